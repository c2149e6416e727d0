namespace Zingo.Cars;

/// <summary>
/// A scene's engine: the motor while a vehicle drives, its brakes, its idling and the ambulance's siren, switched by what
/// the vehicle does; the clicks of a bot taken and slipping away; and a background clip after a delay.
/// </summary>
/// <remarks>
/// <see cref="Play"/> takes the vehicle's animation as a number: -1 drives, -2 stops, -3 idles; only the ambulance
/// sounds its siren while it drives. A looping sound that plays goes on; a one-shot that plays starts again.
/// </remarks>
public sealed class PlayAudioCar : Component
{
    public const int Running = -1, Stopping = -2, Idling = -3;
    public const string MoveSound = "Engine-Run", BrakeSound = "Brake", IdleSound = "Engine-Idle", SirenSound = "Siren";

    static readonly Slot<PlayAudioCar?> instance = new();

    public static PlayAudioCar? ST_Instance => instance.Value;

    public SoundSource? p_SMove, p_SStop, p_SIdle, p_SCar, p_Take, p_Slip, Scream, p_AudioAuto;
    public bool p_IsAutoPlay;
    public float p_DelayedTime;
    public List<SoundClip> p_ListAudioClip = [];

    /// <summary>Adds the scene's engine, its four sounds registered and each on a source of its own.</summary>
    public static PlayAudioCar Build(Node stage)
    {
        stage.Sounds([MoveSound, BrakeSound, IdleSound, SirenSound]);
        var node = stage.Add(nameof(PlayAudioCar));
        SoundSource Source(string name, float volume) => node.Add(name).Attach(new SoundSource { Volume = volume });
        return node.Attach(new PlayAudioCar
        {
            p_SMove = Source(MoveSound, 0.6f),
            p_SStop = Source(BrakeSound, 0.8f),
            p_SIdle = Source(IdleSound, 0.45f),
            p_SCar = Source(SirenSound, 0.5f),
        });
    }

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        p_ListAudioClip.Clear();
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        foreach (var source in new[] { p_SMove, p_SStop, p_SIdle, p_SCar })
        {
            if (source is not null && source.Clip is null)
                source.Clip = AudioManager.Instance.GetAudioClip(source.Node.Name);
        }
        if (p_IsAutoPlay)
            Run(AutoPlayAudio(p_DelayedTime));
    }

    IEnumerable<Wait> AutoPlayAudio(float timer)
    {
        yield return Wait.Seconds(timer);
        if (p_AudioAuto is null || p_ListAudioClip.Count == 0)
            yield break;
        p_AudioAuto.Clip = p_ListAudioClip[Rand.Range(0, p_ListAudioClip.Count)];
        PlaySound(p_AudioAuto, true);
    }

    /// <summary>Switches the engine's sounds for a vehicle's animation.</summary>
    public void Play(int _Index, CAR_TYPE _NameCar)
    {
        switch (_Index)
        {
            case Running:
                PlaySound(p_SMove, true);
                if (_NameCar == CAR_TYPE.AMBULANCE)
                    PlaySound(p_SCar, true);
                else
                    StopSound(p_SCar);
                StopSound(p_SStop);
                StopSound(p_SIdle);
                break;
            case Stopping:
                PlaySound(p_SStop, false);
                StopSound(p_SMove);
                StopSound(p_SIdle);
                StopSound(p_SCar);
                break;
            case Idling:
                PlaySound(p_SIdle, true);
                StopSound(p_SStop);
                StopSound(p_SMove);
                StopSound(p_SCar);
                break;
        }
    }

    /// <summary>A bot taken (1), or slipping away with a scream (2).</summary>
    public void PlayClick(int _Index)
    {
        if (_Index == 1)
        {
            PlaySound(p_Take, false);
            StopSound(p_Slip);
            StopSound(Scream);
        }
        else if (_Index == 2)
        {
            PlaySound(p_Slip, false);
            PlaySound(Scream, false);
            StopSound(p_Take);
        }
    }

    /// <summary>Everything quiet.</summary>
    public void StopAll()
    {
        foreach (var source in new[] { p_SMove, p_SStop, p_SIdle, p_SCar, p_Take, p_Slip, Scream, p_AudioAuto })
            StopSound(source);
    }

    public static void PlaySound(SoundSource? _Audio, bool _Loop)
    {
        if (_Audio is null)
            return;
        _Audio.Loop = _Loop;
        if (_Audio.IsPlaying && _Loop)
            return;
        if (_Audio.IsPlaying)
            _Audio.Stop();
        _Audio.Play();
    }

    public static void StopSound(SoundSource? _Audio)
    {
        if (_Audio is { IsPlaying: true })
            _Audio.Stop();
    }
}
