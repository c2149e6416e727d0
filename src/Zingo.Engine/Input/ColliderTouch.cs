namespace Zingo.Engine;

/// <summary>Calls the <see cref="ITouchHandler"/> of the collider on which the primary pointer came down.</summary>
/// <remarks>
/// Of several colliders the nearest in z is touched; among equals, one with a handler, then the one drawn on top.
/// </remarks>
sealed class ColliderTouch
{
    Node? touched;

    public void Route(InputState input)
    {
        if (input.Pressed)
        {
            touched = NodeAt(input.Position);
            Send(static (handler, _) => handler.OnTouchDown());
        }
        else if (input.Held)
        {
            Send(static (handler, _) => handler.OnTouchHeld());
        }
        else if (input.Released)
        {
            Send(static (handler, _) => handler.OnTouchUp());
            touched = null;
        }
    }

    static Node? NodeAt(Vector2 screenPoint) => Camera.All
        .Where(camera => camera.Target is null && camera.PixelArea.Contains(screenPoint))
        .OrderByDescending(camera => camera.Depth)
        .Select(camera => Colliders.AllAt(camera.ScreenToWorld(screenPoint).XY, camera.Layers.Without(Colliders.IgnoredLayer))
            .Select(collider => collider.Node)
            .MaxBy(node => (-node.Position.Z, Handlers.Has<ITouchHandler>(node), Raycaster.OrderOf(node))))
        .FirstOrDefault(node => node is not null);

    void Send(Action<ITouchHandler, bool> call) => Handlers.Send(touched, true, call);
}
