using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The sheep of the farm's shearing game, woolly and shorn, and the scissor.</summary>
sealed class SheepGameRigs : RigSet
{
    public const string Art = "sheepshearing/", ShornSkin = "Shorn";

    static string Name(MNG_Sheep.ANIM_NAME name) => name.ToString();

    /// <summary>
    /// The sheep: it waits looking about, walks in, wriggles and giggles while it is tickled by the scissor, bounces while
    /// another is shorn, jumps for joy with a happy bleat once shorn and trots off laughing; its shorn body is a skin.
    /// </summary>
    public static Rig Sheep => sheep.Value;
    static readonly Remade<Rig> sheep = new(() => Herd.Sheep.Rig("animals1/sheep-game",
            (Name(MNG_Sheep.ANIM_NAME.Sheep_Mini_Wait), "Idle"), (Name(MNG_Sheep.ANIM_NAME.Sheep_Mini_Walk), "Walk"),
            (Name(MNG_Sheep.ANIM_NAME.Sheep_Mini_Wait_Fun), "Chuong_Fun"))
        .Animation(MNG_Sheep.ANIM_NAME.Sheep_Mini_Wait_Cut, Moves.Wiggle & Face.Laughing & TiltHead((0, 0), (0.4, 8), (0.8, 0)).Looping())
        .Animation(MNG_Sheep.ANIM_NAME.Sheep_Mini_Fun, Moves.Hop.Times(2).Then(Moves.Cheer) & Face.Laughing, Cue(0.1f, "AUDIO_Call-Sheep"))
        .Animation(MNG_Sheep.ANIM_NAME.Sheep_Mini_Walk_Fun, Moves.Walk.Speed(1.4f) & Face.Laughing)
        .Animation(MNG_Sheep.ANIM_NAME.Sheep_Mini_Walk_Sad, Moves.Walk.Speed(0.7f) & Face.Sad)
        .Animation(MNG_Sheep.ANIM_NAME.Sheep_Mini_Wrong, Moves.Refuse & Face.Sad)
        .Skin(ShornSkin, Art + "sheep-shorn"));

    /// <summary>The scissor, whose blades snip open and shut twice a turn.</summary>
    public static Rig Scissor => scissor.Value;
    static readonly Remade<Rig> scissor = new(() => Rig.From(Art + "scissors").Named("animals1/sheep-scissor")
        .Animation(MNG_Sheep_Scissor.CutAnimation,
            (Turn("blade_top", (0, 0), (0.1, -16), (0.2, 0)) & Turn("blade_bottom", (0, 0), (0.1, 16), (0.2, 0))).Times(2),
            Cue(0.02f, "AUDIO_Scissors-Cut", volume: 0.7f)));
}
