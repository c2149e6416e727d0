namespace Zingo.Engine;

/// <summary>A named set of assets (topic items, pictures, scenes) that ships with the app and is asked for as a whole.</summary>
/// <param name="name">What the game asks for.</param>
/// <param name="contents">Lists the assets; called on the game's thread for each request.</param>
public class AssetPack(string name, Func<IEnumerable<object>> contents) : INamed
{
    public string Name => name;

    /// <summary>Asks for a pack's assets, which arrive a few frames later, as does the error for a pack that cannot be had.</summary>
    public static Request<IReadOnlyList<object>> Fetch(string name) => Request.Local<IReadOnlyList<object>>(
        () => Game.Current.Options.IsPackBroken?.Invoke(name) is true ? null : Catalog.Current.Find<AssetPack>(name)?.Open(),
        error: $"The asset pack \"{name}\" is not available.");

    /// <summary>The pack's assets, at once.</summary>
    public IReadOnlyList<object> Open() => [.. contents()];
}
