using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The bear of the forest's honey game: it breathes and looks about with a low roar now and then; walks; rears up and
/// pokes a paw into the hive over it, pulling out a dripping honeycomb; munches it, a bite at a time, till it is gone;
/// licks its lips and pats its tummy; and, stung, runs with its eyes wide, yelping.
/// </summary>
sealed class BearGameRigs : RigSet
{
    public const string Comb = "honeycomb";

    public const string YumSound = "Bear-Yum", OuchSound = "Bear-Ouch", KnockSound = "Hive-Knock", ChewSound = "Chew";

    /// <summary>When, in the reach, the comb comes out in its paw.</summary>
    const float CombOut = 1.1f;

    static Motion Reach => (Moves.RearUp.Lasting(0.5f) & Face.Excited)
        .Then((Tip((0, 0), (0.12, 10), (0.3, -2), (0.45, 8), (0.6, 0)) & Rise((0, 0.1), (0.3, 0.16), (0.6, 0.1)) & Face.Mouth("open")).Lasting(0.6f),
            (Moves.LowerHead.Lasting(0.4f) & Face.Happy))
        & Reveal(Comb) & Fade(Comb, (0, 0), (CombOut - 0.05, 0), (CombOut, 1)) & Scale(Comb, (CombOut, 0.6), (CombOut + 0.25, 1.1, Ease.OutBack), (CombOut + 0.4, 1));

    static Motion Munch => (Moves.Chew.Times(4) & Face.Happy).Lasting(2.0f)
        & Reveal(Comb) & Scale(Comb, (0, 1), (0.5, 0.8), (1.0, 0.6), (1.5, 0.35), (1.9, 0)) & Fade(Comb, (0, 1), (1.8, 1), (1.95, 0));

    static Motion Lick => (Moves.Swallow.Lasting(0.5f) & Face.Happy).Then(Moves.Laugh.Lasting(1.0f) & Face.Laughing, Moves.Nod.Lasting(0.6f) & Face.Happy);

    static Motion Stung => (Moves.Run & Face.Afraid & Rise((0, 0), (0.12, 0.08), (0.25, 0), (0.37, 0.08), (0.5, 0))).Lasting(0.5f);

    public static Rig Bear => bear.Value;
    static readonly Remade<Rig> bear = new(() => Herd.Bear.Rig("animals1/bear-game", (nameof(BearControl.ANIM_NAME.PombyAnimal_AVT_Walk), "Walk"))
        .Attach("head", Rig.From("honeytree/honeycomb"), x: -34, y: -6, height: 90, name: Comb)
        .Hiding(Comb)
        .Animation(BearControl.ANIM_NAME.PombyAnimal_AVT_Idle, Moves.Idle & Moves.LookAround.After(1.2f), Cue(0.3f, "AUDIO_" + BearControl.Roar))
        .Animation(BearControl.ANIM_NAME.PombyAnimal_AVT_Choc, Reach, Cue(0.55f, "AUDIO_" + KnockSound), Cue(0.85f, "AUDIO_" + KnockSound, volume: 0.7f))
        .Animation(BearControl.ANIM_NAME.PombyAnimal_AVT_Eat, Munch, Cue(0.1f, "AUDIO_" + ChewSound), Cue(1.1f, "AUDIO_" + ChewSound))
        .Animation(BearControl.ANIM_NAME.PombyAnimal_AVT_Choc_Wait, Lick, Cue(0.3f, "AUDIO_" + YumSound))
        .Animation(BearControl.ANIM_NAME.PombyAnimal_AVT_BiOngDanh, Stung, Cue(0.05f, "AUDIO_" + OuchSound)));
}
