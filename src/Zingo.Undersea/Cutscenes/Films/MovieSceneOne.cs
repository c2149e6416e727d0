namespace Zingo.Undersea;

/// <summary>
/// The pictures' film: three seconds in, the cinema's tune plays; its timeline pauses on the show until the child taps,
/// and a second after the tap the sea's tune comes back. The changes of tune are not called off by an early end. While the
/// show waits, a hand shows the tap on its screen now and then.
/// </summary>
public sealed class MovieSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    public const float MusicDelay = 3, MusicBackDelay = 1;

    /// <summary>How long the child may watch the show before the hand shows the tap that ends it, and again between its taps.</summary>
    public const float HintSeconds = 6;

    // Low on the screen's right, so that the hand leaves the animal on it in view.
    static readonly Vector3 HandOffset = new(2.3f, -1.4f, 0);

    readonly TapHint _hint = new(HintSeconds);

    protected override void OnPlay() =>
        Utilities.DelayCallback(MusicDelay, () => CGameManager.Instance.ChangeBGMusic(CBGMusicController.BGMusicType.MovieTheater), CGameManager.DefaultTag);

    protected override bool OnPlaying()
    {
        if (!IsTimelinePaused())
            return false;
        if (Input.Pressed)
        {
            _hint.Stop();
            ResumeCutscene();
            Utilities.DelayCallback(MusicBackDelay, () => CGameManager.Instance.ChangeBGMusic(CBGMusicController.BGMusicType.Underwater), CGameManager.DefaultTag);
        }
        else if (RunningActivity?.Node.FindDeep(CMovieAnimalsSlideShow.AnimalsMovieName) is { } screen)
        {
            _hint.Wait(screen.Position + HandOffset);
        }
        return true;
    }
}
