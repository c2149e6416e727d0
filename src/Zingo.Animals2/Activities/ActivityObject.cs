namespace Zingo.Animals2;

/// <summary>
/// Something of an activity that the child can touch: the animal, its bowl, a carrot, a toy. The activity's controller asks it
/// whether a press falls inside it, so it needs no collider of the engine's.
/// </summary>
public sealed class ActivityObject : Component
{
    public ITEM_TYPE itemType;
    public HEIGHT_LEVEL heightLevel = HEIGHT_LEVEL.LOW;

    /// <summary>Where a press counts, around the node's origin, in its own units.</summary>
    public Rect bounds = new(new(-50, 0), new(50, 100));

    /// <summary>A carrot that has landed, or a bowl with food in it: set while it waits for the animal.</summary>
    public bool isReady;

    public Vector3 startPosition;

    protected override void OnCreated() => startPosition = Node.Position;

    /// <summary>Whether a point of the world falls within the object as it stands now.</summary>
    public bool CheckPointInBound(Vector2 point) => Node.IsActiveInScene && bounds.Contains(Node.ToLocal(point));
}
