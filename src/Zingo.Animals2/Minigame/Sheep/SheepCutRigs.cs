using ScissorsAnim = Zingo.Animals2.MN_SHEEP_NAME_ANIM_SCISSORS;
using SheepAnim = Zingo.Animals2.MN_SHEEP_NAME_ANIM_SHEEP;

namespace Zingo.Animals2;

/// <summary>The sheep of the haircut game, and the three pairs of scissors.</summary>
sealed class SheepCutRigs : RigSet
{
    /// <summary>How long the sheep's joy and its sorrow last: the verdict waits for them.</summary>
    public const float FunSeconds = 3.433f, WrongSeconds = 2.4f;

    /// <summary>
    /// The sheep: it walks in and out (gladly after a haircut it wished for, slowly and sadly after another), waits, holds
    /// still with its eyes shut while it is cut, jumps for joy, or shakes its head.
    /// </summary>
    public static Rig Sheep => sheep.Value;
    static readonly Remade<Rig> sheep = new(() => SheepRig("animals2/sheepcut-sheep", heard: true));

    /// <summary>The same sheep without its voice, for its reflection in the mirror and the one in its thought bubble.</summary>
    public static Rig QuietSheep => quietSheep.Value;
    static readonly Remade<Rig> quietSheep = new(() => SheepRig("animals2/sheepcut-sheep-quiet", heard: false));

    static Rig SheepRig(string name, bool heard)
    {
        Motion Voice(string sound) => heard ? Cue(0.1f, sound) : Pause(0);
        return Rig.From(Cast.Sheep.Name).Named(name)
            .Animation(SheepAnim.Sheep_Mini_Wait, Moves.Idle)
            .Animation(SheepAnim.Sheep_Mini_Wait_Cut, Face.Asleep & TiltHead((0, 0), (0.4, 6), (0.8, 0)).Looping() & Moves.WagTail)
            .Animation(SheepAnim.Sheep_Mini_Walk, Moves.Walk)
            .Animation(SheepAnim.Sheep_Mini_Walk_Sad, Moves.Walk.Speed(0.75f) & Face.Sad & TiltHead(12).Held())
            .Animation(SheepAnim.Sheep_Mini_Walk_Fun, Moves.Walk.Speed(1.3f) & Face.Laughing, Voice("AUDIO_Sheep-2"))
            .Animation(SheepAnim.Sheep_Mini_Fun, (Moves.Hop.Times(2).Then(Moves.Cheer) & Face.Laughing).For(FunSeconds), Voice("AUDIO_Sheep-2"))
            .Animation(SheepAnim.Sheep_Mini_Wrong, (Moves.Refuse.Then(Moves.Sad) & Face.Sad).For(WrongSeconds), Voice("AUDIO_Wrong"))
            .Animation(SheepAnim.Sheep_Mini_Wait_Fun, Moves.Bounce & Face.Happy);
    }

    public static Rig ScissorsRed => scissorsRed.Value;
    static readonly Remade<Rig> scissorsRed = new(() => Scissors("red"));
    public static Rig ScissorsBlue => scissorsBlue.Value;
    static readonly Remade<Rig> scissorsBlue = new(() => Scissors("blue"));
    public static Rig ScissorsViolet => scissorsViolet.Value;
    static readonly Remade<Rig> scissorsViolet = new(() => Scissors("violet"));

    /// <summary>A pair of scissors whose blades snip open and shut, twice a turn.</summary>
    static Rig Scissors(string colour) => Rig.From($"sheepcut/scissors-{colour}").Named($"animals2/sheepcut-scissors-{colour}")
        .Animation(ScissorsAnim.Sheep_Mini_Keo_Cut,
            Turn("blade_left", (0, 0), (0.1, 16), (0.2, 0), (0.3, 16), (0.4, 0)) & Turn("blade_right", (0, 0), (0.1, -16), (0.2, 0), (0.3, -16), (0.4, 0)),
            Cue(0.02f, "AUDIO_Scissors-Cut", volume: 0.7f));
}
