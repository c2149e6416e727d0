using static Zingo.Animals2.CMNG_TurtleManager;
using static Zingo.Animals2.CTurtleController;

namespace Zingo.Animals2;

/// <summary>What the arrow and the boat share: their type, their picture, their lane and the test of a turtle that meets
/// them in that lane.</summary>
public abstract class TurtleBooster : Component
{
    public ObjectType m_ObjectType;
    public Visual? m_SpriteRenderer;

    CMNG_TurtleManager? m_TurtleManagerIns;
    HitBox? m_Col2D;
    WaterLane m_CurWaterLane;

    public ObjectType Type => m_ObjectType;

    protected CTurtleController? Turtle => m_TurtleManagerIns?.TurtleController;

    protected bool TouchesInLane(CTurtleController? turtle) =>
        ObstacleChart.Touches(m_Col2D, turtle, m_CurWaterLane, m_CurWaterLane);

    protected override void OnFirstFrame()
    {
        m_TurtleManagerIns = CMNG_TurtleManager.Instance;
        m_CurWaterLane = FindCurLane(Node);
        m_Col2D = Node.Get<HitBox>();
    }
}

/// <summary>An arrow in the water: a turtle that swims over it in its lane shoots ahead for a second, and nothing hurts it.</summary>
public sealed class CTurtleArrow : TurtleBooster
{

    protected override void OnUpdate()
    {
        var turtle = Turtle;
        if (TouchesInLane(turtle))
            turtle!.CollideWithArrowBooster(TurtleAnim.Turtle_Swim_Fun);
        m_SpriteRenderer?.Order = ObstacleChart.OrderOf(FindCurLane(Node), 0);
    }
}

/// <summary>A boat: a turtle that reaches it in its lane rides up its curve and is thrown off into the air.</summary>
public sealed class CTurtleBoat : TurtleBooster
{
    public List<Visual> p_WaterCoverList = [];
    public TestBezier? p_TestBezier;

    protected override void OnUpdate()
    {
        var turtle = Turtle;
        if (p_TestBezier is { p_TargetTrans: null } follower && TouchesInLane(turtle))
        {
            follower.ResetVariable();
            follower.p_TargetTrans = turtle!.Node;
            turtle.CollideWithBoatBooster(TurtleAnim.Turtle_Jump, follower);
            AudioManager.Play("Enjoy-Wiii-B");
            AudioManager.Play("Boost-Feel-Good-2");
        }
        var order = ObstacleChart.OrderOf(FindCurLane(Node), 0);
        m_SpriteRenderer?.Order = order;
        foreach (var cover in p_WaterCoverList)
            cover.Order = order + 1;
    }
}
