namespace Zingo.ShapesColors.Colors.Games;

/// <summary>A story's sounds: once started, one of its clips chosen at random every two seconds, until it is stopped.</summary>
public sealed class AutoPlaySound : Component
{
    public SoundSource audioSource = null!;
    public List<SoundClip> clips = [];
    public float delayPerLoop = 2;
    public float runtime;
    bool enableUpdate;

    public bool EnablePlay { get => enableUpdate; set => enableUpdate = value; }

    protected override void OnCreated()
    {
        audioSource ??= Get<SoundSource>() ?? Node.Attach<SoundSource>();
        runtime = delayPerLoop;
    }

    public void PlaySound(float delay) => (runtime, enableUpdate) = (delay, true);

    public void PlayRandomSound()
    {
        if (clips.Count == 0)
            return;
        audioSource.Stop();
        audioSource.Clip = Rand.Pick(clips);
        audioSource.Play();
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        if (runtime <= 0)
        {
            runtime = delayPerLoop;
            PlayRandomSound();
        }
        else
            runtime -= Time.Delta;
    }
}
