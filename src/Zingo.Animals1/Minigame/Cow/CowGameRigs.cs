using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The cow of the farm's milking game and the bot who milks her into the pail.</summary>
sealed class CowGameRigs : RigSet
{
    /// <summary>How long one milking lasts.</summary>
    public const float MilkingSeconds = 2.4f;

    static string Name(MNG_Cow.ANIM_NAME name) => name.ToString();

    /// <summary>The cow: she cheers, waits, and stands for each milking with a different happy gesture and a moo.</summary>
    public static Rig Cow => cow.Value;
    static readonly Remade<Rig> cow = new(() => Herd.Cow.Rig("animals1/cow-game",
            (Name(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_VuiMung), "Tap_2"), (Name(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Wait), "Idle"))
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Xo1, (Moves.Idle.For(MilkingSeconds) & Face.Happy), Cue(1.2f, "AUDIO_Call-Cow", volume: 0.7f))
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Xo2, (Moves.LookAround.Lasting(MilkingSeconds) & Face.Happy), Cue(1.4f, "AUDIO_Call-Cow", volume: 0.7f))
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Xo3, Moves.Idle.For(1.2f).Then(Moves.Nod.For(1.2f)) & Face.Happy, Cue(1.3f, "AUDIO_Call-Cow", volume: 0.7f))
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Xo4, Moves.Idle.For(1.4f).Then(Moves.Nod.For(1)) & Face.Laughing, Cue(1.0f, "AUDIO_Call-Cow")));

    /// <summary>The bot on its stool: it waits, squeezes with both hands in turn while the milk runs, and cheers at the end.</summary>
    public static Rig Milker => milker.Value;
    static readonly Remade<Rig> milker = new(() => Cast.Bot.Named("animals1/cow-milker").Dressed("hat_straw", "costume_overalls")
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_VuiMung, Moves.Cheer & Face.Laughing)
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Wait, Moves.Idle & Face.Happy)
        .Animation(MNG_Cow.ANIM_NAME.PombyAnimal_ATV_Milk,
            (RaiseLeft((0, 10), (0.3, 50), (0.6, 10)) & RaiseRight((0, 50), (0.3, 10), (0.6, 50))).Lasting(0.6f).Times(4) & Face.Happy));
}
