using Zingo.Mechanics.OldPacks;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's buttons over its menu and its letter games: the two-tap home, the way back to the letters, and at the end
/// of a game the previous, again and next letter. One panel shows at a time (menu, in-game or end of game), with the
/// promotion panel beside it when that is asked for; the notice pauses the game while it is shown.
/// </summary>
/// <remarks>The static <see cref="m_isBackFromGame"/> tells the menu that the child comes back from a letter game.</remarks>
public sealed class UIControllerABC : OldPackOverlay
{
    public const string HomeName = "BtnHome", MenuName = "BtnMenu", NextName = "BtnNext", PreviousName = "BtnPrevious",
        AgainName = "BtnAgain", Go123Name = "BtnGo123", GoShapesName = "BtnGoShapes", NoticeName = "Notice";

    static readonly Slot<UIControllerABC?> instance = new();
    static readonly Slot<bool> backFromGame = new();

    public Node? m_gNotice, m_TestGame;

    /// <summary>The store pages for parents, behind the gate, in the menu's top right corner.</summary>
    public ReviewGame? m_Review;
    public TextView? m_noticeText;

    /// <summary>True while the menu is entered from a letter game.</summary>
    public static bool m_isBackFromGame { get => backFromGame.Value; set => backFromGame.Value = value; }

    public static UIControllerABC? Instance() => instance.Value;

    /// <summary>Adds the pack's panels to a scene's canvas, all hidden.</summary>
    public static UIControllerABC AddTo(Stage stage)
    {
        var ui = new UIControllerABC();
        var canvas = AddPanels(stage, ui);
        ui.AddHome(canvas, HomeName);
        ui.m_gUIInGame!.RoundButton(MenuName, Icon.Back, Corner.TopRight).OnTap(ui.ClickMenu);
        ui.m_gUIEndGame!.RoundButton(PreviousName, Icon.Previous, Corner.BottomLeft).OnTap(ui.ClickPrevious);
        ui.m_gUIEndGame!.RoundButton(NextName, Icon.Next, Corner.BottomRight).OnTap(ui.ClickNext);
        ui.m_gUIEndGame!.RoundButton(AgainName, Icon.Replay, Corner.BottomRight).InCorner(Corner.BottomRight, 1).OnTap(ui.ClickAgain);
        ui.m_gUIEndGame!.RoundButton(MenuName + "End", Icon.Back, Corner.TopRight).OnTap(ui.ClickMenu);
        ui.m_Review = ReviewGame.Build(ui.m_gUIMenu!, Corner.TopRight);
        ui.m_gNotice = canvas.Add(NoticeName).Anchor(Corner.Center).Inactive();
        ui.m_noticeText = ui.m_gNotice.Add("Text").Anchor(Corner.Center).Label("", 60, Palette.Ink).Get<TextView>();
        ui.m_gNotice.OnTap(ui.ClickExitNotice);
        canvas.With(ui);
        return ui;
    }

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Once shown, the promotion stays over whichever panel follows.</summary>
    protected override bool PromoteOutlastsPanels => true;

    /// <summary>Shows the promotion panel in the intro's place; the intro panel itself stays hidden.</summary>
    public override void ShowUIIntro(bool show)
    {
        if (m_gUIIntro?.IsActive == true)
            return;
        TurnOffAll();
        if (!show)
            return;
        m_gUIGamePromote?.IsActive = true;
        GameProfile.SaveProfileBool(PROFILE_BOOL.NOMUSIC, true);
    }

    public override void ShowAppPromote()
    {
        ShowPromote = true;
        TurnOffAll();
    }

    public void ClickPlay()
    {
        m_isBackFromGame = false;
        m_gUIGamePromote?.IsActive = false;
    }

    /// <summary>Back to the letters, which then skip their intro and stand on the letter just played.</summary>
    public void ClickMenu()
    {
        m_isBackFromGame = true;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(OldPack.Menu), SceneTransitionType.Fade);
    }

    /// <summary>The second tap of the home button: the menu's music stops and the chooser of the older packs opens.</summary>
    public override void ClickHome() => LeaveForChooser();

    /// <summary>Home's second tap: the music stops and the chooser of the older packs opens with a Fade.</summary>
    public static void LeaveForChooser()
    {
        Menu.Instance?.StopBgMusic();
        CSceneTransitionManager.Instance.DeloyTransition(() =>
        {
            SoundManagerABC.Instance()?.FreeMemory();
            GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE);
        }, SceneTransitionType.Fade);
    }

    public void ClickNext() => GameCharacterController.Instance?.ClickNext();

    public void ClickPrevious() => GameCharacterController.Instance?.ClickPrevious();

    public void ClickAgain() => GameCharacterController.Instance?.ClickAgain();

    /// <summary>Another app's store page, opened only once a grown-up has passed the gate.</summary>
    public void ClickGo123() => ShowVSCallback(() => OldPackLinks.Open(OldPackLinks.Numbers));

    public void ClickGoShapes() => ShowVSCallback(() => OldPackLinks.Open(OldPackLinks.Shapes));

    /// <summary>The menu's panel, with the button of the store pages for parents.</summary>
    public void ShowMenuWithStores()
    {
        ShowUIMenu(true);
        Run(ShowStoresButton());
    }

    // The store pages set themselves up, with their button hidden, in the first frame that the menu's panel shows.
    IEnumerable<Wait> ShowStoresButton()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        m_Review?.ShowButton();
    }

    public void ShowNotice(string text)
    {
        Time.Scale = 0;
        m_noticeText?.Text = text;
        m_gNotice?.IsActive = true;
    }

    public void ClickExitNotice()
    {
        m_gNotice?.IsActive = false;
        Time.Scale = 1;
    }

    public override void ClickExitVS()
    {
        m_gUIVS?.IsActive = false;
        AudioManager.Instance.PlayNewSoundV1("Wrong");
        Time.Scale = 1;
    }

    /// <summary>Runs an action for grown-ups only: behind the parents' gate, and only when it is passed.</summary>
    public override void ShowVSCallback(Action callback) => VerifyScreen.Instance.ShowVerify(callback);

    /// <summary>Shows the developers' test buttons, whose story button then runs this; there are none outside developer mode.</summary>
    public void ShowTestButton(Action action)
    {
        m_TestGame?.IsActive = true;
        m_TestGame?.Get<CTestGame>()?.onClickShowSTB = action;
    }

    public void HideTestButton() => m_TestGame?.IsActive = false;

}

/// <summary>
/// A white veil over the whole screen that fades up and down once in its life; a new one is made after it is gone.
/// </summary>
/// <remarks>
/// Going up and down, the veil's strength climbs to full cover and falls again in even steps, one step a physics step,
/// so a fade up and down lasts the time it is given and no longer.
/// </remarks>
public sealed class FadeScreen : Component
{
    public const int _default_blur_index_ = 150;
    /// <summary>How long a step of a fade is: a physics step.</summary>
    const float Step = 0.02f, Cover = 100000;

    static readonly Slot<FadeScreen?> instance = new();

    public SpriteView? m_sprite;
    public float m_fBlurIndex;
    public bool m_isPlaying;

    /// <summary>Raised at the end of every fade.</summary>
    public Signal OnFinish { get; } = new();

    public static FadeScreen _Instance
    {
        get
        {
            if (instance.Value is { } live && live.IsAttached)
                return live;
            return World.Stage.Add("FadeScreen").Attach<FadeScreen>();
        }
    }

    public float Alpha => m_sprite?.Alpha ?? 0;

    protected override void OnCreated()
    {
        instance.Value = this;
        Node.Sprite(Sprite.Box(Cover, Cover)).Order(900, Effect.SortingLayer);
        m_sprite = Node.Require<SpriteView>();
        m_sprite.Color = Color.White.WithAlpha(0);
        m_isPlaying = false;
    }

    protected override void OnDestroyed()
    {
        m_sprite = null;
        if (instance.Value == this)
            instance.Value = null;
    }

    public void EnableGO(bool enable) => Node.IsActive = enable;

    public void Destroy() => Node.Destroy();

    public void FadeOut(int strength, float time, bool destroy) => Start(strength, () => Steps(0, +1, (int)(time / Step), StepOf(strength, time / Step), destroy));

    public void FadeIn(int strength, float time) => Start(strength, () => Steps(Strength(strength), -1, (int)(time / Step), StepOf(strength, time / Step), true));

    public void FadeOutAndIn(int strength, float time, bool destroy)
    {
        var n = (int)(time / (2 * Step));
        var step = StepOf(strength, time / (2 * Step));
        Start(strength, () => UpAndDown(n, step));
    }

    static float Strength(int strength) => strength == 0 ? _default_blur_index_ : strength;

    static float StepOf(int strength, float parts) => Strength(strength) / parts;

    void Start(int strength, Func<IEnumerable<Wait>> fade)
    {
        if (m_isPlaying)
            return;
        m_isPlaying = true;
        m_fBlurIndex = Strength(strength);
        Run(fade());
    }

    IEnumerable<Wait> Steps(float from, int direction, int count, float step, bool destroy)
    {
        var value = from;
        Show(value);
        for (var i = 0; i < count; i++)
        {
            value += direction * step;
            Show(value);
            yield return Wait.PhysicsStep;
        }
        Finish(destroy);
    }

    IEnumerable<Wait> UpAndDown(int count, float step)
    {
        var value = 0f;
        Show(value);
        for (var i = 0; i < count * 2; i++)
        {
            value += i < count ? step : -step;
            Show(value);
            yield return Wait.PhysicsStep;
        }
        Finish(true);
    }

    void Show(float value) => m_sprite?.Color = Color.White.WithAlpha(Math.Clamp(value, 0, 255) / 255);

    void Finish(bool destroy)
    {
        OnFinish.Raise();
        if (destroy)
            Node.Destroy();
    }
}
