using Zingo.Mechanics.Digging;
using DogAnim = Zingo.Animals2.MN_DOG_NAME_ANIM;

namespace Zingo.Animals2;

/// <summary>
/// The dog's dig game: the garden behind the house, and under its lawn eleven by six squares of earth, with rocks, a key, a
/// chest, bombs, webs, a sleeping mole, a pocket of doos, a fossil and finds. The dog goes down at the arrow.
/// </summary>
/// <remarks>
/// The surface is at height 0 and the way down at x = 0, in the fifth column. The dog is round underneath and the earth
/// slippery, so that a rough push slides it into a tunnel, and the stick's speed is slow enough for a toddler to follow.
/// </remarks>
sealed partial class DogDigScene() : MinigameScene(ANIMAL.DOG)
{
    public const float Side = MN_Dog_GroundControll.Spacing;
    public const float GridLeft = -MN_Dog_Controll.EntryIndex * Side - Side / 2, GridRight = GridLeft + 11 * Side;
    public const float Depth = MN_Dog_GroundControll.Rows * Side;

    /// <summary>How tall the dog is drawn: a little taller than a tunnel is wide, so that it fills the tunnel it digs.</summary>
    public const float DogHeight = 410;

    const int EarthOrder = 1, BuriedOrder = 4, TurfOrder = 6, DogOrder = 8, HintOrder = 40;
    const float DogRadius = 160, Speed = 7500, DogGrip = 0.05f, SurfaceGrip = 30, SkyTop = 1300;

    /// <summary>The dog's own layer, which loose finds do not bump into.</summary>
    const int DogLayer = CTagLayerData.TOUCHABLE_LAYER_VALUE;

    protected override void Build(Stage stage)
    {
        var camera = stage.Camera(HalfHeightFor(Screen.Aspect), Color.Hex("#6fcbf8")).With<Raycaster>();
        stage.Sounds("Appear-4", "Treasure-Chest-Open1", "heaven", "Get-Item-1", "Bones-Rattle", MinigameManager.BackSound)
            .Music("Music-DogDig");
        AddGarden(stage.Add("Garden"));
        AddUnderground(stage.Add("Underground"));

        var manager = new MN_Dog_Manager();
        var ground = AddGround(stage, manager);
        AddSurface(stage, manager);
        var dog = AddDog(stage, manager);
        AddCamera(camera, dog);
        AddStick(camera.Add("Stick"), dog);
        manager.m_DataManager = AddPieces(stage, manager, dog);
        manager.m_Ground = ground;
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
    }

    /// <summary>The squares, laid out in their grid; the bottom wall and the side walls of bedrock round them.</summary>
    static Node AddGround(Stage stage, MN_Dog_Manager manager)
    {
        var start = stage.Add("GroundStart").At(GridLeft + Side / 2, -Side / 2);
        var ground = stage.Add("Ground");
        // Each layer of earth a shade darker than the one above it; here and there a pebble, a root from the lawn or a worm.
        var strata = new[] { "#ffffff", "#f2e6dc", "#e2d0c6", "#d0bab4", "#bea4a4", "#ac9296" }.Select(Color.Hex).ToArray();
        for (var i = 0; i < MN_Dog_GroundControll.Columns * MN_Dog_GroundControll.Rows; i++)
        {
            var square = ground.Add($"SquareGround {i}").Tagged(nameof(MN_DOG_TAG.Ground));
            var tint = strata[i / MN_Dog_GroundControll.Columns];
            var bottom = square.Add("Ground_Bottom").Sprite(DogDigRigs.Art + "soil").Order(EarthOrder).Tint(tint).Box(Side, Side)
                .Surface(0, friction: 0);
            var top = square.Add("Ground_Top").Sprite(SoilDetail(i % MN_Dog_GroundControll.Columns, i / MN_Dog_GroundControll.Columns))
                .Order(EarthOrder + 1).Tint(tint);
            square.With(new CHeroBot_SquareGround { m_GroundBottom = bottom, m_GroundTop = top });
        }
        var layout = ground.Attach(new MN_Dog_GroundControll { m_TransStartSetUp = start });
        layout.SetUpPositionSquareFround();
        manager.p_ListTranSquare = [.. ground.Children.Select(square => square.Require<CHeroBot_SquareGround>())];

        var walls = stage.Add("Bedrock");
        manager.m_BoxWall_Bottom = walls.Add("Bottom").At((GridLeft + GridRight) / 2, -Depth - Side / 2)
            .Sprite(Picture("bedrock")).Tiled(GridRight - GridLeft + 2 * Side, Side).Order(EarthOrder).Box(GridRight - GridLeft + 2 * Side, Side)
            .Surface(0, friction: 0).Require<Collider>();
        foreach (var x in new[] { GridLeft - Side / 2, GridRight + Side / 2 })
            walls.Add("Side").At(x, -Depth / 2).Sprite(Picture("bedrock")).Tiled(Side, Depth).Order(EarthOrder).Box(Side, Depth)
                .Surface(0, friction: 0);
        return ground;
    }

    /// <summary>What lies in the earth of a square besides the soil: roots hang only from the lawn, into the top two layers.</summary>
    static Sprite? SoilDetail(int x, int y) => ((x * 37 + y * 91 + x * y * 13) % 7) switch
    {
        0 => Sprite.Named(DogDigRigs.Art + "soil-pebbles"),
        1 when y < 2 => Sprite.Named(DogDigRigs.Art + "soil-roots"),
        3 when y > 1 => Sprite.Named(DogDigRigs.Art + "soil-worm"),
        4 or 5 => Picture($"grit-{1 + (x + y) % 3}"),
        _ => null,
    };

    /// <summary>The lawn the dog walks on, with the lid over the way down, and the hedges at the garden's ends.</summary>
    static void AddSurface(Stage stage, MN_Dog_Manager manager)
    {
        const float lip = 40, wide = 4000;
        // The grass is drawn thicker than the lawn that holds the dog up, and its lip hangs a little over the first layer.
        const float TurfHeight = 100, TurfDrop = -10;
        var surface = stage.Add("Surface");
        var leftWidth = -Side / 2 - (GridLeft - wide / 2);
        manager.m_BoxLandLeft = Lawn(surface.Add("LandLeft"), GridLeft - wide / 2 + leftWidth / 2, leftWidth);
        var rightWidth = GridRight + wide / 2 - Side / 2;
        manager.m_BoxLandRight = Lawn(surface.Add("LandRight"), Side / 2 + rightWidth / 2, rightWidth);
        var lid = surface.Add("Land").At(0, -lip / 2);
        lid.Add("Turf").At(0, TurfDrop).Sprite(DogDigRigs.Art + "lawn").Tiled(Side, TurfHeight).Order(TurfOrder + 1);
        manager.m_BoxLand = lid.Box(Side, lip).Surface(0, SurfaceGrip).Require<Collider>();
        manager.p_Land = lid;

        foreach (var x in new[] { GridLeft - Side, GridRight + Side })
            surface.Add("GardenEnd").At(x, 0).Box(Side, 2 * SkyTop, y: SkyTop).Surface(0, 0);
        surface.Add("Ceiling").At(0, SkyTop + 200).Box(wide * 2, 400).Surface(0, friction: 0);

        Collider Lawn(Node node, float x, float width)
        {
            node.At(x, -lip / 2).Add("Turf").At(0, TurfDrop).Sprite(DogDigRigs.Art + "lawn").Tiled(width, TurfHeight).Order(TurfOrder);
            return node.Box(width, lip).Surface(0, SurfaceGrip).Require<Collider>();
        }
    }

    static MN_Dog_Controll AddDog(Stage stage, MN_Dog_Manager manager)
    {
        var start = new Vector2(0, DogRadius + 2);
        var dog = stage.Add("Dog").At(start).Circle(DogRadius).Surface(0, DogGrip).OnLayer(DogLayer)
            .Body(gravityScale: 100, frozen: Frozen.Turning);
        dog.Add(Digger.TouchBox).Circle(110).AsTrigger();
        manager.m_BoxCheckFly = dog.Add("CheckFly").Box(120, 40, y: -DogRadius).AsTrigger().Require<Collider>();
        var turning = dog.Add("Child");
        var figure = turning.Add("Figure").At(0, -DogRadius).Scaled(-1, 1)
            .Rig(DogDigRigs.Dog, nameof(DogAnim.Dog_Mini_Idle), DogHeight, DogOrder).CuedSounds();
        var control = new MN_Dog_Controll
        {
            p_Speed = Speed,
            m_TrasDogChild = turning,
            m_PosCheckLand = stage.Add("PosCheckLand").At(0, 25),
            m_SpineDogControll = figure.Attach<SpineControll>(),
            m_ArrowControll = AddArrow(stage),
            Crumble = GroundCrumble.AddTo(stage, EarthOrder, DogOrder + 1),
        };
        dog.With(control);
        manager.m_BoxCheckFly.Node.Attach(new MN_Dog_CheckFly { m_DogControll = control, m_NameColider = "CheckFly" });
        manager.m_DogControll = control;
        manager.m_ThinkControll = AddThought(dog);
        return control;
    }

    /// <summary>The bedrock shown beside the grid on either side, and the top of the sky's painted band.</summary>
    const float WallShown = 140, SkyBand = 1700;

    /// <summary>
    /// The camera's half height on a screen of this shape: the narrowest that still shows all eleven columns and a strip of
    /// bedrock on either side, so that the way to the key and the chest is always in sight.
    /// </summary>
    public static float HalfHeightFor(float aspect) => (GridRight - GridLeft + 2 * WallShown) / (2 * aspect);

    /// <summary>
    /// How far below the dog the camera looks: on a 4:3 screen far enough that the whole grid shows with the dog and its house
    /// above it; on wider screens, which show fewer layers, so far that the dog stands in the upper part and the earth it digs
    /// towards is in sight.
    /// </summary>
    const float LookAhead43 = 800, LookAheadWide = 500;

    /// <summary>
    /// The camera stands over the middle of the grid, which fits the screen's width, and follows the dog only up and down,
    /// between the sky's band and the bedrock.
    /// </summary>
    static void AddCamera(Node camera, MN_Dog_Controll dog)
    {
        var halfHeight = HalfHeightFor(Screen.Aspect);
        var follow = new CHeroBot_CameraControll
        {
            p_Speed = 250,
            NarrowsOnWideScreens = false,
            p_CameraOffsetY_4_3 = LookAhead43,
            p_CameraOffsetY_16_9_And_39_18 = LookAheadWide,
        };
        follow.m_Left = follow.m_Right = (GridLeft + GridRight) / 2;
        follow.m_Top = Math.Min(420, SkyBand - halfHeight);
        follow.m_Bottom = Math.Min(follow.m_Top, -Depth - Side / 2 + halfHeight);
        var ahead = follow.ForScreen(Screen.Aspect, halfHeight).Offset;
        camera.At(follow.m_Left, Math.Clamp(DogRadius + 2 - ahead, follow.m_Bottom, follow.m_Top));
        dog.Node.With(follow);
        dog.m_CameraControll = follow;
    }

    static MN_Dog_ArrowControll AddArrow(Stage stage)
    {
        var arrow = stage.Add("Arrow").At(0, -Side / 2).Scaled(0).Sprite(Picture("arrow"));
        arrow.Add("Finger").At(70, 10).Sprite(GuideBuilding.HandPicture, height: 230).Bob(70, 1.4f);
        return arrow.OrderAll(DogOrder + 1).Attach<MN_Dog_ArrowControll>();
    }

    static void AddStick(Node stick, MN_Dog_Controll dog) => stick.With(new CHeroBot_DragControll
    {
        m_ControllPanel = stick.Add("Base").Inactive().Sprite(Picture("stick")).Order(HintOrder + 10),
        m_Controll = stick.Add("Knob").Inactive().Sprite(Picture("knob")).Order(HintOrder + 11),
        m_DogControll = dog,
    });

    /// <summary>The thought over the dog, of the key it looks for or the chest it takes the key to.</summary>
    static MN_Dog_ThinkControll AddThought(Node dog)
    {
        var table = dog.Add("Think").At(170, 230).Inactive();
        table.Add("Bubble").Sprite(DogDigRigs.Art + "bubble", height: 380).Order(HintOrder);
        var key = table.Add("ThinkKey").At(20, 215).Do(node => node.LocalAngle = -30).Sprite(DogDigRigs.Art + "key", height: 200).Order(HintOrder + 1).Inactive();
        var chest = table.Add("ThinkCoffer").At(20, 140).Rig(DogDigRigs.Chest, order: HintOrder + 1, height: 190).Inactive();
        return table.Parent!.Add("ThinkControll").Attach(new MN_Dog_ThinkControll
        {
            m_ThinkTable = table,
            m_ThinkKey = key,
            m_ThinkCoffer = chest,
        });
    }

    static Sprite Picture(string name) => Sprite.Named(DiggingRigs.Art + name);
}
