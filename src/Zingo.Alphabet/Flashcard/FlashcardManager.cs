namespace Zingo.Alphabet;

/// <summary>
/// Runs a word's card: records the word in its topic's album, drops the bot in, lets the rocks be turned one by one, and
/// when every band of the picture is coloured speaks the word, slides the door up, draws the camera near the egg and, once
/// the egg has let the picture out, goes on to the word's story.
/// </summary>
public sealed class FlashcardManager : Component
{
    public const string KillTag = MenuManager.KillTag;
    public const float BandSeconds = 0.6f, DoorSeconds = 2.5f, StoryAfter = 4;

    /// <summary>
    /// How near the camera draws to the egg once the door is open: to a view a little over half as high as the card's. The
    /// card opens at its full view, in which the bot comes in, so the camera has no farther view to pull back to first.
    /// </summary>
    public const float ZoomEgg = 1100f / 570;

    /// <summary>How far below the egg's foot the mound of its glade reaches, which the camera shows once the door is open.</summary>
    public const float GladeBelowEgg = -95;

    public static readonly string[] Sounds = ["Zoom-Out-01", "Impact-whorn", "Slide-Stone", "heaven", "Egg-Shell-Break", "Cheering", "Victory-Trumpet", "Pop"];

    static readonly Slot<FlashcardManager?> m_Instance = new();

    public List<Node> m_Bands = [];
    public List<FlashcardRockControll> m_ListRockActive = [];
    public Node m_Door = null!, m_RockParent = null!;
    public DragFlashCard_BotControll? m_BotControll;

    /// <summary>What comes out behind the door once the bot has arrived.</summary>
    public Node? m_ObjAffterDoor;
    public FlashcardEggControll m_EggControll = null!;
    public UIControllAlphabet m_UI = null!;
    public PointLightControll? m_PointLightControll;
    public Color m_Color = Palette.Orange;
    public bool p_IsClickRock;

    DataRoundPlayTcAndDg? m_DataUse;
    int m_CountRockActive;
    bool opening;

    public static FlashcardManager? ST_Instance => m_Instance.Value;

    public int Revealed => m_CountRockActive;

    static DataTcAndDragManager Data => DataTcAndDragManager.Instance;

    /// <summary>The card's sounds: its effects, the word and its parts.</summary>
    public static IEnumerable<string> SoundsOf(DataRoundPlayTcAndDg? row, string level) =>
    [
        .. Sounds, .. row is null ? [] : new[] { row.p_VoiceName.Trim() },
        .. row is null || row.Parts.Length < 2 ? [] : Enumerable.Range(1, row.Parts.Length).Select(i => $"Part-{row.p_Nameword}-{i}"),
    ];

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        Scheduler.Kill(KillTag);
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.HideAllPanel();
        m_UI.DeActiveAllBtn();
        m_UI.ActiveHome(LoadMenu);
        m_DataUse = Data.p_DataUse;
        Data.SaveDataAlbum();
        Data.p_StatusActive = DataTcAndDragManager.STATUS_ACTIVE.Flashcard;
        ActivePointLight();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        StartAnimBot();
    }

    /// <summary>The light of the word's colour comes on and starts its sweep.</summary>
    void ActivePointLight()
    {
        if (m_PointLightControll is not { } light)
            return;
        light.Node.IsActive = true;
        light.SetColorAndMoveDefault(m_Color.Lighter(0.45f).WithAlpha(0.55f));
    }

    /// <summary>
    /// The rocks may be turned at once; the bot tumbles in, walks to his place beside them, and waves there, and what
    /// waits behind the door comes out.
    /// </summary>
    void StartAnimBot()
    {
        p_IsClickRock = true;
        if (m_BotControll is not { } bot)
            return;
        Run(AfterTheCurtain(() => bot.StartBotFallInFlashcard(() =>
        {
            m_ObjAffterDoor?.IsActive = true;
            bot.Require<RigView>().Play("Wave", then: "Idle");
            p_IsClickRock = true;
        })));
    }

    /// <summary>Waits until the curtain over the scene has opened, so that the child sees what comes next from its start.</summary>
    static IEnumerable<Wait> AfterTheCurtain(Action then)
    {
        while (CSceneTransitionManager.Instance.IsClosed)
            yield return Wait.Frame;
        then();
    }

    public void PlayAudioImpactWhorn() => PlayAudio("Impact-whorn");

    /// <summary>A rock was turned: its part is said and its band of the picture grows into colour.</summary>
    public float ActiveIcon(int index)
    {
        var row = m_DataUse;
        var voice = row is null ? "" : row.Parts.Length < 2 ? row.p_VoiceName.Trim() : $"Part-{row.p_Nameword}-{index + 1}";
        AudioMN.Instance.PlayAudioSetting(voice);
        var window = m_Bands[index].Find("Window")!;
        window.ScaleTo(Vector3.One, BandSeconds).Eased(Ease.OutQuad).Then(() => CheckEndRock(index)).For(window);
        return BandSeconds;
    }

    void CheckEndRock(int index)
    {
        m_ListRockActive[index].p_IsActive = true;
        if (++m_CountRockActive >= m_Bands.Count)
            EndRock();
    }

    void EndRock()
    {
        if (opening)
            return;
        opening = true;
        p_IsClickRock = false;
        // The picture now covers its shape whole; the shape's glow would only ring it.
        m_Door.Find(FlashcardScene.ShapeName)!.IsActive = false;
        WaitCallAction(0.6f, () =>
        {
            PlayAudioWord();
            var shape = m_Door.Find("Bands")!;
            Tween.Sequence(shape.ScaleTo(1.1f, 0.2f), shape.ScaleTo(1, 0.3f)).Then(() => WaitCallAction(0.8f, OpenDoor)).For(shape);
        });
    }

    void OpenDoor()
    {
        PlayAudio("Slide-Stone");
        WaitCallAction(1, () => m_RockParent.IsActive = false);
        m_Door.MoveYTo(m_Door.Y + (FlashcardScene.DoorHeight + 500) * m_Door.WorldScale.Y, DoorSeconds).Eased(Ease.Linear).Then(() =>
        {
            m_Door.IsActive = false;
            AudioMN.Instance.StopAudioST("Slide-Stone");
            PlayAudio("heaven");
            PlayAudio("Zoom-Out-01");
            if (Camera.Main is { } camera)
            {
                // The camera draws near the egg and comes down with it, so that the nest and the mound it lies on are seen whole.
                var egg = m_EggControll.Node;
                var low = egg.Position.Y + GladeBelowEgg * egg.WorldScale.Y;
                Tween.Value(() => camera.Zoom, ZoomEgg, 1.3f, zoom => camera.Zoom = zoom).Then(m_EggControll.Begin).For(camera);
                camera.Node.MoveYTo(Math.Min(camera.Node.Position.Y, low + camera.HalfHeight / ZoomEgg), 1.3f).Eased(Ease.InOutSine).For(camera);
            }
            m_BotControll?.Hide();
        }).For(m_Door);
    }

    /// <summary>The egg has opened: the story follows.</summary>
    public void OnEggOpened()
    {
        WaitCallAction(1.2f, () =>
        {
            PlayAudio("Cheering");
            PlayAudio("Victory-Trumpet");
        });
        WaitCallAction(StoryAfter, LoadSTB);
    }

    public void PlayAudioWord()
    {
        if (m_DataUse is { } row)
            AudioMN.Instance.PlayAudioSetting(row.p_VoiceName.Trim());
    }

    /// <summary>The word, and 1.2 s later the cheer and the trumpet, as the card's end sounds; the effect bench uses it.</summary>
    public void PlayAudioFinal()
    {
        if ((m_DataUse ?? Data.p_DataUse) is { } row)
            AudioMN.Instance.PlayAudioSetting(row.p_VoiceName.Trim());
        WaitCallAction(1.2f, () =>
        {
            PlayAudio("Cheering");
            PlayAudio("Victory-Trumpet");
        });
    }

    public void PlayAudioEggShellBreak() => PlayAudio("Egg-Shell-Break");

    public void LoadMenu() => Load(GlobalDefine.ALPHABET_MENU_MAIN);

    public void LoadSTB() => Load(GlobalDefine.ALPHABET_STORYBOARD);

    static void PlayAudio(string name) => AudioMN.Instance.PlayAudioSetting(name);

    static void WaitCallAction(float seconds, Action? action) => GameUtils.WaitCallAction(seconds, action, KillTag);

    void Load(string scene) => Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
}

/// <summary>A tile with a part of the word: a tap turns it over once.</summary>
public sealed class FlashcardRockControll : Component
{
    public int p_Index;
    public bool p_IsActive, p_IsClick;

    public void Click()
    {
        if (p_IsClick || FlashcardManager.ST_Instance is not { p_IsClickRock: true } manager)
            return;
        p_IsClick = true;
        AudioMN.Instance.PlayAudioSetting("Pop");
        Tween.Sequence(Node.ScaleTo(new Vector3(0, 1.1f, 1), 0.15f), Node.ScaleTo(Vector3.One, 0.2f).Eased(Ease.OutBack)).For(Node);
        Node.Find("Bob/Stone")?.Tint(manager.m_Color.Lighter(0.55f));
        manager.ActiveIcon(p_Index);
    }
}

/// <summary>
/// The egg behind the door: it waggles every 3.1 to 4 seconds while it is shut; two taps on its cracks open it and the word's
/// picture jumps out.
/// </summary>
public sealed class FlashcardEggControll : Component
{
    public const float WaggleFrom = 3.1f, WaggleTo = 4, WaggleDegrees = 7, WaggleSeconds = 0.9f;

    public List<Node> m_Cracks = [];
    public Node m_Picture = null!;

    public float m_TimerActiveAnimEgg, m_TimerTargetActiveAnimEgg;

    bool open, begun;
    Tween? shaking;

    public bool IsOpen => open;
    public bool IsWaiting => begun && !open;

    public void Begin()
    {
        begun = true;
        foreach (var crack in m_Cracks)
        {
            var node = crack;
            node.OnTap(() => Crack(node));
            node.Pulse(0.2f, 0.9f);
        }
        Shake(8, 0.8f, 5);
    }

    /// <summary>Between two waggles the egg stands still; one that is shaking already waits for the next turn.</summary>
    protected override void OnUpdate()
    {
        if (open)
            return;
        if (m_TimerActiveAnimEgg <= m_TimerTargetActiveAnimEgg)
        {
            m_TimerActiveAnimEgg += Time.Delta;
            return;
        }
        m_TimerActiveAnimEgg = 0;
        if (shaking is { IsPlaying: true })
            return;
        m_TimerTargetActiveAnimEgg = Rand.Range(WaggleFrom, WaggleTo);
        Shake(WaggleDegrees, WaggleSeconds, 4);
    }

    void Shake(float degrees, float seconds, int vibrato)
    {
        shaking?.Kill();
        Node.LocalEulerAngles = Vector3.Zero;
        shaking = Node.PunchTurn(degrees, seconds, vibrato).For(Node);
    }

    void Crack(Node crack)
    {
        if (!begun || open || !crack.IsActive)
            return;
        FlashcardManager.ST_Instance?.PlayAudioEggShellBreak();
        FlashcardManager.ST_Instance?.PlayAudioWord();
        crack.IsActive = false;
        Shake(10, 0.5f, 6);
        if (m_Cracks.Exists(static other => other.IsActive))
            return;
        open = true;
        Node.Find(LetterEggs.Body)!.IsActive = false;
        Node.Find(LetterEggs.Shine)!.IsActive = false;
        Effect.Stars.Play(Node.XY + new Vector2(0, 200), 1.4f);
        m_Picture.IsActive = true;
        m_Picture.LocalScale = new Vector3(0.1f);
        Tween.Sequence(m_Picture.ScaleTo(1.2f, 0.4f).Eased(Ease.OutBack), m_Picture.ScaleTo(1, 0.2f)).For(m_Picture);
        m_Picture.JumpLocalTo(m_Picture.LocalXY + new Vector2(0, 60), 140, 0.6f).For(m_Picture);
        FlashcardManager.ST_Instance?.OnEggOpened();
    }
}
