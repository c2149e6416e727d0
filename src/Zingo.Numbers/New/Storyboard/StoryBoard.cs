namespace Zingo.Numbers;

/// <summary>
/// Plays the chosen number's film in the pack's storyboard scene, and at its end the direction panel with the number's
/// sentence: replay, or the previous or next number's touch game.
/// </summary>
/// <remarks>
/// The end draws the film's last picture back and shows the bar's direction panel on the lawn below it, says "STB-n" and
/// asks the menu to open close up next time; the panel's buttons are the bar's.
/// </remarks>
public sealed class StoryBoard : NumberFilmPlayer
{
    public const string PanelName = nameof(UIPanelName.DirectionPanel), ReplayName = DirectionPanelController.ReplayName,
        PreviousName = DirectionPanelController.PreviousName, NextName = DirectionPanelController.NextName;

    public Node PanelNumber = null!;

    /// <summary>
    /// A film's background picture: the number whose film shows it, the drawing (whose last name is the picture's name in
    /// move events), its sprite made on first use, its order among the setting's layers, the animation after which it
    /// hides, whether only a move event shows it, its scale, and the object that shows it now.
    /// </summary>
    public sealed class BGInfo
    {
        public int p_StoryboardIndex;
        public string p_BGTextAsset = "";
        public Sprite? p_BGSprite;
        public int p_BGSortingOrder;
        public int p_ActiveInAnimIndex = -1;
        public bool p_IsSpineEvent;
        public Vector3 p_Scale = Vector3.One;
        public SpriteView? p_SpriteRenderComponent;

        /// <summary>The picture's name, as move events give it.</summary>
        public string PictureName => p_BGTextAsset[(p_BGTextAsset.LastIndexOf('/') + 1)..];
    }

    public bool IsOver => IsFilmOver;

    /// <summary>How long a child may wait at the end of the film before the hand taps the arrow on.</summary>
    public const float IdleSeconds = 6;

    protected override void OnCreated() => DataManager_Pomby123_New.Instance?.FreeMemory();

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        PanelNumber.IsActive = false;
        if (m_MainStoryBoard is { } film)
            Play(film);
    }

    protected override void OnFilmEnd()
    {
        UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        StepBack();
        ShowDirectionPanel();
        AudioManager.Play(SentenceOf(m_nCurrentNumberPlayed));
    }

    /// <summary>How much smaller the last picture grows as it draws back, and in how many seconds.</summary>
    public const float StepBackScale = 0.82f, StepBackSeconds = 0.6f;

    /// <summary>
    /// The last picture draws back towards the top of the screen, the sky staying where it was, so that the number and its
    /// friends stand above the panel's buttons on the lawn rather than behind them.
    /// </summary>
    void StepBack()
    {
        if (m_MainStoryBoard is not { } picture)
            return;
        var top = Screen.Height / 2f;
        picture.MoveTo(new Vector2(picture.X * StepBackScale, top + (picture.Y - top) * StepBackScale), StepBackSeconds).Eased(Ease.InOutSine);
        picture.ScaleTo(picture.LocalScale * StepBackScale, StepBackSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>Only the bar's back stays, over the panel with replay, previous and next.</summary>
    public void ShowDirectionPanel()
    {
        if (UIController_Pomby123_New.Instance is not { } bar)
            return;
        bar.OnShowUIBtn(home: false, back: true, skip: false, settings: false);
        bar.OnShowPanel(PanelName)?.Get<DirectionPanelController>()?.ShowUIBtn(true, true, true, false, false);
    }
}
