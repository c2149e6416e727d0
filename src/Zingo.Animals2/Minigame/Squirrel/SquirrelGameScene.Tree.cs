using Kind = Zingo.Animals2.CSquirrelBranch.BranchType;
using SideOf = Zingo.Animals2.CSquirrelBranch.BranchSide;

namespace Zingo.Animals2;

// The tree, its branches of five kinds and the sky it climbs into.
sealed partial class SquirrelGameScene
{
    public const int SlotCount = 14;

    /// <summary>The height of the first branch, the rise from one branch to the next, and how far out a branch's middle is.</summary>
    const float FirstBranchY = -250, BranchRise = 330, BranchReach = 380;

    /// <summary>Where on a branch, from its middle, the squirrel stands, and how high above the wood.</summary>
    static readonly Vector3 StandingOffset = new(-30, 20, 0);

    const float BranchHeight = 180, TrunkWidth = 300, TrunkTile = 720, TrunkDrawingWidth = 320;
    const int TrunkOrder = 0, BranchOrder = 4, LeafOrder = 2, PropOrder = 6;

    /// <summary>The local x that mirrors a right branch's drawing to the left.</summary>
    static readonly Vector3 RightSide = Vector3.One, LeftSide = new(-1, 1, 1);

    /// <summary>The slot of each tutorial-ready branch, of the springs, and the candidates' kinds a slot draws from.</summary>
    static readonly int[][] NormalPicks = [[1], [2], [3, 4], [5, 6], [7, 8], [9, 10], [11]];
    static readonly int[][] SpringPicks = [[3, 4, 5, 6], [7, 8, 9, 10]];

    static Kind[] Candidates(int slot) => [Kind.NORMAL, Kind.NORMAL, Kind.SPRING, Kind.VINES, slot % 3 == 0 ? Kind.NEST : Kind.BROKEN];

    static SideOf SideOfSlot(int slot) => slot % 2 == 0 ? SideOf.RIGHT : SideOf.LEFT;

    /// <summary>The middle of a slot's branch.</summary>
    static Vector3 SlotAt(int slot) => new(SideOfSlot(slot) == SideOf.RIGHT ? BranchReach : -BranchReach, FirstBranchY + slot * BranchRise, 0);

    static Vector3 StandingPoint(Vector3 side) => StandingOffset * side;

    static float TopY => FirstBranchY + (SlotCount - 1) * BranchRise;

    /// <summary>Where the far trees' crowns close into a roof of leaves, and where the open sky begins above it.</summary>
    const float RoofY = 2900, AboveRoofY = 3350;

    /// <summary>
    /// The forest's floor, and above it the forest's depth as the climb rises: pale far trunks going up into the haze,
    /// shafts of light falling through the leaves, the far crowns closing into a roof of leaves, and above the roof the
    /// tops of the forest under an open sky with clouds that drift past slower than the climb, the balloon and the sun.
    /// </summary>
    static void AddScenery(Stage stage)
    {
        var forest = stage.Forest(horizon: -120).Deepened();

        forest.Find("Near")?.DestroyNow();
        forest.Find("Middle/Haze")?.DestroyNow();
        var heights = stage.Add("Heights");
        heights.Band("Air", TopY + 1700, 560, Color.Hex("#5cc4f7"), Color.Hex("#8ad5f8"), Color.Hex("#c4ecef"),
            Color.Hex("#a8dcc0"), Color.Hex("#b2e4c6"), Color.Hex("#bdeedc"));
        heights.Band("Top", TopY + 4000, TopY + 1698, Color.Hex("#5cc4f7"));
        heights.OrderAll(Backdrop.FarOrder - 1, Backdrop.SortingLayer);

        // The far trunks of the forest floor go on up into the haze, paler as they rise, with nearer ones before them.
        var woods = stage.Add("Woods");
        // The forest's great trunks fade into the haze as they rise, so that the branches to tap stand out before them.
        var haze = Color.Hex("#bdeedc");
        woods.Band("Haze", RoofY, 250, haze.WithAlpha(0.7f), haze.WithAlpha(0.6f), haze.WithAlpha(0));
        for (var i = 0; i < 2; i++)
            woods.Strip("trunks-far", 1060 + i * 1180).Faded(0.85f - i * 0.3f);
        woods.Strip("trunks", 1100, 1.1f).Faded(0.55f);
        // Light falls through the leaves in slanting shafts.
        foreach (var (x, y) in new[] { (-820f, 1900f), (-300f, 2300f), (520f, 1700f), (980f, 2500f), (160f, 2750f) })
            woods.Prop("ray", x, y, 1.6f).Turned(16).Faded(0.7f).Sway(2.5f, 9).Roam(24, 11);
        // The far crowns close overhead into a roof of leaves, and the climb comes up through it into the light.
        woods.Band("Roof", AboveRoofY + 20, RoofY - 40, Color.Hex("#3fae6b"), Color.Hex("#339c63"), Color.Hex("#2f9660"), Color.Hex("#2f9660"));
        woods.Strip("treeline", RoofY + 230, 1.6f).Faded(0.22f);
        woods.Strip("treeline", RoofY + 380, 1.2f).Faded(0.3f);
        woods.Strip("canopy", RoofY, 1.3f).Roam(8, 8);
        woods.Strip("treeline", AboveRoofY + 160, 1.1f).Faded(0.55f);
        woods.Strip("treeline", AboveRoofY, 1.5f);
        woods.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        // What stands far off, behind the forest's great trunks.
        foreach (var far in woods.Children.Where(piece => piece.Name is "trunks-far" or "trunks" or "ray"))
            far.OrderAll(Backdrop.MiddleOrder - 1, Backdrop.SortingLayer);

        // Clouds drift past above the roof, slower than the climb, and so seem far away.
        var sky = stage.Add("Sky").With(new ParallaxLayer { RisingNearness = 0.6f });
        for (var i = 0; i < 7; i++)
        {
            var y = AboveRoofY + 350 + i * 430;
            sky.Prop(i % 3 == 0 ? "cloud-long" : "cloud", (i % 2 == 0 ? -1 : 1) * (520 + i % 3 * 140), y * 0.6f, 0.9f + i % 2 * 0.25f)
                .Drift(6 + i % 4);
        }
        sky.OrderAll(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        var lights = stage.Add("Lights");
        lights.Prop("air-balloon", -700, TopY - 300, 0.7f).Bob(22, 7);
        lights.Sun(760, TopY + 1150, 0.9f);
        lights.OrderAll(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
    }

    static void AddTree(Stage stage, CSquirrelManager manager)
    {
        var tree = stage.Add("Tree");
        tree.Add("Roots").At(0, -520).Sprite("squirrelgame/roots", width: 720).Order(TrunkOrder);
        for (var y = -230f; y < TopY + 300; y += TrunkTile * TrunkWidth / TrunkDrawingWidth)
            tree.Add("Trunk").At(0, y).Sprite("squirrelgame/trunk", width: TrunkWidth).Order(TrunkOrder);
        // Tufts of leaves along the trunk, between the branches, and the crown above them.
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var x = SideOfSlot(slot) == SideOf.RIGHT ? -150 : 150;
            tree.Add("Tuft").At(x, FirstBranchY + slot * BranchRise + 60).Scaled(x > 0 ? 1 : -1, 1)
                .Sprite("squirrel/canopy", width: 300).Order(LeafOrder).Sway(2, 5 + slot % 3);
        }
        tree.Add("Crown Back").At(0, TopY + 40).Sprite("squirrel/canopy", width: 1500).Order(LeafOrder - 1).Sway(1, 8);
        tree.Add("Crown").At(0, TopY + 300).Sprite("squirrel/canopy", width: 1000).Order(BranchOrder + 10).Sway(1.5f, 7);

        var group = stage.Add("Branches");
        manager.p_BranchGroupGO = group;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var at = SlotAt(slot);
            var side = SideOfSlot(slot);
            if (slot == 0 || slot >= SlotCount - 2)
            {
                AddBranch(group, $"Slot {slot + 1}", at, side, Kind.NORMAL);
                continue;
            }
            var place = group.Add($"Slot {slot + 1}").At(at).With(new CSquirrelBranchPlacement());
            foreach (var (index, kind) in Candidates(slot).Index())
                AddBranch(place, $"{kind} {index + 1}", Vector3.Zero, side, kind).Inactive();
        }
        manager.p_NormalBranchRandomList = [.. NormalPicks.Select(slots => new CSquirrelManager.CSelectiveRandom { p_RandomArr = [.. slots] })];
        manager.p_SpringBranchRandomList = [.. SpringPicks.Select(slots => new CSquirrelManager.CSelectiveRandom { p_RandomArr = [.. slots] })];
    }

    /// <summary>A branch of a kind, drawn from the trunk outward, with its standing point and a wide area to tap.</summary>
    static Node AddBranch(Node parent, string name, Vector3 at, SideOf side, Kind kind)
    {
        var mirror = side == SideOf.RIGHT ? RightSide : LeftSide;
        var node = parent.Add(name).At(at);
        node.LocalScale = mirror;
        var wood = new Vector2(-BranchReach + TrunkWidth / 2 - 40, 0);
        var stand = StandingOffset;
        CSquirrelBranch branch;
        switch (kind)
        {
            case Kind.SPRING:
                node.Add("Picture").At(wood).Sprite("squirrel/branch", height: BranchHeight).Order(BranchOrder);
                var spring = node.Add("Spring").At(stand.X, stand.Y - 8)
                    .Rig(SquirrelGameRigs.Spring, nameof(CSquirrelSpringBranch.SpringAnim.MNG_Loxo), height: 120, order: PropOrder, loop: false);
                spring.Require<RigView>().TimeScale = 0;
                var follower = node.Add("SpringTop").At(stand.X, stand.Y + 100)
                    .With(new BoneFollower { View = spring.Require<RigView>(), Bone = "plate", FollowsTurn = false });
                stand += new Vector3(0, 100, 0);
                branch = new CSquirrelSpringBranch { p_BoneFollowerGO = follower };
                break;
            case Kind.VINES:
                node.Add("Picture").At(wood).Sprite("squirrel/branch", height: BranchHeight).Order(BranchOrder);
                node.Add("Vines").At(wood + new Vector2(0, 0)).Sprite("squirrelgame/vines", height: 260).Order(PropOrder).Sway(3, 3);
                branch = new CSquirrelVinesBranch();
                break;
            case Kind.BROKEN:
                node.Add("Picture").At(wood).Sprite("squirrelgame/branch-stub", height: BranchHeight).Order(BranchOrder);
                node.Add("BrokenPart").At(wood + new Vector2(270 * BranchHeight / 200 - 14, 0))
                    .Sprite("squirrelgame/branch-end", height: BranchHeight).Order(BranchOrder)
                    .Body(BodyKind.Kinematic, gravityScale: 25).Require<Body>().Simulated = false;
                branch = new CSquirrelBrokenBranch();
                break;
            case Kind.NEST:
                node.Add("Picture").At(wood).Sprite("squirrelgame/twig", height: BranchHeight).Order(BranchOrder);
                node.Add("Nest").At(stand.X, stand.Y - 14).Sprite("squirrelgame/nest", width: 240).Order(PropOrder)
                    .Body(BodyKind.Kinematic, gravityScale: 25).Require<Body>().Simulated = false;
                stand += new Vector3(0, 40, 0);
                branch = new CSquirrelNestBranch();
                break;
            default:
                node.Add("Picture").At(wood).Sprite("squirrel/branch", height: BranchHeight).Order(BranchOrder);
                branch = new CSquirrelNormalBranch();
                break;
        }
        branch.p_BranchSide = side;
        branch.p_DestinationGO = node.Add("Destination").At(stand);
        node.Box(560, 330, y: 40).AsTrigger();
        node.Attach(branch);
        return node;
    }
}
