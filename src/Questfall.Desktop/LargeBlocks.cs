using System.Runtime.InteropServices;

namespace Questfall.Desktop;

/// <summary>
/// How the C library's allocator treats large blocks, for the graphics driver's sake. Left to itself it raises the size above
/// which a block gets memory of its own each time a large block is freed, so that the driver's buffers, made and let go frame
/// after frame, come from its heap and stay resident after they are freed: about 20 MB in a battle.
/// </summary>
internal static partial class LargeBlocks
{
    private const int MmapThreshold = -3;
    private const int OwnMemoryFrom = 128 << 10;

    /// <summary>Has every block of 128 KB or more taken from the system and given back when freed. Before the driver starts.</summary>
    public static void GiveBackWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(MmapThreshold, OwnMemoryFrom);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
