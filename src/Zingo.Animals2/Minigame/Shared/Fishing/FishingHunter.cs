namespace Zingo.Animals2;

/// <summary>
/// What the fishing games' hunters share: whether taps reach them, whether the game is being finished or is over, and the
/// calls made when a catch succeeds or fails.
/// </summary>
public abstract class FishingHunter : Component
{
    protected bool m_EnableInput, m_DoFinishGame, m_IsGameOver;

    public Action? OnSucceedCatchingFish { get; set; }

    public Action? OnFailCatchingFish { get; set; }

    public bool EnableInput
    {
        get => m_EnableInput;
        set => m_EnableInput = value;
    }

    public bool DoFinishGame
    {
        get => m_DoFinishGame;
        set => m_DoFinishGame = value;
    }

    public bool IsGameOver
    {
        get => m_IsGameOver;
        set => m_IsGameOver = value;
    }
}
