namespace Zingo.Mechanics.ShapeTracing;

/// <summary>A game that follows a shape's tracing in the same scene.</summary>
public interface IShapeMinigame
{
    event Action? OnFinish;

    Node Node { get; }

    Node? GetMainCharacter();
}

/// <summary>The parts of a shape's scene.</summary>
public abstract class MainGameBaseShapes : Component
{
    public RigView? m_Introduce, m_Story;
    public DrawGameBaseShape m_DrawGame = null!;
    public IShapeMinigame? m_MiniGame;
    public Template? m_gUI;
    public GAME_STATE m_gameState;

    public event Action? OnFinish;

    /// <summary>The parts of a shape's scene in order.</summary>
    public enum GAME_STATE { INTRODUCE_SHAPE, PLAY_DRAW, PLAY_MINI_GAME, STORY }

    public void CallFinish() => OnFinish?.Invoke();
}
