using PigAnim = Zingo.Animals2.MN_PIG_ANIM_NAME_PIG;

namespace Zingo.Animals2;

/// <summary>
/// The pig's wash on the farm: the muddy pig on a wooden washing deck, a brush (later a sponge) that slides in from the
/// right, and a hose from the tap on its post at the left, whose nozzle sprays onto the pig from above.
/// </summary>
sealed class PigWashScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.PIG))
{
    const int DeckOrder = 10, PuddleOrder = 12, PigOrder = 20, MudOrder = 30, FoamOrder = 36, ToolOrder = 60, StreamOrder = 56;
    const float Ground = -420, PigX = 60, PigHeight = 640;

    /// <summary>The mud on the pig's body, as (x, y) in the cast's drawing of the pig and a size: more than the nine to clean.</summary>
    static readonly (float X, float Y, float Size)[] MudPatches =
    [
        (290, 122, 1.0f), (346, 142, 1.1f), (262, 168, 1.0f), (328, 192, 1.2f), (362, 240, 0.9f), (288, 232, 1.1f),
        (322, 276, 1.0f), (254, 272, 0.9f), (200, 252, 1.0f), (158, 278, 0.85f), (376, 188, 0.8f),
    ];

    /// <summary>The foam puffs, as (x, y) in the cast's drawing of the pig and a starting size: more than the twenty-one to fill.</summary>
    static readonly (float X, float Y, float Start)[] FoamPuffs =
    [
        (270, 110, 0.3f), (310, 108, 0.25f), (350, 118, 0.3f),
        (255, 150, 0.2f), (295, 150, 0.3f), (335, 152, 0.25f), (372, 160, 0.3f),
        (260, 190, 0.25f), (300, 190, 0.3f), (340, 192, 0.2f), (376, 200, 0.3f),
        (250, 230, 0.3f), (290, 230, 0.2f), (330, 232, 0.3f), (366, 236, 0.25f),
        (240, 270, 0.2f), (280, 272, 0.3f), (320, 272, 0.25f), (356, 268, 0.3f),
        (160, 250, 0.25f), (200, 242, 0.3f), (190, 284, 0.2f),
    ];

    /// <summary>The cast's pig drawing: its size, and the pivot of its body, which the mud and the foam ride on.</summary>
    const float DrawingHeight = 353, BodyX = 243, BodyY = 213;

    /// <summary>How much of a mud patch's picture answers the brush: its thick middle, not the thin splashes round it.</summary>
    const float MudCore = 0.5f;

    /// <summary>A point of the pig's drawing, from its body's pivot, in the scene's units.</summary>
    static Vector2 OnBody(float x, float y) => new Vector2(x - BodyX, BodyY - y) * (PigHeight / DrawingHeight);

    static readonly Vector2 BrushRest = new(1500, -150), BrushWork = new(720, -180), TutorialEnd = new(PigX + 180, Ground + 330);
    static readonly Vector2 HoseRest = new(-1500, 260), HoseWork = new(-420, 220), TapPost = new(-820, Ground + 20);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound, MN_Pig_Manager.VictorySound, MN_Pig_WaterTapControll.WaterSound, "Whoosh",
            "Bubble-pop", "Sparkle", "Brush-Scrub", "Sponge-Squish", "Giggle-Cute-B", "Call-Pig");
        stage.Music("Music-Playtime", 0.6f);
        stage.Farm();

        var manager = new MN_Pig_Manager();
        stage.Add("Deck").At(PigX, Ground - 30).Sprite("pigwash/deck", width: 1100).Order(DeckOrder);
        var puddle = stage.Add("Puddle").At(PigX, Ground - 40).Sprite("pigwash/puddle", width: 980).Faded(0).Order(PuddleOrder)
            .Box(1000, 760, 0, 380).AsTrigger().With(new MN_Pig_ItemUnderGround { m_IsShow = true, m_Speed = 0.004f, m_NameBoxTarget = WaterBox });
        _ = puddle;
        stage.Add("Bucket").At(-640, Ground - 30).Sprite("pig/bucket", height: 170).Order(PigOrder - 1);

        var pig = stage.Add("Pig").At(PigX, Ground);
        var figure = pig.Add(MN_Pig_CheckWaterTap.PigName).Rig(PigWashRigs.Pig, nameof(PigAnim.Pig_Mini_Idle), height: PigHeight, order: PigOrder)
            .With<SpineControll>().Box(640, 420, 0, 230);
        manager.m_SpinePigControll = figure.Require<SpineControll>();

        var mud = figure.Add("Mud").OnBone("body");
        List<Collider> mudBoxes = [];
        for (var i = 0; i < MudPatches.Length; i++)
        {
            var (x, y, size) = MudPatches[i];
            var patch = mud.Add($"Mud {i + 1}").At(OnBody(x, y)).Turned(i * 37 % 60 - 30)
                .Sprite(i % 2 == 0 ? "pigwash/mud-patch" : "pigwash/mud-splat", width: 130 * size).Order(MudOrder).Box(MudCore * 130 * size, MudCore * 100 * size)
                .With<MN_Pig_Mud>();
            mudBoxes.Add(patch.Require<Collider>());
        }
        manager.m_Mud = mud;

        var soap = figure.Add("Soap").OnBone("body").Inactive();
        List<Collider> foamBoxes = [];
        for (var i = 0; i < FoamPuffs.Length; i++)
        {
            var (x, y, start) = FoamPuffs[i];
            var puff = soap.Add($"Foam {i + 1}").At(OnBody(x, y)).Box(110, 90).With<MN_Pig_foam>();
            puff.Add("Picture").Scaled(start, start).Sprite("pigwash/foam", width: 150).Order(FoamOrder + i % 3);
            foamBoxes.Add(puff.Require<Collider>());
        }
        manager.m_Soap = soap;

        manager.m_BrushControll = AddBrush(stage, mudBoxes, foamBoxes);
        (manager.m_PosInitBrush, manager.m_PosActiveBrush) = (stage.Add("Brush Rest").At(BrushRest), stage.Add("Brush Work").At(BrushWork));
        manager.m_TransTutorial = stage.Add("Tutorial End").At(TutorialEnd);

        (manager.m_WartertapControll, manager.m_ObjCheckWatertap) = AddHose(stage, foamBoxes);
        (manager.m_PosInitWatertap, manager.m_PosActiveWatertap) = (stage.Add("Hose Rest").At(HoseRest), stage.Add("Hose Work").At(HoseWork));

        manager.m_HandControll = stage.HiddenDemoHand();
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
    }

    /// <summary>The name of the water's box, which fills the puddle.</summary>
    public const string WaterBox = "BoxWater";

    static MN_Pig_BrushControll AddBrush(Stage stage, List<Collider> mud, List<Collider> foam)
    {
        var brush = stage.Add("Brush").At(BrushRest).Inactive();
        var figure = brush.Add("Figure").Rig(PigWashRigs.Brush, nameof(MN_PIG_ANIM_NAME_BRUSH.Item_BanChai), height: 300, order: ToolOrder)
            .With<SpineControll>();
        // The middle of the bristles scrubs, about a fingertip round the child's aim, so that a patch comes clean where
        // the brush passes near it while those farther off wait for their turn.
        var box = brush.Add("Scrub").At(0, -20).Box(100, 84);
        var splash = brush.Add("Mud Splash").At(0, -40).Particles(EffectStyles.Splash with
        {
            Colors = [Color.Hex("#8a5a3c"), Color.Hex("#a87452"), Color.Hex("#73472d")],
            Bursts = [],
            Rate = 14,
            Loops = true,
            Speed = (250, 520),
            Size = (22, 40),
            Area = new(160, 10),
        }).Order(ToolOrder - 1).Inactive();
        var control = new MN_Pig_BrushControll
        {
            m_ListBoxMud = mud,
            m_ListBoxSoap = foam,
            m_SpineBrushControll = figure.Require<SpineControll>(),
            m_BoxBrush = box.Require<Collider>(),
            m_EffectMud = splash,
        };
        brush.Box(340, 300, 0, 10).With(control);
        return control;
    }

    static (MN_Pig_WaterTapControll, Node) AddHose(Stage stage, List<Collider> foam)
    {
        stage.Add("Tap").At(TapPost).Sprite("pigwash/tap", height: 340).Order(PigOrder + 2);
        List<Node> fixedPoints =
        [
            stage.Add("Hose 1").At(TapPost + new Vector2(62, 146)),
            stage.Add("Hose 2").At(TapPost + new Vector2(120, 20)),
            stage.Add("Hose 3").At(TapPost + new Vector2(260, -10)),
        ];

        var hose = stage.Add("Hose").At(HoseRest).Inactive();
        var nozzle = hose.Add("Nozzle");
        nozzle.Add("Picture").Sprite("pigwash/nozzle", height: 200).Order(ToolOrder + 1);
        var stream = nozzle.Add("Stream").At(-66, 22).Sprite("pigwash/stream", height: 330).Order(StreamOrder);
        var water = stream.Add(WaterBox).At(0, -250).Box(260, 200).AsTrigger().Body(BodyKind.Kinematic);
        stream.Add("Drops").At(0, -310).Particles(EffectStyles.Splash with { Bursts = [], Rate = 18, Loops = true, Speed = (300, 650), Size = (24, 48) })
            .Order(StreamOrder + 1);
        var check = stream.Add("CheckWater").At(0, -250).Box(260, 200).AsTrigger().Body(BodyKind.Kinematic).With<MN_Pig_CheckWaterTap>().Inactive();

        var tap = new MN_Pig_WaterTap
        {
            m_BoxWater = water.Require<Collider>(),
            m_ListBoxSoap = foam,
            m_PosMaxUp = stage.Add("Nozzle Top").At(0, 320),
            m_PosMaxDown = stage.Add("Nozzle Bottom").At(0, -60),
            m_PosMaxLeft = stage.Add("Nozzle Left").At(-360, 0),
            m_PosMaxRight = stage.Add("Nozzle Right").At(560, 0),
        };
        nozzle.Box(240, 240, -10, 0).With(tap);

        var line = hose.Add("Hose Line").With(new LineView { Width = 28, InWorld = true, Color = Color.Hex("#3fb56b") }).Order(ToolOrder);
        var control = new MN_Pig_WaterTapControll
        {
            m_ListNode = fixedPoints,
            m_TransWaterTap = nozzle.Add("Hose End").At(60, 110),
            m_LineRd = line.Require<LineView>(),
            m_Watertap = tap,
            m_Stream = stream,
        };
        hose.With(control);
        return (control, check);
    }
}
