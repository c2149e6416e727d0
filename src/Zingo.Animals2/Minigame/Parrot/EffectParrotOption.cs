namespace Zingo.Animals2;

/// <summary>
/// The panel of the parrot game's effect preview: one button an effect; the chosen effect alone shows, and its button turns
/// red while the one chosen before turns white again.
/// </summary>
public sealed class EffectParrotOption : Component
{
    public List<Node?> m_ListEffect = [];
    public List<Image?> m_ListImageBtn = [];
    public int m_IndexActive;

    public void SetActiveEffect(int index)
    {
        foreach (var effect in m_ListEffect)
            effect?.IsActive = false;
        if (index >= 0 && index < m_ListEffect.Count)
            m_ListEffect[index]?.IsActive = true;
        if (m_IndexActive >= 0 && m_IndexActive < m_ListImageBtn.Count && m_ListImageBtn[m_IndexActive] is { } before)
        {
            before.Color = Color.White;
            m_IndexActive = index;
        }
        if (index >= 0 && index < m_ListImageBtn.Count && m_ListImageBtn[index] is { } chosen)
        {
            Log.Info("SetColor");
            chosen.Color = Palette.Red;
        }
    }

    /// <summary>Opens the preview afresh.</summary>
    public void Reset() => Utilities.LoadSceneByName(ParrotEffectsScene.SceneName);
}

/// <summary>
/// For developers: the parrot game's effects one at a time, chosen by the buttons along the bottom: a full bucket's star
/// light, a bucket's sparkle, the racing bulbs and the win's celebration.
/// </summary>
sealed class ParrotEffectsScene() : Scene(SceneName)
{
    public const string SceneName = "TestEffect";

    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Room(horizon: 40);
        var star = stage.Add("Star Light").Inactive();
        var glow = star.Add("Glow").Sprite("parrotsort/star-glow", height: 360).Order(10).Inactive();
        var picture = star.Add("Picture").Sprite("parrotsort/star", height: 180).Order(11).Require<SpriteView>();
        var light = star.Attach(new MN_Parrot_EffectLightStar { m_RdLightStar = glow.Require<SpriteView>(), m_Render = picture });
        var sparkle = stage.Add("Sparkle").Scaled(1.6f).Burst(Effect.Sparkle).Inactive();
        var bulbs = stage.Add("Bulbs").Inactive();
        bulbs.BulbString<PointLightControllParrot>("Lights", new(-1100, 300), new(1100, 300), 16, 90, 60,
            [Palette.Red, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Sky, Palette.Violet], out var chase);
        var party = stage.Add("Celebration").Inactive();
        party.Add("Stars").Scaled(1.6f).Burst(Effect.Stars);
        party.Add("Left").At(-500, 300).Fireworks(startAfter: 0);
        party.Add("Right").At(500, 260).Fireworks(startAfter: 0.5f);
        stage.Add("Starters").With(new Starter(light, chase));

        var canvas = stage.Canvas();
        var panel = new EffectParrotOption { m_ListEffect = [star, sparkle, bulbs, party] };
        foreach (var (index, icon) in new[] { Icon.Star, Icon.Play, Icon.Next, Icon.Check }.Index())
        {
            var button = canvas.Add($"Effect {index + 1}").Anchor(Corner.Bottom, (index - 1.5f) * 220, 60).RoundButton(icon);
            button.OnTap(() => panel.SetActiveEffect(index));
            panel.m_ListImageBtn.Add(button.Require<Image>());
        }
        canvas.Add("ResetBtn").InCorner(Corner.TopRight).RoundButton(Icon.Replay).OnTap(panel.Reset);
        canvas.With(panel);
    }

    /// <summary>Starts the star's light and speeds the bulbs up, once each is first shown.</summary>
    sealed class Starter(MN_Parrot_EffectLightStar light, PointLightControllParrot chase) : Component
    {
        bool lit, raced;

        protected override void OnUpdate()
        {
            if (!lit && light.Node.IsActiveInScene)
            {
                lit = true;
                light.StartEffect();
            }
            if (!raced && chase.Node.IsActiveInScene)
                (raced, chase.IsSpeedUp) = (true, true);
        }
    }
}
