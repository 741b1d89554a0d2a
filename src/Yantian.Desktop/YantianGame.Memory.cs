namespace Yantian.Desktop;

/// <summary>What the game keeps committed between frames.</summary>
public sealed partial class YantianGame
{
    /// <summary>
    /// What the game thread may allocate between two young-generation collections. The runtime's own
    /// allowance grows with the processor's cache (some 16 MB on a large one) and all of it stays
    /// committed once used, although the game keeps only a few MB alive: collected this often, between
    /// frames where a pause is not seen, the young generation stays small. A collection of it takes
    /// well under a millisecond; none is made before the first frame is on the screen.
    /// </summary>
    const long YoungAllowance = 2 << 20;
    long allocatedAtCollection;
    bool startCollected;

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
    }
}
