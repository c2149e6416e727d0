using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Sprites on top of each other, named after the front one unless given a name.</summary>
sealed class StackedSprite(Sprite[] layers, string? name = null)
    : Sprite(name ?? layers[^1].Name, layers.Select(layer => layer.Bounds).Aggregate((all, next) => all.Union(next)))
{
    internal override bool IsVector { get; } = layers.All(layer => layer.IsVector);

    internal override bool HasOverlaps => true;

    internal override void Paint(Painter painter, Color tint)
    {
        foreach (var layer in layers)
            layer.Paint(painter, tint);
    }

    private protected override SKPath TraceOutline() => United(layers.Select(layer => layer.Outline), Matrix3x2.Identity);
}
