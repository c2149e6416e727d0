namespace Zingo.Alphabet;

/// <summary>
/// The bot of a word's card, who tumbles in from the round before it: he falls in scared, still turned over from his
/// tumble, lands with a bump and rights himself, looks about him, turns and walks to his place beside the rocks, and
/// turns back to the child to wait there.
/// </summary>
/// <remarks>
/// Order of events: fall (0.6 s) → landing: the bump's sound, upright in 0.2 s, idle and a look about → 2.75 s → the turn
/// (0.3 s) and the walk (1 s) → the turn back, idle, and the completion.
/// </remarks>
public sealed class DragFlashCard_BotControll : Component
{
    public const float FallSeconds = 0.6f, RightSeconds = 0.2f, LookSeconds = 2.75f, WalkSeconds = 1, TurnSeconds = 0.3f;

    /// <summary>His rig's turn: he swivels round through his side, as the cast turn, and ends facing the other way.</summary>
    public const string TurnName = "TurnAround";

    /// <summary>The cast's bot with the turn that the card asks of him besides the cast's own animations.</summary>
    public static Rig Rig => rig.Value;
    static readonly Remade<Rig> rig = new(() => Cast.Bot.Animation(TurnName, Moves.TurnAround).Named("alphabet/flashcard-bot"));

    /// <summary>Where he lands, and where he walks to and waits.</summary>
    public Node? m_PosFallFlashCard, m_PosWaitFlashCard;

    RigView Figure => Require<RigView>();

    /// <summary>Whether he has reached his place and waits there.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>How he drags a finished word off in the round: the walk in, his jump down and up, his scared tilt.</summary>
    public const float DragWalkSeconds = 1, DragJumpSeconds = 0.2f, DragDipHeight = -300, DragTilt = -5, DragTiltSeconds = 0.3f,
        DragSagAfter = 0.8f, DragSag = 30;

    /// <summary>
    /// Drags the finished word of a round: he walks in to the middle, jumps down and springs back up with the word, which
    /// <paramref name="callback"/> is told to lift to his hands (their height and how long it takes), and then stands
    /// scared, rocking, and sinks a little under the weight.
    /// </summary>
    public void StartBotDragLetter(Action<float, float>? callback)
    {
        var round = GameManagerTcAndDg.ST_Instance;
        Node.IsActive = true;
        Figure.Play("Walk", loop: true);
        Node.MoveXTo(0, DragWalkSeconds).Then(() =>
        {
            Figure.Play("Jump", loop: false);
            round?.PlayAudioEggJumpShort();
            var y0 = Node.Y;
            Node.MoveYTo(DragDipHeight, DragJumpSeconds).Then(() =>
            {
                callback?.Invoke(y0 + 200, DragJumpSeconds);
                round?.PlayAudioEggImpactMagic();
                Node.MoveYTo(y0, DragJumpSeconds).Linear().For(Node);
                StartAnimScare();
                Node.TurnTo(DragTilt, DragTiltSeconds).Linear().Forever(LoopKind.BackAndForth).For(Node);
                GameManagerTcAndDg.WaitCallAction(DragSagAfter, () =>
                {
                    if (Node.IsAlive())
                        Node.MoveYTo(Node.Y - DragSag, 0.1f).Linear().For(Node);
                });
            }).For(Node);
        }).For(Node);
    }

    /// <summary>He is scared and stays so.</summary>
    public void StartAnimScare() => Figure.Play("Scared", loop: true);

    /// <summary>The ground gives way: he drops to <paramref name="height"/>, tumbling over, in <paramref name="duration"/>.</summary>
    public void StartBotFall(float height, float duration)
    {
        Tween.KillAllOf(Node);
        Node.MoveYTo(height, duration).For(Node);
        Node.TurnTo(Rand.Range(100, 200), duration, shortWay: false).For(Node);
    }

    /// <summary>Falls in from above his landing place, walks to his place and then runs <paramref name="completion"/>.</summary>
    public void StartBotFallInFlashcard(Action? completion)
    {
        if (m_PosFallFlashCard is not { } fall)
            return;
        Node.IsActive = true;
        Node.Position = Node.Position with { X = fall.Position.X };
        // He comes on still turned over by his fall out of the round.
        Node.LocalAngle = Rand.Range(100, 200);
        Figure.Play("Scared", loop: true);
        Node.MoveYTo(fall.Position.Y, FallSeconds).Eased(Ease.Linear).Then(() => Landed(completion)).For(Node);
    }

    void Landed(Action? completion)
    {
        FlashcardManager.ST_Instance?.PlayAudioImpactWhorn();
        Node.TurnTo(0, RightSeconds).For(Node);
        Node.PunchScale(new Vector3(0.18f, -0.18f, 0), 0.45f, 4).For(Node);
        Figure.Play("Idle", loop: false);
        Figure.Queue("LookAround", loop: false);
        GameUtils.WaitCallAction(LookSeconds, () => WalkToPlace(completion), FlashcardManager.KillTag);
    }

    void WalkToPlace(Action? completion)
    {
        if (m_PosWaitFlashCard is not { } place || !Node.IsAlive())
            return;
        // He turns to face the way he goes, walks there, and turns back to the child.
        var turns = place.Position.X < Node.Position.X;
        Turn(turns, () =>
        {
            Figure.Play("Walk", loop: true);
            Node.MoveTo(place.Position with { Z = Node.Position.Z }, WalkSeconds).Eased(Ease.Linear).Then(() => Turn(turns, () =>
            {
                Figure.Play("Idle", loop: true);
                IsWaiting = true;
                completion?.Invoke();
            })).For(Node);
        });
    }

    /// <summary>
    /// Turns him round with his rig's turn, if he <paramref name="turns"/>: at its end the figure stands mirrored, and he is
    /// mirrored in its place as <paramref name="then"/> plays his next animation.
    /// </summary>
    void Turn(bool turns, Action then)
    {
        if (!turns)
        {
            then();
            return;
        }
        Figure.Play(TurnName, loop: false);
        GameUtils.WaitCallAction(TurnSeconds, () =>
        {
            if (!Node.IsAlive())
                return;
            // The next animation starts at once from the mirrored figure: mixed into it, he would pass through his side again.
            var mix = Figure.MixSeconds;
            Figure.MixSeconds = 0;
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
            then();
            Figure.MixSeconds = mix;
        }, FlashcardManager.KillTag);
    }

    /// <summary>Goes from the picture once the door has opened.</summary>
    public void Hide() => Node.IsActive = false;
}
