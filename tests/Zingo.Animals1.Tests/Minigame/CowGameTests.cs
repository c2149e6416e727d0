/*
 * Checks that the cow's bottles fill from 1 to 4 by their order, not by which is tapped, and that
 * a tap is lost while CanTouch is false during a milking.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class CowGameTests
{
    const string Game = "PombyAnimal_MiniGame_Cow";

    [Fact]
    public void Bottles_fill_in_their_order_whatever_is_tapped_and_a_tap_during_a_milking_does_nothing()
    {
        using var play = Play.Start(Game).UntilReady();
        var cow = play.Get<MNG_Cow>();
        var bottles = Enumerable.Range(1, 4).Select(n => play.Get<MNG_Cow_Milk_Bottle>($"Bottles/Bottle {n}")).ToArray();

        // Bottle 4 tapped first fills bottle 1, its milk heard after 0.667 s and the bottle full after 0.8 s.
        play.Tap("Bottles/Bottle 4").Wait(0.5f);
        Assert.False(play.Heard(CowGameScene.MilkSound));
        // The sound comes at about 0.667 s, so 0.25 s later is about 0.917 s, just past the 0.8 s
        // at which the bottle is full.
        play.UntilSound(CowGameScene.MilkSound, 0.4f).Wait(0.25f);
        Assert.True(bottles[0].IsFull);
        Assert.All(bottles[1..], bottle => Assert.False(bottle.IsFull));

        play.Tap("Cow");
        // Next already points to the second milking, and the tap on the busy cow must not push it
        // further.
        Assert.Equal(MNG_Cow.NextState.MILK02, cow.Next);
        play.Until(() => cow.CanTouch, 4, "the milking's end").Tap("Cow").Wait(1);
        Assert.True(bottles[1].IsFull);
        Assert.False(bottles[2].IsFull);
    }
}
