using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>How long the sheep's hop over a point of a fence takes: a walker's jump and the animation alike.</summary>
    public const float SheepHopSeconds = 0.6f;

    /// <summary>The sheep's four legs, far and near, front and back.</summary>
    public static readonly string[] SheepLegs = ["leg_front_far", "leg_back_far", "leg_front_near", "leg_back_near"];

    /// <summary>Head down and horns first, a hoof scraping the ground.</summary>
    static Motion SheepGuard => (Turn("head", 16) & Lean("body", 5) & Crouch(0.25)).Held()
        & (Turn("leg_front_near", (0, 0), (0.2, -28), (0.4, 6), (0.6, 0)) & Face.Excited).Looping();

    /// <summary>The lunge at the end of a charge: a crouch, then the head shoots forward.</summary>
    static Motion SheepButt => Crouch((0, 0), (0.2, 0.5), (0.32, 0), (0.8, 0))
        & MoveX("body", (0, 0), (0.2, 14), (0.34, -70, Ease.OutQuad), (0.55, -50), (0.85, 0))
        & Turn("head", (0, 0), (0.2, 20), (0.34, 28), (0.55, 10), (0.85, 0)) & Face.Excited.For(0.7f);

    /// <summary>Hung by the scruff: legs kicking, bleating with fright.</summary>
    static Motion SheepDangle => Face.Afraid & (Turn("leg_front_near", 0, 22, -18, 0) & Turn("leg_back_near", 0, -20, 24, 0)
        & Turn("leg_front_far", 0, -16, 20, 0) & Turn("leg_back_far", 0, 18, -20, 0)).Lasting(0.4f).Looping()
        & Rock("tail", 18, 0.3f) & Rock("head", 5, 0.5f);

    /// <summary>A kick of the back legs at a stone, and a happy look after it.</summary>
    static Motion SheepKick => Bend((0, 0), (0.2, 8), (0.35, -6), (0.7, 0))
        & Turn("leg_back_near", (0, 0), (0.2, 10), (0.32, -55, Ease.OutQuad), (0.6, 0))
        & Turn("leg_back_far", (0, 0), (0.22, 8), (0.36, -40, Ease.OutQuad), (0.62, 0)) & Face.Happy.After(0.35f).For(0.8f);

    /// <summary>The legs tucked up for a hop over the fence.</summary>
    static Motion SheepHurdle => Moves.Leap(0.1f, SheepHopSeconds * 0.7f)
        & SheepLegs.Each(leg => Turn(leg, (0, 0), (0.2, leg.Contains("front") ? 35 : -35), (0.45, 0))) & Face.Excited.For(0.5f);

    /// <summary>Shivering with cold after the wash, then a shake of the wet fleece.</summary>
    static Motion SheepShiver => (Moves.Tremble.For(1) & Face.Afraid.For(1)).Then(Moves.ShakeOff);

    /// <summary>Inside the machine, only the head shows: it sways with the suds and laughs.</summary>
    public static Motion SheepSoaking => Rock("head", 7, 1.2f) & Face.Laughing & Bob("ear_left", 4, 0.6f) & Bob("ear_right", 4, 0.6f, lag: 0.3f);

    /// <summary>
    /// The sheep: it guards its pen and butts a wolf, dangles from the wolf's jaws, kicks a stone, hops the fence, shivers
    /// after the wool machine's wash and peeps out of it, and eats what it is given.
    /// </summary>
    public static AnimalRig Sheep => sheep.Value;
    static readonly Remade<AnimalRig> sheep = new(() => new AnimalRig(Rig.From(Cast.Sheep.Name))
        .Role("Attack_Bot_Woft", SheepGuard)
        .Role("Attack_Bot_Woft_Run", Moves.Run & Turn("head", 14).Held() & Face.Excited)
        .Role("Attack_Bot_Woft_Run_2", SheepButt, Cue(0.3f, "AUDIO_Knock"))
        .Role("Bot_Woft_BiBat", SheepDangle)
        .Role("Chuong_Fun", Moves.Bounce & Face.Happy)
        .Role("Chuong_Run", Moves.Run & Face.Afraid)
        .Role("Chuong_Scare", Moves.Surprise.Then(Moves.Tremble.For(0.6f)) & Face.Afraid, Cue(0.05f, "AUDIO_Sheep-G-Baa-5"))
        .Role("CucDa", SheepKick, Cue(0.3f, "AUDIO_Bounce"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)), Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Eat_Grass", Moves.Eat, Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_Carrot", Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Role("Fun", Moves.Hop.Times(2) & Face.Laughing)
        .Role("HangRao", SheepHurdle)
        .Role("Idle", Moves.Idle)
        .Role("MayMay_Lanh", SheepShiver, Cue(0.1f, "AUDIO_Sheep-G-Baa-3"))
        .Role("MayMay_Wait", SheepSoaking)
        .Role("Sleep", Moves.FallAsleep)
        .Role("Sleep_Loop", Moves.Sleep)
        .Role("Sleep_Up", Moves.Wake)
        .Role("Tap_1", Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Sheep-G-Baa"))
        .Role("Tap_2", Moves.Wiggle & Face.Happy, Cue(0.1f, "AUDIO_Call-Sheep"))
        .Role("Tap_Chuong", SheepDangle.For(0.8f))
        .Role("Wait", Moves.LookAround)
        .Role("Walk", Moves.Walk));
}
