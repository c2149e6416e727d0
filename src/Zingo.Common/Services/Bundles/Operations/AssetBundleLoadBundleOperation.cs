namespace Zingo.Common;

/// <summary>The loading of a whole bundle.</summary>
public abstract class AssetBundleLoadBundleOperation : AssetBundleLoadOperation
{
    public abstract ContentBundle? GetBundle();
}

/// <summary>Waits for a bundle and hands it over as it is.</summary>
public sealed class AssetBundleLoadBundleOnlyOperationFull(string bundle, string manifest) : AssetBundleLoadBundleOperation
{
    ContentBundle? m_LoadedBundle;

    public override bool IsDone => m_LoadedBundle is not null || HasFailed;

    public override ContentBundle? GetBundle() => m_LoadedBundle;

    public override bool Update() => (m_LoadedBundle ??= Await(bundle, manifest)) is null;
}
