namespace Zingo.Engine;

/// <summary>Changes scenes by name. A request returns at once, the load happens at the frame's end, and the last request wins.</summary>
public static class Scenes
{
    /// <summary>The current scene's name; empty before the first load.</summary>
    public static string ActiveName => World.Stage.Name;

    public static Scene? Active => World.Stage.Scene;

    /// <summary>Raised once a new scene's components have been created.</summary>
    public static Signal<Scene> Loaded => Game.Current.Scenes.Loaded;

    /// <summary>Raised with the name of a scene that was asked for and does not exist.</summary>
    public static Signal<string> Refused => Game.Current.Scenes.Refused;

    public static bool Exists(string name) => SceneLoader.Find(name) is not null;

    public static void Load(string name) => Game.Current.Scenes.Request(name);

    /// <summary>Loads a scene that the catalogue need not know.</summary>
    public static void Load(Scene scene) => Game.Current.Scenes.Request(scene);

    /// <summary>Starts a load that takes a few frames and, when held, waits at progress 0.9 until it is released.</summary>
    public static SceneLoad LoadGradually(string name, bool held = false) => new(name) { IsHeld = held };

    /// <summary>Opens "Name" or "Name:Entry" inside this call, with the choices that a child's way there would have left.</summary>
    /// <remarks>For hosts, between frames.</remarks>
    public static void Open(string nameAndEntry)
    {
        var parts = nameAndEntry.Split(':', 2);
        var entry = parts.ElementAtOrDefault(1);
        var scene = SceneLoader.Find(parts[0]);
        if (scene is null || (entry is not null && !scene.Entries.Contains(entry)))
            Log.Missing("scene", nameAndEntry);
        else
            Open(scene, entry);
    }

    /// <inheritdoc cref="Open(string)"/>
    public static void Open(Scene scene, string? entry = null)
    {
        scene.Prepare(entry);
        Load(scene);
        Game.Current.Scenes.LoadRequested();
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IPending
{
    const float HeldProgress = 0.9f;

    internal SceneLoad(string name) => Scheduler.Run(Steps(name));

    public bool IsHeld { get; set; }
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    IEnumerable<Wait> Steps(string name)
    {
        for (var frame = 1; frame <= Request.LocalFrames; frame++)
        {
            yield return Wait.Frame;
            Progress = frame == Request.LocalFrames ? HeldProgress : HeldProgress * frame / Request.LocalFrames;
        }
        while (IsHeld)
            yield return Wait.Frame;
        Scenes.Load(name);
        yield return Wait.Frame;
        (Progress, IsDone) = (1, true);
    }
}
