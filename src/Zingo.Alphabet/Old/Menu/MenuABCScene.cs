using Zingo.Mechanics.OldPacks;
namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's menu: in the golden valley a little film in two parts (the bot brings the letters on balloons; A, B and C
/// drop in and call hello), a white flash over the change between them, then the round green wheel of the 26 letters on
/// their balloons. A touch cuts the film short; back from a game it is skipped.
/// </summary>
sealed class MenuABCScene() : Scene(OldPack.Menu), IOpensTheCurtain
{
    public const string WheelName = "Wheel", MenuRootName = "MenuRoot", IntroOneName = "Intro_2_1", IntroTwoName = "Intro_2_2";

    /// <summary>
    /// The wheel's size, its letters' and the height of the choosing place, at its top in the screen's middle: on each
    /// screen the two letters on either side of it stand whole in the picture at rest, with their balloons, even the widest,
    /// W, and the next ones out wholly beyond its sides.
    /// </summary>
    public static float WheelHeight => Screen.Pick(3650f, 3650f, 4440f);

    public static float LetterScale => Screen.Pick(0.65f, 0.65f, 0.75f);

    public static float ChoosingY => Screen.Pick(-200f, -240f, -240f);

    /// <summary>Home; while the parents' gate or the store pages cover it, their close buttons first.</summary>
    public override IReadOnlyList<string> Exit => [UIControllerABC.HomeName, VerifyScreen.NodeName + "/Gate/Card/CloseBtn", ReviewGame.CloseName];

    static Vector2 WheelCentre => new(0, ChoosingY - WheelHeight / 2);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Golden, nest: false, yard: true);
        stage.Sounds([.. SoundInScene.Sounds, "Bonus-Item", "Letter-A", "Letter-B", "Letter-C", "Whoosh", "Bounce", "Cheering", .. UIDialogParentGate.Sounds]);
        stage.Add("SoundInScene").Attach<SoundInScene>();
        var music = stage.Add("BG_Music").Sound("Music-ABC-Menu", 0.6f, loop: true).Inactive();
        var audio = stage.Add("AudioIntro").Sound("ABC-Intro", playOnAwake: true).Inactive();
        var ui = UIControllerABC.AddTo(stage);

        var menuRoot = stage.Add(MenuRootName).Inactive();
        var wheel = menuRoot.Add(WheelName).At(WheelCentre).Sprite("old/wheel", height: WheelHeight).Order(10).Circle(WheelHeight / 2).AsTrigger();
        var drag = new DragWheel { WheelHeight = WheelHeight, LetterScale = LetterScale };
        var menu = new Menu { m_Menu = menuRoot, m_musicBG = music.Require<SoundSource>(), m_AudioIntro = audio, m_UI = ui };
        for (var i = 0; i < OldPack.Letters; i++)
        {
            var index = i;
            drag.m_listGameObject.Add(parent => WheelLetters.Build(parent, index, menu.BallonSprite(out _)));
        }
        wheel.With(drag);
        menu.m_prfIntro_2_1 = MenuIntro.PartOne(stage.Add(IntroOneName).Inactive());
        menu.m_prfIntro_2_2 = MenuIntro.PartTwo(stage.Add(IntroTwoName).Inactive());
        stage.Add("Menu").With(menu);
    }
}

/// <summary>
/// The menu's frame: plays its two-part film unless the child comes back from a game, and then shows the wheel with the
/// menu's panel and its music. A touch during the film shows the menu at once; 1.5 s before the first part ends a white
/// flash covers the change to the second.
/// </summary>
public sealed class Menu : Component
{
#pragma warning disable CS8981 // The game's own name for the menu's two states.
    public enum state { INTRO, MENU }
#pragma warning restore CS8981

    static readonly Slot<Menu?> instance = new();

    public Node? m_prfIntro_2_1, m_prfIntro_2_2, m_AudioIntro, m_Menu;
    public SoundSource? m_musicBG;
    public UIControllerABC? m_UI;
    public state m_state;
    public bool m_isCreateSpineDone, BallonBlue = true;

    static readonly Color Pink = Palette.Pink, Blue = Color.Hex("#7cc8ff");

    IntroFilm? m_Intro_2_1, m_Intro_2_2;

    public static Menu? Instance => instance.Value;

    protected override void OnCreated()
    {
        instance.Value = this;
        m_Intro_2_1 = m_prfIntro_2_1?.Get<IntroFilm>();
        m_Intro_2_2 = m_prfIntro_2_2?.Get<IntroFilm>();
    }

    protected override void OnDestroyed()
    {
        (m_Intro_2_1, m_Intro_2_2) = (null, null);
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        (m_state, m_isCreateSpineDone) = (state.INTRO, false);
        m_Menu?.IsActive = false;
        Run(DelayStart());
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    IEnumerable<Wait> DelayStart()
    {
        Init();
        yield return Wait.EndOfFrame;
    }

    void Init()
    {
        if (UIControllerABC.m_isBackFromGame)
            ShowMenu();
        else
            RunIntro();
    }

    public void RunIntro()
    {
        m_AudioIntro?.IsActive = true;
        if (m_prfIntro_2_1 is null || m_prfIntro_2_2 is null)
        {
            ShowMenu();
            return;
        }
        m_prfIntro_2_1.IsActive = true;
        m_isCreateSpineDone = true;
        m_Intro_2_1?.Completed += () =>
        {
            m_prfIntro_2_1.IsActive = false;
            if (m_state == state.INTRO)
                m_prfIntro_2_2.IsActive = true;
        };
        m_prfIntro_2_2.IsActive = true;
        m_Intro_2_2?.Completed += () => Run(DelayShowMenu());
        m_prfIntro_2_2.IsActive = false;
    }

    public void ShowMenu()
    {
        m_Menu?.IsActive = true;
        m_prfIntro_2_1?.IsActive = false;
        m_prfIntro_2_2?.IsActive = false;
        FadeScreen._Instance.EnableGO(false);
        m_UI?.ShowMenuWithStores();
        m_AudioIntro?.IsActive = false;
        m_state = state.MENU;
        m_musicBG?.Node.IsActive = true;
        m_musicBG?.Play();
    }

    IEnumerable<Wait> DelayShowMenu()
    {
        if (m_state == state.INTRO)
            ShowMenu();
        yield return Wait.EndOfFrame;
    }

    protected override void OnUpdate()
    {
        if (m_state != state.INTRO)
            return;
        if (Input.Pressed)
        {
            m_state = state.MENU;
            m_prfIntro_2_1?.IsActive = false;
            ShowMenu();
            return;
        }
        if (m_isCreateSpineDone && m_prfIntro_2_1?.IsActive == true && m_Intro_2_1 is { } first
            && first.PlayingTime > first.Duration - 1.5f)
            FadeScreen._Instance.FadeOutAndIn(255, 1.8f, false);
    }

    public void StopBgMusic() => m_musicBG?.Stop();

    /// <summary>The balloons' colours by turns: pink first, then blue.</summary>
    public Color BallonSprite(out bool isPink)
    {
        isPink = BallonBlue;
        BallonBlue = !BallonBlue;
        return BallonBlue ? Blue : Pink;
    }
}
