/*
 * Assembles the whole scene in code. Build makes the camera, the data manager and the game
 * manager, and the Add methods then fill those two with the renderers, players and keys they work
 * on. The buttons come last: their clicks go to the manager, and an event of the manager toggles
 * the previous and next buttons in turn.
 */
namespace Zingo.Hub.Piano;

/// <summary>A toy piano as wide as the screen, on whose lid the mascots take turns to play.</summary>
public sealed partial class PianoScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_PIANO)
{
    const string Folder = "hub/piano";
    const int SkyOrder = -40, FarOrder = -30, GroundOrder = -20, SettingOrder = -10, PlayerOrder = 0;
    /// <summary>
    /// Steps of ten leave room for layers within a group: a key uses its order and the next two, so
    /// white keys fill 20 to 22 and stay under the black ones at 30 to 32.
    /// </summary>
    const int KeybedOrder = 10, WhiteKeyOrder = 20, BlackKeyOrder = 30, CoverOrder = 40, NoteOrder = 50;

    /// <summary>The lid of the piano, on which the players stand, is at zero.</summary>
    const float CameraY = 126;

    static readonly (string Sky, string Decor)[] Patterns =
    [
        ("#6cccfa", "#c4ecff"), ("#b9a4ff", "#e2d9ff"), ("#ffd868", "#fff1bd"),
        ("#72e0cf", "#c9f7ee"), ("#ffb9c9", "#ffe3ea"), ("#8fb0ff", "#d3e0ff"),
    ];

    protected override void Build(Stage stage)
    {
        var camera = stage.Camera(Screen.Pick(tablet: 660, wide: 576, phone: 576)).With<Raycaster>();
        camera.Y = CameraY;
        stage.SoundFolder(Folder);

        // Both lists are taken from Patterns in the same order, so one index gives a sky and the
        // decor that belongs to it.
        var data = stage.Add("DataManager").Attach(new CPianoDataManager
        {
            BGPatternList = [.. Patterns.Select(pattern => Color.Hex(pattern.Sky))],
            DecorPatternList = [.. Patterns.Select(pattern => Color.Hex(pattern.Decor))],
        });
        var manager = stage.Add("GameManager").Attach(new CPianoManager { DataManager = data });
        AddBackground(stage.Add("Background"), manager);
        AddPlayers(stage, data);
        AddPiano(stage.Add("Piano"), manager);
        AddButtons(stage.Canvas(), manager);
    }

    static void AddBackground(Node background, CPianoManager manager)
    {
        manager.m_MainBGRenderer = background.Band("BGColor", 800, -40, Color.White).Require<SpriteView>();
        var decor = background.Add("Decor");
        decor.Add("Hills").Sprite($"{Folder}/hills");
        decor.Add("Stave").At(0, Screen.Pick(tablet: 610, wide: 540, phone: 540)).Sprite($"{Folder}/stave").Bob(12, 5);
        // The list holds what hangs under Decor at this moment, so new decor must be added before
        // it is gathered.
        manager.m_MainDecorRenderList = decor.AllInChildren<SpriteView>(includeInactive: true);
        background.OrderAll(SkyOrder);
        // Sky has no sprite, only a box and a tag by which a touch on the open background can be
        // told.
        background.Add("Sky").At(0, 400, 10).Box(Props.StripWidth, 800).Tagged(CTagLayerData.BACKGROUND_TAG);
    }

    static void AddButtons(Node canvas, CPianoManager manager)
    {
        // The buttons are set before Attach, since CPianoUI listens to one and moves the others as
        // it is created.
        var ui = canvas.Attach(new CPianoUI
        {
            m_HomeBtn = canvas.TwoTapButton("HomeBtn", Icon.Home).Require<TwoTapButton>(),
            m_PreviousBtn = canvas.RoundButton("PreviousBtn", Icon.Previous, Corner.Left).Require<Button>(),
            m_NextBtn = canvas.RoundButton("NextBtn", Icon.Next, Corner.Right).Require<Button>(),
        });
        ui.m_PreviousBtn.Clicked.Bind(manager.OnGetPreviousChar);
        ui.m_NextBtn.Clicked.Bind(manager.OnGetNextChar);
        canvas.Attach(new CGameEventListener { p_GameEvent = manager.m_ToggleNextPreUIEvent })
            .p_EventResponse.Bind(ui.ToggleNextPreBtn);
    }
}
