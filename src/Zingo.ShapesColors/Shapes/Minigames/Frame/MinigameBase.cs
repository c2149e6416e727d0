namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>A piece inside a shape's minigame that can be done on its own: once done it ignores the finger.</summary>
abstract class MinigameBase : Component
{
    public bool m_isDoneMiniGame;

    public event Action? OnFinish;

    public bool IsDoneGame => m_isDoneMiniGame;

    public void CallFinish()
    {
        m_isDoneMiniGame = true;
        OnFinish?.Invoke();
    }
}
