namespace Zingo.Common;

/// <summary>Makes its button bounce or spin when it is clicked, or when a canvas wants the child's eye on it.</summary>
public sealed class AnimationUIButton : Component
{
    const float PulseStepSeconds = 0.1f;
    const float SpinDegrees = -1000;
    const float SpinSeconds = 1.5f;

    public ANIMATION_TYPE anim_Type;

    /// <summary>The symbol that the kit's round button shows, as a child sees it, where the kit drew it.</summary>
    public Icon? Symbol;

    Button? m_buttton;
    Vector3? originScale;

    /// <summary>A bounce or a spin.</summary>
    public enum ANIMATION_TYPE
    {
        Scale,
        Fast_Rotate,
    }

    /// <summary>Called at the end of every feedback.</summary>
    public Action? OnCompleteAnim { get; set; }

    public Button? UIButton => m_buttton ??= Get<Button>();

    public void ProcessAnim()
    {
        var feedback = anim_Type switch
        {
            ANIMATION_TYPE.Scale => Pulse(originScale ??= Node.LocalScale),
            ANIMATION_TYPE.Fast_Rotate => Node.TurnTo(SpinDegrees, SpinSeconds, shortWay: false).Eased(Ease.OutCirc),
            _ => null,
        };
        feedback?.Then(() => OnCompleteAnim?.Invoke());
    }

    protected override void OnFirstFrame()
    {
        originScale ??= Node.LocalScale;
        UIButton?.Clicked.Listen(ProcessAnim);
    }

    Tween Pulse(Vector3 rest)
    {
        Tween To(float factor) => Node.ScaleTo(rest * factor, PulseStepSeconds);
        return Tween.Sequence(To(1.15f), To(0.9f), To(1.05f), To(1)).For(Node);
    }
}
