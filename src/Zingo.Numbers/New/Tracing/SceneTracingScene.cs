using Zingo.Mechanics.Paths;

namespace Zingo.Numbers;

/// <summary>
/// The tracing scene: a digit drawn large as a pale band in the numbers' land, with guide dots, a star at the stroke's
/// end and the pen with the bot running on it; traced, the band fills with the digit's colour and the digit's character
/// jumps in and says its name. Arrows step through the digits, reset starts again and home goes back to the menu.
/// </summary>
sealed class SceneTracingScene() : Scene(GlobalDefine.NUMBERS_SCENE_TRACING), IOpensTheCurtain
{
    public const string HomeName = "HomeBtn", ResetName = "ResetBtn", NextName = "NextBtn", BackName = "BackBtn", PenName = "Pen",
        PaintName = "PaintBtn", CrayonsName = "Crayons";

    /// <summary>The crayons of the drawing pass, from left to right.</summary>
    public static readonly IReadOnlyList<Color> Crayons = [Palette.Red, Palette.Orange, Palette.Leaf, Palette.Sky, Palette.Violet, Palette.Pink];

    /// <summary>Seconds that a finished digit waits before the next comes, time enough to take the brush.</summary>
    const float NextDelay = 5;

    const float WallLength = RimWidth - 16, WallThickness = 26, WallGap = 28, CrayonSize = 120, CrayonPitch = 135, CrayonsX = 640,
        PaintSize = 200, PaintX = -560, PaintY = -120;

    const float Spacing = 12, RimWidth = 196, BandWidth = 150, ItemScale = 0.8f, ItemY = -30, RunnerHeight = 180,
        CharacterHeight = 380, CharacterX = 560, RewardSize = 96, HaloSize = 170;

    const int BandOrder = 1, TracedOrder = 2, DotOrder = 3, PenOrder = 6;

    /// <summary>Points before the place where a loop comes back to its wall at which the wall goes.</summary>
    const int ComeBackMargin = 6;

    public override IReadOnlyList<string> Exit => [HomeName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage);
        stage.Music("Music-Playtime", 0.6f);
        stage.Sounds([Tracing_Pomby123_New.SuccessSound, Tracing_Pomby123_New.TracingSound, TouchCtrl.NextSound, "Cheering",
            .. Enumerable.Range(0, 10).Select(NumberVoices.Number)]);
        stage.TapEffects();
        var manager = new SceneTracingManager { timeDelayNext = NextDelay };
        var items = stage.Add("Items").At(0, ItemY).Scaled(ItemScale);
        foreach (var (digit, figure) in Figures.Digits.Index())
            manager.p_tracingPrefabs.Add(AddItem(items, digit, figure));
        stage.Add("SceneTracingManager").With(manager);
        var canvas = stage.Canvas();
        canvas.Add(HomeName).InCorner(Corner.TopLeft).RoundButton(Icon.Home).OnTap(manager.OnClickHome);
        canvas.Add(ResetName).InCorner(Corner.TopRight).RoundButton(Icon.Replay).OnTap(manager.OnClickReset);
        canvas.Add(BackName).InCorner(Corner.BottomLeft).RoundButton(Icon.Previous).OnTap(manager.Back);
        canvas.Add(NextName).InCorner(Corner.BottomRight).RoundButton(Icon.Next).OnTap(manager.Next);
    }

    static Node AddItem(Node items, int digit, TraceFigure figure)
    {
        var (body, shade) = NumberColours.Of(digit);
        var strokes = figure.Strokes.Select(stroke => stroke.Points(Spacing)).ToList();
        var item = items.Add($"Tracing {digit}").Inactive();
        item.Add("Shadow").At(0, -16).Sprite(figure.Body(RimWidth)).Tint(Palette.Ink.WithAlpha(0.18f)).Order(BandOrder);
        item.Add("Band").Sprite(Sprite.Stack(figure.Body(RimWidth), figure.Body(BandWidth).Tinted(body.Lighter(0.72f)))).Order(BandOrder);
        var traced = item.Add("Traced").Line(BandWidth).Tint(body).Order(TracedOrder).Require<LineView>();
        List<LineView> done = [.. figure.Strokes.Select((_, i) => item.Add($"Done {i + 1}").Line(BandWidth).Tint(body).Order(TracedOrder).Require<LineView>())];
        var dots = item.Add("Dots");
        var reward = item.Add("Reward").Sprite(Icon.Star.Button(Palette.Sun), RewardSize).Order(DotOrder).With(new PointTracing { p_IsReward = true });
        var pen = item.Add(PenName).Sprite(Sprite.Named("kit/effects/glow").Sized(HaloSize).Tinted(shade.Lighter(0.3f))).Order(PenOrder);
        var runner = pen.Add("Runner").Rig(Cast.Bot, NumberRigs.Idle, RunnerHeight / ItemScale, PenOrder + 1, centered: true).Require<RigView>();
        var lines = figure.Strokes.Select((_, i) => AddWall(item, i, strokes[i], shade)).ToList();
        var drawn = item.Add("Drawn").Sprite(figure.Body(BandWidth)).Order(TracedOrder).Inactive();
        var complete = item.Add("Complete").Inactive();
        complete.Add("Character").At(CharacterX, -300).Rig(NumberRigs.Of(digit), NumberRigs.Cheer, height: CharacterHeight / ItemScale, order: PenOrder);
        complete.Add("Stars").Scaled(1.6f).Burst(Effect.Stars);
        complete.Sound("Cheering");
        var tracing = new Tracing_Pomby123_New
        {
            m_Strokes = strokes,
            m_Lines = lines,
            m_TraceColor = body,
            m_ResultDraw2 = drawn,
            m_Pen = pen,
            p_tracingDoo = runner,
            p_Point = dots,
            m_DotColor = shade,
            DotOrder = DotOrder,
            p_Reward = reward,
            m_Traced = traced,
            m_Done = done,
            p_animComplete = complete,
            m_Voice = NumberVoices.Number(digit),
        };
        tracing.p_PaintButton = complete.Add(PaintName).At(PaintX / ItemScale, PaintY / ItemScale)
            .Sprite(Icon.Pencil.Button(Palette.Pink), PaintSize / ItemScale).Order(PenOrder + 2).Pulse(0.08f, 1.2f)
            .Box(PaintSize / ItemScale, PaintSize / ItemScale).OnTap(tracing.SetupTracing2);
        // The crayons stand in a column beside the digit, clear of it on every screen.
        var crayons = item.Add(CrayonsName).At(CrayonsX / ItemScale, 0).Inactive();
        foreach (var (i, colour) in Crayons.Index())
        {
            crayons.Add($"Crayon {i + 1}").At(0, ((Crayons.Count - 1) / 2f - i) * CrayonPitch / ItemScale)
                .Sprite(Sprite.Stack(Sprite.Disc(CrayonSize / ItemScale).Tinted(Palette.Ink.WithAlpha(0.15f)).Moved(0, -8),
                    Sprite.Disc(CrayonSize / ItemScale).Tinted(Palette.Cream), Sprite.Disc(CrayonSize * 0.78f / ItemScale).Tinted(colour)))
                .Order(PenOrder)
                .Box(CrayonSize / ItemScale, CrayonSize / ItemScale).OnTap(() => tracing.ChangeColorLine(colour));
        }
        tracing.p_Paint = crayons;
        return item.With(tracing);
    }

    /// <summary>
    /// A short bar across the way just before a stroke's start, which a dragging finger may not cross: it keeps a loop from
    /// being traced backwards. Where the stroke comes back to it, it shows as a line across the band, the loop's start, and
    /// goes once the pen is nearly round; elsewhere it lies unseen beyond the stroke's end.
    /// </summary>
    static Tracing_Pomby123_New.LineTracing AddWall(Node item, int index, List<Vector2> points, Color shade)
    {
        var ahead = Vector2.Normalize(points[Math.Min(3, points.Count - 1)] - points[0]);
        var at = points[0] - ahead * (BandWidth / 2 + WallGap);
        var angle = MathF.Atan2(ahead.Y, ahead.X) * 180 / MathF.PI;
        var wall = item.Add($"Wall {index + 1}").At(at.X, at.Y).Turned(angle).OnLayer(Tracing_Pomby123_New.WallLayer)
            .Box(WallThickness, WallLength).Inactive();
        var back = points.Index().Skip(points.Count / 2).FirstOrDefault(point => Vector2.Distance(point.Item, at) < WallLength);
        if (back.Item == default)
            return new(wall);
        wall.Sprite(Sprite.Box(WallThickness, WallLength, WallThickness / 2)).Tint(shade.WithAlpha(0.8f)).Order(DotOrder);
        return new(wall, p_EnableFeatureHideWall: true, p_valueFill: Math.Max(0, back.Index - ComeBackMargin) / (float)points.Count);
    }
}
