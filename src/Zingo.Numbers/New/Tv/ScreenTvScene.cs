namespace Zingo.Numbers;

/// <summary>
/// The pack's TV screen: the chosen number's film, then its sentence under a dim display, then the card of the next
/// number for two seconds, with next and previous, and the next film; replay and back stand in the top corners.
/// </summary>
sealed class ScreenTvScene() : Scene(GlobalDefine.NUMBERS_SCREEN_TV), IOpensTheCurtain
{
    public const string BackName = "BackBtn", ReplayName = "ReplayBtn", NextName = "Button Next", PreviousName = "Button Prev",
        DimName = "DimDisplay", WaitingName = "WaitingScreen";

    const float TvWidth = 640, TvHeight = 600, ScreenX = -54, ScreenY = -14, ScreenWidth = 400, ScreenHeight = 328, ButtonX = 480,
        ButtonSize = 220, RingSize = 270;

    public override IReadOnlyList<string> Exit => [BackName];

    /// <summary>Films play here one after another, and a child watches them.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([.. Enumerable.Range(1, NumberVoices.Last).Select(NumberFilmPlayer.SentenceOf), TouchCtrl.NextSound]);
        var manager = new PlayStoryboardManager { filmHolder = NumberFilmPlayer.SeenNearer(stage.Add("Films")) };
        var canvas = stage.Canvas().Order(100);
        manager.dimDisplay = canvas.Add(DimName).Stretch().Plate(Palette.Ink.WithAlpha(0.45f));
        var waiting = new WaitingScreen { manager = manager };
        manager.waitingScreen = waiting;
        var content = canvas.Add(WaitingName).Stretch();
        waiting.content = content;
        content.Add("Shade").Stretch().Plate(Palette.Ink.WithAlpha(0.35f));
        var tv = content.Add("TV").Anchor(Corner.Center).Size(TvWidth, TvHeight).Image("tvs/tv");
        waiting.card = tv.Add("Card").Anchor(Corner.Center, ScreenX, ScreenY).Size(ScreenWidth, ScreenHeight).Plate(Palette.Sky, 40).Clips();
        var next = canvas.Add(NextName).Anchor(Corner.Center, ButtonX, 0).Size(RingSize, RingSize);
        waiting.countdown = next.Add("Countdown").Stretch().Image(Sprite.Disc(RingSize).Tinted(Palette.Sun)).Set<Image>(ring => ring.Reveal = Reveal.Clockwise).Require<Image>();
        // Sparks turn round the button while the next film waits, to say that it comes by itself.
        next.Add("Sparks").Stretch().Image(Sparks()).Untouchable().With(new SpriteSpinner { m_AngleSpeed = -90 });
        next.Add("Button").Anchor(Corner.Center).RoundButton(Icon.Next, ButtonSize).OnTap(waiting.OnClickNext);
        waiting.btnNext = next;
        waiting.btnPre = canvas.Add(PreviousName).Anchor(Corner.Center, -ButtonX, 0).RoundButton(Icon.Previous, ButtonSize * 0.8f)
            .OnTap(waiting.OnClickPrevious);
        stage.Add("Screen TV").With(manager).With(waiting);
        canvas.Add(BackName).InCorner(Corner.TopLeft).RoundButton(Icon.Back).OnTap(manager.OnClickBackScreenMenu);
        canvas.Add(ReplayName).InCorner(Corner.TopRight).RoundButton(Icon.Replay).OnTap(manager.ReplaySTB);
    }

    // Eight small white sparks on a circle between the running ring and the button, the larger ones at the quarters.
    static Sprite Sparks() => Sprite.Stack([.. Enumerable.Range(0, 8).Select(i =>
    {
        var angle = i * MathF.PI / 4;
        var radius = (RingSize + ButtonSize) / 4;
        return Sprite.Disc(i % 2 == 0 ? 26 : 16).Tinted(Color.White)
            .Moved(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    })]);
}
