namespace Zingo.Mechanics.Minigames;

/// <summary>
/// A short film before or after a game: it opens the curtain, plays its shots, and when the last has played a Fade
/// leads on to its next scene; <see cref="Back"/> leads to the place it was opened from. A subclass names the two
/// scenes and shoots the film. <see cref="LoadAsyncScene"/> and <see cref="Next"/> load the next scene held back, for
/// a film that wants it ready before it ends.
/// </summary>
public abstract class MinigameFilm : Component, IOpensTheCurtain
{
    /// <summary>The film's leading figure.</summary>
    public RigView skeAnim = null!;

    [Runtime] public SceneLoad? async;

    bool leaving;

    /// <summary>Raised when the film's last shot has played.</summary>
    public event Action? Complete;

    /// <summary>Where the film leads when it ends.</summary>
    protected abstract string NextScene { get; }

    /// <summary>Where <see cref="Back"/> leads.</summary>
    protected abstract string BackScene { get; }

    /// <summary>Whether the end of the film goes back rather than on.</summary>
    protected virtual bool EndsByGoingBack => false;

    /// <summary>Whether the film has asked to leave.</summary>
    public bool IsLeaving => leaving;

    protected override void OnFirstFrame()
    {
        Complete += () =>
        {
            if (EndsByGoingBack)
                Back();
            else
                Leave(NextScene);
        };
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        Run(Shots());
    }

    IEnumerable<Wait> Shots()
    {
        foreach (var wait in Film())
            yield return wait;
        Complete?.Invoke();
    }

    /// <summary>The film's shots, in order.</summary>
    protected abstract IEnumerable<Wait> Film();

    /// <summary>Leads back to where the film was opened from, with a Fade.</summary>
    public void Back() => Leave(BackScene);

    /// <summary>The back button: a ping, and back.</summary>
    public void OnClickBack()
    {
        if (leaving)
            return;
        AudioManager.Play(MinigameManager.BackSound);
        Back();
    }

    void Leave(string scene)
    {
        if (leaving)
            return;
        leaving = true;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }

    /// <summary>Starts loading the next scene, held back until <see cref="Next"/>.</summary>
    public void LoadAsyncScene() => async = Scenes.LoadGradually(NextScene, held: true);

    /// <summary>Lets a held load in; nothing without one.</summary>
    public void Next() => async?.IsHeld = false;
}
