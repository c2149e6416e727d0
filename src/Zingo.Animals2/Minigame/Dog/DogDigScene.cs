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
sealed partial class DogDigScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.DOG))
{
    public const float Side = MN_Dog_GroundControll.Spacing;
    public const float GridLeft = -MN_Dog_Controll.EntryIndex * Side - Side / 2, GridRight = GridLeft + 11 * Side;
    public const float Depth = MN_Dog_GroundControll.Rows * Side;

    /// <summary>How tall the dog is drawn: a little taller than a tunnel is wide, so that it fills the tunnel it digs.</summary>
    public const float DogHeight = 410;

    /// <summary>The earth, the hollows over it (they take three orders), and the earth that crumbles over a hollow as it is dug or filled.</summary>
    const int EarthOrder = -4, HollowOrder = -3, CrumbleOrder = 0;

    const int BuriedOrder = 4, TurfOrder = 6, HintOrder = 40;

    /// <summary>The dog's draw order, over the earth and what is buried in it.</summary>
    internal const int DogOrder = 8;
    /// <summary>
    /// How strongly the dog falls when let go: gently, so that a dog steered up a tunnel and let go sinks slowly enough for
    /// the child to push it on into the side before it is back at the bottom.
    /// </summary>
    const float Gravity = 30;

    const float DogRadius = 160, Speed = 7500, DogGrip = 0.05f, SurfaceGrip = 30, SkyTop = 1300;

    /// <summary>The dog's own layer, which loose finds do not bump into.</summary>
    const int DogLayer = CTagLayerData.TOUCHABLE_LAYER_VALUE;

    protected override void Build(Stage stage)
    {
        var camera = stage.Camera(ViewHalfHeight, Color.Hex("#6fcbf8")).With<Raycaster>();
        stage.Sounds("Appear-4", "Treasure-Chest-Open1", "heaven", "Get-Item-1", "Bones-Rattle", MinigameManager.BackSound)
            .Music("Music-DogDig");
        AddGarden(stage.Add("Garden"));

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

    /// <summary>
    /// The squares, laid out in their grid over one drawn earth, and the bottom wall and side walls of bedrock round them.
    /// A square is only what is solid: the earth is drawn whole, and a square dug away shows its hollow.
    /// </summary>
    static Node AddGround(Stage stage, MN_Dog_Manager manager)
    {
        var start = stage.Add("GroundStart").At(GridLeft + Side / 2, -Side / 2);
        stage.Add("Earth").At((GridLeft + GridRight) / 2, -(Depth + Side) / 2).Sprite(DogDigRigs.Art + "earth").Order(EarthOrder);
        var ground = stage.Add("Ground");
        for (var i = 0; i < MN_Dog_GroundControll.Columns * MN_Dog_GroundControll.Rows; i++)
        {
            var square = ground.Add($"SquareGround {i}").Tagged(nameof(MN_DOG_TAG.Ground));
            var bottom = square.Add("Ground_Bottom").Box(Side, Side).Surface(0, friction: 0);
            // Draws nothing; its colour, the earth's at that depth, is the colour of the clods that a dig or a fill throws.
            var top = square.Add("Ground_Top").Sprite((Sprite?)null).Tint(Strata[i / MN_Dog_GroundControll.Columns]);
            square.With(new CHeroBot_SquareGround { m_GroundBottom = bottom, m_GroundTop = top });
        }
        var layout = ground.Attach(new MN_Dog_GroundControll { m_TransStartSetUp = start });
        layout.SetUpPositionSquareFround();
        manager.p_ListTranSquare = [.. ground.Children.Select(square => square.Require<CHeroBot_SquareGround>())];
        stage.Add("Hollows").With(new DogDigHollows(manager.p_ListTranSquare, MN_Dog_GroundControll.Columns, HollowOrder));

        var walls = stage.Add("Bedrock");
        manager.m_BoxWall_Bottom = walls.Add("Bottom").At((GridLeft + GridRight) / 2, -Depth - Side / 2)
            .Box(GridRight - GridLeft + 2 * Side, Side).Surface(0, friction: 0).Require<Collider>();
        foreach (var x in new[] { GridLeft - Side / 2, GridRight + Side / 2 })
            walls.Add("Side").At(x, -Depth / 2).Box(Side, Depth).Surface(0, friction: 0);
        return ground;
    }

    /// <summary>The earth's colour in each layer of squares, from the topsoil down, as the drawn earth shows it.</summary>
    static readonly Color[] Strata = [.. new[] { "#c98a4f", "#b87a45", "#d0a06a", "#a96a43", "#965c45", "#7f4e42" }.Select(Color.Hex)];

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
            .Body(gravityScale: Gravity, frozen: Frozen.Turning);
        dog.Add(Digger.TouchBox).Circle(110).AsTrigger();
        manager.m_BoxCheckFly = dog.Add("CheckFly").Box(120, 40, y: -DogRadius).AsTrigger().Require<Collider>();
        var turning = dog.Add("Child");
        var figure = turning.Add("Figure").At(0, -DogRadius).Scaled(-1, 1)
            .Rig(DogDigRigs.Dog, nameof(DogAnim.Dog_Mini_Idle), DogHeight, DogOrder);
        var control = new MN_Dog_Controll
        {
            p_Speed = Speed,
            m_GravityForce = Gravity,
            m_TrasDogChild = turning,
            m_PosCheckLand = stage.Add("PosCheckLand").At(0, 25),
            m_SpineDogControll = figure.Attach<SpineControll>(),
            m_ArrowControll = AddArrow(stage),
            Crumble = GroundCrumble.AddTo(stage, CrumbleOrder, DogOrder + 1),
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
    /// The camera's half height on every screen: near enough that the dog stands a fifth of the screen's height and the
    /// squares round it, the ones it can dig next, a little less; a wider screen shows more columns, not smaller ones.
    /// </summary>
    public const float ViewHalfHeight = 1000;

    /// <summary>How far below the dog the camera looks, so that the dog stands in the upper part and the earth it digs towards shows.</summary>
    const float LookAhead = 350;

    /// <summary>
    /// The camera follows the dog across and down, between the garden's ends and the sky's band above and the bedrock
    /// below; a screen wide enough for all eleven columns stands over their middle.
    /// </summary>
    static void AddCamera(Node camera, MN_Dog_Controll dog)
    {
        var follow = new CHeroBot_CameraControll
        {
            p_Speed = 250,
            NarrowsOnWideScreens = false,
            p_CameraOffsetY_4_3 = LookAhead,
            p_CameraOffsetY_16_9_And_39_18 = LookAhead,
        };
        var middle = (GridLeft + GridRight) / 2;
        var reach = Math.Max(0, (GridRight - GridLeft) / 2 + WallShown - ViewHalfHeight * Screen.Aspect);
        (follow.m_Left, follow.m_Right) = (middle - reach, middle + reach);
        follow.m_Top = SkyBand - ViewHalfHeight;
        follow.m_Bottom = Math.Min(follow.m_Top, -Depth - Side / 2 + ViewHalfHeight);
        var ahead = follow.ForScreen(Screen.Aspect, ViewHalfHeight).Offset;
        camera.At(Math.Clamp(0, follow.m_Left, follow.m_Right), Math.Clamp(DogRadius + 2 - ahead, follow.m_Bottom, follow.m_Top));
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
        // The bubble's foot is where its trail of dots starts, at the table; the key or the chest stands in the middle of its cloud.
        table.Add("Bubble").Sprite(DogDigRigs.Art + "bubble", height: 380).Order(HintOrder);
        var key = table.Add("ThinkKey").At(20, 180).Do(node => node.LocalAngle = -30).Sprite(DogDigRigs.Art + "key", height: 200).Order(HintOrder + 1).Inactive();
        var chest = table.Add("ThinkCoffer").At(20, 90).Rig(DogDigRigs.Chest, order: HintOrder + 1, height: 190).Inactive();
        return table.Parent!.Add("ThinkControll").Attach(new MN_Dog_ThinkControll
        {
            m_ThinkTable = table,
            m_ThinkKey = key,
            m_ThinkCoffer = chest,
        });
    }

    static Sprite Picture(string name) => Sprite.Named(DiggingRigs.Art + name);
}
