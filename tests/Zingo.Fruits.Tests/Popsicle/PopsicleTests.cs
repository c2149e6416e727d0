/*
 * Plays the ice pop game by touch, from the plate of fruit to the refrigerator's finale. The game
 * goes in a fixed order: plate, milk, start button, pouring into the tray, then the refrigerator
 * opened, filled and closed. The tests learn that a step's turn has come from a touch area being
 * switched on or from the refrigerator's status, and wait for that before they act. AtTheBlender
 * starts them all, some go on through the shared walks FillMoulds and MakePopsicle, and the sounds
 * heard serve as the record of what happened and how often.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class PopsicleTests
{
    /// <summary>
    /// The fruit is stored before the scene starts, because the scene dresses its blender and plate
    /// for the stored fruit as it is set up.
    /// </summary>
    static Play AtTheBlender(Fruit_Name fruit, ScreenRatio ratio = ScreenRatio.Wide) =>
        Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady();

    /// <summary>Whether the touch area of every named thing lies whole on the screen.</summary>
    static void AssertWhole(Play play, params string[] names)
    {
        foreach (var name in names)
        {
            var (min, max, size) = play.Read(() =>
            {
                var bounds = play.Find(name).Require<Collider>().Bounds;
                var camera = Camera.Main;
                return (camera.WorldToScreen(new Vector3(bounds.Min, 0)), camera.WorldToScreen(new Vector3(bounds.Max, 0)), Screen.Size);
            });
            // The two corners are sorted again after the change to screen coordinates, since the
            // lower corner in the world need not have the smaller value on the screen. Without
            // this, a flipped axis would swap top and bottom and make the check meaningless.
            var (left, right, top, bottom) = (MathF.Min(min.X, max.X), MathF.Max(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.Y, max.Y));
            Assert.True(left >= 0 && top >= 0 && right <= size.X && bottom <= size.Y, $"{name} spans {left:0},{top:0} to {right:0},{bottom:0} of {size}");
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_child_who_copies_each_hand_at_once_makes_the_ice_pops_as_each_hand_shows_on_the_screen_where_the_camera_has_gone(ScreenRatio ratio)
    {
        using var play = AtTheBlender(Fruit_Name.Strawberry, ratio);
        var screen = Rect.Between(Vector2.Zero, Screen.SizeOf(ratio));
        for (var move = 1; !play.Heard("heaven"); move++)
        {
            // Ten moves are the limit, so a game that keeps asking without reaching its end fails
            // here and does not loop for ever.
            Assert.True(move <= 10, $"the ice pops are not done after {move - 1} moves");
            // The wait ends on the finale's sound too, because after the last move no further hand
            // comes and waiting for one alone would time out.
            play.Until(() => play.HintedSinceTouch || play.Heard("heaven"), 15, $"the hand before move {move}");
            if (play.Heard("heaven"))
                break;
            var hint = play.Hint!.Value;
            // Hints are in pixels of the screen, so they can be held against its size directly,
            // wherever the camera stands.
            Assert.True(screen.Contains(hint.From) && screen.Contains(hint.To), $"the hand before move {move} shows {hint.From} to {hint.To}, off the screen");
            play.Follow(hint).Wait(0.5f);
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void What_the_child_takes_and_where_it_goes_stand_large_and_whole_on_the_screen_and_the_cook_cheers_at_each_step(ScreenRatio ratio)
    {
        using var play = AtTheBlender(Fruit_Name.Apple, ratio);
        AssertWhole(play, PopsicleBlenderCtr.NameObjPlate, PopsicleBlenderCtr.NameObjMilk, $"{PopsicleScene.BlenderName}/Mouth");
        // The first number is a share of the view's height, that of Fills a share of its width,
        // counted up to 16:9. In a view 2000 wide and 900 high, 1600 counts, so blender, milk and
        // cook together must span 1040.
        play.Whole("at the start", 0.5f, [PopsicleScene.BlenderName]).Whole("at the start", 0.3f, [PopsicleBlenderCtr.NameObjMilk, Cook])
            .Fills("at the start", 0.65f, PopsicleScene.BlenderName, PopsicleBlenderCtr.NameObjMilk, Cook);
        play.Drag(PopsicleBlenderCtr.NameObjPlate, PopsicleScene.IntoBlender, 0.6f);
        // The milk's touch area is switched on only once the plate's turn is over; a drag made
        // sooner would be ignored and the test would stall at the next step.
        play.Until(() => play.Read(() => play.Find(PopsicleBlenderCtr.NameObjMilk).Require<Collider>().IsEnabled), 10);
        play.Drag(PopsicleBlenderCtr.NameObjMilk, PopsicleScene.IntoBlender, 0.6f);
        play.Until(() => play.Read(() => play.Get<RigView>(Cook).Animation) == KitchenRigs.Cheer, 10);
        play.Until(() => play.Read(() => play.Find(PopsicleScene.StartName).Require<Collider>().IsEnabled), 10).Wait(1.2f);
        AssertWhole(play, PopsicleScene.StartName);
        play.Tap(PopsicleScene.StartName).Until(() => play.Read(() => play.Find(PopsicleBlenderManager.MachineName).Require<Collider>().IsEnabled), 10).Wait(1.2f);
        AssertWhole(play, PopsicleBlenderManager.MachineName, PopsicleScene.TrayName);
        play.Whole("at the tray", 0.5f, [PopsicleScene.BlenderName]).Whole("at the tray", 0.25f, [PopsicleScene.TrayName]);
        var (cook, tray) = (play.Drawn(Cook), play.Drawn(PopsicleScene.TrayName));
        // Only the part of the cook above the counter's top counts, as the counter hides the rest.
        // With the cook's box from 100 to 900 and the top at 300, the tray must keep clear of 300
        // to 900.
        var shown = new Rect(new(cook.Left, MathF.Max(cook.Bottom, KitchenSetting.CounterTop)), cook.Max);
        Assert.False(shown.Overlaps(tray), $"the tray {tray} stands over the cook {shown} at {ratio}");
        play.Drag(PopsicleBlenderManager.MachineName, PopsicleScene.OverTray, 0.8f);
        // The refrigerator waiting to be opened is the sign that the pouring is done; its size and
        // the tray's are measured 1.2 seconds later.
        play.Until(() => PopsicleWalk.Fridge(play) == RefrigeratorCtr.Status.WaitOpen, 10).Wait(1.2f);
        AssertWhole(play, PopsicleScene.FridgeName, PopsicleScene.TrayName);
        play.Whole("at the refrigerator", 0.6f, [PopsicleScene.FridgeName]).Whole("at the refrigerator", 0.25f, [PopsicleScene.TrayName]);
    }

    const string Cook = $"Kitchen/{KitchenSetting.CookName}";

    /// <summary>
    /// The plate that the child brings to the blender holds three of the fruit's own cut pieces, whole on the plate, the same
    /// pictures as the juice bar's and the board's, where it held plain squares in the fruit's colour; they tip into the jar.
    /// </summary>
    [Theory]
    [InlineData(Fruit_Name.Apple, ScreenRatio.Tablet)]
    [InlineData(Fruit_Name.Strawberry, ScreenRatio.Wide)]
    [InlineData(Fruit_Name.Pineapple, ScreenRatio.Phone)]
    public void The_blenders_plate_holds_the_fruits_own_cut_pieces(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = AtTheBlender(fruit, ratio);
        play.Wait(0.5f);
        var blender = play.Find(PopsicleScene.BlenderName).Require<RigView>();
        var plate = play.Read(() => blender.Bone("Plate").Bounds);
        foreach (var i in new[] { 1, 2, 3 })
        {
            var piece = play.Read(() => blender.Bone($"platepiece{i}").Bounds);
            // Only the sides are held to the plate's box, so a piece may rise above the rim. Its
            // height is measured against the plate's width: on a plate 500 wide, a piece must be
            // at least 90 tall.
            Assert.True(piece.Left >= plate.Left && piece.Right <= plate.Right && piece.Height >= 0.18f * plate.Width,
                $"{fruit}: piece {i} {piece} is not a large piece on its plate {plate}");
        }
        // A picture is saved only when this variable names a folder; unset or empty, the test runs
        // the same without it.
        if (Environment.GetEnvironmentVariable("FRUITS_SHOTS") is { Length: > 0 } folder)
            play.Shot(Path.Combine(folder, $"popsicle-plate-{fruit}-{ratio}.png"));
        play.Drag(PopsicleBlenderCtr.NameObjPlate, PopsicleScene.IntoBlender, 0.6f).Wait(1.5f);
        // An emptied piece is expected to shrink to less than one unit in height, not to
        // disappear, so its bone can still be read. The middle piece stands for the three.
        Assert.True(play.Read(() => blender.Bone("platepiece2").Bounds.Height) < 1, $"{fruit}: the pieces stay on the plate once tipped in");
    }

    [Fact]
    public void The_fruit_and_milk_are_mixed_poured_frozen_and_the_fruits_ice_pop_grows_out_of_the_refrigerator_by_touch()
    {
        using var play = AtTheBlender(Fruit_Name.Mango);
        Assert.Equal(nameof(Fruit_Name.Mango), play.Read(() => play.Find(PopsicleScene.BlenderName).Require<RigView>().Skin));
        play.MakePopsicle();
        // The sounds heard must include all of these; others may be among them, and their order is
        // not checked.
        Assert.Superset(new HashSet<string> { "Take", "Fail-Roll", "Pour", "Blender", "Frost", "Idea2", "heaven", "Appear-3" }, play.Sounds.ToHashSet());
        var pop = play.Find("Tray/Decor/popsiclesdecor_Mango");
        Assert.True(play.Read(() => pop.IsActiveInScene));
        // The fruit's own pop must have grown to its full size, compared to three decimals; being
        // active alone would also pass for one still growing.
        Assert.Equal(PopsicleBlenderManager.DecorGrowth, play.Read(() => pop.LocalScale.X), 3);
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
        Assert.False(play.Has(PopsicleScene.BlenderName));
        play.UntilSound("Voice-Popsicle", 5);
    }

    [Fact]
    public void Taps_on_the_open_refrigerator_after_the_last_run_the_finale_once()
    {
        using var play = AtTheBlender(Fruit_Name.Apple);
        play.MakePopsicle();
        // Both taps come after the finale has begun. A second "heaven" would mean that it ran
        // again, and the status must be back at None, the same as before the refrigerator's turn.
        play.Tap(PopsicleScene.FridgeName).Wait(0.5f).Tap(PopsicleScene.FridgeName).Wait(1);
        Assert.Equal(1, play.Sounds.Count(sound => sound == "heaven"));
        Assert.Equal(RefrigeratorCtr.Status.None, PopsicleWalk.Fridge(play));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hand_that_says_close_the_refrigerator_taps_where_a_tap_closes_it_and_a_tap_on_the_open_door_does(ScreenRatio ratio)
    {
        using var play = AtTheBlender(Fruit_Name.Apple, ratio);
        play.FillMoulds().Wait(1.2f).Tap(PopsicleScene.FridgeName);
        play.Drag(PopsicleScene.TrayName, Target.Fraction(0.5f, 0.5f), 0.5f);
        play.Until(() => PopsicleWalk.Fridge(play) == RefrigeratorCtr.Status.WaitClose, 10);
        var hint = play.Hint!.Value;
        Assert.Equal(HintGesture.Tap, hint.Gesture);
        // The tap goes to the very pixel the hand shows and not to the refrigerator by name, so a
        // hand pointing beside the touch area fails. Any status other than WaitClose counts as the
        // tap being taken.
        play.Tap(Target.Pixel(hint.From)).Wait(0.3f);
        Assert.NotEqual(RefrigeratorCtr.Status.WaitClose, PopsicleWalk.Fridge(play));
    }

    [Fact]
    public void Nothing_is_taken_before_its_turn_and_a_plate_let_go_elsewhere_goes_back()
    {
        using var play = AtTheBlender(Fruit_Name.Apple);
        var plate = play.Find(PopsicleBlenderCtr.NameObjPlate);
        var start = play.Read(() => plate.Position);
        play.Drag(plate, Target.Fraction(0.5f, 0.9f), 0.5f).Wait(0.2f);
        // The plate must be back at exactly its first position within 0.2 seconds, so that the
        // next drag finds it there.
        Assert.Equal(start, play.Read(() => plate.Position));

        // The milk, the button and the refrigerator wait for the plate.
        var milk = play.Find(PopsicleBlenderCtr.NameObjMilk);
        var milkAt = play.Read(() => milk.Position);
        // Both are tried out of turn: the milk must not have moved, and the button must not have
        // set off the blender's sound.
        play.Drag(milk, PopsicleScene.IntoBlender, 0.5f).Tap(PopsicleScene.StartName).Wait(0.5f);
        Assert.Equal(milkAt, play.Read(() => milk.Position));
        Assert.DoesNotContain("Blender", play.Sounds);
        Assert.Equal(RefrigeratorCtr.Status.None, PopsicleWalk.Fridge(play));

        play.Drag(plate, PopsicleScene.IntoBlender, 0.6f).Until(() => play.Read(() => milk.Require<Collider>().IsEnabled), 5);
        play.Drag(milk, PopsicleScene.IntoBlender, 0.6f);
        play.Until(() => play.Read(() => play.Find(PopsicleScene.StartName).Require<Collider>().IsEnabled), 10);
        // The second tap comes 0.3 seconds after the first, while the blender has only just
        // started. The count covers the whole play, so it also takes in the early tap above, which
        // has to add nothing.
        play.Tap(PopsicleScene.StartName).Wait(0.3f).Tap(PopsicleScene.StartName).Wait(3);
        Assert.Equal(1, play.Sounds.Count(sound => sound == "Blender"));
    }
}
