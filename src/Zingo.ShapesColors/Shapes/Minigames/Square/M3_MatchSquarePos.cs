namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The square's minigame: each turn lays out one square and four other shapes at random spots, and the child brings the
/// square to the house (dragged, or tapped so that it flies there), where it fills the next window; the last window ends it.
/// </summary>
/// <remarks>
/// Order of events: start → the first turn fades in → a square at the zone (<see cref="MatchSquare"/>: its line is said, it
/// fills its window, the square cheers, the next turn) or a wrong try (<see cref="MatchWrong"/>) → every window filled →
/// <see cref="MinigameBaseShapes.CallFinish"/> the next frame. The idle hint shakes the turn's square 1.5 s after the start,
/// silently, then after every 8 s without a touch; three wrong tries shake it too, with a prompt.
/// </remarks>
sealed class M3_MatchSquarePos : PieceGame
{
    public List<Node> SquarePosList = [], SquareList = [], NonSquareList = [], ListDummySpawn = [];
    public Node DummyBase = null!, AttachmentParent = null!;
    public int numSquareActive = 1, numObjectActive = 5, currentIndex;
    public Node? currentSquare;
    public List<string> listSquareMatch = [];
    public List<int> listRandomSquare = [], listRandomNonSquare = [], listRandomPos = [];
    public override string RightTag => "Square";

    public override float SelectDelay => 1;

    protected override void StartGame()
    {
        listSquareMatch.Clear();
        MoveObject();
    }

    protected override Node? HintedPiece => currentSquare;

    public bool checkMatched(string name) => listSquareMatch.Contains(name);

    /// <summary>Lays out the next turn: everything else waits at the base, fading in, and the turn's pieces take their spots.</summary>
    public void MoveObject()
    {
        if (currentIndex >= SquarePosList.Count)
            return;
        (listRandomSquare, listRandomNonSquare, listRandomPos) = ([], [], []);
        foreach (var piece in SquareList.Where(square => !checkMatched(square.Name)).Concat(NonSquareList))
            Place(piece, DummyBase.LocalXY);
        int i = 0;
        for (; i < numSquareActive && i < numObjectActive; i++)
        {
            var square = SquareList[currentIndex];
            int spot = RandomExclude(3);
            Place(square, ListDummySpawn[spot].LocalXY);
            listRandomSquare.Add(NumberOf(square));
            listRandomPos.Add(spot);
            currentSquare = square;
        }
        for (; i < numObjectActive; i++)
        {
            var other = NonSquareList[RandomExclude(2)];
            int spot = RandomExclude(3);
            Place(other, ListDummySpawn[spot].LocalXY);
            other.Get<M3_TouchSign>()?.SetStartPos(other.LocalPosition);
            listRandomNonSquare.Add(NumberOf(other));
            listRandomPos.Add(spot);
        }
    }

    static void Place(Node piece, Vector2 at)
    {
        piece.LocalXY = at;
        piece.Get<M3_MoveBack>()?.SetFirstPos(at);
        SetAtiveObj(piece, true);
    }

    public static void SetAtiveObj(Node piece, bool fade)
    {
        if (piece.IsActive)
            piece.Get<AlphaFade>()?.setFade(fade);
    }

    /// <summary>1: the turn's square; 2: another shape not yet in the turn; 3: a free spot.</summary>
    public int RandomExclude(int kind)
    {
        return kind switch
        {
            1 => currentIndex,
            2 => Draw(NonSquareList.Count, index => listRandomNonSquare.Contains(NumberOf(NonSquareList[index]))),
            3 => Draw(ListDummySpawn.Count, listRandomPos.Contains),
            _ => -1,
        };

        static int Draw(int count, Func<int, bool> taken)
        {
            int index;
            do
                index = Rand.Range(0, count);
            while (taken(index));
            return index;
        }
    }

    public void MatchSquare(Node piece) => MatchRight(piece);

    public override void MatchRight(Node piece)
    {
        if (currentIndex >= SquarePosList.Count || checkMatched(piece.Name))
            return;
        if (AudioManager2.Instance is { } voices)
        {
            voices.StopAllSfxSound();
            voices.PlaySoundRandom(isLoop: false, "Intro_Square", "Intro_Square_2");
        }
        listSquareMatch.Add(piece.Name);
        piece.Require<M1_DragObject>().CanMove = false;
        piece.Get<Shaking>()?.StopShake();
        piece.SetParent(AttachmentParent);
        piece.Position = SquarePosList[currentIndex].Position with { Z = piece.Position.Z };
        piece.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f);
        currentIndex++;
        PlayAnim(RightName, true);
        MoveObject();
    }

    protected override void Step()
    {
        if (!m_isDoneMiniGame && currentIndex >= SquarePosList.Count)
            CallFinish();
    }
}
