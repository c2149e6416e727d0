using Zingo.Mechanics.Paths;

namespace Zingo.Numbers;

/// <summary>
/// The tracing scene: a digit drawn large as a pale band in the numbers' land, with guide dots, a star at the stroke's
/// end and the pen with the bot running on it; traced, the band fills with the digit's colour and the digit's character
/// jumps in and says its name. Arrows step through the digits, reset starts again and home goes back to the menu.
/// </summary>
sealed class SceneTracingScene() : Scene(GlobalDefine.NUMBERS_SCENE_TRACING), IOpensTheCurtain
{
    public const string HomeName = "HomeBtn", ResetName = "ResetBtn", NextName = "NextBtn", BackName = "BackBtn", PenName = "Pen";

    const float Spacing = 12, RimWidth = 196, BandWidth = 150, ItemScale = 0.8f, ItemY = -30, RunnerHeight = 180,
        CharacterHeight = 380, CharacterX = 560, RewardSize = 96, HaloSize = 170;

    const int BandOrder = 1, TracedOrder = 2, DotOrder = 3, PenOrder = 6;

    public override IReadOnlyList<string> Exit => [HomeName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage);
        stage.Music("Music-Playtime", 0.6f);
        stage.Sounds([Tracing_Pomby123_New.SuccessSound, Tracing_Pomby123_New.TracingSound, TouchCtrl.NextSound, "Cheering",
            .. Enumerable.Range(0, 10).Select(NumberVoices.Number)]);
        stage.TapEffects();
        var manager = new SceneTracingManager();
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
        var item = items.Add($"Tracing {digit}").Inactive();
        item.Add("Shadow").At(0, -16).Sprite(figure.Body(RimWidth)).Tint(Palette.Ink.WithAlpha(0.18f)).Order(BandOrder);
        item.Add("Band").Sprite(Sprite.Stack(figure.Body(RimWidth), figure.Body(BandWidth).Tinted(body.Lighter(0.72f)))).Order(BandOrder);
        var traced = item.Add("Traced").Line(BandWidth).Tint(body).Order(TracedOrder).Require<LineView>();
        List<LineView> done = [.. figure.Strokes.Select((_, i) => item.Add($"Done {i + 1}").Line(BandWidth).Tint(body).Order(TracedOrder).Require<LineView>())];
        var dots = item.Add("Dots");
        var reward = item.Add("Reward").Sprite(Icon.Star.Button(Palette.Sun), RewardSize).Order(DotOrder).Spin(40).Pulse(0.1f, 1);
        var pen = item.Add(PenName).Sprite(Sprite.Named("kit/effects/glow").Sized(HaloSize).Tinted(shade.Lighter(0.3f))).Order(PenOrder);
        var runner = pen.Add("Runner").Rig(Cast.Bot, NumberRigs.Idle, RunnerHeight / ItemScale, PenOrder + 1, centered: true).Require<RigView>();
        var complete = item.Add("Complete").Inactive();
        complete.Add("Character").At(CharacterX, -300).Rig(NumberRigs.Of(digit), NumberRigs.Cheer, height: CharacterHeight / ItemScale, order: PenOrder);
        complete.Add("Stars").Scaled(1.6f).Burst(Effect.Stars);
        complete.Sound("Cheering");
        return item.With(new Tracing_Pomby123_New
        {
            m_Strokes = [.. figure.Strokes.Select(stroke => stroke.Points(Spacing))],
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
        });
    }
}
