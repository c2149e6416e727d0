namespace Zingo.Common;

/// <summary>Waits for a bundle, then loads a scene beside the open ones or in their place.</summary>
public sealed class AssetBundleLoadLevelOperation(string bundle, string manifest, string scene, bool isAdditive)
    : AssetBundleLoadOperation
{
    SceneLoad? m_Request;

    public override bool IsDone => m_Request?.IsDone ?? HasFailed;

    public override bool Update()
    {
        if (m_Request is null && Await(bundle, manifest) is not null)
            m_Request = Scenes.LoadGradually(scene, mode: isAdditive ? SceneMode.Additive : SceneMode.Replace);
        return m_Request is null;
    }
}
