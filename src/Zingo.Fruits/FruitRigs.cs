using Zingo.Mechanics.Films;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>The nine fruits as the fruit menu shows them: waiting in their boxes, and introducing themselves when chosen.</summary>
sealed class FruitRigs : RigSet
{
    public const string MenuIntro = "PombyFruits_Menu_Intro", MenuIntroLoop = "PombyFruits_Menu_Intro_Loop", MenuWait = "PombyFruits_Menu_Wait";

    /// <summary>The fruits in <see cref="Fruit_Name"/> order.</summary>
    public static IReadOnlyList<Rig> All => all.Value;
    static readonly Remade<IReadOnlyList<Rig>> all = new(() => FruitFigures.Each(fruit => Menu(Cast.Fruits[(int)fruit])));

    public static Rig Of(Fruit_Name fruit) => All[(int)fruit];

    /// <summary>
    /// Waiting, the fruit breathes and blinks and now and then looks about; chosen, it jumps up with a wave and a laugh, and
    /// then bounces on the spot, happy, while its name is said.
    /// </summary>
    static Rig Menu(Rig fruit) => fruit.Named($"fruits/{fruit.Name.Split('/')[^1]}-menu")
        .Animation(MenuWait, Moves.Idle & Face.Happy)
        .Animation(MenuIntro, Moves.Jump.Then(Moves.Wave) & Face.Laughing.Lasting(2.2f), Cue(0.05f, "AUDIO_Boing-Fruit"))
        .Animation(MenuIntroLoop, (Moves.Bounce & Face.Happy).Lasting(1.2f).Looping() & Tip((0, 0), (0.3, 5), (0.9, -5), (1.2, 0)));
}
