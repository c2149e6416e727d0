namespace Zingo.Engine;

/// <summary>Owns one game's stages and swaps the scene's at the end of a frame.</summary>
sealed class SceneLoader(Game game)
{
    Scene? requested;

    public Stage Stage { get; private set; } = new Stage("", null).Wake();
    public Stage Persistent { get; } = new Stage("Persistent", null).Wake();
    public Signal<Scene> Loaded { get; } = new();
    public Signal<string> Refused { get; } = new();
    public double LoadedAt { get; private set; }

    public static Scene? Find(string name) =>
        Catalog.Current.Find<Scene>(name) is { } scene && (!scene.IsForDevelopers || Game.Current.Options.DeveloperMode) ? scene : null;

    public void Request(string name)
    {
        if (Find(name) is { } scene)
        {
            Request(scene);
            return;
        }
        Log.Missing("scene", name);
        Refused.Raise(name);
    }

    public void Request(Scene scene) => requested = scene;

    public void LoadRequested()
    {
        if (requested is not { } scene)
            return;
        requested = null;
        Stage.DestroyNow();
        Stage = new Stage(scene.Name, scene);
        LoadedAt = game.Clock.Now;
        Game.Guard(Stage, scene.BuildOn);
        Stage.Wake();
        Loaded.Raise(scene);
    }

    public void DestroyEverything()
    {
        Stage.DestroyNow();

        // The last callbacks may still look around, or make something, in a scene.
        Stage = new Stage("", null).Wake();
        Persistent.DestroyNow();
    }
}
