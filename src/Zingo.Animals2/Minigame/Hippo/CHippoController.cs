namespace Zingo.Animals2;

/// <summary>
/// The hippo of the slingshot game. It swims to and fro along a fixed path, opening and shutting its mouth at its turns;
/// each frame it tests the fruit in the air against its nose and its open mouth: in the mouth it is eaten and scores, on
/// the nose it leaves a plaster, and past it high or short the hippo snaps at it towards its side. At the goal it swims to
/// the middle and celebrates under fireworks.
/// </summary>
public sealed class CHippoController : Component
{
    const float MouthSeconds = 0.25f, EatSeconds = 1.2f, MissSeconds = 1.3f, HitSeconds = 0.35f, FinalDelay = 1.2f;
    const float FinalSpeed = 600, FinalStepSeconds = 1, BurstDelay = 0.5f;

    /// <summary>The mouth and the nose over the hippo's face, shown while it patrols.</summary>
    public Node? p_HippoFaceGO;

    public BoneFollower? p_DynamicInjuryFollower;
    public List<Node> p_InjuryList = [];

    /// <summary>Shown while it snaps at a missed fruit and in its celebration.</summary>
    public Node? p_MouthMaskGO;

    public Node? p_HippoFaceMouthTrans;
    public Node? p_HippoFaceNoseTrans;
    public HitBox? p_NoseIntersectionArea;
    public Node? p_ChewingFruitEffectCenter;

    /// <summary>The world x of the path's two ends.</summary>
    public Vector2 p_MovementRangeX = new(-604, 604);

    /// <summary>The nose's place with the mouth open, and shut.</summary>
    public Vector3 p_MaxNosePos = new(44, 5, 0), p_MinNosePos = new(11, 6, 0);

    public Node? m_EffecFinalLeft, m_EffecFinalRight, m_EffecFinalCenter;

    RigView? m_SkeAnimtion;
    Collider? m_MouthCol2D, m_NoseCol2D;
    SpriteView? m_MouthSprRenderer, m_NoseSprRenderer;
    CHippoManager? m_HippoManagerIns;
    Vector3 m_MaxMouthScale, m_MinMouthScale = new(0.83f, 0.26f, 1), m_DefaultDynamicInjuryPos;
    bool m_IsMissingFruitLeft;
    float m_PathStartX;
    (float X, float Seconds, float Wait, bool? Open)[] m_PathSteps = [];
    Tween? m_HippoSequenceMovement;

    public enum HippoState
    {
        Patrol, Patrol_Eat, React_Missing_Fruit, React_Being_Hit, Final_Scene, Processing_Patrol, Processing_Being_Hit,
        Processing_Patrol_Eat, Processing_React_Missing_Fruit, Processing_React_Being_Hit, Processing_Final_Scene,
    }

    public enum HippoAnim
    {
        Hippo_MNG_Final, Hippo_MNG_Fun, Hippo_MNG_Hut_Phai, Hippo_MNG_Hut_Trai, Hippo_MNG_TrungDau, Hippo_MNG_Wait,
    }

    public HippoState State { get; private set; } = HippoState.Patrol;

    public Action? OnEatFruitCount { get; set; }

    /// <summary>Whether the mouth is open, so that a fruit can go in.</summary>
    public bool IsMouthOpen => m_MouthCol2D is { IsEnabled: true };

    bool IsFinal => State is HippoState.Final_Scene or HippoState.Processing_Final_Scene;

    /// <summary>The path: where it swims to, how long it takes, the wait after, and whether the mouth then opens or shuts.</summary>
    /// <remarks>Offsets are from the left end, but for the middle and the right end.</remarks>
    public IEnumerable<(float X, float Seconds, float Wait, bool? Open)> Path
    {
        get
        {
            var (l, r) = (p_MovementRangeX.X, p_MovementRangeX.Y);
            return
            [
                (l + 300, 3, 1, true), (l + 450, 1.5f, 0.5f, false), (l + 600, 1.5f, 0, true), (l + 250, 2.5f, 1, false),
                (l + 250, 0.1f, 1.5f, true), (l + 250, 0.1f, 1, false), (l + 250, 0.1f, 0, true), (r, 3, 0, null),
                (r - 200, 2.5f, 0, false), (0, 3, 1, true), (l + 304, 2, 0, null), (l, 1.5f, 0, false),
                (l + 500, 3, 0.75f, true), (l + 200, 2.5f, 0, null), (l + 750, 2.5f, 1, false), (l + 450, 2.5f, 0, true),
                (l, 3, 0, false),
            ];
        }
    }

    /// <summary>
    /// Where the hippo will be, and whether its mouth will be open, so many seconds from now as its path goes on; none
    /// unless it swims its path now, watching for fruit.
    /// </summary>
    public (float X, bool Open)? Ahead(float seconds)
    {
        if (State != HippoState.Processing_Patrol || m_HippoSequenceMovement is not { IsPlaying: true, TimeScale: > 0, Duration: > 0 } path)
            return null;
        var steps = m_PathSteps;
        var pass = path.Duration;
        var at = path.Elapsed + seconds;
        var (x, open) = at < pass ? (m_PathStartX, false) : (steps[^1].X, steps.Last(step => step.Open is not null).Open!.Value);
        at %= pass;
        foreach (var (to, moving, wait, opens) in steps)
        {
            if (at < moving)
                return (x + (to - x) * at / moving, open);
            (at, x, open) = (at - moving, to, opens ?? open);
            if (at < wait)
                return (x, open);
            at -= wait;
        }
        return (x, open);
    }

    /// <summary>The open mouth's box, from the hippo's own place: a fruit that comes into it on its way up is eaten.</summary>
    public Rect OpenMouthArea
    {
        get
        {
            if (p_HippoFaceMouthTrans?.Get<HitBox>() is not { } box)
                return default;
            var scale = new Vector2(m_MaxMouthScale.X, m_MaxMouthScale.Y);
            var at = p_HippoFaceMouthTrans.XY - Node.XY + box.Offset * scale;
            return Rect.Around(at, box.Size * scale);
        }
    }

    public void Init()
    {
        m_SkeAnimtion = Node.Find("Figure")?.Get<RigView>();
        State = HippoState.Patrol;
        (m_NoseCol2D, m_NoseSprRenderer) = (p_HippoFaceNoseTrans?.Get<Collider>(), p_HippoFaceNoseTrans?.Get<SpriteView>());
        (m_MouthCol2D, m_MouthSprRenderer) = (p_HippoFaceMouthTrans?.Get<Collider>(), p_HippoFaceMouthTrans?.Get<SpriteView>());
        m_HippoManagerIns = CHippoManager.Instance;
        m_MaxMouthScale = p_HippoFaceMouthTrans?.LocalScale ?? Vector3.One;
        m_MinMouthScale = new(0.83f, 0.26f, 1);
        m_DefaultDynamicInjuryPos = p_DynamicInjuryFollower?.Node.LocalPosition ?? default;
        EnableChewingEffect(false);
        m_HippoManagerIns?.OnStopGameplay.Listen(OnStopGameplay);
        m_HippoManagerIns?.OnFinishGame.Listen(OnFinishGame);
    }

    public void ChangeAnim(HippoAnim anim, bool loop) => m_SkeAnimtion?.Play(anim, loop);

    public void OpenMouth() => Mouth(m_MaxMouthScale, p_MaxNosePos, open: true);

    public void ShutMouth() => Mouth(m_MinMouthScale, p_MinNosePos, open: false);

    public void EnableFace(bool enable)
    {
        if (p_HippoFaceGO is null)
            return;
        m_MouthSprRenderer?.Hidden = !enable;
        m_NoseSprRenderer?.Hidden = !enable;
    }

    public void EnableDynamicInjury(bool enable)
    {
        if (p_DynamicInjuryFollower is not { } follower)
            return;
        if (!enable)
            follower.Node.LocalPosition = m_DefaultDynamicInjuryPos;
        follower.IsEnabled = enable;
    }

    public void EnableMouthMask(bool enable) => p_MouthMaskGO?.IsActive = enable;

    public void EnableChewingEffect(bool enable)
    {
        if (p_ChewingFruitEffectCenter?.Get<Emitter>() is { } chewing)
        {
            if (enable)
                chewing.Play();
            else
                chewing.Stop();
        }
    }

    public void EnablePatrolTweener(bool enable) => m_HippoSequenceMovement?.TimeScale = enable ? 1 : 0;

    /// <summary>Shows the plaster nearest to where <paramref name="fruit"/> struck, of those not yet shown.</summary>
    public void ShowInjury(CHippoFruitController? fruit)
    {
        if (fruit is null)
            return;
        var at = fruit.GetSimulationPos();
        p_InjuryList.Where(mark => mark is { IsActive: false }).MinBy(mark => Vector3.Distance(mark.Position, at))?.IsActive = true;
    }

    public void OnStopGameplay() => m_HippoSequenceMovement?.TimeScale = 0;

    public void OnFinishGame() => After(FinalDelay, () => State = HippoState.Final_Scene);

    public void StartAnimFinal() => Run(Celebrate());

    public void PlaySoundFirework()
    {
        AudioManager.Play("Firework-Whistle");
        After(BurstDelay, () => AudioManager.Play("Fireworks-Burst-4"));
    }

    protected override void OnFirstFrame()
    {
        Init();
        ShutMouth();
    }

    protected override void OnUpdate()
    {
        switch (State)
        {
            case HippoState.Patrol:
                StartPatrol();
                break;
            case HippoState.Patrol_Eat:
                Eat();
                break;
            case HippoState.React_Missing_Fruit:
                Miss();
                break;
            case HippoState.React_Being_Hit:
                Hit();
                break;
            case HippoState.Final_Scene:
                Final();
                break;
            case HippoState.Processing_Patrol:
                TestFruit();
                break;
        }
    }

    void Mouth(Vector3 scale, Vector3 nose, bool open)
    {
        m_MouthCol2D?.IsEnabled = open;
        p_NoseIntersectionArea?.IsEnabled = true;
        m_NoseCol2D?.IsEnabled = true;
        p_HippoFaceMouthTrans?.ScaleTo(scale, MouthSeconds);
        p_HippoFaceNoseTrans?.MoveLocalTo(nose, MouthSeconds);
    }

    void StartPatrol()
    {
        if (m_HippoSequenceMovement is { } path)
            path.TimeScale = 1;
        else
            m_HippoSequenceMovement = BuildPath();
        EnableFace(true);
        ChangeAnim(HippoAnim.Hippo_MNG_Wait, true);
        EnableDynamicInjury(false);
        EnableMouthMask(false);
        State = HippoState.Processing_Patrol;
    }

    Tween BuildPath()
    {
        (m_PathStartX, m_PathSteps) = (Node.X, [.. Path]);
        var path = Tween.Sequence();
        foreach (var (x, seconds, wait, open) in m_PathSteps)
        {
            path.Append(Node.MoveXTo(x, seconds).Linear());
            if (open is { } opens)
                path.Call(opens ? OpenMouth : ShutMouth);
            path.Wait(wait);
        }
        return path.For(Node).Forever();
    }

    void TestFruit()
    {
        if (m_HippoManagerIns?.FlyingFruit is not { } fruit || fruit.CircleCol2D is not { } body)
            return;
        if (Meet(p_NoseIntersectionArea, body))
            State = HippoState.React_Being_Hit;
        else if (Meet(m_MouthCol2D, body))
            State = HippoState.Patrol_Eat;
        else
        {
            var (at, mouthAt) = (fruit.GetSimulationPos(), p_HippoFaceMouthTrans?.Position ?? Node.Position);
            var over = mouthAt.Y + m_HippoManagerIns.p_MissingFruitOffsetY;
            if ((at.Y > over || (fruit.DoReachMaxHeight && fruit.MaxFlyHeight < over)) && !fruit.AlreadyBeingReacted)
            {
                fruit.AlreadyBeingReacted = true;
                m_IsMissingFruitLeft = at.X <= mouthAt.X;
                State = HippoState.React_Missing_Fruit;
            }
        }
    }

    // The boxes of two colliders that are both switched on overlap.
    static bool Meet(Collider? area, Collider fruit) =>
        area is { IsEnabled: true, Node.IsActiveInScene: true } && fruit is { IsEnabled: true, Node.IsActiveInScene: true }
        && area.Bounds.Overlaps(fruit.Bounds);

    void Eat()
    {
        EnableFace(false);
        ChangeAnim(HippoAnim.Hippo_MNG_Fun, true);
        EnableDynamicInjury(true);
        EnableMouthMask(false);
        AudioManager.Play("eat-fast-cut");
        OnEatFruitCount?.Invoke();
        BackToPatrol(EatSeconds, () => EnableChewingEffect(false));
        m_HippoManagerIns?.FlyingFruit?.EndState(EnableChewingEffect);
        if (!IsFinal)
            State = HippoState.Processing_Patrol_Eat;
    }

    void Miss()
    {
        EnableFace(false);
        ChangeAnim(m_IsMissingFruitLeft ? HippoAnim.Hippo_MNG_Hut_Trai : HippoAnim.Hippo_MNG_Hut_Phai, false);
        EnableDynamicInjury(true);
        EnableMouthMask(true);
        p_NoseIntersectionArea?.IsEnabled = false;
        m_NoseCol2D?.IsEnabled = false;
        EnablePatrolTweener(false);
        BackToPatrol(MissSeconds, () =>
        {
            p_NoseIntersectionArea?.IsEnabled = true;
            m_NoseCol2D?.IsEnabled = true;
        });
        if (!IsFinal)
            State = HippoState.Processing_React_Missing_Fruit;
    }

    void Hit()
    {
        EnableFace(false);
        ChangeAnim(HippoAnim.Hippo_MNG_TrungDau, false);
        EnableDynamicInjury(true);
        EnableMouthMask(false);
        ShowInjury(m_HippoManagerIns?.FlyingFruit);
        EnablePatrolTweener(false);
        m_HippoManagerIns?.FlyingFruit = null;
        BackToPatrol(HitSeconds);
        if (!IsFinal)
            State = HippoState.Processing_Being_Hit;
    }

    void BackToPatrol(float seconds, Action? first = null) => After(seconds, () =>
    {
        first?.Invoke();
        if (!IsFinal)
            State = HippoState.Patrol;
    });

    void Final()
    {
        ChangeAnim(HippoAnim.Hippo_MNG_Final, true);
        EnableDynamicInjury(true);
        EnableMouthMask(true);
        EnableFace(false);
        State = HippoState.Processing_Final_Scene;
        m_HippoSequenceMovement?.Kill();
        var seconds = Math.Abs(Node.X) / FinalSpeed;
        if (seconds <= 0)
            StartAnimFinal();
        else
            Node.MoveXTo(0, seconds).Then(StartAnimFinal);
    }

    IEnumerable<Wait> Celebrate()
    {
        m_EffecFinalLeft?.IsActive = true;
        ChangeAnim(HippoAnim.Hippo_MNG_Hut_Phai, false);
        PlaySoundFirework();
        AudioManager.Play("Cheering", 0.9f);
        yield return Wait.Seconds(FinalStepSeconds);
        m_EffecFinalRight?.IsActive = true;
        ChangeAnim(HippoAnim.Hippo_MNG_Hut_Trai, false);
        PlaySoundFirework();
        yield return Wait.Seconds(FinalStepSeconds);
        m_EffecFinalCenter?.IsActive = true;
        ChangeAnim(HippoAnim.Hippo_MNG_Final, true);
        PlaySoundFirework();
    }
}
