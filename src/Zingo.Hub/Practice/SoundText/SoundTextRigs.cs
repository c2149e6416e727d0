/*
 * Builds the rigs for the beach game, with sounds cued at set seconds within their animations. The
 * animations are keyed by the same enum values and constant that the components play, so
 * CSoundTextBot and CTowelController.PlayEffectWater find them here. The splash is put together
 * from numbered drops, and Spray gives each its own flight.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Practice;

/// <summary>The bot on the beach, the grumpy fish and its splash.</summary>
public sealed class SoundTextRigs : RigSet
{
    const string Folder = PracticeRigs.Folder;
    /// <summary>
    /// Spray divides by one less than this, so it needs at least two. An even number leaves no drop
    /// exactly in the middle, where Math.Sign would give 0 and the drop would end unturned.
    /// </summary>
    const int Drops = 10;
    const float SplashSeconds = 0.7f;

    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Rig.From("cast/bot").Named($"{Folder}/beach-bot").Dressed("hat_straw")
        .Animation(CSoundTextBot.BOT_ANIM.Bot_Scare, Moves.Scared, Cue(0.1f, "AUDIO_Surprised-B"))
        .Animation(CSoundTextBot.BOT_ANIM.Bot_Tap, Moves.Tap)
        .Animation(CSoundTextBot.BOT_ANIM.Bot_Tap_2, Moves.Wiggle)
        .Animation(CSoundTextBot.BOT_ANIM.Bot_True, Moves.Cheer, Cue(1, "AUDIO_Happy-B"))
        .Animation(CSoundTextBot.BOT_ANIM.Bot_Wait, Moves.Idle)
        .Animation(CSoundTextBot.BOT_ANIM.Bot_Wrong, Moves.Sad, Cue(0.1f, "AUDIO_Sad-Cute-B")));

    public static Rig Fish => fish.Value;
    /// <summary>
    /// The swelling and the blush both end at 1.35 s, back at normal size and white; change the two
    /// times together.
    /// </summary>
    static readonly Remade<Rig> fish = new(() => Rig.From("cast/pufferfish").Named($"{Folder}/grumpy-fish")
        .Attach("head", $"{Folder}/brows", x: -24, y: 58).Showing("mouth", "mouth_sad").Centered()
        .Animation(CPracticeBotFish.BOT_FISH_ANIM.Bot_Angry,
            Scale("body", (0, 1), (0.2, 1.3, Ease.OutBack), (1.1, 1.25), (1.35, 1)) & Rock("body", 6, 0.17f) & Moves.WagTail
            & Shade("body", Color.White, Palette.Pink, Palette.Pink, Color.White).Lasting(1.35f) & Face.Mouths(0.11f, "o", "sad"),
            Cue(0.05f, "AUDIO_Fish-Grumble"), Cue(0.1f, "AUDIO_Splash-Small"))
        .Animation(CPracticeBotFish.BOT_FISH_ANIM.Bot_Move, Moves.Swim));

    public static Rig Splash => splash.Value;
    static readonly Remade<Rig> splash = new(() => Enumerable.Range(0, Drops)
        .Aggregate(Rig.Film($"{Folder}/splash"), (rig, i) => rig.Actor($"drop_{i}", $"{Folder}/drop", height: 48 + i % 3 * 14))
        .Animation(CTowelController.WaterAnimation, Together(Enumerable.Range(0, Drops).Select(Spray))));

    static Motion Spray(int i)
    {
        // Spreads the drops from -1 to 1: drop 0 lands at -340, drop 9 at 340. The name must match
        // the actor's in Splash.
        var (drop, way) = ($"drop_{i}", 2f * i / (Drops - 1) - 1);
        return Arc(drop, way * 340, -20, height: 200 + i % 3 * 80, SplashSeconds)
            & Turn(drop, (0, 180), (SplashSeconds, 180 - Math.Sign(way) * 170))
            & Scale(drop, (0, 0.3), (0.15, 1), (0.55, 1), (SplashSeconds, 0));
    }
}
