/*
 * Opens the kitchen games on the banana and checks the picture itself: wall pieces whole, corners
 * unlike one another, light and shadows in order, the cook well placed and turned to the work, and
 * pieces big enough for a finger. Start opens a scene at a screen ratio, Wall gathers the pieces
 * in view with their boxes, and AssertWhole judges those boxes against the camera's view; being
 * internal, it can serve other tests of the assembly. Boxes and view share one space, in which y
 * grows upwards.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>What a child sees of the kitchen at the start of each of its five games.</summary>
public sealed class KitchenCornerTests
{
    const string Baking = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), Cake = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake),
        Cooking = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cooking), Juice = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice),
        Popsicle = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle);
    const string Cook = $"Kitchen/{KitchenSetting.CookName}";

    static Play Start(string scene, ScreenRatio ratio = ScreenRatio.Wide) =>
        Play.Start(scene, ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Banana))).UntilReady();

    /// <summary>
    /// Pairs five scenes with three ratios, so a theory fed from here runs fifteen times, each with
    /// a scene of its own.
    /// </summary>
    public static TheoryData<string, ScreenRatio> EveryGameAtEveryRatio()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var scene in new[] { Baking, Cake, Cooking, Juice, Popsicle })
            foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
                data.Add(scene, ratio);
        return data;
    }

    /// <summary>The pictures on the kitchen's wall that the camera shows, by the name of what they show, with their boxes.</summary>
    /// <summary>Each picture on the wall that the camera shows, with the shadow it throws.</summary>
    static List<(string Name, Rect Box)> Wall(Play play, string kitchen = "Kitchen") => play.Read(() =>
        play.Find($"{kitchen}/{KitchenSetting.PropsName}").Children
            .Select(piece => (piece.Name[(piece.Name.IndexOf(' ') + 1)..], Visuals: piece.AllInChildren<Visual>().Where(visual => visual.IsRunning && !visual.Hidden).ToList()))
            .Where(piece => piece.Visuals.Count > 0)
            .Select(piece => (piece.Item1, piece.Visuals.Select(visual => visual.Bounds).Aggregate((one, other) => one.Union(other))))
            .Where(piece => piece.Item2.Overlaps(Camera.Main.View)).ToList());

    [Theory]
    [MemberData(nameof(EveryGameAtEveryRatio))]
    public void Nothing_on_the_kitchens_wall_is_cut_at_an_edge_of_the_screen(string scene, ScreenRatio ratio)
    {
        using var play = Start(scene, ratio).Wait(0.5f);
        AssertWhole(play, "Kitchen", ratio);
    }

    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_fruit_waits_on_its_cloth_whole_beside_the_board(ScreenRatio ratio)
    {
        using var play = Start(Cooking, ratio).Wait(0.5f);
        // The view is grown by one unit so that a box lying right on the edge does not fail
        // through rounding.
        var view = play.Read(() => Camera.Main.View).Grown(1);
        // The cloth is found by the end of its name, whatever stands before it, and First throws
        // if the fruit has none. Its path is then handed to Drawn for the box.
        var cloth = play.Drawn(play.Read(() => play.Find("Fruit").Descendants().First(node => node.Name.EndsWith("Cloth")).Path));
        Assert.True(view.Contains(cloth.Min) && view.Contains(cloth.Max), $"the cloth {cloth} is cut in {view}");
    }

    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void Nothing_on_the_bakerys_wall_is_cut_at_an_edge_when_the_camera_reaches_the_oven(ScreenRatio ratio)
    {
        using var play = Start(Baking, ratio).Wait(0.5f);
        // The six drags are not checked one by one; the status awaited next is what shows that
        // they were enough.
        for (var i = 0; i < 6; i++)
            play.Drag($"Fruit/{DataCtr.BakingPath}Banana/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Wait(0.5f);
        play.Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitClickCake, 8);
        // The pie is tapped only once the game waits for that tap. The next status, waiting for
        // the machine to be opened, marks the moment at which the wall is judged, with 0.3 seconds
        // more to settle.
        play.Tap($"Fruit/{DataCtr.BakingPath}Banana/Pie").Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitOpenMachine, 10).Wait(0.3f);
        AssertWhole(play, "Bakery", ratio);
    }

    /// <summary>Every picture on the wall of the kitchen that the camera shows is whole; <paramref name="shown"/> says it shows one.</summary>
    internal static void AssertWhole(Play play, string kitchen, ScreenRatio ratio, bool shown = true)
    {
        var view = play.Read(() => Camera.Main.View).Grown(1);
        // A box here is the union of a piece's visible pictures, its shadow included, so a shadow
        // that crosses the edge counts as cut too. Pieces wholly out of view are not in the list.
        var wall = Wall(play, kitchen);
        // With shown false an empty wall passes, but whatever is in view is still checked below.
        Assert.True(!shown || wall.Count > 0, $"the camera shows nothing on the {kitchen}'s wall");
        foreach (var (name, box) in wall)
        {
            // What hangs from the ceiling runs up out of sight, and a garland or an awning runs across from wall to wall as
            // the wall itself does; nothing else crosses an edge.
            var (hung, across) = (box.Top >= 940, box.Left < view.Left && box.Right > view.Right);
            // In a view from x -960 to 960, a garland from -1000 to 1000 passes because it crosses
            // both sides, while a shelf from -1000 to -800 fails.
            Assert.True(across || box.Left >= view.Left && box.Right <= view.Right, $"the {name} is cut at a side at {ratio}: {box} in {view}");
            // Reaching 940 or higher excuses only the top edge: a hanging piece must still end
            // above the bottom of the view. Running across excuses only the sides, so a garland is
            // held to this check as well.
            Assert.True(box.Bottom >= view.Bottom && (hung || box.Top <= view.Top), $"the {name} is cut at an edge at {ratio}: {box} in {view}");
        }
    }

    [Fact]
    public void Each_game_has_its_own_corner_of_the_kitchen_in_its_own_colours()
    {
        // What shows that corner: its big piece, and what stands about it.
        var marks = new Dictionary<string, string[]>
        {
            [Cooking] = ["stove", "steaming-bowl", "pot-of-food"],
            [Baking] = ["wall-oven", "bread", "croissant", "utensils", "flour-sack"],
            [Cake] = ["bunting", "wall-oven", "cake-stand"],
            [Juice] = ["awning", "fruit-crates", "tropical-drink"],
            [Popsicle] = ["window", "freezer", "sun-with-face", "ice-cream"],
        };
        // Add returns false for a value already in the set, so the assertions below record each
        // game's paint and wall and compare them with all the earlier ones in one step. The papers
        // are kept by scene instead, because only three of them have to differ.
        var paints = new HashSet<Color>();
        var corners = new HashSet<string>();
        var papers = new Dictionary<string, string>();
        foreach (var (scene, shown) in marks)
        {
            using var play = Start(scene, ScreenRatio.Tablet).Wait(0.5f);
            // Wall cuts each name after its first space, so "3 stove" is compared as "stove"; a
            // name without a space stays whole, as IndexOf gives -1 and the cut starts at 0.
            var wall = Wall(play).Select(thing => thing.Name).ToList();
            // The marks are a minimum: a corner may show other things besides.
            Assert.All(shown, name => Assert.Contains(name, wall));
            Assert.True(paints.Add(play.Read(() => play.Find("Kitchen/Wall").Require<Visual>().Color)), $"{scene}'s wall has another game's paint");
            papers[scene] = play.Read(() => play.Find("Kitchen/Wall").Require<SpriteView>().Sprite!.Name);
            // Sorting the names first makes two walls with the same things in another order count
            // as the same.
            Assert.True(corners.Add(string.Join(",", wall.Order())), $"{scene} shows another game's wall");
            // The frying pan, dark and round beside the cook's head, reads as a hole in the picture: the cooks here hold light tools.
            Assert.NotEqual($"{MenuCookingDataCtr.NameSkin}2", play.Read(() => play.Get<RigView>(Cook).Skin));
            if (scene == Cooking)
                Assert.True(play.Find($"Kitchen/{KitchenSetting.SteamName}").IsActiveInScene, "the stove's pot does not steam");
        }
        // The bakery, the cake shop and the juice bar are three rooms of one home, each papered in its own pattern.
        Assert.Equal(3, new[] { Baking, Cake, Juice }.Select(scene => papers[scene]).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(EveryGameAtEveryRatio))]
    public void The_light_falls_over_the_whole_wall_and_each_piece_on_it_throws_its_shadow_down_to_the_right_behind_every_piece(string scene, ScreenRatio ratio)
    {
        using var play = Start(scene, ratio).Wait(0.5f);
        var view = play.Read(() => Camera.Main.View);
        var light = play.Drawn("Kitchen/Light");
        Assert.True(light.Contains(view.Min) && light.Contains(view.Max), $"the light {light} leaves some of {view} unlit");
        // Everything is gathered in one read, so that boxes and draw orders belong to the same
        // moment, and the assertions then work on plain values.
        var (paint, pieces, shadows, windows) = play.Read(() =>
        {
            var props = play.Find($"Kitchen/{KitchenSetting.PropsName}").Children;
            // The highest draw order among the wall's own layers, which each shadow must exceed.
            // Layers a scene lacks, such as the beams, come back as null and are dropped by
            // OfType.
            var paint = new[] { "Wall", "Tiles", "Rail", "Light", "Beams" }.Select(name => play.Find("Kitchen").Find(name)?.Get<Visual>())
                .OfType<Visual>().Max(visual => visual.DrawOrder);
            // What stands on the counter's top throws no shadow on the wall.
            var pieces = props.Where(piece => piece.Require<Visual>().Order != KitchenSetting.OnCounterOrder)
                .Select(piece => (piece.Name, piece.Require<Visual>().Bounds, piece.Require<Visual>().DrawOrder)).ToList();
            var shadows = props.Where(piece => piece.Find("Shadow") is not null)
                .Select(piece => (piece.Name, piece.Require<Visual>().Bounds, piece.Find("Shadow")!.Require<Visual>().Bounds, piece.Find("Shadow")!.Require<Visual>().DrawOrder)).ToList();
            return (paint, pieces, shadows, props.Count(piece => piece.Name.EndsWith(" window")));
        });
        // Beams and windows exclude each other: a kitchen has beams exactly when it has no window.
        Assert.Equal(windows == 0, play.Has("Kitchen/Beams"));
        // Windows, wall ovens and freezers are expected to throw no shadow, so a wall with a
        // window, a clock and a shelf must have two.
        Assert.Equal(pieces.Count(piece => !piece.Name.EndsWith(" window") && !piece.Name.EndsWith("wall-oven") && !piece.Name.EndsWith("freezer")), shadows.Count);
        foreach (var (name, piece, shadow, order) in shadows)
        {
            var shift = shadow.Center - piece.Center;
            // The shadow must lie 4 to 20 units to the right and 4 to 24 down, at nearly the
            // piece's own width: a piece centred at (100, 500) with its shadow at (110, 488) gives
            // a shift of (10, -12) and passes.
            Assert.True(shift.X is > 4 and < 20 && shift.Y is < -4 and > -24 && MathF.Abs(shadow.Width - piece.Width) < 2, $"the {name}'s shadow {shadow} lies off its {piece}");
            Assert.True(order > paint, $"the {name}'s shadow is under the wall's paint");
            // The pieces compared include the shadow's own, so every shadow lies under all of them
            // and none darkens a neighbour.
            Assert.All(pieces, other => Assert.True(order < other.DrawOrder, $"the {name}'s shadow is over the {other.Name}"));
        }
    }

    [Theory]
    [MemberData(nameof(EveryGameAtEveryRatio))]
    public void The_cook_has_its_own_place_clear_of_the_window_and_the_shelves(string scene, ScreenRatio ratio)
    {
        using var play = Start(scene, ratio).Wait(0.5f);
        var cook = play.Read(() => play.Get<RigView>(Cook).Bounds);
        // What shows above the counter, the cook's raised tool left out: its body up to its head.
        var body = new Rect(new(cook.Left + 0.2f * cook.Width, KitchenSetting.CounterTop), new(cook.Right - 0.2f * cook.Width, cook.Top));
        // And binds tighter than or: windows, shelves and clocks are checked at any size, other
        // things only if they are under 300 high and not named as stock. Tall pieces may therefore
        // stand behind the cook.
        foreach (var (name, box) in Wall(play).Where(thing => thing.Name is "window" or "shelf" or "clock" || thing.Name.StartsWith("stock/") is false && thing.Box.Height < 300))
            Assert.False(box.Overlaps(body), $"the cook {body} stands over the {name} {box} at {ratio}");
    }

    // A child's fingertip, 1.5 cm, on a 4:3 tablet about 20 cm wide, as a share of the screen's width.
    const float Fingertip = 1.5f / 19.7f;

    [Theory]
    [InlineData(Baking, $"Fruit/{DataCtr.BakingPath}Banana/Piece")]
    [InlineData(Cake, $"Fruit/{DataCtr.CakeDecorPath}Banana/Piece")]
    [InlineData(Juice, $"{JuiceScene.PlateName}/Piece")]
    public void The_pieces_the_child_takes_are_each_at_least_a_fingertip_on_a_tablet(string scene, string pieces)
    {
        using var play = Start(scene, ScreenRatio.Tablet).Wait(0.5f);
        var view = play.Read(() => Camera.Main.View);
        // The case gives the path up to the number, so the loop looks for "Piece 1" to "Piece 3".
        for (var i = 1; i <= 3; i++)
        {
            var piece = play.Drawn($"{pieces} {i}");
            // The longer side must be a full fingertip, about 7.6% of the view's width, and the
            // shorter 60% of that: in a view 1440 wide, some 110 by 66 units. A slim slice thus
            // passes whichever way it lies.
            Assert.True(MathF.Max(piece.Width, piece.Height) >= Fingertip * view.Width && MathF.Min(piece.Width, piece.Height) >= 0.6f * Fingertip * view.Width,
                $"piece {i} is only {piece.Width / view.Width:P1} by {piece.Height / view.Width:P1} of the screen's width; a fingertip is {Fingertip:P1}");
        }
    }

    [Fact]
    public void The_ice_pops_plate_of_pieces_is_large_enough_to_take_at_once_on_a_tablet()
    {
        using var play = Start(Popsicle, ScreenRatio.Tablet).Wait(0.5f);
        // The collider is measured rather than the picture, since it is what the finger has to
        // hit.
        var (plate, view) = play.Read(() => (play.Find(PopsicleBlenderCtr.NameObjPlate).Require<Collider>().Bounds, Camera.Main.View));
        Assert.True(plate.Width >= 3 * Fingertip * view.Width && plate.Height >= 2 * Fingertip * view.Width, $"the plate is {plate.Size} in {view.Size}");
    }

    [Theory]
    [InlineData(Baking, $"Fruit/{DataCtr.BakingPath}Banana/Pie")]
    [InlineData(Cake, $"Fruit/{DataCtr.CakeDecorPath}Banana/Cake")]
    [InlineData(Cooking, "Fruit")]
    [InlineData(Juice, JuiceScene.PlateName)]
    [InlineData(Popsicle, PopsicleScene.BlenderName)]
    public void The_cook_turns_to_the_work_points_at_it_and_watches_it(string scene, string work)
    {
        // Only two frames pass before the first look, because the cook points at the start and
        // then changes to watching.
        using var play = Start(scene).Frames(2);
        var cook = play.Get<RigView>(Cook);
        // Gives 1 for work to the right of the cook and -1 for work to the left: work centred at x
        // 200 with the cook at -500 gives 1. The animations and the cook's own Side are all held
        // to this sign.
        var side = play.Read(() => MathF.Sign(play.Drawn(work).Center.X - cook.Node.Position.X));
        Assert.Equal(KitchenRigs.Point(side), play.Read(() => cook.Animation));
        Assert.Equal(side, play.Read(() => play.Get<KitchenCook>(Cook).Side));
        play.Until(() => play.Read(() => cook.Animation) == KitchenRigs.Watch(side), 3);
        // Reaching the watching animation is not enough; it must also loop, or the cook would
        // freeze when it ran out.
        Assert.True(play.Read(() => cook.Loop), "the cook stops watching");
    }
}
