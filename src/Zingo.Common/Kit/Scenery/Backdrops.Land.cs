namespace Zingo.Common;

// Meadow, farm, forest and river bank.
public static partial class Backdrops
{
    /// <summary>Grass and flowers before hills and mountains.</summary>
    public static Node Meadow(this Node stage, float? horizon = null, Daytime time = Daytime.Day) =>
        Compose(stage, "Meadow", -110, horizon, time, layers =>
        {
            PaintCountry(layers, time);
            layers.Middle.Windmill(400, 50, 0.55f);
            layers.Middle.Prop("cottage", -420, 30, 0.45f);
            PaintLawn(layers, "tree", "tree-blossom");
        });

    /// <summary>A meadow with a barn and a fence; the barn stands right of the middle unless a scene puts it elsewhere.</summary>
    public static Node Farm(this Node stage, float? horizon = null, Daytime time = Daytime.Day, float barn = 380) =>
        Compose(stage, "Farm", -110, horizon, time, layers =>
        {
            PaintCountry(layers, time);
            layers.Middle.Windmill(-400, 60, 0.6f);
            layers.Middle.Prop("barn", barn, 22, 0.9f);
            layers.Middle.Prop("haystack", 120, 20, 0.7f);
            layers.Middle.Strip("fence", -2, 0.85f);
            PaintLawn(layers, "tree-apple", "tree");
        });

    /// <summary>A sunlit clearing under a roof of leaves.</summary>
    public static Node Forest(this Node stage, float? horizon = null, Daytime time = Daytime.Day) =>
        Compose(stage, "Forest", -150, horizon, time, layers =>
        {
            var (_, _, middle, near) = layers;
            middle.Band("Haze", Beyond, 698, Color.Hex("#bdeedc"));
            middle.Band("Light", 700, 0, Shades("#bdeedc", "#f2fbcf"));
            middle.Strip("trunks-far", 20);
            middle.Strip("treeline", 0, 1.1f);
            middle.Strip("trunks", 0);
            middle.Strip("hedge", -10);
            middle.Strip("moss-edge", 0);
            middle.Band("Ground", -80, -Beyond, Color.Hex("#6cc468"));
            middle.Patch(0, -230, 1560, 290, "#80d170");
            middle.Patch(40, -225, 1060, 190, "#92da78");
            ShineRays(middle, 900, -16, -380, -60, 300);
            middle.Plant(0.4f, ("pine", -HalfWidth + 400, -20, 0.95f), ("pine", HalfWidth - 390, -16, 0.8f));
            middle.Plant(0.25f, ("oak", -HalfWidth + 110, -90, 1), ("oak", HalfWidth - 90, -70, 0.95f));
            middle.Prop("log", HalfWidth - 340, -90, 0.7f);
            middle.Prop("mushroom", -HalfWidth + 260, -120, 0.8f);
            middle.Prop("mushrooms", -380, -44, 0.55f);
            middle.Plant(3, ("fern", 330, -56, 0.55f), ("grass", -560, -210, 0.9f), ("grass", 620, -260, 1));
            middle.Plant(3, ("bluebell", -170, -50, 0.5f));
            middle.Prop("stump", -HalfWidth + 330, -250, 0.6f);
            middle.Plant(5, ("daisy", 470, -70, 0.45f), ("flower", 720, -300, 0.6f), ("grass", -300, -480, 1));
            middle.Plant(5, ("grass", 280, -540, 1));
            middle.Butterfly(420, 130);
            middle.Add("Fireflies").At(0, 220).Particles(EffectStyles.Fireflies);

            near.Prop("vine", -520, Screen.Height - 110, 0.8f).Sway(4, 5);
            near.Prop("vine", 430, Screen.Height - 60, 0.8f).Sway(4, 6);
            near.Strip("canopy", Screen.Height + 20, 0.85f).InPixels().Roam(8, 7);
            near.Plant(2, ("leaves", -HalfWidth + 50, -50, 0.85f), ("fern", -HalfWidth + 300, -20, 0.95f));
            near.Plant(2, ("leaves", HalfWidth - 40, -60, 0.9f), ("fern", HalfWidth - 330, -24, 0.8f));
            near.Prop("mushroom", HalfWidth - 210, 6, 0.95f);
        });

    /// <summary>
    /// Deepens a <see cref="Forest"/>: great barked trunks rise between its far trees and its glade, behind the hedge,
    /// shafts of sun fall among them, and its floor is strewn with leaves and pebbles. The trunks reach 3000 above the
    /// horizon, so a camera that climbs a long way stays in the wood.
    /// </summary>
    public static Node Deepened(this Node forest)
    {
        const float TrunksRise = 1800 * 0.9f;
        var middle = forest.Find("Middle") ?? throw new ArgumentException("Not a backdrop.", nameof(forest));
        PutAfter(middle, "treeline", middle.Prop("light-shafts", -120, 1500, 1.1f));
        // The trunks go on up, without their roots, as far again.
        PutAfter(middle, "trunks", middle.Strip("forest-trunks-upper", 10 + TrunksRise, 0.9f).Tint(Color.Hex("#dde8d6")));
        PutAfter(middle, "trunks", middle.Strip("forest-trunks", 10, 0.9f).Tint(Color.Hex("#dde8d6")));
        // A second spread, larger and shifted, for the deeper floor of a squarer screen.
        var deeper = middle.Strip("forest-floor", -420, 1.2f);
        deeper.X = 700;
        PutAfter(middle, "Patch", deeper);
        PutAfter(middle, "Patch", middle.Strip("forest-floor", -70));
        return forest;
    }

    /// <summary>Gives a new piece of the middle layer its order and draws it just over the last piece of the name.</summary>
    static void PutAfter(Node layer, string name, Node piece)
    {
        piece.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        var after = layer.Children.LastOrDefault(child => child.Name == name && child != piece);
        if (after is not null)
            piece.SiblingIndex = after.SiblingIndex + 1;
    }

    /// <summary>The river's water, from its far edge down to the near bank.</summary>
    static readonly Color[] RiverShades = Shades("#7fdcf5", "#3fb8ea");

    /// <summary>
    /// The colour of the river bank's water so far down from its far edge to its near bank, as a share: the colour for the
    /// water that a swimmer there wears (<c>.Tint("water/water", ...)</c>), so that it is one with the river.
    /// </summary>
    public static Color RiverWater(float down) => Color.Lerp(RiverShades[0], RiverShades[1], Math.Clamp(down, 0, 1));

    /// <summary>A river that flows between two grassy banks. The near bank begins 300 backdrop units below the horizon.</summary>
    public static Node RiverBank(this Node stage, float? horizon = null, Daytime time = Daytime.Day) =>
        Compose(stage, "RiverBank", 10, horizon, time, layers =>
        {
            var (_, _, middle, near) = layers;
            PaintSky(layers, time);
            middle.Strip("mountains", 60, 0.58f);
            middle.Strip("treeline", 40, 0.55f);
            middle.Band("River", 0, -340, RiverShades);
            middle.Strip("glints", -110, 0.8f, speed: 22);
            middle.Strip("glints", -215, 1.15f, speed: 40);
            middle.Strip("bank", 0);
            middle.Plant(0.8f, ("tree", -HalfWidth + 190, 24, 0.75f), ("tree-tall", -HalfWidth + 410, 34, 0.5f));
            middle.Plant(0.8f, ("tree-tall", HalfWidth - 370, 34, 0.45f), ("tree-autumn", HalfWidth - 160, 24, 0.68f));
            middle.Prop("bush-flowers", 280, 26, 0.5f);
            middle.Prop("rocks", -330, -30, 0.45f);
            middle.Prop("lotus", -HalfWidth + 400, -190, 0.8f).Bob(4).Roam(14, 7);
            middle.Prop("lilypad", -HalfWidth + 540, -130, 0.55f).Bob(3);
            middle.Prop("lilypad", HalfWidth - 420, -160, 0.75f).Bob(4).Roam(12, 8);
            middle.Plant(3, ("reeds", -HalfWidth + 110, -310, 1), ("reeds", HalfWidth - 190, -310, 0.8f));
            middle.Plant(3, ("reeds", HalfWidth - 80, -310, 1.05f));
            middle.Strip("grass-edge", -310);
            middle.Band("Ground", -390, -Beyond, Color.Hex("#8cd960"));
            middle.Prop("pebbles", 430, -370);
            middle.Plant(5, ("grass", -480, -400, 0.9f), ("daisy", -600, -380, 0.55f), ("grass", 250, -500, 1));
            middle.Plant(5, ("grass", -180, -660, 1));
            middle.Butterfly(620, -40);
            PaintFlowerBeds(near);
        });

    static void PaintCountry(Layers layers, Daytime time)
    {
        PaintSky(layers, time);
        layers.Middle.Strip("mountains", 40, 0.8f);
        layers.Middle.Strip("hills-far", 0, 0.85f);
        layers.Middle.Strip("hills", -10);
    }

    static void PaintLawn(Layers layers, string leftTree, string rightTree)
    {
        var middle = layers.Middle;
        middle.Strip("grass-edge", 0);
        middle.Band("Ground", -80, -Beyond, Color.Hex("#8cd960"));
        middle.Patch(0, -255, 1600, 290, "#9be26d");
        // The trees at the sides stand whole on every screen, their crowns just inside its edges.
        middle.Plant(0.9f, ("tree-tall", -HalfWidth + 400, -16, 0.58f), (leftTree, -HalfWidth + 215, -80, 1.05f));
        middle.Plant(0.9f, (rightTree, HalfWidth - 180, -60, 0.92f));
        middle.Prop("bush-berries", HalfWidth - 340, -50, 0.55f);
        middle.Prop("rocks", -HalfWidth + 350, -110, 0.38f);
        middle.Plant(5, ("grass", -470, -90, 0.7f), ("grass", 230, -70, 0.6f), ("grass", 760, -220, 0.9f));
        middle.Plant(5, ("grass", -820, -240, 0.9f));
        middle.Plant(5, ("grass", -420, -430, 1), ("grass", 380, -440, 1), ("grass", 60, -580, 1.1f));
        middle.Plant(5, ("grass", -560, -600, 1.1f));
        middle.Plant(6, ("daisy", -250, -66, 0.42f), ("tulip", 520, -100, 0.45f), ("daisy", 575, -116, 0.48f));
        middle.Plant(6, ("flower", -740, -190, 0.5f));
        middle.Butterfly(-640, 40);
        PaintFlowerBeds(layers.Near);
    }

    static void PaintFlowerBeds(Node near)
    {
        near.Plant(5, ("tulip", -HalfWidth + 310, -6, 1), ("daisy", -HalfWidth + 400, -14, 0.85f));
        near.Plant(5, ("flower", HalfWidth - 300, -4, 1), ("bluebell", HalfWidth - 390, -14, 0.85f));
        near.Prop("bush-flowers", -HalfWidth + 80, -24, 1.3f);
        near.Prop("bush-flowers", HalfWidth - 60, -24, 1.3f).Mirrored();
    }

    /// <summary>Shafts of light hung from the top, slanting and swaying slowly as they wander.</summary>
    static void ShineRays(Node layer, float top, float slant, params float[] places)
    {
        foreach (float x in places)
            Leaner.Hang(layer.Add("ray").At(x, top), Sprite.Named($"{Props.Folder}/ray"), -slant, 2.5f, 9).Roam(24, 11);
    }
}
