using Zingo.Mechanics.Films;

namespace Zingo.Animals2;

/// <summary>
/// Runs one animal's film: a skip button while it plays, and at its end a screen with Return and Replay, which returns by
/// itself after a few seconds: to the list of TVs if the film was chosen there, else to the animal's activity.
/// </summary>
public sealed class StoryboardControllerAnimal2 : Component
{
    public ENVIROMENT enviroment;
    public ANIMAL animal;
    public RigView skeAnim = null!;
    public Node? skipButton, screenButton;
    public float timeWaitUser = 4;

    bool enableUpdate, clickOne;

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
        if (!enableUpdate || (timeWaitUser -= Time.Delta) > 0)
            return;
        enableUpdate = false;
        BackToMenu();
    }

    /// <summary>Back to the list or to the activity, once.</summary>
    public void BackToMenu()
    {
        if (clickOne)
            return;
        enableUpdate = false;
        clickOne = true;
        Return(enviroment, animal);
    }

    /// <summary>
    /// Where a film returns to: the list of TVs if it was chosen there, else the animal's activity, or the planets while that
    /// activity is still to come.
    /// </summary>
    public static void Return(ENVIROMENT enviroment, ANIMAL animal)
    {
        if (UserCacherAnimal2.BACK_TO_MENU_TV)
        {
            UserCacherAnimal2.BACK_TO_MENU_TV = false;
            LoadScene(GlobalDefine.ANIMAL_2_SCENE_TV);
            return;
        }
        var activity = GlobalDefine.ActivityOf(animal);
        var built = Catalog.Current.Find<Scene>(activity) is not null;
        LoadScene(GlobalDefine.WorldOf(animal) == enviroment && built ? activity : GlobalDefine.ANIMAL_2_MENU);
    }

    /// <summary>
    /// Says the animal's name and plays the film again. The end screen's countdown stops first, so that it cannot send the
    /// child away, or clear the way back to the list, while the film starts over.
    /// </summary>
    public void Replay()
    {
        if (clickOne)
            return;
        clickOne = true;
        enableUpdate = false;
        var clip = AudioManager.Instance.PlayNewSoundV2(GlobalDefine.GetSoundNameAnimal(animal));
        After(clip?.Length ?? 0, () => GameUtils.LoadScene(GlobalDefine.ANIMAL_2_STORYBOARD));
    }

    /// <summary>The film has been seen to its end.</summary>
    void PlaySTBFinish() => UserCache.SetBool(animal + "_STB", true);

    public bool FirstTimePlay => !UserCache.GetBool(animal + "_STB");

    static void LoadScene(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(scene), SceneTransitionType.Fade);
}
