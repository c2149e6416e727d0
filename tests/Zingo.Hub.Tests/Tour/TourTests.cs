using System.Collections.Concurrent;
using Zingo.Testing;

namespace Zingo.Hub.Tests;

/// <summary>A child's walks from the splash into every scene that can be reached, and out again by its exit, leg by leg.</summary>
public sealed class TourTests
{
    /// <summary>The areas whose scenes the hub's legs reach: the hub's own, and those of the bases it stands on.</summary>
    public static readonly IReadOnlyList<string> Areas = ["common", "mechanics", "hub", "app"];

    [Trait("Run", SideBySide.Long)]
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_enters_and_leaves_every_scene_from_the_splash(bool sound)
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCache.SetSoundSettings(sound) });

        play.TourAreas(typeof(TourTests).Assembly, Areas);

        Assert.Equal(sound, SoundSystem.Current.IsOn);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_second_walk_of_a_leg_leaves_nothing_more_behind_than_the_first()
    {
        using var play = Play.Start();
        ConcurrentQueue<string> grown = [];
        play.WalkEach(Tour.LegsIn(typeof(TourTests).Assembly), (walker, leg) =>
        {
            List<int> left = [];
            for (var walk = 0; walk < 2; walk++)
                walker.Walk([leg]).Wait(2).Do(() => left.Add(World.AllNodes().Count));
            if (left[1] > left[0])
                grown.Enqueue($"{leg.GetType().Name}: the island holds {left[0]} objects after one walk and {left[1]} after two");
        });
        Assert.Empty(grown);
    }
}
