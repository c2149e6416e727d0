namespace Zingo.Common;

/// <summary>The specks of stardust below one node, which invite a tap.</summary>
public sealed class CStardust : Component
{
    IEnumerable<StardustEffect> items => Node.Children.Select(child => child.Get<StardustEffect>()).OfType<StardustEffect>();

    public void StartEffect()
    {
        foreach (var speck in items)
            speck.ShowEffect();
    }

    public void SetLayer(int value, string layerName)
    {
        foreach (var speck in items)
            speck.SetLayer(value, layerName);
    }
}
