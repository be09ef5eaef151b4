using System.Runtime.InteropServices;

namespace Orvane.Rendering;

/// <summary>How the C library of Linux manages the memory of Skia and the other native libraries.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;

    // Of the sizes that pictures have. The blocks under it are too small to leave large holes.
    private const int LargeBlockBytes = 64 << 10;

    private static readonly Lazy<bool> Configured = new(Configure);

    /// <summary>
    /// Gives each large block its own pages, which go back to the system as soon as it is freed. By default the library
    /// raises this limit whenever a large block is freed, and then keeps such blocks in its heap; pictures of every size
    /// come and go from floor to floor, the holes seldom fit, and over a playthrough the idle memory grew to some 40 MB.
    /// </summary>
    public static void ReturnLargeBlocks() => _ = Configured.Value;

    private static bool Configure()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return SetOption(MmapThreshold, LargeBlockBytes) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc manages its memory in its own way.
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
