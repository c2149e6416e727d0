namespace Zingo.Fruits;

/// <summary>The bowl's fruits in the order they are taken, and the finished dish some of them end on.</summary>
public sealed class CutFruits : Component
{
    public List<Node?> m_ListFruitActive = [];
    public Node? m_FruitsComplete;

    public IReadOnlyList<Node?> p_ListFruitActive => m_ListFruitActive;

    public Node? p_FruitsComplete => m_FruitsComplete;
}
