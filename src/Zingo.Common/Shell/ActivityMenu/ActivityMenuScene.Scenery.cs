/*
 * Paints the funfair around the stands, in the pixel units of the scaled Fair node that Build
 * passes to Scenery. Scenery fills two branches: Back takes the sky, hills, rides, lawn and path,
 * each with its own parallax, and Front takes what passes before the stands. Between adds props to
 * both branches at each gap, placed by the same StandPitch that spaces the stands.
 */
namespace Zingo.Common;

sealed partial class ActivityMenuScene
{
    const float Horizon = -90;
    const int BackOrder = -10, FrontOrder = 10;

    static void Scenery(Node fair)
    {
        var back = fair.Add("Back");
        Sky(back.Add("Sky").With(new ParallaxLayer { Nearness = 0 }));
        back.Strip("hills-far", Horizon + 10, 1.1f).Parallax(0.15f);
        Rides(back.Add("Rides").At(0, Horizon).With(new ParallaxLayer { Nearness = 0.4f }));
        back.Strip("hills", Horizon - 50, 0.8f).Parallax(0.6f);
        back.Strip("grass-edge", Horizon - 40).Parallax(1);
        back.Add("Lawn").With(new ParallaxLayer { Nearness = 0 }).Band("Grass", Horizon - 120, -900, Color.Hex("#8cd960"));
        back.Add("Path").At(0, StandHeight - 110).Sprite(ActivityRigs.Folder + "path").Tiled(Props.StripWidth, 300).Parallax(1);
        var front = fair.Add("Front");
        // Gaps run from -1 to 5, so that props also stand before the first podium, at x 0, and
        // after the last, at 4200: x goes from -420 to 4620. Passing gap + 1 keeps the index from
        // 0 up, as the remainders in Between need.
        for (var gap = -1; gap < StandCount; gap++)
            Between(back, front, (gap + 0.5f) * StandPitch, gap + 1);
        // Follows the loop because Between still adds to both nodes. The podiums, at -2 and -1,
        // fall between the two orders.
        back.OrderAll(BackOrder);
        front.OrderAll(FrontOrder);
    }

    static void Sky(Node sky)
    {
        sky.Band("Air", 760, Horizon - 140, Palette.Sky, Color.Hex("#9cdcfb"), Color.Hex("#e4f8ff"));
        sky.Sun(740, Screen.Pick(560, 430, 430), 0.75f);
        sky.Prop("cloud", -480, 440, 0.8f).Drift(9);
        sky.Prop("cloud-long", 230, Screen.Pick(620, 490, 490), 0.7f).Drift(6);
        sky.Prop("cloud-small", 1100, 260, 0.8f).Drift(5);
        sky.Prop("cloud", -1300, 330, 0.6f).Drift(7);
    }

    static void Rides(Node rides)
    {
        const int gondolas = 8;
        const float radius = 230, turn = 5;
        var wheel = rides.Add("BigWheel").At(620, 400).Sprite(ActivityRigs.Folder + "wheel_legs")
            .Add("Wheel").Sprite(ActivityRigs.Folder + "wheel").Spin(turn);
        for (var i = 0; i < gondolas; i++)
        {
            // Eight gondolas sit 45 degrees apart, so i = 2 gives 90. Each spins at -5 against the
            // wheel's 5, which keeps it upright while the wheel carries it round.
            wheel.Add("Gondola").At(Vector2.FromAngle(360f * i / gondolas) * radius).Sprite(ActivityRigs.Folder + "gondola")
                .Tint(Palette.Rainbow[i % Palette.Rainbow.Count].Lighter(0.45f)).Spin(-turn);
        }
        foreach (var (x, scale) in new[] { (-560, 0.8f), (90, 0.62f), (1400, 0.95f), (2150, 0.7f), (2600, 0.55f) })
            rides.Add("Tent").At(x, 20).Scaled(scale).Sprite(ActivityRigs.Folder + "tent");
        rides.Prop("air-balloon", 1750, 540, 0.6f).Bob(20, 7).Sway(3, 5);
    }

    /// <summary>What stands between two podiums: balloons behind, and flowers in front.</summary>
    static void Between(Node back, Node front, float x, int index)
    {
        string[] flowers = ["tulip", "daisy", "flower", "bluebell"];
        var (edge, size) = Screen.Pick((-750, 1.5f), (-590, 1), (-590, 1));
        back.Add("Balloons").At(x, -215).Scaled(index % 2 == 0 ? 0.8f : -0.7f, index % 2 == 0 ? 0.8f : 0.7f)
            .Sprite(ActivityRigs.Folder + "balloons").Sway(4);
        back.Prop(index % 2 == 0 ? "bush-flowers" : "bush-berries", x, -235, 0.6f);
        front.Prop(flowers[index % flowers.Length], x - 150 * size, edge, 0.85f * size).Sway(5);
        front.Prop(flowers[(index + 1) % flowers.Length], x + 150 * size, edge, 0.75f * size).Sway(5);
        front.Prop("bush", x, edge - 20, 0.85f * size);
        // Half a pitch past the gap is the centre of the next stand: gap 0 has x 420, so its grass
        // lies at 840.
        front.Prop("grass", x + StandPitch / 2, edge + 40 * size, size).Sway(5);
        if (index % 3 == 1)
            front.Butterfly(x, -400);
    }
}
