/*
 * Builds a template for each figure of the table, under the path by which TracingZingoManager
 * later loads it. The root gets the body, a path and an empty line for each stroke, the colours,
 * and a dance that is switched off. TracingManagerGeneral spawns it, follows the stroke points by
 * index and enables the dance at the end of the bot's stage.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>The figures of the guided stages, one for each row of the stroke table.</summary>
sealed class GuidedFigures : IFamily<Template>
{
    // The pen's own moves take two points a frame, so the spacing sets their pace.
    const float Spacing = 6;
    /// <summary>
    /// GuideDots steps by this too: it sets dots at points 0, 18, 36 and so on, and one at the last
    /// point.
    /// </summary>
    const int PointsPerDot = 18;
    /// <summary>
    /// Counted in stroke points and read only where a stroke meets itself: a pen at point 100 is
    /// then matched to points 50 to 150, so a branch farther along isn't picked.
    /// </summary>
    const int LongestJump = 50;

    public IEnumerable<Template> Members =>
        Figures.All.Select((figure, index) => new Template(PathOf(figure), root => Build(root, figure, index)));

    public static string PathOf(TraceFigure figure) => figure.Family switch
    {
        TraceItemTitle.Tracing_Form_Shape => $"GameData/Prefab/ShapeTracing/TC_{figure.Name}",
        TraceItemTitle.Tracing_Form_Number123 => $"GameData/Prefab/NumberTracing/TC_{figure.Name}",
        _ => $"GameData/Prefab/LetterTracing/TCU_{figure.Name}",
    };

    static void Build(Node root, TraceFigure figure, int index)
    {
        float scale = figure.Family == TraceItemTitle.Tracing_Form_Alphabet ? 1 : FigureBuilding.Small;
        // With five groups, an offset of 3 never lands on the sky's own group: index 4 takes group
        // 4 for the sky and 7 % 5 = 2 for the bot's line.
        var groups = ColorGroupTc.All;
        root.AddRim(figure, scale);
        root.With(new AlphaData
        {
            p_Skin = root.Add("Skin").Scaled(scale).Sprite(figure.Body()).Order(TracingOrder.Body).Require<SpriteView>(),
            p_ListLine = [.. figure.Strokes.Select((stroke, number) => BuildStroke(root.Add($"Stroke {number}"), stroke, scale))],
            p_IndexGroupColorBG = index % groups.Count,
            p_ColorBG = groups[index % groups.Count].p_ListColor[0],
            p_ColorTrac = groups[(index + 3) % groups.Count].p_ListColor[1],
        });
        root.With(new Animator { Chart = new StateChart().State("Dance", Dance()), IsEnabled = false });
    }

    static LineAlphabet BuildStroke(Node node, Stroke stroke, float scale)
    {
        var points = stroke.Points(Spacing, scale, PointsPerDot);
        return node.Attach(new LineAlphabet
        {
            p_Path = node.Attach(new PathCreating { LinePointList = points }),
            p_LineRender = node.Add("Line").Line(TraceFigure.StrokeWidth * 0.72f * scale)
                .Order(TracingOrder.Line).Require<LineView>(),
            p_IsSpecial = stroke.MeetsItself,
            p_ValueSpecial = LongestJump,
            p_IsCircle = stroke.IsClosed,
            p_DisDot = PointsPerDot,
        });
    }

    /// <summary>
    /// The clip ends on the angle and size it began with, so the loop has no jump.
    /// </summary>
    static KeyClip Dance() => new KeyClip(1, loops: true)
        .Turn("", (0, 0), (0.25f, 5, Ease.OutSine), (0.75f, -5, Ease.InOutSine), (1, 0, Ease.InSine))
        .Scale("", (0, 1), (0.25f, 1.06f, Ease.InOutSine), (0.5f, 1, Ease.InOutSine),
            (0.75f, 1.06f, Ease.InOutSine), (1, 1, Ease.InOutSine));
}
