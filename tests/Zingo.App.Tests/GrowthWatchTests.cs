/*
 * Feeds made-up counts to a GrowthWatch, one Sample at a time, and checks its verdict. Growing
 * returns null, or a message naming a count whose least value keeps climbing from one third of the
 * samples to the next; Summary tells how many samples were taken and the ranges of counts,
 * whatever the verdict. A play is given as parallel arrays with one entry for each sample, so the
 * arrays of a row must be equally long and in order of time. Every test starts a watch of its own,
 * as samples pile up in it.
 */
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// The census takes nodes first, components second and slots sixth; the other positional arguments
/// stay the same throughout a row, so no verdict can come from them.
/// </summary>
public class GrowthWatchTests
{
    /// <summary>
    /// The least of each third counts, not the peaks: the floor that keeps rising gives 300, 360,
    /// 420, while the one within the ebb gives 300, 308, 312, too little to report. Climbing thirds
    /// are not enough by themselves: the scene built in stages gives 157, 224, 356, yet must pass,
    /// as it ends level. Six samples must give no verdict, however steep.
    /// </summary>
    public static TheoryData<string, int[], string?> Plays => new()
    {
        { "flat with ebb and flow", [300, 420, 310, 500, 305, 390, 300, 450, 302, 480, 301, 400], null },
        { "peaks that climb over a floor that stays", [300, 350, 300, 420, 300, 500, 300, 580, 300, 660, 300, 740], null },
        { "a floor that rises a little, within the ebb", [300, 310, 305, 312, 308, 315, 310, 318, 312, 320, 315, 322], null },
        { "a floor that keeps rising", [300, 340, 330, 370, 360, 400, 390, 430, 420, 460, 450, 490], "the nodes keep growing" },
        { "one step up late in the play, as a keeper is made", [235, 240, 236, 250, 236, 238, 237, 245, 443, 450, 443, 460], null },
        { "a scene that builds itself in stages and then stays", [157, 160, 157, 224, 230, 224, 356, 356, 356, 356, 356, 356], null },
        { "too few samples to tell", [300, 400, 500, 600, 700, 800], null },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Only_a_floor_that_keeps_rising_is_growth(string play, int[] nodes, string? message)
    {
        var watch = new GrowthWatch();
        foreach (var count in nodes)
            watch.Sample("Room", new GameCensus(count, count, 5, 5, 1, 3, 10));

        // Assert.True carries the row's name into a failure; Assert.Null has no parameter for it.
        if (message is null)
            Assert.True(watch.Growing() is null, play);
        else
            Assert.Contains(message, watch.Growing());
    }

    /// <summary>
    /// In the first row the slots rise only in samples where the scenes seen rise too (50 to 90 as
    /// 1 becomes 2), which excuses them. The second row has the same steps one sample earlier,
    /// while the scenes seen stand still. In the third the nodes' floors are 155, 176, 186: a new
    /// scene seen does not excuse the open scene's nodes.
    /// </summary>
    public static TheoryData<string, int[], int[], int[], string?> Visits => new()
    {
        { "slots taken by each scene first visited", [50, 50, 90, 90, 140, 140, 190, 190, 240, 240, 290, 290], [600, 640, 610, 650, 605, 645, 600, 660, 615, 640, 608, 650],
            [1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6], null },
        { "slots that rise between first visits", [50, 90, 90, 140, 140, 190, 190, 240, 240, 290, 290, 340], [600, 640, 610, 650, 605, 645, 600, 660, 615, 640, 608, 650],
            [1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6], "the slots keep growing" },
        { "a board's strokes piling up while the play first visits other scenes", [50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50, 50],
            [155, 160, 162, 170, 176, 180, 178, 185, 186, 192, 195, 200], [1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7], "the nodes keep growing" },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void Only_the_slots_that_a_first_visit_to_another_scene_takes_are_not_weighed(string play, int[] slots, int[] nodes, int[] seen, string? message)
    {
        var watch = new GrowthWatch();
        for (var i = 0; i < slots.Length; i++)
            watch.Sample("Test Menu", new GameCensus(nodes[i], 1400, 0, 0, 0, slots[i], 20), seen: seen[i]);

        if (message is null)
            Assert.True(watch.Growing() is null, $"{play}: {watch.Growing()}");
        else
            Assert.Contains(message, watch.Growing());
    }

    /// <summary>
    /// The first row's kept components jump to 60 and to 540 just as a new scene is seen; the last
    /// 5 come without one and are few enough to pass. The second row's kept floors, 60, 80, 100,
    /// climb with no new scene. In the third the scene's own floors, 210, 250, 290, must be
    /// reported as plain components, not kept ones.
    /// </summary>
    public static TheoryData<string, int[], int[], int[], string?> Keepers => new()
    {
        { "the curtains made at the first change of scene and the overlay at the first visit to a chooser, much later",
            [208, 206, 210, 208, 206, 207, 210, 208, 228, 226, 212, 214], [0, 60, 60, 60, 60, 60, 60, 60, 60, 60, 540, 545],
            [1, 2, 2, 2, 3, 3, 3, 3, 3, 3, 4, 4], null },
        { "a keeper that gathers more with no new scene seen", [210, 212, 208, 215, 210, 209, 214, 208, 211, 213, 209, 212],
            [60, 60, 70, 70, 80, 80, 90, 90, 100, 100, 110, 110], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], "the kept components keep growing" },
        { "the scene's own components rising while keepers are made", [210, 220, 230, 240, 250, 260, 270, 280, 290, 300, 310, 320],
            [0, 60, 60, 60, 60, 60, 60, 60, 60, 60, 540, 545], [1, 2, 2, 2, 3, 3, 3, 3, 3, 3, 4, 4], "the components keep growing" },
    };

    [Theory]
    [MemberData(nameof(Keepers))]
    public void What_keepers_take_at_a_first_visit_to_another_scene_is_not_weighed_and_what_the_open_scene_holds_is_weighed_apart(
        string play, int[] own, int[] kept, int[] seen, string? message)
    {
        var watch = new GrowthWatch();
        for (var i = 0; i < own.Length; i++)
        {
            // The totals include the kept share: taking it away leaves own[i] components and 100
            // nodes in every sample, so the nodes can't cause a verdict.
            var census = new GameCensus(100 + (kept[i] / 2), own[i] + kept[i], 0, 0, 0, 9, 40)
            {
                KeptNodes = kept[i] / 2,
                KeptComponents = kept[i],
                Kinds = [("SpriteView", own[i] / 2), ("Image", kept[i] / 3)],
            };
            watch.Sample("Digit Menu", census, seen: seen[i]);
        }

        if (message is null)
        {
            Assert.True(watch.Growing() is null, $"{play}: {watch.Growing()}");
            Assert.Contains("kept components 0..545", watch.Summary());
        }
        else
            Assert.Contains(message, watch.Growing());
    }

    [Fact]
    public void A_growing_count_of_components_names_the_kinds_that_grew_most()
    {
        var watch = new GrowthWatch();
        for (var i = 0; i < 12; i++)
            watch.Sample("Room", new GameCensus(100, 200 + (10 * i), 0, 0, 0, 0, 0) { Kinds = [("SpriteView", 150), ("Tween", 50 + (10 * i))] });

        // A kind's growth is told from its least in the first third to its least in the last: 50
        // at sample 0 and 130 at sample 8, though Tween ends at 160.
        Assert.EndsWith("Grown most: Tween 50 to 130.", watch.Growing());
    }

    /// <summary>
    /// Floors of 5, 7, 9 are growth for copies lent, a far smaller rise than nodes are allowed. In
    /// the last row the thirds of all 60 samples give 5, 5, 8, because the reopened scene starts
    /// from 5 again; only the first visit's 25 samples, at 5, 7, 11, show the climb.
    /// </summary>
    public static TheoryData<string, int[], int[], string?> Lending => new()
    {
        { "copies lent while effects play and all given back", [5, 8, 5, 10, 6, 5, 9, 5, 7, 5, 5, 8, 5, 9, 5, 6, 5, 10, 5, 5, 7, 5, 6, 5], [.. Enumerable.Repeat(0, 24)], null },
        { "a copy kept for good now and then", [5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10, 11], [.. Enumerable.Repeat(0, 12)], "the copies lent from BubblePool keep growing" },
        { "copies kept for good, and the scene opened again half way", [5, 6, 7, 7, 10, 10, 9, 7, 7, 8, 9, 9, 10, 9, 10, 11, 11, 12, 12, 13, 12, 13, 13, 14, 14,
            5, 6, 6, 6, 8, 7, 8, 8, 8, 9, 8, 8, 8, 8, 10, 8, 8, 10, 11, 10, 9, 8, 8, 9, 8, 8, 8, 8, 8, 8, 8, 8, 9, 9, 9],
            [.. Enumerable.Repeat(0, 25), .. Enumerable.Repeat(2, 35)], "of 25 samples of one visit" },
    };

    [Theory]
    [MemberData(nameof(Lending))]
    public void A_pool_whose_copies_lent_and_not_given_back_keep_rising_is_growth_over_the_play_or_over_one_visit(string play, int[] lent, int[] visits, string? message)
    {
        var watch = new GrowthWatch();
        for (var i = 0; i < lent.Length; i++)
            watch.Sample("Sea", new GameCensus(1000, 1900, 0, 12, 1, 23, 138) { Lent = [("BubblePool", lent[i])] }, visit: visits[i]);

        if (message is null)
            Assert.True(watch.Growing() is null, $"{play}: {watch.Growing()}");
        else
            Assert.Contains(message, watch.Growing());
        Assert.Contains("copies lent from BubblePool", watch.Summary());
    }

    /// <summary>
    /// In the first two rows nodes less pooled nodes is 184 in every sample, so only the spare
    /// copies tell them apart: none, against floors of 0, 3, 6. In the third the pool stays at 26
    /// and the scene's own floors climb 184, 205, 226.
    /// </summary>
    public static TheoryData<string, int[], int[], int[], string?> Pooling => new()
    {
        { "a pool that grows on demand, a fish of a shape at a time, for longer than the play", [210, 212, 214, 224, 221, 226, 238, 236, 240],
            [26, 28, 30, 40, 37, 42, 54, 52, 56], [0, 0, 0, 0, 0, 0, 0, 0, 0], null },
        { "a pool that makes a fish for every one sent out", [210, 217, 224, 231, 238, 245, 252, 259, 266],
            [26, 33, 40, 47, 54, 61, 68, 75, 82], [0, 1, 2, 3, 4, 5, 6, 7, 8], "the copies made spare in High Fish keep growing" },
        { "fish that the pool no longer holds, piling up beside it", [210, 217, 224, 231, 238, 245, 252, 259, 266],
            [26, 26, 26, 26, 26, 26, 26, 26, 26], [0, 0, 0, 0, 0, 0, 0, 0, 0], "the nodes keep growing" },
    };

    [Theory]
    [MemberData(nameof(Pooling))]
    public void What_the_pools_hold_is_weighed_by_what_they_lend_and_have_spare_and_not_with_the_scene_s_own_nodes(
        string play, int[] nodes, int[] pooled, int[] spare, string? message)
    {
        var watch = new GrowthWatch();
        for (var i = 0; i < nodes.Length; i++)
        {
            // Copies lent cycle through 1, 2, 3, so their least is 1 in every third and lending
            // never causes the verdict.
            var census = new GameCensus(nodes[i], 2 * nodes[i], 1, 0, 1, 19, 51)
            {
                PooledNodes = pooled[i],
                PooledComponents = 2 * pooled[i],
                Lent = [("High Fish", 1 + (i % 3))],
                Spare = [("High Fish", spare[i])],
            };
            watch.Sample("Submarine", census);
        }

        if (message is null)
            Assert.True(watch.Growing() is null, $"{play}: {watch.Growing()}");
        else
            Assert.Contains(message, watch.Growing());
        Assert.Contains("pooled nodes 26..", watch.Summary());
    }

    [Fact]
    public void Scenes_are_watched_apart()
    {
        var watch = new GrowthWatch();
        for (var i = 0; i < 20; i++)
            watch.Sample(i < 10 ? "Small" : "Big", new GameCensus(i < 10 ? 100 : 1000, 0, 0, 0, 0, 0, 0), memory: 100L << 20);

        Assert.Null(watch.Growing());
        Assert.StartsWith("20 samples in 2 scenes (\"Small\" 10, \"Big\" 10):", watch.Summary());
        Assert.Contains("memory 100 MB..100 MB", watch.Summary());
    }

    public static TheoryData<string, int[], string?> Stretches => new()
    {
        // A game's item panel flings nothing; its play rises and falls with what is in flight, as the ninja's does.
        { "the step from the panel into a play that ebbs and flows", [205, 231, 215, 240, 231, 245, 235, 250], null },
        { "a play that keeps growing after its panel", [205, 215, 210, 225, 220, 235, 230, 245, 240, 255, 250, 265],
            "In \"Game\" in its play the nodes keep growing: their least over each third of 12 samples is 205, then 220, then 240." },
    };

    [Theory]
    [MemberData(nameof(Stretches))]
    public void The_stretches_of_a_scene_are_watched_apart_as_two_scenes_are(string play, int[] nodes, string? message)
    {
        var watch = new GrowthWatch();
        // These four samples carry no phase. Were they joined to the first row's eight, the thirds
        // would give 193, 205, 231 and look like a climb.
        for (var i = 0; i < 4; i++)
            watch.Sample("Game", new GameCensus(193, 400, 5, 5, 1, 3, 10));
        foreach (var count in nodes)
            watch.Sample("Game", new GameCensus(count, 400, 5, 5, 1, 3, 10), visit: 1, phase: "play");

        if (message is null)
            Assert.True(watch.Growing() is null, $"{play}: {watch.Growing()}");
        else
            Assert.Equal(message, watch.Growing());
        Assert.StartsWith($"{4 + nodes.Length} samples in 2 scenes (\"Game\" 4, \"Game\" in its play {nodes.Length}):", watch.Summary());
    }

    [Theory]
    [InlineData(new[] { 100, 130, 110, 150, 105, 140, 100, 160, 110, 145, 104, 150 }, null)]
    [InlineData(new[] { 100, 120, 130, 150, 160, 180, 190, 210, 220, 240, 250, 270 }, "the memory keep growing: their least over each third of 12 samples is 100 MB, then 160 MB, then 220 MB")]
    public void Only_a_heap_whose_floor_keeps_rising_beyond_its_slack_is_growth(int[] megabytes, string? message)
    {
        var watch = new GrowthWatch();
        // The cast comes before the shift, so megabytes become bytes in a long; an int would
        // overflow from 2048 up. The census never changes, which leaves memory as the only
        // possible cause of a message.
        foreach (var heap in megabytes)
            watch.Sample("Room", new GameCensus(300, 300, 5, 5, 1, 3, 10), memory: (long)heap << 20);

        if (message is null)
            Assert.Null(watch.Growing());
        else
            Assert.Contains(message, watch.Growing());
    }
}
