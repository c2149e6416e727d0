namespace Zingo.Common;

/// <summary>
/// Opens the curtain that the way into a scene closed, once the scene stands, unless the scene or one of its components
/// <see cref="IOpensTheCurtain"/>. Every scene that is loaded in place of others has one by itself. Until the curtain has
/// opened, the scene takes no touches.
/// </summary>
public sealed class CurtainOpener : Component
{
    // At the first frame every component of the scene has been created, and with them the managers made on demand.
    protected override void OnFirstFrame()
    {
        // The curtain switched touches off on the scene before, and the new one starts with them on: they stay off until the
        // curtain has opened, so that a tap made while it still covers the screen does not act in the scene it uncovers.
        if (CSceneTransitionManager.Existing is { IsClosed: true } && !CGameMasterInput.AllowMasterInput)
            PointerEvents.Enabled = false;
        if (Node.Stage is { } stage && (stage.Scene is IOpensTheCurtain || stage.GetInChildren<IOpensTheCurtain>(includeInactive: true) is not null))
            return;
        CSceneTransitionManager.Existing?.CloseAllTransitions();
    }
}
