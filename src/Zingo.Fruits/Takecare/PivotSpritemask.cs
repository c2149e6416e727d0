namespace Zingo.Fruits;

/// <summary>
/// The rising vapour of the sun round: after a wait its mask's window climbs through the three wisps for 200 frames while
/// they fade from half seen to nothing, so that the hot air seems to rise off the tree and vanish; then again.
/// </summary>
/// <remarks>The wait is drawn once, from 1 to 4 s, and kept for every cycle. It reads and writes only its mask's pivot.</remarks>
public sealed class PivotSpritemask : Component
{
    public const int RiseFrames = 200;
    public const float PivotStep = 0.02f, FadeStep = 0.0025f, StartAlpha = 0.5f;

    public Node? p_Vaporize1, p_Vaporize2, p_Vaporize3;
    public bool m_runOnStart = true;

    Vector2 m_Pivot, m_Pivotstart;
    float delay = -1;

    public void StartAnim() => Begin(Rand.Range(1f, 4f));

    public void StartAnimNow() => Begin(0);

    protected override void OnFirstFrame()
    {
        if (m_runOnStart)
            StartAnim();
    }

    // Hidden and shown again, the vapour starts its cycle afresh, with the wait it drew.
    protected override void OnEnabled()
    {
        if (delay >= 0)
            Begin(delay);
    }

    void Begin(float wait)
    {
        if (Get<SpriteMaskCus>() is not { } mask)
            return;
        (m_Pivot, m_Pivotstart) = (mask.pivot, mask.pivot);
        if (delay < 0)
            delay = wait;
        StopAllRoutines();
        Run(Cycle(mask));
    }

    IEnumerable<Wait> Cycle(SpriteMaskCus mask)
    {
        Node?[] wisps = [p_Vaporize1, p_Vaporize2, p_Vaporize3];
        while (true)
        {
            mask.pivot = m_Pivot = m_Pivotstart;
            foreach (var wisp in wisps)
                wisp?.Get<Visual>()?.Color = Color.White.WithAlpha(StartAlpha);
            yield return Wait.Seconds(delay);
            for (var frame = 0; frame < RiseFrames; frame++)
            {
                m_Pivot.Y -= PivotStep;
                mask.pivot = m_Pivot;
                foreach (var wisp in wisps)
                {
                    if (wisp?.Get<Visual>() is { } picture)
                        picture.Color = picture.Color.WithAlpha(picture.Color.A - FadeStep);
                }
                yield return Wait.EndOfFrame;
            }
        }
    }
}
