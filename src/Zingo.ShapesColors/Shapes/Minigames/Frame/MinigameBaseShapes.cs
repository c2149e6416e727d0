namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The root of a minigame played in a shape's scene: the scene's controller switches it on after the tracing, and it says
/// once, by <see cref="OnFinish"/>, that its goal is reached.
/// </summary>
/// <remarks>
/// Order of events: the root is built switched off → the controller switches it on and its pieces start → the goal →
/// <see cref="CallFinish"/> sets the done flag and raises <see cref="OnFinish"/>; the game keeps its last animation.
/// </remarks>
abstract class MinigameBaseShapes : Component, IShapeMinigame
{
    public bool m_isDoneMiniGame;

    public event Action? OnFinish;

    public bool IsDoneGame => m_isDoneMiniGame;

    public virtual Node? GetMainCharacter() => null;

    public void CallFinish()
    {
        m_isDoneMiniGame = true;
        OnFinish?.Invoke();
    }
}
