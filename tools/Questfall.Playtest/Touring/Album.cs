namespace Questfall.Playtest.Touring;

/// <summary>Collects one chapter's screenshots, and what is plainly wrong on them. Without a folder it only looks.</summary>
public sealed class Album(string? folder, string chapter)
{
    public int Count { get; private set; }

    public List<string> Faults { get; } = [];

    public void Take(string screen)
    {
        var name = $"{chapter}-{++Count:00}-{screen}";
        var overflowing = Scene.Current.Query<Label>().Where(label => label.Enabled && label.Overflows).ToList();
        Faults.AddRange(overflowing.Select(label => $"{name}: \"{label.Text}\" does not fit {label.Object.Path}"));
        if (folder is not null)
        {
            Screen.SaveScreenshot(Path.Combine(folder, name + ".png"));
        }
    }
}
