/*
 * Builds the witch and the pumpkin of the choice screens, each with an idle animation and an
 * answer to a tap. The witch's two animations share Conjure, which is one turn of her idle and the
 * start of her answer.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Tracing.Choice;

/// <summary>Who keeps a child company while it picks what to trace.</summary>
sealed class ChoiceRigs : RigSet
{
    const string Folder = "hub/tracing/choice/";

    public static Rig Witch => witch.Value;
    static readonly Remade<Rig> witch = new(() => Rig.From(Cast.Bot.Name).Named(Folder + "witch")
        .Dressed("hat_witch", "back_cape", "hand_wand")
        .Animation("Idle", Moves.Idle.For(2.5f).Then(Conjure, Moves.Idle.For(2), Moves.LookAround, Moves.Hop))
        .Animation(TapAnswer.Tapped, Conjure.Then(Moves.Hop & Face.Happy), Cue(0.1f, "AUDIO_Magic-Chime")));

    public static Rig Pumpkin => pumpkin.Value;
    /// <summary>
    /// Several pumpkins stand on each screen with this one rig, so their idles are put out of step
    /// to keep them from hopping together.
    /// </summary>
    static readonly Remade<Rig> pumpkin = new(() => Rig.From("hub/tracing/pumpkin").Named(Folder + "pumpkin")
        .Animation("Idle", (Moves.Idle.For(4).Then(Moves.Hop)).OutOfStep())
        .Animation(TapAnswer.Tapped, Moves.Hop.Times(2) & Face.Laughing, Cue(0.05f, "AUDIO_Giggle-Cute-B")));

    static Motion Conjure =>
        Gestures.RaiseRight(0, 70).Lasting(0.4f).AndBack(Rock("arm_right", 18, 0.4f).Times(3)).While(Face.Happy);
}
