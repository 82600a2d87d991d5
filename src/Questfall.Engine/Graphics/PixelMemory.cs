using System.Runtime.InteropServices;
using SkiaSharp;

namespace Questfall.Engine.Graphics;

/// <summary>
/// Memory for pictures that is taken from the system and given back to it whole. Large blocks from the C library's
/// allocator would stay resident once freed, as it keeps them for blocks to come.
/// </summary>
internal static unsafe class PixelMemory
{
    private const int ReadWrite = 0x1 | 0x2;
    private const int PrivateAnonymous = 0x02 | 0x20;

    /// <summary>Zeroed.</summary>
    public static nint Take(long bytes)
    {
        if (!OperatingSystem.IsLinux())
        {
            return (nint)NativeMemory.AllocZeroed((nuint)bytes);
        }

        var address = MMap(0, (nuint)bytes, ReadWrite, PrivateAnonymous, -1, 0);
        return address == -1 ? throw new OutOfMemoryException($"{bytes} bytes for a picture") : address;
    }

    public static void Give(nint address, long bytes)
    {
        if (!OperatingSystem.IsLinux())
        {
            NativeMemory.Free((void*)address);
        }
        else
        {
            _ = MUnmap(address, (nuint)bytes);
        }
    }

    public static Span<byte> Span(nint address, int bytes) => new((void*)address, bytes);

    /// <summary>A bitmap, cleared, whose pixels go back to the system once the last image made from it is let go.</summary>
    public static SKBitmap Bitmap(SKImageInfo info)
    {
        var bytes = info.BytesSize64;
        var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(info, Take(bytes), info.RowBytes, (address, _) => Give(address, bytes)))
        {
            bitmap.Dispose();
            throw new InvalidOperationException($"No pixels of {info.Width} x {info.Height} for a picture");
        }

        return bitmap;
    }

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint MMap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int MUnmap(nint address, nuint length);
}

/// <summary>Room that grows to the largest asked for, and is given back when done with.</summary>
internal sealed class Scratch : IDisposable
{
    private nint address;
    private long length;

    public Span<byte> Take(int bytes)
    {
        if (length < bytes)
        {
            Dispose();
            (address, length) = (PixelMemory.Take(bytes), bytes);
        }

        return PixelMemory.Span(address, bytes);
    }

    public void Dispose()
    {
        if (length > 0)
        {
            PixelMemory.Give(address, length);
            (address, length) = (0, 0);
        }
    }
}
