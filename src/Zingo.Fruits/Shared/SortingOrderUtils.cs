namespace Zingo.Fruits;

/// <summary>Puts its object's mesh, a figure or a text, in front of the scene's sprites as the scene starts.</summary>
public sealed class SortingOrderUtils : Component
{
    public const int FrontOrder = 9000;

    protected override void OnFirstFrame()
    {
        if (Node.Get<Visual>() is { } mesh)
            mesh.Order = FrontOrder;
    }
}
