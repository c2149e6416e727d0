using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>Paints one stroke in a theme. It takes the manager's drawing over from the tracer before it.</summary>
/// <remarks>
/// The line shows a point a little after it was drawn, so whatever sits on the line is placed as the line grows. Once the whole
/// figure is done the tracer plays its effect, and reports to the manager when that is over.
/// </remarks>
abstract class Tracer : Component
{
    // Long enough to even out the trembling of a finger.
    const float HeadingLength = 0.7f;

    /// <summary>Whether the finished stroke is drawn closed.</summary>
    public bool m_IsCompletedRenderLoop;

    /// <summary>The least distance between two things strewn on the line.</summary>
    public float m_PointDistanceInterval = 1;

    CAnimatedLineRenderer m_AnimatedLineRenderer = null!;
    CTraceEffect effect = null!;
    int m_LastPointCount;
    Vector2 m_LastDistancePos;

    protected List<Vector2> Points => m_AnimatedLineRenderer.Points;

    /// <summary>The angle at which the line sets out.</summary>
    protected float StartHeading => (Points.PointAlong(HeadingLength) - Points[0]).Angle;

    /// <summary>The angle at which the line arrives at its tip.</summary>
    protected float TipHeading => (Points[^1] - Points.PointAlong(Points.Length() - HeadingLength)).Angle;

    /// <summary>Whether the stroke's last point has been drawn, although the line may still be on its way there.</summary>
    protected bool IsFinished { get; private set; }

    protected override void OnFirstFrame()
    {
        (m_AnimatedLineRenderer, effect) = (Require<CAnimatedLineRenderer>(), Require<CTraceEffect>());
        var manager = CTraceManager.Instance;
        effect.SetupData(m_AnimatedLineRenderer, manager.OnTracerDone);
        manager.OnDrawTileTex = DrawTiledTex;
        manager.OnClearTrace = ClearLineRenderer;
        manager.OnPlayTraceEffect += PlayTraceEffect;
    }

    protected override void OnLateUpdate()
    {
        if (Points.Count == m_LastPointCount)
            return;
        m_LastPointCount = Points.Count;
        if (Points.Count == 0)
            return;
        if (Points.Count == 1)
            m_LastDistancePos = Points[0];
        OnLineGrew();
        if (Vector2.Distance(m_LastDistancePos, Points[^1]) >= m_PointDistanceInterval)
            Strew(m_LastDistancePos = Points[^1]);
    }

    protected virtual void OnLineGrew() { }

    /// <summary>The line has come another interval further.</summary>
    protected virtual void Strew(Vector2 place) { }

    protected virtual void OnStrokeFinished() { }

    /// <summary>Takes away whatever was put on the line.</summary>
    protected virtual void ResetData() { }

    protected virtual void BeforeEffect() { }

    void DrawTiledTex(Vector2 worldPos, bool forceDrawing)
    {
        m_AnimatedLineRenderer.Enqueue(worldPos);
        IsFinished = forceDrawing;
        if (IsFinished)
            OnStrokeFinished();
    }

    void ClearLineRenderer(float duration)
    {
        m_LastPointCount = 0;
        ResetData();
        effect.ResetData();
        m_AnimatedLineRenderer.ResetAfterSeconds(duration);
    }

    void PlayTraceEffect(float delay)
    {
        m_AnimatedLineRenderer.SetLoop(m_IsCompletedRenderLoop);
        After(delay, () =>
        {
            BeforeEffect();
            effect.Play(TraceEffectMode.Play_Once);
        });
    }
}
