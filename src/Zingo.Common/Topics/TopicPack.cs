namespace Zingo.Common;

/// <summary>Names and opens the asset packs in which topics come.</summary>
public static class TopicPack
{
    /// <summary>The pack at a path: "Topics/Gameplay" and "Fruits" give "topics_gameplay_fruits".</summary>
    public static string NameOf(params string?[] path) => string.Join(
        '_', path.SelectMany(part => (part ?? "").Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))).ToLowerInvariant();

    /// <summary>Asks for a pack and hands over its records. One that cannot be had is logged, and nothing is handed over.</summary>
    public static IEnumerable<Wait> Open<T>(string name, Action<List<T>> opened)
    {
        var request = AssetPack.Fetch(name);
        yield return Wait.For(request);
        if (request.Result is not { } assets)
        {
            Log.Error($"Loaded assetbundle is null!  {name}");
            yield break;
        }
        foreach (var _ in assets.Where(asset => asset is not T))
            Log.Error("Content SO is null!");
        opened([.. assets.OfType<T>()]);
    }

    /// <summary>Opens the pack of a topic set's pictures, given the output folder of its UI part.</summary>
    public static IEnumerable<Wait> OpenChoices(string? outputFolder, Action<List<CTopicUISO>> opened) =>
        Open(NameOf(outputFolder), opened);
}
