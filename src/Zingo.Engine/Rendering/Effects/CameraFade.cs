namespace Zingo.Engine;

/// <summary>
/// Changes from one camera to another: the first picture loses its colour, gives way to the second, and that gains colour.
/// </summary>
public static class CameraFade
{
    // The pictures mix during the middle of the change, while both are nearly grey.
    const float MixStart = 0.3f, MixEnd = 0.7f;

    /// <summary>
    /// Both cameras' nodes are active while it runs, and only the second's when <paramref name="done"/> is called.
    /// </summary>
    public static Routine FadeThroughGrey(this Camera from, Camera to, float seconds, Action? done = null) =>
        Scheduler.Run(Steps(from, to, seconds, done));

    static IEnumerable<Wait> Steps(Camera from, Camera to, float seconds, Action? done)
    {
        from.Node.IsActive = to.Node.IsActive = true;
        float depth = to.Depth;
        to.Depth = from.Depth + 1;
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            float progress = elapsed / seconds;
            from.Saturation = Maths.InverseLerp(0.5f, 0, progress);
            to.Saturation = Maths.InverseLerp(0.5f, 1, progress);
            to.Opacity = Maths.InverseLerp(MixStart, MixEnd, progress);
            from.Opacity = to.Opacity < 1 ? 1 : 0;
            yield return Wait.Frame;
        }
        (from.Saturation, from.Opacity, to.Saturation, to.Opacity, to.Depth) = (1, 1, 1, 1, depth);
        from.Node.IsActive = false;
        done?.Invoke();
    }
}
