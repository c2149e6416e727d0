namespace Zingo.Numbers.Old;

/// <summary>
/// The menu's endless chain of the ten digit buttons, each a body held by a fixed joint to its left neighbour, which the
/// child slides to and fro along x: it coasts, slows, and the spring of the middle's zone pulls the button there to the
/// middle, at (0, 0). Walls at both ends send the end button round to the other end. A tap on the middle button chooses
/// it: it creeps to the exact middle, the digit says its name and jumps, the tongs come down for it and carry it off, and
/// its scene opens. A tap on another button brings it to the middle.
/// </summary>
/// <remarks>
/// Order of events: the intro's push and the spring's pull back → at rest, when a button has settled
/// in the zone and taps are taken → held (the bodies keep still and follow the finger) ⇄ coasting → chosen, after which
/// nothing more is read and the bodies and joints are gone. Pointer events come to the chain from its buttons' colliders.
/// </remarks>
sealed class ButtonControllerNumber : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float Spacing = 560, SettledSpeed = 20;
    public const string ChoiceSound = "Bonus-Item";

    /// <summary>
    /// The chain's bodies lose this share of their speed a second, so that a fling coasts a few buttons; light as they
    /// are, each pull of the middle's spring carries the chain a good part of the way, and never past the middle.
    /// </summary>
    const float Damping = 4, ButtonMass = 0.1f;

    /// <summary>How near to the middle, and how slow, the middle button is when the chain is at rest.</summary>
    const float AtRest = 1.5f;

    /// <summary>The farthest the chain is moved by hand in a frame, so that its end never sinks deep into a wall.</summary>
    const float MostInAFrame = 90;

    const float GlideShare = 0.12f, Glided = 0.5f, ChooseDelay = 0.9f, ZoneWidth = 120, WallWidth = 4000;
    const float PlateHalf = 220, WallGap = 40;

    /// <summary>The buttons, in the order of their digits.</summary>
    public List<Node> Buttons = [];

    public TongsControlerNumber m_CayGap = null!;

    /// <summary>The parents' button and its panel, shown once the chain is in; while they are open the chain keeps still.</summary>
    public Mechanics.OldPacks.ReviewGame? m_Review;

    /// <summary>The scene that the chosen digit opens, once one is chosen.</summary>
    public string? m_SceneName;

    public List<ButtonNumber123> m_listButton = [];

    /// <summary>The button that the finger pressed, and the finger's offset from it.</summary>
    public ButtonNumber123? m_ButtonWasDragged;
    public Vector2 m_deltaPointerButton;

    Pointer? m_eventData;
    bool m_isPointDown, m_isDone, inIntro, wasDragged;
    float dragSpeed;
    float? glideTo;

    public int? ChosenDigit { get; private set; }

    /// <summary>Taps are taken once a button has settled in the middle's zone.</summary>
    public bool CanClick { get; set; }

    public bool IsHeld => m_isPointDown;

    /// <summary>From one button to the next, in the world.</summary>
    public float SpacingInWorld => Spacing * Node.LocalScale.X;

    /// <summary>Where the first button stands, in the chain's units: how far the chain has slid.</summary>
    public float Offset => Buttons.Count == 0 ? 0 : Buttons[0].LocalPosition.X;

    /// <summary>The button in the middle, or nearest to it.</summary>
    public int CentredIndex => Buttons.Index().MinBy(button => MathF.Abs(button.Item.Position.X)).Index;

    public bool IsSettled => !m_isPointDown && !inIntro && glideTo is null && ChosenDigit is null && CanClick
        && m_listButton.All(button => MathF.Abs(button.m_rigidBody?.Velocity.X ?? 0) < SettledSpeed)
        && MathF.Abs(Buttons[CentredIndex].Position.X) < AtRest;

    /// <summary>Makes the buttons' bodies, joints and the ring of neighbours, the zone and the walls, under the chain.</summary>
    public void Build(Node scene)
    {

        // Fingers pass through the zone and the walls to the buttons.
        var zone = scene.Add("Center").At(0, 0).With(new HitBox { Size = new(ZoneWidth, ZoneWidth), IsTrigger = true });
        (zone.Tag, zone.Layer) = (ButtonNumber123.CenterTag, Colliders.IgnoredLayer);
        var inner = (5 * Spacing + PlateHalf + WallGap) * Node.LocalScale.X;
        foreach (var (name, side, tag) in new[] { ("WallBefore", -1, ButtonNumber123.BeforeTag), ("WallAfter", 1, ButtonNumber123.AfterTag) })
        {
            var wall = scene.Add(name).At(side * (inner + WallWidth / 2), 0).Box(WallWidth, WallWidth);
            (wall.Tag, wall.Layer) = (tag, Colliders.IgnoredLayer);
        }
        foreach (var (digit, button) in Buttons.Index())
        {
            var body = new Body { Mass = ButtonMass, GravityScale = 0, Frozen = Frozen.Y | Frozen.Turning, Damping = Damping, CanSleep = false };
            var joint = new FixedJoint();
            button.With(body).With(joint);
            m_listButton.Add(button.Attach(new ButtonNumber123 { m_Controller = this, Digit = digit, m_rigidBody = body, m_Joint = joint }));
        }
        var count = m_listButton.Count;
        foreach (var (i, button) in m_listButton.Index())
            button.SetBtnBeforeAfter(m_listButton[(i + count - 1) % count], m_listButton[(i + 1) % count]);
    }

    /// <summary>
    /// Lays the chain out with the given button in the middle; sliding in, each button gives the chain a little push to
    /// the left on its first step, and the middle's spring brings it back.
    /// </summary>
    public void Centre(int index, bool slideIn)
    {
        InitButton(index, 0);
        inIntro = slideIn;
        foreach (var button in m_listButton)
            button.m_isStart = slideIn;
    }

    /// <summary>Puts the middle button at x and four before it, five after it, and hooks each to its left neighbour but the first.</summary>
    void InitButton(int centre, float x)
    {
        var count = m_listButton.Count;
        for (var k = -4; k <= 5; k++)
        {
            var button = m_listButton[((centre + k) % count + count) % count];
            button.Node.LocalPosition = button.Node.LocalPosition with { X = x / Node.LocalScale.X + k * Spacing };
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
    static void MoveBy(ButtonNumber123 button, float dx) =>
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

    bool TakesInput => !m_isDone && ChosenDigit is null && m_Review?.IsOpen != true;

    static ButtonNumber123? ButtonUnder(Pointer pointer)
    {
        for (var node = pointer.Over; node is not null; node = node.Parent)
        {
            if (node.Get<ButtonNumber123>() is { } button)
                return button;
        }
        return null;
    }

    public void OnPress(Pointer pointer)
    {
        if (inIntro || !TakesInput || !CanClick || ButtonUnder(pointer) is not { } button)
            return;
        (m_ButtonWasDragged, m_eventData, m_isPointDown, wasDragged, dragSpeed, glideTo) = (button, pointer, true, false, 0, null);
        m_deltaPointerButton = pointer.WorldPosition.XY - button.Node.Position.XY;
        StopNumber();
    }

    public void OnDrag(Pointer pointer)
    {
        if (m_isPointDown)
            wasDragged = true;
    }

    public void OnRelease(Pointer pointer)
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
        if (tapped.IsCenter && MathF.Abs(tapped.Node.Position.X) < SpacingInWorld / 2)
            OnClick(tapped);
        else
            OnClickNotCenter(tapped);
    }

    /// <summary>Brings a button that is not in the middle there: the chain glides until it stands on the middle's point.</summary>
    void OnClickNotCenter(ButtonNumber123 button)
    {
        StopNumber();
        m_ButtonWasDragged = button;
        glideTo = button.m_v2CenterPoint.X;
    }

    /// <summary>The middle button is chosen: input is over, and the button creeps to the exact middle.</summary>
    void OnClick(ButtonNumber123 button)
    {
        m_isDone = true;
        StopNumber();
        button.m_DoneClick = true;
        AudioManager.Play(ChoiceSound);
    }

    /// <summary>The chosen button has arrived: the chain lets go of its physics, the digit cheers, and the tongs fetch it.</summary>
    public void CallClick(ButtonNumber123 button)
    {
        foreach (var each in m_listButton)
            each.RemovePhysics();
        button.Node.Position = button.Node.Position with { X = button.m_v2CenterPoint.X };
        var index = button.Digit;
        ChosenDigit = index;
        AudioManager.Play($"{index}-r");
        if (OldNumbers.FlagOf(index) is { } flag)
            Mechanics.OldPacks.GameProfile.SaveProfileBool(flag, true);
        button.Node.Find("Digit")?.Require<RigView>().Play(NumberRigs.Cheer, loop: false);
        m_SceneName = OldNumbers.SceneOf(index);
        After(ChooseDelay, () => m_CayGap.SetObjectDragged(button.Node));
    }

    void SkipIntro()
    {
        inIntro = false;
        m_Review?.ShowButton();
    }

    protected override void OnUpdate()
    {
        if (inIntro && CanClick)
            SkipIntro();
        if (m_isPointDown && m_ButtonWasDragged?.m_rigidBody is not null && m_eventData is { } pointer)
        {
            var a = Math.Clamp(pointer.WorldPosition.X - (m_ButtonWasDragged.Node.Position.X + m_deltaPointerButton.X), -MostInAFrame, MostInAFrame);
            if (a != 0)
                MoveBy(m_ButtonWasDragged, a);
            dragSpeed = Time.Delta > 0 ? Maths.Lerp(dragSpeed, a / Time.Delta, 0.5f) : dragSpeed;
            StopNumber();
        }
        if (glideTo is { } goal && ChosenDigit is null)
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
                if (inIntro)
                    SkipIntro();
            }
        }
    }
}
