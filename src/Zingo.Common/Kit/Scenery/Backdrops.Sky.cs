/*
 * Builds the open-sky setting, and the sky and light that other settings reuse. Sky gives Compose
 * a callback that calls PaintSky first and then dresses Middle and Near. PaintSky lays the bands
 * on Far, with stars over them at night, and hangs the clouds from Above. Compose afterwards
 * multiplies the sprites on Middle and Near by LightAt, so whatever goes on Far or Above must
 * bring its own colours for the hour.
 */
namespace Zingo.Common;

// The sky, alone and behind the other settings.
public static partial class Backdrops
{
    const float SkyShadingHeight = 760;
    const int StarCount = 60;

    /// <summary>Open sky above a bank of clouds.</summary>
    public static Node Sky(this Node stage, Daytime time = Daytime.Day) =>
        Compose(stage, "Sky", -HalfHeight, null, time, layers =>
        {
            // Far starts at the screen's lower edge here, so the shading needs the full screen
            // height to reach the top.
            PaintSky(layers, time, shadingHeight: Screen.Height);
            if (time == Daytime.Day)
                layers.Middle.Prop("rainbow", HalfWidth - 400, 60);
            layers.Middle.Prop("air-balloon", -HalfWidth + 250, 520, 0.7f).Bob(22, 7).Sway(3, 5);
            layers.Middle.Prop("cloud-long", 620, 430, 0.8f).Drift(9);
            layers.Middle.Prop("cloud-small", -420, 330, 0.8f).Drift(7);
            layers.Middle.Strip("cloud-bank", -10, 1.25f, speed: -6).Tint(Color.Hex("#e2f3ff"));
            layers.Near.Strip("cloud-bank", -100, 1.5f, speed: -14);
        });

    static Color LightAt(Daytime time) => Color.Hex(time switch
    {
        Daytime.Sunset => "#ffd9e0",
        Daytime.Night => "#7c9cf0",
        _ => "#ffffff",
    });

    static void PaintSky(Layers layers, Daytime time, float shadingHeight = SkyShadingHeight)
    {
        var shades = time switch
        {
            Daytime.Sunset => Shades("#8f7fe0", "#f79cb8", "#ffc48c", "#ffe9a8"),
            Daytime.Night => Shades("#1f1d58", "#35348a", "#6259b8"),
            _ => Shades("#5cc4f7", "#9cdcfb", "#dcf6ff"),
        };
        // Overlaps the shading by 2 units in its topmost colour, so no gap shows where the bands
        // meet.
        layers.Far.Band("Zenith", Beyond, shadingHeight - 2, shades[0]);
        layers.Far.Band("Sky", shadingHeight, -40, shades);

        var above = layers.Above;
        if (time == Daytime.Night)
        {
            ScatterStars(layers.Far, shadingHeight + 160);
            above.Prop("moon", 520, -210).Sway(5, 7);
        }
        else if (time == Daytime.Sunset)
        {
            layers.Far.Sun(430, 250, 1.35f);
        }
        else
        {
            above.Sun(540, -190, 0.9f);
        }

        var light = time == Daytime.Night ? Color.Hex("#5d5cae") : LightAt(time);
        above.Prop("cloud-small", -130, -350, 0.6f).Tint(light).Drift(5);
        above.Prop("cloud-long", 1010, -330, 0.75f).Tint(light).Drift(7);
        above.Prop("cloud-long", 60, -130, 0.7f).Tint(light).Drift(8);
        above.Prop("cloud", -600, -210).Tint(light).Drift(11);
        above.Prop("cloud", -1340, -150, 0.8f).Tint(light).Drift(10);
    }

    static void ScatterStars(Node sky, float height)
    {
        // Two irrational steps cover the sky evenly with no pattern to be seen.
        var step = new Vector2(0.7548777f, 0.5698403f);
        for (int i = 1; i <= StarCount; i++)
        {
            bool isBig = i % 5 == 0;
            // The remainder after 1 spreads stars over the area: for i = 1, x is (0.7549 - 0.5) *
            // 2500, about 637, and at a height of 920, y is 120 + 0.5698 * 920, about 644.
            sky.Add("Star").At((i * step.X % 1 - 0.5f) * 2500, 120 + i * step.Y % 1 * height)
                .Sprite(isBig ? "kit/effects/star" : "kit/effects/sparkle", height: isBig ? 36 : 14 + i % 3 * 7)
                .Turned(isBig ? i * 17 : 0).Pulse(isBig ? 0.18f : 0.5f, 1.8f + i % 4 * 0.4f);
        }
    }
}
