using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>A gulp of water runs through the pipe as a bulge, and spouts from its mouth.</summary>
sealed class CTraceWaterEffect : CTraceEffect
{
    // A shorter pipe gets a wider and faster bulge.
    const float UsualLength = 25;
    const float NarrowestBulge = 0.05f, WidestBulge = 0.3f, FastestPace = 3;
    const float Swelling = 1;

    public float m_EffectDuration = 4;

    /// <summary>The water that shows behind the bulge.</summary>
    public LineView water = null!;

    public Emitter spout = null!;

    protected override IEnumerable<Wait> Perform()
    {
        var points = Line.Points;
        float shortness = UsualLength / points.Length();
        float half = Math.Clamp(shortness * NarrowestBulge, NarrowestBulge, WidestBulge);
        var course = points.Evened(0.1f);
        yield return Tween.Value(0, 1, m_EffectDuration / Math.Clamp(shortness, 1, FastestPace), share =>
        {
            Line.Coats.ForEach(coat => coat.WidthAlong = Bulge(share, half, Swelling / coat.Width));
            water.Points = course[..(int)(share * course.Count)];
        }).Linear().For(this);
        Flatten();
        spout.Play();
    }

    protected override void ClearEffect()
    {
        this.KillTweens();
        Flatten();
        water.Points = [];
    }

    static Profile Bulge(float middle, float half, float height) => new([.. Enumerable.Range(-4, 9).Select(
        step => (middle + half * step / 4, 1 + height * Maths.SmoothStep(1 - Math.Abs(step) / 4f)))]);

    void Flatten() => Line.Coats.ForEach(coat => coat.WidthAlong = null);
}
