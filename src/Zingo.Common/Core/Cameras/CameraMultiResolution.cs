namespace Zingo.Common;

/// <summary>
/// Fits the camera on its node to the screen once, when it is created: half the target height shows on a 4:3 screen, a
/// quarter less on 16:9 and on anything wider, which keeps 4:3's width on 16:9 and shows more to the sides beyond it.
/// <see cref="p_scaleRatio"/> tells how much narrower 4:3 is than the screen, for whatever grows or shrinks with it.
/// </summary>
public sealed class CameraMultiResolution : RatioFitter
{
    /// <summary>Above this width over height a screen counts as wide, and keeps 16:9's height.</summary>
    const float WideAbove = 1.7877778f;

    /// <summary>The camera's half height on a 4:3 screen, in world units.</summary>
    public float _target_resolution_ = 768;

    /// <summary>4:3's width over height divided by the screen's.</summary>
    public float p_scaleRatio { get; set; }

    protected override void OnCreated()
    {
        p_scaleRatio = Ratio_4_3 / Screen.Aspect;
        if (Get<Camera>() is not { } camera)
            return;
        camera.HalfHeight = Screen.Aspect > WideAbove
            ? _target_resolution_ * 0.75f
            : _target_resolution_ * (Screen.Height * 16f / Screen.Width / 12);
    }
}
