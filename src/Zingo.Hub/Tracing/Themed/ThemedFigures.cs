using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>The figures of the themed stage, one for each row of the stroke table.</summary>
sealed class ThemedFigures : IFamily<Template>
{
    const float Scale = FigureBuilding.Small;

    // A finger may skip fifteen points at once: at this spacing, twice the width of the stroke.
    const float Spacing = 20;

    // Where a stroke runs back into itself, its end icon stands this many points early, clear of what was traced before.
    const int EarlyEnd = 6;

    const float TouchRadius = 1.05f;

    public IEnumerable<Template> Members =>
        Figures.All.Select(figure => new Template(PathOf(figure), root => Build(root, figure)));

    public static string PathOf(TraceFigure figure) => figure.Family switch
    {
        TraceItemTitle.Tracing_Form_Shape => "GameData/Prefab/Shape/",
        TraceItemTitle.Tracing_Form_Number123 => "GameData/Prefab/Number123/",
        _ => "GameData/Prefab/Alphabet/",
    } + $"TracingShape_{figure.Name}";

    static void Build(Node root, TraceFigure figure)
    {
        root.AddRim(figure, Scale);
        root.Add("ShapeGroup").Add("Body").Scaled(Scale).Sprite(figure.Body()).Order(TracingOrder.Body).With<CTraceShapeBG>();
        var (starts, guides, paths) = (root.Add("StartGroup"), root.Add("PathGuideGroup"), root.Add("PathGroup"));
        foreach (var (index, stroke) in figure.Strokes.Index())
        {
            string name = $"Path_{index}";
            var points = stroke.Points(Spacing, Scale);
            var icons = starts.Add(name);
            BuildIcon(icons.Add("Start").At(points[0]), "go");
            BuildIcon(icons.Add("End").At(points[^(stroke.MeetsItself ? EarlyEnd + 1 : 1)]), "goal");
            guides.Add(name).With<CTracePathGuideEffect>();
            paths.Add(name).With(new CPathCreator { p_PointPosList = points });
        }
    }

    static void BuildIcon(Node icon, string mark)
    {
        icon.Sprite($"hub/tracing/marks#{mark}", height: 0.85f).Order(TracingOrder.Decor + 2).Circle(TouchRadius);
        icon.Add("Outline").Sprite(Sprite.Disc(124), height: 1.24f).Order(TracingOrder.Decor + 1)
            .Add("Halo").Sprite(Sprite.Disc(144), height: 1.44f).Order(TracingOrder.Decor).Pulse(0.07f, 1);
    }
}
