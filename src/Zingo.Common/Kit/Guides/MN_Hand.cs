namespace Zingo.Common;

/// <summary>How a pointing hand shows a tap.</summary>
public enum ClickType
{
    /// <summary>Again and again.</summary>
    INFINITE,

    /// <summary>It presses once and holds.</summary>
    ONE_CLICK,
}

/// <summary>
/// A pointing hand that demonstrates a drag between two points of the world, or a tap where its parent stands. While it
/// demonstrates a drag, its arrow lies along the way from start to end, between the strokes too.
/// </summary>
public sealed class MN_Hand : Component
{
    const float HeadStart = 2.5f;
    const float LiftedSize = 1.2f;
    const float PressedTilt = -0.8f;
    const float TapSeconds = 0.2f, HoldSeconds = 0.4f, RiseSeconds = 0.3f, RestSeconds = 0.2f;

    static readonly Vector2 PressedPlace = new(-30, 30);
    static readonly Vector2 PressedSize = new(0.8f, 0.7f);

    /// <summary>The name of the arrow beside the hand.</summary>
    public const string SwipeName = "Swipe";

    public ClickType p_ClickType;

    /// <summary>The arrow that lies along a demonstrated drag, drawn pointing up and <see cref="GuideBuilding.SwipeHeight"/> high.</summary>
    public Node? m_Swipe;

    /// <summary>The seconds from one demonstration of the drag to the next.</summary>
    public float m_Timer = 3;

    SpriteView m_Render = null!;
    bool m_IsActiveHand;
    Vector2 m_PosStart;
    Vector2 m_PosEnd;
    float m_Held;
    Vector2 m_SizeHand, m_Size, m_Facing = Vector2.One;
    readonly Timer m_Time = new();

    /// <summary>Whether it taps when it is enabled or told to proceed.</summary>
    public bool IsClick { get; set; }

    /// <summary>
    /// Starts demonstrating a drag, half a second from now, or at once; until then the hand is out of sight. It stays down
    /// <paramref name="held"/> seconds where the drag ends before it lifts.
    /// </summary>
    public void Init(Vector2 start, Vector2 end, bool atOnce = false, float held = 0)
    {
        (m_PosStart, m_PosEnd, m_Held, m_IsActiveHand, IsClick) = (start, end, Math.Max(0, held), true, false);
        Face(start, end);
        m_Time.SetCountDown(atOnce ? 0 : m_Timer - HeadStart);
        Node.Position = start.WithZ(0);
        Halt();
        // Told before it has been created, it finds its picture itself.
        Get<SpriteView>()?.Hidden = true;
        LaySwipe();
    }

    /// <summary>
    /// Traces a way once, from its first point to its last along its bends, as a finger goes, in <paramref name="seconds"/>;
    /// then the hand is out of sight and <paramref name="done"/> comes. It is the hint, noted as a drag along the way. Answers
    /// the run, which a touch may cut short.
    /// </summary>
    public Tween? Trace(IReadOnlyList<Vector2> way, float seconds, Action? done = null)
    {
        if (way.Count < 2)
            return null;
        Halt();
        (m_IsActiveHand, IsClick) = (false, false);
        m_Swipe?.IsActive = false;
        TakePicture();
        Face([.. way]);
        (Node.Position, m_Render.Hidden) = (way[0].WithZ(0), false);
        HintLog.NoteAlong(Node, [.. way]);
        return Tween.Value(0, way.Count - 1, seconds, at =>
        {
            var i = Math.Min((int)at, way.Count - 2);
            Node.Position = Vector2.Lerp(way[i], way[i + 1], at - i).WithZ(0);
        }).Linear().Then(() =>
        {
            m_Render.Hidden = true;
            done?.Invoke();
        }).For(Node);
    }

    /// <summary>Starts tapping, if <see cref="IsClick"/> is set.</summary>
    public void ProceedClickType()
    {
        if (!IsClick || !IsCreated)
            return;
        Halt();
        m_Swipe?.IsActive = false;
        m_IsActiveHand = m_Render.Hidden = false;
        var at = (Node.Parent ?? Node).Position.XY;
        Face(at, at);
        HintLog.Note(Node, p_ClickType == ClickType.INFINITE ? HintGesture.Tap : HintGesture.Hold, (Node.Parent ?? Node).Position.XY);
        if (p_ClickType == ClickType.INFINITE)
            Press(TapSeconds).Then(() => Rise(RiseSeconds).Then(() => Later(RestSeconds, ProceedClickType)));
        else
            Press(HoldSeconds);
    }

    /// <summary>Lifts a hand that holds its press.</summary>
    public void ReleaseClick() => Rise(HoldSeconds);

    protected override void OnCreated() => TakePicture();

    // Once, when it is created or told to trace before that: its picture and its size as it was made.
    void TakePicture()
    {
        if (m_Render is null)
            (m_Render, m_SizeHand, m_Size) = (Require<SpriteView>(), Node.LocalScale.XY, Node.LocalScale.XY);
    }

    /// <summary>Turns the hand, once for the whole of what it shows, so that it stands whole on the screen at both ends.</summary>
    void Face(params ReadOnlySpan<Vector2> tips)
    {
        Span<Vector2> onScreen = tips.Length <= 64 ? stackalloc Vector2[tips.Length] : new Vector2[tips.Length];
        for (var i = 0; i < tips.Length; i++)
            onScreen[i] = Node.WorldToScreen(tips[i]);
        m_Facing = GuideBuilding.HandFacing(onScreen);
        m_SizeHand = m_Size * m_Facing;
        Node.LocalScale = m_SizeHand.WithZ(Node.LocalScale.Z);
    }

    protected override void OnEnabled()
    {
        Node.KillTweens();
        ProceedClickType();
    }

    protected override void OnDisabled() => m_Swipe?.IsActive = false;

    /// <summary>
    /// The arrow's scale at most: along a long way it stands in the way's middle at this size rather than swelling over the
    /// whole way, where it would hide what is to be dragged and where it goes.
    /// </summary>
    public const float LongestSwipe = 1.3f;

    /// <summary>The arrow's scale at least: a finger's size.</summary>
    public const float ShortestSwipe = 0.8f;

    /// <summary>
    /// What the arrow must not hide, asked each time a drag is shown: boxes of the world, such as the word that a letter is
    /// dragged to and the picture beside it. The arrow then lies where it stands clear of them all and whole on the screen,
    /// pointing along the way, as near the way as it can, then as near its middle, and no smaller than it must; where no such
    /// place is, in the middle. Without it the arrow lies in the middle.
    /// </summary>
    public Func<IEnumerable<Rect>>? KeepClearOf { get; set; }

    // Over the way, never smaller than a finger, nor larger than a hand.
    void LaySwipe()
    {
        if (m_Swipe?.Parent is not { } holder)
            return;
        var way = m_PosEnd - m_PosStart;
        var scale = MathF.Abs(holder.WorldScale.Y);
        if (way.Length() < 1 || scale <= 0)
            return;
        m_Swipe.IsActive = true;
        var angle = MathF.Atan2(way.Y, way.X) - MathF.PI / 2;
        var size = Math.Clamp(1.1f * way.Length() / scale / GuideBuilding.SwipeHeight, ShortestSwipe, LongestSwipe);
        var middle = (m_PosStart + m_PosEnd) / 2;
        if (KeepClearOf is { } keep && m_Swipe.Get<SpriteView>() is { } picture && Camera.FindMain() is { } camera)
            (middle, size) = ClearPlace(picture.LocalBounds, [.. keep().Where(static box => !box.IsEmpty)], camera.View, angle, size, scale);
        m_Swipe.Position = middle.WithZ(0);
        m_Swipe.LocalAngle = angle * 180 / MathF.PI;
        m_Swipe.Scaled(size);
    }

    /// <summary>How far apart the places are that the arrow tries, in shares of its width at a finger's size.</summary>
    const float PlaceStep = 0.25f;

    /// <summary>
    /// What a place of the arrow costs beside its nearness to the way: its distance from the way's middle, in this share, and
    /// each tenth of a size smaller than the largest, in this many units of the world.
    /// </summary>
    const float OffMiddle = 0.2f, PerSmaller = 20;

    // The place nearest the way, and among those near it the nearest the way's middle, at the largest size there down to a
    // finger's, where the arrow meets none of the boxes and stands whole in the view.
    (Vector2 Middle, float Size) ClearPlace(Rect drawn, List<Rect> keep, Rect view, float angle, float largest, float scale)
    {
        var (start, way) = (m_PosStart, m_PosEnd - m_PosStart);
        var middle = start + way / 2;
        var step = MathF.Max(10, drawn.Width * ShortestSwipe * scale * PlaceStep);
        (Vector2 At, float Size, float Cost)? best = null;
        for (var size = largest; size >= ShortestSwipe - 0.01f; size -= 0.1f)
        {
            var turn = Matrix3x2.CreateScale(size * scale) * Matrix3x2.CreateRotation(angle);
            var half = drawn.Transformed(turn).Size / 2;
            var smaller = (largest - size) * 10 * PerSmaller;
            for (var x = view.Left + half.X; x <= view.Right - half.X; x += step)
            {
                for (var y = view.Bottom + half.Y; y <= view.Top - half.Y; y += step)
                {
                    var place = new Vector2(x, y);
                    var along = Math.Clamp(Vector2.Dot(place - start, way) / way.LengthSquared(), 0, 1);
                    var cost = Vector2.Distance(place, start + way * along) + OffMiddle * Vector2.Distance(place, middle) + smaller;
                    if (best is { } found && found.Cost <= cost)
                        continue;
                    var box = drawn.Transformed(turn * Matrix3x2.CreateTranslation(place));
                    if (!keep.Exists(box.Overlaps))
                        best = (place, size, cost);
                }
            }
        }
        return best is { } clear ? (clear.At, clear.Size) : (middle, largest);
    }

    protected override void OnUpdate()
    {
        if (!m_IsActiveHand)
            return;
        if (m_Time.Tick())
            ShowDrag();
    }

    const float PickSeconds = 0.2f, PressSeconds = 0.3f, CarrySeconds = 0.7f, LiftSeconds = 0.2f, GoneAfter = 0.3f;

    void ShowDrag()
    {
        // A drag held long at its end is shown whole before the next begins.
        m_Time.SetCountDown(Math.Max(m_Timer, PickSeconds + PressSeconds + CarrySeconds + m_Held + LiftSeconds + GoneAfter + RestSeconds));
        (Node.Position, m_Render.Hidden) = (m_PosStart.WithZ(0), false);
        m_SizeHand = m_Size * m_Facing;
        Node.LocalScale = m_SizeHand.WithZ(Node.LocalScale.Z);
        HintLog.Note(Node, HintGesture.Drag, m_PosStart, m_PosEnd, m_Held);
        Tween.Sequence(Resize(LiftedSize, PickSeconds), Resize(1, PressSeconds))
            .Append(Node.MoveTo(m_PosEnd.WithZ(0), CarrySeconds))
            .Append(Resize(LiftedSize, LiftSeconds).Delayed(m_Held))
            .For(Node)
            .Then(() => Later(GoneAfter, () => m_Render.Hidden = true));
    }

    Tween Press(float seconds)
    {
        (Node.EulerAngles, Node.LocalPosition) = (Vector3.Zero, Vector3.Zero);
        Node.TurnTo(PressedTilt * m_Facing.X * m_Facing.Y, seconds);
        Node.MoveLocalTo(PressedPlace * m_Facing, seconds);
        return Node.ScaleTo(m_SizeHand * PressedSize, seconds);
    }

    Tween Rise(float seconds)
    {
        Node.MoveLocalTo(Vector3.Zero, seconds);
        return Resize(1, seconds);
    }

    Tween Resize(float factor, float seconds) => Node.ScaleTo((m_SizeHand * factor).WithZ(0), seconds);

    // Tweens run on while the hand is put away, but nothing may follow them then.
    void Later(float seconds, Action step)
    {
        if (Node.IsActiveInScene)
            After(seconds, step);
    }

    void Halt()
    {
        Node.KillTweens();
        StopAllRoutines();
    }
}
