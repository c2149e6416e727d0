/*
 * Moves a node frame by frame according to the last order given. SetDestination and SetTarget only
 * record the order and set IsMoving; OnUpdate then hands each frame to Drift, Chase or Walk. Walk
 * takes further points from m_queueDes as it reaches each one, and both Walk and Chase finish
 * through Arrive, which runs the callback. The automatic mode takes precedence over orders and
 * heeds neither IsMoving nor the callback.
 */
namespace Zingo.Common;

/// <summary>Walks its node to a point, along points or after a target and calls back on arrival; or drifts it straight on.</summary>
/// <remarks>The callback runs after <see cref="IsMoving"/> is cleared, so it may start the next move at once.</remarks>
public sealed class Movement : Component
{
    public const float defaultSpeed = 200, defaultChaseDistance = 25, defaultMoveDistance = 5;

    /// <summary>
    /// Units a second for even moves, chases and drifting; for LERP and SLERP, speed times frame
    /// time is the fraction of the remaining way covered in that frame.
    /// </summary>
    public float p_speed = defaultSpeed;
    public DIRECTION p_moveDir = DIRECTION.RIGHT;
    public bool p_autoMode;
    public bool debugMoveTime;
    /// <summary>
    /// A chase ends once the target is this near; moveDistance plays the same part for fixed
    /// points. The node is not snapped onto the goal, so it may rest up to this far away.
    /// </summary>
    public float chaseDistance = defaultChaseDistance;
    public float moveDistance = defaultMoveDistance;

    readonly Queue<Vector3> m_queueDes = new();
    Vector3 m_destination;
    MOVE_TYPE m_moveType;
    Node? targetFollow;
    /// <summary>
    /// Seconds spent walking, counted only on frames in which Walk moves the node.
    /// </summary>
    float moveTime;
    bool useBound;
    float top, down, left, right;

    /// <summary>At an even pace, easing in, along an arc, or after a moving target.</summary>
    public enum MOVE_TYPE { NORMAL, LERP, SLERP, CHASE }

    /// <summary>The four ways across the screen.</summary>
    public enum DIRECTION { Up, RIGHT, LEFT, DOWN }

    public bool IsMoving { get; private set; }
    public Action? m_callback { get; set; }

    public void SetDestination(Vector3 position, Action? callback = null) => SetDestination(position, MOVE_TYPE.NORMAL, callback);

    public void SetDestination(Vector3 position, MOVE_TYPE moveType, Action? callback = null)
    {
        // Drops the points left from an earlier route, which would otherwise be walked after this
        // destination.
        m_queueDes.Clear();
        (m_destination, m_moveType, m_callback, IsMoving) = (position, moveType, callback, true);
    }

    /// <summary>Walks to where the node stands now; the point does not follow it.</summary>
    public void SetDestination(Node place, Action? callback = null) => SetDestination(place.Position, callback);

    public void SetDestination(Node place, MOVE_TYPE moveType, Action? callback = null) => SetDestination(place.Position, moveType, callback);

    /// <summary>
    /// Keeps the move type set last, where the overload for a single point falls back to NORMAL.
    /// </summary>
    public void SetDestination(IReadOnlyList<Node> places, Action? callback = null) => SetDestination(places, m_moveType, callback);

    public void SetDestination(IReadOnlyList<Node> places, MOVE_TYPE moveType, Action? callback = null)
    {
        // An empty list aims at the node's own position, so the next walking update arrives at
        // once and still runs the callback. This call must come before the loop, because it
        // empties the queue.
        SetDestination(places.Count > 0 ? places[0] : Node, moveType, callback);
        foreach (var place in places.Skip(1))
            m_queueDes.Enqueue(place.Position);
    }

    /// <summary>
    /// Chase reads the target's position anew each frame, so unlike a destination taken from a
    /// node, this goal moves along with it.
    /// </summary>
    public void SetTarget(Node target, Action? callback = null) =>
        (targetFollow, m_moveType, m_callback, IsMoving) = (target, MOVE_TYPE.CHASE, callback, true);

    /// <summary>Makes the automatic mode deactivate the node when it reaches one of these world coordinates.</summary>
    public void SetBound(float top, float down, float left, float right) =>
        (this.top, this.down, this.left, this.right, useBound) = (top, down, left, right, true);

    /// <summary>
    /// Ends the move without running the callback.
    /// </summary>
    public void Stop() => (m_moveType, IsMoving) = (MOVE_TYPE.NORMAL, false);

    public void Pause() => IsMoving = false;

    public void Resume() => IsMoving = true;

    protected override void OnUpdate()
    {
        var step = p_speed * Time.Delta;
        if (p_autoMode)
            Drift(step);
        else if (IsMoving && m_moveType == MOVE_TYPE.CHASE)
            Chase(step);
        else if (IsMoving)
            Walk(step);
    }

    /// <summary>Turns about the origin while the distance from it changes evenly.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // The cross product vanishes when both directions lie on one line, which leaves no axis to
        // turn about; the straight blend then takes over.
        var axis = Vector3.Cross(from.Direction, to.Direction).Direction;
        if (axis == Vector3.Zero || t == 1)
            return Vector3.Lerp(from, to, t);
        // Rounding can push the dot product just past 1, for which Acos would return NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from.Direction, to.Direction), -1, 1));
        // From (100, 0, 0) to (0, 200, 0) at t = 0.5, the direction turns 45 of 90 degrees and the
        // length becomes 150, giving about (106, 106, 0).
        return Vector3.Transform(from.Direction, Quaternion.CreateFromAxisAngle(axis, angle * t)) * float.Lerp(from.Length(), to.Length(), t);
    }

    void Drift(float step)
    {
        // The switch binds tighter than the multiplication, so it picks the direction first and
        // step scales the result.
        Node.Position += step * p_moveDir switch
        {
            DIRECTION.Up => Vector3.UnitY,
            DIRECTION.RIGHT => Vector3.UnitX,
            DIRECTION.LEFT => -Vector3.UnitX,
            DIRECTION.DOWN => -Vector3.UnitY,
            _ => Vector3.Zero,
        };
        if (useBound && (Node.X >= right || Node.X <= left || Node.Y >= top || Node.Y <= down))
            Node.IsActive = false;
    }

    void Chase(float step)
    {
        // A target that is gone ends the chase without the callback; only coming within
        // chaseDistance counts as arrival.
        if (!targetFollow.IsAlive())
            Stop();
        else if (Vector3.Distance(Node.Position, targetFollow.Position) > chaseDistance)
            Node.Position = Vector3.MoveTowards(Node.Position, targetFollow.Position, step);
        else
            Arrive();
    }

    void Walk(float step)
    {
        if (Vector3.Distance(Node.Position, m_destination) > moveDistance)
        {
            moveTime += Time.Delta;
            Node.Position = m_moveType switch
            {
                MOVE_TYPE.LERP => Vector3.Lerp(Node.Position, m_destination, Maths.Clamp01(step)),
                MOVE_TYPE.SLERP => Slerp(Node.Position, m_destination, Maths.Clamp01(step)),
                _ => Vector3.MoveTowards(Node.Position, m_destination, step),
            };
        }
        else if (m_queueDes.TryDequeue(out var next))
        {
            // Changing to the next point takes up this frame; the node moves on at the next
            // update.
            m_destination = next;
        }
        else
        {
            Arrive();
            if (!debugMoveTime)
                return;
            Log.Info($"Move Time: {moveTime}");
            moveTime = 0;
        }
    }

    void Arrive()
    {
        IsMoving = false;
        m_callback?.Invoke();
    }
}
