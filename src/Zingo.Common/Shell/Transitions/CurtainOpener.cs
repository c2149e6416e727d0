namespace Zingo.Common;

/// <summary>
/// Opens the curtain that the way into a scene closed, once the scene stands, unless the scene or one of its components
/// <see cref="IOpensTheCurtain"/>. Every scene that is loaded in place of others has one by itself.
/// </summary>
public sealed class CurtainOpener : Component
{
    // At the first frame every component of the scene has been created, and with them the managers made on demand.
    protected override void OnFirstFrame()
    {
        if (Node.Stage is { } stage && (stage.Scene is IOpensTheCurtain || stage.GetInChildren<IOpensTheCurtain>(includeInactive: true) is not null))
            return;
        CSceneTransitionManager.Existing?.CloseAllTransitions();
    }
}
