/*
 * Turns one shape element into its filled and stroked parts, along with any gradient that paints
 * them. ReadShapes takes the outline from ReadOutline in the element's own units and measures it
 * there, then applies the style's transform to what it paints. ReadGradient depends on that order,
 * because it needs the unmoved box and adds the same transform to its shader. Bad input throws a
 * FormatException, which ReadDrawing rewords with the file, line and element.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Zingo.Engine;

// Outlines and what they are filled with.
sealed partial class SvgReader
{
    DrawingPart[] ReadShapes(XElement element, SvgStyle style)
    {
        using var path = ReadOutline(element);
        path.FillType = style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        // Measured before the transform and without the stroke's width, since this box is what a
        // gradient's 0 to 1 units stretch over.
        var box = path.TightBounds;
        List<DrawingPart> shapes = [];
        // The fill gets a copy because Painted moves its outline in place, and the stroke below
        // still needs the unmoved path. A line encloses no area, so it has no fill.
        if (style.Fill != "none" && element.Name.LocalName != "line")
            shapes.Add(Painted(new SKPath(path), style.Fill, style.FillOpacity));
        if (style.Stroke != "none" && style.StrokeWidth > 0)
        {
            // The stroke becomes an area before the transform, so a scale stretches its width too:
            // width 1 under scale(3) comes out 3 wide.
            var stroke = Painted(style.StrokeOutline(path), style.Stroke, style.StrokeOpacity) with { IsStroke = true };
            shapes.Insert(style.StrokeFirst ? 0 : shapes.Count, stroke);
        }
        return [.. shapes];

        DrawingShape Painted(SKPath outline, string paint, float opacity)
        {
            if (!style.Transform.IsIdentity)
                outline.Transform(style.Transform.ToSkia());
            // With a gradient the shader supplies the colours, so the white carries just the
            // opacity.
            return paint.StartsWith("url", StringComparison.Ordinal)
                ? new(outline, SKColors.White.Faded(opacity), ReadGradient(Referenced(paint), box, style.Transform))
                : new(outline, SvgValues.Color(paint == "currentColor" ? style.CurrentColor : paint).Faded(opacity));
        }
    }

    SKPath ReadOutline(XElement element)
    {
        if (element.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(element.Text("d")?.Trim() ?? "")
                ?? throw new FormatException("its path data is malformed");

        using var builder = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(X("x"), Y("y"), X("width"), Y("height"));
                // Each radius falls back to the other: ry="4" alone gives 4 and 4, and neither
                // gives square corners. The next line limits them to half the side, so rx="8" on a
                // width of 10 becomes 5.
                float across = element.Number("rx", Y("ry")), down = element.Number("ry", across);
                builder.AddRoundRect(box, MathF.Min(across, box.Width / 2), MathF.Min(down, box.Height / 2));
                break;
            case "circle":
                builder.AddCircle(X("cx"), Y("cy"), X("r"));
                break;
            case "ellipse":
                builder.AddOval(SKRect.Create(X("cx") - X("rx"), Y("cy") - Y("ry"), 2 * X("rx"), 2 * Y("ry")));
                break;
            case "line":
                builder.MoveTo(X("x1"), Y("y1"));
                builder.LineTo(X("x2"), Y("y2"));
                break;
            case "polygon" or "polyline":
                // An odd count leaves a last chunk of one number, which Corner rejects: "0,0 10,0
                // 10" throws.
                SKPoint[] points = [.. SvgValues.Numbers(element.Text("points")).Chunk(2).Select(Corner)];
                builder.AddPoly(points, close: element.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException("this element is not supported");
        }
        return builder.Detach();

        // Percentages are taken of the viewBox, so x="50%" in a width of 200 is 100. A missing
        // attribute counts as 0.
        float X(string attribute) => element.Number(attribute, 0, viewBox.Width);
        float Y(string attribute) => element.Number(attribute, 0, viewBox.Height);
        static SKPoint Corner(float[] pair) => pair is [var x, var y] ? new(x, y) : throw new FormatException("a point has no y");
    }

    SKShader ReadGradient(XElement gradient, SKRect box, Matrix3x2 transform)
    {
        // A gradient without children borrows the stops of the one it links to, a single link
        // deep. Its other attributes are still read from itself.
        var stops = (gradient.HasElements ? gradient : Linked(gradient) ?? gradient).Elements().ToList();
        if (stops.Count == 0)
            throw new FormatException($"the gradient {gradient.Text("id")} has no stops");
        var colors = new SKColor[stops.Count];
        var offsets = new float[stops.Count];
        for (var i = 0; i < stops.Count; i++)
        {
            colors[i] = SvgValues.Color(stops[i].Text("stop-color") ?? "#000").Faded(stops[i].Number("stop-opacity", 1));
            offsets[i] = stops[i].Number("offset");
        }
        var beyond = gradient.Text("spreadMethod") switch
        {
            "repeat" => SKShaderTileMode.Repeat,
            "reflect" => SKShaderTileMode.Mirror,
            _ => SKShaderTileMode.Clamp,
        };

        bool inUserSpace = gradient.Text("gradientUnits") == "userSpaceOnUse";
        // The size that percentages and default positions refer to: the picture in user space,
        // otherwise the unit square.
        var whole = inUserSpace ? viewBox.Size : new SKSize(1, 1);
        // Maps the unit square onto the shape's box: with Left 10 and Width 40, an x of 0.5 lands
        // on 30.
        var units = inUserSpace ? Matrix3x2.Identity : new Matrix3x2(box.Width, 0, 0, box.Height, box.Left, box.Top);
        // Matrix3x2 applies the left factor first: the gradient's own transform, then the box,
        // then the shape's transform, so that the shader follows the moved outline.
        var matrix = gradient.Transform("gradientTransform") * units * transform;
        if (gradient.Name.LocalName == "linearGradient")
            return LinearGradient.Create(
                At("x1", "y1", default), At("x2", "y2", new(whole.Width, 0)), colors, offsets, beyond, matrix);

        var centre = At("cx", "cy", new(whole.Width / 2, whole.Height / 2));
        float radius = gradient.Number("r", whole.Width / 2, whole.Width);
        // Colours run from a point at the focus to the full circle. Without fx and fy the focus is
        // the centre, which gives a plain radial gradient.
        return SKShader.CreateTwoPointConicalGradient(
            At("fx", "fy", centre), 0, centre, radius, colors, offsets, beyond, matrix.ToSkia());

        SKPoint At(string x, string y, SKPoint fallback) =>
            new(gradient.Number(x, fallback.X, whole.Width), gradient.Number(y, fallback.Y, whole.Height));
    }
}
