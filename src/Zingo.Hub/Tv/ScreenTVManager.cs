/*
 * Moves between two states, the TV and a grid, along one fade value that runs from 1 to 0 and
 * back. OnClickPlay says the category's name, activates its grid and fades to it; a confirmed tap
 * on btnBack fades back. Neither side takes taps until the fade is over. OnFirstFrame asks
 * UserCache which side to open on, so that a return from a film lands on the grid.
 */
namespace Zingo.Hub.Tv;

/// <summary>The TV above its carousel of categories, which fades into the chosen category's grid of films and back.</summary>
public sealed partial class ScreenTVManager : Component, IOpensTheCurtain
{
    const float FadeSeconds = 0.5f;

    /// <summary>In the order of the carousel.</summary>
    public List<TvCategory> Categories = [];

    public Carousel contentScroll = null!;
    public SpriteView tvBound = null!, playButton = null!;
    public UiGroup screen_Menu = null!, screen_Choose = null!;
    public TwoTapButton btnBack = null!;
    public List<RigView> formCars = [], formFruits = [];

    bool fading, isPlayingVoice;

    public int currentIndex { get; private set; }

    Node objectTv => tvBound.Node;

    public void OnClickPlay()
    {
        if (fading || isPlayingVoice)
            return;
        // Taps are shut off here already, since Fade does so only after the voices have ended.
        screen_Menu.CatchesPointer = screen_Choose.CatchesPointer = false;
        var category = Categories[currentIndex];
        isPlayingVoice = true;
        PlayVoice(category.Voices, () =>
        {
            isPlayingVoice = false;
            // The grid has to be active before it can fade in, while the TV is still seen in the
            // first half and so is switched off at the end.
            category.Screen.IsActive = true;
            btnBack.Disarm();
            Fade(toTv: false, () => objectTv.IsActive = false);
        });
    }

    public void OnClickBack() => btnBack.Tap();

    public void OnClickHomeButton() => Utilities.ReturnToIsland();

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        CZingoUI.Instance.ResetUI();
        World.Find<EffectTapScreenManager>()?.TurnOnAutoInit();

        btnBack.IsAllowed = () => !fading;
        btnBack.Confirmed.Listen(BackToTv);
        // Sets currentIndex, on which the choice of grid and ShowFade below depend.
        StartCarousel();
        LayOut();

        var isBackFromFilm = UserCache.IsPlayingZingoTV();
        Categories[currentIndex].Screen.IsActive = isBackFromFilm;
        objectTv.IsActive = !isBackFromFilm;
        ShowFade(isBackFromFilm ? 0 : 1);
        (screen_Menu.CatchesPointer, screen_Choose.CatchesPointer) = (!isBackFromFilm, isBackFromFilm);
    }

    protected override void OnDestroyed() => Utilities.KillAllCoroutinesMEC();

    static void PlayVoice(SoundSource[] voices, Action callback)
    {
        // Takes the voices one at a time: the first plays, its length is waited out, and the rest
        // go through here again until none is left and the callback runs. A source without a clip
        // waits 0 seconds.
        if (voices is not [var first, .. var rest])
        {
            callback();
            return;
        }
        first.Play();
        GameUtils.DelayCallBackMEC(first.Clip?.Length ?? 0, () => PlayVoice(rest, callback));
    }

    void BackToTv()
    {
        objectTv.IsActive = true;
        Fade(toTv: true, () => Categories.ForEach(category => category.Screen.IsActive = false));
    }

    void Fade(bool toTv, Action done)
    {
        fading = true;
        screen_Menu.CatchesPointer = screen_Choose.CatchesPointer = false;
        Tween.Value(toTv ? 0 : 1, toTv ? 1 : 0, FadeSeconds, ShowFade).For(this).Linear().Then(() =>
        {
            fading = false;
            (toTv ? screen_Menu : screen_Choose).CatchesPointer = true;
            done();
        });
    }

    /// <param name="fadeProgress">
    /// 1 shows the TV, 0 the grid. The one goes in the first half of the way and the other comes in the second, so that the
    /// two are never seen through each other.
    /// </param>
    void ShowFade(float fadeProgress)
    {
        // At 0.75 the TV has alpha 0.5 and the grid 0; at 0.5 both are 0; at 0.25 the grid has
        // 0.5.
        float tv = Math.Clamp(2 * fadeProgress - 1, 0, 1), grid = Math.Clamp(1 - 2 * fadeProgress, 0, 1);
        tvBound.Alpha = playButton.Alpha = Categories[currentIndex].Thumbnail.Alpha = screen_Menu.Alpha = tv;
        screen_Choose.Alpha = grid;
        foreach (var form in formCars.Concat(formFruits))
            form.Alpha = grid;
    }
}
