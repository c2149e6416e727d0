/*
 * Drives the juice scene by touch and checks what follows: sounds, skins, the saved step, the
 * hints and where plate, pieces and cup come to rest. Tests start their own scene with a fruit put
 * in Prefs beforehand, and those that make juice keep one order: the plate goes into the juicer,
 * the press is tapped once its node exists, and the cup is dragged once its collider is enabled.
 * MakeJuice does the whole run; tests that look at the stages between make the moves themselves.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class JuiceTests
{
    static Play AtTheJuiceBar(Fruit_Name fruit) =>
        Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice), before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady();

    [Fact]
    public void The_fruit_is_juiced_pressed_and_poured_by_touch_into_a_glass_of_its_colour_and_the_kitchen_step_is_done()
    {
        using var play = AtTheJuiceBar(Fruit_Name.Grape);
        Assert.Equal(nameof(Fruit_Name.Grape), play.Read(() => play.Find(JuiceScene.JuicerName).Require<RigView>().Skin));
        play.MakeJuice();
        // The listed sounds must all have played, but others may too, and turning the list into a
        // set drops order and repeats.
        Assert.Superset(new HashSet<string> { "Take", "Fail-Roll", "Blender", "Pour", "Award", "Appear-3" }, play.Sounds.ToHashSet());
        var glass = play.Find(JuiceScene.DecorName);
        Assert.True(play.Read(() => glass.IsActiveInScene));
        Assert.Equal(nameof(Fruit_Name.Grape), play.Read(() => glass.Require<RigView>().Skin));
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
        Assert.False(play.Has(JuiceScene.PressName));
    }

    [Fact]
    public void A_plate_let_go_away_from_the_juicer_goes_back_and_the_press_answers_one_tap_only()
    {
        using var play = AtTheJuiceBar(Fruit_Name.Apple);
        var plate = play.Find(JuiceScene.PlateName);
        var start = play.Read(() => plate.Position);
        play.Drag(plate, Target.Fraction(0.08f, 0.2f), 0.5f).Wait(0.2f);
        // The positions must be equal exactly, so the plate has to be fully home 0.2 seconds after
        // it is let go.
        Assert.Equal(start, play.Read(() => plate.Position));
        play.Drag(plate, "Into Juicer", 0.6f).UntilObject(JuiceScene.PressName, 10).Wait(1.2f);

        // The cup cannot be taken before the glass has come out of the press.
        Assert.False(play.Read(() => play.Find(CupCtr.NodeName).Require<Collider>().IsEnabled));
        play.Tap(JuiceScene.PressName).Wait(0.3f).Tap(JuiceScene.PressName).Wait(0.3f);
        // The count runs over the scene's whole list of sounds, not just those since the last tap,
        // and must stand at two after both taps.
        Assert.Equal(2, play.Sounds.Count(sound => sound == "Blender"));
    }

    [Fact]
    public void A_child_who_copies_each_hand_at_once_makes_the_juice_and_the_step_menus_lit_step_is_the_next_tap()
    {
        using var play = AtTheJuiceBar(Fruit_Name.Mango);
        foreach (var move in new[] { "the plate", "the press", "the cup" })
        {
            // Waiting for a hint given since the last touch keeps the loop from following the hand
            // of the step before. Any sound after the touch then counts as the answer.
            play.Until(() => play.HintedSinceTouch, 10, $"the hand on {move}");
            play.Follow(play.Hint!.Value).Until(() => play.SoundsSinceTouch.Count > 0, 3, $"an answer to {move}");
        }
        Assert.True(play.Heard("Pour"));

        // With the juice done, the light that runs round the steps left shows where a tap opens one.
        play.UntilObject(FruitsUi.GroupName, 15).Until(() => play.HintedSinceTouch, 3, "the step menu's light");
        // The lit icon is the one whose screen point equals the start of the last logged hint;
        // First throws if none matches. Its scene name is read before the tap, because the tap
        // leaves this menu.
        var lit = play.Read(() => play.Get<MenuIconCtr>().ActiveIcons.First(icon => HintLog.Last!.Value.From == icon.ScreenPoint()).Get<BtnLoadSceneCtr>()!.NAME_SCENE);
        play.Follow(play.Hint!.Value).UntilScene(lit.ToString(), 10);
    }

    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_plate_machines_and_glass_stand_large_and_whole_on_the_worktop_and_the_cook_cheers_at_each_step(ScreenRatio ratio)
    {
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Orange))).UntilReady().Wait(0.5f);
        string cook = $"Kitchen/{KitchenSetting.CookName}";
        play.Whole("at the start", 0.5f, [JuiceScene.JuicerName]).Whole("at the start", 0.12f, [JuiceScene.PlateName, cook])
            .Fills("at the start", 0.65f, JuiceScene.PlateName, JuiceScene.JuicerName, cook);
        var cheers = play.Get<RigView>(cook);
        play.Drag(JuiceScene.PlateName, "Into Juicer", 0.6f).UntilObject(JuiceScene.PressName, 10);
        // The cheer is polled for as soon as the press appears, and the wait for things to settle
        // comes after it, so that a short animation is not missed.
        play.Until(() => play.Read(() => cheers.Animation) == KitchenRigs.Cheer, 1).Wait(1.2f);
        play.Whole("at the press", 0.55f, [JuiceScene.PressName, JuiceScene.JuicerName]).Whole("at the press", 0.12f, [cook]);
        play.Tap(JuiceScene.PressName).Until(() => play.Read(() => cheers.Animation) == KitchenRigs.Cheer, 10);
        play.Until(() => play.Read(() => play.Find(CupCtr.NodeName).Require<Collider>().IsEnabled), 10);
        // The glass and the filled cup beside it on the worktop.
        play.Whole("with the cup out", 0.35f, [JuiceScene.GlassName]);
        play.Drag(CupCtr.NodeName, "Over Glass", 0.6f).UntilSound("Voice-Juice", 15).Wait(1.5f);
        play.Whole("with the juice done", 0.55f, [JuiceScene.DecorName]).Whole("with the juice done", 0.12f, [cook]);
    }

    /// <summary>
    /// The fruit's pieces lie on their plate, none hanging over its rim, whatever their shape; and the cup that the press
    /// filled comes down onto the worktop, its foot where the glass's stands, where it hung in the air over the crates.
    /// </summary>
    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_pieces_lie_on_their_plate_and_the_filled_cup_stands_on_the_worktop(ScreenRatio ratio)
    {
        foreach (var fruit in new[] { Fruit_Name.Apple, Fruit_Name.Strawberry, Fruit_Name.Pineapple })
        {
            using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady().Wait(0.5f);
            var dish = play.Find($"{JuiceScene.PlateName}/Dish").Require<Visual>().Bounds;
            foreach (var piece in play.Find(JuiceScene.PlateName).Children.Where(child => child.Name.StartsWith("Piece", StringComparison.Ordinal)))
            {
                var box = piece.Require<Visual>().Bounds;
                // A piece must keep 6% of the dish's width clear at either side: on a dish from x
                // 0 to 300 it has to lie between 18 and 282. Its bottom may not be lower than the
                // dish's.
                Assert.True(box.Left >= dish.Left + 0.06f * dish.Width && box.Right <= dish.Right - 0.06f * dish.Width && box.Bottom >= dish.Bottom,
                    $"{fruit} {ratio}: the {piece.Name} {box} hangs over the rim of its plate {dish}");
                // Keeps pieces from being too flat to see: on a dish 300 wide each must be at
                // least 60 high.
                Assert.True(box.Height >= 0.2f * dish.Width, $"{fruit} {ratio}: the {piece.Name} is {box.Height:0} high on a plate {dish.Width:0} wide");
            }
            // The plate is checked for all three fruits, the cup for the apple alone. The scene is
            // still disposed on continue, since it is declared inside the loop's body.
            if (fruit != Fruit_Name.Apple)
                continue;
            play.Drag(JuiceScene.PlateName, "Into Juicer", 0.6f).UntilObject(JuiceScene.PressName, 10).Wait(1.2f).Tap(JuiceScene.PressName);
            play.Until(() => play.Read(() => play.Find(CupCtr.NodeName).Require<Collider>().IsEnabled), 10).Wait(0.5f);
            var glass = play.Find(JuiceScene.GlassName).Require<RigView>();
            // The glass's foot is measured once here and serves again below, after the cup has
            // been dragged and let go.
            var (cup, foot) = play.Read(() => (glass.Bone("Cup").Bounds, glass.Bone("Ly_Sau").Bounds.Bottom));
            // The two may differ by less than 25 units either way: with the glass's foot at 100, a
            // cup at 80 passes and one at 130 fails.
            Assert.True(Math.Abs(cup.Bottom - foot) < 25, $"{ratio}: the filled cup's foot {cup.Bottom:0} stands off the worktop, where the glass's is {foot:0}");
            // Pictures are saved only when the variable names a folder; unset or empty, the test
            // runs the same without them.
            if (Environment.GetEnvironmentVariable("FRUITS_SHOTS") is { Length: > 0 } folder)
                play.Shot(Path.Combine(folder, $"juice-cup-{ratio}.png"));
            // A cup let go away from the glass goes back to the worktop.
            play.Drag(CupCtr.NodeName, Target.Fraction(0.1f, 0.8f), 0.5f).Wait(0.2f);
            Assert.True(Math.Abs(play.Read(() => glass.Bone("Cup").Bounds.Bottom) - foot) < 25, $"{ratio}: the cup let go does not go back to the worktop");
        }
    }

    /// <summary>
    /// The first two cases cross the same gap in both directions, and the third goes round from the
    /// last fruit tried to the apple.
    /// </summary>
    [Theory]
    [InlineData(Fruit_Name.Apple, true, Fruit_Name.Cherries)]
    [InlineData(Fruit_Name.Cherries, false, Fruit_Name.Apple)]
    [InlineData(Fruit_Name.Watermelon, true, Fruit_Name.Apple)]
    public void The_next_and_previous_juice_leave_the_banana_out(Fruit_Name from, bool next, Fruit_Name to)
    {
        using var play = AtTheJuiceBar(from);
        play.Do(next ? MakeJuiceManager.LoadNext : MakeJuiceManager.LoadBack);
        Assert.Equal(to, play.Read(DataCtr.GetNameFruitEnum));
    }
}
