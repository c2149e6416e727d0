/*
 * Plays a sound and bounces the logo on a tap, growing it and then returning it to the scale it
 * had on the first frame.
 */
namespace Zingo.Undersea;

/// <summary>The world's name over its menu, which bounces when tapped.</summary>
public sealed class CMainMenuLogo : Component
{
    const float Growth = 1.15f;

    public float scaleDuration = 0.1f;
    public Vector3 originScale = Vector3.One;
    Tween? m_ScaleTweener;

    protected override void OnFirstFrame() => originScale = Node.LocalScale;

    public void OnClick()
    {
        AudioManager.Play(GubblyPaths.LogoSound);
        ScaleObject(Growth);
    }

    public void ScaleObject(float factor, Action? callback = null)
    {
        m_ScaleTweener?.Kill();
        // The target is taken from originScale, not the current scale, so quick taps never add up
        // beyond 1.15 times.
        m_ScaleTweener = Node.ScaleTo(originScale * factor, scaleDuration)
            .Then(() => m_ScaleTweener = Node.ScaleTo(originScale, scaleDuration).Then(callback));
    }
}
