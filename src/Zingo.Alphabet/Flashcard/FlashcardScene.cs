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
    public const string ShapeName = "Shape", LightName = "PointLight";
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
        var manager = new FlashcardManager { m_Color = color, m_IconNotMask = shape, m_IconMask = picture, m_ColorIConFrontNMk = color.Lighter(0.88f) };
        stage.Add("FlashcardManager").With(manager);
        var set = stage.Add("Set").Scaled(SetScale);

        // Behind the door: a glade with the egg that holds the picture, in a nest on a mossy mound among flowers, in a
        // glow of the word's colour.
        var glade = AddGlade(set, color);
        var egg = set.Add(EggName).At(0, Ground + 60);
        egg.Add(LetterEggs.Body).At(0, 190).Sprite("menu/egg", height: 380).Tint(color.Lighter(0.35f)).Order(2);
        egg.Add(LetterEggs.Shine).At(0, 190).Sprite("menu/egg-shine", height: 380).Order(3);
        var eggControll = new FlashcardEggControll();
        foreach (var (i, x) in new[] { -60f, 70f }.Index())
        {
            var crack = new FlashcardCrackEggControll { m_EggControll = eggControll };
            egg.Add($"Crack {i + 1}").At(x, 200 + i * 40).Sprite(Sprite.Disc(40)).Tint(Palette.Ink.WithAlpha(0.55f))
                .Scaled(1, 0.35f).Turned(30 - i * 60).Order(4).Circle(70).With(crack).OnTap(crack.Click);
            eggControll.m_ListCrackEgg.Add(crack);
        }
        eggControll.m_Icon = egg.Add(PictureName).At(0, 200).Sprite(picture, height: 300).Order(5).Inactive().Attach<FlashcardSetColorIconControll>();
        egg.With(eggControll);

        // The card stands in a gateway of the word's colour on the meadow: two round posts and a rounded beam with golden
        // studs; the door between them slides up to show the glade.
        AddGateway(set, color);

        var door = set.Add(DoorName).At(0, Ground + DoorHeight / 2 + 40);
        door.Add("Slab").Sprite("flashcard/door", height: DoorHeight).Order(15);
        // The picture fits the door's panel; its shape lies exactly under it, and the bands between them span it whole.
        var height = manager.m_SizeIconSetUpInDoor = Math.Min(PictureSize, PanelWidth * picture.Size.Y / picture.Size.X);
        manager.SetUpPosIconAndGetDataIcon(height * picture.Size.X / picture.Size.Y, parts.Length);
        var span = manager.m_PosIconRight.X - manager.m_PosIconLeft.X;
        door.Add("Light").At(0, 40).Sprite(Sprite.SoftDisc(PictureSize * 1.5f, PictureSize * 1.2f, 0.3f)).Tint(color.Lighter(0.75f).WithAlpha(0.8f)).Order(16);
        door.Add(ShapeName).At(0, 20).Sprite(WaitingPicture(shape, picture, manager.m_ColorIConFrontNMk), height: height).Order(17)
            .With(new CMeshGlowEffect { GlowColor = color.Lighter(0.5f), GlowBrightness = 1, OutlineWidth = 2 });
        // A soft light of the word's colour sweeps to and fro behind the picture, and slides up with the door.
        var light = door.Add(LightName).At(-span / 3, 60).Sprite(Sprite.SoftDisc(460, 460, 0.2f)).Order(15).Inactive();
        var mover = light.Attach(new MoveObjControll
        {
            m_TransStart = door.Add("Light Start").At(-span / 3, 60),
            m_TransEnd = door.Add("Light End").At(span / 3, 60),
            m_TimeSpeed = 3.2f,
            m_Option = 3,
        });
        manager.m_PointLightControll = light.Attach(new PointLightControll { m_MoveControll = mover });
        var bands = door.Add("Bands").At(0, 20);
        var width = manager.m_PartIconValue;
        for (var i = 0; i < parts.Length; i++)
        {
            var band = bands.Add($"Band {i + 1}");
            var x = manager.m_PosIconLeft.X + width * (i + 0.5f);
            manager.m_ListMask.Add(band.Add("Window").At(x, 0).Mask(Sprite.Box(width, height * 1.2f), scope: band).Scaled(0, 1));
            band.Add(PictureName).Sprite(picture, height: height).Masked().Order(18);
        }

        // The parts on the pack's tiles: cream tiles with a rim of the word's colour and a shade under them, that breathe.
        var rocks = set.Add(RocksName).At(0, Ground - 10);
        var rocksManager = rocks.Attach<FlashcardRocksManager>();
        var spacing = TileWidth + 30;
        var text = new TextStyle
        {
            Size = parts.Length switch { 3 => 180f, 2 => 200f, _ => 220f },
            Color = color,
            OutlineColor = color.Darker(0.45f),
            OutlineWidth = 0.07f,
            ShrinksToFit = true,
        };
        (manager.m_ColorIConAfterRock, manager.m_ColorIConFrontRock) = (color.Darker(0.35f), color);
        manager.m_SizeIconSetUpInRock = Math.Min(TileHeight - 90, (TileWidth - 90) * shape.Size.Y / shape.Size.X);
        foreach (var (i, part) in parts.Index())
        {
            var rock = rocks.Add($"Rock {i + 1}").At((i - (parts.Length - 1) / 2f) * spacing, 0);
            var bob = rock.Add("Bob").Pulse(0.03f, 2.4f + i * 0.3f);
            bob.Add("Shade").At(0, -16).Sprite(Sprite.Box(TileWidth, TileHeight, 56)).Tint(color.Darker(0.3f)).Order(30);
            bob.Add("Rim").Sprite(Sprite.Box(TileWidth, TileHeight, 56)).Tint(color.Lighter(0.3f)).Order(31);
            bob.Add("Stone").Sprite(Sprite.Box(TileWidth - 36, TileHeight - 36, 42)).Tint(Color.Hex("#fff8f0")).Order(31);
            bob.Add("Shine").At(-TileWidth * 0.18f, TileHeight / 2 - 44).Sprite(Sprite.Box(TileWidth * 0.42f, 16, 8)).Tint(Color.White.WithAlpha(0.9f)).Order(31);
            bob.Add("Part").At(0, -6).Label(part, text, new Vector2(TileWidth * 0.8f, TileHeight * 0.62f)).Order(32);
            // Its picture, hidden till the rock turns: the word's shape in its colour over a darker shadow of it.
            var icon = bob.Add("Icon").At(0, -6);
            manager.GetIconRock(icon, shape);
            var controll = new FlashcardRockControll { m_Index = i, m_Text = bob.Find("Part"), m_Icon = icon };
            rock.Box(TileWidth, TileHeight).With(controll).OnTap(controll.Click);
            rocksManager.m_ListRockControll.Add(controll);
        }

        manager.m_Door = door;
        manager.m_RockParent = rocks;
        manager.RocksManagerActive = rocksManager;
        manager.m_TransIconDoor = bands;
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

    /// <summary>
    /// The picture as it waits to be coloured: a pale wash of the word's colour within its outline, and the picture itself
    /// faint over it, its lines and parts already drawn.
    /// </summary>
    static Sprite WaitingPicture(Sprite shape, Sprite picture, Color wash) =>
        Sprite.Stack(shape.Silhouette(wash), picture.Tinted(Color.White.WithAlpha(0.45f))).CutBy(shape);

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
        lintel.Add("Shade").At(0, -12).Sprite(Sprite.Box(width, beam, beam / 2)).Tint(color.Darker(0.35f)).Order(18);
        lintel.Add("Body").Sprite(Sprite.Box(width, beam, beam / 2)).Tint(color).Order(18);
        lintel.Add("Light").At(0, beam * 0.22f).Sprite(Sprite.Box(width - beam, beam * 0.2f, beam * 0.1f)).Tint(color.Lighter(0.45f)).Order(18);
        foreach (var (i, stud) in new[] { -width / 2 + beam / 2, -width / 6, width / 6, width / 2 - beam / 2 }.Index())
        {
            lintel.Add($"Stud {i + 1}").At(stud, -4).Sprite(Sprite.Disc(44)).Tint(Color.Hex("#ffc83d")).Order(18);
            lintel.Add($"Stud Shine {i + 1}").At(stud - 7, 4).Sprite(Sprite.Disc(16)).Tint(Color.Hex("#fff3c4")).Order(18);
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
