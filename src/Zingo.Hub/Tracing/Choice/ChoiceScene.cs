/*
 * Builds the scene in which a child picks a family and then a figure. Prepare stores the screen
 * and family that an entry asks for, and CTraceTitleUI reads them once Build attaches it. Both
 * screens exist from the start, each with its own camera, canvas and farm, and are kept apart by
 * layers. Build fills the fields of one CTraceTitleUI through BuildTitle and BuildContent and
 * attaches it last, because its start-up code uses them.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing.Choice;

/// <summary>
/// A pumpkin patch with three cards at sunset, and the same patch by night with the list of one family's figures.
/// </summary>
sealed class ChoiceScene() : Scene(GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE)
{
    /// <summary>
    /// Each camera leaves out the other screen's layer: the topic camera skips 21 and so still
    /// draws 20, and the content camera the reverse.
    /// </summary>
    const int TitleLayer = 20, ContentLayer = 21;
    const float FamilyCard = 500, ItemCard = 400;

    /// <summary>The list of each family.</summary>
    public override IReadOnlyList<string> Entries => Enum.GetNames<TraceItemTitle>();

    /// <summary>
    /// No entry opens the three cards and leaves the stored family alone. A family name such as
    /// Tracing_Form_Shape opens that family's list directly.
    /// </summary>
    public override void Prepare(string? entry)
    {
        UserCache.SetActivityName(ActivityName.Tracing);
        UserCache.SetTraceItemChoiceScene(entry is null ? TraceItemChoiceScene.Title : TraceItemChoiceScene.Character);
        if (entry is not null)
            UserCache.SetTraceItemTopic(entry);
    }

    protected override void Build(Stage stage)
    {
        var cameras = stage.Add("Cameras");
        // Comes before the canvases, which need its cameras, and before the UI, which reaches it
        // through its static Instance.
        var data = stage.Add("DataManager").Attach(new CTraceItemChoiceDataManager
        {
            TopicCamera = AddCamera(cameras, "CameraTopic", hidden: ContentLayer),
            ContentCamera = AddCamera(cameras, "CameraContent", hidden: TitleLayer),
        });
        // Matches the inactive content screen, so the scene starts as the title; CTraceTitleUI
        // switches over if the stored screen is Character.
        data.ContentCamera.Node.Inactive();
        AddPatch(stage, Daytime.Sunset, TitleLayer);
        AddPatch(stage, Daytime.Night, ContentLayer);
        stage.Music("Music-Tiptoe");
        // Takes the names from the table that ChooseTopic plays from, so a voice added there is
        // also listed here.
        stage.Sounds(CTraceTitleUI.FamilyVoices.Values);
        stage.TapEffects();

        var ui = new CTraceTitleUI();
        BuildTitle(stage.CameraCanvas("CanvasTopic", data.TopicCamera), ui);
        BuildContent(stage.CameraCanvas("CanvasContent", data.ContentCamera), ui);
        stage.Add("Manager").With<CTraceItemChoiceManager>().With(ui);
    }

    static Camera AddCamera(Node cameras, string name, int hidden)
    {
        var camera = cameras.Camera(Screen.Height / 2f, Palette.Ink, name).Require<Camera>();
        camera.Layers = LayerMask.All.Without(hidden);
        return camera;
    }

    static void AddPatch(Stage stage, Daytime time, int layer)
    {
        var patch = stage.Farm(horizon: -Screen.Height / 7f, time);
        // The taller bat is placed lower and drifts faster: height 90 gives y = -160 at speed 40,
        // height 64 gives y = -134 at speed 28.
        foreach (var (x, speed, height) in new[] { (-300, 40, 90), (250, 28, 64) })
        {
            patch["Above"].Add("Bat").At(x, -70 - height).Rig(TracingRigs.Bat, "Idle", height)
                .Order(Backdrop.MiddleOrder, Backdrop.SortingLayer).Drift(speed).Bob(24, 4);
        }
        // The layer is set after the bats are added, so that they belong to the same screen as
        // their patch.
        patch.OnLayer(layer);
    }

    static void BuildTitle(Node canvas, CTraceTitleUI ui)
    {
        var screen = ui.TitleScreen = canvas.Add("TitleChoice").Stretch();
        AddFamily("AlphabetBtn", TraceItemTitle.Tracing_Form_Alphabet, Palette.Red, "A", "B", "C");
        AddFamily("Number123Btn", TraceItemTitle.Tracing_Form_Number123, Palette.Sea, "One", "Two", "Three");
        AddFamily("ShapeBtn", TraceItemTitle.Tracing_Form_Shape, Palette.Leaf, "Star", "Circle", "Triangle");
        // The index starts at 0, so the heights 200, 140, 220 and 150 go to Pumpkin 1 to Pumpkin
        // 4, the names that SetupUI looks up.
        foreach (var (index, height) in ((float[])[200, 140, 220, 150]).Index())
            AddPumpkin(screen, $"Pumpkin {index + 1}", height);
        screen.Add("Bot Witch").Rig(ChoiceRigs.Witch, "Idle", height: 400).AnswersTaps(260, 400);
        ui.Home = screen.TwoTapButton("HomeBtn", Icon.Home).Require<TwoTapButton>();
        canvas.OnLayer(TitleLayer);
        // CTraceTitleUI disables these buttons during each fade; full opacity keeps them from
        // dimming and brightening again.
        foreach (var button in screen.AllInChildren<Button>(includeInactive: true))
            button.DisabledOpacity = 1;

        // The first figure stands above the other two.
        void AddFamily(string name, TraceItemTitle family, Color color, params string[] figures)
        {
            var card = Card(screen.Add(name).Size(FamilyCard, FamilyCard)).Tint(color)
                .OnTap(ui.ChooseTopic, family).With<AnimationUIButton>();
            (float X, float Y, float Degrees)[] places = [(0, 104, 0), (-104, -86, 8), (104, -86, -8)];
            // Figures are paired with places in order, so for the alphabet A stands on top, B at
            // the lower left and C at the lower right. The lower two are turned 8 degrees in
            // opposite directions.
            foreach (var (figure, (x, y, degrees)) in figures.Zip(places))
                card.Add(figure).At(x, y).Turned(degrees).Sprite(TraceItemPacks.PictureOf(Figures.Named(figure)), 215).Sway(5, 3);
        }
    }

    static void BuildContent(Node canvas, CTraceTitleUI ui)
    {
        // Starts inactive because the title comes first; EnableSceneType wakes it.
        var screen = ui.ContentScreen = canvas.Add("ContentChoice").Stretch().Inactive();
        AddPumpkin(screen, "Pumpkin 5", 230);
        AddPumpkin(screen, "Pumpkin 6", 190);
        screen.Add("MagicStick").Rig(TracingRigs.Wand, "Idle", height: 280).Stardust(260, 220);
        ui.m_LoopHorizontalScroll = screen.Add("Scroll").Size(Screen.Width, 1.6f * ItemCard).Anchor(Corner.Center, 0, 40)
            .ScrollsEndlessly(Axis.Horizontal, new Template("Cell", BuildCell), new(ItemCard), spacing: 44)
            .Require<EndlessList>();
        ui.Back = screen.TwoTapButton("BackBtn", Icon.Back).Require<TwoTapButton>();
        canvas.OnLayer(ContentLayer);
    }

    static void AddPumpkin(Node screen, string name, float height) =>
        screen.Add(name).Rig(ChoiceRigs.Pumpkin, "Idle", height).AnswersTaps(1.2f * height, height);

    /// <summary>
    /// Builds one cell from the list's template. Picture and text both start inactive, so a new
    /// cell is a bare card until its CTraceScrollIndex has content to show.
    /// </summary>
    static void BuildCell(Node cell)
    {
        Card(cell).Tint(Palette.Violet).Button().With<SoundSource>().With(new CTraceScrollIndex
        {
            m_ContentImg = cell.Add("Content").Anchor(Corner.Center, 0, 12).Image((Sprite?)null).Untouchable()
                .Inactive().Require<Image>(),
            m_TextUITMP = cell.Add("Text").Label("", 260).Inactive().Require<TextView>(),
        });
        // The cell sets its own layer, since the list may make it after the canvas has been given
        // one. Full opacity keeps it from dimming while input is off.
        cell.OnLayer(ContentLayer).Require<Button>().DisabledOpacity = 1;
    }

    static Node Card(Node node) =>
        node.Image("hub/tracing/choice/card").Do(card => card.Add("Rim").Stretch().Image("hub/tracing/choice/rim").Untouchable());
}
