/*
 * Route takes each finger through Follow, which casts for what lies beneath it and then crosses,
 * presses, drags and lifts in that order, so a node hears of entering before the press. A Pointer
 * lives in the list from the finger's beginning until Drop, and carries the targets chosen at the
 * press through to the lift. The list of hits is shared by all casts, so its top is read before
 * any handler runs.
 */
namespace Zingo.Engine;

/// <summary>Turns each frame's fingers into the events that <see cref="PointerEvents"/> describes.</summary>
sealed class PointerRouter
{
    readonly List<Pointer> pointers = [];
    readonly List<PointerHit> hits = [];

    public List<IHitSource> Sources { get; } = [];

    /// <summary>The stage of the scene that has switched pointer events off.</summary>
    public Stage? SilencedStage { get; set; }

    /// <summary>The hits at a point, topmost first, valid until the next cast.</summary>
    public List<PointerHit> Cast(Vector2 screenPoint)
    {
        hits.Clear();
        foreach (var source in Sources)
            source.Cast(screenPoint, hits);
        return hits;
    }

    public void Route(InputState input)
    {
        foreach (var finger in input.Fingers)
        {
            // Asked anew for each finger, because a handler called for an earlier one may have
            // switched events off.
            if (PointerEvents.Enabled)
                Follow(finger);
        }
        if (PointerEvents.Enabled && input.WheelNotches != 0)
        {
            var target = Handlers.Nearest<IWheelHandler>(PointerEvents.TopAt(input.WheelPosition));
            Handlers.Send<IWheelHandler, float>(target, input.WheelNotches, static (handler, n) => handler.OnWheel(n));
        }
        // Switching events off takes the pointers away with exits only, without release, tap or
        // drag end. Drop shortens the list each time, and the condition is read again in case a
        // handler changes it.
        while (!PointerEvents.Enabled && pointers is [var first, ..])
            Drop(first);
    }

    static void Send<T>(Node? node, Pointer pointer, Action<T, Pointer> call) where T : class =>
        Handlers.Send(node, pointer, call);

    /// <summary>
    /// The targets are stored before OnPress is sent, so they come from what lay under the finger
    /// before that handler could change anything.
    /// </summary>
    static void Press(Pointer pointer)
    {
        pointer.ReleaseTarget = Handlers.Nearest<IReleaseHandler>(pointer.Over);
        pointer.TapTarget = Handlers.Nearest<ITapHandler>(pointer.Over);
        pointer.DragTarget = Handlers.Nearest<IDragHandler>(pointer.Over);
        Send<IPressHandler>(Handlers.Nearest<IPressHandler>(pointer.Over), pointer, static (handler, p) => handler.OnPress(p));
    }

    static void Drag(Pointer pointer)
    {
        if (pointer.DragTarget is not { } target)
            return;
        if (!pointer.IsDragging)
        {
            // A distance equal to the threshold already begins the drag, and the same call then
            // goes on to send the first OnDrag.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < PointerEvents.DragThreshold)
                return;
            pointer.IsDragging = true;
            Send<IDragHandler>(target, pointer, static (handler, p) => handler.OnDragBegin(p));
            // A drag takes the finger away from other nodes: a different release target is
            // released early and a different tap target forgotten. A node that is both drag and
            // tap target keeps its tap, even after a drag.
            if (pointer.ReleaseTarget != target)
                Release(pointer);
            if (pointer.TapTarget != target)
                pointer.TapTarget = null;
        }
        Send<IDragHandler>(target, pointer, static (handler, p) => handler.OnDrag(p));
    }

    static void Release(Pointer pointer)
    {
        Send<IReleaseHandler>(pointer.ReleaseTarget, pointer, static (handler, p) => handler.OnRelease(p));
        pointer.ReleaseTarget = null;
    }

    /// <summary>Tells the nodes that the pointer has left, then those that it has entered, innermost first.</summary>
    static void Cross(Pointer pointer, Node? over)
    {
        if (over == pointer.Over)
            return;
        pointer.Over = over;
        for (var i = 0; i < pointer.Entered.Count; i++)
        {
            var node = pointer.Entered[i];
            if (over?.IsAtOrBelow(node) is true)
                continue;
            // Stepping the index back makes up for the removed entry, so the next node is not
            // skipped.
            pointer.Entered.RemoveAt(i--);
            Send<ICrossingHandler>(node, pointer, static (handler, p) => handler.OnExit(p));
        }
        // Entered stays innermost first. Going from a button to a label in the same panel, the
        // button leaves, the label goes in at place 0, and the climb stops at the panel, which
        // hears nothing.
        for (var (node, place) = (over, 0); node is not null && !pointer.Entered.Contains(node); node = node.Parent)
        {
            pointer.Entered.Insert(place++, node);
            Send<ICrossingHandler>(node, pointer, static (handler, p) => handler.OnEnter(p));
        }
    }

    void Follow(Finger finger)
    {
        if (finger.Phase == FingerPhase.Began)
            pointers.Add(new(finger));
        // A finger whose pointer was dropped is ignored until it begins again.
        if (PointerOf(finger) is not { } pointer)
            return;
        (pointer.Position, pointer.Delta) = (finger.Position, finger.Delta);
        var hits = Cast(finger.Position);
        // With no camera in the topmost hit, the pointer keeps the camera it had.
        if (hits is [{ Camera: { } camera }, ..])
            pointer.HitCamera = camera;
        Cross(pointer, hits is [var top, ..] ? top.Node : null);
        if (finger.Phase == FingerPhase.Began)
            Press(pointer);
        if (finger.Delta != Vector2.Zero)
            Drag(pointer);
        if (finger.Phase == FingerPhase.Ended)
            Lift(pointer, tapping: !finger.IsCancelled);
    }

    Pointer? PointerOf(Finger finger)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == finger.Id)
                return pointer;
        }
        return null;
    }

    void Lift(Pointer pointer, bool tapping)
    {
        pointer.IsDown = false;
        Release(pointer);
        // A tap needs the same tap target under the finger as at the press, so sliding off before
        // lifting gives none. A cancelled finger is still released and ends its drag.
        if (tapping && Handlers.Nearest<ITapHandler>(pointer.Over) == pointer.TapTarget)
            Send<ITapHandler>(pointer.TapTarget, pointer, static (handler, p) => handler.OnTap(p));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, p) => handler.OnDragEnd(p));
        Drop(pointer);
    }

    void Drop(Pointer pointer)
    {
        pointer.IsDown = false;
        pointers.Remove(pointer);
        Cross(pointer, null);
    }
}
