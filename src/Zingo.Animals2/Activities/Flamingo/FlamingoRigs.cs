using static Zingo.Animals2.NameAnimCollection.Flamingo;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_RAFT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_THIEF_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo and its baby, the photographer with its camera, the bot on the raft with its paddle, and the egg thief,
/// with the animations that the flamingo's river names.
/// </summary>
sealed class FlamingoRigs : RigSet
{
    public static Rig Flamingo => flamingo.Value;
    static readonly Remade<Rig> flamingo = new(() => Herd.Flamingo.Rig("animals2/flamingo", "Flam_"));

    /// <summary>The baby flamingo, who chases the thief off.</summary>
    public static Rig Baby => baby.Value;
    static readonly Remade<Rig> baby = new(() => Rig.From(Cast.Flamingo.Name).Named("animals2/flamingo-baby")
        .Animation(Flam_Run_Bot, Moves.Run & Face.Excited));

    /// <summary>The photographer in a beret: rides, waits, walks to its spot, takes the picture and hurries back.</summary>
    public static Rig Photographer => photographer.Value;
    static readonly Remade<Rig> photographer = new(() => Cast.Bot.Named("animals2/flamingo-photographer").Dressed("hat_beret")
        .Attach("hand_right", Rig.From("flamingo/camera"), x: 0, y: -10, height: 80, name: "camera")
        .Animation(Bot_Car_ChupHinh, (Gestures.RaiseRight(120).For(0.4f) & Face.Excited).Then(Moves.Tremble.For(0.3f) & Face.Happy,
            Pause(0.4f), Moves.Cheer & Face.Laughing) & Pulse("camera", 0.25f, 0.2f).After(0.7f), Cue(0.7f, "AUDIO_Camera-Shutter"))
        .Animation(Bot_Car_ChupHinh_Run, Moves.Run & Face.Laughing)
        .Animation(Bot_Car_Run, Moves.Idle & Face.Happy)
        .Animation(Bot_Car_Run_Scare, Moves.Wave & Face.Laughing)
        .Animation(Bot_Car_Wait, Moves.Wave & Face.Happy)
        .Animation(Bot_Car_Walk, Moves.Walk & Face.Happy));

    /// <summary>The bot on the raft: paddles, is tipped into the water, swims up and paddles off fast.</summary>
    public static Rig RaftBot => raftBot.Value;
    static readonly Remade<Rig> raftBot = new(() => Cast.Bot.Named("animals2/flamingo-raft-bot").Dressed("hat_captain")
        .Attach("hand_right", Rig.From("flamingo/paddle"), x: 0, y: 0, height: 170, name: "paddle")
        .Animation(Bot_Be_Cheo, (Moves.Idle & Face.Happy & Turn("paddle", (0, -25), (0.6, 25, Ease.InOutSine), (1.2, -25, Ease.InOutSine))).For(1.2f))
        .Animation(Bot_Be_Fail, (Moves.Surprise & Face.Surprised).Then(Moves.Ouch & Face.Dizzy & MoveY(Whole, (0, 0), (0.5, -260, Ease.InQuad))),
            Cue(0, "AUDIO_Scream-scared-B"), Cue(0.7f, "AUDIO_water-spill"))
        .Animation(Bot_Be_Final, (Moves.Laugh & Face.Laughing & Turn("paddle", (0, -35), (0.3, 35), (0.6, -35))).For(0.6f))
        .Animation(Bot_Be_Swim, Moves.Swim & Face.Dizzy));

    /// <summary>The egg thief in a bandana: tiptoes in, takes the egg, sneaks off, and comes back crying with the baby after it.</summary>
    public static Rig Thief => thief.Value;
    static readonly Remade<Rig> thief = new(() => Cast.Bot.Named("animals2/flamingo-thief").Dressed("hat_bandana", "glasses_patch")
        .Attach("hand_right", Rig.From("flamingo/egg"), x: 0, y: -20, height: 60, name: "egg")
        .Hiding("egg")
        .Animation(Walk, Moves.Creep & Face.Excited)
        .Animation(Trom_1, (Moves.Creep.For(0.5f) & Face.Excited).Then(Moves.Bite.For(0.4f) & Reveal("egg"), Moves.Laugh & Face.Laughing & Reveal("egg")))
        .Animation(Trom_2_Walk, Moves.Creep & Reveal("egg") & Face.Laughing)
        .Animation(Run_Cry, Moves.Run & Face.Sad));
}
