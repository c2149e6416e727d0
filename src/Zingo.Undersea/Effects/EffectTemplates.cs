namespace Zingo.Undersea;

/// <summary>The looks of the sea's pooled effects, in world units of a sea whose camera sees some twenty units from top to bottom.</summary>
static class EffectLooks
{
    public const string SignalPath = "undersea/effects/signal";
    public const string WaterBurstBubblePath = "undersea/effects/water_burst_bubble";
    public const string VolcanoBurstBubblePath = "undersea/effects/volcano_burst_bubble";
    public const string VolcanoLittleBubblePath = "undersea/effects/volcano_little_bubble";
    public const string SplashPath = "undersea/effects/splash";

    /// <summary>How wide the signal's picture is at scale 1; it pulses between 0.4 and 0.6 of it.</summary>
    public const float SignalWidth = 6;

    static Sprite Bubble => Sprite.Named("kit/effects/bubble");

    /// <summary>A handful of bubbles that wobble up and fade; each look of the sea's bubbles is written over it.</summary>
    public static ParticleStyle WaterBubbles => new()
    {
        Sprites = [Bubble],
        Colors = [Color.Hex("#ffffff"), Color.Hex("#e6fbff"), Color.Hex("#fff6e0")],
        Bursts = [new((5, 8))],
        Duration = 0.6f,
        Shape = EmitterShape.Disc,
        Area = new(0.6f),
        Direction = (70, 110),
        Lifetime = (1.2f, 1.8f),
        Speed = (1, 2.5f),
        Size = (0.18f, 0.5f),
        Sway = 0.12f,
        Drag = 0.6f,
        Acceleration = new(0, 2.2f),
        SizeOverLife = new((0, 0.3f), (0.2f, 1), (1, 1.1f)),
        ColorOverLife = new((0, Color.White), (0.75f, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>Hot bubbles from the volcano's mouth, warmer in colour and rising faster.</summary>
    public static ParticleStyle VolcanoBubbles => WaterBubbles with
    {
        Colors = [Color.Hex("#fff1d6"), Color.Hex("#ffe2b8"), Color.Hex("#ffffff")],
        Bursts = [new((10, 14)), new((6, 9), At: 0.35f)],
        Duration = 1.2f,
        Area = new(1.4f, 0.4f),
        Shape = EmitterShape.Box,
        Direction = (75, 105),
        Lifetime = (2, 3),
        Speed = (2, 4),
        Size = (0.3f, 0.8f),
    };

    /// <summary>Bubbles that pop with a sound when they touch the character or a clearing trigger, and go back to their pool.</summary>
    public static void Popping(Node root, ParticleStyle style, EffectType type)
    {
        root.Particles(style, ending: EmitterEnding.Deactivate).Order(4, SortingLayerType.Interaction.ToString());
        var triggers = root.Require<Emitter>().Triggers;
        (triggers.IsEnabled, triggers.Enter) = (true, ParticleTouch.Callback);
        root.With(new CVolcanoBubbleEffect { _effectType = type });
    }

    /// <summary>Now and then a few small bubbles from the volcano while it rests.</summary>
    public static ParticleStyle LittleBubbles => VolcanoBubbles with
    {
        Bursts = [new((2, 4))],
        Duration = 0.5f,
        Size = (0.15f, 0.35f),
        Speed = (1, 2),
    };
}

sealed class SignalEffectTemplate() : Template(EffectLooks.SignalPath)
{
    protected override void Build(Node root)
    {
        root.Scaled(0).With<CSignalEffect>();
        root.Add("Halo").Sprite(EffectLooks.SignalPath, EffectLooks.SignalWidth).Order(4, SortingLayerType.Interaction.ToString());
    }
}

sealed class WaterBurstBubbleTemplate() : Template(EffectLooks.WaterBurstBubblePath)
{
    protected override void Build(Node root) =>
        root.Particles(EffectLooks.WaterBubbles, ending: EmitterEnding.Deactivate).Order(4, SortingLayerType.Interaction.ToString());
}

sealed class VolcanoBurstBubbleTemplate() : Template(EffectLooks.VolcanoBurstBubblePath)
{
    protected override void Build(Node root) => EffectLooks.Popping(root, EffectLooks.VolcanoBubbles, EffectType.VolcanoBurstBubble);
}

sealed class VolcanoLittleBubbleTemplate() : Template(EffectLooks.VolcanoLittleBubblePath)
{
    protected override void Build(Node root) => EffectLooks.Popping(root, EffectLooks.LittleBubbles, EffectType.VolcanoLittleBubble);
}

/// <summary>
/// Drops and foam thrown up where something breaks the surface; each copy goes by itself after two seconds. The surface
/// sets it turned by 60 degrees, which its directions and area turn back.
/// </summary>
sealed class WaterSplashTemplate() : Template(EffectLooks.SplashPath)
{
    protected override void Build(Node root)
    {
        root.Add("Drops").Particles(new()
        {
            Sprites = [Sprite.Named("kit/effects/drop")],
            Colors = [Color.Hex("#7fdcf5"), Color.Hex("#a9ecfc"), Color.Hex("#5ccaec"), Color.Hex("#ffffff")],
            Bursts = [new((16, 22))],
            Shape = EmitterShape.Box,
            Area = new(1.2f, 0.2f),
            ShapeAngle = -60,
            Direction = (0, 60),
            Lifetime = (0.7f, 1.1f),
            Speed = (5, 9),
            Size = (0.3f, 0.65f),
            FacesForward = true,
            Acceleration = new(0, -14),
            ColorOverLife = ColorRamp.FadingFrom(0.7f),
        }).Order(4, SortingLayerType.Interaction.ToString());
        root.Add("Foam").Particles(new()
        {
            Sprites = [Sprite.Named("kit/effects/bubble")],
            Colors = [Color.Hex("#ffffff")],
            Bursts = [new((8, 12))],
            Shape = EmitterShape.Box,
            Area = new(2.2f, 0.1f),
            ShapeAngle = -60,
            Direction = (20, 40),
            Lifetime = (0.8f, 1.3f),
            Speed = (0.3f, 0.8f),
            Size = (0.3f, 0.7f),
            Sway = 0.08f,
            SizeOverLife = new((0, 0.4f), (0.3f, 1), (1, 1.2f)),
            ColorOverLife = ColorRamp.FadingFrom(0.5f),
        }).Order(4, SortingLayerType.Interaction.ToString());
    }
}
