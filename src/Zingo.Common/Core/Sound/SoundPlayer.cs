/*
 * Each play starts a countdown of the clip's length plus the silence, and when that runs out the
 * per-frame update schedules the next play, so repeats need a first play.
 */
namespace Zingo.Common;

/// <summary>Plays one clip once, or again and again with a silence between.</summary>
public sealed class SoundPlayer : Component
{
    public SoundSource? source;
    public SoundClip? clip;
    public bool loop;
    public bool waitLoadingDone;
    public bool autoStart;
    public float delayStart;
    public float timeBetweenLoop;

    bool enablePlaySound;
    readonly Timer runtime = new();

    protected override void OnFirstFrame()
    {
        if (waitLoadingDone)
            LoadingTexture.Instance?.WhenComplete(this, StartAutomatically);
        else
            StartAutomatically();
    }

    protected override void OnUpdate()
    {
        if (!enablePlaySound || !loop)
            return;
        if (!runtime.Tick())
            return;
        RestartCountdown();
        // The start delay counts before each repeat too: a 2-second clip with a silence of 3 and a
        // delay of 1 starts every 6 seconds.
        After(delayStart, PlayNow);
    }

    void StartAutomatically()
    {
        if (autoStart)
            After(delayStart, PlayNow);
    }

    void PlayNow()
    {
        // Keeps the source it attaches, so repeats reuse it.
        source = source.OrNull() ?? Node.Attach<SoundSource>();
        source.Play(clip);
        enablePlaySound = true;
        RestartCountdown();
    }

    void RestartCountdown()
    {
        if (clip is not null)
            runtime.SetCountDown(timeBetweenLoop + clip.Length);
    }
}
