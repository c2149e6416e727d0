namespace Zingo.Common;

/// <summary>The first picture: the app's name over the mascots on a hill, with room between them for the spinner.</summary>
sealed class SplashScreenScene() : Scene(GlobalDefine.ZINGO_SPLASH_SCREEN)
{
    const float MascotPitch = 330;

    protected override void Build(Stage stage)
    {
        var halfHeight = Screen.Height / 2f;
        stage.Camera(halfHeight, Palette.Sky);
        stage.Add("GameSettings").With<GameSettings>();
        stage.Add("Background").Sprite("shell/splash/background");
        AddName(stage.Add("Name").At(0, Screen.Pick(450, 375, 375)));
        foreach (var (index, mascot) in Cast.Mascots.Index())
        {
            var place = index - (Cast.Mascots.Count - 1) / 2f;
            stage.Add("Mascot").At(place * MascotPitch, -520 - place * place * 8).Rig(mascot, "Wave", height: 290, order: 1);
        }

        var canvas = stage.Canvas();
        canvas.Add("BuildVersion").Anchor(Corner.Bottom, 0, 60).Size(900, 100).Words("", 32).With<BuildVersion>();
        var error = canvas.Add("ErrorMessage").Inactive().Panel(1200, 300);
        error.Add("Text").Stretch(60).Words("Zingo could not load its files.", 60).Localized("splash.error");
        stage.Add("Splash").With(new SplashScene { ErrorMessage = error });
    }

    static void AddName(Node name)
    {
        var style = new TextStyle { Font = Font.ExtraBold, Size = 300, OutlineWidth = 0.07f };
        name.Label("<color=#f4675f>Z</color><color=#ff9d2e>i</color><color=#3fb56b>n</color><color=#1c98d4>g</color>"
            + "<color=#8b6cff>o</color>", style).Order(1);
    }
}
