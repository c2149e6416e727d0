using Zingo.Mechanics.Minigames;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// What the games of pieces brought to a drop zone share (the square's, the star's, the heart's): the shape who watches
/// and answers each try with its right or wrong animation for one loop before its idle comes back, the count of wrong
/// tries that calls for a hint, and the "fall" of a wrong try.
/// </summary>
/// <remarks>
/// Order of events: the root starts (<see cref="StartGame"/>, the idle) → a right piece (<see cref="MatchRight"/>, the
/// right animation) or a wrong try (<see cref="MatchWrong"/>, the wrong one) → its loop ends → the idle, next frame →
/// <see cref="NumWrongMax"/> wrong tries → <see cref="HintAfterWrongTries"/>, a second later. A game with a piece to hint
/// (<see cref="HintedPiece"/>) also shakes it 1.5 s after the start, silently, and after every 8 s without a touch.
/// </remarks>
abstract class PieceGame : MinigameBaseShapes, IPieceReceiver
{
    public const string WrongSound = "fall";

    /// <summary>How long a child may leave a game of pieces before a hand shows the next move.</summary>
    public const float HandSeconds = 0.5f;
    const float WrongHintDelay = 1, FirstHint = 1.5f, IdleSeconds = 8;

    /// <summary>The family of the character's animations, such as "Square".</summary>
    public string type = "";

    public RigView Skeleton = null!;
    public Node Character = null!;
    public int NumWrongCur, NumWrongMax = 3;
    public string nextAnim = "";
    public bool m_isFirstTime = true;

    readonly IdleHint idle = new(IdleSeconds);

    public abstract string RightTag { get; }

    public string WrongTag => "Non" + RightTag;

    public string SelectSound => $"Shape-{RightTag}";

    public abstract float SelectDelay { get; }

    protected string IdleName => type + ShapeRigs.Idle;

    protected string RightName => type + ShapeRigs.Right;

    protected string WrongName => type + ShapeRigs.Wrong;

    public override Node? GetMainCharacter() => Character;

    public abstract void MatchRight(Node piece);

    public virtual void MatchWrong()
    {
        AudioManager.Instance.KillWorker(WrongSound);
        AudioManager.Play(WrongSound);
        PlayAnim(WrongName, true);
        NumWrongCur++;
    }

    public void PlayAnim(string name, bool loop) => Skeleton.Play(name, loop);

    protected override void OnFirstFrame()
    {
        Skeleton.Completed += play =>
        {
            if (play.Name == WrongName || play.Name == RightName)
                nextAnim = IdleName;
        };
        PlayAnim(IdleName, true);
        StartGame();
        idle.Restart(FirstHint);
        Node.IdleHand(HandSeconds, () => m_isDoneMiniGame ? null : HandMove);
    }

    /// <summary>
    /// The move that the hand shows, besides the game's own shake: a tap on the middle of the piece to bring, which sends it
    /// to the drop zone, while it rests where it was laid out; none while it is on its way or the game is busy.
    /// </summary>
    protected virtual MoveHint? HandMove =>
        HintedPiece is { } piece && piece.Get<M3_TouchSelect>() is { touchable: true } && piece.Get<M3_MoveBack>() is not { Active: true, hasFinish: false }
            && piece.Get<M1_DragObject>() is not { IsDragging: true } ? MoveHint.Tap(Node.ToLocal(MiddleOf(piece))) : null;

    /// <summary>Where a piece is touched: the middle of its touch box, which may stand off its origin, as a balloon's above its knot.</summary>
    static Vector2 MiddleOf(Node piece) => piece.Get<Collider>() is { Bounds.IsEmpty: false } box ? box.Bounds.Center : piece.ToWorld(Vector2.Zero);

    /// <summary>The piece that the hints shake: the one the child should bring now, or none.</summary>
    protected virtual Node? HintedPiece => null;

    /// <summary>Shakes the piece to bring, if it rests where it was laid out or is shaking there still.</summary>
    /// <remarks>A shake leaves the piece a little off its place, so a piece that shakes counts as resting: a child who
    /// has not touched it since the first, silent hint still hears the later ones.</remarks>
    public void Shaking(bool isNoTouch, bool firstTime)
    {
        m_isFirstTime = false;
        if (HintedPiece is not { } piece || piece.Get<Shaking>() is not { } shaker)
            return;
        if (piece.Get<M3_MoveBack>() is { hasFinish: true } || shaker.IsShaking())
            shaker.StartShake(isNoTouch, firstTime);
    }

    public void StopShaking() => HintedPiece?.Get<Shaking>()?.StopShake();

    /// <summary>Starts the idle count again, whole.</summary>
    protected void RestartIdleHint() => idle.Restart();

    /// <summary>The game's own start, when the root is first switched on.</summary>
    protected abstract void StartGame();

    /// <summary>Each frame: the game's own step, then the idle if it is due, then the hint after too many wrong tries.</summary>
    protected override void OnUpdate()
    {
        Step();
        if (nextAnim.Length > 0)
        {
            PlayAnim(nextAnim, true);
            nextAnim = "";
        }
        if (NumWrongCur >= NumWrongMax)
        {
            NumWrongCur = 0;
            After(WrongHintDelay, HintAfterWrongTries);
        }
        if (HintedPiece is null)
            return;
        if (Input.Pressed)
            idle.Restart();
        if (idle.Tick(Time.Delta, paused: m_isDoneMiniGame))
            Shaking(isNoTouch: true, m_isFirstTime);
    }

    protected abstract void Step();

    protected virtual void HintAfterWrongTries() => Shaking(isNoTouch: false, firstTime: false);

    /// <summary>The number in the second "_"-separated part of a piece's name.</summary>
    protected static int NumberOf(Node piece) => int.Parse(piece.Name.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture);
}
