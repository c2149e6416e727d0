using Zingo.Mechanics.Paths;

using static Zingo.Hub.Tracing.TraceSkies;

namespace Zingo.Hub.Tracing;

/// <summary>The ten themes: their sounds, the colours of body, icons and sky, and the builder of each one's stroke.</summary>
sealed partial class TraceThemes : IFamily<CTraceData>
{
    // Closer points add nothing but the trembling of the finger.
    const float FinestStep = 0.12f;

    static readonly CTraceData[] Table =
    [
        Theme(Dog, TRACE_TYPE_DECOR.DOG, body: "#ffeccb", marks: "#f4675f", Day, Lagoon, Twilight),
        Theme(Flame, TRACE_TYPE_DECOR.FLAME, body: "#6b4231", marks: "#ff9d2e", Night, Plum),
        Theme(Garden, TRACE_TYPE_DECOR.GARDEN, body: "#a5673f", marks: "#6fce5b", Day, Peach),
        Theme(Ice, TRACE_TYPE_DECOR.ICE, body: "#2f6fc4", marks: "#5fd0f7", Night, Plum),
        Theme(Music, TRACE_TYPE_DECOR.MUSIC, body: "#d9ccff", marks: "#7d5ce6", Rose, Lagoon),
        Theme(Pipe, TRACE_TYPE_DECOR.PIPE, body: "#d3e6f0", marks: "#1c98d4", Peach, Plum, Rose),
        Theme(Pumpkin, TRACE_TYPE_DECOR.PUMPKIN, body: "#4a3a8c", marks: "#ff9d2e", Plum, Peach),
        Theme(Road, TRACE_TYPE_DECOR.ROAD, body: "#f3d9a0", marks: "#f4675f", Day, Lagoon, Twilight),
        Theme(Rainbow, TRACE_TYPE_DECOR.RAINBOW, body: "#dff1ff", marks: "#f76d9a", Day, Twilight),
        Theme(Sky, TRACE_TYPE_DECOR.RAINBOW, body: "#b9c6ff", marks: "#5b43b5", Night, Twilight),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Table.Select(theme => theme.p_TraceTypeGO.Name)];

    public IEnumerable<CTraceData> Members => Table;

    // A theme is named after its builder.
    static CTraceData Theme(Action<Node> build, TRACE_TYPE_DECOR decor, string body, string marks, params Color[] skies)
    {
        string name = build.Method.Name;
        var stroke = new Template(name, root =>
        {
            root.With(new CAnimatedLineRenderer { p_MinimumDistance = FinestStep, p_SecondsPerLine = Time.UnscaledDelta });
            root.Add("Effect");
            build(root);
        });
        return new(
            $"{CTraceManager.m_TraceTypeTopicName}/{name}", decor, stroke, Color.Hex(body), AllBut(skies),
            new(Color.White, Color.Hex(marks)));
    }

    /// <summary>Gives the line its coats, from the widest to the narrowest.</summary>
    static void Coat(Node root, params (float Width, string Color)[] coats) => root.Require<CAnimatedLineRenderer>().Coats =
    [
        .. coats.Select((coat, index) =>
            root.Add("Coat").Line(coat.Width).Tint(Color.Hex(coat.Color)).Order(TracingOrder.Line + index).Require<LineView>()),
    ];

    /// <summary>Repeats pictures along the line; the level counts from its lowest coat.</summary>
    static LinePattern Pattern(Node parent, float spacing, int level, params List<Sprite> pictures) =>
        parent.Add("Pattern").Attach(new LinePattern
        {
            Line = parent.GetInParents<CAnimatedLineRenderer>()!,
            Pictures = pictures,
            Spacing = spacing,
            Order = TracingOrder.Line + level,
        });

    static LineStripes Stripes(Node root, float spacing, float width, params List<Color> colors) => root.Add("Stripes").Attach(
        new LineStripes
        {
            Line = root.Require<CAnimatedLineRenderer>(),
            Colors = colors,
            Spacing = spacing,
            StripeWidth = width,
            Order = TracingOrder.OnLine - 1,
        });

    /// <summary>Pictures of one sheet, which are drawn in the stroke table's units.</summary>
    static List<Sprite> Pictures(string sheet, params string[] names) =>
        [.. names.Select(name => Sprite.Named($"{ThemeRigs.Folder}{sheet}#{name}")
            .Transformed(Matrix3x2.CreateScale(FigureBuilding.Small)))];

    /// <summary>Shows a figure that stands still until the stroke's effect wakes it.</summary>
    static Node Frozen(Node node, Rig rig, string animation, int order) =>
        node.Scaled(FigureBuilding.Small).Rig(rig, animation, order: order).Set<RigView>(view => view.TimeScale = 0);
}
