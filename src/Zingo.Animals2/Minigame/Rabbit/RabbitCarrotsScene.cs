using Zingo.Mechanics.Harvest;
using RabbitAnim = Zingo.Animals2.MN_RABBIT_NAME_ANIM_RABBIT;

namespace Zingo.Animals2;

/// <summary>
/// The rabbit's carrot patch on the farm: two beds of three holes, the rabbit on the right by its wagon, a string of bulbs
/// that lights a bulb a carrot, and the mouse bot who peeks out of the holes.
/// </summary>
sealed class RabbitCarrotsScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.RABBIT))
{
    /// <summary>How many carrots win: a short harvest, so that a slow finger gets there.</summary>
    public const int Goal = 8;

    const string Garden = "hub/botgames/collector/";
    const float HoleDepth = 150, ItemScale = 0.5f, ClearOfTheButton = 300, PostMargin = 90, PostFoot = 20;

    /// <summary>
    /// Where a carrot's item stands over its row's line, at the mouth of its hole, which it grows out of; and how far below
    /// that its tip lies, in the item's units, so that a ripe one stands half out of its hole.
    /// </summary>
    const float CarrotGround = 120, CarrotSink = -130;
    const int GroundOrder = -11, CartOrder = 40, BulbOrder = 60, ThinkOrder = 70;

    /// <summary>The rabbit stands tall beside its wagon, a third of the wide screen's height.</summary>
    const float RabbitHeight = 450;

    static readonly float[] HoleX = [-385, 0, 385];

    /// <summary>The middle hole of each row, and the order of what comes out of it.</summary>
    static (Vector2 Place, int Order)[] Rows => [(new(-300, Low - 15), -8), (new(-400, Low - Screen.Pick(385, 330, 330)), -3)];

    /// <summary>How much lower the ground's things stand on the tall screen, whose field reaches farther down.</summary>
    static float Low => Screen.Pick(-110, 0, 0);

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Sounds("Slip", "Rise-Up", MN_Rabbit_Manager.VictoryMusic, MinigameManager.BackSound, "Rabbit-Squeak",
            "Rabbit-Squeak-High", "Mouse-Squeak");
        stage.Farm();
        stage.Music("Music-Collector", 0.6f);

        var points = stage.Add("Position");
        var thief = AddThief(stage.Add("BotMouse").At(1600, Low - 545), points, camera);
        thief.m_ListLandLineControll = AddRows(stage.Add("Field"), thief);

        var rabbit = stage.Add("Rabbit").At(835, Low - 345)
            .Rig(RabbitCarrotsRigs.Rabbit, nameof(RabbitAnim.Rabbit_Idle), RabbitHeight, GroundOrder + 2).CuedSounds();
        rabbit.With(new MN_Rabbit { skeAnimBot = rabbit.Require<RigView>() });
        var guide = stage.GuideCircle(out var circle);
        circle.ValueHight = 130;
        guide.PointingHand(out var hand);
        hand.Node.Inactive();

        var manager = new MN_Rabbit_Manager
        {
            m_CountCarrotEndGame = Goal,
            Places = { Rows = thief.m_ListLandLineControll, ThrowAway = points.Add("PosJumpFade").At(0, Low + 150) },
            m_RabbitControll = rabbit.Attach<SpineControll>(),
            m_BotMouseControll = thief,
            m_MaskGuide = circle,
            m_Hand = hand,
            m_ThinkObj = AddThought(rabbit.Add("Think").At(-190, RabbitHeight - 40)),
        };
        AddCart(stage.Add("Wagon").At(550, Low - 555), manager);
        AddParty(stage.Add("Party"), manager);
        manager.m_Textscores = AddScore(stage);
        // The string hangs between two garden posts that stand on the grass behind the back row, the left one clear of the back
        // button and the right one behind the rabbit, both in sight on every screen.
        var (top, edge) = (Screen.Pick(640f, 470f, 470f), Screen.Pick(1024f, 1024f, 1248f));
        stage.BulbString("Bulbs", new(ClearOfTheButton - edge, top), new(edge - PostMargin, top), Goal, 70, BulbOrder,
            [Palette.Red, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Violet], out manager.m_LightControll, posts: PostFoot,
            postOrder: GroundOrder - 1);
        stage.Add("GameManager").With(manager);
        AddBackButton(stage.Canvas(), manager.BackToGameplay);
    }

    static Template Item(int order) => new("Carrot", item => item.Scaled(ItemScale)
        .Box(360 / ItemScale, 340 / ItemScale).AsTrigger()
        .With(new CCollectorBot_Item
        {
            m_TopicSpine = item.Add("Topic").At(0, CarrotSink).Attach(new RigView { Order = order }),
            Size = 500,
            GrowsInPlace = true,
            m_PosOffset_3 = new(0, CarrotGround),
        }));

    static List<CCollectorBot_LandLine> AddRows(Node field, CCollectorBot_BotFish thief)
    {
        var (lines, beds) = (field.Add("Rows"), field.Add("Beds"));
        return [.. Rows.Select(row =>
        {
            var line = lines.Add("Line").At(row.Place - new Vector2(0, HoleDepth));
            var bed = beds.Add("Bed").At(row.Place);
            bed.Add("Soil").Sprite(Sprite.Named(Garden + "bed").Cached()).Order(GroundOrder);
            foreach (var x in HoleX)
                bed.Add("Hole").At(x, 0).Sprite(Sprite.Named(Garden + "hole").Cached()).Order(row.Order - 1).Add("Lip").Sprite(Sprite.Named(Garden + "lip").Cached()).Order(row.Order + 1);
            bed.Add("CarrotMask").At(0, -250).Mask(Sprite.Box(1500, 436), scope: line);
            return line.Attach(new CCollectorBot_LandLine
            {
                m_Carrot = Item(row.Order),
                m_BotMouseControll = thief,
                p_ListTransPos = [.. HoleX.Select((x, i) => line.Add($"P{i + 1}").At(x, 0))],
                m_Layer = row.Order,
            });
        })];
    }

    static CCollectorBot_BotFish AddThief(Node mouse, Node points, Node camera) => mouse
        .Rig(RabbitCarrotsRigs.Thief, nameof(CCollectorBot_BotFish.BOT_FISH_ANIM.Bot_Wait_1), 230).CuedSounds().With<SpineControll>()
        .Box(230, 240, y: 120).AsTrigger()
        .Attach(new CCollectorBot_BotFish
        {
            p_CameraMultipleResolution = camera.Require<CCameraMultipleResolution>(),
            m_TransJump = points.Add("PosBotMouseJump").At(240, Low - 425),
            m_TransMoveEnd = points.Add("PosBotMouseMoveEnd").At(Screen.Pick(1220, 1220, 1440), Low - 425),
            m_TransPosSetLayer = points.Add("PosSetLayerBot").At(225, Low - 425),
            m_RdShadowBot = mouse.Add("Shadow").Inactive().Scaled(1, 0.11f).Sprite(Sprite.Disc(190)).Tint(Palette.Ink.WithAlpha(0.14f))
                .Require<SpriteView>(),
        });

    static void AddCart(Node cart, MN_Rabbit_Manager manager)
    {
        cart.Sprite(Sprite.Named(Garden + "cart-wagon").Cached()).Order(CartOrder);
        cart.Add("Shadow").Scaled(1, 0.11f).Sprite(Sprite.Disc(500)).Tint(Palette.Ink.WithAlpha(0.14f)).Order(GroundOrder);
        manager.p_TransCarrot = cart.Add("Heap");
        // The heap lies on the wagon's left, away from the rabbit at its right end, so that no carrot lands in front of it.
        manager.Places.Landings = [.. new Vector2[] { new(-200, 275), new(-130, 315), new(-60, 280), new(10, 320), new(70, 275) }
            .Select(place => HarvestBuilding.Landing(cart, place))];
        manager.Party.DressCart(cart, CartOrder);
    }

    static void AddParty(Node party, MN_Rabbit_Manager manager) =>
        manager.Party.Lay(party, Screen.Pick(-760, -660, -660), Low - 390, 200);

    static Node AddThought(Node think)
    {
        var bubble = new MN_Rabbit_Think();
        think.Add("Dot 1").At(60, -60).Scaled(0).Sprite(ThoughtBuilding.Puff(34)).Order(ThinkOrder);
        think.Add("Dot 2").At(20, -10).Scaled(0).Sprite(ThoughtBuilding.Puff(54)).Order(ThinkOrder);
        var cloud = think.Add("Bubble").At(-70, 90).Scaled(0);
        cloud.Add("Back").Sprite(ThoughtBuilding.Puff(200)).Order(ThinkOrder);
        cloud.Add("Carrot").At(0, -80).Turned(-20).Sprite("rabbitgame/carrot", height: 150).Order(ThinkOrder + 1);
        bubble.m_ListThink.AddRange([think.Find("Dot 1")!, think.Find("Dot 2")!, cloud]);
        return think.With(bubble);
    }

    /// <summary>A plate in the kit's manner, a carrot on its left and the count on its right.</summary>
    static TextView AddScore(Stage stage)
    {
        var sign = stage.Add("Score").At(0, Screen.Pick(540, 370, 370));
        sign.Add("Plate").Sprite(KitPanels.Picture(300, 170, Palette.Cream, 80)).Order(BulbOrder + 4);
        sign.Add("Carrot").At(-70, 0).Turned(-25).Sprite("rabbitgame/carrot", height: 130).Order(BulbOrder + 5);
        return sign.Add("Count").At(55, 0).Label("0", new TextStyle
        {
            Size = 110,
            Color = Palette.Orange,
            OutlineColor = Color.White,
            OutlineWidth = 0.04f,
        }).Order(BulbOrder + 6).Require<TextView>();
    }
}
