using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>Where a cart's shafts hang on the cow, behind its back legs, in the drawing's units.</summary>
    public static readonly Vector2 CowHarness = new(150, 0);

    /// <summary>The front hoof's push on a well's wheel, once round in this many seconds.</summary>
    public const float CowCrankTurn = 0.9f;

    /// <summary>
    /// The cow: it grazes, eats what it is given, poops, paws at a cape, turns a well's wheel and pulls a cart.
    /// </summary>
    public static AnimalRig Cow => cow.Value;
    static readonly Remade<AnimalRig> cow = new(() => new AnimalRig(Rig.From(Cast.Cow.Name).Bone("harness", "root", CowHarness.X, CowHarness.Y))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround)
        .SleepsAndEatsFromTheHand()
        .Role("Eat_Grass", Moves.EatFromTheGround, Cue(0.4f, "AUDIO_Chew"))
        .Role("Tap_1", Moves.Call, Cue(0.1f, "AUDIO_Call-Cow"))
        .Role("Tap_2", Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("Poop", CowPoop, Cue(0.55f, "AUDIO_Poop-Plop"))
        .Role("Fight_Bot", CowPaw, Cue(0.05f, "AUDIO_Call-Cow"))
        .Role("Fight_Bot_Run", Moves.Run & CowHeadDown)
        .Role("Fight_Bot_Sad", Moves.Walk & Face.Sad & TiltHead(14).Held() & PerkEars(-24).Held())
        .Role("Jump", Moves.Hop & Face.Laughing & RaiseArms((0.1, 0), (0.25, 60), (0.45, 0)), Cue(0.05f, "AUDIO_Jump-Fun"))
        .Role("Gieng_Xoay", CowCrank, Cue(0.2f, "AUDIO_Well-Wind"), Cue(2.3f, "AUDIO_Water-Flow"))
        .Role("KeoXe", CowTakeUp, Cue(0.45f, "AUDIO_Take"))
        .Role("KeoXe_Move", Moves.Walk & Bend(-7).Held() & TiltHead(-8).Held(), Cue(0.1f, "AUDIO_Hay-Step")));

    /// <summary>Tail up, a little squat and a surprised face, and then a pleased one.</summary>
    static Motion CowPoop =>
        Turn("tail", (0.15, 0), (0.35, -55), (0.9, -55), (1.1, 0))
        & Crouch((0.2, 0), (0.45, 0.16), (0.8, 0.16), (1.05, 0))
        & Face.Surprised.Lasting(0.6f).Then(Face.Happy.Lasting(0.6f))
        & Glance((0.2, 0), (0.35, 1), (0.9, 1), (1.1, 0));

    /// <summary>The head goes down, horns first, and a front hoof scrapes the ground twice.</summary>
    static Motion CowPaw =>
        CowHeadDown.Lasting(1.2f)
        & Turn("leg_front_near", (0.2, 0), (0.35, -28), (0.5, 10), (0.65, -28), (0.8, 10), (0.95, 0))
        & Stretch((0.1, 1), (0.3, 0.94), (0.95, 0.94), (1.2, 1));

    static Motion CowHeadDown => TiltHead((0.15, 0), (0.3, 20)).Held();

    /// <summary>
    /// Up on its hind legs, the front hoof turns the wheel round and round, and the head nods with it.
    /// </summary>
    static Motion CowCrank =>
        Tip((0, 0), (0.35, -16), (2.6, -16), (2.95, 0))
        & InTurn(Pause(0.35f), (RaiseRight((0, 20), (0.25, 95), (0.5, 60), (0.7, 20)).Lasting(CowCrankTurn)
            & TiltHead((0, 0), (0.45, 8), (0.9, 0)).Lasting(CowCrankTurn)).Times(2).Speed(0.8f), Pause(0.35f))
        & Face.Happy;

    /// <summary>It looks back at the cart, steps back between the shafts and gives a first tug.</summary>
    static Motion CowTakeUp =>
        Glance((0.1, 0), (0.3, 1), (0.6, 1), (0.8, 0))
        & Step((0.3, 0), (0.6, 0.05), (0.8, 0.05), (1.0, 0))
        & Bend((0.8, 0), (0.95, -10), (1.15, 0))
        & Face.Happy;
}
