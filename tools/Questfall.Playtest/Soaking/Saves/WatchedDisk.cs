namespace Questfall.Playtest.Soaking.Saves;

/// <summary>
/// Counts the saves that are written, and refuses steps on demand. It doesn't wait for the hardware, which no run outlasts.
/// </summary>
public sealed class WatchedDisk : Disk
{
    private const string NoSpace = "No space left on device";

    /// <summary>How many steps of writing have been tried, of whatever file.</summary>
    public int Steps { get; private set; }

    /// <summary>How often a new save has taken the place of the old one.</summary>
    public int SavesWritten { get; private set; }

    /// <summary>Whether the step of that number, counted from 1, fails.</summary>
    public Func<int, bool> Refuses { get; set; } = _ => false;

    /// <summary>While set, no bytes fit on the disk, but a file or folder can still be renamed.</summary>
    public bool IsFull { get; set; }

    protected override FileStream Create(string path)
    {
        TakeStep();
        return base.Create(path);
    }

    protected override void Fill(FileStream draft, Action<Stream> write)
    {
        if (IsFull)
        {
            throw new IOException(NoSpace);
        }

        base.Fill(draft, write);
        TakeStep(beforeFailing: () => draft.SetLength(draft.Length / 2));
    }

    protected override void Sync(FileStream draft) => TakeStep();

    protected override void Move(string from, string to)
    {
        TakeStep();
        base.Move(from, to);
        if (Path.GetFileName(to) == GlobalDataHolder.SaveFileName)
        {
            SavesWritten++;
        }
    }

    protected override void Rename(string from, string to)
    {
        TakeStep();
        base.Rename(from, to);
    }

    private void TakeStep(Action? beforeFailing = null)
    {
        if (!Refuses(++Steps))
        {
            return;
        }

        beforeFailing?.Invoke();
        throw new IOException(NoSpace);
    }
}
