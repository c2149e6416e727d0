namespace Zingo.Common;

/// <summary>Waits for a bundle, then loads a scene in place of the open one.</summary>
public sealed class AssetBundleLoadLevelOperation(string bundle, string manifest, string scene) : AssetBundleLoadOperation
{
    SceneLoad? m_Request;

    public override bool IsDone => m_Request?.IsDone ?? HasFailed;

    public override bool Update() => (m_Request ??= Await(bundle, manifest) is null ? null : Scenes.LoadGradually(scene)) is null;
}
