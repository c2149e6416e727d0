namespace Zingo.Animals1;

/// <summary>
/// The hand that shows a child what to do: a tap at a point, or a press, a drag to another point and a let-go, pulling a
/// food along. Each demonstration runs on physics steps: the hand moves 500 units a second, presses for a second with its
/// ripple, waits half a second with <see cref="AnimDone"/> set, hides and raises <see cref="OnDone"/>. A second request
/// while one runs starts a second routine beside the first; <see cref="ForceStop"/> ends all of them without
/// <see cref="OnDone"/> and puts the pulled food back where the drag found it.
/// </summary>
public sealed class Hand_Tutorial : Component
{
    const float PhysicsStep = 0.02f, Speed = 500, Arrived = 10, PressSeconds = 1, SettleSeconds = 0.5f, RippleStep = 0.02f;

    /// <summary>Half the height of the virtual screen over its width, by which a drag from below starts under the screen.</summary>
    const float BelowScreen = 432;

    public Hand_TouchAnim m_Anim = null!;
    public SpriteView m_Renderer = null!;

    Node? m_gFollow;
    Vector3 m_v3OriginGFollow, m_v3AppearPos, m_v3DeltaPosFollow;
    bool m_AnimDone = true;
    Vector3? m_v3Size;

    /// <summary>Raised at the end of every demonstration that runs to its end.</summary>
    public event Action? OnDone;

    /// <summary>False from the start of a demonstration until its last ripple has ended.</summary>
    public bool AnimDone => m_AnimDone;

    /// <summary>Shows a tap: the hand goes from the start to the end point, presses there, and hides.</summary>
    public void Touch(Vector3 startPoint, Vector3 endPoint)
    {
        Face(endPoint.XY, endPoint.XY);
        m_Renderer.IsEnabled = true;
        HintLog.Note(Node, HintGesture.Tap, endPoint.XY);
        Run(TouchSteps(startPoint, endPoint));
    }

    /// <summary>
    /// Shows a drag, from below the screen when <paramref name="isMoveToStart"/>, pulling <paramref name="Gfollow"/> along,
    /// and pressing at its end for <paramref name="held"/> seconds, or a second if that is less.
    /// </summary>
    public void DragnDrop(Vector3 startPoint, Vector3 endPoint, Node? Gfollow, bool isMoveToStart, float held = 0)
    {
        m_v3AppearPos = isMoveToStart ? new Vector3(0, -BelowScreen * Camera.Main.Aspect, 0) : startPoint;
        Face(startPoint.XY, endPoint.XY);
        m_Renderer.IsEnabled = true;
        Node.Position = m_v3AppearPos;
        if (Gfollow is not null)
        {
            (m_gFollow, m_v3OriginGFollow) = (Gfollow, Gfollow.Position);
            m_v3DeltaPosFollow = startPoint - m_v3OriginGFollow;
        }
        HintLog.Note(Node, HintGesture.Drag, startPoint.XY, endPoint.XY, held);
        Run(DragSteps(startPoint, endPoint, MathF.Max(PressSeconds, held)));
    }

    /// <summary>Turns the hand so that it stands whole on the screen where it presses.</summary>
    void Face(Vector2 start, Vector2 end)
    {
        var finger = m_Renderer.Node;
        m_v3Size ??= finger.LocalScale;
        var facing = GuideBuilding.HandFacing(Node.WorldToScreen(start), Node.WorldToScreen(end));
        finger.LocalScale = m_v3Size.Value * new Vector3(facing, 1);
    }

    public void ForceStop()
    {
        m_AnimDone = true;
        StopAllRoutines();
        if (m_gFollow.IsAlive())
            m_gFollow.Position = m_v3OriginGFollow;
        m_Anim.Run(false, RippleStep);
        m_Anim.Node.Get<SpriteView>()?.IsEnabled = false;
        m_Renderer.IsEnabled = false;
    }

    IEnumerable<Wait> TouchSteps(Vector3 startPoint, Vector3 endPoint)
    {
        m_AnimDone = false;
        Node.Position = startPoint;
        m_Anim.Node.IsActive = true;
        while (!Step(endPoint))
            yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        foreach (var wait in PressAndFinish(last: true))
            yield return wait;
    }

    IEnumerable<Wait> DragSteps(Vector3 startPoint, Vector3 endPoint, float held)
    {
        m_Anim.Node.IsActive = true;
        m_AnimDone = false;
        while (!Step(startPoint))
            yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        foreach (var wait in PressAndFinish(last: false))
            yield return wait;
        var follow = m_gFollow;
        while (true)
        {
            var arrived = Step(endPoint);
            if (follow.IsAlive())
                follow.Position = MoveTowards(Node.Position - m_v3DeltaPosFollow, endPoint - m_v3DeltaPosFollow, Speed * PhysicsStep);
            if (arrived)
                break;
            yield return Wait.PhysicsStep;
        }
        yield return Wait.PhysicsStep;
        foreach (var wait in PressAndFinish(last: true, held))
            yield return wait;
        if (m_gFollow.IsAlive())
            m_gFollow.Position = m_v3OriginGFollow;
    }

    IEnumerable<Wait> PressAndFinish(bool last, float pressed = PressSeconds)
    {
        m_Anim.Run(true, RippleStep);
        yield return Wait.Seconds(pressed);
        m_Anim.Run(false, RippleStep);
        if (!last)
            yield break;
        m_AnimDone = true;
        yield return Wait.Seconds(SettleSeconds);
        m_Renderer.IsEnabled = false;
        OnDone?.Invoke();
    }

    /// <summary>One step of the hand towards a point; true once it is nearer than <see cref="Arrived"/>.</summary>
    bool Step(Vector3 target)
    {
        Node.Position = MoveTowards(Node.Position, target, Speed * PhysicsStep);
        return Vector3.Distance(Node.Position, target) < Arrived;
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var way = to - from;
        var length = way.Length();
        return length <= most || length == 0 ? to : from + way / length * most;
    }
}
