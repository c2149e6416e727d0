namespace Zingo.ShapesColors.Shared;

/// <summary>Draws its object's particles in front of the scene's figures.</summary>
sealed class ParticleSort : Component
{
    public const string Layer = "Foreground";
    public const int Order = 5;

    protected override void OnCreated()
    {
        if (Get<Visual>() is { } visual)
            (visual.SortingLayer, visual.Order) = (Layer, Order);
    }
}
