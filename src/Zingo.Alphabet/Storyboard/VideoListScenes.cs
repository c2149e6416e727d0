namespace Zingo.Alphabet;

/// <summary>
/// The stories' first screen: five screens on a cinema's wall, each with its topic's figure, over the seats where friends
/// wait for a story. A tap on one says the topic,
/// pulses it and, a moment later, opens the strip of that topic's words. Home goes back to the letters at A.
/// </summary>
sealed class MenuVideoListScene() : Scene(GlobalDefine.ALPHABET_MENU_VIDEO_LIST), IOpensTheCurtain
{
    public const float ScreenWidth = 420, ScreenHeight = 330;

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.HomeName];

    /// <summary>The little cinema of the stories: red curtains drawn back at both sides and flags along the top.</summary>
    public static void Cinema(Stage stage)
    {
        var edge = Screen.Pick(1024f, 1024f, 1248f);
        var room = stage.Add("Cinema");
        foreach (var side in new[] { -1, 1 })
        {
            room.Add(side < 0 ? "Curtain Left" : "Curtain Right").At(side * (edge - 20), 40).Sprite("stories/curtain", height: 1300)
                .Scaled(-side, 1).Order(20).Sway(0.6f, 6);
        }
        room.Add("Pelmet").At(0, Screen.Pick(740f, 560f, 560f)).Sprite(Sprite.Box(edge * 2 + 200, 90, 30)).Tint(Color.Hex("#8a211c")).Order(21);
        room.Add("Braid").At(0, Screen.Pick(700f, 520f, 520f)).Sprite(Sprite.Box(edge * 2 + 200, 22, 11)).Tint(Color.Hex("#f2b33d")).Order(22);
        room.Add("Bunting").At(0, Screen.Pick(640f, 460f, 460f)).Strip("bunting", 0, 0.9f).Order(19).Sway(1, 5);
    }

    public const string AuditoriumName = "Auditorium", AudienceName = "Audience";

    /// <summary>Where the back row's seat backs and the front row's stand, from the bottom of the screen up.</summary>
    static float BackRowY => -Screen.Height / 2f + Screen.Pick(390f, 290f, 290f);

    static float FrontRowY => -Screen.Height / 2f + 60;

    const float SeatPitch = 190, SeatWidth = 164, SeatHeight = 150, FriendHeight = 230, CurtainReach = 300;

    /// <summary>Who has come to the pictures, row by row: the figure, and its seat counted out from the middle, on the left if negative.</summary>
    static readonly (Rig Who, int Row, int Seat)[] Audience =
    [
        (Cast.Cat, 0, -3), (Cast.Rabbit, 0, -4), (Cast.Pig, 0, 3), (Cast.Dog, 0, 4),
        (Cast.Chicken, 1, -3), (Cast.Mouse, 1, 3), (Cast.Elephant, 1, -4), (Cast.Sheep, 1, 4),
    ];

    /// <summary>
    /// The cinema's seats before the screens: a carpeted floor with two rows of plush red seats across it, each row on its step, the back row over the
    /// wainscot and the front row along the foot of the screen, and friends of the cast sitting at the sides of both,
    /// their heads and shoulders over the seat backs, breathing and blinking as they wait for a story.
    /// </summary>
    static void Auditorium(Stage stage)
    {
        var edge = Screen.Pick(1024f, 1024f, 1248f);
        var hall = stage.Add(AuditoriumName);
        var (back, front) = (BackRowY, FrontRowY);
        hall.Add("Carpet").At(0, (back + SeatHeight / 2 - Screen.Height / 2f) / 2)
            .Sprite(Sprite.Gradient(edge * 2, back + SeatHeight / 2 + Screen.Height / 2f, [Color.Hex("#7a2f4a"), Color.Hex("#5a2140")])).Order(-6);
        hall.Add("Aisle").At(0, (back + SeatHeight / 2 - Screen.Height / 2f) / 2)
            .Sprite(Sprite.Box(240, back + SeatHeight / 2 + Screen.Height / 2f)).Tint(Color.Hex("#8e3c58")).Order(-6);
        var audience = hall.Add(AudienceName);
        foreach (var (row, y) in new[] { back, front }.Index())
        {
            // Each row stands on its own step, a dark riser with a gold edge across the hall.
            List<Sprite> seats =
            [
                Sprite.Box(edge * 2, 44).Tinted(Color.Hex("#3b1a30")).Moved(0, y - SeatHeight / 2 - 14),
                Sprite.Box(edge * 2, 6).Tinted(Color.Hex("#f2b33d").WithAlpha(0.7f)).Moved(0, y - SeatHeight / 2 + 8),
            ];
            for (var seat = 1; seat * SeatPitch - SeatPitch / 2 < edge + SeatPitch; seat++)
            {
                foreach (var side in new[] { -1, 1 })
                    seats.AddRange(Seat(side * SeatX(seat), y));
            }
            hall.Add(row == 0 ? "Back Row" : "Front Row").Sprite(Sprite.Stack([.. seats]).Cached()).Order(row == 0 ? -4 : -2);
        }
        foreach (var (i, (who, row, seat)) in Audience.Index())
        {
            // Only the seats clear of the curtains are taken: the longest screen has room for more friends.
            var x = Math.Sign(seat) * SeatX(Math.Abs(seat));
            if (Math.Abs(x) > edge - CurtainReach)
                continue;
            var y = (row == 0 ? back : front) - SeatHeight * 0.15f;
            var friend = audience.Add(who.Name).At(x, y).Rig(who, "Idle", height: FriendHeight).Order(row == 0 ? -5 : -3);
            if (seat > 0)
                friend.Mirrored();
            friend.Require<RigView>().TimeScale = 0.85f + i % 3 * 0.1f;
        }
    }

    /// <summary>How far from the middle the n-th seat from the aisle stands.</summary>
    static float SeatX(int n) => n * SeatPitch - SeatPitch / 2 + 140;

    /// <summary>
    /// One plush seat seen from behind, as the hall is seen from its back: a dark shell rounded over the top, the red
    /// upholstery in it with two buttoned seams, a sheen along the headrest and a gold number plate, and the arm beside it
    /// with a cup holder in its top.
    /// </summary>
    static IEnumerable<Sprite> Seat(float x, float y)
    {
        var red = Color.Hex("#d9473f");
        var shell = red.Darker(0.35f);
        yield return Sprite.Box(SeatWidth, SeatHeight * 0.5f, 8).Tinted(shell).Moved(x, y - SeatHeight * 0.25f - 6);
        yield return Sprite.Box(SeatWidth, SeatHeight, SeatWidth * 0.4f).Tinted(shell).Moved(x, y - 4);
        yield return Sprite.Box(SeatWidth - 26, SeatHeight - 30, SeatWidth * 0.32f).Tinted(red).Moved(x, y + 2);
        foreach (var side in new[] { -1, 1 })
        {
            var seam = x + side * SeatWidth * 0.2f;
            yield return Sprite.Box(6, SeatHeight - 70, 3).Tinted(red.Darker(0.2f)).Moved(seam, y - 4);
            yield return Sprite.Disc(12).Tinted(red.Darker(0.3f)).Moved(seam, y + SeatHeight * 0.18f);
        }
        yield return Sprite.Box(SeatWidth - 70, 14, 7).Tinted(Color.White.WithAlpha(0.35f)).Moved(x, y + SeatHeight / 2 - 28);
        yield return Sprite.Box(46, 22, 6).Tinted(Color.Hex("#f2b33d")).Moved(x, y - SeatHeight * 0.34f);
        yield return Sprite.Box(26, 6, 3).Tinted(Color.Hex("#9c6a1e")).Moved(x, y - SeatHeight * 0.34f);
        var arm = x + SeatPitch / 2;
        yield return Sprite.Box(30, SeatHeight * 0.6f, 10).Tinted(Color.Hex("#3b2438")).Moved(arm, y - SeatHeight * 0.26f);
        yield return Sprite.Box(46, 22, 11).Tinted(Color.Hex("#5a3a55")).Moved(arm, y + 4);
        yield return Sprite.Box(26, 10, 5).Tinted(Color.Hex("#24131f")).Moved(arm, y + 8);
    }

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Room(wall: Color.Hex("#5b4a8f"), furnished: false);
        Cinema(stage);
        Auditorium(stage);
        stage.Music("Music-Carousel", 0.6f);
        stage.TapEffects();
        stage.Add("Clips").With(AudioClipData.Of([.. Enum.GetNames<LEVEL>().Select(level => "Topic-" + level), "Pop"]));
        var manager = new ChooseLevelSTBMn();
        var topics = stage.Add("Topics").At(0, Screen.Pick(-60f, -30f, -30f)).Scaled(Screen.Pick(0.95f, 0.92f, 0.92f));
        const float spacing = 560;
        foreach (var (i, topic) in ChooseLevelManager.Topics.Index())
        {
            var (x, y) = i < 3 ? ((i - 1) * spacing, 250f) : ((i - 3.5f) * spacing, -290f);
            var item = topics.Add(topic.Level.ToString()).At(x, y);
            item.Add("Glow").Sprite(Sprite.Box(ScreenWidth + 60, ScreenHeight + 60, 60)).Tint(topic.Color.WithAlpha(0.35f)).Order(1);
            item.Add("Frame").Sprite(Sprite.Box(ScreenWidth + 24, ScreenHeight + 24, 44)).Tint(Color.Hex("#2b2350")).Order(2);
            item.Add("Screen").Sprite(Sprite.Box(ScreenWidth, ScreenHeight, 34)).Tint(topic.Color.Lighter(0.45f)).Order(3);
            item.Add("Rays").At(0, -10).Sprite(Sprite.Disc(120)).Tint(Color.White.WithAlpha(0.5f)).Scaled(1.6f, 1.1f).Order(4);
            var figure = item.Add("Figure").At(0, -ScreenHeight * 0.42f);
            if (topic.Figure is { } rig)
                figure.Rig(rig, "Idle", height: ScreenHeight * 0.78f).Order(5);
            else
                figure.At(0, 0).Sprite(topic.Picture!, height: ScreenHeight * 0.7f).Order(5).Sway(4, 3 + i * 0.4f);
            item.Add("Plate").At(0, -ScreenHeight / 2 - 40).Sprite(Sprite.Box(260, 70, 35)).Tint(topic.Color).Order(6);
            item.Add("Name").At(0, -ScreenHeight / 2 - 44).Label(topic.Title, new TextStyle { Size = 52, Color = Color.White }).Order(7);
            var controll = new ChooseLevelSTBItemCtr { m_Level = topic.Level };
            item.Box(ScreenWidth + 24, ScreenHeight + 110, y: -30).With(controll).OnTap(controll.Click);
        }
        stage.Add("ChooseLevelSTBMn").With(manager);
        manager.m_UI = UIControllAlphabet.AddTo(stage);
    }
}

/// <summary>Runs the choice of topic for the stories: one tap is taken, and its topic's strip opens.</summary>
public sealed class ChooseLevelSTBMn : Component
{
    public const float LoadAfter = 1.1f;

    static readonly Slot<ChooseLevelSTBMn?> m_Instance = new();

    public UIControllAlphabet? m_UI;

    public static ChooseLevelSTBMn? ST_Instance => m_Instance.Value;

    public bool IsLoading { get; private set; }

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        CZingoUI.Instance.HideAllPanel();
        m_UI?.DeActiveAllBtn();
        m_UI?.ActiveHome(LoadScenceMenu);
    }

    public void ClickChooseLevelSTB(Node item, LEVEL level)
    {
        IsLoading = true;
        AnimClickCTr.StartAnimChoose(item, () => Run(LoadSTBList(level)));
    }

    IEnumerable<Wait> LoadSTBList(LEVEL level)
    {
        DataTcAndDragManager.Instance.SaveNameLevel(level.ToString());
        yield return Wait.Seconds(LoadAfter);
        LoadVideoList();
    }

    public void LoadVideoList() => Utilities.LoadSceneAsyncByNameWithTransition(this, GlobalDefine.ALPHABET_VIDEO_LIST, SceneTransitionType.Fade);

    /// <summary>Home: the letters again, from A.</summary>
    public void LoadScenceMenu()
    {
        DataTcAndDragManager.Instance.SaveIndexPlay(0);
        Utilities.LoadSceneAsyncByNameWithTransition(this, GlobalDefine.ALPHABET_MENU_MAIN, SceneTransitionType.Fade);
    }
}

/// <summary>A topic's screen: a tap chooses it, once, and says its name.</summary>
public sealed class ChooseLevelSTBItemCtr : Component
{
    public LEVEL m_Level;

    public void Click()
    {
        if (ChooseLevelSTBMn.ST_Instance is not { IsLoading: false } menu)
            return;
        menu.ClickChooseLevelSTB(Node, m_Level);
        PlayVoice();
    }

    public void PlayVoice() => AudioMN.Instance.PlayAudioSetting("Topic-" + m_Level);

    public void StopVoice() => AudioMN.Instance.StopAudioST("Topic-" + m_Level);
}

/// <summary>The two tap pulses of the pack's lists.</summary>
public static class AnimClickCTr
{
    /// <summary>Swells to 1.2 times its size and back, then acts.</summary>
    public static void StartAnimChoose(Node node, Action? then)
    {
        var size = node.LocalScale;
        Tween.Sequence(node.ScaleTo(size * 1.2f, 0.2f), node.ScaleTo(size, 0.3f)).Then(then).For(node);
    }

    /// <summary>Swells to 1.2 and back to 1, then acts.</summary>
    public static void StartAnimChooseValue1(Node node, Action? then) =>
        Tween.Sequence(node.ScaleTo(1.2f, 0.2f), node.ScaleTo(1, 0.3f)).Then(then).For(node);
}

/// <summary>
/// A topic's strip of stories: every word as an egg with its picture and name, in a strip that never ends. It follows the
/// finger and coasts without snapping; the egg of the stored word starts in the middle. A tap on an egg says its word and
/// opens its story; the back button returns to the topics.
/// </summary>
sealed class VideoListScene() : Scene(GlobalDefine.ALPHABET_VIDEO_LIST), IOpensTheCurtain
{
    public const string StripName = "Strip", ContentName = "Content";
    public const float EggHeight = 520;

    public override IReadOnlyList<string> Exit => [UIControllAlphabet.BackName];

    protected override void Build(Stage stage)
    {
        var data = DataTcAndDragManager.Instance;
        data.GetIndexPlay();
        data.LoadData();
        var topic = ChooseLevelManager.Of(data.GetEnumLevelActive());
        stage.FittedCamera();
        stage.Room(wall: topic.Color.Darker(0.35f), furnished: false);
        MenuVideoListScene.Cinema(stage);
        stage.Music("Music-Carousel", 0.6f);
        stage.TapEffects();
        stage.Add("Clips").With(AudioClipData.Of([.. data.p_ListData.Select(row => row.p_VoiceName.Trim()), "Pop", "Whoosh"]));

        stage.Add("Title").At(0, Screen.Pick(420f, 300f, 300f)).Label(topic.Title, new TextStyle
        {
            Size = Screen.Pick(150f, 120f, 120f),
            Color = Color.White,
            OutlineColor = topic.Color.Darker(0.3f),
            OutlineWidth = 0.08f,
        }).Order(5);
        var strip = new ScrollMenuMenuVideoListMN();
        var holder = stage.Add(StripName).At(0, Screen.Pick(-480f, -380f, -380f)).Scaled(Screen.Pick(1.35f, 1.1f, 1.1f));
        holder.Add("Shadow").At(0, -10).Sprite(Sprite.Disc(100)).Tint(Palette.Ink.WithAlpha(0.18f)).Scaled(30, 0.7f).Order(1);
        var content = strip.m_panel = holder.Add(ContentName);
        foreach (var (i, row) in data.p_ListData.Index())
        {
            var slot = content.Add($"Slot {i + 1}");
            Sprite? picture = null;
            data.GetSpriteIcon(row.p_Nameword, icon => picture = icon);
            if (picture is null)
            {
                strip.m_ListItem.Add(slot);
                continue;
            }
            var color = UtilityCollection.ColorOf(row.p_HexColorEgg, topic.Color);
            var egg = slot.Add(row.p_Nameword);
            egg.Add("After").At(0, EggHeight / 2 - 6).Sprite("menu/egg", height: EggHeight + 24).Tint(topic.Color.Darker(0.2f)).Order(2);
            egg.Add(LetterEggs.Body).At(0, EggHeight / 2).Sprite("menu/egg", height: EggHeight).Tint(color).Order(3);
            egg.Add(LetterEggs.Shine).At(0, EggHeight / 2).Sprite("menu/egg-shine", height: EggHeight).Order(4);
            egg.Add(LetterEggs.Picture).At(0, EggHeight * 0.5f).Sprite(picture, height: EggHeight * 0.5f).Order(5);
            egg.Add("Word").At(0, EggHeight * 0.14f).Label(row.p_Nameword, new TextStyle
            {
                Size = 64,
                Color = Color.White,
                OutlineColor = Color.Hex("#2b2350"),
                OutlineWidth = 0.1f,
            }).Order(6);
            var controll = new EggListCtr { m_Index = i, m_NameItem = row.p_Nameword, m_Voice = row.p_VoiceName.Trim() };
            egg.With(controll);
            slot.Box(EggHeight * 0.8f, EggHeight, y: EggHeight / 2).OnTap(() => VideoListManager.Instance?.ChooseSTB(slot));
            strip.m_ListItem.Add(slot);
        }
        holder.Box(9000, EggHeight * 1.2f, y: EggHeight / 2).With(strip);
        var manager = new VideoListManager();
        stage.Add("VideoListManager").With(manager);
        manager.m_UI = UIControllAlphabet.AddTo(stage);
    }
}

/// <summary>Runs a topic's strip of stories: one egg tap is taken, which stores its word and opens its story.</summary>
public sealed class VideoListManager : Component
{
    public const string NAME_SKIN_EGG = "EggList_";

    static readonly Slot<VideoListManager?> m_Instance = new();

    public UIControllAlphabet? m_UI;
    public bool m_CheckClick;

    public static VideoListManager? Instance => m_Instance.Value;

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        CZingoUI.Instance.HideAllPanel();
        m_UI?.DeActiveAllBtn();
        m_UI?.ActiveBack(LoadMenuVideoList);
        DataTcAndDragManager.Instance.p_StatusActive = DataTcAndDragManager.STATUS_ACTIVE.VideoList;
        ScrollMenuMenuVideoListMN.ST_Instance?.ShowItem(DataTcAndDragManager.Instance.p_IndexPlay);
        m_CheckClick = true;
    }

    /// <summary>A tap on a slot: its egg says its word, pulses, and its story opens.</summary>
    public void ChooseSTB(Node slot)
    {
        if (!m_CheckClick || (slot.Children.Count > 0 ? slot.Children[0] : null)?.Get<EggListCtr>() is not { } egg)
            return;
        m_CheckClick = false;
        egg.PlayVoice();
        AnimClickCTr.StartAnimChooseValue1(egg.Node, () =>
        {
            DataTcAndDragManager.Instance.SaveIndexPlay(egg.m_Index);
            Run(LoadSTB(0));
        });
    }

    IEnumerable<Wait> LoadSTB(float delay)
    {
        yield return Wait.Seconds(delay);
        DataTcAndDragManager.Instance.LoadData();
        Utilities.LoadSceneAsyncByNameWithTransition(this, GlobalDefine.ALPHABET_STORYBOARD, SceneTransitionType.Fade);
    }

    public void LoadMenuVideoList() => Utilities.LoadSceneAsyncByNameWithTransition(this, GlobalDefine.ALPHABET_MENU_VIDEO_LIST, SceneTransitionType.Fade);
}

/// <summary>An egg of the strip: its word, its row and its voice.</summary>
public sealed class EggListCtr : Component
{
    public int m_Index;
    public string m_NameItem = "", m_Voice = "";

    public int Index => m_Index;

    public string NameItem => m_NameItem;

    public void PlayVoice() => AudioMN.Instance.PlayAudioSetting(m_Voice);
}

/// <summary>
/// The strip that never ends: its content follows the finger and coasts to a stop without snapping, and a group of eggs
/// that drifts further than <see cref="m_ValueRs"/> from the middle jumps to the other end, the length of all groups.
/// </summary>
public sealed class ScrollMenuMenuVideoListMN : Component, IDragHandler
{
    public const float Spacing = 560, Friction = 3.5f;

    static readonly Slot<ScrollMenuMenuVideoListMN?> m_Instance = new();

    /// <summary>The strip's groups, one egg's slot each, in the content in row order.</summary>
    public List<Node> m_ListItem = [];

    /// <summary>The content that the finger drags, the groups' parent.</summary>
    public Node? m_panel;

    /// <summary>How far from the middle a group may drift before it jumps; half the groups' length unless set.</summary>
    public float m_ValueRs;

    /// <summary>The width of one group, and how many there are.</summary>
    public float m_DisItem = Spacing;
    public int m_CountItem;

    float velocity;
    bool dragging;

    public static ScrollMenuMenuVideoListMN? ST_Instance => m_Instance.Value;

    /// <summary>Which group is in the middle, in groups from the first and round again after the last; between two, a fraction.</summary>
    public float Offset
    {
        get
        {
            var along = -(m_panel?.LocalXY.X ?? 0) / m_DisItem;
            return m_CountItem == 0 ? along : ((along % m_CountItem) + m_CountItem) % m_CountItem;
        }
    }

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame() => Init();

    /// <summary>Counts the groups and lays them out in the content, one group's width apart.</summary>
    public void Init()
    {
        m_CountItem = m_ListItem.Count;
        if (m_ValueRs <= 0)
            m_ValueRs = m_DisItem * m_CountItem / 2;
        foreach (var (i, group) in m_ListItem.Index())
            group.LocalXY = new Vector2(i * m_DisItem, 0);
        Recycle();
    }

    /// <summary>Puts the group of this row in the middle.</summary>
    public void ShowItem(int index)
    {
        if (m_panel is null || index < 0 || index >= m_ListItem.Count)
            return;
        if (m_CountItem == 0)
            Init();
        velocity = 0;
        m_panel.LocalXY = m_panel.LocalXY with { X = -m_ListItem[index].LocalXY.X };
        Recycle();
    }

    void IDragHandler.OnDragBegin(Pointer pointer) => (dragging, velocity) = (true, 0);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (m_panel is null)
            return;
        var moved = (Node.ScreenToWorld(pointer.Position).X - Node.ScreenToWorld(pointer.Position - pointer.Delta).X) / Node.WorldScale.X;
        m_panel.LocalXY += new Vector2(moved, 0);
        velocity = moved / Math.Max(Time.Delta, 1e-3f);
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        dragging = false;
        velocity = Math.Clamp(velocity, -14 * m_DisItem, 14 * m_DisItem);
    }

    protected override void OnUpdate()
    {
        if (m_panel is not null && !dragging && velocity != 0)
        {
            m_panel.LocalXY += new Vector2(velocity * Time.Delta, 0);
            velocity *= MathF.Max(0, 1 - Friction * Time.Delta);
            if (Math.Abs(velocity) < 0.05f * m_DisItem)
                velocity = 0;
        }
        Recycle();
    }

    /// <summary>Each group further than the limit from the middle jumps by the length of all groups; those out of sight rest.</summary>
    void Recycle()
    {
        if (m_panel is null || m_CountItem == 0)
            return;
        var length = m_DisItem * m_CountItem;
        var reach = Camera.Main.HalfWidth / Node.WorldScale.X + m_DisItem;
        foreach (var group in m_ListItem)
        {
            var d = -(m_panel.LocalXY.X + group.LocalXY.X);
            if (d > m_ValueRs)
                group.LocalXY += new Vector2(length * MathF.Ceiling((d - m_ValueRs) / length), 0);
            else if (d < -m_ValueRs)
                group.LocalXY -= new Vector2(length * MathF.Ceiling((-d - m_ValueRs) / length), 0);
            group.IsActive = Math.Abs(m_panel.LocalXY.X + group.LocalXY.X) < reach;
        }
    }
}
