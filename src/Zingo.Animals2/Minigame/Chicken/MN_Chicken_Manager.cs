using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hen's game: chicks brought home light the board's icons one by one, and a full board ends the game with the hen and
/// her chicks dancing, the coop and the board pulsing and a trumpet, and after 4 s the chicken's farm again.
/// </summary>
public sealed class MN_Chicken_Manager : MinigameManager
{
    public const string TrumpetSound = "Victory-Trumpet";
    public const float BackDelay = 4;

    /// <summary>
    /// The base of the draw order: the lower an actor stands, the more in front. The yard runs from 1000 below its middle to
    /// the sky 1250 above, so from 3000 every height draws between 1750 and 4000: in front of the lawn, its shades and the
    /// strewn grain, which lie flat at orders below 0 on the one layer that the yard draws on, and behind the thought bubble
    /// (8000) and the stick (9000). A base of -1627 would sink every actor and prop under the lawn.
    /// </summary>
    public const int m_ValueLayer = 3000;

    public static MN_Chicken_Manager? ST_Instance => Current as MN_Chicken_Manager;

    public bool p_IsBabyhomeAdd;
    public MN_Chicken_ChickenMother? m_MotherControll;
    public List<Node> m_ListTransPosAtHome = [];
    public float m_ValueRDAtHome = 30;
    public List<Node> m_ListChickenBoard = [];
    public readonly List<MN_Chicken_ChickenBaby> m_ListbabyHome = [];
    public Node? m_TransHomeChickken;
    public Node? m_EffectOnHomeChic;
    public MN_Chicken_Think? m_ThinkControll;

    /// <summary>The yard's walls and edges, which walkers keep out of.</summary>
    public ChickenYard yard = new();

    /// <summary>The coop's yard: a chick that comes in here is home.</summary>
    public Rect coopArea;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.CHICKEN);

    public int BabiesHome => m_ListbabyHome.Count;

    public Node? GetBaby() => m_MotherControll?.GetBaby()?.Node;

    public void BabyComBackAll() => m_MotherControll?.BabyComeBackAll();

    public void ReMoveBabyFollow(int line, int place) => m_MotherControll?.RemoveBaby(line, place);

    public void StartThink() => m_ThinkControll?.ShowThink();

    public void StopThink() => m_ThinkControll?.HideThink();

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>How far the hand draws the stick out, well past its dead zone.</summary>
    const float StickReach = 260;

    /// <summary>
    /// A tap on a house in sight whose chick is still inside; else the stick drawn from the hen towards a chick that is free,
    /// or, with chicks behind her, towards the coop.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (p_IsEndGame || m_MotherControll is not { } hen || Node.Stage is not { } stage)
                return null;
            var view = Camera.Main.View;
            if (stage.AllInChildren<MN_Chicken_HouseDrum>().Find(drum => !drum.m_IsClickStart && view.Contains(drum.Node.XY)) is { } closed)
                return MoveHint.Tap(closed.Node);
            if (stage.AllInChildren<MN_Chicken_HouseRabbit>().Find(hutch => !hutch.m_IsOpenStart && view.Contains(hutch.Node.XY)) is { } shut)
                return MoveHint.Tap(shut.Node);
            var goal = hen.babies.Find(chick => chick.IsFree)?.Node.XY ?? (hen.lines.Any(line => line.Count > 0) ? coopArea.Center : (Vector2?)null);
            if (goal is not { } to || Vector2.Distance(to, hen.Node.XY) < 1)
                return null;
            return MoveHint.Drag(hen.Node.XY, hen.Node.XY + Vector2.Normalize(to - hen.Node.XY) * StickReach);
        }
    }

    public static int GetLayer(float y) => m_ValueLayer - (int)MathF.Truncate(y);

    /// <summary>A spot within 30 units of one of the coop's home places.</summary>
    public Vector2 GetPosAtHome()
    {
        var home = m_ListTransPosAtHome[Rand.Range(0, m_ListTransPosAtHome.Count)].XY;
        return new(Rand.Range(home.X - m_ValueRDAtHome, home.X + m_ValueRDAtHome),
            Rand.Range(home.Y - m_ValueRDAtHome, home.Y + m_ValueRDAtHome));
    }

    public void AddBaby(MN_Chicken_ChickenBaby baby)
    {
        m_ListbabyHome.Add(baby);
        AddBabyOnBoard(m_ListbabyHome.Count - 1);
    }

    public void AddBabyOnBoard(int index)
    {
        if (m_ListChickenBoard.Count == 0)
            return;
        if (index < m_ListChickenBoard.Count)
            m_ListChickenBoard[index].IsActive = true;
        if (m_ListChickenBoard.Count == index + 1)
        {
            FinishGame(BackDelay);
            EndGame();
            AudioManager.Play(TrumpetSound);
        }
    }

    /// <summary>The hen's lines, delivered at the coop: each chick counted once, however it came in.</summary>
    public void AddBabyHome(List<MN_Chicken_ChickenBaby> babies)
    {
        foreach (var baby in babies)
        {
            if (!baby.Node.IsAlive() || baby.m_IsAtHome)
                continue;
            baby.StopMoveTarget();
            AddBaby(baby);
        }
    }

    public void EndGame()
    {
        foreach (var baby in m_ListbabyHome)
            baby.Dance();
        if (m_MotherControll is { } hen)
        {
            hen.StartDance();
            StopThink();
        }
        StartEffectHome();
        StartEffectBoard();
    }

    /// <summary>How far below the screen's top edge the chick board reaches, and how high the coop's bursts rise above their point.</summary>
    const float BoardBottom = 185, BurstsRise = 300;

    void StartEffectHome()
    {
        if (m_EffectOnHomeChic is { } fireworks)
        {
            // Over the coop, but never so high that the bursts go off behind the board: on a wide screen the view is shorter.
            var underBoard = fireworks.ScreenToWorld(new(0, Screen.Height - BoardBottom)).Y - BurstsRise;
            fireworks.XY = new(fireworks.X, Math.Min(fireworks.Y, underBoard));
            fireworks.IsActive = true;
        }
        if (m_TransHomeChickken is { } coop)
            ScaleLoop(coop, 0.015f, 0.3f);
    }

    void StartEffectBoard()
    {
        foreach (var icon in m_ListChickenBoard)
            if (icon.IsActive)
                ScaleLoop(icon, 0.1f, 0.3f);
    }

    public static void ScaleLoop(Node target, float amount, float duration)
    {
        var scale = target.LocalScale;
        target.ScaleTo(new Vector3(scale.X + amount, scale.Y + amount, scale.Z), duration).Linear().Forever(LoopKind.BackAndForth);
    }
}

/// <summary>The yard's walls and edges as boxes; the walkers test their next step against them.</summary>
public sealed class ChickenYard
{
    /// <summary>
    /// Where walkers may stand. Its back edge lies 120 in front of the yard's fence: the trees and the beds stand at the fence's
    /// foot, and a hen who walked in among them would be drawn behind their crowns, and her head would reach up under the board.
    /// </summary>
    public Rect bounds = Rect.Between(new(-2300, -900), new(2300, 580));
    public readonly List<Rect> walls = [];

    /// <summary>Where no one may stand: a wall, or outside the yard.</summary>
    public bool Blocked(Vector2 point, float radius = 0)
    {
        if (!bounds.Contains(point))
            return true;
        foreach (var wall in walls)
            if (wall.Grown(radius).Contains(point))
                return true;
        return false;
    }
}

/// <summary>The hen's thought: a small dot, a larger one and a bubble with a chick, which grow one after the other and pulse.</summary>
public sealed class MN_Chicken_Think : Component
{
    public List<Node> m_ListThink = [];
    public bool m_IsShow;

    protected override void OnFirstFrame() => ShowThink();

    public void ShowThink()
    {
        Node.KillTweens();
        m_IsShow = true;
        m_ListThink[0].ScaleTo(new Vector3(0.05f * 10, 0.05f * 10, 1), 0.3f).Linear().Then(() =>
        {
            if (m_IsShow)
                m_ListThink[1].ScaleTo(new Vector3(0.1f * 10, 0.1f * 10, 1), 0.4f).Linear().Then(() =>
                {
                    if (m_IsShow)
                        m_ListThink[2].ScaleTo(new Vector3(1, 1, 1), 0.6f).Linear().Then(() =>
                        {
                            if (m_IsShow)
                                StartAnimThink();
                        });
                });
        });
    }

    public void StartAnimThink() =>
        Node.ScaleTo(new Vector3(1.01f, 1.01f, 1), 0.3f).Then(() => Node.ScaleTo(Vector3.One, 0.3f).Then(StartAnimThink));

    public void HideThink()
    {
        Node.KillTweens();
        m_IsShow = false;
        foreach (var part in m_ListThink)
        {
            part.KillTweens();
            part.ScaleTo(new Vector3(0, 0, 1), 0.5f);
        }
    }
}

/// <summary>A tree that sways a little whenever someone brushes past it.</summary>
public sealed class MN_Chicken_TreeEffect : Component
{
    public void StartAnim()
    {
        Node.KillTweens();
        Node.TurnTo(-0.3f, 0.3f).Then(() => Node.TurnTo(0.3f, 0.3f).Looped(2, LoopKind.BackAndForth)
            .Then(() => Node.TurnTo(0, 0.3f)));
    }
}

/// <summary>Sets a prop's draw order from its height, as the actors' is.</summary>
public sealed class MN_Chicken_SetLayerItem : Component
{
    public int m_ValueLayer = MN_Chicken_Manager.m_ValueLayer;

    public int GetLayer(float y) => m_ValueLayer - (int)MathF.Truncate(y);

    public void SetLayer()
    {
        foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
            visual.Order = GetLayer(Node.Y);
    }

    protected override void OnCreated() => SetLayer();
}

/// <summary>What the hen, her chicks and the bot share: facing left or right, and a draw order by height.</summary>
public abstract class MN_Chicken_ChickenControll : Component
{
    public enum DIRECTION { Left, Right }

    public DIRECTION direction = DIRECTION.Right;

    /// <summary>The figure that turns and is drawn in order.</summary>
    public RigView figure = null!;

    protected static MN_Chicken_Manager? Manager => MN_Chicken_Manager.ST_Instance;

    protected bool IsEndGame => Manager?.p_IsEndGame ?? true;

    public void UpdateDirection(Vector2 v)
    {
        if (v.X < 0 && direction != DIRECTION.Left)
            SetStateDirec(DIRECTION.Left);
        else if (v.X > 0 && direction != DIRECTION.Right)
            SetStateDirec(DIRECTION.Right);
    }

    public void SetStateDirec(DIRECTION d)
    {
        direction = d;
        var scale = figure.Node.LocalScale;
        var x = MathF.Abs(scale.X) * (d == DIRECTION.Right ? 1 : -1);
        figure.Node.LocalScale = scale with { X = x };
    }

    public void UpdateLayer()
    {
        var order = MN_Chicken_Manager.GetLayer(Node.Y);
        if (figure.Order != order)
            figure.Order = order;
    }

    protected void Play(Enum animation, bool loop = true) => figure.Play(animation.ToString(), loop);

    protected bool IsPlaying(Enum animation) => figure.Animation == animation.ToString();

    protected static Vector2 Direction(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The eight ways a chick runs off: the sideways and slanting ones, with up-right and down-right twice.</summary>
    protected static readonly Vector2[] Directions = [new(-1, 0), new(1, 0), new(1, 1), new(1, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    protected static Vector2 RandomDirection() => Vector2.Normalize(Directions[Rand.Range(0, Directions.Length)]);
}
