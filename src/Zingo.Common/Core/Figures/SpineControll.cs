namespace Zingo.Common;

/// <summary>Changes and queues the animations of the figure on its node, and tells a listener whenever one completes.</summary>
public class SpineControll : Component
{
    const int StencilLessOrEqual = 4, StencilGreater = 5, StencilAlways = 8;

    /// <summary>Given the current animation's name at each completion, so at the end of every loop too.</summary>
    public Action<string>? p_Action;

    [Runtime]
    public RigView? p_Skele;

    /// <summary>The last animation that was started or queued through this component.</summary>
    public RigPlay? m_TrackEntry;

    RigView? Figure => p_Skele.OrNull();

    public void SetSpeed(float speed) => Figure?.TimeScale = speed;

    public void ChangeAnim(string animationName, bool loop) => m_TrackEntry = Figure?.Play(animationName, loop) ?? m_TrackEntry;

    /// <summary>Changes the animation unless it is the one that is playing.</summary>
    public void ChangeAnimOther(string animationName, bool loop)
    {
        if (!CompareAnimationName(animationName))
            ChangeAnim(animationName, loop);
    }

    /// <summary>Queues an animation to follow one round of the last; if there was none, to follow whatever is playing.</summary>
    public void AddAnim(string animationName, bool loop) =>
        m_TrackEntry = Figure?.Queue(animationName, loop, m_TrackEntry?.Duration ?? 0) ?? m_TrackEntry;

    public float GetTime() => m_TrackEntry?.AnimationTime ?? 0;

    public bool CompareAnimationName(string name) => Figure is { } figure && figure.Animation == name;

    /// <summary>Colours every slot.</summary>
    public void ChangeColor(float r, float g, float b, float a) => Figure?.SetSlotColors(new(r, g, b, a));

    /// <summary>Colours the figure as a whole.</summary>
    public void ChangeColorSpine(float r, float g, float b, float a) => Figure?.Color = new(r, g, b, a);

    /// <summary>Puts on a skin and resets the slots; the bones stay as they are.</summary>
    public void ChangeSkin(string skinName)
    {
        Figure?.Skin = skinName;
        Figure?.ResetSlots();
    }

    /// <summary>Puts on the skin at an index of the rig's list, and resets bones and slots.</summary>
    public void ChangeSkin(int skinIndex)
    {
        if (Figure is not { Rig: { } rig } figure)
            return;
        figure.Skin = rig.SkinNames[skinIndex];
        figure.ResetPose();
    }

    public void ResetPose() => Figure?.ResetPose();

    /// <summary>Sets how masks act on the figure. Asking for it to be done by hand gives the same picture.</summary>
    public void ChangeMaskInteraction(Masking maskInteraction, bool manual = false)
    {
        if (Enum.IsDefined(maskInteraction))
            Figure?.Masking = maskInteraction;
    }

    /// <summary>Sets how masks act on the figure, by the number of a stencil comparison.</summary>
    public void ChangeRenderMatsProperty(int stencilCompare) => Figure?.Masking = stencilCompare switch
    {
        StencilLessOrEqual => Masking.Inside,
        StencilGreater => Masking.Outside,
        StencilAlways => Masking.None,
        _ => Figure.Masking,
    };

    protected override void OnCreated() => p_Skele = Get<RigView>();

    protected override void OnFirstFrame() => Figure?.Completed += _ => p_Action?.Invoke(Figure?.Animation ?? "");
}
