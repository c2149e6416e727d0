/*
 * Each explicit handler method raises the matching signal and passes the pointer through
 * unchanged. The component implements these interfaces whether or not anyone listens, so
 * IsListenedToAs answers from the signals' current handlers which of them count at the moment.
 */
namespace Zingo.Engine;

/// <summary>Turns a node's pointer events into signals. What nobody listens to goes on to the nodes above.</summary>
public sealed class PointerRelay : Component, IPressHandler, IReleaseHandler, ITapHandler, IDragHandler, ICrossingHandler
{
    public Signal<Pointer> Entered { get; } = new();
    public Signal<Pointer> Pressed { get; } = new();
    public Signal<Pointer> DragBegan { get; } = new();
    public Signal<Pointer> Dragged { get; } = new();
    public Signal<Pointer> Released { get; } = new();
    public Signal<Pointer> Tapped { get; } = new();
    public Signal<Pointer> DragEnded { get; } = new();
    public Signal<Pointer> Exited { get; } = new();

    void ICrossingHandler.OnEnter(Pointer pointer) => Entered.Raise(pointer);

    void IPressHandler.OnPress(Pointer pointer) => Pressed.Raise(pointer);

    void IDragHandler.OnDragBegin(Pointer pointer) => DragBegan.Raise(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Dragged.Raise(pointer);

    void IReleaseHandler.OnRelease(Pointer pointer) => Released.Raise(pointer);

    void ITapHandler.OnTap(Pointer pointer) => Tapped.Raise(pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) => DragEnded.Raise(pointer);

    void ICrossingHandler.OnExit(Pointer pointer) => Exited.Raise(pointer);

    /// <summary>
    /// Drag and crossing cover several signals each, and one listener on any of them is enough:
    /// with only DragEnded heard, IDragHandler gives true. The last branch answers for every type
    /// not named before it, so another interface needs its own case.
    /// </summary>
    internal bool IsListenedToAs(Type handler) =>
        handler == typeof(IPressHandler) ? Pressed.HasHandlers
        : handler == typeof(IReleaseHandler) ? Released.HasHandlers
        : handler == typeof(ITapHandler) ? Tapped.HasHandlers
        : handler == typeof(IDragHandler) ? DragBegan.HasHandlers || Dragged.HasHandlers || DragEnded.HasHandlers
        : Entered.HasHandlers || Exited.HasHandlers;
}
