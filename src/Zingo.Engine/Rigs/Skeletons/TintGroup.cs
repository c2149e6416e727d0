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
        mainBrightness = Parts.SelectMany(part => part.Drawn.Shapes())
            .GroupBy(shape => Brightness(shape.Color))
            .MaxBy(shapes => shapes.Sum(shape => shape.Bounds.Width * shape.Bounds.Height))?.Key ?? 1;
    }

    public (Joint Joint, DrawingPart Drawn)[] Parts { get; }

    public DrawingPart Recolored(DrawingPart part, Color color) => part switch
    {
        DrawingShape shape => new DrawingShape(shape.Path, Shade(shape.Color, color)) { Hidden = shape.Hidden },
        DrawingGroup group => group with { Children = [.. group.Children.Select(child => Recolored(child, color))] },
        DrawingVeil veil => new DrawingVeil((DrawingGroup)Recolored(veil.Content, color), veil.Opacity) { Hidden = veil.Hidden },
        _ => part,
    };

    static float Brightness(SKColor color) => (0.3f * color.Red + 0.55f * color.Green + 0.15f * color.Blue) / 255;

    SKColor Shade(SKColor drawn, Color color)
    {
        var (own, main) = (Brightness(drawn), new Vector3(color.R, color.G, color.B));
        var shade = own == mainBrightness ? main
            : own < mainBrightness ? main * (own / mainBrightness)
            : Vector3.Lerp(main, Vector3.One, (own - mainBrightness) / (1 - mainBrightness));
        return (SKColor)new SKColorF(shade.X, shade.Y, shade.Z, drawn.Alpha / 255f * color.A);
    }
}
