namespace Zingo.Numbers.Old;

/// <summary>
/// The digits' own fair: a big-top tent, a wheel of ten numbered cars that turns slowly, stalls of sweets and bunting over
/// a sandy fairground. Each digit's scene sees it at a sky of its own; the menu sees it at noon.
/// </summary>
static class DigitFair
{
    public const string Folder = "old/world";

    const float Horizon = -110, Beyond = 1700, SkyTop = 900;

    /// <summary>A sky, from its top down to the horizon, and the ground's colour.</summary>
    public sealed record Sky(string Top, string Middle, string Low, string Ground, string Hills, bool Night = false);

    public static readonly Sky Noon = new("#4fb8f0", "#8fd6fb", "#fff0c8", "#9edb7a", "#c9e8d8");

    /// <summary>Each digit's sky, 0 to 9.</summary>
    public static readonly IReadOnlyList<Sky> Skies =
    [
        Noon,
        new("#2b2f6e", "#4b4d9a", "#8d7fd0", "#6a9e78", "#5b5f9e", Night: true),
        new("#5cc4f7", "#a6e3ff", "#e6fbff", "#97dc86", "#b8e6f0"),
        new("#3fa8e8", "#8fd6fb", "#fff3d6", "#f0d9a0", "#bfe2ee"),
        new("#ff9d6e", "#ffc48a", "#ffe6b0", "#a8cf76", "#f4c6a8"),
        new("#62c6f2", "#b2ecff", "#f4ffe0", "#8fd870", "#c6ecc4"),
        new("#8b6cff", "#bfa8ff", "#ffd6e8", "#a6e58a", "#d9cdfb"),
        new("#1c98d4", "#5cc4f7", "#c9f1ff", "#8bd2a0", "#9fd8ea"),
        new("#f59c4a", "#ffc98a", "#ffefc2", "#b4d47a", "#f0cfa0"),
        new("#3a2f7a", "#6a4fb0", "#e08ab8", "#7fae7a", "#7c6ab8", Night: true),
    ];

    static float HalfWidth => Screen.Width / 2f;

    /// <summary>
    /// Where the sun or the moon stands: left of the tent's peak, clear of the two button places of the upper right
    /// corner, where the sound, play and parents' buttons stand at every shape of screen.
    /// </summary>
    public static float SunX => HalfWidth - 700;

    public const float SunY = 560;

    /// <summary>How far the sun's rays reach from its middle, as they pulse.</summary>
    const float SunReach = 210;

    static float HalfHeight => Screen.Height / 2f;

    /// <summary>
    /// Paints the fair; the answer has the layers "Far", "Middle" and "Near" as the kit's settings do. Where the scene covers
    /// the top of the sky, <paramref name="sunBelow"/> is the height in the world under which the sun stands whole.
    /// </summary>
    public static Node Paint(Node stage, Sky sky, bool crowded = true, float? sunBelow = null)
    {
        var sunY = Math.Min(SunY, (sunBelow ?? float.MaxValue) - Horizon - SunReach);
        var root = stage.Add("DigitFair");
        var far = root.Add("Far").At(0, Horizon);
        var middle = root.Add("Middle").At(0, Horizon);
        var near = root.Add("Near").At(0, -HalfHeight);

        far.Band("Zenith", Beyond, SkyTop - 2, Color.Hex(sky.Top));
        far.Band("Sky", SkyTop, -40, Color.Hex(sky.Top), Color.Hex(sky.Middle), Color.Hex(sky.Low));
        if (sky.Night)
        {
            foreach (var (x, y) in new[] { (-700f, 620f), (-300, 700), (120, 560), (480, 680), (820, 600), (-880, 420), (300, 400) })
                far.Add("Star").At(x, y).Sprite(Sprite.Disc(10)).Tint(Palette.Cream).Twinkle(0.6f, 1.2f + x / 3000);
            far.Add("Moon").At(SunX, sunY).Sprite(Sprite.Disc(110)).Tint(Color.Hex("#fff2c4")).Pulse(0.03f, 4);
        }
        else
        {
            far.Sun(SunX, sunY, 0.85f);
        }
        far.Prop("cloud-long", -520, 580, 0.7f).Drift(7).Faded(sky.Night ? 0.35f : 1);
        far.Prop("cloud-small", 40, 500, 0.6f).Drift(5).Faded(sky.Night ? 0.35f : 1);
        far.Strip("mountains", 40, 0.7f).Tint(Color.Hex(sky.Hills));
        var wheelAt = new Vector2(-HalfWidth + 360, 0);
        Own(far, "wheel-stand", wheelAt.X, 0, 0.75f);
        Own(far, "wheel", wheelAt.X, 380 * 0.75f, 0.75f).Spin(-9);
        Own(far, "tent", HalfWidth - 420, -10, 0.85f);

        middle.Strip("hills", -10, 1).Tint(Color.Hex(sky.Hills).Lighter(0.2f));
        middle.Band("Ground", -60, -Beyond, Color.Hex(sky.Ground));
        middle.Add("Path").At(0, -300).Sprite(Sprite.Disc(100), 1900, 340).Tint(Color.Hex("#f6dfa8"));
        middle.Add("PathLight").At(0, -290).Sprite(Sprite.Disc(100), 1500, 240).Tint(Color.Hex("#fbeac0"));
        if (crowded)
        {
            Own(middle, "stall", -HalfWidth + 760, -40, 0.62f);
            Own(middle, "stall", HalfWidth - 840, -50, 0.55f).Mirrored();
            middle.Prop("bunting", -420, 330, 0.9f).Sway(1.5f, 5);
            middle.Prop("bunting", 460, 350, 0.9f).Mirrored().Sway(1.5f, 6);
        }
        foreach (var (name, x, y, scale) in new[] { ("grass", -640f, -130f, 0.8f), ("daisy", 560, -110, 0.45f), ("tulip", -240, -90, 0.45f) })
            middle.Prop(name, x, y, scale).Sway(5, 3 + scale);

        near.Prop("bush-flowers", -HalfWidth + 160, -20, 1).Sway(2, 5);
        near.Prop("bush-flowers", HalfWidth - 140, -30, 0.9f).Mirrored().Sway(2, 6);
        near.Prop("tulip", HalfWidth - 380, -4, 0.8f).Sway(5, 4);

        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        middle.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        near.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        return root.With(new Backdrop { OnHorizon = [far, middle] });
    }

    static Node Own(Node layer, string name, float x, float y, float scale) =>
        layer.Add(name).At(x, y).Scaled(scale).Sprite($"{Folder}/{name}");
}
