namespace Zingo.Animals1;

/// <summary>
/// One dirt spot on the alligator's teeth. Every physics step while it is dirty it tests the brush head against its box:
/// an overlap scrubs it, and after one, two and three seconds of scrubbing in all a foam bubble grows on it; at the third
/// its dirt is gone and it is done. It tells the game when the brush starts and stops touching it, and when it is done.
/// </summary>
public sealed class MNG_Alligator_Dirty : Component
{
    public MNG_Alligator_BongBong m_gBongBong01 = null!, m_gBongBong02 = null!, m_gBongBong03 = null!;
    public Collider m_BoxCollider2D = null!;
    public MNG_Alligator_Brush m_Brush = null!;

    float m_fCountTimeBrushing;
    bool m_isBrushingDone, m_isCollisionBrush;

    public event Action? BrushingDone, OnBrushing, OnPauseBrush;

    public bool IsBrusingDone => m_isBrushingDone;

    public bool IsCollisionBrush => m_isCollisionBrush;

    /// <summary>Seconds of scrubbing so far.</summary>
    public float Scrubbed => m_fCountTimeBrushing;

    MNG_Alligator_BongBong[] Bubbles => [m_gBongBong01, m_gBongBong02, m_gBongBong03];

    protected override void OnCreated()
    {
        foreach (var bubble in Bubbles)
            bubble.Node.IsActive = false;
        m_isBrushingDone = m_isCollisionBrush = false;
    }

    protected override void OnPhysicsStep()
    {
        if (m_isBrushingDone)
            return;
        if (m_BoxCollider2D.Bounds.Overlaps(m_Brush.BoudingBox))
        {
            BrushingTeeth();
            if (!m_isCollisionBrush)
            {
                m_isCollisionBrush = true;
                OnBrushing?.Invoke();
            }
        }
        else if (m_isCollisionBrush)
        {
            m_isCollisionBrush = false;
            OnPauseBrush?.Invoke();
        }
    }

    /// <summary>One physics step of scrubbing.</summary>
    public void BrushingTeeth()
    {
        if (m_isBrushingDone)
            return;
        m_Brush.PlaySoundCleaning();
        switch (m_fCountTimeBrushing)
        {
            case >= 3:
                m_gBongBong03.Node.IsActive = true;
                m_isBrushingDone = true;
                BrushingDone?.Invoke();
                Get<SpriteView>()?.IsEnabled = false;
                break;
            case >= 2:
                m_gBongBong02.Node.IsActive = true;
                break;
            case >= 1:
                m_gBongBong01.Node.IsActive = true;
                break;
        }
        m_fCountTimeBrushing += Time.Delta;
    }

    /// <summary>None of the spot's three bubbles is left.</summary>
    public bool AllClean() => Bubbles.All(bubble => !bubble.isActive);
}
