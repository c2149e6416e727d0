namespace Zingo.Animals1;

/// <summary>
/// The rabbit's carrot game: a tapped carrot sends the rabbit to pull it while the other carrots wait; after the fourth
/// round the storyboard follows. A carrot tapped during a round is kept, and pulled as soon as the rabbit is free. A child
/// who taps no carrot for seven seconds is shown the first carrot still standing, again every seven seconds.
/// </summary>
public sealed class MNG_Rabbit_Control : PackMinigameManager
{
    public const int Carrots = 4;

    public float _time_free_run_tut_ = 7;
    public MNG_Rabbit m_Rabbit = null!;
    public MNG_Rabbit_Carrot m_Carrot01 = null!, m_Carrot02 = null!, m_Carrot03 = null!, m_Carrot04 = null!;
    public Hand_Tutorial m_HandTutorial = null!;

    readonly Timer m_fCountTimeRunTut = new();
    readonly KeptTap kept = new();
    int m_nCountDone;
    bool m_isRunTut;

    MNG_Rabbit_Carrot[] CarrotList => [m_Carrot01, m_Carrot02, m_Carrot03, m_Carrot04];

    public int Pulled => m_nCountDone;

    protected override void SetUp()
    {
        base.SetUp();
        m_isRunTut = true;
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        m_Rabbit.OnPick += OnPick;
        foreach (var (index, carrot) in CarrotList.Index())
        {
            carrot.OnTouch += () => OnCarrotTouched(index + 1);
            carrot.OnTouchWhileBusy += () => kept.Keep(carrot.Touch);
        }
        m_Rabbit.OnDone1Round += OnDoneRound;
    }

    void OnCarrotTouched(int number)
    {
        m_isRunTut = false;
        m_HandTutorial.ForceStop();
        m_Rabbit.isMoving = true;
        var carrot = CarrotList[number - 1];
        m_Rabbit.HopTo(number, carrot.pickupLayer);
        foreach (var other in CarrotList.Where(other => other != carrot))
            other.IsBusy = true;
    }

    void OnPick(int number)
    {
        if (number is < 1 or > Carrots)
        {
            Log.Info("Fail");
            return;
        }
        CarrotList[number - 1].m_Renderer?.IsEnabled = false;
    }

    void OnDoneRound()
    {
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        m_isRunTut = true;
        foreach (var carrot in CarrotList)
            carrot.IsBusy = false;
        CheckDone();
        if (m_nCountDone < Carrots && kept.IsKept)
            Run(TakeKeptOnceFree());
    }

    /// <summary>The rabbit is free once the round's end has run to its close, in the next frame.</summary>
    IEnumerable<Wait> TakeKeptOnceFree()
    {
        yield return Wait.Frame;
        if (!m_Rabbit.isMoving)
            kept.TakeKept();
    }

    public void CheckDone()
    {
        if (++m_nCountDone >= Carrots)
            FinishGame(0);
    }

    protected override void OnUpdate()
    {
        if (!m_isRunTut)
            return;
        if (!m_fCountTimeRunTut.TickEvery(_time_free_run_tut_))
            return;
        if (CarrotList.FirstOrDefault(carrot => !carrot.IsTouched) is { } next)
            m_HandTutorial.Touch(next.tutPos.Position, next.tutPos.Position);
    }
}
