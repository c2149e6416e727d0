using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Films;

/// <summary>The properties, moves and settings that several stories share.</summary>
public static class Stagecraft
{
    const int BeforeTheActors = 10;

    /// <summary>One of the films' own drawings, with its origin where it was drawn.</summary>
    public static Rig Drawn(string name) => Rig.From($"mechanics/films/{name}");

    /// <summary>Any picture, standing.</summary>
    public static Rig Thing(string drawing, float height) => Rig.From(drawing).Standing().Sized(height);

    public static Rig Scenery(string name, float height) => Thing($"{Props.Folder}/{name}", height);

    /// <summary>Travels in a gait for so many seconds, slowing down as it arrives.</summary>
    public static Motion Go(Motion gait, float seconds, float x, float y = 0) => gait.For(seconds).By(x, y, Ease.OutSine);

    public static Motion Glide(float seconds, float x, float y = 0, Ease ease = Ease.InOutSine) =>
        Move(Whole, x, y, seconds, ease);

    /// <summary>Grows out of nothing; it is hidden until then.</summary>
    public static Motion Grow(float seconds = 0.4f) => Size(Whole, (0, 0), (seconds, 1, Ease.OutBack));

    public static Motion Wobble(float degrees, float seconds) => Rock(Whole, degrees, 0.3f).For(seconds);

    /// <summary>Turns against the clock about a point so high above the feet.</summary>
    public static Motion Revolve(float turns, float seconds, float hub) =>
        Curve(Whole, Channel.Turn, seconds, t => 360 * turns * t)
        & Curve(Whole, Channel.X, seconds, t => hub * float.SinPi(2 * turns * t))
        & Curve(Whole, Channel.Y, seconds, t => hub * (1 - float.CosPi(2 * turns * t)));

    /// <summary>Draws in a shape's legs, so that it can be a wheel or a roof.</summary>
    public static Motion TuckLegs => Size("leg_left", (0.2, 0)) & Size("leg_right", (0.2, 0)) & Hide("shadow").WherePossible();

    /// <summary>Adds waves in front of the actors, for them to swim in.</summary>
    public static void NearWaves(Node stage, float top, Color light) =>
        stage.Strip("wave-near", top, 1.8f, speed: 30).Tint(light).Bob(8, 3.4f).Order(BeforeTheActors);

    /// <summary>A room whose wall is clear where the caption goes; sunlit, the sun through its window lies across the floor.</summary>
    public static Node Playroom(Node stage, string wall, bool sunlit = false) =>
        stage.Room(wall: Color.Hex(wall), sunlit: sunlit).Without("bunting", "clock", "picture");

    /// <summary>
    /// How much nearer the middle a film's sides lie on this screen than on the wide screen, in the film's units: the squarer
    /// screen draws the film closer, so that what stands near a side on the wide screen is cut there unless it stands in
    /// by this much. None on the wide screens. A film's figures are made once for every screen, so only its setting, laid
    /// out as it is shown, can stand in by it.
    /// </summary>
    public static float SidesIn => Math.Max(0, Screen.Width / 2f * (1 - 1 / StoryboardManager.FilmScale));

    /// <summary>Moves pieces of one of the kit's settings along, so far to the right (or, negative, the left).</summary>
    public static Node Shifted(this Node setting, float x, params string[] pieces)
    {
        foreach (var piece in setting.Descendants().Where(node => pieces.Contains(node.Name)))
            piece.LocalPosition += new Vector3(x, 0, 0);
        return setting;
    }

    /// <summary>
    /// Hangs pieces of one of the kit's settings so far lower and at that share of their size, for a wall that shows less
    /// of its height on a wider screen.
    /// </summary>
    public static Node Lowered(this Node setting, float down, float scale, params string[] pieces)
    {
        foreach (var piece in setting.Descendants().Where(node => pieces.Contains(node.Name)))
        {
            piece.LocalPosition -= new Vector3(0, down, 0);
            piece.LocalScale *= scale;
        }
        return setting;
    }

    /// <summary>Takes pieces out of one of the kit's settings, to make room for the story's own.</summary>
    public static Node Without(this Node setting, params string[] pieces)
    {
        foreach (var piece in setting.Descendants().Where(node => pieces.Contains(node.Name)))
            piece.IsActive = false;
        return setting;
    }
}
