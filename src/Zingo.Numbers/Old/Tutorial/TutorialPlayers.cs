using Zingo.Mechanics.StrokeGames;

namespace Zingo.Numbers.Old;

/// <summary>The tutorial's digits.</summary>
public enum NUMBER { NUMB_0, NUMB_1, NUMB_2, NUMB_3, NUMB_4, NUMB_5, NUMB_6, NUMB_7, NUMB_8, NUMB_9 }

/// <summary>
/// The one the child drags in the path tutorial: it holds what the tutorial and its checkpoints read, switches its little
/// walk on and off, and tells when the end has been reached.
/// </summary>
sealed class PlayerNew : Component
{
    public event PlayerHandle? OnEnd;

    public NUMBER m_number;

    /// <summary>Where a finger takes hold.</summary>
    public SpriteView m_renderer = null!;

    /// <summary>What the checkpoints meet.</summary>
    public Collider m_collider = null!;

    /// <summary>Its little walk, if it has one.</summary>
    public Animator? m_Animator;

    /// <summary>Those who trail behind it.</summary>
    public Node[] m_transformSprite = [];

    public void RunAnimation(bool on_off) => m_Animator?.IsEnabled = on_off;

    public void EndPlay() => OnEnd?.Invoke();

    // Cues of its animations, named after the digits, that ask nothing of it.
    public void Number_0() { }

    public void Number_1() { }

    public void Number_2() { }

    public void Number_3() { }

    public void Number_4() { }

    public void Number_5() { }

    public void Number_6() { }

    public void Number_7() { }

    public void Number_8() { }

    public void Number_9() { }
}

/// <summary>What the finger tracker reports through.</summary>
public delegate void EventTouch();

/// <summary>
/// The tutorial's finger: it turns the held finger's place into a world point and reports each move of half a unit or
/// more, counted from the point last reported. The point stays where the finger left, so a new touch is reported only
/// once it lands half a unit away.
/// </summary>
sealed class PLayer : Component
{
    const float LeastMove = 0.5f;

    static readonly Slot<PLayer?> _Instance = new(() => null);

    public event EventTouch? OnChangePoint;

    /// <summary>Declared for listeners; nothing raises it.</summary>
    public event EventTouch? OnTouchUp
    {
        add { }
        remove { }
    }

    public Vector2 m_v2NewPoint, m_v2OldPoint, m_v2Input;

    public static PLayer? m_Player => _Instance.Value;

    public Vector2 m_v2TouchWorldPoint => m_v2NewPoint;

    protected override void OnCreated()
    {
        _Instance.Value = this;
        (m_v2OldPoint, m_v2NewPoint) = (Vector2.Zero, Vector2.Zero);
    }

    protected override void OnUpdate()
    {
        if (Input.Held)
        {
            m_v2Input = Input.Position;
            m_v2NewPoint = Camera.Main.ScreenToWorld(m_v2Input).XY;
        }
        if (Vector2.Distance(m_v2OldPoint, m_v2NewPoint) < LeastMove)
            return;
        m_v2OldPoint = m_v2NewPoint;
        OnChangePoint?.Invoke();
    }

    protected override void OnDestroyed()
    {
        if (_Instance.Value == this)
            _Instance.Value = null;
    }
}
