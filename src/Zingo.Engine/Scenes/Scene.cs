namespace Zingo.Engine;

/// <summary>The description of a scene. Deriving from it, or listing it in an <see cref="IFamily{T}"/>, is all it takes to be found.</summary>
/// <remarks>
/// A load destroys the old scene, builds the new one dormant, then creates its components in order of declaration; their
/// first frames follow at the start of the next frame.
/// </remarks>
public abstract class Scene(string name) : INamed
{
    public string Name => name;

    /// <summary>The content folder in which the scene's pictures, sounds and configuration are looked up first: "hub" for Zingo.Hub.</summary>
    public virtual string Area => ContentArea.Of(GetType().Assembly);

    /// <summary>
    /// The names or paths of what a child taps to leave. Whichever of them can be touched, the first for choice, is tapped
    /// again and again until the scene is left. Empty for a scene that ends by itself or is the app's home. Unless a scene
    /// says otherwise, it is whatever the open scene has marked as a <see cref="SceneExit"/>.
    /// </summary>
    public virtual IReadOnlyList<string> Exit =>
        Game.CurrentOrNone?.Scenes.Open.FirstOrDefault(stage => stage.Scene == this) is { } stage
            ? [.. stage.AllInChildren<SceneExit>(includeInactive: true).Select(exit => exit.Node.Name).Distinct()]
            : [];

    /// <summary>The scene's variants, which tools and tests open as "Name:Entry".</summary>
    public virtual IReadOnlyList<string> Entries => [];

    /// <summary>
    /// Whether the pictures that the game asks for while this scene is open stay for the rest of the game, instead of going
    /// with the scene: for the app's home, to which a child comes back between everything else, so that it reads nothing again.
    /// </summary>
    public virtual bool KeepsPictures => false;

    /// <summary>
    /// Content folders whose drawings a gradual load of the scene reads on other cores while it counts its frames, so that the
    /// build finds them read. They are kept for good, so this suits a scene that <see cref="KeepsPictures"/>, and folders that it
    /// draws nearly all of.
    /// </summary>
    public virtual IReadOnlyList<string> DrawingFolders => [];

    /// <summary>
    /// Whether, left alone, the scene shows nothing but idle motion, such as swaying, drifting and twinkling, so that a host
    /// may draw it less often once it idles. Every scene does, unless it says otherwise: what a child follows on its way, a
    /// tween, a one-shot, a film, a body in flight or a camera on the move, keeps it awake by itself.
    /// </summary>
    public virtual bool IsCalmAtRest => true;

    /// <summary>
    /// Whether the scene, as it stands in this frame, is calm: by default <see cref="IsCalmAtRest"/>. A scene that is calm
    /// only in stretches, as one that plays a film and then waits for the child to choose, answers here from its stage, read
    /// once a frame. When it turns calm, what it then sets going is followed to its end as after a new scene.
    /// </summary>
    public virtual bool IsCalmNow(Stage stage) => IsCalmAtRest;

    /// <summary>
    /// Whether a film, a rig that plays its story once, still plays: shown, with its clip not yet at its end. A scene that
    /// plays one and then waits for a child is calm once this is false.
    /// </summary>
    protected static bool PlaysFilm(Node? film) => film is { IsActiveInScene: true } && film.Get<RigView>()?.Current is { IsComplete: false };

    /// <summary>
    /// Whether its play, once a child has begun it, goes on by itself in ways that nothing in the engine sees end, as a race
    /// or a swinging rope does: then the scene idles only until its first touch.
    /// </summary>
    public virtual bool PlaysOnByItself => false;

    /// <summary>Whether the scene exists only in developer mode.</summary>
    public virtual bool IsForDevelopers => false;

    /// <summary>Leaves the choices that a child's way here would have left, when a tool or a test opens the scene directly.</summary>
    /// <param name="entry">One of <see cref="Entries"/>, or null for any.</param>
    public virtual void Prepare(string? entry) { }

    /// <summary>Declares the scene's nodes. They are dormant: no callback runs until all are there.</summary>
    protected abstract void Build(Stage stage);

    /// <summary>Builds on a private copy of the description, since every running game shares this one.</summary>
    internal void BuildOn(Stage stage) => ((Scene)MemberwiseClone()).Build(stage);
}
