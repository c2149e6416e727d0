using Zingo.Mechanics.StrokeGames;
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class RoundTests
{
    /// <summary>Where the round's letter to trace stands, on its egg.</summary>
    const string LetterPath = $"{RoundScene.EggName}/{RoundScene.LetterName}";

    /// <summary>The letter to trace, once the egg has come down with it.</summary>
    static TracingAlphabet Tracing(Play play) => play.UntilObject(LetterPath, 10).Find(LetterPath).Require<TracingAlphabet>();

    /// <summary>Opens the round of a word by the menu: its topic's figure, its letter's egg and the egg of the case.</summary>
    internal static Play StartRound(LEVEL level, int index, int type, PlayOptions? options = null)
    {
        var play = Play.Start((options ?? new()) with { Scene = GlobalDefine.ALPHABET_MENU_MAIN }).UntilReady().Wait(0.5f);
        play.Tap($"Topics/{level}").Wait(0.5f);
        var letter = UtilityCollection.numberToAlpha(index, false);
        var ring = play.Find(MenuScene.RingName).Require<ScrollMenuManager>();
        while (ring.p_IndexShow != index)
            play.Drag(new Vector2(330, 0), new Vector2(0, 0), 0.3f).Wait(0.6f);
        play.Tap($"Ring/Egg {letter}").UntilObject(MenuScene.CaseName).Wait(0.5f);
        play.Tap(type == 0 ? "CaseScreen/EggUpper" : "CaseScreen/EggLower");
        return play.UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG).UntilReady();
    }

    /// <summary>Traces every stroke of the round's letter by touch.</summary>
    internal static void Trace(Play play)
    {
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);
        for (var i = 0; i < tracing.StrokeCount; i++)
        {
            var points = tracing.Strokes[i].Select(point => tracing.Node.ToWorld(point)).ToList();
            play.DragAlong(points, 0.05f * points.Count);
            // The next stroke comes once the word's picture at the stroke's end has played its effect.
            play.Until(() => tracing.IsDone || tracing.IsTracing && tracing.StrokeIndex == i + 1, 3).Wait(0.1f);
        }
        Assert.True(tracing.IsDone);
    }

    /// <summary>Taps the egg open, below it, until it breaks, and waits for the word's letters to come out; returns the word.</summary>
    internal static DragManager Hatch(Play play)
    {
        var egg = play.Find(RoundScene.EggName).Require<EggControll>();
        play.Until(() => egg.IsTappable, 5);
        while (egg.IsTappable)
            play.Tap(new Vector2(egg.Node.X, egg.Node.Y + 400)).Wait(0.3f);
        var drag = play.Find(RoundScene.WordName).Require<DragManager>();
        play.Until(() => drag.Letters.All(static letter => letter.p_IsCreate), 10);
        return drag;
    }

    /// <summary>Taps the egg open and drags each letter of the word onto its outline.</summary>
    internal static void BreakAndSpell(Play play)
    {
        var drag = Hatch(play);
        foreach (var (i, letter) in drag.Letters.Index())
        {
            Grab(play, drag, letter).Move(drag.Slots[i].XY, 0.4f).Release().Wait(0.4f);
            Assert.Equal(StateDragLetter.End, letter.p_State);
            Assert.True(play.Heard(letter.p_Letter.ToUpperInvariant() + "-Rising"));
        }
    }

    /// <summary>Whether a point lies in a corner of the picture, where the round's buttons take the touch.</summary>
    internal static bool UnderButtons(Vector2 point)
    {
        var view = Camera.Main.View;
        return Math.Abs(point.X) > view.Right - 320 && Math.Abs(point.Y) > view.Top - 320;
    }

    /// <summary>Puts a finger down on a letter where no other letter, nor a button, stands over it; the finger stays down.</summary>
    internal static Play Grab(Play play, DragManager drag, TextSpine letter)
    {
        play.Until(() => letter.p_State is StateDragLetter.Sleep or StateDragLetter.Wander or StateDragLetter.TestSleep
            && !drag.Letters.Any(other => other != letter && other.p_State != StateDragLetter.End && other.Bounds.Grown(20).Contains(letter.Node.XY))
            && !UnderButtons(letter.Node.XY), 10);
        play.Press(letter.Node);
        Assert.Equal(StateDragLetter.Drag, letter.p_State);
        return play;
    }

    [Fact]
    public void A_finger_on_the_letter_before_its_tracing_begins_traces_nothing_and_the_first_stroke_waits_for_the_child()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        // The egg has landed and the letter grows on it: a finger runs along its first stroke and lets go.
        var tracing = Tracing(play);
        var line = play.Find($"{LetterPath}/Line 1").Require<LineView>();
        Assert.False(tracing.IsTracing);
        var stroke = tracing.Strokes[0];
        play.Press(tracing.Node.ToWorld(stroke[0]));
        foreach (var point in stroke.Where((_, i) => i % 3 == 0).Skip(1))
            play.Move(tracing.Node.ToWorld(point), 0.02f);
        play.Release();
        Assert.False(tracing.IsTracing);
        Assert.Empty(line.Points);

        // Once tracing begins, the stroke neither traced itself nor runs on its own.
        play.Until(() => tracing.IsTracing, 2).Wait(1.5f);
        Assert.Equal(0, tracing.StrokeIndex);
        Assert.Empty(line.Points);
        Trace(play);
    }

    [Fact]
    public void A_stroke_let_go_half_way_waits_a_second_for_the_finger_and_then_runs_back_to_its_start()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        var tracing = Tracing(play);
        var line = play.Find($"{LetterPath}/Line 1").Require<LineView>();
        play.Until(() => tracing.IsTracing, 10);
        var half = tracing.Strokes[0].Take(tracing.Strokes[0].Count / 2).Select(point => tracing.Node.ToWorld(point)).ToList();
        play.DragAlong(half, 0.05f * half.Count);
        var traced = line.Points.Count;
        Assert.True(traced > 3, $"{traced} points traced");
        play.Wait(TracingAlphabet.ReturnAfter - 0.15f);
        Assert.Equal(traced, line.Points.Count);
        play.Wait(0.7f);
        Assert.True(line.Points.Count <= 1, $"{line.Points.Count} points left");

        // A finger that comes back within the second takes the stroke on from where it was left.
        play.DragAlong(half, 0.05f * half.Count).Wait(TracingAlphabet.ReturnAfter - 0.3f);
        play.Press(half[^1]).Wait(0.6f);
        Assert.True(line.Points.Count >= traced - 1, $"{line.Points.Count} points kept");
        play.Release();
    }

    [Fact]
    public void The_words_picture_waits_at_each_strokes_end_and_pops_with_the_letters_voice_before_the_next_stroke_while_snow_drifts_round_the_letter()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10).Wait(1.5f);
        var item = play.Find($"{LetterPath}/Item").Require<ItemControll>();
        var snow = play.Find($"{LetterPath}/{EffectTracingManager.SnowflakeName}").Require<Emitter>();
        var glitter = item.m_EffectIconPar!;

        // The round's picture of "Alligator" stands on its badge at the end of the first stroke; snow drifts round the letter.
        Assert.True(item.Node.IsActive);
        Assert.Equal(tracing.Strokes[0][^1], item.Node.LocalXY);
        Assert.Equal(WordAssets.IconName("Animal", "Alligator"), play.Find($"{LetterPath}/Item/Icon/Picture").Require<SpriteView>().Sprite!.Name);
        Assert.True(snow.Particles.Length > 3);

        // A finger coming down sweeps the snow away; it drifts in again.
        var stroke = tracing.Strokes[0].Select(point => tracing.Node.ToWorld(point)).ToList();
        play.Press(stroke[0]);
        Assert.True(snow.Particles.Length <= 1);
        play.Release().Wait(1);
        Assert.True(snow.Particles.Length >= 1);

        // Traced: the picture swells under the pen with glitter and the letter's voice, and the next stroke waits for it.
        var voices = play.Sounds.Count(sound => sound == "Letter-A");
        play.DragAlong(stroke, 0.05f * stroke.Count).Wait(0.2f);
        Assert.True(item.IsPlaying);
        Assert.True(glitter.IsActive);
        Assert.True(item.Node.LocalScale.X > 1);
        Assert.Equal(voices + 1, play.Sounds.Count(sound => sound == "Letter-A"));
        Assert.False(tracing.IsTracing);
        Assert.Equal(0, tracing.StrokeIndex);

        // When it has shrunk away the second stroke is set up, with the picture at its end.
        play.Until(() => tracing.IsTracing, 2);
        Assert.Equal(1, tracing.StrokeIndex);
        Assert.False(glitter.IsActive);
        Assert.True(item.Node.IsActive);
        Assert.Equal(tracing.Strokes[1][^1], item.Node.LocalXY);
        Assert.Equal(Vector3.One, item.Node.LocalScale);
    }

    [Fact]
    public void A_letter_touched_again_while_it_glides_onto_its_outline_is_placed_once_and_leaves_its_twins_outline_free()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);

        // "Alligator" has two l's: the first is let go on its outline, and pressed and let go again as it glides there.
        var (first, twin) = (drag.Letters[1], drag.Slots[2]);
        Assert.Equal("l", first.p_Letter);
        Grab(play, drag, first).Move(drag.Slots[1].XY + new Vector2(40, 0), 0.4f).Release();
        Assert.Equal(StateDragLetter.Matching, first.p_State);
        play.Press(first.Node.XY).Release().Wait(0.6f);
        Assert.Equal(StateDragLetter.End, first.p_State);
        Assert.Equal(drag.Slots[1], first.p_Slot);
        Assert.True(twin.IsActive);
        Assert.Single(play.Sounds, sound => sound == "L-Rising");
    }

    [Fact]
    public void A_round_traces_the_letter_breaks_the_egg_spells_the_word_and_the_bot_drags_it_off_to_its_card()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        play.UntilSound("Letter-A", 5);
        Trace(play);
        play.UntilSound("Good-Job-B", 3);
        var drag = play.UntilObject(RoundScene.WordName, 20).Find(RoundScene.WordName).Require<DragManager>();
        play.Do(() => drag.Letters[^1].Node.Attach<Watcher>().When = () => drag.IsComplete);
        BreakAndSpell(play);
        // The word is said 0.7 s after its last letter has landed.
        var watcher = drag.Letters[^1].Node.Require<Watcher>();
        play.Until(() => play.Heard("Animal-Alligator"), 2);
        Assert.InRange(watcher.Since, DragManager.CompleteSeconds - 0.05f, DragManager.CompleteSeconds + 0.1f);
        play.UntilSound("Fall-Down-Cartoon", 10);
        play.UntilObject(RoundScene.BlackName, 10);
    }

    [Fact]
    public void After_each_crack_the_hand_taps_on_the_egg_again_at_once_for_a_child_who_looks_for_what_next()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        Trace(play);
        var egg = play.Find(RoundScene.EggName).Require<EggControll>();
        play.Until(() => egg.IsTappable, 10);
        var bounds = play.Read(() =>
        {
            var box = egg.Node.Require<HitBox>().Bounds;
            return Rect.Between(egg.Node.WorldToScreen(box.Min), egg.Node.WorldToScreen(box.Max));
        });
        while (egg.CracksLeft > 1)
        {
            var left = egg.CracksLeft;
            play.Tap(new Vector2(egg.Node.X, egg.Node.Y + 400));
            Assert.Equal(left - 1, egg.CracksLeft);
            play.Until(() => play.HintedSinceTouch && play.HandsShown.Exists(hand => bounds.Contains(hand.Tip)),
                EggControll.AfterCrackSeconds + 0.3f, $"the hand on the egg with {egg.CracksLeft} cracks to go");
        }
    }

    /// <summary>
    /// Played through the window's mouse at a slow machine's pace: the egg waiting for its taps, before the first and once
    /// cracked, shows a hand tapping on it within five seconds of the child's stopping, and again while the child waits.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_hand_taps_on_the_egg_that_waits_for_taps_before_the_first_and_after_each_crack(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 0, 0, new PlayOptions { Ratio = ratio });
        Trace(play);
        var egg = play.Find(RoundScene.EggName).Require<EggControll>();
        play.Until(() => egg.IsTappable, 10);
        var window = play.AsWindow(15);
        var bounds = play.Read(() =>
        {
            var box = egg.Node.Require<HitBox>().Bounds;
            return Rect.Between(egg.Node.WorldToScreen(box.Min), egg.Node.WorldToScreen(box.Max));
        });
        bool HandOnTheEgg() => play.HandsShown.Exists(hand => bounds.Contains(hand.Tip));
        for (var crack = 0; crack < 2; crack++)
        {
            foreach (var time in new[] { 5.0, 12.0 })
            {
                var until = window.Now + TimeSpan.FromSeconds(time == 5 ? 5 : 7);
                while (!HandOnTheEgg() && window.Now < until)
                    window.RunFor(TimeSpan.FromSeconds(0.1));
                Assert.True(HandOnTheEgg(), $"{ratio}: no hand taps on the egg {bounds} within {time} s with {egg.CracksLeft} cracks to go");
                while (HandOnTheEgg())
                    window.RunFor(TimeSpan.FromSeconds(0.1));
            }
            var at = window.Now + TimeSpan.FromSeconds(0.2);
            var left = egg.CracksLeft;
            window.Press(at, bounds.Center);
            window.Release(at + TimeSpan.FromSeconds(0.1), bounds.Center);
            window.RunFor(TimeSpan.FromSeconds(0.5));
            Assert.Equal(left - 1, egg.CracksLeft);
        }
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_child_who_stops_is_shown_the_strokes_way_then_a_tap_on_the_egg_then_a_letters_drag_and_doing_each_is_answered(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 0, 0, new PlayOptions { Ratio = ratio });
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);

        // The pen that runs ahead is the hint: a drag from the stroke's start along the way it goes, not straight across.
        play.Until(() => play.HintedSinceTouch, TracingAlphabet.IdleSeconds + 1, "the stroke's way");
        var way = play.Hint!.Value;
        play.Wait(0.5f).Snap($"{ratio}-hint-stroke");
        var stroke = play.Read(() => tracing.Strokes[0].Select(point => tracing.Node.WorldToScreen(tracing.Node.ToWorld(point))))
            .ToList();
        Assert.Equal(HintGesture.Drag, way.Gesture);
        Assert.True(Vector2.Distance(way.From, stroke[0]) < 1, $"the way starts at {way.From}, the stroke at {stroke[0]}");
        Assert.True(way.Path is { Count: > 2 }, "the way is the stroke's points");
        Assert.All(way.Path!, point => Assert.Contains(stroke, on => Vector2.Distance(on, point) < 1));
        Assert.True(stroke.IndexOf(stroke.MinBy(on => Vector2.Distance(on, way.To))) > 4, "the way goes on along the stroke");
        var line = play.Find($"{LetterPath}/Line 1").Require<LineView>();
        play.Follow(way);
        Assert.True(play.Heard("Boost-Feel-Good-3"));
        Assert.InRange(line.Points.Count, way.Path!.Count - 2, way.Path.Count + 1);
        Trace(play);

        // The egg that waits for taps dances as its hint, a tap on its middle, and again after each tap.
        var egg = play.Find(RoundScene.EggName).Require<EggControll>();
        play.Until(() => egg.IsTappable, 10);
        var box = play.Read(() => egg.Node.Require<HitBox>().Bounds);
        var bounds = play.Read(() => Rect.Between(egg.Node.WorldToScreen(box.Min), egg.Node.WorldToScreen(box.Max)));
        for (var tap = 0; tap < 2; tap++)
        {
            play.Until(() => play.HintedSinceTouch, tap == 0 ? 1 : 4.5f, "the egg's dance");
            var dance = play.Hint!.Value;
            play.Wait(0.3f).Snap($"{ratio}-hint-egg-{tap}");
            Assert.Equal(HintGesture.Tap, dance.Gesture);
            Assert.True(bounds.Contains(dance.From), $"the dance taps at {dance.From}, outside the egg {bounds}");
            play.Follow(dance).Wait(0.05f);
            Assert.Contains("Egg-Shell-Break", play.SoundsSinceTouch);
        }

        // Out of the egg, the hand drags a letter to its outline, and doing that places the letter.
        while (egg.IsTappable)
            play.Tap(new Vector2(egg.Node.X, egg.Node.Y + 400)).Wait(0.3f);
        var drag = play.Find(RoundScene.WordName).Require<DragManager>();
        play.Until(() => drag.Letters.All(static letter => letter.p_IsCreate), 10);
        play.Until(() => play.HintedSinceTouch, DragManager.HintSeconds + 2, "the hand's drag");
        play.Wait(0.6f).Snap($"{ratio}-hint-drag");
        // The hand shows the letter again from where it has roamed meanwhile; the child copies what it shows now.
        var (letter, move) = (drag.HintedLetter!, play.Hint!.Value);
        Assert.Equal(HintGesture.Drag, move.Gesture);
        play.Follow(move).Wait(0.6f);
        Assert.Equal(StateDragLetter.End, letter.p_State);
        Assert.True(play.Heard(letter.p_Letter.ToUpperInvariant() + "-Rising"));
    }

    [Fact]
    public void A_child_who_stops_at_a_strokes_start_is_soon_shown_the_whole_stroke_by_the_hand_and_copying_it_traces_the_stroke()
    {
        using var play = StartRound(LEVEL.Animal, 18, 0);
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);
        play.Until(() => play.HintedSinceTouch && play.HandsShown.Count > 0, StrokeHand.Seconds + 0.5f, "the hand");
        Assert.False(tracing.IsDemonstrating);
        var way = play.Hint!.Value;
        Assert.Equal(tracing.Strokes[0].Count, way.Path?.Count);
        play.Follow(way);
        // The word's picture at the stroke's end plays its effect before the next stroke comes.
        play.Until(() => tracing.IsDone || tracing.StrokeIndex > 0, 3, "the stroke copied from the hand traced");
    }

    [Fact]
    public void A_child_who_keeps_pressing_on_the_letter_without_tracing_is_shown_the_stroke_by_the_hand_as_its_finger_lifts()
    {
        using var play = StartRound(LEVEL.Animal, 18, 0);
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);
        // Presses held a second on the letter's middle, half a second apart: never long enough alone for the hand.
        var middle = play.Read(() => tracing.Node.XY);
        var presses = 0;
        for (; presses < 10 && !(play.HintedSinceTouch && play.HandsShown.Count > 0); presses++)
            play.Hold(middle, 1).Wait(0.5f);
        Assert.True(play.HintedSinceTouch && play.HandsShown.Count > 0, $"no hand as the finger lifted after {presses} presses");
        Assert.InRange(presses * 1.5f, StrokeHand.StuckSeconds - 1.5f, StrokeHand.StuckSeconds + 1.5f);
        Assert.False(tracing.IsDemonstrating);
        play.Follow(play.Hint!.Value);
        play.Until(() => tracing.IsDone || tracing.StrokeIndex > 0, 3, "the stroke copied from the hand traced");
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Left_alone_at_a_strokes_start_the_pen_traces_its_first_stretch_by_itself_runs_back_and_stops_where_a_finger_comes_down(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 2, 0, new PlayOptions { Ratio = ratio });
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);
        var pen = tracing.Node.Find("Pen")!;
        var points = tracing.Strokes[0];
        var dots = tracing.Node.Children.Where(static child => child.Name.StartsWith("Dot ", StringComparison.Ordinal)).ToList();
        // Three seconds alone, and the pen sets off along the stroke, the line growing behind it and the dots going.
        play.Until(() => tracing.IsDemonstrating, TracingAlphabet.IdleSeconds + 0.5f);
        var stretch = Math.Min(tracing.m_CountPointAuto, points.Count / 2);
        play.Wait(stretch * TracingAlphabet.AutoPointSeconds * 0.9f).Snap($"trace-demo-{ratio}");
        Assert.InRange(Vector2.Distance(pen.LocalXY, points[0]), 50, float.MaxValue);
        Assert.Contains(dots, static dot => !dot.IsActive);
        var line = tracing.Node.Find("Line 1")!.Require<LineView>();
        Assert.InRange(line.Points.Count, stretch / 2, stretch + 1);
        // It runs back to the start, the dots come back, and after another while alone it goes again.
        play.Until(() => !tracing.IsDemonstrating, stretch * TracingAlphabet.AutoPointSeconds * 2);
        Assert.Equal(points[0], pen.LocalXY);
        Assert.All(dots, static dot => Assert.True(dot.IsActive));
        play.Until(() => tracing.IsDemonstrating, TracingAlphabet.IdleSeconds + 0.5f).Wait(0.3f);
        // A finger that comes down stops it where the pen is.
        var at = pen.LocalXY;
        play.Press(pen).Wait(0.3f);
        Assert.False(tracing.IsDemonstrating);
        Assert.Equal(at, pen.LocalXY);
        play.Release();
    }

    public static TheoryData<ScreenRatio, int, int> LettersAtRatios()
    {
        var data = new TheoryData<ScreenRatio, int, int>();
        foreach (var ratio in Enum.GetValues<ScreenRatio>())
        {
            data.Add(ratio, 1, 1); // small b: a stem and a bowl
            data.Add(ratio, 18, 0); // S: one long curve
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LettersAtRatios))]
    public void A_child_who_copies_each_stretch_the_pen_runs_ahead_along_traces_on_from_where_it_stopped_to_the_letters_end_and_the_egg_waits_for_taps(ScreenRatio ratio, int index, int type)
    {
        using var play = StartRound(LEVEL.Animal, index, type, new PlayOptions { Ratio = ratio });
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);
        var pen = tracing.Node.Find("Pen")!;
        LineView Line(int stroke) => tracing.Node.Find($"Line {stroke + 1}")!.Require<LineView>();
        var copies = 0;
        Vector2 PenOnScreen() => play.Read(() => tracing.Node.WorldToScreen(tracing.Node.ToWorld(pen.LocalXY)));
        // Where the pen waits on which stroke, seen while it does not run ahead.
        (int Stroke, Vector2 At)? waits = (0, PenOnScreen());
        while (!tracing.IsDone)
        {
            Assert.True(++copies <= 4 * tracing.StrokeCount + 4, $"{copies} copies of the hint and the letter is not traced");
            play.Until(() => tracing.IsTracing && play.HintedSinceTouch, TracingAlphabet.IdleSeconds + 5, "the next stretch");
            var (stroke, traced) = (tracing.StrokeIndex, Line(tracing.StrokeIndex).Points.Count);
            var way = play.Hint!.Value;
            // The stretch starts where the pen waits, where the child left off.
            if (waits is { } pause && pause.Stroke == stroke)
                Assert.True(Vector2.Distance(way.From, pause.At) < 2, $"the way starts at {way.From}, the pen waits at {pause.At}");
            if (copies == 2)
                play.Wait(0.4f).Snap($"copy-{ratio}-{index}-{type}");
            play.Follow(way);
            Assert.True(play.Heard("Boost-Feel-Good-3"));
            // What the child traced stays, past the while a stroke let go early waits before it runs back.
            play.Wait(TracingAlphabet.ReturnAfter + 0.5f);
            Assert.True(tracing.IsDone || tracing.StrokeIndex > stroke || Line(stroke).Points.Count > traced + 2,
                $"copy {copies}: stroke {stroke + 1} of {tracing.StrokeCount} still shows {Line(stroke).Points.Count} points, {traced} before");
            waits = tracing.IsDemonstrating || !tracing.IsTracing ? null : (tracing.StrokeIndex, PenOnScreen());
        }
        var egg = play.Find(RoundScene.EggName).Require<EggControll>();
        play.Until(() => egg.IsTappable, 10);
    }

    [Fact]
    public void The_traced_letter_pulses_then_dives_into_the_egg_in_a_glow_bursts_in_stars_and_leaves_a_crack_that_goes_with_the_shell()
    {
        using var play = StartRound(LEVEL.Fruit, 2, 0);
        play.UntilSound("Letter-C", 5);
        Trace(play);
        var (egg, letter) = (play.Find(RoundScene.EggName), play.Find($"{RoundScene.EggName}/{RoundScene.LetterName}"));
        var shell = egg.Require<EggControll>();
        var (glow, burst, crack) = (egg.Find(RoundScene.GlowName)!, egg.Find(RoundScene.BurstName)!, egg.Find(RoundScene.LetterCrackName)!);

        // The letter says itself and swells a little, then the glow opens behind it and it dives in, turning.
        int Said() => play.Sounds.Count(sound => sound == "Letter-C");
        var said = Said();
        play.Until(() => Said() > said, 3).Wait(0.25f);
        Assert.False(play.Heard("Zoom-Out-02") || glow.IsActiveInScene);
        Assert.InRange(letter.LocalScale.X, 1.04f, 1.1f);
        // A black hole opens in the egg behind the letter; only once it is open does the glow come and the letter dive.
        play.UntilSound("Zoom-Out-02", 2).Wait(0.25f);
        var hole = egg.Find(RoundScene.BlackHoleName)!;
        Assert.InRange(hole.LocalScale.Y, 10, 60);
        Assert.False(glow.IsActiveInScene || shell.IsTappable);
        play.Until(() => glow.IsActiveInScene, 1);
        Assert.Equal(EggControll.BlackHoleOpen, hole.LocalScale.Y, 0.01f);
        // A tap while the hole is open says the letter and opens nothing.
        var heard = Said();
        play.Tap(new Vector2(egg.X, egg.Y + 400)).Wait(0.05f);
        Assert.True(Said() > heard);
        Assert.True(glow.IsActiveInScene && letter.IsActiveInScene);
        Assert.False(shell.IsTappable || burst.IsActiveInScene || crack.IsActiveInScene);
        Assert.False(play.Heard("Egg-Shell-Break"));
        Assert.True(letter.LocalScale.X > 1.1f);
        play.Until(() => burst.IsActiveInScene, 1.5f);
        Assert.True(letter.LocalScale.X < 0.5f);
        Assert.InRange(play.Find($"{RoundScene.EggName}/{RoundScene.BurstName}/Star 1").LocalPosition.Length(), 0, 50);
        // The letter is gone and its crack shows; the hole closes, and then the egg dances and may be tapped.
        play.Until(() => !letter.IsActiveInScene, 0.5f);
        Assert.True(crack.IsActiveInScene && hole.LocalScale.Y > 0);
        Assert.False(shell.IsTappable);
        play.Until(() => shell.IsTappable, 0.5f);
        Assert.Equal(0, hole.LocalScale.Y, 0.01f);
        Assert.Equal((STATUS_EGG_ANIM.WaitTap, "EffectEggDance"), (shell.m_StatusAnim, shell.CurrentAnim));
        Assert.True(play.Heard("Grab"));
        play.Wait(1);
        Assert.False(glow.IsActiveInScene || burst.IsActiveInScene);

        while (shell.IsTappable)
            play.Tap(new Vector2(egg.X, egg.Y + 400)).Wait(0.3f);
        Assert.True(crack.IsActiveInScene);
        play.Until(() => shell.IsBroken, 5).Until(() => !crack.IsActiveInScene, 0.2f);
    }

    [Fact]
    public void A_word_spelled_in_a_round_without_its_bot_still_leaves_for_its_card()
    {
        using var play = StartRound(LEVEL.Food, 1, 0);
        play.UntilSound("Letter-B", 5);
        // The bot that drags the word off is gone; the child traces, taps and spells by touch as always.
        play.Do(() => play.Get<GameManagerTcAndDg>().m_Bot.Destroy());
        Trace(play);
        BreakAndSpell(play);
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 6).UntilReady();
        Assert.Equal("Bread", DataTcAndDragManager.Instance.p_NameWord);
    }

    [Fact]
    public void The_small_letter_is_traced_a_letter_dropped_on_another_outline_is_thrown_off_and_one_dropped_on_the_grass_stays_there()
    {
        using var play = StartRound(LEVEL.Food, 1, 1);
        play.UntilSound("Letter-B", 5);
        Assert.Equal("b", play.Find(RoundScene.WordName).Require<DragManager>().Letters[0].p_Letter);
        Trace(play);
        var drag = Hatch(play);

        // "bread": the b dropped on the outline of the e is told "no" and thrown; it bounces off the picture's edge and
        // comes to rest inside it, unplaced.
        var b = drag.Letters[0];
        Grab(play, drag, b).Move(drag.Slots[2].XY, 0.4f).Release();
        Assert.True(play.Heard("No-no-B") || play.Heard("fall"));
        Assert.Equal(StateDragLetter.ThrowAway, b.p_State);
        play.Until(() => b.p_State is StateDragLetter.Sleep or StateDragLetter.Wander, 4);
        Assert.Equal(0, drag.p_CountComplete);
        Assert.True(b.Area.Grown(20).Contains(b.Node.XY));
        Assert.DoesNotContain(drag.Slots, drag.IsTaken);

        // Dropped on the grass away from the outlines it stays where the finger left it.
        var grass = new Vector2(b.Area.Center.X - 300, -150);
        var nos = play.Sounds.Count(static sound => sound is "No-no-B" or "fall");
        Grab(play, drag, b).Move(grass, 0.4f).Release().Frames(3);
        Assert.True(Vector2.Distance(grass, b.Node.XY) < 20 || drag.Letters.Any(other => other != b && other.Bounds.Overlaps(b.Bounds)));
        Assert.Equal(nos, play.Sounds.Count(static sound => sound is "No-no-B" or "fall"));
        Assert.NotEqual(StateDragLetter.End, b.p_State);
    }

    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Left_alone_the_hand_drags_a_letter_to_its_outline_one_dropped_on_a_placed_letter_is_told_no_and_a_child_reaching_for_a_roaming_one_takes_it(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 0, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);

        // Left alone, the kit's hand takes a letter of the word and drags it to its own outline, again and again.
        var hand = drag.Node.Find($"{DragManager.HintName}/Finger")!;
        play.Until(() => drag.HintedLetter is not null, DragManager.HintSeconds + 1);
        var hinted = drag.HintedLetter!;
        var outline = drag.OutlineFor(hinted)!;
        Assert.Equal(hinted.p_Letter, outline.Name);
        play.Until(() => hand.IsActiveInScene && Vector2.Distance(hand.XY, outline.XY) < 30, 4);
        play.Snap($"{ratio}-hint");
        play.Press(Target.Fraction(0.5f, 0.95f)).Frames(2);
        Assert.False(hand.IsActiveInScene);
        play.Release();

        // The capital placed, an r dropped on it, far from its own outline, is told "no" and thrown off the word, not left
        // lying on the capital.
        var (capital, far) = (drag.Letters[0], drag.Letters[^1]);
        Grab(play, drag, capital).Move(drag.Slots[0].XY, 0.4f).Release().Until(() => capital.p_State == StateDragLetter.End, 1);
        var nos = play.Sounds.Count(static sound => sound is "No-no-B" or "fall");
        Grab(play, drag, far).Move(drag.Slots[0].XY, 0.4f).Release();
        Assert.Equal(nos + 1, play.Sounds.Count(static sound => sound is "No-no-B" or "fall"));
        Assert.Equal(StateDragLetter.ThrowAway, far.p_State);
        play.Until(() => !far.Bounds.Overlaps(capital.Bounds), 1);

        // A child who sees a roaming letter and reaches for it puts the finger down where it was a moment before: the
        // letter is still under it, taken, and dragged home.
        var missed = new List<string>();
        foreach (var letter in drag.Letters.Where(static letter => letter.p_State != StateDragLetter.End))
        {
            play.Until(() => letter.p_State is StateDragLetter.Wander or StateDragLetter.Sleep or StateDragLetter.TestSleep
                && !drag.Letters.Any(other => other != letter && other.p_State != StateDragLetter.End && other.Bounds.Grown(60).Contains(letter.Node.XY))
                && !UnderButtons(letter.Node.XY), 10);
            var (seen, was) = (letter.Node.XY, letter.p_State);
            play.Wait(0.4f).Press(seen);
            if (letter.p_State != StateDragLetter.Drag)
                missed.Add($"{letter.p_Letter} ({was}, then {letter.p_State} {Vector2.Distance(seen, letter.Node.XY):0} away)");
            play.Move(drag.OutlineFor(letter)?.XY ?? seen, 0.4f).Release().Wait(0.6f);
        }
        Assert.Empty(missed);
        play.Snap($"{ratio}-placed-by-reach");
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_letter_let_go_a_fingertip_beside_its_outline_is_placed_there_without_a_no(ScreenRatio ratio)
    {
        // "Alligator" on the squarer screen sets its thin t and its l's narrow between their neighbours: a child's drop lands
        // a fingertip off where it aims, over the neighbour, and is still its own outline's.
        using var play = StartRound(LEVEL.Animal, 0, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);
        // A fingertip: about 40 pixels of a screen 1280 wide.
        var fingertip = 40f * Screen.Width / 1280;
        foreach (var (i, letter) in drag.Letters.Index())
        {
            var nos = play.Sounds.Count(static sound => sound is "No-no-B" or "fall");
            var aim = play.Locate(drag.OutlineFor(letter)!.XY) + new Vector2(i % 2 == 0 ? fingertip : -fingertip, fingertip / 2);
            Grab(play, drag, letter).Move(Target.Pixel(aim), 0.4f).Release().Wait(0.5f);
            Assert.True(letter.p_State == StateDragLetter.End, $"{letter.p_Letter} let go a fingertip off its outline is {letter.p_State}");
            Assert.Equal(nos, play.Sounds.Count(static sound => sound is "No-no-B" or "fall"));
        }
    }

    [Fact]
    public void The_hand_shows_the_way_as_the_letters_are_out_as_a_finger_that_took_none_lifts_and_as_a_placed_letter_settles()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);
        play.Until(() => drag.HintedLetter is not null, 0.2f, "the hand as the letters are out");
        // A child who touches the grass is shown the way again as its finger lifts; one who takes a letter and lets it go
        // where it was, as soon as it stops.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            play.Press(Target.Fraction(0.5f, 0.95f)).Frames(2);
            Assert.Null(drag.HintedLetter);
            play.Release().Until(() => drag.HintedLetter is not null, 0.2f, "the hand as the finger lifts off the grass");
        }
        var shown = drag.HintedLetter!;
        Grab(play, drag, shown).Release().Frames(2);
        Assert.Null(drag.HintedLetter);
        play.Until(() => drag.HintedLetter is not null, DragManager.HintSeconds + 0.5f, "the hand after a letter let go");
        // A child who has placed a letter and looks for the next is shown it as soon as the letter has settled.
        var letter = drag.HintedLetter!;
        Grab(play, drag, letter).Move(drag.OutlineFor(letter)!.XY, 0.4f).Release().Until(() => letter.p_State == StateDragLetter.End, 1);
        play.Until(() => drag.HintedLetter is not null, 0.2f, "the hand as the letter settled");
        Assert.NotSame(letter, drag.HintedLetter);
    }

    [Fact]
    public void A_child_who_keeps_touching_is_shown_the_pens_run_ahead_and_then_the_hands_drag_as_its_finger_lifts()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        var tracing = Tracing(play);
        play.Until(() => tracing.IsTracing, 10);
        // Taps on the letter's middle, each a little over a second after the last: never as long apart as the pen waits.
        var middle = play.Read(() => tracing.Node.XY);
        var taps = 0;
        for (; !play.HintedSinceTouch && taps < 10; taps++)
            play.Tap(middle).Wait(1.1f);
        Assert.True(play.HintedSinceTouch, $"no run ahead after {taps} taps on the letter");
        Assert.True(taps <= 5, $"the pen ran ahead only after {taps} taps");
        Assert.Equal(HintGesture.Drag, play.Hint!.Value.Gesture);

        Trace(play);
        var drag = Hatch(play);
        play.Until(() => drag.HintedLetter is not null, DragManager.HintSeconds + 1);
        // Letters taken and let go where they are, as quick: once a while has gone by without a letter placed, the hand
        // shows as each finger lifts.
        taps = 0;
        for (; taps < 12; taps++)
        {
            var letter = drag.Letters[taps % 2 + 1];
            Grab(play, drag, letter).Release().Frames(2);
            if (drag.HintedLetter is not null && play.HintedSinceTouch)
                break;
            play.Wait(1.1f);
        }
        Assert.True(drag.HintedLetter is not null && play.HintedSinceTouch, $"no hand as the finger lifted after {taps} taps");
        Assert.True(taps * 1.1f >= DragManager.StuckSeconds - 2, $"the hand came as the finger lifted after only {taps} taps");
    }

    [Fact]
    public void A_thin_letter_dropped_on_its_own_outline_beside_placed_letters_is_placed_without_a_no()
    {
        // "Alligator": each l and the i reach over the outlines beside them, the placed ones too, as a small finger drops them.
        using var play = StartRound(LEVEL.Animal, 0, 0);
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);
        foreach (var i in new[] { 0, 4, 2, 1, 3 })
        {
            var letter = drag.Letters[i];
            var nos = play.Sounds.Count(static sound => sound is "No-no-B" or "fall");
            Grab(play, drag, letter).Move(drag.OutlineFor(letter)!.XY, 0.4f).Release().Wait(0.5f);
            Assert.Equal(StateDragLetter.End, letter.p_State);
            Assert.Equal(nos, play.Sounds.Count(static sound => sound is "No-no-B" or "fall"));
        }
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_finger_on_the_letter_that_the_hand_shows_takes_it_under_the_hand_and_puts_it_on_its_outline(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 0, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);
        var hand = drag.Node.Find($"{DragManager.HintName}/Finger")!;

        // Each time, the child waits for the hand and then reaches for the letter it shows, where the hand is over it.
        for (var placed = 0; placed < drag.Letters.Count; placed++)
        {
            play.Until(() => drag.HintedLetter is not null && hand.IsActiveInScene, DragManager.HintSeconds + 2).Wait(0.3f);
            var letter = drag.HintedLetter!;
            var outline = drag.OutlineFor(letter)!;
            if (placed == 0)
                play.Snap($"{ratio}-hand-on-letter");
            Grab(play, drag, letter);
            Assert.Equal(StateDragLetter.Drag, letter.p_State);
            play.Move(outline.XY, 0.4f).Release().Until(() => letter.p_State == StateDragLetter.End, 1);
            Assert.True(play.Heard(letter.p_Letter.ToUpperInvariant() + "-Rising"));
        }
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 12);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_hands_arrow_points_each_letter_its_way_and_covers_neither_the_word_nor_the_animal(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 0, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);
        var animal = play.Get<EggControll>().p_EggAnimSpineControll!.m_Picture!.Require<SpriteView>();
        var arrow = drag.Node.Find($"{DragManager.HintName}/{MN_Hand.SwipeName}")!;
        var covered = new List<string>();
        // Each time, the child waits for the hand and does what it shows, until the word is spelt.
        for (var placed = 0; placed < drag.Letters.Count; placed++)
        {
            play.Until(() => play.HintedSinceTouch && drag.HintedLetter is not null && arrow.IsActiveInScene, DragManager.HintSeconds + 2, "the hand");
            var (hint, letter) = (play.Hint!.Value, drag.HintedLetter!);
            var (drawn, animalDrawn, pointing) = play.Read(() =>
                (arrow.Require<SpriteView>().Bounds, animal.Bounds, Vector2.Normalize(arrow.ToWorld(Vector2.UnitY) - arrow.XY)));
            var word = play.Read(() => drag.Slots.Select(static slot => slot.Require<HitBox>().Bounds)
                .Concat(drag.Letters.Where(static other => other.p_State == StateDragLetter.End).Select(static other => other.Bounds)).ToList());
            play.Snap($"{ratio}-arrow-{placed + 1}");
            if (drawn.Overlaps(animalDrawn))
                covered.Add($"{letter.p_Letter}'s arrow {drawn} covers the animal {animalDrawn}");
            if (word.Find(drawn.Overlaps) is { IsEmpty: false } over)
                covered.Add($"{letter.p_Letter}'s arrow {drawn} covers the word at {over}");
            var way = Vector2.Normalize(play.Read(() => drag.OutlineFor(letter)!.XY - letter.Node.XY));
            Assert.True(Vector2.Dot(pointing, way) > 0.98f, $"{letter.p_Letter}'s arrow points off its way");
            play.Follow(hint).Until(() => letter.p_State == StateDragLetter.End, 1.5f, $"{letter.p_Letter} on its outline");
        }
        Assert.True(covered.Count == 0, $"{ratio}: {string.Join("; ", covered)}");
    }

    [Fact]
    public void A_finger_on_the_letter_that_the_hand_shows_takes_it_where_another_letter_lies_over_it()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        play.UntilSound("Letter-A", 5);
        Trace(play);
        var drag = Hatch(play);
        play.Until(() => drag.HintedLetter is not null, DragManager.HintSeconds + 2, "the hand");
        var letter = drag.HintedLetter!;
        var other = drag.Letters.Last(other => other != letter && other.p_State != StateDragLetter.End);
        // Another letter roams over the one the hand shows.
        play.Do(() => other.Node.XY = letter.Node.XY + new Vector2(20, 0)).Frames(1);
        play.Press(letter.Node.XY).Frames(2);
        Assert.Equal(StateDragLetter.Drag, letter.p_State);
        Assert.NotEqual(StateDragLetter.Drag, other.p_State);
        play.Move(drag.OutlineFor(letter)!.XY, 0.4f).Release().Until(() => letter.p_State == StateDragLetter.End, 1);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_bot_walks_to_the_words_middle_jumps_down_and_up_with_it_stands_scared_rocking_and_tumbles_down_with_the_letters(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 2, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-C", 5);
        Trace(play);
        var manager = play.Get<GameManagerTcAndDg>();
        var bot = manager.m_Bot;
        var y0 = bot.Y;
        BreakAndSpell(play);
        play.Snap($"{ratio}-spelt");
        // He walks in to the word's middle, then jumps down and springs back up with the word in his hands.
        play.Until(() => bot.IsActiveInScene, 2);
        Assert.Equal("Walk", bot.Require<RigView>().Animation);
        play.UntilSound("Jump-short", 2);
        Assert.Equal(0, bot.X, 1);
        play.UntilSound("Impact-magic", 1).Snap($"{ratio}-jump");
        Assert.InRange(bot.Y, DragFlashCard_BotControll.DragDipHeight - 1, y0);
        play.Wait(0.3f);
        Assert.Equal("Scared", bot.Require<RigView>().Animation);
        var drag = manager.m_DragManager;
        Assert.All(drag.Letters, letter => Assert.InRange(letter.Node.Y, y0 + 200 - 40, y0 + 200 + 1));
        // He rocks to and fro, scared, and the word sags under its weight; the letters stay in the picture with him.
        var angles = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            play.Wait(0.07f);
            angles.Add(bot.LocalAngle > 180 ? bot.LocalAngle - 360 : bot.LocalAngle);
        }
        Assert.InRange(angles.Min(), -5.1f, -3);
        Assert.True(angles.Max() > -1.5f);
        play.Snap($"{ratio}-hang");
        Assert.InRange(bot.Y, y0 - DragFlashCard_BotControll.DragSag - 1, y0 - DragFlashCard_BotControll.DragSag + 1);
        var view = Camera.Main.View;
        Assert.All(drag.Letters, letter => Assert.True(view.Contains(letter.Node.XY), letter.p_Letter));
        // The ground shakes, and bot and word tumble down together.
        play.UntilSound("Fall-Down-Cartoon", 3).Wait(0.5f).Snap($"{ratio}-fall");
        Assert.True(bot.Y < y0 - 300);
        Assert.InRange(bot.LocalAngle, 30, 330);
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 5);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_words_letters_roam_inside_the_picture_doze_off_wake_one_at_a_time_and_all_wake_for_a_while_after_a_placement(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 2, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-C", 5);
        Trace(play);
        var drag = Hatch(play);
        var letters = drag.Letters.ToList();
        var area = letters[0].Area;
        var view = new Rect(area.Min - new Vector2(0, TextSpine.BoundaryOffsetY / 2), area.Max + new Vector2(0, TextSpine.BoundaryOffsetY / 2));
        var starts = letters.Select(static letter => letter.Node.XY).ToList();

        // They roam, inside the picture all the while, fall asleep, and then wake one at a time, each for three or four seconds.
        var slept = new bool[letters.Count];
        var awake = new float[letters.Count];
        var woken = new List<float>();
        for (var t = 0f; t < 14; t += Time.Delta)
        {
            play.Step();
            foreach (var (i, letter) in letters.Index())
            {
                Assert.True(view.Grown(40).Contains(letter.Bounds.Min) && view.Grown(40).Contains(letter.Bounds.Max),
                    $"{letter.p_Letter} at {letter.Node.XY} has left {view}");
                if (letter.p_State == StateDragLetter.Sleep)
                {
                    Assert.Equal(LetterRigs.Sleep, letter.Node.Find(TextSpine.SpineName)!.Require<RigView>().Animation);
                    if (slept[i] && awake[i] > 0)
                        woken.Add(awake[i]);
                    (slept[i], awake[i]) = (true, 0);
                }
                else if (slept[i] && letter.p_State == StateDragLetter.Wander)
                {
                    awake[i] += Time.Delta;
                }
            }
            if (slept.All(static s => s))
                Assert.True(letters.Count(static letter => letter.p_State == StateDragLetter.Wander) <= 1);
            if (Math.Abs(t - 3) < Time.Delta / 2)
                play.Snap($"{ratio}-roam");
        }
        Assert.Contains(letters.Index(), letter => Vector2.Distance(letter.Item.Node.XY, starts[letter.Index]) > 100);
        Assert.NotEmpty(woken);
        Assert.All(woken, static seconds => Assert.InRange(seconds, 2.9f, 4.1f));

        // A letter placed wakes every sleeper for two seconds.
        var placed = letters[0];
        Grab(play, drag, placed).Move(drag.Slots[0].XY, 0.4f).Release().Until(() => placed.p_State == StateDragLetter.End, 1);
        play.Snap($"{ratio}-placed");
        var others = letters.Skip(1).ToList();
        Assert.DoesNotContain(others, static letter => letter.p_State == StateDragLetter.Sleep);
        Assert.Contains(others, static letter => letter.p_State == StateDragLetter.Wander);
        play.Wait(1.8f);
        Assert.DoesNotContain(others, static letter => letter.p_State == StateDragLetter.Sleep);
        play.Until(() => others.Count(static letter => letter.p_State == StateDragLetter.Sleep) >= others.Count - 1, 1.5f);
    }

    [Theory]
    [InlineData(0, new[] { "DragUpper_A", "DragLower_l", "DragLower_l", "DragLower_i", "DragLower_g", "DragLower_a", "DragLower_t", "DragLower_o", "DragLower_r" })]
    [InlineData(1, new[] { "DragLower_a", "DragLower_l", "DragLower_l", "DragLower_i", "DragLower_g", "DragLower_a", "DragLower_t", "DragLower_o", "DragLower_r" })]
    public void The_words_letters_are_characters_the_first_in_the_chosen_case_over_a_printed_word_with_a_slot_a_character(int type, string[] names)
    {
        using var play = StartRound(LEVEL.Animal, 0, type);
        var drag = play.Find(RoundScene.WordName).Require<DragManager>();
        string NameOf(Node node) => node.Find(TextSpine.SpineName)!.Require<RigView>().Rig!.Name.Split('/')[^1];
        Assert.Equal(names, drag.Letters.Select(letter => NameOf(letter.Node)));
        Assert.All(drag.Letters, letter => Assert.Contains(LetterRigs.BodyGroup(letter.p_Letter),
            letter.Node.Find(TextSpine.SpineName)!.Require<RigView>().TintGroups));
        // The word is printed in the outline's colour, a slot over each character, in the size for nine characters on
        // a wide screen; each letter's box is its slot's, the thin "l" and "i" a little wider.
        var word = type == 0 ? "Alligator" : "alligator";
        Assert.Equal(word.Select(static c => c.ToString()), drag.Slots.Select(static slot => slot.Name));
        Assert.Equal((530, 0.85f), (drag.m_ClassDataWord.p_SizeText, drag.m_ClassDataWord.p_SizeSpine));
        foreach (var (slot, letter) in drag.Slots.Zip(drag.Letters))
        {
            var text = slot.Require<TextView>();
            Assert.Equal((slot.Name, drag.p_ColorOutline), (text.Text, text.Style.Color));
            Assert.Equal(530 * DragManager.TypeScale, text.Style.Size, 0.5f);
            var (box, hit) = (slot.Require<HitBox>().Size, letter.Node.Require<HitBox>().Size);
            Assert.Equal(box.Y, hit.Y, 0.5f);
            Assert.Equal(box.X + (letter.p_Letter is "i" or "l" ? 100 * 0.85f : 0), hit.X, 0.5f);
        }
        var xs = drag.Slots.Select(static slot => slot.XY.X).ToList();
        Assert.Equal(xs.Order(), xs);
        Assert.InRange((xs[0] + xs[^1]) / 2, -40, 40);
    }

    [Theory]
    [InlineData(3, true, 630, 1)]
    [InlineData(4, true, 530, 0.85f)]
    [InlineData(4, false, 630, 1)]
    [InlineData(7, true, 460, 0.73f)]
    [InlineData(9, false, 530, 0.85f)]
    [InlineData(12, true, 330, 0.52f)]
    [InlineData(12, false, 424, 0.68f)]
    public void A_words_print_and_letters_are_set_smaller_the_longer_it_is_and_sooner_on_the_squarer_screen(int characters, bool tablet, float text, float scale) =>
        Assert.Equal((text, scale), (DragManager.SizeFor(characters, tablet).p_SizeText, DragManager.SizeFor(characters, tablet).p_SizeSpine));

    [Fact]
    public void Each_of_the_52_letter_characters_walks_under_its_own_name_and_is_painted_by_its_letters_group()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        foreach (var letter in Enumerable.Range(0, 26).SelectMany(i => new[] { (char)('A' + i), (char)('a' + i) }).Select(c => c.ToString()))
        {
            var rig = Catalog.Current.Find<Rig>(LetterRigs.Folder + LetterRigs.NameOf(letter));
            Assert.NotNull(rig);
            Assert.Equal(letter, rig.AnimationNames[0]);
            RigView? view = null;
            play.Do(() => view = World.Stage.Add("Letter " + letter).Rig(rig, letter).Require<RigView>()).Step();
            Assert.Contains(LetterRigs.BodyGroup(letter), view!.TintGroups);
            play.Do(() => view.Node.Destroy());
        }
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void While_the_bot_drags_the_spelt_word_off_the_arrows_are_gone_and_the_home_stays_and_leads_to_the_menu(ScreenRatio ratio)
    {
        using var play = StartRound(LEVEL.Animal, 2, 0, new PlayOptions { Ratio = ratio });
        play.UntilSound("Letter-C", 5);
        Trace(play);
        BreakAndSpell(play);
        var manager = play.Get<GameManagerTcAndDg>();
        play.Until(() => manager.m_Bot.IsActiveInScene, 2).Snap($"{ratio}-bot-home");
        Assert.True(play.Find(UIControllAlphabet.HomeName).IsActiveInScene);
        Assert.False(manager.m_UI.m_BtnNextLevel!.IsActiveInScene);
        Assert.False(manager.m_UI.m_BtnBackLevel!.IsActiveInScene);
        // The ground shakes and all falls: still the home, and a tap on it takes the child to the menu, not to the card.
        play.UntilSound("Fall-Down-Cartoon", 5).Wait(0.5f).Snap($"{ratio}-fall-home");
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 5).UntilReady();
    }

    [Fact]
    public void Next_steps_to_the_following_word_and_home_goes_back_to_the_menu()
    {
        using var play = StartRound(LEVEL.Animal, 2, 0);
        play.Tap(UIControllAlphabet.NextLevelName).UntilSound("Next-Pre").Wait(0.5f).UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG).UntilReady();
        play.Do(() => Assert.Equal("Dog", DataTcAndDragManager.Instance.p_NameWord));
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
    }

    [Fact]
    public void The_waiting_egg_dances_now_and_then_each_tap_opens_the_crack_it_touches_and_the_last_brings_the_light_and_the_broken_egg()
    {
        using var play = StartRound(LEVEL.Fruit, 2, 0);
        play.UntilSound("Letter-C", 5);
        Trace(play);
        var egg = play.Find(RoundScene.EggName);
        var shell = egg.Require<EggControll>();
        play.Until(() => shell.IsTappable, 8).Until(() => shell.CurrentAnim == shell.m_NameAnimIdle, 2);

        // Left alone, the egg dances again with a grab of sound after three or four seconds.
        play.Until(() => shell.CurrentAnim == shell.m_NameAnimDance, 4.5f);
        Assert.True(play.Heard("Grab"));

        // Each tap opens the crack under the finger, throws its chips, waggles the egg and says the letter with a crack.
        var cracks = Enumerable.Range(1, 4).Select(i => egg.Find($"Crack {i}")!).ToList();
        Assert.All(cracks, static crack => Assert.False(crack.IsActive));
        foreach (var (i, crack) in new[] { 2, 0, 3, 1 }.Select(i => cracks[i]).Index())
        {
            play.Tap(crack.ToWorld(Vector2.Zero)).Wait(0.1f);
            Assert.True(crack.IsActive && crack.Find("Chips")!.IsActive);
            Assert.Equal(4 - i - 1, shell.CracksLeft);
            Assert.Equal(i == 3 ? 4 : i + 1, cracks.Count(static other => other.IsActive));
            Assert.Equal(shell.m_NameAnimTap, shell.CurrentAnim);
            Assert.True(Math.Abs(egg.LocalAngle) > 3);
            Assert.True(play.Heard("Egg-Shell-Break") && play.Heard("Letter-C"));
            play.Wait(0.5f);
            // A waggle ends with the egg standing still again; the last one ends in a dance.
            if (i < 3)
                Assert.Equal((shell.m_NameAnimIdle, 0f), (shell.CurrentAnim, egg.LocalAngle));
        }
        Assert.Equal(STATUS_EGG_ANIM.Final, shell.m_StatusAnim);
        Assert.False(shell.IsTappable);

        // After a last dance the full egg shivers in a light that fades in, with a whoosh; then the egg breaks.
        var light = egg.Find(RoundScene.LightName)!;
        var glow = light.Require<SpriteView>();
        Assert.Equal(shell.m_NameAnimDance, shell.CurrentAnim);
        play.UntilSound("Zoom-Out-01", 2).Wait(0.4f);
        Assert.True(light.IsActiveInScene);
        Assert.Equal(EggAnimSpineControll.Light, egg.Find(RoundScene.FullEggName)!.Require<EggAnimSpineControll>().Playing);
        Assert.InRange(glow.Alpha, 0.2f, 0.8f);
        Assert.False(shell.IsBroken || play.Find(RoundScene.WordName).Require<DragManager>().Letters.Any(static letter => letter.Node.IsActiveInScene && letter.p_IsCreate));
        play.Until(() => shell.IsBroken, 1);
        Assert.True(play.Heard("Grab"));
        play.Wait(0.3f);
        Assert.False(shell.m_Body.IsActiveInScene || shell.m_Shine.IsActiveInScene || cracks.Exists(static crack => crack.IsActiveInScene));
        Assert.True(egg.Find($"{RoundScene.BrokenEggName}/Shard 1")!.IsActiveInScene && light.IsActiveInScene);
        // The broken egg has taken the full one's place, and the word's picture out of it.
        Assert.False(egg.Find(RoundScene.FullEggName)!.IsActive);
        Assert.True(shell.m_Picture.IsActiveInScene);
        Assert.True(glow.Alpha > 0.5f);

        // The light fades over the broken egg and the word's letters come out to be dragged.
        var drag = play.Find(RoundScene.WordName).Require<DragManager>();
        play.Until(() => drag.Letters.All(static letter => letter.p_IsCreate), 5);
        play.Until(() => !light.IsActiveInScene, 3);
    }

    [Fact]
    public void The_egg_falls_straight_at_its_speed_in_strides_of_the_tracings_reach_and_lands_exactly_at_rest_before_saying_its_letter()
    {
        using var play = StartRound(LEVEL.Animal, 0, 0);
        var egg = play.Find(RoundScene.EggName);
        var shell = egg.Require<EggControll>();
        Assert.Equal(egg.Find(RoundScene.LetterName)!.Require<TracingAlphabet>().p_Ratio, shell.m_Ratio);
        int Said() => play.Sounds.Count(static sound => sound == "Letter-A");
        var said = Said();
        var (y, speed) = (egg.Y, shell.p_Speed * shell.m_Ratio);
        Assert.True(y > shell.m_Rest.Y + speed * 0.3f);
        play.Wait(0.2f);
        Assert.Equal(speed * 0.2f, y - egg.Y, speed * 0.02f);
        Assert.Equal(0, egg.X);

        // It stops exactly at rest with a bounce, squashes and springs up a little, settles, and only then says its letter.
        play.Until(() => shell.CurrentAnim == EggControll.Fall, 2);
        Assert.Equal(shell.m_Rest.Y, egg.Y);
        Assert.True(play.Heard("Bounce"));
        play.Wait(0.1f);
        Assert.True(egg.LocalScale.Y < 0.95f && egg.LocalScale.X > 1.05f);
        play.Wait(0.15f);
        Assert.True(egg.Y > shell.m_Rest.Y + 20);
        Assert.Equal((said, STATUS_EGG_ANIM.Fall), (Said(), shell.m_StatusAnim));
        play.Until(() => Said() > said, 0.5f).Step();
        Assert.Equal((STATUS_EGG_ANIM.WaitTracing, EggControll.Idle, shell.m_Rest.Y), (shell.m_StatusAnim, shell.CurrentAnim, egg.Y));
    }

    [Fact]
    public void At_the_final_the_words_letters_grow_hidden_in_the_egg_show_when_its_light_has_played_and_hop_out_to_full_size()
    {
        using var play = StartRound(LEVEL.Fruit, 2, 0);
        play.UntilSound("Letter-C", 5);
        var egg = play.Find(RoundScene.EggName);
        var shell = egg.Require<EggControll>();
        // The shell wears the egg colour of the word's row.
        var row = DataTcAndDragManager.Instance.p_DataUse!;
        Assert.Equal(UtilityCollection.ColorOf(row.p_HexColorEgg, Palette.Sun), shell.m_Body.Require<SpriteView>().Color);
        var (bones, drag) = (egg.Find(RoundScene.BonesName)!, play.Find(RoundScene.WordName).Require<DragManager>());
        Trace(play);
        play.Until(() => shell.IsTappable, 8);
        Assert.False(bones.IsActive || drag.Letters.Any(static letter => letter.Node.IsActiveInScene));

        // This light plays at half its speed: the egg breaks when it has played, not before.
        var light = egg.Find(RoundScene.LightName)!;
        play.Do(() => light.Require<Animator>().Speed = 0.5f);
        while (shell.IsTappable)
            play.Tap(new Vector2(egg.X, egg.Y + 400)).Wait(0.3f);
        play.UntilSound("Zoom-Out-01", 3);
        var shellOrder = shell.m_Body.Require<Visual>().Order;
        Assert.True(bones.IsActiveInScene);
        foreach (var (i, letter) in drag.Letters.Index())
        {
            Assert.Equal((bones.Children[i], StateDragLetter.End, false), (letter.Node.Parent, letter.p_State, letter.p_IsCreate));
            Assert.True(letter.Node.IsActiveInScene);
            Assert.All(letter.Node.AllInChildren<Visual>(), visual => Assert.True(visual.Order < shellOrder));
        }
        play.Wait(1.5f);
        Assert.False(shell.IsBroken);
        Assert.Equal(EggAnimSpineControll.Light, egg.Find(RoundScene.FullEggName)!.Require<EggAnimSpineControll>().Playing);
        play.Until(() => shell.IsBroken, 0.5f);

        // Out of the broken egg the letters hop onto the grass, growing to full size and in front again, and start to roam.
        foreach (var letter in drag.Letters)
            play.Until(() => letter.p_IsCreate, 5);
        foreach (var letter in drag.Letters)
        {
            Assert.Equal((drag.Node, 1f), (letter.Node.Parent, letter.Node.LocalScale.X));
            Assert.All(letter.Node.AllInChildren<Visual>(), visual => Assert.True(visual.Order > shellOrder));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developers_key_sends_the_next_round_from_the_eggs_landing_straight_to_the_word(bool developer)
    {
        using var play = StartRound(LEVEL.Animal, 2, 0, new PlayOptions { DeveloperMode = developer });
        play.Key(EggControll.TestDragKey);
        Assert.Equal(developer, DataTcAndDragManager.Instance.p_TestDragLetter);
        // Even with the switch set by hand, only a developer's round skips the tracing.
        play.Do(() => DataTcAndDragManager.Instance.p_TestDragLetter = true);
        play.Tap(UIControllAlphabet.NextLevelName).UntilSound("Next-Pre").Wait(0.5f).UntilScene(GlobalDefine.ALPHABET_TRACING_AND_DRAG).UntilReady();
        var shell = play.Find(RoundScene.EggName).Require<EggControll>();
        var drag = play.Find(RoundScene.WordName).Require<DragManager>();
        var tracing = shell.Node.Find(RoundScene.LetterName)!.Require<TracingAlphabet>();
        if (developer)
        {
            play.UntilSound("Zoom-Out-01", 4).Until(() => shell.IsBroken, 2);
            play.Until(() => drag.Letters.All(static letter => letter.p_IsCreate), 5);
            Assert.False(tracing.IsDone);
            return;
        }
        play.Wait(6);
        Assert.False(shell.IsBroken || play.Heard("Zoom-Out-01"));
        Assert.True(tracing.IsTracing);
    }

    /// <summary>Counts the seconds since a condition first held.</summary>
    sealed class Watcher : Component
    {
        public Func<bool> When = () => false;

        public float Since { get; private set; } = -1;

        protected override void OnUpdate()
        {
            if (Since >= 0)
                Since += Time.Delta;
            else if (When())
                Since = 0;
        }
    }

    [Fact]
    public void A_toddler_who_steps_on_to_ever_longer_words_is_not_taken_for_a_leak()
    {
        // From the island into the rounds, where next brings words of more letters, each a round of the scene anew.
        var report = Monkey.Run(new PlayOptions { Scene = "MainMenu", Seed = 8 }, seconds: 120, roam: true);

        Assert.Contains(GlobalDefine.ALPHABET_TRACING_AND_DRAG, report.Seen);
    }
}
