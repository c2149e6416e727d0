namespace Zingo.Animals2;

/// <summary>The bear's board on its post by the river, counting the fish thrown out up to the twenty that win.</summary>
public sealed class CBearScoreTable : FishingScoreTable
{
    CBearManager? m_FlamingoManager;

    protected override string ScoreChild => "score";

    protected override bool Register() => Register(m_FlamingoManager = CBearManager.Instance);

    protected override void OnDestroyed() => m_FlamingoManager = null;
}
