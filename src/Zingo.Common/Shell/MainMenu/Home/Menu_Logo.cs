namespace Zingo.Common;

/// <summary>The logo over the home island, which says its name and pulses when it is tapped.</summary>
public sealed class Menu_Logo : Component, ITapHandler
{
    const float Swell = 1.15f, PassSeconds = 0.1f;

    public SoundSource? voiceLogo;

    Tween? m_ScaleTweener;
    Vector3 originScale;

    public void OnTap(Pointer pointer)
    {
        voiceLogo?.Play();
        ScaleObject(Swell);
    }

    public void ScaleObject(float factor, Action? callback = null)
    {
        m_ScaleTweener?.Kill();
        m_ScaleTweener = Node.ScaleTo(originScale * factor, PassSeconds)
            .Then(() => m_ScaleTweener = Node.ScaleTo(originScale, PassSeconds).Then(callback));
    }

    protected override void OnFirstFrame() => originScale = Node.LocalScale;
}
