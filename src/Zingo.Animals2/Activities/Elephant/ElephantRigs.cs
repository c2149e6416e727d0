using static Zingo.Animals2.NameAnimCollection.Elephant;
using static Zingo.Animals2.NameAnimCollection.Elephant.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The elephant, its double with the ball and the dumbbell, a sugarcane, the mole under its stone and the visiting mouse.</summary>
sealed class ElephantRigs : RigSet
{
    public const string Art = "elephant/";

    /// <summary>The trunk raised high, held, and lowered.</summary>
    static Motion TrunkUp(float seconds) =>
        Turn("trunk", (0, 0), (0.25, -70, Ease.OutBack), (seconds - 0.25, -70), (seconds, 0))
        & Turn("trunk_2", (0, 0), (0.3, 20), (seconds - 0.25, 20), (seconds, 0));

    /// <summary>The trunk reaching down and forward, to the ground or into water, and back.</summary>
    static Motion TrunkDown(float seconds)
    {
        var ramp = MathF.Min(0.3f, seconds / 3);
        return Turn("trunk", (0, 0), (ramp, 30), (seconds - ramp, 30), (seconds, 0))
            & Turn("trunk_2", (0, 0), (ramp, 25), (seconds - ramp, 25), (seconds, 0));
    }

    /// <summary>The trunk feeling about inside the tree hole, up and to the side.</summary>
    static Motion Feel => Turn("trunk", (0, 0), (0.3, -55), (0.6, -45), (0.9, -60), (1.2, -50), (1.5, 0))
        & Turn("trunk_2", (0, 0), (0.3, 10), (0.6, -10), (0.9, 15), (1.2, 0), (1.5, 0));

    static Rig Body => Rig.From(Cast.Elephant.Name);

    /// <summary>The elephant of the forest, facing left as drawn.</summary>
    public static readonly Rig Elephant = Body.Named("animals2/elephant")
        .Attach("trunk_2", Rig.From(Art + "spray"), x: -10, y: -40, height: 170, name: "spray")
        .Hiding("spray")
        .Animation(Ele_Idle, Moves.Idle)
        .Animation(Ele_Walk, Moves.Walk)
        .Animation(Ele_Wait, Moves.LookAround & Face.Happy & Rock("ear_left", 8, 0.8f).For(2))
        .Animation(Ele_Tap_1, TrunkUp(1.4f) & Face.Laughing.Lasting(1.4f), Cue(0.2f, "AUDIO_Call-Elephant"))
        .Animation(Ele_Tap_2, (Moves.Wiggle & Face.Laughing).Then(Moves.Laugh), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Ele_Eat, (TrunkDown(0.6f).Then(Moves.Chew.Times(3)) & Face.Happy.Lasting(2)).Then(Moves.Cheer & Face.Laughing), Cue(0.7f, "AUDIO_Chew"))
        .Animation(Ele_Eat_Scare, Moves.Refuse & Face.Disgusted.Lasting(2.2f), Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Ele_Eat_Mia, (TrunkDown(1.6f) & Moves.LowerHead & Face.Happy.Lasting(1.6f)).Then(Moves.RaiseHead), Cue(0.4f, "AUDIO_water-spill"))
        .Animation(Ele_Eat_Mia_LacDau, Moves.ShakeHead & Face.Sad.Lasting(1.2f))
        .Animation(Ele_Eat_Mia_PhunNuoc, TrunkUp(2.2f) & Face.Laughing.Lasting(2.2f)
            & (Reveal("spray") & Scale("spray", (0, 0.3), (0.3, 1.1), (1.6, 1.2)) & Fade("spray", (0, 0), (0.15, 1), (1.5, 1), (1.8, 0))).After(0.6f),
            Cue(0.6f, "AUDIO_Water-Spray"))
        .Animation(Ele_Eat_Mia_To, (TrunkDown(0.8f).Then(Moves.Chew.Times(4)) & Face.Happy.Lasting(2.4f)).Then(Moves.Cheer & Face.Laughing),
            Cue(0.75f, "AUDIO_Chew"))
        .Animation(Ele_BuiHoa, (Moves.Breathe.For(0.6f)).Then(Stretch((0, 1), (0.2, 1.06), (0.8, 1)) & Turn("trunk", (0, 0), (0.2, -25), (0.8, -25), (1.1, 0))
            & Face.Happy.Lasting(1.1f), Moves.Nod & Face.Laughing), Cue(0.7f, "AUDIO_Whoosh"))
        .Animation(Ele_HocCay_Apple, (Feel & Face.Excited.Lasting(1.5f)).Then(Moves.Chew.Times(3) & Face.Happy, Moves.Cheer & Face.Laughing),
            Cue(1.5f, "AUDIO_Chew"))
        .Animation(Ele_HocCay_Bot, (Feel & Face.Excited.Lasting(1.5f)).Then(Moves.Surprise & Face.Surprised, Moves.Laugh & Face.Laughing),
            Cue(1.5f, "AUDIO_Laugh-HoHo-B"))
        .Animation(Ele_HocCay_Sau, (Feel & Face.Excited.Lasting(1.5f)).Then(Moves.ShakeOff & Face.Disgusted, Moves.Nod & Face.Happy),
            Cue(1.5f, "AUDIO_Wrong"))
        .Animation(Ele_Bot_ChuotChui, (TrunkDown(1) & Moves.LowerHead).Then(Moves.Surprise & Face.Surprised, Moves.Laugh & Face.Laughing),
            Cue(1.1f, "AUDIO_Scare-High-B"))
        .Animation(Ele_Bot_Cat, (TrunkUp(1.6f) & Moves.RearUp & Face.Excited.Lasting(1.6f)).Then(Moves.Laugh & Face.Laughing),
            Cue(0.2f, "AUDIO_Call-Elephant"));

    /// <summary>The elephant's double, with the ball and the dumbbell on its trunk's tip, for its two plays.</summary>
    public static readonly Rig Player = Body.Named("animals2/elephant-play")
        .Attach("trunk_2", Rig.From(Art + "ball"), x: -30, y: -40, height: 120, name: "ball")
        .Attach("trunk_2", Rig.From(Art + "dumbbell"), x: -20, y: -30, height: 90, name: "dumbbell")
        .Hiding("ball", "dumbbell")
        .Animation(Ele_Idle, Moves.Idle)
        .Animation(Ele_Play_Ball, Reveal("ball") & (TrunkDown(0.4f).Then(TrunkUp(0.7f))
            & MoveY("ball", (0, 0), (0.4, -20), (0.75, 160, Ease.OutQuad), (1.1, 0, Ease.InQuad)) & Turn("ball", (0, 0), (1.1, -360))
            & Face.Laughing.Lasting(1.1f)).Times(3).Then(Moves.Cheer & Face.Laughing),
            Cue(0.4f, "AUDIO_Bounce"), Cue(1.5f, "AUDIO_Bounce"), Cue(2.6f, "AUDIO_Bounce"))
        .Animation(Ele_Play_Dumbbell, Reveal("dumbbell") & (Moves.Breathe.For(1.2f) & TrunkDown(1.2f))
            .Then(Turn("trunk", (0, 30), (3.4, -70, Ease.InOutSine), (5.4, -70), (6.4, 30)) & Turn("trunk_2", (0, 25), (3.4, 10), (5.4, 10), (6.4, 25))
                & Stretch((0, 1), (3.4, 1.04), (5.4, 1.04), (6.4, 1)) & Face.Excited.Lasting(3.4f).Then(Face.Laughing.Lasting(3)),
                Moves.Cheer & Face.Laughing),
            Cue(1.3f, "AUDIO_Sniff"), Cue(4.6f, "AUDIO_Laugh-HoHo-B"));

    /// <summary>A sugarcane whose leaves stir in the breeze.</summary>
    public static readonly Rig Cane = Rig.From(Art + "sugarcane").Named("animals2/elephant-cane")
        .Animation("Cane_Idle", Rock("leaves", 4, 2.6f) & Rock("stalks", 1.5f, 3.4f, lag: 0.3f));

    /// <summary>The mole under its stone: it peeps out now and then, and pops up cross when sniffed at.</summary>
    public static readonly Rig Stone = Rig.From(Art + "mole-stone").Named("animals2/elephant-stone")
        .Hiding("brows")
        .Animation(MoleIdle, MoveY("mole", (0, -70), (0.5, -30, Ease.OutBack), (1.6, -30), (2.1, -70))
            & Fade("mole", (0, 0), (0.3, 1), (1.8, 1), (2.1, 0)))
        .Animation(MoleAngry, MoveY("mole", (0, -70), (0.3, 10, Ease.OutBack), (2, 10), (2.4, -70))
            & Fade("mole", (0, 0), (0.15, 1), (2.1, 1), (2.4, 0))
            & Reveal("brows") & Scale("mole", (0.3, 1), (0.5, 1.1), (0.7, 1), (0.9, 1.1), (1.1, 1)), Cue(0.3f, "AUDIO_Scare-High-B"));

    /// <summary>The visiting mouse: the cast's mouse on its way, in fright, fleeing and waiting.</summary>
    public static readonly Rig Mouse = Rig.From(Cast.Mouse.Name).Named("animals2/elephant-mouse")
        .Animation(Bot_Move, Moves.Walk)
        .Animation(Bot_Move_Scare, Moves.Run & Face.Afraid)
        .Animation(Bot_Scare, Moves.Scared & Face.Afraid)
        .Animation(Bot_Wait, Moves.LookAround & Face.Happy);

    /// <summary>The owl in the tree hole, who blinks and looks about.</summary>
    public static readonly Rig Owl = Rig.From(Cast.Owl.Name).Named("animals2/elephant-owl")
        .Animation("Owl_Idle", Moves.LookAround & Face.Happy);
}
