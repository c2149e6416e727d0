namespace Zingo.Animals2;

/// <summary>The board that counts the eaten fruits, and at the goal ends the game.</summary>
public sealed class CScoreTable : Component
{
    TextView? m_ScoreTM;
    CHippoManager? m_HippoManagerIns;

    public Action? OnFinishGame { get; set; }

    public int CurScore { get; private set; } = -1;

    /// <summary>The goal, taken from the manager as the board first shows itself.</summary>
    public int RequiredScore { get; set; }

    public void Init()
    {
        m_HippoManagerIns = CHippoManager.Instance;
        if (m_HippoManagerIns is null)
            return;
        (RequiredScore, CurScore) = (m_HippoManagerIns.p_RequiredScore, -1);
        if (Node.Find("score")?.Get<TextView>() is not { } text)
            return;
        m_ScoreTM = text;
        m_HippoManagerIns.OnUpdateScore = UpdateScore;
    }

    public void UpdateScore()
    {
        if (m_ScoreTM is null)
            return;
        CurScore++;
        m_ScoreTM.Text = CurScore.ToString(CultureInfo.InvariantCulture);
        if (CurScore > 0)
            Node.Find("Badge")?.PunchScale(new Vector3(0.15f), 0.4f);
        if (CurScore == RequiredScore)
            OnFinishGame?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        Init();
        UpdateScore();
    }
}
