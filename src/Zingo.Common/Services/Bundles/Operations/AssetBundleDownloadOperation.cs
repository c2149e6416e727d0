namespace Zingo.Common;

/// <summary>One bundle's arrival, which ends with the bundle or with an error.</summary>
public abstract class AssetBundleDownloadOperation(string bundle, string manifest) : AssetBundleLoadOperation
{
    bool done;

    public string assetBundleName => bundle;
    public string manifestName => manifest;
    public LoadedAssetBundle? assetBundle { get; protected set; }
    public ASSET_DELIVERY_ERROR_TYPE error { get; protected set; }

    /// <summary>Whether the error would come again from the same server, for the version named by <see cref="hash"/>.</summary>
    public bool isLasting { get; protected set; }

    public string? hash { get; protected set; }
    public override bool IsDone => done;

    protected abstract bool downloadIsDone { get; }

    public abstract string GetSourceURL();

    public abstract float GetDownloadProgress();

    public override bool Update()
    {
        if (!done && downloadIsDone)
        {
            FinishDownload();
            done = true;
        }
        return !done;
    }

    protected abstract void FinishDownload();
}

/// <summary>A bundle's arrival from the server or the cache.</summary>
public sealed class AssetBundleDownloadFromWebOperation(string bundle, string manifest, BundleTransfer www)
    : AssetBundleDownloadOperation(bundle, manifest)
{
    protected override bool downloadIsDone => www.IsDone;

    public override string GetSourceURL() => www.Address;

    public override float GetDownloadProgress() => www.Progress;

    protected override void FinishDownload()
    {
        (assetBundle, error, hash) = (www.Bundle is { } arrived ? new(arrived) : null, www.Error, www.Hash);
        isLasting = error != ASSET_DELIVERY_ERROR_TYPE.NONE && www.IsLasting;
        if (error != ASSET_DELIVERY_ERROR_TYPE.NONE)
        {
            Engine.Log.Warning($"[AssetBundleManager] \"{assetBundleName}\" did not arrive from {www.Address}: {www.Failure}"
                + (isLasting && hash is not null ? " It is not asked for again until its manifest gives another version." : ""));
        }
    }
}
