namespace Zingo.Hub.Submarine;

// The water, the far mountains and the two rows of sea floor.
sealed partial class SubmarineScene
{
    const float PieceWidth = 20, WidestHalfWidth = 22, MountainY = -6.4f, MountainSpeed = 1.1f;
    const int PiecesInRow = 4;

    /// <summary>A piece whose left end is here has wholly left the widest screen, weeds and all.</summary>
    const float RecycleX = -WidestHalfWidth - PieceWidth - 4;

    static readonly string[]
        Mountains = ["crag", "arch", "wreck"],
        FarGrowth = ["kelp", "coral-fan", "sea-rocks", "kelp", "coral-dome", "coral", "kelp"],
        NearGrowth = ["weed", "coral-tubes", "anemone", "starfish", "coral", "shell", "weed", "conch"];

    enum Depth { Water, Mountains, FarGrowth, FarFloor, NearFloor, NearGrowth }

    static Node Sorted(Node node, Depth depth) => node.OrderAll((int)depth, Backdrop.SortingLayer);

    static void AddWater(Stage stage)
    {
        const float top = HalfHeight / Pixel;
        var water = stage.Add("Water").Scaled(Pixel);
        water.Band("Depths", top, -top, Color.Hex("#6fe0f2"), Color.Hex("#45bdea"), Color.Hex("#38aede"));

        // Far away everything takes the water's colour and moves slowly, so that nothing there looks like a thing to
        // steer to or away from: a pale reef, a whale and shoals gliding by, and loose weed drifting with the current.
        water.Strip("reef-far", -250, 0.6f, speed: 9).Tint(Color.Hex("#9fe6f4"));
        water.Add("Far Whale").At(-200, 300).Sprite(Sprite.Named(Cast.Whale.Name).Silhouette(Color.Hex("#4fbde6")), width: 420)
            .Drift(-16, 1500).Bob(18, 9);
        water.Prop("shoal", 900, 180, 0.45f).Tint(Color.Hex("#78d3ef")).Drift(-28).Bob(10, 7);
        water.Prop("shoal", -300, 440, 0.35f).Mirrored().Tint(Color.Hex("#86d9f0")).Drift(22).Bob(8, 6);
        water.Strip("reef-far", -400, 0.9f, speed: 24);
        water.Prop("shoal", 500, 260, 0.7f).Tint(Color.Hex("#3fb2e0")).Drift(-70).Bob(14, 5);
        water.Prop("shoal", -700, 380, 0.5f).Tint(Color.Hex("#9beaf8")).Drift(-45).Bob(10, 6);
        foreach (var (x, y, scale) in new[] { (-500f, 420f, 0.45f), (700f, 140f, 0.38f) })
            water.Add("Drifting Weed").At(x, y).Sprite(Sprite.Named($"{Props.Folder}/weed").Silhouette(Color.Hex("#4fc4e4")),
                width: 220 * scale).Drift(-55).Sway(24, 5).Bob(30, 6);

        // Light from above, specks that hang in it, and bubbles that rise from the floor. The shafts lean as they sway,
        // which the processor shades a row at a time, where turning them would shade each pixel.
        for (int x = -900; x <= 900; x += 450)
            Leaner.Hang(water.Add("ray").At(x, top + 30), Sprite.Named($"{Props.Folder}/ray"), 14, 2.5f, 9).Roam(24, 11);
        water.Add("Specks").Particles(EffectStyles.Fireflies with
        {
            Colors = [Color.Hex("#eafcff")],
            Rate = 2,
            Area = new(2600, 1000),
            Size = (12, 24),
        });
        water.Add("Bubbles").At(0, -top + 120).Particles(EffectStyles.RisingBubbles with { Rate = 1.2f, Size = (12, 34) });
        water.Strip("ripples", top, speed: 90).Bob(6, 4);
        Sorted(water, Depth.Water);
    }

    static CItemSpawner AddMountains(Stage stage)
    {
        var node = stage.Add("Mountains").At(HalfWidth + 8, MountainY).Box(1, 0.8f);
        var spawner = node.Attach(new CItemSpawner
        {
            spawnZone = node.Attach<Box2D_Utils>(),
            templates = [.. Mountains.Select((_, id) => Mountain(id).Inactive())],
            spawmSpeed = new(13, 18),
            spawnRotate = new(-3, 3),
            moveSpeed = new(MountainSpeed, MountainSpeed * 1.1f),
            maxItemActive = 5,
        });
        spawner.pool = [.. Mountains.Select((_, id) => Mountain(id).At(-5 - 16 * id, 0).Require<RecycleGameobject>())];
        return spawner;

        Node Mountain(int id)
        {
            // The collider is at the right end, so that a mountain goes only when all of it is out of sight.
            var mountain = node.Add(Mountains[id]).Tagged(CSubmarineManager.ItemTag).Box(1, 1, x: 5)
                .With(new RecycleGameobject { itemID = id })
                .With(new ItemEnviroment { moveDir = DIRECTION.LEFT, speed = MountainSpeed, autoMove = true });
            mountain.Add("Picture").Scaled(Pixel).Sprite($"hub/submarine/{Mountains[id]}");
            return Sorted(mountain, Depth.Mountains);
        }
    }

    static List<Environment> AddRow(Stage stage, int id) =>
        [.. Enumerable.Range(0, PiecesInRow).Select(i => AddPiece(stage, id, i))];

    static Environment AddPiece(Stage stage, int id, int index)
    {
        bool isNear = id == Environment.Big;
        var node = stage.Add(isNear ? "Big Land" : "Small Land").At((index - 1) * PieceWidth, isNear ? -8.3f : -6.8f)
            .Tagged(CTagLayerData.BACKGROUND_TAG).Box(PieceWidth, 2)
            .With(new ItemEnviroment { moveDir = DIRECTION.LEFT, speed = isNear ? 3.2f : 2, autoMove = true });
        var floor = node.Add("Floor").Scaled(Pixel).Sprite(isNear ? "hub/submarine/sand" : "hub/submarine/bank");
        Sorted(floor, isNear ? Depth.NearFloor : Depth.FarFloor);
        var piece = node.Attach(new Environment { id = id, randomOnStart = true });
        string[] growth = isNear ? NearGrowth : FarGrowth;
        for (int i = 0; i < growth.Length; i++)
        {
            var plant = AddGrowth(node, growth[(i + 3 * index) % growth.Length],
                PieceWidth * ((i + 0.5f) / growth.Length - 0.5f), isNear);
            // Every third always stays, so that no piece is bare.
            if (i % 3 != 0)
                piece.listActiveObject.Add(plant);
        }
        if (isNear && index % 2 == 0)
            AddCrab(node);
        return piece;
    }

    static Node AddGrowth(Node piece, string name, float x, bool isNear)
    {
        var plant = piece.Prop(name, x, isNear ? Rand.Range(-1.3f, -0.6f) : -0.45f, Pixel * Rand.Range(0.65f, 0.9f));
        if (name is "kelp" or "weed" or "coral-fan")
            plant.With(new ItemRotate { rotateRange = 5, rotateSpeed = Rand.Range(4f, 6f), flipRotate = Rand.Chance(0.5f) });
        return isNear ? Sorted(plant, Depth.NearGrowth) : Sorted(plant.Tint(Color.Hex("#a8dcf4")), Depth.FarGrowth);
    }

    static void AddCrab(Node piece)
    {
        var crab = piece.Add("Crab").At(-5, 0.7f).Tagged(CSubmarineManager.ItemTag).Box(3, 2.4f);
        crab.With(new CSubmarineCrabController
        {
            skeAnim = AddFigure(crab, SubmarineRigs.Crab, "Idle"),
            shadow = Sorted(crab.Add("Shadow").At(0, -1.2f).Sprite("cast/parts/shadow", width: 3), Depth.NearGrowth),
            jumpDistance = 5.5f,
            isMoving = true,
        });
    }
}
