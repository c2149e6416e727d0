namespace Zingo.Hub.BotGames;

/// <summary>Keeps a waiting bot lively: it idles, and does one of its tricks after a while or when it is tapped.</summary>
/// <remarks>The first wait runs in both modes; only <see cref="RandomMode.Auto"/> starts another.</remarks>
public sealed class CFeatureGameRandomAnim : Component, IPressHandler, IReleaseHandler
{
    public RandomMode m_RandomMode;
    public string m_DefaultAnim = "";
    public List<string> m_RandomAnimPool = [];
    public Vector2 m_RandomIntervalRange = new(1.5f, 4);

    readonly Timer m_RandomTimer = new();

    // The figure's shows draw from dice of their own, so that a touch elsewhere, whose sparkle draws from the game's, never
    // changes which trick comes next or when.
    Random m_Dice = null!;
    RigView m_SkeGraphic = null!;
    bool m_IsMouseDown;
    bool m_AllowToTap = true;
    bool m_IsTimerDone;
    int m_LastRandomIndex = -1;

    /// <summary>Whether a tap or the timer alone starts the next of the figure's little shows.</summary>
    public enum RandomMode { Manual, Auto }

    /// <summary>While this is false the end of an animation is ignored.</summary>
    public bool ProcessTapAnim { get; set; } = true;

    public Signal OnBeginTap { get; } = new();
    public Signal OnFinishAnimTap { get; } = new();

    public Timer GetRandomTimer() => m_RandomTimer;

    public void ResetData() => (m_IsMouseDown, m_AllowToTap) = (false, true);

    public void PerformRandomAnim()
    {
        if (m_RandomAnimPool.Count > 0)
            m_SkeGraphic.Play(m_RandomAnimPool[PickIndex()]);
    }

    public void OnPress(Pointer pointer) => m_IsMouseDown |= m_RandomMode == RandomMode.Manual && m_AllowToTap;

    public void OnRelease(Pointer pointer)
    {
        var isTap = m_IsMouseDown && m_AllowToTap && m_RandomAnimPool.Count > 0;
        m_IsMouseDown = false;
        if (!isTap)
            return;
        OnBeginTap.Raise();
        m_AllowToTap = false;
        PerformRandomAnim();
    }

    protected override void OnCreated()
    {
        m_Dice = new Random(Rand.Range(0, int.MaxValue));
        m_SkeGraphic = Require<RigView>();
        m_SkeGraphic.Completed += OnAnimComplete;
        ArmTimer();
    }

    protected override void OnUpdate()
    {
        if (!m_RandomTimer.IsEnabled || !m_RandomTimer.Tick())
            return;
        m_IsTimerDone = true;
        PerformRandomAnim();
    }

    void OnAnimComplete(RigPlay play)
    {
        if (!ProcessTapAnim)
            return;
        OnFinishAnimTap.Raise();

        // An idle that is looping already runs on, since restarting it would show as a twitch.
        if (play.Name != m_DefaultAnim || !play.Loop)
            m_SkeGraphic.Play(m_DefaultAnim, loop: true);
        m_AllowToTap = true;
        if (m_RandomMode == RandomMode.Auto && m_IsTimerDone)
            ArmTimer();
    }

    void ArmTimer()
    {
        m_IsTimerDone = false;
        m_RandomTimer.SetCountDown(float.Lerp(m_RandomIntervalRange.X, m_RandomIntervalRange.Y, m_Dice.NextSingle()));
    }

    /// <summary>Never the same trick twice in a row, unless there is only one.</summary>
    int PickIndex()
    {
        var count = m_RandomAnimPool.Count;
        var index = m_Dice.Next(count);
        return m_LastRandomIndex = index == m_LastRandomIndex ? (index + (m_Dice.Next(2) * 2 - 1) + count) % count : index;
    }
}
