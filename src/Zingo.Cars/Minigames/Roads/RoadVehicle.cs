namespace Zingo.Cars;

/// <summary>
/// A vehicle that drives in to its place at the start of a road game and then stands while the road scrolls past under it
/// (the ambulance, the school bus). Its animations are named by <typeparamref name="TAnim"/>, and those whose value is
/// below zero play the engine's sound for it (<see cref="PlayAudioCar"/>): the motor, the brakes, the idling. It brakes
/// the road, drives to a place on the screen and back, and lets the road run once it has first come near its place.
/// </summary>
/// <remarks>
/// In order: on its first frame it runs, says so to the completion of its animations (<see cref="OnAnimationCompleted"/>)
/// and drives to <see cref="p_PositionBegin"/> over <see cref="DriveInSeconds"/>; once within <see cref="p_Distance"/> of
/// it, the road runs (<see cref="ReleaseRoad"/>). An animation asked for plays after its delay; asked for in the road's
/// second phase, it lets the next completion change the animation again.
/// </remarks>
public abstract class RoadVehicle<TAnim> : Component where TAnim : struct, Enum
{
    public Node p_PositionBegin = null!;
    public float p_Distance = 100;

    /// <summary>The speed the road runs at once the vehicle drives on.</summary>
    public float p_SpeedCar;

    public RigView m_SkeletonAnimationAmbulance = null!;

    public PlayAudioCar? m_PlayAudio;
    public string m_NameAnim = "";
    public bool m_IsChangeAnim, m_ISFirstMoveCar;

    protected RoadVehicle(float speed) => p_SpeedCar = speed;

    /// <summary>The vehicle, for the engine's sounds.</summary>
    protected abstract CAR_TYPE CarType { get; }

    /// <summary>How long it takes to drive in to its place.</summary>
    protected abstract float DriveInSeconds { get; }

    /// <summary>Its animations that run, and that brake.</summary>
    protected abstract TAnim Running { get; }

    protected abstract TAnim Braking { get; }

    /// <summary>The phase of the road: 1 on the way to the first stop, 2 after it, and so on.</summary>
    protected abstract int Phase { get; }

    /// <summary>The road runs: it no longer stands for the vehicle.</summary>
    protected abstract void ReleaseRoad();

    /// <summary>The road runs on at <paramref name="speed"/> for <paramref name="seconds"/>, then halts.</summary>
    protected abstract void SlowRoad(float speed, float seconds);

    /// <summary>A play of one of its animations has ended.</summary>
    protected abstract void OnAnimationCompleted(RigPlay play);

    /// <summary>What else starts with an animation, after the vehicle's own figure has started it.</summary>
    protected virtual void Played(string name, bool loop)
    {
    }

    protected override void OnFirstFrame()
    {
        m_PlayAudio ??= PlayAudioCar.ST_Instance;
        (m_IsChangeAnim, m_ISFirstMoveCar) = (false, false);
        ChangeAnimation(Running.ToString(), true, 0);
        m_SkeletonAnimationAmbulance.Completed += OnAnimationCompleted;
        if (p_PositionBegin is { } begin)
            Node.MoveTo(begin.Position, DriveInSeconds).Eased(Ease.OutSine);
    }

    protected override void OnUpdate()
    {
        if (m_ISFirstMoveCar || p_PositionBegin is null)
            return;
        if (Node.Position.X > p_PositionBegin.Position.X - p_Distance)
        {
            m_ISFirstMoveCar = true;
            ReleaseRoad();
        }
    }

    /// <summary>Plays an animation after <paramref name="seconds"/> seconds, with the engine's sound for it.</summary>
    protected void ChangeAnimation(string name, bool loop, float seconds)
    {
        Run(ChangeAnim(name, loop, seconds));
        if (Phase == 2)
            m_IsChangeAnim = false;
    }

    IEnumerable<Wait> ChangeAnim(string name, bool loop, float seconds)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : Wait.Frame;
        m_SkeletonAnimationAmbulance.Play(name, loop);
        m_NameAnim = name;
        Played(name, loop);
        if (m_PlayAudio is { } audio && Enum.TryParse<TAnim>(name, out var value) && Convert.ToInt32(value) is < 0 and var sound)
            audio.Play(sound, CarType);
    }

    /// <summary>Brakes: the road runs on at <paramref name="_Speed"/> for <paramref name="_Timer"/> seconds, then halts.</summary>
    public void StopCar(float _Speed, float _Timer)
    {
        ChangeAnimation(Braking.ToString(), false, 0);
        SlowRoad(_Speed, _Timer);
    }

    /// <summary>Drives to a place on the screen over <paramref name="seconds"/> seconds, and then does <paramref name="arrived"/>.</summary>
    protected void DriveTo(Vector3 place, float seconds, Action? arrived)
    {
        Node.KillTweens();
        Node.MoveTo(place, seconds).Eased(Ease.InOutSine).Then(() => arrived?.Invoke());
    }

    /// <summary>What the vehicle's trigger has met no longer counts: its box is switched off.</summary>
    public static void SetEnabledBoxCLD(Node _GameOBj)
    {
        if (_GameOBj.Get<HitBox>() is { } box)
            box.IsEnabled = false;
    }
}
