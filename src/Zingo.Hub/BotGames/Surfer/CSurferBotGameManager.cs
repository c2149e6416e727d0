namespace Zingo.Hub.BotGames.Surfer;

/// <summary>Opens the surfer game, and holds its music and the sound of its sea.</summary>
public sealed class CSurferBotGameManager : BotGameManager<CSurferBotGameManager>
{
    public Node m_BgMusic_1 = null!;
    public Node m_BgMusic_2 = null!;
    public CSurferBotController m_Game = null!;

    protected override MoveHint? WaitingMove => m_Game.WaitingMove;

    public void TurnOffAllSounds() => m_BgMusic_1.IsActive = m_BgMusic_2.IsActive = false;
}
