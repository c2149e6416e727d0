using SCHOOL_BUS = Zingo.Cars.AnimCollection.SCHOOL_BUS;

namespace Zingo.Cars;

/// <summary>
/// The school bus's street, two tiles that scroll past the bus (<see cref="RoadTiles"/>) in each physics step while the
/// road is not halted, and its groups: the first stop's bots, then the runners of the second phase, shown when the
/// second tile first arrives on the start. The stop counter <see cref="p_IsItem"/> tells every piece which phase runs.
/// </summary>
public sealed class MoveBG_SchoolBus : Component
{
    /// <summary>The tag of the bus stop that the bus brakes at.</summary>
    public const string StopTag = "Item";

    static readonly Slot<MoveBG_SchoolBus?> instance = new();
    static readonly Slot<bool> stop = new();

    public static MoveBG_SchoolBus? ST_Instance => instance.Value;

    /// <summary>Whether the road is halted: from its first frame until the bus has arrived, and at each stop.</summary>
    public static bool ST_Stop { get => stop.Value; set => stop.Value = value; }

    public Node p_Background1 = null!, p_Background2 = null!;
    public Node p_SchoolBus = null!;
    public Node? p_PosStop;
    public List<Node> p_ListItems = [];
    public float p_SpeedBG = 200;
    public int p_IsItem = 1;

    public bool m_ChangAnimStart;
    public Node? m_ObjItem;
    public SchoolBusCar? m_SchoolBusClass;

    RoadTiles? tiles;

    public RoadTiles Tiles => tiles ??= new(p_Background1, p_Background2);

    protected override void OnCreated()
    {
        instance.Value ??= this;
        m_SchoolBusClass = p_SchoolBus?.Get<SchoolBusCar>();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        tiles = new(p_Background1, p_Background2);
        ST_Stop = true;
        m_ChangAnimStart = false;
    }

    protected override void OnPhysicsStep()
    {
        if (ST_Stop)
        {
            m_ChangAnimStart = false;
            return;
        }
        if (Tiles.Test() == RoadTiles.Arrival.Second && p_IsItem == 1)
            StartOnTheRoad();
        Tiles.Move(Time.Delta * p_SpeedBG);
        if (!m_ChangAnimStart)
        {
            m_ChangAnimStart = true;
            m_SchoolBusClass?.ChangeAnimSchoolBus(nameof(SCHOOL_BUS.Run), true, 0);
        }
    }

    /// <summary>The second phase: the first stop's group goes, the runners come, and the bus moves to its place on the road.</summary>
    void StartOnTheRoad()
    {
        m_ObjItem = p_ListItems.Count > 0 ? p_ListItems[0] : null;
        SetActiveItem();
        p_SpeedBG = 600;
        if (p_PosStop is { } place)
            m_SchoolBusClass?.MoveCar(place.Position, 4, false, 1100);
    }

    /// <summary>Hides the shown group and shows the one of the stop counter, then counts on.</summary>
    public void SetActiveItem() => RoadGroups.ShowNext(p_ListItems, ref m_ObjItem, ref p_IsItem);

    /// <summary>The fourth group takes the shown one's place.</summary>
    public void RunActionOnSetActive() => RoadGroups.ShowFourth(p_ListItems, ref m_ObjItem);

    /// <summary>Swaps the places of three objects round: the first takes the third's, the third the second's, the second the first's.</summary>
    public static void RandomPosition(IReadOnlyList<Node> _ListPosition)
    {
        if (_ListPosition.Count < 3)
            return;
        var first = _ListPosition[0].Position;
        _ListPosition[0].Position = _ListPosition[2].Position;
        _ListPosition[2].Position = _ListPosition[1].Position;
        _ListPosition[1].Position = first;
    }

    /// <summary>The road runs at <paramref name="Speed"/>; after <paramref name="Timer"/> seconds it halts, unless that is -1.</summary>
    public void SetMoveBG(float Speed, float Timer) => Run(WaitForSetMoveBG(Speed, Timer));

    IEnumerable<Wait> WaitForSetMoveBG(float speed, float timer)
    {
        p_SpeedBG = speed;
        ST_Stop = false;
        if (timer == -1)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        yield return Wait.Seconds(timer);
        ST_Stop = true;
    }
}
