namespace Zingo.Workbench.Sounds;

/// <summary>A value that glides over a sound, written "400>900>300"; "900@0.2" pins a point to a fifth of the way.</summary>
sealed class Curve
{
    readonly (double At, double Value)[] points;

    public Curve(string text, Func<string, double> valueOf)
    {
        var written = text.Split('>').Select(point => point.Split('@')).ToArray();
        points = new (double, double)[written.Length];
        for (var i = 0; i < written.Length; i++)
        {
            // A point without a place takes an even share of what is left.
            var at = written[i] is [_, var place] ? RecipeReader.ToNumber(place)
                : i == 0 ? 0
                : points[i - 1].At + (1 - points[i - 1].At) / (written.Length - i);
            points[i] = (at, valueOf(written[i][0]));
        }
    }

    public double this[double progress]
    {
        get
        {
            var next = 0;
            while (next < points.Length && points[next].At <= progress)
                next++;
            if (next == 0 || next == points.Length)
                return points[Math.Max(0, next - 1)].Value;
            var (from, to) = (points[next - 1], points[next]);
            return double.Lerp(from.Value, to.Value, (progress - from.At) / (to.At - from.At));
        }
    }
}
