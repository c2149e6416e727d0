namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// A menu's endless chain of buttons, each a body held by a fixed joint to its left neighbour, which the child slides to
/// and fro along x: it coasts, slows, and the spring of the middle's zone pulls the button there to the middle. Walls at
/// both ends send the end button round to the other end. A tap on the middle button chooses it: it creeps to the exact
/// middle and the chain hands it to <see cref="Arrive"/>. A tap on another button brings it to the middle.
/// </summary>
/// <remarks>
/// Order of events: at rest, when a button has settled in the zone and taps are taken → held (the bodies keep still and
/// follow the finger) ⇄ coasting → chosen, after which nothing more is read. Pointer events come to the chain from its
/// buttons' colliders; the zone and the walls let fingers through.
/// </remarks>
public abstract class ButtonChain : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>How near to the middle, and how slow, the middle button is when the chain is at rest.</summary>
    const float AtRest = 1.5f;

    /// <summary>The farthest the chain is moved by hand in a frame, so that its end never sinks deep into a wall.</summary>
    const float MostInAFrame = 90;

    const float GlideShare = 0.12f, Glided = 0.5f, WallWidth = 4000, WallGap = 40;

    /// <summary>The buttons' objects, in the order of the ring.</summary>
    public List<Node> Buttons = [];

    public List<ChainButton> m_listButton = [];

    /// <summary>The button that the finger pressed, and the finger's offset from it.</summary>
    public ChainButton? m_ButtonWasDragged;
    public Vector2 m_deltaPointerButton;

    protected Pointer? m_eventData;
    protected bool m_isPointDown, m_isDone;
    bool wasDragged;
    float dragSpeed;
    float? glideTo;

    /// <summary>From one button to the next, in the chain's own units.</summary>
    protected abstract float ButtonSpacing { get; }

    /// <summary>Half a button's width, in the chain's units: the walls stand just beyond the end buttons.</summary>
    protected abstract float ButtonHalfWidth { get; }

    /// <summary>
    /// The chain's bodies lose this share of their speed a second, so that a fling coasts a few buttons; light as they
    /// are, each pull of the middle's spring carries the chain a good part of the way, and never past the middle.
    /// </summary>
    protected virtual float Damping => 4;

    protected virtual float ButtonMass => 0.1f;

    /// <summary>
    /// The width of the middle's zone, in the world: the gap between two buttons, so that wherever the chain stops one
    /// button, and only one, lies in it. Wider, two buttons would pull against each other and hold the chain between them;
    /// narrower, a chain that stopped with the gap in the middle would never settle.
    /// </summary>
    protected virtual float ZoneWidth => 120;

    /// <summary>Taps are taken once a button has settled in the middle's zone.</summary>
    public bool m_canClick;

    public bool CanClick { get => m_canClick; set => m_canClick = value; }

    public bool IsHeld => m_isPointDown;

    /// <summary>From one button to the next, in the world.</summary>
    public float SpacingInWorld => ButtonSpacing * Node.LocalScale.X;

    /// <summary>How far to the right of the button before it a button is hooked on when it goes round, in the world.</summary>
    public virtual float HoldDistance(ChainButton before) => SpacingInWorld;

    /// <summary>Where the first button stands, in the chain's units: how far the chain has slid.</summary>
    public float Offset => Buttons.Count == 0 ? 0 : Buttons[0].LocalPosition.X;

    /// <summary>The button in the middle, or nearest to it.</summary>
    public int CentredIndex => Buttons.Index().MinBy(button => MathF.Abs(button.Item.Position.X - MiddleX)).Index;

    /// <summary>Where the middle's zone stands, in the world.</summary>
    public float MiddleX { get; private set; }

    /// <summary>The chain is busy with something of its own, such as its slide in or a choice, and is not at rest.</summary>
    protected virtual bool IsBusy => false;

    public bool IsSettled => !m_isPointDown && !IsBusy && glideTo is null && CanClick
        && m_listButton.All(button => MathF.Abs(button.m_rigidBody?.Velocity.X ?? 0) < ChainButton.SlowSpeed)
        && MathF.Abs(Buttons[CentredIndex].Position.X - MiddleX) < AtRest;

    /// <summary>Whether the chain takes a finger now.</summary>
    protected virtual bool TakesInput => !m_isDone;

    /// <summary>
    /// Makes the buttons' bodies, joints and the ring of neighbours, and the middle's zone and the walls level with it,
    /// under the scene; each button's own component comes from the game.
    /// </summary>
    public void Build(Node scene, Func<Node, int, Body, FixedJoint, ChainButton> button, Vector2 middle = default)
    {
        MiddleX = middle.X;
        var (middleX, y) = (middle.X, middle.Y);

        // Fingers pass through the zone and the walls to the buttons.
        var zone = scene.Add("Center").At(middleX, y).With(new HitBox { Size = new(ZoneWidth, ZoneWidth), IsTrigger = true });
        (zone.Tag, zone.Layer) = (ChainButton.CenterTag, Colliders.IgnoredLayer);
        var inner = (5 * ButtonSpacing + ButtonHalfWidth + WallGap) * Node.LocalScale.X;
        foreach (var (name, side, tag) in new[] { ("WallBefore", -1, ChainButton.BeforeTag), ("WallAfter", 1, ChainButton.AfterTag) })
        {
            var wall = scene.Add(name).At(middleX + side * (inner + WallWidth / 2), y).Box(WallWidth, WallWidth);
            (wall.Tag, wall.Layer) = (tag, Colliders.IgnoredLayer);
        }
        foreach (var (index, node) in Buttons.Index())
        {
            var body = new Body { Mass = ButtonMass, GravityScale = 0, Frozen = Frozen.Y | Frozen.Turning, Damping = Damping, CanSleep = false };
            var joint = new FixedJoint();
            node.With(body).With(joint);
            var made = button(node, index, body, joint);
            (made.m_rigidBody, made.m_Joint) = (body, joint);
            m_listButton.Add(made);
        }
        var count = m_listButton.Count;
        foreach (var (i, each) in m_listButton.Index())
            each.SetBtnBeforeAfter(m_listButton[(i + count - 1) % count], m_listButton[(i + 1) % count]);
    }

    /// <summary>
    /// Puts the middle button at x, in the chain's units, four before it and five after it, and hooks each to its left
    /// neighbour but the first.
    /// </summary>
    protected void LayOut(int centre, float x)
    {
        var count = m_listButton.Count;
        for (var k = -4; k <= 5; k++)
        {
            var button = m_listButton[((centre + k) % count + count) % count];
            button.Node.LocalPosition = button.Node.LocalPosition with { X = x + k * ButtonSpacing };
            button.m_CanUpdate = true;
        }
        for (var k = -4; k <= 5; k++)
        {
            var button = m_listButton[((centre + k) % count + count) % count];
            button.HookTo(button.m_btnBefore!, on: k > -4);
        }
        StopNumber();
    }

    /// <summary>Moves a button by hand along x in the next physics step; its joints carry the rest of the chain along.</summary>
    static void MoveBy(ChainButton button, float dx) =>
        button.m_rigidBody?.MovePosition(new(button.Node.Position.X + dx, button.Node.Position.Y));

    /// <summary>Stops every body of the chain.</summary>
    public void StopNumber()
    {
        foreach (var button in m_listButton)
            button.m_rigidBody?.Stop();
    }

    /// <summary>Puts the chain to rest, exactly where it is, until a finger or a wall moves it.</summary>
    public void RestNumber()
    {
        foreach (var button in m_listButton)
            button.m_rigidBody?.Sleep();
    }

    /// <summary>The button under the finger, if any.</summary>
    protected virtual ChainButton? ButtonUnder(Pointer pointer)
    {
        for (var node = pointer.Over; node is not null; node = node.Parent)
        {
            if (node.Get<ChainButton>() is { } button && button.Chain == this)
                return button;
        }
        return null;
    }

    public virtual void OnPress(Pointer pointer)
    {
        if (ButtonUnder(pointer) is not { } button)
            return;
        if (!TakesInput || !CanClick)
        {
            // The chain slides in, or carries a choice off: the button must wait, and shows that it was heard.
            TapHeard.AtFinger();
            return;
        }
        (m_ButtonWasDragged, m_eventData, m_isPointDown, wasDragged, dragSpeed, glideTo) = (button, pointer, true, false, 0, null);
        m_deltaPointerButton = pointer.WorldPosition.XY - button.Node.Position.XY;
        StopNumber();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (m_isPointDown)
            wasDragged = true;
    }

    public virtual void OnRelease(Pointer pointer)
    {
        if (!m_isPointDown || pointer != m_eventData)
            return;
        m_isPointDown = false;
        if (wasDragged || pointer.IsDragging)
        {
            foreach (var button in m_listButton)
                button.m_rigidBody?.Velocity = new(dragSpeed, 0);
            return;
        }
        if (m_ButtonWasDragged is not { } tapped || !TakesInput)
            return;
        if (tapped.IsCenter && MathF.Abs(tapped.Node.Position.X - MiddleX) < SpacingInWorld / 2)
            OnClick(tapped);
        else
            OnClickNotCenter(tapped);
    }

    /// <summary>Brings a button that is not in the middle there: the chain glides until it stands on the middle's point.</summary>
    protected virtual void OnClickNotCenter(ChainButton button) => GlideTo(button, button.m_v2CenterPoint.X);

    /// <summary>Stops the chain and lets it glide until the button stands at x in the world.</summary>
    protected void GlideTo(ChainButton button, float x)
    {
        StopNumber();
        m_ButtonWasDragged = button;
        glideTo = x;
    }

    /// <summary>The middle button is chosen: input is over, and the button creeps to the exact middle.</summary>
    protected virtual void OnClick(ChainButton button)
    {
        m_isDone = true;
        StopNumber();
        button.m_DoneClick = true;
    }

    /// <summary>The chosen button has crept to within a few units of the middle.</summary>
    public abstract void Arrive(ChainButton button);

    /// <summary>A tapped button has glided onto the middle.</summary>
    protected virtual void OnGlided()
    {
    }

    /// <summary>The held button has moved by hand this frame, by so much in the world.</summary>
    protected virtual void OnMovedByHand(float dx)
    {
    }

    protected override void OnUpdate()
    {
        if (m_isPointDown && m_ButtonWasDragged?.m_rigidBody is not null && m_eventData is { } pointer)
        {
            var a = Math.Clamp(pointer.WorldPosition.X - (m_ButtonWasDragged.Node.Position.X + m_deltaPointerButton.X), -MostInAFrame, MostInAFrame);
            if (a != 0)
            {
                MoveBy(m_ButtonWasDragged, a);
                OnMovedByHand(a);
            }
            dragSpeed = Time.Delta > 0 ? Maths.Lerp(dragSpeed, a / Time.Delta, 0.5f) : dragSpeed;
            StopNumber();
        }
        if (glideTo is { } goal && !m_isDone)
        {
            if (m_ButtonWasDragged is not { } target)
            {
                glideTo = null;
                return;
            }
            var left = goal - target.Node.Position.X;
            MoveBy(target, MathF.Abs(left) < Glided ? left : Math.Clamp(left * GlideShare, -MostInAFrame, MostInAFrame));
            StopNumber();
            if (MathF.Abs(left) < Glided)
            {
                glideTo = null;
                OnGlided();
            }
        }
    }
}
