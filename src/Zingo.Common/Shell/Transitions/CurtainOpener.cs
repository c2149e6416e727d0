namespace Zingo.Common;

/// <summary>Opens the curtain that the way into a scene closed, as soon as the scene stands: for a scene with nothing to load first.</summary>
public sealed class CurtainOpener : Component
{
    protected override void OnCreated() => CSceneTransitionManager.Instance.CloseAllTransitions();
}
