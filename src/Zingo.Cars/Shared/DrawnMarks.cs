namespace Zingo.Cars;

/// <summary>
/// A cross drawn as two strokes by two pens at <see cref="p_Speed"/> units a second: 120 by 120 units from its node, lower
/// left to upper right, then upper left to lower right. Each stroke's line, in the world, follows its pen.
/// </summary>
public sealed class Drawing1line : Component
{
    public const string Layer = "UI";

    public Node? p_LineObj1, p_LineObj2;
    public float p_Speed = 400;
    public Vector3 m_Pos0, m_Pos0_2, m_Pos1, m_Pos1_2;
    public bool m_IsDrawing1, m_IsDrawing2;

    LineView? line1, line2;

    protected override void OnCreated()
    {
        (line1, line2) = (p_LineObj1?.Get<LineView>(), p_LineObj2?.Get<LineView>());
        foreach (var line in new[] { line1, line2 }.OfType<LineView>())
            (line.SortingLayer, line.InWorld) = (Layer, true);
    }

    protected override void OnFirstFrame()
    {
        // The corners, in the node's own space.
        (m_Pos0, m_Pos0_2, m_Pos1, m_Pos1_2) = (new(0, -20, 0), new(120, -20, 0), new(120, 100, 0), new(0, 100, 0));
        if (p_LineObj1 is null || p_LineObj2 is null)
            return;
        p_LineObj1.LocalPosition = m_Pos0;
        p_LineObj2.LocalPosition = m_Pos1_2;
        line1?.Points = [p_LineObj1.XY, p_LineObj1.XY];
        line2?.Points = [p_LineObj2.XY, p_LineObj2.XY];
        m_IsDrawing1 = true;
        p_LineObj1.MoveLocalTo(m_Pos1, p_Speed).BySpeed().Eased(Ease.Linear).Then(() =>
        {
            m_IsDrawing2 = true;
            p_LineObj2.MoveLocalTo(m_Pos0_2, p_Speed).BySpeed().Eased(Ease.Linear);
        });
    }

    protected override void OnUpdate()
    {
        if (m_IsDrawing1 && line1 is { Points.Count: >= 2 } first && p_LineObj1 is { } pen1)
            first.Points[1] = pen1.XY;
        if (m_IsDrawing2 && line2 is { Points.Count: >= 2 } second && p_LineObj2 is { } pen2)
            second.Points[1] = pen2.XY;
    }
}

/// <summary>
/// A tick drawn as one line, in the world, with a bend: 50 units down to the right in 0.4 s, then 120 up to the right in
/// 0.7 s, from 50 units above its node.
/// </summary>
public sealed class Drawing2line : Component
{
    const float FirstSeconds = 0.4f, SecondSeconds = 0.7f;

    public Node? p_LineObj;
    public Vector3 m_Pos0, m_Pos1, m_Pos2;
    public bool m_IsDrawing1, m_IsDrawing2;

    LineView? line;

    protected override void OnCreated()
    {
        line = p_LineObj?.Get<LineView>();
        if (line is not null)
            (line.SortingLayer, line.InWorld) = (Drawing1line.Layer, true);
    }

    protected override void OnFirstFrame()
    {
        m_Pos0 = new(0, 50, 0);
        if (line is not { Points.Count: > 2 } || p_LineObj is not { } pen)
            return;
        (m_Pos1, m_Pos2) = (new(50, 0, 0), new(170, 120, 0));
        pen.LocalPosition = m_Pos0;
        (line.Points[0], line.Points[1], line.Points[2]) = (pen.XY, pen.XY, pen.XY);
        m_IsDrawing1 = true;
        pen.MoveLocalTo(m_Pos1, FirstSeconds).Eased(Ease.Linear).Then(() =>
        {
            (m_IsDrawing1, m_IsDrawing2) = (false, true);
            pen.LocalPosition = m_Pos1;
            (line.Points[1], line.Points[2]) = (pen.XY, pen.XY);
            pen.MoveLocalTo(m_Pos2, SecondSeconds).Eased(Ease.Linear);
        });
    }

    protected override void OnUpdate()
    {
        if (line is not { Points.Count: > 2 } || p_LineObj is not { } pen)
            return;
        if (m_IsDrawing1)
            line.Points[1] = pen.XY;
        else if (m_IsDrawing2)
            line.Points[2] = pen.XY;
    }
}

/// <summary>Keeps its object upright in the world whatever its parents do, at every physics step.</summary>
public sealed class RotationLocker : Component
{
    protected override void OnPhysicsStep() => Node.EulerAngles = Vector3.Zero;
}

/// <summary>A rain that comes <see cref="delayTime"/> seconds after its component is switched on, each time.</summary>
public sealed class Stormbringer : Component
{
    public Node? rain;
    public float delayTime;

    protected override void OnEnabled()
    {
        rain?.IsActive = false;
        After(delayTime, ActiveRain);
    }

    public void ActiveRain() => rain?.IsActive = true;
}
