using static Zingo.Animals2.NameAnimCollection.MouseRun.MOUSE_ANIMS;

namespace Zingo.Animals2;

/// <summary>The running mouse with its backpack, and the pieces on its way.</summary>
sealed class MouseRunRigs : RigSet
{
    public const string Art = "mouserun/";

    /// <summary>How long the trap holds the mouse, and how long it takes to pick itself up after a stone.</summary>
    public const float TrapSeconds = 1.5f, StoneSeconds = 1.2f;

    /// <summary>A leap: the body stretches out at the take-off, the legs reach fore and aft, and it tucks in to land.</summary>
    static Motion Soar => Tip((0.12, 14), (0.7, 4), (1.3, -10), (1.6, 0)) & Stretch((0.1, 1.12), (0.5, 1), (1.5, 0.94), (1.7, 1))
        & SpreadLegs((0.1, 34), (1.2, 30), (1.6, 0)) & PerkEars((0.1, 18), (1.5, 0))
        & Turn("tail", (0.15, 35), (0.9, 10), (1.6, 0)) & Face.Laughing;

    public static Rig Mouse => mouse.Value;
    static readonly Remade<Rig> mouse = new(() => Rig.From(Cast.Mouse.Name).Named("animals2/mouserun-mouse")
        .Attach("body", Rig.From(Art + "backpack"), x: 62, y: 52, height: 100, name: "backpack")
        .Animation(Mouse_Mini_Run, Moves.Run & Face.Happy)
        .Animation(Mouse_Mini_Run_Fast, Moves.Run.Speed(1.7f) & Face.Laughing & PerkEars(-20).Held())
        .Animation(Mouse_Mini_Jump, Soar, Cue(0.02f, "AUDIO_Jump-Fun"))
        .Animation(Mouse_Mini_Jump_2, Moves.Roll.Lasting(0.9f).After(0.2f) & Stretch((0.1, 1.1), (0.4, 1)) & Face.Excited
            & SpreadLegs((0.1, 28), (1.3, 0)), Cue(0.02f, "AUDIO_Jump-Fun"))
        .Animation(Mouse_Mini_BayChuot, (Moves.Ouch.Then(Moves.Tremble.Lasting(0.4f).Times(2)) & Face.Afraid.After(0.35f))
            .Lasting(TrapSeconds))
        .Animation(Mouse_Mini_CucDa, (Tip((0.08, -30), (0.3, -45), (0.55, -20), (0.8, 0)) & Face.Dizzy.For(0.8f))
            .Then(Moves.ShakeOff.Lasting(StoneSeconds - 0.8f)))
        .Animation(Mouse_Mini_NamDoc, Moves.Walk.Speed(0.5f) & Moves.Dizzy & Face.Disgusted)
        .Animation(Mouse_Fun_Final, Moves.Cheer & Face.Laughing));

    /// <summary>A mousetrap whose bar springs over and shuts with a clack.</summary>
    public static Rig Trap => trap.Value;
    static readonly Remade<Rig> trap = new(() => Rig.From(Art + "trap").Named("animals2/mouserun-trap")
        .Still("Set")
        .Animation("Snap", Turn("bar", (0.08, -178, Ease.InQuad), (0.14, -170), (0.2, -178), (1.2, -178))
            & Squash("base", (0.08, 0.9), (0.2, 1.04), (0.3, 1)), Cue(0.05f, "AUDIO_Trap-Snap")));

    /// <summary>A purple mushroom that sways and, when the mouse runs into it, puffs out a green cloud.</summary>
    public static Rig Mushroom => mushroom.Value;
    static readonly Remade<Rig> mushroom = new(() => Rig.From(Art + "mushroom").Named("animals2/mouserun-mushroom").Hiding("cloud")
        .Animation("Sway", Rock("cap", 4, 2.2f) & Squash("cap", (0, 1), (1.1, 0.96), (2.2, 1)))
        .Animation("Puff", Squash("cap", (0.1, 0.8), (0.3, 1.08), (0.5, 1)) & Reveal("cloud")
            & Size("cloud", (0, 0.4), (0.5, 1.3), (1.2, 1.8)) & MoveY("cloud", (0, 0), (1.2, 80)) & Fade("cloud", (0, 1), (0.6, 0.8), (1.2, 0))));
}
