using static Zingo.Animals2.FrogController.FrogAnimation;
using static Zingo.Animals2.FrogController.FrogFemaleAnimation;

namespace Zingo.Animals2;

/// <summary>
/// The frog's lotus-leaf game: the frog on the river's bank at the left, bobbing lotus leaves ahead of it along an endless
/// river of two parts that take turns ahead of the camera, waves among them, the three counters at the top, and far ahead
/// an island where its friend waits.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: the leaves bob slowly and not far, so most jumps land; ten leaves, a gift box and a flower make
/// the goal, and the gift box and the flower both lie within the first ten leaves.
/// </remarks>
sealed class FrogLotusScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.FROG))
{
    public const string Music = "Music-Frog-Lotus";

    const string GiftPicture = "froglotus/gift", FlowerPicture = "minigame/lotus-flower", FireworkPicture = "froglotus/firework";
    const string PadPicture = "froglotus/pad", RingPicture = "kit/scenery/ripple-ring";

    const float LeafWidth = 360, LeafSpacing = 430, PartOffset = 2600, BankX = -1500;

    /// <summary>Where the water meets the far shore.</summary>
    const float WaterTop = 130;

    const int SkyOrder = 0, ShoreOrder = 10, WaterOrder = 20, WaveOrder = 25, LeafOrder = 40, ItemOrder = 46, FrogOrder = 60;
    const int IslandOrder = 35, FriendOrder = 58, SplashOrder = 70, NearOrder = 80;

    /// <summary>The frog stands a little larger than a leaf is wide, and larger again on the tall tablet.</summary>
    static float FrogHeight => Screen.Pick(340f, 300f, 300f);

    /// <summary>The height of the river's row of leaves: lower on the tall tablet, whose sky has room to spare.</summary>
    static float FrogY => Screen.Pick(-300f, -170f, -170f);

    /// <summary>How far a leaf bobs down, and how long one way takes.</summary>
    const float Bob = 75, BobSeconds = 1.1f;

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, FrogController.ItemSound, FrogController.WinSound, FrogController.SplashSound, "Jump-Short",
            "Sparkle", "Take", "Boost-Feel-Good", "Fireworks-Burst-4");
        stage.TapEffects();
        camera.Position = camera.Position with { X = BankX + 390 };

        var manager = new MNG_Frog_Manager { m_PartOffset = PartOffset, p_EndAllLotusYPos = FrogY - 40, p_CameraOffset = 390 };
        AddSky(camera);
        AddPond(stage);
        AddBank(stage);
        var frog = AddFrog(stage, manager);
        manager.p_Part1 = AddPart(stage, "Stretch 1", 0, frog);
        manager.p_Part2 = AddPart(stage, "Stretch 2", PartOffset, frog);
        AddEnd(stage, manager, frog);
        AddTutorial(stage, manager);
        AddCanvas(stage, camera, manager);
        stage.Add("GameManager").With(manager);
    }

    /// <summary>The sky rides with the camera; the river and its leaves go by under it.</summary>
    static void AddSky(Node camera)
    {
        var sky = camera.Add("Sky").At(0, 0);
        sky.Band("Blue", 900, 120, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff"));
        sky.Prop("cloud", -520, 430, 0.8f).Roam(60, 14);
        sky.Prop("cloud-small", 300, 480, 0.8f).Roam(40, 11);
        sky.Sun(700, Screen.Pick(540f, 400f, 400f), 0.7f);
        sky.OrderAll(SkyOrder);
    }

    /// <summary>
    /// The pond that the camera travels along: the far shore of hills, woods, trees and reeds going by slower the further they
    /// stand, mirrored in the water, which is deep and dark under that shore and light toward the near one, with rows of ripples
    /// and glints, far pads and lotus flowers, and reeds in front at the foot of the screen.
    /// </summary>
    static void AddPond(Stage stage)
    {
        // The squarer screen has more sky above the shore, so its hills and woods stand taller there.
        var tall = Screen.Pick(1.35f, 1f, 1f);
        var shore = stage.Add("Far Shore");
        shore.Strip("hills-far", WaterTop + 70, 0.75f * tall).Tint(Color.Hex("#d3ecef")).Parallax(0.08f);
        shore.Strip("treeline", WaterTop + 30, 0.7f * tall).Tint(Color.Hex("#c2e6b8")).Parallax(0.18f);
        var woods = shore.Lagging("Far Woods", 0.26f, Props.StripWidth);
        foreach (var (name, x, scale) in new[]
        {
            ("tree", -1350f, 0.42f), ("tree-tall", -1060, 0.36f), ("pine", -640, 0.4f), ("tree", -200, 0.36f),
            ("tree-autumn", 260, 0.4f), ("tree-tall", 560, 0.34f), ("pine", 980, 0.38f), ("tree", 1320, 0.4f),
        })
            woods.Prop(name, x, WaterTop + 34, scale * tall).Tint(Color.Hex("#e2f1dc"));
        shore.Strip("bank", WaterTop + 20, 0.55f).Parallax(0.3f);
        // Too far off to be seen swaying, so they stand still and cost nothing a frame.
        var reeds = shore.Lagging("Far Reeds", 0.32f, Props.StripWidth);
        string[] plants = ["reeds", "bush", "reeds", "fern", "reeds", "bush-flowers"];
        for (var i = 0; i < 12; i++)
            reeds.Prop(plants[i % plants.Length], -Props.StripWidth / 2 + 130 + i * 270, WaterTop + 8 - 4 * (i % 2), plants[i % plants.Length] == "reeds" ? 0.34f : 0.26f);
        shore.OrderAll(ShoreOrder);

        var water = stage.Add("Water");
        RiverDressing.Water(water, WaterTop, -1000, rows: 4);
        foreach (var piece in water.Children.ToList())
        {
            if (piece.Get<SpriteView>() is { TileSize: not null })
                piece.Parallax(1);
            else
                piece.With(new ParallaxLayer { Nearness = 0 });
        }
        water.Strip("treeline", WaterTop - 4, 0.7f).Scaled(0.7f, -0.45f).Tint(Color.Hex("#1d6f8f").WithAlpha(0.35f)).Parallax(0.18f);
        water.OrderAll(WaterOrder);

        var afloat = stage.Lagging("Far Water", 0.55f, Props.StripWidth);
        RiverDressing.Afloat(afloat, ("lilypad", -1300, WaterTop - 60, 0.45f), ("lotus", -980, WaterTop - 70, 0.4f),
            ("reeds", -420, WaterTop - 40, 0.45f), ("lilypad", 120, WaterTop - 80, 0.5f), ("lotus", 420, WaterTop - 60, 0.36f),
            ("lilypad", 900, WaterTop - 55, 0.4f), ("reeds", 1240, WaterTop - 50, 0.5f));
        afloat.OrderAll(WaterOrder + 3);

        var near = stage.Lagging("Near Reeds", 1.25f, Props.StripWidth);
        // Low enough that their tips stay below the row of leaves on every screen.
        var foot = -Screen.Pick(768f, 576f, 576f) - 40;
        foreach (var (name, x, scale) in new[] { ("reeds", -1000f, 0.8f), ("weed", -640, 0.7f), ("reeds", 420, 0.75f), ("weed", 1250, 0.65f) })
            near.Prop(name, x, foot, scale).Sway(3, 4 + scale);
        near.OrderAll(NearOrder);
    }

    static void AddBank(Stage stage)
    {
        var bank = stage.Add("Bank").At(BankX - 500, 0);
        bank.Add("Ground").At(500, FrogY).Sprite("froglotus/bank").Order(WaterOrder + 2);
        bank.Prop("reeds", -120, FrogY - 20, 0.9f).Sway(3, 4).Order(WaterOrder + 4);
        bank.Prop("bush-flowers", 170, FrogY + 14, 0.55f).Order(WaterOrder + 3);
        bank.Prop("grass", 300, FrogY - 60, 0.8f).Sway(3, 5).Order(WaterOrder + 4);
        bank.Prop("flower", 720, FrogY - 26, 0.45f).Sway(2, 4).Order(WaterOrder + 4);
    }

    static FrogController AddFrog(Stage stage, MNG_Frog_Manager manager)
    {
        var node = stage.Add("Frog").At(BankX, FrogY);
        var figure = node.Add("Figure").Rig(FrogLotusRigs.Frog, nameof(Frog_Idle), height: FrogHeight, order: FrogOrder);
        var splash = stage.Add("Splash").Rig(FrogRigs.Splash, NameAnimCollection.Frog.Splash, height: 240, order: SplashOrder, loop: false);
        splash.IsActive = false;
        var frog = new FrogController
        {
            m_SkeAnimation = figure.Require<RigView>(),
            p_WaterEffectSke = splash.Require<RigView>(),
            p_GiftParticleEffect = stage.Add("Lost Gift").Inactive(),
            p_FlowerParticleEffect = stage.Add("Lost Flower").Inactive(),
            behindLeafOrder = LeafOrder - 2,
            // Every jump that finds no item out puts one out of sight ahead: the gift box within the first leaves, the
            // flower soon after, and both within ten leaves.
            giftChance = 1,
        };
        // Nothing but physics moves a body that is not simulated, so the frog keeps to its tweens until it is handed over.
        node.With(new Body { Kind = BodyKind.Kinematic, Simulated = false });
        node.With(frog);
        manager.p_Frog = frog;
        return frog;
    }

    /// <summary>One stretch of river with its far shore, its water, its waves and six leaves, which come along when it moves ahead.</summary>
    static Node AddPart(Stage stage, string name, float x, FrogController frog)
    {
        var part = stage.Add(name).At(x, 0);
        for (var i = 0; i < 5; i++)
        {
            var wave = part.Add($"Wave {i + 1}").At(-1100 + i * 520, FrogY + (i % 2 == 0 ? -250 : 110)).Sprite(RingPicture, width: 300)
                .Order(WaveOrder);
            wave.With(new WaterAnim { p_Speed = 1.3f + 0.2f * i });
        }
        part.Prop("lotus", -1180, FrogY - 330, 0.6f).Bob(4, 3.4f).Order(WaveOrder + 1);
        part.Prop("reeds", -1230, FrogY - 280, 0.9f).Sway(3, 4).Order(WaveOrder + 1);
        for (var i = 0; i < 6; i++)
        {
            var at = (i - 2.5f) * LeafSpacing;
            var leaf = part.Add($"Lotus {i + 1}").At(at, FrogY);
            leaf.Add("Ripples").At(0, 4).Sprite(RingPicture, width: LeafWidth * 1.2f).Order(WaveOrder);
            leaf.Add("Picture").Sprite(PadPicture, width: LeafWidth).Order(LeafOrder);
            var gift = leaf.Add("Gift").At(70, 12).Sprite(GiftPicture, height: 110).Order(ItemOrder).Inactive();
            var flower = leaf.Add("Flower").At(-70, 12).Sprite(FlowerPicture, height: 110).Order(ItemOrder).Inactive();
            var lotus = new LotusController
            {
                p_MovementYRange = new(0, FrogY - Bob),
                p_MovementScale = new(1, 0.9f),
                p_Duration = BobSeconds + 0.13f * i,
                p_StartPosTran = leaf.Add("Start Over").At(0, 0),
                p_Gift = gift,
                p_Flower = flower,
                p_Surface = new(new(-LeafWidth * 0.42f, -30), new(LeafWidth * 0.42f, 30)),
            };
            leaf.With(lotus);
            frog.p_LotusControllerList.Add(lotus);
        }
        return part;
    }

    /// <summary>The island with the frog's friend, hidden until the goal is reached.</summary>
    static void AddEnd(Stage stage, MNG_Frog_Manager manager, FrogController frog)
    {
        var end = stage.Add("EndScene").At(0, 0);
        end.Add("Island").At(-900, FrogY - 90).Sprite("kit/scenery/islet", width: 1100).Order(IslandOrder);
        end.Prop("palm", -620, FrogY - 20, 0.7f).Sway(1, 5).Order(IslandOrder + 1);
        end.Prop("flower", -1060, FrogY - 30, 0.6f).Order(IslandOrder + 2);
        end.Add("LandingPos").At(-1000, 0);
        end.Add("FrogLandingPos").At(-1220, FrogY - 10);
        var friend = end.Add("Friend").At(-960, FrogY - 10).Scaled(-1, 1)
            .Rig(FrogLotusRigs.Female, nameof(Frog_Girl_Wait), height: FrogHeight * 0.95f, order: FriendOrder);
        manager.p_FrogFemale = friend.Require<RigView>();
        manager.p_EndScene = end;
        AddFireworks(end, frog);
        frog.m_Gift = end.Add("End Gift").At(-1500, FrogY + 40).Sprite(GiftPicture, height: 150).Order(FriendOrder + 1).Inactive();
        frog.m_PosGiftEnd = end.Add("End Gift Place").At(-1090, FrogY + 60);
        frog.p_HeartEffect = end.Add("Hearts").At(-1090, FrogY + 200).Inactive();
    }

    /// <summary>Bursts in the sky over the island, behind its palms and clear of the counters, that take turns once the frogs meet.</summary>
    static void AddFireworks(Node end, FrogController frog)
    {
        var show = end.Add("Fireworks").At(-1000, 0);
        (float X, float Y, float Size)[] bursts = [(-620, 330, 420), (580, 300, 400), (-260, 250, 320), (300, 240, 300), (-820, 230, 300)];
        var fireworks = new FrogFireworks();
        for (var i = 0; i < bursts.Length; i++)
        {
            var (x, y, size) = bursts[i];
            var burst = show.Add($"Burst {i + 1}").At(x, y).Sprite(FireworkPicture, height: size).Order(ShoreOrder + 1).Inactive();
            fireworks.p_Bursts.Add(burst.Require<SpriteView>());
        }
        show.With(fireworks).IsActive = false;
        frog.p_FireworkEffect = show;
    }

    static void AddTutorial(Stage stage, MNG_Frog_Manager manager)
    {
        var circle = stage.Add("CircleTutorial").At(BankX, FrogY + 100).Scaled(6);
        circle.Sprite("kit/effects/ring", height: 200).Tint(Color.White.WithAlpha(0.85f)).OrderAll(Effect.Order + 50, Effect.SortingLayer);
        circle.IsActive = false;
        manager.p_CircleTutorial = circle;
        manager.p_TutorialScale = Vector3.One;
        var hand = stage.PointingHand(out var finger);
        hand.IsActive = false;
        manager.p_HandTutorial = hand;
        manager.hand = finger;
    }

    /// <summary>The counters along the top, with the places their icons fly to, and the back button.</summary>
    static void AddCanvas(Stage stage, Node camera, MNG_Frog_Manager manager)
    {
        var canvas = stage.Canvas();
        var board = canvas.Add("Counters").Anchor(Corner.Top, 0, -90).Panel(900, 140);
        var style = new TextStyle { Size = 76, Color = Palette.Ink };
        (string Name, string Picture, string Text, float X)[] counters =
            [("Gift", GiftPicture, "0/1", -300), ("Flower", FlowerPicture, "0/1", 0), ("Lotus", PadPicture, "0/10", 300)];
        foreach (var (name, picture, text, x) in counters)
        {
            var panel = board.Add(name).Anchor(Corner.Center, x, 0);
            panel.Add("Icon").Anchor(Corner.Center, -70, 0).Size(100, 100).Image(picture);
            panel.Add("Count").Anchor(Corner.Center, 50, 0).Label(text, style);
        }
        var ui = new UICanvas
        {
            m_GiftText = board.Find("Gift/Count")!.Require<TextView>(),
            m_FlowerText = board.Find("Flower/Count")!.Require<TextView>(),
            m_LotusText = board.Find("Lotus/Count")!.Require<TextView>(),
            m_Ending = AddEnding(canvas),
        };
        canvas.With(ui);
        AddBackButton(canvas, ui.Back);

        // The icons of collected items fly in the world to where their counters are seen.
        var top = Screen.Size.Y / 2f - 90;
        manager.m_TransPosGift = camera.Add("Gift Target").At(-370, top);
        manager.m_TransPosFlower = camera.Add("Flower Target").At(-70, top);
        manager.m_TransEffectGift = stage.Add("Gift Icon").Sprite(GiftPicture, height: 110).OrderAll(Effect.Order + 10, Effect.SortingLayer)
            .Inactive();
        manager.m_TransEffectFlower = stage.Add("Flower Icon").Sprite(FlowerPicture, height: 110).OrderAll(Effect.Order + 10, Effect.SortingLayer)
            .Inactive();
    }

    /// <summary>The ending panel: the gift box, the flower and a leaf, each with a tick, on a board in the middle.</summary>
    static Node AddEnding(Node canvas)
    {
        var ending = canvas.Add("Ending").Anchor(Corner.Center, 0, -40);
        var board = ending.Add("Board").Anchor(Corner.Center, 0, 0).Panel(1000, 420);
        string[] pictures = [GiftPicture, FlowerPicture, PadPicture];
        for (var i = 0; i < pictures.Length; i++)
        {
            var cell = board.Add($"Item {i + 1}").Anchor(Corner.Center, (i - 1) * 300, 20);
            cell.Add("Picture").Anchor(Corner.Center, 0, 0).Size(220, 220).Image(pictures[i]);
            cell.Add("Star").Anchor(Corner.Center, 0, -150).Size(90, 90).Image("kit/effects/star");
        }
        ending.IsActive = false;
        return ending;
    }
}
