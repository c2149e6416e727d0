using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The mouse of the kitchen's rice game, one rig for the mouse and its double: it looks about, scurries, hops at a tap,
/// bends to pick up a grain of rice, holds it in its mouth and nibbles it away, and cheers at the end.
/// </summary>
sealed class MouseGameRigs : RigSet
{
    const string Grain = "grain";

    public static Rig Mouse => mouse.Value;
    static readonly Remade<Rig> mouse = new(() => Herd.Mouse.Rig("animals1/mouse-game",
            (nameof(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_Wait), "Wait"),
            (nameof(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_Move), "Walk"))
        .Attach("head", Rig.From("mouse/grain"), x: -84, y: -22, height: 30, name: Grain)
        .Hiding(Grain)
        .Animation(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_LumHatLua,
            Moves.LowerHead.AndBack(Moves.Bite).Then(Moves.Chew.Times(4) & Face.Happy, Moves.Wiggle & Face.Laughing)
            & Reveal(Grain) & Fade(Grain, (0, 0), (0.35, 0), (0.45, 1), (1.4, 1), (1.9, 0)) & Scale(Grain, (0.45, 1), (1.9, 0.3)),
            Cue(0.4f, "AUDIO_Chew"), Cue(1.2f, "AUDIO_Chew"))
        .Animation(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_Tap, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Call-Mouse"))
        .Animation(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_VuiMung, Moves.Cheer.Then(Moves.Hop & Face.Laughing, Moves.Wiggle & Face.Happy),
            Cue(0.05f, "AUDIO_Call-Mouse"), Cue(0.2f, "AUDIO_Success-Cute")));
}
