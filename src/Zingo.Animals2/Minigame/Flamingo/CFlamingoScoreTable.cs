namespace Zingo.Animals2;

/// <summary>The flamingo's board on its post: the shrimps caught since the last bomb fish, up to the ten that win.</summary>
public sealed class CFlamingoScoreTable : FishingScoreTable
{
    CFlamingoManager? m_FlamingoManager;

    protected override string ScoreChild => "scoreValue";

    protected override bool Register()
    {
        if (!Register(m_FlamingoManager = CFlamingoManager.Instance))
            return false;
        m_FlamingoManager?.OnResetScore = ResetScore;
        return true;
    }

    /// <summary>A bomb fish: back to nothing.</summary>
    public void ResetScore()
    {
        if (m_ScoreTM is null)
            return;
        m_CurScore = 0;
        Show();
    }

    protected override void OnDestroyed() => m_FlamingoManager = null;
}
