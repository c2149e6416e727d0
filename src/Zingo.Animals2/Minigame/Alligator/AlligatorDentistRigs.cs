/*
 * Builds two rigs from drawings and gives each its named motions and timed sound cues.
 * AlligatorDentistScene puts them on stage, and CAlligatorManager then plays the mouth's motions
 * by enum member name, so the names here come from those same enums.
 */
using static Zingo.Animals2.CAlligatorBrushController;
using static Zingo.Animals2.CAlligatorManager;

namespace Zingo.Animals2;

/// <summary>The alligator's open mouth at the dentist's, and the toothbrush, with the animations that its game names.</summary>
sealed class AlligatorDentistRigs : RigSet
{
    /// <summary>Sobs: the head shakes a little and tears run down from both eyes.</summary>
    static Motion Sob => (Rock("upper", 2.5f, 0.35f) & Reveal("tears") & MoveY("tears", (0, 0), (1.2, -70))
        & Fade("tears", (0, 0), (0.2, 1), (1.0, 1), (1.2, 0))).For(2.4f);

    /// <summary>
    /// Lengths are matched so loops close: in the wait, 2.4 seconds hold one bob of "upper" and two
    /// of "tongue". The fun motion hops three times 0.4, then bobs for 1.2, so the laugh at 1.3
    /// follows the last hop.
    /// </summary>
    public static Rig Mouth => mouth.Value;
    static readonly Remade<Rig> mouth = new(() => Rig.From("mgalligator/mouth").Named("animals2/alligator-dentist")
        .Hiding("tears")
        .Animation(nameof(AlligatorAnim.Alli_MNG_Cry), Sob & Face.Sad, Cue(0.1f, "AUDIO_Cry-Moan-B"))
        .Animation(nameof(AlligatorAnim.Alli_MNG_Wait), (Bob("upper", 6, 2.4f) & Bob("tongue", 4, 1.2f) & Face.Sad
            & Face.Eyes("closed").After(1.6f).Lasting(0.15f)).For(2.4f))
        .Animation(nameof(AlligatorAnim.Alli_MNG_Fun), (MoveY("upper", (0, 0), (0.2, 50, Ease.OutQuad), (0.4, 0, Ease.InQuad))
            & Turn("upper", (0, 0), (0.2, 3), (0.4, 0))).Times(3).Then(Bob("upper", 8, 1.2f).For(1.2f)) & Face.Laughing,
            Cue(0.05f, "AUDIO_Call-Alligator"), Cue(1.3f, "AUDIO_Laugh-Hihi-B")));

    /// <summary>
    /// The scrub returns to x 0 at 0.32 seconds, after two 0.16 rocks, so repeats join without a
    /// jump.
    /// </summary>
    public static Rig Toothbrush => toothbrush.Value;
    static readonly Remade<Rig> toothbrush = new(() => Rig.From("mgalligator/toothbrush").Named("animals2/alligator-toothbrush")
        .Animation(nameof(BrushAnim.MNG_BanChai), Rock("bristles", 2, 0.5f).For(0.5f))
        .Animation(nameof(BrushAnim.MNG_BanChai_Run), (Rock("bristles", 8, 0.16f) & MoveX(Whole, (0, 0), (0.08, 14), (0.24, -14), (0.32, 0))).For(0.32f),
            Cue(0, "AUDIO_Brush-Scrub")));
}
