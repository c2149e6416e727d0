namespace Zingo.Mechanics.Digging;

/// <summary>The tags and names by which a square tells what it holds.</summary>
public enum MN_DOG_TAG { Rock, Ground, Item, Boom, Boom2, Spider, Spider2, Key, BotMouse, Gate }

/// <summary>One slot of a digging ground. Its node is active until it has been dug.</summary>
public sealed class CHeroBot_SquareGround : Component
{
    /// <summary>The name of a square that a mole will not have dug.</summary>
    public const string MoleTerritory = "BotMole";

    /// <summary>Its place among the chunk's slots; -1 for the bottom wall.</summary>
    public int p_Index;

    public int p_Index_X;
    public int p_Index_Y;
    public Node m_GroundTop = null!;

    /// <summary>The earth, which is also what is solid.</summary>
    public Node m_GroundBottom = null!;

    public bool p_Invisible;

    /// <summary>The item, bomb, trap, gate or mole that belongs to it.</summary>
    public Node? cacher;

    public Collider Box => field ??= m_GroundBottom.Require<Collider>();

    public bool IsHard => Node.Tag is nameof(MN_DOG_TAG.Rock) or nameof(MN_DOG_TAG.BotMouse);

    public void CacheValue(Node? held) => cacher = held;

    public Node? LoadCache() => cacher;

    public void FindMissingComponent()
    {
        m_GroundTop ??= Node["Ground_Top"];
        m_GroundBottom ??= Node["Ground_Bottom"];
    }

    public void HideSquare() => Show(false);

    public void ShowSquare() => Show(true);

    void Show(bool show) => (m_GroundTop.IsActive, m_GroundBottom.IsActive, p_Invisible) = (show, show, !show);
}
