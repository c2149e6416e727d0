namespace Zingo.Animals1;

/// <summary>
/// A food of the feeding: it follows the finger while held, and once let go flies in an arc, over a high point on the side
/// where it was let go and down into the animal's mouth, and is eaten. A food let go cannot be taken again.
/// </summary>
public sealed class DragFood : Component, IPressHandler, IReleaseHandler
{
    const float PhysicsStep = 0.02f, Near = 10, Lift = 300, Overhead = 500, LiftShort = 100, FirstLeg = 6, SecondLeg = 7;

    /// <summary>How far to the side of the mouth where it was let go the arc's high point leans.</summary>
    const float Aside = 150;

    /// <summary>
    /// The mouth, in the space of the food's parent, where the animal at the middle shows it. A food let go on the far side
    /// of the animal flies round to it too: mirrored there, as for an animal facing the child, it would fall into the back
    /// of one whose head turns to a side.
    /// </summary>
    public Vector3 m_v3PosInSpine;

    bool m_isDrag, m_isChose;
    SpriteView? m_renderer;
    HitBox? m_boxCollider2D;

    public event Action? OnTouch;

    public event Action? OnChoose;

    public event Action<int>? OnChooseDone;

    public bool IsChose => m_isChose;

    public bool IsDragging => m_isDrag;

    public HitBox BoxCollider2D => m_boxCollider2D ??= Require<HitBox>();

    protected override void OnFirstFrame()
    {
        m_isChose = false;
        m_renderer = Get<SpriteView>();
        m_boxCollider2D ??= Get<HitBox>();
    }

    public void OnPress(Pointer pointer)
    {
        Node.Position = WorldAt(pointer.Position);
        m_isDrag = true;
        OnTouch?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_isDrag)
            Node.Position = WorldAt(Input.Position);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!m_isDrag)
            return;
        m_isDrag = false;
        BoxCollider2D.IsEnabled = false;
        var over = pointer.Over is { } hit && hit.IsAlive() ? WorldAt(pointer.Position).X : 0;
        Run(Fly(over));
    }

    IEnumerable<Wait> Fly(float x)
    {
        OnChoose?.Invoke();
        if (x == 0)
            x = WorldAt(Input.Position).X;
        var dir = x > 0 ? 1 : -1;
        var scale = Node.LocalScale;
        var now = Node.LocalPosition;
        var parentScale = Node.Parent?.LocalScale.Y ?? 1;
        var high = new Vector3(
            (2 * (m_v3PosInSpine.X + dir * Aside) + now.X) / 3,
            now.Y > m_v3PosInSpine.Y ? MathF.Max(now.Y + Lift, scale.Y * Lift * parentScale - LiftShort) : m_v3PosInSpine.Y + Overhead,
            0);
        foreach (var wait in Leg(high, FirstLeg))
            yield return wait;
        foreach (var wait in Leg(m_v3PosInSpine, SecondLeg))
            yield return wait;
        Node.LocalScale = scale;
        if (OnChooseDone is null)
            yield break;
        OnChooseDone(-1);
        m_renderer?.IsEnabled = false;
        m_isChose = true;
    }

    IEnumerable<Wait> Leg(Vector3 to, float pace)
    {
        for (var t = 0f; Vector3.Distance(Node.LocalPosition, to) >= Near; t += PhysicsStep / pace)
        {
            yield return Wait.PhysicsStep;
            Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, to, Math.Clamp(MathF.Sin(t * MathF.PI / 2), 0, 1));
        }
    }

    static Vector3 WorldAt(Vector2 screen) => Camera.Main.ScreenToWorld(screen) with { Z = 0 };
}
