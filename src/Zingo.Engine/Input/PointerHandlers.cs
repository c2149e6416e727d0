namespace Zingo.Engine;

/// <summary>A component that is told when a finger comes down on its node, or on something below it.</summary>
public interface IPressHandler
{
    void OnPress(Pointer pointer);
}

/// <summary>
/// A component that is told when the finger that pressed it lifts, wherever that is, or starts to drag something else.
/// </summary>
public interface IReleaseHandler
{
    void OnRelease(Pointer pointer);
}

/// <summary>A component that is told when the finger that pressed it lifts over it.</summary>
public interface ITapHandler
{
    void OnTap(Pointer pointer);
}

/// <summary>A component that follows the finger that pressed it, once that has moved a little way.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    /// <summary>Comes once in every frame in which the finger moved.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

/// <summary>
/// A component that is told when a finger comes over its node, by a press or a slide, and when it slides off or lifts.
/// </summary>
public interface ICrossingHandler
{
    void OnEnter(Pointer pointer) { }

    void OnExit(Pointer pointer) { }
}

/// <summary>A component that is told when the mouse wheel turns over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>
/// A component that is told of the primary pointer on its node's collider. This needs no raycaster, and neither UI in front nor
/// <see cref="PointerEvents.Enabled"/> stops it.
/// </summary>
public interface ITouchHandler
{
    void OnTouchDown() { }

    /// <summary>Comes in every later frame until the finger lifts, moved or not.</summary>
    void OnTouchHeld() { }

    void OnTouchUp() { }
}
