namespace Zingo.Animals2;

/// <summary>The flamingo's game screen: the clock of its countdown and the menu button back to the river.</summary>
public sealed class CFlamingoCanvas : FishingCanvas
{
    static readonly Slot<CFlamingoCanvas?> instance = new();

    CFlamingoManager? m_FlamingoManagerIns;

    public static CFlamingoCanvas? Instance => instance.Value.OrNull();

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.FLAMINGO);

    protected override bool Claim()
    {
        if (Instance is not null)
            return false;
        instance.Value = this;
        return true;
    }

    protected override void Register()
    {
        m_FlamingoManagerIns = CFlamingoManager.Instance;
        m_FlamingoManagerIns?.OnUpdateCountdown = UpdateCountdown;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        instance.Value = null;
        (m_FlamingoManagerIns, m_TimeValue) = (null, null);
    }
}
