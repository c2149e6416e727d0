/*
 * Builds the beaver's rig, a table from role names to motions with sound cues. Roles are composed
 * from shared moves and faces, joined with & to play together and Then to play in turn, plus the
 * gnaw, tail slap and tail sway defined after the table. Those three are properties, evaluated
 * when the table's lambda runs, so their place below it does no harm.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>
    /// The beaver: it swims, gnaws a tree and eats its apple, dives for a floating log and plays with its visitors.
    /// </summary>
    public static AnimalRig Beaver => beaver.Value;
    /// <summary>
    /// Cue times count from the start of the role, not of the step they sound in, so changing a
    /// step's length means moving the later cues. In Tap_3_Water the float lasts 0.4 s and each
    /// slap 0.5 s, so the slaps start at 0.4 and 0.9; the cues at 0.55 and 1.05 fall 0.15 s into
    /// each, just after the tail's -35 peak at 0.12. Roles that show the stick or apple each reveal
    /// it themselves.
    /// </summary>
    static readonly Remade<AnimalRig> beaver = new(() => new AnimalRig(Rig.From(Cast.Beaver.Name))
        .Role("Idle", Moves.Idle & BeaverSway)
        .Role("Walk", Moves.Walk & Rock("tail", 10, 0.5f))
        .Role("Swim", Moves.Swim & Rock("tail", 14, 0.7f))
        .Role("Swim_Wait", Moves.Float & BeaverSway & Face.Happy)
        .Role("Wait", Moves.LookAround & Face.Happy & BeaverSway)
        .Role("Eat", (Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy).Then(Moves.Cheer & Face.Laughing),
            Cue(0.3f, "AUDIO_Chew"), Cue(1.1f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse & Face.Disgusted, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Tap_1", (Moves.Clap.Times(3) & Face.Laughing).Then(Moves.Cheer), Cue(0.1f, "AUDIO_Call-Beaver"))
        .Role("Tap_2", (Moves.Hop & Face.Excited).Then(BeaverTailSlap.Times(2) & Face.Laughing, Moves.Wiggle),
            Cue(0.75f, "AUDIO_Knock"), Cue(1.25f, "AUDIO_Knock"))
        .Role("Tap_3_Water", (Moves.Float.For(0.4f) & Face.Excited).Then(BeaverTailSlap.Times(2) & Face.Laughing, Moves.Bounce),
            Cue(0.55f, "AUDIO_water-spill"), Cue(1.05f, "AUDIO_water-spill"))
        .Role("Bot_Travel", (Moves.RearUp & Face.Excited).Then(Moves.Call.Times(2) & Face.Laughing), Cue(0.4f, "AUDIO_Call-Beaver"))
        .Role("Bot_Travel_2", (Moves.Laugh & Face.Laughing).Then(Moves.Cheer & Face.Happy), Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("Bot_Leu", (Moves.Creep.For(0.6f) & Face.Excited).Then(Moves.Bite & Face.Happy), Cue(0.7f, "AUDIO_Mouse-Gnaw"))
        .Role("Bot_Leu_Run", Moves.Run & Reveal("stick") & Face.Surprised & Rock("tail", 12, 0.4f))
        .Role("GamCayTo", BeaverGnaw & BeaverSway, Cue(0.2f, "AUDIO_Mouse-Gnaw"))
        .Role("GamCayTo_Eat", Reveal("apple") & (Moves.Chew.Times(4) & Face.Happy).Then(Moves.Cheer & Face.Laughing)
            & Fade("apple", (0, 1), (1.4, 1), (1.7, 0)), Cue(0.4f, "AUDIO_Chew"), Cue(1.0f, "AUDIO_Chew"))
        .Role("KhucCayTroi_Ngam", (Moves.Float.For(0.3f) & Face.Surprised).Then(Moves.Bite & Face.Excited) & Reveal("stick").After(0.35f),
            Cue(0.4f, "AUDIO_Mouse-Gnaw"))
        .Role("KhucCayTroi_Swim", Moves.Swim & Reveal("stick") & Face.Happy & Rock("tail", 14, 0.7f))
        .Role("KhucCayTroi_Final", Reveal("stick") & (Moves.Float.For(0.3f) & Face.Happy).Then(Moves.Nod, Moves.Cheer & Face.Laughing)
            & Fade("stick", (0, 1), (0.7, 1), (1, 0)) & MoveY("stick", (0, 0), (0.7, 60), (1, 20)), Cue(0.8f, "AUDIO_Correct")));

    /// <summary>A gnaw: head down to the wood and three quick bites.</summary>
    public static Motion BeaverGnaw => (Moves.Bite.Times(3) & Face.Excited & Turn("head", (0, 0), (0.15, 12), (0.9, 12), (1.05, 0))).Lasting(1.1f);

    /// <summary>
    /// Joined with &amp; to calmer roles and to the gnaw, whose own turn is on the head. Walk, Swim
    /// and the runs with the stick rock the tail with their own numbers instead.
    /// </summary>
    static Motion BeaverSway => Rock("tail", 7, 2.4f);

    /// <summary>The flat tail slaps the ground, or the water.</summary>
    public static Motion BeaverTailSlap => Turn("tail", (0, 0), (0.12, -35, Ease.OutBack), (0.3, 20), (0.5, 0));
}
