namespace Zingo.Fruits;

/// <summary>
/// Turns the pointer's events on its node into plain callbacks (click, down, up, drag, end of drag) and remembers where
/// in the world the pointer last was.
/// </summary>
public sealed class ClickEvent : Component, ITapHandler, IPressHandler, IReleaseHandler, IDragHandler
{
    public Action? Click { get; set; }
    public Action? Down { get; set; }
    public Action? Up { get; set; }
    public Action<Vector3>? Drag { get; set; }
    public Action? EndDrag { get; set; }

    /// <summary>Where the last relayed event was, in the world, on the plane z = 0.</summary>
    public Vector3 p_Pos { get; private set; }

    public void OnTap(Pointer pointer)
    {
        Store(pointer);
        Click?.Invoke();
    }

    public void OnPress(Pointer pointer)
    {
        Store(pointer);
        Down?.Invoke();
    }

    public void OnRelease(Pointer pointer)
    {
        Store(pointer);
        Up?.Invoke();
    }

    public void OnDrag(Pointer pointer)
    {
        if (Drag is null)
            return;
        Store(pointer);
        Drag(p_Pos);
    }

    public void OnDragEnd(Pointer pointer) => EndDrag?.Invoke();

    void Store(Pointer pointer) => p_Pos = (Camera.FindMain()?.ScreenToWorld(pointer.Position) ?? Vector3.Zero) with { Z = 0 };
}
