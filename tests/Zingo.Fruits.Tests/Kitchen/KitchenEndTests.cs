using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>What a child sees of the kitchen's cook at the end of each of the five games.</summary>
public sealed class KitchenEndTests
{
    public static TheoryData<string, ScreenRatio> EveryGameAtEveryRatio() => KitchenCornerTests.EveryGameAtEveryRatio();

    /// <summary>
    /// A child's way through each game by touch, and when its end begins: after the last touch, or for the ice pops as soon
    /// as the camera heads for the refrigerator, whose end the cook watches from there.
    /// </summary>
    static readonly Dictionary<string, (Func<Play, Play> Walk, Func<bool>? EndBegins)> Games = new()
    {
        [nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking)] = (play => play.BakePie(), null),
        [nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake)] = (play => play.MakeCake(), null),
        [nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cooking)] = (play => play.CutToTheEnd(), null),
        [nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice)] = (play => play.MakeJuice(), null),
        [nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle)] = (play => play.MakePopsicle(),
            () => World.Find<RefrigeratorCtr>() is { p_Status: not RefrigeratorCtr.Status.None }),
    };

    /// <summary>One frame: whether a finger was down, whether the end had begun, how many cooks stood whole, and those cut.</summary>
    sealed record Frame(bool Touched, bool Ended, bool CloseUp, int Whole, List<string> Cut);

    [Theory]
    [MemberData(nameof(EveryGameAtEveryRatio))]
    public void The_cook_stands_whole_on_the_screen_in_every_frame_of_the_end(string scene, ScreenRatio ratio)
    {
        var (walk, endBegins) = Games[scene];
        var frames = new List<Frame>();
        var (watching, ended, size) = (true, false, 0f);
        var options = new PlayOptions
        {
            Scene = scene,
            Ratio = ratio,
            Before = () =>
            {
                Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Banana));
                DataCtr.SaveSceneNext(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice);
            },
            Draw = () =>
            {
                if (!watching || World.Find<KitchenCook>() is null)
                    return;
                var view = Camera.Main.View.Grown(1);
                size = size == 0 ? Camera.Main.HalfHeight : size;
                ended |= endBegins?.Invoke() ?? false;
                var (whole, cut) = (0, new List<string>());
                foreach (var cook in World.FindAll<KitchenCook>())
                {
                    var box = cook.Require<RigView>().Bounds;
                    if (view.Contains(box.Min) && view.Contains(box.Max))
                        whole++;
                    else if (box.Overlaps(view))
                        cut.Add($"{cook.Node.Parent!.Name}'s cook {Span(box)} in {Span(view)} at {Time.Now:0.00} s");
                }
                frames.Add(new(Input.Fingers.Length > 0, ended, Camera.Main.HalfHeight < 0.99f * size, whole, cut));
            },
        };
        using var play = Play.Start(options).UntilReady();
        walk(play);
        watching = false;

        var last = frames.FindLastIndex(frame => frame.Touched);
        var first = frames.FindIndex(frame => frame.Ended);
        Assert.True(last > 0, "the walk touched nothing");
        var end = frames[(first < 0 ? last + 1 : Math.Min(first, last + 1))..];
        Assert.True(end.Count > 60, $"the end is only {end.Count} frames");
        // A close view of the dish leaves too little wall for a whole cook; the cutting board's cook ducks behind the counter there.
        var cut = end.Where(frame => !frame.CloseUp && (frame.Cut.Count > 0 || frame.Whole == 0)).ToList();
        Assert.True(cut.Count == 0, $"{cut.Count} of the end's {end.Count} frames, first: {(cut is [var one, ..] ? one.Cut is [var why, ..] ? why : "no cook on the screen" : "")}");
    }

    [Fact]
    public void The_ice_pops_cook_walks_along_the_counter_after_the_camera_and_watches_the_refrigerator()
    {
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle), ratio: ScreenRatio.Tablet,
            before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Banana))).FillMoulds();
        var cook = play.Get<RigView>($"Kitchen/{KitchenSetting.CookName}");
        var from = play.Read(() => cook.Node.Position.X);
        play.Wait(0.5f);
        Assert.Equal(KitchenRigs.Walk, play.Read(() => cook.Animation));
        Assert.True(play.Read(() => cook.Node.Position.X) > from, "the cook walks on the spot");
        play.Wait(2);
        var (x, fridge) = play.Read(() => (cook.Node.Position.X, play.Find(PopsicleScene.FridgeName).Position.X));
        Assert.True(x > from + 300 && x < fridge, $"the cook stops at {x}, from {from}, with the refrigerator at {fridge}");
        Assert.Contains(play.Read(() => cook.Animation), new[] { KitchenRigs.WatchRight, KitchenRigs.PointRight });
    }

    public static TheoryData<string, ScreenRatio> FarEnds()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var scene in new[] { nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle) })
            foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
                data.Add(scene, ratio);
        return data;
    }

    /// <summary>The two games that end further along the counter, in a kitchen of their own beside the first.</summary>
    [Theory]
    [MemberData(nameof(FarEnds))]
    public void Nothing_on_the_walls_is_cut_at_an_edge_at_the_far_end(string scene, ScreenRatio ratio)
    {
        var options = new PlayOptions { Scene = scene, Ratio = ratio, Before = () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Banana)) };
        using var play = Play.Start(options).UntilReady();
        Games[scene].Walk(play);
        KitchenCornerTests.AssertWhole(play, "Kitchen", ratio, shown: false);
        KitchenCornerTests.AssertWhole(play, play.Has("Bakery") ? "Bakery" : "Far Kitchen", ratio);
    }

    static string Span(Rect box) => $"x {box.Left:0}..{box.Right:0} y {box.Bottom:0}..{box.Top:0}";
}
