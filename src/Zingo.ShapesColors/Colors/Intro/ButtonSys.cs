namespace Zingo.ShapesColors.Colors.Intro;

/// <summary>The intro's play button: a lift raises <see cref="OnClick"/> unless the finger dragged since it pressed.</summary>
public sealed class ButtonSys : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public event Action? OnClick;

    public bool IsDrag, IsDown;

    protected override void OnFirstFrame() => (IsDrag, IsDown) = (false, false);

    // Each press starts afresh, so that one small drag does not spoil the button for good.
    public void OnPress(Pointer pointer) => (IsDown, IsDrag) = (true, false);

    public void OnDragBegin(Pointer pointer) => IsDrag = true;

    public void OnDrag(Pointer pointer)
    {
    }

    public void OnRelease(Pointer pointer)
    {
        IsDown = false;
        if (!IsDrag)
            OnClick?.Invoke();
    }
}
