using DIRECTION = Zingo.Cars.ENumCollection.DIRECTION;
using EXCAVATOR = Zingo.Cars.AnimCollection.EXCAVATOR;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Excavator": a building site under a sunny sky, a fence and a tower crane behind, cones on the dirt; three
/// heaps of stones, a driver trapped under each, and the excavator driving in to dig them out.
/// </summary>
public sealed class ExcavatorScene() : CarMinigameScene(CAR_TYPE.EXCAVATOR)
{
    public const string ExcavatorName = "Excavator", MixerName = "Mixer";

    const float HeapY = -360, FrontY = -500;

    /// <summary>Everything stands larger on the tablet's taller screen.</summary>
    static float Scale => Screen.Pick(1.4f, 1.35f, 1.35f);

    static float DriverHeight => 260 * Scale;

    static float VehicleHeight => 275 * Scale;

    static float DigReach => 165 * Scale;

    /// <summary>The mixer waits at the back on the right, whole inside the screen's edge.</summary>
    static float MixerX => Screen.Width / 2f - Screen.Pick(190f, 190f, 290f);

    static float MixerHeight => Screen.Pick(200f, 210f, 230f);

    static float StopX => Screen.Pick(-740f, -780f, -860f);
    const int DriverOrder = 10, HeapOrder = 150, TopOrder = 160, DumpOrder = 180, VehicleOrder = 200;

    static readonly CHARACTER_ENUM[] Drivers = [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.ZUD, CHARACTER_ENUM.WENDRA];

    /// <summary>The heaps, left to right: number, where it lies and the side it is dug from; closer together on the tablet, so
    /// that the excavator digging at either end stays whole on the screen.</summary>
    static (int Id, float X, DIRECTION Side)[] Heaps => Screen.Ratio == ScreenRatio.Tablet
        ? [(3, -500, DIRECTION.LEFT), (1, 10, DIRECTION.LEFT), (2, 480, DIRECTION.RIGHT)]
        : [(3, -540, DIRECTION.LEFT), (1, 40, DIRECTION.LEFT), (2, 560, DIRECTION.RIGHT)];

    protected override string Music => "Music-Excavator";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([MinigameExcavator.TutorialSound, MinigameExcavator.DigSound, MinigameExcavator.TumbleSound, .. Drivers.SelectMany(CharacterExcavator.SoundsOf)]);
        game.Add("Site").Sprite("excavator/site").Order(Backdrop.FarOrder, Backdrop.SortingLayer);
        var town = game.Add("Town");
        foreach (var (picture, x, scale) in new[] { ("town/townhouse", -1250f, 0.5f), ("town/house", 1050f, 0.55f), ("town/townhouse", 1330f, 0.45f), ("town/house", -120f, 0.4f) })
            town.Add(picture).At(x, 40).Scaled(scale).Sprite(picture);
        town.OrderAll(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        game.Add(MixerName).At(MixerX, -190).Rig(CarRigs.Agitator, "Idle", height: MixerHeight, order: 2);

        var drivers = game.Add("Drivers");
        var characters = Drivers.Select(driver =>
        {
            var figure = drivers.Add(driver.ToString()).Rig(CharacterExcavator.RigOf(driver), height: DriverHeight, order: DriverOrder);
            var holder = figure.Attach(new AudioHolder { p_sounds = [.. CharacterExcavator.SoundsOf(driver)], p_timeBetweenTwoSound = 2.5f });
            return figure.Attach(new CharacterExcavator { p_charName = driver, p_skeAnim = figure.Require<RigView>(), p_soundHolder = holder });
        }).ToList();

        var heaps = game.Add("Heaps");
        var stones = Heaps.Select(heap => Heap(heaps, heap.Id, heap.X, heap.Side)).ToList();

        var excavator = game.Add(ExcavatorName).At(-1700, FrontY).Rig(ExcavatorRigs.Excavator, nameof(EXCAVATOR.Idle), height: VehicleHeight, order: VehicleOrder);
        excavator.LocalScale = new Vector3(-1, 1, 1);
        var main = excavator.Attach(new Excavator { p_skeAnim = excavator.Require<RigView>(), p_movement = excavator.Attach(new Movement()) });
        var stop = game.Add("StopPoint").At(StopX, FrontY);
        var camera = stage.Find("Main Camera")!.GetOrAttach<CameraUtils>();
        camera.p_zoomSpeed = 600;

        return game.Add("MinigameExcavator").Attach(new MinigameExcavator
        {
            p_mainExcavator = main,
            p_stones = stones,
            p_mainCharacters = characters,
            p_camUtils = camera,
            stopPoint = stop,
        });
    }

    static float DumpHeight => 170 * Scale;

    /// <summary>
    /// Where the diggers stand, a little in front of their heaps; the excavator drives no further back than this.
    /// </summary>
    static float DiggerY => HeapY - 60 * Scale;

    /// <summary>
    /// The pile's foot lies on the dirt between the heaps and the line the excavator drives along, so that it is drawn in
    /// front of the heaps and behind the excavator, which passes in front of every pile tipped out before.
    /// </summary>
    static float DumpY => HeapY - 35 * Scale;

    /// <summary>
    /// Where the pile lies for a bucket held up to tip out there: just under its mouth, but no nearer the screen's edge than
    /// keeps it whole.
    /// </summary>
    internal static float PileX(Rect bucket)
    {
        // The drawing is twice as wide as it is high; keep a little of the dirt beyond it.
        var edge = Screen.Width / 2f - DumpHeight - 30;
        return Math.Clamp(bucket.Center.X, -edge, edge);
    }

    static Stone Heap(Node parent, int id, float x, DIRECTION side)
    {
        var heap = parent.Add($"Heap_{id}").At(x, HeapY).Scaled(Scale);
        heap.Add("Base").Sprite("excavator/heap-base").Order(HeapOrder);
        var top = heap.Add("Top").Rig(ExcavatorRigs.HeapTop, nameof(EXCAVATOR.Idle), height: 230, order: TopOrder);
        var spawn = heap.Add("Spawn").At(0, 40);
        heap.Box(400, 330, y: 150);
        var away = side == DIRECTION.LEFT ? -1 : 1;
        var digger = parent.Add($"Digger_{id}").At(x + away * DigReach, DiggerY).Rig(ExcavatorRigs.Excavator, nameof(EXCAVATOR.Idle), height: VehicleHeight, order: VehicleOrder, loop: false);
        if (side == DIRECTION.LEFT)
            digger.LocalScale = new Vector3(-1, 1, 1);
        digger.IsActive = false;
        var dump = parent.Add($"Dump_{id}").At(x, DumpY).Rig(ExcavatorRigs.Dump, nameof(EXCAVATOR.Idle), height: DumpHeight, order: DumpOrder, loop: false);
        dump.IsActive = false;
        var exit = parent.Add($"Exit_{id}").At(away * 1500, HeapY - 60);
        return heap.Attach(new Stone
        {
            p_stoneId = id,
            p_direction = side,
            p_box = heap.Require<HitBox>(),
            p_subExcavator = digger.Attach(new Excavator { p_skeAnim = digger.Require<RigView>() }),
            p_subStone = top.Attach(new Excavator { p_skeAnim = top.Require<RigView>() }),
            p_subStone2 = dump.Attach(new Excavator { p_skeAnim = dump.Require<RigView>() }),
            p_spawnQuafPosition = spawn,
            p_spawnZudPosition = spawn,
            p_spawnWendraPosition = spawn,
            p_exitPoint = exit,
        });
    }
}
