using static Zingo.Animals2.CAlligatorManager;

namespace Zingo.Animals2;

/// <summary>
/// The alligator at the dentist's, in its river: its mouth wide open over the water, with bits of food stuck between its
/// teeth, yellow stains on them and little dabs of foam; the bin at the left where the food goes; the tweezers and the
/// toothbrush that come down from above and the hose that comes up from below, one after the other.
/// </summary>
sealed class AlligatorDentistScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.ALLIGATOR))
{
    const int MouthOrder = 20, PropOrder = 40, ToolOrder = 70, StreamOrder = 66;
    const float MouthHeight = 1000;

    /// <summary>About a child's fingertip, in the scene's units.</summary>
    const float Fingertip = CAlligatorTweezerController.Fingertip;

    /// <summary>The mouth's drawing: its size and the point it stands on.</summary>
    const float DrawingHeight = 1000, RootX = 600, RootY = 985;

    static readonly Vector2 MouthAt = new(60, -430);

    /// <summary>The bin's middle, how wide its picture is and where its foot stands.</summary>
    const float BinX = -705, BinWidth = 390, BinBottom = -580;

    /// <summary>A point of the mouth's drawing, in the world.</summary>
    static Vector2 InMouth(float x, float y) => MouthAt + new Vector2(x - RootX, RootY - y) * (MouthHeight / DrawingHeight);

    /// <summary>The food in the upper and the lower half of the mouth: a picture and its place in the drawing.</summary>
    static readonly (string Picture, float X, float Y)[] UpperFood = [("stock/fish", 360, 600), ("stock/broccoli", 610, 590), ("stock/cherries", 850, 600)];

    static readonly (string Picture, float X, float Y)[] LowerFood = [("stock/carrot", 460, 740), ("stock/meat-on-bone", 740, 745), ("stock/cheese-wedge", 300, 760)];

    /// <summary>The teeth of the two rows, in the drawing: nine above at the tips' height, nine below.</summary>
    static float ToothX(int i) => 250 + (i + 0.5f) * 700 / 9f;

    const float UpperToothY = 520, LowerToothY = 800;

    /// <summary>
    /// The least that a patch of foam swells for each little way that the brush rubs over it, and that the water rinses off
    /// it in a sixtieth of a second: the brush drawn once across a row at a child's pace rubs most of its patches up, and
    /// under the jet a patch goes in about a third of a second, so that the jet drawn once across a row rinses it.
    /// </summary>
    const float RubStep = 0.03f, RinseStep = 0.06f;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound, CongraMusic, TakeSound, MN_Pig_WaterTapControll.WaterSound, "Bubble-pop", "Brush-Scrub",
            "Cry-Moan-B", "Call-Alligator", "Laugh-Hihi-B", "Sparkle");
        stage.Music("Music-Meadow", 0.5f);
        RiverActivityScene.AddRiver(stage);

        var manager = new CAlligatorManager();
        var mouth = stage.Add("Alligator").At(MouthAt).Rig(AlligatorDentistRigs.Mouth, nameof(AlligatorAnim.Alli_MNG_Wait), height: MouthHeight,
            order: MouthOrder);
        manager.p_AlligatorSkeAnim = mouth.Require<RigView>();
        stage.Add("Water Line").At(MouthAt.X, MouthAt.Y + 40).Sprite("river/wave", width: 1100, height: 70).Tint(Color.White.WithAlpha(0.8f))
            .Order(MouthOrder + 30).Bob(4, 2);

        var props = stage.Add("Mouth");
        manager.p_InteractionTrans = props;
        AddHalf(props.Add("Top_Left_Right"), UpperFood, UpperToothY, up: true);
        AddHalf(props.Add("Bottom"), LowerFood, LowerToothY, up: false);
        // Food, stains and foam show only within the open mouth; a piece taken out is shown whole again.
        foreach (var visual in props.AllInChildren<Visual>(includeInactive: true))
            visual.Masking = Masking.Inside;
        props.Add("Mouth Opening").At(MouthAt).Mask(Sprite.Named("mgalligator/mouth-opening"), scope: props);
        for (var i = 0; i < 9; i++)
        {
            manager.m_ListTooth.Add(stage.Add($"Tooth {i + 1}").At(InMouth(ToothX(i), UpperToothY)));
            manager.m_ListTooth.Add(stage.Add($"Tooth {i + 10}").At(InMouth(ToothX(i), LowerToothY)));
        }
        manager.m_EffectTooth = stage.Add("Tooth Sparkle").At(0, -2000).Sprite("kit/effects/sparkle", height: 70).Order(PropOrder + 20)
            .Pulse(0.3f, 0.6f).Inactive();

        var bin = stage.Add("Bin").At(BinX, -560);
        bin.Add("Picture").Sprite("mgalligator/bin", height: 260).Order(PropOrder + 20);

        manager.p_TweezerItemGO = AddTweezers(stage);
        // Anywhere over the bin, a fingertip either side of its rim, and up to the sky above it.
        var fingertip = CAlligatorTweezerController.Fingertip;
        manager.p_TweezerItemGO.p_OverBin = Rect.Between(new(BinX - BinWidth / 2 - fingertip, BinBottom), new(BinX + BinWidth / 2 + fingertip, 2000));
        manager.p_BrushItemGO = AddBrush(stage);
        manager.p_WaterTapGO = AddHose(stage);

        var hand = stage.HiddenDemoHand();
        hand.m_Swings = 0;
        manager.p_AlligatorTutorial = hand;
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
    }

    /// <summary>One half of the mouth: its food between the teeth, a stain and a dab of foam on every other tooth.</summary>
    static void AddHalf(Node half, (string Picture, float X, float Y)[] food, float toothY, bool up)
    {
        var fare = half.Add("Plentiful Fare");
        foreach (var (picture, x, y) in food)
        {
            fare.Add(picture[6..]).At(InMouth(x, y)).Turned(x % 40 - 20).Sprite(picture, height: 120).Order(PropOrder + 5)
                .Box(110, 110).With<CAlligatorPlentifulFare>();
        }
        var stains = half.Add("Stain");
        var soaps = half.Add("Soap");
        // Each stain sits on its tooth, and its foam a little further towards the tip, both within the open mouth.
        var offset = up ? -14 : 14;
        for (var i = 0; i < 9; i += 2)
        {
            var at = InMouth(ToothX(i), toothY) + new Vector2(0, up ? 14 : 4);
            stains.Add($"Stain {i / 2 + 1}").At(at).Sprite("mgalligator/stain", width: 60).Order(PropOrder).With<CAlligatorStain>();
            var soap = soaps.Add($"Foam {i / 2 + 1}").At(at + new Vector2(0, offset)).Box(90, 80)
                .With(new CAlligatorSoap { m_ScaleUpValue = RubStep, m_ScaleDownValue = RinseStep });
            soap.Add("spr").Scaled(0.2f, 0.2f).Sprite("pigwash/foam", width: 120).Order(PropOrder + 2 + i % 3);
        }
    }

    static CAlligatorTweezerController AddTweezers(Stage stage)
    {
        var park = new Vector3(730, 1470, 0);
        var tweezers = stage.Add("Tweezers").At(park);
        tweezers.Add("Picture").Sprite("mgalligator/tweezers", height: 380).Order(ToolOrder);
        var k = 380 / 420f;
        tweezers.Add("back").At(0, 0);
        tweezers.Add("front").At(10 * k, -26 * k);
        tweezers.Add("stuffHolder").At(0, -320 * k);
        // The tips take a piece that they come within a fingertip of.
        tweezers.Add("interactionArea").At(0, -310 * k).Box(120 + Fingertip, 120 + Fingertip).AsTrigger();
        var control = new CAlligatorTweezerController { p_ParkPos = park, p_BinFloorY = -500 };
        // Each tool takes a finger that lands a fingertip beside it.
        tweezers.Box(120 + 2 * Fingertip, 380 + Fingertip, 0, -150).With(control);
        return control;
    }

    static CAlligatorBrushController AddBrush(Stage stage)
    {
        var park = new Vector3(730, 1470, 0);
        var brush = stage.Add("Toothbrush").At(park);
        var figure = brush.Add("Figure").Rig(AlligatorDentistRigs.Toothbrush, nameof(CAlligatorBrushController.BrushAnim.MNG_BanChai), height: 420,
            order: ToolOrder, loop: false);
        brush.Add("interactionArea").At(0, 50).Box(110, 100).AsTrigger();
        var control = new CAlligatorBrushController { p_ParkPos = park, m_SkeAnim = figure.Require<RigView>() };
        brush.Box(140 + 2 * Fingertip, 420 + Fingertip, 0, 200).With(control);
        return control;
    }

    static CAlligatorWatertapManager AddHose(Stage stage)
    {
        var park = new Vector3(73, -2000, 0);
        var hose = stage.Add("Hose").At(park);
        List<Node> fixedPoints = [hose.Add("Hose 1").At(-420, -200), hose.Add("Hose 2").At(-300, 150), hose.Add("Hose 3").At(-120, 300)];
        var tap = hose.Add("Water Tap").At(0, 640);
        tap.Add("Picture").Sprite("pigwash/nozzle", height: 200).Order(ToolOrder + 1);
        var stream = tap.Add("Stream").At(-66, 22).Sprite("pigwash/stream", height: 260).Order(StreamOrder);
        var jet = stream.Add("Jet").At(0, -190).Box(220, 200).AsTrigger();
        stream.Add("Drops").At(0, -230).Particles(EffectStyles.Splash with { Bursts = [], Rate = 18, Loops = true, Speed = (300, 650), Size = (24, 48) })
            .Order(StreamOrder + 1);
        var control = new CAlligatorWatertapController
        {
            p_ParkPos = park,
            p_WashCollider2D = jet.Require<Collider>(),
            p_WaterEffectGO = stream,
        };
        tap.Box(240 + Fingertip, 240 + Fingertip, -10, 0).With(control);
        var line = hose.Add("Hose Line").With(new LineView { Width = 28, InWorld = true, Color = Color.Hex("#3fb56b") }).Order(ToolOrder);
        var manager = new CAlligatorWatertapManager
        {
            p_WatertapController = control,
            p_LineRenderer = line.Require<LineView>(),
            p_NodeTransList = fixedPoints,
            p_WaterTapTrans = tap.Add("Hose End").At(60, 110),
        };
        hose.With(manager);
        return manager;
    }
}
