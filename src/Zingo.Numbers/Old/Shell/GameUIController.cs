using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>
/// The bar of the tutorial and the conveyor menu, kept across scene loads: home, back to the digits, and at a tutorial's
/// end again, previous and next; and a round sound button that silences everything, remembered as "NOMUSIC" (on means
/// no sound).
/// </summary>
/// <remarks>
/// After each scene load it hides all and listens again: to the tutorial's begin and end, which show back-to-menu and the
/// end row, and to the conveyor menu's showing, which shows home. Again, previous and next read the digit of the pack's
/// current scene, "Number_" and a digit, and open that digit's tutorial.
/// </remarks>
sealed class GameUIController() : OnDemandSingleton<GameUIController>("GameUIController", OnLoadType.DO_NOT_DESTROY)
{
    public const string BarName = "GameUI", HomeName = "GameHomeBtn", BackToMenuName = "BackToMenuBtn", EndName = "EndGameUI";
    public const string AgainName = "GameAgainBtn", PreviousName = "GamePreviousBtn", NextName = "GameNextBtn", MusicName = "MusicSwitch";

    public List<Node> m_listButtonInPlayGame = [], m_listButtonInEndGame = [];
    public Node? m_gHome, m_gBackToMenu, m_gEndGamUI;
    public Toggle? m_uiMusicToggle;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
        {
            Node.Destroy();
            return;
        }
        Scenes.Loaded.Listen(Loaded);
        InitGameUI();
    }

    protected override void OnDestroyed() => Scenes.Loaded.Forget(Loaded);

    void Loaded(Scene _) => InitGameUI();

    /// <summary>Builds the bar into the scene that has a tutorial or the conveyor, hidden, and listens to them.</summary>
    public void InitGameUI()
    {
        if (MainGamePlay.Instance is null && MenuScene.Instance is null)
        {
            (m_gHome, m_gBackToMenu, m_gEndGamUI, m_uiMusicToggle) = (null, null, null, null);
            return;
        }
        Build(World.Stage);
        m_listButtonInPlayGame.ForEach(button => button.IsActive = false);
        DeactiveAllUI();
        if (MainGamePlay.Instance is { } flow)
        {
            flow.OnEndGame += ShowGameUIinEnd;
            flow.OnBeginGame += ShowGameUIinPlay;
        }
        if (MenuScene.Instance is { } menu)
            menu.OnInit += () => m_gHome?.IsActive = true;
        m_uiMusicToggle!.Changed.Listen(MyListener);
        m_uiMusicToggle.IsOn = GameProfile.GetProfileBool(PROFILE_BOOL.NOMUSIC);
        MyListener(m_uiMusicToggle.IsOn);
    }

    /// <summary>On silences everything and is remembered; off gives the sound back.</summary>
    public void MyListener(bool on)
    {
        SoundSystem.Current.MasterVolume = on ? 0 : 1;
        GameProfile.SaveProfileBool(PROFILE_BOOL.NOMUSIC, on);
    }

    public void ShowGameUIinPlay()
    {
        DeactiveAllUI();
        m_gBackToMenu?.IsActive = true;
    }

    public void ShowGameUIinEnd()
    {
        DeactiveAllUI();
        m_gEndGamUI?.IsActive = true;
        m_gBackToMenu?.IsActive = true;
    }

    public void DeactiveAllUI()
    {
        foreach (var node in new[] { m_gHome, m_gBackToMenu, m_gEndGamUI })
            node?.IsActive = false;
    }

    public static void ClickHome() => Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, SceneTransitionType.Fade);

    public static void ClickBackToMenu() => SceneController.LoadScene(OldNumbers.ChooseNumber);

    public static void ClickAgain() => OldNumbers.OpenTutorial(CurrentDigit ?? 0);

    public static void ClickPrevious()
    {
        if (CurrentDigit is { } digit)
            OldNumbers.OpenTutorial((digit + 9) % 10);
    }

    public static void ClickNext()
    {
        if (CurrentDigit is { } digit)
            OldNumbers.OpenTutorial((digit + 1) % 10);
    }

    /// <summary>The digit at the eighth place of the pack's current scene, "Number_" and the digit.</summary>
    static int? CurrentDigit => UIControllerNumber.m_CurrentScene is { Length: > 7 } scene && char.IsAsciiDigit(scene[7]) ? scene[7] - '0' : null;

    void Build(Stage stage)
    {
        var canvas = stage.Find("Canvas") ?? stage.Canvas();
        var bar = canvas.Add(BarName).Stretch();
        m_gHome = bar.RoundButton(HomeName, Icon.Home, Corner.TopLeft).OnTap(ClickHome);
        m_gBackToMenu = bar.RoundButton(BackToMenuName, Icon.Topic, Corner.TopLeft).OnTap(ClickBackToMenu);
        // The app's round sound button: a tap turns the music off (the crossed loudspeaker comes up) and on again.
        var music = bar.Add(MusicName).InCorner(Corner.TopRight).Image(Icon.SoundOn.Button()).With<AnimationUIButton>();
        var off = music.Add("Off").Stretch().Image(Icon.SoundOff.Button()).Untouchable().Require<Image>();
        m_uiMusicToggle = music.Attach(new Toggle { Mark = off });
        m_gEndGamUI = bar.Add(EndName).Stretch();
        m_gEndGamUI.Add("Dim").Dim(0.35f);
        var row = m_gEndGamUI.Add("Row").Anchor(Corner.Center, 0, -40);
        (string Name, Icon Icon, float X, Action Tap)[] buttons =
        [
            (PreviousName, Icon.Previous, -330, ClickPrevious),
            (AgainName, Icon.Replay, 0, ClickAgain),
            (NextName, Icon.Next, 330, ClickNext),
        ];
        foreach (var (name, icon, x, tap) in buttons)
        {
            var button = row.Add(name).Anchor(Corner.Center, x, 0).RoundButton(icon, 240).OnTap(tap);
            button.Attach(new TapSfx { sfx = button.Add("Sfx").Sound(UIControllerNumber.ClickSound).Require<SoundSource>() });
        }
        m_listButtonInEndGame = [.. row.Children];
    }
}
