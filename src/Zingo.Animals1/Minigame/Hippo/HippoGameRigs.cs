using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The hippo of the river's ferry game and its three passengers. The hippo paddles along with its ears flicking, waits
/// looking about, and cheers with a splash; the mouse, the chicken and the squirrel sit looking about, curl up for a jump,
/// and jump for joy once ashore.
/// </summary>
sealed class HippoGameRigs : RigSet
{
    public const string SplashSound = "Splash-Small";

    static Motion Hold => Moves.Bounce.For(0.5f) & Face.Excited;

    static Motion Joy => (Moves.Cheer & Face.Laughing).Then(Moves.Hop & Face.Happy);

    static Rig Passenger(AnimalRig herd, string name, string call) => herd.Rig(name)
        .Animation(MNG_Hippo_Animals.ANIM_NAME.PombyAnimal_ATV_Hold, Hold)
        .Animation(MNG_Hippo_Animals.ANIM_NAME.PombyAnimal_ATV_VuiMung, Joy, Cue(0.1f, "AUDIO_" + call, volume: 0.6f))
        .Animation(MNG_Hippo_Animals.ANIM_NAME.PombyAnimal_ATV_Wait, Moves.Idle & Face.Happy)
        .Animation(MNG_Hippo_Animals.ANIM_NAME.PombyAnimal_ATV_Wait2, Moves.LookAround & Face.Happy);

    public static Rig Mouse => mouse.Value;
    static readonly Remade<Rig> mouse = new(() => Passenger(Herd.Mouse, "animals1/hippo-mouse", "Call-Mouse"));

    public static Rig Chicken => chicken.Value;
    static readonly Remade<Rig> chicken = new(() => Passenger(Herd.Hen, "animals1/hippo-chicken", "Call-Chick"));

    public static Rig Squirrel => squirrel.Value;
    static readonly Remade<Rig> squirrel = new(() => Passenger(Herd.Squirrel, "animals1/hippo-squirrel", "Call-Squirrel"));

    public static Rig Hippo => hippo.Value;
    static readonly Remade<Rig> hippo = new(() => Herd.Hippo.Rig("animals1/hippo-ferry",
            (nameof(MNG_Hippo.ANIM_NAME.PombyAnimal_ATV_Swim), "Swim"))
        .Animation(MNG_Hippo.ANIM_NAME.PombyAnimal_ATV_VuiMung,
            (Moves.Call & Face.Laughing).Then(Moves.Bounce.Times(2) & Face.Happy, Moves.Nod & Face.Laughing),
            Cue(0.1f, "AUDIO_Call-Hippo"), Cue(0.9f, "AUDIO_" + SplashSound), Cue(1.4f, "AUDIO_Success-Cute"))
        .Animation(MNG_Hippo.ANIM_NAME.PombyAnimal_ATV_Wait, Moves.Float & Face.Happy & Rock("ear_left", 10, 1.2f)));
}
