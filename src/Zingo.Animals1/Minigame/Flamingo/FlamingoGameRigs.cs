using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The flamingo of the river's feast: it waits on its long legs, swaying a little; strides along; answers a tap with a
/// flap and a laugh; and picks up a bit of food, bending its neck down to the bank, throws its head back to toss the food
/// up, catches it and swallows it with a happy nod.
/// </summary>
sealed class FlamingoGameRigs : RigSet
{
    public const string TossSound = "Flamingo-Toss";

    static Motion PickTossSwallow =>
        (Moves.LowerHead.AndBack(Moves.Peck) & Face.Excited)
            .Then((TiltHead((0, 0), (0.2, 20, Ease.OutQuad), (0.5, -10), (0.7, 0)) & Face.Mouths(0.2f, "open", "o")).Lasting(0.7f),
                Moves.Chew.Times(2) & Face.Happy, Moves.Swallow, Moves.Nod & Face.Laughing);

    static Motion TiltHead(params MotionKey[] degrees) => Turn("head", degrees);

    public static Rig Flamingo => flamingo.Value;
    static readonly Remade<Rig> flamingo = new(() => Herd.Flamingo.Rig("animals1/flamingo-feast",
            (nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Wait), "KhucCay_Wait"),
            (nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Walk), "Walk"))
        .Animation(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Gap, PickTossSwallow,
            Cue(0.5f, "AUDIO_Pop", volume: 0.5f), Cue(1.9f, "AUDIO_Chew"), Cue(2.6f, "AUDIO_Gulp"))
        .Animation(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Tap, (Moves.Flap.For(0.6f) & Face.Excited).Then(Moves.Laugh & Face.Laughing),
            Cue(0.1f, "AUDIO_Call-Flamingo")));
}
