using AMBULANCE = Zingo.Cars.AnimCollection.AMBULANCE;

namespace Zingo.Cars;

/// <summary>
/// The ambulance: it drives in to its place and stands while the road scrolls past, siren and motor sounding; it brakes
/// before what stands in its way, picks up the injured driver, pulls up by the hurt Quaf and lays out its stretcher,
/// and speeds off once Quaf is on it. Its trigger reaches ahead of it, so that what halts it stands in front of it.
/// </summary>
/// <remarks>
/// Its idle after a pick-up lasts <see cref="p_IdleSeconds"/> and then sends it on (<see cref="StopForestCar"/>). The
/// stretcher is a figure of its own that plays the pick-up's three animations with the ambulance.
/// </remarks>
public sealed class AmbulanceCar() : RoadVehicle<AMBULANCE>(1400)
{
    public const string StretcherSlotName = "1_Bang_ca", PatientName = "Quaf", ItemTag = "Item", BotsTag = "Bots";
    public const float ArriveSeconds = 2;

    static readonly Slot<AmbulanceCar?> instance = new();

    public static AmbulanceCar? ST_Instance => instance.Value;

    public Node p_PositionStop = null!;
    public Node? p_ShadowPomby, p_pombyQuaf;
    public bool p_TestAnimAmbulance2;

    /// <summary>How long the ambulance idles after it has picked up the injured driver.</summary>
    public float p_IdleSeconds = 1.2f;

    /// <summary>The stretcher, which slides out and back in with the pick-up.</summary>
    public RigView? p_Stretcher;

    public int m_IsItem;
    public readonly string m_SlotName = StretcherSlotName, m_PombyItem2Name = PatientName;

    /// <summary>Whether the ambulance idles after a pick-up (the animator's "IdleCarAmbulance").</summary>
    public bool IdleCarAmbulance { get; private set; }

    /// <summary>
    /// The bots that stand within the trigger's reach. One that came into it while the injured driver was being taken in
    /// has had its brake swallowed by the pick-up: the road waits for it there, rather than carry it past untapped.
    /// </summary>
    readonly HashSet<Node> botsInReach = [];

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override CAR_TYPE CarType => CAR_TYPE.AMBULANCE;

    protected override float DriveInSeconds => ArriveSeconds;

    protected override AMBULANCE Running => AMBULANCE.Run;

    protected override AMBULANCE Braking => AMBULANCE.Stop;

    protected override int Phase => Counter;

    static int Counter => MoveBG_Ambulance.ST_Instance?.p_IsItem ?? 1;

    protected override void OnFirstFrame()
    {
        p_TestAnimAmbulance2 = false;
        base.OnFirstFrame();
    }

    protected override void ReleaseRoad() => MoveBG_Ambulance.ST_Stop = false;

    protected override void SlowRoad(float speed, float seconds) => MoveBG_Ambulance.ST_Instance?.SetMoveBG(speed, seconds);

    /// <summary>Plays an animation after <paramref name="_Timer"/> seconds, with the engine's sound and siren for it.</summary>
    public void ChangeAnimAmbulance(string _Name, bool _Loop, float _Timer) => ChangeAnimation(_Name, _Loop, _Timer);

    /// <summary>The stretcher plays the pick-up's animations with the ambulance.</summary>
    protected override void Played(string name, bool loop)
    {
        if (name.StartsWith("Cap_Cuu", StringComparison.Ordinal) && p_Stretcher is { } stretcher)
            stretcher.Play(name, loop);
    }

    protected override void OnAnimationCompleted(RigPlay play)
    {
        m_IsItem = Counter;
        m_NameAnim = m_SkeletonAnimationAmbulance.Animation ?? "";
        switch (m_IsItem, m_NameAnim)
        {
            case (1, nameof(AMBULANCE.Stop)) when !m_IsChangeAnim:
                m_IsChangeAnim = true;
                ChangeAnimAmbulance(nameof(AMBULANCE.Idle), true, 0);
                break;
            case (2, nameof(AMBULANCE.Cap_Cuu_1)) when !m_IsChangeAnim:
                m_IsChangeAnim = true;
                ChangeAnimAmbulance(nameof(AMBULANCE.Cap_Cuu_2), true, 0);
                break;
            case (2, nameof(AMBULANCE.Cap_Cuu_3)) when !m_IsChangeAnim:
                m_IsChangeAnim = true;
                if (p_ShadowPomby is { } shadow)
                    shadow.IsActive = false;
                if (p_pombyQuaf is { } quaf)
                    quaf.IsActive = false;
                ChangeAnimAmbulance(nameof(AMBULANCE.Run), true, 0.3f);
                MoveBG_Ambulance.ST_Instance?.SetMoveBG(1200, -1);
                MoveCar(p_PositionBegin.Position, 5, false);
                break;
            case (2, nameof(AMBULANCE.Stop)) when !m_IsChangeAnim:
                m_IsChangeAnim = true;
                ChangeAnimAmbulance(nameof(AMBULANCE.Cap_Cuu_1), false, 0);
                break;
            case (2, nameof(AMBULANCE.Cap_Cuu_2)) when !p_TestAnimAmbulance2:
                p_TestAnimAmbulance2 = true;
                break;
        }
    }

    /// <summary>Drives to a place over <paramref name="_Speed"/> seconds, and brakes there when <paramref name="_IsStop"/>.</summary>
    public void MoveCar(Vector3 _PositionStop, float _Speed, bool _IsStop) =>
        DriveTo(_PositionStop, _Speed, _IsStop ? () => StopCar(100, 1) : null);

    /// <summary>The idle after a pick-up has played: a second later the road runs on at <see cref="p_SpeedCar"/>.</summary>
    public void StopForestCar()
    {
        Run(WaitForRunCar());
        IdleCarAmbulance = false;
    }

    IEnumerable<Wait> WaitForRunCar()
    {
        yield return Wait.Seconds(1);
        if (MoveBG_Ambulance.ST_Instance is { } road)
            road.p_SpeedBG = p_SpeedCar;
        // A bot in the reach keeps the road halted until it has run off: its leaving lets the road on.
        if (!botsInReach.Any(bot => bot.IsActiveInScene))
            MoveBG_Ambulance.ST_Stop = false;
    }

    public static void StopFirstMoveCar() => MoveBG_Ambulance.ST_Stop = false;

    /// <summary>Something meets the reach of the ambulance's trigger.</summary>
    public void OnReachEntered(Collider other)
    {
        var node = other.Node;
        if (node.Tag == BotsTag)
            botsInReach.Add(node);
        switch (m_IsItem = Counter)
        {
            case 1 when node.Tag == ItemTag:
                MoveBG_Ambulance.ST_Stop = true;
                StopCar(500, 1);
                SetEnabledBoxCLD(node);
                break;
            case 1 when node.Tag == BotsTag:
                MoveBG_Ambulance.ST_Stop = true;
                StopCar(500, 1);
                break;
            // A bot is never the stretch's stop, and its collider stays on so that it can always be tapped.
            case 2 when node.Name != m_PombyItem2Name && node.Tag != BotsTag:
                MoveBG_Ambulance.ST_Stop = true;
                SetEnabledBoxCLD(node);
                MoveCar(p_PositionStop.Position, 4, true);
                MoveBG_Ambulance.ST_Instance?.SetMoveBG(100, 5);
                break;
        }
    }

    /// <summary>Something leaves the trigger: a bot that ran off lets the road move on; the injured driver is picked up.</summary>
    public void OnReachExited(Collider other)
    {
        var node = other.Node;
        botsInReach.Remove(node);
        if ((m_IsItem = Counter) != 1)
            return;
        if (node.Tag == ItemTag)
            return;
        if (node.Tag == BotsTag)
        {
            MoveBG_Ambulance.ST_Stop = false;
            return;
        }
        MoveBG_Ambulance.ST_Stop = true;
        ChangeAnimAmbulance(nameof(AMBULANCE.Idle), true, 0);
        IdleCarAmbulance = true;
        if (node.IsActive)
            node.IsActive = false;
        Pomby_Ambulance.PickedUp();
        After(p_IdleSeconds, StopForestCar);
    }
}
