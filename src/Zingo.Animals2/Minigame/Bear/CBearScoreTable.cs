namespace Zingo.Animals2;

/// <summary>The bear's board on its post by the river, counting the fish thrown out up to the twenty that win.</summary>
public sealed class CBearScoreTable : FishingScoreTable
{
    CBearManager? m_FlamingoManager;

    protected override string ScoreChild => "score";

    protected override bool Register()
    {
        if (CBearManager.Instance is not { } manager)
            return false;
        m_FlamingoManager = manager;
        m_RequiredScore = manager.p_RequiredScore;
        manager.OnUpdateScore = UpdateScore;
        return true;
    }

    protected override void OnDestroyed() => m_FlamingoManager = null;
}
