namespace Zingo.Animals1;

/// <summary>The ripple under the hand's fingertip: a flip-book of rings, one a physics step, while it runs.</summary>
public sealed class Hand_TouchAnim : Component
{
    public SpriteView m_MainRenderer = null!;
    public List<Sprite> m_arrSpriteAnim = [];
    public Sprite? m_StopSprite;

    bool m_isRun;
    float m_fDelayBetweenSprite;
    int m_nCurrentSprite;

    protected override void OnFirstFrame()
    {
        m_isRun = false;
        m_MainRenderer.Sprite = m_StopSprite;
    }

    /// <summary>Starts or stops the rings; the first shown after a start is the second of the book.</summary>
    public void Run(bool run, float DelayBetweenSprite)
    {
        (m_isRun, m_fDelayBetweenSprite, m_nCurrentSprite) = (run, DelayBetweenSprite, 1);
        m_MainRenderer.Sprite = m_StopSprite;
        m_MainRenderer.IsEnabled = run;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_isRun || m_arrSpriteAnim.Count == 0)
            return;
        if (m_nCurrentSprite >= m_arrSpriteAnim.Count)
            m_nCurrentSprite = 0;
        m_MainRenderer.Sprite = m_arrSpriteAnim[m_nCurrentSprite++];
    }
}
