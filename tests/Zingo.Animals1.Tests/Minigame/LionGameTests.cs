/*
 * Plays the lion grooming scene with a scripted finger and checks what the child would see and
 * hear. Each test starts its own Play and waits until the scene is ready, then presses, moves and
 * releases the dryer or the comb. Results are read from three places: LionMiniGame for the drying
 * left and the hand's path, ItemSelection for the state of a tool, and the lion's rig for its
 * animation. A tool has work left while its CanSelect is true, so the rubbing loops and the stroke
 * test both turn on that flag.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class LionGameTests
{
    const string Game = "PombyAnimal_MiniGame_Lion";

    /// <summary>
    /// Compared with nameof of the SpineAnimationName members, so those member names must stay
    /// equal to the animation names in the rig.
    /// </summary>
    static string? Lion(Play play) => play.Get<RigView>("Lion").Animation;

    [Fact]
    public void Only_a_tool_moved_over_the_mane_grooms_it_and_a_let_go_tool_jumps_back_quiet_and_still()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<LionMiniGame>();
        var dryer = play.Get<ItemSelection>("Dryer Place/Dryer");
        var hum = dryer.Require<SoundSource>();
        var place = dryer.Node.Position;
        var mane = play.Find("Mane").XY;

        // Pressed before the hand's three seconds: the hand never comes.
        play.Press(LionMiniGame.GripOf(dryer)).Move(mane, 0.2f);
        Assert.True(hum.IsPlaying);
        Assert.Equal(1, dryer.skeAnim!.TimeScale);
        Assert.Equal(nameof(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_SayToc), Lion(play));
        var left = game.DryingLeft;
        // A whole second held still over the mane must cost nothing, because only movement dries.
        play.Wait(1);
        Assert.Equal(left, game.DryingLeft);
        // The move lasts 0.05 s and must take about that much off DryingLeft, with 0.02 s allowed
        // either way for frame timing.
        play.Move(mane + new Vector2(30, 0), 0.05f);
        Assert.InRange(game.DryingLeft, left - 0.07f, left - 0.03f);
        Assert.True(dryer.CanSelect, "the dryer works on");

        // 900 units above the mane the lion goes back to waiting, yet the dryer hums on because
        // the finger still holds it; only the release silences it.
        play.Move(mane + new Vector2(0, 900), 0.3f);
        Assert.Equal(nameof(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_Wait), Lion(play));
        Assert.True(hum.IsPlaying);
        play.Release().Frames(1);
        Assert.Equal(place, dryer.Node.Position);
        Assert.False(hum.IsPlaying);
        Assert.Equal(0, dryer.skeAnim.TimeScale);
        // Four seconds outlast the hand's three, so a first hand that the press had not cancelled
        // would be on the screen by now.
        play.Wait(4);
        Assert.False(play.Has("Hint"));
    }

    [Fact]
    public void The_waiting_hand_drags_from_the_dryer_along_its_line_onto_the_mane()
    {
        using var play = Play.Start(Game).UntilReady();
        var path = play.Get<LionMiniGame>().dragPath!;
        Assert.Equal(LionMiniGame.GripOf(play.Get<ItemSelection>("Dryer Place/Dryer")), path.p0.XY);
        play.Until(() => play.Has("Hint"), 4, "the hand");
        var finger = play.Get<LionMiniGame>().handDrag!.Node;
        // Waiting for the start of the path and only then for its end proves the direction of the
        // drag as well as its two ends.
        play.Until(() => Vector2.Distance(finger.XY, path.p0.XY) < 1, 2, "the hand on the dryer");
        play.Until(() => Vector2.Distance(finger.XY, path.p1.XY) < 1, 2, "the hand on the mane");
        // The stroke ends off the mane's centre but no more than 350 units from it.
        Assert.InRange(Vector2.Distance(path.p1.XY, play.Find("Mane").XY), 1, 350);
    }

    /// <summary>The hand's stroke takes this long from the tool to the far side of the mane; a child copies it no faster.</summary>
    const float HandPace = 0.7f;

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_child_who_makes_the_stroke_the_idle_hand_shows_at_its_pace_dries_the_mane_in_one_and_combs_it_in_one(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Game, Ratio = ratio }).UntilReady();
        var tools = play.All<ItemSelection>();
        play.Until(() => play.Has("Hint"), 4, "the first hand");
        // The tools are taken in the order of itemType, which must be the order in which the hand
        // offers them, since each turn expects the hint to start on its own tool.
        foreach (var tool in tools.OrderBy(tool => tool.itemType))
        {
            play.Until(() => play.HintedSinceTouch, 30, $"the hand over the {tool.itemType}");
            var shown = play.Hint!.Value;
            Assert.Equal(HintGesture.Drag, shown.Gesture);
            // Hint points are in screen pixels, so the grip is turned from world units into pixels
            // by Locate before the two are compared.
            Assert.True(Vector2.Distance(shown.From, play.Locate(LionMiniGame.GripOf(tool))) < 60, $"the stroke starts on the {tool.itemType}");
            play.Drag(Target.Pixel(shown.From), Target.Pixel(shown.To), HandPace).Wait(0.2f);
            Assert.False(tool.CanSelect, $"one stroke as the hand shows it leaves the {tool.itemType} with {play.Get<LionMiniGame>().DryingLeft} s of drying to do");
        }
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 10);
    }

    [Fact]
    public void A_child_who_plays_about_with_a_tool_away_from_the_mane_is_shown_the_stroke_as_its_finger_lifts()
    {
        using var play = Play.Start(Game).UntilReady();
        var comb = play.Get<ItemSelection>("Comb Place/Comb");
        var grass = comb.Node.XY + new Vector2(250, -250);
        // A tap on the comb sends the first hand away; then the comb is waved about over the grass for a while.
        play.Press(comb.Node.XY).Wait(0.1f).Release().Wait(0.6f);
        play.Press(comb.Node.XY).Move(grass, 0.5f).Move(grass + new Vector2(150, 60), 0.6f).Move(grass, 0.6f).Release();
        // Half a second is far less than the idle wait before the first hand, so a hand seen here
        // was brought by the lifted finger and not by idleness.
        play.Until(() => play.HintedSinceTouch, 0.5f, "the hand as the finger lifts");
        Assert.Equal(HintGesture.Drag, play.Hint!.Value.Gesture);
    }

    /// <summary>A fingertip on a laptop's screen, in the world's units.</summary>
    static float Fingertip => 40 * Screen.Width / 1280f;

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Each_tool_is_taken_where_it_is_drawn_and_a_finger_a_fingertip_off_the_hands_start_takes_the_tool_it_shows(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Game, Ratio = ratio }).UntilReady();
        var (dryer, comb) = (play.Get<ItemSelection>("Dryer Place/Dryer"), play.Get<ItemSelection>("Comb Place/Comb"));
        play.Wait(1);
        // Presses, lets two frames pass so that the press is handled, and reads which tool has
        // doMouseDown before letting go. The result is null when neither tool was taken, and
        // SingleOrDefault throws if one press took both.
        ItemSelection? Taken(Target at)
        {
            play.Press(at).Frames(2);
            var taken = new[] { dryer, comb }.SingleOrDefault(tool => tool.doMouseDown);
            play.Release().Frames(2);
            return taken;
        }
        foreach (var tool in new[] { dryer, comb })
        {
            var drawn = play.Read(() => tool.Node.Find("Look")!.Require<Visual>().Bounds);
            // The dryer's fan at the top of its picture, and the middle of the comb's.
            var at = drawn.Center + (tool == dryer ? new Vector2(0, drawn.Height * 0.3f) : Vector2.Zero);
            Assert.Same(tool, Taken(at));
        }
        play.Until(() => play.HintedSinceTouch, 4, "the hand over the dryer");
        var from = play.Hint!.Value.From;
        // Measured between two located points, so that the screen's offset cancels out and only
        // the length in pixels remains.
        var fingertip = Vector2.Distance(play.Locate(Vector2.Zero), play.Locate(new Vector2(Fingertip, 0)));
        // Eight directions 45 degrees apart: turn 0 is straight along x, turn 2 straight along y.
        // The start point was read once before the loop, so each release has to put the dryer back
        // in its place for the next press to find it.
        for (var turn = 0; turn < 8; turn++)
        {
            var off = fingertip * new Vector2(MathF.Cos(turn * MathF.PI / 4), MathF.Sin(turn * MathF.PI / 4));
            Assert.True(Taken(Target.Pixel(from + off)) == dryer, $"a finger a fingertip off the hand's start, {off} pixels, takes no dryer");
        }
    }

    [Fact]
    public void Combing_first_ends_it_from_the_wet_mane_and_once_the_finish_has_begun_the_dryer_answers_no_more()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<LionMiniGame>();
        var (dryer, comb) = (play.Get<ItemSelection>("Dryer Place/Dryer"), play.Get<ItemSelection>("Comb Place/Comb"));
        var mane = play.Find("Mane").XY;
        // The hand is let in first, so that its absence after the press shows that the press sent
        // it away.
        play.Until(() => play.Has("Hint"), 4, "the hand");

        play.Press(comb.Node.XY).Move(mane, 0.4f);
        Assert.False(play.Has("Hint"));
        // CanSelect is checked after each pair of strokes and the finger stays down, so the finish
        // asserted next has begun without a release.
        while (comb.CanSelect)
            play.Move(mane + new Vector2(120, 40), 0.3f).Move(mane - new Vector2(120, 40), 0.3f);
        Assert.Equal(nameof(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_KetThuc), Lion(play));
        Assert.Equal(nameof(ItemSelection.ItemAnimName.CombOut), comb.ItemAnimator!.StateName);
        play.Release();

        // The dryer rubbed through the finish changes nothing: the finish plays out and the story follows.
        play.Press(LionMiniGame.GripOf(dryer)).Move(mane, 0.4f).Move(mane + new Vector2(100, 0), 0.4f);
        Assert.Equal(nameof(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_KetThuc), Lion(play));
        play.Release().UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 8);
    }

    [Fact]
    public void The_fluffy_lion_growls_in_its_first_waiting_loop_and_then_every_third()
    {
        using var play = Play.Start(Game).UntilReady();
        var dryer = play.Get<ItemSelection>("Dryer Place/Dryer");
        var mane = play.Find("Mane").XY;
        var before = play.Sounds.Count;
        play.Press(LionMiniGame.GripOf(dryer)).Move(mane, 0.4f);
        while (dryer.CanSelect)
            play.Move(mane + new Vector2(120, 40), 0.3f).Move(mane - new Vector2(120, 40), 0.3f);
        play.Release();
        // Four loops of 2.4 s from the fluffy mane on: the growl in the first and the fourth.
        play.Wait(4 * 2.4f - 0.5f);
        // The wait is 9.1 s. The fourth loop starts at about 7.2 s and a fifth would start at
        // about 9.6 s, so two growls are due. Sounds from before the dryer was taken are skipped.
        Assert.Equal(2, play.Sounds.Skip(before).Count(sound => sound == LionMiniGame.GrowlSound));
    }
}
