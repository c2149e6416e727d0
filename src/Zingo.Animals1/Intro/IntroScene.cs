namespace Zingo.Animals1;

/// <summary>
/// The pack's entrance: its film once, then the gathered animals with a spinning play button that leads to the choice of
/// habitats: its rim of dots spins, while its triangle keeps pointing on, as a play sign does, rather than round to point back.
/// From the moment most of the first film has been seen, two quick taps anywhere skip it.
/// </summary>
sealed class IntroScene() : Scene(GlobalDefine.POMBYANIMAL_INTRO), IOpensTheCurtain
{
    public const string SkipPanelName = "SkipIntro", PlayPanelName = "UIIntro", PlayButtonName = "PlayBtn", RaysName = "Rays", RimName = "Rim";

    /// <summary>How fast the rays behind the play button wheel round, clockwise, in degrees a second.</summary>
    public const float RaysSpeed = -24;

    const float PlayDiameter = 300, PlayY = -60, RaysDiameter = 1500;

    /// <summary>The dots that spin round the play button, how large each is and how far from its middle they run.</summary>
    const int RimDots = 10;
    const float RimDot = 30, RimRadius = PlayDiameter / 2 + 34;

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
        var button = play.Add(PlayButtonName).Anchor(Corner.Center, 0, PlayY).RoundButton(Icon.Play, PlayDiameter);
        button.Add(RimName).Anchor(Corner.Center).Image(Rim()).Untouchable().With(new RotatePlayBtn());
        button.OnTap(bar.OnClickPlay);
        bar.AddPanel(skip);
        bar.AddPanel(play);
        stage.Add("IntroController").With(new NewIntroController { skeAnimIntro = intro.Require<RigView>(), skeAnimIntroLoop = loop });
    }

    /// <summary>A ring of sunny dots, every other one larger, round the play button.</summary>
    static Sprite Rim() => Sprite.Stack([.. Enumerable.Range(0, RimDots).Select(i =>
    {
        var (turn, size) = (2 * MathF.PI * i / RimDots, RimDot * (i % 2 == 0 ? 1 : 0.7f));
        return Sprite.Disc(size).Tinted(i % 2 == 0 ? Palette.Sun : Palette.Cream).Moved(RimRadius * MathF.Cos(turn), RimRadius * MathF.Sin(turn));
    })]);
}
