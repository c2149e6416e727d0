using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers;

/// <summary>
/// The pack's parents' gate before anything that leads out of the app: Mechanics' <see cref="VerifyScreen"/>, the two-hand
/// hold gate over the scene, with the pack's close sound. While it shows, the number menu takes no touch; passing it runs
/// the caller's action, closing it the caller's close.
/// </summary>
public static class VerifyScreenPomby123_New
{
    public const string NodeName = VerifyScreen.NodeName;

    /// <summary>Whether the gate shows.</summary>
    public static bool IsShown => VerifyScreen.IsShowing;

    public static void ShowVerify(Action? callBack, Action<bool>? closeCallback)
    {
        var menu = World.Find<MenuCtrl>();
        menu?.EnableControl(false);
        VerifyScreen.Instance.ShowVerify(() =>
        {
            menu?.EnableControl(true);
            callBack?.Invoke();
        }, () =>
        {
            closeCallback?.Invoke(true);
            menu?.EnableControl(true);
        }, closeSound: SoundConfigData.Current.m_CloseBtnX);
    }
}
