namespace Zingo.Undersea;

/// <summary>
/// Keeps the sea going round: it repeats every <see cref="Span"/> units sideways. Whatever stands directly in one of the
/// fifteen groups under "Environment" is kept within half a span of the camera, jumping a whole span when it falls further
/// behind, so that each place is met again after a span. The character swims in [0, span): when it crosses the seam,
/// it, the camera and all the scenery move back or on by one span together, so that nothing on the screen changes and the
/// numbers stay small however far it swims. Whatever keeps a point of the world hears of that move through <see cref="Shifted"/>.
/// </summary>
public sealed class CSeaWrap(IEnumerable<Node> groups)
{
    /// <summary>The width of the sea, after which it repeats.</summary>
    public const float Span = 380.60397f;

    public const string PlayerName = "Player";

    readonly Node[] _groups = [.. groups];
    Node? _player;
    CPlayerController? _controller;

    /// <summary>Told how far everything moved when the character crossed the seam.</summary>
    public event Action<float>? Shifted;

    /// <summary>How many times the character has gone round, forward less back.</summary>
    public int Rounds { get; private set; }

    public void Step()
    {
        if ((_player ??= FindPlayer()) is not { IsDestroyed: false } player)
            return;
        if (player.X >= Span)
            Shift(-Span);
        else if (player.X < 0)
            Shift(Span);
        if (Camera.FindMain() is not { } camera)
            return;
        float cameraX = camera.Node.X;
        foreach (var group in _groups)
        {
            // By index: this runs over every piece of scenery in every frame, and a list seen as read-only boxes its enumerator.
            var children = group.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (child == player)
                    continue;
                float away = child.X - cameraX;
                if (away > Span / 2)
                    child.X -= Span;
                else if (away < -Span / 2)
                    child.X += Span;
            }
        }
    }

    /// <summary>Moves the character, the camera and all the scenery by the same amount, which no one sees.</summary>
    public void Shift(float by)
    {
        Rounds += by < 0 ? 1 : -1;
        foreach (var group in _groups)
        {
            foreach (var child in group.Children)
                child.X += by;
        }
        if (_player is not null && !_player.IsAtOrBelowAny(_groups))
            _player.X += by;
        if (Camera.FindMain()?.Node is { } camera)
            (camera.Parent is { } rig and not Stage ? rig : camera).X += by;
        // Bubbles that stay where they were let go are carried over too.
        foreach (var emitter in World.Stage.AllInChildren<Emitter>())
        {
            if (!emitter.Style.StaysInWorld)
                continue;
            foreach (ref var particle in emitter.Particles)
                particle.Position.X += by;
        }
        _controller ??= _player?.Get<CPlayerController>();
        _controller?.ForceUpdateMousePos(_controller.GetMousePos() + new Vector3(by, 0, 0));
        Shifted?.Invoke(by);
    }

    static Node? FindPlayer() => World.Find(PlayerName);
}

static class WrapNodes
{
    public static bool IsAtOrBelowAny(this Node node, Node[] groups)
    {
        foreach (var group in groups)
        {
            if (node.IsAtOrBelow(group))
                return true;
        }
        return false;
    }
}
