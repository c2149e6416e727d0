namespace Zingo.Animals2;

/// <summary>The bear's game screen: the clock of its countdown and the menu button back to the glade.</summary>
public sealed class CBearCanvas : FishingCanvas
{
    static readonly Slot<CBearCanvas?> instance = new();

    CBearManager? m_BearManagerIns;

    public static CBearCanvas? Instance => instance.Value.OrNull();

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.BEAR);

    protected override bool Claim()
    {
        if (Instance is not null)
            return false;
        instance.Value = this;
        return true;
    }

    protected override void Register()
    {
        m_BearManagerIns = CBearManager.Instance;
        m_BearManagerIns?.OnUpdateCountdown = UpdateCountdown;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        instance.Value = null;
        (m_BearManagerIns, m_TimeValue) = (null, null);
    }
}
