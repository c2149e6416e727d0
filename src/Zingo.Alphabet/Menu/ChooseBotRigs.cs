/*
 * Builds twenty small robots as animated rigs, one from each row of a table. Make takes a row,
 * lets its Dress function write the costume as SVG fragments, and gives the rig its drawing from
 * Svg and its motions for waiting, being tapped and leaving. Svg stacks the costume and the common
 * parts from back to front, and the ids it writes on the groups are the names by which motions
 * move them. The costume functions use Ears, Stalk and Hat, which supply such groups with their
 * pivots. Of finds a finished rig by topic and number.
 */
using System.Globalization;
using System.Text;
using static Zingo.Engine.Motion;

namespace Zingo.Alphabet;

/// <summary>
/// The twenty bots of the case choice, "Animal_ChooseType_0" to "Food_ChooseType_3": four to a topic, each a little robot of
/// its own shape and colours dressed for its topic (the bear, the cat, the bunny and the lion; the sprout, the daisy, the
/// toadstool and the rain cloud; the apple, the orange, the strawberry and the pineapple; the television, the alarm clock,
/// the lamp and the cog; the chef, the cupcake, the ice cream and the doughnut). Each waits breathing and blinking and says
/// hello, laughs and hops when tapped, and leaves for the chosen egg in a way of its own: one leap, three hops, or a run
/// and a jump, diving into the egg at the end.
/// </summary>
/// <remarks>
/// Half of them have one way out, <see cref="Exit"/>, toward the small letter's egg on the right, which the menu plays
/// mirrored for the capital's; the others have one for each side, <see cref="ExitLeft"/> and <see cref="ExitRight"/>. The
/// ways out travel in the units of the case screen they stand in, to its eggs <see cref="EggDistance"/> away.
/// </remarks>
sealed class ChooseBotRigs : RigSet
{
    /// <summary>
    /// A rig's full name is Folder, topic, Infix and number, as in "alphabet/Animal_ChooseType_0";
    /// Make and Of both build it through NameOf, so they agree.
    /// </summary>
    public const string Folder = "alphabet/", Infix = "_ChooseType_";

    /// <summary>The bot's animations, as the menu asks for them.</summary>
    public const string ExitLeft = "ChuyenCanh_Trai", ExitRight = "ChuyenCanh_Phai", Exit = "ChuyenCanh", Idle = "Idle", Tap = "Tap";

    /// <summary>How far the eggs stand to either side, and how high up a bot dives into one.</summary>
    public const float EggDistance = 560, DiveHeight = 250;

    /// <summary>What the bots say and do out loud.</summary>
    public static readonly string[] Sounds = ["Bot-Hello", "Bot-Hooray", "Bot-Lets-Go", "Jump-Fun", "Bounce", "Pop"];

    /// <summary>
    /// The drawing's frame: x runs from 0 to 340 with the bot's middle at 170, the feet stand on y
    /// = 482, and the negative Top leaves 60 units above zero for ears, antennae and hats.
    /// </summary>
    const float Width = 340, Ground = 482, Top = -60;

    /// <summary>How a bot leaves for its egg.</summary>
    enum Way { Leap, Hops, Run }

    /// <summary>
    /// Ball is drawn as an ellipse; Round and Box are both rectangles that differ only in how far
    /// their corners are rounded.
    /// </summary>
    enum Shape { Ball, Round, Box }

    /// <summary>One bot: its topic and number, shell and trim colours, head and body shapes, costume and way out.</summary>
    sealed record Bot(string Topic, int Variant, string Shell, string Trim, Shape Head, Shape Body, Func<Bot, Costume> Dress, Way Way, bool OneExit);

    /// <summary>What a costume adds: behind the head, on the head, on the face, a tail, and over the body under the badge.</summary>
    sealed record Costume(string Back = "", string Top = "", string Face = "", string Tail = "", string Body = "");

    /// <summary>
    /// A row's last value decides which animations the bot gets: true for Exit alone, false for
    /// ExitLeft and ExitRight. In each topic numbers 0 and 2 have the one and 1 and 3 have the
    /// pair. Topic and number together must stay unique, since Of returns the first rig whose name
    /// matches.
    /// </summary>
    static readonly Bot[] All =
    [
        new("Animal", 0, "#c58a5a", "#ffc83d", Shape.Round, Shape.Round, Bear, Way.Leap, true),
        new("Animal", 1, "#ff9d2e", "#fff8f0", Shape.Ball, Shape.Ball, Cat, Way.Hops, false),
        new("Animal", 2, "#ffa3b5", "#8b6cff", Shape.Round, Shape.Ball, Bunny, Way.Hops, true),
        new("Animal", 3, "#ffc83d", "#ff9d2e", Shape.Ball, Shape.Round, Lion, Way.Run, false),
        new("Natural", 0, "#3fb56b", "#ffc83d", Shape.Round, Shape.Round, Sprout, Way.Leap, true),
        new("Natural", 1, "#86d65c", "#ffa3b5", Shape.Ball, Shape.Ball, Daisy, Way.Hops, false),
        new("Natural", 2, "#5cc4f7", "#f4675f", Shape.Round, Shape.Box, Toadstool, Way.Run, true),
        new("Natural", 3, "#1c98d4", "#fff8f0", Shape.Box, Shape.Round, Cloud, Way.Leap, false),
        new("Fruit", 0, "#f4675f", "#86d65c", Shape.Ball, Shape.Round, Apple, Way.Leap, true),
        new("Fruit", 1, "#ff9d2e", "#3fb56b", Shape.Ball, Shape.Ball, Orange, Way.Run, false),
        new("Fruit", 2, "#e8455a", "#86d65c", Shape.Round, Shape.Ball, Strawberry, Way.Hops, true),
        new("Fruit", 3, "#ffc83d", "#3fb56b", Shape.Round, Shape.Box, Pineapple, Way.Leap, false),
        new("Thing", 0, "#5cc4f7", "#ffc83d", Shape.Box, Shape.Box, Television, Way.Hops, true),
        new("Thing", 1, "#f4675f", "#ffc83d", Shape.Ball, Shape.Round, Clock, Way.Leap, false),
        new("Thing", 2, "#8b6cff", "#ffc83d", Shape.Round, Shape.Round, Lamp, Way.Run, true),
        new("Thing", 3, "#7f93b5", "#ff9d2e", Shape.Box, Shape.Ball, Cog, Way.Hops, false),
        new("Food", 0, "#8b6cff", "#ffc83d", Shape.Round, Shape.Round, Chef, Way.Leap, true),
        new("Food", 1, "#ffa3b5", "#fff8f0", Shape.Ball, Shape.Box, Cupcake, Way.Run, false),
        new("Food", 2, "#5cc4f7", "#ffa3b5", Shape.Round, Shape.Ball, IceCream, Way.Leap, true),
        new("Food", 3, "#ff9d2e", "#8b6cff", Shape.Ball, Shape.Round, Doughnut, Way.Hops, false),
    ];

    /// <summary>Every bot, in the order of <see cref="All"/>.</summary>
    public static IReadOnlyList<Rig> Bots => bots.Value;
    /// <summary>
    /// Static fields are set in textual order, so with All declared above, the table is filled
    /// whenever the lambda runs.
    /// </summary>
    static readonly Remade<IReadOnlyList<Rig>> bots = new(() => [.. All.Select(Make)]);

    /// <summary>The asset name of a topic's bot: "Animal_ChooseType_0".</summary>
    public static string NameOf(string topic, int variant) => topic + Infix + variant.ToString(CultureInfo.InvariantCulture);

    /// <summary>A topic's bot, or null.</summary>
    public static Rig? Of(string topic, int variant) => Bots.FirstOrDefault(rig => rig.Name == Folder + NameOf(topic, variant));

    /// <summary>
    /// Turns a table row into a rig with Idle, Tap and either one way out or two, so a bot has
    /// three animations or four.
    /// </summary>
    static Rig Make(Bot bot)
    {
        // The same name serves the rig, which Of searches by, and the parsing of its drawing.
        var name = Folder + NameOf(bot.Topic, bot.Variant);
        // Dress receives its own row because several costumes shade their parts from the bot's
        // shell colour.
        var costume = bot.Dress(bot);
        // Not every drawing has both parts that rock here: the bear has neither an antenna nor a
        // hat, the apple has only the antenna, the toadstool only the hat and the cloud both.
        // WherePossible is there for those that lack one.
        var idle = Moves.Idle & (Rock("antenna", 7, 1.6f) & Rock("hat", 3, 2.1f, lag: 0.3f)).WherePossible() & Cue(0.3f, "AUDIO_Bot-Hello");
        // The cheer is cued with the jump, 0.05 s in, and the quicker wave with the happy face
        // follows only when the jump has ended.
        var tap = (Moves.Jump & Cue(0.05f, "AUDIO_Bot-Hooray")).Then(Moves.Wave.Speed(1.3f) & Face.Happy);
        // The drawing brings a shadow of its own, in the group "shadow", so the rig is asked to go
        // without one.
        var rig = Rig.From(name, () => Drawing.Parse(Svg(bot, costume), name)).WithoutShadow()
            .Animation(Idle, idle)
            .Animation(Tap, tap);
        // Leave's default side is the right, and this one motion serves as Exit for a bot with one
        // way out and as ExitRight for the others.
        var right = Leave(bot.Way);
        // A bot never has both kinds: the bear answers to "ChuyenCanh" only, the cat to
        // "ChuyenCanh_Trai" and "ChuyenCanh_Phai" only, so whoever plays the exit must know which
        // kind it is.
        return bot.OneExit
            ? rig.Animation(Exit, right)
            : rig.Animation(ExitLeft, Leave(bot.Way, -1)).Animation(ExitRight, right);
    }

    /// <summary>To the egg on one side: a wind-up, the way of going, a dive up into the egg and gone with a pop.</summary>
    static Motion Leave(Way way, int side = 1)
    {
        // Only the sideways distance takes the sign of the side: 1 gives (560, 250) and -1 gives
        // (-560, 250), so every way out rises equally.
        var (x, y) = (side * EggDistance, DiveHeight);
        // The second crouch starts at 0.75, just where the first one ends, so the body springs up
        // without a jerk. Change one of the two and the other must follow. The wind-up takes 0.42
        // + 0.12 = 0.54 s.
        var windUp = (Gestures.Crouch((0, 0), (0.3, 0.7, Ease.OutQuad), (0.42, 0.75)) & Face.Excited).Then(Gestures.Crouch((0, 0.75), (0.12, 0)));
        // Whatever the way, the sideways shares must add up to the whole of x or the bot misses
        // its egg: three hops go 168 + 168 + 224 = 560, and the run and jump 392 + 168 = 560. The
        // height y belongs to the last leap alone, so the earlier steps stay on the ground. Each
        // cue's time counts from the start of its own step.
        var go = way switch
        {
            Way.Leap => Moves.LeapBy(x, y, 0.45f) & Face.Laughing & Cue(0.1f, "AUDIO_Jump-Fun"),
            Way.Hops => InTurn(
                Moves.Hop.By(x * 0.3f) & Cue(0.15f, "AUDIO_Bounce"),
                Moves.Hop.By(x * 0.3f) & Cue(0.15f, "AUDIO_Bounce"),
                Moves.LeapBy(x * 0.4f, y, 0.4f) & Cue(0.1f, "AUDIO_Jump-Fun")) & Face.Laughing,
            _ => InTurn(Moves.Run.Lasting(0.85f).By(x * 0.7f), Moves.LeapBy(x * 0.3f, y, 0.4f) & Cue(0.1f, "AUDIO_Jump-Fun")) & Face.Happy,
        };
        // The whole figure swells to 1.12, then shrinks to 0.02 by 0.4 s while it tips over. The
        // turn is -40 to the right and 40 to the left, so the two sides mirror each other. The pop
        // sounds at 0.32 s, just before the bot is gone.
        var dive = Scale("root", (0, 1), (0.12, 1.12, Ease.OutQuad), (0.4, 0.02, Ease.InBack)) & Turn("root", (0, 0), (0.4, side * -40))
            & Cue(0.32f, "AUDIO_Pop");
        // The call sounds as the wind-up begins; the way of going and the dive then follow one
        // after the other, so the shrinking starts only when the bot has reached the egg.
        return (Cue("AUDIO_Bot-Lets-Go") & windUp).Then(go, dive);
    }

    // The drawing, in its own units with y downward: a shadow, a tail, legs, body, arms and the head with its face and costume.
    static string Svg(Bot bot, Costume costume)
    {
        // Two darker shades of the shell give the undersides (0.2) and the limbs (0.32), and one
        // of the trim shades shoes and hands, so a row needs only two colours.
        var shell = Color.Hex(bot.Shell);
        var dark = Hex(shell.Darker(0.2f));
        var deep = Hex(shell.Darker(0.32f));
        var trimDark = Hex(Color.Hex(bot.Trim).Darker(0.16f));
        var svg = new StringBuilder();
        // The view box is 482 + 18 + 60 = 560 units high. The 18 below the ground line hold the
        // lower half of the shadow, which reaches 15 below it.
        svg.Append(F($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 {Top} {Width} {Ground + 18 - Top}\">"));
        // The root turns and scales about the point on the ground between the feet. Leave's dive
        // moves it by this id, so the two must be changed together.
        svg.Append(F($"<g id=\"root\" data-pivot=\"170 {Ground}\">"));
        // The shadow lies inside the root but outside the body: moving the body alone leaves it on
        // the ground, while the dive's shrinking takes it along.
        svg.Append(F($"<g id=\"shadow\" data-pivot=\"170 {Ground}\"><ellipse cx=\"170\" cy=\"{Ground}\" rx=\"112\" ry=\"15\" fill=\"#2b2350\" opacity=\".14\"/></g>"));
        // Tail, legs, trunk, arms and head all sit inside this group, which stays open until the
        // last line of the drawing, so they follow the body's moves.
        svg.Append("<g id=\"body\" data-pivot=\"170 400\">");
        // A costume without a tail leaves it as the empty string, and then no group is written.
        // The four animals are the ones that have one; it comes before legs and trunk and so lies
        // behind them.
        if (costume.Tail.Length > 0)
            svg.Append(F($"<g id=\"tail\" data-pivot=\"236 384\">{costume.Tail}</g>"));
        // The legs hang 32 units to either side of the middle, and each turns about its hip at y =
        // 402, which the trunk drawn later covers.
        foreach (var (leg, x) in new[] { ("leg_left", 138), ("leg_right", 202) })
        {
            // Shifts each shoe 8 units outward from its leg: the left one spans x 98 to 162 and
            // the right one 178 to 242, leaving 16 between them.
            var toe = leg == "leg_left" ? -8 : 8;
            svg.Append(F($"<g id=\"{leg}\" data-pivot=\"{x} 402\">"));
            svg.Append(F($"<path d=\"M{x} 402V452\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"30\" stroke-linecap=\"round\"/>"));
            // The dark shoe is 34 high and the trim-coloured one laid over it 27, so a 7-unit sole
            // shows below. It ends at y = 480, just above the ground line.
            svg.Append(F($"<rect x=\"{x - 32 + toe}\" y=\"446\" width=\"64\" height=\"34\" rx=\"17\" fill=\"{trimDark}\"/>"));
            svg.Append(F($"<rect x=\"{x - 32 + toe}\" y=\"446\" width=\"64\" height=\"27\" rx=\"13.5\" fill=\"{bot.Trim}\"/></g>"));
        }
        // The trunk spans y 284 to 416, so its upper edge is tucked behind the head, which comes
        // later and reaches down to 294.
        svg.Append(Shaded(bot.Body, 170, 350, 168, 132, bot.Shell, dark));
        // Only the ice cream fills this, with its cone; the badge and the arms are drawn after it
        // and stay in front.
        svg.Append(costume.Body);
        // The darker disc sits lower than the light one, which leaves a 5-unit rim at the bottom
        // (379 against 374) and makes the plate look raised.
        svg.Append("<circle cx=\"170\" cy=\"346\" r=\"33\" fill=\"#efe1d6\"/><circle cx=\"170\" cy=\"343\" r=\"31\" fill=\"#fff8f0\"/>");
        svg.Append(Emblem(bot.Topic));
        foreach (var (arm, side) in new[] { ("arm_left", -1), ("arm_right", 1) })
        {
            // Shoulder and hand are mirrored about the middle by the sign of side: the left arm
            // runs from x = 94 to 48, the right from 246 to 292.
            var (sx, hx) = (170 + side * 76, 170 + side * 122);
            svg.Append(F($"<g id=\"{arm}\" data-pivot=\"{sx} 318\">"));
            // The curve is relative to the shoulder: it ends 46 units out and 58 down, at y = 376,
            // under the hand drawn next.
            svg.Append(F($"<path d=\"M{sx} 318q{side * 34} 14 {hx - sx} 58\" fill=\"none\" stroke=\"{deep}\" stroke-width=\"26\" stroke-linecap=\"round\"/>"));
            svg.Append(F($"<circle cx=\"{hx}\" cy=\"378\" r=\"23\" fill=\"{trimDark}\"/><circle cx=\"{hx - side}\" cy=\"375\" r=\"20\" fill=\"{bot.Trim}\"/>"));
            svg.Append(F($"<circle cx=\"{hx - side * 7}\" cy=\"368\" r=\"5\" fill=\"#fff\" opacity=\".45\"/></g>"));
        }
        // The head turns about the neck at y = 292. All that is added before the closing tags,
        // face and costume included, nods with it.
        svg.Append("<g id=\"head\" data-pivot=\"170 292\">");
        // Comes before the shell so that a mane or a clock's feet show only where they stick out
        // past the head.
        svg.Append(costume.Back);
        // The head spans x 44 to 296 and y 98 to 294; costumes place their parts by these edges,
        // so a change of size here means moving those too.
        svg.Append(Shaded(bot.Head, 170, 196, 252, 196, bot.Shell, dark));
        svg.Append(F($"<path d=\"M{72} {138}q22-26 58-30\" fill=\"none\" stroke=\"#fff\" stroke-opacity=\".45\" stroke-width=\"11\" stroke-linecap=\"round\"/>"));
        // The face plate takes the head's own shape. The darker one reaches y = 275 and the
        // lighter one only 268, so a rim shows along the lower edge.
        svg.Append(Plain(bot.Head, 170, 204, 200, 142, "#efe1d6"));
        svg.Append(Plain(bot.Head, 170, 200, 196, 136, "#fff8f0"));
        svg.Append("<ellipse cx=\"104\" cy=\"226\" rx=\"17\" ry=\"10\" fill=\"#ffa3b5\" opacity=\".8\"/><ellipse cx=\"236\" cy=\"226\" rx=\"17\" ry=\"10\" fill=\"#ffa3b5\" opacity=\".8\"/>");
        // Muzzles and noses go under the eyes and mouth that follow, so the bear's mouth is drawn
        // on its muzzle and not hidden by it.
        svg.Append(costume.Face);
        svg.Append(FaceSvg);
        // Comes last and so covers whatever it meets, the face too; a new piece here has to keep
        // clear of the eyes.
        svg.Append(costume.Top);
        // Closes the head, the body and the root, in that order; each limb has already closed its
        // own group.
        svg.Append("</g></g></g></svg>");
        return svg.ToString();
    }

    /// <summary>A shape in its colour with a darker band along its underside.</summary>
    static string Shaded(Shape shape, float cx, float cy, float w, float h, string color, string dark) =>
        Plain(shape, cx, cy, w, h, dark) + Plain(shape, cx, cy - 7, w, h - 14, color);

    /// <summary>
    /// Positions are given by the centre, so the rectangle is moved back by half its size. The
    /// corner radius follows the shorter side: a head 252 by 196 gets 39.2 as a Box and 82.3 as a
    /// Round.
    /// </summary>
    static string Plain(Shape shape, float cx, float cy, float w, float h, string color) => shape switch
    {
        Shape.Ball => F($"<ellipse cx=\"{cx}\" cy=\"{cy}\" rx=\"{w / 2}\" ry=\"{h / 2}\" fill=\"{color}\"/>"),
        _ => F($"<rect x=\"{cx - w / 2}\" y=\"{cy - h / 2}\" width=\"{w}\" height=\"{h}\" rx=\"{Math.Min(w, h) * (shape == Shape.Box ? 0.2f : 0.42f)}\" fill=\"{color}\"/>"),
    };

    /// <summary>The badge on the chest: a paw, a leaf, an apple, a star or a heart, after the topic.</summary>
    static string Emblem(string topic) => topic switch
    {
        "Animal" => "<g fill=\"#a5673f\"><ellipse cx=\"170\" cy=\"352\" rx=\"14\" ry=\"11\"/><circle cx=\"154\" cy=\"335\" r=\"6\"/><circle cx=\"165\" cy=\"328\" r=\"6\"/><circle cx=\"176\" cy=\"328\" r=\"6\"/><circle cx=\"187\" cy=\"335\" r=\"6\"/></g>",
        "Natural" => "<path d=\"M152 358c0-24 16-36 36-38c2 22-12 38-36 38z\" fill=\"#3fb56b\"/><path d=\"M155 356q12-14 28-31\" stroke=\"#2e8a50\" stroke-width=\"3\" fill=\"none\" stroke-linecap=\"round\"/>",
        "Fruit" => "<circle cx=\"170\" cy=\"348\" r=\"16\" fill=\"#f4675f\"/><path d=\"M170 333q2-8 8-11\" stroke=\"#a5673f\" stroke-width=\"3\" fill=\"none\" stroke-linecap=\"round\"/><path d=\"M172 330c6-8 14-6 16-3c-5 5-11 6-16 3z\" fill=\"#3fb56b\"/><circle cx=\"164\" cy=\"343\" r=\"4\" fill=\"#fff\" opacity=\".5\"/>",
        "Thing" => "<path d=\"M170 322l6 14 15 1-11 10 4 15-14-8-14 8 4-15-11-10 15-1z\" fill=\"#ffc83d\" stroke=\"#f5a623\" stroke-width=\"2\" stroke-linejoin=\"round\"/>",
        _ => "<path d=\"M170 360c-30-18-14-40 0-24c14-16 30 6 0 24z\" fill=\"#ff6b81\"/>",
    };

    // The costumes, one for each bot, in the head's units.

    /// <summary>Points on the head's shell round its face, for seeds, dimples and scales.</summary>
    static (float, float)[] Ring => [(58, 168), (56, 214), (66, 256), (282, 168), (284, 214), (274, 256), (104, 116), (236, 116), (150, 110), (190, 110)];

    /// <summary>
    /// The piece is a plain string, not an interpolated one, so that {d} and {s} reach Ears intact
    /// and are filled there with the dark and the plain shell colour.
    /// </summary>
    static Costume Bear(Bot bot) => new(Top: Ears(bot, "<circle cx=\"0\" cy=\"0\" r=\"38\" fill=\"{d}\"/><circle cx=\"0\" cy=\"-3\" r=\"35\" fill=\"{s}\"/><circle cx=\"0\" cy=\"0\" r=\"19\" fill=\"#ffb0a6\"/>", 62, 110),
        Face: "<ellipse cx=\"170\" cy=\"232\" rx=\"30\" ry=\"20\" fill=\"#e9c9a6\"/><ellipse cx=\"170\" cy=\"222\" rx=\"11\" ry=\"8\" fill=\"#5a3f2e\"/>",
        Tail: "<circle cx=\"248\" cy=\"380\" r=\"18\" fill=\"#9c6b43\"/>");

    /// <summary>
    /// The tail does not go through Ears, so it works out the dark shell colour itself; the ears
    /// stay in a plain string for the placeholders' sake.
    /// </summary>
    static Costume Cat(Bot bot) => new(Top: Ears(bot, "<path d=\"M-36 20L-6-48L34 14z\" fill=\"{d}\" stroke=\"{d}\" stroke-width=\"10\" stroke-linejoin=\"round\"/><path d=\"M-36 14L-6-52L34 8z\" fill=\"{s}\" stroke=\"{s}\" stroke-width=\"10\" stroke-linejoin=\"round\"/><path d=\"M-16 8L-5-26L14 6z\" fill=\"#ffb0a6\"/>", 66, 116),
        Face: "<g stroke=\"#c9a68f\" stroke-width=\"4\" stroke-linecap=\"round\"><path d=\"M88 222l-26-6M88 234l-26 4M252 222l26-6M252 234l26 4\"/></g><path d=\"M162 216h16l-8 9z\" fill=\"#ff6b81\" stroke=\"#ff6b81\" stroke-width=\"4\" stroke-linejoin=\"round\"/>",
        Tail: $"<path d=\"M236 390q52 4 48-44q-2-22 18-26\" fill=\"none\" stroke=\"{Hex(Color.Hex(bot.Shell).Darker(0.2f))}\" stroke-width=\"22\" stroke-linecap=\"round\"/>");

    /// <summary>
    /// These ears stand 118 units from the middle and lean 10 degrees. They reach up to about y =
    /// -18, still inside a frame that begins at -60.
    /// </summary>
    static Costume Bunny(Bot bot) => new(Top: Ears(bot, "<ellipse cx=\"0\" cy=\"-60\" rx=\"27\" ry=\"72\" fill=\"{d}\"/><ellipse cx=\"0\" cy=\"-64\" rx=\"24\" ry=\"68\" fill=\"{s}\"/><ellipse cx=\"0\" cy=\"-60\" rx=\"11\" ry=\"50\" fill=\"#fff8f0\"/>", 118, 112, tilt: 10),
        Face: "<ellipse cx=\"170\" cy=\"216\" rx=\"9\" ry=\"7\" fill=\"#ff6b81\"/>",
        Tail: "<circle cx=\"244\" cy=\"386\" r=\"22\" fill=\"#efe1d6\"/><circle cx=\"242\" cy=\"382\" r=\"20\" fill=\"#fff8f0\"/>");

    /// <summary>
    /// Fourteen overlapping discs behind the head make the mane. An even number is needed for the
    /// two browns to alternate all the way round: disc 13 is odd and meets disc 0, which is even.
    /// </summary>
    static Costume Lion(Bot bot) => new(
        Back: string.Concat(Enumerable.Range(0, 14).Select(i =>
        {
            // The discs are 360 / 14, about 25.7 degrees apart, on an ellipse around the head's
            // centre (170, 196). It is 140 by 116 in radius against the head's 126 by 98, so the
            // discs stick out past the shell. Disc 0 stands at (310, 196).
            var a = i * MathF.Tau / 14;
            return F($"<circle cx=\"{170 + 140 * MathF.Cos(a)}\" cy=\"{196 + 116 * MathF.Sin(a)}\" r=\"44\" fill=\"{(i % 2 == 0 ? "#e07b22" : "#f08f2f")}\"/>");
        })),
        Top: Ears(bot, "<circle cx=\"0\" cy=\"0\" r=\"26\" fill=\"{d}\"/><circle cx=\"0\" cy=\"-2\" r=\"23\" fill=\"{s}\"/><circle cx=\"0\" cy=\"0\" r=\"11\" fill=\"#ffb0a6\"/>", 70, 112),
        Face: "<ellipse cx=\"170\" cy=\"222\" rx=\"12\" ry=\"8\" fill=\"#a5673f\"/>",
        Tail: "<path d=\"M236 392q54 8 52-46\" fill=\"none\" stroke=\"#e3a92a\" stroke-width=\"14\" stroke-linecap=\"round\"/><circle cx=\"288\" cy=\"340\" r=\"20\" fill=\"#e07b22\"/>");

    /// <summary>
    /// Stalk puts this drawing's origin at its tip, so negative y is above it. Each leaf is drawn
    /// dark first and then a little smaller in light green, which leaves a dark edge.
    /// </summary>
    static Costume Sprout(Bot bot) => new(Top: Stalk(bot,
        "<path d=\"M0-40c-8-34-44-42-64-30c10 30 40 40 64 30z\" fill=\"#2e8a50\"/><path d=\"M0-42c-8-30-40-38-60-28c10 27 38 36 60 28z\" fill=\"#86d65c\"/>"
        + "<path d=\"M0-52c10-40 50-48 70-32c-12 34-46 44-70 32z\" fill=\"#2e8a50\"/><path d=\"M0-54c10-36 46-44 66-30c-12 31-42 40-66 30z\" fill=\"#86d65c\"/>"));

    /// <summary>
    /// One petal is turned about the flower's centre (0, -62) eight times by 45 degrees, so number
    /// and angle must be changed together. The centre discs come afterwards and cover the petals'
    /// inner ends. The top petal reaches y = 70 - 88 - 24 = -42 in the drawing.
    /// </summary>
    static Costume Daisy(Bot bot) => new(Top: Stalk(bot,
        string.Concat(Enumerable.Range(0, 8).Select(i => F($"<ellipse cx=\"0\" cy=\"-88\" rx=\"12\" ry=\"24\" fill=\"#fff\" transform=\"rotate({i * 45} 0 -62)\"/>")))
        + "<circle cx=\"0\" cy=\"-62\" r=\"17\" fill=\"#f5a623\"/><circle cx=\"-4\" cy=\"-66\" r=\"12\" fill=\"#ffc83d\"/>"
        + "<path d=\"M0-20c-20-6-32 2-34 12c16 4 28-2 34-12z\" fill=\"#3fb56b\"/>"));

    /// <summary>
    /// Hat does not move its drawing, so these are the head's own coordinates, unlike a stalk's.
    /// The dark cap sits 8 units lower at the rim than the red one and shows as its underside.
    /// </summary>
    static Costume Toadstool(Bot bot) => new(Top: Hat(
        "<path d=\"M52 122c0-70 54-100 118-100s118 30 118 100c-40 14-196 14-236 0z\" fill=\"#c94a43\"/>"
        + "<path d=\"M52 114c0-66 54-96 118-96s118 30 118 96c-40 14-196 14-236 0z\" fill=\"#f4675f\"/>"
        + "<circle cx=\"118\" cy=\"70\" r=\"17\" fill=\"#fff8f0\"/><circle cx=\"180\" cy=\"46\" r=\"13\" fill=\"#fff8f0\"/><circle cx=\"236\" cy=\"84\" r=\"19\" fill=\"#fff8f0\"/><circle cx=\"90\" cy=\"106\" r=\"9\" fill=\"#fff8f0\"/><circle cx=\"160\" cy=\"100\" r=\"10\" fill=\"#fff8f0\"/>"));

    /// <summary>
    /// The sun goes into the antenna group and the cloud into the hat group, so the idle rocks them
    /// separately. The sun, centred at (222, 62), is written first and peeps out from behind the
    /// cloud. The raindrops belong to neither group and move only with the head.
    /// </summary>
    static Costume Cloud(Bot bot) => new(
        Top: Stalk(bot, "<g transform=\"translate(52 -38)\"><g stroke=\"#f5a623\" stroke-width=\"8\" stroke-linecap=\"round\">"
                + "<path d=\"M0-52v-14M37-37l10-10M52 0h14M-37-37l-10-10M-52 0h-14\"/></g>"
                + "<circle r=\"40\" fill=\"#f5a623\"/><circle r=\"36\" cy=\"-2\" fill=\"#ffc83d\"/><circle cx=\"-12\" cy=\"-14\" r=\"9\" fill=\"#fff\" opacity=\".5\"/></g>", height: 0)
            + Hat("<g fill=\"#c9dcea\"><circle cx=\"112\" cy=\"96\" r=\"40\"/><circle cx=\"164\" cy=\"72\" r=\"52\"/><circle cx=\"226\" cy=\"92\" r=\"42\"/><rect x=\"90\" y=\"90\" width=\"160\" height=\"44\" rx=\"22\"/></g>"
                + "<g fill=\"#fff\"><circle cx=\"112\" cy=\"90\" r=\"36\"/><circle cx=\"164\" cy=\"66\" r=\"48\"/><circle cx=\"226\" cy=\"86\" r=\"38\"/><rect x=\"94\" y=\"86\" width=\"152\" height=\"38\" rx=\"19\"/></g>"
                + "<path d=\"M128 58q20-22 48-14\" fill=\"none\" stroke=\"#dcebf5\" stroke-width=\"7\" stroke-linecap=\"round\"/>")
            + string.Concat(new[] { (56f, 150f), (284f, 166f), (52f, 206f) }.Select(p =>
                F($"<path d=\"M{p.Item1} {p.Item2 - 16}c-9 13-13 19-13 25a13 13 0 0 0 26 0c0-6-4-12-13-25z\" fill=\"#5cc4f7\" stroke=\"#fff\" stroke-width=\"3\"/>")
                + F($"<circle cx=\"{p.Item1 - 4}\" cy=\"{p.Item2 + 8}\" r=\"3.5\" fill=\"#fff\" opacity=\".8\"/>"))));

    /// <summary>
    /// Height 0 leaves out the common stalk, since the apple draws a brown stem of its own; the
    /// group and its rocking remain.
    /// </summary>
    static Costume Apple(Bot bot) => new(Top: Stalk(bot,
        "<path d=\"M0 -8q-4-30 10-46\" fill=\"none\" stroke=\"#7a4a2a\" stroke-width=\"11\" stroke-linecap=\"round\"/><path d=\"M8-40c14-22 44-22 56-10c-16 18-40 20-56 10z\" fill=\"#2e8a50\"/><path d=\"M8-42c14-19 40-19 52-9c-14 15-37 17-52 9z\" fill=\"#86d65c\"/>", height: 0),
        Face: "<circle cx=\"230\" cy=\"130\" r=\"9\" fill=\"#fff\" opacity=\".35\"/>");

    /// <summary>
    /// The dimples are added outside the antenna group, so they stay put on the shell while the
    /// leaf rocks.
    /// </summary>
    static Costume Orange(Bot bot) => new(Top: Stalk(bot,
        "<circle cx=\"0\" cy=\"-8\" r=\"9\" fill=\"#7a4a2a\"/><path d=\"M4-12c10-26 42-30 56-18c-14 20-40 26-56 18z\" fill=\"#3fb56b\"/>", height: 0)
        + string.Concat(Ring.Select(p => F($"<circle cx=\"{p.Item1}\" cy=\"{p.Item2}\" r=\"3.5\" fill=\"#e5801c\"/>"))));

    /// <summary>
    /// The seeds come first, so that the leafy collar lies over those it meets near the top of the
    /// head.
    /// </summary>
    static Costume Strawberry(Bot bot) => new(
        Top: string.Concat(Ring
                .Select(p => F($"<ellipse cx=\"{p.Item1}\" cy=\"{p.Item2}\" rx=\"4\" ry=\"6\" fill=\"#ffe08a\"/>")))
            + Hat("<path d=\"M170 98l-30-8-34 14 24 2-26 18 36-8 30 14 30-14 36 8-26-18 24-2-34-14z\" fill=\"#3fb56b\" stroke=\"#2e8a50\" stroke-width=\"4\" stroke-linejoin=\"round\"/><path d=\"M170 96q-2-18 8-30\" fill=\"none\" stroke=\"#2e8a50\" stroke-width=\"9\" stroke-linecap=\"round\"/>"));

    /// <summary>
    /// Each scale is a small V about its point on the ring: for (58, 168) it runs from (50, 164)
    /// down to (58, 172) and up to (66, 164).
    /// </summary>
    static Costume Pineapple(Bot bot) => new(
        Top: string.Concat(Ring.Select(p => F($"<path d=\"M{p.Item1 - 8} {p.Item2 - 4}l8 8 8-8\" fill=\"none\" stroke=\"#e3a92a\" stroke-width=\"4\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>")))
            + Stalk(bot, "<g fill=\"#2e8a50\"><path d=\"M0 0c-10-40-4-70 0-90c4 20 10 50 0 90z\"/><path d=\"M0 0c-30-24-44-52-50-70c20 10 40 30 50 70z\"/><path d=\"M0 0c30-24 44-52 50-70c-20 10-40 30-50 70z\"/></g>"
                + "<g fill=\"#3fb56b\"><path d=\"M0-4c-8-36-3-62 0-80c3 18 8 44 0 80z\"/><path d=\"M-4-4c-26-22-38-46-42-60c16 10 34 26 42 60z\"/><path d=\"M4-4c26-22 38-46 42-60c-16 10-34 26-42 60z\"/></g>", height: 0));

    /// <summary>
    /// A stalk of 8 puts the fork of the aerial at y = 92, and its knobs at (126, 22) and (214,
    /// 22). The set's own knobs lie on the sides of the shell, outside the group, and do not rock.
    /// </summary>
    static Costume Television(Bot bot) => new(Top: Stalk(bot,
        "<path d=\"M0 0L-44-70M0 0L44-70\" stroke=\"#2b2350\" stroke-width=\"7\" stroke-linecap=\"round\"/><circle cx=\"-44\" cy=\"-70\" r=\"11\" fill=\"#ffc83d\"/><circle cx=\"44\" cy=\"-70\" r=\"11\" fill=\"#ffc83d\"/>", height: 8)
        + "<g><circle cx=\"298\" cy=\"168\" r=\"14\" fill=\"#ffc83d\"/><circle cx=\"298\" cy=\"212\" r=\"14\" fill=\"#f4675f\"/><circle cx=\"42\" cy=\"190\" r=\"14\" fill=\"#86d65c\"/></g>");

    /// <summary>
    /// Only the hammer is in the antenna group, so it swings between the bells, which stay still.
    /// The feet are in Back, so that the head covers their upper ends.
    /// </summary>
    static Costume Clock(Bot bot) => new(
        Back: "<path d=\"M110 300l-20 34M230 300l20 34\" stroke=\"#a5673f\" stroke-width=\"10\" stroke-linecap=\"round\"/>",
        Top: Stalk(bot, "<path d=\"M0 0v-30\" stroke=\"#a5673f\" stroke-width=\"8\" stroke-linecap=\"round\"/><path d=\"M-26-30h52\" stroke=\"#a5673f\" stroke-width=\"10\" stroke-linecap=\"round\"/>", height: 0)
            + "<path d=\"M62 132a46 46 0 0 1 62-60z\" fill=\"#e5a91e\"/><path d=\"M66 126a42 42 0 0 1 56-54z\" fill=\"#ffc83d\"/>"
            + "<path d=\"M278 132a46 46 0 0 0-62-60z\" fill=\"#e5a91e\"/><path d=\"M274 126a42 42 0 0 0-56-54z\" fill=\"#ffc83d\"/>"
            + "<g fill=\"#c94a43\"><circle cx=\"170\" cy=\"115\" r=\"5\"/><circle cx=\"58\" cy=\"200\" r=\"5\"/><circle cx=\"282\" cy=\"200\" r=\"5\"/><circle cx=\"170\" cy=\"282\" r=\"5\"/></g>");

    /// <summary>
    /// Each shade has an outline of its own colour with round joins; this softens the corners and
    /// makes the shape half a stroke larger all round.
    /// </summary>
    static Costume Lamp(Bot bot) => new(Top: Hat(
        "<path d=\"M100 112l26-86h88l26 86z\" fill=\"#e5a91e\" stroke=\"#e5a91e\" stroke-width=\"10\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M104 106l24-78h84l24 78z\" fill=\"#ffc83d\" stroke=\"#ffc83d\" stroke-width=\"8\" stroke-linejoin=\"round\"/>"
        + "<path d=\"M116 90h108M126 56h88\" stroke=\"#ff9d2e\" stroke-width=\"7\" stroke-linecap=\"round\"/><circle cx=\"170\" cy=\"18\" r=\"10\" fill=\"#a5673f\"/>"));

    /// <summary>
    /// The wheels at the sides are centred close to the shell's edges and overlap it. The third is
    /// nested in the stalk's tip and rocks with it; its centre comes to y = 100 - 24 - 40 = 36.
    /// </summary>
    static Costume Cog(Bot bot) => new(
        Top: Gear(48, 196, 24, 8, 10) + Gear(292, 196, 24, 8, 10)
            + Stalk(bot, F($"<g transform=\"translate(0 -40)\">{Gear(0, 0, 36, 10, 13)}</g>"), height: 24));

    /// <summary>A gear wheel in the bot's trim: its teeth round a rim with a darker underside, a hub and a bolt.</summary>
    static string Gear(float cx, float cy, float r, int teeth, float tooth)
    {
        // The two oranges are written in here and not taken from the bot, so a new trim colour for
        // the cog in the table has to be changed here as well.
        var wheel = new StringBuilder();
        // The first pass draws the whole wheel 3 units lower in the dark colour, and the second
        // covers all but its lower edges.
        foreach (var (fill, dy) in new[] { ("#e5801c", 3f), ("#ff9d2e", 0f) })
        {
            wheel.Append(F($"<g transform=\"translate({cx} {cy + dy})\" fill=\"{fill}\">"));
            // Teeth are spread evenly: 8 of them stand 45 degrees apart, 10 of them 36. Each
            // reaches 6 units inside the rim so that no gap shows: with r = 24 and tooth = 10 it
            // runs from 34 to 18 units from the centre.
            for (var i = 0; i < teeth; i++)
                wheel.Append(F($"<rect x=\"{-tooth * 0.55f}\" y=\"{-r - tooth}\" width=\"{tooth * 1.1f}\" height=\"{tooth + 6}\" rx=\"{tooth * 0.3f}\" transform=\"rotate({i * 360f / teeth})\"/>"));
            // Laid over the teeth's inner ends, which joins them into one wheel.
            wheel.Append(F($"<circle r=\"{r}\"/></g>"));
        }
        // Hub and bolt are sized from r, so they keep their proportions on the small wheels and
        // the large one. They stand outside the shifted groups and so need cx and cy themselves.
        wheel.Append(F($"<circle cx=\"{cx}\" cy=\"{cy}\" r=\"{r * 0.45f}\" fill=\"#5b6b8a\"/><circle cx=\"{cx}\" cy=\"{cy}\" r=\"{r * 0.2f}\" fill=\"#c3cde0\"/>"));
        // The gloss is an arc starting at the wheel's upper left, with every length a share of r,
        // its stroke included.
        wheel.Append(F($"<path d=\"M{cx - r * 0.62f} {cy - r * 0.3f}a{r * 0.7f} {r * 0.7f} 0 0 1 {r * 0.5f} {-r * 0.4f}\" fill=\"none\" stroke=\"#fff\" stroke-opacity=\".5\" stroke-width=\"{r * 0.12f}\" stroke-linecap=\"round\"/>"));
        return wheel.ToString();
    }

    /// <summary>
    /// The white puffs are 3 units smaller than the shaded ones and 4 higher, so the shade shows
    /// below them. The last rectangle fills the gaps between puffs and band.
    /// </summary>
    static Costume Chef(Bot bot) => new(Top: Hat(
        "<rect x=\"100\" y=\"84\" width=\"140\" height=\"38\" rx=\"8\" fill=\"#e6dfe8\"/><rect x=\"100\" y=\"84\" width=\"140\" height=\"32\" rx=\"8\" fill=\"#fff\"/>"
        + "<g fill=\"#e6dfe8\"><circle cx=\"122\" cy=\"62\" r=\"36\"/><circle cx=\"170\" cy=\"42\" r=\"44\"/><circle cx=\"218\" cy=\"62\" r=\"36\"/></g>"
        + "<g fill=\"#fff\"><circle cx=\"122\" cy=\"58\" r=\"33\"/><circle cx=\"170\" cy=\"38\" r=\"41\"/><circle cx=\"218\" cy=\"58\" r=\"33\"/><rect x=\"104\" y=\"56\" width=\"132\" height=\"40\"/></g>"));

    /// <summary>
    /// The paper case and its pleats come first, because the icing hangs over their upper edge: the
    /// case begins at y = 84 and the icing reaches down to 88.
    /// </summary>
    static Costume Cupcake(Bot bot) => new(Top: Hat(
        "<path d=\"M106 124l-10-40h148l-10 40z\" fill=\"#c78a52\"/><path d=\"M130 86v36M158 86v38M186 86v38M212 86v36\" stroke=\"#a5673f\" stroke-width=\"5\"/>"
        + "<path d=\"M86 88c-8-30 20-44 40-40c6-26 82-26 88 0c20-4 48 10 40 40z\" fill=\"#e88aa0\"/><path d=\"M90 84c-6-26 18-38 38-34c6-24 78-24 84 0c20-4 44 8 38 34z\" fill=\"#fff8f0\"/>"
        + "<circle cx=\"170\" cy=\"14\" r=\"17\" fill=\"#c94a43\"/><circle cx=\"170\" cy=\"12\" r=\"15\" fill=\"#f4675f\"/><circle cx=\"164\" cy=\"7\" r=\"4\" fill=\"#fff\" opacity=\".7\"/>"
        + "<g stroke-width=\"5\" stroke-linecap=\"round\"><path d=\"M128 64l8-4\" stroke=\"#5cc4f7\"/><path d=\"M200 56l8 4\" stroke=\"#86d65c\"/><path d=\"M158 42l6 5\" stroke=\"#ffc83d\"/><path d=\"M222 74l7-3\" stroke=\"#8b6cff\"/></g>"));

    /// <summary>
    /// The one costume that dresses the trunk too. The cone's waffle lines all begin at y = 298 and
    /// run aslant to its edges, and the pink band comes last, over the top of the cone.
    /// </summary>
    static Costume IceCream(Bot bot) => new(
        Top: Hat("<path d=\"M66 118c-6-64 40-104 104-104s110 40 104 104c-10 10-20 2-24 14c-4 22-24 22-26 0c-2-12-16-12-20 2c-6 18-26 16-28-2c-2-14-18-14-22 0c-4 16-24 16-26-2c-2-12-14-14-20-2c-8 14-26 8-22-10z\" fill=\"#e88aa0\"/>"
            + "<path d=\"M70 112c-6-60 38-94 100-94s106 34 100 94c-10 8-18 0-22 12c-4 18-20 18-22 0c-2-12-16-12-20 2c-6 16-22 14-24-2c-2-14-18-14-22 0c-4 14-20 14-22-2c-2-12-14-14-20-2c-6 12-22 8-18-8z\" fill=\"#ffa3b5\"/>"
            + "<path d=\"M104 62q26-30 66-32\" fill=\"none\" stroke=\"#fff\" stroke-opacity=\".6\" stroke-width=\"10\" stroke-linecap=\"round\"/>"
            + "<g stroke-width=\"6\" stroke-linecap=\"round\"><path d=\"M118 90l10-4\" stroke=\"#5cc4f7\"/><path d=\"M214 70l9 5\" stroke=\"#ffc83d\"/><path d=\"M150 60l8-3\" stroke=\"#fff\"/><path d=\"M196 96l9-3\" stroke=\"#86d65c\"/><path d=\"M236 98l5 6\" stroke=\"#8b6cff\"/></g>"
            + "<path d=\"M172 14q4-26 18-34\" fill=\"none\" stroke=\"#5a8a3a\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
            + "<circle cx=\"170\" cy=\"6\" r=\"20\" fill=\"#c94a43\"/><circle cx=\"170\" cy=\"4\" r=\"18\" fill=\"#f4675f\"/><circle cx=\"163\" cy=\"-2\" r=\"5\" fill=\"#fff\" opacity=\".7\"/>"),
        Body: "<path d=\"M100 298h140l-62 124q-8 12-16 0z\" fill=\"#c78a52\"/><path d=\"M104 298h132l-58 116q-8 10-16 0z\" fill=\"#f2c46b\"/>"
            + "<path d=\"M134 298L119 328M164 298L134 358M194 298L149 388M224 298L164 418M206 298L221 328M176 298L206 358M146 298L191 388M116 298L176 418\" stroke=\"#d9a24e\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
            + "<path d=\"M96 300q74 18 148 0v-10q-74 16-148 0z\" fill=\"#e88aa0\"/>");

    /// <summary>
    /// Flat ellipses make a ring seen from the side: dough, icing and its lighter top, then a hole
    /// in the colour of the dough. The sprinkles must come last or the icing would hide them.
    /// </summary>
    static Costume Doughnut(Bot bot) => new(Top: Hat(
        "<ellipse cx=\"170\" cy=\"84\" rx=\"96\" ry=\"42\" fill=\"#c78a52\"/><ellipse cx=\"170\" cy=\"78\" rx=\"92\" ry=\"38\" fill=\"#f4675f\"/><ellipse cx=\"170\" cy=\"74\" rx=\"88\" ry=\"32\" fill=\"#ffa3b5\"/>"
        + "<ellipse cx=\"170\" cy=\"74\" rx=\"30\" ry=\"12\" fill=\"#c78a52\"/>"
        + "<g stroke-width=\"5\" stroke-linecap=\"round\"><path d=\"M110 70l10-4\" stroke=\"#5cc4f7\"/><path d=\"M214 62l9 5\" stroke=\"#ffc83d\"/><path d=\"M134 94l8 3\" stroke=\"#fff\"/><path d=\"M200 92l9-3\" stroke=\"#86d65c\"/><path d=\"M238 80l5 6\" stroke=\"#8b6cff\"/><path d=\"M150 56l8-2\" stroke=\"#fff\"/></g>"));

    /// <summary>Two ears on the head's top, "ear_left" and "ear_right", each drawn by the piece given about its own root.</summary>
    static string Ears(Bot bot, string piece, float apart, float y, float tilt = 18)
    {
        var shell = Color.Hex(bot.Shell);
        // The colours go in before the piece is passed to F as an argument, where its text is
        // inserted as it stands.
        var drawn = piece.Replace("{d}", Hex(shell.Darker(0.2f)), StringComparison.Ordinal).Replace("{s}", bot.Shell, StringComparison.Ordinal);
        // The left ear leans by -tilt and the right by tilt, but the piece itself is not mirrored,
        // so a lopsided one keeps its shape on both sides. The pivot is 20 units below the ear's
        // origin and outside the tilted group: for the bear, (108, 130) and (232, 130).
        return F($"<g id=\"ear_left\" data-pivot=\"{170 - apart} {y + 20}\"><g transform=\"translate({170 - apart} {y}) rotate({-tilt})\">{drawn}</g></g>")
            + F($"<g id=\"ear_right\" data-pivot=\"{170 + apart} {y + 20}\"><g transform=\"translate({170 + apart} {y}) rotate({tilt})\">{drawn}</g></g>");
    }

    /// <summary>The antenna: a stalk from the head's top with the piece given at its tip.</summary>
    static string Stalk(Bot bot, string tip, float height = 30)
    {
        var deep = Hex(Color.Hex(bot.Shell).Darker(0.32f));
        // A height of 0 gives no socket and no rod, only the piece itself. With the default 30 the
        // rod runs from y = 96 to 66, a little past the tip's origin at 70, so that the two join.
        var stalk = height > 0
            ? F($"<rect x=\"152\" y=\"94\" width=\"36\" height=\"18\" rx=\"8\" fill=\"{deep}\"/><path d=\"M170 96v{-height}\" stroke=\"{deep}\" stroke-width=\"9\" stroke-linecap=\"round\"/>")
            : "";
        // The pivot stays at the foot of the stalk whatever its height, so a taller antenna swings
        // wider at the tip for the same angle.
        return F($"<g id=\"antenna\" data-pivot=\"170 104\">{stalk}<g transform=\"translate(170 {100 - height})\">{tip}</g></g>");
    }

    /// <summary>
    /// The group turns about the crown at y = 110, and its drawing is written in the head's
    /// coordinates. Without this id the idle would not rock the hat.
    /// </summary>
    static string Hat(string drawing) => F($"<g id=\"hat\" data-pivot=\"170 110\">{drawing}</g>");

    /// <summary>
    /// Each channel must lie between 0 and 1 to give two digits: 1 becomes "ff" and 0.5 becomes
    /// "80". Transparency is dropped.
    /// </summary>
    static string Hex(Color color) =>
        $"#{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}";

    /// <summary>
    /// Taking a FormattableString lets the numbers be written with a point whatever the device's
    /// language. With a decimal comma 13.5 would become "13,5", which a path reads as two numbers,
    /// so all markup holding fractions has to pass through here.
    /// </summary>
    static string F(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    // The bots' faces: eyes open, happy, closed, wide and dizzy; a smile, an open mouth and an "o".
    const string FaceSvg = """
        <g data-slot="eyes">
          <g id="eyes_open">
            <ellipse cx="128" cy="190" rx="19" ry="24" fill="#2b2350"/>
            <ellipse cx="128" cy="203" rx="11" ry="7" fill="#5d4bb8"/>
            <circle cx="122" cy="181" r="7.5" fill="#fff"/>
            <circle cx="135" cy="200" r="3" fill="#fff"/>
            <ellipse cx="212" cy="190" rx="19" ry="24" fill="#2b2350"/>
            <ellipse cx="212" cy="203" rx="11" ry="7" fill="#5d4bb8"/>
            <circle cx="206" cy="181" r="7.5" fill="#fff"/>
            <circle cx="219" cy="200" r="3" fill="#fff"/>
          </g>
          <g id="eyes_happy" display="none">
            <path d="M110 196q18-22 36 0M194 196q18-22 36 0" fill="none" stroke="#2b2350" stroke-width="7" stroke-linecap="round"/>
          </g>
          <g id="eyes_closed" display="none">
            <path d="M110 190q18 15 36 0M194 190q18 15 36 0" fill="none" stroke="#2b2350" stroke-width="7" stroke-linecap="round"/>
          </g>
          <g id="eyes_wide" display="none">
            <circle cx="128" cy="190" r="28" fill="#2b2350"/>
            <circle cx="128" cy="190" r="24" fill="#fff"/>
            <circle cx="212" cy="190" r="28" fill="#2b2350"/>
            <circle cx="212" cy="190" r="24" fill="#fff"/>
            <ellipse cx="128" cy="190" rx="13" ry="16" fill="#2b2350"/>
            <circle cx="124" cy="185" r="5" fill="#fff"/>
            <ellipse cx="212" cy="190" rx="13" ry="16" fill="#2b2350"/>
            <circle cx="208" cy="185" r="5" fill="#fff"/>
          </g>
          <g id="eyes_dizzy" display="none">
            <path d="M125 190a6 6 0 0 1 12 0a10.8 10.8 0 0 1-21.6 0a16.2 16.2 0 0 1 32.4 0M209 190a6 6 0 0 1 12 0a10.8 10.8 0 0 1-21.6 0a16.2 16.2 0 0 1 32.4 0" fill="none" stroke="#2b2350" stroke-width="5" stroke-linecap="round"/>
          </g>
        </g>
        <g id="mouth" data-pivot="170 236" data-slot="mouth">
          <g id="mouth_smile">
            <path d="M151 234q19 18 38 0" fill="none" stroke="#8c2f54" stroke-width="6" stroke-linecap="round"/>
          </g>
          <g id="mouth_open" display="none">
            <path d="M149 230q21 5 42 0c0 32-42 32-42 0z" fill="#8c2f54" stroke="#8c2f54" stroke-width="5" stroke-linejoin="round"/>
            <path d="M181.8 250.2C174.8 255.2 165.2 255.3 158.2 250.3C160.3 247.2 164.8 245 170 245C175.2 245 179.7 247.2 181.8 250.2z" fill="#ff6b81"/>
          </g>
          <g id="mouth_o" display="none">
            <ellipse cx="170" cy="242" rx="9" ry="12" fill="#8c2f54"/>
            <ellipse cx="170" cy="248" rx="5" ry="4" fill="#ff6b81"/>
          </g>
        </g>
        """;
}
