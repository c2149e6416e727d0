using System.Globalization;
using System.Text;
using Zingo.Mechanics.Paths;
using static Zingo.Engine.Motion;

namespace Zingo.Alphabet;

/// <summary>
/// The 52 letter characters, "DragUpper_A" to "DragUpper_Z" and "DragLower_a" to "DragLower_z": each letter a plump round
/// figure drawn along the pen's own strokes, a darker shade below and a gloss above, with big eyes and a smile where the
/// letter is widest and two little feet where it stands. Their bodies are the tint group named after the letter ("A_body"),
/// so that a round can paint them in its word's colour. Each plays its own lively walk under the letter's name, and rests,
/// dozes, wiggles when held, cheers when placed and reels when thrown.
/// </summary>
sealed class LetterRigs : RigSet
{
    public const string UpperPrefix = "DragUpper_", LowerPrefix = "DragLower_", Folder = "alphabet/";

    /// <summary>The animations beside the letter's own, which is named after the letter.</summary>
    public const string Idle = "Idle", Sleep = "Sleep", Wiggle = "Wiggle", Happy = "Happy", Dizzy = "Dizzy";

    /// <summary>The letters' box: a capital's height in the drawing, the width of its strokes and the lift of its feet.</summary>
    public const float Em = TraceFigure.Height, Thickness = 178;

    /// <summary>The "z z" that rises from a sleeping letter's head.</summary>
    public const string SnoreName = "zzz", Snore = "mechanics/digging/zzz";

    static readonly Color Dream = Color.Hex("#7b74d6");

    const float FootWidth = 118, FootHeight = 62, FaceScale = 1.3f, Gloss = 0.3f;

    static readonly string[] Colors = ["#f4675f", "#ff9d2e", "#ffc83d", "#86d65c", "#5cc4f7", "#8b6cff", "#ffa3b5"];

    /// <summary>Every capital, A to Z.</summary>
    public static IReadOnlyList<Rig> Upper => upper.Value;
    static readonly Remade<IReadOnlyList<Rig>> upper = new(() => [.. Figures.Letters.Select((figure, i) => Make(UpperPrefix, figure, i))]);

    /// <summary>Every small letter, a to z.</summary>
    public static IReadOnlyList<Rig> Lower => lower.Value;
    static readonly Remade<IReadOnlyList<Rig>> lower = new(() => [.. Figures.LowerLetters.Select((figure, i) => Make(LowerPrefix, figure, i + 3))]);

    /// <summary>The asset name of a letter's character: "DragUpper_A" for "A", "DragLower_a" for "a".</summary>
    public static string NameOf(string letter) => (char.IsUpper(letter[0]) ? UpperPrefix : LowerPrefix) + letter[..1];

    /// <summary>A letter's character, in its own case; null for anything that is no letter.</summary>
    public static Rig? Of(string letter) => letter is [var c, ..] && char.IsAsciiLetter(c)
        ? (char.IsUpper(c) ? Upper : Lower)[char.ToUpperInvariant(c) - 'A']
        : null;

    /// <summary>The tint group of a letter's body.</summary>
    public static string BodyGroup(string letter) => letter[..1] + "_body";

    /// <summary>Shows a letter's character so that a capital is <paramref name="em"/> high, standing on its feet at the node.</summary>
    public static Node Show(Node node, string letter, float em, string? animation = null, int order = 0)
    {
        var rig = Of(letter) ?? Upper[0];
        node.Rig(rig, animation ?? letter[..1], order: order);
        node.Scaled(em / Em);
        return node;
    }

    static Rig Make(string prefix, TraceFigure figure, int colour)
    {
        var letter = figure.Name;
        var name = Folder + prefix + letter;
        return Rig.From(name, () => Drawing.Parse(Svg(figure, Colors[colour % Colors.Length]), name)).WithoutShadow()
            .Attach("head", Rig.From(Snore), x: 190, y: 250, height: 260, name: SnoreName).Hiding(SnoreName)
            .Animation(letter, Moves.Walk & Moves.Blink & Rock("body", 5, 0.7f))
            .Animation(Idle, Moves.Idle)
            .Animation(Sleep, Face.Asleep & Squash("body", (0, 1), (1.3, 0.95, Ease.InOutSine), (2.6, 1, Ease.InOutSine))
                & Turn("body", 6).Held() & Reveal(SnoreName).Held() & Shade(SnoreName, Dream, Dream).Held()
                & Cycle(SnoreName, Channel.Y, 2.6f, t => 90 * t) & Cycle(SnoreName, Channel.Alpha, 2.6f, t => t < 0.2f ? t * 5 : 1.25f * (1 - t)))
            .Animation(Wiggle, Moves.Wiggle & Face.Excited)
            .Animation(Happy, Moves.Hop & Face.Laughing)
            .Animation(Dizzy, Moves.Dizzy & Face.Dizzy);
    }

    // The drawing, in the figure's units with y downward: the pen's strokes thickened, shade, gloss, feet and face.
    static string Svg(TraceFigure figure, string colour)
    {
        var lines = figure.Strokes.Select(stroke => stroke.Points(10).Select(p => new Vector2(p.X, -p.Y)).ToList()).ToList();
        var all = lines.SelectMany(line => line).ToList();
        var (left, right) = (all.Min(p => p.X) - Thickness / 2, all.Max(p => p.X) + Thickness / 2);
        var (top, bottom) = (all.Min(p => p.Y) - Thickness / 2, all.Max(p => p.Y) + Thickness / 2);
        var ground = bottom + FootHeight * 0.45f;
        var path = string.Join("", lines.Select(line =>
            "M" + string.Join("L", line.Select(p => $"{N(p.X)} {N(p.Y)}")) + (line.Count > 2 && Vector2.Distance(line[0], line[^1]) < 12 ? "Z" : "")));
        var body = Color.Hex(colour);
        var face = FacePoint(all, left, right, top, bottom);
        var feet = FeetOf(all, bottom);
        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{N(left - 40)} {N(top - 40)} {N(right - left + 80)} {N(ground - top + 60)}\">");
        svg.Append(CultureInfo.InvariantCulture, $"<g id=\"root\" data-pivot=\"0 {N(ground)}\">");
        svg.Append(CultureInfo.InvariantCulture, $"<g id=\"shadow\" data-pivot=\"0 {N(ground)}\"><ellipse cx=\"{N((left + right) / 2)}\" cy=\"{N(ground)}\" rx=\"{N((right - left) * 0.46f)}\" ry=\"26\" fill=\"#2b2350\" opacity=\".14\"/></g>");
        foreach (var (side, x) in new[] { ("leg_left", feet.Left), ("leg_right", feet.Right) })
        {
            svg.Append(CultureInfo.InvariantCulture, $"<g id=\"{side}\" data-pivot=\"{N(x)} {N(bottom - 30)}\">");
            svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx=\"{N(x + (side == "leg_left" ? -14 : 14))}\" cy=\"{N(ground - FootHeight / 2)}\" rx=\"{N(FootWidth / 2)}\" ry=\"{N(FootHeight / 2)}\" fill=\"#5a3f8f\"/>");
            svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx=\"{N(x + (side == "leg_left" ? -30 : -2))}\" cy=\"{N(ground - FootHeight * 0.68f)}\" rx=\"22\" ry=\"10\" fill=\"#8d74c9\"/></g>");
        }
        svg.Append(CultureInfo.InvariantCulture, $"<g id=\"body\" data-pivot=\"{N((left + right) / 2)} {N(bottom)}\">");
        svg.Append(CultureInfo.InvariantCulture, $"<g data-tint=\"{BodyGroup(figure.Name)}\" fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\" stroke-width=\"{N(Thickness)}\">");
        // The shade is a little narrower than the body, so that the body is the group's main colour that a tint replaces.
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{path}\" stroke=\"{HexOf(body.Darker(0.22f))}\" stroke-width=\"{N(Thickness - 8)}\" transform=\"translate(0 16)\"/>");
        svg.Append(CultureInfo.InvariantCulture, $"<path d=\"{path}\" stroke=\"{colour}\"/></g>");
        svg.Append(CultureInfo.InvariantCulture,
            $"<path d=\"{path}\" fill=\"none\" stroke=\"#ffffff\" stroke-opacity=\".3\" stroke-linecap=\"round\" stroke-linejoin=\"round\" stroke-width=\"{N(Thickness * Gloss)}\" transform=\"translate({N(-Thickness * 0.13f)} {N(-Thickness * 0.15f)})\"/>");
        svg.Append(CultureInfo.InvariantCulture, $"<g id=\"head\" data-pivot=\"{N(face.X)} {N(face.Y)}\">");
        svg.Append(CultureInfo.InvariantCulture,
            $"<g transform=\"translate({N(face.X - FaceCentre.X * FaceScale)} {N(face.Y - FaceCentre.Y * FaceScale)}) scale({N(FaceScale)})\">{FaceSvg}</g>");
        svg.Append("</g></g></g></svg>");
        return svg.ToString();
    }

    // The middle of the face in its own drawing, and the points that must lie on the letter for the face to sit on it.
    static readonly Vector2 FaceCentre = new(208, 160);

    static readonly Vector2[] FaceReach =
    [
        new(-80, -30), new(80, -30), new(-48, -64), new(48, -64), new(-72, 22), new(72, 22), new(0, 64), new(-30, 50), new(30, 50),
        new(0, 0), new(-50, 0), new(50, 0),
    ];

    /// <summary>Where the face sits: on the letter, whole, as near as it can be to the middle of its upper part.</summary>
    static Vector2 FacePoint(List<Vector2> spine, float left, float right, float top, float bottom)
    {
        var aim = new Vector2((left + right) / 2, top + (bottom - top) * 0.35f);
        var reach = Thickness / 2 + 6;
        Vector2? best = null;
        var nearest = float.MaxValue;
        for (var y = top; y <= bottom; y += 10)
        {
            for (var x = left; x <= right; x += 10)
            {
                var at = new Vector2(x, y);
                // Rather above the aim than below it, where bowls and feet are.
                var distance = Vector2.Distance(at, aim) + Math.Max(0, y - aim.Y);
                if (distance >= nearest || !FaceReach.All(offset => OnLetter(spine, at + offset * FaceScale, reach)))
                    continue;
                (best, nearest) = (at, distance);
            }
        }
        return best ?? spine.MinBy(point => Vector2.Distance(point, aim));
    }

    static bool OnLetter(List<Vector2> spine, Vector2 point, float reach) =>
        spine.Exists(p => Vector2.DistanceSquared(p, point) <= reach * reach);

    /// <summary>Under the letter's lowest points: at its two ends when it stands wide, else side by side.</summary>
    static (float Left, float Right) FeetOf(List<Vector2> spine, float bottom)
    {
        var low = spine.Where(p => p.Y >= bottom - Thickness / 2 - 24).Select(p => p.X).ToList();
        var (from, to) = (low.Min(), low.Max());
        var middle = (from + to) / 2;
        return to - from < FootWidth * 1.4f ? (middle - FootWidth * 0.52f, middle + FootWidth * 0.52f) : (from + 20, to - 20);
    }

    static string HexOf(Color color) =>
        $"#{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}";

    static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    // The face of the pack's round friends: eyes open, happy, closed, wide and dizzy; a smile, an open mouth and an "o".
    const string FaceSvg = """
        <ellipse cx="135" cy="182" rx="19" ry="12" fill="#ffb0a6" opacity=".7"/>
        <ellipse cx="281" cy="182" rx="19" ry="12" fill="#ffb0a6" opacity=".7"/>
        <g data-slot="eyes">
          <g id="eyes_open">
            <ellipse cx="161" cy="132" rx="32" ry="36" fill="#fff"/>
            <ellipse cx="255" cy="132" rx="32" ry="36" fill="#fff"/>
            <ellipse cx="165" cy="134" rx="22" ry="26" fill="#2b2350"/>
            <circle cx="158" cy="123" r="8" fill="#fff"/>
            <circle cx="173" cy="143" r="3" fill="#fff"/>
            <ellipse cx="251" cy="134" rx="22" ry="26" fill="#2b2350"/>
            <circle cx="244" cy="123" r="8" fill="#fff"/>
            <circle cx="259" cy="143" r="3" fill="#fff"/>
          </g>
          <g id="eyes_happy" display="none">
            <path d="M136 140q25-35 50 0M230 140q25-35 50 0" fill="none" stroke="#2b2350" stroke-width="10" stroke-linecap="round"/>
          </g>
          <g id="eyes_closed" display="none">
            <path d="M136 134q25 26 50 0M230 134q25 26 50 0" fill="none" stroke="#2b2350" stroke-width="10" stroke-linecap="round"/>
          </g>
          <g id="eyes_wide" display="none">
            <ellipse cx="161" cy="132" rx="36" ry="42" fill="#fff"/>
            <ellipse cx="255" cy="132" rx="36" ry="42" fill="#fff"/>
            <ellipse cx="165" cy="134" rx="15" ry="18" fill="#2b2350"/>
            <circle cx="160" cy="126" r="6" fill="#fff"/>
            <ellipse cx="251" cy="134" rx="15" ry="18" fill="#2b2350"/>
            <circle cx="246" cy="126" r="6" fill="#fff"/>
          </g>
          <g id="eyes_dizzy" display="none">
            <ellipse cx="161" cy="132" rx="32" ry="36" fill="#fff"/>
            <ellipse cx="255" cy="132" rx="32" ry="36" fill="#fff"/>
            <path d="M158 132a6 6 0 0 1 12 0a10.8 10.8 0 0 1-21.6 0a16.2 16.2 0 0 1 32.4 0M252 132a6 6 0 0 1 12 0a10.8 10.8 0 0 1-21.6 0a16.2 16.2 0 0 1 32.4 0" fill="none" stroke="#2b2350" stroke-width="5" stroke-linecap="round"/>
          </g>
        </g>
        <g data-slot="mouth">
          <g id="mouth_smile">
            <path d="M177 186q31 10 62 0c-7 29-55 29-62 0z" fill="#6d1c42" stroke="#6d1c42" stroke-width="5" stroke-linejoin="round"/>
            <path d="M221.9 205.1C213.2 208.6 202.8 208.6 194.1 205.1C196.9 202 202.1 200 208 200C214 200 219.2 202 221.9 205.1z" fill="#ff6b81"/>
          </g>
          <g id="mouth_open" display="none">
            <path d="M174 183q34 8 68 0c0 51-68 51-68 0z" fill="#6d1c42" stroke="#6d1c42" stroke-width="5" stroke-linejoin="round"/>
            <path d="M227.7 214.8C216.1 223.4 199.9 223.4 188.3 214.9C191.3 209.1 199 205 208 205C217 205 224.7 209.1 227.7 214.8z" fill="#ff6b81"/>
          </g>
          <g id="mouth_o" display="none">
            <ellipse cx="208" cy="200" rx="15" ry="19" fill="#6d1c42"/>
            <ellipse cx="208" cy="210" rx="9" ry="6" fill="#ff6b81"/>
          </g>
        </g>
        """;
}
