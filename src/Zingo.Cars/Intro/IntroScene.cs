using Zingo.Mechanics.Films;

namespace Zingo.Cars;

/// <summary>The pack's first scene: its film, then a big play button that leads to the vehicles' wheel.</summary>
sealed class IntroScene() : Scene(GlobalDefine.POMBYCAR_SCENE_INTRO), IOpensTheCurtain
{
    public const string PlayButtonName = "PlayBtn";

    const float PlayDiameter = 320;

    /// <summary>
    /// How large the film is drawn: as the pack's stories, but a little smaller on the tablet screen, so that the three
    /// vehicles pulled up in a row at the light stand whole between its edges.
    /// </summary>
    public static float FilmZoom => Screen.Pick(0.85f * CarStories.Zoom, CarStories.Zoom, CarStories.Zoom);

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>The film is drawn at the full rate while it plays; the play button waiting after it is calm.</summary>
    public override bool IsCalmAtRest => false;

    public override bool IsCalmNow(Stage stage) => !PlaysFilm(stage.Find("Intro"));

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds("Bonus-Item", "Horn-Car", "Brake");
        stage.Sounds(Enumerable.Range(1, IntroRigs.Lines.Length).Select(line => $"Story-CarsIntro-{line}"));
        var film = IntroRigs.Story.Screen(stage.Add("Intro").Scaled(FilmZoom), IntroRigs.Film);
        film.With(new StoryCaption
        {
            film = film.Require<RigView>(),
            caption = film.Add("Caption"),
            order = StoryProjector.VeilOrder - 2,
            story = "CarsIntro",
            lines = IntroRigs.Lines,
            fitted = true,
        });
        var intro = new IntroCar { p_intro = film.Require<RigView>(), projector = film.Get<StoryProjector>() };
        stage.Add("Skip").Box(4000, 3000).With(intro);
        var play = stage.Canvas().Add(PlayButtonName).Anchor(Corner.Center, 0, -120).RoundButton(Icon.Play, PlayDiameter, Palette.Sun)
            .OnTap(intro.OnClickPlay);
        play.IsActive = false;
        intro.p_btnPlay = play;
        UIManager.Add(stage, [BUTTON_FUNTION.HOME]);
    }
}
