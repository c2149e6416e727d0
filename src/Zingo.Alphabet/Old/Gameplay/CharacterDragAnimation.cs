namespace Zingo.Alphabet.Old;

/// <summary>
/// A letter that the child drags: pressed it wiggles and hums its sound, follows the finger and is judged on release; left
/// alone it sometimes flies off for a while on its own; its poses turn while it is held or flies. Pressed while it may not
/// be dragged, it sparkles where the finger went down.
/// </summary>
/// <remarks>
/// Poses are the children of "Body" that <see cref="m_ListSprAnimation"/> names, shown one at a time at
/// <see cref="m_fTimeDelayPerFrame"/> a pose, paced by physics steps; entry 0 is the rest pose. A letter drawn as a character
/// has no such pictures: it wiggles while they would turn and rests when they would stop. A flight lasts 4 s,
/// reached or not, at 250 units a second.
/// </remarks>
public sealed class CharacterDragAnimation : CharacterAnim, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float FlightSeconds = 4, FlightSpeed = 250;
    public const string LoopSuffix = "-Wiggle";

    /// <summary>
    /// The child below the letter whose box takes a finger that comes down a fingertip beyond the letter's own, or where the
    /// letter stood up to <see cref="ReachSeconds"/> before, as a child who saw it there reaches for it; it meets no other
    /// box, and the letter's own box still judges its drop.
    /// </summary>
    public const string ReachName = "Reach";

    /// <summary>How long after it has moved on a letter may still be taken where it stood: a child's time to reach.</summary>
    public const float ReachSeconds = 0.8f;

    /// <summary>A fingertip, in pixels of a screen 1280 wide.</summary>
    public const float FingertipPixels = 40;

    readonly Queue<(float At, Vector2 Where)> lately = new();
    HitBox? reach;

    public List<Node> m_ListSprAnimation = [];
    public float m_fTimeDelayPerFrame = 0.12f;
    public Color p_ColorEffect = Color.White;

    bool m_isAutoPlay, m_isTouch, m_isPlayInSecond;
    readonly Timer m_fCountTimeAnimation = new(), m_fCountTimePlayInSecond = new(), m_fCountTimeStopFreeTouch = new();
    int m_nFrame;
    Vector2 PointInScreen;

    public bool IsTouch => m_isTouch;

    /// <summary>The sprite animation runs by itself.</summary>
    public bool AutoPlay { get => m_isAutoPlay; set => m_isAutoPlay = value; }

    protected override void OnCreated()
    {
        if (Node.Get<Body>() is null)
            Node.Attach(new Body { Kind = BodyKind.Dynamic, Frozen = Frozen.All });
        if (Node.Get<HitBox>() is { } own)
        {
            reach = Node.Add(ReachName).Box(own.Size.X, own.Size.Y).AsTrigger().Require<HitBox>();
            reach.Meets = LayerMask.None;
            reach.Node.IsActive = false;
        }
        Reset();
        m_isPlayInSecond = false;
        m_fCountTimeAnimation.SetCountDown(m_fTimeDelayPerFrame);
    }

    /// <summary>Back to the starting look: frame shown, both see-through, on the frame, not draggable.</summary>
    public void Reset()
    {
        (m_isTouch, m_isPlay, m_isAutoPlay) = (false, false, false);
        m_CharFrame.IsActive = true;
        ShowPose(0);
        SpriteEffect.SetAlpha(Node, 0);
        SpriteEffect.SetAlpha(m_CharFrame, 0);
        Init(0);
        (m_isEnd, m_isFreeTouch) = (false, false);
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!m_isPlay)
        {
            // A letter in sight that may not be dragged yet, as the word's letter while the egg waits, shows the tap was heard.
            if (AlphaGroup.Of(Node).Alpha > 0)
                TapHeard.AtFinger();
            return;
        }
        m_isTouch = true;
        Node.LocalAngle = 0;
        SoundInScene.Instance?.PlayAlphaLoop(Node.Name + LoopSuffix, Node);
        m_isFreeTouch = false;
        Node.OrderAll(LetterOrders.Held);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!m_isPlay || !m_isTouch)
            return;
        var world = Node.ScreenToWorld(pointer.Position);
        var local = Node.Parent is { } parent ? parent.ToLocal(world) : world;
        Node.LocalPosition = new Vector3(local, Node.LocalPosition.Z);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (!m_isTouch)
            return;
        FireEventMouseUp();
        m_isTouch = false;
        ShowPose(0);
        SoundInScene.Stop(Node);
        Node.OrderAll(LetterOrders.Resting);
    }

    /// <summary>
    /// Starts a flight towards a place, or a place of its own choosing for (0, 0, 0), kept whole on the screen, beside
    /// the letter's own frame and clear of the other letters and their frames; refused once placed.
    /// </summary>
    public bool RunFreeTouch(Vector3 target)
    {
        if (m_isEnd)
            return false;
        m_isFreeTouch = true;
        SoundInScene.Instance?.PlayAlphaLoop(Node.Name + LoopSuffix, Node);
        Node.LocalAngle = 0;
        PointInScreen = KeepJump(target == Vector3.Zero ? RandomPointInScreen() : new Vector2(target.X, target.Y));
        m_fCountTimeStopFreeTouch.SetCountDown(FlightSeconds);
        Node.OrderAll(LetterOrders.Held);
        return true;
    }

    protected override Vector2? FlightEnd => m_isFreeTouch ? PointInScreen : null;

    /// <summary>A place 400 along x, or when the letter is near a side 250 along y, kept on the stage.</summary>
    public Vector2 RandomPointInScreen()
    {
        var (x, y) = (Node.LocalPosition.X, Node.LocalPosition.Y);
        var sign = Rand.Range(0, 10) < 5 ? -1 : 1;
        if (x > -400 && x < 400)
        {
            var to = x > 150 ? x - 400 : x < -150 ? x + 400 : x + 400 * sign;
            return new Vector2(Math.Clamp(to, -450, 450), y);
        }
        var toY = y > 50 ? y - 250 : y < -50 ? y + 250 : y + 250 * sign;
        return new Vector2(x, Math.Clamp(toY, -250, 250));
    }

    /// <summary>Wiggles with its sound for a while.</summary>
    public void PlayinSecond(float seconds)
    {
        m_isPlayInSecond = true;
        m_fCountTimePlayInSecond.SetCountDown(seconds);
        SoundInScene.Instance?.PlayAlphaLoop(Node.Name + LoopSuffix, Node);
    }

    protected override void OnUpdate()
    {
        UpdatePlay(m_isTouch);
        Reach();
        if (!m_isPlayInSecond)
            return;
        if (!m_fCountTimePlayInSecond.Tick())
            return;
        m_isPlayInSecond = false;
        SoundManagerABC.Stop(Node);
        ShowPose(0);
    }

    protected override void OnPhysicsStep()
    {
        if (m_isTouch || m_isAutoPlay || m_isPlayInSecond)
            RunAnimation();
        if (!m_isFreeTouch || m_isEnd)
            return;
        RunAnimation();
        var at = Node.LocalPosition;
        var to = new Vector3(PointInScreen, at.Z);
        var gap = to - at;
        var step = FlightSpeed * Time.Delta;
        Node.LocalPosition = gap.Length() <= step ? to : at + Vector3.Normalize(gap) * step;
        if (!m_fCountTimeStopFreeTouch.IsDone())
        {
            m_fCountTimeStopFreeTouch.Update(Time.Delta);
            return;
        }
        m_isFreeTouch = false;
        SoundInScene.Stop(Node);
        ShowPose(0);
        Node.LocalPosition = Node.LocalPosition with { Z = 0 };
        Node.OrderAll(LetterOrders.Resting);
    }

    /// <summary>
    /// Lays the reach over the letter's box grown by a fingertip and over where the letter stood lately, while it may be
    /// dragged or flies; none once it is placed.
    /// </summary>
    void Reach()
    {
        if (reach is null || Node.Get<HitBox>() is not { } own)
            return;
        var now = Time.Now;
        lately.Enqueue((now, Node.XY));
        while (lately.Peek().At < now - ReachSeconds)
            lately.Dequeue();
        reach.Node.IsActive = !m_isEnd && (m_isPlay || m_isFreeTouch);
        if (!reach.Node.IsActive || Camera.FindMain() is not { } camera)
            return;
        var tip = camera.ScreenToWorld(new Vector2(FingertipPixels * Screen.Width / 1280, 0)).XY - camera.ScreenToWorld(Vector2.Zero).XY;
        var margin = Vector2.Distance(Node.ToLocal(Node.XY + tip), Node.ToLocal(Node.XY));
        var box = Rect.Around(own.Offset, own.Size);
        foreach (var (_, where) in lately)
            box = box.Union(Rect.Around(own.Offset + Node.ToLocal(where), own.Size));
        box = box.Grown(margin);
        (reach.Node.LocalXY, reach.Size) = (box.Center, box.Size);
    }

    /// <summary>
    /// The letter's body is frozen, so it moves only as it is carried, yet it bumps into the others: touching a letter or
    /// frame not its own starts a contact, and parting from one lets go of it when the letter is not held.
    /// </summary>
    protected override void OnBumpBegan(Bump bump)
    {
        if (IsAnotherLetter(bump.Other.Node))
            m_isNotCharFrame = true;
    }

    protected override void OnBumpEnded(Bump bump)
    {
        if (IsAnotherLetter(bump.Other.Node) && (!m_isTouch || m_state == State.DRAGnDROP))
            m_isNotCharFrame = false;
    }

    bool IsAnotherLetter(Node other) => SceneOne.Instance?.m_listChar is { } letters
        && letters.Exists(letter => letter != this && (letter.Node == other || letter.m_CharFrame == other));

    public void RunAnimation()
    {
        if (!m_fCountTimeAnimation.IsDone())
        {
            m_fCountTimeAnimation.Update(Time.Delta);
            return;
        }
        m_fCountTimeAnimation.SetCountDown(m_fTimeDelayPerFrame);
        ShowPose(m_ListSprAnimation.Count > 0 ? (m_nFrame + 1) % m_ListSprAnimation.Count : 0, moving: true);
    }

    /// <summary>Shows one of the pictured poses, if it has any; its character wiggles while they turn and rests at rest.</summary>
    void ShowPose(int index, bool moving = false)
    {
        m_nFrame = index;
        for (var i = 0; i < m_ListSprAnimation.Count; i++)
            m_ListSprAnimation[i].IsActive = i == index;
        if (moving)
            LetterFigure.Wiggle(Node);
        else
            LetterFigure.Rest(Node);
    }
}

/// <summary>Where the letters draw: above the frames while held or flying.</summary>
static class LetterOrders
{
    public const int Frame = 2, Resting = 3, Held = 5;
}
