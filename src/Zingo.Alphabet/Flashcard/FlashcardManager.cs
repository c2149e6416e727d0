namespace Zingo.Alphabet;

/// <summary>
/// Runs a word's card: records the word in its topic's album, drops the bot in, lets the rocks be turned one by one, and
/// when every band of the picture is coloured speaks the word, slides the door up, draws the camera near the egg and, once
/// the egg has let the picture out, goes on to the word's story.
/// </summary>
public sealed class FlashcardManager : Component
{
    public const string KillTag = MenuManager.KillTag;
    public const float DoorSeconds = 2.5f, StoryAfter = 4;

    /// <summary>How many parts the word has: one, two, or three and more.</summary>
    public enum TYPE_ROCK { One, Two, Three }

    /// <summary>How long a band takes to come into colour: the fewer the bands, the longer each, so that a word fills as slowly.</summary>
    public static float GrowSecondsOf(TYPE_ROCK type) => type switch { TYPE_ROCK.One => 1.6f, TYPE_ROCK.Two => 0.8f, _ => 0.4f };

    public static TYPE_ROCK TypeOf(int parts) => parts switch { <= 1 => TYPE_ROCK.One, 2 => TYPE_ROCK.Two, _ => TYPE_ROCK.Three };

    public const float ZoomSeconds = 1.3f;

    /// <summary>
    /// How high the card's whole view is, in which the screen's camera stands at its usual zoom, and how high the view near
    /// the egg is, once the door is open.
    /// </summary>
    /// <remarks>
    /// The card opens at its whole view already, and the camera does not pull back to it once the bot has arrived: the rocks
    /// along the foot of the screen take a tap from the first frame and the bot walks to his place at its side, so a nearer
    /// view while he comes in would cut both.
    /// </remarks>
    public float m_SizeCameraActive = 1100, m_SizeCameraZoomEgg = 570;

    /// <summary>How near the camera draws to the egg, once the door is open, to the card's whole view.</summary>
    public float ZoomEgg => m_SizeCameraActive / m_SizeCameraZoomEgg;

    /// <summary>How far below the egg's foot the mound of its glade reaches, which the camera shows once the door is open.</summary>
    public const float GladeBelowEgg = -95;

    public static readonly string[] Sounds = ["Zoom-Out-01", "Impact-whorn", "Slide-Stone", "heaven", "Egg-Shell-Break", "Cheering", "Victory-Trumpet", "Pop"];

    static readonly Slot<FlashcardManager?> m_Instance = new();

    /// <summary>The windows through which each band of the picture comes into colour, one for each rock.</summary>
    public List<Node> m_ListMask = [];

    /// <summary>The rocks of the word's parts, and their list.</summary>
    public FlashcardRocksManager RocksManagerActive = null!;

    /// <summary>The picture on the door, which swells once every band is in colour.</summary>
    public Node m_TransIconDoor = null!;

    public List<FlashcardRockControll> m_ListRockActive => RocksManagerActive.p_ListRockControll;
    public Node m_Door = null!, m_RockParent = null!;
    public DragFlashCard_BotControll? m_BotControll;

    /// <summary>What comes out behind the door once the bot has arrived.</summary>
    public Node? m_ObjAffterDoor;
    public FlashcardEggControll m_EggControll = null!;
    public UIControllAlphabet m_UI = null!;
    public PointLightControll? m_PointLightControll;
    public Color m_Color = Palette.Orange;
    public bool p_IsClickRock;

    /// <summary>The word's parts, how many there are, and so which kind of word it is.</summary>
    public string[] m_Datas = [];
    public int m_CountRockPlay;
    public TYPE_ROCK m_TypeRock;

    /// <summary>The width of one band of the picture: the picture's span shared out among the parts.</summary>
    public float m_PartIconValue;

    /// <summary>How far past each side of the picture its bands reach, so that its glowing edges colour too.</summary>
    public float m_sizeGlow = 50;

    /// <summary>The picture's size on the door (its width; the height is not kept), and the ends and middle of its bands, on the door.</summary>
    public Vector2 m_IconSize, m_PosIconLeft, m_PosIconRight, m_PosIconCenter;

    /// <summary>The word's picture drawn as its shape, and drawn in colour.</summary>
    public Sprite m_IconNotMask = null!, m_IconMask = null!;

    /// <summary>The pale wash of the word's colour that the shape on the door waits in, and the picture's height there.</summary>
    public Color m_ColorIConFrontNMk;

    public float m_SizeIconSetUpInDoor;

    /// <summary>The shadow's and the picture's colours on a rock, and the picture's height there.</summary>
    public Color m_ColorIConAfterRock, m_ColorIConFrontRock;

    public float m_SizeIconSetUpInRock;

    /// <summary>
    /// A rock's picture under <paramref name="parent"/>, hidden till the rock turns: a holder with the word's shape over a
    /// shadow of it, each a white silhouette tinted its colour.
    /// </summary>
    public Node GetIconRock(Node parent, Sprite shape)
    {
        var holder = parent.Add("Holder");
        var silhouette = shape.Silhouette(Color.White);
        InitIcon(silhouette, m_ColorIConAfterRock, m_ColorIConFrontRock, holder.Add("After").At(8, -10), holder.Add("Front"),
            m_SizeIconSetUpInRock, 33, shown: false);
        return holder;
    }

    /// <summary>Two copies of a picture, the back one drawn just under the front one, each in its colour under its parent.</summary>
    public static (FlashcardSetColorIconControll Back, FlashcardSetColorIconControll Front) InitIcon(Sprite picture, Color back,
        Color front, Node backParent, Node frontParent, float height, int order, bool shown) =>
        (SetUpIconSpine(picture, back, backParent, height, order - 1, shown), SetUpIconSpine(picture, front, frontParent, height, order, shown));

    /// <summary>A copy of a picture under <paramref name="parent"/>, at its middle, in its colour and its place in the drawing order.</summary>
    public static FlashcardSetColorIconControll SetUpIconSpine(Sprite picture, Color color, Node parent, float height, int order, bool shown)
    {
        var copy = parent.Add(FlashcardScene.PictureName).Sprite(picture, height: height).Attach<FlashcardSetColorIconControll>();
        copy.Init(color, order, shown);
        return copy;
    }

    /// <summary>Measures the picture on the door and lays its bands out from end to end of it, one for each of its parts.</summary>
    public void SetUpPosIconAndGetDataIcon(float width, int parts)
    {
        m_IconSize = new Vector2(width, 0);
        var reach = width / 2 + m_sizeGlow;
        (m_PosIconLeft, m_PosIconCenter, m_PosIconRight) = (new Vector2(-reach, 0), Vector2.Zero, new Vector2(reach, 0));
        m_PartIconValue = 2 * reach / Math.Max(parts, 1);
    }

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
        ActiveFlashcard(m_DataUse);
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
            p_IsClickRock = !opening;
        })));
    }

    /// <summary>The camera draws near, or back, to <paramref name="zoom"/> times the card's whole view, and then <paramref name="then"/>.</summary>
    public void ActiveCamera(float zoom, Action? then = null)
    {
        PlayAudio("Zoom-Out-01");
        if (Camera.Main is not { } camera)
        {
            then?.Invoke();
            return;
        }
        Tween.Value(() => camera.Zoom, zoom, ZoomSeconds, value => camera.Zoom = value).Then(() => then?.Invoke()).For(camera);
    }

    /// <summary>Waits until the curtain over the scene has opened, so that the child sees what comes next from its start.</summary>
    static IEnumerable<Wait> AfterTheCurtain(Action then)
    {
        while (CSceneTransitionManager.Instance.IsClosed)
            yield return Wait.Frame;
        then();
    }

    public void PlayAudioImpactWhorn() => PlayAudio("Impact-whorn");

    /// <summary>
    /// A rock was turned: its band of the picture grows into colour, from the picture's edge inwards while no band is
    /// shown beside it, and away from a band beside it that is; a word's middle band with none beside it grows from its
    /// middle both ways.
    /// </summary>
    public float ActiveIcon(int index)
    {
        var seconds = GrowSecondsOf(m_TypeRock);
        if (index < 0 || index >= m_ListMask.Count)
            return seconds;
        switch (m_TypeRock)
        {
            case TYPE_ROCK.One:
                ActiveOneRock(index, seconds);
                break;
            case TYPE_ROCK.Two:
                ActiveTwoRock(index, seconds);
                break;
            default:
                ActiveThreeRock(index, seconds);
                break;
        }
        m_IndexBefore = index + 1;
        return seconds;
    }

    /// <summary>The last band started, counted from 1; 0 while none has been.</summary>
    public int m_IndexBefore;

    float EdgeOf(int band) => m_PosIconLeft.X + m_PartIconValue * band;

    bool IsRevealed(int index) => index < m_ListRockActive.Count && m_ListRockActive[index].p_IsActive;

    void ActiveOneRock(int index, float seconds) => FillColorIcon(index, m_ListMask[index], m_PosIconLeft.X, seconds);

    void ActiveTwoRock(int index, float seconds)
    {
        var outer = index == 0 ? m_PosIconLeft.X : m_PosIconRight.X;
        FillColorIcon(index, m_ListMask[index], m_IndexBefore == 0 ? outer : m_PosIconCenter.X, seconds);
    }

    void ActiveThreeRock(int index, float seconds)
    {
        var anchor = index switch
        {
            0 => IsRevealed(1) ? EdgeOf(1) : m_PosIconLeft.X,
            2 => IsRevealed(1) ? EdgeOf(2) : m_PosIconRight.X,
            _ => IsRevealed(2) ? EdgeOf(2) : IsRevealed(0) ? EdgeOf(1) : m_PosIconCenter.X,
        };
        FillColorIcon(index, m_ListMask[index], anchor, seconds);
    }

    /// <summary>Takes the word's parts, and shuts every window of the picture.</summary>
    void ActiveFlashcard(DataRoundPlayTcAndDg? row)
    {
        ResetMask();
        if (row is null)
            return;
        m_Datas = row.Parts;
        (m_CountRockPlay, m_TypeRock) = (m_Datas.Length, TypeOf(m_Datas.Length));
        RocksManagerActive.Init(row);
    }

    /// <summary>Every window starts shut, so that the picture waits as its shape.</summary>
    void ResetMask()
    {
        foreach (var mask in m_ListMask)
            mask.LocalScale = new Vector3(0, 1, 1);
    }

    /// <summary>
    /// The band of a rock grows into colour through its window, from <paramref name="anchor"/> (an edge of the band, or
    /// its middle); once it is whole, the rock counts as read.
    /// </summary>
    void FillColorIcon(int index, Node mask, float anchor, float seconds)
    {
        var middle = m_PosIconLeft.X + m_PartIconValue * (index + 0.5f);
        var (y, height) = (mask.LocalScale.Y, mask.LocalXY.Y);
        // The window widens from the anchor: its middle keeps half its width away from it.
        Tween.Value(0f, 1f, seconds, share =>
        {
            mask.LocalXY = new Vector2(anchor + (middle - anchor) * share, height);
            mask.LocalScale = new Vector3(share, y, 1);
        }).Eased(Ease.OutQuad).Then(() =>
        {
            m_ListRockActive[index].p_IsActive = true;
            CheckEndRock();
        }).For(mask);
    }

    void CheckEndRock()
    {
        if (++m_CountRockActive >= m_ListMask.Count)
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
            StartAnimIconInDoor(() => WaitCallAction(0.8f, OpenDoor));
        });
    }

    /// <summary>The whole picture on the door swells a tenth and settles, and then <paramref name="then"/>.</summary>
    void StartAnimIconInDoor(Action then)
    {
        var size = m_TransIconDoor.LocalScale;
        Tween.Sequence(m_TransIconDoor.ScaleTo(size * 1.1f, 0.2f), m_TransIconDoor.ScaleTo(size, 0.3f)).Then(then).For(m_TransIconDoor);
    }

    public void PlayAudioSlideStone() => PlayAudio("Slide-Stone");

    public void StopAudioSlideStone() => AudioMN.Instance.StopAudioST("Slide-Stone");

    public void PlayAudioheaven() => PlayAudio("heaven");

    void OpenDoor()
    {
        PlayAudioSlideStone();
        // A second on, the rocks are gone and the egg, coming into sight behind the door, takes a tap on its cracks.
        WaitCallAction(1, () =>
        {
            m_RockParent.IsActive = false;
            m_EggControll.Begin();
        });
        m_Door.MoveYTo(m_Door.Y + (FlashcardScene.DoorHeight + 500) * m_Door.WorldScale.Y, DoorSeconds).Eased(Ease.Linear).Then(() =>
        {
            m_Door.IsActive = false;
            StopAudioSlideStone();
            PlayAudioheaven();
            // The camera draws near the egg and comes down with it, so that the nest and the mound it lies on are seen whole.
            ActiveCamera(ZoomEgg);
            if (Camera.Main is { } camera)
            {
                var egg = m_EggControll.Node;
                var low = egg.Position.Y + GladeBelowEgg * egg.WorldScale.Y;
                camera.Node.MoveYTo(Math.Min(camera.Node.Position.Y, low + camera.HalfHeight / ZoomEgg), ZoomSeconds).Eased(Ease.InOutSine).For(camera);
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
        LoadSTB(StoryAfter);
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

    public void LoadDragAndTC() => Load(GlobalDefine.ALPHABET_TRACING_AND_DRAG);

    public void LoadAlbum() => Load(GlobalDefine.ALPHABET_ALBUM);

    /// <summary>The card again, for the word the data now points at.</summary>
    public void ResetGame() => Load(GlobalDefine.ALPHABET_FLASHCARD);

    /// <summary>The card of the topic's next word, the first after the last.</summary>
    public void Next()
    {
        Data.GetNextDataUse();
        ResetGame();
    }

    /// <summary>The card of the topic's word before, the last before the first.</summary>
    public void Back()
    {
        Data.GetBackDataUse();
        ResetGame();
    }

    /// <summary>The word's story, after <paramref name="delay"/> seconds.</summary>
    public void LoadSTB(float delay = 0) => WaitCallAction(delay, () => Load(GlobalDefine.ALPHABET_STORYBOARD));

    static void PlayAudio(string name) => AudioMN.Instance.PlayAudioSetting(name);

    static void WaitCallAction(float seconds, Action? action) => GameUtils.WaitCallAction(seconds, action, KillTag);

    void Load(string scene) => Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
}

/// <summary>The tiles of the word's parts, the k-th showing the k-th part.</summary>
public sealed class FlashcardRocksManager : Component
{
    public List<FlashcardRockControll> m_ListRockControll = [];

    public List<FlashcardRockControll> p_ListRockControll => m_ListRockControll;

    /// <summary>Gives each rock the voice of its part: the word's own for a word of one part, else its part's.</summary>
    public void Init(DataRoundPlayTcAndDg row)
    {
        foreach (var (k, rock) in m_ListRockControll.Index())
            rock.SetVoiceClip(FindVoice(row, k));
    }

    /// <summary>The text with its first letter in capitals; one of a single letter is all capitals.</summary>
    public static string? FirstLetterToUpper(string? text) =>
        text is null ? null : text.Length < 2 ? text.ToUpperInvariant() : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>The name of the voice of part <paramref name="index"/> of the word.</summary>
    public static string FindVoice(DataRoundPlayTcAndDg row, int index) =>
        row.Parts.Length < 2 ? row.p_VoiceName.Trim() : $"Part-{row.p_Nameword}-{index + 1}";
}

/// <summary>A tile with a part of the word: a tap turns it over once.</summary>
public sealed class FlashcardRockControll : Component
{
    /// <summary>Which part, band and mask it stands for.</summary>
    public int m_Index;

    /// <summary>The part as it is written on the rock.</summary>
    public Node? m_Text;

    /// <summary>What holds the rock's picture: a holder with the picture's shadow and the picture, hidden till it turns.</summary>
    public Node? m_Icon;

    /// <summary>Whether it still takes its tap, and whether its band of the picture has been coloured.</summary>
    public bool m_IsClick = true, p_IsActive;

    /// <summary>The voice of its part.</summary>
    public string voiceClip = "";

    public void SetVoiceClip(string clip) => voiceClip = clip;

    public void PlayVoiceClip()
    {
        if (voiceClip != "")
            AudioMN.Instance.PlayAudioSetting(voiceClip);
    }

    public void Click()
    {
        if (!m_IsClick || FlashcardManager.ST_Instance is not { p_IsClickRock: true } manager)
            return;
        m_IsClick = false;
        AudioMN.Instance.PlayAudioSetting("Pop");
        // It turns edge on, and comes back round with the word's picture where its part was written.
        Node.ScaleTo(new Vector3(0.01f, 1, 1), 0.2f).Then(() =>
        {
            Node.Find("Bob/Stone")?.Tint(manager.m_Color.Lighter(0.55f));
            ActiveIcon(true);
            Node.ScaleTo(Vector3.One, 0.2f).For(Node);
        }).For(Node);
        manager.ActiveIcon(m_Index);
        PlayVoiceClip();
    }

    /// <summary>Shows the rock's picture and hides its part, or the other way round.</summary>
    public void ActiveIcon(bool shown)
    {
        if (shown)
            ActiveRDIcon();
        m_Text?.IsActive = !shown;
    }

    /// <summary>Shows the picture's shadow and the picture in the rock's holder.</summary>
    public void ActiveRDIcon()
    {
        if (m_Icon is not { Children.Count: > 0 } || m_Icon.Children[0] is not { Children.Count: >= 2 } holder)
            return;
        foreach (var side in holder.Children.Take(2))
        {
            if (side.Children.Count > 0)
                side.Children[0].Get<FlashcardSetColorIconControll>()?.Active(true);
        }
    }
}

/// <summary>
/// The egg behind the door: it waggles every 3.1 to 4 seconds while it is shut; once the door is open its cracks take a
/// tap, and the second that breaks opens it and the word's picture jumps out.
/// </summary>
public sealed class FlashcardEggControll : Component
{
    public const float WaggleFrom = 3.1f, WaggleTo = 4, WaggleDegrees = 7, WaggleSeconds = 0.9f;

    public List<FlashcardCrackEggControll> m_ListCrackEgg = [];

    /// <summary>The picture that comes out of the egg.</summary>
    public FlashcardSetColorIconControll m_Icon = null!;

    /// <summary>How many cracks open it, and how many are broken.</summary>
    public int m_MaxCountCrack = 2, m_CountCrackActive;

    public float m_TimerActiveAnimEgg, m_TimerTargetActiveAnimEgg;

    /// <summary>Whether the cracks take a tap, and whether it has opened.</summary>
    public bool p_IsActionCrack, m_IsEndAnimEgg;

    Tween? shaking;

    public bool IsWaiting => p_IsActionCrack && !m_IsEndAnimEgg;

    /// <summary>The door is open: the cracks pulse and take a tap.</summary>
    public void Begin()
    {
        p_IsActionCrack = true;
        foreach (var crack in m_ListCrackEgg)
            crack.Node.Pulse(0.2f, 0.9f);
        Shake(8, 0.8f, 5);
    }

    /// <summary>Between two waggles the egg stands still; one that is shaking already waits for the next turn.</summary>
    protected override void OnUpdate()
    {
        if (m_IsEndAnimEgg)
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
        ActiveWaggleAndDistentEgg();
    }

    /// <summary>The waggle of a shut egg that waits.</summary>
    public void ActiveWaggleAndDistentEgg() => Shake(WaggleDegrees, WaggleSeconds, 4);

    /// <summary>The egg stands still and upright.</summary>
    public void PLayAnimIdleEgg()
    {
        shaking?.Kill();
        Node.LocalEulerAngles = Vector3.Zero;
    }

    void Shake(float degrees, float seconds, int vibrato)
    {
        PLayAnimIdleEgg();
        shaking = Node.PunchTurn(degrees, seconds, vibrato).For(Node);
    }

    /// <summary>A crack broke: the egg counts it and opens on the last.</summary>
    public void CheckCrack()
    {
        if (++m_CountCrackActive == m_MaxCountCrack)
        {
            m_IsEndAnimEgg = true;
            BrokenEgg();
        }
    }

    /// <summary>The egg shivers as a crack breaks.</summary>
    public void ActiveWaggleEgg() => Shake(10, 0.5f, 6);

    /// <summary>The next crack not yet broken, in order; none once the egg is open.</summary>
    public FlashcardCrackEggControll? FideCrackActive() => m_IsEndAnimEgg ? null : m_ListCrackEgg.Find(crack => !crack.p_IsBroken);

    /// <summary>The shell falls away in a burst of stars and the picture comes out; the story follows.</summary>
    void BrokenEgg()
    {
        Node.Find(LetterEggs.Body)!.IsActive = false;
        Node.Find(LetterEggs.Shine)!.IsActive = false;
        Effect.Stars.Play(Node.XY + new Vector2(0, 200), 1.4f);
        m_Icon.ActiveAfterEgg(() => FlashcardManager.ST_Instance?.OnEggOpened());
    }
}

/// <summary>A crack of the egg: a tap breaks it, or, once it is broken, the next one.</summary>
public sealed class FlashcardCrackEggControll : Component
{
    public FlashcardEggControll m_EggControll = null!;
    public bool p_IsBroken;

    public void Click()
    {
        if (m_EggControll is not { p_IsActionCrack: true } egg)
            return;
        if (p_IsBroken)
            egg.FideCrackActive()?.ActiveBroken();
        else
            ActiveBroken();
    }

    /// <summary>It breaks: the egg counts it and shivers, the shell cracks aloud and the word is said.</summary>
    public void ActiveBroken()
    {
        if (p_IsBroken || m_EggControll.m_IsEndAnimEgg)
            return;
        Node.IsActive = false;
        p_IsBroken = true;
        m_EggControll.CheckCrack();
        m_EggControll.ActiveWaggleEgg();
        FlashcardManager.ST_Instance?.PlayAudioEggShellBreak();
        FlashcardManager.ST_Instance?.PlayAudioWord();
    }
}

/// <summary>A copy of the word's picture; the one in the egg comes out of it when it opens.</summary>
public sealed class FlashcardSetColorIconControll : Component
{
    /// <summary>Its colour, its place in the drawing order and whether it shows, in this order.</summary>
    public void Init(Color color, int order, bool shown)
    {
        SetColorBone(color);
        SetLayer(order);
        Active(shown);
    }

    /// <summary>Tints the whole copy: a silhouette shows in the colour.</summary>
    public void SetColorBone(Color color) => Node.Tint(color);

    public void SetLayer(int order)
    {
        if (Get<Visual>() is { } visual)
            visual.Order = order;
    }

    /// <summary>The copy's width as it is drawn; its height is not kept.</summary>
    public Vector2 GetSizeIcon() => new(Get<Visual>()?.Bounds.Width ?? 0, 0);

    /// <summary>Shows or hides the copy.</summary>
    public void Active(bool shown) => Node.IsActive = shown;

    /// <summary>The picture jumps out of the opened egg, swells and settles above it, and then <paramref name="completion"/>.</summary>
    public void ActiveAfterEgg(Action? completion)
    {
        Active(true);
        Node.LocalScale = new Vector3(0.1f);
        Tween.Sequence(Node.ScaleTo(1.2f, 0.4f).Eased(Ease.OutBack), Node.ScaleTo(1, 0.2f)).For(Node);
        Node.JumpLocalTo(Node.LocalXY + new Vector2(0, 60), 140, 0.6f).For(Node);
        completion?.Invoke();
    }
}
