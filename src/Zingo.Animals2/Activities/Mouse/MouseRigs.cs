using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_TOY_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The mouse and its double, the pulley's rope, the radio and the rice jar, with the animations that the room names.</summary>
sealed class MouseRigs : RigSet
{
    /// <summary>The slot in the mouse's paw that holds the sock, and the sock in it.</summary>
    public const string ItemSlot = "Mouse_Item", Sock = "Mouse_Sock", SockSlot = ItemSlot + "/" + Sock;

    /// <summary>The bone of the paw that holds the sock and the cake.</summary>
    public const string Hand = "hand";

    /// <summary>How tall the mouse stands in the room on the wide screens, and its drawing's height.</summary>
    public const float Height = 250, DrawingHeight = 331;

    const float K = DrawingHeight / Height;

    /// <summary>
    /// Where the mouse comes back after the sock and the wheel, from where its double began, in the room's units as the
    /// double faces right (the drawing faces left, so its x runs the other way).
    /// </summary>
    public static readonly Vector2 SockShift = new(-99.2f, -34.3f), WheelShift = new(-375.8f, -65.1f);

    /// <summary>Where the wheel stands round the double, in the drawing's units: snug, so that the runner fills it.</summary>
    const float WheelX = -30, WheelY = -10, WheelHeight = 520;

    /// <summary>The wheel's height in the room, the same standing by and with the double running in it.</summary>
    public const float WheelRoomHeight = Height * WheelHeight / DrawingHeight;

    /// <summary>How far the near paw turns at the top of a lift: the dumbbell turns back as far, so that it stays level.</summary>
    const float PawTurn = 120 * 0.45f;

    /// <summary>How high each lift carries the dumbbell above the paws, in the drawing's units.</summary>
    const float LiftHeight = 90;

    /// <summary>Both paws heave the dumbbell up over the head and bring it down, the bar level all the way.</summary>
    static Motion Lift => RaiseLeft((0, 0), (0.3, 120), (0.6, 0)) & RaiseRight((0, 0), (0.3, 120), (0.6, 0))
        & Turn("dumbbell", (0, 0), (0.3, PawTurn), (0.6, 0)) & MoveY("dumbbell", (0, 0), (0.3, LiftHeight, Ease.OutBack), (0.6, 0))
        & Bend((0, 0), (0.12, 5), (0.3, -3), (0.6, 0));

    /// <summary>The mouse, and its double, which plays the sock, the wheel, the dumbbell and the seeds in its place.</summary>
    public static readonly Rig Mouse = Rig.From(Cast.Mouse.Name).Named("animals2/mouse")
        .Bone(Hand, "leg_front_near", -12, -44)
        .Slot(ItemSlot, Hand, (Sock, Rig.From("mouse/sock").Sized(110).Shifted(-30, -20)))
        .Attach(Hand, Rig.From("mouse/dumbbell"), x: -10, y: -30, height: 120, name: "dumbbell")
        .Attach("shadow", Rig.From("mouse/wheel"), x: WheelX, y: WheelY, height: WheelHeight, name: "wheel", behind: true)
        .Attach("shadow", Rig.From("mouse/seed"), x: -150, y: 0, height: 70, name: "seed")
        .Hiding("dumbbell", "wheel", "seed")
        .Animation(Mouse_Idle, Moves.Idle)
        .Animation(Mouse_Walk, Moves.Walk)
        .Animation(Mouse_Wait, Moves.LookAround & Turn("tail", (0.5, 20), (1.2, -10), (2, 15), (2.6, 0)))
        .Animation(Mouse_Tap_1, Moves.Call, Cue(0.1f, "AUDIO_Mouse-Squeak"))
        .Animation(Mouse_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Mouse-Happy"))
        .Animation(Mouse_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.3f, "AUDIO_Mouse-Nibble"))
        .Animation(Mouse_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Mouse-Squeak"))
        .Animation(Mouse_Eat_Food_Rice, Reveal("seed") & Moves.LowerHead.AndBack(Moves.Bite.Then(Hide("seed").Lasting(0.15f), Moves.Chew.Times(3)) & Face.Happy),
            Cue(0.35f, "AUDIO_Mouse-Nibble"))
        .Animation(Mouse_Can_Vo, Show(ItemSlot, Sock) & (Moves.LowerHead.AndBack(Moves.Bite)
                .Then(Rock(ItemSlot, 25, 0.3f).For(1) & Face.Laughing.Lasting(1),
                    Moves.Walk.For(1.2f).By(SockShift.X * K, SockShift.Y * K) & Face.Happy,
                    Fade(ItemSlot, (0, 1), (0.3, 0)))),
            Cue(0.3f, "AUDIO_Mouse-Gnaw"), Cue(0.9f, "AUDIO_Sock-Shake"))
        .Animation(Mouse_Play_TapTa, Reveal("dumbbell") & (Lift.Times(3) & Face.Excited).Then(Moves.Hop & Face.Laughing),
            Cue(0.2f, "AUDIO_Dumbbell-Lift"), Cue(0.8f, "AUDIO_Dumbbell-Lift"), Cue(1.4f, "AUDIO_Dumbbell-Lift"))
        .Animation(Mouse_Play_Wheet, Reveal("wheel") & (Moves.Run.For(2.6f) & Spin("wheel/spin", 2.6f, 3) & Face.Laughing)
                .Then(Moves.LeapBy(WheelShift.X * K, WheelShift.Y * K, 0.7f)
                    & Move("wheel", -WheelShift.X * K, -WheelShift.Y * K, 0.7f) & Face.Happy),
            Cue(0.05f, "AUDIO_Wheel-Spin"), Cue(2.7f, "AUDIO_Jump-short"))
        .Animation(Mouse_Rong_Roc_Can, (Moves.RearUp & Face.Excited).Then(Moves.Bite.Times(3)), Cue(0.5f, "AUDIO_Mouse-Gnaw"),
            Cue(1.3f, "AUDIO_Rope-Snap"))
        .Animation(Mouse_Rong_Roc_Fun, RaiseRight((0, 0), (0.3, 70), (2.1, 70), (2.4, 0)) & Moves.Chew.Times(4).After(0.3f) & Face.Happy.After(0.6f), Cue(0.2f, "AUDIO_Mouse-Nibble"),
            Cue(1.6f, "AUDIO_Mouse-Happy"))
        .Animation(Mouse_Walk_Cave_Right, Moves.Walk.For(0.8f) & Fade(Whole, (0, 1), (0.7, 0)), Cue(0.1f, "AUDIO_Cave-Patter"))
        .Animation(Mouse_Walk_Cave_Left, Moves.Walk.For(0.8f) & Fade(Whole, (0, 0), (0.5, 1)), Cue(0.05f, "AUDIO_Cave-Patter"));

    /// <summary>The pulley's rope with the hook that holds the cake: it drops as the rope is bitten, and is hauled back up.</summary>
    public static readonly Rig Pulley = Rig.From("mouse/pulley").Named("animals2/pulley")
        .Still("Pulley_Idle")
        .Animation(Mouse_Rong_Roc, MoveY("rope", (0, 0), (0.6, 0), (0.9, -8), (1.2, 0), (1.6, -170, Ease.InQuad)))
        .Animation(Mouse_Rong_Roc_Hinh, MoveY("rope", (0, -60), (0.6, 0, Ease.OutBack)));

    /// <summary>The radio, which bounces to its tune while notes rise from it.</summary>
    public static readonly Rig Radio = Rig.From("mouse/radio").Named("animals2/radio")
        .Hiding("notes")
        .Still("Radio_Idle")
        .Animation(House_Radio, (Pulse("body", 0.05f, 0.5f) & Pulse("speaker", 0.12f, 0.25f)).For(4)
                & (Reveal("notes") & MoveY("notes", (0, 0), (1, 40)) & Fade("notes", (0, 0), (0.3, 1), (1, 0))).Times(4),
            Cue(0, "AUDIO_Radio-Tune"));

    /// <summary>The rice jar, which wobbles and lifts its lid as it throws its seeds.</summary>
    public static readonly Rig RiceJar = Rig.From("mouse/rice-jar").Named("animals2/rice-jar")
        .Still("BinhThoc_Idle")
        .Animation("BinhThoc_Tap", Turn("jar", (0, 0), (0.15, -8), (0.3, 8), (0.5, -6), (0.7, 0)) & Turn("lid", (0, 0), (0.2, -25), (0.5, -25), (0.7, 0))
            & MoveY("lid", (0, 0), (0.2, 30), (0.5, 30), (0.7, 0)));
}
