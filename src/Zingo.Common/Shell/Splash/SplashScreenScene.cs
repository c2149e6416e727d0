/*
 * Lays out the splash picture and adds the nodes that run during it, among them the SplashScene
 * component that loads the island. The error panel is built before that component, which takes it
 * as a field and shows it if the load fails.
 */
namespace Zingo.Common;

/// <summary>The first picture: the app's name over the mascots on a hill, with room between them for the spinner.</summary>
sealed class SplashScreenScene() : Scene(GlobalDefine.ZINGO_SPLASH_SCREEN)
{
    const float MascotPitch = 330;

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f, Palette.Sky);
        stage.Add("GameSettings").With<GameSettings>();
        stage.Add("NotificationManager").With<LocalNotificationManager>();
        stage.Add("Background").Sprite("shell/splash/background");
        stage.Add("Logo").At(0, Screen.Pick(370, 325, 325)).Sprite("shell/island/logo", height: Screen.Pick(460, 340, 340))
            .Order(1);
        foreach (var (index, mascot) in Cast.Mascots.Index())
        {
            var place = index - (Cast.Mascots.Count - 1) / 2f;
            // Places are counted from the middle, and the row sinks with the square of the
            // distance to follow the hill. Five mascots, say, would have places -2 to 2: the
            // middle one stands at (0, -520) and the last at (660, -552).
            stage.Add("Mascot").At(place * MascotPitch, -520 - place * place * 8).Rig(mascot, "Wave", height: 290, order: 1);
        }

        var canvas = stage.Canvas();
        canvas.Add("BuildVersion").Anchor(Corner.Bottom, 0, 60).Size(900, 100).Words("", 32).With<BuildVersion>();
        var error = canvas.Add("ErrorMessage").Inactive().Panel(1200, 300);
        error.Add("Text").Stretch(60).Words("Zingo could not load its files.", 60).Localized("splash.error");
        stage.Add("Splash").With(new SplashScene { ErrorMessage = error });
    }
}
