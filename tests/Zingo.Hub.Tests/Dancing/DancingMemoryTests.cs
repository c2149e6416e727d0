using System.Runtime;
using Zingo.Hub.Dancing;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Dancing;

[CollectionDefinition(nameof(DancingMemoryTests), DisableParallelization = true)]
public sealed class DancingMemoryCollection;

/// <summary>What the dance floor holds; the heap is the whole process's, so this runs alone.</summary>
[Collection(nameof(DancingMemoryTests))]
public class DancingMemoryTests
{
    [Fact]
    public void A_dancer_that_no_longer_leads_lets_go_of_its_tune_and_plays_it_again_when_it_leads_again()
    {
        using var play = Play.Start("Dancing").UntilReady().Wait(1);
        var dancers = play.Get<CDancingManager>().listCharacter;
        var first = dancers.Single(dancer => dancer.isPlaying);
        var tune = first.backgroundAudioLoop[0].Clip!;
        var start = Held();

        foreach (var leader in dancers.Where(dancer => dancer != first).Append(first))
        {
            play.Tap(leader).Wait(1);
            Assert.True(leader.isPlayingMusic);
        }
        Assert.Contains(tune.Name, play.SoundsSinceTouch);
        Assert.True(first.backgroundAudioLoop[0].IsPlaying);

        // Every dancer has led, and one leads now: the floor holds one tune, as it did at the start. The game runs faster
        // than the clock here, so the background may still be decoding a tune let go of a moment ago, which holds it.
        var tuneBytes = tune.SampleCount * sizeof(short);
        var held = Held();
        for (var tries = 0; tries < 20 && held - start >= tuneBytes; tries++)
        {
            Thread.Sleep(100);
            held = Held();
        }
        Assert.InRange(held - start, long.MinValue, tuneBytes - 1);
    }

    static long Held()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
