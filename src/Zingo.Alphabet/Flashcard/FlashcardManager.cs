using Zingo.Mechanics.Minigames;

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

    /// <summary>
    /// The windows through which the picture comes into colour, one for each rock: the first three stand at their left
    /// edge and widen to the right, or to the left when turned over; the fourth stands at its middle and widens both ways.
    /// </summary>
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

    /// <summary>How wide a window is at its own size: its width on the door is the band's width over this.</summary>
    public float m_PixcelMask = 32;

    /// <summary>The picture's size on the door (its width; the height is not kept), and whether it has been measured.</summary>
    public Vector2 m_IconSize;

    public bool m_IsGetValueSetUpMask;

    /// <summary>Where the bands start: the picture's left end and right end, each a glow's width out, and its middle.</summary>
    public Node m_PosIconLeft = null!, m_PosIconRight = null!, m_PosIconCenter = null!;

    /// <summary>
    /// What the copies of the picture on the door stand under: its shadow and its pale shape, and under them the glow
    /// round it and the picture in colour, which the windows let through.
    /// </summary>
    public Node m_PosIconDoorAfterNMk = null!, m_PosIconDoorFrontNMk = null!, m_PosIconDoorAfterMk = null!, m_PosIconDoorFrontMk = null!;

    /// <summary>The word's picture that is drawn as its shape, and the one drawn in colour, out of the word's card.</summary>
    public Node? m_IconNotMask, m_IconMask;

    /// <summary>The colours of the shape on the door: its shadow and glow, and the pale wash of the word's colour it waits in.</summary>
    public Color m_ColorIConAfterNMk, m_ColorIConFrontNMk;

    /// <summary>How large the picture stands on the door, of <see cref="m_IconHeightInDoor"/>.</summary>
    public float m_SizeIconSetUpInDoor = 1;

    /// <summary>How high the picture stands on the door and on a rock at their whole sizes.</summary>
    public float m_IconHeightInDoor = 560, m_IconHeightInRock = 300;

    float IconHeightOnDoor => m_SizeIconSetUpInDoor * m_IconHeightInDoor;

    /// <summary>The shadow's and the picture's colours on a rock, and how large the picture stands there.</summary>
    public Color m_ColorIConAfterRock, m_ColorIConFrontRock;

    public float m_SizeIconSetUpInRock = 0.8f;

    /// <summary>What holds a rock's picture: its shadow under "After" and the picture under "Front".</summary>
    public Template m_IconRock = new("IconRock", holder =>
    {
        holder.Add("After").At(8, -10);
        holder.Add("Front");
    });

    /// <summary>The pictures the shape is drawn from, and their silhouettes: white wherever they show, under the same names.</summary>
    public List<Sprite> m_ListMainTexture = [], m_ListSubTexture = [];

    /// <summary>Where the door's and the rocks' copies stand in the drawing order, for the orders they have among themselves.</summary>
    public const int DoorOrder = 26, RockOrder = 30;

    /// <summary>
    /// Makes the shape's silhouettes: for each picture <paramref name="icon"/> draws, once for each name, a copy of it
    /// painted white wherever it shows.
    /// </summary>
    public void CloneTexture(Node icon)
    {
        var seen = new HashSet<string>();
        foreach (var view in icon.AllInChildren<SpriteView>(includeInactive: true))
        {
            if (view.Sprite is not { } picture || !seen.Add(picture.Name))
                continue;
            m_ListMainTexture.Add(picture);
            if (CreateTexture(picture) is { } copy && SetColorTexture(copy, Color.White) is { } silhouette)
                m_ListSubTexture.Add(silhouette);
        }
    }

    /// <summary>A copy of a picture under its name, or none for none.</summary>
    public static Sprite? CreateTexture(Sprite? source) => source is null ? null : Sprite.Stack(source.Name, source);

    /// <summary>The picture painted in one colour wherever it shows, keeping its name; none for none.</summary>
    public static Sprite? SetColorTexture(Sprite? texture, Color color) => texture?.Silhouette(color);

    /// <summary>The silhouettes made so far.</summary>
    public List<Sprite> GetListCloneTexture() => m_ListSubTexture ??= [];

    /// <summary>Has a copy of the picture swap its pictures for those of the same name in the list, after the delay.</summary>
    public static void ApplyTextureToSpine(Node? copy, List<Sprite> textures, float delay) =>
        copy?.Get<FlashcardSetColorIconControll>()?.ApplyTextureToMaterial(textures, delay);

    /// <summary>
    /// The picture on the door, in four copies: its shadow and its pale shape, which turn into silhouettes half a second
    /// on, the glow round it, and the picture in colour that the windows let through.
    /// </summary>
    public void CreateIconDoor()
    {
        if (m_IconNotMask is { } shape)
        {
            var back = SetUpIconSpine(shape, m_ColorIConAfterNMk, m_PosIconDoorAfterNMk, IconHeightOnDoor, DoorOrder - 9, true);
            var front = SetUpIconSpine(shape, m_ColorIConFrontNMk, m_PosIconDoorFrontNMk, IconHeightOnDoor, DoorOrder - 8, true);
            var outline = SetUpIconSpine(shape, m_ColorIConAfterNMk, m_PosIconDoorAfterMk, IconHeightOnDoor, DoorOrder - 9, true);
            foreach (var copy in new[] { back, front, outline })
                ApplyTextureToSpine(copy.Node, m_ListSubTexture, 0.5f);
            // The pale shape glows round its edge in the word's colour; the outline's copy is there without a rim of its own.
            front.Node.With(new CMeshGlowEffect { GlowColor = m_ColorIConAfterNMk, GlowBrightness = 1, OutlineWidth = 2 });
            outline.Node.With(new CMeshGlowEffect { GlowColor = m_ColorIConAfterNMk, GlowBrightness = 1, OutlineWidth = 0 });
        }
        if (m_IconMask is { } picture)
            SetUpIconSpine(picture, Color.White, m_PosIconDoorFrontMk, IconHeightOnDoor, DoorOrder - 6, true).Node.Masked();
    }

    /// <summary>
    /// A rock's picture, hidden till the rock turns: a holder with the word's shape over a shadow of it, each a white
    /// silhouette tinted its colour.
    /// </summary>
    public Node GetIconRock()
    {
        var holder = m_IconRock.Create();
        var (back, front) = (holder.Find("After")!, holder.Find("Front")!);
        // Every word's picture is drawn centred in its own box, so that none sits lower or higher on its rock than another.
        if (m_IconNotMask is { } shape)
        {
            var (after, before) = InitIcon(shape, m_ColorIConAfterRock, m_ColorIConFrontRock, back, front, m_SizeIconSetUpInRock * m_IconHeightInRock, RockOrder + 3, shown: false);
            ApplyTextureToSpine(after.Node, m_ListSubTexture, 0);
            ApplyTextureToSpine(before.Node, m_ListSubTexture, 0);
        }
        return holder;
    }

    /// <summary>Two copies of a picture, the back one drawn just under the front one, each in its colour under its parent.</summary>
    public (FlashcardSetColorIconControll Back, FlashcardSetColorIconControll Front) InitIcon(Node picture, Color back,
        Color front, Node backParent, Node frontParent, float height, int order, bool shown) =>
        (SetUpIconSpine(picture, back, backParent, height, order - 1, shown), SetUpIconSpine(picture, front, frontParent, height, order, shown));

    /// <summary>One copy of a picture in its colour under its parent.</summary>
    public FlashcardSetColorIconControll InitIcon(Node picture, Color color, Node parent, float height, int order, bool shown) =>
        SetUpIconSpine(picture, color, parent, height, order, shown);

    /// <summary>
    /// A copy of a picture under <paramref name="parent"/>, at its middle, in its colour and its place in the drawing order;
    /// the first copy of the scene measures the picture.
    /// </summary>
    public FlashcardSetColorIconControll SetUpIconSpine(Node picture, Color color, Node parent, float height, int order, bool shown)
    {
        var sprite = picture.Get<SpriteView>()?.Sprite ?? Sprite.Named("stock/star");
        var copy = parent.Add(FlashcardScene.PictureName).Sprite(sprite, height: height).Attach<FlashcardSetColorIconControll>();
        copy.Init(color, order, shown);
        if (!m_IsGetValueSetUpMask)
            SetUpPosIconAndGetDataIcon(copy);
        return copy;
    }

    /// <summary>
    /// Measures the picture on the door, and sets the bands' starts a glow's width beyond its ends and at its middle; on
    /// the door, in its own units, so that the card's size on the screen changes nothing of them.
    /// </summary>
    public void SetUpPosIconAndGetDataIcon(FlashcardSetColorIconControll copy)
    {
        m_IsGetValueSetUpMask = true;
        var width = copy.GetSizeIcon().X / Math.Max(copy.Node.WorldScale.X, 1e-3f);
        m_IconSize = new Vector2(width, 0);
        var middle = m_PosIconDoorFrontMk.LocalXY;
        m_PosIconCenter.LocalXY = middle;
        m_PosIconLeft.LocalXY = middle - new Vector2(m_sizeGlow + width / 2, 0);
        m_PosIconRight.LocalXY = middle + new Vector2(m_sizeGlow + width / 2, 0);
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

    /// <summary>How long a child may wait before the hand shows the next tap.</summary>
    public const float HintSeconds = 5;

    /// <summary>The tap that waits for the child: the first rock not yet turned, then the egg's next crack; none between.</summary>
    public MoveHint? NextMove =>
        !opening && p_IsClickRock && m_ListRockActive.Find(rock => rock.m_IsClick) is { } rock ? MoveHint.Tap(rock.Node)
        : m_EggControll is { IsWaiting: true } egg && egg.FideCrackActive() is { } crack ? MoveHint.Tap(crack.Node)
        : null;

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
    /// A rock was turned: its band of the picture grows into colour through its window, from the picture's end inwards
    /// while no band is shown beside it and away from a band beside it that is; a middle band with none beside it grows
    /// from its middle both ways. Each band lies over its own rock: the word's first part colours the left band.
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

    /// <summary>0 until the first band has been started, then the last one started, counted from 1.</summary>
    public int m_IndexBefore;

    /// <summary>The band ends one band's width in from the picture's ends.</summary>
    Vector2 LeftPlusPart => m_PosIconLeft.LocalXY + new Vector2(m_PartIconValue, 0);

    Vector2 RightLessPart => m_PosIconRight.LocalXY - new Vector2(m_PartIconValue, 0);

    /// <summary>The centre window, which widens both ways.</summary>
    Node CenterMask => m_ListMask[^1];

    void ActiveOneRock(int index, float seconds) => FillColorIcon(index, m_ListMask[index], m_PosIconLeft.LocalXY, 1, seconds);

    void ActiveTwoRock(int index, float seconds)
    {
        var mask = m_ListMask[index];
        if (m_IndexBefore == 0)
            FillColorIcon(index, mask, index == 0 ? m_PosIconLeft.LocalXY : m_PosIconRight.LocalXY, index == 0 ? 1 : -1, seconds);
        else
            FillColorIcon(index, mask, m_PosIconCenter.LocalXY, index == 0 ? -1 : 1, seconds);
    }

    void ActiveThreeRock(int index, float seconds)
    {
        if (m_IndexBefore != 0 && m_ListRockActive.Count < 2)
            return;
        var mask = m_ListMask[index];
        switch (index)
        {
            case 0 when m_IndexBefore != 0 && IsRevealed(1):
                FillColorIcon(index, mask, LeftPlusPart, -1, seconds);
                break;
            case 0:
                FillColorIcon(index, mask, m_PosIconLeft.LocalXY, 1, seconds);
                break;
            case 2 when m_IndexBefore != 0 && IsRevealed(1):
                FillColorIcon(index, mask, RightLessPart, 1, seconds);
                break;
            case 2:
                FillColorIcon(index, mask, m_PosIconRight.LocalXY, -1, seconds);
                break;
            case 1 when m_IndexBefore != 0 && IsRevealed(2):
                FillColorIcon(index, mask, RightLessPart, -1, seconds);
                break;
            case 1 when m_IndexBefore != 0 && IsRevealed(0):
                FillColorIcon(index, mask, LeftPlusPart, 1, seconds);
                break;
            default:
                FillColorIcon(index, CenterMask, m_PosIconCenter.LocalXY, 1, seconds);
                break;
        }
    }

    bool IsRevealed(int index) => index < m_ListRockActive.Count && m_ListRockActive[index].p_IsActive;

    /// <summary>
    /// Takes the word's parts and shuts every window of the picture; then, from the word's card, makes the shape's
    /// silhouettes, the picture's copies on the door and on the rocks, and lights the door.
    /// </summary>
    void ActiveFlashcard(DataRoundPlayTcAndDg? row)
    {
        ResetMask();
        if (row is null)
            return;
        m_Datas = row.Parts;
        (m_CountRockPlay, m_TypeRock) = (m_Datas.Length, TypeOf(m_Datas.Length));
        var arrived = false;
        Data.LoadIconFLashCard(template =>
        {
            arrived = true;
            SetUpIcon(template.Create());
        });
        // A word whose card has no picture shows a star, so that it can still be played to its end.
        if (!arrived)
        {
            var star = new Node("Star");
            star.Add(WordAssets.NotMasked).Sprite("stock/star", height: WordAssets.CardHeight);
            star.Add(WordAssets.Masked).Sprite("stock/star", height: WordAssets.CardHeight);
            SetUpIcon(star);
        }
        void SetUpIcon(Node card)
        {
            (m_IconNotMask, m_IconMask) = (card.Find(WordAssets.NotMasked), card.Find(WordAssets.Masked));
            if (m_IconNotMask is { } shape)
                CloneTexture(shape);
            CreateIconDoor();
            ActiveRock(m_CountRockPlay - 1);
            ActivePointLight();
            m_PartIconValue = (m_IconSize.X + 2 * m_sizeGlow) / m_CountRockPlay;
        }
    }

    /// <summary>The rocks of the word's parts: each gets its part, its voice and its picture, which shows once it turns.</summary>
    void ActiveRock(int index)
    {
        if (RocksManagerActive is not { } rocks || rocks.p_ListRockControll.Count < index + 1)
            return;
        var holders = m_Datas.Select(_ => GetIconRock()).ToList();
        var color = m_DataUse is { } row ? UtilityCollection.ColorOf(row.p_HexColorLetterDrag, Color.White) : Color.White;
        rocks.Init(m_NameWordOf(), m_Datas, holders, FontSizeOf(m_Datas), color);
        rocks.Node.IsActive = true;
    }

    string m_NameWordOf() => m_DataUse?.p_Nameword ?? "";

    /// <summary>How large the parts are written on the rocks: the more parts and the longer the longest, the smaller.</summary>
    public static float FontSizeOf(IReadOnlyList<string> parts)
    {
        var longest = parts.Count == 0 ? 0 : parts.Max(part => part.Length);
        return parts.Count switch
        {
            3 => longest < 4 ? 260 : longest == 4 ? 200 : 160,
            2 => longest < 5 ? 260 : longest == 5 ? 220 : 180,
            _ => 260,
        };
    }

    /// <summary>Every window starts shut, so that the picture waits as its shape.</summary>
    public void ResetMask()
    {
        foreach (var mask in m_ListMask)
            mask.LocalScale = new Vector3(0, mask.LocalScale.Y, 1);
    }

    /// <summary>
    /// The band of a rock grows into colour: its window stands at <paramref name="anchor"/> and widens to a band's width
    /// to the right (<paramref name="direction"/> 1) or the left (−1); once it is whole, the rock counts as read.
    /// </summary>
    void FillColorIcon(int index, Node mask, Vector2 anchor, float direction, float seconds)
    {
        mask.LocalXY = anchor;
        var (from, to, y) = (mask.LocalScale.X, direction * m_PartIconValue / m_PixcelMask, mask.LocalScale.Y);
        Tween.Value(from, to, seconds, x => mask.LocalScale = new Vector3(x, y, 1)).Eased(Ease.OutQuad).Then(() =>
        {
            if (index < m_ListRockActive.Count)
                m_ListRockActive[index].p_IsActive = true;
            CheckEndRock();
        }).For(mask);
    }

    void CheckEndRock()
    {
        if (m_CountRockActive >= m_CountRockPlay - 1)
            EndRock();
        else
            m_CountRockActive++;
    }

    void EndRock()
    {
        if (opening)
            return;
        opening = true;
        p_IsClickRock = false;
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
        // A second on, the rocks are gone, the picture waits in the egg and the egg, coming into sight behind the door,
        // takes a tap on its cracks.
        WaitCallAction(1, () =>
        {
            m_RockParent.IsActive = false;
            GetIconAfterEgg();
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
                var y = Math.Min(camera.Node.Position.Y, low + camera.HalfHeight / ZoomEgg);
                camera.Node.MoveYTo(y, ZoomSeconds).Eased(Ease.InOutSine).For(camera);
                CentreEggStage(y);
            }
            m_BotControll?.Hide();
        }).For(m_Door);
    }

    /// <summary>
    /// What the egg's picture comes out onto, the egg's parent, gathers about the middle of the view near the egg, a little
    /// below it, so that the picture grows there whether it settles low, as an animal does, or high; the egg stays put.
    /// </summary>
    void CentreEggStage(float viewY)
    {
        var egg = m_EggControll.Node;
        if (egg.Parent is not { } stage || stage == m_Door.Parent)
            return;
        var keep = egg.Position;
        stage.Position = new Vector3(stage.Position.X, viewY - EggStageBelowView * stage.WorldScale.Y, stage.Position.Z);
        egg.Position = keep;
    }

    /// <summary>How far below the middle of the view near the egg the picture's stage stands.</summary>
    public const float EggStageBelowView = 25;

    /// <summary>
    /// The picture's shadow on the door goes into the egg, hidden, to come out of it in its own colours when the egg opens.
    /// </summary>
    public void GetIconAfterEgg()
    {
        if (m_PosIconDoorAfterNMk.Children is not [var icon, ..] || m_EggControll?.Node.Children is not [{ Children: [var holder, ..] }, ..])
            return;
        ApplyTextureToSpine(icon, m_ListMainTexture, 0);
        icon.SetParent(holder, keepWorldPose: false);
        icon.LocalPosition = Vector3.Zero;
        icon.LocalScale = Vector3.One;
        icon.LocalEulerAngles = Vector3.Zero;
        icon.IsActive = false;
    }

    /// <summary>The picture is out of the egg and grows over it: the cheer, and the story follows.</summary>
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

    public static void WaitCallAction(float seconds, Action? action) => GameUtils.WaitCallAction(seconds, action, KillTag);

    void Load(string scene) => Utilities.LoadSceneAsyncByNameWithTransition(this, scene, SceneTransitionType.Fade);
}

/// <summary>The tiles of the word's parts, the k-th showing the k-th part.</summary>
public sealed class FlashcardRocksManager : Component
{
    public List<FlashcardRockControll> m_ListRockControll = [];

    public List<FlashcardRockControll> p_ListRockControll => m_ListRockControll;

    /// <summary>Gives each rock its part, written at the size and in the colour, the voice of its part and its picture.</summary>
    public void Init(string word, IReadOnlyList<string> parts, IReadOnlyList<Node> holders, float size, Color color)
    {
        foreach (var (k, rock) in m_ListRockControll.Index())
        {
            var part = k < parts.Count ? parts[k] : "";
            rock.Init(part, size, color);
            rock.SetVoiceClip(FindVoice(word, parts.Count, k));
            if (k < holders.Count)
                rock.SetIconSpine(holders[k]);
        }
    }

    /// <summary>The text with its first letter in capitals; one of a single letter is all capitals.</summary>
    public static string? FirstLetterToUpper(string? text) =>
        text is null ? null : text.Length < 2 ? text.ToUpperInvariant() : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>The name of the voice of part <paramref name="index"/> of a word of <paramref name="parts"/> parts: the word's own for one part.</summary>
    public static string FindVoice(string word, int parts, int index) =>
        parts < 2 ? DataTcAndDragManager.Instance.p_DataUse?.p_VoiceName.Trim() ?? "" : $"Part-{word}-{index + 1}";

    /// <summary>The name of the voice of part <paramref name="index"/> of the word.</summary>
    public static string FindVoice(DataRoundPlayTcAndDg row, int index) =>
        row.Parts.Length < 2 ? row.p_VoiceName.Trim() : $"Part-{row.p_Nameword}-{index + 1}";
}

/// <summary>A tile with a part of the word: a tap turns it over once.</summary>
public sealed class FlashcardRockControll : Component
{
    /// <summary>Which part, band and mask it stands for.</summary>
    public int m_Index;

    /// <summary>The part as it is written on the rock, and a second writing of it, which stays hidden.</summary>
    public Node? m_Text, m_TextAfter;

    /// <summary>What holds the rock's picture: a holder with the picture's shadow and the picture, hidden till it turns.</summary>
    public Node? m_Icon;

    /// <summary>Whether it still takes its tap, and whether its band of the picture has been coloured.</summary>
    public bool m_IsClick = true, p_IsActive;

    /// <summary>The voice of its part.</summary>
    public string voiceClip = "";

    /// <summary>Writes the part on the rock, at the size and in the colour; the second writing stays hidden.</summary>
    public void Init(string text, float size, Color color)
    {
        if (m_Text?.Get<TextView>() is { } shown)
        {
            shown.Text = text;
            shown.Style = shown.Style with { Size = size };
            if (m_TextAfter?.Get<TextView>() is { } after)
                (after.Text, after.Style) = (text, after.Style with { Size = size });
            SetColor(color);
        }
        m_TextAfter?.IsActive = false;
    }

    public void SetColor(Color color)
    {
        if (m_Text?.Get<TextView>() is { } text)
            text.Style = text.Style with { Color = color, OutlineColor = color.Darker(0.45f) };
    }

    /// <summary>Puts a picture on the rock in place of its holder's.</summary>
    public void SetIcon(Sprite sprite) => m_Icon?.Get<SpriteView>()?.Sprite = sprite;

    /// <summary>Puts the holder of the rock's picture on the rock, at its middle.</summary>
    public void SetIconSpine(Node holder)
    {
        if (m_Icon is not { } icon)
            return;
        icon.Add(holder);
        holder.LocalPosition = Vector3.Zero;
        holder.LocalScale = Vector3.One;
    }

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

/// <summary>The egg's own motions: it opens, or waits.</summary>
public enum ANIM_EGG_FLASHCARD { Egg_Open, Wait }

/// <summary>The egg standing still, and its two waggles: at a crack, and now and then while it waits shut.</summary>
public enum ANIM_VIMBO_FLASHCARD_EGG { IdleEgg, IsStartWaggleEgg, IsStartWaggleAndDistent }

/// <summary>The motions of the picture that comes out of the egg: its greeting, and standing in its pose.</summary>
public enum ANIM_ICON_FLASHCARD { Greating, Pose }

/// <summary>
/// The egg behind the door: it waggles every 3.1 to 4 seconds while it is shut; once the door is open its cracks take a
/// tap, each breaking with a crack across the shell and a puff of chips, and the second that breaks opens it: its top
/// flies off and the word's picture waits in it, greets the child and comes out.
/// </summary>
public sealed class FlashcardEggControll : Component
{
    public const float WaggleFrom = 3.1f, WaggleTo = 4, WaggleDegrees = 7, WaggleSeconds = 0.9f;

    /// <summary>How long the shell takes to open at its own speed.</summary>
    public const float OpenSeconds = 0.8f;

    /// <summary>Where the picture that comes out stands in the drawing order: in the egg, and once it is out.</summary>
    public const int IconOrderInEgg = 5, IconOrderOut = 8;

    public List<FlashcardCrackEggControll> m_ListCrackEgg = [];

    /// <summary>What holds the cracks, and what shows round the picture as it comes out.</summary>
    public Node? m_Crack, m_EffectIcon;

    /// <summary>The holder of the picture that comes out of the egg.</summary>
    public Node m_Icon = null!;

    /// <summary>How many cracks open it, and how many are broken.</summary>
    public int m_MaxCountCrack = 2, m_CountCrackActive;

    /// <summary>How fast the egg opens, of its own speed.</summary>
    public float m_Timescale = 1.3f;

    public float m_TimerActiveAnimEgg, m_TimerTargetActiveAnimEgg;

    /// <summary>Whether the cracks take a tap, and whether it has opened.</summary>
    public bool p_IsActionCrack, m_IsEndAnimEgg;

    Tween? shaking;
    ANIM_VIMBO_FLASHCARD_EGG waggle;

    public bool IsWaiting => p_IsActionCrack && !m_IsEndAnimEgg;

    /// <summary>What the egg does now: stands still, or one of its waggles.</summary>
    public ANIM_VIMBO_FLASHCARD_EGG p_State => shaking is { IsPlaying: true } ? waggle : ANIM_VIMBO_FLASHCARD_EGG.IdleEgg;

    /// <summary>The cracks are not to be seen until they break.</summary>
    protected override void OnFirstFrame() => DeActiveAllCrack();

    /// <summary>Hides every crack and its puff of chips.</summary>
    public void DeActiveAllCrack()
    {
        foreach (var crack in m_ListCrackEgg)
            crack.Hide();
    }

    /// <summary>The door is open: the egg shivers, and its cracks take a tap.</summary>
    public void Begin()
    {
        p_IsActionCrack = true;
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
        if (p_State != ANIM_VIMBO_FLASHCARD_EGG.IdleEgg)
            return;
        m_TimerTargetActiveAnimEgg = Rand.Range(WaggleFrom, WaggleTo);
        ActiveWaggleAndDistentEgg();
    }

    /// <summary>The waggle of a shut egg that waits.</summary>
    public void ActiveWaggleAndDistentEgg()
    {
        Shake(WaggleDegrees, WaggleSeconds, 4);
        waggle = ANIM_VIMBO_FLASHCARD_EGG.IsStartWaggleAndDistent;
    }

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
            PLayAnimIdleEgg();
            BrokenEgg();
        }
    }

    /// <summary>The egg shivers as a crack breaks.</summary>
    public void ActiveWaggleEgg()
    {
        Shake(10, 0.5f, 6);
        waggle = ANIM_VIMBO_FLASHCARD_EGG.IsStartWaggleEgg;
    }

    /// <summary>The next crack not yet broken, in order; none once the egg is open.</summary>
    public FlashcardCrackEggControll? FideCrackActive() => m_IsEndAnimEgg ? null : m_ListCrackEgg.Find(crack => !crack.p_IsBroken);

    /// <summary>
    /// The egg opens and the picture in it comes out; once it is out the cracks go, a burst of light shows round it and
    /// the story follows.
    /// </summary>
    public void BrokenEgg()
    {
        ChangeAnim(ANIM_EGG_FLASHCARD.Egg_Open, loop: false);
        if (m_Icon is { Children: [var icon, ..] } && icon.Get<FlashcardSetColorIconControll>() is { } picture)
            picture.ActiveAfterEgg(() =>
            {
                m_Crack?.IsActive = false;
                m_EffectIcon?.IsActive = true;
                DataTcAndDragManager.Instance.p_StatusActive = DataTcAndDragManager.STATUS_ACTIVE.Flashcard;
                FlashcardManager.ST_Instance?.OnEggOpened();
            });
    }

    /// <summary>
    /// The egg's own motion: <see cref="ANIM_EGG_FLASHCARD.Egg_Open"/> lets the shell's top fly off, turning, and leaves
    /// its foot as a cup, at <see cref="m_Timescale"/> times its speed; <see cref="ANIM_EGG_FLASHCARD.Wait"/> keeps it shut.
    /// </summary>
    public void ChangeAnim(ANIM_EGG_FLASHCARD anim, bool loop)
    {
        var shell = Node.Children[0];
        var (whole, open) = (shell.Find(LetterEggs.Body), shell.Find(OpenName));
        if (anim == ANIM_EGG_FLASHCARD.Wait || open is null)
            return;
        whole?.IsActive = false;
        shell.Find(LetterEggs.Shine)?.IsActive = false;
        open.IsActive = true;
        var seconds = OpenSeconds / Math.Max(m_Timescale, 0.1f);
        if (open.Find(TopName) is { } top)
        {
            top.JumpLocalTo(top.LocalXY + new Vector2(260, 140), 220, seconds).For(top);
            top.TurnTo(-100, seconds).For(top);
            top.Get<Visual>()?.FadeTo(0, seconds).For(top);
        }
        // The cracks were in the shell, and go with it.
        foreach (var crack in m_ListCrackEgg)
            crack.m_RD?.FadeTo(0, seconds / 2).For(crack.Node);
    }

    public const string OpenName = "Open", TopName = "Top", BottomName = "Bottom";
}

/// <summary>A crack of the egg: a tap breaks it, or, once it is broken, the next one.</summary>
public sealed class FlashcardCrackEggControll : Component
{
    public FlashcardEggControll m_EggControll = null!;
    public bool p_IsBroken;

    /// <summary>The crack across the shell, which shows once it breaks, and the puff of chips it breaks with.</summary>
    public Visual? m_RD;

    public Node? m_EffectEggBroken;

    protected override void OnCreated()
    {
        m_RD = Node.Get<Visual>();
        m_EffectEggBroken = Node.Children.Count > 0 ? Node.Children[0] : null;
    }

    public void Click()
    {
        if (m_EggControll is not { p_IsActionCrack: true } egg)
            return;
        if (p_IsBroken)
            egg.FideCrackActive()?.ActiveBroken();
        else
            ActiveBroken();
    }

    /// <summary>Hides the crack and its chips.</summary>
    public void Hide()
    {
        m_RD?.IsEnabled = false;
        m_EffectEggBroken?.IsActive = false;
    }

    /// <summary>It breaks: the crack shows with a puff of chips, the egg counts it and shivers, the shell cracks aloud and the word is said.</summary>
    public void ActiveBroken()
    {
        if (p_IsBroken || m_EggControll.m_IsEndAnimEgg)
            return;
        m_RD?.IsEnabled = true;
        m_EffectEggBroken?.IsActive = true;
        m_EggControll.CheckCrack();
        m_EggControll.ActiveWaggleEgg();
        p_IsBroken = true;
        FlashcardManager.ST_Instance?.PlayAudioEggShellBreak();
        FlashcardManager.ST_Instance?.PlayAudioWord();
    }
}

/// <summary>
/// A copy of the word's picture: takes its colour, drawing order and showing, can swap its pictures for their silhouettes
/// or back, and the one in the egg comes out of it when it opens.
/// </summary>
public sealed class FlashcardSetColorIconControll : Component
{
    /// <summary>The pictures it draws, once they have been swapped.</summary>
    public SpriteView[]? m_ArrMaterial;

    /// <summary>The pictures it is to take, how long it still waits, and whether it has taken them.</summary>
    public List<Sprite>? listTexture;
    public float timer;
    public bool appliedTexture = true;

    Rocker? greeting;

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

    /// <summary>The copy's colours back to its drawing's own.</summary>
    public void ResetSlotSettings() => Node.Tint(Color.White);

    /// <summary>Takes the pictures of the list after <paramref name="delay"/> seconds of being shown.</summary>
    public void ApplyTextureToMaterial(List<Sprite>? textures, float delay) => (timer, appliedTexture, listTexture) = (delay, false, textures);

    /// <summary>Each picture it draws gives way to the first of the list that has its name.</summary>
    public void ApplyTextureToMaterial(List<Sprite> textures)
    {
        m_ArrMaterial = [.. Node.AllInChildren<SpriteView>(includeInactive: true)];
        foreach (var view in m_ArrMaterial)
        {
            if (view.Sprite is { } drawn && textures.Find(texture => texture.Name == drawn.Name) is { } found)
                view.Sprite = found;
        }
    }

    protected override void OnUpdate()
    {
        if (appliedTexture)
            return;
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }
        appliedTexture = true;
        if (listTexture is { } textures)
            ApplyTextureToMaterial(textures);
    }

    /// <summary>Its greeting, a happy rocking and bobbing, or standing still in its pose.</summary>
    public void ChangeAnim(ANIM_ICON_FLASHCARD anim, bool loop, bool clear)
    {
        if (clear || anim == ANIM_ICON_FLASHCARD.Pose)
        {
            greeting?.RemoveNow();
            greeting = null;
            Node.LocalEulerAngles = Vector3.Zero;
        }
        if (anim == ANIM_ICON_FLASHCARD.Greating && greeting is null)
            greeting = Node.Attach(new Rocker { Degrees = 8, Travel = new(0, 14), Seconds = 1.1f });
    }

    /// <summary>
    /// The picture shows in the opened egg in its own colours; two seconds on it greets the child, and half a second after
    /// that it comes out, grows nearly three times over the egg and settles, and then <paramref name="completion"/>.
    /// </summary>
    public void ActiveAfterEgg(Action? completion)
    {
        if (!Node.IsActiveInScene)
            Active(true);
        SetColorBone(Color.White);
        SetLayer(FlashcardEggControll.IconOrderInEgg);
        ResetSlotSettings();
        FlashcardManager.WaitCallAction(2, () =>
        {
            ChangeAnim(ANIM_ICON_FLASHCARD.Greating, loop: true, clear: false);
            FlashcardManager.WaitCallAction(0.5f, () =>
            {
                if (Node.Parent?.Parent?.Parent?.Parent is { } set)
                    Node.SetParent(set, keepWorldPose: true);
                SetLayer(FlashcardEggControll.IconOrderOut);
                var to = DataTcAndDragManager.Instance.p_NameLevel == nameof(LEVEL.Animal) ? new Vector2(0, -80) : new Vector2(0, 130);
                Node.MoveLocalTo(to, 0.5f).For(Node);
                Node.ScaleTo(new Vector2(Node.LocalScale.X, Node.LocalScale.Y) * 2.8f, 0.5f).For(Node);
                Node.TurnTo(0, 0.2f).For(Node);
                completion?.Invoke();
            });
        });
    }
}
