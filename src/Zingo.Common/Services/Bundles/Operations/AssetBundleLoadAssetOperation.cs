namespace Zingo.Common;

/// <summary>The loading of one asset.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    public abstract object? GetAsset();

    public T? GetAsset<T>() where T : class => GetAsset() as T;
}

/// <summary>Waits for a bundle, then loads an asset out of it.</summary>
public class AssetBundleLoadAssetOperationFull(string bundle, string manifest, string asset, Type type)
    : AssetBundleLoadAssetOperation
{
    Request<object>? m_Request;

    public override bool IsDone => m_Request?.IsDone ?? HasFailed;

    public override object? GetAsset() => m_Request?.Result;

    public override bool Update() => (m_Request ??= Await(bundle, manifest)?.LoadAssetAsync(asset, type)) is null;
}

/// <summary>Waits for a manifest's file, then reads it.</summary>
public sealed class AssetBundleLoadManifestOperation(string bundle, string manifest, string asset, Type type)
    : AssetBundleLoadAssetOperationFull(bundle, manifest, asset, type)
{
    public BundleManifest? GetManifest() => GetAsset<BundleManifest>();

    public override bool Update() => base.Update() || !IsDone;
}

/// <summary>Stands in for the loading of an asset that is already at hand.</summary>
public sealed class AssetBundleLoadAssetOperationSimulation(object simulated) : AssetBundleLoadAssetOperation
{
    public override bool IsDone => true;

    public override object GetAsset() => simulated;

    public override bool Update() => false;
}
