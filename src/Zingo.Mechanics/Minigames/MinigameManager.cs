namespace Zingo.Mechanics.Minigames;

/// <summary>
/// What every minigame shares: one manager per game scene, reached through <see cref="Current"/>; it opens the curtain
/// once the scene stands, sets <see cref="p_IsEndGame"/> when the goal is reached and, after a while, leads with a Fade
/// to <see cref="NextScene"/>; the back button goes at once to <see cref="BackScene"/>. The pack names both scenes. A game
/// that names its <see cref="WaitingMove"/> and its <see cref="HintIdleSeconds"/> is given the hint that comes back
/// (<see cref="IdleHand"/>): after that idle time the hand shows the move, before the first and after every one, whatever
/// the game shows of its own at its start.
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

    /// <summary>The hint that comes back, for a game that names its moves.</summary>
    public IdleHand? p_IdleHand { get; private set; }

    /// <summary>How long a child is idle before the hand shows <see cref="WaitingMove"/>; 0 for a game that shows its hints alone.</summary>
    protected virtual float HintIdleSeconds => 0;

    /// <summary>The move that waits for the child, in the world; none while the game is busy, shows a hint of its own, or nothing waits.</summary>
    protected virtual MoveHint? WaitingMove => null;

    /// <summary>The scene that the back button returns to: where the game was opened from.</summary>
    protected abstract string BackScene { get; }

    /// <summary>The scene that follows the end of the game: by default the one it was opened from; a game followed by a film names the film.</summary>
    protected virtual string NextScene => BackScene;

    /// <summary>True once the way out has been asked for.</summary>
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
        if (HintIdleSeconds > 0 && Node.Stage is { } stage)
            p_IdleHand = stage.IdleHand(HintIdleSeconds, () => leaving ? null : WaitingMove);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The game's own start, before the curtain opens.</summary>
    protected virtual void SetUp()
    {
    }

    /// <summary>Ends the game: the flag goes up, and after <paramref name="delay"/> seconds <see cref="NextScene"/> comes.</summary>
    public void FinishGame(float delay)
    {
        if (p_IsEndGame)
            return;
        p_IsEndGame = true;
        After(delay, () => Leave(NextScene));
    }

    /// <summary>Leads on to <see cref="NextScene"/> at once, with a Fade, for a game whose own end waited already.</summary>
    public void GoToNextScene() => Leave(NextScene);

    /// <summary>The back button: a ping, and back.</summary>
    public void OnClickBack()
    {
        if (leaving)
            return;
        AudioManager.Play(BackSound);
        BackToActivity();
    }

    /// <summary>Back to where the game was opened from, with a Fade; asked for once.</summary>
    public void BackToActivity() => Leave(BackScene);

    void Leave(string scene)
    {
        if (leaving)
            return;
        leaving = true;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }
}
