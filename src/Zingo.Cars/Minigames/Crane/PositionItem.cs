namespace Zingo.Cars;

/// <summary>
/// A rescue item of the crane's street (the pond, the boughs, the bell): it takes one of its three places, one a stop,
/// carries the friend it traps beside it and tells its tap target which stop it waits at.
/// </summary>
public sealed class PositionItem : Component
{
    public const string m_NameItem1 = "Zud", m_NameItem2 = "Wendra", m_NameItem3 = "pond";

    /// <summary>Where a trapped friend stands against the item's place.</summary>
    public static Vector3 ZudOffset => new Vector3(200, -200, 0) * CraneScene.TroubleScale;

    public static Vector3 WendraOffset => new Vector3(10, -170, 0) * CraneScene.TroubleScale;

    public List<Node> P_ListPosition = [];
    public Node? Character;
    public Vector3 m_Pos;

    /// <summary>Puts the item at its place of that stop order (0, 1 or 2), its friend with it, and hands the stop to its tap target.</summary>
    public void Set_Position(int index)
    {
        if (index < 0 || index >= P_ListPosition.Count)
            return;
        m_Pos = P_ListPosition[index].Position;
        Node.Position = m_Pos;
        if (Character is { } character)
        {
            if (character.Name == m_NameItem1)
                character.Position = m_Pos + ZudOffset;
            else if (character.Name == m_NameItem2)
                character.Position = m_Pos + WendraOffset;
        }
        var target = Node.Name == m_NameItem3 ? Node.Children.ElementAtOrDefault(1) : Node;
        target?.Get<Character_Crane>()?.Set_IDItem(index);
    }

    public void Set_LayerCharacter(string layerName) => Character?.Get<SortingLayerTemp>()?.Set_Layer(layerName);
}
