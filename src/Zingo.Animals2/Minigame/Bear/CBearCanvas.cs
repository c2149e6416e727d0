namespace Zingo.Animals2;

/// <summary>The bear's game screen: the clock of its countdown and the menu button back to the glade.</summary>
public sealed class CBearCanvas : FishingCanvas<CBearCanvas>
{
    CBearManager? m_BearManagerIns;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.BEAR);

    protected override void Register()
    {
        m_BearManagerIns = CBearManager.Instance;
        m_BearManagerIns?.OnUpdateCountdown = UpdateCountdown;
    }

    protected override void Release() => m_BearManagerIns = null;
}
