namespace Zingo.Animals1;

/// <summary>Plays a story once from its start and, at its end, silences it and fades back to the habitat menu stored last.</summary>
public sealed class StoryboardControllerAnimal : Component
{
    public ANIMAL animal;
    public RigView? skeAnim;
    public AudioController? audioController;

    bool leaving;

    protected override void OnFirstFrame()
    {
        skeAnim ??= Get<RigView>();
        if (skeAnim is { Rig: { } rig } && rig.AnimationNames.Count > 0)
        {
            skeAnim.Clear();
            skeAnim.Play(rig.AnimationNames[0]);
            skeAnim.TimeScale = 1;
            audioController = skeAnim.Node.Get<AudioController>();
            ProcessSpine();
        }
        UIControllerAnimal.Instance?.OnShowUIBtn(false, true);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The way back at the story's end.</summary>
    public void ProcessSpine() => skeAnim!.Completed += _ =>
    {
        if (leaving)
            return;
        leaving = true;
        var menu = UserCache.GetCurrentOldAnimalGroup();
        audioController?.StopAll();
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(menu), SceneTransitionType.Fade);
    };
}
