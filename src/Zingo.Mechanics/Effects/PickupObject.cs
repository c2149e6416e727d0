namespace Zingo.Mechanics.Effects;

/// <summary>Lifts its node: it grows on its way up to one place, then shrinks on its way down to another.</summary>
/// <remarks>A line can swell and shrink with it. The line's test comes second, so only with a line can the lift loop.</remarks>
public sealed class PickupObject : Component
{
    public float maxScale = 2, minScale = 1;

    /// <summary>The place that it rises to, and the one where it is set down, which becomes its parent.</summary>
    public Node? UpPos, DesPos;

    /// <summary>Units a second.</summary>
    public float Speed = 150;

    /// <summary>The share of the remaining growth that a second makes up.</summary>
    public float shrinkSpeed;

    /// <summary>The share of its size within which a size counts as reached.</summary>
    public float percentDiffAllow = 0.02f;

    /// <summary>The order that its sprite takes once it is down.</summary>
    public int layer = 5;

    public bool IsLoop;

    LineView? m_LineRender;
    float m_MinLineWidth, m_MaxLineWidth;
    Vector3 targetScale;

    /// <summary>The phases of a lift.</summary>
    public enum EStateMove { EStateStart, EStateUp, EStateDown, EStateDone }

    public EStateMove curState { get; private set; }

    public bool IsTargetScale { get; private set; }

    public void Move()
    {
        if (DesPos is not null)
            Node.SetParent(DesPos);
        Enter(EStateMove.EStateUp);
    }

    public void ScaleUp() => targetScale = new(maxScale);

    public void ScaleDown() => targetScale = new(minScale);

    public void SetLineRender(LineView line, float minWidth, float maxWidth) =>
        (m_LineRender, m_MinLineWidth, m_MaxLineWidth) = (line, minWidth, maxWidth);

    protected override void OnUpdate()
    {
        if (curState == EStateMove.EStateUp)
            Step(UpPos, next: EStateMove.EStateDown, nextByLine: EStateMove.EStateDown);
        else if (curState == EStateMove.EStateDown)
            Step(DesPos, next: EStateMove.EStateDone, nextByLine: IsLoop ? EStateMove.EStateUp : EStateMove.EStateDone);
        else if (curState == EStateMove.EStateDone)
            Get<SpriteView>()?.Order = layer;
    }

    void Step(Node? goal, EStateMove next, EStateMove nextByLine)
    {
        if (Resize(Node))
            Enter(next);
        if (m_LineRender is { } line)
        {
            if (Resize(line.Node))
                Enter(nextByLine);
            float grown = Maths.InverseLerp(minScale, maxScale, line.Node.LocalScale.X);
            line.Width = float.Lerp(m_MinLineWidth, m_MaxLineWidth, grown);
        }
        if (goal is not null)
            Node.Position = Vector2.MoveTowards(Node.XY, goal.XY, Speed * Time.Delta).WithZ(0);
    }

    /// <summary>Brings a node nearer to the wanted size, unless it is there, which it answers.</summary>
    bool Resize(Node node)
    {
        var scale = node.LocalScale;
        IsTargetScale = Vector3.DistanceSquared(scale, targetScale) <= (scale * percentDiffAllow).LengthSquared();
        if (!IsTargetScale)
            node.LocalScale = Vector3.Lerp(scale, targetScale, Maths.Clamp01(Time.Delta * shrinkSpeed));
        return IsTargetScale;
    }

    void Enter(EStateMove state)
    {
        curState = state;
        if (state == EStateMove.EStateUp)
            ScaleUp();
        else
            ScaleDown();
    }
}
