/*
 * Feeds small JSON texts to the four configuration readers of the counting game and checks what
 * their lookups give back, above all for entries that are odd, empty or missing. The loading runs
 * inside play.Do on a bare stage with a camera, and the results are read afterwards.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class CountConfigTests
{
    [Fact]
    public void The_layout_keeps_each_rows_gap_and_sizes_and_leaves_out_a_row_without_waits()
    {
        using var play = Play.Start(stage => stage.FittedCamera());
        var layout = new NumberCountData();
        play.Do(() => layout.LoadJson(Json.Parse("""
            [
              { "NumOfNumbers": 2, "Distance": "90", "NumberScalePercent": 0.8, "EffectScale": "(6, 6, 6)", "PronunciationScalePercent": 1.2,
                "PosList": ["(1, 2, 0)", "(3, 4, 0)"], "DigitPos": { "tensDigit": "(5, 6, 0)" }, "AnimDelay": { "Intro_Land": [0.5, 1], "Other": [2] } },
              { "NumOfNumbers": 3, "Distance": 80, "NumberScalePercent": 0.7 },
              7
            ]
            """)));
        // Single proves that just the first entry is kept: the one for 3 has no AnimDelay, and the
        // 7 is no object.
        var row = Assert.Single(layout.PosDataList);
        Assert.Equal((2, 90f, 0.8f, 1.2f), (row.NumOfNumbers, row.BaseDistance, row.NumberScalePercent, row.PronunciationScalePercent));
        Assert.Equal(new Vector3(6), row.EffectScaleV3);
        Assert.Equal([new(1, 2, 0), new(3, 4, 0)], row.PosList);
        Assert.Equal(["tensDigit"], row.DigitPosDic.Keys);
        // The waits under "Other" are dropped, though they are well formed.
        Assert.Equal(["Intro_Land"], row.AnimDelay.Keys);
        Assert.Null(layout.Of(3));
    }

    [Fact]
    public void The_sizes_footprint_places_and_floating_counts_are_read_as_the_game_looks_them_up()
    {
        using var play = Play.Start(stage => stage.FittedCamera());
        var (sizes, places, counts) = (new TextureSizeData(), new MatchingPosData(), new NumberEffectConfigData());
        play.Do(() =>
        {
            // 40 is 300 for its 4 and 100 for its 0, making 400; the 999 must not be used.
            sizes.LoadJson(Json.Parse("""{ "Menu_0_1": "(100, 512)", "Menu_0_0": "(999, 512)", "Menu_4_4": "(300, 512)" }"""));
            places.LoadJson(Json.Parse("[" + string.Join(",", Enumerable.Range(0, 101).Select(i => $"\"({i}, 0, 0)\"")) + "]"));
            counts.LoadJson(Json.Parse("""{ "7": ["(1, 2, 3)"], "12": "none", "x": ["(0, 0, 0)"], "9": [] }"""));
        });
        // The 0 is under its key with a 1; a digit the file lacks adds nothing.
        Assert.Equal((400f, 100f, 0f), (sizes.WidthOf(40), sizes.WidthOf(50), sizes.WidthOf(0)));
        // The places count from one, so 7 reads index 6, while -1 reads the last, index 100, and 0
        // gives the zero vector.
        Assert.Equal((new Vector3(6, 0, 0), new Vector3(100, 0, 0), Vector3.Zero), (places.Of(7), places.Of(-1), places.Of(0)));
        Assert.Equal([new(1, 2, 3)], counts.LocalPosDic[7]);
        // A value that is no list leaves an empty entry, an empty list leaves none, and a key that
        // is no number is logged.
        Assert.Empty(counts.LocalPosDic[12]);
        Assert.False(counts.LocalPosDic.ContainsKey(9));
        Assert.Contains(play.LogLines, line => line.Contains("\"x\""));
    }
}
