namespace Zingo.Common;

/// <summary>
/// Hides every change of scene behind a curtain. A request draws the curtain and switches input off; once the screen is
/// covered its action runs, which as a rule loads a scene; that scene calls <see cref="CloseAllTransitions"/>, which
/// uncovers the screen and switches input on. From the request until a scene replaces them or the screen is uncovered
/// again, the open scenes are marked as being left (<see cref="Scenes.IsBeingLeft"/>). Curtains run on the unscaled clock
/// and use neither tweens nor tagged routines.
/// While any curtain is on the screen a finger put down is not seen, until it lifts, so that a tap made under a curtain
/// does not act in the scene that it uncovers.
/// </summary>
public sealed partial class CSceneTransitionManager : Component, ICurtain
{
    const float OpeningSeconds = 1;

    static readonly Slot<CSceneTransitionManager?> m_Instance = new();

    List<CSceneTransitionController> m_TransitionControllerList = [];
    CSceneTransitionController? m_CurTransitionController;
    Action? m_OnTransitionComplete;
    bool m_EnterMenuFirst;
    bool m_IsTransiting;
    bool m_WasClosed;

    /// <summary>The one manager, which is made on first use and starts with the screen covered for a second.</summary>
    public static CSceneTransitionManager Instance =>
        m_Instance.Value ??= LoadTemplate().Spawn().Require<CSceneTransitionManager>();

    /// <summary>The manager if one has been made, which then may still cover the screen.</summary>
    public static CSceneTransitionManager? Existing => m_Instance.Value;

    /// <summary>Whether any curtain is on the screen, drawn or moving.</summary>
    public bool IsClosed => m_TransitionControllerList.Exists(static curtain => curtain.IsShowing);

    /// <summary>Whether a request is waiting for the screen to be covered.</summary>
    public bool IsTransiting => m_IsTransiting;

    /// <summary>Covers the screen and then runs the action. A request made while another waits is dropped.</summary>
    public void DeloyTransition(Action? onCovered, SceneTransitionType type)
    {
        if (m_IsTransiting)
            return;
        (m_OnTransitionComplete, m_IsTransiting) = (onCovered, true);
        Scenes.MarkLeaving();
        if (Select(type) is { } curtain)
            curtain.PlayExpandTransition();
        else
            TriggerTransitionComplete();
    }

    public void PlaySceneTranstion(SceneTransitionType type) => Select(type)?.PlayExpandTransition();

    public void LoopSceneTransition(SceneTransitionType type) => Select(type)?.PlayLoopTransition();

    public void CloseSceneTransition(SceneTransitionType type) => Select(type)?.PlayCloseTransition();

    /// <summary>Uncovers the screen after a delay. It is ignored during the opening, which ends by itself.</summary>
    public void CloseAllTransitions(float delay = 0)
    {
        CurtainOpener.NoteUncovered();
        if (!m_IsTransiting)
            Scenes.MarkStaying();
        if (!m_EnterMenuFirst)
            Run(Routine.Call(Wait.RealSeconds(delay), Uncover));
    }

    /// <summary>Ends the request and runs its action, which may make the next one.</summary>
    public void TriggerTransitionComplete()
    {
        var action = m_OnTransitionComplete;
        (m_OnTransitionComplete, m_IsTransiting) = (null, false);
        if (!Game.Guard(action))
            CloseAllTransitions();
    }

    protected override void OnCreated()
    {
        if (m_Instance.Value is not null)
        {
            IsEnabled = false;
            Node.Destroy();
            return;
        }
        m_Instance.Value = this;
        Node.KeepAcrossScenes();
        m_TransitionControllerList =
            [.. Node.Children.Select(child => child.Get<CSceneTransitionController>()).OfType<CSceneTransitionController>()];
        m_TransitionControllerList.ForEach(curtain => curtain.Init());

        m_EnterMenuFirst = true;
        LoopSceneTransition(SceneTransitionType.Windscreen);
        Run(Routine.Call(Wait.RealSeconds(OpeningSeconds), EndOpening));
        InitLoadingState();
        Scenes.Refused.Listen(OnSceneRefused);
        Input.IgnoresNewFingersWhile = () => IsClosed;
    }

    protected override void OnDestroyed()
    {
        Scenes.Refused.Forget(OnSceneRefused);
        if (m_Instance.Value == this)
            Input.IgnoresNewFingersWhile = null;
    }

    protected override void OnUpdate()
    {
        var closed = IsClosed;
        // The real window's checks wait for this line before they touch a scene that they have just opened.
        if (m_WasClosed && !closed && Game.Current.Options.DeveloperMode)
            Log.Info($"The curtain has opened on {World.Stage?.Name}.");
        m_WasClosed = closed;
    }

    static Template LoadTemplate() =>
        CConfigManager.Instance.GeneralGameConfig?.SCREEN_TRANSITION_PREFAB_RESOURCE_PATH is { } path
            && Template.Load(path) is { } found
            ? found
            : new TransitionTemplate();

    CSceneTransitionController? Select(SceneTransitionType type) =>
        m_TransitionControllerList.Find(curtain => curtain.TransitionType == type) is { } found
            ? m_CurTransitionController = found
            : null;

    void EndOpening()
    {
        m_EnterMenuFirst = false;
        Uncover();
    }

    /// <summary>No new scene will come to uncover the screen.</summary>
    void OnSceneRefused(string name) => CloseAllTransitions();

    /// <summary>Spares the curtain that a request is waiting for: only its arrival ends the request.</summary>
    void Uncover()
    {
        foreach (var curtain in m_TransitionControllerList)
        {
            if (curtain.IsCovering && !(m_IsTransiting && curtain == m_CurTransitionController))
                curtain.PlayCloseTransition();
        }
    }
}
