namespace Zingo.ShapesColors.Shared;

/// <summary>
/// One link of a chain of sounds: once its own sound has ended, and <see cref="p_timeDelay"/> seconds after, it wakes
/// the next source and plays it, and switches itself off.
/// </summary>
/// <remarks>The first frame after the app is paused or comes back is skipped, whatever the sources say then.</remarks>
sealed class AutoPlayNext : Component
{
    public SoundSource? p_thisAudio, p_nextAudio;
    public float p_timeDelay, p_volume = 1, p_runTime;
    public bool m_pause;

    protected override void OnEnabled() => p_runTime = p_timeDelay;

    protected override void OnPaused(bool paused) => m_pause = true;

    protected override void OnUpdate()
    {
        if (m_pause)
        {
            m_pause = false;
            return;
        }
        if (p_thisAudio is { IsPlaying: true })
            return;
        if (p_runTime > 0)
        {
            p_runTime -= Time.Delta;
            return;
        }
        if (p_nextAudio is { } next && next.IsAlive())
        {
            next.Node.IsActive = true;
            if (!next.IsPlaying)
                next.Play();
            next.Volume = p_volume;
        }
        p_thisAudio?.Node.IsActive = false;
    }
}
