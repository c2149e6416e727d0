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
public sealed class SchoolBusCar() : RoadVehicle<SCHOOL_BUS>(1300)
{
    public const float ArriveSeconds = 1.5f;

    static readonly Slot<SchoolBusCar?> instance = new();

    public static SchoolBusCar? ST_Instance => instance.Value;

    public STB_Loader? p_sLoader;
    public bool p_IsStopForestCar;

    /// <summary>How long the bus shakes on its springs after a boarding.</summary>
    public float p_ShakeSeconds = 1.2f;

    /// <summary>What shakes: the bus's drawing, apart from its place on the road.</summary>
    public Node? p_Springs;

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

    protected override CAR_TYPE CarType => CAR_TYPE.SCHOOL_BUS;

    protected override float DriveInSeconds => ArriveSeconds;

    protected override SCHOOL_BUS Running => SCHOOL_BUS.Run;

    protected override SCHOOL_BUS Braking => SCHOOL_BUS.Stop;

    protected override int Phase => MoveBG_SchoolBus.ST_Instance?.p_IsItem ?? 1;

    protected override void OnFirstFrame()
    {
        p_IsStopForestCar = false;
        base.OnFirstFrame();
    }

    protected override void ReleaseRoad() => MoveBG_SchoolBus.ST_Stop = false;

    protected override void SlowRoad(float speed, float seconds) => MoveBG_SchoolBus.ST_Instance?.SetMoveBG(speed, seconds);

    /// <summary>Plays an animation of the bus after <paramref name="_Timer"/> seconds, with the engine's sound for it.</summary>
    public void ChangeAnimSchoolBus(string _Name, bool _Loop, float _Timer) => ChangeAnimation(_Name, _Loop, _Timer);

    protected override void OnAnimationCompleted(RigPlay play)
    {
        m_NameAnim = m_SkeletonAnimationAmbulance.Animation ?? "";
        if (m_NameAnim == nameof(SCHOOL_BUS.Stop) && !m_IsChangeAnim)
        {
            m_IsChangeAnim = true;
            ChangeAnimSchoolBus(nameof(SCHOOL_BUS.Idle), true, 0);
        }
    }

    /// <summary>Drives to a place on the screen over <paramref name="_Speed"/> seconds; there it brakes, or sets the road's speed.</summary>
    public void MoveCar(Vector3 _PositionStop, float _Speed, bool _IsStop, float _SpeedNoStop) =>
        DriveTo(_PositionStop, _Speed, _IsStop ? () => StopCar(100, 1) : () => SetSpeedBG(_SpeedNoStop));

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
