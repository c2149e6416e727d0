namespace Zingo.Animals2;

/// <summary>The flamingo's game screen: the clock of its countdown and the menu button back to the river.</summary>
public sealed class CFlamingoCanvas : FishingCanvas<CFlamingoCanvas>
{
    CFlamingoManager? m_FlamingoManagerIns;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.FLAMINGO);

    protected override void Register()
    {
        m_FlamingoManagerIns = CFlamingoManager.Instance;
        m_FlamingoManagerIns?.OnUpdateCountdown = UpdateCountdown;
    }

    protected override void Release() => m_FlamingoManagerIns = null;
}
