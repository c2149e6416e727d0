namespace Zingo.Alphabet;

/// <summary>A soft light of the word's colour that its mover sweeps over the card.</summary>
public sealed class PointLightControll : Component
{
    public MoveObjControll? m_MoveControll;

    public void SetColor(Color color) => Node.Tint(color);

    public void MoveLoopDefault() => m_MoveControll?.MoveLoopDefault();

    public void SetColorAndMoveDefault(Color color)
    {
        SetColor(color);
        MoveLoopDefault();
    }
}

/// <summary>
/// Moves its node between two markers: options 1 and 2 go from the start to the end, rest 0.7 s and go again; option 3
/// goes to and fro for ever.
/// </summary>
public sealed class MoveObjControll : Component
{
    public Node? m_TransStart, m_TransEnd;
    public float m_TimeSpeed = 1;
    public int m_Option;

    public void MoveLoopDefault()
    {
        StopMove();
        switch (m_Option)
        {
            case 1:
            case 2:
                MoveOption1();
                break;
            case 3:
                MoveOption3();
                break;
        }
    }

    public void StopMove() => Node.KillTweens();

    public void MoveOption1()
    {
        if (Leg() is { } leg)
            leg.Then(() => GameUtils.WaitCallAction(0.7f, MoveOption1, FlashcardManager.KillTag));
    }

    public void MoveOption2() => MoveOption1();

    public void MoveOption3() => Leg()?.Forever(LoopKind.BackAndForth);

    Tween? Leg()
    {
        if (m_TransStart is not { } start || m_TransEnd is not { } end)
            return null;
        Node.Position = start.Position;
        return Node.MoveTo(end.Position, m_TimeSpeed).Linear().For(Node);
    }

    protected override void OnDestroyed() => Scheduler.Kill(FlashcardManager.KillTag);
}
