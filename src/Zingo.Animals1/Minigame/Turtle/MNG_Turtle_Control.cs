namespace Zingo.Animals1;

/// <summary>
/// The turtle's game: four turtles rest on the bank, and each one tapped wakes and walks. Four seconds after the fourth,
/// the storyboard follows. A child idle for ten seconds is shown the first turtle still resting.
/// </summary>
public sealed class MNG_Turtle_Control : PackMinigameManager
{
    const float HandAbove = 90, AfterLast = 4;

    public MNG_Turtle m_Turtle01 = null!, m_Turtle02 = null!, m_Turtle03 = null!, m_Turtle04 = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public float _time_free_run_tut_ = 10;

    readonly Timer m_fCountTimeRunTut = new();
    bool m_CanCount = true;
    int m_nCountDone;

    IEnumerable<MNG_Turtle> Turtles => [m_Turtle01, m_Turtle02, m_Turtle03, m_Turtle04];

    public int Woken => m_nCountDone;

    protected override void SetUp()
    {
        base.SetUp();
        m_CanCount = true;
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        foreach (var turtle in Turtles)
            turtle.OnTouch += CheckDone;
    }

    void CheckDone()
    {
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        if (++m_nCountDone < 4)
            return;
        m_CanCount = false;
        FinishGame(AfterLast);
    }

    protected override void OnUpdate()
    {
        if (!m_CanCount || !m_fCountTimeRunTut.TickEvery(_time_free_run_tut_))
            return;
        if (Turtles.FirstOrDefault(turtle => !turtle.IsTurtleRunning) is { } resting)
        {
            var above = resting.Node.Position + new Vector3(0, HandAbove, 0);
            m_HandTutorial.Touch(above, above);
        }
    }
}
