using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// The theatre's show: while it is on, it plays the animals' animations one after another, each once a round in a random
/// order, and as an animal says its name the caption shows it in its colour for 1.75 s and the animal's voice is heard.
/// It loads in two calls, the first of which takes everything it needs.
/// </summary>
public sealed class CMovieAnimalsSlideShow(Node parentTrans) : CBaseComponent
{
    public enum LoadState { LoadData, Complete }

    public const string AnimalsMovieName = "AnimalsMovie", AnimalNameName = "AnimalName";
    const float FadeSeconds = 0.5f, HoldSeconds = 0.75f;

    readonly Node _parentTrans = parentTrans;
    RigView? _skeAnim;
    Visual? _skeMeshRenderer;
    List<string> _spineAnimNames = [];
    TextView? _animalTextTMP;
    CMovieAnimalTextSO? _animalTextSetting;
    Tween? _animalTextFadeTweener;
    LoadState _loadState;

    public TextView? Caption => _animalTextTMP;

    public override void Init() => _loadState = LoadState.LoadData;

    public override void Load()
    {
        switch (_loadState)
        {
            case LoadState.LoadData:
                var movie = _parentTrans.Children.FirstOrDefault(child => child.Name == AnimalsMovieName);
                _skeAnim = movie?.Children.FirstOrDefault(child => child.Name == CActivityEntity.SpineName)?.Get<RigView>();
                _skeMeshRenderer = _skeAnim;
                _spineAnimNames = [];
                _animalTextTMP = CEntityManager.Instance?.FindActivityByName(ActivityName.Movie)?.Node.Children
                    .FirstOrDefault(child => child.Name == AnimalNameName)?.Get<TextView>();
                _animalTextSetting = CMovieAnimalTextSO.Load(CConfigManagerGubbly.Instance.GeneralPathConfig?.MovieAnimalTextSettingPath);
                FillNames();
                if (_skeAnim is not null)
                {
                    _skeAnim.Completed -= OnCompleted;
                    _skeAnim.Completed += OnCompleted;
                    _skeAnim.Cued -= PlayAnimEvent;
                    _skeAnim.Cued += PlayAnimEvent;
                }
                _loadState = LoadState.Complete;
                break;
            case LoadState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit()
    {
        if (_skeAnim is not null)
        {
            _skeAnim.Completed -= OnCompleted;
            _skeAnim.Cued -= PlayAnimEvent;
        }
        _animalTextFadeTweener?.Kill();
    }

    /// <summary>Shows or hides the show; switched on, the next animal comes at once.</summary>
    public void EnableAnimations(bool enable)
    {
        if (_skeAnim is null)
            return;
        // The screen's pictures are hidden rather than their objects switched off, so that they keep their place in the drawing.
        foreach (var picture in _skeAnim.Node.Parent?.AllInChildren<Visual>(includeInactive: true) ?? [])
            picture.Hidden = !enable;
        _skeAnim.IsEnabled = enable;
        if (_skeMeshRenderer is not null)
            _skeMeshRenderer.Hidden = !enable;
        if (enable)
            PlayNextAnim();
    }

    void FillNames() => _spineAnimNames = [.. _skeAnim?.Rig?.AnimationNames ?? []];

    void OnCompleted(RigPlay play)
    {
        if (_skeAnim is { IsEnabled: true })
            PlayNextAnim();
    }

    public void PlayNextAnim()
    {
        if (_skeAnim is null)
            return;
        if (_spineAnimNames.Count == 0)
            FillNames();
        if (_spineAnimNames.Count == 0)
            return;
        int pick = Rand.Range(0, _spineAnimNames.Count);
        var name = _spineAnimNames[pick];
        _spineAnimNames.RemoveAt(pick);
        _skeAnim.Clear();
        _skeAnim.ResetPose();
        _skeAnim.Play(name, loop: false);
        _ = _skeAnim.LocalBounds;
        _animalTextFadeTweener?.Kill();
        AudioManager.Instance.PlayNewSoundV2(CAudioNameCache.getItem2, 1, isLoop: false);
    }

    /// <summary>Shows the caption of the animal that an event names, and plays its voice.</summary>
    public void PlayAnimEvent(RigCue cue)
    {
        var name = cue.Name.ToLowerInvariant();
        if (!name.Contains(MovieRigs.NamePrefix, StringComparison.Ordinal) || _animalTextSetting is null || _animalTextTMP is not { } caption)
            return;
        var key = name.Replace(MovieRigs.NamePrefix, "", StringComparison.Ordinal).Trim();
        if (_animalTextSetting.GetAnimalTextDataByName(key) is not { } data || !Color.TryParseHtml(data.htmlColorTxt, out var color))
            return;
        caption.Text = data.name;
        // The letters take the animal's colour and keep their white edge; the whole caption fades in and out.
        caption.Style = caption.Style with { Color = color };
        caption.Alpha = 0;
        _animalTextFadeTweener?.Kill();
        foreach (var (animal, voice) in CAudioNameCache.animalVoices)
        {
            if (string.Equals(animal, key, StringComparison.OrdinalIgnoreCase))
            {
                AudioManager.Instance.PlayNewSoundV2(voice, 1, isLoop: false);
                break;
            }
        }
        _animalTextFadeTweener = caption.FadeTo(1, FadeSeconds).Then(() =>
            _animalTextFadeTweener = caption.FadeTo(0, FadeSeconds).Delayed(HoldSeconds));
    }
}
