namespace Zingo.Fruits;

/// <summary>The strawberries: the child picks five off their bowl onto the board, and the camera closes in on them on their plate.</summary>
public sealed class CutStrawberryCtr : BerryCutter
{
    public override void ResultCutFruits() => ZoomSequence(m_PosZoom, CompleteCutFruits, ZoomOut);
}
