namespace Zingo.Animals2;

/// <summary>
/// What makes each farm animal's corner of the one farm its own: the fence along the back of the lawn, the colour of the
/// lawn and of the yard in its middle, which trees stand at its sides, its barn and its mill (or none), its sun, and the
/// pieces of its own that stand among the farm's. The sky, the moon and the hills are the farm's, in every corner. Each corner
/// dresses the farm by day and the farm by night alike, in that farm's light.
/// </summary>
sealed record FarmCorner(string Name, string Fence, Color Lawn, Color Yard)
{
    /// <summary>
    /// The trees that this corner stands in place of the farm's, by the name of the farm's tree, each with how much larger
    /// or smaller than that tree it is drawn, so that its crown stays clear of the sun and of the buttons.
    /// </summary>
    public IReadOnlyDictionary<string, (string Drawing, float Scale)> Trees { get; init; } = new Dictionary<string, (string, float)>();

    /// <summary>The corner's own pieces, each a drawing, where it stands on the farm's middle layer, and its scale.</summary>
    public IReadOnlyList<(string Name, string Drawing, float X, float Y, float Scale)> Pieces { get; init; } = [];

    /// <summary>The farm's pieces that this corner has none of, such as the barn where the animal's own house stands.</summary>
    public IReadOnlyList<string> Without { get; init; } = [];

    /// <summary>Where along the back of the farm this corner's windmill and barn stand, where they stand elsewhere than the farm's.</summary>
    public float? WindmillX { get; init; }

    /// <inheritdoc cref="WindmillX"/>
    public float? BarnX { get; init; }

    /// <summary>The barn of this corner, which plays as the farm's red barn does.</summary>
    public Rig Barn { get; init; } = FarmRigs.Barn;

    /// <summary>The mill of this corner, which plays as the farm's windmill does.</summary>
    public Rig Windmill { get; init; } = FarmRigs.Windmill;

    /// <summary>Where the sun stands in this corner's sky, from the middle of the screen's upper edge, and how large.</summary>
    public (float X, float Y, float Scale) Sun { get; init; } = (540, -190, 0.9f);

    /// <summary>The colour of the sun's rays: a morning's orange, a noon's white gold.</summary>
    public Color SunRays { get; init; } = Color.White;

    /// <summary>The corner that the animal lives in; the cow keeps the farm as it is.</summary>
    /// <remarks>Each corner is made afresh for the screen it is shown on, as some of its pieces keep a distance from the edges.</remarks>
    public static FarmCorner? Of(ANIMAL animal) => animal switch
    {
        ANIMAL.PIG => Pigsty,
        ANIMAL.CHICKEN => HenRun,
        ANIMAL.HORSE => Paddock,
        ANIMAL.SHEEP => Meadow,
        ANIMAL.RABBIT => VegetableGarden,
        _ => null,
    };

    static float Side => Screen.Width / 2f;

    /// <summary>Where the paddock's jump stands on the farm's middle layer: below the wheels of the tractor as it passes.</summary>
    const float JumpY = -185;

    /// <summary>The oak is drawn for the forest, where it stands tall at the screen's edge; on the farm it stands as high as the apple tree.</summary>
    const float OakScale = 0.6f;

    /// <summary>
    /// The pig's sty: a plank fence, a trampled earth yard with puddles of mud, an autumn tree, and the pigs' red-roofed shed
    /// where the other corners have their barn; no mill turns over a sty.
    /// </summary>
    public static FarmCorner Pigsty => new("Pigsty", "farm/fence-sty", Color.Hex("#a2cf5e"), Color.Hex("#d8c08a"))
    {
        Without = ["barn", "windmill"],
        Sun = (-120, -170, 0.95f),
        Trees = new Dictionary<string, (string, float)> { ["tree-apple"] = ("kit/scenery/tree-autumn", 1) },
        Pieces =
        [
            ("Sty", "farm/sty-shed", 330, 14, 1.05f),
            ("Mud", "farm/mud-puddle", 260, -150, 0.9f),
            ("Mud", "farm/mud-puddle", -Side + 520, -200, 0.7f),
        ],
    };

    /// <summary>
    /// The hen's run in the morning: a wire fence on posts, a sandy yard strewn with straw, sunflowers along the wire, a tree
    /// in blossom, and no barn or mill, the hen's own house standing in the run.
    /// </summary>
    public static FarmCorner HenRun => new("HenRun", "farm/fence-wire", Color.Hex("#9ed968"), Color.Hex("#f0dc98"))
    {
        Without = ["barn", "windmill"],
        Sun = (-260, -260, 0.8f),
        SunRays = Color.Hex("#ffb070"),
        Trees = new Dictionary<string, (string, float)> { ["tree-apple"] = ("kit/scenery/tree-blossom", 1) },
        Pieces =
        [
            ("Sunflower", "kit/scenery/sunflower", 120, -4, 0.8f),
            ("Sunflower", "kit/scenery/sunflower", 200, -8, 0.65f),
            ("Straw", "farm/straw", -140, -150, 1.2f),
            ("Straw", "farm/straw", 340, -260, 1),
        ],
    };

    /// <summary>
    /// The horse's paddock by its stable: a rail fence of dark wood, a deep green field, a striped jump and the wind pump
    /// that fills the horses' trough.
    /// </summary>
    public static FarmCorner Paddock => new("Paddock", "farm/fence-rail", Color.Hex("#7fcf58"), Color.Hex("#93db6a"))
    {
        Windmill = FarmRigs.WindPump,
        WindmillX = -60,
        Sun = (260, -170, 1.05f),
        Trees = new Dictionary<string, (string, float)> { ["tree"] = ("kit/scenery/pine", 1) },
        // The jump stands whole between the screen's left edge and the trees, a little larger on the tall tablet screen, and
        // out on the field in front of the tractor's way along the fence, so that the tractor drives behind it, not through it.
        Pieces = [("Jump", "farm/jump", -Side + Screen.Pick(205f, 190f, 190f), JumpY, Screen.Pick(0.7f, 0.6f, 0.6f))],
    };

    /// <summary>
    /// The sheep's meadow: a dry stone wall, the lawn bright with flowers, an oak, a tree in blossom, the sheep's stone fold
    /// and a stone tower mill.
    /// </summary>
    public static FarmCorner Meadow => new("Meadow", "farm/wall-stone", Color.Hex("#94dc66"), Color.Hex("#b2ea7c"))
    {
        Barn = FarmRigs.SheepFold,
        Windmill = FarmRigs.StoneWindmill,
        BarnX = -120,
        WindmillX = 340,
        Sun = (100, -210, 0.85f),
        SunRays = Color.Hex("#fff2b0"),
        Trees = new Dictionary<string, (string, float)>
        {
            ["tree-apple"] = ("kit/scenery/oak", OakScale),
            ["tree"] = ("kit/scenery/tree-blossom", 0.9f),
        },
        Pieces =
        [
            ("Flowers", "kit/scenery/bluebell", 170, -60, 0.8f),
            ("Flowers", "kit/scenery/daisy", 240, -74, 0.8f),
            ("Flowers", "kit/scenery/tulip", -Side + 640, -120, 0.8f),
            ("Flowers", "kit/scenery/daisy", -Side + 700, -130, 0.7f),
            ("Flowers", "kit/scenery/bluebell", -150, -100, 0.7f),
            ("Flowers", "kit/scenery/flower", 60, -84, 0.7f),
        ],
    };

    /// <summary>
    /// The rabbit's vegetable garden: a woven willow fence, beds of cabbages, lettuces and carrots, a scarecrow, a green
    /// garden shed for the barn and no mill, and an autumn tree.
    /// </summary>
    public static FarmCorner VegetableGarden => new("VegetableGarden", "farm/fence-wattle", Color.Hex("#98d862"), Color.Hex("#a8de70"))
    {
        Without = ["windmill"],
        Barn = FarmRigs.GardenShed,
        BarnX = 160,
        Trees = new Dictionary<string, (string, float)>
        {
            ["tree-apple"] = ("kit/scenery/tree", 1),
            ["tree"] = ("kit/scenery/tree-autumn", 1),
        },
        Sun = (380, -240, 0.75f),
        SunRays = Color.Hex("#ffd27a"),
        Pieces =
        [
            ("Beds", "farm/veg-beds", 40, -60, 1.1f),
            ("Scarecrow", "farm/scarecrow", Side - 440, -40, 0.85f),
        ],
    };

    /// <summary>Dresses one of the farm's backdrops, by day or by night, in this corner's looks and in that backdrop's light.</summary>
    public void Dress(Node farm)
    {
        var middle = farm.Find("Middle")!;
        var fence = middle.Find("fence")!.Require<SpriteView>();
        var light = fence.Color;
        fence.Sprite = Sprite.Named(Fence);
        middle.Find("Ground")?.Set<SpriteView>(view => view.Sprite = Sprite.Box(view.Sprite!.Size.X, view.Sprite.Size.Y).Tinted(Lawn));
        middle.Find("Patch")?.Set<SpriteView>(view => view.Color = Yard * light);
        foreach (var name in Without)
            middle.Find(name)?.IsActive = false;
        foreach (var (name, x) in new[] { ("windmill", WindmillX), ("barn", BarnX) })
            if (x is { } along && middle.Find(name) is { } piece)
                piece.X = along;
        if (farm.Find("Above/Sun") is { } sun)
        {
            (sun.LocalPosition, sun.LocalScale) = (new(Sun.X, Sun.Y, sun.LocalPosition.Z), new(Sun.Scale, Sun.Scale, 1));
            sun.Find("sun-rays")?.Set<SpriteView>(view => view.Color *= SunRays);
        }
        foreach (var (tree, (drawing, scale)) in Trees)
            if (middle.Find(tree) is { } node)
            {
                node.Require<SpriteView>().Sprite = Sprite.Named(drawing);
                node.LocalScale *= scale;
            }
        // The corner's pieces stand on the lawn, over the yard and behind the trees and the flowers.
        var after = (middle.Find("Patch") ?? fence.Node).SiblingIndex + 1;
        foreach (var (name, drawing, x, y, scale) in Pieces)
        {
            var piece = middle.Add(name).At(x, y).Scaled(scale).Sprite(drawing);
            piece.LocalPosition = piece.LocalPosition with { Z = fence.Node.LocalPosition.Z };
            piece.OnLayer(fence.Node.Layer);
            piece.Set<SpriteView>(view => (view.Color, view.Order, view.SortingLayer) = (light, fence.Order, fence.SortingLayer));
            piece.SiblingIndex = after++;
        }
    }
}
