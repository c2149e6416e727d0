namespace Zingo.Common;

/// <summary>Makes a decoration pulse and swing for ever.</summary>
public sealed class AnimScaleControl : Component
{
    /// <summary>Whether the pulse, and the swing, start with the first frame.</summary>
    public bool m_IsScale, m_IsRotate;

    /// <summary>The factor at the far end of the pulse.</summary>
    public float m_ValueScale = 1;

    /// <summary>The seconds of one leg of the pulse, and of the swing.</summary>
    public float m_SpeedScale, m_SpeedRotate;
    public Vector3 m_ValueRotateStart, m_ValueRotateEnd;

    Vector3 m_originScale;
    Tween? scaleTweener, rotateTweener;

    public void StartAnimScaleLoop()
    {
        SaveLocalScaleValue();
        scaleTweener = Node.ScaleTo(m_originScale * m_ValueScale, m_SpeedScale).Linear().Forever(LoopKind.BackAndForth);
    }

    public void StartAnimRotateLoop() => rotateTweener = Node.TurnTo(m_ValueRotateStart, m_SpeedRotate).Linear().Then(() =>
        rotateTweener = Node.TurnTo(m_ValueRotateEnd, m_SpeedRotate).Linear().Forever(LoopKind.BackAndForth));

    /// <summary>Goes back to the scale that was saved last.</summary>
    public void StopScaleLoop()
    {
        scaleTweener?.Kill();
        Node.LocalScale = m_originScale;
    }

    public void StopRotateLoop() => rotateTweener?.Kill();

    public void SaveLocalScaleValue() => m_originScale = Node.LocalScale;

    public void SaveLocalScaleValue(Vector3 scale) => m_originScale = scale;

    public Vector3 GetLocalScaleValue() => m_originScale;

    protected override void OnFirstFrame()
    {
        SaveLocalScaleValue();
        if (m_IsScale)
            StartAnimScaleLoop();
        if (m_IsRotate)
            StartAnimRotateLoop();
    }
}
