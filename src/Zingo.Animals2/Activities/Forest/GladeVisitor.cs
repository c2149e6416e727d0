namespace Zingo.Animals2;

/// <summary>
/// A visitor who comes to a forest glade now and then: <see cref="runTime"/> counts <see cref="delaySpawnTime"/> down from
/// the start, and the visitor walks its ways at <see cref="normalSpeed"/>, turned toward each point before the leg to it.
/// </summary>
public abstract class GladeVisitor : Component
{
    public Movement movementBot = null!;
    public SpineObject spineAnimBot = null!;
    public ActivityObject activity = null!;
    public List<Node> pathIn = [];
    public float normalSpeed, delaySpawnTime;

    public readonly Timer runTime = new();
    public bool isBotOnScreen;

    protected override void OnCreated() => runTime.SetCountDown(delaySpawnTime);

    /// <summary>A way along <paramref name="points"/> for the visitor, which faces the way it goes.</summary>
    protected PathWalk WayAlong(IReadOnlyList<Node> points) => new(movementBot, points) { Facing = AutoFlipFace };

    /// <summary>Faces the way from a point to another; the same x keeps the facing.</summary>
    public void AutoFlipFace(Vector3 from, Vector3 to)
    {
        if (to.X < from.X)
            spineAnimBot.FlipFace(FACE_DIRECTION.LEFT);
        else if (to.X > from.X)
            spineAnimBot.FlipFace(FACE_DIRECTION.RIGHT);
    }
}
