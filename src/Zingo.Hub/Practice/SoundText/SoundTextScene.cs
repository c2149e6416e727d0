/*
 * Assembles the game's node tree and wires its components to each other and to the manager. Build
 * makes one towel, flat copy and hole for each entry in Cloths, then adds the bot, the dimming and
 * the waves. Towels and copies stand on separate world canvases, so that the dimming can lie
 * between them. A tap on a towel starts its automatic flip, and the manager reaches everything
 * through the fields filled here.
 */
namespace Zingo.Hub.Practice;

/// <summary>Three towels on the beach, each over a hole, with the bot in front and the waves waiting below the screen.</summary>
sealed class SoundTextScene() : PracticeScene(GlobalDefine.ZINGO_SCENE_PRACTICE_SOUND_TEXT)
{
    /// <summary>
    /// Higher numbers are drawn in front. The dimming at 20 darkens the holes and the flat copies
    /// but not the bot or the real towels, which is why a towel turns transparent and shows its
    /// copy while an item is presented. The item at 30 then stands clear of them all, and the waves
    /// at 40 cover everything.
    /// </summary>
    const int CrabOrder = 1, InHoleOrder = 3, CloneOrder = 5, DimOrder = 20, BotOrder = 22, TowelOrder = 25, ShownOrder = 30, WaveOrder = 40;
    const float WordMargin = 50, CrabHeight = 2.2f, CrabRoam = 1.6f;

    static readonly (string Name, Color Back)[] Cloths =
        [("red", Palette.Red), ("violet", Palette.Violet), ("green", Color.Hex("#2fbf9b"))];

    protected override void Build(Stage stage)
    {
        var manager = new CPracticeSoundTextManager();
        var root = AddGame(stage, manager, "Music-Stroll");
        stage.Sounds("Get-Item-1");
        AddBeach(stage);
        var (clones, towels) = (AddWorldCanvas(stage, "Clones", CloneOrder), AddWorldCanvas(stage, "Towels", TowelOrder));
        var showItemPos = root.Add("Show Item Position").At(0, 2.2f);
        foreach (var (i, cloth) in Cloths.Index())
        {
            var towel = AddTowel(towels.Add($"Towel_{i + 1}"), clones.Add($"Clone_{i + 1}"), cloth.Name, cloth.Back);
            towel.hole = AddHole(root.Add($"Hole_{i + 1}"), showItemPos);
            // The hole has to be assigned first, since the splash hangs from its node. At 26 the
            // splash is drawn just over the towels, and it stays inactive until PlayEffectWater.
            towel.effectWater = towel.hole.Node.Add("Water").Scaled(Pixel).Rig(SoundTextRigs.Splash, order: TowelOrder + 1)
                .Inactive()
                .Require<RigView>();
            manager.towelControllers.Add(towel);

            // A towel is thrown to the right, over its neighbours.
            towel.Node.SiblingIndex = 0;
        }
        manager.bot = AddBot(root.Add("Normal_Bot"));

        // A crab potters about the sand that the towels leave bare, below the first of them and behind the bot.
        root.Add("Crab").At(-10.3f, -7.4f).Rig(Cast.Crab, "Walk", height: CrabHeight, CrabOrder).Roam(CrabRoam, 11);
        manager.dimScreen = root.Add("Dim").Sprite(Sprite.Box(44, 28)).Tint(Palette.Ink.WithAlpha(0.45f)).Order(DimOrder)
            .Inactive();
        // The destination lies as far above the top of the screen as the waves start below its
        // bottom, so both ends are out of sight.
        manager.destination = root.Add("Destination").At(0, HalfHeight + 2);
        manager.waves = root.Add("Waves").At(0, -HalfHeight - 2).Scaled(Pixel).Sound("Ocean-Wave-Small").Do(AddWaves);
    }

    /// <summary>The beach, with its furniture moved clear of the towels.</summary>
    static void AddBeach(Stage stage)
    {
        var beach = stage.Beach(horizon: 5.8f);
        var middle = beach["Middle"];
        beach.FindDeep("Sun")?.Scaled(Screen.Pick(0.9f, 0.55f, 0.55f)).At(400, Screen.Pick(-150, -85, -85));
        foreach (var palm in middle.Children.Where(prop => prop.Name == "palm"))
            palm.At(palm.LocalXY + new Vector2(230, 78)).Scaled(palm.LocalScale.X * 0.55f);
        // Measured from the right edge, so it stays 420 in from there on a screen of any width;
        // the negative scale mirrors it.
        middle["parasol"].At(Screen.Width / 2f - 420, -275).Scaled(-0.6f, 0.6f);
        middle["beach-ball"].At(-380, -790);
        middle["shell"].At(420, -700);
        middle["pebbles"].At(-620, -700);
        middle["islet"].At(-120, -6);

        // The gulls glide low over the water, where this high horizon leaves them room.
        foreach (var (i, gull) in middle.Children.Where(prop => prop.Name == "gull").Index())
            gull.At(-560 + 170 * i, 150 - 30 * i);
    }

    /// <summary>
    /// Laid out in screen pixels and shrunk by Pixel to world units, so that it lines up with the
    /// sprites around it.
    /// </summary>
    static Node AddWorldCanvas(Stage stage, string name, int order) =>
        stage.Add(name).AsCanvas(new Canvas { Space = CanvasSpace.World, Order = order }).Size(Screen.Size).Scaled(Pixel);

    static CTowelController AddTowel(Node node, Node clone, string cloth, Color backColor)
    {
        var front = Sprite.Named($"{Art}/towel_{cloth}");
        node.Size(front.Size).Group().Touchable();

        var seat = node.Add("Seat").Stretch(new Insets(16, 14, -8, -16)).Plate(Palette.Ink.WithAlpha(0.1f), 30).Untouchable();
        // Twice the towel's width, because MeasurePages gives each page half the panel. The left
        // page then covers the towel exactly, and the spine runs along its right edge.
        var panel = node.Add("BookPanel").Span(new(Vector2.Zero, new(2, 1)));
        // With currentPage equal to the number of pages, the front (index 1) lies on the left and
        // there is nothing on the right, so only a turn from the left can begin. As interactable
        // is false, the finger never drags the page. The images join the panel in the order
        // written here, the pages beneath before the turning ones.
        var towel = node.Attach(new CTowelController
        {
            bookPages = [Sprite.Named($"{Art}/towel_back").Tinted(backColor.Lighter(0.5f)), front],
            currentPage = 2,
            Seat = seat,
            interactable = false,
            BookPanel = panel,
            NextPageClip = panel.Add("NextPageClip").Clips(),
            LeftNext = AddImage(panel, "LeftNext", front),
            RightNext = AddImage(panel, "RightNext", front),
            ClippingPlane = panel.Add("ClippingPlane").Clips(),
            Left = AddImage(panel, "Left", front),
            Right = AddImage(panel, "Right", front),
            Shadow = AddImage(panel, "Shadow", Sprite.Named($"{Art}/fold").Transformed(Matrix3x2.CreateScale(-1, 1))),
            ShadowLTR = AddImage(panel, "ShadowLTR", Sprite.Named($"{Art}/fold")),
            cloneImage = clone.Image(front, SpriteFill.Stretch).Untouchable().Inactive(),
        });
        // Either page can be the back of a turn and then holds the fold's shadow, which must be
        // cut off at the page's edge.
        towel.Left.Node.Clips();
        towel.Right.Node.Clips();
        // LeftNext is the towel at rest, and Right is the front while a left page turns. The back
        // carries no word.
        towel.textMeshes = [AddWord(towel.LeftNext.Node), AddWord(towel.Right.Node), AddWord(clone)];

        // A step a frame: the corner is half-way in 0.4 s.
        var flip = node.Attach(new CAutoFlipTowel
        {
            Controller = towel,
            AutoStartFlip = false,
            AnimationFramesCount = 50,
            PageFlipTime = 0.8f,
        });
        node.OnTap(flip.FlipLeftPage);
        return towel;
    }

    static Image AddImage(Node panel, string name, Sprite sprite) =>
        panel.Add(name).Image(sprite, SpriteFill.Stretch).Untouchable().Require<Image>();

    static TextView AddWord(Node page) => page.Add("Text").Stretch(WordMargin)
        .Label("", new TextStyle { Color = Palette.Ink, Wraps = false, ShrinksToFit = true }).Require<TextView>();

    static CPracticeHole AddHole(Node node, Node showItemPos)
    {
        node.Sprite(Picture($"{Art}/hole")).Add("Rim").Mask(Picture($"{Art}/hole_front"), back: 0, front: InHoleOrder);
        var item = node.Add("Item").Inactive();
        var fish = node.Add("Bot_Fish").At(0, -30)
            .Rig(SoundTextRigs.Fish, $"{CPracticeBotFish.BOT_FISH_ANIM.Bot_Move}", 3.8f, InHoleOrder)
            .Masked(Masking.Outside).CuedSounds().With<SpineObject>().With(new Movement { p_speed = 10 });
        // The item and the fish start at the hole's own order and have ShownOrder for when they
        // come out. The light is a child of the item, one order behind it, and so is hidden along
        // with it.
        return node.Attach(new CPracticeHole
        {
            item = item.Attach<RigView>(),
            effectLight = item.Add("Lights").Sprite($"{Art}/light", 19).Order(ShownOrder - 1).Spin(-25),
            botFish = fish.Attach(new CPracticeBotFish { moveLayer = ShownOrder }),
            reserve = node.Add("Reserve Position").At(0, -30),
            initFishPosition = new(0, -3.8f, 0),
            finalFishPosition = new(0, 0.8f, 0),
            showItemPos = showItemPos,
            initItemLayer = InHoleOrder,
            showItemLayer = ShownOrder,
        });
    }

    static CSoundTextBot AddBot(Node bot)
    {
        // Wider than the bot and shifted to the right, so that a tap on the speech bubble counts
        // too.
        bot.Rig(SoundTextRigs.Bot, $"{CSoundTextBot.BOT_ANIM.Bot_Wait}", height: 4.7f, BotOrder).CuedSounds()
            .Box(6, 4.4f, x: 1, y: 2.2f);
        bot.Add("Speech").At(1.9f, 2).Sprite(Picture($"{Art}/speech")).Order(BotOrder).Sway(5, 2.5f);
        return bot.Attach(new CSoundTextBot
        {
            skeAnim = bot.Require<RigView>(),
            audioController = bot.Require<AudioController>(),
        });
    }

    static void AddWaves(Node waves)
    {
        const int rows = 8;
        const float pitch = 230;
        for (var row = 0; row < rows; row++)
        {
            waves.Strip("wave-near", -row * pitch, 1.4f, speed: row % 2 == 0 ? 150 : -120).Tint(Color.White.Darker(row * 0.025f));
            // Rows 1, 3, 5 and 7 get a fish, at x -690, -230, 230 and 690, so they run diagonally
            // down through the water.
            if (row % 2 == 1)
                waves.Add("Fish").At((row - 4) * 230, -row * pitch - 210).Rig(Cast.Clownfish, "Swim", height: 150).Roam(120, 5);
        }
        // Comes last so that it takes in the strips and fish added above.
        waves.OrderAll(WaveOrder);
    }
}
