namespace Zingo.Animals2;

/// <summary>The turtle race's screen layer: the lives and the count of obstacles passed, and the menu button back to the river.</summary>
public sealed class CTurtleCanvas : GameCanvas<CTurtleCanvas>
{
    TextView? m_TextMesh;
    TextView? m_TimeValue;
    TextView? m_LiveValue;

    protected override MinigameManager? Manager => CMNG_TurtleManager.Instance;

    /// <summary>The lives, never below none.</summary>
    public void UpdateLive(int liveLeft) => m_LiveValue?.Text = $"x {Math.Max(liveLeft, 0)}";

    public void UpdateScore(int score)
    {
        var required = CMNG_TurtleManager.Instance?.p_PassedObstacleRequired ?? 0;
        m_TextMesh?.Text = $"{score} / {required}";
    }

    /// <summary>Minutes and seconds, each of two digits; whole hours are dropped.</summary>
    public static string TimeText(float curTime)
    {
        var seconds = (int)Math.Max(curTime, 0);
        return $"{seconds / 60 % 60:00}:{seconds % 60:00}";
    }

    public void UpdateTime(float curTime) => m_TimeValue?.Text = TimeText(curTime);

    protected override void FindParts()
    {
        base.FindParts();
        var score = Node.Find("Score");
        m_TextMesh = score?.Find("Value")?.Get<TextView>() ?? score?.Get<TextView>();
        m_TimeValue = Node.Find("Time/Value")?.Get<TextView>();
        m_LiveValue = Node.Find("Live/Value")?.Get<TextView>();
    }
}

/// <summary>The finish's diamond: it jumps in, pulses, flies off shrinking, and then come fireworks and a trumpet.</summary>
public sealed class CTurtleEffectControll : Component
{
    public Node? m_Diamond;
    public Node? m_PosStart, m_PosActive, m_PosEnd;
    public Node? m_EffectDiamond;
    public Node? m_EffectFireWork;
    public float m_TimeActiveEffectDia = 0.7f;
    public float m_TimeEndEffectDia = 1.3f;

    protected override void OnFirstFrame()
    {
        if (m_Diamond is not { } diamond || m_PosStart is null)
            return;
        diamond.Position = m_PosStart.Position;
        diamond.IsActive = true;
        if (m_PosActive is null)
            return;
        var scale = diamond.LocalScale;
        diamond.JumpTo(m_PosActive.Position, 100, m_TimeActiveEffectDia).Then(() =>
        {
            m_EffectDiamond?.IsActive = true;
            diamond.ScaleTo(scale * 1.05f, 0.2f).Linear().Looped(8, LoopKind.BackAndForth).Then(() =>
            {
                if (m_PosEnd is { } end)
                    diamond.MoveTo(end.Position, m_TimeEndEffectDia);
                diamond.ScaleTo(Vector3.Zero, m_TimeEndEffectDia).Then(() =>
                {
                    m_EffectFireWork?.IsActive = true;
                    AudioManager.Play("Victory-Trumpet");
                });
            });
        });
    }
}
