/*
 * Defines the rigs that the stroke builders put on their lines, each with the animations its theme
 * plays. The dog, flame and cloud animations go by plain strings, which must match the names
 * passed in TraceThemes. Those of the pumpkin and rabbit go by enum values, which
 * CTracePumpkinSpine and CTraceRabbitSpine play.
 */
using static Zingo.Engine.Motion;
using static Zingo.Hub.Tracing.CTracePumpkinSpine.PumpkinEffectAnim;
using static Zingo.Hub.Tracing.CTraceRabbitSpine.RabbitEffectAnim;

namespace Zingo.Hub.Tracing;

/// <summary>The creatures of the themes.</summary>
sealed class ThemeRigs : RigSet
{
    public const string Folder = "hub/tracing/themes/";

    public static Rig DogHead => dogHead.Value;
    static readonly Remade<Rig> dogHead = new(() => Rig.From(Folder + "dog-head").Animation(
        "Bark",
        Rock("head", 12) & Rock("ear_left", 16, 0.5f) & Rock("ear_right", -16, 0.5f) & Paddle,
        Face.Mouths(0.25f, "smile", "open")));

    public static Rig DogTail => dogTail.Value;
    static readonly Remade<Rig> dogTail = new(() => Rig.From(Folder + "dog-tail").Animation("Wag", Rock("tail", 38, 0.25f) & Paddle));

    public static Rig Flame => flame.Value;
    static readonly Remade<Rig> flame = new(() => Rig.From(Folder + "flame").Animation(
        "Flicker",
        (Sway("body", 7, 0.9f) & Jiggle("body", 0.09f, 0.45f) & Jiggle("blaze", 0.12f, 0.3f) & Sway("core", 12, 0.45f))
            .OutOfStep()));

    public static Rig Cloud => cloud.Value;
    static readonly Remade<Rig> cloud = new(() => Rig.From(Folder + "cloud")
        .Animation("Laugh", Jiggle("body", 0.1f, 0.6f) & Rock("body", 10, 1.2f) & Face.Mouths(0.3f, "smile", "open")));

    public static Rig Pumpkin => pumpkin.Value;
    /// <summary>
    /// CTracePumpkinSpine waits for the duration of Pumpkin_Start before the first bounce, so
    /// longer motions here delay it. The head overshoots to 1.2 before it settles at 1.
    /// </summary>
    static readonly Remade<Rig> pumpkin = new(() => Rig.From("hub/tracing/pumpkin").Named(Folder + "pumpkin").WithoutShadow()
        .Animation(Pumpkin_Loop, Moves.Hop & Face.Laughing)
        .Animation(Pumpkin_Start, Squash("body", 1, 0.75, 1.25, 0.92, 1).Lasting(0.6f) & Size("head", 0, 1.2, 1).Lasting(0.4f)));

    public static Rig Rabbit => rabbit.Value;
    /// <summary>
    /// PopUp runs a start animation into the loop of the same colour, so the two must share their
    /// fur or the rabbit would change colour after appearing.
    /// </summary>
    static readonly Remade<Rig> rabbit = new(() => Rig.From("cast/rabbit").Named(Folder + "rabbit").WithoutShadow()
        .Animation(Rabit_Red_Loop, Moves.Hop & Fur("#ff9d94"))
        .Animation(Rabit_Red_Start, Moves.Appear & Fur("#ff9d94"))
        .Animation(Rabit_Yellow_Loop, Moves.Hop & Fur("#ffe26e"))
        .Animation(Rabit_Yellow_Start, Moves.Appear & Fur("#ffe26e")));

    /// <summary>
    /// Shared by the dog's head and tail, so both pictures need parts named paw_left and paw_right.
    /// </summary>
    static Motion Paddle => Rock("paw_left", 18, 0.5f) & Rock("paw_right", 18, 0.5f);

    static Motion Fur(string color) => Shade("body", Color.Hex(color), Color.Hex(color)).Held();
}
