using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class HorseGameTests
{
    const string Game = "PombyAnimal_MiniGame_Horse";
    static readonly Target Anywhere = Target.Fraction(0.6f, 0.6f);

    [Fact]
    public void The_first_tap_sets_the_horse_off_it_stops_for_the_swipe_before_the_first_fence_and_a_child_who_stops_tapping_is_shown_the_tap()
    {
        using var play = Play.Start(Game).UntilReady().Wait(2);
        var game = play.Get<MNG_Horse_Controller>();
        var start = game.horse.X;
        Assert.True(play.Has("HandGuide/Finger"));
        Assert.Equal(start, game.horse.X);

        play.Tap(Anywhere).Wait(0.2f);
        Assert.False(game.pauseGame || play.Has("HandGuide/Finger"));
        Assert.True(game.horse.X > start);
        Assert.Equal(nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Run), game.skeAnimHorse.Animation);

        play.Until(() => { play.Tap(Anywhere).Wait(0.6f); return game.showingDragHand; }, 20, "the swipe's hand");
        Assert.True(play.Has("SwipeHand/Finger"));
        Assert.Equal(nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Idle), game.skeAnimHorse.Animation);
        play.Drag(Target.Fraction(0.6f, 0.75f), Target.Fraction(0.62f, 0.45f), 0.3f).Frames(2);
        Assert.Equal(nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Jump), game.skeAnimHorse.Animation);
        play.Until(() => game.isHorseHitGround, 2, "the landing").Frames(2);
        Assert.Equal(8, game.numFenceSpawn);

        // Landed with the speed it had, none: it stands. Four seconds after the last tap the hand shows the tap, and stays.
        Assert.Equal(0, game.power);
        play.Tap(Anywhere).Wait(game.deactivityTime - 0.5f);
        Assert.False(play.Has("HandGuide/Finger"));
        play.Wait(1);
        Assert.True(play.Has("HandGuide/Finger"));
        play.Wait(10);
        Assert.True(play.Has("HandGuide/Finger"));
    }

    /// <summary>
    /// Clicked on as the window reports its mouse, also on a slow machine: the horse runs up to the fence and waits for the
    /// swipe, a click there sparkles where it went down, and the swipe jumps it.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_click_while_the_horse_waits_at_the_fence_sparkles_and_a_swipe_jumps_it(int pictures)
    {
        using var play = Play.Start(Game).UntilReady().Wait(2);
        var window = play.AsWindow(pictures);
        var game = play.Get<MNG_Horse_Controller>();
        for (var tap = 0; tap < 40 && !game.showingDragHand; tap++)
            window.Tap(Anywhere).Wait(0.5f);
        window.Until(() => game.showingDragHand, 2, "the swipe's hand");

        window.Tap(Anywhere, after: 0.3f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a click at the fence gets no sign");
        Assert.True(game.showingDragHand);
        window.Drag(Target.Fraction(0.6f, 0.75f), Target.Fraction(0.62f, 0.45f), 0.3f);
        window.Until(() => game.skeAnimHorse.Animation == nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Jump), 1, "the jump");
        window.Until(() => game.isHorseHitGround, 2, "the landing");
    }

    [Fact]
    public void A_horse_that_stumbles_through_a_fence_runs_on_into_the_next_without_the_lesson_and_no_stumble_counts()
    {
        using var play = Play.Start(Game).UntilReady().Tap(Anywhere).Wait(0.3f);
        var game = play.Get<MNG_Horse_Controller>();
        play.Until(() => { play.Tap(Anywhere).Wait(0.4f); return game.showingDragHand; }, 20, "the lesson's stop");
        play.Drag(Target.Fraction(0.6f, 0.75f), Target.Fraction(0.62f, 0.45f), 0.3f).Until(() => game.isHorseHitGround, 2, "the landing");

        // Only taps: the horse runs into the next fence and stumbles through it, and the swipe is not shown on the way.
        play.Until(() =>
        {
            play.Tap(Anywhere).Wait(0.3f);
            Assert.False(game.showingDragHand);
            return game.runningAnim;
        }, 30, "the stumble");
        Assert.Equal(nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Fail), game.skeAnimHorse.Animation);
        var stumbled = game.numFenceSpawn;

        // After the stumble the lesson does not come back: the horse runs on at each tap into the next fence, which it
        // stumbles through again, and no stumble counts.
        play.Until(() => !game.runningAnim, 3, "the end of the stumble");
        play.Until(() =>
        {
            play.Tap(Anywhere).Wait(0.3f);
            Assert.False(game.showingDragHand || game.isTutorial);
            return game.runningAnim;
        }, 30, "the second stumble");
        Assert.Equal(stumbled, game.numFenceSpawn);
    }

    [Fact]
    public void Past_the_finish_arch_the_horse_rears_up_under_fireworks_to_a_fanfare_and_three_seconds_later_its_story_follows()
    {
        using var play = Play.Start(Game).UntilReady().Tap(Anywhere).Wait(0.3f);
        var game = play.Get<MNG_Horse_Controller>();
        play.Do(() => (game.isTutorial, game.numFenceSpawn, game.distanceSpawn) = (false, 0, -1)).Frames(2);
        Assert.True(game.winLine.IsActive);
        play.Do(() => (game.horse.X, game.power) = (game.winLine.X + 30, 0)).Frames(3);
        Assert.True(game.endGame && game.p_IsEndGame);
        play.Until(() => !game.isAutoMove, 5, "the stop");
        Assert.Equal(nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Wait), game.skeAnimHorse.Animation);
        Assert.True(game.effectEndGame.IsActive);
        Assert.False(game.bgMusic.IsActive);
        Assert.True(play.Heard(MNG_Horse_Controller.WinSound) && play.Heard(MNG_Horse_Controller.CheerSound));
        play.Wait(MNG_Horse_Controller.EndDelay - 0.3f);
        Assert.Equal(Game, play.Scene);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 2);
    }
}
