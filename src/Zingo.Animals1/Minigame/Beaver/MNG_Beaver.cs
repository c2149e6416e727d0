namespace Zingo.Animals1;

/// <summary>
/// The beaver's log game, on the beaver's root, which also takes the taps on the beaver. A tapped log sends the beaver
/// walking to its gnawing place, where its double takes the stage and gnaws the log while wood chips fly; 1.6 s later the
/// log shows its finished piece. When the double's gnawing ends the beaver is back, standing where the gnawing left it,
/// and waits for the next log; after the third it cheers, and at the end of its cheer the story follows. A child idle for
/// six seconds is shown the first log still whole.
/// </summary>
/// <remarks>
/// Order of a trip: the log's tap, the walk (one step a physics step), the double's gnawing with the log hidden, the
/// finished piece after <see cref="GnawSeconds"/>, the double's completion, which hands the stage back.
/// </remarks>
public sealed class MNG_Beaver : PackMinigameManager, ITapHandler
{
    /// <summary>The log the hand offers next.</summary>
    public enum NEXTWOOD
    {
        WOOD01 = 0,
        WOOD02 = 1,
        WOOD03 = 2,
        WAIT = 3,
        DONE = 4,
    }

    /// <summary>What the beaver and its double play.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Move = 0,
        PombyAnimal_ATV_Wait = 1,
        PombyAnimal_ATV_KhucGo1 = 2,
        PombyAnimal_ATV_KhucGo2 = 3,
        PombyAnimal_ATV_KhucGo3 = 4,
        PombyAnimal_ATV_VuiMung = 5,
        PombyAnimal_ATV_Tap = 6,
    }

    /// <summary>How far above its gnawing place the beaver walks to for each log.</summary>
    public static readonly float[] Lifts = [0, 100, 300];

    /// <summary>Where each log's gnawing scene leaves the beaver, from its gnawing place.</summary>
    public static readonly Vector2[] GnawEndShifts = [Vector2.Zero, new(-74.5f, -6.3f), new(-98, 215.4f)];

    /// <summary>The walk's pace, how near counts as there, how long the log is hidden, and how far the finished piece drops.</summary>
    public const float Pace = 500, Arrived = 1, GnawSeconds = 1.6f, FinishedDrop = 50, HandBelow = 50;

    static readonly ANIM_NAME[] Gnawings = [ANIM_NAME.PombyAnimal_ATV_KhucGo1, ANIM_NAME.PombyAnimal_ATV_KhucGo2, ANIM_NAME.PombyAnimal_ATV_KhucGo3];

    public float _time_free_run_tut_ = 6;

    /// <summary>
    /// How much larger the beaver stands on this screen than the size its gnawings' hops are drawn for; its lifts and the
    /// gnawings' shifts grow with it, so that the beaver and its double still meet.
    /// </summary>
    public float m_fSize = 1;
    public RigView m_SkeletonAnim = null!, m_subSkeletonAnim = null!;
    public Node m_Particle = null!;
    public MNG_Beaver_Wood m_Wood01 = null!, m_Wood02 = null!, m_Wood03 = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public Node m_gShadow = null!;

    RigView m_meshMainChar = null!;
    AudioController? m_audioControllerMainChar, m_audioControllerSubChar;
    Vector3 shadowlocalPosCacher;
    NEXTWOOD m_nextWood = NEXTWOOD.WOOD01;
    readonly Timer m_fCountTimeRunTut = new();
    Vector3 m_v3TargetWood01, m_v3TargetWood02, m_v3TargetWood03;
    int countDone;

    /// <summary>A trip or the ending is under way: taps on the beaver are ignored.</summary>
    public bool isMoving;

    public int Gnawed => countDone;

    public NEXTWOOD NextWood => m_nextWood;

    MNG_Beaver_Wood[] Woods => [m_Wood01, m_Wood02, m_Wood03];

    Vector3[] Targets => [m_v3TargetWood01, m_v3TargetWood02, m_v3TargetWood03];

    Node Main => m_SkeletonAnim.Node;

    protected override void SetUp()
    {
        base.SetUp();
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        m_audioControllerMainChar = m_SkeletonAnim.Node.Get<AudioController>();
        m_audioControllerSubChar = m_subSkeletonAnim.Node.Get<AudioController>();
        m_meshMainChar = m_SkeletonAnim;
        m_Particle.IsActive = false;
        m_nextWood = NEXTWOOD.WOOD01;
        ProcessSpine();
        foreach (var (index, wood) in Woods.Index())
        {
            wood.IsBusy = false;
            wood.Ontouch += () => OnWoodTouched(index);
        }
        (m_v3TargetWood01, m_v3TargetWood02, m_v3TargetWood03) = (new(-700, -360, 0), new(-27, -247, 0), new(530, -335, 0));
        m_audioControllerSubChar?.Mute();
        m_subSkeletonAnim.Node.LocalPosition = StandIn.Parking;
        shadowlocalPosCacher = m_gShadow.LocalPosition;
    }

    public void ProcessSpine()
    {
        m_SkeletonAnim.Completed += OnMainComplete;
        m_subSkeletonAnim.Completed += OnSubComplete;
    }

    public void OnTap(Pointer pointer)
    {
        if (!isMoving)
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Tap), loop: false);
    }

    protected override void OnUpdate()
    {
        if (m_nextWood is NEXTWOOD.WAIT or NEXTWOOD.DONE)
            return;
        if (!m_fCountTimeRunTut.TickEvery(_time_free_run_tut_))
            return;
        var log = Woods[(int)m_nextWood].Node.Position;
        m_HandTutorial.Touch(log - new Vector3(0, HandBelow, 0), log);
    }

    void OnWoodTouched(int index)
    {
        foreach (var other in Woods.Where((_, i) => i != index))
            other.IsBusy = true;
        isMoving = true;
        Run(GoToWood(index));
        m_fCountTimeRunTut.SetCountDown(_time_free_run_tut_);
        m_HandTutorial.ForceStop();
        m_nextWood = NEXTWOOD.WAIT;
    }

    public void GotoWood01() => StartTrip(0);

    public void GotoWood02() => StartTrip(1);

    public void GotoWood03() => StartTrip(2);

    void StartTrip(int index)
    {
        isMoving = true;
        Run(GoToWood(index));
    }

    IEnumerable<Wait> GoToWood(int index)
    {
        var place = Targets[index];
        var target = place + new Vector3(0, Lifts[index] * m_fSize, 0);
        // The beaver walks from where the last gnawing left it, not from where its root was.
        Node.Position += Main.LocalPosition with { Z = 0 };
        Main.LocalPosition = Main.LocalPosition with { X = 0, Y = 0 };
        AnimMove();
        Mirror(Node.Position.X >= place.X);
        while (true)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, target with { Z = Node.Position.Z }, Pace * Time.PhysicsStep);
            yield return Wait.PhysicsStep;
            if (Vector2.Distance(Node.XY, target.AsVector2()) < Arrived)
                break;
        }
        Mirror(false);
        AnimWoodSubChar(Gnawings[index].ToString());
        Node.Position -= new Vector3(0, Lifts[index] * m_fSize, 0);
        if (index == 2)
            m_gShadow.IsActive = false;
        m_Particle.IsActive = true;
        var wood = Woods[index];
        wood.ChangeTex(isDone: false, hide: true);
        yield return Wait.Seconds(GnawSeconds);
        wood.ChangeTex(isDone: true, hide: false);
        m_Particle.IsActive = false;
        wood.Node.Position -= new Vector3(0, FinishedDrop, 0);
        m_nextWood = FirstWhole();
    }

    /// <summary>The first log still whole, or none left.</summary>
    NEXTWOOD FirstWhole()
    {
        var index = Array.FindIndex(Woods, log => !log.IsDone && log.Get<Collider>()?.IsEnabled == true);
        return index < 0 ? NEXTWOOD.DONE : (NEXTWOOD)index;
    }

    /// <summary>The drawing faces left; the beaver stands facing right unless mirrored.</summary>
    void Mirror(bool mirrored)
    {
        var scale = Main.LocalScale;
        Main.LocalScale = scale with { X = MathF.Abs(scale.X) * (mirrored ? 1 : -1) };
    }

    /// <summary>Plays an animation on the beaver at its own pace.</summary>
    public void ChangeAnim(string name, bool loop)
    {
        m_SkeletonAnim.Play(name, loop);
        m_SkeletonAnim.TimeScale = 1;
    }

    public void AnimMove()
    {
        m_gShadow.LocalPosition = Vector3.Zero;
        m_SkeletonAnim.Clear();
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Move), loop: true);
    }

    public void AnimWait()
    {
        m_gShadow.LocalPosition = shadowlocalPosCacher;
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
    }

    public void AnimHappy()
    {
        m_gShadow.LocalPosition = shadowlocalPosCacher;
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung), loop: false);
    }

    /// <summary>The double takes the stage and plays a gnawing while the beaver stands still out of sight.</summary>
    public void AnimWoodSubChar(string nameAnim)
    {
        m_gShadow.LocalPosition = shadowlocalPosCacher;
        HideMainChar();
        m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(countDone == 2 ? nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung) : nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
        m_SkeletonAnim.TimeScale = 0;
        ShowSubChar();
        m_subSkeletonAnim.Clear();
        m_subSkeletonAnim.Play(nameAnim);
    }

    /// <summary>The beaver itself plays a gnawing, with its shadow back under it.</summary>
    public void AnimWoodMainChar(string nameAnim)
    {
        m_gShadow.LocalPosition = shadowlocalPosCacher;
        m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(nameAnim);
    }

    public void HideMainChar()
    {
        m_meshMainChar.Hidden = true;
        m_audioControllerMainChar?.Mute();
    }

    public void ShowMainChar()
    {
        m_meshMainChar.Hidden = false;
        m_audioControllerMainChar?.UnMute();
    }

    public void ShowSubChar()
    {
        m_subSkeletonAnim.Node.LocalPosition = Vector3.Zero;
        m_audioControllerSubChar?.UnMute();
    }

    public void HideSubChar()
    {
        m_subSkeletonAnim.Node.LocalPosition = StandIn.Parking;
        m_audioControllerSubChar?.Mute();
    }

    /// <summary>After a gnawing: the cheer after the third, else back to waiting with every log open again.</summary>
    public void CheckFinish()
    {
        if (countDone > 2)
        {
            AnimHappy();
            return;
        }
        AnimWait();
        foreach (var wood in Woods)
            wood.IsBusy = false;
        isMoving = false;
    }

    static bool IsGnawing(string? animation) => Gnawings.Any(gnawing => gnawing.ToString() == animation);

    void OnSubComplete(RigPlay play)
    {
        if (!IsGnawing(m_subSkeletonAnim.Animation))
            return;
        m_gShadow.IsActive = true;
        countDone++;
        CheckFinish();
        Main.Position += new Vector3(GnawEndShifts[Array.IndexOf(Gnawings, Enum.Parse<ANIM_NAME>(m_subSkeletonAnim.Animation!))] * m_fSize, 0);
        ShowMainChar();
        HideSubChar();
    }

    void OnMainComplete(RigPlay play)
    {
        switch (m_SkeletonAnim.Animation)
        {
            case var name when IsGnawing(name):
                m_gShadow.IsActive = true;
                countDone++;
                CheckFinish();
                break;
            case nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung):
                ChangeScene();
                break;
            case nameof(ANIM_NAME.PombyAnimal_ATV_Tap):
                AnimWait();
                break;
        }
    }
}
