using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FrogLotusTests
{
    const string Scene = "FennimoAnimal2_Minigame_Frog";

    /// <summary>A slow, rough finger: a tap somewhere on the river every second and a bit.</summary>
    static float TapUntil(Play play, Func<bool> done, float seconds)
    {
        var spent = 0f;
        for (var i = 0; spent < seconds && !done(); i++)
        {
            play.Tap(Target.Fraction(0.45f + 0.1f * (i % 3), 0.55f + 0.08f * (i % 2))).Wait(1.3f);
            spent += 1.4f;
        }
        Assert.True(done(), $"not done after {seconds} s of taps");
        return spent;
    }

    [Fact]
    public void A_child_goes_from_the_frogs_pond_to_its_game_hops_with_slow_taps_to_the_island_and_comes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Frog")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var manager = play.Find("GameManager").Require<MNG_Frog_Manager>();
        var frog = manager.p_Frog;

        // Left alone a moment, the hand shows the tap; the tap that it asks for jumps the frog.
        play.Until(() => manager.IsTutorialShown, 3).Tap(Target.Fraction(0.5f, 0.5f)).Until(() => frog.IsJumping, 1);
        Assert.False(manager.IsTutorialShown);

        // The first gift box comes soon, and the goal within two minutes of slow taps.
        var first = TapUntil(play, () => frog.CollectedGifts + frog.CollectedFlowers > 0, 20);
        Assert.True(first <= 20);
        TapUntil(play, () => frog.DoFinishObjective, 100);
        Assert.Equal("10/10", play.Find("Counters/Lotus/Count").Require<TextView>().Text);
        Assert.Equal("1/1", play.Find("Counters/Gift/Count").Require<TextView>().Text);
        Assert.Equal("1/1", play.Find("Counters/Flower/Count").Require<TextView>().Text);

        // The leaves sink into a row, the frog hops along it by itself, jumps to the island and meets its friend.
        play.Until(() => frog.IsInIsland, 40).Until(() => manager.p_IsEndGame, 4);
        Assert.Equal("Frog_MNG_Girl", manager.p_FrogFemale!.Animation);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG), 12).UntilReady();
    }

    [Fact]
    public void A_fall_puts_the_frog_back_where_it_jumped_from_and_loses_what_it_held()
    {
        using var play = Play.Start(Scene).UntilReady();
        var manager = play.Find("GameManager").Require<MNG_Frog_Manager>();
        var frog = manager.p_Frog;
        var bank = frog.Node.Position;
        // The first leaf ahead gives no foothold.
        var first = frog.ClosestAhead()!;
        first.p_Surface = new(new(0, 5000), new(1, 5001));
        play.Tap(Target.Fraction(0.6f, 0.5f)).Until(() => frog.IsFalling, 2).Until(() => !frog.IsFalling, 3)
            .Until(() => frog.EnableInput, 3);
        Assert.Equal(bank.AsVector2(), frog.Node.Position.AsVector2());
        Assert.Null(frog.Seat);
        Assert.Equal(0, frog.PassedLotus);
        Assert.Equal("0/10", play.Find("Counters/Lotus/Count").Require<TextView>().Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_C_finishes_the_goal_only_for_developers(bool developer)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, DeveloperMode = developer }).UntilReady().Wait(0.2f);
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        play.Key(Key.C).Wait(0.2f);
        Assert.Equal(developer, frog.DoFinishObjective);
    }
}
