using BrushAnim = Zingo.Animals2.MN_PIG_ANIM_NAME_BRUSH;
using PigAnim = Zingo.Animals2.MN_PIG_ANIM_NAME_PIG;

namespace Zingo.Animals2;

/// <summary>The pig that is washed, and the brush that turns into a sponge.</summary>
sealed class PigWashRigs : RigSet
{
    /// <summary>
    /// The pig: it waits in its mud, giggles and wriggles its head and tail while it is scrubbed or rinsed,
    /// keeping its body still under the mud and foam, and jumps for joy when it is clean.
    /// </summary>
    public static Rig Pig => pig.Value;
    static readonly Remade<Rig> pig = new(() => Rig.From(Cast.Pig.Name).Named("animals2/pigwash-pig")
        .Animation(PigAnim.Pig_Mini_Idle, Moves.Idle)
        .Animation(PigAnim.Pig_Mini_Wash, Wriggle, Cue(0.1f, "AUDIO_Giggle-Cute-B", volume: 0.6f))
        .Animation(PigAnim.Pig_Mini_Fun, Moves.Hop.Times(2).Then(Moves.Cheer) & Face.Laughing, Cue(0.1f, "AUDIO_Call-Pig"))
        .Animation(PigAnim.Pig_Mini_Walk, Moves.Walk));

    /// <summary>Head to and fro, ears flapping, tail wagging fast, and a giggle on its face.</summary>
    static Motion Wriggle =>
        (TiltHead((0, 0), (0.2, 8), (0.4, -6), (0.6, 0)) & PerkEars((0, 0), (0.15, 22), (0.3, -8), (0.45, 18), (0.6, 0))).Looping()
        & Moves.WagTail.Speed(2) & Face.Laughing;

    /// <summary>The brush, whose bristles shake to and fro as it scrubs; the sponge hidden.</summary>
    public static Rig Brush => brush.Value;
    static readonly Remade<Rig> brush = new(() => Rig.From("pigwash/brush").Named("animals2/pigwash-brush")
        .Animation(BrushAnim.Item_BanChai,
            Hide("sponge") & (MoveX("bristles", (0, 0), (0.1, -7), (0.3, 7), (0.4, 0)) & Rock("brush", 4, 0.4f)).Looping(),
            Cue(0.05f, "AUDIO_Brush-Scrub", volume: 0.7f))
        .Animation(BrushAnim.Item_BongTam,
            Hide("brush") & Reveal("sponge")
            & (Squash("sponge", (0, 1), (0.18, 0.86), (0.4, 1.04), (0.5, 1)) & Pulse("suds", 0.1f, 0.5f)).Looping(),
            Cue(0.05f, "AUDIO_Sponge-Squish", volume: 0.7f)));
}
