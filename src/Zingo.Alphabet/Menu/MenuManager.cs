namespace Zingo.Alphabet;

/// <summary>
/// Runs the pack's home: the letter screen, then the case screen with its bot, and every way out. Letter taps come only
/// once the opening zoom has ended; one case is chosen per visit of the case screen, whose home button reloads the menu.
/// </summary>
/// <remarks>Every delayed call carries the tag "CANBEKILLED", and all of them end with the menu.</remarks>
public sealed class MenuManager : Component
{
    public const string KillTag = "CANBEKILLED";
    public const float ZoomSeconds = 0.7f, ZoomHold = 1, ZoomStart = 1.7f, BotRunSeconds = 1.1f;

    public static readonly string[] Sounds =
    [
        .. Enumerable.Range(0, 26).Select(i => "Letter-" + UtilityCollection.numberToAlpha(i, false)),
        .. Enum.GetNames<LEVEL>().Select(level => "Topic-" + level),
        "Pop", "Whoosh", "Bot-Lets-Go", "Bot-Hello", "Bounce",
    ];

    static readonly Slot<MenuManager?> m_Instance = new();

    public ScrollMenuManager m_Scroll = null!;
    public ChooseLevelManager m_ChooseLevel = null!;
    public Node m_MenuChooseLetter = null!, m_MenuChooseTypeLetter = null!;
    public UIControllAlphabet m_UI = null!;
    public Color p_ColorLevel = Palette.Orange;
    public bool p_IsCheckChoosrLetter;

    int m_IndexPlay, m_TypeLetter;
    bool m_IsClickBot, m_IsClickEgg;

    public static MenuManager? ST_Instance => m_Instance.Value;

    public bool IsChoosingCase => m_IsClickEgg;

    static DataTcAndDragManager Data => DataTcAndDragManager.Instance;

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        Scheduler.Kill(KillTag);
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        Data.LoadData();
        AddUI();
        p_IsCheckChoosrLetter = false;
        if (Data.p_IsStartOpenGame || !UserCache.GetEnableIntroInMenu())
            EnableMenuGameplay();
        else
            PlayOpening();
        Data.p_IsStartOpenGame = true;
        m_ChooseLevel.GetLevel(Data.p_NameLevel);
        Data.p_StatusActive = DataTcAndDragManager.STATUS_ACTIVE.MenuMain;
    }

    void AddUI()
    {
        CZingoUI.Instance.HideAllPanel();
        m_UI.DeActiveAllBtn();
        m_UI.ActiveAlbum(LoadAlbum);
        m_UI.ActiveSTB(LoadSceneMenuLevelSTB);
        m_UI.ActiveBackToZingo(LoadZingoMainMenu);
    }

    /// <summary>The first time in a visit the camera starts close on the ring and draws back; then letters may be tapped.</summary>
    void PlayOpening()
    {
        UserCache.SetEnableIntroInMenu(false);
        if (Camera.Main is not { } camera)
        {
            EnableMenuGameplay();
            return;
        }
        camera.Zoom = ZoomStart;
        GameUtils.WaitCallAction(ZoomHold, () =>
        {
            if (camera.IsAlive())
                Tween.Value(() => camera.Zoom, 1, ZoomSeconds, zoom => camera.Zoom = zoom).Eased(Ease.InOutSine).Then(EnableMenuGameplay).For(camera);
        }, KillTag);
    }

    public void EnableMenuGameplay() => p_IsCheckChoosrLetter = true;

    public void SaveLevel(LEVEL level) => Data.SaveNameLevel(level.ToString());

    public void SaveColorLevel(Color color) => p_ColorLevel = color;

    public string GetLevel() => Data.p_NameLevel;

    /// <summary>A tap on the ring: beside the middle it turns the ring a step that way and takes that letter.</summary>
    public void CheckChooseLetter(int step)
    {
        if (!p_IsCheckChoosrLetter)
            return;
        if (step == 0)
            ChooseLetter();
        else
            m_Scroll.Turn(step, ChooseLetter);
    }

    public void ChooseLetter()
    {
        if (!p_IsCheckChoosrLetter)
            return;
        p_IsCheckChoosrLetter = false;
        m_IndexPlay = m_Scroll.p_IndexShow;
        Data.SaveIndexPlay(m_IndexPlay);
        PlayAudioLetter();
        m_Scroll.StartAnimItemShow(ActiveMenuTypeLetter);
    }

    void PlayAudioLetter() => AudioMN.Instance.PlayAudioSetting("Letter-" + UtilityCollection.numberToAlpha(m_IndexPlay, false));

    public void ActiveMenuTypeLetter()
    {
        m_IsClickEgg = true;
        m_UI.DeActiveAllBtn();
        m_UI.ActiveHome(LoadScenceMenu);
        m_MenuChooseLetter.IsActive = false;
        m_MenuChooseTypeLetter.IsActive = true;
        m_MenuChooseTypeLetter.Require<MenuChooseManager>().Init(m_IndexPlay, p_ColorLevel);
        AudioMN.Instance.PlayAudioSetting("Bot-Hello");
        m_IsClickBot = true;
    }

    /// <summary>A case egg was tapped: the bot runs to it, and when it is there the round opens.</summary>
    public void ChooseTypeLetter(int type, Node egg, Action reaction)
    {
        if (!m_IsClickEgg)
            return;
        (m_IsClickBot, m_IsClickEgg) = (false, false);
        reaction();
        m_TypeLetter = type;
        m_MenuChooseTypeLetter.Require<MenuChooseManager>().StopAnimEggWait();
        PlayAudioLetter();
        Data.SaveTypeLetter(m_TypeLetter);
        if (m_MenuChooseTypeLetter.Find(MenuScene.BotName) is not { } bot || bot.Get<RigView>() is not { } rig)
        {
            Log.Warning("The case choice has no bot; the round opens without it.");
            EndMenu();
            return;
        }
        var facing = egg.X > bot.X ? -1 : 1;
        bot.LocalScale = new Vector3(facing, 1, 1);
        rig.Animation = "Run";
        AudioMN.Instance.PlayAudioSetting("Whoosh");
        bot.MoveXTo(egg.X, BotRunSeconds).Eased(Ease.InQuad).Then(EndMenu).For(bot);
        bot.ScaleTo(new Vector3(facing * 0.3f, 0.3f, 1), BotRunSeconds).Eased(Ease.InQuad).For(bot);
    }

    public void ClickBot()
    {
        if (!m_IsClickBot || m_MenuChooseTypeLetter.Find(MenuScene.BotName)?.Get<RigView>() is not { } rig)
            return;
        rig.Animation = "Wave";
        AudioMN.Instance.PlayAudioSetting("Bot-Lets-Go");
    }

    /// <summary>Reads the topic's words again and opens the round.</summary>
    public void EndMenu()
    {
        Data.LoadData();
        LoadSceneTC();
    }

    public void LoadScenceMenu() => Load(GlobalDefine.ALPHABET_MENU_MAIN);

    public void LoadSceneMenuLevelSTB() => Load(GlobalDefine.ALPHABET_MENU_VIDEO_LIST);

    public void LoadSceneFlashcard() => Load(GlobalDefine.ALPHABET_FLASHCARD);

    public void LoadAlbum() => Load(GlobalDefine.ALPHABET_ALBUM);

    public void LoadSceneTC() => Load(GlobalDefine.ALPHABET_TRACING_AND_DRAG);

    /// <summary>Lets the pack go and returns to the island.</summary>
    public void LoadZingoMainMenu()
    {
        RemoveData();
        Load(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }

    public void RemoveData()
    {
        AudioMN.Instance.RemoveData();
        DataTcAndDragManager.Existing?.RemoveData();
        UIControllAlphabet.Instance?.FreeMemory();
    }

    void Load(string scene) => Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
}

/// <summary>The case screen: the capital egg on the left, the small one on the right, in the topic's colour.</summary>
public sealed class MenuChooseManager : Component
{
    public EventChooseType p_EventBoardLeft = null!, p_EventBoardRight = null!;

    public void Init(int index, Color color)
    {
        p_EventBoardLeft.Init(UtilityCollection.numberToAlpha(index, false), color);
        p_EventBoardRight.Init(UtilityCollection.numberToAlpha(index, true), color);
    }

    public void StopAnimEggWait()
    {
        foreach (var egg in new[] { p_EventBoardLeft, p_EventBoardRight }.Where(static egg => !egg.IsChosen))
            egg.StopAnimWait();
    }
}

/// <summary>One case egg: it rocks now and then while it waits, and jumps when it is chosen.</summary>
public sealed class EventChooseType : Component
{
    public bool p_IsLower;
    public string p_Letter = "A";

    bool m_IsClick;
    float waited, wait;

    public bool IsChosen => m_IsClick;

    public void Init(string letter, Color color)
    {
        m_IsClick = false;
        p_Letter = letter;
        if (Node.Find(LetterEggs.Letter)?.Get<TextView>() is { } text)
            text.Text = letter;
        LetterEggs.Paint(Node, color, Color.White);
        wait = Rand.Range(1.5f, 3f);
    }

    public void Choose()
    {
        if (m_IsClick || MenuManager.ST_Instance is not { IsChoosingCase: true } menu)
            return;
        m_IsClick = true;
        menu.ChooseTypeLetter(p_IsLower ? 1 : 0, Node, PlayAnimTap);
    }

    public void StopAnimWait() => wait = float.MaxValue;

    void PlayAnimTap() => Node.JumpTo(Node.XY, 160, 0.6f).For(Node);

    protected override void OnUpdate()
    {
        waited += Time.Delta;
        if (waited < wait)
            return;
        (waited, wait) = (0, Rand.Range(7f, 10f));
        Node.PunchTurn(10, 0.9f, 5).For(Node);
    }
}
