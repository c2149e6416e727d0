/*
 * Tests the main tracing scene in its guided and themed stages: what happens when a finger lifts
 * early, strays, starts in the wrong place or stays idle. Start opens the scene at a figure, a
 * theme or the bot, and a Hand or the play's own hint then supplies the finger.
 * TracingManagerGeneral shows guided progress, with IndexLine for the stroke, IndexPaint for the
 * point reached along it and IsActive for whether it can be traced; themed progress is read from
 * the drawn line.
 */
using Zingo.Hub.Tracing;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

public sealed class TracingSceneTests
{
    const string Scene = "TracingZingo";

    /// <summary>
    /// The entry is a figure, such as S, or a theme or Bot; for the latter the tests trace the
    /// strokes of A.
    /// </summary>
    static Play Start(string entry) => Play.Start($"{Scene}:{entry}").UntilReady();

    static Stroke FirstStroke(string figure) => Figures.Named(figure).Strokes[0];

    /// <summary>
    /// The sound names are matched by their beginnings, so "Piano-" accepts whichever note is
    /// played.
    /// </summary>
    [Theory]
    [InlineData("Dog", "Balloon-Squeak", "Corgi-Bark")]
    [InlineData("Flame", "Fire", "fireburn-angry-P")]
    [InlineData("Garden", "Hay-Step", "Boost-Feel-Good-2")]
    [InlineData("Ice", "Ice-crack-freeze", "Ice-Break")]
    [InlineData("Music", "Piano-", "Piano-Grand")]
    [InlineData("Pipe", "Metal-Chain-Slide", "Water-Flow")]
    [InlineData("Pumpkin", "Boost-Feel-Good", "Horror")]
    [InlineData("Road", "Letter-A", "Cheering")]
    [InlineData("Rainbow", "Time-past2", "Rainbow-Rolls-1")]
    [InlineData("Sky", "Time-past2", "Rainbow-Rolls-1")]
    public void A_theme_forgets_a_stroke_let_go_of_and_ends_with_the_next_letter(string theme, string tracing, string ending)
    {
        using var play = Start(theme);
        var hand = new Hand(play, Hand.Slow);
        // Letting go at 60% must wipe the line and hide the sprites and rigs within two frames, so
        // that the full trace below starts from nothing.
        hand.Lead(FirstStroke("A"), share: 0.6f).Release().Frames(2);
        Assert.Empty(play.Get<CAnimatedLineRenderer>().Points);
        Assert.DoesNotContain(
            play.Get<Tracer>().Node.AllInChildren<Visual>(), part => part is SpriteView or RigView && !part.Hidden);

        hand.TraceThemed(Figures.Named("A"));
        Assert.Contains(play.Sounds, sound => sound.StartsWith(tracing, StringComparison.Ordinal));
        play.UntilObject("TCU_B");
        Assert.Contains(play.Sounds, sound => sound.StartsWith(ending, StringComparison.Ordinal));
        // Exactly one cheer shows that the abandoned stroke was not counted as a finished figure.
        Assert.Single(play.Sounds, "Cheering");
    }

    [Fact]
    public void A_themed_stroke_starts_only_at_its_start_and_is_lost_by_straying()
    {
        using var play = Start("Road");
        var line = play.Get<CAnimatedLineRenderer>();
        // This drag begins away from the stroke's start, so it must draw nothing.
        play.Drag(new Vector2(-1, 1.6f), new Vector2(-3.3f, -4));
        Assert.Empty(line.Points);

        // Lead keeps the finger down. The line is therefore lost by the move off the path and not
        // by a release.
        new Hand(play).Lead(FirstStroke("A"), share: 0.5f);
        Assert.NotEmpty(line.Points);
        play.Move(new Vector2(-7, 0));
        Assert.Empty(line.Points);
        Assert.False(play.Heard("Letter-A"));
    }

    [Theory]
    [InlineData("S")]
    [InlineData("Zero")]
    public void The_way_the_idle_wand_shows_bends_with_the_stroke_and_a_finger_that_copies_it_traces_that_far(string figure)
    {
        using var play = Start(figure);
        var guide = play.Get<TracingManagerGeneral>();
        // The hand that traces the whole stroke comes first; the wand runs after it.
        play.Until(() => guide.IndexPaint > 0, 8, "the wand's run");
        var way = play.Hint!.Value;
        var ran = 0;
        // Keeps the highest index the wand reaches and stops when it is home at 0 again. Without
        // the test for more than 0, a wand that had not yet set out would end the wait.
        play.Until(() => (ran = Math.Max(ran, guide.IndexPaint)) > 0 && guide.IndexPaint == 0, 6);
        // Indexes run from 0, so a wand that got to 40 has passed 41 points. A way without a path
        // is a straight line of two points.
        Assert.True(way.Path is { } path && path.Count == ran + 1, $"the way is {way.Path?.Count ?? 2} points, the wand ran {ran + 1}");
        play.Follow(way);
        Assert.True(play.Heard("Magic-Chime"));
        // The copying finger may end up to two points short of the wand, but not beyond it.
        Assert.InRange(guide.IndexPaint, ran - 2, ran);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Zero")]
    [InlineData("Bot")]
    public void A_child_who_stops_is_shown_the_whole_stroke_by_a_hand_and_copying_it_traces_the_stroke(string entry)
    {
        using var play = Start(entry);
        var guide = play.Get<TracingManagerGeneral>();
        var line = guide.IndexLine;
        play.Until(() => play.HintedSinceTouch && play.HandsShown.Count > 0, StrokeHand.Seconds + 1, "the hand");
        play.Follow(play.Hint!.Value);
        // A stroke ends either by IndexLine moving on or by the guide going inactive, so both are
        // accepted.
        play.Until(() => guide.IndexLine > line || !guide.IsActive, 3, "the stroke's end");
    }

    [Fact]
    public void A_child_who_keeps_tapping_the_stroke_is_shown_the_hand_as_its_finger_lifts()
    {
        using var play = Start("A");
        var guide = play.Get<TracingManagerGeneral>();
        var line = guide.IndexLine;
        // Taps on the stroke's start a little over a second apart: never as long apart as the hand waits for a child who stops.
        var taps = 0;
        // The loop breaks before the count goes up, so taps is the number of full pauses: a hand
        // that comes on the fifth tap gives 4, or 4.4 seconds.
        for (; taps < 12; taps++)
        {
            // The pen's place is read afresh and turned into a pixel for each tap.
            play.Tap(Target.Pixel(play.Locate(play.Read(() => guide.m_Pen.Node.XY)))).Frames(1);
            if (play.HintedSinceTouch)
                break;
            play.Wait(1.1f);
        }
        Assert.True(play.HintedSinceTouch, $"no hand after {taps} taps");
        Assert.InRange(taps * 1.1f, StrokeHand.StuckSeconds - 2, StrokeHand.StuckSeconds + 2);
        play.Follow(play.Hint!.Value);
        play.Until(() => guide.IndexLine > line || !guide.IsActive, 3, "the stroke's end");
    }

    [Theory]
    [InlineData("S")]
    [InlineData("Eight")]
    public void The_wand_left_alone_slides_home_and_then_shows_the_way(string figure)
    {
        using var play = Start(figure);
        var guide = play.Get<TracingManagerGeneral>();
        new Hand(play).Lead(FirstStroke(figure), share: 0.9f).Release();
        int reached = guide.IndexPaint;
        // The wand first stays where it was let go, for at least 0.9 seconds, before it slides
        // back.
        Assert.Equal(reached, play.Wait(0.9f).Get<TracingManagerGeneral>().IndexPaint);
        // Home, the hand traces the stroke first, and then the wand runs.
        play.Until(() => guide.IndexPaint == 0, 6).Until(() => guide.IndexPaint > 30, 8).Until(() => guide.IndexPaint == 0, 2);
    }

    [Theory]
    [InlineData("C")]
    [InlineData("Six")]
    [InlineData("Oval")]
    public void A_wand_let_go_near_the_end_finishes_the_stroke_by_itself(string figure)
    {
        using var play = Start(figure);
        var guide = play.Get<TracingManagerGeneral>();
        new Hand(play).Lead(FirstStroke(figure), share: 0.975f).Release();
        // Letting go at 97.5% does not end the stroke at once. The guide is still active here and
        // goes inactive while no finger is down.
        Assert.True(guide.IsActive);
        play.Until(() => !guide.IsActive, 2);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Bot")]
    public void The_next_stroke_shows_all_its_dots_and_arrows_and_the_idle_wand_counts_afresh(string entry)
    {
        using var play = Start(entry);
        var guide = play.Get<TracingManagerGeneral>();
        // The counts are taken after a second, once the first stroke's marks are out, and serve as
        // the measure for the second stroke, which shows as many.
        play.Wait(1);
        (int Dots, int Arrows) Shown() => (play.All<TCDotControll>().Count, play.All<TCArrowControll>().Count);
        var first = Shown();
        Assert.True(first is { Dots: > 4, Arrows: > 4 });

        new Hand(play).Lead(FirstStroke("A")).Release().Until(() => guide.IsActive && guide.IndexLine == 1, 3).Wait(0.5f);
        // Twenty looks, 0.1 seconds apart, catch a mark that goes missing while the wand is idle,
        // which a single look could miss.
        for (int check = 0; check < 20; check++)
        {
            play.Wait(0.1f);
            Assert.Equal(first, Shown());
        }
    }

    [Fact]
    public void A_ring_cannot_be_cut_short_backwards()
    {
        using var play = Start("O");
        // A ring's end lies by its start, so a finger going backwards is soon near the last
        // points. Sixty of them must not finish the stroke.
        play.DragAlong(FirstStroke("O").Spine.Reverse().Take(60)).Wait(1);
        Assert.True(play.Get<TracingManagerGeneral>().IsActive);
    }

    [Fact]
    public void A_bot_led_astray_walks_off_and_the_stroke_starts_again_with_all_its_prizes()
    {
        using var play = Start("Bot");
        var guide = play.Get<TracingManagerGeneral>();
        // Counted before the trace, because the bot's way should hold as many prizes again after
        // the restart.
        int prizes = play.All<TCDotDecorControll>().Count;
        new Hand(play).Lead(FirstStroke("A"), share: 0.7f);
        Assert.True(play.Heard("Letter-A"));

        play.Move(new Vector2(-800, -100)).Release();
        Assert.Equal("Bot_Walk", play.Get<RigView>("Spine").Animation);
        play.Until(() => guide.IsActive, 3).Wait(1);
        Assert.Equal((0, prizes), (guide.IndexPaint, play.All<TCDotDecorControll>().Count));
        // One point left in the line means that the drawn trail went too.
        Assert.Single(play.Get<TCLineControll>().Require<LineView>().Points);
    }

    [Fact]
    public void Stored_names_that_mean_nothing_open_the_first_letter()
    {
        using var play = Start("Star");
        // Enum parsing in .NET accepts "99" as a number, so a parse that succeeds does not show
        // that the value is a known one. Starting from Star makes sure that A is not simply the
        // figure already open.
        play.Do(() => Array.ForEach(["Type_TC", "TRACE_ITEM_TITLE", "TRACE_ITEM_ALPHABET_NAME"], key => Prefs.Set(key, "99")));
        play.Open(Scene).UntilObject("TCU_A");
    }

    [Fact]
    public void The_pumpkin_giggles_only_when_tapped()
    {
        using var play = Start("A");
        // The pumpkin background does not come with every opening, so the scene is opened again
        // until it is there.
        while (!play.Has("Tracing_BG_Pumpkin"))
            play.Open(Scene).UntilReady();
        var giggle = play.Get<SoundSource>("Tracing_BG_Pumpkin");
        Assert.True(giggle.Mute);
        play.Tap("Tracing_BG_Pumpkin");
        Assert.False(giggle.Mute);
        play.Until(() => giggle.Mute, 3);
    }
}
