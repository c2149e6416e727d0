/*
 * Builds the tank minigame's node tree and wires its components together. BuildGame makes the
 * scenery through Countryside, then the tank with its separate cannon, the drivers, the sky areas
 * and the bots' factory, and hands them to one MinigameTankManager. Shells, bots and scenery
 * pieces are passed on as delegates, so the components that hold them decide when a new one is
 * made. Positions are derived from the screen's size and from RoadTop, TankX and TankY, so moving
 * one of these shifts what is placed from it.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Mechanics.Rigs;
using TANK = Zingo.Cars.AnimCollection.TANK;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Tank": a country road under a sunny sky, fields and hedges, far mountains; trees, cottages, windmills,
/// bushes and lamps roll past while the tank drives along with its driver in the hatch, and bots hang in the sky from
/// balloons: friends in colours, naughty ones in black.
/// </summary>
public sealed class TankScene() : CarMinigameScene(CAR_TYPE.TANK)
{
    public const string TankName = "Tank", CannonName = "Cannon", BotsName = "Bots";

    public const int ColourBots = 3, BlackBots = 5;

    /// <summary>How fast the road and what stands by it roll past, in units a second.</summary>
    public const float RoadSpeed = 380;

    const float BotHeight = 150, BalloonHeight = 150, RopeLength = 55, ShellSpeed = 1800, FallSpeed = 620, DriverHeight = 290;
    /// <summary>
    /// The width turns the road's speed into tiles a second, 380 / 800 = 0.475, so it has to agree
    /// with the road picture for the roadside pieces to keep pace with the road.
    /// </summary>
    const float RoadTileWidth = 800, RoadTileHeight = 420;
    /// <summary>
    /// From back to front: driver 146, shell 147, cannon 148, tank 150. A shell therefore leaves
    /// from behind the barrel, and the driver sits behind the tank's body.
    /// </summary>
    const int BotOrder = 110, TankOrder = 150, CannonOrder = 148, DriverOrder = 146, ShellOrder = 147, PopOrder = 220;

    static readonly CHARACTER_ENUM[] Drivers = [CHARACTER_ENUM.YORV, CHARACTER_ENUM.ZUD, CHARACTER_ENUM.QUAF];

    static float RoadTop => Screen.Pick(-440f, -250f, -250f);

    /// <summary>
    /// Measured from RoadTop, so the two move together: the first choices give -440 - 250 = -690,
    /// the others -250 - 230 = -480.
    /// </summary>
    static float TankY => RoadTop - Screen.Pick(250f, 230f, 230f);

    static float TankX => Screen.Pick(-560f, -620f, -820f);

    /// <summary>How far above a bot's feet its balloon reaches.</summary>
    public const float Reach = BotHeight + RopeLength - 20 + BalloonHeight;

    /// <summary>
    /// Tank and cannon are both drawn at this height; as they come from one drawing, different
    /// heights would give a barrel that doesn't fit the body.
    /// </summary>
    static float TankHeight => Screen.Pick(640f, 440f, 440f);

    protected override string Music => "Music-Tank";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([
            MinigameTankManager.TutorialSound, MinigameTankManager.NotMeSound, MinigameTankManager.FallSound, MinigameTankManager.CheeringSound,
            TankRigs.ShotSound, TankRigs.RefuseSound, Balloom.BangSound, .. ComboClimb.Sounds(BlackBots),
            .. Drivers.Select(driver => $"{DriverName(driver)}-Yay")]);
        // The stage must already hold this node. Shells look for a CameraUtils on the main camera
        // to tell when they are out of view, and without one the distance check is skipped.
        var camera = stage.Find("Main Camera")!.GetOrAttach<CameraUtils>();
        var environment = Countryside(game, camera);

        var tank = game.Add(TankName).At(TankX - 1300, TankY).Rig(TankRigs.Tank, nameof(TANK.Run), height: TankHeight, order: TankOrder);
        // Mirroring reverses the turn of nodes below the tank, which TankManager undoes through
        // Handedness. With a rest angle of 20 and 50 wanted, the local angle becomes -30 and
        // BarrelAngle reads 20 + 30 = 50.
        tank.LocalScale = new Vector3(-1, 1, 1);
        var body = tank.Require<RigView>();
        // The body's own barrel is hidden because the separate cannon figure draws it; otherwise a
        // second barrel would show that doesn't follow the aim.
        body.Slot(TankRigs.CannonBone).Color = Color.Clear;
        tank.Attach(new Movement { p_speed = 700 });
        var cannonChain = tank.Attach(new BoneSpawner { View = body, p_nameBone = TankRigs.CannonBone });
        var seatNode = tank.Add("Seat");
        var seat = seatNode.Attach(new BoneSpawner { View = body, p_nameBone = TankRigs.SeatBone });
        // TankManager takes the cannon figure's parent as the node to turn and hangs it under the
        // arm's bone. The cannon needs this node between itself and the tank, or the tank itself
        // would be taken for it.
        var aim = tank.Add("Aim");
        var cannon = aim.Add(CannonName).Rig(TankRigs.Cannon, nameof(TANK.NongSung_Lac), height: TankHeight, order: CannonOrder);
        var cannonView = cannon.Require<RigView>();
        // Clears the groups named here except the barrel. Names the rig lacks are skipped, and a
        // group missing from these lists keeps its colour, so a new part of the tank's drawing may
        // need adding.
        foreach (var group in PuzzleParts.TopGroups.Concat(PuzzleParts.OwnGroups(CAR_TYPE.TANK)).Concat(["root", "antenna", "head"]).Distinct().Where(cannonView.Has))
            cannonView.Slot(group).Color = group == TankRigs.CannonBone ? Color.White : Color.Clear;
        // Its place here is provisional: TankManager moves it under the aiming node, to the
        // barrel's tip, once the bone chain is ready.
        var muzzle = tank.Add("Muzzle");
        // The shell delegate ignores the parent it is offered and uses this node. A shell gets the
        // barrel's world angle as its local angle and flies by it, so this node must stay unturned
        // and unmirrored.
        var shells = game.Add("Shells");
        var tankManager = tank.Attach(new TankManager
        {
            p_skeAnim = body,
            p_boneSpawner = cannonChain,
            p_skeAnimCannon = cannonView,
            p_spawnPos = muzzle,
            p_projectilePrefabs = parent => Shell(shells),
        });

        var drivers = game.Add("Drivers");
        // ToList builds the figures once, here; a lazy query would add new ones each time it was
        // walked.
        var characters = Drivers.Select(driver =>
        {
            var figure = drivers.Add(driver.ToString());
            // The figure hangs 290 * 0.32 = 92.8 units below its holder, so the holder can be
            // placed without losing that offset.
            figure.Add("Figure").At(0, -DriverHeight * 0.32f).Rig(TankRigs.Seated(driver), TankRigs.SeatedIdle, height: DriverHeight, order: DriverOrder);
            figure.IsActive = false;
            return figure.Attach(new CharacterType { p_character = driver, p_skeAnim = figure.Find("Figure")!.Require<RigView>() });
        }).ToList();

        var sky = game.Add("Sky");
        var (colourArea, blackArea) = SkyAreas();
        var friends = sky.Add("FriendsArea").At(colourArea.Center).Box(colourArea.Width, colourArea.Height).AsTrigger().Attach(new BoxUtils { p_Size = 1 });
        var naughty = sky.Add("NaughtyArea").At(blackArea.Center).Box(blackArea.Width, blackArea.Height).AsTrigger().Attach(new BoxUtils { p_Size = 1 });
        var spawn = sky.Add("SpawnPoint").At(Screen.Width / 2f + 300, Screen.Height / 2f - 150);
        var stop = game.Add("StopPoint").At(TankX, TankY);
        var tutorial = game.Add("Tutorial").Sound(MinigameTankManager.TutorialSound).Require<SoundSource>();
        var pops = game.Add("Pops");

        // The road's band reaches from 50 below TankY to 10 above it, for example -530 to -470
        // when TankY is -480.
        return game.Add("MinigameTankManager").Attach(new MinigameTankManager
        {
            p_cameUtils = camera,
            p_spawnArena = friends,
            p_spawnBotArena = naughty,
            p_spawnPosition = spawn,
            p_moveInBgPos = stop,
            p_enviroment = environment,
            p_tank = tankManager,
            p_botPrefab = parent => Bot(parent, pops),
            p_scrollSpeed = RoadSpeed,
            p_numBotColor = ColourBots,
            P_numBotBlack = BlackBots,
            p_maxRoadHeight = TankY + 10,
            p_minRoadHeight = TankY - 50,
            p_spacing = new(190, 290),
            m_voiceTutorial = tutorial,
            p_characters = characters,
            p_seat = seat,
        });
    }

    /// <summary>
    /// Gives the first half of the cheer sound's name, such as "Zud-Yay". A driver without a case
    /// here gets Yorv's, as in TankRigs.Seated.
    /// </summary>
    static string DriverName(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.ZUD => "Zud",
        CHARACTER_ENUM.QUAF => "Quaf",
        _ => "Yorv",
    };

    /// <summary>The friends' and the naughty bots' parts of the sky, right of the tank, above the fields, clear of the retry button.</summary>
    static (Rect Friends, Rect Naughty) SkyAreas()
    {
        var (left, right) = (TankX + Screen.Pick(560f, 480f, 520f), Screen.Width / 2f - 340);
        // Reach is 150 + 55 - 20 + 150 = 335, so a bot with its feet at the top limit has its
        // balloon end 50 units below the screen's edge.
        var (bottom, top) = (Screen.Pick(-60f, -130f, -130f), Screen.Height / 2f - Reach - 50);
        var all = Rect.Between(new(left, bottom), new(right, top));
        // Both kinds share one rectangle, yet callers receive two, so either can be changed alone.
        return (all, all);
    }

    static Projectile Shell(Node shells)
    {
        // The circle also counts in the view check: with radius 26 and the default margin of 200,
        // a shell goes back to the pool 226 units past the view's edge. TankManager sets p_tank
        // when it fills the pool.
        var shell = shells.Add("Shell").Sprite("tank/shell").Order(ShellOrder).Circle(26).AsTrigger();
        shell.Tag = Projectile.AmmoTag;
        return shell.Attach(new Projectile { p_speed = ShellSpeed });
    }

    static Bots_Tank Bot(Node parent, Node pops)
    {
        // The box is 355 high and centred at 177.5 - 10 = 167.5, so it spans figure, rope and
        // balloon from -10 to 345.
        var bot = parent.Add("Bot").Box(150, BotHeight + RopeLength + BalloonHeight, y: (BotHeight + RopeLength + BalloonHeight) / 2 - 10);
        var figure = bot.Add("Figure").Rig(BotRigs.Bot, nameof(AnimCollection.BOT.Bot_Color_Tank_SoHai_1), height: BotHeight, order: BotOrder);
        var rope = bot.Add("Rope").At(0, BotHeight - 10).Sprite("tank/rope").Order(BotOrder - 1);
        rope.LocalScale = new Vector3(1, RopeLength / 150f, 1);
        // The balloon sits at 185 while the rope runs from 140 to about 195, so they overlap and
        // leave no gap.
        var balloon = bot.Add("Balloon").At(0, BotHeight + RopeLength - 20).Sprite("tank/balloon-red").Order(BotOrder + 1)
            .Circle(62, y: 90).AsTrigger();
        balloon.LocalScale = new Vector3(BalloonHeight / 200f, BalloonHeight / 200f, 1);
        // The burst hangs under the shared node, not under the bot, so it neither falls nor gets
        // hidden with it.
        var boom = pops.Add("Pop").Rig(TankRigs.Pop, height: 260, order: PopOrder, loop: false);
        boom.IsActive = false;
        var bang = balloon.Add("Bang").Sound(Balloom.BangSound).Require<SoundSource>();
        var tankBot = bot.Attach(new Bots_Tank
        {
            p_movement = bot.Attach(new Movement { p_speed = 1100 }),
            p_skeAnim = figure.Require<RigView>(),
            p_gravity = FallSpeed,
            p_autoSortingOrder = true,
            p_baseOrder = BotOrder,
        });
        // Bot and balloon refer to each other, so the bot is made first and receives its balloon
        // afterwards.
        tankBot.p_balloon = balloon.Attach(new Balloom { p_bot = tankBot, p_rope = rope, p_efxBoom = boom.Require<RigView>(), p_soundBang = bang });
        return tankBot;
    }

    /// <summary>The country the road runs through, and the streams of scenery that roll past it.</summary>
    static EnvironmentManager Countryside(Node game, CameraUtils camera)
    {
        var land = game.Add("Country");
        land.Add("Sky").Sprite("tank/sky");
        land.Sun(TankX + 180, Screen.Height / 2f - 230, 0.8f);
        land.Strip("cloud-long", Screen.Height / 2f - 170, 0.9f, speed: 25);
        land.Strip("cloud", Screen.Height / 2f - 330, 0.6f, speed: 45);
        var fieldTile = Sprite.Named("tank/field");
        land.Add("Field").At(0, RoadTop + 10).Sprite(fieldTile).Tiled(Props.StripWidth, fieldTile.Size.Y, new(60 / fieldTile.Size.X, 0));
        // Comes after the sky, sun, clouds and field have been added, so that one call orders them
        // all.
        land.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        var road = game.Add("Road").At(0, RoadTop).Sprite("tank/road").Tiled(Props.StripWidth, RoadTileHeight);
        road.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        var line = road.Attach(new AnimatedTexture());

        var streams = game.Add("Streams");
        var edge = Screen.Width / 2f + 400;
        // Speeds of 90, 170 and 380 give depth, as nearer things pass faster. The roadside stream
        // must use RoadSpeed, or its pieces would slide over the ground.
        var spawners = new List<ObjectSpawner>
        {
            Stream(streams, "FarTrees", edge, ["tree", "pine", "tree-apple", "tree-blossom", "oak"], 90, Backdrop.FarOrder + 20,
                size: (0.32f, 0.5f), y: (RoadTop + 250, RoadTop + 270), delay: (1.5f, 3.2f), first: 0),
            Stream(streams, "Farms", edge + 200, ["cottage", "windmill", "haystack", "barn"], 170, Backdrop.MiddleOrder,
                size: (0.45f, 0.6f), y: (RoadTop + 150, RoadTop + 175), delay: (3f, 5.5f), first: 0.5f),
            Stream(streams, "Roadside", edge, ["bush", "bush-flowers", "lamp", "sunflower", "tree", "fence"], RoadSpeed, Backdrop.NearOrder - 10,
                size: (0.75f, 0.95f), y: (RoadTop + 25, RoadTop + 35), delay: (0.7f, 1.6f), first: 0.2f),
        };
        // PreMade is an iterator and creates nothing until AddRange walks it.
        foreach (var spawner in spawners)
            spawner.m_recycleGameObjects.AddRange(PreMade(spawner, streams));
        return game.Add("Environment").Attach(new EnvironmentManager
        {
            p_camUtils = camera,
            p_streetLine = line,
            p_scrollSpeed = RoadSpeed / RoadTileWidth,
            p_spawners = spawners,
        });
    }

    /// <summary>A few pieces already standing at the start, so that the country is full from the first picture.</summary>
    static IEnumerable<ItemEnviromentCar> PreMade(ObjectSpawner spawner, Node streams)
    {
        // Matched by the stream names given in Countryside; a renamed stream would silently fall
        // to the last case.
        var (count, span) = spawner.Node.Name switch
        {
            "FarTrees" => (9, 360f),
            "Farms" => (3, 900f),
            _ => (6, 480f),
        };
        for (var i = 0; i < count; i++)
        {
            // Goes round the list in order: the eighth far tree, i = 7, takes 7 % 5 = 2,
            // "tree-apple".
            var item = spawner.p_prefabObjects[i % spawner.p_prefabObjects.Count](streams);
            var size = Rand.Range(spawner.p_minMaxSize.X, spawner.p_minMaxSize.Y);
            item.Node.LocalScale = new Vector3(size, size, 1);
            // Starts 150 units left of the screen. The shift of up to 60 either way leaves
            // neighbours at least span - 120 apart, so 240 for far trees.
            item.Node.Position = new Vector3(-Screen.Width / 2f - 150 + i * span + Rand.Range(-60f, 60f), Rand.Range(spawner.p_spawnMinMaxY.X, spawner.p_spawnMinMaxY.Y), 0);
            yield return item;
        }
    }

    static ObjectSpawner Stream(Node streams, string name, float x, string[] pieces, float speed, int order,
        (float Min, float Max) size, (float Min, float Max) y, (float Min, float Max) delay, float first)
    {
        var node = streams.Add(name).At(x, 0);
        // Each piece name becomes a delegate that adds a fresh node when called, so one entry can
        // supply many pieces.
        return node.Attach(new ObjectSpawner
        {
            p_prefabObjects = [.. pieces.Select(piece => (Func<Node, ItemEnviromentCar>)(parent => Piece(parent, piece)))],
            p_speed = speed,
            p_sortingOderLayer = order,
            p_minMaxSize = new(size.Min, size.Max),
            p_spawnMinMaxY = new(y.Min, y.Max),
            p_minMaxDelayTime = new(delay.Min, delay.Max),
            p_firstTimeDelay = first,
        });
    }

    static ItemEnviromentCar Piece(Node parent, string name)
    {
        var piece = parent.Add(name);
        if (name == "lamp")
            piece.Sprite("town/lamp");
        else if (name == "windmill")
            piece.Windmill(0, 0);
        else
            piece.Sprite($"{Props.Folder}/{name}");
        // Follows the branches above because the windmill and the sprites must exist before they
        // can be given a layer.
        piece.OrderAll(0, Backdrop.SortingLayer);
        return piece.Attach(new ItemEnviromentCar { p_dir = ENumCollection.DIRECTION.LEFT });
    }
}
