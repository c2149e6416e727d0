using Zingo.Testing;

namespace Zingo.Hub.Tests;

/// <summary>A child's one long walk from the splash into every scene that can be reached, and out again by its exit.</summary>
public sealed class TourTests
{
    [Trait("Run", SideBySide.Long)]
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_enters_and_leaves_every_scene_from_the_splash(bool sound)
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCache.SetSoundSettings(sound) });

        play.TourTheHub();

        Assert.Equal(sound, SoundSystem.Current.IsOn);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_second_tour_leaves_nothing_more_behind_than_the_first()
    {
        using var play = Play.Start().UntilIsland();
        List<int> left = [];
        for (var tour = 0; tour < 2; tour++)
            play.TourEveryScene().Wait(2).Do(() => left.Add(World.AllNodes().Count));
        Assert.True(left[1] <= left[0], $"the island holds {left[0]} objects after one tour and {left[1]} after two");
    }
}
