namespace Zingo.Engine;

/// <summary>
/// One finger from its press to its lift, as pointer events tell of it. Positions are in virtual pixels, y upward.
/// </summary>
[Runtime]
public sealed class Pointer
{
    internal Pointer(Finger finger) => (Id, PressPosition, Position) = (finger.Id, finger.Position, finger.Position);

    /// <summary>The <see cref="Finger.Id"/> of its finger.</summary>
    public int Id { get; }

    public Vector2 PressPosition { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether a drag has begun. It stays true for the release and the tap that follow one.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>False once the finger has lifted or pointer events were switched off under it.</summary>
    public bool IsDown { get; internal set; } = true;

    /// <summary>The topmost thing under it now.</summary>
    public Node? Over { get; internal set; }

    /// <summary>
    /// Where it is now in the world, as the camera that saw the last collider it came over sees it; read at any time, it
    /// follows the finger, also in a handler told of it long before. Before it has come over any collider it is the main
    /// camera's point, and with no camera at all its place on the screen.
    /// </summary>
    public Vector3 WorldPosition => (HitCamera.OrNull() ?? Camera.FindMain()) is { } camera ? camera.ScreenToWorld(Position) : new(Position, 0);

    /// <summary>The camera that saw the last collider it came over.</summary>
    internal Camera? HitCamera { get; set; }

    internal Node? ReleaseTarget { get; set; }
    internal Node? TapTarget { get; set; }
    internal Node? DragTarget { get; set; }

    /// <summary>The nodes that have been told of its entering and not yet of its leaving.</summary>
    internal List<Node> Entered { get; } = [];
}
