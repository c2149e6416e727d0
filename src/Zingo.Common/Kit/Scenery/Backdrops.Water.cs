/*
 * Dresses three water settings through Compose: the open sea, the beach and the sea bed. Sea and
 * Beach share PaintOffing, which paints the sky and the distant water with its boat and gulls,
 * while Underwater shades its own water up to the surface. Within a layer the later built piece is
 * drawn on top, so the order of the calls decides what hides what: water covers the feet of
 * clouds, and nearer waves cover farther ones. Heights on Middle count from the horizon, those on
 * Near from the screen's lower edge.
 */
namespace Zingo.Common;

// The open sea, the beach and the world under water.
public static partial class Backdrops
{
    /// <summary>Rolling waves out to an islet and a lighthouse.</summary>
    public static Node Sea(this Node stage, float? horizon = null, Daytime time = Daytime.Day) =>
        Compose(stage, "Sea", 0, horizon, time, layers =>
        {
            var middle = layers.Middle;
            // Must come before the waves: its water ends 100 below the horizon, and the first wave
            // strip at -70 is drawn over that edge.
            PaintOffing(layers, time, "#7fd8f4", depth: 100);
            middle.Prop("islet", -HalfWidth + 330, -14, 0.9f);
            middle.Prop("lighthouse", HalfWidth - 200, -16, 0.65f);
            middle.Strip("wave-far", -70, speed: 10).Bob(4, 4);
            middle.Prop("buoy", HalfWidth - 380, -180, 0.75f).Bob(7).Sway(7, 3.4f);
            middle.Strip("wave", -220, speed: -18).Bob(7, 3.6f);
            middle.Strip("wave-near", -410, speed: 28).Bob(10, 4.2f);
            // Fills everything from -900 down in the same tint as the last wave strip; built
            // before the last two strips, it stays behind them.
            middle.Band("Deep", -900, -Beyond, Palette.Sea * Color.Hex("#cce0f4"));
            // Neighbouring strips roll in opposite directions, since a negative speed rolls right,
            // and the speeds grow towards the viewer.
            middle.Strip("wave-near", -580, 1.15f, speed: -34).Tint(Color.Hex("#e4f0fa")).Bob(10, 3.2f);
            middle.Strip("wave-near", -760, 1.3f, speed: 42).Tint(Color.Hex("#cce0f4")).Bob(12, 3.8f);
        });

    /// <summary>Sand, palms and lapping surf. The sand begins 240 backdrop units below the horizon.</summary>
    public static Node Beach(this Node stage, float? horizon = null, Daytime time = Daytime.Day) =>
        Compose(stage, "Beach", 70, horizon, time, layers =>
        {
            var (_, _, middle, near) = layers;
            // Laid before the water, which reaches down to -110 and so covers the top 10 units of
            // this band.
            middle.Band("Sand", -100, -Beyond, Shades("#ffe6ab", "#ffdc95", "#ffd488", "#ffd07f"));
            middle.Patch(0, -460, 1500, 250, "#ffeab4");
            // The ripple rows grow in scale as they come nearer; the middle one is mirrored so
            // that its pattern differs from its neighbours.
            Ripples(middle, -250, 0.8f);
            Ripples(middle, -470, 1.1f).Mirrored();
            Ripples(middle, -720, 1.4f);
            PaintOffing(layers, time, "#4fcbe9", depth: 110);
            // Prop names a node after its picture, so this one is renamed to tell it from the
            // nearer islet; the picture is already chosen by then.
            middle.Prop("islet", HalfWidth - 420, 2, 0.22f).Tint(Color.Hex("#a8dbee")).Name = "far-islet";
            middle.Prop("islet", -330, -6, 0.55f);
            middle.Strip("surf", -150, speed: 8).Bob(14, 5);
            middle.Strip("glints", -26, 0.45f, speed: 14).Bob(3, 2.6f);
            middle.Strip("glints", -62, 0.7f, speed: -22).Bob(4, 3.4f);
            Sparkle(middle, (-620, -40), (-80, -84), (260, -30), (560, -70), (820, -36));
            // Plant swings each for 3 seconds plus its scale, so these palms take 3.8 and 4.2
            // seconds and drift out of step.
            middle.Plant(1.2f, ("palm", -HalfWidth + 250, -300, 0.8f), ("palm", -HalfWidth + 90, -370, 1.2f));
            middle.Prop("parasol", HalfWidth - 230, -350, 0.85f).Mirrored();
            middle.Prop("beach-ball", HalfWidth - 120, -380, 0.8f);
            middle.Prop("shell", -480, -330, 0.5f).Turned(14);
            middle.Prop("pebbles", 420, -320, 0.8f);
            near.Prop("sandcastle", HalfWidth - 200, 36, 0.8f);
            near.Prop("conch", HalfWidth - 480, 44, 0.8f);
            near.Prop("starfish", -HalfWidth + 420, 56).Turned(12);
            near.Prop("rocks", -HalfWidth + 210, 4, 0.75f);
            near.Plant(2, ("leaves", -HalfWidth + 20, -50, 0.7f));
        });

    /// <summary>A coral garden under shafts of light; the horizon is the sea bed.</summary>
    public static Node Underwater(this Node stage, float? horizon = null) =>
        Compose(stage, "Underwater", -HalfHeight + 230, horizon, Daytime.Day, layers =>
        {
            var (far, above, middle, near) = layers;
            // The distance from the usual horizon, 230 above the screen's lower edge, to the upper
            // edge: on a screen 1080 high it is 850.
            float depth = Screen.Height - 230;
            // Carries the shading's top colour on upwards, overlapping it by 2 units so that no
            // gap shows.
            far.Band("Shallows", depth + Beyond, depth - 2, Color.Hex("#6fe0f2"));
            far.Band("Water", depth, -20, Shades("#6fe0f2", "#3fbbe8", "#38aede"));
            far.Strip("reef-far", 20, 1.1f);
            far.Prop("shoal", 420, 560, 0.8f).Tint(Color.Hex("#2fa3d6")).Drift(-26).Bob(14, 5);
            far.Prop("shoal", -620, 700, 0.55f).Mirrored().Tint(Color.Hex("#9beaf8")).Drift(18).Bob(10, 6);
            ShineRays(above, 30, -14, -780, -380, 60, 520);
            above.Strip("ripples", 0, speed: 14).Bob(6, 4);

            middle.Strip("reef", -10);
            // The kelp is planted before the sea bed so that the bed hides its feet; the corals
            // and weeds further down come after it and stand in front.
            middle.Plant(3.5f, ("kelp", -HalfWidth + 130, -20, 1.1f), ("kelp", HalfWidth - 110, -20, 1.2f));
            middle.Plant(3.5f, ("kelp", HalfWidth - 330, 0, 0.65f));
            middle.Strip("seabed", 0);
            middle.Band("Sand", -80, -Beyond, Color.Hex("#e6d6a4"));
            middle.Patch(0, -125, 1300, 130, "#eee0b2");
            middle.Plant(2, ("coral-fan", -HalfWidth + 340, -10, 0.85f), ("coral", HalfWidth - 240, -30, 0.95f));
            middle.Plant(6, ("weed", -420, 10, 0.6f), ("weed", 440, 0, 0.7f));
            middle.Prop("sea-rocks", -HalfWidth + 200, -50, 0.85f);
            middle.Prop("coral-dome", HalfWidth - 400, -44, 0.7f);
            middle.Prop("pebbles", 200, -40, 0.8f);
            middle.Prop("shell", -330, -70, 0.55f).Turned(-12);
            middle.Add("Bubbles").Particles(EffectStyles.RisingBubbles);

            // Feet a little below zero lie under the screen's lower edge, so these plants appear
            // to grow from outside the view.
            near.Plant(5, ("weed", -HalfWidth + 50, -10, 1.4f), ("anemone", -HalfWidth + 340, -4, 1));
            near.Plant(5, ("weed", HalfWidth - 300, -14, 0.9f));
            near.Prop("coral-tubes", -HalfWidth + 170, -10, 1.05f);
            near.Prop("sea-rocks", HalfWidth - 110, -20).Mirrored();
            near.Prop("starfish", HalfWidth - 480, 44, 0.9f).Turned(-10);
        });

    /// <summary>A row of wind ripples and grains on sand, kept in pixels since it has many small shapes.</summary>
    static Node Ripples(Node layer, float y, float scale) =>
        layer.Strip("sand-ripples", y, scale).InPixels();

    /// <summary>Points of sunlight that flash on the water, out of step with each other.</summary>
    static void Sparkle(Node layer, params (float X, float Y)[] points)
    {
        // Size and pace repeat every three points: heights of 26, 34 and 42 with pulses of 1.3,
        // 1.7 and 2.1 seconds, then 26 and 1.3 again.
        foreach (var (i, (x, y)) in points.Index())
            layer.Add("Sparkle").At(x, y).Sprite("kit/effects/sparkle", height: 26 + i % 3 * 8).Pulse(0.6f, 1.3f + i % 3 * 0.4f);
    }

    static void PaintOffing(Layers layers, Daytime time, string water, float depth)
    {
        PaintSky(layers, time);
        var middle = layers.Middle;
        // Stands 14 below the horizon and is built before the water, whose top edge then cuts it
        // off cleanly.
        middle.Strip("cloud-bank", -14, 0.55f, speed: -3).Tint(Color.Hex("#f4fcff"));
        middle.Band("Water", 0, -depth, Color.Hex(water));
        middle.Prop("sailboat", 200, -16, 0.45f).Drift(6).Bob(3).Sway(3);
        // Both gulls drift at 24, which keeps them flying as a pair, while their different bobbing
        // heights set them apart.
        middle.Prop("gull", -260, 300, 0.7f).Drift(24).Bob(14).Sway(9, 2);
        middle.Prop("gull", -370, 250, 0.5f).Drift(24).Bob(12).Sway(9, 2);
    }
}
