namespace Zingo.Common;

/// <summary>The asset pack that the splash opens the island from. It holds every scene that ships with the app.</summary>
sealed class ScenePack() : AssetPack("Scenes", () => Catalog.Current.All<Scene>());
