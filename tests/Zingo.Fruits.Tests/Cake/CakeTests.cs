/*
 * Decorates cakes in the cake shop by simulated touch and checks the sounds, the finishing objects
 * and the stored kitchen status. The fruit is written to Prefs before the scene starts, because it
 * decides which cake is set up. PutOnFruit and PipeCream repeat one decorating move, waiting
 * before each for their controller to reach WaitClick, since a touch at another time is not a new
 * move. A finished cake is recognised by "Decor End", then the sounds "Melody-Swells" and
 * "Food-Cake", then the buttons. The second class samples the pastry bag in the drawn frames to
 * see that it does not rest over the shop's sign.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class CakeTests
{
    /// <summary>
    /// The preference is set in the before callback so that it is in place when the scene comes up;
    /// set after the start it would be too late to choose the cake.
    /// </summary>
    static Play AtTheCakeShop(Fruit_Name fruit) =>
        Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake), before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady();

    /// <summary>
    /// Drags the plate upwards once for each piece. The status is polled again before each drag,
    /// because the piece before must have finished its jump.
    /// </summary>
    static void PutOnFruit(Play play, string plate, int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            play.Until(() => play.Read(() => play.Get<GetFruitsDecorCtr>().m_Status) == GetFruitsDecorCtr.Status.WaitClick, 5);
            play.Drag(plate, Target.Fraction(0.5f, 0.3f), 0.3f).Wait(0.5f);
        }
    }

    /// <summary>
    /// One tap gives one swirl, and the sound "Ut" must follow within two seconds before the next
    /// is tried. The longer wait for WaitClick leaves the bag time to glide to its next place.
    /// </summary>
    static void PipeCream(Play play, int swirls)
    {
        for (var i = 0; i < swirls; i++)
        {
            play.Until(() => play.Read(() => play.Get<PastryBagCtr>().m_Status) == PastryBagCtr.Status.WaitClick, 10);
            play.Tap(CakeScene.BagName).UntilSound("Ut", 2);
        }
    }

    /// <summary>
    /// The cake's name may differ from the fruit's: Apple is served on the "Banana" cake. The two
    /// flags place the cream before or after the fruit, and with both false, as for Cherries, the
    /// test itself pipes nothing.
    /// </summary>
    [Theory]
    [InlineData(Fruit_Name.Apple, "Banana", true, false)]
    [InlineData(Fruit_Name.Strawberry, "Strawberry", false, true)]
    [InlineData(Fruit_Name.Cherries, "Cherries", false, false)]
    public void Each_cake_is_decorated_in_its_own_steps_by_touch_and_the_kitchen_step_is_done(Fruit_Name fruit, string cake, bool creamFirst, bool creamLast)
    {
        using var play = AtTheCakeShop(fruit);
        var plate = $"Fruit/{DataCtr.CakeDecorPath}{cake}/Plate";
        // The numbers of moves come from the cake on the table, one for each fruit point and one
        // for each cream object, so a changed cake needs no change here.
        var pieces = play.Read(() => CakeDecorManager.ST_Instance!.m_CakeDecorCtr!.p_ListPointDecorFruits.Count);
        var swirls = play.Read(() => CakeDecorManager.ST_Instance!.m_CakeDecorCtr!.p_ListObjDecorCream.Count);
        if (creamFirst)
            PipeCream(play, swirls);
        PutOnFruit(play, plate, pieces);
        // The combo sounds must match in number and order. Four pieces need the sounds for 1, 2, 3
        // and 4, and a repeated, skipped or extra one fails.
        Assert.Equal(Enumerable.Range(1, pieces).Select(ComboClimb.Sound), play.Sounds.Where(sound => sound.StartsWith("Combo-")));
        if (creamLast)
            PipeCream(play, swirls);
        // The finishing sparkles over the cake fade in over a second.
        play.UntilObject("Decor End", 15);
        var sparkle = play.Find("Decor End/Sparkle").Require<Visual>();
        // Read as soon as the object appears, the sparkle must still be less than half opaque,
        // which shows that it fades in rather than popping up.
        Assert.True(sparkle.Color.A < 0.5f);
        play.Wait(1.1f);
        Assert.Equal(1, sparkle.Color.A, 3);
        play.UntilSound("Melody-Swells", 15).UntilSound("Food-Cake", 5).UntilObject(FruitsUi.GroupName, 10);
        // The finished cake is recorded under the kitchen menu's name, not under the cake scene's
        // own.
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
    }

    /// <summary>Every fruit whose kitchen offers the cake.</summary>
    public static TheoryData<Fruit_Name> CakeFruits =>
        [.. Enum.GetValues<Fruit_Name>().Where(fruit => MenuCookingCtr.DishesOf(fruit) is var (left, center, right)
            && new[] { left, center, right }.Contains(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake))];

    /// <summary>
    /// No step of the cake is known here: the hand alone leads, and "Melody-Swells" ends the loop.
    /// That makes it cover cakes with fruit only, cream first or cream last alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(CakeFruits))]
    public void Each_cake_a_kitchen_offers_is_decorated_to_its_end_by_copying_the_hand_each_move_answered(Fruit_Name fruit)
    {
        using var play = AtTheCakeShop(fruit);
        var moves = 0;
        while (!play.Heard("Melody-Swells"))
        {
            // After the last move no further hint comes, so the wait must also end on the melody.
            // The check that follows tells the two outcomes apart before the hint is read.
            play.Until(() => play.HintedSinceTouch || play.Heard("Melody-Swells"), 12, $"the hint after {moves} moves on the {fruit}'s cake");
            if (play.Heard("Melody-Swells"))
                break;
            var hint = play.Hint!.Value;
            play.Follow(hint);
            // Each copied gesture must be answered by at least one sound within three seconds;
            // silence means that the hand showed something the game ignores.
            play.Until(() => play.SoundsSinceTouch.Count > 0, 3, $"an answer to the {hint.Gesture} that the hand showed after {moves} moves");
            Assert.True(++moves <= 20, $"the {fruit}'s cake is not done after {moves} moves copied from the hand");
        }
        play.UntilSound("Food-Cake", 15).UntilObject(FruitsUi.GroupName, 10);
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
    }

    /// <summary>
    /// The strawberry cake takes its fruit first and its cream last, so one run passes through all
    /// the states to be measured: the start, the bag out, and the cake done.
    /// </summary>
    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_plate_the_cake_and_the_bag_stand_large_and_whole_on_the_worktop_beside_the_cook_at_each_step(ScreenRatio ratio)
    {
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Strawberry))).UntilReady().Wait(0.5f);
        const string shop = $"Fruit/{DataCtr.CakeDecorPath}Strawberry", cook = $"Kitchen/{KitchenSetting.CookName}";
        play.Whole("at the start", 0.28f, [$"{shop}/Cake"]).Whole("at the start", 0.12f, [$"{shop}/Plate", cook])
            .Fills("at the start", 0.64f, $"{shop}/Plate", $"{shop}/Cake", cook);
        // Six pieces and, further down, five swirls are the strawberry cake's own numbers. With
        // too few pieces the bag would never be ready and the next wait would time out.
        PutOnFruit(play, $"{shop}/Plate", 6);
        play.Until(() => play.Read(() => play.Get<PastryBagCtr>().m_Status) == PastryBagCtr.Status.WaitClick, 10);
        play.Whole("with the bag out", 0.25f, [CakeScene.BagName], lifted: true).Whole("with the bag out", 0.28f, [$"{shop}/Cake", cook]);
        PipeCream(play, 5);
        play.UntilSound("Food-Cake", 15).Wait(1);
        play.Whole("with the cake done", 0.28f, [$"{shop}/Cake"]).Whole("with the cake done", 0.12f, [cook]);
    }

    /// <summary>
    /// Three pieces are put on in the ordinary way, which leaves the fourth and last for the test.
    /// </summary>
    [Fact]
    public void A_second_release_while_the_last_piece_jumps_ends_the_fruit_step_once()
    {
        using var play = AtTheCakeShop(Fruit_Name.Cherries);
        const string plate = "Fruit/CakeDecorCherries/Plate";
        PutOnFruit(play, plate, 3);
        play.Until(() => play.Read(() => play.Get<GetFruitsDecorCtr>().m_Status) == GetFruitsDecorCtr.Status.WaitClick, 5);
        // The two taps follow three frames apart, while the fourth piece is still in the air, and
        // must neither put on a fifth piece nor finish the step again.
        play.Drag(plate, Target.Fraction(0.5f, 0.3f), 0.3f).Frames(3).Tap(plate).Frames(3).Tap(plate).Wait(1);
        Assert.Equal(4, play.Sounds.Count(sound => sound.StartsWith("Combo-")));
        // The extra second gives a second melody time to sound before the count, which would
        // otherwise see only the first.
        play.UntilSound("Melody-Swells", 15).Wait(1);
        Assert.Equal(1, play.Sounds.Count(sound => sound == "Melody-Swells"));
    }
}

public sealed class CakeShopWallTests
{
    /// <summary>
    /// The cake shop's wall between the cook and the oven carries the shop's sign with its cakes, whole on the screen and
    /// clear of the cook, and however the cake is decorated the pastry bag, wherever it stops to pipe, leaves it in sight;
    /// only its first glide down from its place by the oven passes in front of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_shops_sign_hangs_between_the_cook_and_the_oven_where_the_pastry_bag_never_stops(ScreenRatio ratio)
    {
        // The cakes that the pastry bag pipes, each with its own ring of cream.
        foreach (var fruit in new[] { Fruit_Name.Banana, Fruit_Name.Cherries, Fruit_Name.Strawberry })
        {
            // These variables are shared with the Draw callback below. It does nothing until
            // watching is set, which happens only after the sign has been measured; covered
            // collects frames with the bag at rest over the sign, passing counts those with it in
            // motion.
            var (watching, covered, passing, frames) = (false, new List<string>(), 0, 0);
            Rect sign = default;
            var last = Vector2.Zero;
            var options = new PlayOptions
            {
                Scene = nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake),
                Ratio = ratio,
                Before = () => Prefs.Set(DataCtr.NameFruit, fruit.ToString()),
                Draw = () =>
                {
                    if (!watching || World.Find<PastryBagCtr>() is not { m_Skin: { } skin })
                        return;
                    frames++;
                    // The bag moves if the XY of its skin's parent differs from the last watched
                    // frame. The old place is updated before the overlap test, so that motion is
                    // known even in the first frame in which bag and sign meet.
                    var (at, moved) = (skin.Parent!.XY, skin.Parent!.XY != last);
                    last = at;
                    var bag = skin.Require<Visual>().Bounds;
                    if (!skin.IsActiveInScene || !bag.Overlaps(sign))
                        return;
                    if (moved)
                        passing++;
                    else
                        covered.Add($"the bag {bag} at {Time.SinceSceneLoad:0.00} s");
                },
            };
            using var play = Play.Start(options).UntilReady().Wait(0.5f);
            var (pieces, view, cook, oven) = play.Read(() =>
            {
                // The sign's pieces are picked by name: those ending in " sign" and those
                // containing "cake", except the cake stands. Of joins the boxes of all visuals
                // under a piece and throws if it has none.
                var props = play.Find($"Kitchen/{KitchenSetting.PropsName}").Children.ToList();
                Rect Of(Node piece) => piece.AllInChildren<Visual>().Select(visual => visual.Bounds).Aggregate((one, other) => one.Union(other));
                return (props.Where(piece => piece.Name.EndsWith(" sign") || (piece.Name.Contains("cake") && !piece.Name.EndsWith(" cake-stand"))).Select(Of).ToList(), Camera.Main.View,
                    play.Find($"Kitchen/{KitchenSetting.CookName}").Require<RigView>().Bounds, Of(props.Single(piece => piece.Name.EndsWith(" wall-oven"))));
            });
            // Guards the choice by name: a renamed or added prop would silently change the
            // rectangle that the rest of the test relies on.
            Assert.Equal(4, pieces.Count);
            sign = pieces.Aggregate((one, other) => one.Union(other));
            Assert.True(view.Contains(sign.Min) && view.Contains(sign.Max), $"{fruit} {ratio}: the sign {sign} is cut in {view}");
            // The sign may reach into the cook's box by a fifth of its width, but not into the
            // oven's. With a cook from 100 to 300 it must start to the right of 260.
            Assert.True(sign.Left > cook.Right - 0.2f * cook.Width && sign.Right < oven.Left, $"{fruit} {ratio}: the sign {sign} is not between the cook {cook} and the oven {oven}");
            Assert.True(sign.Height > 0.12f * view.Height, $"{fruit} {ratio}: the sign is {sign.Height:0} tall in {view.Height:0}");
            watching = true;
            play.MakeCake();
            // The minimum of 200 frames shows that the callback really watched the decorating;
            // without it, an empty list of covered frames would prove nothing.
            Assert.True(frames > 200 && covered.Count == 0, $"{fruit} {ratio}: {covered.Count} of {frames} frames, first {covered.FirstOrDefault()}, over the sign {sign}");
            // Gliding across is allowed for less than one and a half seconds in total, which at 60
            // frames a second is under 90 frames.
            Assert.True(passing < 1.5f * Time.FramesPerSecond, $"{fruit} {ratio}: the bag glides over the sign for {passing} frames");
        }
    }
}
