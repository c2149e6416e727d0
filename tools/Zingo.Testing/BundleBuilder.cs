using Zingo.Common;

namespace Zingo.Testing;

/// <summary>Builds the static files of a content server from the running game's configuration and content.</summary>
/// <remarks>
/// A bundle holds every file below its pack's "BaseAssetPath" that is named, or lies in a folder that is named, like the last
/// part of the bundle's path ("dog" also takes "dog-tail"). A bundle that is named after a scene also names that scene.
/// </remarks>
public static class BundleBuilder
{
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>Writes every delivery's bundles and all manifests for each platform, and lists the bundles.</summary>
    public static List<(string Manifest, string Bundle, int Files)> Build(string folder)
    {
        var bundles = (
            from delivery in CConfigManager.Instance.Asset_Delivery_Config?.AssetDeliveryInfoList ?? []
            from bundle in Utilities.GetDLCBundleNames(delivery.Asset_Delivery_Name ?? "") ?? []
            select bundle).Distinct().ToLookup(bundle => bundle.Value, bundle => (Name: bundle.Key, Files: FilesOf(bundle.Key)));
        foreach (var manifest in Enum.GetNames<ENumCollection.APP_MANIFEST_NAME>())
            Publish(folder, manifest, bundles[manifest].Select(bundle => (bundle.Name, ContentBundle.Pack(bundle.Files))));
        return [.. bundles.SelectMany(group => group.Select(bundle => (group.Key, bundle.Name, bundle.Files.Count)))];
    }

    /// <summary>Writes one group's archives, and then the manifest that announces them.</summary>
    public static void Publish(string folder, string manifest, IEnumerable<(string Name, byte[] Archive)> bundles)
    {
        OrderedDictionary<string, BundleManifest.Entry> listed = [];
        List<string> groups = [.. Utility.PlatformNames.Select(platform => Utility.FolderOf(manifest, platform))];
        string Place(string group, string name)
        {
            var path = Path.Combine(folder, Utility.VersionFolder, group, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return path;
        }

        foreach (var (name, archive) in bundles)
        {
            listed[name] = new(ContentBundle.HashOf(archive), []);
            groups.ForEach(group => File.WriteAllBytes(Place(group, name), archive));
        }
        groups.ForEach(group => File.WriteAllText(Place(group, group), new BundleManifest(listed).ToJson()));
    }

    static List<(string Name, byte[] Bytes)> FilesOf(string bundle)
    {
        var (config, name) = (CConfigManager.Instance, Utilities.GetOriginNameFromPath(bundle, '/'));
        var source = (config.PombyAppRuntimeAssetConfig?.AppRuntimeAssetInfoList ?? [])
            .Concat(config.StoryboardRuntimeAssetConfig?.STBRuntimeAssetInfoList ?? [])
            .FirstOrDefault(app => app.GetRuntimeAssetBundlePaths(isDLC: true, null).Contains(bundle))?.BaseAssetPath;
        List<(string, byte[])> files =
        [
            .. from file in source is null ? [] : Catalog.Current.List(source)
               where $"{file.Path}/".Contains($"/{name}/", AnyCase) || file.Name.StartsWith($"{name}-", AnyCase)
               select ($"{file}", file.ReadBytes()),
        ];
        if (Catalog.Current.Find<Scene>(name) is { } scene)
            files.Add((scene.Name + ContentBundle.SceneEnding, []));
        return files;
    }
}
