/*
 * Counts down in OnUpdate while enabled and plays a random clip each time the count runs out, the
 * first after PlaySound's delay and later ones after delayPerLoop.
 */
namespace Zingo.ShapesColors.Colors.Games;

/// <summary>A story's sounds: once started, one of its clips chosen at random every two seconds, until it is stopped.</summary>
public sealed class AutoPlaySound : Component
{
    public SoundSource audioSource = null!;
    public List<SoundClip> clips = [];
    public float delayPerLoop = 2;

    readonly Timer runtime = new();
    bool enableUpdate;

    /// <summary>
    /// Switching this off only freezes the count, and a clip already sounding plays on; switching
    /// it on again resumes the time left, whereas PlaySound starts a new count.
    /// </summary>
    public bool EnablePlay { get => enableUpdate; set => enableUpdate = value; }

    protected override void OnCreated()
    {
        audioSource ??= Get<SoundSource>() ?? Node.Attach<SoundSource>();
        runtime.SetCountDown(delayPerLoop);
    }

    public void PlaySound(float delay)
    {
        runtime.SetCountDown(delay);
        enableUpdate = true;
    }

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
        runtime.Update(Time.Delta);
        if (!runtime.IsDone())
            return;
        runtime.SetCountDown(delayPerLoop);
        PlayRandomSound();
    }
}
