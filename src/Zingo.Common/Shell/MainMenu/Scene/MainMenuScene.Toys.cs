/*
 * Places the toys on the sea screens: a clam, a nest with eggs, a fishing boat and two trash
 * zones, and makes the home logo touchable. AddToys gives each toy its node on a screen, and a
 * builder per toy adds the drawings and boxes before it attaches the component that plays it. The
 * components receive their parts by reference, so a part has to exist, with its rig or box, before
 * the component that names it. Sorting orders count up from FrontRow, and their spacing decides
 * what can slip behind what. The screens in menu.items and the resting logo must be there before
 * AddToys runs.
 */
using static Zingo.Common.Menu_Characters;
using static Zingo.Common.PingPongMove;

namespace Zingo.Common;

// What a child can play with on the way. Each screen has one toy, in the front row between two figures.
public sealed partial class MainMenuScene
{
    const float ToyX = 13.5f, ToyY = -8.5f;

    /// <summary>The only layer that takes pointer events, because a finger on it does not move the strip.</summary>
    const int PointerLayer = CTagLayerData.TOUCHABLE_LAYER_VALUE;

    static void AddToys(Stage stage, MenuController menu)
    {
        stage.Sounds("Take", "Splat-Guts2", "Fast-Whiring", "Dau-Cham-Hoi", "Award", "1-r", "2-r", "3-r");
        Node Toy(int screen, string name) => Piece(menu.items[screen].Node, name, ToyX, ToyY);

        AddClam(Toy(1, "Menu_Clam"));
        AddNest(Toy(2, "Menu_Nest"));
        AddFishing(Toy(4, "Menu_Fishing"));
        // The second At replaces the common toy position, but the scale that Piece gave the node
        // remains.
        menu.DataManager.spawnZones =
            [AddTrashZone(Toy(3, "Trash Zone 1").At(10.4f, -7.2f)), AddTrashZone(Toy(5, "Trash Zone 2").At(13.2f, -9))];

        // The box is in drawing units, since the logo node is already scaled. The layer matters as
        // much as the box: the raycaster looks at PointerLayer alone.
        var logo = menu.restingLogo.OnLayer(PointerLayer).Box(900, 300);
        logo.Attach(new Menu_Logo { voiceLogo = logo.Add("Voice").Sound("Logo-Name").Require<SoundSource>() });
    }

    static RigView View(Node node) => node.Require<RigView>();

    /// <summary>
    /// Call this only after Rig, because View requires the RigView that Rig puts on the node.
    /// </summary>
    static SpineObject Puppet(Node node) => node.Attach(new SpineObject { skeAnimation = View(node) });

    /// <summary>
    /// The shell changes places by sorting order: at openLayer (30) it lies behind the body (31)
    /// and the bot (32), at closeLayer (33) it covers both, and the sparkle (34) stays on top. It
    /// starts at the open order. The bot is a child of the seat, which follows a bone of the body,
    /// so it rides along with the body's animation.
    /// </summary>
    static void AddClam(Node clam)
    {
        const string idle = nameof(Menu_Clam.CLAM_ANIM.Clam_Idle);
        var body = clam.Add("Body").Rig(ClamRigs.Body, idle, order: FrontRow + 1);
        var seat = body.Add("Seat").With(new BoneFollower { Bone = "seat", FollowsScale = true });
        clam.Box(480, 460, y: 190).Attach(new Menu_Clam
        {
            ClamBody = View(body),
            clamShell = View(clam.Add("Shell").Rig(ClamRigs.Shell, idle, order: FrontRow)),
            bot = View(seat.Add("Clam Bot").Scaled(0.62f).Rig(ClamRigs.Bot, IslandArt.Idle, order: FrontRow + 2)),
            effectShiny = clam.Stardust(520, 360).At(0, 260).Require<CStardust>(),
            openLayer = FrontRow,
            closeLayer = FrontRow + 3,
            effectLayer = FrontRow + 4,
            rotateRange = new(-6, 6),
            numRotate = 4,
            animDuration = 0.15f,
        });
    }

    /// <summary>
    /// The rim (order 34) is what makes an egg look as if it lies in the nest: inside, the egg
    /// drops to 33 and goes behind the rim, outside it returns to 36 or 37.
    /// </summary>
    static void AddNest(Node islet)
    {
        const float nestX = 150, slotGap = 134;
        var nest = islet.Rig(NestRigs.Islet, IslandArt.Idle, order: FrontRow).Attach<Menu_Nest>();
        // The nest's box must be made before the eggs, because AddEgg copies the reference from
        // nest.boxNest.
        nest.boxNest = islet.Add("Nest").At(nestX, 0).Sprite(Picture("toys/nest_rim")).Order(FrontRow + 4)
            .OnLayer(Colliders.IgnoredLayer).Box(380, 200, y: 80).Require<HitBox>();

        (string Skin, Vector2 Place)[] eggs = [("Sky", new(-345, 4)), ("Pink", new(-238, -46)), ("Sun", new(-128, -8))];
        foreach (var (index, (skin, place)) in eggs.Index())
        {
            // The slots lie around nestX at 16, 150 and 284, with the middle one 8 units lower.
            nest.slots.Add(islet.Add($"Slot {index + 1}").At(nestX + (index - 1) * slotGap, index == 1 ? 44 : 52));
            nest.spawnSlots.Add(islet.Add($"Spawn Slot {index + 1}").At(place));
            nest.eggReserve.Add(AddEgg(islet.Add($"Egg {index + 1}").At(place), skin, nest, FrontRow + 6 + index % 2));
        }

        // Two separate calls give two separate nodes, so two hatchlings of one kind can be out at
        // once.
        List<SpineObject> Pair(CHARACTER kind, Rig rig) =>
            [Puppet(AddHatchling(islet, kind, rig)), Puppet(AddHatchling(islet, kind, rig))];
        nest.chickens = Pair(CHARACTER.CHICK, NestRigs.Chick);
        nest.birds = Pair(CHARACTER.BIRD, NestRigs.Bird);
        nest.worms = Pair(CHARACTER.WORM, NestRigs.Worm);
        nest.bot = View(AddHatchling(islet, CHARACTER.BOT, NestRigs.Bot));
    }

    /// <summary>
    /// The egg node carries the box and the pointer layer while the shell is a child, so the
    /// shell's animation leaves the touch area alone. Box has to come before Attach, as colEgg
    /// requires the HitBox. The baby's two ratios undo each other: 0.625 * 1.6 = 1, so change them
    /// together.
    /// </summary>
    static Menu_Egg AddEgg(Node egg, string skin, Menu_Nest nest, int order)
    {
        var shell = egg.Add("Shell").Rig(NestRigs.Egg, order: order, skin: skin);
        return egg.OnLayer(PointerLayer).Box(124, 180, y: 85).Attach(new Menu_Egg
        {
            nestController = nest,
            skeAnimEgg = View(shell),
            colNest = nest.boxNest,
            colEgg = egg.Require<HitBox>(),
            shadowEgg = egg.Add("Shadow").At(0, 4).Sprite("cast/parts/shadow", width: 120).Order(FrontRow + 1)
                .Require<SpriteView>(),
            attachBabySlot = egg.Add("Baby Slot").At(0, 6),
            babyLayer = FrontRow + 1,
            insideNestLayer = FrontRow + 3,
            outsideNestLayer = order,
            babyScaleDownRatio = 0.625f,
            babyScaleUpRatio = 1.6f,
        });
    }

    static Node AddHatchling(Node islet, CHARACTER kind, Rig rig)
    {
        var height = kind == CHARACTER.BOT ? 225 : 200;
        // Height is a whole number here, so the division by 2f keeps the half: 225 gives 112.5.
        var baby = islet.Add($"Hatchling {kind}").Inactive().Rig(rig, height: height)
            .Box(130, height, y: height / 2f);
        return baby.With(new Menu_Characters { character = kind, skeAnim = View(baby) });
    }

    /// <summary>
    /// The orders build a sandwich: boat back 30, rod 31, bot 32, boat front 33, monster 34, catch
    /// 35. The bot thus sits inside the boat. The white catches hang on the toy itself and belong
    /// to no angler, so they are not hidden with one.
    /// </summary>
    static void AddFishing(Node toy)
    {
        const float boatX = 150;
        var fishing = toy.Box(460, 420, boatX, 170).Attach<Menu_Fishing>();
        toy.Add("Boat Back").At(boatX, 0).Rig(FishingRigs.BoatBack, IslandArt.Idle, order: FrontRow);
        toy.Add("Boat").At(boatX, 0).Rig(FishingRigs.Boat, IslandArt.Idle, order: FrontRow + 3);
        toy.Add("Fishing Water").At(-220, 0).Box(280, 380, y: 130).With(new SubMenu_Fishing { mainMenuFishing = fishing });
        SpriteView White(string name) => AddCatch(toy, $"{IslandArt.Folder}toys/catch_{name}").Require<SpriteView>();
        fishing.whiteItems = [White("boot"), White("sock")];
        fishing.datas = [.. Enum.GetValues<COLOR_TYPE>().Select(color => AddAngler(toy, color))];
    }

    /// <summary>
    /// The number of the color picks both the angler and the monster's skin. Anglers therefore
    /// needs an entry at the index of every COLOR_TYPE value, and BIG_MONSTER a name for the same
    /// number, or ToString yields digits that match no skin name.
    /// </summary>
    static FishingColorData AddAngler(Node toy, COLOR_TYPE color)
    {
        var angler = FishingRigs.Anglers[(int)color];
        var node = toy.Add($"Angler {angler.Name}").Inactive();
        var bot = node.Add("Bot").At(170, 46).Scaled(0.68f).Rig(FishingRigs.Bot, order: FrontRow + 2, skin: angler.Name);
        // The rod is a sibling of the bot, so it has to be told whose bone to follow. It takes the
        // hand's place but not its turn.
        var rod = node.Add("Rod").With(new BoneFollower { Bone = "hand_left", View = View(bot), FollowsTurn = false })
            .Rig(FishingRigs.Rod, order: FrontRow + 1);
        var monster = node.Add("Monster").At(-250, -10)
            .Rig(FishingRigs.Monster, order: FrontRow + 4, skin: ((FishingColorData.BIG_MONSTER)color).ToString());
        return node.Attach(new FishingColorData
        {
            colorName = color,
            colorValue = angler.Color,
            skeAnimChar = View(bot),
            skeAnimRob = View(rod),
            skeAnimMonster = View(monster),
            attachSlot = rod.Add("Hook").With(new BoneFollower { Bone = "catch", FollowsScale = true }),
            voiceClip = SoundClip.Named(angler.Name),
            audioSource = node.Attach<SoundSource>(),
            items = [.. angler.Catches.Select(picture => AddCatch(node, picture))],
        });
    }

    static Node AddCatch(Node parent, string picture) =>
        parent.Add("Catch").Inactive().Sprite(picture, height: 160).Order(FrontRow + 5);

    /// <summary>
    /// The masks are scoped to their parent node. Mask Bot therefore works on what is Masked below
    /// the item, which is why the leaping bot is cut off at the waterline while the diving bot and
    /// the splash are drawn whole.
    /// </summary>
    static SpawnTrashZone AddTrashZone(Node zone)
    {
        zone.OnLayer(Colliders.IgnoredLayer).Box(200, 90);
        var item = zone.Add("Trash").Box(230, 230, y: 40);
        SpineObject Figure(Node node) => Puppet(node.Inactive());
        return zone.Attach(new SpawnTrashZone
        {
            sortingOrder = FrontRow + 10,
            botJumpSortingOrder = FrontRow + 15,
            itemTrash = item.Attach(new Menu_Item_Trash
            {
                trashs = [.. SeaRigs.Trash.Select(trash => AddTrash(item.Add(trash.Name), trash.Picture))],
                botAnim = Figure(item.Add("Leaping Bot").Rig(SeaRigs.Bot).Masked()),
                subBotAnim = Figure(item.Add("Diving Bot").At(110, -20).Rig(SeaRigs.Bot)),
                effectWater = Figure(item.Add("Splash").Rig(SeaRigs.Splash)),
                maskBot = AboveWater(item.Add("Mask Bot").Inactive(), 640).Require<Mask>(),
            }),
        });
    }

    static Node AddTrash(Node trash, string picture)
    {
        AboveWater(trash.Add(Menu_Item_Trash.TrashMaskName), 300);
        trash.Add("Ripple").Sprite(Picture("toys/ripple")).Order(FrontRow + 12).Pulse();
        // Each motion has a node of its own, so that they add up instead of overwriting each
        // other: Lift holds the height, Float the tilt and the floating, Picture the quick up and
        // down. The ripple stays outside and keeps to the water.
        trash.Add("Lift").At(0, 66).Add("Float").Turned(8).With(new CObjectFloating { m_Amplitude = 5, m_Frequency = 0.8f })
            .Add("Picture").Sprite(picture, height: 210).Masked()
            .With(new PingPongMove { pingPongType = PINGPONG_DIRECTION.UP_DOWN, pingPongSpeed = 6, pingPongRange = 0.08f });
        return trash.Inactive();
    }

    /// <summary>A square mask that stands on the waterline.</summary>
    static Node AboveWater(Node node, float size) => node.At(0, size / 2).Mask(Sprite.Box(size, size), scope: node.Parent);
}
