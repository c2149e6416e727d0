namespace Zingo.Animals2;

/// <summary>
/// What every game of the pack shares: one manager per game scene, reached through <see cref="Current"/>; it opens the
/// curtain once the scene stands, sets <see cref="p_IsEndGame"/> when the goal is reached, and goes back to the animal's
/// farm with a Fade, after a while at the end or at once by the back button.
/// </summary>
public abstract class MinigameManager : Component, IOpensTheCurtain
{
    /// <summary>What the back button plays.</summary>
    public const string BackSound = "Button-Game-Notification-Particle-Ping";

    static readonly Slot<MinigameManager?> current = new();

    /// <summary>The open game's manager, or none.</summary>
    public static MinigameManager? Current => current.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    /// <summary>Set once the goal is reached; every piece stops its own play then.</summary>
    public bool p_IsEndGame;

    bool leaving;

    /// <summary>The animal whose farm the game goes back to.</summary>
    public abstract ANIMAL Animal { get; }

    /// <summary>True once the return to the farm has been asked for.</summary>
    public bool IsLeaving => leaving;

    protected override void OnCreated()
    {
        if (Current is null)
            current.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (current.Value == this)
            current.Value = null;
    }

    protected override void OnFirstFrame()
    {
        SetUp();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The game's own start, before the curtain opens.</summary>
    protected virtual void SetUp()
    {
    }

    /// <summary>Ends the game: the flag goes up, and after <paramref name="delay"/> seconds the farm comes back.</summary>
    public void FinishGame(float delay)
    {
        if (p_IsEndGame)
            return;
        p_IsEndGame = true;
        After(delay, BackToActivity);
    }

    /// <summary>The back button: a ping, and back to the farm.</summary>
    public void OnClickBack()
    {
        if (leaving)
            return;
        AudioManager.Play(BackSound);
        BackToActivity();
    }

    /// <summary>Back to the animal's farm, with a Fade; asked for once.</summary>
    public void BackToActivity()
    {
        if (leaving)
            return;
        leaving = true;
        var scene = GlobalDefine.ActivityOf(Animal);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }
}
