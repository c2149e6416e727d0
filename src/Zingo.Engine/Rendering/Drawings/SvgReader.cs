/*
 * Reads SVG text into a tree of drawing parts, with the transforms already applied to their paths.
 * Read parses the XML, and the constructor indexes the ids before any element is read, because a
 * reference may point forwards. ReadDrawing must set viewBox first, as percentages are measured
 * against it; then ReadAll and ReadPart descend the tree, each element adding to the style it
 * inherits. The fields current and depth follow that descent, one to locate a fault and the other
 * to stop endless references.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Turns the plain SVG that our pictures use into a drawing, and names the file and element of any fault.</summary>
sealed partial class SvgReader
{
    const int DeepestNesting = 100;

    readonly string name;
    readonly Dictionary<string, XElement> byId = [];
    SKRect viewBox;
    XElement current;
    int depth;

    SvgReader(XElement svg, string name)
    {
        this.name = name;
        // A fault found before the first child is read is reported at the root.
        current = svg;
        foreach (var element in svg.Descendants())
        {
            // Where an id is repeated, the first element in document order keeps it.
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
        }
    }

    public static Drawing Read(string text, string name)
    {
        try
        {
            // The line numbers kept here are what ReadDrawing puts in its messages.
            var svg = XElement.Parse(text, LoadOptions.SetLineInfo);
            return new SvgReader(svg, name).ReadDrawing(svg);
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{name}: {fault.Message}", fault);
        }
    }

    Drawing ReadDrawing(XElement svg)
    {
        try
        {
            // Without exactly four numbers in viewBox, the picture starts at 0, 0 with the root's
            // width and height. If those are missing too, the size is 0 and the check below
            // throws.
            viewBox = SvgValues.Numbers(svg.Text("viewBox")) is [var x, var y, var width, var height]
                ? SKRect.Create(x, y, width, height)
                : SKRect.Create(svg.Number("width"), svg.Number("height"));
            if (viewBox is not { Width: > 0, Height: > 0 })
                throw new FormatException("it needs a viewBox");
            var pivot = svg.Point("data-pivot") ?? new(viewBox.MidX, viewBox.MidY);
            var style = new SvgStyle().With(svg);
            return new Drawing(name, viewBox, pivot, new DrawingGroup(ReadAll(svg.Elements(), style)));
        }
        catch (FormatException fault)
        {
            string id = current.Text("id") is { } text ? $" id=\"{text}\"" : "";
            int line = ((IXmlLineInfo)current).LineNumber;
            throw new InvalidDataException($"{name}, line {line}, <{current.Name.LocalName}{id}>: {fault.Message}.", fault);
        }
    }

    DrawingPart[] ReadAll(IEnumerable<XElement> elements, SvgStyle style) =>
        [.. elements.Where(IsDrawn).Select(element => ReadPart(element, style))];

    /// <summary>
    /// These are skipped where they stand. A symbol is still drawn through a use, and a clipPath
    /// through clip-path, since both are fetched by id and do not pass this filter.
    /// </summary>
    static bool IsDrawn(XElement element) => element.Name.LocalName
        is not ("defs" or "title" or "desc" or "metadata" or "clipPath" or "linearGradient" or "radialGradient" or "symbol");

    DrawingPart ReadPart(XElement element, SvgStyle inherited)
    {
        current = element;
        // A use or clip that leads back to itself would recurse until the stack ran out. Ordinary
        // nesting counts as well, so a 101st level throws. The count is not restored on a throw,
        // which ends the whole reading anyway.
        if (++depth > DeepestNesting)
            throw new FormatException("it uses itself");
        // Refused outright, because ignoring either would draw a wrong picture without a word.
        if ((element.Attribute("style") ?? element.Attribute("mask")) is { } unsupported)
            throw new FormatException($"the attribute {unsupported.Name} is not supported");

        var style = inherited.With(element);
        // The style already holds this element's transform, so the clip is placed in the element's
        // own units.
        var clip = element.Text("clip-path") is { } reference and not "none" ? ReadClip(Referenced(reference), style) : null;
        var pivot = element.Point("data-pivot");
        string? slot = element.Text("data-slot");
        float opacity = element.Number("opacity", 1);

        var children = ReadContent(element, style);
        // Fading overlapping shapes one by one would let the lower show through the upper: two at
        // 0.5 cover 0.75 where they meet. A veil fades them as one. A slot's children are faded
        // singly even if they overlap.
        if (opacity < 1)
        {
            children = slot is null && NeedsVeil(children)
                ? [new DrawingVeil(new DrawingGroup(children), opacity)]
                : [.. children.Select(child => Faded(child, opacity))];
        }
        depth--;

        // A lone shape needs no group around it. A g or use keeps its group even with one child,
        // so that its id, skin and tint do not overwrite the child's.
        bool standsAlone = element.Name.LocalName is not ("g" or "use") && clip is null && pivot is null && slot is null;
        var part = standsAlone && children is [var only] ? only : new DrawingGroup(children, clip) { Pivot = pivot, Slot = slot };
        return part with
        {
            Id = element.Text("id"),
            Skin = element.Text("data-skin"),
            Tint = element.Text("data-tint"),
            Hidden = element.Text("display") == "none",
        };
    }

    DrawingPart[] ReadContent(XElement element, SvgStyle style) => element.Name.LocalName switch
    {
        "g" or "symbol" => ReadAll(element.Elements(), style),
        "use" => [ReadPart(Linked(element) ?? throw new FormatException("it has no href"), Shifted(style, element))],
        _ => ReadShapes(element, style),
    };

    /// <summary>
    /// The shift comes before the element's own transform: x="10" under scale(2) moves the content
    /// by 20.
    /// </summary>
    static SvgStyle Shifted(SvgStyle style, XElement use) =>
        style with { Transform = Matrix3x2.CreateTranslation(use.Number("x"), use.Number("y")) * style.Transform };

    // A veil costs a layer on every frame and hides its content from a rig, so it is kept for where it shows.
    static bool NeedsVeil(DrawingPart[] parts)
    {
        var all = new DrawingGroup(parts);
        if (all.Descendants().Any(IsRigged))
            return false;
        var boxes = new List<SKRect>();
        foreach (var shape in all.Shapes())
        {
            // Boxes are compared, not outlines, so shapes that merely come close can also ask for
            // a veil. A filled and stroked shape overlaps itself and does so too.
            foreach (var before in boxes)
            {
                if (shape.Bounds.IntersectsWith(before))
                    return true;
            }
            boxes.Add(shape.Bounds);
        }
        return false;

        static bool IsRigged(DrawingPart part) =>
            part is { Skin: not null } or { Tint: not null } or DrawingGroup and ({ Pivot: not null } or { Slot: not null });
    }

    /// <summary>
    /// Opacities multiply on the way down: fading a veil of 0.5 by 0.5 leaves 0.25 on the veil, and
    /// its content is not touched.
    /// </summary>
    static DrawingPart Faded(DrawingPart part, float opacity) => part switch
    {
        DrawingShape shape => shape with { Color = shape.Color.Faded(opacity) },
        DrawingVeil veil => veil with { Opacity = veil.Opacity * opacity },
        DrawingGroup group => group with { Children = [.. group.Children.Select(child => Faded(child, opacity))] },
        _ => part,
    };

    SKPath ReadClip(XElement clipPath, SvgStyle user)
    {
        // A fresh style, so that a user with fill="none" does not empty its clip: only the user's
        // transform is taken over.
        var style = new SvgStyle { Transform = clipPath.Transform() * user.Transform };
        // The clip is the union of the filled areas, and strokes add nothing to it. Without any
        // shape it is an empty path, and a union that Skia cannot work out leaves the area
        // gathered so far.
        return new DrawingGroup(ReadAll(clipPath.Elements(), style)).Shapes()
            .Where(shape => !shape.IsStroke)
            .Select(shape => shape.Path)
            .DefaultIfEmpty(new SKPath())
            .Aggregate((whole, next) => whole.Op(next, SKPathOp.Union) ?? whole);
    }

    /// <summary>
    /// Matching the local name accepts both href and xlink:href. The result is null without a link,
    /// but a link to an unknown id throws.
    /// </summary>
    XElement? Linked(XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href") is { } link
            ? Referenced(link.Value)
            : null;

    /// <summary>
    /// Takes "url(#a)", "url('#a')" and "#a" alike, and looks up "a" for each.
    /// </summary>
    XElement Referenced(string reference) =>
        byId.GetValueOrDefault(SvgValues.Arguments(reference).Trim('#', '\'', '"', ' '))
        ?? throw new FormatException($"{reference} names nothing");
}
