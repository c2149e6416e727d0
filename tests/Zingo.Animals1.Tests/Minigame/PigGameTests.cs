/*
 * Plays the scene in which muddy pigs are sent or dragged under a shower. MNG_Pig_Control holds
 * the pigs, the valve and the tutorial hand, and lets one pig wash at a time: the others lose
 * CanTouch from the tap until the shower ends. NextPig names the pig that the hand will show.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class PigGameTests
{
    const string Game = "PombyAnimal_MiniGame_Pig";

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_three_muddy_pigs_wait_clear_of_one_another_and_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        Standing.AssertApartOnScreen([.. Enumerable.Range(1, 3).Select(n => ($"Pig {n}", play.Get<RigView>($"Pig {n}/Figure").Bounds))], ratio);
    }

    [Fact]
    public void A_tapped_pig_walks_under_the_shower_the_water_runs_its_mud_fades_and_the_others_wait_till_it_has_gone()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Pig_Control>();
        var (pig, other) = (game.m_Pig02, game.m_Pig01);
        var valve = game.m_Congtac;
        play.Tap(pig.Node.XY + new Vector2(0, 150)).Frames(1);
        Assert.False(other.CanTouch);
        play.Tap(other.Node.XY + new Vector2(0, 150)).Wait(0.3f);
        // Exact equality is meant: a tap on a locked pig may not move it at all.
        Assert.Equal(other.m_v3OriginPos, other.Node.Position);

        play.Until(() => pig.m_isDone, 3, "the shower's start");
        Assert.True(valve.IsOpen && valve.m_gWater.IsActive && valve.m_isLock);
        Assert.InRange(Vector3.Distance(pig.m_Destination.Position, pig.Node.Position), 0, MNG_Pig.ArriveWithin);
        Assert.Equal(nameof(MNG_Pig.ANIM_NAME.Pig_Mini_Fun), pig.m_SkeletonAnim.Animation);
        play.Wait(128 * Time.PhysicsStep + 0.1f);
        // The mud ends at an alpha of 1/255, not at zero. To three decimals that is 0.004, so mud
        // faded to 0.000 would fail.
        Assert.All(pig.muds, mud => Assert.Equal(1 / 255f, mud.Color.A, 3));

        play.Until(() => other.CanTouch, MNG_Pig.ShowerSeconds, "the shower's end");
        // The other pigs are free before the valve has turned shut, so its remaining TurnSteps
        // physics steps are waited out first.
        play.Wait(MNG_Pig_Congtac.TurnSteps * Time.PhysicsStep + 0.05f);
        Assert.False(valve.IsOpen || valve.m_gWater.IsActive);
        Assert.Equal(1, game.m_nCountPig);
        play.Until(() => !pig.Node.IsActive, 3, "the walk off");
    }

    [Fact]
    public void A_pig_dropped_beside_the_shower_is_back_in_its_place_and_the_hand_shows_pig_two_first_then_pig_one()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Pig_Control>();
        var pig = game.m_Pig03;
        play.Drag(pig.Node.XY + new Vector2(0, 150), new Vector2(-300, 300), 0.5f).Frames(1);
        // One frame after the drop the pig is already home; it does not walk back.
        Assert.Equal(pig.m_v3OriginPos, pig.Node.Position);
        Assert.False(pig.m_isDone);
        Assert.Same(game.m_Pig02, game.NextPig);

        // AnimDone is false while the hand plays, so this waits for the hand to start.
        play.Until(() => !game.m_HandTutorial.AnimDone, game._time_run_tut_pig_ + 0.5f, "the hand");
        play.Tap(game.m_Pig02.Node.XY + new Vector2(0, 150)).Until(() => game.m_Pig02.m_isDone, 3, "pig 2's shower");
        play.Until(() => game.m_Pig01.CanTouch, MNG_Pig.ShowerSeconds + 0.5f, "the end of pig 2's shower");
        Assert.Same(game.m_Pig01, game.NextPig);
    }
}
