using static Zingo.Animals2.NameAnimCollection.Lion.FEMALE_LION_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The lioness, who lives out of sight in her cave: when the lion calls at the cave she walks out to meet him, takes his
/// rose, and walks back in with it, after which the cave can be called at again.
/// </summary>
/// <remarks>
/// Order of events: <see cref="MoveOutCave"/> puts her on the first point of the way out and walks her along it, drawn at
/// <see cref="WalkOrder"/>; at its end she can be tapped, is drawn at <see cref="MeetOrder"/> and the lion's continuation
/// runs. <see cref="ReceiveRose"/> plays her love animation; only its end sends her back in, facing left the whole way,
/// behind the cave's front (<see cref="InsideOrder"/>) on the last leg; at the end of the way in the cave is ready again
/// and she is parked. She walks on <see cref="PathWalk"/>, and while she walks she grows and shrinks with her height.
/// </remarks>
public sealed class FemaleLion : Component
{
    public const int WalkOrder = -10, MeetOrder = 30, InsideOrder = -30;

    public Movement movement = null!;
    public SpineObject spineObject = null!;

    /// <summary>The cave: ready again once she is back inside.</summary>
    public ActivityObject activityCage = null!;

    /// <summary>Her own touchable self, ready while she waits for the lion at the meeting place.</summary>
    public ActivityObject activityLion = null!;

    /// <summary>Where the lion waits for her.</summary>
    public Node meetingLocation = null!;

    /// <summary>Her way out of the cave, the first point inside it, and her way back in.</summary>
    public List<Node> pathOut = [], pathIn = [];

    public Vector3 minScale = Vector3.One, maxScale = Vector3.One;
    public float beginScaleY, fullScaleY, normalSpeed = 220;
    public bool isLionMoving;

    PathWalk? wayOut, wayIn;

    public int pathOutPosID => WayOut.Index;

    public int pathInPosID => WayIn.Index;

    PathWalk WayOut => wayOut ??= new(movement, pathOut) { Facing = AutoFlipFace };

    PathWalk WayIn => wayIn ??= new(movement, pathIn);

    /// <summary>Out of her cave and on her way back, until she is inside again.</summary>
    public bool IsOut => !activityCage.isReady;

    protected override void OnCreated() => spineObject.skeAnimation.Completed += play => OnComplete(play.Name);

    protected override void OnUpdate()
    {
        if (isLionMoving)
            ScaleLion();
    }

    /// <summary>Brings her out along her way to the meeting place, then calls back.</summary>
    public void MoveOutCave(Action? callback)
    {
        isLionMoving = true;
        activityLion.isReady = false;
        movement.p_speed = normalSpeed;
        WayOut.PlaceOn(0);
        spineObject.ChangeAnim(nameof(Lion_Cai_Walk), loop: true);
        MoveOut(() =>
        {
            isLionMoving = false;
            activityLion.isReady = true;
            Order = MeetOrder;
            callback?.Invoke();
        });
        Order = WalkOrder;
    }

    /// <summary>Walks the rest of the way out, facing each point, and calls back after the last.</summary>
    public void MoveOut(Action? callback) => WayOut.Forward(callback);

    /// <summary>Walks the way back in with the moving flag set, then calls back.</summary>
    public void MoveInCave(Action? callback)
    {
        isLionMoving = true;
        MoveIn(callback);
    }

    /// <summary>Walks the rest of the way in without turning; the last leg goes behind the cave's front.</summary>
    public void MoveIn(Action? callback) => WayIn.Forward(callback, arrived: next =>
    {
        if (next == pathIn.Count - 1)
            Order = InsideOrder;
    }, turn: false);

    /// <summary>Takes the lion's rose: her love animation, after which she goes home.</summary>
    public void ReceiveRose()
    {
        activityLion.isReady = false;
        spineObject.ChangeAnim(nameof(Lion_Cai_Love), loop: false);
    }

    void OnComplete(string name)
    {
        if (name != nameof(Lion_Cai_Love))
            return;
        spineObject.FlipFace(FACE_DIRECTION.LEFT);
        spineObject.ChangeAnim(nameof(Lion_Cai_Walk_Final), loop: true);
        WayIn.Index = 0;
        Order = WalkOrder;
        movement.p_speed = normalSpeed;
        MoveInCave(() =>
        {
            isLionMoving = false;
            activityCage.isReady = true;
            Node.Position = StandIn.Parking with { Z = Node.Position.Z };
            spineObject.ChangeAnim(nameof(Lion_Cai_Walk), loop: false);
        });
    }

    int Order
    {
        set => spineObject.skeAnimation.Order = value;
    }

    /// <summary>Further back, she is smaller; her facing stays as it is.</summary>
    public void ScaleLion()
    {
        var y = Node.Position.Y;
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        var scale = Vector3.Lerp(minScale, maxScale, t);
        Node.LocalScale = scale with { X = MathF.CopySign(scale.X, Node.LocalScale.X) };
    }

    /// <summary>Turns her toward where she is going.</summary>
    public void AutoFlipFace(Vector3 origin, Vector3 destination)
    {
        if (origin.X != destination.X)
            spineObject.FlipFace(origin.X > destination.X ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
    }
}
