/*
 * Allocates well under the held budget and checks, by the runtime's own latency mode and
 * collection counter, that no collection runs until the hold is released.
 */
using System.Runtime;

namespace Zingo.Engine.Tests;

[CollectionDefinition(nameof(StartHeapTests), DisableParallelization = true)]
public sealed class StartHeapCollection;

/// <summary>The collector held off while a program starts; it is the whole process's, so this runs alone.</summary>
[Collection(nameof(StartHeapTests))]
public sealed class StartHeapTests
{
    [Fact]
    public void Nothing_is_collected_while_collections_are_held_and_resuming_them_twice_or_unheld_does_no_harm()
    {
        StartHeap.ResumeCollections();
        Assert.True(StartHeap.HoldCollections(96L << 20));
        Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        var collections = GC.CollectionCount(0);

        var blocks = new List<byte[]>();
        // 256 blocks of 32 KB come to 8 MB, far below the 96 MB asked for, and each is small
        // enough to stay off the large object heap.
        for (var i = 0; i < 256; i++)
            blocks.Add(new byte[32 << 10]);
        Assert.Equal(collections, GC.CollectionCount(0));

        StartHeap.ResumeCollections();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        StartHeap.ResumeCollections();
        GC.KeepAlive(blocks);
    }
}
