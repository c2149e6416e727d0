using SkiaSharp;
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>Stripes that run side by side along a painted line, like a rainbow or the lines of a stave.</summary>
sealed class LineStripes : Visual
{
    const float Step = 0.18f;

    // Stripes fan round a corner over this length on either side of it.
    const float Rounding = 0.45f;

    readonly SKPathBuilder builder = new();
    readonly List<(Vector2 Place, Vector2 Left)> ribs = [];
    (int Count, Vector2 Tip) laidFor;

    public CAnimatedLineRenderer Line = null!;

    /// <summary>One for each stripe, from the line's left to its right.</summary>
    public List<Color> Colors = [];

    /// <summary>From the middle of one stripe to that of the next.</summary>
    public float Spacing;

    public float StripeWidth;

    /// <summary>How many times the colours have rolled right across the line.</summary>
    public float Roll;

    public override Rect LocalBounds => Line.Points.Extent().Grown(Spacing * Colors.Count);

    protected override void Draw(Painter painter)
    {
        if (Line.Points.Count < 2)
            return;
        LayRibs(Line.Points);
        for (int stripe = 0; stripe < Colors.Count; stripe++)
        {
            float offset = ((Colors.Count - 1) / 2f - stripe) * Spacing;
            for (int i = 0; i < ribs.Count; i++)
            {
                var point = ribs[i].Place + ribs[i].Left * offset;
                if (i == 0)
                    builder.MoveTo(point.X, point.Y);
                builder.LineTo(point.X, point.Y);
            }
            using var path = builder.Detach();
            painter.Stroke(path, StripeWidth, ColorOf(stripe) * Color);
        }
    }

    void LayRibs(List<Vector2> points)
    {
        if (laidFor == (points.Count, points[^1]))
            return;
        laidFor = (points.Count, points[^1]);
        ribs.Clear();
        float length = points.Length();
        for (float along = 0; along < length + Step; along += Step)
        {
            var way = points.PointAlong(along + Rounding) - points.PointAlong(along - Rounding);
            ribs.Add((points.PointAlong(along), way.Direction.Turned(90)));
        }
    }

    Color ColorOf(int stripe)
    {
        float place = Maths.Repeat(stripe + Roll * Colors.Count, Colors.Count);
        return Color.Lerp(Colors[(int)place], Colors[((int)place + 1) % Colors.Count], place % 1);
    }
}
