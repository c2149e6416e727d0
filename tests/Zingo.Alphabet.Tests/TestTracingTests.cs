/*
 * Plays two letter viewers: the developers' bench in `TracingManager`'s own scene, by taps and
 * drags, and `ChangeShowObj` on a small stage the test builds. The bench tests take `p_Tracing`
 * for the letter shown, wait until it `IsTracing`, then drag along its strokes in order, with the
 * stroke points turned into world points first. The viewer's test calls its methods inside `Do`
 * and reads back the index, the active flags and the tracing.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class TestTracingTests
{
    [Fact]
    public void The_developers_bench_steps_through_the_letters_and_a_traced_one_makes_way_for_the_next()
    {
        using var play = Play.Start(TracingManager.SceneName).UntilReady().Wait(0.5f);
        var bench = play.Get<TracingManager>();
        // One step back from the opening letter lands on Z and one step on from Z lands on A, so
        // both ends of the alphabet are crossed before any tracing.
        play.Tap(TracingManager.PreviousName).Wait(0.3f);
        Assert.Equal("TCUpper_Z", bench.Shown);
        play.Tap(TracingManager.NextName).Wait(0.3f);
        Assert.Equal("TCUpper_A", bench.Shown);
        var tracing = bench.p_Tracing!;
        play.Until(() => tracing.IsTracing, 5);
        for (var i = 0; i < tracing.StrokeCount; i++)
        {
            // Stroke points are local to the tracing's node, while the finger moves in the world.
            // The drag gets 0.05 for each point, so a stroke of 40 points takes 2.
            var points = tracing.Strokes[i].Select(point => tracing.Node.ToWorld(point)).ToList();
            play.DragAlong(points, 0.05f * points.Count).Wait(0.3f);
        }
        // No button is tapped here: once the strokes are done and the praise is heard, the bench
        // goes from A to B by itself.
        play.UntilSound("Exactly", 2).Wait(1.2f);
        Assert.Equal("TCUpper_B", bench.Shown);
    }

    [Fact]
    public void Each_letter_wears_its_words_colours_and_the_case_button_swaps_capital_and_small_letter_in_place()
    {
        using var play = Play.Start(TracingManager.SceneName).UntilReady().Wait(0.5f);
        var bench = play.Get<TracingManager>();
        // The animal table's "Bear" row: dots 2f8750, inside 3fb56b, after tracing 35995a.
        play.Tap(TracingManager.NextName).Wait(0.3f);
        var tracing = bench.p_Tracing!;
        Assert.Equal((Color.Hex("#2f8750"), Color.Hex("#3fb56b"), Color.Hex("#35995a")),
            (tracing.p_DotTC_Color, tracing.p_FrontTC_Color, tracing.p_AfterTC_Color));
        // `p_Tracing` is read afresh after the swap, so the colour checked is that of the small b
        // now shown, not of the capital.
        play.Tap(TracingManager.CaseName).Wait(0.3f);
        Assert.Equal("TCLower_b", bench.Shown);
        Assert.Equal(Color.Hex("#3fb56b"), bench.p_Tracing!.p_FrontTC_Color);

        // A letter without colours, or with a colour that does not read, keeps the tracing's own.
        var own = new TracingAlphabet().p_FrontTC_Color;
        play.Do(() =>
        {
            // The table is replaced before `Next` in the same `Do`, so the step on from b meets
            // this row for c, with two colours that are not hex and one that is empty.
            bench.p_DataColor = [new DataHexColor("c", "zz", "nothex", "")];
            bench.Next();
        }).Wait(0.2f);
        Assert.Equal(own, bench.p_Tracing!.p_FrontTC_Color);
    }
    [Fact]
    public void A_stroke_let_go_half_way_and_traced_again_while_it_runs_back_finishes_the_letter()
    {
        using var play = Play.Start(TracingManager.SceneName).UntilReady().Wait(0.5f);
        var tracing = play.Get<TracingManager>().p_Tracing!;
        play.Until(() => tracing.IsTracing, 5);
        for (var i = 0; i < tracing.StrokeCount; i++)
        {
            var points = tracing.Strokes[i].Select(point => tracing.Node.ToWorld(point)).ToList();
            // Let go half way, so that the stroke runs back, and trace it whole at once while it does.
            play.DragAlong(points.Take(points.Count / 2), 0.02f * points.Count);
            // No `Wait` may stand between the two drags: a pause could let the stroke finish
            // running back, and this would be just an ordinary second try.
            play.DragAlong(points, 0.02f * points.Count);
        }
        play.Wait(0.6f);
        Assert.True(tracing.IsDone);
    }

    [Fact]
    public void The_plainer_viewer_traces_its_letters_in_pink_steps_round_both_ends_and_swaps_a_letters_two_children()
    {
        ChangeShowObj viewer = null!;
        List<Node> letters = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var shelf = stage.Add("Letters");
            letters = [.. new[] { "TCUpper_A", "TCUpper_B", "TCUpper_C" }.Select(name =>
            {
                var letter = shelf.Add(name).Inactive();
                letter.Add("Front");
                letter.Add("Back").Inactive();
                return letter;
            })];
            // The fourth letter has no children: it is the empty case for `ChangeObjChild`, and as
            // index 3 the end that `Back` must wrap round to.
            letters.Add(shelf.Add("Plain").Inactive());
            viewer = stage.Add("Viewer").Attach(new ChangeShowObj { p_ListObj = letters });
        }).Frames(2);
        Assert.True(letters[0].IsActive);
        Assert.Equal(Color.Hex("#FF6969FF"), viewer.p_Tracing!.p_AfterTC_Color);

        play.Do(viewer.Back);
        Assert.Equal((3, true, false), (viewer.m_Index, letters[3].IsActive, letters[0].IsActive));
        // A letter with fewer than two children has nothing to swap while none were taken before.
        play.Do(viewer.ChangeObjChild);
        Assert.Null(viewer.m_GameObjChild1);
        play.Do(viewer.Next);
        Assert.Equal(0, viewer.m_Index);
        // The swap turns both flags over, so a second call must bring the front back.
        play.Do(viewer.ChangeObjChild);
        Assert.Equal((false, true), (letters[0]["Front"].IsActive, letters[0]["Back"].IsActive));
        play.Do(viewer.ChangeObjChild);
        Assert.Equal((true, false), (letters[0]["Front"].IsActive, letters[0]["Back"].IsActive));

        // The next letter is traced at once.
        var first = viewer.p_Tracing;
        // `NotSame` compares the objects themselves, so a tracing kept from the first letter would
        // fail even with the index moved on.
        play.Do(viewer.ChangeTracing).Frames(1);
        Assert.Equal(1, viewer.m_Index);
        Assert.NotSame(first, viewer.p_Tracing);
    }
}
