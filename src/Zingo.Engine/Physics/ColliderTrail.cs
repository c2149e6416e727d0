namespace Zingo.Engine;

/// <summary>
/// Where a collider was at the last physics steps, to tell travelling from being put somewhere else: only what moves
/// alike in two steps running travels, and so sets off the triggers on its way.
/// </summary>
sealed class ColliderTrail
{
    /// <summary>A step spans one frame or two, and tweens speed up, so alike is a wide word.</summary>
    const float MostChangeOfPace = 6;

    bool isKnown;
    Vector2 lastMove;
    bool wasTravelling;

    public Rect Bounds { get; private set; }

    /// <summary>The way travelled that no earlier step has looked at.</summary>
    public Vector2 Travel { get; private set; }

    public void Forget() => (isKnown, lastMove, wasTravelling) = (false, default, false);

    public void Follow(Rect bounds)
    {
        var move = isKnown ? bounds.Center - Bounds.Center : default;
        var travels = Vector2.Dot(move, lastMove) > 0
            && move.Length() <= MostChangeOfPace * lastMove.Length()
            && (wasTravelling || lastMove.Length() <= MostChangeOfPace * move.Length());
        Travel = !travels ? default : wasTravelling ? move : move + lastMove;
        (Bounds, isKnown, lastMove, wasTravelling) = (bounds, true, move, travels);
    }
}
