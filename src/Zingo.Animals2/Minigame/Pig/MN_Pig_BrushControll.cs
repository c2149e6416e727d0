namespace Zingo.Animals2;

/// <summary>
/// The brush, which later is the sponge. Once the manager has brought it in (<see cref="Init"/>) it pulses until the child
/// drags it; then it follows the finger, and every move over the pig scrubs: the brush cleans the mud patches it covers, the
/// sponge swells the foam puffs, by the way it has rubbed over them, however quick or slow the rub and however few pictures
/// the screen draws. While it scrubs, its bristles work and the pig wriggles; 0.4 s after the last scrub both rest.
/// </summary>
/// <remarks>
/// The brush takes the finger only once it has arrived: a grab while it still slides in would break off the move whose end
/// starts the phase. A finger that comes down on the pig rather than on the brush brings the brush to it, so that a child
/// who rubs the mud with a finger scrubs with the brush; and let go, the brush slides back to where it came in, and pulses.
/// </remarks>
public sealed class MN_Pig_BrushControll : MN_DragTool, IPressHandler, IDragHandler, IReleaseHandler
{
    const float ScrubPause = 0.4f;

    /// <summary>How long the brush takes to slide back to its place when it is let go, and how far round the pig a rub reaches.</summary>
    public const float HomeSeconds = 0.4f, RubReach = 90;

    public bool p_IsWipeMud = true, p_IsDrag, p_IsStartDrag;
    public List<Collider> m_ListBoxMud = [], m_ListBoxSoap = [];
    public SpineControll? m_SpineBrushControll;
    public Collider? m_BoxBrush;
    public Node? m_EffectMud;

    /// <summary>The brush's pace while it scrubs; it stands still otherwise.</summary>
    public float m_speed = 1.8f;

    public MN_PIG_STATE m_State;
    public bool m_IsWipe, m_IsDown, m_IsTutorial;
    public readonly Timer m_TimerCheckWipe = new();

    /// <summary>
    /// How far the brush rubs for one scrub of what it covers: a rub counts by its way, so a quick rub to and fro cleans as
    /// much as a slow one over the same mud, and a finger held still cleans nothing.
    /// </summary>
    public const float RubStep = 12;

    /// <summary>A move longer than this between two pictures is a jump of the finger, not a rub: the brush only goes there.</summary>
    public const float LongestRub = 400;

    bool arrived, rubbing;

    /// <summary>Where the last scrub was counted, while a rub goes on, and the way rubbed since then.</summary>
    Vector2? scrubbedAt;
    float rubbedSince;

    /// <summary>Where it came in to work, and goes back to when let go.</summary>
    Vector3 home;

    protected override void OnFirstFrame()
    {
        (m_IsTutorial, m_State) = (true, MN_PIG_STATE.Idle);
        m_SpineBrushControll.OrNull()?.SetSpeed(0);
    }

    protected override void OnUpdate()
    {
        Rub();
        if (!m_IsWipe)
            return;
        if (!Countdown.Runs(m_TimerCheckWipe))
            StopAnimwipe();
    }

    /// <summary>Ready to be dragged, once it has arrived: it stands still and pulses.</summary>
    public void Init()
    {
        if (p_IsStartDrag)
            return;
        arrived = true;
        home = Node.Position;
        m_SpineBrushControll.OrNull()?.SetSpeed(0);
        p_IsDrag = true;
        WaitStartDrag();
    }

    /// <summary>It has arrived and waits to be picked up, with no finger on it.</summary>
    public bool IsWaiting => arrived && p_IsDrag && !p_IsStartDrag && !m_IsDown && !rubbing;

    /// <summary>How many scrubs over the pig it has made, for those who watch whether a touch did anything.</summary>
    public int Scrubs { get; private set; }

    /// <summary>The size of what scrubs, the middle of the bristles.</summary>
    public Vector2 ScrubSize => m_BoxBrush?.Bounds.Size ?? Vector2.Zero;

    /// <summary>Where the brush must be taken for its bristles to work on <paramref name="box"/>.</summary>
    public Vector2 ToWorkOn(Collider box) => box.Bounds.Center + Node.XY - (m_BoxBrush?.Bounds.Center ?? Node.XY);

    /// <summary>Pulses, to be picked up.</summary>
    public void WaitStartDrag()
    {
        p_IsStartDrag = false;
        Pulse();
    }

    /// <summary>Lets go of the finger; nothing in the game calls it but the manager's <see cref="LetGo"/>.</summary>
    public void Stop() => (m_IsDown, p_IsDrag, rubbing) = (false, false, false);

    /// <summary>The manager takes the brush away: the finger lets go, it stops scrubbing, and waits until it has arrived again.</summary>
    public void LetGo()
    {
        Stop();
        arrived = false;
        if (m_IsWipe)
            StopAnimwipe();
        StopPulse();
    }

    /// <summary>Plays one of its two looks, from its start.</summary>
    public void ChangeAnim(MN_PIG_ANIM_NAME_BRUSH animation, bool loop) => m_SpineBrushControll.OrNull()?.ChangeAnim(animation.ToString(), loop);

    void IPressHandler.OnPress(Pointer pointer) => (m_IsDown, scrubbedAt) = (true, null);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!arrived)
            return;
        if (!p_IsStartDrag && m_IsDown)
        {
            p_IsStartDrag = true;
            StopPulse();
            m_SpineBrushControll.OrNull()?.SetSpeed(0);
            p_IsDrag = true;
        }
        if (!p_IsDrag || !m_IsDown)
            return;
        ScrubTo(Camera.Main.ScreenToWorld(pointer.Position).XY);
    }

    /// <summary>
    /// The brush goes to a point under the finger, and scrubs once for each step of the way it rubbed, at the places along
    /// the way where each step ends, so that a quick rub across a patch between two pictures still rubs it.
    /// </summary>
    void ScrubTo(Vector2 to)
    {
        var from = scrubbedAt ?? to;
        var way = Vector2.Distance(from, to);
        scrubbedAt = to;
        if (way > LongestRub)
        {
            (rubbedSince, way) = (0, 0);
            from = to;
        }
        var steps = (int)((rubbedSince + way) / RubStep);
        for (var step = 1; step <= steps && p_IsDrag; step++)
        {
            var along = way == 0 ? 1 : Math.Clamp((step * RubStep - rubbedSince) / way, 0, 1);
            Node.Position = Vector2.Lerp(from, to, along).WithZ(0);
            if (p_IsWipeMud)
                wipeMud();
            else
                wipeSoap();
        }
        rubbedSince = (rubbedSince + way) % RubStep;
        Node.Position = to.WithZ(0);
    }

    void IReleaseHandler.OnRelease(Pointer pointer) => Released();

    void Released()
    {
        m_IsDown = false;
        if (!p_IsDrag)
            return;
        StopAnimwipe();
        if (!arrived || !p_IsStartDrag)
            return;
        // Let go, it goes back to its place and waits there, pulsing, to be picked up again.
        p_IsStartDrag = false;
        Node.KillTweens();
        Node.LocalScale = restScale;
        Node.MoveTo(home, HomeSeconds).Then(WaitStartDrag);
    }

    /// <summary>
    /// A finger down on the pig, not on the brush: the brush comes under it and scrubs where it rubs, until it lifts. A finger
    /// that still rubs the pig when the sponge has come back takes the sponge the same way.
    /// </summary>
    void Rub()
    {
        if ((Input.Pressed || Input.Held) && arrived && p_IsDrag && !m_IsDown && !p_IsStartDrag && OverThePig(Finger()))
        {
            (rubbing, m_IsDown, p_IsStartDrag, scrubbedAt) = (true, true, true, null);
            StopPulse();
        }
        if (!rubbing)
            return;
        if (!Input.Held || !p_IsDrag)
        {
            rubbing = false;
            Released();
            return;
        }
        ScrubTo(Finger());
    }

    bool OverThePig(Vector2 point) =>
        (p_IsWipeMud ? m_ListBoxMud : m_ListBoxSoap).Any(box => box.Node.IsActiveInScene && box.Bounds.Grown(RubReach).Contains(point));

    static Vector2 Finger() => Camera.Main.ScreenToWorld(Input.Position).XY;

    /// <summary>The brush stands right under the finger.</summary>
    public void UpdatePosBrush(Pointer pointer) => Node.Position = Camera.Main.ScreenToWorld(pointer.Position).XY.WithZ(0);

    /// <summary>Scrubbing: the bristles work and the pig wriggles; the first scrub ends the tutorial.</summary>
    public void StartAnimwipe()
    {
        Scrubs++;
        m_IsWipe = true;
        m_TimerCheckWipe.SetCountDown(ScrubPause);
        m_SpineBrushControll.OrNull()?.SetSpeed(m_speed);
        if (m_State != MN_PIG_STATE.Wash)
        {
            m_State = MN_PIG_STATE.Wash;
            MN_Pig_Manager.ST_Instance?.ChangeAnimPig(MN_PIG_ANIM_NAME_PIG.Pig_Mini_Wash, true);
        }
        if (m_IsTutorial)
        {
            m_IsTutorial = false;
            MN_Pig_Manager.ST_Instance?.StopTutorial();
        }
    }

    /// <summary>Scrubbing stops: brush and pig rest, and the mud stops splashing.</summary>
    public void StopAnimwipe()
    {
        m_IsWipe = false;
        m_SpineBrushControll.OrNull()?.SetSpeed(0);
        if (m_State != MN_PIG_STATE.Idle)
        {
            m_State = MN_PIG_STATE.Idle;
            MN_Pig_Manager.ST_Instance?.ChangeAnimPig(MN_PIG_ANIM_NAME_PIG.Pig_Mini_Idle, true);
        }
        if (p_IsWipeMud && m_EffectMud is { IsActive: true } effect)
            effect.IsActive = false;
    }

    /// <summary>Every mud patch under the brush: each still dirty one gets a little cleaner, and the mud splashes.</summary>
    public void wipeMud()
    {
        if (m_BoxBrush is null)
            return;
        var touched = false;
        foreach (var patch in Overlapping(m_ListBoxMud, patch => patch, m_BoxBrush))
        {
            StartAnimwipe();
            if (!patch.IsEnabled)
                continue;
            patch.Get<MN_Pig_Mud>()?.Wipe();
            touched = true;
            if (m_EffectMud is { IsActive: false } effect)
                effect.IsActive = true;
        }
        if (!touched && m_EffectMud is { IsActive: true } splash)
            splash.IsActive = false;
    }

    /// <summary>Every foam puff under the sponge swells a little.</summary>
    public void wipeSoap()
    {
        if (m_BoxBrush is null)
            return;
        foreach (var puff in Overlapping(m_ListBoxSoap, puff => puff, m_BoxBrush))
        {
            StartAnimwipe();
            puff.Get<MN_Pig_foam>()?.InCreaseFoam();
        }
    }
}
