/*
 * Holds the accompaniments that Composer.Tune picks by style name. An entry gives the beats in a
 * bar, the swing and the players, whose one-bar patterns Composer repeats for each bar of chords
 * in each verse. A pattern's slots share the bar evenly whatever the number of beats, so the
 * number of slots sets its rhythm. Nothing is parsed here: a mistyped note shows only when a tune
 * in that style is baked.
 */
namespace Zingo.Workbench.Sounds;

/// <summary>
/// One player's bar, in the notation of melodies. 1, 3, 5, 8 and 10 are the chord's notes upward from the first root at or
/// above <paramref name="Lowest"/>, and x is the whole chord. <paramref name="Gain"/> is in decibels against the melody.
/// </summary>
sealed record Player(string Instrument, string Pattern, double Gain, string Lowest = "G3");

/// <summary>The players who accompany a tune in one style. Swing is where in the beat its second half starts.</summary>
sealed record Band(int Beats, double Swing, params Player[] Players)
{
    /// <summary>
    /// Fractions of a beat: at 0.64 a note written halfway through the beat sounds 64% of the way
    /// through it, while 0.5 leaves times as written.
    /// </summary>
    const double Straight = 0.5, Lilt = 0.58, Shuffle = 0.64;

    /// <summary>
    /// In "bounce" the bass has four slots for four beats, one beat each; its kit has eight of half
    /// a beat, and the closing "shaker/shaker" splits the last into two quarter beats.
    /// </summary>
    public static readonly Dictionary<string, Band> Styles = new()
    {
        ["bounce"] = new(4, Straight, Bass("bass", "1 . 5 ."), new("pizzicato", ". x . x", -7),
            Kit("kick shaker rim shaker kick shaker rim shaker/shaker", -13)),
        ["stroll"] = new(4, Shuffle, Bass("bass", "1 3 5 3"), new("guitar", "x . x x . x x .", -7),
            Kit("kick . rim shaker kick . rim shaker", -14)),
        ["island"] = new(4, Straight, Bass("bass", "1 - . 5 8 - 5 ."), new("guitar", "x - x x - x x x", -7),
            Kit("lowconga+shaker shaker bongo conga+shaker shaker bongo lowbongo+shaker conga", -12)),
        ["march"] = new(4, Straight, Bass("tuba", "1 . . . 5 . . ."), new("horn", ". . x . . . x .", -8),
            Kit("kick . snare . kick . snare snare/snare", -14)),
        ["polka"] = new(4, Straight, Bass("bass", "1 . 5 . 1 . 5 ."), new("banjo", ". x . x . x . x", -9),
            Kit("kick block kick lowblock kick block kick lowblock", -15)),
        ["waltz"] = new(3, Straight, Bass("bass", "1 - ."), new("pizzicato", ". x x", -7), new("strings", "x", -14)),
        ["lullaby"] = new(3, Straight, new("harp", "1 5 8 10 8 5", -5, "C3"), new("strings", "x", -12), Bass("bass", "1", -9)),
        ["calm"] = new(4, Straight, new("guitar", "1 5 8 10 - 8 5 8", -5, "A2"), new("pad", "x", -13),
            Bass("bass", "1 - - 5", -8)),
        ["water"] = new(4, Lilt, new("harp", "1 5 8 5 10 8 5 8", -6, "E3"), new("pad", "x", -10),
            Bass("bass", "1 - . 5 - - 1 .", -7),
            Kit(". shaker . shaker", -20)),
        ["disco"] = new(4, Straight, Bass("ebass", "1 8 1 8 1 8 5 8", -4), new("epiano", "x - . x - . x .", -6),
            Kit("kick hat kick+clap openhat kick hat kick+clap hat/hat", -6)),
        ["funk"] = new(4, Lilt, Bass("slapbass", "1 . ./1 8 . 1 5 8", -4), new("clav", ". x . x/x . x . x", -9),
            Kit("kick hat snare hat/kick hat kick snare hat", -7)),
        ["chase"] = new(4, Straight, Bass("ebass", "1 1 5 1 1 1 5 8"), new("marimba", "x . . x . . x .", -7),
            Kit("kick hat rim hat kick kick rim hat", -10)),
        ["shanty"] = new(2, Straight, Bass("bass", "1 - . 5 - ."), new("accordion", ". . x . . x", -9),
            Kit("lowtom . tambourine lowtom . tambourine", -13)),
        ["sneak"] = new(4, Shuffle, Bass("pizzicato", "1 5 8 5", -4), new("vibraphone", ". . . x - . . .", -9),
            Kit("lowblock . hat hat block . hat hat", -15)),
    };

    /// <summary>
    /// Composer puts the root in the octave from Lowest up, so A1 keeps it between A1 and G#2: a C
    /// chord's root becomes C2.
    /// </summary>
    static Player Bass(string instrument, string pattern, double gain = -5) => new(instrument, pattern, gain, "A1");

    /// <summary>
    /// The instrument name "drums" makes Composer.Tune look pattern names up as keys instead of
    /// chord degrees, so Lowest plays no part.
    /// </summary>
    static Player Kit(string pattern, double gain) => new("drums", pattern, gain);
}
