using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet.Old;

/// <summary>
/// A letter of the old pack's games standing on its own frame: it is set on the frame, jumps out, is dragged back by the
/// child and judged when let go.
/// </summary>
/// <remarks>
/// <c>INIT</c>: on its frame, fading in, not draggable. Its jump out of the frame ends in <c>DRAGnDROP</c>, after a hop
/// beside the frame when it came down on it: only the child brings a letter home. In <c>DRAGnDROP</c> a release
/// on another letter or another letter's frame sends it home and a rest on its own frame places it (<c>END</c>): it
/// snaps on, the frame goes, <see cref="OnEnd"/> is raised and the next combo sound plays. Only a letter being dragged is
/// judged when it is let go. Handlers added to its effects stay for good; <see cref="Init"/> adds them again.
/// </remarks>
public class CharacterAnim : Component
{
    public enum State { INIT, DRAGnDROP, END }

    /// <summary>The number of the next combo sound, shared by every letter.</summary>
    static readonly Slot<ComboClimb?> rightMatch = new();

    /// <summary>The scales to which a letter and its frame pulse.</summary>
    public const float JumpPulse = 0.7f, FramePulse = 0.35f;

    /// <summary>How far a frame dims, out of 255, once its letter has left it: still plainly the place to bring it back to.</summary>
    public const int WaitingFrameAlpha = 190;

    public event Action? MouseUp = () => { };
    public event Action? OnEnd;

    public Vector3 m_v3Offset;
    public Node m_CharFrame = null!;
    public SceneCtrlABC.SCENE_NAME m_CharName;
    public State m_state;
    public SpriteEffect.DIR_EFFECT m_dirMoveEffect;
    public bool m_isNotCharFrame, m_isEnd, m_isFreeTouch;
    public Vector3 m_v3OldPos;

    protected bool m_isPlay;
    bool m_isMainChar;

    /// <summary>The praise of letters matched in a row, one for all the letters: "Combo-1" up to "Combo-9", then round again.</summary>
    static ComboClimb RightMatch => rightMatch.Value ??= new(9);

    public static int m_RightMatchLv { get => RightMatch.Level; set => RightMatch.Level = value; }

    public bool IsMainChar { get => m_isMainChar; set => m_isMainChar = value; }

    /// <summary>The letter may be dragged.</summary>
    public bool IsDraggable => m_isPlay;

    public SpriteEffect Effect => Node.Require<SpriteEffect>();

    public SpriteEffect FrameEffect => m_CharFrame.Require<SpriteEffect>();

    protected override void OnFirstFrame()
    {
        RightMatch.Miss();
        MouseUp += IsMouseUp;
    }

    /// <summary>The share of the screen's height at its top where the buttons stand, which a letter keeps clear of.</summary>
    public const float TopClear = 0.17f, EdgeClear = 0.03f;

    /// <summary>
    /// The shares of the screen's width and height at each top corner where a corner button stands, with a fingertip round
    /// it: a letter comes to rest below them, so that a child who reaches for it does not touch a button instead.
    /// </summary>
    public static Vector2 CornerClear => Screen.Pick(new Vector2(0.15f, 0.21f), new Vector2(0.15f, 0.27f), new Vector2(0.13f, 0.27f));

    /// <summary>The most a letter leans once it has landed from a jump or a flight.</summary>
    public const float LandedLean = 8;

    /// <summary>
    /// The places where the letter, at its present scale, stands whole on the screen and clear of the corner buttons, in
    /// its parent's units; at a screen too small for it, the middle of the screen.
    /// </summary>
    public Rect StageArea()
    {
        if (Node.Parent is not { } parent || Camera.Showing(Node) is null)
            return Rect.Around(Vector2.Zero, new Vector2(float.MaxValue));
        var screen = Rect.Between(parent.ScreenToLocal(Vector2.Zero), parent.ScreenToLocal(Screen.Size));
        var half = new Vector2(0.45f, 0.55f) * LetterFigure.BaseHeight * Node.LocalScale.X;
        var side = screen.Width * EdgeClear + half.X;
        var (bottom, top) = (screen.Height * EdgeClear + half.Y, screen.Height * TopClear + half.Y);
        var min = new Vector2(screen.Left + side, screen.Bottom + bottom);
        var max = new Vector2(screen.Right - side, screen.Top - top);
        if (min.X > max.X)
            (min.X, max.X) = (screen.Center.X, screen.Center.X);
        if (min.Y > max.Y)
            (min.Y, max.Y) = (screen.Center.Y, screen.Center.Y);
        return new Rect(min, max);
    }

    /// <summary>
    /// Where a jump out of the frame may end: whole on the screen, and off the frame, to the side the jump went or else the
    /// other, so that a jump kept low by the screen's edge does not end on the frame it left; and clear of the other
    /// letters and their frames, at the nearest place beside them, so that letters jumping across one another do not come
    /// down one on the other.
    /// </summary>
    public Vector2 KeepJump(Vector2 point)
    {
        var area = StageArea();
        var kept = InSight(OffOwnFrame(area, point));
        // Moved off the tree onto its own frame, it stands beside the frame on the far side instead.
        if (OnOwnFrame(kept))
            kept = area.Clamp(new Vector2(m_CharFrame.LocalPosition.X + OwnFrameApart.X, kept.Y));
        var size = RestSize;
        var inTheWay = InTheWay().ToList();
        bool Clear(Vector2 at) => !inTheWay.Exists(box => Meets(at, size, box));
        if (Clear(kept))
            return kept;
        var beside = from box in inTheWay
                     let room = (size + box.Size) / 2 * RestRoom + new Vector2(1)
                     from at in new[]
                     {
                         new Vector2(box.Center.X - room.X, kept.Y), new Vector2(box.Center.X + room.X, kept.Y),
                         new Vector2(kept.X, box.Center.Y - room.Y), new Vector2(kept.X, box.Center.Y + room.Y),
                     }
                     select InSight(area.Clamp(at));
        return beside.Where(at => !OnOwnFrame(at) && Clear(at)).OrderBy(at => Vector2.Distance(at, kept)).Cast<Vector2?>().FirstOrDefault() ?? kept;
    }

    /// <summary>
    /// A place where the letter would stand under a corner button moved down below it, and one over the valley's tree at
    /// the left, whose autumn crown hides a letter of its colours, moved to its right: so that the child sees the letter
    /// and reaches it without touching a button instead.
    /// </summary>
    Vector2 InSight(Vector2 at)
    {
        if (Node.Parent is not { } parent || Camera.Showing(Node) is null)
            return at;
        var screen = Rect.Between(parent.ScreenToLocal(Vector2.Zero), parent.ScreenToLocal(Screen.Size));
        var half = new Vector2(0.45f, 0.55f) * LetterFigure.BaseHeight * Node.LocalScale.X;
        var (corner, below) = (screen.Width * CornerClear.X + half.X, screen.Top - screen.Height * CornerClear.Y - half.Y);
        if ((at.X < screen.Left + corner || at.X > screen.Right - corner) && at.Y > below)
            at = at with { Y = below };
        var crown = parent.ToLocal(new Vector2(IntroScene.TreeX + IntroScene.TreeReach, IntroScene.TreeFoot));
        var (right, foot) = (crown.X + screen.Width * EdgeClear + half.X, crown.Y - half.Y);
        return at.X < right && at.Y > foot ? at with { X = right } : at;
    }

    Vector2 OffOwnFrame(Rect area, Vector2 point)
    {
        var kept = area.Clamp(point);
        if (!OnOwnFrame(kept))
            return kept;
        var (frame, apart) = (m_CharFrame.LocalPosition.XY, OwnFrameApart);
        var side = point.X < frame.X ? -1 : 1;
        var x = frame.X + side * apart.X;
        if (x < area.Left || x > area.Right)
            x = frame.X - side * apart.X;
        return area.Clamp(new Vector2(x, kept.Y));
    }

    bool OnOwnFrame(Vector2 at) =>
        Math.Abs(at.X - m_CharFrame.LocalPosition.X) < OwnFrameApart.X && Math.Abs(at.Y - m_CharFrame.LocalPosition.Y) < OwnFrameApart.Y;

    /// <summary>How far the letter's middle keeps from its own frame's: it lands still turned by its spin, so its box reaches as far as its diagonal.</summary>
    Vector2 OwnFrameApart => (new Vector2(0.8f, 0.9f) * m_CharFrame.LocalScale.X + new Vector2(1.16f) * Node.LocalScale.X)
        * LetterFigure.BaseHeight / 2 * 1.1f;

    /// <summary>The room that a letter at rest and what stands beside it keep between them, against their sizes: enough for the lean it keeps.</summary>
    const float RestRoom = 1.2f;

    /// <summary>The size of the letter at rest, at twice its frame's scale.</summary>
    Vector2 RestSize => Drawn(Node, LetterBox) * 2 * m_CharFrame.LocalScale.X;

    /// <summary>The boxes of a letter and of a frame at scale 1.</summary>
    static readonly Vector2 LetterBox = new Vector2(0.72f, 0.9f) * LetterFigure.BaseHeight, FrameBox = new Vector2(0.8f, 0.9f) * LetterFigure.BaseHeight;

    /// <summary>The size of a letter or a frame at scale 1: its box, or its character as drawn where that reaches further.</summary>
    static Vector2 Drawn(Node letter, Vector2 box) => Vector2.Max(box, LetterFigure.SizeOf(letter));

    static bool Meets(Vector2 at, Vector2 size, Rect box)
    {
        var room = (size + box.Size) / 2 * RestRoom;
        return Math.Abs(at.X - box.Center.X) < room.X && Math.Abs(at.Y - box.Center.Y) < room.Y;
    }

    /// <summary>
    /// What a letter coming to rest in the letters' half keeps clear of: the frames of the other letters and the others
    /// where they rest, or where they are jumping or flying to. One held by the child, or still waiting on its frame to
    /// jump, is not in the way.
    /// </summary>
    IEnumerable<Rect> InTheWay()
    {
        if (SceneOne.Instance is not { } row || !row.Node.IsActiveInScene)
            yield break;
        foreach (var other in row.m_listChar)
        {
            if (other == this || !other.Node.IsActiveInScene)
                continue;
            if (other.m_CharFrame.IsActiveInScene)
                yield return Rect.Around(other.m_CharFrame.LocalPosition.XY, Drawn(other.m_CharFrame, FrameBox) * other.m_CharFrame.LocalScale.X);
            if (other.RestingPlace is { } place)
                yield return Rect.Around(place, other.RestSize);
        }
    }

    /// <summary>Where the letter is coming to rest: where its move or flight ends, or where it stands; none while held or waiting to jump.</summary>
    Vector2? RestingPlace => Effect.MoveEnd ?? FlightEnd
        ?? (m_state == State.INIT || this is CharacterDragAnimation { IsTouch: true } ? null : Node.LocalPosition.XY);

    /// <summary>Where a flight of its own ends, while it flies.</summary>
    protected virtual Vector2? FlightEnd => null;

    /// <summary>After a jump or a flight the letter rights itself, keeping a slight lean, so that a child can read it.</summary>
    protected void Settle()
    {
        var angle = ((Node.LocalAngle % 360) + 540) % 360 - 180;
        var lean = Math.Clamp(angle, -LandedLean, LandedLean);
        if (Math.Abs(angle - lean) > 0.5f)
            Node.TurnTo(lean, 0.35f).Eased(Ease.OutBack).For(Node);
    }

    /// <summary>Sets the letter on its frame, twice the frame's scale, and fades the frame in.</summary>
    public void Init(float delay)
    {
        Effect.KeepMoveTarget ??= KeepJump;
        (m_v3OldPos, m_state, m_v3Offset) = (Vector3.Zero, State.INIT, Vector3.Zero);
        Node.LocalPosition = m_CharFrame.LocalPosition + m_v3Offset;
        Node.LocalScale = new Vector3(2 * m_CharFrame.LocalScale.X);
        FrameEffect.PlayFadeIn(255, 1.5f, 0);
        FrameEffect.OnPlay += OnFrameStarted;
        Effect.OnPlay += OnLetterStarted;
        Effect.OnFinishEffect += OnLetterFinished;
    }

    /// <summary>The letter shows, pulses and jumps out of its frame, after which it may be dragged.</summary>
    public void SynchronousPlay(float delay)
    {
        Effect.PlayFadeIn(255, 0.5f, delay);
        Effect.PlayOneTimesElac(JumpPulse, 2, delay);
        Effect.PlayChangePosition(m_dirMoveEffect, Vector2.Zero, 15, delay, false);
        Effect.OnFinishEffect += OnJumpedOut;
    }

    /// <summary>The frame pulses; as it starts the letter says its name, or in the word half the word.</summary>
    public void SpeakAlpha(float delay) => FrameEffect.PlayOneTimesElac(FramePulse, 1, delay);

    public void FireEventMouseUp() => MouseUp?.Invoke();

    void OnFrameStarted(EffectInfo info)
    {
        if (m_state != State.INIT)
            return;
        if (info.name == EFFECT_NAME.ONETIMES_ELAC)
        {
            if (SceneTwo.Instance() is { } word)
                SoundInScene.Instance?.PlayVocabulary(word.SoundVocabulary, Node);
            else
                SoundInScene.Instance?.PlayAlphaOnce(Node.Name, Node);
        }
        else if (info.name == EFFECT_NAME.FADE_IN)
            SoundInScene.Instance?.PlayEffect(m_CharFrame, SoundInScene.SoundName.EFrameAppear);
    }

    void OnLetterStarted(EffectInfo info)
    {
        if (info.name != EFFECT_NAME.MOVE || m_state != State.INIT)
            return;
        SoundInScene.Instance?.PlayEffect(Node, SoundInScene.SoundName.EImageJump);
        FrameEffect.PlayFadeOut(WaitingFrameAlpha, 0.5f, 0);
    }

    void OnLetterFinished(EffectInfo info)
    {
        if (info.name != EFFECT_NAME.MOVE || m_isPlay)
            return;
        if (Overlaps(Node, m_CharFrame))
        {
            // It came down on its own frame, still spun and swollen by its jump: it hops to the nearest place beside the
            // frame, again until it stands clear of it, and only then may it be dragged.
            Effect.PlayChangePosition(SpriteEffect.DIR_EFFECT.AUTO, KeepJump(Node.LocalPosition.XY), 15, 0.5f, true);
            Log.Info("Chay vao day la sai !!!!!!!!!!!!!!!!!!!!!!!!");
        }
        else
        {
            m_isPlay = true;
            Settle();
        }
    }

    void OnJumpedOut(EffectInfo info)
    {
        if (info.name != EFFECT_NAME.MOVE || m_state != State.INIT)
            return;
        // A jump that ends on the frame is not a letter brought home: it may be dragged once its flight off the frame ends.
        if (Overlaps(Node, m_CharFrame))
            return;
        m_isPlay = true;
        m_state = State.DRAGnDROP;
        m_v3OldPos = Node.LocalPosition;
        Settle();
        SceneOne.Instance?.m_isCheckFreeTouch = true;
        OnDraggable();
    }

    /// <summary>What a letter does when it may first be dragged.</summary>
    protected virtual void OnDraggable() { }

    /// <summary>Judges a release: on its own frame it is placed next frame; on another letter or frame it goes home.</summary>
    public void IsMouseUp()
    {
        if (Overlaps(Node, m_CharFrame))
            return;
        foreach (var other in SceneOne.Instance?.m_listChar ?? [])
        {
            if (other.Node.Name == Node.Name)
                continue;
            if (Overlaps(Node, other.Node) || Overlaps(Node, other.m_CharFrame))
            {
                SendHome(Vector3.Zero, m_dirMoveEffect);
                RightMatch.Miss();
                AudioManager.Instance.PlayNewSoundV2("Wrong");
                SoundInScene.Instance?.PlayEffect(Node, SoundInScene.SoundName.EMiss);
                return;
            }
        }
    }

    void SendHome(Vector3 _, SpriteEffect.DIR_EFFECT direction)
    {
        m_isPlay = false;
        Effect.PlayChangePosition(direction, m_v3OldPos.XY, 15, 0, true);
        m_isNotCharFrame = false;
        LetterFigure.Reel(Node);
    }

    /// <summary>Each frame in the drag: a letter resting on its own frame is placed, one pushed off another goes home.</summary>
    public void UpdatePlay(bool held)
    {
        if (m_state != State.DRAGnDROP || m_isFreeTouch)
            return;
        if (Overlaps(Node, m_CharFrame))
        {
            m_isNotCharFrame = false;
            if (!held && m_isPlay)
                Place();
        }
        if (m_isNotCharFrame && !held)
        {
            SendHome(Vector3.Zero, m_dirMoveEffect);
            m_isNotCharFrame = false;
        }
    }

    void Place()
    {
        Node.LocalPosition = m_CharFrame.LocalPosition + m_v3Offset;
        Node.LocalScale = new Vector3(2 * m_CharFrame.LocalScale.X);
        Node.LocalAngle = 0;
        m_state = State.END;
        m_CharFrame.IsActive = false;
        m_isPlay = false;
        LetterFigure.Cheer(Node);
        if (OnEnd is null)
            return;
        OnEnd.Invoke();
        MouseUp -= IsMouseUp;
        m_isEnd = true;
        RightMatch.Hit();
    }

    public static bool Overlaps(Node one, Node other) =>
        one.IsActiveInScene && other.IsActiveInScene && one.Get<Collider>() is { } a && other.Get<Collider>() is { } b
        && a.Bounds.Overlaps(b.Bounds);
}
