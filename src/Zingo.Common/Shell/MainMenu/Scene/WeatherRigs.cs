/*
 * Builds the sun, which swaps a hat for glasses and back, the black cloud with its three moods,
 * and the white cloud. Extra parts are hidden on the rig itself, so each animation has to bring in
 * the ones it needs. A swap of the sun ends in the look that the matching wait animation reveals.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Common.Menu_Weather_BlackCloud;
using static Zingo.Common.Menu_Weather_Sun;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The sun, the black cloud and the cloud that draws the rainbow.</summary>
public sealed class WeatherRigs : RigSet
{
    /// <summary>
    /// Each name both fetches the thing from the wardrobe and finds it on the rig, for hiding,
    /// revealing and swapping.
    /// </summary>
    const string Glasses = "glasses_sun", Hat = "hat_cap";

    static readonly string[] Drops = ["drop_1", "drop_2", "drop_3", "drop_4"];

    public static readonly Rig Sun = Drawn("toys/sun")
        .Attach("glasses", Wardrobe.Thing(Glasses), height: 62).Attach("hat", Wardrobe.Thing(Hat), y: 8, height: 80)
        .Hiding(Glasses, Hat)
        .Animation(SUN_ANIM.Sun_Change_Glass, Swap(off: Hat, on: Glasses))
        .Animation(SUN_ANIM.Sun_Change_Glass_Wait, Shine, Reveal(Glasses))
        .Animation(SUN_ANIM.Sun_Change_Hat, Swap(off: Glasses, on: Hat))
        .Animation(SUN_ANIM.Sun_Change_Hat_Wait, Shine, Reveal(Hat));

    /// <summary>
    /// Run shows the legs, Scare the bolt and drops, and Sleep the snores. Pause(1.2f) keeps Run
    /// and Scare at least 1.2 seconds long. In Scare the bolt is dark until 0.2, when the thunder
    /// sounds, full from 0.25 to 0.7 and gone at 0.9. The drops start 0.37 of a fall apart, so they
    /// don't come down in a row.
    /// </summary>
    public static readonly Rig BlackCloud = Drawn("toys/storm_cloud")
        .Hiding([.. Drops, "bolt", "leg_left", "leg_right", "snore_1", "snore_2"])
        .Animation(CLOUD_ANIM.Run, Pause(1.2f), Reveal("leg_left"), Reveal("leg_right"), Face.Excited, Cue(0.2f, "AUDIO_Whoosh"),
            Rock("leg_left", 50, 0.3f), Rock("leg_right", -50, 0.3f), Bob("body", 7, 0.15f), Sway("body", 8, 1.2f, 0.25f),
            Drift("root", 60, 1.2f))
        .Animation(CLOUD_ANIM.Scare, Pause(1.2f), Face.Afraid, Cue(0.2f, "AUDIO_Lightning-bolt", volume: 0.5f),
            Drift("body", 5, 0.1f),
            Squash("body", (0.12, 1.2), (0.3, 0.92), (0.5, 1)), Fade("bolt", (0, 0), (0.2, 0), (0.25, 1), (0.7, 1), (0.9, 0)),
            Drops.Each((drop, i) => Rising(drop, -130, 0.6f, i * 0.37f)))
        .Animation(CLOUD_ANIM.Sleep, Face.Eyes("closed"), Face.Mouths(1.5f, "o", "smile"), Jiggle("body", 0.05f, 3),
            Rising("snore_1", 80, 3), Rising("snore_2", 80, 3, 0.5f), Drift("snore_1", 14, 3), Drift("snore_2", 14, 3, 0.5f));

    /// <summary>
    /// The faces take 2 + 1 = 3 seconds, which holds three whole jiggles.
    /// </summary>
    public static readonly Rig WhiteCloud = Drawn("toys/white_cloud")
        .Animation(Idle, Jiggle("body", 0.05f, 1), Face.Excited.For(2).Then(Face.Laughing.For(1)));

    /// <summary>
    /// The rays make a sixth of a turn, 60 degrees, in 4 seconds, so the loop joins only while
    /// their drawing repeats every 60 degrees. Swap's -120 is two such steps. The f matters: -1 / 6
    /// in integers is 0.
    /// </summary>
    static Motion Shine => Spin("rays", 4, -1 / 6f) & Pulse("rays", 0.04f, 2) & Rock("body", 4, 4) & Moves.Blink;

    /// <summary>One thing flies off and the other drops on.</summary>
    static Motion Swap(string off, string on) =>
        Arc(off, 190, 60, 110, 0.45f) & Turn(off, (0.45, -140)) & Fade(off, (0, 1), (0.3, 1), (0.45, 0))
        & MoveY(on, (0, 170), (0.3, 170), (0.65, 0, Ease.InQuad)) & Fade(on, (0, 0), (0.3, 0), (0.4, 1)) & Cue(0.62f, "AUDIO_Pop")
        & Squash("body", (0.1, 1.12), (0.3, 1), (0.62, 1), (0.72, 0.88), (0.9, 1.04), (1.1, 1)) & Turn("rays", (1.1, -120))
        & Face.Surprised.For(0.65f).Then(Face.Laughing.For(0.45f));
}
