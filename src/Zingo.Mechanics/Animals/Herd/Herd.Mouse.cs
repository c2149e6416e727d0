using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>The slot in the mouse's paw that holds the sock, and the sock in it.</summary>
    public const string MouseItemSlot = "Mouse_Item", MouseSock = "Mouse_Sock", MouseSockSlot = MouseItemSlot + "/" + MouseSock;

    /// <summary>The bone of the paw that holds the sock and the cake.</summary>
    public const string MouseHand = "hand";

    /// <summary>How tall the mouse stands in a room on the wide screens, and its drawing's height.</summary>
    public const float MouseHeight = 250, MouseDrawingHeight = 331;

    /// <summary>The drawing's units to a room's.</summary>
    const float MouseK = MouseDrawingHeight / MouseHeight;

    /// <summary>
    /// Where the mouse comes back after the sock and the wheel, from where it began, in the room's units as the
    /// double faces right (the drawing faces left, so its x runs the other way).
    /// </summary>
    public static readonly Vector2 MouseSockShift = new(-99.2f, -34.3f), MouseWheelShift = new(-375.8f, -65.1f);

    /// <summary>How far the near paw turns at the top of a lift: the dumbbell turns back as far, so that it stays level.</summary>
    const float MousePawTurn = 120 * 0.45f;

    /// <summary>How high each lift carries the dumbbell above the paws, in the drawing's units.</summary>
    const float MouseLiftHeight = 90;

    /// <summary>Both paws heave the dumbbell up over the head and bring it down, the bar level all the way.</summary>
    static Motion MouseLift => RaiseLeft((0, 0), (0.3, 120), (0.6, 0)) & RaiseRight((0, 0), (0.3, 120), (0.6, 0))
        & Turn("dumbbell", (0, 0), (0.3, MousePawTurn), (0.6, 0)) & MoveY("dumbbell", (0, 0), (0.3, MouseLiftHeight, Ease.OutBack), (0.6, 0))
        & Bend((0, 0), (0.12, 5), (0.3, -3), (0.6, 0));

    /// <summary>
    /// The mouse: it gnaws a sock and shakes it, lifts a dumbbell, runs in a wheel, gnaws a pulley's rope for a cake, eats
    /// rice seeds, and goes in and out of its hole. The sock, the dumbbell, the wheel and the seed are the pack's.
    /// </summary>
    public static AnimalRig Mouse => mouse.Value;
    static readonly Remade<AnimalRig> mouse = new(() => new AnimalRig(Rig.From(Cast.Mouse.Name).Bone(MouseHand, "leg_front_near", -12, -44))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround & Turn("tail", (0.5, 20), (1.2, -10), (2, 15), (2.6, 0)))
        .Role("Tap_1", Moves.Call, Cue(0.1f, "AUDIO_Mouse-Squeak"))
        .Role("Tap_2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Mouse-Happy"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.3f, "AUDIO_Mouse-Nibble"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Mouse-Squeak"))
        .Role("Eat_Food_Rice", Reveal("seed") & Moves.LowerHead.AndBack(Moves.Bite.Then(Hide("seed").Lasting(0.15f), Moves.Chew.Times(3)) & Face.Happy),
            Cue(0.35f, "AUDIO_Mouse-Nibble"))
        .Role("Can_Vo", Show(MouseItemSlot, MouseSock) & (Moves.LowerHead.AndBack(Moves.Bite)
                .Then(Rock(MouseItemSlot, 25, 0.3f).For(1) & Face.Laughing.Lasting(1),
                    Moves.Walk.For(1.2f).By(MouseSockShift.X * MouseK, MouseSockShift.Y * MouseK) & Face.Happy,
                    Fade(MouseItemSlot, (0, 1), (0.3, 0)))),
            Cue(0.3f, "AUDIO_Mouse-Gnaw"), Cue(0.9f, "AUDIO_Sock-Shake"))
        .Role("Play_TapTa", Reveal("dumbbell") & (MouseLift.Times(3) & Face.Excited).Then(Moves.Hop & Face.Laughing),
            Cue(0.2f, "AUDIO_Dumbbell-Lift"), Cue(0.8f, "AUDIO_Dumbbell-Lift"), Cue(1.4f, "AUDIO_Dumbbell-Lift"))
        .Role("Play_Wheet", Reveal("wheel") & (Moves.Run.For(2.6f) & Spin("wheel/spin", 2.6f, 3) & Face.Laughing)
                .Then(Moves.LeapBy(MouseWheelShift.X * MouseK, MouseWheelShift.Y * MouseK, 0.7f)
                    & Move("wheel", -MouseWheelShift.X * MouseK, -MouseWheelShift.Y * MouseK, 0.7f) & Face.Happy),
            Cue(0.05f, "AUDIO_Wheel-Spin"), Cue(2.7f, "AUDIO_Jump-short"))
        .Role("Rong_Roc_Can", (Moves.RearUp & Face.Excited).Then(Moves.Bite.Times(3)), Cue(0.5f, "AUDIO_Mouse-Gnaw"),
            Cue(1.3f, "AUDIO_Rope-Snap"))
        .Role("Rong_Roc_Fun", RaiseRight((0, 0), (0.3, 70), (2.1, 70), (2.4, 0)) & Moves.Chew.Times(4).After(0.3f) & Face.Happy.After(0.6f), Cue(0.2f, "AUDIO_Mouse-Nibble"),
            Cue(1.6f, "AUDIO_Mouse-Happy"))
        .Role("Walk_Cave_Right", Moves.Walk.For(0.8f) & Fade(Whole, (0, 1), (0.7, 0)), Cue(0.1f, "AUDIO_Cave-Patter"))
        .Role("Walk_Cave_Left", Moves.Walk.For(0.8f) & Fade(Whole, (0, 0), (0.5, 1)), Cue(0.05f, "AUDIO_Cave-Patter")));
}
