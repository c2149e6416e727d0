/*
 * Passes each call from a clip on to the one CSceneTransitionManager, so the clips' timing decides
 * when the waiting action runs and when the bot and the threats come and go. Input is switched
 * here directly.
 */
namespace Zingo.Common;

/// <summary>What the curtains' clips call as they play.</summary>
public sealed class CSceneTransitionEvent : Component
{
    static CSceneTransitionManager Manager => CSceneTransitionManager.Instance;

    public void OnCompleteTransition() => Manager.TriggerTransitionComplete();

    /// <summary>
    /// Both switches change together, so a clip that calls this relies on a later OnEnableUserInput
    /// to restore both.
    /// </summary>
    public void OnDisableUserInput() => PointerEvents.Enabled = CGameMasterInput.AllowMasterInput = false;

    public void OnEnableUserInput() => PointerEvents.Enabled = CGameMasterInput.AllowMasterInput = true;

    public void OnShowThreat() => Manager.ShowThreat();

    public void OnHideThreat() => Manager.HideThreat();

    public void OnShowCharAnim() => Manager.ShowChar();

    public void OnHideCharAnim() => Manager.HideChar();

    public void RandomFlashTransitionColor() => Manager.RandomFlashTransitionColor();
}
