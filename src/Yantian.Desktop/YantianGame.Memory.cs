using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Yantian.Desktop;

/// <summary>What the game keeps committed between frames.</summary>
public sealed partial class YantianGame
{
    /// <summary>
    /// What the game thread may allocate between two young-generation collections. The runtime's own
    /// allowance grows with the processor's cache (some 25 MB on a large one; the build caps it, see
    /// the project file) and all of it stays committed once used, although the game keeps only a few
    /// MB alive: collected this often, between frames where a pause is not seen, the young generation
    /// stays small. A collection of it takes well under a millisecond; none is made before the first
    /// frame is on the screen.
    /// </summary>
    const long YoungAllowance = 2 << 20;
    /// <summary>How often at most the C heap's free pages are handed back (see <see cref="TrimNativeHeap"/>).</summary>
    static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(1);
    long allocatedAtCollection;
    bool startCollected;
    readonly Stopwatch sinceTrim = Stopwatch.StartNew();
    static bool trimMissing = !OperatingSystem.IsLinux();

    void CollectYoung()
    {
        if (!firstFrameReported) return;
        // What start-up made only to hand on (the landscape's pixels, the music's samples) lies in the
        // large-object heap, which only a full collection frees: one, once the music is with its player.
        if (!startCollected && Platform.AudioSettled)
        {
            startCollected = true;
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();
            return;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated - allocatedAtCollection < YoungAllowance) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();
        if (sinceTrim.Elapsed >= TrimEvery) TrimNativeHeap();
    }

    /// <summary>
    /// The GL driver's frames borrow and return memory of many sizes from the C heap, which keeps
    /// what was returned as its own and in scattered pieces, so it only grows over a long session:
    /// glibc's malloc_trim hands the whole free pages among them back to the system. Where there is
    /// no such call (another C library, another system) nothing is done.
    /// </summary>
    void TrimNativeHeap()
    {
        sinceTrim.Restart();
        if (trimMissing) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { trimMissing = true; }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int malloc_trim(nuint pad);
}
