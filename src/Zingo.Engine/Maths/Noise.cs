namespace Zingo.Engine;

/// <summary>
/// Smooth gradient noise over the plane: the same point always gives the same value, from about 0 to 1, and nearby points
/// give nearby values. Whole-number points give exactly a half.
/// </summary>
public static class Noise
{
    // A fixed shuffle of 0 to 255, written twice so that a lookup never needs wrapping.
    static readonly byte[] Shuffle = MakeShuffle();

    public static float At(float x, float y)
    {
        float fx = MathF.Floor(x), fy = MathF.Floor(y);
        int cx = (int)fx & 255, cy = (int)fy & 255;
        float dx = x - fx, dy = y - fy;
        float u = Fade(dx), v = Fade(dy);
        int a = Shuffle[cx] + cy, b = Shuffle[cx + 1] + cy;
        float bottom = float.Lerp(Gradient(Shuffle[a], dx, dy), Gradient(Shuffle[b], dx - 1, dy), u);
        float top = float.Lerp(Gradient(Shuffle[a + 1], dx, dy - 1), Gradient(Shuffle[b + 1], dx - 1, dy - 1), u);
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(bottom, top, v) * 1.41421356f);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    } * ((hash & 7) < 4 ? 0.70710678f : 1);

    static byte[] MakeShuffle()
    {
        var order = new byte[512];
        var random = new Random(1983);
        var firstHalf = Enumerable.Range(0, 256).Select(static i => (byte)i).ToArray();
        random.Shuffle(firstHalf);
        firstHalf.CopyTo(order, 0);
        firstHalf.CopyTo(order, 256);
        return order;
    }
}
