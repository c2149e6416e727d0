using SkiaSharp;

namespace Zingo.Engine;

/// <summary>The parts of a figure that are recoloured together, keeping their shades and highlights.</summary>
sealed class TintGroup
{
    /// <summary>The colour that covers most of the group as it was drawn; the others are shades of it.</summary>
    readonly float mainBrightness;

    public TintGroup(IEnumerable<Joint> joints)
    {
        Parts = [.. joints.Where(joint => joint.Art is not null).Select(joint => (joint, joint.Art!))];
        mainBrightness = Wash.MainBrightnessOf(Parts.SelectMany(part => part.Drawn.Shapes()));
    }

    public (Joint Joint, DrawingPart Drawn)[] Parts { get; }

    public DrawingPart Recolored(DrawingPart part, Color color) => part switch
    {
        // A shading, such as water fading out at its edges, takes the colour outright and keeps its opacity.
        DrawingShape { Gradient: { } shading } shape =>
            new DrawingShape(shape.Path, shape.Color, shading.WithColorFilter(SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn))) { Hidden = shape.Hidden },
        DrawingShape shape => new DrawingShape(shape.Path, Shade(shape.Color, color)) { Hidden = shape.Hidden },
        DrawingGroup group => group with { Children = [.. group.Children.Select(child => Recolored(child, color))] },
        DrawingVeil veil => new DrawingVeil((DrawingGroup)Recolored(veil.Content, color), veil.Opacity) { Hidden = veil.Hidden },
        _ => part,
    };

    SKColor Shade(SKColor drawn, Color color) => Wash.Shade(drawn, color, mainBrightness, color.A);
}
