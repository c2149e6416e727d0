namespace Zingo.Mechanics.ShapeTracing;

/// <summary>Holds a shape's line and the two widths between which it swells.</summary>
public sealed class LineRenderShapeControll : Component
{
    public LineView? m_LineRender;
    public float m_MinLineWidth, m_MaxLineWidth;

    public void SetLineRender(LineView lineRender, float minWidth, float maxWidth) =>
        (m_LineRender, m_MinLineWidth, m_MaxLineWidth) = (lineRender, minWidth, maxWidth);
}
