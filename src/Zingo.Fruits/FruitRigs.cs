using Zingo.Mechanics.Films;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>The nine fruits as the fruit menu shows them: waiting in their boxes, and introducing themselves when chosen.</summary>
sealed class FruitRigs : RigSet
{
    public const string MenuIntro = "PombyFruits_Menu_Intro", MenuIntroLoop = "PombyFruits_Menu_Intro_Loop", MenuWait = "PombyFruits_Menu_Wait";

    public static readonly Rig Apple = Menu(Cast.Apple);
    public static readonly Rig Banana = Menu(Cast.Banana);
    public static readonly Rig Cherries = Menu(Cast.Cherries);
    public static readonly Rig Grape = Menu(Cast.Grape);
    public static readonly Rig Mango = Menu(Cast.Mango);
    public static readonly Rig Orange = Menu(Cast.Orange);
    public static readonly Rig Pineapple = Menu(Cast.Pineapple);
    public static readonly Rig Strawberry = Menu(Cast.Strawberry);
    public static readonly Rig Watermelon = Menu(Cast.Watermelon);

    /// <summary>The fruits in <see cref="Fruit_Name"/> order.</summary>
    public static IReadOnlyList<Rig> All { get; } = [Apple, Banana, Cherries, Grape, Mango, Orange, Pineapple, Strawberry, Watermelon];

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
