using Zingo.Mechanics.Films;
using Zingo.Mechanics.OldPacks;

namespace Zingo.ShapesColors.Colors.Ui;

/// <summary>
/// The colours pack's overlay, twin of the shapes' one: the phase panels, the promotion and gate panels, the two-tap home
/// button, the play button with its spinning ring, and a skip button that steps a developer past a page.
/// </summary>
/// <remarks>
/// Home leaves for the chooser of the older packs, play opens the colour menu, and menu leaves the intro for the chooser
/// and any other scene for the colour menu. Unlike the shapes' overlay it holds no sound manager: home stops the voices of
/// whichever manager is there when it is confirmed, and frees none. With <see cref="LoadTexture"/>, on by default, the
/// buttons take their pictures at the size of the screen's folder (<see cref="FolderFor"/>).
/// </remarks>
sealed class UIControllerColor : OldPackOverlay
{
    public const string HomeName = "HomeBtn", PlayName = "PlayBtn", BackName = "BackBtn", SkipName = "SkipBtn",
        PlayRingName = "PlayL2", PlayCapName = "PlayL3", PlaySound = "Click";

    /// <summary>The overlay's button kinds, in the order of <see cref="ButtonList"/>.</summary>
    public enum EUIButton
    {
        EButtonPlayL1,
        EButtonBack_InGame,
        EButtonBack_EndGame,
        EButtonHome1,
        EButtonPlayL2,
        EButtonPlayL3,
        EButtonHome2,
        EButtonCount,
    }

    /// <summary>Screens narrower than this take the buttons' smaller pictures.</summary>
    public const int WideScreen = 1300;

    /// <summary>How large each folder's pictures stand; the picture's own size times 0.45 or 0.4.</summary>
    const float LargePicture = 240, SmallPicture = 180;

    static readonly Slot<UIControllerColor?> instance = new();

    /// <summary>The picture of each button kind.</summary>
    public readonly Dictionary<EUIButton, string> ButtonData = [];

    /// <summary>The button objects in <see cref="EUIButton"/> order; the ring, the cap and the armed home have none.</summary>
    public readonly Node?[] ButtonList = new Node?[(int)EUIButton.EButtonCount];

    public bool LoadTexture = true;

    /// <summary>Degrees a second by which the play button's ring turns.</summary>
    public float RotateSpeed = 500;

    public Node? PlayL2, PlayL3;

    /// <summary>The skip button for developers, which steps through a page's items and then skips it.</summary>
    public Node? m_gTest;

    /// <summary>The folder whose pictures a screen of this many pixels across takes.</summary>
    public static string FolderFor(int width) => "UI/" + (width < WideScreen ? "2x/" : "4x/");

    /// <summary>The registered overlay; made from the template into the stage when there is none.</summary>
    public static UIControllerColor? Instance()
    {
        if (instance.Value is { IsDestroyed: false } live)
            return live;
        if (World.Stage is not { IsDestroyed: false } stage)
        {
            Log.Info("wterr");
            return null;
        }
        return AddTo(stage, home: true);
    }

    /// <summary>Adds the overlay to a scene's canvas with every panel hidden.</summary>
    public static UIControllerColor AddTo(Stage stage, bool home)
    {
        var ui = new UIControllerColor();
        var canvas = AddPanels(stage, ui);
        float size = ui.LoadTexture ? PictureSize(Screen.Width) : ButtonPictures.Diameter;

        var play = ui.m_gUIIntro!.Add(PlayName).Anchor(Corner.Center, 0, -40).RoundButton(Icon.Play, size * 1.45f);
        play.OnTap(ui.ClickPlay);
        ui.PlayL2 = play.Add(PlayRingName).Anchor(Corner.Center).Image(Sprite.Named("kit/effects/ring").Sized(size * 1.7f)).Untouchable();
        ui.PlayL3 = play.Add(PlayCapName).Anchor(Corner.Center).Image(Sprite.Disc(size * 1.6f).Tinted(Color.White.WithAlpha(0.3f))).Untouchable();
        ui.ButtonList[(int)EUIButton.EButtonPlayL1] = play;
        ui.ButtonList[(int)EUIButton.EButtonBack_InGame] = ui.m_gUIInGame!.Add(BackName).InCorner(Corner.TopRight)
            .RoundButton(Icon.Back, size).OnTap(ui.ClickMenu);
        ui.ButtonList[(int)EUIButton.EButtonBack_EndGame] = ui.m_gUIEndGame!.Add(BackName).InCorner(Corner.TopRight)
            .RoundButton(Icon.Back, size).OnTap(ui.ClickMenu);
        if (home)
            ui.ButtonList[(int)EUIButton.EButtonHome1] = ui.AddHome(canvas, HomeName);

        var skip = canvas.Add("Test").Inactive();
        skip.Add(SkipName).InCorner(Corner.BottomRight).RoundButton(Icon.Next, size);
        var steps = skip.Attach<TestSTB>();
        skip.Find(SkipName)!.OnTap(steps.OnClickSkip);
        ui.m_gTest = skip;

        stage.Sounds([PlaySound, .. UIDialogParentGate.Sounds]);
        canvas.With(ui);
        if (ui.LoadTexture)
            ui.LoadPictures();
        return ui;
    }

    static float PictureSize(int width) => FolderFor(width) == "UI/4x/" ? LargePicture : SmallPicture;

    /// <summary>Names each button kind's picture.</summary>
    void LoadPictures()
    {
        ButtonData[EUIButton.EButtonPlayL1] = "playL1";
        ButtonData[EUIButton.EButtonBack_InGame] = "back";
        ButtonData[EUIButton.EButtonBack_EndGame] = "back";
        ButtonData[EUIButton.EButtonHome1] = "home";
        ButtonData[EUIButton.EButtonPlayL2] = "playL2";
        ButtonData[EUIButton.EButtonPlayL3] = "playL3";
        ButtonData[EUIButton.EButtonHome2] = "home2";
    }

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnDestroyed()
    {
        instance.Release(this);
        (PlayL2, PlayL3) = (null, null);
    }

    protected override void OnUpdate()
    {
        if (PlayL2 is { } ring && ring.IsActiveInScene)
            ring.Angle += RotateSpeed * Time.Delta;
    }

    /// <summary>The intro's panel in an intro, the menu's in the colour menu, the in-game one anywhere else.</summary>
    public void CheckSceneOnCreated()
    {
        var scene = Zingo.Engine.Scenes.ActiveName;
        if (scene == GlobalDefine.POMBYCOLOR_INTRO)
            ShowUIIntro(true);
        else if (scene == GlobalDefine.POMBYCOLOR_MENU)
            ShowUIMenu(true);
        else
            ShowUIInGame(true);
    }

    /// <summary>The home button's second tap: the voices stop and the chooser of the older packs opens with a Fade.</summary>
    public override void ClickHome()
    {
        CSceneTransitionManager.Instance.DeloyTransition(
            () => Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE), SceneTransitionType.Fade);
        AudioManager2.Instance?.StopAllSound();
    }

    /// <summary>From an intro to the chooser, from anywhere else to the colour menu.</summary>
    public void ClickMenu()
    {
        var target = Zingo.Engine.Scenes.ActiveName.Contains("Intro", StringComparison.Ordinal)
            ? GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE
            : GlobalDefine.POMBYCOLOR_MENU;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(target), SceneTransitionType.Fade);
    }

    /// <summary>The play button: its sound, and the colour menu with a Fade.</summary>
    public void ClickPlay()
    {
        m_gUIGamePromote?.IsActive = false;
        AudioManager.Play(PlaySound);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCOLOR_MENU), SceneTransitionType.Fade);
    }

    public void ClickIntro() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCOLOR_INTRO), SceneTransitionType.Fade);

    /// <summary>Shows the skip button, whose last step runs the callback.</summary>
    public void ShowButtonSkip(Action callback)
    {
        if (m_gTest is null)
            return;
        m_gTest.IsActive = true;
        m_gTest.Require<TestSTB>().skipSTB = callback;
    }

    public void HideButtonSkip() => m_gTest?.IsActive = false;
}
