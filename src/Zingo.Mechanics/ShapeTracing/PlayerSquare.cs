using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>
/// The character of the square: it says its name when tapped, and its followers catch up and vanish at the end.
/// </summary>
public class PlayerSquare : PlayerBaseShapes, ITapHandler
{
    const int CatchUpPoints = 2;

    public PathCreating m_Path = null!;
    public List<Node> m_FollowObject = [];

    FollowerTrain followers = null!;
    bool m_isDrawGameEnd;

    /// <summary>The points from one follower to the next.</summary>
    public int DistanceFollow { get; set; } = 30;

    protected virtual string Voice => "Shape-Square";

    public void OnTap(Pointer pointer)
    {
        AudioManager.Instance.KillWorker(Voice);
        AudioManager.Play(Voice);
    }

    protected override void Init()
    {
        base.Init();
        followers = new(m_Path.LinePointList, m_FollowObject);
        m_DrawGame.OnAutoPlayEnd += followers.Gather;
        m_DrawGame.OnEndPlay += () => m_isDrawGameEnd = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_isDrawGameEnd)
            followers.Follow(Node.XY, DistanceFollow, allowedJump: m_Path.LinePointList.Count);
    }

    protected override void PlayerLastGame()
    {
        if (!followers.CatchUp(CatchUpPoints))
            return;
        GameUtils.DeactiveAll(m_FollowObject);
        CallEnd();
    }
}

/// <summary>The character of the rectangle, whose followers keep close and stay where they stop.</summary>
public sealed class PlayerRectangle : PlayerSquare
{
    public PlayerRectangle() => DistanceFollow = 6;

    protected override string Voice => "Shape-Rectangle";

    protected override void PlayerLastGame() => CallEnd();
}
