namespace Zingo.Engine;

/// <summary>
/// Something under a finger, with what decides whether it lies on top: its camera's depth, then its draw order. A
/// collider's hit has the camera that saw it, through which the finger's point in the world is found; UI has none.
/// </summary>
readonly record struct PointerHit(Node Node, float Depth, DrawOrder Order)
{
    public Camera? Camera { get; init; }

    /// <summary>Puts it into a list that has the topmost first, behind its equals.</summary>
    public void AddTo(List<PointerHit> hits)
    {
        var place = hits.Count;
        while (place > 0 && (hits[place - 1].Depth, hits[place - 1].Order).CompareTo((Depth, Order)) < 0)
            place--;
        hits.Insert(place, this);
    }
}

/// <summary>Knows what of its own lies under a point of the screen.</summary>
interface IHitSource
{
    void Cast(Vector2 screenPoint, List<PointerHit> hits);
}
