using static Zingo.Animals2.NameAnimCollection.Flamingo;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_RAFT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_THIEF_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo and its baby, the photographer with its camera, the bot on the raft with its paddle, and the egg thief,
/// with the animations that the flamingo's river names.
/// </summary>
sealed class FlamingoRigs : RigSet
{
    /// <summary>Down under the water and back: the whole bird sinks by this much.</summary>
    const float DiveDepth = -330;

    public static readonly Rig Flamingo = Rig.From(Cast.Flamingo.Name).Named("animals2/flamingo")
        .Animation(Flam_Bot_Be, (Moves.Hop & Face.Excited).Then(Moves.Laugh.Times(2) & Face.Laughing), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Flam_Bot_Car, (Moves.Surprise & Face.Surprised).Then(Moves.Bow & Face.Happy, Moves.Cheer & Face.Laughing))
        .Animation(Flam_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Flam_Eat_Fish, Moves.Peck.Times(3) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Animation(Flam_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        // Low: the long-legged bird hops and flies about the bank just under the top of the picture.
        .Animation(Flam_Fly, Moves.FlyLow)
        .Animation(Flam_Fun, Moves.Dance.Times(2) & Face.Laughing, Cue(0, "AUDIO_" + SwanMusic, volume: 0.8f))
        .Animation(Flam_Idle, Moves.Idle)
        .Animation(Flam_KhucCay_Tap, (Moves.Hop & Face.Laughing).Then(Moves.Flap.For(0.6f) & Face.Excited))
        .Animation(Flam_KhucCay_Wait, Moves.Idle & Face.Happy & Lean(Whole, (0, -4), (0.9, 4, Ease.InOutSine), (1.8, -4, Ease.InOutSine)))
        .Animation(Flam_LaSen, (Moves.Jump & Face.Excited).Then((Moves.Float & Face.Surprised & MoveY(Whole, (0, 0), (0.9, DiveDepth, Ease.InQuad))).For(0.9f),
            Pause(0.6f)), Cue(0.5f, "AUDIO_Splash"))
        .Animation(Flam_LaSen_Fly, (Moves.Flap & Face.Laughing & MoveY(Whole, (0, DiveDepth), (0.7, 30, Ease.OutBack), (1.0, 0))).For(1.2f),
            Cue(0.1f, "AUDIO_water-spill"))
        .Animation(Flam_Nest_DeTrung, (Moves.Sit & Face.Excited).Then(Moves.Tremble.For(0.6f) & Face.Surprised, Moves.Clap & Face.Laughing),
            Cue(1.2f, "AUDIO_Pop"))
        .Animation(Flam_Nest_TromTrung_1, (Moves.Surprise & Face.Surprised).Then(Moves.Scared & Face.Afraid), Cue(0, "AUDIO_Surprised-B"))
        .Animation(Flam_Nest_TromTrung_2, (Moves.Cry & Face.Sad).Then(Moves.Sad & Face.Sad), Cue(0.1f, "AUDIO_Sad-Cute-B"))
        .Animation(Flam_Run_Bot, Moves.Run & Face.Excited)
        .Animation(Flam_TamHo, (Moves.Hop & Face.Excited).Then(Moves.Sit & Face.Happy, Moves.ShakeOff & Face.Laughing), Cue(0.4f, "AUDIO_Splash"))
        .Animation(Flam_TamHo_Loop, Moves.Sit.For(0.1f).Then(Moves.Sleep & Face.Asleep))
        .Animation(Flam_TamHo_Out, (Moves.Hop & Face.Happy).Then(Moves.ShakeOff.For(0.8f) & Face.Laughing),
            Cue(0.5f, "AUDIO_water-spill"))
        .Animation(Flam_Tap_1, Moves.Call & Face.Happy)
        .Animation(Flam_Tap_2, Moves.Hop.Times(2) & Face.Laughing)
        .Animation(Flam_Tap_3, Moves.Wiggle & Face.Laughing)
        .Animation(Flam_Tap_4, Moves.Flap.For(1.2f) & Face.Happy)
        .Animation(Flam_Walk, Moves.Walk)
        .Animation(Flam_Walk_Water, Moves.Walk.Speed(0.7f))
        .Animation(Flam_Idle_Water, Moves.Idle);

    /// <summary>The baby flamingo, who chases the thief off.</summary>
    public static readonly Rig Baby = Rig.From(Cast.Flamingo.Name).Named("animals2/flamingo-baby")
        .Animation(Flam_Run_Bot, Moves.Run & Face.Excited);

    /// <summary>The photographer in a beret: rides, waits, walks to its spot, takes the picture and hurries back.</summary>
    public static readonly Rig Photographer = Cast.Bot.Named("animals2/flamingo-photographer").Dressed("hat_beret")
        .Attach("hand_right", Rig.From("flamingo/camera"), x: 0, y: -10, height: 80, name: "camera")
        .Animation(Bot_Car_ChupHinh, (Gestures.RaiseRight(120).For(0.4f) & Face.Excited).Then(Moves.Tremble.For(0.3f) & Face.Happy,
            Pause(0.4f), Moves.Cheer & Face.Laughing) & Pulse("camera", 0.25f, 0.2f).After(0.7f), Cue(0.7f, "AUDIO_Camera-Shutter"))
        .Animation(Bot_Car_ChupHinh_Run, Moves.Run & Face.Laughing)
        .Animation(Bot_Car_Run, Moves.Idle & Face.Happy)
        .Animation(Bot_Car_Run_Scare, Moves.Wave & Face.Laughing)
        .Animation(Bot_Car_Wait, Moves.Wave & Face.Happy)
        .Animation(Bot_Car_Walk, Moves.Walk & Face.Happy);

    /// <summary>The bot on the raft: paddles, is tipped into the water, swims up and paddles off fast.</summary>
    public static readonly Rig RaftBot = Cast.Bot.Named("animals2/flamingo-raft-bot").Dressed("hat_captain")
        .Attach("hand_right", Rig.From("flamingo/paddle"), x: 0, y: 0, height: 170, name: "paddle")
        .Animation(Bot_Be_Cheo, (Moves.Idle & Face.Happy & Turn("paddle", (0, -25), (0.6, 25, Ease.InOutSine), (1.2, -25, Ease.InOutSine))).For(1.2f))
        .Animation(Bot_Be_Fail, (Moves.Surprise & Face.Surprised).Then(Moves.Ouch & Face.Dizzy & MoveY(Whole, (0, 0), (0.5, -260, Ease.InQuad))),
            Cue(0, "AUDIO_Scream-scared-B"), Cue(0.7f, "AUDIO_water-spill"))
        .Animation(Bot_Be_Final, (Moves.Laugh & Face.Laughing & Turn("paddle", (0, -35), (0.3, 35), (0.6, -35))).For(0.6f))
        .Animation(Bot_Be_Swim, Moves.Swim & Face.Dizzy);

    /// <summary>The egg thief in a bandana: tiptoes in, takes the egg, sneaks off, and comes back crying with the baby after it.</summary>
    public static readonly Rig Thief = Cast.Bot.Named("animals2/flamingo-thief").Dressed("hat_bandana", "glasses_patch")
        .Attach("hand_right", Rig.From("flamingo/egg"), x: 0, y: -20, height: 60, name: "egg")
        .Hiding("egg")
        .Animation(Walk, Moves.Creep & Face.Excited)
        .Animation(Trom_1, (Moves.Creep.For(0.5f) & Face.Excited).Then(Moves.Bite.For(0.4f) & Reveal("egg"), Moves.Laugh & Face.Laughing & Reveal("egg")))
        .Animation(Trom_2_Walk, Moves.Creep & Reveal("egg") & Face.Laughing)
        .Animation(Run_Cry, Moves.Run & Face.Sad);
}
