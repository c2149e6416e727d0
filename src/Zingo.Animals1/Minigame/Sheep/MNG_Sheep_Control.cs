namespace Zingo.Animals1;

/// <summary>
/// The sheep's game of the farm: three woolly sheep come to the shearing spot one after another; the child rubs the held
/// scissor over each one's wool until it is shorn, jumps for joy and trots off, and the next walks in. When the third has
/// left, its story follows at once. While the child leaves the scissor alone, after <see cref="m_fHintSeconds"/> the
/// hand drags it onto the wool and holds it there for as long as the sheep still wants cutting, again after each
/// demonstration and each release.
/// </summary>
/// <remarks>
/// Its start, after every sheep's own: the pack's bar, the countdown, the hand and scissor heard, sheep 1 sent to the spot,
/// and every sheep's events heard. A frame: nothing while the scissor is held; else the countdown, whose end starts the
/// hand's drag with the scissor in tow. The countdown waits while no sheep stands at the spot.
/// </remarks>
public sealed class MNG_Sheep_Control : PackMinigameManager
{
    /// <summary>Where the hand's demonstration takes the scissor: onto the wool of the sheep at the spot.</summary>
    public static readonly Vector3 HintTarget = new(120, 0, 0);

    public const int Sheep = 3;

    /// <summary>How much longer than the cutting still wanted the hand holds the scissor on the wool.</summary>
    const float HeldBeyondCut = 0.5f;

    public MNG_Sheep m_Sheep01 = null!, m_Sheep02 = null!, m_Sheep03 = null!;
    public MNG_Sheep_Scissor m_Scissor = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public Timer m_TimerTouchScissor = null!;
    public int m_nCountDone;

    /// <summary>The countdown to the hand's demonstration, in seconds; the scene may set it shorter.</summary>
    public float m_fHintSeconds = 8;


    IEnumerable<MNG_Sheep> All => [m_Sheep01, m_Sheep02, m_Sheep03];

    /// <summary>The sheep at the spot that may be cut, if any.</summary>
    public MNG_Sheep? AtTheSpot => All.FirstOrDefault(sheep => sheep.m_CanCutHair);

    protected override void SetUp()
    {
        base.SetUp();
        m_TimerTouchScissor = new Timer();
        m_TimerTouchScissor.SetCountDown(m_fHintSeconds);
        m_HandTutorial.OnDone += () => m_TimerTouchScissor.SetCountDown(m_fHintSeconds);
        m_Scissor.OnTouch += m_HandTutorial.ForceStop;
        m_Scissor.OnRelease += () => m_TimerTouchScissor.SetCountDown(m_fHintSeconds);
        m_Sheep01.MoveToCenter();
        foreach (var sheep in All)
        {
            var others = All.Where(other => other != sheep).ToArray();
            sheep.OnDone += () => Done(sheep);
            sheep.OnCut += () => Each(others, other => other.AnimLookAnother());
            sheep.OnFreeCut += () => Each(others, other => other.AnimWait());
            sheep.OnCutDone += () => Each(others, other => other.AnimWait());
        }
    }

    static void Each(MNG_Sheep[] sheep, Action<MNG_Sheep> action) => Array.ForEach(sheep, action);

    void Done(MNG_Sheep sheep)
    {
        CheckDone();
        if (sheep == m_Sheep01)
            m_Sheep02.MoveToCenter();
        else if (sheep == m_Sheep02)
            m_Sheep03.MoveToCenter();
    }

    /// <summary>One more sheep gone; after the third the hand stops and the story comes at once.</summary>
    public void CheckDone()
    {
        if (++m_nCountDone < Sheep)
            return;
        m_HandTutorial.ForceStop();
        ChangeScene();
    }

    protected override void OnUpdate()
    {
        // The countdown stands still while the scissor is held, and while no sheep stands at the spot to be shorn.
        if (m_Scissor.IsHold || p_IsEndGame || AtTheSpot is null)
            return;
        if (m_TimerTouchScissor.IsJustDone())
            m_HandTutorial.DragnDrop(m_Scissor.Node.Position, HintTarget, m_Scissor.Node, isMoveToStart: false,
                held: AtTheSpot.CutLeft + HeldBeyondCut);
        m_TimerTouchScissor.Update(Time.Delta);
    }
}
