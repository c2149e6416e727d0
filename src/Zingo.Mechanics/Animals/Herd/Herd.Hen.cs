using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>When the hen's beak takes the seed.</summary>
    public const float HenSeedPeck = 0.28f;

    /// <summary>
    /// The hen: she pecks at grain and worms, lays an egg, plays with the balloon, takes fright at the gong and chases
    /// off a thief.
    /// </summary>
    public static AnimalRig Hen => hen.Value;
    static readonly Remade<AnimalRig> hen = new(() => new AnimalRig(Rig.From(Cast.Chicken.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround)
        .Role("Sleep", Moves.FallAsleep)
        .Role("Sleep_Loop", Moves.Sleep)
        .Role("Sleep_Up", Moves.Wake)
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Peck.Times(3)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse)
        .Role("Eat_HatLua", Moves.LowerHead.Lasting(0.2f).AndBack(Moves.Peck.Times(4)) & Face.Happy,
            Cue(HenSeedPeck, "AUDIO_Chew"))
        .Role("Eat_Giun", Moves.LowerHead.Lasting(0.2f).AndBack(HenPulling.Then(Moves.Chew.Times(2))) & Face.Happy,
            Cue(0.2f, "AUDIO_Worm-Giggle", volume: 0.6f), Cue(0.9f, "AUDIO_Chew"))
        .Role("Tap_1", Moves.Call, Cue(0.1f, "AUDIO_Call-Chicken"))
        .Role("Tap_2", Moves.Hop.Times(2) & HenFlutter(0.8f) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("BongBongGa", Moves.Leap(0.22f, 0.45f) & HenFlutter(0.45f) & TiltHead((0.05, 0), (0.12, -22), (0.3, -18), (0.45, 0))
            & Face.Excited.For(0.7f))
        .Role("BongBongGa_Fun", Moves.Cheer & HenFlutter(1.4f), Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("DeTrung", HenLaying, Cue(0.1f, "AUDIO_Call-Chicken"), Cue(0.7f, "AUDIO_Pop"))
        .Role("Trong_Scare", Moves.Surprise.Lasting(0.5f).Then(Moves.Tremble.For(0.6f)) & HenFlutter(1.1f) & Face.Afraid,
            Cue(0.02f, "AUDIO_Call-Chicken"))
        .Role("Trong_Scare_Run", Moves.Run & HenFlutter(0.6f) & Face.Afraid)
        .Role("Trong_Scare_Final", Moves.ShakeOff, Cue(0.1f, "AUDIO_Whoosh", volume: 0.4f))
        .Role("Bot_Trom_Attack", HenAttacking, Cue(0.3f, "AUDIO_Knock"), Cue(0.55f, "AUDIO_Knock"), Cue(0.8f, "AUDIO_Knock")));

    /// <summary>Wings that beat fast, as a hen's do when she runs or jumps.</summary>
    public static Motion HenFlutter(float seconds) => (RaiseArms((0, 20), (0.06, 95), (0.12, 20)).Lasting(0.12f)).Looping().For(seconds);

    /// <summary>She lunges at the thief with her wings spread and pecks him again and again, then steps back.</summary>
    static Motion HenAttacking =>
        Step((0, 0), (0.15, -0.08), (1.0, -0.08), (1.2, 0))
        & Bend((0, 0), (0.15, 12), (1.0, 12), (1.2, 0))
        & RaiseArms((0, 0), (0.15, 100), (0.55, 80), (1.0, 100), (1.2, 0))
        & Moves.Peck.Speed(1.6f).Times(5).After(0.15f)
        & Face.Excited.For(1.2f);

    /// <summary>She pulls the worm with a tug of her head.</summary>
    static Motion HenPulling => (TiltHead((0, 0), (0.15, -14), (0.3, 6), (0.45, 0)) & Bend((0.15, 5), (0.45, 0))).Lasting(0.45f);

    /// <summary>She settles on the nest, strains a little, lifts as the egg comes, and is proud of it.</summary>
    static Motion HenLaying =>
        Moves.Sit.Then(Moves.Tremble.For(0.4f), Pause(0.5f), Moves.Sit.Undone())
        & Face.Eyes("closed").For(0.7f).Then(Face.Laughing.For(0.8f))
        & HenFlutter(0.3f).After(0.7f);
}
