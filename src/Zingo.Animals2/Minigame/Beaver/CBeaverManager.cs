namespace Zingo.Animals2;

/// <summary>
/// The beaver's hidden-object game, in its tutorial scene and its game scene: it chooses which of the garden's things are
/// hidden this time and where, lays their dashed outlines on and round the house, shows the drag in the tutorial, nudges a
/// thing when the child is idle, plays the combo voices, and at the last match brings the beaver out and goes on.
/// </summary>
public sealed class CBeaverManager : MinigameManager
{
    public enum ItemType
    {
        None,
        Bird_House,
        Bird_House_2,
        Canopy,
        Left_Chair,
        Right_Chair,
        Chimney,
        Door,
        Flower,
        Ladder,
        Mail_Box,
        Pot,
        Table,
        Umbrella,
        Umbrella_2,
        Beaver,
        Branches,
    }

    public enum MatchingLocationType { SideDoor, OnTheRoof, OnDoor, Free }

    public const string WinVoice = "Good-Job-B", TakeSound = "Take", FallSound = "fall", WrongVoice = "Wrong-Nah-Dark-B";
    public const int Combos = 10;
    public const float IdleSeconds = GlobalDefine.QUICK_HINT_IDLE_SECONDS, TutorialFadeSeconds = 2, FinalSeconds = 4.25f;
    public const string NoPlaceError = "NO VALID LOCATION TO PLACE ITEM!";

    public bool p_IsTutorial;
    public int p_MaxHiddenItems = 8;
    public float p_MaxTimeToHoldItem = 3;
    public Node? p_HiddenObjectsGO, p_BrokenLinesGO;
    public CCameraMultipleResolution? p_CameraMultipleResolution;

    /// <summary>The drag demonstration of the tutorial scene.</summary>
    public CircleDragTutorial? p_Tutorial;

    /// <summary>The tutorial's beaver, who shows where the door goes, watches the child carry it and cheers it home.</summary>
    public RigView? p_Guide;

    /// <summary>The beaver's appearance at the end, hidden until the win.</summary>
    public Node? m_EffectFinal;

    readonly List<CHiddenObjManager> m_HiddenObjManagerList = [];
    readonly List<CHiddenObjManager> m_ChosenHiddenObjList = [];
    readonly List<CBrokenLineController> m_BrokenLineControllerList = [];
    readonly List<CBrokenLineController> m_ChosenBrokenLineList = [];
    readonly List<MatchingLocationType> m_RequiredMatchingLocationList = [];
    CHiddenObjLocationData? m_HiddenObjLocationData;
    CBrokenLineLocationData? m_BrokenLineLocationData;
    readonly IdleHint m_IdleHint = new(IdleSeconds);
    Routine? m_Delayed;
    Node? m_TutorialGroupParent;
    bool m_IsWin;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.BEAVER);

    public static CBeaverManager? Instance => Current as CBeaverManager;

    public ScreenRatioType ScreenRatio { get; private set; }

    public float MaxTimeToHoldItem => p_MaxTimeToHoldItem;

    public int DraggedItemLayer => 30;

    public IReadOnlyList<CBrokenLineController> ChosenBrokenLineList => m_ChosenBrokenLineList;

    public IReadOnlyList<CHiddenObjManager> ChosenGroups => m_ChosenHiddenObjList;

    /// <summary>The objects that are to be matched this game, each with its hiding place and its outline.</summary>
    public int HiddenItems { get; private set; }

    public int MatchCount { get; private set; }

    /// <summary>The voices for things brought home in a row, the first to the tenth; a wrong outline starts them again.</summary>
    public ComboClimb Combo { get; } = new(Combos);

    public bool IsWin => m_IsWin;

    /// <summary>Set by the first drag of the tutorial: the demonstration stops for good.</summary>
    public bool DoEndTutorial
    {
        get;
        set
        {
            if (field || !value)
                return;
            field = true;
            p_Guide?.Play(BeaverRigs.GuideWatch, loop: true);
            m_Delayed?.Stop();
            DetachTutorialGroup();
            p_Tutorial?.End();
        }
    }

    /// <summary>
    /// The class of a screen by its ratio: one of no known class takes the nearest, so that every screen has its places.
    /// </summary>
    public static ScreenRatioType NearestClass(ScreenRatioType known, float aspect)
    {
        if (known != ScreenRatioType.Others)
            return known;
        (float Ratio, ScreenRatioType Type)[] classes = [(4f / 3, ScreenRatioType.R_4_3), (16f / 9, ScreenRatioType.R_16_9), (39f / 18, ScreenRatioType.R_39_18)];
        return classes.MinBy(entry => MathF.Abs(entry.Ratio - aspect)).Type;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var camera = p_CameraMultipleResolution ?? Camera.Main?.Node.Get<CCameraMultipleResolution>();
        ScreenRatio = NearestClass(camera?.ScreenRatio_Type ?? CCameraMultipleResolution.GetCurrentRatioType(), Screen.Aspect);
        m_IdleHint.Restart();
        if (p_HiddenObjectsGO is { } groups)
        {
            foreach (var group in groups.Children.Select(child => child.Get<CHiddenObjManager>()).OfType<CHiddenObjManager>())
            {
                group.Init();
                group.SetMatchCounCallback(IncreaseMatchCount);
                m_HiddenObjManagerList.Add(group);
            }
        }
        if (p_BrokenLinesGO is { } lines)
        {
            foreach (var line in lines.Children.Select(child => child.Get<CBrokenLineController>()).OfType<CBrokenLineController>())
            {
                line.Init();
                m_BrokenLineControllerList.Add(line);
            }
        }
        m_RequiredMatchingLocationList.AddRange([MatchingLocationType.SideDoor, MatchingLocationType.SideDoor, MatchingLocationType.OnTheRoof,
            MatchingLocationType.OnDoor]);
        if (m_HiddenObjLocationData is null)
        {
            m_HiddenObjLocationData = new();
            m_HiddenObjLocationData.LoadData();
        }
        if (m_BrokenLineLocationData is null)
        {
            m_BrokenLineLocationData = new();
            m_BrokenLineLocationData.LoadData();
        }
        Combo.Miss();
    }

    protected override void SetUp()
    {
        m_IsWin = false;
        RandomHiddenObject();
        if (p_IsTutorial)
            ShowTutorial();
    }

    protected override void OnDestroyed()
    {
        m_Delayed?.Stop();
        base.OnDestroyed();
    }

    /// <summary>
    /// Chooses the groups: every door and awning, then one group for each required place by the house, then free groups until
    /// there are enough things. A group is taken only if each of its things gets both a hiding place and an outline, and the
    /// things taken are what the child must bring home.
    /// </summary>
    void RandomHiddenObject()
    {
        var total = 0;
        foreach (var required in m_RequiredMatchingLocationList)
        {
            var candidates = new List<CHiddenObjManager>();
            for (var i = m_HiddenObjManagerList.Count - 1; i >= 0; i--)
            {
                var group = m_HiddenObjManagerList[i];
                if (group.DoHaveHiddenObjWithType(ItemType.Door) || group.DoHaveHiddenObjWithType(ItemType.Canopy))
                {
                    m_HiddenObjManagerList.Remove(group);
                    if (TryTake(group))
                        total += group.TotalController;
                }
                else if (group.IsSameLocationType(required))
                    candidates.Add(group);
            }
            // A candidate that cannot be placed whole gives way to another of the same kind.
            while (candidates.Count > 0)
            {
                var group = candidates[Rand.Range(0, candidates.Count)];
                candidates.Remove(group);
                m_HiddenObjManagerList.Remove(group);
                if (TryTake(group))
                {
                    total += group.TotalController;
                    break;
                }
            }
        }
        m_HiddenObjManagerList.RemoveAll(group => m_RequiredMatchingLocationList.Contains(group.p_MatchLocationType));

        p_MaxHiddenItems = Math.Max(p_MaxHiddenItems, total);
        var attempts = 0;
        while (total < p_MaxHiddenItems)
        {
            if (m_HiddenObjManagerList.Count == 0 || ++attempts >= 2000)
            {
                Log.Error(NoPlaceError);
                break;
            }
            var group = m_HiddenObjManagerList[Rand.Range(0, m_HiddenObjManagerList.Count)];
            m_HiddenObjManagerList.Remove(group);
            if (TryTake(group))
                total += group.TotalController;
        }
        HiddenItems = total;
    }

    /// <summary>
    /// Places each thing of the group at a hiding place and its outline at an outline place, mirroring the thing with a
    /// mirrored outline; if any of them finds no place, the places taken go back and the group stays out of the game.
    /// </summary>
    bool TryTake(CHiddenObjManager group)
    {
        var tables = (m_HiddenObjLocationData!, m_BrokenLineLocationData!);
        var hiding = new List<BeaverLocationData>();
        var outlines = new List<(CBrokenLineController Line, BeaverLocationData Group)>();
        var fits = true;
        foreach (var thing in group.HiddenObjControllerList)
        {
            var place = tables.Item1.Take(thing.p_ItemType, ScreenRatio);
            var line = m_BrokenLineControllerList.Find(line => line.p_ItemType == thing.p_ItemType && !m_ChosenBrokenLineList.Contains(line)
                && !outlines.Exists(taken => taken.Line == line));
            var linePlace = line is null ? null : tables.Item2.Take(thing.p_ItemType, ScreenRatio);
            if (place is { } p)
                hiding.Add(p.Group);
            if (linePlace is { } l)
                outlines.Add((line!, l.Group));
            if (place is null || linePlace is null)
            {
                fits = false;
                break;
            }
            thing.Data = new CHiddenObjData(place.Value.Row);
        }
        if (!fits)
        {
            hiding.ForEach(tables.Item1.Return);
            outlines.ForEach(taken => tables.Item2.Return(taken.Group));
            foreach (var thing in group.HiddenObjControllerList)
                thing.Data = null;
            return false;
        }

        var rows = outlines.Select(taken => taken.Group.GetDataByItemType(taken.Line.p_ItemType, ScreenRatio)!.Value).ToList();
        foreach (var (thing, index) in group.HiddenObjControllerList.Select((thing, index) => (thing, index)))
        {
            var line = outlines[index].Line;
            line.Place(new CBrokenLineData(rows[index]));
            m_ChosenBrokenLineList.Add(line);
            var data = thing.Data!;
            data.Scale = new(data.Scale.X * MathF.Sign(rows[index].p_Scale.X), data.Scale.Y * MathF.Sign(rows[index].p_Scale.Y));
            thing.SetData();
        }
        m_ChosenHiddenObjList.Add(group);
        return true;
    }

    public void IncreaseMatchCount() => MatchCount++;

    public void SetIdleTimerCountdown(float seconds) => m_IdleHint.Restart(seconds);

    public void DisableTutorial()
    {
    }

    protected override void OnUpdate()
    {
        if (!m_IsWin && HiddenItems > 0 && MatchCount == HiddenItems)
            Win();
        if (m_IdleHint.Tick(Time.Delta))
            PunchRandomHiddenObj();
    }

    void Win()
    {
        m_IsWin = true;
        p_IsEndGame = true;
        if (p_IsTutorial)
        {
            p_Guide?.Play(BeaverRigs.GuideCheer, BeaverRigs.GuideWatch);
            AudioManager.Play(WinVoice, then: ShowFinal);
            m_Delayed = After(TutorialFadeSeconds, () => CSceneTransitionManager.Instance.DeloyTransition(
                () => Utilities.LoadSceneByName(GlobalDefine.MinigameOf(ANIMAL.BEAVER)), SceneTransitionType.Fade));
        }
        else
        {
            AudioManager.Play(WinVoice);
            ShowFinal();
            if (m_EffectFinal is not null)
                m_Delayed = After(FinalSeconds, BackToActivity);
        }
    }

    void ShowFinal() => m_EffectFinal?.IsActive = true;

    void PunchRandomHiddenObj()
    {
        foreach (var group in m_ChosenHiddenObjList)
        {
            if (group.GetNotMatchingObj() is { } thing)
            {
                thing.PunchHiddenObj();
                // The shake asks for the drag of the thing onto an outline of its kind.
                if (m_ChosenBrokenLineList.Find(line => line.p_ItemType == thing.p_ItemType && line.Node.IsActiveInScene) is { } outline)
                    HintLog.Note(thing.Node, HintGesture.Drag, thing.Node.XY, outline.Node.XY);
                return;
            }
        }
    }

    /// <summary>The tutorial's hand takes the first group from its hiding place to its outline, over and over.</summary>
    void ShowTutorial()
    {
        if (p_Tutorial is not { } tutorial || m_ChosenHiddenObjList.Count == 0)
            return;
        var group = m_ChosenHiddenObjList[0];
        var thing = group.HiddenObjControllerList[0];
        var line = m_ChosenBrokenLineList[0];
        tutorial.StartPos = thing.Node.XY;
        tutorial.EndPos = line.Node.XY;
        tutorial.Timing = CircleDragTutorial.Pace.HiddenObjects;
        tutorial.Dragging = () =>
        {
            m_TutorialGroupParent = group.Node.Parent;
            group.Node.SetParent(tutorial.Hand);
        };
        tutorial.Released = () =>
        {
            DetachTutorialGroup();
            group.Node.MoveTo(Vector2.Zero, 0.5f);
        };
        tutorial.Show();
    }

    void DetachTutorialGroup()
    {
        if (m_TutorialGroupParent is not { } parent || m_ChosenHiddenObjList.Count == 0)
            return;
        m_ChosenHiddenObjList[0].Node.SetParent(parent);
        m_TutorialGroupParent = null;
    }
}

/// <summary>At the win the beaver rises into view, and once up its celebration bursts out.</summary>
public sealed class CBeaverFinalManager : Component
{
    public Node? m_Beaver, m_PosActiveBeaver, m_Effect;

    protected override void OnFirstFrame() => ActiveBeaverFinal();

    public void ActiveBeaverFinal()
    {
        if (m_Beaver is null || m_PosActiveBeaver is null)
            return;
        m_Beaver.MoveYTo(m_PosActiveBeaver.Y, 0.4f).Linear().Then(() => m_Effect?.IsActive = true);
    }
}

/// <summary>The beaver game's screen layer: its menu button back to the river, and an ending panel that play never shows.</summary>
public sealed class CBeaverCanvas : GameCanvas<CBeaverCanvas>
{
    TextView? m_ScoreText, m_TimeText, m_LiveText;

    protected override MinigameManager? Manager => CBeaverManager.Instance;

    public void UpdateLive(int count) => m_LiveText?.Text = "x " + count;

    public void UpdateScore(int score) => m_ScoreText?.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void UpdateTime(float seconds)
    {
    }

    protected override void FindParts()
    {
        base.FindParts();
        m_ScoreText = Node.Find("Score")?.Get<TextView>();
        m_TimeText = Node.Find("Time/Value")?.Get<TextView>();
        m_LiveText = Node.Find("Live/Value")?.Get<TextView>();
    }
}
