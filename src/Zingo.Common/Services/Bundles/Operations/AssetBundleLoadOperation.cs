namespace Zingo.Common;

/// <summary>Work on a bundle that the manager advances once a frame, and that a routine can wait for.</summary>
public abstract class AssetBundleLoadOperation : IPending
{
    public abstract bool IsDone { get; }

    /// <summary>Why there is nothing to be had, if so.</summary>
    public ASSET_DELIVERY_ERROR_TYPE Error { get; private set; }

    protected bool HasFailed => Error != ASSET_DELIVERY_ERROR_TYPE.NONE;

    /// <returns>True while it has to be updated again.</returns>
    public abstract bool Update();

    /// <summary>The bundle once it has arrived; notes its error meanwhile.</summary>
    protected ContentBundle? Await(string bundle, string manifest)
    {
        var loaded = AssetBundleManager.GetLoadedAssetBundle(bundle, manifest, out var error);
        Error = error;
        return loaded?.m_AssetBundle;
    }
}
