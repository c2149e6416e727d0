namespace Zingo.Common;

/// <summary>A circle that closes in on the thing to touch, and widens away again.</summary>
public class MN_GuideControll : Component
{
    /// <summary>How many times its focused size the circle is while it points at nothing.</summary>
    public const float Widening = 13;

    public Node? m_CircleGuide;

    /// <summary>The seconds that closing in and widening take.</summary>
    public float SpeedGuide = 0.8f;

    /// <summary>How far above the target the circle stops.</summary>
    public float ValueHight;

    public Vector3 SizeGuide = Vector3.One;

    /// <summary>
    /// Whether the circle shows a tap on its target, as it does by itself; a game whose hand shows another move there, as a
    /// swipe, says not, so that the circle does not read as a tap that nothing answers.
    /// </summary>
    public bool ShowsTap = true;

    /// <summary>How many times its focused size the circle starts closing in from, and widens away to.</summary>
    public float StartWidening = Widening;

    protected virtual float WideFactor => StartWidening;

    public void ActiveGuide(Node target, Action? onDone = null)
    {
        if (!m_CircleGuide.IsAlive())
            return;
        m_CircleGuide.IsActive = true;
        // A circle closing in behind a panel, out of sight, shows the child nothing.
        if (m_CircleGuide.IsActiveInScene && ShowsTap)
            HintLog.NoteTapOn(target);
        m_CircleGuide.MoveTo(target.Position + new Vector3(0, ValueHight, 0), SpeedGuide);
        m_CircleGuide.ScaleTo(SizeGuide, SpeedGuide).Then(() => onDone?.Invoke());
    }

    /// <summary>Widens the circle and then deactivates this node, which whoever guides again must activate.</summary>
    public void DeActiveGuide()
    {
        if (m_CircleGuide.IsAlive())
            m_CircleGuide.ScaleTo(SizeGuide * WideFactor, SpeedGuide).Then(() => Node.IsActive = false);
    }
}
