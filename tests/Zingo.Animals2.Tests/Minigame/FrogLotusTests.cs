/*
 * Plays the frog's river game with slow taps and checks the journey to the island and back, falls,
 * drawing order, sizes on several screens, the developers' key, the ending, the gift's hop and the
 * body's physics. Most tests start the scene directly, reach the frog through the manager on
 * GameManager and act on it either by taps or by calling its methods. Where a fall is needed, the
 * next leaf's surface is moved out of reach before the tap. Positions and drawing orders are noted
 * before an action and compared once its waits are over.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FrogLotusTests
{
    const string Scene = "FennimoAnimal2_Minigame_Frog";

    /// <summary>A slow, rough finger: a tap somewhere on the river every second and a bit.</summary>
    static float TapUntil(Play play, Func<bool> done, float seconds)
    {
        // Adds up an estimate of 1.4 seconds a tap instead of reading a clock. The condition is
        // checked before each tap, so one that already holds returns 0 without touching the
        // screen.
        var spent = 0f;
        for (var i = 0; spent < seconds && !done(); i++)
        {
            // The finger moves through three places across and two in height, at 0.45, 0.55 and
            // 0.65 by 0.55 and 0.63 of the screen, so the same spot returns after six taps.
            play.Tap(Target.Fraction(0.45f + 0.1f * (i % 3), 0.55f + 0.08f * (i % 2))).Wait(1.3f);
            spent += 1.4f;
        }
        Assert.True(done(), $"not done after {seconds} s of taps");
        return spent;
    }

    [Fact]
    public void A_child_goes_from_the_frogs_pond_to_its_game_hops_with_slow_taps_to_the_island_and_comes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Frog")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var manager = play.Find("GameManager").Require<MNG_Frog_Manager>();
        var frog = manager.p_Frog;

        // Left alone a moment, the hand shows the tap; the tap that it asks for jumps the frog.
        play.Until(() => manager.IsTutorialShown, 3).Tap(Target.Fraction(0.5f, 0.5f)).Until(() => frog.IsJumping, 1);
        Assert.False(manager.IsTutorialShown);

        // The first gift box comes soon, and the goal within two minutes of slow taps.
        var first = TapUntil(play, () => frog.CollectedGifts + frog.CollectedFlowers > 0, 20);
        // Stricter than the limit passed above: fourteen taps come to 19.6 seconds, which still
        // allows a fifteenth, and that one returns 21. The box must therefore come within fourteen
        // taps.
        Assert.True(first <= 20);
        TapUntil(play, () => frog.DoFinishObjective, 100);
        // The goal needs all three counters full together: ten leaves, one gift and one flower.
        Assert.Equal("10/10", play.Find("Counters/Lotus/Count").Require<TextView>().Text);
        Assert.Equal("1/1", play.Find("Counters/Gift/Count").Require<TextView>().Text);
        Assert.Equal("1/1", play.Find("Counters/Flower/Count").Require<TextView>().Text);

        // The leaves sink into a row, the frog hops along it by itself, jumps to the island and meets its friend.
        play.Until(() => frog.IsInIsland, 40).Until(() => manager.p_IsEndGame, 4);
        Assert.Equal("Frog_MNG_Girl", manager.p_FrogFemale!.Animation);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG), 12).UntilReady();
    }

    [Fact]
    public void A_fall_puts_the_frog_back_where_it_jumped_from_and_loses_what_it_held()
    {
        using var play = Play.Start(Scene).UntilReady();
        var manager = play.Find("GameManager").Require<MNG_Frog_Manager>();
        var frog = manager.p_Frog;
        var bank = frog.Node.Position;
        // The first leaf ahead gives no foothold.
        var first = frog.ClosestAhead()!;
        // Puts the leaf's surface up around 5000, far above the frog's jump, so the frog passes
        // through the picture of the leaf without landing. The leaf itself stays where it was and
        // remains the one ahead.
        first.p_Surface = new(new(0, 5000), new(1, 5001));
        // The waits follow the stages of a fall: it begins, it ends, and only then does input
        // return. Comparing positions sooner could catch the frog before it is back in place.
        play.Tap(Target.Fraction(0.6f, 0.5f)).Until(() => frog.IsFalling, 2).Until(() => !frog.IsFalling, 3)
            .Until(() => frog.EnableInput, 3);
        Assert.Equal(bank.AsVector2(), frog.Node.Position.AsVector2());
        // The jump began on the bank, so going back means sitting on no leaf and having none
        // counted.
        Assert.Null(frog.Seat);
        Assert.Equal(0, frog.PassedLotus);
        Assert.Equal("0/10", play.Find("Counters/Lotus/Count").Require<TextView>().Text);
    }

    /// <summary>The frog falls in front of the water, not behind it: its splash shows, and it comes back drawn as before, over the leaves.</summary>
    [Fact]
    public void A_frog_that_falls_splashes_in_sight_and_comes_back_drawn_over_the_water_and_the_leaves()
    {
        using var play = Play.Start(Scene).UntilReady();
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        var figure = frog.m_SkeAnimation;
        // Takes the topmost order among the water's and the leaves' visuals, so being above that
        // one number means being above them all. The frog's own order is kept to show later that
        // the fall gave it back unchanged.
        var (water, leaves, drawn) = play.Read(() => (play.Find("Water").AllInChildren<Visual>().Max(visual => visual.Order),
            frog.p_LotusControllerList.SelectMany(leaf => leaf.Node.AllInChildren<Visual>(true)).Max(visual => visual.Order), figure.Order));
        Assert.True(drawn > leaves, $"the frog at {drawn} is drawn under the leaves at {leaves}");
        // The same trick with the surface as in the test above makes the fall certain.
        frog.ClosestAhead()!.p_Surface = new(new(0, 5000), new(1, 5001));

        play.Tap(Target.Fraction(0.6f, 0.5f)).Until(() => frog.IsFalling, 2);
        // The order is checked during the fall as well as after it, because the frog must be seen
        // in front of the water while it goes down.
        Assert.True(play.Read(() => figure.Order) > water, "the falling frog is drawn behind the water");
        var splash = play.Until(() => play.Has("Splash"), 2).Get<RigView>("Splash");
        Assert.True(play.Read(() => splash.Order) > water, "the splash is drawn behind the water");

        play.Until(() => !frog.IsFalling, 3).Until(() => frog.EnableInput, 3);
        Assert.Equal(drawn, play.Read(() => figure.Order));
        // The right order alone would not prove that the frog can be seen, so its figure must also
        // be active and overlap the camera's view.
        Assert.True(play.Read(() => figure.Node.IsActive && figure.Bounds.Overlaps(Camera.Main.View)), "the frog is out of sight after its fall");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_frog_stands_a_fifth_of_the_screen_tall_over_leaves_wide_enough_to_land_on_below_the_counters(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.3f);
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        var counters = play.Locate("Counters").Y - 70;
        // Measures before each of three taps, so the sizes are checked on the bank and again after
        // the view has had hops to follow.
        for (var hop = 0; hop < 3; hop++)
        {
            var figure = RoomLayout.OnScreen(frog.m_SkeAnimation!.Bounds);
            Assert.InRange(figure.Height / Screen.Height, 0.2f, 0.45f);
            // Uses the bounds of the leaf's picture on the screen, not its landing surface. A leaf
            // that is only partly inside the left or right edge still counts as in view.
            var leaves = frog.p_LotusControllerList.Select(leaf => RoomLayout.OnScreen(leaf.Node.Find("Picture")!.Require<SpriteView>().Bounds))
                .Where(leaf => leaf.Right > 0 && leaf.Left < Screen.Width).ToList();
            Assert.True(leaves.Count >= 3, $"{leaves.Count} leaves in view");
            // Width is measured against the screen's height, so a wide screen doesn't demand
            // bigger leaves than a tablet.
            Assert.All(leaves, leaf => Assert.True(leaf.Width / Screen.Height >= 0.2f && leaf.Top < counters, $"leaf {leaf} under {counters}"));
            play.Tap(Target.Fraction(0.6f, 0.55f)).Wait(1.4f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_C_finishes_the_goal_only_for_developers(bool developer)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, DeveloperMode = developer }).UntilReady().Wait(0.2f);
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        play.Key(Key.C).Wait(0.2f);
        // One comparison covers both cases: with developer mode the key must finish the goal, and
        // without it the goal must stay open.
        Assert.Equal(developer, frog.DoFinishObjective);
    }

    [Fact]
    public void Ending_the_game_holds_the_river_shows_the_panel_and_ignores_taps()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        var leaf = frog.ClosestAhead()!;
        var wave = play.Find("Stretch 1/Wave 1");
        frog.EndGame();
        // Noted straight after the end is called, so earlier drifting doesn't matter. From here
        // leaf, wave and frog must keep exactly the same positions for more than a second and a
        // half, with a tap in between.
        var (leafAt, waveAt, frogAt) = (leaf.Node.Position, wave.Position, frog.Node.Position);
        play.Wait(0.6f).Tap(Target.Fraction(0.6f, 0.55f)).Wait(1);
        Assert.True(play.Find("Ending").IsActive);
        Assert.False(frog.EnableInput);
        Assert.False(frog.IsJumping);
        Assert.Equal(frogAt, frog.Node.Position);
        Assert.Equal(leafAt, leaf.Node.Position);
        Assert.Equal(waveAt, wave.Position);
        Assert.True(play.Find("Ending/Board/Item 1/Picture").IsActive);
    }

    [Fact]
    public void The_end_gift_hops_to_its_place_shrinking_and_then_beats_there()
    {
        using var play = Play.Start(Scene).UntilReady();
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        var gift = frog.m_Gift!;
        var place = frog.m_PosGiftEnd!.Position;
        var start = gift.Position;
        frog.StartAnimGiftEndGame();
        play.Wait(0.5f);
        Assert.True(gift.IsActive);
        // Halfway, the hop is at its top: far above the line from start to end.
        Assert.True(gift.Position.Y > Math.Max(start.Y, place.Y) + FrogController.GiftHopHeight * 0.8f, $"{gift.Position}");
        // Together with the first wait this makes 1.05 seconds, just past the end of the hop, so
        // the gift must stand exactly on its place.
        play.Wait(0.55f);
        Assert.Equal(place.AsVector2(), gift.Position.AsVector2());
        var seen = new List<float>();
        // Twenty looks, 0.05 seconds apart, follow one second of the beating.
        for (var i = 0; i < 20; i++)
        {
            play.Wait(0.05f);
            seen.Add(gift.LocalScale.X);
        }
        // The tolerances are uneven on purpose of sampling: the scale may hardly pass either end,
        // by 0.001, but the looks may miss the exact turning point by up to 0.02.
        Assert.InRange(seen.Min(), FrogController.GiftScale - 0.001f, FrogController.GiftScale + 0.02f);
        Assert.InRange(seen.Max(), FrogController.GiftPulseScale - 0.02f, FrogController.GiftPulseScale + 0.001f);
        Assert.Equal(0, gift.LocalScale.Z);
    }

    [Fact]
    public void With_physics_on_the_frog_falls_and_with_it_off_it_keeps_still()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.2f);
        var frog = play.Find("GameManager").Require<MNG_Frog_Manager>().p_Frog;
        var body = frog.Node.Require<Body>();
        var bank = frog.Node.Position;
        frog.EnablePhysic(true);
        // Switching physics on must change two things, simulation and the body's kind; switching
        // it off must undo both.
        Assert.True(body.Simulated);
        Assert.Equal(BodyKind.Dynamic, body.Kind);
        play.Wait(0.5f);
        Assert.True(frog.Node.Position.Y < bank.Y - 1, $"{frog.Node.Position.Y} against {bank.Y}");
        frog.EnablePhysic(false);
        Assert.False(body.Simulated);
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        // The second half compares with the place where the fall was stopped, not with the bank:
        // switching physics off holds the frog there and doesn't bring it back.
        var held = frog.Node.Position;
        play.Wait(0.5f);
        Assert.Equal(held, frog.Node.Position);
    }
}
