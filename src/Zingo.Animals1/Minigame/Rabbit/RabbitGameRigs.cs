using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The rabbit of the farm's carrot game, the same rig for the rabbit and its double: it waits with its ears twitching,
/// hops, answers a tap, and pulls a carrot: it crouches and grips the leaves, tugs and trembles, rears up as the carrot
/// pops out into its paws and, holding it up, hops back with it.
/// </summary>
sealed class RabbitGameRigs : RigSet
{
    /// <summary>When the pull's hop back starts and lasts, the carrot pops out, and the pull ends.</summary>
    public const float HopBackAt = 2.8f, PopAt = 2.1f;

    public const string PopSound = "Carrot-Pop";

    const string Carrot = "pulled_carrot";

    public static Rig Rabbit => rabbit.Value;
    static readonly Remade<Rig> rabbit = new(() => Herd.Rabbit.Rig("animals1/rabbit-game", (nameof(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Wait), "Idle"))
        .Attach("head", Rig.From("rabbit/pulled"), x: -22, y: 14, height: 190, name: Carrot)
        .Hiding(Carrot)
        .Animation(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Fun,
            Moves.LowerHead.For(0.6f).Then(Moves.Tremble.For(1.4f) & Face.Surprised, Moves.RearUp.For(0.8f) & Face.Laughing,
                Moves.Hop & Face.Laughing, Moves.Cheer.For(0.9f) & Face.Happy)
            & Reveal(Carrot) & Fade(Carrot, (0, 0), (0.45, 0), (0.6, 1), (4.6, 1))
            & Scale(Carrot, (0, 0.8), (PopAt - 0.1, 0.8), (PopAt + 0.15, 1.15, Ease.OutBack), (PopAt + 0.4, 1)),
            Cue(0.6f, "AUDIO_Whoosh", volume: 0.4f), Cue(PopAt, "AUDIO_" + PopSound), Cue(HopBackAt + 0.05f, "AUDIO_Bounce", volume: 0.5f))
        .Animation(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Nhay, Moves.Hop & Face.Happy, Cue(0.05f, "AUDIO_Bounce", volume: 0.35f))
        .Animation(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Tap, (Moves.Call & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Call-Rabbit")));
}
