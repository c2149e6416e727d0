using Zingo.Mechanics.Paths;

namespace Zingo.Numbers;

/// <summary>
/// The tracing scene: a digit drawn large as a band of its own colour, standing on a round play mat on the numbers' lawn,
/// with guide dots, a star at the stroke's end and the pen with the bot running on it, while the digit's character
/// watches from beside the mat; traced, the band fills with the digit's colour and the character cheers and says its
/// name. Arrows step through the digits, reset starts again and home goes back to the menu.
/// </summary>
sealed class SceneTracingScene() : Scene(GlobalDefine.NUMBERS_SCENE_TRACING), IOpensTheCurtain
{
    public const string HomeName = "HomeBtn", ResetName = "ResetBtn", NextName = "NextBtn", BackName = "BackBtn", PenName = "Pen",
        PaintName = "PaintBtn", CrayonsName = "Crayons", FriendName = "Friend", MatName = "PlayMat";

    /// <summary>The crayons of the drawing pass, from left to right.</summary>
    public static readonly IReadOnlyList<Color> Crayons = [Palette.Red, Palette.Orange, Palette.Leaf, Palette.Sky, Palette.Violet, Palette.Pink];

    /// <summary>Seconds that a finished digit waits before the next comes, time enough to take the brush.</summary>
    const float NextDelay = 5;

    const float WallLength = RimWidth - 16, WallThickness = 26, WallGap = 28, CrayonSize = 120, CrayonPitch = 135, CrayonsX = 640,
        PaintSize = 200, PaintX = 560, PaintY = -120;

    /// <summary>The mat under the digit's foot, and the tin of crayons at its right.</summary>
    const float HalfHeightWide = 576, MatY = -405, MatScale = 1, PotX = 430, PotY = -520, PotScale = 0.72f;

    /// <summary>
    /// Where the digit's character stands to watch: left of the mat, clear of the widest digit and in from the back button,
    /// its feet on the lawn, and as tall as a third of the screen.
    /// </summary>
    const float FriendHeight = 440, FriendShare = 0.36f, FriendFeet = -400, FriendInset = 480, FriendNearest = 540, FriendFarthest = 640;

    /// <summary>How far the runner keeps behind the pen: clear of a stroke's start, and still within a finger's reach of the pen.</summary>
    const float RunnerTrail = 125;

    const float Spacing = 12, RimWidth = 196, BandWidth = 150, ItemScale = 0.8f, ItemY = -30, RunnerHeight = 180,
        RewardSize = 96, HaloSize = 170;

    /// <summary>How much paler than the digit's colour its band is before it is traced.</summary>
    const float BandLightness = 0.42f;

    const int BandOrder = 1, TracedOrder = 2, DotOrder = 3, PenOrder = 6;

    /// <summary>Points before the place where a loop comes back to its wall at which the wall goes.</summary>
    const int ComeBackMargin = 6;

    /// <summary>The land with a toy box in place of the abacus, which would stand behind the watching character.</summary>
    static readonly NumberLand.Corner Lawn = NumberLand.Home with { Pieces = [new("toy-box", 400, -50, 0.7f)], BareFrontCorners = true };

    public override IReadOnlyList<string> Exit => [HomeName];

    /// <summary>How much lower the digit and its mat stand on a screen that shows more below: half of what it shows more.</summary>
    static float Lower => (Screen.Height / 2f - HalfHeightWide) / 2;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage, Lawn);
        var yard = stage.Add("Yard").At(0, -Lower);
        yard.Add(MatName).At(0, MatY).Scaled(MatScale).Sprite("new/tracing/play-mat");
        yard.Add("CrayonPot").At(PotX, PotY).Scaled(PotScale).Sprite("new/tracing/crayon-pot").Sway(1.5f, 5);
        yard.OrderAll(Backdrop.NearOrder + 1, Backdrop.SortingLayer);
        stage.Music("Music-Playtime", 0.6f);
        stage.Sounds([Tracing_Pomby123_New.SuccessSound, Tracing_Pomby123_New.TracingSound, TouchCtrl.NextSound, "Cheering",
            .. Enumerable.Range(0, 10).Select(NumberVoices.Number)]);
        stage.TapEffects();
        var manager = new SceneTracingManager { timeDelayNext = NextDelay };
        var items = stage.Add("Items").At(0, ItemY - Lower).Scaled(ItemScale);
        foreach (var (digit, figure) in Figures.Digits.Index())
            manager.p_tracingPrefabs.Add(AddItem(items, digit, figure));
        stage.Add("SceneTracingManager").With(manager);
        var canvas = stage.Canvas();
        // Home leads back to the list of numbers, a step inside the pack: the back arrow shows it.
        canvas.Add(HomeName).InCorner(Corner.TopLeft).RoundButton(Icon.Back).OnTap(manager.OnClickHome);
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
        item.Add("Band").Sprite(Sprite.Stack(figure.Body(RimWidth), figure.Body(BandWidth).Tinted(body.Lighter(BandLightness)))).Order(BandOrder);
        var traced = item.Add("Traced").Line(BandWidth).Tint(body).Order(TracedOrder).Require<LineView>();
        List<LineView> done = [.. figure.Strokes.Select((_, i) => item.Add($"Done {i + 1}").Line(BandWidth).Tint(body).Order(TracedOrder).Require<LineView>())];
        var dots = item.Add("Dots");
        var reward = item.Add("Reward").Sprite(Icon.Star.Button(Palette.Sun), RewardSize).Order(DotOrder).With(new PointTracing { p_IsReward = true });
        var pen = item.Add(PenName).Sprite(Sprite.Named("kit/effects/glow").Sized(HaloSize).Tinted(shade.Lighter(0.3f))).Order(PenOrder);
        var runner = pen.Add("Runner").Rig(Cast.Bot, NumberRigs.Idle, RunnerHeight / ItemScale, PenOrder + 1, centered: true).Require<RigView>();
        var lines = figure.Strokes.Select((_, i) => AddWall(item, i, strokes[i], shade)).ToList();
        var friendX = -Math.Clamp(Screen.Width / 2f - FriendInset, FriendNearest, FriendFarthest);
        var friendHeight = Math.Max(FriendHeight, FriendShare * Screen.Height);
        var friend = item.Add(FriendName).At(friendX / ItemScale, (FriendFeet - ItemY) / ItemScale)
            .Rig(NumberRigs.Of(digit), NumberRigs.Idle, height: friendHeight / ItemScale, order: PenOrder).Require<RigView>();
        var drawn = item.Add("Drawn").Sprite(figure.Body(BandWidth)).Order(TracedOrder).Inactive();
        var complete = item.Add("Complete").Inactive();
        complete.Add("Cheer").With(new FriendCheers { Friend = friend });
        complete.Add("Stars").Scaled(1.6f).Burst(Effect.Stars);
        complete.Sound("Cheering");
        var tracing = new Tracing_Pomby123_New
        {
            m_Strokes = strokes,
            p_Alphabet = item,
            m_TraceColor = body,
            m_Pen = pen,
            p_tracingDoo = runner,
            m_RunnerTrail = RunnerTrail,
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
        return item.With(new NumberData_Pomby123_New { p_ListLine = lines, p_Result = item, p_ResultComplete = drawn }).With(tracing);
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

/// <summary>While the finished digit's end shows, its character cheers; when it goes, the character watches again.</summary>
sealed class FriendCheers : Component
{
    public RigView Friend = null!;

    protected override void OnEnabled() => Friend.Animation = NumberRigs.Cheer;

    protected override void OnDisabled() => Friend.Animation = NumberRigs.Idle;
}
