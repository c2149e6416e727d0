namespace Zingo.Mechanics.Puzzles;

/// <summary>Where and how a piece lies: its place in the world, its turn about the view in degrees, and its size.</summary>
public readonly record struct PieceLie(Vector2 Position, float Turn, Vector2 Scale)
{
    /// <summary>How a silhouette lies, for a piece that is to cover it exactly.</summary>
    public static PieceLie Of(Node silhouette) => new(silhouette.XY, silhouette.EulerAngles.Z, silhouette.WorldScale.AsVector2());
}

/// <summary>What a game makes of its pieces: whether one can be taken now, and what taking, dragging and letting go do.</summary>
public interface IPieceGame
{
    bool CanLift(PuzzlePiece piece);

    /// <summary>The piece was pressed while it cannot be taken: a game that takes it again soon shows the press was heard.</summary>
    void PressedWhileBusy(PuzzlePiece piece) { }

    /// <summary>The piece has been taken: the game lifts it into the hand, with its look and its sound.</summary>
    void Lift(PuzzlePiece piece);

    /// <summary>The finger has moved: whether the piece goes after it, which it does as soon as this returns.</summary>
    bool Follow(PuzzlePiece piece);

    /// <summary>The finger has let go; <see cref="PuzzlePiece.HasMoved"/> tells a drag from a touch.</summary>
    void Drop(PuzzlePiece piece);
}

/// <summary>
/// A piece that the child drags onto a silhouette: a press lifts it, it follows the finger, and let go it lies on whatever
/// silhouettes its reach touches. Its game snaps it onto the one it belongs to, or shakes it and sends it back, and makes
/// it tremble to call an idle child's eye.
/// </summary>
/// <remarks>
/// A silhouette is anything with a collider: a place of a jigsaw's board, a dashed outline, the shape of a part traced
/// from a drawing. The piece knows none of them; its game names those it may lie on (<see cref="Touched{T}"/>).
/// </remarks>
public sealed class PuzzlePiece : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public IPieceGame Game = null!;

    /// <summary>The part of the piece that has to touch a silhouette for the piece to lie on it.</summary>
    public Collider? Reach;

    /// <summary>The motion of a piece left alone; by default a turn that springs to and fro.</summary>
    public Func<Node, Tween> Trembling = node => node.PunchTurn(10, 2).Eased(Ease.InOutFlash);

    Vector2 finger;
    Tween? trembling;

    /// <summary>Whether a finger holds the piece.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the finger has dragged it since it was taken.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Follows the finger no more, as if it had let go, without a drop.</summary>
    public void LetGo() => IsHeld = false;

    /// <summary>Those of the silhouettes, in their order, whose colliders meet the piece's reach.</summary>
    public IEnumerable<T> Touched<T>(IEnumerable<T> silhouettes, Func<T, Collider?> colliderOf)
    {
        if (Reach is not { } reach)
            yield break;
        var bounds = reach.Bounds;
        foreach (var silhouette in silhouettes)
        {
            if (colliderOf(silhouette) is { } collider && collider.Bounds.Overlaps(bounds))
                yield return silhouette;
        }
    }

    /// <summary>Goes to lie so, its place, turn and size landing together; what follows the returned tween sees it there.</summary>
    public Tween Travel(PieceLie to, float seconds, Ease ease)
    {
        Node.MoveTo(to.Position, seconds).Eased(ease);
        Node.TurnTo(to.Turn, seconds).Eased(ease);
        return Node.ScaleTo(to.Scale, seconds).Eased(ease);
    }

    /// <summary>The piece shakes its head: it does not belong where it was dropped.</summary>
    public Tween Shake(float degrees, float seconds) => Node.PunchTurn(degrees, seconds);

    /// <summary>Trembles once, from the start, however far an earlier tremble has come.</summary>
    public void Tremble()
    {
        StopTrembling();
        trembling = Trembling(Node);
    }

    public void StopTrembling() => trembling?.Kill();

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!Game.CanLift(this))
        {
            Game.PressedWhileBusy(this);
            return;
        }
        (IsHeld, HasMoved, finger) = (true, false, Node.ScreenToWorld(pointer.Position));
        Game.Lift(this);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!IsHeld)
            return;
        if (!Game.Follow(this))
            return;
        var at = Node.ScreenToWorld(pointer.Position);
        (Node.XY, finger) = (Node.XY + at - finger, at);
        HasMoved = true;
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Game.Drop(this);
    }
}
