using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>The list of one group's bundles on the server: each one's version hash and what it needs.</summary>
public sealed class BundleManifest(OrderedDictionary<string, BundleManifest.Entry> bundles)
{
    public const string AssetName = "AssetBundleManifest";

    /// <summary>The most that a manifest may measure: a hundred bytes a bundle leaves room for thousands.</summary>
    public const int MostBytes = 1 << 20;

    public IEnumerable<string> Bundles => bundles.Keys;

    /// <summary>The bundles that are named "base.variant", listed once: a download looks through them every frame.</summary>
    public IReadOnlyList<string> BundlesWithVariant { get; } = [.. bundles.Keys.Where(name => name.Contains('.'))];

    /// <summary>Null for a text that is no manifest, or that has an unsafe name or a malformed hash in it.</summary>
    public static BundleManifest? Parse(string text)
    {
        var listed = Json.Parse(text)["Bundles"];
        OrderedDictionary<string, Entry> bundles = [];
        foreach (var (name, bundle) in listed.Entries)
        {
            var entry = bundles[name] = new(bundle["Hash"].Text ?? "", bundle["Dependencies"].Texts ?? []);
            if (!ContentBundle.IsHash(entry.Hash) || !entry.Dependencies.Append(name).All(ContentBundle.IsSafeName))
                return null;
        }
        return listed.IsObject ? new(bundles) : null;
    }

    public string? HashOf(string bundle) => bundles.GetValueOrDefault(bundle)?.Hash;

    public string[] DirectDependenciesOf(string bundle) => bundles.GetValueOrDefault(bundle)?.Dependencies ?? [];

    public string[] AllDependenciesOf(string bundle)
    {
        List<string> found = [bundle];
        for (var next = 0; next < found.Count; next++)
            found.AddRange([.. DirectDependenciesOf(found[next]).Except(found)]);
        return [.. found.Skip(1)];
    }

    public string ToJson() => new JsonObject
    {
        ["Bundles"] = new JsonObject(bundles.Select(bundle => KeyValuePair.Create<string, JsonNode?>(bundle.Key, new JsonObject
        {
            ["Hash"] = bundle.Value.Hash,
            ["Dependencies"] = new JsonArray([.. bundle.Value.Dependencies]),
        }))),
    }.ToString();

    /// <summary>One bundle's version, and the bundles that it needs directly.</summary>
    public sealed record Entry(string Hash, string[] Dependencies);
}
