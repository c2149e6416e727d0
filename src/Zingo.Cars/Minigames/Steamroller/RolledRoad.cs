namespace Zingo.Cars;

/// <summary>The smooth new road that the roller leaves behind it, from the road's start to under the roller.</summary>
public sealed class RolledRoad : Component
{
    public Node p_Roller = null!;
    public float p_StartX, p_Ahead;

    SpriteView view = null!;

    protected override void OnCreated() => view = Node.Require<SpriteView>();

    protected override void OnUpdate()
    {
        var width = Math.Max(1, p_Roller.X + p_Ahead - p_StartX);
        // The picture's width is in its node's units, which its scale makes the world's.
        var drawn = width / Node.LocalScale.X;
        if (view.Width == drawn)
            return;
        view.Width = drawn;
        Node.X = p_StartX + width / 2;
    }
}
