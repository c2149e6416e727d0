/*
 * Passes clicks to the two-tap home button: a tap drops the floor's pending press, so lifting that
 * finger touches no dancer, and the confirmed tap loads the activity menu.
 */
namespace Zingo.Hub.Dancing;

/// <summary>The dance floor's home button, which takes two taps.</summary>
public sealed class CDancingUI : Component
{
    public TwoTapButton buttonHome = null!;

    public void OnClickHomeBtn() => buttonHome.Tap();

    protected override void OnCreated()
    {
        buttonHome.Tapped.Listen(static () => CDancingManager.Instance?.CancelMouseDown());
        buttonHome.Confirmed.Listen(static () =>
            Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, SceneTransitionType.Flash));
    }
}
