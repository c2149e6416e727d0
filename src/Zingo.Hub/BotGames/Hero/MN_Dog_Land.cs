namespace Zingo.Hub.BotGames.Hero;

/// <summary>A strip of turf whose middle is either the open way down or closed.</summary>
public sealed class MN_Dog_Land : Component
{
    public Node m_Hole = null!;
    public Node m_BGCenter = null!;

    public void HideHole() => (m_Hole.IsActive, m_BGCenter.IsActive) = (false, true);

    public void ShowHole() => (m_Hole.IsActive, m_BGCenter.IsActive) = (true, false);
}
