namespace Zingo.Animals2;

/// <summary>
/// Where a river animal's activity plays: the high bank along the top of the picture under the trees, the wide water in
/// the middle and the low bank at the bottom, each of which the child taps to send the animal there; the eight points of
/// the jumps between them, the water cover and the splash, the bowl, the waves that drift down the river, and the corner
/// buttons. An animal's scene adds the animal, its props and its visitors, and names its controller.
/// </summary>
/// <remarks>
/// Heights are laid out for the wide screens and stretched for the taller one by <see cref="K"/>, so that the three places
/// fill every screen. Draw orders: the high bank's things below <see cref="WaterOrder"/>, the water's from there on by their
/// height (<see cref="WaterBand"/>, one order a unit), the low bank's from <see cref="LowOrder"/>.
/// </remarks>
public abstract class RiverActivityScene(ANIMAL animal) : Scene(GlobalDefine.ActivityOf(animal)), IOpensTheCurtain
{
    /// <summary>How large an animal is at the back of the water and on the high bank, against its size at the front.</summary>
    public const float FarScale = 0.8f;

    public const int HighOrder = 40, WaterOrder = 100, LowOrder = 700, WaveOrder = 2;

    /// <summary>Back to the planets; while the message card is up, its button first puts it away.</summary>
    public override IReadOnlyList<string> Exit => [$"{FarmActivityScene.DialogName}/Card/OkBtn", FarmActivityScene.BackButtonName];

    /// <summary>How much taller the tall screen lays everything out.</summary>
    public static float K => Screen.Pick(768f / 576, 1f, 1f);

    public static float HalfWidth => Screen.Width / 2f;

    /// <summary>The top of the high bank, where the trees stand, and its edge above the water.</summary>
    public static float HighTop => 440 * K;

    public static float HighEdge => 110 * K;

    /// <summary>The line along which the animal jumps from the high bank, and where it lands in the water.</summary>
    public static float HighLine => 145 * K;

    public static float HighLanding => 50 * K;

    public static float HighExit => 60 * K;

    /// <summary>A height <paramref name="up"/> above the high bank's line, and <paramref name="down"/> below the low bank's.</summary>
    protected static float HighY(float up) => HighLine + up * K;

    protected static float LowY(float down) => LowLine - down * K;

    /// <summary>Plays and turns a figure of the cast, which is drawn facing left.</summary>
    protected static void Spine(Node figure) => figure.With(new SpineObject { initFace = FACE_DIRECTION.LEFT, skeAnimation = figure.Require<RigView>() });

    /// <summary>
    /// The visitors' jeep on the high bank, <paramref name="up"/> above its line: it waits off the right edge at
    /// <paramref name="start"/>, drives in at <paramref name="speed"/> to park at <paramref name="park"/>, and lets its rider
    /// out at <paramref name="riderOut"/>; its figure is drawn at <paramref name="order"/>.
    /// </summary>
    protected static Jeep AddJeep(Stage stage, string name, float start, float park, float up, Vector2 riderOut, int order, float speed)
    {
        var drive = stage.Add("Jeep Way");
        var jeep = stage.Add(name).At(start, HighY(up));
        var figure = jeep.Add("Figure").Rig(BeaverRigs.Jeep, nameof(NameAnimCollection.Jeep.JEEP_ANIMS.Car_Wait), height: 220 * K, order: order)
            .CuedSounds().Do(Spine);
        return jeep.With(new Jeep
        {
            spineAnim = figure.Require<SpineObject>(),
            meshCar = figure.Require<RigView>(),
            jumpInCarPoint = jeep.Add("Seat").At(16, 50 * K),
            jumpOutCarPoint = stage.Add("Jeep Out").At(riderOut),
            path = [drive.Add("1").At(start, HighY(up)), drive.Add("2").At(park, HighY(up))],
            moveSpeed = speed,
        }).Require<Jeep>();
    }

    public static float LowExit => -230 * K;

    public static float LowEdge => -300 * K;

    public static float LowLine => -330 * K;

    /// <summary>How far from the middle the jump spans reach, either way.</summary>
    public static float SpanReach => HalfWidth - 330;

    /// <summary>The band over the water in which things are sorted by their height.</summary>
    public static (float Top, float Bottom) WaterBand => (HighEdge + 20, LowEdge - 20);

    /// <summary>The three places, as the child taps them.</summary>
    public static Rect HighBank => new(new(-HalfWidth, HighEdge - 10), new(HalfWidth, HighTop - 20));

    public static Rect Water => new(new(-HalfWidth, LowEdge + 10), new(HalfWidth, HighEdge - 10));

    public static Rect LowBank => new(new(-HalfWidth, -Screen.Height / 2f), new(HalfWidth, LowEdge + 10));

    /// <summary>A sorter over the water's band, for an animal, a wave or a stick.</summary>
    public static RealtimeLayer WaterLayer(int extra = 0) => new()
    {
        startPoint = new(0, WaterBand.Top, 0),
        endPoint = new(0, WaterBand.Bottom, 0),
        startLayerValue = WaterOrder,
        valuePerUnit = 1,
        endValue = extra,
    };

    protected abstract RiverActivity NewController();

    /// <summary>Adds the animal, its props and its visitors, and fills in its controller's own members.</summary>
    protected abstract void AddAnimal(Stage stage, RiverActivity controller);

    /// <summary>Where the bowl stands, and where the foods are offered from it.</summary>
    protected virtual Vector2 BowlAt => new(-HalfWidth + 260, HighLine + 10);

    protected virtual Vector2 PanelOffset => new(380, -330 * K);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Music("Music-Meadow", 0.7f);
        stage.Sounds(GlobalDefine.GetSoundNameAnimal(animal), "Food-Pop", "Bounce", "Chew", "Wrong", RiverActivity.SplashSound);
        stage.TapEffects();

        var controller = NewController();
        controller.animal = animal;
        AddRiver(stage);
        SetUpRiver(stage, controller);
        var bowl = FarmActivityScene.AddBowl(stage, controller, BowlAt);
        Enlarge(bowl);
        foreach (var part in new[] { "Panel", "Layouts" })
            bowl.Find(part)!.LocalPosition = new(PanelOffset, 0);
        AddWaves(stage, (LowEdge + 40, HighEdge - 40), WaterLayer);
        AddAnimal(stage, controller);
        FarmActivityScene.AddButtons(stage, controller);
        stage.Add("Activity").With(controller);
    }

    /// <summary>The river under the sky: the kit's bank drawn with a high bank of grass and a water twice as wide.</summary>
    internal static void AddRiver(Stage stage)
    {
        var backdrop = stage.RiverBank(horizon: HighTop);
        var middle = backdrop.Find("Middle")!;
        // The kit's near bank gives way to the wider water, and its tall trees and far hills, which the top of the screen
        // would cut off, to a row of small far trees under the open sky.
        foreach (var piece in middle.Children.Where(node => node.Name is "grass-edge" or "Ground" or "pebbles" or "grass" or "daisy"
            or "reeds" or "lotus" or "lilypad" or "rocks" or "tree" or "tree-tall" or "tree-autumn" or "bush-flowers" or "treeline" or "mountains" or "bank"))
            piece.IsActive = false;
        var river = stage.Add("River");
        var top = HighTop;
        // The water deep under the high bank and shallow at the low one, with rows of ripples flowing by.
        var water = river.Add("Near Water");
        RiverDressing.Water(water, HighEdge + 20, LowEdge - 20);
        water.OrderAll(Backdrop.MiddleOrder + 1, Backdrop.SortingLayer);
        var bank = river.Add("High Bank");
        bank.Band("Grass", top - 6, HighEdge + 10, Color.Hex("#a5e27a"), Color.Hex("#98dd66"), Color.Hex("#86d45a"));
        bank.Add("Lawn").At(0, (top + HighEdge) / 2 - 10).Sprite(Sprite.Disc(100), 2 * HalfWidth - 300, (top - HighEdge) * 0.62f)
            .Tint(Color.Hex("#a8e57c"));
        AddFarTrees(bank, top);
        bank.OrderAll(Backdrop.MiddleOrder + 2, Backdrop.SortingLayer);
        river.Strip("bank", HighEdge + 18).Scaled(1, -1).Order(Backdrop.MiddleOrder + 3, Backdrop.SortingLayer);
        // Reeds and bushes at either end of the high bank's edge, where no prop stands.
        var edge = river.Add("High Edge");
        RiverDressing.EdgeRow(edge, HighEdge + 14, 1, -HalfWidth + 30, HalfWidth, null, (-HalfWidth + 330, HalfWidth - 300));
        edge.OrderAll(Backdrop.MiddleOrder + 3, Backdrop.SortingLayer);
        river.Strip("grass-edge", LowEdge).Order(Backdrop.MiddleOrder + 3, Backdrop.SortingLayer);
        river.Band("Low Bank", LowEdge - 60, -Screen.Height, Color.Hex("#8cd960")).Order(Backdrop.MiddleOrder + 3, Backdrop.SortingLayer);
        river.Add("Low Patch").At(0, LowEdge - 230 * K).Sprite(Sprite.Disc(100), 1700, 300 * K).Tint(Color.Hex("#9be26d"))
            .Order(Backdrop.MiddleOrder + 4, Backdrop.SortingLayer);
        foreach (var (x, y, scale) in new[] { (-HalfWidth + 120, LowEdge + 10, 1f), (HalfWidth - 160, LowEdge + 10, 0.9f), (-80, LowEdge + 4, 0.7f) })
            river.Prop("reeds", x, y, scale).Order(Backdrop.MiddleOrder + 5, Backdrop.SortingLayer).Sway(3, 3 + scale);
        foreach (var (x, y, scale) in new[] { (-520f, -440f, 1f), (360f, -500f, 1.1f), (760f, -330f, 0.9f), (-860f, -300f, 0.9f) })
            river.Prop("grass", x, y * K, scale).Order(Backdrop.MiddleOrder + 5, Backdrop.SortingLayer).Sway(4, 3 + scale);
        river.Prop("daisy", -300, -360 * K, 0.55f).Order(Backdrop.MiddleOrder + 5, Backdrop.SortingLayer);
        river.Prop("pebbles", 120, LowEdge - 30, 0.8f).Order(Backdrop.MiddleOrder + 5, Backdrop.SortingLayer);
    }

    /// <summary>
    /// Pale hills and a wood of small trees along the back of the high bank, as tall as the sky above it leaves room for.
    /// </summary>
    static void AddFarTrees(Node bank, float top)
    {
        string[] trees = ["tree", "pine", "tree-autumn", "tree-tall", "tree-blossom", "pine", "tree-apple"];
        var room = Screen.Height / 2f - top + 30;
        bank.Strip("hills-far", top - 6, room / 260 * 0.4f).Tint(Color.Hex("#d8f0e4"));
        for (var (x, i) = (-HalfWidth + 70f, 0); x < HalfWidth; x += room * (1.7f + 0.5f * (i % 3)), i++)
            bank.Prop(trees[i % trees.Length], x, top - 8 + 5 * (i % 2), room / 560 * (0.8f + 0.12f * (i % 3)))
                .Tint(Color.Hex("#eef8e6")).Sway(0.6f, 5 + i % 3);
    }

    /// <summary>How much larger the bowl's trough stands by the river than on the farms, so that it reads beside the props.</summary>
    public static float BowlScale => Screen.Pick(1.45f, 1.25f, 1.25f);

    /// <summary>Shows a bowl's trough <see cref="BowlScale"/> times larger, and takes taps over all of it.</summary>
    internal static void Enlarge(Node bowl)
    {
        var scale = BowlScale;
        bowl.Find("Trough")!.LocalScale = new(scale, scale, 1);
        var item = bowl.Require<ActivityObject>();
        item.bounds = new(item.bounds.Min * scale, item.bounds.Max * scale);
    }

    /// <summary>The zones, the eight route points, the cover, the splash and the scaling band of a river animal.</summary>
    internal static void SetUpRiver(Stage stage, RiverActivity controller)
    {
        controller.highLand = HighBank;
        controller.water_1 = Water;
        controller.lowLand = LowBank;
        var points = stage.Add("Route");
        Node Point(string name, float x, float y) => points.Add(name).At(x, y);
        var reach = SpanReach;
        controller.landPosition1 = Point("Land 1", -reach, HighLine);
        controller.landPosition2 = Point("Land 2", reach, HighLine);
        controller.landPosition3 = Point("Land 3", -reach, LowLine);
        controller.landPosition4 = Point("Land 4", reach, LowLine);
        controller.waterPosition1 = Point("Water 1", -reach, HighExit);
        controller.waterPosition2 = Point("Water 2", reach, HighLanding);
        controller.waterPosition3 = Point("Water 3", -reach, LowExit);
        controller.waterPosition4 = Point("Water 4", reach, LowExit);
        controller.highLandLayer = HighOrder;
        controller.lowLandLayer = LowOrder;
        controller.swimLayer = WaterOrder;
        controller.beginScaleY = LowExit;
        controller.fullScaleY = HighExit;

        var splash = stage.Add("Splash").Rig(RiverRigs.Splash, RiverActivity.SplashAnimation, height: 200, loop: false);
        splash.IsActive = false;
        controller.skeAnimEffectWater = splash.Require<RigView>();
        var cover = stage.Add("Water Cover").Sprite("river/water-cover");
        controller.waterCover = cover.Require<SpriteView>();

        var edge = stage.Add("Left Edge").At(-HalfWidth - 160, 0).Box(40, Screen.Height * 2).AsTrigger();
        controller.leftBound = edge.Attach<ObjectTrigger2D>();
    }

    /// <summary>
    /// Puts the animal on a bank: its node walks and carries its size and facing, its figure stands on it, the water cover
    /// rides it at its middle, and in the water it is sorted by its height.
    /// </summary>
    /// <param name="coverAt">Where the cover rides, in the node's units from the animal's feet.</param>
    internal static Node AddRiverAnimal(Stage stage, RiverActivity controller, Rig rig, string idle, Vector2 at, float height,
        RiverPlace place, Vector2 coverAt, float coverWidth, float farScale = FarScale)
    {
        // Life size at the front of the water and smaller at its back; never larger than life, which a prop may blow it up to.
        var node = stage.Add(GlobalDefine.NameOf(controller.animal)).At(at).Scaled(place == RiverPlace.LowBank ? 1 : farScale);
        controller.StandOn(node, rig, idle, height, place == RiverPlace.LowBank ? LowOrder : HighOrder,
            new(new(-height * 0.6f, -height * 0.1f), new(height * 0.6f, height * 0.9f)));
        controller.activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
        controller.activityAnimal.heightLevel = place == RiverPlace.LowBank ? HEIGHT_LEVEL.LOW : HEIGHT_LEVEL.MEDIUM;
        controller.waterCoverPosition = node.Add("Cover Place").At(coverAt).Scaled(coverWidth / 320);
        var sorter = WaterLayer();
        sorter.mr = controller.skeAnim;
        controller.layerController = node.With(sorter).Require<RealtimeLayer>();
        controller.minScale = Vector2.One;
        controller.maxScale = new(farScale, farScale);
        return node;
    }

    /// <summary>Ripples that drift down the river from the right, one after another in turn, between two heights.</summary>
    /// <param name="sorter">Sorts a ripple over the water, a number of orders below what floats there.</param>
    internal static void AddWaves(Stage stage, (float Bottom, float Top) heights, Func<int, RealtimeLayer> sorter)
    {
        var spawner = stage.Add("Waves").At(HalfWidth + 120, 0);
        var waves = new RiverWaveSpawner
        {
            spawnHeight = new(heights.Bottom, heights.Top),
            delayTime = new(1.2f, 2.4f),
            useQueue = true,
        };
        for (var i = 0; i < 6; i++)
        {
            var wave = spawner.Add($"Wave {i + 1}").Sprite("river/wave", height: 30).Tint(Color.White.WithAlpha(0.8f));
            var drift = new Movement { p_speed = 45, p_moveDir = Movement.DIRECTION.LEFT };
            drift.SetBound(Screen.Height, -Screen.Height, -HalfWidth - 150, HalfWidth + 400);
            wave.With(drift).With(sorter(-WaveOrder)).With(new RiverWave { scaleRatio = new(0.7f, 1.2f) });
            var ripple = wave.Require<RiverWave>();
            ripple.layerController = wave.Require<RealtimeLayer>();
            waves.pool.Add(ripple);
            wave.IsActive = false;
        }
        spawner.With(waves);
    }

    /// <summary>A windmill on the high bank whose sails spin round when tapped.</summary>
    internal static Windmill AddWindmill(Node parent, float x, float y, float scale, int order)
    {
        var mill = parent.Add("Windmill").At(x, y).Scaled(scale);
        mill.Add("Tower").Sprite("kit/scenery/windmill").Order(order);
        var sails = mill.Add("Sails").At(0, 240).Sprite("kit/scenery/windmill-sails").Order(order + 1);
        var windmill = sails.With(new Windmill { soundWindmill = "Whoosh" }).Require<Windmill>();
        mill.Box(260, 520, y: 200).OnTap(windmill.BoostSpeed);
        return windmill;
    }
}
