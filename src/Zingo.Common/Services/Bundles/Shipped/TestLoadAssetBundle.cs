namespace Zingo.Common;

/// <summary>In developer mode, shows one object out of a shipped bundle, to check that bundle by eye.</summary>
public sealed class TestLoadAssetBundle : Component
{
    public string assetBundleName = "pombyapps_dududezuredoz_runtime_assets_";

    protected override void OnFirstFrame()
    {
        if (!Game.Current.Options.DeveloperMode)
            return;
        if (Catalog.Current.Find<AssetPack>(BundlePath.Of(isDLC: false, assetBundleName)) is { } bundle)
            bundle.Open().OfType<Template>().FirstOrDefault(template => template.Name == "EggFull_Ink")
                ?.Spawn(null, Vector3.Zero);
        else
            Log.Error("Loaded asset bundle is null!");
    }
}
