namespace Zingo.Mechanics.DigitTracing;

/// <summary>What a scene's controller reports through.</summary>
public delegate void MainGameHandle();

/// <summary>The parts of a digit's scene, and the news that it is finished.</summary>
public class MainGameBase : Component
{
    public RigView? m_Introduce, m_Story;
    public DrawGameBase? m_DrawGame;
    public Node? m_gUI;
    public NumberIndex p_NumberIndex;
    public GAME_STATE m_gameState;

    public event MainGameHandle? OnFinish;

    /// <summary>The digit that a scene teaches.</summary>
    public enum NumberIndex { STB_0, STB_1, STB_2, STB_3, STB_4, STB_5, STB_6, STB_7, STB_8, STB_9 }

    /// <summary>The parts of a digit's scene in order.</summary>
    public enum GAME_STATE { INTRODUCE_SHAPE, PLAY_DRAW, STORY }

    public void CallFinish() => OnFinish?.Invoke();
}
