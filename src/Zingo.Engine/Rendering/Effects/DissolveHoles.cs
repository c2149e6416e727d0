using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Eats a picture away with round holes that open from its middle outward and grow until they meet.</summary>
static class DissolveHoles
{
    const int Across = 9;

    // The share of the whole time in which holes begin.
    const float Opening = 0.6f;

    public static void Cut(Painter painter, Rect area, float amount)
    {
        var cell = area.Size / Across;
        using var holes = new SKPathBuilder();
        for (int i = 0; i < Across * Across; i++)
        {
            var place = new Vector2(i % Across + Scatter(i, 0.7549f), i / Across + Scatter(i, 0.5698f));
            float fromMiddle = Vector2.Distance(place / Across, new(0.5f)) * MathF.Sqrt(2);
            float start = Opening * (0.7f * fromMiddle + 0.3f * Scatter(i, 0.618f));
            float grown = (amount - start) / (1 - Opening);
            if (grown > 0)
                holes.AddCircle(area.Min.X + place.X * cell.X, area.Min.Y + place.Y * cell.Y, grown * cell.Length());
        }
        using var path = holes.Detach();
        painter.Clip(path, SKClipOperation.Difference);
    }

    // Drawing must not touch the game's random source, so irrational steps stand in for chance.
    static float Scatter(int index, float step) => index * step % 1;
}
