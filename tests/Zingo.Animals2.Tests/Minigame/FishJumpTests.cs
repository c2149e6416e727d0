using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;

namespace Zingo.Animals2.Tests;

public class FishJumpTests
{
    const string Scene = "FennimoAnimal2_Minigame_Fish";

    [Fact]
    public void A_child_goes_from_the_island_to_the_fish_game_misses_then_leaps_through_every_star_and_comes_back_to_the_bowl()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Fish")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FISH)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Manager(play);
        Assert.True(play.Heard(FishJumpScene.Music));

        // The lesson: the marker stops in the zone, the spotlight and the hand come, and a rough tap anywhere leaps.
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 10);
        Assert.True(play.Find("HandTutorial/Finger").IsActive);
        RoughTap(play, 0);
        Assert.True(play.Heard(Animal2_MNG_Fish_Controller.JumpSound));
        play.Until(() => game.level == 2, 3);
        Assert.True(Seconds(play) < 20);
        Assert.True(play.Heard(Animal2_MNG_Fish_Controller.StarSound));
        play.Until(() => game.runPowerBar, 5);
        Assert.False(game.tutorialPanel.IsActive);
        Assert.Equal((false, true), (game.yellowArea1.IsActive, game.yellowArea2.IsActive));
        Assert.True(play.Heard(Animal2_MNG_Fish_Controller.SplashSound));

        // Too soon: a weak leap tumbles, falls out of sight and comes back blinking into the same bowl, the level unchanged.
        var home = game.fishGo.X;
        play.Until(() => game.go.X < game.Zone(2).Start - 40 && game.isForward, 10);
        RoughTap(play, 1);
        play.Until(() => game.invulnerable, 4);
        Assert.True(play.Heard(Animal2_MNG_Fish_Controller.FallSound) && play.Heard(Animal2_MNG_Fish_Controller.DropSound));
        play.Until(() => game.runPowerBar, 4);
        Assert.Equal((2, 2), (game.level, game.numStarOnScreen));
        Assert.InRange(game.fishGo.X, home - 40, home + 40);

        // Then every leap in the zone, with taps wherever a small hand lands, each a little late into the zone.
        for (var seed = 2; !game.p_IsEndGame; seed++)
        {
            play.Until(() => game.runPowerBar && InZone(game), 12);
            play.Wait(0.1f);
            RoughTap(play, seed);
            play.Until(() => game.runPowerBar || game.p_IsEndGame, 6);
        }
        Assert.True(Seconds(play) < 120);
        Assert.Equal((4, 0), (game.level, game.numStarOnScreen));
        Assert.Equal(nameof(Fish_Radio_Fun), game.skeAnimFish.Animation);
        Assert.True(play.Heard(Animal2_MNG_Fish_Controller.WinSound));
        Assert.True(game.m_EffectFinal!.IsActive);
        Assert.InRange(game.fishGo.X, play.Find("Bowl 3").X - 60, play.Find("Bowl 3").X + 60);

        // Taps after the win do nothing, and the room comes back some seconds later.
        RoughTap(play, 9);
        play.Wait(3);
        Assert.Equal(Scene, play.Scene);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.FISH), 6).UntilReady();
    }

    [Fact]
    public void A_tap_at_a_zones_start_leaps_well_at_its_end_too_strongly_and_only_a_good_leap_takes_a_star()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PastTheLesson(play, game);

        foreach (var (offset, good) in new[] { (0f, true), (-1f, false) })
        {
            play.Do(() => (game.go.X, game.runPowerBar, game.isJumpSuccess) = (game.Zone(2).Start + offset, true, false));
            Assert.True(game.runPowerBar);
            play.Tap(Target.Fraction(0.5f, 0.5f));
            Assert.Equal(good, game.isJumpSuccess);
            Assert.False(game.runPowerBar);
            play.Do(() => game.rigidBodyFish.Velocity = Vector2.Zero);
        }

        // A strong leap flies through the stars' place without taking one, and comes back to the bowl of its level.
        play.Until(() => game.runPowerBar, 8).Wait(Animal2_MNG_Fish_Controller.BarBackSeconds);
        play.Do(() => game.go.X = game.Zone(2).End);
        play.Tap(Target.Fraction(0.3f, 0.7f));
        Assert.False(game.isJumpSuccess);
        play.Until(() => game.invulnerable, 5).Until(() => game.runPowerBar, 4);
        Assert.Equal((2, 2), (game.level, game.numStarOnScreen));
        Assert.True(play.Find("Star 2").IsActive);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_each_good_leap_takes_its_star_and_lands_in_the_next_bowl_in_sight(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        var game = Manager(play);
        PastTheLesson(play, game);
        Assert.InRange(game.fishGo.X, play.Find("Bowl 1").X - 30, play.Find("Bowl 1").X + 30);
        for (var bowl = 2; bowl <= 3; bowl++)
        {
            play.Until(() => game.runPowerBar, 8).Do(() => game.go.X = (game.Zone(game.level).Start + game.Zone(game.level).End) / 2);
            play.Tap(Target.Fraction(0.5f, 0.5f));
            var highest = float.MinValue;
            play.Until(() =>
            {
                highest = MathF.Max(highest, game.fishGo.Y);
                return game.hasLanded;
            }, 4);
            Assert.Equal(bowl + 1, game.level);
            Assert.True(highest + 90 < Screen.Height / 2f);
            Assert.InRange(game.fishGo.X, play.Find($"Bowl {bowl}").X - 60, play.Find($"Bowl {bowl}").X + 60);
        }
        Assert.True(game.p_IsEndGame);
    }

    /// <summary>
    /// The bowls stand on the sideboard in a bay window that reads whole: a window half again as tall as a bowl rises from
    /// just above the sideboard's top, its middle behind the middle bowl and the glass of each side pane, between its
    /// curtain and the middle pane, clear between two bowls, where the first bowl and the left curtain hid the left one; it
    /// leaves the tank and the back button their own wall.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_bowls_stand_in_a_bay_window_that_leaves_the_tank_its_wall(ScreenRatio ratio)
    {
        // The side panes' glass lies from an eighth to a quarter of the window's width in from either side.
        const float paneIn = 150f / 1220, paneOut = 320f / 1220;
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        var window = play.Find(FishJumpScene.BayWindowName).Require<Visual>().Bounds;
        var bowls = Enumerable.Range(1, 3).Select(bowl => play.Find($"Bowl {bowl}/Figure").Require<Visual>().Bounds).ToList();
        Assert.InRange(window.Center.X, bowls[1].Center.X - 10, bowls[1].Center.X + 10);
        var (left, right) = ((window.Left + paneIn * window.Width, window.Left + paneOut * window.Width),
            (window.Right - paneOut * window.Width, window.Right - paneIn * window.Width));
        Assert.True(left.Item1 >= bowls[0].Right && left.Item2 <= bowls[1].Left,
            $"the left side pane {left.Item1:0}..{left.Item2:0} is hidden by a bowl {bowls[0]} or {bowls[1]}");
        Assert.True(right.Item1 >= bowls[1].Right && right.Item2 <= bowls[2].Left,
            $"the right side pane {right.Item1:0}..{right.Item2:0} is hidden by a bowl {bowls[1]} or {bowls[2]}");
        Assert.True(window.Height > 1.5f * bowls[0].Height, $"the window is {window.Height:0} tall beside bowls {bowls[0].Height:0} tall");
        Assert.InRange(window.Bottom, bowls[0].Bottom - 40, bowls[0].Center.Y);
        var tank = play.Find("Tank/Glass").Require<Visual>().Bounds;
        Assert.False(window.Overlaps(tank), $"the window {window} runs behind the tank {tank}");
    }

    [Fact]
    public void The_lesson_takes_no_tap_before_the_hand_and_the_back_button_pings_back_to_the_bowl()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        play.Wait(0.5f).Tap(Target.Fraction(0.6f, 0.4f)).Wait(0.5f);
        Assert.Equal((1, true), (game.level, game.playTutorial));
        Assert.InRange(Vector2.Distance(Rest(play), game.fishGo.XY), 0, 2);
        play.Tap(MinigameScene.BackButtonName).UntilSound(MinigameManager.BackSound, 1)
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FISH));
    }

    [Fact]
    public void The_tank_fish_swim_and_leap_and_the_wins_fountains_come_one_after_another()
    {
        using var play = Play.Start(Scene).UntilReady();
        var (first, second) = (play.Find("Tank/Fish 1"), play.Find("Tank/Fish 2"));
        var water = play.Find("Tank/Point 1").Y;
        play.Until(() => first.Y < water + 1, 3).Until(() => first.Y > water + 60 && second.Y > water + 60, 3);
        Assert.True(first.LocalScale.X < 0 && second.LocalScale.X > 0);

        var game = Manager(play);
        play.Do(() => game.m_EffectFinal!.IsActive = true).Wait(0.7f);
        Assert.Equal([true, false, false], Fountains(game).Select(fountain => fountain.IsActive));
        play.Wait(1);
        Assert.All(Fountains(game), fountain => Assert.True(fountain.IsActive));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 0.3f), InlineData(ScreenRatio.Wide, 0.35f), InlineData(ScreenRatio.Phone, 0.4f),
        InlineData(ScreenRatio.Tablet, 0.55f), InlineData(ScreenRatio.Phone, 0.8f)]
    public void A_child_who_taps_on_and_on_anywhere_wins_within_two_minutes_and_the_fish_is_never_long_out_of_a_bowl(ScreenRatio ratio, float every)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        var game = Manager(play);
        var random = new Random(7);
        var bowls = Enumerable.Range(1, 3).Select(bowl => play.Find($"Bowl {bowl}")).ToList();
        float outOfBowl = 0, longestOut = 0;
        for (var tap = 0; tap < 120 / every && !game.p_IsEndGame; tap++)
        {
            play.Press(Target.Fraction(0.1f + 0.8f * random.NextSingle(), 0.15f + 0.7f * random.NextSingle())).Wait(0.1f).Release()
                .Wait(every - 0.1f);
            var inABowl = bowls.Any(bowl => MathF.Abs(game.fishGo.X - bowl.X) < 200 && game.fishGo.Y > bowl.Y && game.fishGo.Y < bowl.Y + 500);
            outOfBowl = inABowl ? 0 : outOfBowl + every;
            longestOut = MathF.Max(longestOut, outOfBowl);
        }
        Assert.True(game.p_IsEndGame, $"no win after two minutes, at level {game.level}");
        Assert.True(Seconds(play) < 120);
        // Out of the bowls only for a leap, a tumble or the drop back in.
        Assert.InRange(longestOut, 0, 4);
    }

    static IEnumerable<Node> Fountains(Animal2_MNG_Fish_Controller game) =>
        [.. Enumerable.Range(1, 3).Select(bowl => game.m_EffectFinal!.Find($"Fountain {bowl}")!)];

    static Vector2 Rest(Play play) => play.Find("SpawnPoint1").XY - new Vector2(0, 200);

    /// <summary>Plays the lesson's leap and waits for the bar of level 2.</summary>
    static void PastTheLesson(Play play, Animal2_MNG_Fish_Controller game)
    {
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 10);
        play.Tap(Target.Fraction(0.5f, 0.5f)).Until(() => game.runPowerBar && game.level == 2, 8);
    }

    static bool InZone(Animal2_MNG_Fish_Controller game) =>
        game.Zone(game.level) is var (from, to) && game.go.X > from + 30 && game.go.X < to - 30;

    /// <summary>A tap of a small hand: somewhere in the middle of the screen, held a little.</summary>
    static void RoughTap(Play play, int seed)
    {
        var random = new Random(seed);
        play.Press(Target.Fraction(0.25f + 0.5f * random.NextSingle(), 0.3f + 0.4f * random.NextSingle())).Wait(0.15f).Release();
    }

    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }

    static Animal2_MNG_Fish_Controller Manager(Play play) => play.Find("GameManager").Require<Animal2_MNG_Fish_Controller>();
}
