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
}
