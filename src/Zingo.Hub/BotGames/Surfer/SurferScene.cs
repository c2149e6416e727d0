/*
 * Assembles the whole game in Build: the camera with its trigger zones, the inactive play section
 * with the controller, then the bot, the pools, the bay, the manager and the canvas. The
 * controller is attached first, because the later steps fill its lists and references and the
 * manager looks it up on the play node. Zones, the spawn point and the scenery's return point are
 * children of the camera, so they travel with it. Heights are measured from Waterline, where the
 * bot's feet and the top of the ground lie.
 */
using Zingo.Mechanics.Runners;
using static Zingo.Hub.BotGames.Surfer.CSurferBot_SeaBot;
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A tropical bay, where a bot surfs past stones, barrels and clockwork fish and catches the topic's items.</summary>
/// <remarks>
/// The ride is slow and a jump is long and floaty; obstacles hit only with their core and stars reach far, so a tap may be a
/// second early or late.
/// </remarks>
sealed partial class SurferScene()
    : BotGameScene<CSurferBotGameManager>(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_SURFER_BOT, ChooserLook.Sands)
{
    /// <summary>
    /// The orders stack from back to front: pieces 10, the bot 20, the sea bot 21 and its foam 22,
    /// a star's aura 29 and its item 30, the surf 40. Keep the gaps, since several parts use a
    /// neighbouring number.
    /// </summary>
    const int PoolSize = 4, PieceOrder = 10, BotOrder = 20, StarOrder = 30, SurfOrder = 40;
    /// <summary>
    /// Pieces spawn 115 above the waterline, at -325, so foam placed at Waterline - SpawnHeight, or
    /// -115, inside a piece comes out on the water.
    /// </summary>
    const float Waterline = -440, SpawnHeight = Waterline + 115, BotPlace = -660, JumpLength = 900, Gravity = 175;
    const float StretchLength = 4000, OutOfSight = 2300, ItemSize = 270;

    /// <summary>How much smaller than it is built a star is shown.</summary>
    const float StarShrinkage = 4;

    /// <summary>
    /// Without bursts and with looping on, the sparkle becomes a steady 6 particles a second for as
    /// long as the star glows. The with expression leaves the shared style as it is.
    /// </summary>
    static ParticleStyle Twinkles => EffectStyles.Sparkle with
    {
        Bursts = [],
        Rate = 6,
        Loops = true,
        Shape = EmitterShape.Ring,
        Area = new(400),
        Speed = (20, 60),
    };

    protected override void Build(Stage stage)
    {
        var camera = stage.TravellingCamera();
        stage.Sounds("Slip", "Rat-Pain", "Impact-whorn", "Game-Over", "Boost-Health-1");
        stage.TapEffects(TapEffect.Bubbles);
        // Trails the camera by 2300, so what falls behind is well out of view before it meets this
        // zone.
        AddZone(camera, "Despawn", CTagLayerData.DISABLE_TAG, -OutOfSight);
        AddZone(camera, MNG_BackgroundItem.TurnOnBound, CTagLayerData.SOUND_TAG, TravelBuilding.HalfView);
        AddZone(camera, MNG_BackgroundItem.TurnOffBound, CTagLayerData.SOUND_TAG, -TravelBuilding.HalfView);

        // Kept inactive while it is filled, and nothing in Build wakes it. The manager receives it
        // as its play section.
        var play = stage.Add("GameController").Inactive();
        var game = play.Attach(new CSurferBotController
        {
            moveSpeed = 470,
            forwardSpeed = 530,
            jumpSpeed = 1460,
            Boost = { Start = 1.6f, Seconds = 2.5f },
            Spawns = { Gap = new(2.6f, 3.4f), FirstDelay = 0.2f },
            spawnPoint = camera.Add("SpawnPoint").At(TravelBuilding.HalfView + 260, SpawnHeight, -camera.Position.Z),
            enterScreenPos = play.Add("EnterScreenPos").At(BotPlace, Waterline),
            tutorialPoint = play.Add("TutorialPoint").At(BotPlace + JumpLength / 2, SpawnHeight),
            tapPoint = play.Add("TapPoint").At(420, -120),
            soundBoostSpeed = play.Add("SoundBoostSpeed").Sound("Surf-Boost").Require<SoundSource>(),
        });
        play.TappingHand(out game.handTutorial);
        AddBot(play, game);
        AddPools(play, game);
        AddBay(stage.Add("Bay"), camera.Add("SceneryReturn").At(OutOfSight, 0), game);
        AddManager(stage.Add("GameManager"), play);
        AddSurferCanvas(stage);
    }

    void AddSurferCanvas(Stage stage)
    {
        var ui = new CSurferBotUI();
        AddCanvas(stage, ui, SurferRigs.Bot, nameof(Surfer_Bot_Anim.Bot_Change_VanTruot),
            nameof(Surfer_Bot_Anim.Bot_VaCham_1), nameof(Surfer_Bot_Anim.Bot_Jump));

        // The boards lie below the bots' feet.
        foreach (var button in ui.SkinBtnList)
            button["Bot"].Anchor(Corner.Bottom, 0, 52);
    }

    /// <summary>
    /// The play node must already carry its controller. Each music gets a child node of its own, so
    /// that the manager can switch them off by their nodes.
    /// </summary>
    static void AddManager(Node node, Node play) => node.With(new CSurferBotGameManager
    {
        Playsection = play,
        m_Game = play.Require<CSurferBotController>(),
        m_BgMusic_1 = node.Music("Music-Surfer", child: "BG_Music 1"),
        m_BgMusic_2 = node.Music("Surf-Sea", child: "BG_Music 2"),
    });

    /// <summary>
    /// At 4000 high, a zone meets things at whatever height they pass.
    /// </summary>
    static void AddZone(Node camera, string name, string tag, float x) =>
        camera.Add(name).At(x, 0).Tagged(tag).Box(200, 4000).AsTrigger();

    static void AddBot(Node play, CSurferBotController game)
    {
        // The circle's centre is raised by its own radius, so its lowest point is the node's
        // origin and the bot stands right on the waterline. Turning is frozen, as a round collider
        // would otherwise roll.
        const float keel = 40;
        var bot = play.Add("Bot").At(-TravelBuilding.HalfView - 200, Waterline).Tagged(CSurferBotController.PlayerTag)
            .Rig(SurferRigs.Bot, nameof(Surfer_Bot_Anim.Bot_Run), order: BotOrder).CuedSounds()
            .Circle(keel, y: keel).Surface(bounciness: 0, friction: 1).Body(gravityScale: Gravity, frozen: Frozen.Turning);
        // A separate trigger for touching pieces. It starts 20 above the feet and reaches 400,
        // while the small circle alone rests on the ground.
        bot.Add("Body").Tagged(CSurferBotController.BodyTag).Box(130, 380, y: 210).AsTrigger();
        (game.skeAnimMouse, game.rigidbodyMouse) = (bot.Require<RigView>(), bot.Require<Body>());
        game.backpackPos = bot.Add("Backpack").At(-30, 130);

        // Awake from the start and early, so that it moves before the scenery that keeps pace with the camera.
        game.m_CamController = play.Stage!.Add("CameraController")
            .Attach(new CameraController { player = bot, followY = false, stopFollow = true, WakeOrder = -1 });
    }

    static void AddPools(Node play, CSurferBotController game)
    {
        for (var i = 0; i < PoolSize; i++)
        {
            game.stones.Add(AddStone(play.Add("Stone")).Attach(new CSurferBot_Stone { controller = game }));
            // Parents and barrels are added in the same pass, so traps[i] always sits inside
            // trapsParent[i]. The parent is what CSurferBot_Trap pools.
            game.trapsParent.Add(play.Add("Trap"));
            game.traps.Add(AddBarrel(game.trapsParent[i]).Attach(new CSurferBot_Trap { controller = game }));
            game.mushrooms.Add(AddSeaBot(play.Add("SeaBot"), game));
            game.stars.Add(AddStar(play.Add("Star"), game));
        }

        // Pearls trace the first jump.
        foreach (var (along, height) in new[] { (0.2f, 600), (0.5f, 830), (0.8f, 600) })
        {
            // Heights are 600, 830 and 600 above the water, at x of -480, -210 and 60. Less the
            // 210 at which the body's trigger is centred they are 390, 620 and 390, close to a
            // jump's parabola: at a fifth of the way it has 0.64 of its peak, 397. The tutorial
            // point shares the middle x. A change to the jump needs new numbers here.
            var pearl = play.Add("Pearl").At(BotPlace + along * JumpLength, Waterline + height).Circle(70).AsTrigger();
            pearl.Add("Glow").Sprite("hub/botgames/halo", 260).With<EffectCheese>();
            Piece(pearl, "pearl", 0, 0).Sway(8, 2);
            pearl.With(new CSurferBot_TopicItem { controller = game }).OrderAll(PieceOrder);
        }
    }

    static Node AddStone(Node stone)
    {
        Piece(stone, "stone", 0, Waterline - SpawnHeight - 20);
        AddFoam(stone, Waterline - SpawnHeight);
        // At spawn height the box covers 0 to 110 above the water. The body's trigger starts 20
        // above the feet, so the feet must be 90 up to clear the stone.
        return stone.Box(110, 110, y: -60).AsTrigger().OrderAll(PieceOrder);
    }

    static Node AddBarrel(Node trap)
    {
        // Centred on the spawn height, the box covers 60 to 170 above the water, so clearing a
        // barrel takes 60 more height than clearing a stone.
        var barrel = Piece(trap, "barrel", 0, 0).Sway(8, 2.2f).Box(100, 110).AsTrigger();
        AddFoam(trap, -60);
        trap.OrderAll(PieceOrder);
        // The barrel carries the collider and so gets the component; the foam stays beside it
        // under the parent and does not sway with it.
        return barrel;
    }

    static CSurferBot_SeaBot AddSeaBot(Node node, CSurferBotController game) => node
        .Rig(SurferRigs.SeaBot, nameof(SeaBotAnim.Bot_Fish_Swim), order: BotOrder + 1).CuedSounds().Box(110, 110, y: -60)
        .AsTrigger()
        .Attach(new CSurferBot_SeaBot
        {
            controller = game,
            m_SeaBotWaterCover = AddFoam(node, Waterline - SpawnHeight).Named("SeaBot_WaterCover").Order(BotOrder + 2),
        });

    static CSurferBot_Star AddStar(Node node, CSurferBotController game)
    {
        // The aura, the trigger and the item are all built 4 times too large. With the node at a
        // scale of 0.25 the item fills 270 and the trigger is 380 by 620.
        var aura = node.Add("Aura").Scaled(StarShrinkage).Particles(Twinkles);
        aura.Add("Glow").Sprite("hub/botgames/halo", 560).With<EffectCheese>();
        Piece(aura, "star", 0, 0, 0.92f);
        // One below the item's figure, so that the glow and the star stay behind it.
        aura.OrderAll(StarOrder - 1);
        return node.Scaled(CSurferBot_Star.RestingScale).With(new RigView { Order = StarOrder })
            .Box(380 * StarShrinkage, 620 * StarShrinkage).AsTrigger()
            .Attach(new CSurferBot_Star { controller = game, auraEffect = aura, Size = ItemSize * StarShrinkage });
    }

    static Node AddFoam(Node parent, float y) => Piece(parent, "foam", 0, y).Pulse(0.05f, 1.4f);

    static Node Piece(Node parent, string name, float x, float y, float scale = 1) =>
        parent.Add(name).At(x, y).Scaled(scale).Sprite(SurferRigs.Art + name);
}
