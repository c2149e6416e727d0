namespace Zingo.Animals2;

/// <summary>
/// The menu of four planets. It wires the planets to each other, gives back the planet that was in focus when the child left,
/// and carries out the one animal choice of a visit, which ends with the menu if the child leaves first.
/// </summary>
public sealed class CMenuManager : Component
{
    const string m_FocusedPlanetsStateKey = UserCache.PLANETS_STATE;

    static readonly Slot<CMenuManager?> instance = new();

    /// <summary>The TV button, which opens the list of storyboards.</summary>
    public Node? p_TVIcon;

    /// <summary>The planets, in <see cref="PlanetName"/> order: farm, forest, house, river.</summary>
    public List<CMenuPlanetController?> p_MenuPlanetControllerList = [];

    Routine? m_Choice;

    /// <summary>How the menu numbers its planets, which is not the order of <see cref="ENVIROMENT"/>.</summary>
    public enum PlanetName { NONE = -1, FARM, FOREST, HOUSE, RIVER }

    public static CMenuManager? Instance => instance.Value.OrNull();

    public static string FocusedPlanetsStateKey => m_FocusedPlanetsStateKey;

    /// <summary>An animal has been chosen on this visit; no other can be.</summary>
    public bool IsChoosing => m_Choice is not null;

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
        Init();
        LoadPlanetState();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    protected override void OnDestroyed()
    {
        p_MenuPlanetControllerList.Clear();
        if (instance.Value == this)
            instance.Value = null;
    }

    public void Init()
    {
        p_TVIcon?.IsActive = true;
        foreach (var planet in p_MenuPlanetControllerList.OfType<CMenuPlanetController>())
        {
            planet.OnSetOthersState = SetPlanetsState;
            planet.OnSavedPlanetState = OnSavePlanetsState;
        }
    }

    /// <summary>Focuses again, without its voice, the planet that was in focus when the menu was last left.</summary>
    public void LoadPlanetState()
    {
        var saved = Prefs.GetInt(m_FocusedPlanetsStateKey, -1);
        if (saved >= 0 && saved < p_MenuPlanetControllerList.Count)
            p_MenuPlanetControllerList[saved]?.ProceedSelection();
    }

    public void SetPlanetsState(CMenuPlanetController.PlanetState state)
    {
        foreach (var planet in p_MenuPlanetControllerList.OfType<CMenuPlanetController>())
        {
            if (state == CMenuPlanetController.PlanetState.DEFAULT)
                planet.SetAsDefault();
            else if (state == CMenuPlanetController.PlanetState.BACKGROUND)
                planet.SetAsBackground();
        }
    }

    public void OnSavePlanetsState(PlanetName planetName) => Prefs.Set(m_FocusedPlanetsStateKey, (int)planetName);

    /// <summary>Opens the animal's activity once its voice has been heard. Only the first choice of a visit counts.</summary>
    public bool Choose(string animalName, float afterSeconds)
    {
        if (m_Choice is not null)
            return false;
        m_Choice = After(afterSeconds, () => ChangeScene(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + animalName));
        return true;
    }

    /// <summary>Bound to the TV button.</summary>
    public void ChangeScreenTV() => ChangeScene(GlobalDefine.ANIMAL_2_SCENE_TV);

    static void ChangeScene(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(scene), SceneTransitionType.Fade);
}
