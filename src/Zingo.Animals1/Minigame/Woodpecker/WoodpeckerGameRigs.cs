using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The woodpecker of the forest's feeding game: it waits, breathing and glancing about; drums on the bark; pulls a red
/// beetle or a wriggling worm from the hole in its beak, chews and gulps it down with a happy nod; flies; answers a tap
/// with a laughing wiggle; and at the end hops and flaps for joy.
/// </summary>
sealed class WoodpeckerGameRigs : RigSet
{
    public const string Beetle = "beetle", Worm = "worm";

    public const string CallSound = "Call-Woodpecker", ChewSound = "Chew", GulpSound = "Gulp", PopSound = "Pop";

    /// <summary>A catch pulled out of the hole, held up, chewed and swallowed; the catch shrinks away as it goes down.</summary>
    static Motion Meal(string food) =>
        ((TiltHead((0, 0), (0.15, -14), (0.35, 16), (0.55, 0)) & Face.Mouths(0.3f, "open", "o")).Lasting(0.55f)
            .Then(Moves.Chew.Times(2), Moves.Swallow, Moves.Nod & Face.Happy))
        & Reveal(food) & Scale(food, (0, 0.4), (0.3, 1.1, Ease.OutBack), (0.45, 1), (1.3, 0.8), (1.7, 0)) & Fade(food, (0, 0), (0.1, 1), (1.6, 1), (1.75, 0));

    public static Rig Woodpecker => woodpecker.Value;
    static readonly Remade<Rig> woodpecker = new(() => Herd.Woodpecker.Rig("animals1/woodpecker-game",
            (nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Wait), "Idle"),
            (nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Go), "Tap_2"),
            (nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_KetThuc), "Tap_1"),
            (nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Fly), "Fly"),
            (nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Fly_Loop), "Fly_Loop"))
        .Attach("head", Rig.From("peckertree/beetle"), x: -70, y: 40, height: 60, name: Beetle)
        .Attach("head", Rig.From("peckertree/worm"), x: -70, y: 40, height: 56, name: Worm)
        .Hiding(Beetle, Worm)
        .Animation(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Bo_Eat, Meal(Beetle),
            Cue(0.3f, "AUDIO_" + PopSound), Cue(0.8f, "AUDIO_" + ChewSound), Cue(1.6f, "AUDIO_" + GulpSound))
        .Animation(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Sau_Eat, Meal(Worm),
            Cue(0.3f, "AUDIO_" + PopSound), Cue(0.8f, "AUDIO_" + ChewSound), Cue(1.6f, "AUDIO_" + GulpSound))
        .Animation(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Tap, Moves.Wiggle & Face.Laughing, Cue(0.1f, "AUDIO_" + CallSound)));
}
