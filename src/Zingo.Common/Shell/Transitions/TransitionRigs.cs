/*
 * Builds the bot that rides in the loading decor: the cast's figure with water and foam at one
 * waterline, a skin for each boat, and a calm and a scared swim that share one arm motion.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The bot in his five boats.</summary>
sealed class TransitionRigs : RigSet
{
    const string Folder = "shell/transitions/";
    const float Waterline = 14;

    public static readonly Rig Sailor = Rig.From("cast/bot").Named(Folder + "sailor")
        .Hiding("shadow")
        .Slot("wave", Whole, ("water", Rig.From(Folder + "water").Shifted(0, Waterline))).Showing("wave", "water")
        .Alias(CSceneTransitionManager.WaveSlot, "wave")
        .Actor("foam", Folder + "foam", y: Waterline)
        .Skin("Boat_1", InBoat("wood"))
        .Skin("Boat_2", InBoat("ring"))
        .Skin("Boat_3", InBoat("duck"))
        .Skin("Boat_4", InBoat("paper"))
        .Skin("Boat_5", InBoat("melon"))
        .Animation(PirateBotAnim.Bot_Swim,
            Rock("root", 5), Bob("root", 8, lag: 0.25f), Rock("head", 4, lag: 0.15f),
            Arms(raised: 35, swing: 35, seconds: 0.5f), Show("mouth", "mouth_open"))
        .Animation(PirateBotAnim.Bot_Swim_Scare,
            Rock("root", 7, 0.5f), Jiggle("body", 0.05f, 0.25f), Drift("head", 6, 0.125f),
            Arms(raised: 95, swing: 22, seconds: 0.25f), Show("eyes", "eyes_wide"), Show("mouth", "mouth_o"));

    /// <summary>
    /// The boat hangs from root, so it rocks and bobs with the bot instead of staying level.
    /// </summary>
    static Func<Rig, Rig> InBoat(string kind) => bot => bot.Attach("root", $"{Folder}boat_{kind}", name: "boat");

    /// <summary>
    /// Lifts the arms by mirrored angles, then rocks both about them: raised 95 turns the left by
    /// -95 and the right by 95.
    /// </summary>
    static Motion Arms(float raised, float swing, float seconds) =>
        Turn("arm_left", -raised).Held() & Turn("arm_right", raised).Held()
        & Rock("arm_left", swing, seconds) & Rock("arm_right", swing, seconds);
}
