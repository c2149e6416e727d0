/*
 * Builds the node trees of the digging game: a chunk of ground, what lies buried in it and the
 * trees on top. Each template property or method makes a new Template whose lambda adds the child
 * nodes, colliders and pictures, then hands them to the controller that drives them. Chunk gets
 * its squares from Block, while Mole and Fish share Sleeper. The order constants tie all of these
 * together, since they decide what is drawn over what.
 */
using Zingo.Mechanics.Digging;
using static Zingo.Mechanics.Digging.CHeroBot_BotMouse;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>The chunks of the ground and all that is buried in them.</summary>
static class HeroTemplates
{
    public const float Side = CHeroBot_GroundController.SquareSize, ChunkWidth = 10 * Side, SkyHeight = 900;
    /// <summary>
    /// Gaps are used by neighbours: the trim of the earth is drawn at 2, doors and cage bars at 5,
    /// sleepers at 7 and their crumbling ground at 9, so a changed value can swap layers elsewhere.
    /// </summary>
    public const int EarthOrder = 1, BuriedOrder = 4, TurfOrder = 6, BotOrder = 8;

    /// <summary>The bot's own layer, which loose finds do not bump into.</summary>
    public const int BotLayer = CTagLayerData.TOUCHABLE_LAYER_VALUE;

    /// <summary>
    /// Floor is 8 above the lower edge of a square centred on its node, where figures stand; Reach
    /// is the side of the wide trigger boxes.
    /// </summary>
    const float Floor = 8 - Side / 2, Reach = 300;

    static readonly Color[] Strata = [.. new[] { "#f0b070", "#e89e66", "#dd8c66", "#cf7d6e", "#b9727f" }.Select(Color.Hex)];

    public static Template Chunk => new("Chunk", chunk =>
    {
        var start = chunk.Add("Start");
        // A chunk runs from x = 0 to ChunkWidth, so the ceiling is centred at half of that; its
        // underside is at SkyHeight + Side / 2.
        start.Add("Ceiling").At(ChunkWidth / 2, SkyHeight + Side).Box(ChunkWidth, Side).Surface(0, friction: 0);
        HeroScene.AddMineHead(start.Add("MineHead").At(CHeroBot_Controller.EntryIndex * Side, Side / 2));
        // The trim is passed as a function, so the grit is picked when a square is built and not
        // once for the whole chunk; bedrock gets none.
        chunk.With(new CHeroBot_GroundController
        {
            m_TransStartSetUp = start,
            m_NextGroupPosititon = chunk.Add("Next"),
            Squares = chunk.Add("Squares").AsPixelLayer(),
            SquareTemplate = Block("earth", () => Picture($"grit-{Rand.Range(1, 4)}")),
            WallTemplate = Block("bedrock", () => null),
            Strata = Strata,
            invisibleWallLeft = true,
            hasWallBottom = true,
        });
    });

    public static Template Rock => new("Rock", rock => rock.Sprite(Picture("rock")).Order(BuriedOrder));

    public static Template Web => new("Spider", web => web.Rig(DiggingRigs.Web, "Idle", order: BuriedOrder));

    /// <summary>
    /// Only the child sways and hangs 150 lower, so the root keeps its place.
    /// </summary>
    public static Template Seaweed =>
        new("Spider", weed => weed.Add("Weed").At(0, -150).Sprite(Picture("seaweed")).Order(BuriedOrder).Sway(4, 2.5f));

    public static Template Bomb => new("Boom", bomb =>
        bomb.Add("Figure").At(0, -20).Scaled(1.45f).Rig(HeroRigs.Bomb).CuedSounds().With<SpineControll>());

    /// <summary>
    /// On the left of each assignment stands the controller's member, on the right the node. The
    /// trigger is 120 wider than the door, so it reaches 60 past it on either side.
    /// </summary>
    public static Template Gate => new("Gate", gate => gate.Box(Side, Side).AsTrigger().With(new MN_Dog_GateController
    {
        gate = gate.Sprite(Picture("gateway")).Order(BuriedOrder)
            .Add("Door").Sprite(Picture("gate")).Order(BuriedOrder + 1).Solid(Side - 120, Side).Require<SpriteView>(),
        Latch = gate.Add("Latch").At(-Side / 2, 0).Solid(20, Side),
    }));

    public static Template Cage => new("Cage", cage =>
    {
        cage.Sprite(HeroRigs.Art + "cage").Order(BuriedOrder + 1).Box(Reach, Reach).AsTrigger();
        cage.Add("Glow").Sprite(HeroRigs.Art + "glow").Order(EarthOrder - 1);
        // No rig is set here; the item is drawn at 4, behind the cage's picture at 5.
        var item = cage.Add("TopicContent").At(0, 30).With(new RigView { Order = BuriedOrder });
        cage.With(new CHeroBot_CageController
        {
            spineObject = item.Require<RigView>(),
            effectShiny = cage.Stardust(Side, Side, count: 5).Inactive().Require<CStardust>(),
            Light = item.LightStar(420, 99, SortingLayers.Default),
        });
    });

    /// <summary>
    /// Skins stand 115 apart, starting at -115, 0 and 115, while the spots are at -120, 0 and 120.
    /// </summary>
    public static Template Doos => new("Doo", group => group.Box(Reach, Reach).AsTrigger().With(new MN_Dog_DooControll
    {
        m_ListDoo = [.. DiggingRigs.Doo.SkinNames.Select((skin, i) => group.Add(skin).At(115 * (i - 1), Floor)
            .Rig(DiggingRigs.Doo, nameof(MN_Dog_DooControll.MN_DOG_NAME_ANIM_DOO.Mini_Doo_Wait), 170, BuriedOrder, skin)
            .CuedSounds().Attach<SpineControll>())],
        p_TransPos = [.. Enumerable.Range(-1, 3).Select(i => group.Add("Spot").At(120 * i, Floor))],
        m_TransPosDooFall = group.Add("Depths").At(0, -8 * Side),
    }));

    public static Template Mole => Sleeper(BOT_TYPE.MOLE, DiggingRigs.Mole);

    public static Template Fish => Sleeper(BOT_TYPE.FISH, HeroRigs.Fish);

    /// <summary>
    /// The layer rule is set before the box is added, so it applies to the circle alone and the
    /// trigger box can still notice the bot. With X and turning frozen, a find can only move
    /// straight up or down.
    /// </summary>
    public static Template Find(string picture) => new(picture, item => item.Tagged(nameof(MN_DOG_TAG.Item))
        .Sprite(Picture(picture).Pivoted(0.5f, 0.5f)).Order(BuriedOrder)
        .Circle(75).Set<Collider>(solid => solid.Meets = LayerMask.All.Without(BotLayer)).Box(150, 150).AsTrigger()
        .Body(BodyKind.Kinematic, gravityScale: 150, Frozen.X | Frozen.Turning).With(new MN_Dog_Item { m_Layer = -5 }));

    /// <summary>A tree stands at each end of a chunk, and keeps a bot on the surface near its way down.</summary>
    public static Template Tree(string picture) => new("Tree", tree => tree.Box(Side, 2 * SkyHeight, y: SkyHeight).Surface(0, 0)
        .Prop(picture, 0, 0, 1.9f).Order(-10).Sway(0.8f, 5));

    public static Sprite Picture(string name) => Sprite.Named(DiggingRigs.Art + name);

    /// <summary>A box that the bot slides along.</summary>
    public static Node Solid(this Node node, float width, float height) => node.Box(width, height).Surface(0, friction: 0);

    /// <summary>
    /// The tag sits on the root but the collider on Ground_Bottom, so code that is handed the
    /// collider must go to the parent for the tag.
    /// </summary>
    static Template Block(string picture, Func<Sprite?> trim) => new("Square", square =>
    {
        square.Tagged(nameof(MN_DOG_TAG.Ground));
        square.Add("Ground_Bottom").Sprite(Picture(picture)).Order(EarthOrder).Solid(Side, Side);
        square.Add("Ground_Top").Sprite(trim()).Order(EarthOrder + 1);
    });

    /// <summary>
    /// The crumbling ground is added to the den, not to the sleeper inside it. Any type but MOLE
    /// gets the node name "Fish".
    /// </summary>
    static Template Sleeper(BOT_TYPE type, Rig rig) => new("Den", den =>
    {
        var sleeper = den.Add(type == BOT_TYPE.MOLE ? "Mole" : "Fish");
        var figure = sleeper.Add("Figure").At(0, Floor).Rig(rig, order: BotOrder - 1).CuedSounds();
        sleeper.With(new CHeroBot_BotMouse
        {
            m_botType = type,
            m_ControllSpine = figure.Attach<SpineControll>(),
            m_audioController = figure.Require<AudioController>(),
            Crumble = GroundCrumble.AddTo(den, EarthOrder, BotOrder + 1),
        });
    });
}
