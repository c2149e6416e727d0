namespace Zingo.Animals1;

/// <summary>
/// The frog's game: five points to leap across the river, of which only the neighbours of the frog's point are open; at
/// the start only the second. A tap on an open point sends the frog there and closes them all until it lands; the fifth
/// ends the game. A child idle for five seconds is shown the furthest open point.
/// </summary>
public sealed class MNG_Frog_Control : PackMinigameManager
{
    /// <summary>The points that each landing opens: a point's neighbours, none after the last.</summary>
    static readonly Dictionary<int, int[]> Opened = new()
    {
        [1] = [2],
        [2] = [1, 3],
        [3] = [2, 4],
        [4] = [3, 5],
        [5] = [],
    };

    /// <summary>The points the hand may show, in the order it looks for an open one.</summary>
    static readonly int[] Shown = [5, 4, 3, 2];

    public MNG_Frog m_Frog = null!;
    public MNG_Frog_JumpingPoint m_Point01 = null!, m_Point02 = null!, m_Point03 = null!, m_Point04 = null!, m_Point05 = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public float _time_free_run_tut_ = 5;

    readonly Timer m_fCountTimeRunTut = new();
    bool m_CanCount;

    MNG_Frog_JumpingPoint[] Points => [m_Point01, m_Point02, m_Point03, m_Point04, m_Point05];

    /// <summary>The point of a number, 1 to 5.</summary>
    public MNG_Frog_JumpingPoint Point(int number) => Points[number - 1];

    /// <summary>Whether point <paramref name="number"/> takes a tap now.</summary>
    public bool IsOpen(int number) => !Point(number).IsBusy;

    /// <summary>The point the hand shows: the furthest open one.</summary>
    int? HintedPoint => Shown.Cast<int?>().FirstOrDefault(number => IsOpen(number!.Value));

    protected override void SetUp()
    {
        base.SetUp();
        Open(2);
        m_CanCount = true;
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        foreach (var (index, point) in Points.Index())
            point.OnTouch += () => OnPointTouched(index + 1);
        m_Frog.OnJumpDone += OnJumpDone;
    }

    void Open(params int[] open)
    {
        foreach (var (index, point) in Points.Index())
            point.IsBusy = !open.Contains(index + 1);
    }

    void OnPointTouched(int number)
    {
        m_Frog.m_nIndexPoint = number;
        m_Frog.JumpTo(Point(number).Node.Position);
        Open();
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        m_CanCount = false;
        m_HandTutorial.ForceStop();
    }

    void OnJumpDone(int number)
    {
        if (!Opened.TryGetValue(number, out var open))
        {
            Log.Info("Fail");
            return;
        }
        Open(open);
        m_CanCount = open.Length > 0;
    }

    protected override void OnUpdate()
    {
        if (!m_CanCount || !m_fCountTimeRunTut.TickEvery(_time_free_run_tut_))
            return;
        // One demonstration at a time: from the third point both neighbours are open, and the hand shows the way on.
        if (HintedPoint is { } number)
        {
            var at = Point(number).Node.Position;
            m_HandTutorial.Touch(at, at);
        }
    }
}
