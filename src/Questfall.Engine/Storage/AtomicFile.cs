namespace Questfall.Engine.Storage;

/// <summary>Replaces files so that a crash or a full disk leaves either the old contents or the new, never a mix.</summary>
internal static class AtomicFile
{
    private const int BufferSize = 64 * 1024;

    public static void Write(string path, Action<Stream> write)
    {
        var draft = path + ".new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }

    public static void Copy(string from, string to) => Write(to, output =>
    {
        using var input = File.OpenRead(from);
        input.CopyTo(output);
    });

    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;
}
