namespace Zingo.Animals1;

/// <summary>
/// The alligator's teeth-cleaning game. Three dirt spots ride on the alligator's head and jaw; a tool zone slides in from
/// the right with a toothbrush, and the child scrubs each spot until three foam bubbles have grown on it. Then the zone
/// slides out and back with a water sprayer, whose drops wash the nine bubbles away; the alligator grins, and at the end
/// of its grin the story follows. A child who leaves the brush alone for a second and a half is shown the drag to the
/// next dirty spot, scrubbing there as long as it still takes, and one who leaves the sprayer alone the sprayer carried to
/// the next foamy spot and held there.
/// </summary>
/// <remarks>
/// Order of the game: the zone waits out of view for half a second and slides in; scrubbing until the third spot is done;
/// the brush is retired, the zone slides out, the sprayer takes the brush's place and the zone slides in; rinsing from the
/// sprayer's first touch until no bubble is left, whether it is still held then or was let go as the last foam went; the
/// end animation while the zone slides out; its completion leads on.
/// </remarks>
public sealed class MNG_Alligator : PackMinigameManager
{
    /// <summary>What the alligator plays.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_AVT_DanhRang = 0,
        PombyAnimal_AVT_KetThuc = 1,
        PombyAnimal_AVT_Wait = 2,
    }

    /// <summary>
    /// How far right of its place the tool zone waits out of view, how fast it slides, and how near counts as there. The
    /// screen here is 2048 units wide, so the zone waits further out and slides faster in units than on a narrower one.
    /// </summary>
    public const float ZoneOut = 1500, ZonePace = 1500, ZoneNear = 5;

    const float ZoneDelay = 0.5f;

    /// <summary>Where the spots sit on their bones, and how they are turned.</summary>
    public static readonly (string Bone, Vector3 At, float Angle)[] SpotPlaces =
    [
        (HeadBone, new(-318, -3, 0), 10),
        (HeadBone, new(-138, 34, 0), -170),
        (JawBone, new(-226, -126, 0), -210),
    ];

    public const string HeadBone = "CS_Dau", JawBone = "CS_HamDuoi";

    /// <summary>Seconds with the brush left alone before the hand shows the drag to the next dirty spot: soon, as a small child stops and looks.</summary>
    public float _time_delay_run_tut_ = 1.5f;

    /// <summary>Seconds of scrubbing that clean a spot, and how long the hand holds the sprayer over a foamy spot.</summary>
    public const float ScrubSeconds = 3, RinseHeld = 2;
    public RigView m_SkeletonAnim = null!;
    public MNG_Alligator_Dirty m_gDirty01 = null!, m_gDirty02 = null!, m_gDirty03 = null!;
    public MNG_Alligator_Brush m_Brush = null!;
    public MNG_Alligator_Sprayer m_Sprayer = null!;
    public Hand_Tutorial m_HandTut = null!;
    public Node m_gBrushZone = null!;

    /// <summary>How much larger the alligator is drawn on this screen than <see cref="SpotPlaces"/> are laid out for.</summary>
    public float m_fSpotScale = 1;

    /// <summary>The followers of the alligator's bones, found under the figure or made there.</summary>
    public Node? m_SkeletonUtility;

    readonly Timer m_TimerHandTut = new();
    int m_nCountBrushToDone;
    bool m_isRunTut, m_enableCheckFinal;

    MNG_Alligator_Dirty[] Spots => [m_gDirty01, m_gDirty02, m_gDirty03];

    public int Scrubbed => m_nCountBrushToDone;

    /// <summary>The zone is sliding.</summary>
    public bool IsZoneMoving { get; private set; }

    protected override void SetUp()
    {
        base.SetUp();
        m_TimerHandTut.SetCountDown(_time_delay_run_tut_);
        m_isRunTut = true;
        m_gBrushZone.Position = new(ZoneOut, 0, 0);
        m_Sprayer.Node.IsActive = false;
        ProcessSpine();
        foreach (var spot in Spots)
        {
            spot.OnBrushing += OnBrushing;
            spot.OnPauseBrush += OnPauseBrush;
            spot.BrushingDone += OnBrushingDone;
        }
        m_Brush.OnTouch += () =>
        {
            m_isRunTut = false;
            m_TimerHandTut.SetCountDown(_time_delay_run_tut_);
            m_HandTut.ForceStop();
        };
        m_Brush.OnFree += () =>
        {
            if (m_nCountBrushToDone > 2)
                return;
            AnimWait();
            m_isRunTut = true;
        };
        m_Sprayer.OnTouch += () =>
        {
            m_enableCheckFinal = true;
            m_isRunTut = false;
            m_TimerHandTut.SetCountDown(_time_delay_run_tut_);
            m_HandTut.ForceStop();
        };
        m_Sprayer.OnFree += () => m_isRunTut = true;
        m_HandTut.OnDone += () => m_isRunTut = true;
    }

    /// <summary>The spots go onto the followers of their bones, and the game begins.</summary>
    public void ProcessSpine()
    {
        m_SkeletonUtility ??= m_SkeletonAnim.Node.Find("Bones") ?? SpawnFollowers();
        foreach (var follower in m_SkeletonUtility.Children)
        {
            if (follower.Get<BoneFollower>() is not { } bone)
                continue;
            foreach (var (spot, (name, at, angle)) in Spots.Zip(SpotPlaces))
            {
                if (bone.Bone != name)
                    continue;
                spot.Node.SetParent(follower, keepWorldPose: false);
                spot.Node.LocalPosition = at * m_fSpotScale;
                spot.Node.LocalAngle = angle;
            }
        }
        AnimWait();
        m_SkeletonAnim.Completed += OnAnimComplete;
        Run(ShowBrushZone(ZoneDelay));
    }

    /// <summary>A follower for each bone that the spots ride on, following place, turn and growth.</summary>
    Node SpawnFollowers()
    {
        var bones = m_SkeletonAnim.Node.Add("Bones");
        foreach (var name in SpotPlaces.Select(place => place.Bone).Distinct())
        {
            var follower = new BoneFollower { View = m_SkeletonAnim, Bone = name, FollowsTurn = true, FollowsScale = true };
            bones.Add(name).With(follower);
            follower.Follow();
        }
        return bones;
    }

    void OnBrushing()
    {
        if (Spots.Any(spot => spot.IsCollisionBrush))
            AnimBrushingTeeth();
        m_Brush.ShowBongBong();
    }

    void OnPauseBrush()
    {
        if (m_nCountBrushToDone > 2 || Spots.Any(spot => spot.IsCollisionBrush))
            return;
        AnimWait();
    }

    void OnBrushingDone()
    {
        if (++m_nCountBrushToDone != 3)
            return;
        m_Brush.Done();
        Run(ShowNextItem());
    }

    public IEnumerable<Wait> ShowBrushZone(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        foreach (var wait in SlideZone(Vector3.Zero))
            yield return wait;
    }

    public IEnumerable<Wait> WaitForHidingItemZone() => SlideZone(new(ZoneOut, 0, 0));

    IEnumerable<Wait> SlideZone(Vector3 to)
    {
        IsZoneMoving = true;
        while (true)
        {
            m_gBrushZone.Position = Vector3.MoveTowards(m_gBrushZone.Position, to, ZonePace * Time.PhysicsStep);
            var there = Vector3.Distance(m_gBrushZone.Position, to) < ZoneNear;
            yield return Wait.PhysicsStep;
            if (there)
                break;
        }
        IsZoneMoving = false;
    }

    public IEnumerable<Wait> ShowNextItem()
    {
        foreach (var wait in WaitForHidingItemZone())
            yield return wait;
        m_Brush.Node.IsActive = false;
        m_Sprayer.Node.IsActive = true;
        foreach (var wait in ShowBrushZone(0))
            yield return wait;
        m_TimerHandTut.SetCountDown(_time_delay_run_tut_);
        m_isRunTut = true;
    }

    public void AnimBrushingTeeth()
    {
        if (m_SkeletonAnim.Animation is nameof(ANIM_NAME.PombyAnimal_AVT_DanhRang) or nameof(ANIM_NAME.PombyAnimal_AVT_KetThuc))
            return;
        m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_AVT_DanhRang), loop: true);
    }

    public void AnimWait()
    {
        if (m_SkeletonAnim.Animation is nameof(ANIM_NAME.PombyAnimal_AVT_KetThuc) or nameof(ANIM_NAME.PombyAnimal_AVT_Wait))
            return;
        m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_AVT_Wait), loop: true);
    }

    public void AnimEnd() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_AVT_KetThuc));

    protected override void OnUpdate()
    {
        if (m_isRunTut)
            IdleHand();
        if (m_enableCheckFinal && Spots.All(spot => spot.AllClean()))
        {
            m_enableCheckFinal = false;
            AnimEnd();
            m_Sprayer.Done();
            Run(WaitForHidingItemZone());
        }
    }

    void IdleHand()
    {
        m_TimerHandTut.Update(Time.Delta);
        if (!m_TimerHandTut.IsDone())
            return;
        m_isRunTut = false;
        m_TimerHandTut.SetCountDown(_time_delay_run_tut_);
        if (Spots.FirstOrDefault(spot => !spot.IsBrusingDone) is { } dirty)
            m_HandTut.DragnDrop(m_Brush.Node.Position, dirty.Node.Position, null, isMoveToStart: false, held: ScrubSeconds - dirty.Scrubbed);
        else if (m_Sprayer.Node.IsActive && !IsZoneMoving && Spots.FirstOrDefault(spot => !spot.AllClean()) is { } foamy)
            m_HandTut.DragnDrop(m_Sprayer.Node.Position, foamy.Node.Position, null, isMoveToStart: false, held: RinseHeld);
    }

    void OnAnimComplete(RigPlay play)
    {
        if (m_SkeletonAnim.Animation == nameof(ANIM_NAME.PombyAnimal_AVT_KetThuc))
            ChangeScene();
    }
}
