using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet;

/// <summary>
/// Runs the pack's home: the letter screen, then the case screen with its bot, and every way out. Letter taps come only
/// once the opening zoom has ended; one case is chosen per visit of the case screen, whose home button reloads the menu.
/// </summary>
/// <remarks>Every delayed call carries the tag "CANBEKILLED", and all of them end with the menu.</remarks>
public sealed class MenuManager : Component
{
    public const string KillTag = "CANBEKILLED";
    public const float ZoomSeconds = 0.7f;

    /// <summary>Where the opening's close-up looks, how much of the picture's height it shows (half of it), and how long it holds.</summary>
    public Vector2 m_PosCameraZoom = new(10, -368);
    public float m_SizeZoom = 375, m_TimerZoomCam = 1;

    /// <summary>How high the camera looks at the case screen, by the screen's shape.</summary>
    public static float CaseCameraY => Screen.Pick(10f, 10f, -90f);

    /// <summary>How long after the case is chosen the bot sets off, and how much faster than drawn its moves play.</summary>
    public const float BotWait = 2, BotTimeScale = 1.45f;

    /// <summary>The bot's sounds are heard on every third of its waiting loops.</summary>
    const int IdleLoopsHeard = 3;

    /// <summary>What the bot's animations are called, in the order the game numbers them.</summary>
    public enum ANIM_BOT_CHOOSE_DI { ChuyenCanh_Trai, ChuyenCanh_Phai, ChuyenCanh, Idle, Tap }

    public static readonly string[] Sounds =
    [
        .. Enumerable.Range(0, 26).Select(i => "Letter-" + UtilityCollection.numberToAlpha(i, false)),
        .. Enum.GetNames<LEVEL>().Select(level => "Topic-" + level),
        "Pop", "Whoosh", .. ChooseBotRigs.Sounds,
    ];

    static readonly Slot<MenuManager?> m_Instance = new();

    public ScrollMenuManager m_Scroll = null!;
    public ChooseLevelManager m_ChooseLevel = null!;
    public Node m_MenuChooseLetter = null!, m_MenuChooseTypeLetter = null!, m_InitBotChoose = null!;
    public UIControllAlphabet m_UI = null!;
    public Color p_ColorLevel = Palette.Orange;
    public bool p_IsCheckChoosrLetter;

    int m_IndexPlay, m_TypeLetter, m_CountCheckPlaySound;
    bool m_IsClickBot, m_IsClickEgg;
    Node? m_ObjBotChoose;
    SpineControllAlphabet? m_SpineControllBotChoose;
    StbSoundPlayerAlphabet? m_SoundPlayerBot;
    List<string> m_ListNameAnimBotChoose = [];

    public static MenuManager? ST_Instance => m_Instance.Value;

    public bool IsChoosingCase => m_IsClickEgg;

    /// <summary>The bot of the case choice, once it stands there.</summary>
    public Node? Bot => m_ObjBotChoose;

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

    /// <summary>
    /// The first time in a visit the camera starts close on the topics below the ring, holds a second and draws back to the whole
    /// picture, its zoom and its place each in 0.7 s; then letters may be tapped.
    /// </summary>
    void PlayOpening()
    {
        UserCache.SetEnableIntroInMenu(false);
        if (Camera.Main is not { } camera)
        {
            EnableMenuGameplay();
            return;
        }
        var home = camera.Node.XY;
        camera.Node.XY = m_PosCameraZoom;
        camera.Zoom = camera.HalfHeight / m_SizeZoom;
        GameUtils.WaitCallAction(m_TimerZoomCam, () =>
        {
            if (!camera.IsAlive())
                return;
            Tween.Value(() => camera.Zoom, 1, ZoomSeconds, zoom => camera.Zoom = zoom).Linear().Then(EnableMenuGameplay).For(camera);
            camera.Node.MoveTo(home, ZoomSeconds).Linear().For(camera.Node);
        }, KillTag);
    }

    /// <summary>The camera looks a little higher or lower at the case screen, by the screen's shape.</summary>
    void SetCameraMenuChooseType()
    {
        if (Camera.Main is { } camera)
            camera.Node.MoveTo(new Vector2(camera.Node.X, CaseCameraY), 0.01f).For(camera.Node);
    }

    public void EnableMenuGameplay() => p_IsCheckChoosrLetter = true;

    /// <summary>How long a child may leave the menu before a hand taps on the egg to choose, and again after as long.</summary>
    public const float HintSeconds = 5;

    /// <summary>
    /// The tap that the menu waits for: on the ring at rest, its middle egg; on the case screen, the capital's egg; none while
    /// the ring turns or the menu is on its way.
    /// </summary>
    public MoveHint? NextMove =>
        p_IsCheckChoosrLetter && !m_IsClickEgg && m_Scroll.IsSettled ? MoveHint.Tap(m_Scroll.CentreEgg.ToWorld(new Vector2(0, MenuScene.EggHeight / 2)))
        : m_IsClickEgg && m_MenuChooseTypeLetter.IsActiveInScene && m_MenuChooseTypeLetter.Find(MenuScene.UpperName)?.Get<HitBox>() is { } box
            ? MoveHint.Tap(box.Bounds.Center) : null;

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

    /// <summary>Says the chosen letter.</summary>
    public void PlayAudioLetter() => AudioMN.Instance.PlayAudioSetting("Letter-" + UtilityCollection.numberToAlpha(m_IndexPlay, false));

    public void ActiveMenuTypeLetter()
    {
        m_IsClickEgg = true;
        m_UI.DeActiveAllBtn();
        m_UI.ActiveHome(LoadScenceMenu);
        SetCameraMenuChooseType();
        m_MenuChooseLetter.IsActive = false;
        m_MenuChooseTypeLetter.IsActive = true;
        m_MenuChooseTypeLetter.Require<MenuChooseManager>().Init(m_IndexPlay, p_ColorLevel);
        LoadBotChoose();
        m_IsClickBot = true;
    }

    /// <summary>A case egg was tapped: two seconds on, the bot sets off for it, and once it is there the round opens.</summary>
    public void ChooseTypeLetter(int type, Action reaction)
    {
        if (!m_IsClickEgg)
            return;
        (m_IsClickBot, m_IsClickEgg) = (false, false);
        reaction();
        m_TypeLetter = type;
        m_MenuChooseTypeLetter.Require<MenuChooseManager>().StopAnimEggWait();
        PlayAudioLetter();
        Data.SaveTypeLetter(m_TypeLetter);
        GameUtils.WaitCallAction(BotWait, StartBotExit, KillTag);
    }

    void StartBotExit()
    {
        if (m_SpineControllBotChoose is null || !m_SpineControllBotChoose.IsAlive())
        {
            Log.Warning("The case choice has no bot; the round opens without it.");
            EndMenu();
            return;
        }
        if (m_ListNameAnimBotChoose.Contains(nameof(ANIM_BOT_CHOOSE_DI.ChuyenCanh)))
        {
            if (m_TypeLetter == 0 && m_ObjBotChoose is { } bot)
                bot.LocalScale = bot.LocalScale with { X = -bot.LocalScale.X };
            StartAnimBotChoose(ANIM_BOT_CHOOSE_DI.ChuyenCanh, false);
        }
        else
            StartAnimBotChoose(m_TypeLetter == 1 ? ANIM_BOT_CHOOSE_DI.ChuyenCanh_Phai : ANIM_BOT_CHOOSE_DI.ChuyenCanh_Trai, false);
    }

    /// <summary>Asks the pack's bundle for the topic's next bot.</summary>
    void LoadBotChoose() => Data.LoadObjBotChooseMenuRd(SetupBotChoose);

    /// <summary>Stands the bot between the eggs, waiting, and listens for the ends of its moves.</summary>
    public void SetupBotChoose(Template? template)
    {
        if (template is null)
            return;
        var bot = m_InitBotChoose.Add(template);
        bot.LocalPosition = Vector3.Zero;
        m_ObjBotChoose = bot;
        m_SpineControllBotChoose = bot.GetInChildren<SpineControllAlphabet>();
        m_SoundPlayerBot = bot.GetInChildren<StbSoundPlayerAlphabet>();
        if (m_SpineControllBotChoose?.p_Skele?.Rig is not { } rig)
            return;
        m_ListNameAnimBotChoose = [.. rig.AnimationNames];
        StartAnimBotChoose(ANIM_BOT_CHOOSE_DI.Idle, true);
        SetLayerMesh(m_SpineControllBotChoose.Node, BotOrder);
        m_SpineControllBotChoose.p_Action = CheckAutoChangeAnimBotChoose;
    }

    /// <summary>Where the bot is drawn among the case screen's pieces: before its lawn and beside its eggs.</summary>
    const int BotOrder = 23;

    public void StartAnimBotChoose(ANIM_BOT_CHOOSE_DI animation, bool loop)
    {
        if (m_SpineControllBotChoose is not { } controller)
            return;
        if (animation != ANIM_BOT_CHOOSE_DI.Idle)
            PlayAutoSoundAnimBotChoose();
        controller.ChangeTimescale(BotTimeScale);
        controller.ChangeAnim(animation.ToString(), loop);
    }

    /// <summary>At the end of each of the bot's moves: once it is in its egg the round opens; after a laugh it waits again.</summary>
    public void CheckAutoChangeAnimBotChoose(string name)
    {
        if (!Enum.TryParse<ANIM_BOT_CHOOSE_DI>(name, out var animation))
            return;
        switch (animation)
        {
            case ANIM_BOT_CHOOSE_DI.ChuyenCanh_Trai or ANIM_BOT_CHOOSE_DI.ChuyenCanh_Phai or ANIM_BOT_CHOOSE_DI.ChuyenCanh:
                EndMenu();
                break;
            case ANIM_BOT_CHOOSE_DI.Idle:
                CheckAutoPlaySound();
                break;
            case ANIM_BOT_CHOOSE_DI.Tap:
                StartAnimBotChoose(ANIM_BOT_CHOOSE_DI.Idle, true);
                break;
        }
    }

    /// <summary>The bot's voice is heard on the loop after every third that it waited, and not on the others.</summary>
    void CheckAutoPlaySound()
    {
        m_CountCheckPlaySound++;
        if (m_CountCheckPlaySound % IdleLoopsHeard == 0)
            PlayAutoSoundAnimBotChoose();
        else
            StopAutoSoundAnimBotChoose();
    }

    public void PlayAutoSoundAnimBotChoose() => m_SoundPlayerBot?.p_IsAutoPlay = true;

    public void StopAutoSoundAnimBotChoose() => m_SoundPlayerBot?.p_IsAutoPlay = false;

    static void SetLayerMesh(Node node, int order) => node.Order(order);

    /// <summary>A tap on the waiting bot: it laughs and hops.</summary>
    public void ClickBot()
    {
        if (m_IsClickBot)
            StartAnimBotChoose(ANIM_BOT_CHOOSE_DI.Tap, false);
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

/// <summary>The case screen: the capital egg on the left, the small one on the right, their letters in the topic's colour.</summary>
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

/// <summary>
/// One case egg: it waits on its animator, dancing now and then, and leaps when it is chosen; from then on every touch
/// anywhere says the letter again.
/// </summary>
public sealed class EventChooseType : Component
{
    public bool p_IsLower;
    public string p_Letter = "A";
    public AnimVimboEggControll? m_AnimVimboControll;

    bool m_IsClick, saysOnTouch;

    public bool IsChosen => m_IsClick;

    protected override void OnCreated() => m_AnimVimboControll ??= Node.Get<AnimVimboEggControll>();

    /// <summary>The egg shows its letter in the topic's letter colour; a capital W or M is set a little smaller.</summary>
    public void Init(string letter, Color color)
    {
        (m_IsClick, saysOnTouch) = (false, false);
        p_Letter = letter;
        if (Node.Find(LetterEggs.Letter)?.Get<TextView>() is { } text)
        {
            size ??= text.Style.Size;
            text.Text = letter;
            text.Style = text.Style with { Color = color, Size = p_IsLower ? size.Value : size.Value * LetterEggs.Narrowed(letter) };
        }
    }

    /// <summary>The size that the egg's letter was built with.</summary>
    float? size;

    public void Choose()
    {
        if (m_IsClick || MenuManager.ST_Instance is not { IsChoosingCase: true } menu)
            return;
        m_IsClick = true;
        menu.ChooseTypeLetter(p_IsLower ? 1 : 0, PlayAnimTap);
    }

    public void StopAnimWait() => m_AnimVimboControll?.StopAnimWait();

    void PlayAnimTap() => m_AnimVimboControll?.PlayAnimTap();

    protected override void OnUpdate()
    {
        if (!m_IsClick)
            return;
        // The touch that chose the egg has said the letter already.
        if (!saysOnTouch)
            saysOnTouch = true;
        else if (Input.Pressed)
            MenuManager.ST_Instance?.PlayAudioLetter();
    }
}
