namespace Zingo.Animals1;

/// <summary>
/// The pack's entrance: its film once, then the gathered animals with a spinning play button that leads to the choice of
/// habitats. From the moment most of the first film has been seen, two quick taps anywhere skip it.
/// </summary>
sealed class IntroScene() : Scene(GlobalDefine.POMBYANIMAL_INTRO), IOpensTheCurtain
{
    public const string SkipPanelName = "SkipIntro", PlayPanelName = "UIIntro", PlayButtonName = "PlayBtn", RaysName = "Rays";

    /// <summary>How fast the rays behind the play button wheel round, clockwise, in degrees a second.</summary>
    public const float RaysSpeed = -24;

    const float PlayDiameter = 300, PlayY = -60, RaysDiameter = 1500;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>The gathered animals and the play button after the film are calm.</summary>
    public override bool IsCalmNow(Stage stage) => !PlaysFilm(stage.Find("Intro"));

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var intro = IntroRigs.Story.Screen(stage.Add("Intro"), IntroRigs.Film);
        var loop = stage.Add("IntroLoop").Inactive();
        IntroRigs.Setting(loop);
        // Rays of light wheel slowly behind the hills, the animals and the play button.
        loop.Add(RaysName).At(0, PlayY).Sprite("hub/topics/rays", width: RaysDiameter).OrderAll(Backdrop.MiddleOrder - 1, Backdrop.SortingLayer)
            .With(new SpriteSpinner { m_AngleSpeed = RaysSpeed });
        foreach (var (name, rig, x, y, height) in IntroRigs.Gathered)
            loop.Add(name).At(x, y).Rig(x < 0 ? rig.Flipped() : rig, "Idle", height: height);

        var bar = stage.Bar();
        var canvas = bar.Node;
        // The skip panel lies under the bar's buttons, so that the home in the corner takes its own taps.
        var skip = canvas.Add(SkipPanelName).Stretch();
        skip.SiblingIndex = canvas.Find(KitButtons.HomeButtonName)!.SiblingIndex;
        skip.OnTap(skip.Attach(new SkipIntro()).Skip);
        var play = canvas.Add(PlayPanelName).Stretch().Inactive();
        var button = play.Add(PlayButtonName).Anchor(Corner.Center, 0, PlayY).RoundButton(Icon.Play, PlayDiameter).With(new RotatePlayBtn());
        button.OnTap(bar.OnClickPlay);
        bar.AddPanel(skip);
        bar.AddPanel(play);
        stage.Add("IntroController").With(new NewIntroController { skeAnimIntro = intro.Require<RigView>(), skeAnimIntroLoop = loop });
    }
}
