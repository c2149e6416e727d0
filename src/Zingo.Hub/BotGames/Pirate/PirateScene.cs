/*
 * Assembles the pirate game in code. Build lays out the scenery, then an inactive play section
 * with pirate, bot, bombs, slingshot and guide, and hands their nodes to the manager. The bot is
 * made before the bombs, because their bone followers need its view. AddPirateCanvas then sets up
 * the item panel with the same deckhand rig. Places that several parts must agree on, such as the
 * waterline, the patrol's reach and the bomb's place on the paddle, are shared constants.
 */
using Zingo.Mechanics.Slingshots;
using static Zingo.Hub.BotGames.Pirate.CPirateBot_BoomController;
using static Zingo.Hub.BotGames.Pirate.CPirateBot_BotController;
using static Zingo.Hub.BotGames.Pirate.CPirateBotController;

namespace Zingo.Hub.BotGames.Pirate;

/// <summary>A ship's deck with a slingshot, and out in the lagoon a pirate who sails by with a caged item.</summary>
/// <remarks>
/// Throws are slow enough to watch, the shortest that counts reaches the boat, and the boat is a wide target that stays near
/// the middle, so that simply pulling down mostly hits.
/// </remarks>
sealed partial class PirateScene()
    : BotGameScene<CPirateBotManager>(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_PIRATE_BOT, ChooserLook.Deck)
{
    const string Far = CTagLayerData.BG_SORTING_LAYER, Near = CTagLayerData.ITEM2_SORTING_LAYER;
    /// <summary>
    /// Orders count only within one layer. On Near, the pouch at 11 covers a loaded bomb at 10, and
    /// the dim at 50 covers both.
    /// </summary>
    const int BoatOrder = -50, BombOrder = 10, DimOrder = 50, CageOrder = 100;
    const int BombCount = 5;
    const float BombRadius = 68, BombGravity = 130, DeckHeight = -545;
    const float Waterline = 30, PatrolReach = 470, BoatReach = 280, ItemSize = 400;

    /// <summary>
    /// BombOnPaddle is 60 above the paddle's own place; the guide's gesture starts there too and
    /// leads 225 straight down, to -430. Hold is where the bombs wait, far beyond the left screen
    /// limit of -1350.
    /// </summary>
    static readonly Vector2 PaddleRest = new(0, -265), BombOnPaddle = new(0, -205), Hold = new(-3077, 179);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds("Bow", "Slip", "Poof", "Cheering", "Firework-Whistle", "Fireworks-Burst-4").Music("Music-Pirate");
        AddLagoon(stage.Add("Lagoon"));
        AddDeck(stage.Add("Deck"));

        var play = stage.Add("Playsection").Inactive();
        AddPirate(play.Add("Pirate").At(-PatrolReach, Waterline));
        var bot = play.Add("Bot").At(-680, DeckHeight).Rig(PirateRigs.Deckhand, nameof(BotAnim.Bot_Wait)).CuedSounds()
            .With<CPirateBot_BotController>().Require<RigView>();
        var guide = play.Add("TutorialGuide");
        // Initializers run from top to bottom, and p_TutorialHand must stay above
        // p_HandController, because its out argument declares hand.
        stage.Add("GameManager").With<CPirateBotDataManager>().With(new CPirateBotManager
        {
            Playsection = play,
            m_DimBG = play.Add("BG").DimLayer(DimOrder, Near),
            p_FruitsGO = AddBombs(play, bot),
            p_SlingshotController = AddSlingshot(play.Add("Slingshot")),
            p_SlingshotPaddlePos = BombOnPaddle,
            p_FruitRespawnPos = Hold,
            p_FruitDropRangeY = new(-230, Waterline),
            p_ScaleByDistanceOffset = 0.5f,
            p_ScreenLimitLeftPosX = -1350,
            p_ScreenScaleY = 0.6f,
            p_TutorialGuide = guide,
            p_TutorialCircle = guide.Add("Circle").At(BombOnPaddle).Scaled(CPirateBotManager.TutorialSpread)
                .Sprite("kit/guide/circle", 300).Faded(0).Order(DimOrder - 1, Near),
            p_TutorialHand = guide.PointingHand(out var hand, ClickType.ONE_CLICK).Inactive(),
            p_HandController = hand,
            p_TutorialStartPos = BombOnPaddle,
            p_TutorialEndPos = new(0, -430),
        });
        hand.IsClick = true;
        AddPirateCanvas(stage);
    }

    void AddPirateCanvas(Stage stage)
    {
        var ui = new CPirateBotCanvas();
        AddCanvas(stage, ui, PirateRigs.Deckhand, nameof(BotAnim.Bot_Chon_Item_Wait),
            nameof(BotAnim.Bot_Chon_Item_Tap), nameof(BotAnim.Bot_Fun));
        // The deckhand rig has a bomb attached to its hand. On the skin buttons it stands idle and
        // empty-handed, so the bomb's slot is made clear.
        foreach (var figure in ui.SkinBtnList.Select(button => button["Bot"].Require<RigView>()))
        {
            figure.Animation = nameof(BotAnim.Bot_Wait);
            figure.Slot(BombSlot).Color = Color.Clear;
        }
    }

    static void AddPirate(Node root)
    {
        var boat = root.Add("Boat");
        Piece(boat, "flag", -28, 480, 0.9f).Sway(6, 1.3f);
        Piece(boat, "sail", -30, 70).Sway(1, 3);
        var enemy = boat.Add("EnemyBot").At(-160, 84).Rig(PirateRigs.Enemy, nameof(PirateEnemyAnim.Bot_Wait), 330).CuedSounds();
        Piece(boat, "hull", 0, 0).Bob(3, 2.4f);
        Piece(boat, "wake", 14, 4).Roam(14, 2.4f);
        boat.OrderAll(BoatOrder, Far);

        // The cage hangs from root, out of reach of boat.OrderAll, and is stacked around the item:
        // its back at 99, the content at 100, its front at 101, smoke and sparkle at 102.
        var cagePlace = new Vector2(190, 268);
        var cage = root.Add("TopicCage").At(cagePlace).Sprite(Picture("cage")).Order(CageOrder + 1);
        cage.Add("Inside").At(0, -2).Sprite(Picture("cage-back")).Order(CageOrder - 1);
        var content = root.Add("TopicContent").At(cagePlace.X, cagePlace.Y - 12).With(new RigView { Order = CageOrder });
        // CageThrownPos moves with the boat. At the left end of the patrol it lies at 1970 - 470 =
        // 1500, so within the patrol it is never further left than that.
        root.With(new CPirateBotController
        {
            p_MovementRangeX = new(-PatrolReach, PatrolReach),
            m_PirateEnemeySkeAnim = enemy.Require<RigView>(),
            m_CollisionArea = root.Add("IntersectionArea").At(0, BoatReach + 70)
                .Circle(BoatReach).AsTrigger().Require<Collider>(),
            m_TopicCageGO = cage,
            CageThrownPos = root.Add("CageThrownPos").At(1500 + PatrolReach, 950),
            m_SmokeBombSkeAnim = cage.Add("SmokeBomb").Rig(BombRigs.Blast, order: CageOrder + 2).Require<RigView>(),
            m_TopicContentController = content.Attach(new CPirateBotTopicContent
            {
                Size = ItemSize,
                m_ScaleMultiplier = 2.8f,
                m_effectShiny = content.Stardust(1.5f * ItemSize, 1.5f * ItemSize, CageOrder + 2),
                m_effectLight = content.LightStar(2.2f * ItemSize, CageOrder - 1, Near),
            }),
        });
    }

    static Node AddBombs(Node play, RigView bot)
    {
        play.Add("Hold").At(Hold.X, Hold.Y - 300).Box(2400, 200);
        play.Add("Planks").At(0, DeckHeight - 100).Box(Props.StripWidth, 200);
        var bombs = play.Add("Bombs");
        for (var i = 0; i < BombCount; i++)
        {
            // Bombs wait 2.2 radii apart, 149.6 for a radius of 68, so neighbours 136 wide do not
            // touch.
            var bomb = bombs.Add($"Bomb_{i + 1}").At(Hold.X + 2.2f * BombRadius * i, Hold.Y)
                .With(new BoneFollower { View = bot });
            // The body must be the first child, since the bomb's controller finds it as
            // Node.Children[0]; the water mask is therefore added after it.
            bomb.Add("Body").Rig(BombRigs.Bomb, nameof(BombAnim.Bom_Wait)).CuedSounds().Masked(Masking.Outside)
                .Order(BombOrder, CTagLayerData.ITEM_SORTING_LAYER).Circle(BombRadius).Body(gravityScale: BombGravity);
            // The box is centred, so the 200 taken off, half its height, leaves its upper edge at
            // SinkDepth - SurfaceOffset. The body shows only outside the mask, so once that is
            // active, whatever sinks below the edge vanishes.
            var water = Sprite.Box(400, 400).Moved(0, SinkDepth - SurfaceOffset - 200);
            bomb.With(new CPirateBot_BoomController
            {
                p_DropOnWaterMask = bomb.Add("WaterMask").Mask(water, scope: bomb).Inactive(),
                p_WaterEffectSkeAnim = play.Add("Splash").Rig(PirateRigs.Splash).Order(BombOrder + 1, Far)
                    .CuedSounds().Require<RigView>(),
            });
        }
        return bombs;
    }

    static CPirateBot_SlingshotController AddSlingshot(Node slingshot)
    {
        const float forkScale = 0.95f;
        slingshot.Add("slingshot").At(0, DeckHeight).Scaled(forkScale).Sprite(Slingshot.ForkPicture);
        var paddle = slingshot.Add("Paddle").At(PaddleRest).Sprite(Slingshot.PouchPicture).Order(BombOrder + 1, Near)
            .Box(440, 220).AsTrigger();
        // This point scales with the fork from its foot on the deck, so it keeps its place on the
        // picture: (200 * 0.95, -545 + 400 * 0.95) = (190, -165).
        return slingshot.Strung<CPirateBot_SlingshotController, CPirateBot_PaddleController>(
            paddle, new(200 * forkScale, DeckHeight + 400 * forkScale), bandOrder: 1);
    }

    static Sprite Picture(string name) => Sprite.Named(PirateRigs.Art + name);
}
