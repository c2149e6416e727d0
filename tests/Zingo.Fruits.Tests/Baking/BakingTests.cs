/*
 * Plays the baking scene by touch from the first piece of fruit to the finished pie.
 * BakingManager's status marks the stages: six pieces dragged from the plate lead to
 * WaitClickCake, a tap on the pie leads to WaitOpenMachine, and then one stroke opens the oven
 * door and another shuts it. The tests wait for a status, a sound or an object before the next
 * touch, because a touch made too early is not taken as the next stage. Play.Read and Play.Do
 * reach into the running game.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class BakingTests
{
    /// <summary>
    /// The fruit is stored in the preferences before the scene starts, because the oven's skin and
    /// the pie that is set out depend on it.
    /// </summary>
    static Play AtTheBakery(Fruit_Name fruit) =>
        Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady();

    /// <summary>
    /// BakedFruit chooses the pie, so the path follows the scene's own choice and not simply the
    /// fruit's name.
    /// </summary>
    static string Pie(Fruit_Name fruit) => $"Fruit/{DataCtr.BakingPath}{BakingManager.BakedFruit(fruit)}";

    [Theory]
    [InlineData(Fruit_Name.Banana, "Banana")]
    [InlineData(Fruit_Name.Cherries, "Apple")]
    public void The_pieces_go_onto_the_pie_the_crust_closes_and_the_oven_bakes_it_by_touch(Fruit_Name fruit, string skin)
    {
        using var play = AtTheBakery(fruit);
        // The skin need not bear the fruit's name: cherries get the oven of the apple.
        Assert.Equal(skin, play.Read(() => play.Find(BakingScene.OvenName).Require<RigView>().Skin));
        var pie = Pie(fruit);
        // The half second after each drag lets the piece land, since the plate ignores a release
        // while one is still jumping.
        for (var i = 0; i < 6; i++)
            play.Drag($"{pie}/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Wait(0.5f);
        Assert.Equal(["Combo-1", "Combo-2", "Combo-3", "Combo-4", "Combo-5", "Combo-6"], play.Sounds.Where(sound => sound.StartsWith("Combo-")));
        play.UntilSound("Good-Job-B", 3).Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitClickCake, 5);
        play.Tap($"{pie}/Pie").UntilSound("Boost-Positive", 2);
        play.Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitOpenMachine, 10).Wait(0.3f);
        // The door needs time to come down before the second stroke can shut it, hence the
        // second's wait after its sound.
        play.Drag("Open From", "Open To", 0.8f).UntilSound("Oven-Door", 3).Wait(1);
        play.Drag("Close From", "Close To", 0.8f).UntilSound("Oven-Hum", 3);
        play.UntilSound("heaven", 10).UntilSound("Voice-Pie", 5).UntilObject(FruitsUi.GroupName, 10);
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
    }

    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_two_kitchens_counters_seen_side_by_side_are_laid_down_from_one_kept_picture(ScreenRatio ratio)
    {
        // Between the table and the oven, where the camera passes, both counters are in sight: each is some 7 MB of pixels
        // at a window 720 high, so two pictures of it would keep nearly twice as much.
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Apple))).UntilReady();
        var height = 720;
        var width = (int)(height * Screen.SizeOf(ratio).X / Screen.SizeOf(ratio).Y);
        // The camera is put back between the two counters before every frame, and recording within
        // the step makes the renderer draw them both and keep what it needs.
        for (var frame = 0; frame < 12; frame++)
        {
            play.Do(() => Camera.Main.Node.X = 1300);
            play.Step(() => Renderer.Current.Record(width, height).Dispose());
        }
        var kept = play.Read(() => Renderer.Current.KeptPixels.Bytes);
        // One counter of about 7 MB fits under the 11 MB and two, about 14 MB, do not. The lower
        // bound of 1 MB shows that a picture was kept at all.
        Assert.InRange(kept, 1L << 20, 11L << 20);
    }

    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_plate_the_pie_the_oven_and_the_cook_stand_whole_on_every_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Apple))).UntilReady().Wait(0.5f);
        var pie = Pie(Fruit_Name.Apple);
        play.Whole("at the start", 0.12f, [$"{pie}/Plate", $"{pie}/Pie", $"Kitchen/{KitchenSetting.CookName}"])
            .Fills("at the start", 0.6f, $"{pie}/Plate", $"{pie}/Pie", $"Kitchen/{KitchenSetting.CookName}");
        for (var i = 0; i < 6; i++)
            play.Drag($"{pie}/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Wait(0.5f);
        play.Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitClickCake, 8);
        play.Tap($"{pie}/Pie").Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitOpenMachine, 10).Wait(0.3f);
        // The cook has the same name at both places, so the path tells them apart: under Kitchen
        // at the table and under Bakery at the oven.
        play.Whole("at the oven", 0.5f, [BakingScene.OvenName]).Whole("at the oven", 0.12f, [$"Bakery/{KitchenSetting.CookName}"]);
    }

    [Fact]
    public void The_fruit_cook_watches_from_behind_the_counter_and_hops_at_each_piece_put_on_the_pie()
    {
        using var play = AtTheBakery(Fruit_Name.Banana);
        var cook = play.Get<RigView>($"Kitchen/{KitchenSetting.CookName}");
        // Waits for the resting animation first, so that the cheer below is known to come from the
        // dragged piece.
        play.Until(() => play.Read(() => cook.Animation) == KitchenRigs.WatchLeft, 3);
        // With both opposite corners of its bounds in view, the whole cook is in view.
        Assert.True(play.Read(() => Camera.Main.View.Contains(cook.Bounds.Min) && Camera.Main.View.Contains(cook.Bounds.Max)), "the cook is out of sight");
        play.Drag($"{Pie(Fruit_Name.Banana)}/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Frames(2);
        play.Until(() => play.Read(() => cook.Animation) == KitchenRigs.Cheer, 1);
        play.Until(() => play.Read(() => cook.Animation) == KitchenRigs.WatchLeft, 2);
    }

    [Fact]
    public void A_second_release_while_a_piece_jumps_neither_flies_it_again_nor_skips_a_cheer()
    {
        using var play = AtTheBakery(Fruit_Name.Apple);
        var pie = Pie(Fruit_Name.Apple);
        // The tap comes three frames after the first release, while the piece is still in the air.
        play.Drag($"{pie}/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Frames(3).Tap($"{pie}/Plate").Wait(1);
        Assert.Equal(["Combo-1"], play.Sounds.Where(sound => sound.StartsWith("Combo-")));
        Assert.True(play.Read(() => play.Find($"{pie}/Pie/Placed/Placed 1").IsActiveInScene));
        play.Drag($"{pie}/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Wait(0.6f);
        // Had the second release been counted, this piece would sound Combo-3 or the first would
        // have sounded twice.
        Assert.Equal(["Combo-1", "Combo-2"], play.Sounds.Where(sound => sound.StartsWith("Combo-")));
    }

    /// <summary>
    /// The hand strokes down from the door's glass, and a child's stroke from the middle of the glass to the handle opens the
    /// door, as one up from the door lying open shuts it; the door's glass lies between these heights above the oven's foot.
    /// </summary>
    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_door_opens_from_its_glass_where_the_hand_strokes_and_shuts_from_where_it_lies_open(ScreenRatio ratio)
    {
        // Heights in world units above the oven's foot. At adds them to the foot's position, so
        // the strokes meet the door wherever the oven stands on a given screen ratio.
        const float glassTop = 500, glassMiddle = 355, glassBottom = 210, handle = 150, openDoor = 20;
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Apple))).UntilReady();
        var pie = Pie(Fruit_Name.Apple);
        for (var i = 0; i < 6; i++)
            play.Drag($"{pie}/Plate", Target.Fraction(0.9f, 0.9f), 0.3f).Wait(0.5f);
        play.Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitClickCake, 8);
        play.Tap($"{pie}/Pie").Until(() => play.Read(() => BakingManager.ST_Instance!.p_Status) == BakingManager.Status.WaitOpenMachine, 10);
        play.Until(() => play.Hint is { Gesture: HintGesture.Drag }, 10, "the hand on the oven");
        var foot = play.Read(() => play.Find(BakingScene.OvenName).Position);
        // The hint gives a point on the screen, so it is turned into a world point before it is
        // measured from the oven's foot.
        var from = play.Read(() => Camera.Main.ScreenToWorld(play.Hint!.Value.From)).Y - foot.Y;
        Assert.InRange(from, glassBottom, glassTop);
        Target At(float height) => foot + new Vector3(0, height, 0);
        // From 355 down to 150 the finger starts on the glass and not at its top, as a child's
        // might. The wait lets the door fall open before the stroke from 20 back up to 355.
        play.DragAlong([At(glassMiddle), At(handle)], 0.4f).UntilSound("Oven-Door", 2).Wait(1.5f);
        play.DragAlong([At(openDoor), At(glassMiddle)], 0.4f).UntilSound("Oven-Hum", 3);
    }

    [Fact]
    public void The_oven_door_opens_only_with_one_stroke_down_over_its_boxes_in_order()
    {
        using var play = AtTheBakery(Fruit_Name.Apple);
        var check = play.Get<CheckDragCtr>();
        var opened = 0;
        // Starts the door's check directly, without baking a pie first. The camera is moved over
        // the boxes so that the strokes land on them.
        play.Do(() =>
        {
            Camera.Main.Node.Position = Camera.Main.Node.Position with { X = check.m_ListBox[0].Node.Position.X };
            check.StartCheckDragDown(() => opened++);
        });
        var boxes = play.Read(() => check.m_ListBox.Select(box => box.Node.Position).ToList());
        // These two strokes touch all three boxes between them, but neither does so alone, so the
        // door must stay shut.
        play.DragAlong([(Target)boxes[0], (Target)boxes[1]], 0.3f).Wait(0.1f);
        play.DragAlong([(Target)boxes[1], (Target)boxes[2]], 0.3f).Wait(0.1f);
        Assert.Equal(0, opened);
        play.DragAlong([(Target)boxes[0], (Target)boxes[1], (Target)boxes[2]], 0.5f).Wait(0.1f);
        // The callback must run exactly once for the one full stroke.
        Assert.Equal(1, opened);
    }
}
