using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_TOY_ANIMS;

namespace Zingo.Animals2;

/// <summary>The mouse and its double, the pulley's rope, the radio and the rice jar, with the animations that the room names.</summary>
sealed class MouseRigs : RigSet
{
    /// <summary>The slot in the mouse's paw that holds the sock, and the sock in it.</summary>
    public const string ItemSlot = Herd.MouseItemSlot, Sock = Herd.MouseSock, SockSlot = Herd.MouseSockSlot;

    /// <summary>The bone of the paw that holds the sock and the cake.</summary>
    public const string Hand = Herd.MouseHand;

    /// <summary>How tall the mouse stands in the room on the wide screens, and its drawing's height.</summary>
    public const float Height = Herd.MouseHeight, DrawingHeight = Herd.MouseDrawingHeight;

    /// <summary>
    /// Where the mouse comes back after the sock and the wheel, from where its double began, in the room's units as the
    /// double faces right (the drawing faces left, so its x runs the other way).
    /// </summary>
    public static readonly Vector2 SockShift = Herd.MouseSockShift, WheelShift = Herd.MouseWheelShift;

    /// <summary>Where the wheel stands round the double, in the drawing's units: snug, so that the runner fills it.</summary>
    const float WheelX = -30, WheelY = -10, WheelHeight = 520;

    /// <summary>The wheel's height in the room, the same standing by and with the double running in it.</summary>
    public const float WheelRoomHeight = Height * WheelHeight / DrawingHeight;

    /// <summary>The mouse, and its double, which plays the sock, the wheel, the dumbbell and the seeds in its place.</summary>
    public static Rig Mouse => mouseMade.Value;
    static readonly Remade<Rig> mouseMade = new(() => Herd.Mouse.Dressed(mouse => mouse
        .Slot(ItemSlot, Hand, (Sock, Rig.From("mouse/sock").Sized(110).Shifted(-30, -20)))
        .Attach(Hand, Rig.From("mouse/dumbbell"), x: -10, y: -30, height: 120, name: "dumbbell")
        .Attach("shadow", Rig.From("mouse/wheel"), x: WheelX, y: WheelY, height: WheelHeight, name: "wheel", behind: true)
        .Attach("shadow", Rig.From("mouse/seed"), x: -150, y: 0, height: 70, name: "seed")
        .Hiding("dumbbell", "wheel", "seed")).Rig("animals2/mouse", "Mouse_"));

    /// <summary>The pulley's rope with the hook that holds the cake: it drops as the rope is bitten, and is hauled back up.</summary>
    public static Rig Pulley => pulley.Value;
    static readonly Remade<Rig> pulley = new(() => Rig.From("mouse/pulley").Named("animals2/pulley")
        .Still("Pulley_Idle")
        .Animation(Mouse_Rong_Roc, MoveY("rope", (0, 0), (0.6, 0), (0.9, -8), (1.2, 0), (1.6, -170, Ease.InQuad)))
        .Animation(Mouse_Rong_Roc_Hinh, MoveY("rope", (0, -60), (0.6, 0, Ease.OutBack))));

    /// <summary>The radio, which bounces to its tune while notes rise from it.</summary>
    public static Rig Radio => radio.Value;
    static readonly Remade<Rig> radio = new(() => Rig.From("mouse/radio").Named("animals2/radio")
        .Hiding("notes")
        .Still("Radio_Idle")
        .Animation(House_Radio, (Pulse("body", 0.05f, 0.5f) & Pulse("speaker", 0.12f, 0.25f)).For(4)
                & (Reveal("notes") & MoveY("notes", (0, 0), (1, 40)) & Fade("notes", (0, 0), (0.3, 1), (1, 0))).Times(4),
            Cue(0, "AUDIO_Radio-Tune")));

    /// <summary>The rice jar, which wobbles and lifts its lid as it throws its seeds.</summary>
    public static Rig RiceJar => riceJar.Value;
    static readonly Remade<Rig> riceJar = new(() => Rig.From("mouse/rice-jar").Named("animals2/rice-jar")
        .Still("BinhThoc_Idle")
        .Animation("BinhThoc_Tap", Turn("jar", (0, 0), (0.15, -8), (0.3, 8), (0.5, -6), (0.7, 0)) & Turn("lid", (0, 0), (0.2, -25), (0.5, -25), (0.7, 0))
            & MoveY("lid", (0, 0), (0.2, 30), (0.5, 30), (0.7, 0))));
}
