namespace Zingo.Common;

/// <summary>
/// The asset pack that the splash opens the island from. It holds every scene that ships with the app, by name: a scene is
/// made when it is loaded, and a pack's code when one of its scenes is.
/// </summary>
sealed class ScenePack() : AssetPack("Scenes", () => Catalog.Current.Names<Scene>().Select(name => new ListedScene(name)));
