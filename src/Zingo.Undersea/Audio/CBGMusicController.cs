namespace Zingo.Undersea;

/// <summary>
/// The gameplay scene's three tunes, the sources of its children "Underwater", "Surfacewater" and "MovieTheater" under
/// "BGMusics". One plays at a time, from its beginning; the sea starts under water.
/// </summary>
public sealed class CBGMusicController : Component
{
    public enum BGMusicType { Underwater, Surfacewater, MovieTheater }

    public const string ObjectName = "BGMusics";

    SoundSource? _underwaterMusic, _surfaceMusic, _movieTheaterMusic;

    /// <summary>The tune last asked for.</summary>
    public BGMusicType Playing { get; private set; }

    protected override void OnCreated() => Init();

    protected override void OnFirstFrame() => Setup();

    public void Init()
    {
        _underwaterMusic = Source(nameof(BGMusicType.Underwater));
        _surfaceMusic = Source(nameof(BGMusicType.Surfacewater));
        _movieTheaterMusic = Source(nameof(BGMusicType.MovieTheater));
    }

    public void Setup() => ChangeBGMusic(BGMusicType.Underwater);

    public void ChangeBGMusic(BGMusicType musicType)
    {
        if (!Enum.IsDefined(musicType))
            return;
        Playing = musicType;
        Switch(_underwaterMusic, musicType == BGMusicType.Underwater);
        Switch(_surfaceMusic, musicType == BGMusicType.Surfacewater);
        Switch(_movieTheaterMusic, musicType == BGMusicType.MovieTheater);
    }

    static void Switch(SoundSource? source, bool start)
    {
        if (source is null)
            return;
        source.Stop();
        if (start)
            source.Play();
    }

    SoundSource? Source(string child) => Node.Children.FirstOrDefault(node => node.Name == child)?.Get<SoundSource>();
}
