using Zingo.Testing;

namespace Zingo.Undersea.Tests.Gameplay;

public class GubblyGameplayTests
{
    static Play Sea() => SeaPlay.Woken();

    static Node Player(Play play) => play.Find(CSeaWrap.PlayerName);

    [Fact]
    public void A_child_swims_by_touch_to_the_surface_and_back_and_leaves_by_the_back_button()
    {
        using var play = Sea();
        var player = Player(play);
        var start = player.Position;

        // A drag to the right, and the character follows the finger; the camera comes after it.
        play.Press(Target.Fraction(0.5f, 0.5f)).Move(Target.Fraction(0.9f, 0.5f), 0.5f).Wait(1).Release().Wait(1.5f);
        Assert.True(player.X > start.X + 5, $"swam from {start.X} to {player.X}");
        Assert.InRange(Camera.Main.Node.X - player.X, -2, 2);

        // The swim may have passed close enough to home for its film to play; the child waits for it.
        SeaPlay.UntilControlIsBack(play, 30, "the swim to the right");

        // Up to the surface, where the water turns over and the surface's tune plays.
        var water = CEnvironmentManager.Instance!;
        for (int i = 0; i < 8 && water.GetCurrentWaterState() != WaterState.Surface; i++)
            play.Press(Target.Fraction(0.55f, 0.03f)).Wait(1.2f).Release().Wait(0.3f).Do(() => Console.WriteLine($"up {player.Position} {play.Get<CPlayerController>().Player_State} cam {Camera.Main.Node.Position}"));
        Assert.Equal(WaterState.Surface, water.GetCurrentWaterState());
        Assert.True(play.Heard(CAudioNameCache.waterOar));
        play.Wait(3);
        Assert.Equal(CBGMusicController.BGMusicType.Surfacewater, play.Get<CBGMusicController>().Playing);
        Assert.Equal(0, play.Find(CWaterController.WaterSimulationName).LocalEulerAngles.X, 1);

        // And down again.
        for (int i = 0; i < 8 && water.GetCurrentWaterState() != WaterState.Interior; i++)
            play.Press(Target.Fraction(0.5f, 0.95f)).Wait(1).Release().Wait(0.3f);
        Assert.Equal(WaterState.Interior, water.GetCurrentWaterState());
        play.Wait(2);
        Assert.Equal(CBGMusicController.BGMusicType.Underwater, play.Get<CBGMusicController>().Playing);
        Assert.Equal(180, play.Find(CWaterController.WaterSimulationName).LocalEulerAngles.X, 1);

        play.Leave().UntilScene(CGameplayUI.BackScene);
    }
    [Fact]
    public void A_finger_put_down_while_gubbly_wakes_and_held_still_steers_it_once_the_film_lets_go()
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, seed: 1).UntilReady();
        play.Until(SeaPlay.IsAsleep, 10).UntilReady();
        play.Tap(Target.Fraction(0.5f, 0.3f)).Wait(0.3f);
        var player = Player(play);
        var start = player.Position;
        play.Press(Target.Fraction(0.95f, 0.5f)).Until(() => SeaPlay.ControlIsBack(CEventManager.Instance!), 20).Wait(1);
        Assert.True(player.X > start.X + 10, $"the held finger left the character at {player.X}, from {start.X}");
        play.Release();
    }

    [Fact]
    public void Taps_while_gubbly_wakes_sparkle_and_gubbly_swims_to_the_last_once_the_film_lets_go()
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, seed: 1).UntilReady();
        play.Until(SeaPlay.IsAsleep, 10).UntilReady();
        var player = Player(play);
        var start = player.Position;
        play.Tap(Target.Fraction(0.5f, 0.3f)).Wait(0.2f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "the tap that wakes gubbly sparkles");
        // The second tap lands in the open water over the home, where no place takes it.
        var water = new Vector2(0.75f, 0.85f) * Screen.Size;
        Assert.Null(play.Read(() => Colliders.At(Camera.Main.ScreenToWorld(water), LayerMask.Of(CEventManager.InteractionLayer))));
        play.Wait(2).Tap(Target.Pixel(water)).Wait(0.2f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a tap while gubbly wakes sparkles");
        Assert.False(SeaPlay.ControlIsBack(CEventManager.Instance!), "the film still holds gubbly");
        play.Until(() => SeaPlay.ControlIsBack(CEventManager.Instance!), 20).Wait(2);
        Assert.True(player.X > start.X + 5, $"gubbly stayed at {player.X}, from {start.X}, after the tap to the right");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_short_press_at_any_edge_of_the_screen_or_beyond_the_picture_moves_gubbly_towards_it(ScreenRatio ratio)
    {
        // Fractions of the screen from its top left: its edges and corners, and points in the bars beside or above the
        // picture where the window's shape is not the picture's, which the window passes on as they lie.
        (float X, float Y)[] points =
        [
            (0.002f, 0.5f), (0.998f, 0.5f), (0.5f, 0.002f), (0.01f, 0.01f), (0.99f, 0.01f), (0.01f, 0.99f), (0.99f, 0.99f),
            (-0.05f, 0.5f), (1.05f, 0.5f), (0.5f, -0.05f),
        ];
        var stuck = new List<string>();
        foreach (var ((x, y), hold) in points.SelectMany(point => new[] { 0.05f, 0.3f, 0.8f }.Select(hold => (point, hold))))
        {
            using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio, Seed = 1 }).UntilReady());
            var player = Player(play);
            var start = player.Position;
            var queue = play.Game.Service<InputQueue>();
            // A press behind it turns it round first, and then it swims.
            play.Do(() => queue.Press(1, new Vector2(x, 1 - y) * Screen.Size)).Step().Wait(hold).Do(() => queue.Release(1)).Step().Wait(1.5f);
            // The sea goes round: a swim across its seam is the short way, not once round.
            var moved = new Vector2(Maths.Repeat(player.X - start.X + CSeaWrap.Span / 2, CSeaWrap.Span) - CSeaWrap.Span / 2, player.Y - start.Y);
            var towards = Vector2.Dot(moved, Vector2.Normalize(new Vector2(x - 0.5f, 0.5f - y)));
            // Below it the sea floor, which it already swims near, stops it sooner.
            if (towards < (y > 0.9f ? 1 : 3))
                stuck.Add($"({x}, {y}) for {hold} s: moved {moved}");
        }
        Assert.True(stuck.Count == 0, string.Join("\n", stuck));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_tap_made_while_the_curtain_still_covers_the_sea_does_not_wake_gubbly_and_one_after_it_has_opened_does(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio, Seed = 1 });
        play.Until(() => SeaPlay.IsAsleep() && !play.IsReady, 10, "gubbly asleep under the curtain");
        play.Tap(Target.Fraction(0.5f, 0.3f)).Press(Target.Fraction(0.95f, 0.5f));
        var player = Player(play);
        var start = player.Position;
        play.UntilReady().Wait(2);
        Assert.True(SeaPlay.IsAsleep(), "a tap under the curtain woke gubbly");
        Assert.True(Vector3.Distance(start, player.Position) < 1, "a finger put down under the curtain steered gubbly");
        play.Release().Tap(Target.Fraction(0.5f, 0.3f)).Until(() => SeaPlay.ControlIsBack(CEventManager.Instance!), 20);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_first_tap_five_seconds_after_the_set_up_opens_the_sea_wakes_gubbly_with_its_sparkle(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_CHARACTERSETUP, Ratio = ratio, Seed = 1 }).UntilReady().Wait(1.5f);
        play.Tap(CCharacterSetupManager.PlayButtonName).UntilScene(GlobalDefine.GUBBLY_GAMEPLAY, 10).Wait(5);
        play.Tap(Target.Fraction(0.05f, 0.6f)).Wait(0.5f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound) && !SeaPlay.IsAsleep(), "the first tap in the sea was lost");
        play.Until(() => SeaPlay.ControlIsBack(CEventManager.Instance!), 20);
    }

    [Fact]
    public void A_finger_that_lands_on_sea_grass_steers_the_character_as_one_on_open_water_does()
    {
        using var play = Sea().Wait(1);
        var player = Player(play);
        var blade = play.All<CGrassEntity>().Select(static grass => grass.Node)
            .Where(static node => node.ScreenPoint() / Screen.Size is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f })
            .MaxBy(node => Math.Abs(node.X - player.X))!;
        Assert.True(blade.Get<Collider>() is { IsEnabled: true }, "the blade can be touched");
        var start = player.Position;
        play.Press(blade).Wait(1.5f).Release().Wait(0.5f);
        Assert.True(Math.Sign(player.X - start.X) == Math.Sign(blade.X - start.X) && Math.Abs(player.X - start.X) > 1,
            $"swam from {start.X} to {player.X} towards the grass at {blade.X}");
    }

    [Fact]
    public void A_finger_that_presses_the_back_button_and_moves_on_steers_and_only_two_taps_leave()
    {
        using var play = Sea().Wait(1);
        var player = Player(play);
        var back = play.Find(CGameplayUI.BackButtonName).Get<TwoTapButton>()!;
        var start = player.Position;
        play.Press(CGameplayUI.BackButtonName).Move(Target.Fraction(0.9f, 0.5f), 0.5f).Wait(1).Release().Wait(1);
        Assert.Equal(GlobalDefine.GUBBLY_GAMEPLAY, play.Scene);
        Assert.False(back.IsArmed);
        Assert.True(player.X > start.X + 3, $"swam from {start.X} to {player.X}");

        play.Tap(CGameplayUI.BackButtonName).Wait(0.5f);
        Assert.True(back.IsArmed && play.Heard(KitButtons.ArmedSound));
        Assert.Equal(GlobalDefine.GUBBLY_GAMEPLAY, play.Scene);
        play.Tap(CGameplayUI.BackButtonName).UntilScene(CGameplayUI.BackScene);
    }

    [Fact]
    public void Quick_taps_on_the_back_button_while_a_finger_steers_or_just_after_it_lifts_steer_and_never_leave()
    {
        using var play = Sea().Wait(1);
        var player = Player(play);
        var back = play.Find(CGameplayUI.BackButtonName).Get<TwoTapButton>()!;

        // A second finger taps the back twice while the first one steers.
        play.Press(Target.Fraction(0.7f, 0.5f)).Wait(0.5f);
        play.Tap(CGameplayUI.BackButtonName, finger: 2).Wait(0.3f).Tap(CGameplayUI.BackButtonName, finger: 2).Wait(0.5f);
        play.Release().Wait(0.2f);
        Assert.False(back.IsArmed);

        // The steering finger lifts and taps twice in the corner, where it was steering.
        var start = player.Position;
        play.Press(Target.Fraction(0.3f, 0.3f)).Wait(0.6f).Release().Wait(0.2f);
        play.Tap(CGameplayUI.BackButtonName).Wait(0.3f).Tap(CGameplayUI.BackButtonName).Wait(2);
        Assert.Equal(GlobalDefine.GUBBLY_GAMEPLAY, play.Scene);
        Assert.False(back.IsArmed);
        Assert.True(player.X < start.X - 1, $"swam from {start.X} to {player.X}");
    }

    [Fact]
    public void A_toddler_who_taps_all_over_the_sea_and_then_on_the_back_button_is_taken_home()
    {
        // A toddler's taps in quick turn, some on the back button while Gubbly swims: the taps on it soon leave.
        var failure = Record.Exception(() => Monkey.Run(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Seed = 1 }, seconds: 45));
        Assert.Null(failure);
    }

    [Fact]
    public void A_toddler_left_in_a_shop_steps_out_by_its_go_button_and_then_home_by_back()
    {
        // After two minutes the toddler stands in a shop, whose one way on is the go button in the corner.
        var failure = Record.Exception(() => Monkey.Run(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Seed = 13, Ratio = ScreenRatio.Phone },
            seconds: 120, roam: true));
        Assert.Null(failure);
    }
}
