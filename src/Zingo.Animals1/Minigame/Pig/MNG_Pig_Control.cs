namespace Zingo.Animals1;

/// <summary>
/// The pig's game of the farm: three muddy pigs beside a shower. A pig tapped walks under it, or a pig dragged there
/// stands under it at once; the switch turns, the water runs, and the pig dances while its mud fades; 4.5 s later it
/// walks off and the water stops. While one pig is on its way or showers the others wait. Two seconds after the third
/// shower its story follows. A waiting child is shown a pig to tap every <see cref="_time_run_tut_pig_"/> seconds.
/// </summary>
/// <remarks>
/// Its start, after the pigs' and the switch's own: the pack's bar, the counts, and each pig's arrival and shower heard. A
/// frame, while the update runs: the hand's count, whose end taps the next pig, in the order 2, 1, 3.
/// </remarks>
public sealed class MNG_Pig_Control : PackMinigameManager
{
    public const int Pigs = 3;

    /// <summary>How long the end waits after the third shower.</summary>
    public const float EndDelay = 2;

    public float _time_run_tut_pig_ = 5;

    readonly Timer m_fCountTimeTutPig = new();
    public MNG_Pig m_Pig01 = null!, m_Pig02 = null!, m_Pig03 = null!;
    public MNG_Pig_Congtac m_Congtac = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public int m_nCountPig;
    public bool m_isPig01Done, m_isPig02Done, m_isPig03Done, m_isCountTutPig, enableUpdate = true;

    IEnumerable<MNG_Pig> All => [m_Pig01, m_Pig02, m_Pig03];

    /// <summary>The pig that the hand shows next: the first of pig 2, pig 1 and pig 3 that may be touched and has not showered.</summary>
    public MNG_Pig? NextPig => new[] { m_Pig02, m_Pig01, m_Pig03 }.FirstOrDefault(pig => pig.CanTouch && !pig.m_isDone);

    protected override void SetUp()
    {
        base.SetUp();
        m_fCountTimeTutPig.SetCountDown(_time_run_tut_pig_);
        m_nCountPig = 0;
        (m_isPig01Done, m_isPig02Done, m_isPig03Done, m_isCountTutPig) = (false, false, false, true);
        foreach (var pig in All)
        {
            pig.OnMoveDone += () => Arrived(pig);
            pig.OnTakeAShowerDone += () => ShowerOver(pig);
        }
    }

    public void LockTouch() => Each(All, pig => pig.CanTouch = false);

    public void UnlockTouch() => Each(All, pig => pig.CanTouch = true);

    static void Each(IEnumerable<MNG_Pig> pigs, Action<MNG_Pig> action)
    {
        foreach (var pig in pigs)
            action(pig);
    }

    public void EnableTimer(bool resetTime)
    {
        enableUpdate = true;
        if (resetTime)
            ResetTimer();
    }

    public void DisableTimer() => enableUpdate = false;

    public void ResetTimer() => m_fCountTimeTutPig.SetCountDown(_time_run_tut_pig_);

    /// <summary>A pig under the shower: the switch turns, and its shower begins once the water runs.</summary>
    void Arrived(MNG_Pig pig)
    {
        m_Congtac.TurnOnWater();
        Action start = pig == m_Pig01 ? Pig01MoveDone : pig == m_Pig02 ? Pig02MoveDone : Pig03MoveDone;
        if (m_Congtac.IsOpen)
            start();
        else
            m_Congtac.OnOpen = start;
    }

    public void Pig01MoveDone() => Shower(m_Pig01, ref m_isPig01Done);

    public void Pig02MoveDone() => Shower(m_Pig02, ref m_isPig02Done);

    public void Pig03MoveDone() => Shower(m_Pig03, ref m_isPig03Done);

    void Shower(MNG_Pig pig, ref bool done)
    {
        if (done)
            return;
        done = true;
        pig.TakeAShower();
        Each(All.Where(other => other != pig), other => other.LookAtAnother());
        m_Congtac.m_isLock = true;
        if (!m_Congtac.IsOpen)
            m_Congtac.Turn(open: true);
    }

    void ShowerOver(MNG_Pig pig)
    {
        Each(All.Where(other => other != pig), other => other.NormalState());
        m_Congtac.m_isLock = false;
        if (m_Congtac.IsOpen)
            m_Congtac.Turn(open: false);
        m_isCountTutPig = true;
        DoneGame();
    }

    /// <summary>One more pig showered; after the third the game ends.</summary>
    public void DoneGame()
    {
        if (++m_nCountPig >= Pigs)
            Run(WaitForChangeScene());
    }

    IEnumerable<Wait> WaitForChangeScene()
    {
        m_isCountTutPig = false;
        yield return Wait.Seconds(EndDelay);
        ChangeScene();
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !m_isCountTutPig)
            return;
        if (!m_fCountTimeTutPig.TickEvery(_time_run_tut_pig_))
            return;
        if (NextPig is { } pig)
            m_HandTutorial.Touch(pig.m_tutorialPosition.Position, pig.m_tutorialPosition.Position);
    }
}
