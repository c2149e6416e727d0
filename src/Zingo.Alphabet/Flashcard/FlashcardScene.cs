using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet;

/// <summary>
/// A word's card: a door in a gateway of the word's colour on the egg valley's meadow bears the word's picture, drawn
/// faint on a pale wash of its colour, and before it lie one to three tiles with the word's parts. The bot drops in
/// beside them. Each tile tapped turns over, says its part and
/// colours its band of the picture; when all are coloured the word is spoken, the door slides up, the tiles go and the
/// camera draws near an egg behind it, whose cracks a child taps until the picture jumps out. The word's story follows.
/// </summary>
sealed class FlashcardScene() : Scene(GlobalDefine.ALPHABET_FLASHCARD), IOpensTheCurtain
{
    public const string DoorName = "Door", RocksName = "Rocks", EggName = "CardEgg", BotName = "Bot", PictureName = "Picture";
    public const string ShapeName = "Shape", LightName = "PointLight", IconName = "Icon", MasksName = "Masks";
    public const string EggStageName = "EggStage", ShellName = "Shell", CracksName = "Cracks", EffectIconName = "EffectIcon";
    public const float DoorWidth = 900, DoorHeight = 760, PictureSize = 560, PanelWidth = 660;

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.HomeName];

    const float Ground = -560, TileHeight = 330, TileWidth = 360;

    protected override void Build(Stage stage)
    {
        var data = DataTcAndDragManager.Instance;
        if (data.p_DataUse is null)
        {
            data.GetIndexPlay();
            data.LoadData();
        }
        var row = data.p_DataUse;
        var parts = row?.Parts ?? ["?"];
        var (shape, picture) = CardPictures(data);
        var color = row is null ? Palette.Orange : UtilityCollection.ColorOf(row.p_HexColorLetterDrag, Palette.Orange);

        stage.FittedCamera();
        IntroScene.EggValley(stage, RoundPlaces.MoodOf(row), nest: false);
        stage.TapEffects();
        stage.Add("Clips").With(AudioClipData.Of(FlashcardManager.SoundsOf(row, data.p_NameLevel)));
        var manager = new FlashcardManager
        {
            m_Color = color,
            m_ColorIConFrontNMk = color.Lighter(0.88f),
            m_ColorIConAfterNMk = color.Lighter(0.5f),
            m_ColorIConAfterRock = color.Darker(0.35f),
            m_ColorIConFrontRock = color,
        };
        stage.Add("FlashcardManager").With(manager);
        var set = stage.Add("Set").Scaled(SetScale);

        // The picture fits the door's panel, and the egg holds it at the height it comes out at.
        var height = manager.m_IconHeightInDoor = Math.Min(PictureSize, PanelWidth * picture.Size.Y / picture.Size.X);

        // Behind the door: a glade with the egg that holds the picture, in a nest on a mossy mound among flowers, in a
        // glow of the word's colour.
        var glade = AddGlade(set, color);
        var eggControll = AddEgg(set, color);

        // The card stands in a gateway of the word's colour on the meadow: two round posts and a rounded beam with golden
        // studs; the door between them slides up to show the glade.
        AddGateway(set, color);

        var door = set.Add(DoorName).At(0, Ground + DoorHeight / 2 + 40);
        door.Add("Slab").Sprite("flashcard/door", height: DoorHeight).Order(15);
        door.Add("Light").At(0, 40).Sprite(Sprite.SoftDisc(PictureSize * 1.5f, PictureSize * 1.2f, 0.3f)).Tint(color.Lighter(0.75f).WithAlpha(0.8f)).Order(16);
        // A soft light of the word's colour sweeps to and fro behind the picture, and slides up with the door.
        var sweep = PanelWidth / 3;
        var light = door.Add(LightName).At(-sweep, 60).Sprite(Sprite.SoftDisc(460, 460, 0.2f)).Order(15).Inactive();
        var mover = light.Attach(new MoveObjControll
        {
            m_TransStart = door.Add("Light Start").At(-sweep, 60),
            m_TransEnd = door.Add("Light End").At(sweep, 60),
            m_TimeSpeed = 3.2f,
            m_Option = 3,
        });
        manager.m_PointLightControll = light.Attach(new PointLightControll { m_MoveControll = mover });

        // The picture's copies stand under their holders: its shadow and pale shape, the shape's glow and, through the
        // windows, the picture in colour; the faint picture over the shape shows its lines while it waits.
        var icon = door.Add(IconName).At(0, 20);
        manager.m_PosIconDoorAfterNMk = icon.Add("AfterNMk").At(10, -12);
        manager.m_PosIconDoorFrontNMk = icon.Add(ShapeName);
        icon.Add("Lines").Sprite(picture, height: height).Tint(Color.White.WithAlpha(0.45f)).Order(FlashcardManager.DoorOrder - 7);
        manager.m_PosIconDoorAfterMk = icon.Add("AfterMk");
        var colour = manager.m_PosIconDoorFrontMk = icon.Add("FrontMk");
        (manager.m_PosIconLeft, manager.m_PosIconRight, manager.m_PosIconCenter) = (icon.Add("Left"), icon.Add("Right"), icon.Add("Center"));
        var masks = icon.Add(MasksName);
        foreach (var i in Enumerable.Range(1, 4))
        {
            // The first three windows widen from their left edge, the fourth from its middle.
            var window = Sprite.Box(manager.m_PixcelMask, height * 1.2f);
            manager.m_ListMask.Add(masks.Add($"Mask {i}").Mask(i < 4 ? window.Pivoted(0, 0.5f) : window.Pivoted(0.5f, 0.5f), scope: colour));
        }

        // The parts on the pack's tiles: cream tiles with a rim of the word's colour and a shade under them, that breathe.
        var rocks = set.Add(RocksName).At(0, Ground - 10);
        var rocksManager = rocks.Attach<FlashcardRocksManager>();
        var spacing = TileWidth + 30;
        var text = new TextStyle { Size = 200, Color = color, OutlineColor = color.Darker(0.45f), OutlineWidth = 0.07f, ShrinksToFit = true };
        manager.m_IconHeightInRock = Math.Min(TileHeight - 90, (TileWidth - 90) * shape.Size.Y / shape.Size.X) / manager.m_SizeIconSetUpInRock;
        foreach (var (i, part) in parts.Index())
        {
            var rock = rocks.Add($"Rock {i + 1}").At((i - (parts.Length - 1) / 2f) * spacing, 0);
            var bob = rock.Add("Bob").Pulse(0.03f, 2.4f + i * 0.3f);
            bob.Add("Shade").At(0, -16).Sprite(Sprite.Box(TileWidth, TileHeight, 56)).Tint(color.Darker(0.3f)).Order(30);
            bob.Add("Rim").Sprite(Sprite.Box(TileWidth, TileHeight, 56)).Tint(color.Lighter(0.3f)).Order(31);
            bob.Add("Stone").Sprite(Sprite.Box(TileWidth - 36, TileHeight - 36, 42)).Tint(Color.Hex("#fff8f0")).Order(31);
            bob.Add("Shine").At(-TileWidth * 0.18f, TileHeight / 2 - 44).Sprite(Sprite.Box(TileWidth * 0.42f, 16, 8)).Tint(Color.White.WithAlpha(0.9f)).Order(31);
            var box = new Vector2(TileWidth * 0.8f, TileHeight * 0.62f);
            bob.Add("Part").At(0, -6).Label(part, text, box).Order(32);
            bob.Add("Part After").At(0, -6).Label(part, text, box).Order(32);
            // Its picture, hidden till the rock turns: the word's shape in its colour over a darker shadow of it.
            var controll = new FlashcardRockControll { m_Index = i, m_Text = bob.Find("Part"), m_TextAfter = bob.Find("Part After"), m_Icon = bob.Add("Icon").At(0, -6) };
            rock.Box(TileWidth, TileHeight).With(controll).OnTap(controll.Click);
            rocksManager.m_ListRockControll.Add(controll);
        }

        manager.m_Door = door;
        manager.m_RockParent = rocks;
        manager.RocksManagerActive = rocksManager;
        manager.m_TransIconDoor = icon;
        manager.m_EggControll = eggControll;
        manager.m_ObjAffterDoor = glade;
        // The bot comes down on the right, where no button is, lands between the last tile and his place and walks out to it.
        var waiting = Screen.Pick(790f, 720f, 830f);
        var bot = stage.Add(BotName).At(waiting + BotWalk, 1500).Rig(DragFlashCard_BotControll.Rig, "Scared", height: BotHeight).Order(40);
        manager.m_BotControll = bot.Attach(new DragFlashCard_BotControll
        {
            m_PosFallFlashCard = stage.Add("Bot Fall").At(waiting + BotWalk, BotGround),
            m_PosWaitFlashCard = stage.Add("Bot Wait").At(waiting, BotGround),
        });
        manager.m_UI = UIControllAlphabet.AddTo(stage);
        // A child who does not see what to turn taps about the meadow and the sky, where nothing answers, on and on: the hand
        // shows the next rock or crack as the finger lifts once it has not shown for the idle time.
        stage.IdleHand(FlashcardManager.HintSeconds, () => manager.NextMove).StuckSeconds = FlashcardManager.HintSeconds;
    }

    /// <summary>
    /// The egg in its nest: its shell, and in it the holder of the picture at the size it comes out at, with
    /// the two halves it opens into; the cracks over it, hidden till they break, each with its puff of chips; and the
    /// light that shows round the picture once it is out.
    /// </summary>
    static FlashcardEggControll AddEgg(Node set, Color color)
    {
        var egg = set.Add(EggStageName).Add(EggName).At(0, Ground + 60);
        var shell = egg.Add(ShellName);
        var eggControll = new FlashcardEggControll { m_Icon = shell.Add(IconName).At(0, 210).Scaled(InEggScale) };
        shell.Add(LetterEggs.Body).At(0, 190).Sprite("menu/egg", height: 380).Tint(color.Lighter(0.35f)).Order(2);
        shell.Add(LetterEggs.Shine).At(0, 190).Sprite("menu/egg-shine", height: 380).Order(3);
        var open = shell.Add(FlashcardEggControll.OpenName).At(0, 190).Inactive();
        open.Add(FlashcardEggControll.BottomName).Sprite("old/egg-bottom", height: 380).Tint(color.Lighter(0.35f)).Order(FlashcardEggControll.IconOrderInEgg + 1);
        open.Add(FlashcardEggControll.TopName).Sprite("old/egg-top", height: 380).Tint(color.Lighter(0.35f)).Order(FlashcardEggControll.IconOrderInEgg + 1);
        var cracks = eggControll.m_Crack = egg.Add(CracksName);
        foreach (var (i, (x, y, turn)) in new[] { (-55f, 250f, 20f), (60f, 150f, -25f) }.Index())
        {
            var crack = cracks.Add($"Crack {i + 1}").At(x, y).Turned(turn);
            crack.Add("Chips").Burst(Effect.Sparkle).Inactive();
            var controll = new FlashcardCrackEggControll { m_EggControll = eggControll };
            crack.Sprite(CrackLine).Tint(color.Darker(0.5f)).Order(4).Circle(110).With(controll).OnTap(controll.Click);
            eggControll.m_ListCrackEgg.Add(controll);
        }
        eggControll.m_EffectIcon = egg.Add(EffectIconName, effect =>
        {
            effect.At(0, 420).Add("Glow").Sprite(Sprite.SoftDisc(900, 900, 0.2f)).Tint(color.Lighter(0.7f).WithAlpha(0.8f)).Order(0).Pulse(0.06f, 2.2f);
            effect.Add("Stars").Burst(Effect.Stars);
        }).Inactive();
        egg.With(eggControll);
        return eggControll;
    }

    /// <summary>
    /// How large the picture stands in the egg, of its size on the door: once out it grows 2.8 times, to nearly the size
    /// it stood on the door, whole in the view near the egg and clear of the gateway's posts.
    /// </summary>
    const float InEggScale = 0.9f / 2.8f;

    /// <summary>A crack across the shell: a jagged line, broad in its middle.</summary>
    static Sprite CrackLine => Sprite.From(CrackPath());

    static SkiaSharp.SKPath CrackPath()
    {
        (float X, float Y)[] top = [(-90, 4), (-55, 22), (-25, -6), (8, 26), (40, -4), (70, 18), (95, 2)];
        var points = top.Concat(top.Reverse().Skip(1).Select(point => (X: point.X, Y: point.Y - (Math.Abs(point.X) < 60 ? 14 : 8))))
            .Select(point => new SkiaSharp.SKPoint(point.X, point.Y)).ToArray();
        using var builder = new SkiaSharp.SKPathBuilder();
        builder.AddPoly(points, close: true);
        return builder.Detach();
    }

    /// <summary>How far from his place the bot lands.</summary>
    public static float BotWalk => Screen.Pick(-60f, -120f, -170f);

    /// <summary>How tall the bot stands.</summary>
    public static float BotHeight => Screen.Pick(470f, 400f, 400f);

    /// <summary>The height of his feet: on the meadow in front of the valley's bushes, below the card's tiles' middle.</summary>
    static float BotGround => Screen.Pick(-640f, -515f, -515f);

    /// <summary>How large the set is drawn: whole on the tall tablet screen, smaller on the wide ones.</summary>
    static float SetScale => Screen.Pick(1f, 0.78f, 0.78f);

    public const string GladeName = "Glade";

    /// <summary>
    /// The egg's glade behind the door: a soft light of the word's colour, a mossy mound with the nest, flowers and
    /// toadstools that sway at its sides. It comes out once the bot has arrived.
    /// </summary>
    static Node AddGlade(Node set, Color color)
    {
        var glade = set.Add(GladeName).Inactive();
        var foot = Ground + 60;
        // Bushes and grass on the field behind the mound, paler with distance.
        glade.Prop("bush-flowers", -250, foot + 115, 0.6f).Tint(Color.White.WithAlpha(0.9f)).Order(-12).Sway(1.5f, 4.4f);
        glade.Prop("bush", 260, foot + 120, 0.55f).Tint(Color.White.WithAlpha(0.9f)).Order(-12).Sway(1.5f, 5.1f);
        foreach (var (i, x) in new[] { -200f, 180f, 420f, -440f }.Index())
            glade.Prop("grass", x, foot + 70 + i % 2 * 20, 0.6f).Order(-11).Sway(4, 2.2f + i * 0.5f);
        glade.Add("Light").At(0, foot + 230).Sprite(Sprite.SoftDisc(760, 620, 0.35f)).Tint(color.Lighter(0.6f).WithAlpha(0.85f)).Order(-10).Pulse(0.05f, 3);
        glade.Add("Mound").At(0, foot - 10).Sprite(Sprite.Disc(100)).Tint(Color.Hex("#86d65c")).Scaled(8.6f, 1.5f).Order(-9);
        glade.Add("Mound Light").At(-40, foot + 10).Sprite(Sprite.Disc(100)).Tint(Color.Hex("#a4e27c")).Scaled(6.2f, 0.8f).Order(-8);
        foreach (var (i, (name, x, y, size)) in new[] { ("tulip", -350f, 0f, 0.75f), ("daisy", -270f, -30f, 0.6f), ("mushroom", 300f, -10f, 0.7f), ("daisy", 370f, -40f, 0.55f), ("bluebell", 230f, -50f, 0.5f) }.Index())
            glade.Prop(name, x, foot + y, size).Order(-6 + i % 2).Sway(4, 2.6f + i * 0.4f);
        glade.Add("Nest").At(0, foot + 39).Sprite("intro/nest-back", width: 620).Order(1);
        glade.Add("Nest Front").At(0, foot + 39).Sprite("intro/nest-front", width: 620).Order(4);
        return glade;
    }

    const int BeamOrder = FlashcardManager.DoorOrder - 4;

    /// <summary>The gateway the card stands in: two posts and a beam of the word's colour, lit from above, with golden studs.</summary>
    static void AddGateway(Node set, Color color)
    {
        var gate = set.Add("Gateway").At(0, Ground + 40);
        var (post, beam) = (90f, 130f);
        var (x, top) = (DoorWidth / 2 + post / 2 - 10, DoorHeight + beam / 2 - 20);
        foreach (var (name, side) in new[] { ("Post Left", -1f), ("Post Right", 1f) })
        {
            var node = gate.Add(name).At(side * x, (DoorHeight + 40) / 2);
            node.Add("Shade").At(6, -8).Sprite(Sprite.Box(post, DoorHeight + 40, post / 2)).Tint(color.Darker(0.35f)).Order(13);
            node.Add("Body").Sprite(Sprite.Box(post, DoorHeight + 40, post / 2)).Tint(color).Order(13);
            node.Add("Light").At(-post * 0.18f, 0).Sprite(Sprite.Box(post * 0.22f, DoorHeight - 60, post * 0.11f)).Tint(color.Lighter(0.45f)).Order(13);
            node.Add("Foot").At(0, -(DoorHeight + 40) / 2 + 20).Sprite(Sprite.Box(post + 40, 50, 25)).Tint(color.Darker(0.2f)).Order(14);
        }
        var lintel = gate.Add("Beam").At(0, top);
        var width = DoorWidth + post * 2 + 80;
        // The beam stands in front of everything on the door, which slides up behind it.
        lintel.Add("Shade").At(0, -12).Sprite(Sprite.Box(width, beam, beam / 2)).Tint(color.Darker(0.35f)).Order(BeamOrder);
        lintel.Add("Body").Sprite(Sprite.Box(width, beam, beam / 2)).Tint(color).Order(BeamOrder);
        lintel.Add("Light").At(0, beam * 0.22f).Sprite(Sprite.Box(width - beam, beam * 0.2f, beam * 0.1f)).Tint(color.Lighter(0.45f)).Order(BeamOrder);
        foreach (var (i, stud) in new[] { -width / 2 + beam / 2, -width / 6, width / 6, width / 2 - beam / 2 }.Index())
        {
            lintel.Add($"Stud {i + 1}").At(stud, -4).Sprite(Sprite.Disc(44)).Tint(Color.Hex("#ffc83d")).Order(BeamOrder);
            lintel.Add($"Stud Shine {i + 1}").At(stud - 7, 4).Sprite(Sprite.Disc(16)).Tint(Color.Hex("#fff3c4")).Order(BeamOrder);
        }
    }

    /// <summary>
    /// The two pictures of the word's card out of the pack's bundle ("IconF_" + word): the one drawn as its silhouette on
    /// the door and the one that the bands and the egg show in colour; a star for a word that has none.
    /// </summary>
    static (Sprite Shape, Sprite Picture) CardPictures(DataTcAndDragManager data)
    {
        Sprite? shape = null, picture = null;
        data.LoadIconFLashCard(template =>
        {
            var card = template.Create();
            shape = card.Find(WordAssets.NotMasked)?.Get<SpriteView>()?.Sprite;
            picture = card.Find(WordAssets.Masked)?.Get<SpriteView>()?.Sprite;
        });
        if (shape is null || picture is null)
            Log.Warning($"The card of \"{data.p_NameWord}\" has no picture; it shows a star.");
        return (shape ?? Sprite.Named("stock/star"), picture ?? Sprite.Named("stock/star"));
    }
}
