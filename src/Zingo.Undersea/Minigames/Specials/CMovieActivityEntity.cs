/*
 * Ties the theatre's readiness to that of its slide show. Load runs again and again: once the base
 * is loaded it makes the show on this entity's node, loads it step by step, and switches it off
 * before the state becomes Complete. After that the film's signals reach OnNotify, which turns the
 * show on or off by their On value.
 */
namespace Zingo.Undersea;

/// <summary>The theatre, whose screen shows the animals' slide show while its film has switched it on.</summary>
public sealed class CMovieActivityEntity : CActivityEntity, ITimelineReceiver
{
    public enum LoadState { LoadData, Complete }

    /// <summary>The signal of its film that switches the show on and off.</summary>
    public const string ShowSignal = "Show";

    CMovieAnimalsSlideShow? _animalsMovie;
    LoadState _loadState;

    public CMovieAnimalsSlideShow? SlideShow => _animalsMovie;

    public override bool IsLoaded => base.IsLoaded && _loadState == LoadState.Complete;

    public override void Init()
    {
        base.Init();
        _loadState = LoadState.LoadData;
    }

    public override void Load()
    {
        base.Load();
        if (!base.IsLoaded || _loadState == LoadState.Complete)
            return;
        if (_animalsMovie is null)
        {
            _animalsMovie = new CMovieAnimalsSlideShow(Node);
            _animalsMovie.Init();
        }
        // The show's first call finds its parts and only its second marks it loaded, so Complete
        // comes no sooner than the second pass here.
        _animalsMovie.Load();
        if (_animalsMovie.IsLoaded)
        {
            _animalsMovie.EnableAnimations(false);
            _loadState = LoadState.Complete;
        }
    }

    public override void DestroyOnExit()
    {
        base.DestroyOnExit();
        _animalsMovie?.DestroyOnExit();
        _animalsMovie = null;
    }

    public void EnableMovieAnimations(bool enable) => _animalsMovie?.EnableAnimations(enable);

    public void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CSignalMarker { Signal: ShowSignal } signal)
            EnableMovieAnimations(signal.On);
    }
}
