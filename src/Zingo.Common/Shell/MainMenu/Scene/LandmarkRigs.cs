/*
 * Builds each landmark from a drawing, puts guests on it and gives it a single animation, Idle.
 * Guests are moved by the name they were attached under, such as "pirate" or "bot", so a name must
 * change in both places. Many periods are fractions of Round, 8 s, so that their swings come out
 * whole when the play starts over; keep that in mind before choosing another length.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The island's figures that lead to the hub's own activities, each a little play on a loop.</summary>
public sealed class LandmarkRigs : RigSet
{
    /// <summary>It bobs the fair's big wheel on its puff: one bubble, since its tap opens one place, the fair.</summary>
    public static readonly Rig Volcano = Drawn("volcano")
        .Attach("toys", Drawn("toy_fair"), 0, 130, 235, "fair")
        .Animation(Idle, Surf, Moves.Blink, Jiggle("body", 0.018f, Round / 4), Pulse("puff", 0.12f, Round / 4),
            Bob("fair", 14, Round / 4) & Rock("fair", 7, Round / 3),
            Squash("body", (2, 1), (2.5, 0.88), (2.7, 1.1), (3, 0.97), (3.2, 1)),
            Size("toys", (2, 1), (2.5, 0.75), (2.85, 1.12), (3.3, 1)),
            (Show("eyes", "eyes_happy", 1.4f) & Show("mouth", "mouth_open", 1.4f)).After(2.5f), Pause(Round));

    /// <summary>
    /// The crew act in turn, the pirate at 1 s and the ninja at 4.5 s of each round. The hero is no
    /// part of the crew: it flies with a bob and a drift of its own, and its shadow is hidden
    /// because it is in the air.
    /// </summary>
    public static readonly Rig Ship = Drawn("ship")
        .Attach("crew", Member(Cast.Bot).Dressed("hat_pirate", "costume_pirate", "hand_sword"), -185, -14, 265, "pirate")
        .Attach("crew", Member(Cast.Bot).Dressed("hat_ninja", "costume_ninja"), 235, 52, 225, "ninja")
        .Actor("hero", Member(Cast.Bot).Tint("shell", Palette.Sky).Dressed("back_cape").Centered().Turned(18), -330, 500, 175)
        .Animation(Idle, Surf, Afloat, Sway("flag", 14, Round / 8), Pulse("sail", 0.012f, Round / 3),
            Acts("pirate", 1, Moves.Laugh), Acts("ninja", 4.5f, Moves.Somersault),
            (Moves.Flap & Hide("shadow")).On("hero"), Moves.Blink.On("hero"), Bob("hero", 18, Round / 3),
            Drift("hero", 20, Round));

    /// <summary>
    /// The beam's alpha swings between 0.76 and 1 once a second, so it never passes full strength.
    /// The lamps lag by 0.2, 0.4 and so on within the same second, which makes the light run along
    /// them.
    /// </summary>
    public static readonly Rig Saucer = Drawn("saucer")
        .Attach("pilot", Member(Cast.Bot).Tint("shell", Palette.Grass), 0, -62, 240, "bot")
        .Attach("cargo", Member(Cast.Circle), -150, -22, 150, "circle")
        .Attach("cargo", Member(Cast.Square), 160, -22, 140, "square")
        .Attach("cargo", Member(Cast.Star), 0, 75, 185, "star")
        .Animation(Idle, Surf, Bob("ship", 10, Round / 3), Rock("ship", 3, Round / 2), Moves.Idle.On("bot"),
            Cycle("beam", Channel.Alpha, Round / 8, t => 0.88f + 0.12f * MathF.Sin(MathF.Tau * t)),
            Together(Enumerable.Range(1, 5).Select(n => Pulse($"lamp_{n}", 0.3f, Round / 8, n / 5f))),
            (Pause(Round) & Moves.Float & Moves.Blink & Hide("shadow")).On("star"), Bob("star", 30, Round / 2),
            Acts("circle", 1, Moves.Hop), Acts("square", 4, Moves.Wave));

    /// <summary>
    /// The letter's lags of 0.5 and 0.3 keep it from moving in step with the picture on the other
    /// side.
    /// </summary>
    public static readonly Rig Octopus = Drawn("reading_rock")
        .Actor("picture", Drawn("card_picture").Turned(14), -250, 205)
        .Actor("letter", Drawn("card_letter").Turned(-14), 250, 205)
        .Actor("octopus", Member(Cast.Octopus).Attach("hat", Wardrobe.Thing("hat_graduate").Fitting(220, 220)), 0, 22, 370)
        .Actor("sound", Drawn("card_sound").Turned(-8), 135, 70, 125)
        .Animation(Idle, Surf, Acts("octopus", 3, Moves.Nod), Bob("picture", 12, Round / 3), Bob("letter", 12, Round / 3, 0.5f),
            Rock("picture", 5, Round / 2), Rock("letter", 5, Round / 2, 0.3f), Pulse("sound", 0.04f, Round / 8));

    /// <summary>
    /// The screw seems to spin because its height follows a cosine, from 1 through 0 to -1 and
    /// back, twice a second. The periscope looks the other way by mirroring its width between 3 and
    /// 3.4 s, and has turned back by 5.8 s, well before the round ends.
    /// </summary>
    public static readonly Rig Submarine = Drawn("submarine")
        .Attach("captain", Member(Cast.Bot), 0, -150, 245, "bot")
        .Animation(Idle, Surf, Afloat, Acts("bot", 2, Moves.Laugh), Rising("bubbles", 70, Round / 5),
            Cycle("screw", Channel.ScaleY, 0.5f, t => MathF.Cos(MathF.Tau * t)),
            ScaleX("periscope", (3, 1), (3.4, -1), (5.4, -1), (5.8, 1)), Bob("periscope", 8, Round / 2));
}
