using SheepAnim = Zingo.Animals2.MN_SHEEP_NAME_ANIM_SHEEP;

namespace Zingo.Animals2;

/// <summary>
/// The sheep's haircuts on the farm: a straw mat where the sheep is shorn, a wooden table of three pairs of scissors that
/// slides in from the right, a standing mirror that shows the new haircut, three lights for the haircuts done right, and
/// the sheep's thought bubble with the haircut it wishes for.
/// </summary>
sealed class SheepCutScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.SHEEP))
{
    const int MatOrder = 10, SheepOrder = 20, StyleOrder = 30, WoolOrder = 32, HeadOrder = 40, TableOrder = 50, ScissorsOrder = 56;
    const int MirrorOrder = 44, BubbleOrder = 70, LightOrder = 80;
    const float Ground = -400, SheepHeight = 600, MirrorSheepScale = 0.47f, ThinkSheepScale = 0.47f;

    /// <summary>The haircuts: the pattern left on the sheep, and the sign on the pair of scissors that makes it.</summary>
    static readonly (string Style, string Sign)[] Haircuts =
        [("sheepcut/style-heart", "sheepcut/icon-heart"), ("sheepcut/style-star", "sheepcut/icon-star"), ("sheepcut/style-stripes", "sheepcut/icon-stripes")];

    static Rig[] ScissorsRigs => scissorsRigs.Value;
    static readonly Remade<Rig[]> scissorsRigs = new(() => [SheepCutRigs.ScissorsRed, SheepCutRigs.ScissorsBlue, SheepCutRigs.ScissorsViolet]);

    /// <summary>The wool coat's pieces, from the body's middle in the sheep's drawing, y upward.</summary>
    static readonly Vector2[] WoolPieces =
        [new(-90, 70), new(0, 95), new(90, 70), new(-120, 0), new(-40, 15), new(45, 15), new(125, 0), new(-60, -65), new(40, -65)];

    /// <summary>The cast's sheep drawing: its height, and its body's middle above its feet.</summary>
    const float DrawingHeight = 360, BodyAbove = 140;

    static float DrawingScale => SheepHeight / DrawingHeight;

    static readonly Vector2 ShearingPlace = new(-300, Ground), Entry = new(-1700, Ground);
    static readonly Vector2 CameraCut = new(-200, 0), CameraReset = Vector2.Zero;
    static readonly Vector2 TableShown = new(640, -250), TableHidden = new(1900, -250), WaitPoint = new(200, 80);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MinigameManager.BackSound, "Rise-Up", "Appear-2", "Sheep-2", "Sheep-3", "Scissors-Cut", "Wrong", "Victory-Trumpet",
            "Star", "Party-Popper");
        stage.Music("Music-Stroll", 0.6f);
        stage.Farm();

        var manager = new MN_Sheep_Manager();
        stage.Add("Mat").At(ShearingPlace + new Vector2(30, 20)).Sprite("sheepcut/mat", width: 820).Order(MatOrder);

        var sheep = AddSheep(stage.Add("Sheep").At(ShearingPlace), "SpineSheep", SheepOrder, manager.m_ListHairStyle, out var rd, heard: true);
        (manager.m_SpineSheepContoll, manager.m_RDSheepContoll) = (sheep, rd);
        sheep.Node.Position = Entry.WithZ(0);
        var coat = sheep.Node.Find("Coat")!;
        for (var i = 0; i < WoolPieces.Length; i++)
        {
            var piece = coat.Add($"Wool {i + 1}").At(WoolPieces[i] * DrawingScale).Sprite("sheepcut/wool", width: 235).Order(WoolOrder + i % 2)
                .Box(200, 150).With(new MN_OpacityControll { m_ValueWipetA = WoolFade });
            manager.m_ListBoxHairSheep.Add(piece.Require<Collider>());
        }
        manager.m_TransPosInitSheep = stage.Add("Sheep Entry").At(Entry);
        manager.m_TransPosCutSheep = stage.Add("Shearing Place").At(ShearingPlace);
        // The hand carries the pair to where, once the camera has come near, its cutting box works to and fro across the
        // body's middle.
        manager.m_DragDemoOffset = new Vector2(CameraReset.X - CameraCut.X - MN_Pig_Manager.TutorialWiggle / 2, BodyAbove * DrawingScale) - BladesAt;

        AddTable(stage, manager);
        AddMirror(stage, manager);
        AddThought(stage, manager);
        AddLights(stage, manager);

        manager.m_TransParentItem = stage.Add("Cutting");
        manager.m_TransParentSheepEffect = stage.Add("Parade");
        manager.m_TransCameraCut = stage.Add("Camera Cut").At(CameraCut);
        manager.m_TransResetCamera = stage.Add("Camera Reset").At(CameraReset);
        manager.m_TransStartEffectSheepL = stage.Add("Parade Left Start").At(-1700, Ground - 20);
        manager.m_TransEndEffectSheepL = stage.Add("Parade Left End").At(-900, Ground - 20);
        manager.m_TransStartEffectSheepR = stage.Add("Parade Right Start").At(1700, Ground - 20);
        manager.m_TransEndEffectSheepR = stage.Add("Parade Right End").At(360, Ground - 20);
        manager.m_EffectCutComplete = stage.Add("Cut Complete").At(ShearingPlace + new Vector2(0, 330)).Burst(Effect.Stars).Inactive();
        manager.m_Effect = stage.Add("Show").At(-200, 420).Fireworks(repeatAfter: 1.6f, startAfter: 0).Inactive();

        stage.GuideCircle(out manager.m_GuideMask, diameter: 330);
        manager.m_HandControll = stage.HiddenDemoHand();
        stage.Add("GameManager").With(manager);

        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.OnClickBack);
    }

    /// <summary>How much of a wool piece's alpha one frame of cutting takes: a piece is cut in about half a second.</summary>
    const float WoolFade = 0.08f;

    /// <summary>The box round the pair that cuts the wool it touches: how wide and how long, and where its middle lies.</summary>
    public const float BladesReach = 250, BladesLength = 400;

    static readonly Vector2 BladesAt = new(0, 20);

    /// <summary>
    /// A sheep whose head is drawn above its haircuts, which ride on its body in a "Coat" that later holds its wool too.
    /// </summary>
    static SpineControll AddSheep(Node node, string name, int order, List<Node> styles, out MN_Sheep_SheepRD rd, bool heard = false)
    {
        var figure = node.Add(name).Rig(heard ? SheepCutRigs.Sheep : SheepCutRigs.QuietSheep, nameof(SheepAnim.Sheep_Mini_Wait),
            height: SheepHeight, order: order).With<SpineControll>();
        figure.RigLayer("head", order + HeadOrder - SheepOrder);
        var coat = figure.Add("Coat").OnBone("body");
        rd = new MN_Sheep_SheepRD { m_ListMeshRD = [figure.Require<RigView>(), figure.Find("head")!.Require<RigLayer>()] };
        for (var i = 0; i < Haircuts.Length; i++)
        {
            var style = coat.Add($"Style {i + 1}").Sprite(Haircuts[i].Style, width: 320 * DrawingScale).Order(order + StyleOrder - SheepOrder)
                .Inactive();
            styles.Add(style);
            rd.m_ListSpriteRD.Add(style.Require<SpriteView>());
        }
        figure.With(rd);
        return figure.Require<SpineControll>();
    }

    static void AddTable(Stage stage, MN_Sheep_Manager manager)
    {
        var table = stage.Add("Table").At(TableHidden);
        table.Add("Board").Sprite("sheepcut/table", width: 720).Order(TableOrder);
        for (var i = 0; i < Haircuts.Length; i++)
        {
            var badge = table.Add($"Badge {i + 1}").At(-220 + 220 * i, -70);
            badge.Add("Disc").Sprite("sheepcut/badge", width: 96).Order(TableOrder + 2);
            badge.Add("Sign").Sprite(Haircuts[i].Sign, width: 66).Order(TableOrder + 3);
            var slot = table.Add($"Slot {i + 1}").At(-220 + 220 * i, 175);
            var pair = slot.Add($"Scissors {i + 1}");
            var figure = pair.Add("Figure").Rig(ScissorsRigs[i], nameof(MN_SHEEP_NAME_ANIM_SCISSORS.Sheep_Mini_Keo_Cut), height: 330,
                order: ScissorsOrder).CuedSounds().With<SpineControll>();
            // The pair cuts the wool it is rubbed over, handles and all, and a fingertip round it, as a small hand steers it.
            var cut = pair.Add("Blades").At(BladesAt).Box(BladesReach, BladesLength);
            var effect = pair.Add("Snips").At(0, 140).Particles(EffectStyles.Sparkle with { Bursts = [], Rate = 10, Loops = true })
                .Order(ScissorsOrder + 4);
            var scissors = new MN_Sheep_Scissors
            {
                m_index = i,
                m_BoxCheckCut = cut.Require<Collider>(),
                m_EffectCut = effect,
                m_SpineCtr = figure.Require<SpineControll>(),
            };
            pair.Box(230, 360).With(scissors);
            manager.m_ListScissors.Add(scissors);
        }
        manager.m_TableScissors = table;
        manager.m_TransStartItem = stage.Add("Items Hidden").At(TableHidden);
        manager.m_TransEndItem = stage.Add("Items Shown").At(TableShown);
        manager.m_TransWaitDrag = stage.Add("Wait Drag").At(WaitPoint);
    }

    static void AddMirror(Stage stage, MN_Sheep_Manager manager)
    {
        var mirror = stage.Add("Mirror").At(TableHidden.X - 200, Ground - 30);
        mirror.Add("Frame").Sprite("sheepcut/mirror", height: 560).Order(MirrorOrder);
        var inGlass = mirror.Add("Reflection").At(0, 170).Scaled(MirrorSheepScale);
        var sheep = AddSheep(inGlass, "MirrorSheep", MirrorOrder + 1, manager.m_ListHairStyleSheepMirr, out var rd);
        (manager.m_SpineSheepMirrContoll, manager.m_RDSheepMirrContoll) = (sheep, rd);
        manager.m_Mirror = mirror;
    }

    static void AddThought(Stage stage, MN_Sheep_Manager manager)
    {
        // Big enough that the wished cut reads at a glance: the sheep in it is half the size of the sheep itself.
        var think = stage.Add("Thought").At(ShearingPlace + new Vector2(500, SheepHeight + 70));
        think.Add("Cloud").Sprite("sheepcut/thought", width: 650).Order(BubbleOrder);
        think.Add("Sky").At(15, 20).Scaled(1, 0.8f).Sprite(Sprite.Disc(400).Tinted(Color.Hex("#d3efff"))).Order(BubbleOrder);
        var inCloud = think.Add("Wish").At(15, -120).Scaled(ThinkSheepScale);
        var sheep = AddSheep(inCloud, "ThinkSheep", BubbleOrder + 1, manager.m_ListHairStyleSheepThink, out var rd);
        sheep.Node.LocalScale = new(-1, 1, 1);
        (manager.m_SpineSheepThinkContoll, manager.m_RDSheepThinkContoll) = (sheep, rd);
        manager.m_ThinkControll = think.Attach(new MN_Sheep_Think());
    }

    static void AddLights(Stage stage, MN_Sheep_Manager manager)
    {
        var lights = stage.Add("Lights").At(-240, 480);
        for (var i = 0; i < 3; i++)
        {
            var place = lights.Add($"Light {i + 1}").At(140 * i, 0);
            place.Add("Rim").Sprite("sheepcut/light-rim", width: 130).Order(LightOrder);
            var bulb = place.Add("Bulb").Sprite("sheepcut/light", width: 100).Tint(manager.m_ColorOff).Order(LightOrder + 1);
            bulb.Add("Glow").Sprite("kit/effects/glow", width: 220).Tint(manager.m_ColorRight).Order(LightOrder - 1).Inactive();
            manager.m_ListLight.Add(bulb.Require<SpriteView>());
        }
    }
}
