namespace Zingo.Animals1;

/// <summary>
/// A habitat's menu: its place, a loading bar while the foods' pictures are decoded, and then its six animals on two pages
/// of three, each waiting to be touched and fed; the arrow or a finger's sweep turns the pages round. The back button leads to
/// the choice of habitats, and once an animal is picked, back into the same menu.
/// </summary>
abstract class HabitatMenuScene(Habitat habitat, Action<Node> place) : Scene(habitat.Menu), IOpensTheCurtain
{
    public const string PageName = "Page", FoodsName = "Foods", LoaderName = "Loading", NextName = "NextBtn";

    /// <summary>What a page sounds as it slides.</summary>
    public const string SlideSound = "Whoosh";

    /// <summary>The arrow: larger than the corner buttons, for a small finger; how far and how often they nudge.</summary>
    const float ArrowDiameter = 210, ArrowNudge = 14, ArrowBeat = 1.3f;

    const int ArrowOrder = 140;

    const float FigureHeight = 700, CentreScale = 0.72f, FoodSize = 220, TextSize = 200;

    /// <summary>
    /// A food is drawn about its middle and taken by the whole of its picture, as tall as the others but no wider than this,
    /// so that a long one stays its neighbours' size and leaves their pictures to them.
    /// </summary>
    const float FoodWidest = 340;
    const float BarWidth = 900, BarHeight = 70;

    /// <summary>Where the picked one walks to.</summary>
    static readonly Vector3 Centre = new(0, CentreY, 0);

    protected const float CentreY = -200;

    /// <summary>How large the picked animal is drawn at the middle.</summary>
    protected virtual float CentreScaleOf(ANIMAL animal) => CentreScale;

    public override IReadOnlyList<string> Exit => [PackBar.BackButtonName];

    public Habitat Habitat => habitat;

    protected override void Build(Stage stage)
    {
        // 768 units of half height at 4:3, 576 on wider screens, which show more of the habitat to the sides.
        stage.Camera(background: Palette.Sky).With<CameraMultiResolution>().With<Raycaster>();
        place(stage);
        stage.Sounds([MenuControlFoodSounds, SlideSound, .. habitat.Animals.SelectMany(SoundsOf)]);
        var music = stage.Music("Music-Meadow", 0.6f).Require<SoundSource>();
        var bar = stage.Bar(bar => bar.OnClickPlay);
        bar.OnShowUIBtn(false, false);
        AddLoader(stage);

        var template = stage.Add("TextTemplate").Label("", new TextStyle
        {
            Size = TextSize,
            Color = Palette.Cream,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.12f,
        }).Order(80).Inactive();
        stage.TutorialHand(out var hand);
        var foods = stage.Add(FoodsName);
        var menu = stage.Add("Menu").With(new ControlMenuAnimal1 { m_fDistance = Screen.Width }).Require<ControlMenuAnimal1>();
        AddArrows(stage, menu);
        foreach (var (p, animals) in MenuLayout.Pages(habitat.Animals).Index())
        {
            var page = menu.Node.Add($"{PageName} {p + 1}").With(new MenuChild()).Require<MenuChild>();
            menu.m_listScrollObj.Add(page);
            AddAnimals(stage, page, animals, template, hand, foods, music);
        }
    }

    /// <summary>
    /// The arrow in the lower right corner that turns the pages round, nudging towards the next, and the page's whoosh; none
    /// points left, where the way back is.
    /// </summary>
    static void AddArrows(Stage stage, ControlMenuAnimal1 menu)
    {
        var turner = menu.Node.Attach(new MenuPageTurner
        {
            m_Menu = menu,
            m_SlideSound = menu.Node.Add("Slide").Sound(SlideSound, 0.8f).Require<SoundSource>(),
        });
        var canvas = stage.Canvas("PageCanvas").Order(ArrowOrder);
        Node Arrow(string name, Icon icon, Corner corner, int way, Action turn)
        {
            var arrow = canvas.Add(name).InCorner(corner).RoundButton(icon, ArrowDiameter, Palette.Leaf)
                .With(new Rocker { Travel = new(way * ArrowNudge, 0), Seconds = ArrowBeat }).Inactive();
            arrow.Attach(new ButtonMultiRes { clickSound = PackBar.ClickSound }).OnClick += turn;
            return arrow;
        }
        turner.m_BtnNext = Arrow(NextName, Icon.Next, Corner.BottomRight, 1, turner.OnClickNext);
    }

    void AddAnimals(Stage stage, MenuChild page, IReadOnlyList<ANIMAL> animals, Node template, Hand_Tutorial hand, Node foods, SoundSource music)
    {
        var places = MenuLayout.Of(animals, FigureHeight);
        foreach (var (i, animal) in animals.Index())
        {
            var name = Habitats.ObjectNameOf(animal);
            var node = page.Node.Add(name).At(places[i].At).Scaled(places[i].Scale);
            Dress(node, animal, places[i].InFront);
            var spine = node.Attach(new SpineCreateRuntime
            {
                asset = MenuRigs.All[(int)animal],
                m_AnimationName = MenuRigs.Wait,
                m_isLoop = true,
                m_OrderInLayer = 10 + (places[i].InFront ? 5 : 0),
            });
            spine.SkeAnimation.Height = FigureHeight;
            node.Box(FigureHeight * 0.8f, FigureHeight * 0.8f, y: FigureHeight * 0.4f);
            node.With<AudioController>();
            var eyes = node.Attach(new EyeActivities { figure = spine.SkeAnimation });
            eyes.IsEnabled = false;
            var dragged = new DragFood?[3];
            foreach (var (f, food) in MenuAnimalLines.Foods[(int)animal].Index())
            {
                var drawn = Sprite.Named(FoodMenu.PictureOf(food)).Pivoted(0.5f, 0.5f);
                var height = MathF.Min(FoodSize, FoodWidest * drawn.Size.Y / drawn.Size.X);
                var picture = foods.Add($"{name} Food {f + 1}").Sprite(drawn, height: height).Order(60)
                    .Box(height * drawn.Size.X / drawn.Size.Y, height).Inactive();
                dragged[f] = picture.Attach(new DragFood());
                Loader(stage).m_ListTextAssetTexture.Add(Catalog.Current.FindFile(FoodMenu.PictureOf(food), ".svg")!);
                Loader(stage).m_listNameTextAssetTexture.Add(food);
                Loader(stage).m_ListSizeTex.Add(new(FoodSize, FoodSize));
                Loader(stage).m_listIsSprite!.Add(true);
            }
            node.Attach(new MenuControlFood { m_HandTutorial = hand });
            var (first, second) = MenuAnimalLines.Lines[(int)animal];
            node.Attach(new MenuAnimals
            {
                animal = animal,
                voice01 = first,
                voice02 = second,
                m_ClipName = MenuAnimalLines.NameSound(animal),
                m_ClipVoice01 = MenuAnimalLines.VoiceSound(animal, 1),
                m_ClipVoice02 = second == "" ? null : MenuAnimalLines.VoiceSound(animal, 2),
                m_AudioSource = node.Add("Voice").With<SoundSource>().Require<SoundSource>(),
                m_AuBGSfx = music,
                bgclor = Palette.Sky,
                textclor = habitat.Color,
                m_TextVoiceTemplate = template,
                m_gLeftEye = eyes,
                m_Food_1 = dragged[0],
                m_Food_2 = dragged[1],
                m_Food_3 = dragged[2],
                m_vCenterPos = Centre,
                m_fMaxScale = CentreScaleOf(animal),
                m_VoicePosition_1 = new(-400, 330, 0),
                m_v3VoicePosition_2 = new(300, 330, 0),
            });
            page.m_ListSpine.Add(spine);
        }
    }

    /// <summary>The height at which each animal's figure is drawn before it is scaled to its place.</summary>
    protected static float FigureSize => FigureHeight;

    /// <summary>Adds what the habitat puts round one of its animals where it stands.</summary>
    protected virtual void Dress(Node figure, ANIMAL animal, bool inFront) { }

    const string MenuControlFoodSounds = "Chew";

    static IEnumerable<string> SoundsOf(ANIMAL animal) =>
        [MenuAnimalLines.NameSound(animal), MenuAnimalLines.VoiceSound(animal, 1), MenuAnimalLines.VoiceSound(animal, 2)];

    static LoadingTexture Loader(Stage stage) => stage.Find(LoaderName)!.Require<LoadingTexture>();

    /// <summary>A cream screen over everything with a bar that fills as the pictures come.</summary>
    static void AddLoader(Stage stage)
    {
        var screen = stage.Add(LoaderName);
        var shown = screen.Add("Screen");
        shown.Add("Veil").Band("Cream", 1600, -1600, Palette.Cream).Order(300);
        shown.Add("Track").At(0, -200).Sprite(Sprite.Box(BarWidth + 24, BarHeight + 24, (BarHeight + 24) / 2)).Tint(Palette.Ink.WithAlpha(0.15f)).Order(301);
        var fill = shown.Add("Bar").At(0, -200).Sprite(Sprite.Box(BarWidth, BarHeight, BarHeight / 2)).Tint(Palette.Orange).Order(302);
        shown.Add("Turtle").At(0, -130).Rig(Cast.Turtle, "Walk", height: 200, order: 303);
        screen.Attach(new LoadingTexture { m_MeshLoadingBarHide = fill.Require<SpriteView>(), m_gLoadingScreen = shown, m_listIsSprite = [] });
    }
}

// Each ground begins a little above the back row's feet, so that it stands on the floor, the lawn or the glade; the
// river's back row wades in the middle of the water.
sealed class HouseMenuScene() : HabitatMenuScene(Habitats.House, stage => stage.Room(horizon: MenuLayout.BackRow + 130))
{
    /// <summary>Where the bowl's sand lies above its foot, and its width, in the bowl's drawing.</summary>
    const float Sand = 50, BowlDrawn = 400;

    /// <summary>Where the bowl's rim stands above its foot in the bowl's drawing.</summary>
    const float Rim = 372;

    /// <summary>What is kept clear between the rim of the bowl at the middle and the screen's upper edge.</summary>
    const float RimClearance = 90;

    public const string BowlName = "Fish Bowl";

    /// <summary>
    /// The goldfish swims in a glass bowl on the floor: the water, the sand and the weed behind it, the glass's shine and
    /// the water's front over it. The bowl is the fish's own, so a picked goldfish is carried to the middle in it.
    /// </summary>
    protected override void Dress(Node figure, ANIMAL animal, bool inFront)
    {
        if (animal != ANIMAL.FISH)
            return;
        var width = BowlWidth;
        var bowl = figure.Add(BowlName);
        var (x, y) = (FigureSize * MenuLayout.FishMiddle, -Sand * width / BowlDrawn);
        bowl.Add("Water").At(x, y).Sprite("menu/fishbowl-back", width: width).Order(9);
        bowl.Add("Glass").At(x, y).Sprite("menu/fishbowl-front", width: width).Order(11);
    }

    static float BowlWidth => FigureSize * MenuLayout.FishBowlWidth;

    /// <summary>The goldfish at the middle is drawn as large as its bowl's rim stays below the screen's upper edge.</summary>
    protected override float CentreScaleOf(ANIMAL animal) => animal != ANIMAL.FISH
        ? base.CentreScaleOf(animal)
        : Math.Min(base.CentreScaleOf(animal), (Screen.Height / 2f - RimClearance - CentreY) / (BowlWidth * (Rim - Sand) / BowlDrawn));
}

sealed class FarmMenuScene() : HabitatMenuScene(Habitats.Farm, stage => stage.Farm(horizon: MenuLayout.BackRow + 140));

sealed class ForestMenuScene() : HabitatMenuScene(Habitats.Forest, stage => stage.Forest(horizon: MenuLayout.BackRow + 110));

sealed class RiverMenuScene() : HabitatMenuScene(Habitats.River, stage => stage.RiverBank(horizon: RiverHorizon).WithDeepWater())
{
    /// <summary>Where the near bank's grass begins, below the river's horizon.</summary>
    const float NearShore = 310;

    /// <summary>
    /// The back row wades in the stream, each in a ring of ripples drawn over its feet and under the front row; one of the
    /// front row that is picked gets its ring as it walks into the water at the middle.
    /// </summary>
    protected override void Dress(Node figure, ANIMAL animal, bool inFront) =>
        figure.WadingWhenWet(FigureSize * 0.9f, order: inFront ? 16 : 12, shore: RiverHorizon - NearShore);

    public static float RiverHorizon => MenuLayout.BackRow + 170;
}
