namespace Zingo.Alphabet;

/// <summary>
/// Sits on a bubble's ball and gives the bubble its own wobbling pace, between half and four fifths of the usual, so
/// that no two bubbles bob in step.
/// </summary>
public sealed class EventBubble : Component
{
    public const float SlowestPace = 0.5f, FastestPace = 0.8f;

    public Node? P_Parent;

    /// <summary>The bubble's pace, 1 until the bubble starts.</summary>
    public float m_Speed { get; private set; } = 1;

    protected override void OnCreated() => P_Parent = Node.Parent;

    protected override void OnFirstFrame() => m_Speed = Rand.Range(SlowestPace, FastestPace);
}

/// <summary>The bubble game's bench helper: at the start it can put a test object where a marker stands.</summary>
public sealed class BubbleManager : Component
{
    static readonly Slot<BubbleManager?> instance = new();

    public Node? p_ObjTest, m_PosStart;
    public bool p_IsUpdate;
    public Vector3 p_PosDefault;
    public float p_Distance = 400;

    public static BubbleManager? ST_Instance => instance.Value;

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        if (p_IsUpdate && p_ObjTest is not null && m_PosStart is not null)
            p_ObjTest.Position = m_PosStart.Position;
    }
}

/// <summary>A bench check: each frame it tells the log whether the boxes of two objects overlap.</summary>
public sealed class InterSectEx : Component
{
    public Node? p_OBj1, p_OBj2;
    public Collider? m_Box1, m_Box2;

    /// <summary>Whether the two boxes overlapped in the last frame.</summary>
    public bool m_IsIntersect { get; private set; }

    protected override void OnFirstFrame() => m_Box1 = p_OBj1?.Get<Collider>();

    protected override void OnUpdate()
    {
        m_Box2 = p_OBj2?.Get<Collider>();
        m_IsIntersect = m_Box1 is not null && m_Box2 is not null && m_Box1.Bounds.Overlaps(m_Box2.Bounds);
        if (m_IsIntersect)
            Log.Error($"{p_OBj1!.Name}  Collider {p_OBj2!.Name}");
    }
}

/// <summary>A bench pointer: it follows a finger that drags it and tells the log what lies under a finger that comes down on it.</summary>
public sealed class TesPointer : Component, IPressHandler, IDragHandler
{
    void IPressHandler.OnPress(Pointer pointer)
    {
        Log.Info("OnPointerDown");
        Log.Error($" nhan {pointer.Over?.Name}");
    }

    void IDragHandler.OnDrag(Pointer pointer) => Node.Position = pointer.WorldPosition with { Z = 0 };
}
