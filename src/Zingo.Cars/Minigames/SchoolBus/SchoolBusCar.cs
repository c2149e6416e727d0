using SCHOOL_BUS = Zingo.Cars.AnimCollection.SCHOOL_BUS;

namespace Zingo.Cars;

/// <summary>
/// The school bus: it drives in to its place and then stands while the road scrolls past, brakes at the bus stop, shakes
/// on its springs as each bot climbs in, leaves when the second has boarded, and at the end hands over to the end
/// storyboard. Its engine sounds follow its animations: the motor while it runs, the brakes once, then the idling.
/// </summary>
/// <remarks>
/// The shaking starts again with every boarding and lasts <see cref="p_ShakeSeconds"/>, longer than a bot's slide into
/// the bus; when it ends, a bus that may leave leaves. So a second bot dropped while the first one's shaking still runs
/// lets the bus leave too.
/// </remarks>
public sealed class SchoolBusCar : Component
{
    public const float ArriveSeconds = 1.5f;

    static readonly Slot<SchoolBusCar?> instance = new();

    public static SchoolBusCar? ST_Instance => instance.Value;

    public STB_Loader? p_sLoader;
    public Node p_PositionBegin = null!;
    public bool p_IsStopForestCar;
    public float p_SpeedCar = 1300, p_Distance = 100;

    /// <summary>How long the bus shakes on its springs after a boarding.</summary>
    public float p_ShakeSeconds = 1.2f;

    public RigView m_SkeletonAnimationAmbulance = null!;

    /// <summary>What shakes: the bus's drawing, apart from its place on the road.</summary>
    public Node? p_Springs;

    public PlayAudioCar? m_PlayAudio;
    public string m_NameAnim = "";
    public bool m_IsChangeAnim, m_ISFirstMoveCar;

    Routine? shaking;

    /// <summary>Whether the bus shakes on its springs (the animator's "IdleCarAmbulance").</summary>
    public bool IdleCarAmbulance { get; private set; }

    /// <summary>Whether the game has handed over to its end.</summary>
    public bool IsFinished { get; private set; }

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        m_PlayAudio ??= PlayAudioCar.ST_Instance;
        (m_IsChangeAnim, m_ISFirstMoveCar, p_IsStopForestCar) = (false, false, false);
        ChangeAnimSchoolBus(nameof(SCHOOL_BUS.Run), true, 0);
        m_SkeletonAnimationAmbulance.Completed += OnAnimationCompleted;
        if (p_PositionBegin is { } begin)
            Node.MoveTo(begin.Position, ArriveSeconds).Eased(Ease.OutSine);
    }

    protected override void OnUpdate()
    {
        if (m_ISFirstMoveCar || p_PositionBegin is null)
            return;
        if (Node.Position.X > p_PositionBegin.Position.X - p_Distance)
        {
            m_ISFirstMoveCar = true;
            MoveBG_SchoolBus.ST_Stop = false;
        }
    }

    static int Phase => MoveBG_SchoolBus.ST_Instance?.p_IsItem ?? 1;

    /// <summary>Plays an animation of the bus after <paramref name="_Timer"/> seconds, with the engine's sound for it.</summary>
    public void ChangeAnimSchoolBus(string _Name, bool _Loop, float _Timer)
    {
        Run(ChangeAnim(_Name, _Loop, _Timer));
        if (Phase == 2)
            m_IsChangeAnim = false;
    }

    IEnumerable<Wait> ChangeAnim(string name, bool loop, float timer)
    {
        yield return timer > 0 ? Wait.Seconds(timer) : Wait.Frame;
        m_SkeletonAnimationAmbulance.Play(name, loop);
        m_NameAnim = name;
        if (m_PlayAudio is { } audio && Enum.TryParse<SCHOOL_BUS>(name, out var value) && (int)value < 0)
            audio.Play((int)value, CAR_TYPE.SCHOOL_BUS);
    }

    void OnAnimationCompleted(RigPlay play)
    {
        m_NameAnim = m_SkeletonAnimationAmbulance.Animation ?? "";
        if (m_NameAnim == nameof(SCHOOL_BUS.Stop) && !m_IsChangeAnim)
        {
            m_IsChangeAnim = true;
            ChangeAnimSchoolBus(nameof(SCHOOL_BUS.Idle), true, 0);
        }
    }

    /// <summary>Brakes: the road runs on at <paramref name="_Speed"/> for <paramref name="_Timer"/> seconds, then halts.</summary>
    public void StopCar(float _Speed, float _Timer)
    {
        ChangeAnimSchoolBus(nameof(SCHOOL_BUS.Stop), false, 0);
        MoveBG_SchoolBus.ST_Instance?.SetMoveBG(_Speed, _Timer);
    }

    /// <summary>Drives to a place on the screen over <paramref name="_Speed"/> seconds; there it brakes, or sets the road's speed.</summary>
    public void MoveCar(Vector3 _PositionStop, float _Speed, bool _IsStop, float _SpeedNoStop)
    {
        Node.KillTweens();
        Node.MoveTo(_PositionStop, _Speed).Eased(Ease.InOutSine).Then(() =>
        {
            if (_IsStop)
                StopCar(100, 1);
            else
                SetSpeedBG(_SpeedNoStop);
        });
    }

    public static void SetSpeedBG(float _SpeedNoStop)
    {
        if (MoveBG_SchoolBus.ST_Instance is { } road)
            road.p_SpeedBG = _SpeedNoStop;
    }

    /// <summary>The bus shakes on its springs as a bot climbs in; on the road it then drives back to its first place.</summary>
    public void SetVibrateCar()
    {
        IdleCarAmbulance = true;
        shaking?.Stop();
        shaking = Run(Shake());
        if (Phase == 2)
            Run(CarMoveBack());
    }

    IEnumerable<Wait> Shake()
    {
        if (p_Springs is { } springs)
        {
            springs.KillTweens(complete: true);
            springs.ShakePosition(new Vector3(6, 14, 0), p_ShakeSeconds * 0.8f, vibrato: 9);
            springs.PunchScale(new Vector3(0.04f, -0.05f, 0), p_ShakeSeconds * 0.6f);
        }
        yield return Wait.Seconds(p_ShakeSeconds);
        StopForestCar();
    }

    IEnumerable<Wait> CarMoveBack()
    {
        yield return Wait.Seconds(0.7f);
        MoveCar(p_PositionBegin.Position, 19, false, 1300);
    }

    /// <summary>The shaking has ended: a bus that may leave drives on at <see cref="p_SpeedCar"/>.</summary>
    public void StopForestCar()
    {
        if (p_IsStopForestCar)
            Run(WaitForRunCar());
        IdleCarAmbulance = false;
    }

    IEnumerable<Wait> WaitForRunCar()
    {
        yield return Wait.Frame;
        MoveBG_SchoolBus.ST_Stop = false;
        SetSpeedBG(p_SpeedCar);
    }

    public static void StopFirstMoveCar() => MoveBG_SchoolBus.ST_Stop = false;

    public static void SetEnabledBoxCLD(Node _GameOBj)
    {
        if (_GameOBj.Get<HitBox>() is { } box)
            box.IsEnabled = false;
    }

    /// <summary>The bus's trigger meets the bus stop, on the way to the first stop: it brakes there, once.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        if (Phase != 1 || other.Node.Tag != MoveBG_SchoolBus.StopTag)
            return;
        MoveBG_SchoolBus.ST_Stop = true;
        StopCar(500, 1);
        SetEnabledBoxCLD(other.Node);
    }

    /// <summary>The end of the game after <paramref name="_Timer"/> seconds.</summary>
    public void Finish(float _Timer) => Run(Finishing(_Timer));

    IEnumerable<Wait> Finishing(float timer)
    {
        yield return Wait.Seconds(timer);
        DelayFinish();
    }

    public void DelayCallBack(float _Delay, Action _Action) => After(_Delay, _Action);

    public void DelayFinish()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        MinigameSchoolBus.Instane?.EndPlay();
        GameManager.Instance.SaveGame();
        var loader = p_sLoader ?? MinigameSchoolBus.Instane?.p_sLoader;
        if (loader is not null && loader.Node.IsAlive())
            loader.PlayFinal(ChangeSceneDecor, true);
        else
            LoadSceneSTBFinal();
    }

    public static void LoadSceneSTBFinal() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_STB_FINAL), SceneTransitionType.Fade);

    public static void ChangeSceneDecor() => GameUtils.LoadScene(GlobalDefine.POMBYCAR_SCENE_DECOR);
}
