/*
 * Describes how particles look and move, as ParticleStyle values. A style is built afresh whenever
 * its property is read, so its pictures come from the catalogue of that moment; only colours and
 * size profiles stay in static fields. Some styles copy another by with, so a change to Stars,
 * Sparkle, Confetti, Firework or Bubbles also reaches its variant wherever that sets no value of
 * its own. Effect.Play reads its styles twice, once to emit and once to time the burst's removal
 * by Duration plus the longest Lifetime: ConfettiRain, with 1.8 and 3.6, stays at least 5.4
 * seconds. Directions are in degrees, 90 being straight up.
 */
namespace Zingo.Common;

/// <summary>The kit's particles, measured in pixels of the virtual screen. Vary one with <c>with</c>.</summary>
public static class EffectStyles
{
    /// <summary>No blue or green, which would be lost against sky, sea and grass.</summary>
    public static readonly IReadOnlyList<Color> FireworkColors =
        [Palette.Red, Palette.Orange, Palette.Sun, Palette.Violet, Color.Hex("#ff6f9c")];

    /// <summary>
    /// Pairs of a moment in the particle's life, from 0 to 1, and a factor on its size. A star of
    /// 80 pixels that lives one second starts at 24, is full at 0.15 seconds, has eased to 72 at
    /// 0.6 and ends at nothing, so it needs no fade to vanish smoothly.
    /// </summary>
    static readonly Profile PopAndShrink = new((0, 0.3f), (0.15f, 1), (0.6f, 0.9f), (1, 0));
    /// <summary>
    /// Starts and ends at nothing, so specks neither pop into view nor cut off.
    /// </summary>
    static readonly Profile SwellAndShrink = Profile.Through(0, 1, 0);
    /// <summary>
    /// Shared by Sparkle and, through its copy, by Embers, so a new colour here shows in fireworks
    /// too.
    /// </summary>
    static readonly Color[] Glitter = [Color.White, Color.Hex("#fff3b0"), Palette.Sun];

    /// <summary>
    /// All twelve leave at once; the drag slows them while the negative y pulls them down.
    /// Sprinkles keeps this burst, size, spin, drag and fall, and changes only pictures, colours,
    /// lifetime and speed.
    /// </summary>
    public static ParticleStyle Stars => new()
    {
        Sprites = [Picture("star")],
        Bursts = [new(12)],
        Lifetime = (0.7f, 1),
        Speed = (450, 950),
        Size = (44, 88),
        Spin = (-260, 260),
        Drag = 3,
        Acceleration = new(0, -500),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Five specks three times over make 15, the last batch 0.16 seconds after the first, so that
    /// they glint in turn across the area. Embers replaces the burst with seven by four, 28 in all,
    /// over a wider area and with smaller specks.
    /// </summary>
    public static ParticleStyle Sparkle => new()
    {
        Sprites = [Picture("sparkle")],
        Colors = Glitter,
        Bursts = [new(5, Times: 3, Interval: 0.08f)],
        Area = new(170),
        Lifetime = (0.4f, 0.7f),
        Speed = (40, 200),
        Size = (40, 90),
        SizeOverLife = SwellAndShrink,
    };

    /// <summary>A handful of little stars in all colours.</summary>
    public static ParticleStyle Sprinkles => Stars with
    {
        Sprites = [Picture("star-white"), Picture("sparkle")],
        Colors = [Color.White, .. Palette.Rainbow],
        Lifetime = (0.5f, 0.8f),
        Speed = (520, 880),
    };

    /// <summary>A ring that spreads from the point.</summary>
    public static ParticleStyle Ripple => new()
    {
        Sprites = [Picture("ring")],
        Bursts = [new(1)],
        Lifetime = 0.4f,
        Size = 220,
        SizeOverLife = Profile.Through(0.2f, 0.7f, 0.92f, 1),
        ColorOverLife = ColorRamp.FadingFrom(0.3f),
    };

    /// <summary>Confetti shot upward, which flutters down.</summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = [Sprite.Box(30, 18, 4), Sprite.Box(30, 18, 4), Picture("streamer"), Picture("star-white")],
        Colors = Palette.Rainbow,
        Bursts = [new(70)],
        Direction = (50, 130),
        Lifetime = (1.8f, 2.6f),
        Speed = (700, 2200),
        Size = (28, 48),
        Angle = (0, 360),
        Spin = (-200, 200),
        Flutter = (1, 2.5f),
        Sway = 16,
        Drag = 2.6f,
        Acceleration = new(0, -800),
        ColorOverLife = ColorRamp.FadingFrom(0.8f),
    };

    /// <summary>Confetti that falls from a line as wide as any screen.</summary>
    public static ParticleStyle ConfettiRain => Confetti with
    {
        Bursts = [],
        Rate = 80,
        Duration = 1.8f,
        Shape = EmitterShape.Box,
        Area = new(2500, 0),
        Direction = (250, 290),
        Speed = (200, 900),
        Lifetime = (2.8f, 3.6f),
        Drag = 1.8f,
    };

    /// <summary>
    /// The whole firework is a single picture, so one particle is one explosion and takes one
    /// colour. The profile grows quickly at first and ever more slowly, as a blast does, and the
    /// turn of up to 30 degrees keeps repeats from looking alike. Lifetime is left at the default
    /// of ParticleStyle, which FireworkDisplay inherits as well.
    /// </summary>
    public static ParticleStyle Firework => new()
    {
        Sprites = [Picture("firework")],
        Colors = FireworkColors,
        Bursts = [new(1)],
        Size = (500, 580),
        Angle = (0, 30),
        Acceleration = new(0, -70),
        SizeOverLife = Profile.Through(0.05f, 0.62f, 0.86f, 0.96f, 1),
        ColorOverLife = ColorRamp.FadingFrom(0.55f),
    };

    /// <summary>Fireworks that go off for ever here and there.</summary>
    public static ParticleStyle FireworkDisplay =>
        Firework with { Duration = 0.45f, Loops = true, Area = new(380, 420), Size = (260, 400) };

    /// <summary>The glitter in the heart of a firework.</summary>
    public static ParticleStyle Embers => Sparkle with
    {
        Bursts = [new(7, Times: 4, Interval: 0.12f)],
        Area = new(380),
        Size = (26, 56),
    };

    /// <summary>
    /// The positive y acceleration makes them rise. They end slightly swollen, at 1.1, rather than
    /// at nothing, so the fade over the last 15 percent of life is what keeps them from vanishing
    /// abruptly. RisingBubbles has to clear the bursts, drag and acceleration set here to get its
    /// steady climb.
    /// </summary>
    public static ParticleStyle Bubbles => new()
    {
        Sprites = [Picture("bubble")],
        Bursts = [new(4, Times: 3, Interval: 0.1f)],
        Area = new(100),
        Lifetime = (0.9f, 1.5f),
        Speed = (80, 300),
        Size = (28, 80),
        Sway = 12,
        Drag = 2,
        Acceleration = new(0, 520),
        SizeOverLife = new((0, 0.2f), (0.15f, 0.9f), (1, 1.1f)),
        ColorOverLife = ColorRamp.FadingFrom(0.85f),
    };

    /// <summary>Bubbles that rise for ever from a line as wide as any screen.</summary>
    public static ParticleStyle RisingBubbles => Bubbles with
    {
        Bursts = [],
        Rate = 1.8f,
        Loops = true,
        StartsFull = true,
        Shape = EmitterShape.Box,
        Area = new(2500, 0),
        Direction = 90,
        Lifetime = (7, 10),
        Speed = (70, 130),
        Size = (16, 48),
        Drag = 0,
        Acceleration = default,
        StaysInWorld = false,
    };

    /// <summary>Specks of light that hover for ever all over the screen.</summary>
    public static ParticleStyle Fireflies => new()
    {
        Sprites = [Sprite.Stack(Picture("glow"), Sprite.Disc(22))],
        Colors = [Color.Hex("#fffbc8")],
        Rate = 3,
        Loops = true,
        StartsFull = true,
        Shape = EmitterShape.Box,
        Area = new(2200, 600),
        Lifetime = (4, 6),
        Speed = (10, 30),
        Size = (36, 60),
        Sway = 10,
        SizeOverLife = SwellAndShrink,
        StaysInWorld = false,
    };

    /// <summary>A few leaves that drift down slantwise through the air of a wood, turning as they go, for ever.</summary>
    public static ParticleStyle FallingLeaves => new()
    {
        Sprites = [Picture("leaf")],
        Colors = [Color.Hex("#f2a33a"), Color.Hex("#f4c542"), Color.Hex("#8cc74f"), Color.Hex("#e4703a")],
        Rate = 1.2f,
        Loops = true,
        StartsFull = true,
        Shape = EmitterShape.Box,
        Area = new(2400, 200),
        Direction = (250, 290),
        Lifetime = (7, 9),
        Speed = (60, 110),
        Size = (48, 66),
        Angle = (0, 360),
        Spin = (-90, 90),
        Sway = 40,
        StaysInWorld = false,
    };

    /// <summary>
    /// Drops fly within 38 degrees either side of straight up. The strong pull brings them back
    /// within their short life: by that pull alone, one sent straight up at 1000 turns after 0.4
    /// seconds, 200 pixels high, and is back at its start after 0.8.
    /// </summary>
    public static ParticleStyle Splash => new()
    {
        Sprites = [Picture("drop")],
        Colors = [Color.White, Color.Hex("#c9f1ff"), Color.Hex("#7fd8f4")],
        Bursts = [new(10, Times: 3, Interval: 0.05f)],
        Area = new(110, 10),
        Direction = (52, 128),
        Lifetime = (0.55f, 0.8f),
        Speed = (600, 1200),
        Size = (44, 88),
        FacesForward = true,
        Acceleration = new(0, -2500),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// The heavy drag soon checks the outward rush, and the upward acceleration then lets the puffs
    /// drift up while they shrink away.
    /// </summary>
    public static ParticleStyle Smoke => new()
    {
        Sprites = [Picture("puff")],
        Bursts = [new(11)],
        Area = new(90),
        Lifetime = (0.55f, 0.9f),
        Speed = (160, 460),
        Size = (110, 180),
        Spin = (-60, 60),
        Drag = 4,
        Acceleration = new(0, 220),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Nine hearts in three batches over 0.28 seconds. The starting angle stays within 18 degrees
    /// of upright and no spin is set, so that they still read as hearts as they float up.
    /// </summary>
    public static ParticleStyle Hearts => new()
    {
        Sprites = [Picture("heart")],
        Colors = [Palette.Red, Palette.Pink, Color.Hex("#ff6f9c")],
        Bursts = [new(3, Times: 3, Interval: 0.14f)],
        Area = new(200, 70),
        Direction = (30, 150),
        Lifetime = (1, 1.4f),
        Speed = (220, 440),
        Size = (54, 100),
        Angle = (-18, 18),
        Sway = 14,
        Drag = 1.5f,
        Acceleration = new(0, 200),
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Called from the properties and not from static fields, since a sprite kept there could
    /// outlive the catalogue it came from.
    /// </summary>
    static Sprite Picture(string name) => Sprite.Named($"kit/effects/{name}");
}
