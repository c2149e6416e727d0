namespace Zingo.Mechanics.Films;

/// <summary>
/// Runs one film of the storyboard: a skip button while it plays, and at its end a screen with Return and Replay, which
/// returns by itself after a few seconds to wherever the pack's choice says.
/// </summary>
public sealed class StoryboardController : Component
{
    public StoryboardChoice choice = null!;
    public string storyboardScene = "";
    public RigView skeAnim = null!;
    public Node? skipButton, screenButton;
    public float timeWaitUser = 4;

    bool enableUpdate, clickOne;
    readonly Timer waitUser = new();

    protected override void OnCreated()
    {
        screenButton?.IsActive = false;
        enableUpdate = false;
        skeAnim.Completed += _ => ProcessSpine();
        ShowButtonSkip();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    void ShowButtonSkip()
    {
        if (skipButton is null)
            return;
        skipButton.IsActive = true;
        skipButton.OnTap(BackToMenu);
    }

    void ProcessSpine()
    {
        enableUpdate = true;
        waitUser.SetCountDown(timeWaitUser);
        skipButton?.IsActive = false;
        skeAnim.Node.Get<StoryProjector>()?.HoldLastFrame();
        ShowScreenButton();
        PlaySTBFinish();
    }

    void ShowScreenButton()
    {
        if (screenButton is null)
            return;
        screenButton.IsActive = true;
        Utilities.FindObjectChild(screenButton, "Return")?.OnTap(BackToMenu);
        Utilities.FindObjectChild(screenButton, "Replay")?.OnTap(Replay);
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !waitUser.Tick())
            return;
        enableUpdate = false;
        BackToMenu();
    }

    /// <summary>Back to wherever the film was chosen, once.</summary>
    public void BackToMenu()
    {
        if (clickOne)
            return;
        enableUpdate = false;
        clickOne = true;
        choice.Return();
    }

    /// <summary>
    /// Says the film's name and plays it again. The end screen's countdown stops first, so that it cannot send the child
    /// away, or clear the way back, while the film starts over.
    /// </summary>
    public void Replay()
    {
        if (clickOne)
            return;
        clickOne = true;
        enableUpdate = false;
        var clip = AudioManager.Instance.PlayNewSoundV2(choice.Voice);
        After(clip?.Length ?? 0, () => GameUtils.LoadScene(storyboardScene));
    }

    /// <summary>The film has been seen to its end.</summary>
    void PlaySTBFinish() => UserCache.SetBool(choice.SeenKey, true);

    public bool FirstTimePlay => !UserCache.GetBool(choice.SeenKey);
}
