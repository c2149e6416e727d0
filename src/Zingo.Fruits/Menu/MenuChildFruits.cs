using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>One page of the fruit menu: its market stall and the fruit boxes on it.</summary>
public sealed class MenuChildFruits : Component
{
    public Node? m_BG;
    public ClickBoxEvent[] m_fruitBoxs = [];

    public Node? BG => m_BG;

    /// <summary>Leaves only the box of this fruit on the page.</summary>
    public void ShowFruitBox(Fruit_Name fruit)
    {
        foreach (var box in m_fruitBoxs)
            box.Node.IsActive = box.p_FruitsName == fruit;
    }

    /// <summary>Taps the first box whose hit rectangle holds the point.</summary>
    public bool CheckHitBoxs(float x, float y)
    {
        foreach (var box in m_fruitBoxs)
        {
            if (box.Node.Get<Collider>() is { } hit && hit.Contains(new Vector2(x, y)))
            {
                box.OnClick();
                return true;
            }
        }
        return false;
    }

    protected override void OnFirstFrame() => m_BG?.IsActive = true;
}
