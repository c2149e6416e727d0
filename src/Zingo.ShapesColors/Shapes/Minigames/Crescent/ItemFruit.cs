namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A fruit on the crescent's blanket: dragged onto the crescent it is offered, tapped it flies to the crescent's mouth by
/// itself if it is a crescent; a fruit of another shape is refused and goes back to its place.
/// </summary>
sealed class ItemFruit : Component, IDragHandler, ITapHandler
{
    const float FlightSeconds = 0.3f;

    public SHAPE_TYPE_SHAPES shape;
    public Shaking? animShake;
    public HitBox box2D = null!;
    public bool isDestroy, isDraging;
    public Vector3 originPos, deltaPos;

    static MinigameCrescentController? Controller => MinigameManager.Current as MinigameCrescentController;

    public void OnDragBegin(Pointer pointer)
    {
        if (isDestroy)
            return;
        originPos = Node.Position;
        deltaPos = (WorldAt(pointer.Position) - Node.Position) with { Z = 0 };
    }

    public void OnDrag(Pointer pointer)
    {
        if (isDestroy)
            return;
        isDraging = true;
        Node.Position = (WorldAt(pointer.Position) - deltaPos) with { Z = originPos.Z };
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (isDestroy || Controller is not { } game)
            return;
        isDraging = false;
        if (!game.isPlaying && box2D.Bounds.Overlaps(game.characterBox.Bounds))
        {
            if (shape == game.playingShape)
            {
                Node.IsActive = false;
                isDestroy = true;
                game.ChangeAnimEat();
                return;
            }
            game.ChangeAnimSad();
        }
        Node.Position = originPos;
    }

    public void OnTap(Pointer pointer)
    {
        if (isDestroy || isDraging || pointer.IsDragging || Controller is null)
            return;
        if (Controller is not { isPlaying: false } game)
        {
            // While the crescent eats or refuses, a fruit tapped stays, and the tap is heard.
            TapHeard.AtFinger();
            return;
        }
        if (shape != game.playingShape)
        {
            game.ChangeAnimSad();
            return;
        }
        (game.isPlaying, isDestroy) = (true, true);
        Node.MoveTo(game.eatPoint.Position with { Z = Node.Position.Z }, FlightSeconds).Eased(Ease.Linear).Then(() =>
        {
            Node.IsActive = false;
            game.ChangeAnimEat();
        });
    }

    static Vector3 WorldAt(Vector2 screen) => Camera.Main.ScreenToWorld(screen) with { Z = 0 };
}
