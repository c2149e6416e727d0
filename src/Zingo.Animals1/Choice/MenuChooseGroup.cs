namespace Zingo.Animals1;

/// <summary>
/// The choice of the four habitats. Half a second after the scene starts a tap chooses: the habitat's sound plays to its
/// end, the habitat is stored as the one to come back to, and its menu fades in. Only the first choice counts.
/// </summary>
public sealed class MenuChooseGroup : Component
{
    const float Settle = 0.5f;

    public string m_House = Habitats.House.Sound, m_Farm = Habitats.Farm.Sound, m_Forest = Habitats.Forest.Sound, m_River = Habitats.River.Sound;

    /// <summary>Choices are refused while it is set: at first, and once a habitat has been chosen.</summary>
    public bool m_isChooseMenu = true;

    SoundSource source = null!;

    protected override void OnCreated() => source = Node.GetOrAttach<SoundSource>();

    protected override void OnFirstFrame()
    {
        UserCache.SetFirstTimePlayingStatus(false);
        UIControllerAnimal.Instance?.OnShowUIBtn(true, false);
        UIControllerAnimal.Instance?.OnHidePanel(IntroScene.SkipPanelName);
        After(Settle, () => m_isChooseMenu = false);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void ChooseHouse() => ChooseGroup(Habitats.House.Menu, m_House, Habitats.House.SaveIndex);

    public void ChooseFarm() => ChooseGroup(Habitats.Farm.Menu, m_Farm, Habitats.Farm.SaveIndex);

    public void ChooseForest() => ChooseGroup(Habitats.Forest.Menu, m_Forest, Habitats.Forest.SaveIndex);

    public void ChooseRiver() => ChooseGroup(Habitats.River.Menu, m_River, Habitats.River.SaveIndex);

    public void ChooseGroup(string sceneName, string clip, int saveIndex)
    {
        if (m_isChooseMenu)
            return;
        m_isChooseMenu = true;
        Run(Choose(sceneName, clip, saveIndex));
    }

    IEnumerable<Wait> Choose(string sceneName, string clip, int saveIndex)
    {
        source.Play(SoundClip.Find(clip));
        yield return Wait.Until(() => !source.IsPlaying);
        UserCache.SetCurrentOldAnimalGroup(saveIndex);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(sceneName), SceneTransitionType.Fade);
    }
}
