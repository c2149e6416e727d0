/*
 * Puts the whole harvest game together in one pass of Build and wires its components to each other
 * through their fields. Scenery comes first, then the fish and the rows of beds, the gardener, the
 * hints, and at last the manager that holds references to them. The cart and the party then fill
 * in further fields of that manager before it is attached to its node. The choice of carts gets a
 * canvas of its own. The small helpers at the end make shadows and look up pictures for the
 * scenery as well.
 */
using Zingo.Mechanics.Harvest;
using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Collector;

/// <summary>A kitchen garden at harvest time, where items grow out of the beds and are swiped into the gardener's cart.</summary>
/// <remarks>Items are well out of their holes after the first step, and their reach is wider than they are.</remarks>
sealed partial class CollectorScene()
    : BotGameScene<CCollectorBotManager>(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_COLLECTOR_BOT, ChooserLook.Garden)
{
    /// <summary>How far below the mouth of its hole a slot lies.</summary>
    const float HoleDepth = 150;

    /// <summary>
    /// ItemSize is a length before the item's node is scaled down by ItemScale, which is why Item
    /// divides by the scale.
    /// </summary>
    const float ItemSize = 275, ItemScale = 0.5f;
    /// <summary>
    /// Draw orders run from the ground and gardener at -11, through the rows at -9 to -2 and the
    /// front decor at 6, up to the cart at 40. An item that is to pass behind the cart must stay
    /// below 40.
    /// </summary>
    const int Goal = 10, GroundOrder = -11, GardenerOrder = GroundOrder, CartOrder = 40, FrontOrder = 6;

    /// <summary>The middle hole of each row, and the order of what comes out of it.</summary>
    static readonly (Vector2 Place, int Order)[] Rows = [(new(-300, -15), -8), (new(-400, -345), -3)];

    /// <summary>
    /// The order counts: the skin buttons are added in it, and the first name is the cart shown at
    /// the start. The two lists of heights, in AddCart and AddCartCanvas, have five entries as
    /// well, so a new cart needs a value in both.
    /// </summary>
    static readonly string[] Carts = ["wagon", "racer", "pumpkin", "tub", "melon"];

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Sounds("Slip", "Rise-Up", "Music-Victory-Big-Band-Funk").Music("Music-Collector");
        var scenery = stage.Add("BG");
        AddFarm(scenery.Add("Farm"));
        AddGarden(scenery.Add("Garden"));
        AddDecor(scenery.Add("Decor"));

        // These marks stand apart from the fish, so they stay where they are when it moves.
        var points = stage.Add("Position");
        var fish = AddFish(stage.Add("BotFish").At(1600, -545), points);
        fish.p_CameraMultipleResolution = camera.Require<CCameraMultipleResolution>();
        // Fish and rows refer to each other. The fish is made first and handed to the rows, and
        // their list is given back to it here; the manager below reads the same list.
        fish.m_ListLandLineControll = AddRows(stage.Add("FramDirt"), fish);

        var gardener = stage.Add("SpineBotPirate").At(845, -330)
            .Rig(CollectorRigs.Gardener, nameof(BOT_COLLECTOR_ANIM.Bot_Idle), 450, GardenerOrder).CuedSounds();
        // The hints start hidden as a whole; the hand is switched off separately, so showing this
        // node does not yet show the hand.
        var hints = stage.Add("Playsection").Inactive();
        // The circle marks the lesson's item; the hand shows the swipe that takes it.
        var guide = CCollectorBotGuide.AddTo(hints, diameter: 420, height: HoleDepth + 90);
        guide.ShowsTap = false;
        guide.Node.PointingHand(out var hand);
        hand.Node.Inactive();

        var manager = new CCollectorBotManager
        {
            Playsection = hints,
            m_CountCarrotEndGame = Goal,
            Places = { Rows = fish.m_ListLandLineControll, ThrowAway = points.Add("PosJumpFade").At(0, 150) },
            m_RabbitControll = gardener.Attach<SpineControll>(),
            m_BotMouseControll = fish,
            m_MaskGuide = guide,
            m_Hand = hand,
            m_ThinkObj = AddThought(hints.Add("Think").At(Screen.Pick(515, 515, 700), 215).Scaled(0.9f)),
        };
        // AddCart and AddParty write into the manager, so they come before it is attached to its
        // node below.
        AddCart(scenery.Add("ItemCart").At(550, -555), manager);
        AddParty(stage.Add("Party"), manager);
        stage.Add("GameManager").With<CCollectorBotDataManager>().With(manager);
        AddCartCanvas(stage);
    }

    /// <summary>
    /// Lengths are divided by ItemScale to cancel the scaling of the node: the box is 360 / 0.5 =
    /// 720 wide inside the item and 360 outside it. Size comes to 1100 inside, or 550 outside. The
    /// order passed in must be that of the row, or the item would not lie between hole and lip.
    /// </summary>
    static Template Item(int order) => new("Item", item => item.Scaled(ItemScale)
        .Box(360 / ItemScale, 340 / ItemScale).AsTrigger()
        .With(new CCollectorBot_Item
        {
            m_TopicSpine = item.Add("Topic").Attach(new RigView { Order = order }),
            Size = 2 * ItemSize / ItemScale,
            ReachesWhereItStands = true,
            m_PosOffset_1 = new(0, 200),
            m_PosOffset_2 = new(0, 235),
            m_PosOffset_3 = new(0, 265),
        }));

    static List<CCollectorBot_LandLine> AddRows(Node dirt, CCollectorBot_BotFish fish)
    {
        var (lines, beds) = (dirt.Add("land line"), dirt.Add("Dirt"));
        return [.. Rows.Select(row =>
        {
            // The line lies 150 below the bed, so the first row at (-300, -15) has its line at
            // (-300, -165) and items start down in the holes. It is made before the bed because
            // the bed's mask takes it as its scope.
            var line = lines.Add("Line").At(row.Place - new Vector2(0, HoleDepth));
            AddBed(beds.Add("Bed").At(row.Place), row.Order, line);
            return line.Attach(new CCollectorBot_LandLine
            {
                m_Carrot = Item(row.Order),
                m_BotMouseControll = fish,
                p_ListTransPos = [line.Add("P1"), line.Add("P2"), line.Add("P3")],
                m_Layer = row.Order,
            });
        })];
    }

    static CCollectorBot_BotFish AddFish(Node fish, Node points) => fish
        .Rig(CollectorRigs.Fish, nameof(CCollectorBot_BotFish.BOT_FISH_ANIM.Bot_Wait_1), 248).CuedSounds().With<SpineControll>()
        .Box(230, 200, y: 130).AsTrigger()
        .Attach(new CCollectorBot_BotFish
        {
            m_TransJump = points.Add("PosBotMouseJump"),
            m_TransMoveEnd = points.Add("PosBotMouseMoveEnd"),
            m_TransPosSetLayer = points.Add("PosSetLayerBot"),
            m_RdShadowBot = Shadow(fish.Add("Shadow").Inactive(), 190).Require<SpriteView>(),
        });

    static void AddCart(Node cart, CCollectorBotManager manager)
    {
        manager.m_CartRenderer = cart.Sprite(CartPicture(Carts[0])).Order(CartOrder).Require<SpriteView>();
        manager.m_ItemCartShadow = Shadow(cart.Add("CartShadow"), 500).Order(GroundOrder);
        manager.m_ItemCardShadownPosY = [0, 2, 0, 3, 2];
        manager.p_TransCarrot = cart.Add("Harvest");
        // Five places over the cart, at uneven heights from 275 to 320, so the harvest does not
        // lie in a flat row.
        manager.Places.Landings = [.. new Vector2[] { new(-140, 275), new(-70, 315), new(0, 280), new(70, 320), new(140, 275) }
            .Select(place => HarvestBuilding.Landing(cart, place))];
        manager.Party.DressCart(cart, CartOrder);
    }

    static void AddParty(Node party, CCollectorBotManager manager) => manager.Party.Lay(party, -540, -390, 250);

    static Node AddThought(Node thought)
    {
        thought.Sprite(Picture("thought")).Bob(7);
        // Ten stars in two rows of five: count 7 gives x = 76 * (2 - 2) = 0 and y = 46 - 78 = -32.
        // A pale silhouette marks the place, and the star on it starts at scale 0. The query adds
        // nodes as it runs, so it must be read just once.
        var stars = Enumerable.Range(0, Goal).Select(count => thought.Add("Place").At(76 * (count % 5 - 2), 46 - 78 * (count / 5))
            .Sprite(Picture("star").Silhouette(Color.Hex("#e6dcf0"))).Add("Star").Scaled(0).Sprite(Picture("star")));
        // Reading the query here creates the stars, which has to happen before OrderAll for them
        // to be sorted with the cloud.
        return thought.With(new HarvestTally { Stars = [.. stars] }).OrderAll(GardenerOrder);
    }

    void AddCartCanvas(Stage stage)
    {
        var size = new Vector2(660, 353);
        var ui = new CColectorBotUI { m_SkinIndexLocalPosY = [235, 232, 236, 232, 234] };
        AddCanvas(stage, ui, out var board);
        const float gardener = 390;
        var idle = nameof(BOT_COLLECTOR_ANIM.Bot_Idle);
        board.Add("Gardener").Pivot(Corner.Bottom).Anchor(Corner.Bottom, 0, 200).Size(gardener, gardener).Touchable()
            .Rig(CollectorRigs.Gardener, idle, gardener).CuedSounds()
            .With(new CFeatureGameRandomAnim { m_DefaultAnim = idle, m_RandomAnimPool = [nameof(BOT_COLLECTOR_ANIM.Bot_Fun)] });
        ui.m_MainCartRender = board.Add("Cart").Anchor(Corner.Bottom).Image(CartPicture(Carts[0])).Require<Image>();
        // The images go into the list in the order of Carts, so an index means the same cart in
        // both.
        foreach (var name in Carts)
        {
            // The picture does not take touches itself, which leaves them to the button around it.
            // At 0.44 it measures about 290 by 155.
            var cart = AddSkinButton(ui, $"Cart_{name}")
                .Add("Cart").Image(CartPicture(name)).Size(size).Scaled(0.44f).Untouchable();
            ui.m_SkinImgList.Add(cart.Require<Image>());
        }
        // Comes last, since it needs the main cart's image and a filled list.
        ui.ChangeMainCartSkin(ui.m_SkinImgList[0], 0);
    }

    /// <summary>
    /// A disc pressed to 11 percent of its height: a width of 500 leaves a shadow 55 high.
    /// </summary>
    static Node Shadow(Node node, float width) =>
        node.Scaled(1, 0.11f).Sprite(Sprite.Disc(width)).Tint(Palette.Ink.WithAlpha(0.14f));

    static Sprite CartPicture(string name) => Picture($"cart-{name}");

    static Sprite Picture(string name) => Sprite.Named(CollectorRigs.Art + name);
}
