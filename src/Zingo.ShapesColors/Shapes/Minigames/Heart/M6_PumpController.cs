namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The heart's minigame: balloons of several shapes float over the meadow, one of them a heart; the child brings the heart
/// to the pump, the heart pumps it up, and tied to a string it floats to its place in the sky while the next heart comes.
/// When every place in the sky is taken the balloons gather over the heart and it cheers.
/// </summary>
/// <remarks>
/// Order of events: start → a heart is offered (<see cref="SpawnBalloon"/>) → at the pump (<see cref="MatchHeart"/>) it
/// swells → swollen: it gets its string and rises, the next is offered → the last reaches its place → the next frame the
/// balloons gather, the heart cheers and <see cref="MinigameBaseShapes.CallFinish"/>. A wrong balloon (<see cref="WrongHeart"/>)
/// counts only while nothing is pumped.
/// </remarks>
sealed class M6_PumpController : PieceGame
{
    public const string DoneSound = "Time-past";
    const int StringOrder = -1;

    /// <summary>The pump is free, a balloon swells on it, or all are done and gather.</summary>
    public enum EStatePump { EStateEmpty, EStatePumping, EStateMatchBallon }

    public List<Node> DummySpawns = [], HeartObject = [], NonHeartObject = [], DummyFlyBaloon = [], DummyBaloons = [];
    public Node baseSpawn = null!, AttachmentParent = null!;
    public Template Robe = null!;
    public M6_PumpAction MainChar = null!;
    public List<Node> PumpingBaloons = [];
    public int currentBallonOK, heartPosIndex, heartSpawnIndex;
    public List<int> listPosDummy = [];
    public Node? TutorialBalloon, PumpingBalloon;
    public bool isPumping;
    public EStatePump CurrentState;

    public override string RightTag => "Heart";

    public override float SelectDelay => 0.6f;

    public override Node? GetMainCharacter() => MainChar.Node;

    protected override Node? HintedPiece => TutorialBalloon;

    protected override void StartGame() => SpawnBalloon();

    /// <summary>Parks every balloon that is not in play.</summary>
    public void ResetBasePos()
    {
        foreach (var balloon in HeartObject.Where(heart => !PumpingBaloons.Contains(heart)).Concat(NonHeartObject))
            Put(balloon, baseSpawn.LocalXY);
    }

    /// <summary>Offers the next heart at a spot other than the last one's, and the other balloons at the other spots.</summary>
    public void SpawnBalloon()
    {
        ResetBasePos();
        if (heartSpawnIndex >= HeartObject.Count)
            heartSpawnIndex = 0;
        int spot;
        do
            spot = Rand.Range(0, DummySpawns.Count);
        while (spot == heartPosIndex);
        heartPosIndex = spot;
        var heart = HeartObject[heartSpawnIndex];
        Put(heart, DummySpawns[spot].LocalXY);
        heart.Require<M1_DragObject>().CanMove = true;
        heart.Require<M3_TouchSelect>().touchable = true;
        RestartIdleHint();
        TutorialBalloon = heart;

        listPosDummy.Clear();
        for (int i = 0; i < DummySpawns.Count; i++)
        {
            if (i == heartPosIndex)
                continue;
            int other;
            do
                other = Rand.Range(0, DummySpawns.Count);
            while (listPosDummy.Contains(other) || other == heartPosIndex);
            listPosDummy.Add(other);
            Put(NonHeartObject[i], DummySpawns[other].LocalXY);
            NonHeartObject[i].Get<M3_TouchSign>()?.SetStartPos(NonHeartObject[i].LocalPosition);
        }
        heartSpawnIndex++;
    }

    static void Put(Node balloon, Vector2 at)
    {
        balloon.LocalXY = at;
        balloon.Get<M3_MoveBack>()?.SetFirstPos(at);
    }

    public void MatchHeart(Node balloon) => MatchRight(balloon);

    public override void MatchRight(Node piece)
    {
        if (CurrentState != EStatePump.EStateEmpty)
            return;
        piece.Require<M1_DragObject>().CanMove = false;
        piece.Get<Shaking>()?.StopShake();
        piece.SetParent(AttachmentParent);
        (piece.LocalPosition, piece.LocalAngle) = (Vector3.Zero, 0);
        piece.Require<M3_MoveBack>().Active = false;
        PumpingBalloon = piece;
        PumpingBaloons.Add(piece);
        CurrentState = EStatePump.EStatePumping;
        Pump();
    }

    public void Pump()
    {
        isPumping = true;
        PumpingBalloon?.Require<M6_ScaleObject>().ScaleUp();
        MainChar.Pump();
    }

    public void WrongHeart() => MatchWrong();

    public override void MatchWrong()
    {
        if (isPumping)
            return;
        AudioManager.Instance.KillWorker(WrongSound);
        AudioManager.Play(WrongSound);
        MainChar.PumpDone(false);
        NumWrongCur++;
    }

    protected override void Step()
    {
        if (m_isDoneMiniGame)
            return;
        if (CurrentState == EStatePump.EStatePumping && PumpingBalloon?.Require<M6_ScaleObject>() is { IsTargetScale: true } swollen)
            LetGo(PumpingBalloon, swollen);
        else if (CurrentState == EStatePump.EStateMatchBallon)
            Gather();
        if (CurrentState != EStatePump.EStateMatchBallon && currentBallonOK >= DummyFlyBaloon.Count
            && PumpingBaloons[^1].Get<M3_MoveBack>() is { hasFinish: true })
            CurrentState = EStatePump.EStateMatchBallon;
    }

    void LetGo(Node balloon, M6_ScaleObject size)
    {
        AudioManager.Play(DoneSound);
        var mover = balloon.Require<M3_MoveBack>();
        balloon.SetParent(Node);
        mover.SetFirstPos(DummyFlyBaloon[currentBallonOK].LocalXY);
        mover.Active = true;
        size.maxScale /= 2;
        (size.targetScale, size.shrinkSpeed) = (new(size.maxScale), 1);
        balloon.LocalScale = new(size.maxScale);
        CurrentState = EStatePump.EStateEmpty;
        Robe.Spawn(balloon, balloon.Position).Order(StringOrder);
        isPumping = false;
        currentBallonOK++;
        MainChar.PumpDone(true);
        if (currentBallonOK < DummyFlyBaloon.Count)
            SpawnBalloon();
        else
            TutorialBalloon = null;
    }

    void Gather()
    {
        foreach (var (i, balloon) in PumpingBaloons.Index())
        {
            var mover = balloon.Require<M3_MoveBack>();
            mover.SetFirstPos(DummyBaloons[i].LocalXY);
            mover.Active = true;
        }
        MainChar.PlayFinalAnim();
        CallFinish();
    }
}
