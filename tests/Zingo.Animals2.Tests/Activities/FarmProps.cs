using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>The steps of a farm's done-test that play the farm's own things.</summary>
static class FarmProps
{
    /// <summary>Taps the barn: its doors swing open on the hay and shut, and a tap meanwhile starts nothing new.</summary>
    public static Play PlaysTheBarn(this Play play)
    {
        var barn = play.Find(FarmActivityScene.BarnName).Require<Barn>();
        play.Tap(barn).UntilSound("Wood-Door", 2);
        Assert.True(barn.isAnimRunning);
        var doors = play.Sounds.Count(sound => sound == "Wood-Door");
        play.Tap(barn).Until(() => !barn.isAnimRunning, 4);
        Assert.Equal(doors, play.Sounds.Count(sound => sound == "Wood-Door"));
        return play;
    }

    /// <summary>Taps the windmill while it rests: its sails whirl round twice, and then it rests again.</summary>
    public static Play PlaysTheWindmill(this Play play)
    {
        var mill = play.Find(FarmActivityScene.WindmillName).Require<FarmField>();
        play.Until(() => !mill.isAnimActive, 12).Tap(mill).UntilSound("Whoosh", 2);
        Assert.True(mill.isAnimActive);
        return play.Until(() => mill.loopCount == 1, 4).Until(() => !mill.isAnimActive, 6);
    }
}
