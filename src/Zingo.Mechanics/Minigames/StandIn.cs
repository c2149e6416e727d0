namespace Zingo.Mechanics.Minigames;

/// <summary>
/// A figure's double, which plays a prop's scene in the figure's place, so that the scene can carry the prop with it and
/// move the figure as it likes. It waits parked out of sight and silent; it takes the stage where and as large as the
/// figure stands while the figure is parked; at the end the figure comes back where the scene left the double, and the
/// double is parked again.
/// </summary>
/// <remarks>
/// Order of events: <see cref="Pose"/> (before the walk to the prop, so that nothing has to be built on arrival),
/// <see cref="TakeStage"/>, the double's animation, <see cref="HandBack"/>. Only one of the two shows at a time.
/// </remarks>
public sealed class StandIn(Node root, RigView view)
{
    /// <summary>Where whatever must not be seen waits; it is never switched off, so its clock and listeners run on.</summary>
    public static readonly Vector3 Parking = new(0, -9999, 0);

    /// <summary>How slowly a posed double plays: all but still on its first frame.</summary>
    public const float PosedTimeScale = 0.01f;

    /// <summary>The double's own node, which carries its place, size and facing.</summary>
    public Node Root { get; } = root;

    public RigView View { get; } = view;

    public bool IsOnStage => Root.Position.Y > Parking.Y / 2;

    /// <summary>Out of sight and silent.</summary>
    public void Park() => Park(Root, View);

    /// <summary>Parks a figure: out of sight, keeping its depth, and its sounds muted.</summary>
    public static void Park(Node root, RigView view)
    {
        root.Position = Parking with { Z = root.Position.Z };
        Mute(view, true);
    }

    /// <summary>Holds the first frame of the scene's animation, so that it is ready when the double takes the stage.</summary>
    public void Pose(string animation, float timeScale = PosedTimeScale)
    {
        View.Play(animation);
        View.TimeScale = timeScale;
    }

    /// <summary>Plays one of the double's animations from its start, at its own pace.</summary>
    public void Play(string animation, bool loop = false)
    {
        View.TimeScale = 1;
        View.Play(animation, loop);
    }

    /// <summary>
    /// The double comes on at a point, as large, facing and dressed as the animal, drawn at an order, and the animal is parked.
    /// </summary>
    public void TakeStage(Vector3 at, Node animal, RigView animalView, int order)
    {
        Root.Position = at with { Z = Root.Position.Z };
        Root.LocalScale = animal.LocalScale;
        View.Skin = animalView.Skin;
        View.Order = order;
        Mute(View, false);
        Park(animal, animalView);
    }

    /// <summary>
    /// Where the animal comes back: the double's place, moved by an offset in the double's own units, which its size and
    /// facing turn into the world's. A scene that carries the animal along ends its animation there.
    /// </summary>
    public Vector3 Landing(Vector2 offset)
    {
        var scale = Root.LocalScale;
        return Root.Position + new Vector3(offset.X * scale.X, offset.Y * MathF.Abs(scale.Y), 0);
    }

    /// <summary>The animal comes back at <see cref="Landing"/> of the offset, heard again, and the double is parked.</summary>
    public Vector3 HandBack(Node animal, RigView animalView, Vector2 offset = default)
    {
        var landing = Landing(offset);
        animal.Position = landing with { Z = animal.Position.Z };
        Mute(animalView, false);
        Park();
        return landing;
    }

    /// <summary>Silences the cued sounds of a figure while it is parked, and lets them be heard again when it is back.</summary>
    public static void Mute(RigView view, bool muted)
    {
        if (view.Node.Get<AudioController>() is not { } controller)
            return;
        if (muted)
            controller.Mute();
        else
            controller.UnMute();
    }
}
