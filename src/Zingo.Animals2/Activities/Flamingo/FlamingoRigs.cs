using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The flamingo of the river, with the animations that its activity names.</summary>
sealed class FlamingoRigs : RigSet
{
    public static readonly Rig Flamingo = Rig.From(Cast.Flamingo.Name).Named("animals2/flamingo")
        .Animation(Flam_Bot_Be, Moves.Wave & Face.Happy, Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Flam_Bot_Car, (Moves.Surprise & Face.Surprised).Then(Moves.Cheer & Face.Laughing))
        .Animation(Flam_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Flam_Eat_Fish, Moves.Peck.Times(3) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Animation(Flam_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Flam_Fly, Moves.Fly)
        .Animation(Flam_Fun, Moves.Dance & Face.Laughing)
        .Animation(Flam_Idle, Moves.Idle)
        .Animation(Flam_KhucCay_Tap, Moves.Hop & Face.Laughing)
        .Animation(Flam_KhucCay_Wait, Moves.Idle & Face.Happy)
        .Animation(Flam_LaSen, Moves.Jump & Face.Excited)
        .Animation(Flam_LaSen_Fly, Moves.Fly.For(1.2f))
        .Animation(Flam_Nest_DeTrung, Moves.Sit.Then(Moves.Cheer & Face.Laughing))
        .Animation(Flam_Nest_TromTrung_1, Moves.Scared & Face.Afraid)
        .Animation(Flam_Nest_TromTrung_2, Moves.Sad & Face.Sad)
        .Animation(Flam_Run_Bot, Moves.Run & Face.Excited)
        .Animation(Flam_TamHo, Moves.Wiggle.Times(3) & Face.Laughing)
        .Animation(Flam_TamHo_Loop, Moves.Sleep)
        .Animation(Flam_TamHo_Out, Moves.ShakeOff & Face.Happy)
        .Animation(Flam_Tap_1, Moves.Call & Face.Happy)
        .Animation(Flam_Tap_2, Moves.Hop.Times(2) & Face.Laughing)
        .Animation(Flam_Tap_3, Moves.Wiggle & Face.Laughing)
        .Animation(Flam_Tap_4, Moves.Flap.For(1.2f) & Face.Happy)
        .Animation(Flam_Walk, Moves.Walk)
        .Animation(Flam_Walk_Water, Moves.Walk.Speed(0.7f))
        .Animation(Flam_Idle_Water, Moves.Idle);
}
