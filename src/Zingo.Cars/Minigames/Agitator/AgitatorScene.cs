/*
 * Builds the whole stage of the concrete mixer game and wires it into one MinigameAgitator
 * component. BuildGame lays the lot, then makes the backgrounds, jobs, truck, mould, figures,
 * items and slots, and hands their nodes and components over at the end. Nothing here chooses
 * between drivers: the scenery, job and figure of each one are made, and the game switches on
 * those that fit when it sets up. Positions go through a few shared properties, so parts that
 * belong together move together.
 */
using FINISH = Zingo.Cars.AnimCollection.AGITATOR_ANIM_FINISH;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Agitator": a sunny building lot at the edge of town, hills and houses behind; the mixer truck with its
/// drum, the orange mould beside it, the driver's job waiting to the right (a house frame in a garden, a hole in the
/// road behind cones, a low wall in a yard), the friends watching, and a board of items below.
/// </summary>
public sealed class AgitatorScene() : CarMinigameScene(CAR_TYPE.AGITATOR_TRUCK)
{
    public const string MixerName = "Mixer", PanelName = "Panel";

    /// <summary>
    /// The game puts right items in two slots and wrong ones in the rest, so 4 slots take 2 of the
    /// 4 WrongItems. More slots need enough wrong types, since each type exists as a single item
    /// and is drawn without being put back.
    /// </summary>
    public const int Slots = 4;

    /// <summary>What does not go into concrete.</summary>
    public static readonly ITEM_TYPE[] WrongItems = [ITEM_TYPE.CUI, ITEM_TYPE.LA, ITEM_TYPE.RAC, ITEM_TYPE.SOAP];

    static readonly CHARACTER_ENUM[] Drivers = [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD];

    /// <summary>
    /// Sizes the rigs, the mixer's hit box and the mould's distance from the mixer alike, so the
    /// group keeps its proportions. The slots and their marks have fixed sizes.
    /// </summary>
    static float Scale => Screen.Pick(1.25f, 1f, 1f);

    static float GroundY => Screen.Pick(-380f, -260f, -260f);

    static float BoardY => Screen.Pick(-620f, -460f, -460f);

    static float MixerX => Screen.Pick(-360f, -380f, -460f);

    /// <summary>
    /// Centre of the three jobs and of the props around them; it lies in the gap that Lot leaves
    /// between the buildings at 230 and 1300.
    /// </summary>
    static float JobX => Screen.Pick(640f, 760f, 820f);

    const float MixerHeight = 480, MouldHeight = 320, DriverHeight = 340, ItemHeight = 140, CameraShift = 300;
    /// <summary>
    /// Within the board the order must rise from board to plate to item to mark, or a plate would
    /// cover its item and an item its tick or cross.
    /// </summary>
    const int JobOrder = 10, DriverOrder = 30, MixerOrder = 20, MouldOrder = 25, BoardOrder = 60, PlateOrder = 61, ItemOrder = 70, MarkOrder = 90;

    protected override string Music => "Music-Agitator";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        // The voices come from SoundsOf, which also fills the holders in Character, so a voice
        // added there is listed here as well.
        stage.Sounds([MinigameAgitator.RightSound, MinigameAgitator.WrongSound, AgitatorRigs.PourSound, .. FinishSounds,
            .. Drivers.SelectMany(driver => CharacterAgitator.SoundsOf(driver).First.Concat(CharacterAgitator.SoundsOf(driver).Second)).Distinct()]);
        Lot(game);
        var backgrounds = game.Add("Backgrounds");
        var (bgQuaf, bgYorv, bgPirro) = (Garden(backgrounds), Roadworks(backgrounds), Yard(backgrounds));

        var jobs = game.Add("Jobs");
        var house = Job(jobs, "House", AgitatorRigs.House, nameof(FINISH.Finish_House_Wait), 560, "Build-House");
        var hole = Job(jobs, "Hole", AgitatorRigs.Hole, nameof(FINISH.Finish_Hole_Wait), 230, "Fill-Hole");
        var wall = Job(jobs, "Wall", AgitatorRigs.Wall, nameof(FINISH.Finish_Wall), 380, "Build-Wall");
        // One node serves as the camera's goal for all three jobs. The game takes only its X, so
        // the view ends at 300 and keeps its height.
        var look = game.Add("JobView").At(CameraShift, 0);

        // The box must be on the rig's own node, because both are fetched from it below. At a
        // Scale of 1.25 it measures 800 by 525.
        var mixer = game.Add(MixerName).At(MixerX, GroundY).Rig(AgitatorRigs.Mixer, nameof(AnimCollection.AGITATOR.Idle), height: MixerHeight * Scale, order: MixerOrder)
            .Box(640 * Scale, 420 * Scale, x: 40 * Scale, y: 200 * Scale);
        // Placed from the mixer, so that the two stay matched: -360 + 430 * 1.25 gives 177.5, and
        // -380 + 430 * 1 gives 50.
        var mould = game.Add("Mould").At(MixerX + 430 * Scale, GroundY - 20).Rig(AgitatorRigs.Container, height: MouldHeight * Scale, order: MouldOrder, loop: false);

        var drivers = game.Add("Drivers");
        var characters = Drivers.Select(driver => Character(drivers, driver)).ToList();

        var panel = game.Add(PanelName).At(0, BoardY);
        panel.Add("Board").Scaled(Screen.Pick(0.95f, 0.85f, 0.95f)).Sprite("foodtruck/board").Order(BoardOrder);
        var items = game.Add("Items");
        // One item for each type, outside the slots at first; the game moves these same nodes into
        // the slots for each batch instead of making copies.
        var prefabs = Enum.GetValues<ITEM_TYPE>().Select(type => MakeItem(items, type)).ToList();
        var slots = Enumerable.Range(0, Slots).Select(i => Slot(panel, i)).ToList();
        // The stage must already hold a node of this name, as the game moves it when the concrete
        // builds.
        var camera = stage.Find("Main Camera")!;

        return game.Add("MinigameAgitator").Attach(new MinigameAgitator
        {
            p_skeAnimAgitator = mixer.Require<RigView>(),
            p_skeAnimThao = mould.Require<RigView>(),
            p_house = house,
            p_hole = hole,
            p_wall = wall,
            p_boxAgitator = mixer.Require<HitBox>(),
            p_characters = characters,
            p_icons = slots,
            p_wrongItems = [.. WrongItems],
            p_prefabItems = prefabs,
            p_BgQuaf = bgQuaf,
            p_BgYorv = bgYorv,
            p_BgPirro = bgPirro,
            p_camera = camera,
            p_housePosition = look,
            p_holePosition = look,
            p_wallPosition = look,
            p_panel = panel,
        });
    }

    /// <summary>
    /// Each name must match the one given to Job in BuildGame, since the job's holder plays it by
    /// that name.
    /// </summary>
    static readonly string[] FinishSounds = ["Build-House", "Fill-Hole", "Build-Wall"];

    static void Lot(Node game)
    {
        var lot = game.Add("Lot");
        lot.Band("Sky", Screen.Height / 2f + 40, GroundY + 260, Color.Hex("#5cc4f7"), Color.Hex("#c6ecff"));
        lot.Sun(80, Screen.Height / 2f - 210, 0.75f);
        lot.Strip("cloud-long", Screen.Height / 2f - 160, 0.8f, speed: 16);
        lot.Strip("hills-far", GroundY + 210, 1.1f);
        lot.Strip("treeline", GroundY + 200, 0.8f);
        foreach (var (picture, x, scale) in new[] { ("town/townhouse", -1250f, 1f), ("town/house", -900f, 0.95f), ("town/shop", -520f, 0.9f), ("town/house", -150f, 0.85f), ("town/townhouse", 230f, 0.95f), ("town/shop", 1300f, 0.9f), ("town/house", 1650f, 0.95f) })
            lot.Add(picture).At(x, GroundY + 150).Scaled(scale).Sprite(picture);
        foreach (var x in new[] { -1080f, -330f, 420f, 1480f })
            lot.Prop("tree", x, GroundY + 140, 0.7f);
        // Runs 60 past the lower screen edge, so no gap shows there.
        lot.Band("Ground", GroundY + 150, -Screen.Height / 2f - 60, Color.Hex("#a6dd8f"), Color.Hex("#8fcf78"));
        // Centred halfway along the camera's shift, at 150, so the earth reaches from -1050 to
        // 1350 and lies under both the mixer and the job.
        lot.Add("Earth").At(CameraShift / 2, GroundY - 30).Sprite(Sprite.Box(2400, 170).Tinted(Color.Hex("#e8cfa4")));
        lot.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
    }

    static Node Garden(Node parent)
    {
        var garden = parent.Add("Garden");
        // Seven pieces, 110 apart, from JobX - 330 to JobX + 330, so the fence is centred on the
        // house.
        for (var i = 0; i < 7; i++)
            garden.Prop("fence", JobX - 330 + i * 110, GroundY + 60, 0.9f);
        garden.Prop("tree-apple", JobX + 420, GroundY + 40, 0.8f);
        garden.Prop("bush-flowers", JobX - 380, GroundY - 10, 0.7f);
        garden.Prop("tulip", JobX + 300, GroundY - 40, 0.8f);
        garden.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        return garden;
    }

    static Node Roadworks(Node parent)
    {
        var works = parent.Add("Roadworks");
        works.Add("Road").At(JobX, GroundY - 60).Sprite(Sprite.Box(1100, 150).Tinted(Color.Hex("#6f6a8a")));
        works.Add("traffic-light").At(JobX + 440, GroundY + 60).Scaled(0.6f).Sprite("town/traffic-light");
        works.Prop("bush", JobX - 420, GroundY + 30, 0.7f);
        works.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        return works;
    }

    static Node Yard(Node parent)
    {
        var yard = parent.Add("Yard");
        yard.Prop("haystack", JobX + 420, GroundY + 40, 0.7f);
        yard.Prop("rocks", JobX - 400, GroundY - 20, 0.7f);
        yard.Prop("sunflower", JobX + 300, GroundY - 30, 0.8f);
        yard.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        return yard;
    }

    /// <summary>
    /// The returned node must carry both the rig and the holder: the game gets the RigView from it
    /// and later looks for the AudioHolder on that same node. The still animation does not loop,
    /// and the game freezes it until the build.
    /// </summary>
    static Node Job(Node parent, string name, Rig rig, string still, float height, string sound)
    {
        var job = parent.Add(name).At(JobX, GroundY - 40).Rig(rig, still, height: height * Scale, order: JobOrder, loop: false);
        job.Attach(new AudioHolder { p_sounds = [sound], p_timeBetweenTwoSound = 0 });
        return job;
    }

    static CharacterAgitator Character(Node parent, CHARACTER_ENUM driver)
    {
        // Zud stands 220 further right than the others because he is shown together with Pirro;
        // the rest can share one place, as only one of them is visible at a time.
        var x = driver switch
        {
            CHARACTER_ENUM.ZUD => -Screen.Width / 2f + 430,
            _ => -Screen.Width / 2f + 210,
        };
        var figure = parent.Add(driver.ToString()).At(x, GroundY - 50).Rig(CharacterAgitator.RigOf(driver), height: DriverHeight * Scale, order: DriverOrder);
        var (first, second) = CharacterAgitator.SoundsOf(driver);
        return figure.Attach(new CharacterAgitator
        {
            p_charName = driver,
            p_skeAnim = figure.Require<RigView>(),
            p_soundHolder_1 = figure.Add("Voice1").Attach(new AudioHolder { p_sounds = first, p_timeBetweenTwoSound = 5 }),
            p_soundHolder_2 = figure.Add("Voice2").Attach(new AudioHolder { p_sounds = second, p_timeBetweenTwoSound = 5 }),
        });
    }

    /// <summary>
    /// The type set here decides whether the item counts as right and which anchor it takes in a
    /// slot.
    /// </summary>
    static Item MakeItem(Node parent, ITEM_TYPE type)
    {
        var node = parent.Add(type.ToString()).Rig(AgitatorRigs.ItemOf(type), Item.IdleAnimation, height: ItemHeight * Scale, order: ItemOrder);
        return node.Attach(new Item { p_type = type, p_skeAnim = node.Require<RigView>() });
    }

    /// <summary>
    /// A slot holds the plate, the anchors, the two marks and the touch component, but no item of
    /// its own; the game assigns one for each batch.
    /// </summary>
    static TouchingIcon Slot(Node panel, int index)
    {
        var gap = Screen.Pick(300f, 290f, 320f);
        // Subtracting 1.5 centres the four slots on the panel: with a gap of 300 they stand at
        // -450, -150, 150 and 450.
        var slot = panel.Add($"Slot_{index}").At((index - (Slots - 1) / 2f) * gap, 0).Box(220, 220, y: 10);
        slot.Add("Plate").At(0, -10).Scaled(0.85f).Sprite("foodtruck/plate").Order(PlateOrder);
        // One anchor for each type, found later by its p_type. They share one position now, but a
        // type that sits badly can be moved without touching the others.
        var cache = slot.Attach(new CacheItems());
        foreach (var type in Enum.GetValues<ITEM_TYPE>())
            cache.p_itemPositons.Add(slot.Add($"At_{type}").At(0, -62).Attach(new Item { p_type = type }));
        // Both marks start inactive and are handed to TouchingIcon, which shows them when the game
        // calls ShowV or ShowX.
        var tick = slot.Add("Tick").At(70, 70).Rig(FoodTruckRigs.Tick, height: 90, order: MarkOrder, loop: false);
        tick.IsActive = false;
        var cross = slot.Add("Cross").At(70, 70).Rig(FoodTruckRigs.Cross, height: 90, order: MarkOrder, loop: false);
        cross.IsActive = false;
        return slot.Attach(new TouchingIcon
        {
            p_drawV = tick.Attach(new V_Drawner()),
            p_drawX = cross.Attach(new X_Drawner()),
        });
    }
}
