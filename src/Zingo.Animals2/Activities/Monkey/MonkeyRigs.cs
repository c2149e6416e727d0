using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The banana thief of the monkey's forest, with the bunch he steals.</summary>
sealed class MonkeyRigs : RigSet
{
    /// <summary>The thief in a ninja's hood, who sneaks in, grabs a bunch of bananas, and runs off with it or is hit.</summary>
    public static readonly Rig Thief = Cast.Bot.Named("animals2/banana-thief").Dressed("hat_ninja")
        .Attach("hand_right", Rig.From("monkey/bananas"), x: 0, y: -10, height: 70, name: "bananas")
        .Hiding("bananas")
        .Animation("Bot_Trom_Walk", Moves.Creep)
        .Animation("Bot_Trom_Walk_Chuoi", Reveal("bananas") & Moves.Run & Face.Laughing)
        .Animation("Bot_Trom_HaiChuoi", (Glance((0, 0), (0.3, -1), (0.6, 1), (0.9, 0)) & Face.Eyes("wide")).Lasting(0.9f)
            .Then(RaiseRight((0, 0), (0.3, 140), (0.6, 60)).Lasting(0.6f), (Reveal("bananas") & Moves.Laugh.Lasting(1.0f))),
            Cue(1.0f, "AUDIO_Pop"))
        .Animation("Bot_Trom_Tap", (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff), Cue(0.05f, "AUDIO_Bounce"));
}
