namespace Zingo.Undersea;

/// <summary>
/// The pictures' film: three seconds in, the cinema's tune plays; its timeline pauses on the show until the child taps,
/// and a second after the tap the sea's tune comes back. The changes of tune are not called off by an early end.
/// </summary>
public sealed class MovieSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    public const float MusicDelay = 3, MusicBackDelay = 1;

    protected override void OnPlay() =>
        Utilities.DelayCallback(MusicDelay, () => CGameManager.Instance.ChangeBGMusic(CBGMusicController.BGMusicType.MovieTheater), CGameManager.DefaultTag);

    protected override bool OnPlaying()
    {
        if (!IsTimelinePaused())
            return false;
        if (Input.Pressed)
        {
            ResumeCutscene();
            Utilities.DelayCallback(MusicBackDelay, () => CGameManager.Instance.ChangeBGMusic(CBGMusicController.BGMusicType.Underwater), CGameManager.DefaultTag);
        }
        return true;
    }
}
