namespace Zingo.Common;

/// <summary>Makes a rig of any picture without bones, such as a stock picture.</summary>
public static class Lively
{
    /// <summary>The picture, standing, with the animations of <see cref="Repertoire.Thing"/>.</summary>
    public static Rig Picture(string drawing) => Rig.From(drawing).Standing().Animations(Repertoire.Thing);

    /// <summary>
    /// Adds a shadow that stays on the ground. Its width is in the picture's units; a stock picture is 256 wide.
    /// </summary>
    public static Rig WithShadow(this Rig picture, float width = 180) =>
        picture.Attach("root", Rig.From("cast/parts/shadow").Fitting(width, width), name: "shadow", behind: true);

    /// <summary>Adds a face that blinks and changes with its mood, at an offset from the picture's middle.</summary>
    public static Rig WithFace(this Rig picture, float x = 0, float y = 0, float height = 70) => picture
        .Attach("body", "cast/parts/face", x, y, height, name: "head")
        .Alias("eyes", "head/eyes").Alias("pupils", "head/pupils").Alias("mouth", "head/mouth");

    /// <summary>Adds water in front of the legs, hidden until <see cref="Moves.Swim"/> raises it to the waterline.</summary>
    /// <remarks>Hidden, it does not count towards the figure's size.</remarks>
    public static Rig WithWater(this Rig figure) =>
        figure.Attach("root", Rig.From("cast/parts/water").Standing(), height: PartHeight, name: "water").Hiding("water");

    /// <summary>Adds bubbles, hidden until <see cref="Moves.Swim"/> lets them rise from a fish in open water.</summary>
    public static Rig WithBubbles(this Rig figure) =>
        figure.Attach("root", Rig.From("cast/parts/bubbles").Standing(), height: PartHeight, name: "bubbles").Hiding("bubbles");

    /// <summary>
    /// Adds a puddle on the ground, hidden until <see cref="Moves.Drink"/> shows it under the mouth. A scene that brings its
    /// own trough hides it: <c>.Hiding("puddle")</c>.
    /// </summary>
    /// <remarks>Hidden, it does not count towards the figure's size.</remarks>
    public static Rig WithPuddle(this Rig figure) => figure
        .Attach("root", Rig.From("cast/parts/puddle").Standing(), height: PartHeight, name: "puddle", behind: true)
        .Hiding("puddle");

    /// <summary>Adds a cup, hidden until <see cref="Moves.Drink"/> shows it in the left hand at the mouth.</summary>
    /// <remarks>Hidden, it does not count towards the figure's size. It is drawn in front of all, where an arm may not be.</remarks>
    public static Rig WithCup(this Rig figure) =>
        figure.Attach("root", Rig.From("cast/parts/cup").Centered(), height: PartHeight, name: "cup").Hiding("cup");

    /// <summary>
    /// Adds food, hidden until <see cref="Moves.Eat"/> shows it: greens on the ground under the mouth, or a biscuit in the
    /// hand at the mouth. A scene that brings its own food hides them: <c>.Hiding("greens", "biscuit")</c>.
    /// </summary>
    /// <remarks>Hidden, they do not count towards the figure's size.</remarks>
    public static Rig WithFood(this Rig figure) => figure
        .Attach("root", Rig.From("cast/parts/greens").Standing(), height: PartHeight, name: "greens", behind: true)
        .Attach("root", Rig.From("cast/parts/cookie").Centered(), height: PartHeight, name: "biscuit")
        .Hiding("greens", "biscuit");

    /// <summary>The height of the water, the bubbles and the puddle at rest, in the units of the figure's drawing.</summary>
    internal const float PartHeight = 100;
}
