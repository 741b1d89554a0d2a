using System.Runtime.InteropServices;

namespace Yantian.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver allocates its textures and render targets from.
/// glibc raises the size from which a block gets its own mapping each time such a block is freed,
/// so after the first large texture is let go, later ones (the font atlas, the kept picture under a
/// window, the title's landscape) come from the main heap and stay resident after they are freed.
/// Holding that size at its default lets every large block go back to the system when it is freed.
/// </summary>
static partial class NativeHeap
{
    const int M_MMAP_THRESHOLD = -3;
    const int DefaultMmapThreshold = 128 * 1024;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    public static void KeepLargeBlocksSeparate()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { MallOpt(M_MMAP_THRESHOLD, DefaultMmapThreshold); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { } // not glibc: its own policy stands
    }
}
