namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// How the older packs go from one of their scenes to the next: behind a flash of the curtain. It keeps the name of the
/// scene last asked for, which a pack's end panel plays again.
/// </summary>
public static class SceneController
{
    static readonly Slot<string?> Current = new(() => null);

    /// <summary>The scene last asked for through <see cref="LoadNextScene"/>, if any.</summary>
    public static string? CurrentScene => Current.Value;

    /// <summary>Covers the screen with a flash and loads the named scene behind it.</summary>
    public static void LoadNextScene(string name)
    {
        Current.Value = name;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(name), SceneTransitionType.Flash);
    }
}
