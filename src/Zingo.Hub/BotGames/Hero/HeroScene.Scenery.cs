/*
 * Fills in the scenery that the bot cannot dig: the backdrop, the solid end of the world on the
 * left, and the fences, rocks and turf along the surface. The rows come from AddRow, which lets a
 * fill method dress three equal groups; CHeroBot_Manager then moves those groups along as the bot
 * travels. Drawing orders are set once a group's pieces are in place, and run from the fences at
 * the back through the rocks to the mine head.
 */
using Zingo.Mechanics.Digging;
using static Zingo.Hub.BotGames.Hero.HeroTemplates;

namespace Zingo.Hub.BotGames.Hero;

// The mesas far away, the cave behind the earth, and what stands on the surface.
sealed partial class HeroScene
{
    const float Wide = 4000;
    const int FenceOrder = -40, RockOrder = -30, MineOrder = -20;

    /// <summary>The winding tower over a chunk's way down, and the ore that has come up it.</summary>
    public static void AddMineHead(Node head)
    {
        head.Add("Pulley").At(0, 590).Sprite(Art("pulley")).Spin(-20);
        head.Add("Tower").Sprite(Art("headframe"));
        head.Add("OreCart").At(620, 6).Scaled(0.8f).Sprite(Art("ore-cart")).Stardust(260, 120, count: 3).At(0, 330);
        head.Add("Crystals").At(-430, 10).Sprite(Picture("crystals"));
        head.OrderAll(MineOrder);
    }

    static void AddLandscape(Node far)
    {
        var sky = far.WideSky(Wide, 1500, new(-760, 540), Color.Hex("#4db8f5"), Color.Hex("#6fcbf8"), Color.Hex("#b5e6fb"),
            Color.Hex("#fff0d6"));
        sky.Prop("cloud-long", 700, 560, 1.1f).Drift(10, Wide / 2);
        sky.Prop("cloud", 500, 1000, 1.1f).Drift(16, Wide / 2);
        sky.Prop("air-balloon", -1150, 1000, 0.8f).Bob(24, 6);
        // The tiling is widened to 4000 / 0.8 = 5000 because the node's scale shrinks it back to
        // 4000, the width of the rest of the backdrop.
        far.Add("Mesas").Scaled(0.8f).Sprite(Art("mesas")).Tiled(Wide / 0.8f, Art("mesas").Size.Y).Parallax(0.15f);
        far.RollingHills(Wide, farLift: 40);
        far.Add("Cave").At(0, -Depth / 2).Sprite(Picture("cave")).Tiled(Wide, Depth).Parallax(0.8f);
        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
    }

    /// <summary>The bedrock and the tree to the left of the first chunk.</summary>
    static void AddWorldsEnd(Node end)
    {
        // Six squares wide and centred 2.5 squares left of the node, the rock reaches from 5.5
        // squares left to half a square right of it. The node stands on the first chunk's first
        // column, so the rock fills that column too and leaves no gap.
        const float width = 6 * Side;
        end.Add("Bedrock").At((Side - width) / 2, -Depth / 2).Sprite(Picture("bedrock")).Tiled(width, Depth).Order(EarthOrder)
            .Solid(width, Depth);
        end.Add(Tree("pine"));
    }

    /// <summary>
    /// Places three groups at -1, 0 and 1 chunk widths, with bounds half a width to either side so
    /// that neighbours meet. BalanceGroup does nothing with fewer than three: when the bot enters
    /// the group at 1, the one at -1 jumps to 2.
    /// </summary>
    static List<MN_Dog_GroupObject> AddRow(Node row, Action<Node> fill) => [.. Enumerable.Range(-1, 3).Select(place =>
    {
        var group = row.Add("Group").At(place * ChunkWidth, 0).Do(fill);
        return group.Attach(new MN_Dog_GroupObject
        {
            leftBound = group.Add("Left").At(-ChunkWidth / 2, 0),
            rightBound = group.Add("Right").At(ChunkWidth / 2, 0),
        });
    })];

    static void AddFences(Node group)
    {
        foreach (var x in new[] { -1000, 1250 })
            group.Strip("fence", 0, 1.2f, width: 720).At(x, 0);
        group.Prop("bush-berries", 1650, 0, 0.9f);
        group.Prop("bush", -680, 0, 0.7f);
        group.OrderAll(FenceOrder);
    }

    static void AddRocks(Node group)
    {
        group.Prop("rocks", -1130, 6, 0.8f);
        group.Prop("rock", 1010, 6, 0.55f);
        group.Prop("mushrooms", 1400, 8, 0.7f);
        foreach (var (plant, x) in new[] { ("daisy", -860), ("grass", -290), ("tulip", 330), ("bluebell", 1190) })
            group.Prop(plant, x, 8, 0.9f).Sway(5, 3);
        group.OrderAll(RockOrder);
    }

    /// <summary>
    /// Attaches the MN_Dog_Land that SwapMap requires on each land group when it hides the holes.
    /// </summary>
    static void AddTurf(Node group)
    {
        var land = group.Attach(new MN_Dog_Land
        {
            m_BGCenter = group.Add("Middle").Sprite(Art("turf")),
            m_Hole = group.Add("Hole").Sprite(Art("hatch")).Order(TurfOrder + 1),
        });
        // The two strips leave one square free for the middle piece: this one covers -5.5 to -0.5
        // squares and the next 0.5 to 4.5. The extra unit of width overlaps the seams. Together
        // they make ten squares, so groups join up only while ChunkWidth is ten sides.
        group.Add("Turf").At(-3 * Side, 0).Sprite(Art("turf")).Tiled(5 * Side + 1, Art("turf").Size.Y).Order(TurfOrder);
        group.Add("Turf").At(2.5f * Side, 0).Sprite(Art("turf")).Tiled(4 * Side + 1, Art("turf").Size.Y).Order(TurfOrder);
        land.m_BGCenter.Order(TurfOrder);
        land.ShowHole();
    }

    static Sprite Art(string name) => Sprite.Named(HeroRigs.Art + name);
}
