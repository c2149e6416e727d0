/*
 * Splits the conveyor's input between two components that poll each frame. Swipe moves the bodies
 * listed by the menu scene and holds m_menuChange.m_isMoveNumber false from press to release.
 * NumberButton looks after one button: first taps and the hint, then, once m_isDrag is set, the
 * wait for the tongs, and last the ride. Both subscribe to m_menuChange.OnDone when created, so
 * that field must be assigned earlier; the event ends tapping and swiping together, while a chosen
 * button goes on to its ride.
 */
using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>
/// A digit's button on the conveyor. A tap that begins on it (it may end anywhere) tells the conveyor; chosen, it shrinks
/// behind its animation, waits for the tongs and rides them off. While slow it pulses as a hint, if it has one.
/// </summary>
sealed class NumberButton : Component
{
    const float ChosenScale = 0.3f, CatchDistance = 20, PulseLow = 0.25f, PulseHigh = 0.4f, PulseStep = 0.003f;
    const float HintSpeed = 30;

    public event MenuHandle? OnClick;

    public int m_nNumber;
    public MenuNumberChange m_menuChange = null!;
    public HitBox m_Box = null!;

    /// <summary>The tongs' tip, and the place on the button where it closes.</summary>
    public Node m_gDragPoint = null!, m_Grip = null!;

    public RigView? m_gAnimation;
    public Node? m_gCanvasTutorial;
    public SpriteView m_Sprite = null!;
    /// <summary>
    /// m_isDrag means waiting for the tongs and m_isMoveWithCaygap means riding them; the catch
    /// swaps one for the other in a single step.
    /// </summary>
    public bool m_CanClick = true, m_isControl, m_isInButton, m_isDrag, m_isMoveWithCaygap;
    public Vector2 m_v2DistanceMove;
    public int m_nScale = 1;

    /// <summary>
    /// Lets the set-up in WaitForTongs run once although the method runs every frame; without it
    /// the animation would restart and Completed would gain another handler each time.
    /// </summary>
    bool waitsForTongs;

    public Body Body => Require<Body>();

    protected override void OnCreated()
    {
        m_isControl = true;
        m_menuChange.OnDone += () => m_CanClick = false;
    }

    public void CanControl(bool control) => m_isControl = control;

    protected override void OnUpdate()
    {
        // Without control everything below stands still, a ride already begun included.
        if (!m_isControl)
            return;
        if (m_CanClick)
        {
            var point = Camera.Main.ScreenToWorld(Input.Position).XY;
            // The press is tested before the release, so a tap that begins and ends within one
            // frame still counts.
            if (Input.Pressed && m_Box.Bounds.Contains(point))
                m_isInButton = true;
            if (Input.Released && m_isInButton)
            {
                m_isInButton = false;
                OnClick?.Invoke();
            }
            Pulse();
        }
        if (m_isDrag)
            WaitForTongs();
        if (m_isMoveWithCaygap)
            Ride();
    }

    /// <summary>Greys the button while its digit has not been chosen yet; 1 is never grey.</summary>
    public void CheckButtonStatus()
    {
        // This only greys; Ride is what turns the sprite white again, once the digit has been
        // saved.
        if (OldNumbers.FlagOf(m_nNumber) is { } flag && !GameProfile.GetProfileBool(flag))
            m_Sprite.Color = Color.Hex("#a8a8a8");
    }

    void WaitForTongs()
    {
        m_gCanvasTutorial?.IsActive = false;
        if (m_gAnimation is { } animation && !waitsForTongs)
        {
            waitsForTongs = true;
            Node.LocalScale = new(ChosenScale);
            // The inverse scale, about 3.33, cancels the button's 0.3 for an animation hanging
            // under this node, so it keeps its size while the button shrinks.
            animation.Node.LocalScale = new(1 / ChosenScale);
            animation.Node.IsActive = true;
            m_Sprite.Hidden = true;
            animation.Play(NumberRigs.Cheer);
            animation.Completed += _ =>
            {
                Body.Stop();
                Node.X = MenuNumberChange.CentreX;
                m_menuChange.m_CayGap.SendDownTo(m_Grip);
            };
        }
        var gap = m_gDragPoint.XY - m_Grip.XY;
        // Each axis is tested alone, so the catch area is a square: a gap of (15, -18) catches,
        // (21, 0) does not.
        if (MathF.Abs(gap.X) > CatchDistance || MathF.Abs(gap.Y) > CatchDistance)
            return;
        (m_isMoveWithCaygap, m_isDrag) = (true, false);
        // Keeps the tip's offset at the catch so that the button doesn't jump. With the tip at
        // (100, 50) and the button at (90, 20) it is (10, 30); when the tip rises to y 60, Ride
        // puts the button at (90, 30).
        m_v2DistanceMove = m_gDragPoint.XY - Node.XY;
    }

    void Ride()
    {
        Node.Position = new(m_gDragPoint.XY - m_v2DistanceMove, 0);
        if (OldNumbers.FlagOf(m_nNumber) is { } flag)
        {
            GameProfile.SaveProfileBool(flag, true);
            m_Sprite.Color = Color.White;
        }
    }

    void Pulse()
    {
        // The hint needs a button slower than 30 or within 1 of the centre; the button is then
        // stopped outright.
        if (m_gCanvasTutorial is null || !(Body.Velocity.Length() < HintSpeed || MathF.Abs(Node.X - MenuNumberChange.CentreX) <= 1))
            return;
        Body.Stop();
        m_gCanvasTutorial.IsActive = true;
        var scale = m_gCanvasTutorial.LocalScale;
        // X alone decides the turn, and between the limits m_nScale keeps its sign. At 0.003 a
        // frame, 0.25 to 0.4 takes about 50 frames, so the pulse follows the frame rate.
        if (scale.X >= PulseHigh)
            m_nScale = -1;
        else if (scale.X <= PulseLow)
            m_nScale = 1;
        m_gCanvasTutorial.LocalScale = new(scale.X + PulseStep * m_nScale, scale.Y + PulseStep * m_nScale, 1);
    }
}

/// <summary>
/// Drags the conveyor's buttons along x with the finger and, at the release, flings them by the last frame's movement.
/// </summary>
sealed class Swipe : Component
{
    const float FlingForce = 300, TouchFling = 50, TouchShare = 100;

    static readonly Slot<Swipe?> _instance = new(() => null);

    public MenuNumberChange m_menuChange = null!;
    public bool m_canSwipe = true;
    public Vector2 firstPressPos, secondPressPos, MoveScreenToWorld;
    public float direction;
    public bool m_isTouchEnd;

    public static Swipe? Instance => _instance.Value;

    protected override void OnCreated()
    {
        _instance.Value = this;
        m_menuChange.OnDone += () => m_canSwipe = false;
    }

    protected override void OnDestroyed()
    {
        // Clears the slot only if it still holds this instance, so a successor that has already
        // registered is kept.
        if (_instance.Value == this)
            _instance.Value = null;
    }

    public void CanSwipe(bool can) => m_canSwipe = can;

    protected override void OnUpdate()
    {
        if (m_canSwipe)
            CheckMouseSwipe();
    }

    /// <summary>
    /// Without a menu scene or its list this is empty, and the loops over it do nothing.
    /// </summary>
    static IEnumerable<Body> Swiped => MenuScene.Instance?.m_arrgMoveWithSwipe ?? [];

    public void CheckMouseSwipe()
    {
        if (Input.Pressed)
        {
            m_menuChange.m_isMoveNumber = false;
            firstPressPos = Input.Position;
            foreach (var body in Swiped)
                body.Velocity = Vector2.Zero;
            // A tap without movement must not fling the buttons with the previous swipe's value.
            direction = 0;
        }
        else if (Input.Held && Input.Position.X != firstPressPos.X)
        {
            direction = WorldX(Input.Position) - WorldX(firstPressPos);
            foreach (var body in Swiped)
                body.Node.X += direction;
            // Moving the anchor each time makes direction the latest step, not the whole swipe. It
            // keeps that value while the finger rests, so a step of 4 followed by a pause still
            // gives a force of 1200 at release.
            firstPressPos = Input.Position;
        }
        if (Input.Released)
        {
            m_menuChange.m_isMoveNumber = true;
            foreach (var body in Swiped)
                body.AddForce(new(direction * FlingForce, 0));
        }
    }

    /// <summary>The same with the first touch's phases; the scene uses the mouse form, where a mouse arrives as a touch.</summary>
    public void CheckTouchSwipe()
    {
        if (Input.Held)
        {
            foreach (var body in Swiped)
                body.Stop();
            m_menuChange.m_isMoveNumber = false;
            secondPressPos = Input.Position;
            if (Input.Pressed)
                firstPressPos = secondPressPos;
            if (!Input.Pressed)
            {
                MoveScreenToWorld = Camera.Main.ScreenToWorld(Input.Position - firstPressPos).XY;
                if (firstPressPos.X < secondPressPos.X)
                    (MoveScreenToWorld.X, firstPressPos) = (-MoveScreenToWorld.X, secondPressPos);
                foreach (var body in Swiped)
                    body.Node.X += MoveScreenToWorld.X / TouchShare;
            }
        }
        else if (Input.Released)
        {
            // The fling is left to a later call, when the finger is neither held nor just
            // released; the flag makes it happen once.
            m_isTouchEnd = true;
        }
        else if (m_isTouchEnd)
        {
            foreach (var body in Swiped)
                body.AddForce(new(TouchFling * MoveScreenToWorld.X, 0));
            (m_menuChange.m_isMoveNumber, m_isTouchEnd) = (true, false);
        }
    }

    static float WorldX(Vector2 screen) => Camera.Main.ScreenToWorld(screen).X;
}
