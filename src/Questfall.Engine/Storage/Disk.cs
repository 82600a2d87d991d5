using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Questfall.Engine.Storage;

/// <summary>Replaces files so that a crash or a full disk leaves either the old contents or the new, never a mix.</summary>
/// <remarks>Each step of a write can be overridden, to see what becomes of the save when that step fails.</remarks>
public class Disk
{
    private const int BufferSize = 64 * 1024;

    // What Linux answers for a file system that has nothing to flush to.
    private const int Invalid = 22;
    private const int Unsupported = 95;

    /// <summary>Where a file's new contents are put together before they take its place.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    internal static bool IsFailure(Exception e) => e is IOException or UnauthorizedAccessException;

    internal void Write(string path, Action<Stream> write)
    {
        var draft = DraftOf(path);
        try
        {
            using (var stream = Create(draft))
            {
                Fill(stream, write);
                Sync(stream);
            }

            Move(draft, path);
        }
        finally
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }

    internal void Copy(string from, string to) => Write(to, output =>
    {
        using var input = File.OpenRead(from);
        input.CopyTo(output);
    });

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize);

    protected virtual void Fill(FileStream draft, Action<Stream> write) => write(draft);

    protected virtual void Sync(FileStream draft)
    {
        // On Linux the runtime's own flush passes over a failure, and a draft that never reached the disk would replace the save.
        draft.Flush(flushToDisk: !OperatingSystem.IsLinux());
        if (OperatingSystem.IsLinux() && FSync(draft.SafeFileHandle) != 0 && Marshal.GetLastPInvokeError() is not (Invalid or Unsupported))
        {
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        }
    }

    protected virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Gives a file or a folder a name that is free. Nothing is written, so a full disk does not stop it.</summary>
    protected internal virtual void Rename(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FSync(SafeFileHandle file);
}
