namespace Zingo.Alphabet;

/// <summary>
/// A word's card: a stone door in a sunlit rock wall bears the word's picture as a shape in its colour, and before it
/// stand one to three pale rocks with the word's parts. The bot drops in. Each rock tapped turns over, says its part and
/// colours its band of the picture; when all are coloured the word is spoken, the door slides up, the rocks go and the
/// camera draws near an egg behind it, whose cracks a child taps until the picture jumps out. The word's story follows.
/// </summary>
sealed class FlashcardScene() : Scene(GlobalDefine.ALPHABET_FLASHCARD), IOpensTheCurtain
{
    public const string DoorName = "Door", RocksName = "Rocks", EggName = "CardEgg", BotName = "Bot", PictureName = "Picture";
    public const string ShapeName = "Shape", LightName = "PointLight";
    public const float DoorWidth = 900, DoorHeight = 760, PictureSize = 560, PanelWidth = 660;

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.HomeName];

    static readonly Color Sandstone = Color.Hex("#f2c08a");

    const float Ground = -560, RockHeight = 340, RockWidth = RockHeight * 400 / 270;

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
        var manager = new FlashcardManager { m_Color = color };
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
            eggControll.m_Cracks.Add(egg.Add($"Crack {i + 1}").At(x, 200 + i * 40).Sprite(Sprite.Disc(40)).Tint(Palette.Ink.WithAlpha(0.55f))
                .Scaled(1, 0.35f).Turned(30 - i * 60).Order(4).Circle(70));
        }
        eggControll.m_Picture = egg.Add(PictureName).At(0, 200).Sprite(picture, height: 300).Order(5).Inactive();
        egg.With(eggControll);

        // The cliff with the stone lintel over the door, moss on top.
        var wall = set.Add("Wall").At(0, Ground + DoorHeight / 2 + 40);
        wall.Add("Cliff Left").At(-DoorWidth / 2 - 300, 60).Sprite("flashcard/cliff", height: DoorHeight + 560).Order(10);
        wall.Add("Cliff Right").At(DoorWidth / 2 + 300, 60).Sprite("flashcard/cliff", height: DoorHeight + 560).Scaled(-1, 1).Order(10);
        wall.Add("Lintel").At(0, DoorHeight / 2 + 150).Sprite("flashcard/lintel", height: 330).Order(11);
        foreach (var (i, (x, y, h)) in new[] { (-DoorWidth / 2 - 120f, -DoorHeight / 2 + 40f, 150f), (DoorWidth / 2 + 140f, -DoorHeight / 2 + 30f, 120f), (-DoorWidth / 2 - 560f, -DoorHeight / 2 + 10f, 180f), (DoorWidth / 2 + 600f, -DoorHeight / 2 + 20f, 160f) }.Index())
            wall.Add($"Boulder {i + 1}").At(x, y).Sprite("flashcard/rock", height: h).Tint(Sandstone).Scaled(i % 2 == 0 ? 1 : -1, 1).Order(12);

        var door = set.Add(DoorName).At(0, Ground + DoorHeight / 2 + 40);
        door.Add("Slab").Sprite("flashcard/door", height: DoorHeight).Order(15);
        // The picture fits the door's panel; its shape lies exactly under it, and the bands between them span it whole.
        var height = Math.Min(PictureSize, PanelWidth * picture.Size.Y / picture.Size.X);
        var span = height * picture.Size.X / picture.Size.Y * 1.1f;
        door.Add("Light").At(0, 40).Sprite(Sprite.SoftDisc(PictureSize * 1.5f, PictureSize * 1.2f, 0.3f)).Tint(color.Lighter(0.75f).WithAlpha(0.8f)).Order(16);
        door.Add(ShapeName).At(0, 20).Sprite(ShadedShape(shape, color), height: height).Order(17)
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
        var width = span / parts.Length;
        for (var i = 0; i < parts.Length; i++)
        {
            var band = bands.Add($"Band {i + 1}");
            var x = -span / 2 + width * (i + 0.5f);
            band.Add("Window").At(x, 0).Mask(Sprite.Box(width, height * 1.2f), scope: band).Scaled(0, 1);
            band.Add(PictureName).Sprite(picture, height: height).Masked().Order(18);
            manager.m_Bands.Add(band);
        }

        // The rocks with the parts: pale boulders that breathe, the brightest things in the scene.
        var rocks = set.Add(RocksName).At(0, Ground - 10);
        var spacing = Math.Min(RockWidth + 20, Screen.Pick(1024f, 1750f, 2130f) * 1.5f / parts.Length);
        var text = new TextStyle
        {
            Size = parts.Length switch { 3 => 190f, 2 => 210f, _ => 230f },
            Color = color,
            OutlineColor = color.Darker(0.45f),
            OutlineWidth = 0.07f,
            ShrinksToFit = true,
        };
        foreach (var (i, part) in parts.Index())
        {
            var rock = rocks.Add($"Rock {i + 1}").At((i - (parts.Length - 1) / 2f) * spacing, 0);
            var bob = rock.Add("Bob").Pulse(0.03f, 2.4f + i * 0.3f);
            bob.Add("Stone").At(0, 20).Sprite("flashcard/rock", height: RockHeight).Scaled(i % 2 == 0 ? 1 : -1, 1).Order(31);
            bob.Add("Part").At(0, 0).Label(part, text, new Vector2(Math.Min(spacing, RockWidth) * 0.8f, RockHeight * 0.6f)).Order(32);
            var controll = new FlashcardRockControll { p_Index = i };
            rock.Box(RockWidth, RockHeight).With(controll).OnTap(controll.Click);
            manager.m_ListRockActive.Add(controll);
        }

        manager.m_Door = door;
        manager.m_RockParent = rocks;
        manager.m_EggControll = eggControll;
        manager.m_ObjAffterDoor = glade;
        // The bot lands between his place and the first rock and walks out to his place by the screen's left edge; on the
        // tablet screen, where the rocks fill its width, he lands by the edge and walks in.
        var waiting = Screen.Pick(-830f, -870f, -1070f);
        var bot = stage.Add(BotName).At(waiting + BotWalk, 1500).Rig(DragFlashCard_BotControll.Rig, "Scared", height: 360).Order(40);
        manager.m_BotControll = bot.Attach(new DragFlashCard_BotControll
        {
            m_PosFallFlashCard = stage.Add("Bot Fall").At(waiting + BotWalk, BotGround),
            m_PosWaitFlashCard = stage.Add("Bot Wait").At(waiting, BotGround),
        });
        manager.m_UI = UIControllAlphabet.AddTo(stage);
    }

    /// <summary>How far from his place the bot lands, and the height of his feet on the ground.</summary>
    public static float BotWalk => Screen.Pick(-55f, 170f, 170f);

    static float BotGround => Ground * SetScale;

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
    /// The word's shape in its colour as if lit from the upper left, within its own outline: a paler rim along its top and
    /// a deeper shade over its lower part.
    /// </summary>
    static Sprite ShadedShape(Sprite shape, Color color)
    {
        var size = shape.Size;
        var (rim, shade) = (size.Y * 0.03f, color.Darker(0.35f));
        return Sprite.Stack(
            shape.Silhouette(color.Lighter(0.5f)),
            shape.Silhouette(color).Moved(rim, -rim),
            Sprite.Gradient(size.X * 1.2f, size.Y * 1.2f, Color.Clear, Color.Clear, shade.WithAlpha(0.2f), shade.WithAlpha(0.6f))).CutBy(shape);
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
