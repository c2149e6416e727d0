namespace Zingo.Animals2;

/// <summary>
/// Runs the dog's dig game: it lays out the buried things, answers the dog's questions about the ground, shows a hint every
/// ten seconds, sets the bombs, webs, key and mole off, and when the chest has opened goes back to the dog's room.
/// </summary>
public sealed partial class MN_Dog_Manager : MinigameManager
{
    const float HintSeconds = 10, EndSeconds = 6;

    public static MN_Dog_Manager? ST_Instance => Current as MN_Dog_Manager;

    /// <summary>The squares in cell order, x + 11 y.</summary>
    public List<CHeroBot_SquareGround> p_ListTranSquare = [];

    /// <summary>The cover over the way in, there only while the dog is on the surface.</summary>
    public Node p_Land = null!;

    public bool p_IsHaveKey;

    /// <summary>How far above the entry square the dog starts to dig in.</summary>
    public float p_SizeSquare = 376;

    public int p_Column = 11;
    public int p_Row = 6;

    public MN_Dog_Controll m_DogControll = null!;
    public MN_Dog_DataManager? m_DataManager;
    public Node m_Ground = null!;
    public MN_Dog_ThinkControll m_ThinkControll = null!;
    public CHeroBot_BotMouse m_BotMouseControll = null!;

    public Collider? m_BoxCheckFly;
    public Collider? m_BoxLand;
    public Collider? m_BoxLandLeft;
    public Collider? m_BoxLandRight;
    public Collider? m_BoxWall_Bottom;

    Vector3 m_PosStartDog;
    Vector3 m_PosStartCamera;
    float m_TimeShowKeyOrCoffer;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.DOG);

    public CHeroBot_BotMouse BotMouseControll => m_BotMouseControll;

    public MN_Dog_Controll DogControll => m_DogControll;

    /// <summary>Where the dog and the camera stood at the start, where a bomb or a web sends them back.</summary>
    public Vector3 StartOfDog => m_PosStartDog;

    public CHeroBot_SquareGround? GetSquare(int index) => index >= 0 ? p_ListTranSquare.ElementAtOrDefault(index) : null;

    /// <summary>The neighbour one way; at the grid's edge, the square itself.</summary>
    public CHeroBot_SquareGround? GetTransSquareDig(CHeroBot_SquareGround? square, MN_DOG_DIRECTION direction)
    {
        if (square is null)
            return null;
        return GetSquare(DigGrid.NeighbourIndex(square, direction, p_Column, p_Row));
    }

    /// <summary>The nearest of the first squares, dug or not, the lower index on a tie; a count of 0 means all.</summary>
    public CHeroBot_SquareGround? FindTransSquareGroundTarget(Vector2 point, int count = 0) =>
        DigGrid.Nearest(p_ListTranSquare, point, count);

    /// <summary>
    /// Where the nearest of the first squares is, comparing the first square's place with the ground's next children; the
    /// zero point when there are too few.
    /// </summary>
    public Vector3 FindPosMoveTarget(Vector2 point, int count)
    {
        if (p_ListTranSquare.Count == 0 || p_ListTranSquare.Count < count)
            return Vector3.Zero;
        var best = p_ListTranSquare[0].Node.Position;
        foreach (var child in m_Ground.Children.Skip(1).Take(Math.Max(0, count - 1)))
        {
            if (Vector2.DistanceSquared(child.XY, point) < Vector2.DistanceSquared(best.XY, point))
                best = child.Position;
        }
        return best;
    }

    /// <summary>Whether the dog touches nothing solid: no earth, no surface and not the floor under the grid.</summary>
    public bool CheckFly()
    {
        if (m_BoxCheckFly is not { } box)
            return false;
        var feet = box.Bounds;
        foreach (var square in p_ListTranSquare)
        {
            if (square.Node.IsActive && square.Box.IsRunning && square.Box.Bounds.Overlaps(feet))
                return false;
        }
        foreach (var solid in new[] { m_BoxLand, m_BoxLandLeft, m_BoxLandRight, m_BoxWall_Bottom })
        {
            if (solid is { IsRunning: true } && solid.Bounds.Overlaps(feet))
                return false;
        }
        return true;
    }

    public void ShowThinkKey()
    {
        if (!p_IsEndGame && !m_DogControll.p_IsEnd)
            m_ThinkControll.ShowThinkKey();
    }

    public void ShowThinkCoffer() => m_ThinkControll.ShowThinkCoffer();

    /// <summary>The chest is open: the dog cheers, and a while later its room comes back.</summary>
    public void EndGame()
    {
        m_DogControll.p_IsEnd = true;
        m_DogControll.ChangeAnimDogOther(MN_DOG_NAME_ANIM.Dog_Mini_Fun, loop: true);
        FinishGame(EndSeconds);
    }

    public void BackToGameplay() => BackToActivity();

    public void ResetScene()
    {
    }

    protected override void SetUp()
    {
        if (m_DataManager is not null && p_ListTranSquare.Count > 0)
            m_DataManager.SetUpBG(p_ListTranSquare);
        ResetBoom1();
        ResetBoom2();
        InitKey();
        m_PosStartDog = m_DogControll.Node.Position;
        m_PosStartCamera = Camera.Main.Node.Position;
        m_TimeShowKeyOrCoffer = 0;
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// Every push of the stick moves the dog, so a child may steer on and on without stopping: the hand shows the way as the
    /// finger lifts once it has not shown for the idle time.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        p_IdleHand?.StuckSeconds = HintIdleSeconds;
    }

    /// <summary>How far the hand draws the stick out, well past its dead zone.</summary>
    const float StickReach = 220;

    /// <summary>
    /// What a step costs the way finder: climbing costs more than going along or down, since the dog drops back down a shaft
    /// once the stick is let go, and earth still to dig more than a tunnel already dug.
    /// </summary>
    const int StepCost = 1, ClimbCost = 6, EarthCost = 1;

    /// <summary>
    /// The stick drawn from the dog the way it must go: along the lawn to the way in and down into it, then through the earth
    /// towards the key, and once the key is carried, towards the chest, round the rocks, the mole and what is buried to harm.
    /// Where the way goes up or along a tunnel already dug, the hand holds the stick over as long as the dog takes to get
    /// there, since a dog let go drops back down.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (p_IsEndGame || m_DogControll.p_IsEnd || m_DogControll.m_IsDig || Node.Stage is not { } stage)
                return null;
            var dog = m_DogControll.Node.XY;
            // On the lawn, or still over the way in as it drops in, it goes to the way in first and then down.
            if (m_DogControll.IsOnLand || dog.Y > 0)
            {
                var along = Math.Abs(dog.X) > 60 ? new Vector2(-Math.Sign(dog.X), 0) : new Vector2(0, -1);
                return MoveHint.Drag(dog, dog + along * StickReach);
            }
            Vector2? goal = p_IsHaveKey ? stage.GetInChildren<MN_Dog_CofferControll>()?.Node.XY : m_TransKey?.XY;
            if (goal is not { } to || Vector2.Distance(to, dog) < 1)
                return null;
            if (Way(dog, to) is not [var first, ..] way)
                return MoveHint.Drag(dog, dog + Vector2.Normalize(to - dog) * StickReach);
            var (dx, dy) = first.Direction.Step;
            var drag = MoveHint.Drag(dog, dog + new Vector2(dx, -dy) * StickReach);
            var open = way.TakeWhile(step => step.Direction == first.Direction && !step.Square.Node.IsActive).Count();
            if (open == 0)
                return drag.HeldFor(DigHeld);
            if (first.Direction == MN_DOG_DIRECTION.Down)
                return drag;
            // Up or along a tunnel, the stick is let go as the dog comes into the square where the way turns, so that it
            // sinks back no further than that square.
            return drag.HeldFor(Math.Max(DigHeld, (open - LetGoShort) * m_DogControll.SecondsPerSquare));
        }
    }

    /// <summary>
    /// How long the hand holds the stick against earth to dig: past the moment that a dig starts, and well before the dig
    /// is done, when a stick still held would dig on into the next square.
    /// </summary>
    const float DigHeld = 0.6f;

    /// <summary>How much of a square short of the turn the hand lets the stick go.</summary>
    const float LetGoShort = 0.4f;

    /// <summary>
    /// The cheapest way from the square nearest one point to the square nearest another, through dug tunnels and earth that
    /// the dog can dig and that hides nothing to harm it, each step a way to go and the square it leads into; empty when the
    /// dog is there or no such way exists.
    /// </summary>
    public IReadOnlyList<(MN_DOG_DIRECTION Direction, CHeroBot_SquareGround Square)> Way(Vector2 from, Vector2 to)
    {
        var squares = p_ListTranSquare.Where(square => square.p_Index >= 0).ToList();
        if (DigGrid.Nearest(squares, from) is not { } start || DigGrid.Nearest(squares, to) is not { } goal || start == goal)
            return [];
        var cells = squares.ToDictionary(square => (square.p_Index_X, square.p_Index_Y));
        var cost = new Dictionary<CHeroBot_SquareGround, int> { [start] = 0 };
        var came = new Dictionary<CHeroBot_SquareGround, (MN_DOG_DIRECTION Direction, CHeroBot_SquareGround From)>();
        var open = new PriorityQueue<CHeroBot_SquareGround, int>();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var square, out var spent))
        {
            if (square == goal)
            {
                List<(MN_DOG_DIRECTION, CHeroBot_SquareGround)> way = [];
                for (var at = goal; at != start; at = came[at].From)
                    way.Add((came[at].Direction, at));
                way.Reverse();
                return way;
            }
            if (spent > cost[square])
                continue;
            foreach (var direction in (MN_DOG_DIRECTION[])[MN_DOG_DIRECTION.Down, MN_DOG_DIRECTION.Left, MN_DOG_DIRECTION.Right, MN_DOG_DIRECTION.Up])
            {
                var (dx, dy) = direction.Step;
                if (!cells.TryGetValue((square.p_Index_X + dx, square.p_Index_Y + dy), out var next) || (next != goal && !IsPassable(next)))
                    continue;
                var step = spent + (direction == MN_DOG_DIRECTION.Up ? ClimbCost : StepCost) + (next.Node.IsActive ? EarthCost : 0);
                if (cost.TryGetValue(next, out var known) && known <= step)
                    continue;
                cost[next] = step;
                came[next] = (direction, square);
                open.Enqueue(next, step);
            }
        }
        return [];
    }

    /// <summary>A dug square, or earth that is neither rock nor the mole's and hides no bomb or web.</summary>
    static bool IsPassable(CHeroBot_SquareGround square) =>
        !square.Node.IsActive || (!square.IsHard && square.Node.Tag is not (nameof(MN_DOG_TAG.Boom) or nameof(MN_DOG_TAG.Boom2)
            or nameof(MN_DOG_TAG.Spider) or nameof(MN_DOG_TAG.Spider2)));

    protected override void OnUpdate()
    {
        if (p_IsEndGame || m_DogControll.p_IsEnd)
            return;
        if (m_TimeShowKeyOrCoffer <= HintSeconds)
        {
            m_TimeShowKeyOrCoffer += Time.Delta;
            return;
        }
        m_TimeShowKeyOrCoffer = 0;
        if (p_IsHaveKey)
            ShowThinkCoffer();
        else
            ShowThinkKey();
    }
}

/// <summary>The hint over the dog: a thought of the key, or once it is carried, of the chest.</summary>
public sealed class MN_Dog_ThinkControll : Component
{
    const float GrowSeconds = 0.7f, PulseSeconds = 0.2f;
    const int Pulses = 10;

    public bool p_IsShow;
    public Node m_ThinkTable = null!;
    public Node m_ThinkKey = null!;
    public Node m_ThinkCoffer = null!;

    public void ShowThinkKey() => Show(m_ThinkKey);

    public void ShowThinkCoffer() => Show(m_ThinkCoffer);

    public void HideThink()
    {
        m_ThinkTable.KillTweens();
        m_ThinkTable.ScaleTo(Vector3.Zero, GrowSeconds).Then(() =>
        {
            m_ThinkTable.IsActive = m_ThinkKey.IsActive = m_ThinkCoffer.IsActive = false;
            p_IsShow = false;
        });
    }

    protected override void OnFirstFrame() => HideThink();

    void Show(Node picture)
    {
        if (p_IsShow)
            return;
        p_IsShow = true;
        m_ThinkTable.KillTweens();
        m_ThinkTable.Scaled(0).IsActive = picture.IsActive = true;
        Tween.Sequence(
            m_ThinkTable.ScaleTo(1.1f, GrowSeconds),
            m_ThinkTable.ScaleTo(1.15f, PulseSeconds).Linear().Looped(Pulses, LoopKind.BackAndForth)).For(m_ThinkTable).Then(HideThink);
    }
}

/// <summary>Names the dog's fly-check collider; the manager's <see cref="MN_Dog_Manager.CheckFly"/> does the checking.</summary>
public sealed class MN_Dog_CheckFly : Component
{
    public MN_Dog_Controll? m_DogControll;
    public string m_NameColider = "";
}
