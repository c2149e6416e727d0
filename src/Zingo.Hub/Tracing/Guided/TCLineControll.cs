namespace Zingo.Hub.Tracing;

/// <summary>The line that the bot's pen leaves behind.</summary>
sealed class TCLineControll : Component
{
    /// <summary>How far the target moves before the line gets another point.</summary>
    public float m_DisUpate = 3;

    Node? m_Target;

    LineView Line => field ??= Require<LineView>();

    public void StartUpdateLine(Node target, Color color) => (m_Target, Line.Points, Line.Color) = (target, [target.XY], color);

    public void StopUpdateLine() => m_Target = null;

    public void DestroyLine() => Node.Destroy();

    protected override void OnUpdate()
    {
        if (m_Target is not null && Vector2.Distance(Line.Points[^1], m_Target.XY) > m_DisUpate)
            Line.Points.Add(m_Target.XY);
    }
}
