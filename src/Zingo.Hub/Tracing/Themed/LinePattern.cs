using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>Pictures repeated at even steps along a painted line, each with its right side pointing along it.</summary>
sealed class LinePattern : Visual
{
    const float Overhang = 1.5f;
    const float Tangent = 0.25f;

    public CAnimatedLineRenderer Line = null!;

    /// <summary>Taken in turn.</summary>
    public List<Sprite> Pictures = [];

    public float Spacing = 1;

    /// <summary>The tint at the line's end, if it is to differ from that at its start.</summary>
    public Color? EndColor;

    public override Rect LocalBounds => Line.Points.Extent().Grown(Overhang);

    protected override void Draw(Painter painter)
    {
        var points = Line.Points;
        float length = points.Length();
        for (int i = 0; (i + 0.5f) * Spacing < length; i++)
        {
            float along = (i + 0.5f) * Spacing;
            var way = (points.PointAlong(along + Tangent) - points.PointAlong(along - Tangent)).Direction;
            var place = points.PointAlong(along);
            painter.Save();
            painter.Transform(new(way.X, way.Y, -way.Y, way.X, place.X, place.Y));
            painter.Draw(Pictures[i % Pictures.Count], Color.Lerp(Color, EndColor ?? Color, along / length));
            painter.Restore();
        }
    }
}
