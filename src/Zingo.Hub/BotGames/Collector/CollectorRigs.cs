/*
 * Builds the rigs of the gardener and the fish, whose animations are keyed by enum members. The
 * motions at the end are the fish's own, shared between its animations.
 */
using Zingo.Mechanics.Harvest;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Harvest.CCollectorBot_BotFish;

namespace Zingo.Hub.BotGames.Collector;

/// <summary>The gardener, and the fish who is after its harvest.</summary>
sealed class CollectorRigs : RigSet
{
    public const string Art = "hub/botgames/collector/";

    public static Rig Gardener => gardener.Value;
    /// <summary>
    /// ChangeAnimRabbit plays these by the enum member's name, so a member added to
    /// BOT_COLLECTOR_ANIM needs an animation here too.
    /// </summary>
    static readonly Remade<Rig> gardener = new(() => Rig.From("cast/bot").Named(Art + "gardener").Tint("shell", Palette.Red)
        .Dressed("costume_overalls", "hat_straw")
        .Animation(BOT_COLLECTOR_ANIM.Bot_Fun, Moves.Cheer, Cue(0.95f, "AUDIO_Giggle-Cute-B", volume: 0.5f))
        .Animation(BOT_COLLECTOR_ANIM.Bot_Idle, Moves.Idle)
        .Animation(BOT_COLLECTOR_ANIM.Bot_Scare, Moves.Scared, Cue("AUDIO_No-no-B"))
        .Animation(BOT_COLLECTOR_ANIM.Bot_Wrong, Moves.Surprise.Lasting(0.6f).Then(Moves.ShakeHead), Cue("AUDIO_Bot-Oops")));

    /// <summary>It faces the cart.</summary>
    public static Rig Fish => fish.Value;
    /// <summary>
    /// In Bot_Wait_2 the glance and the bend have six matching keys over the same 2 seconds, so
    /// eyes and body change sides together.
    /// </summary>
    static readonly Remade<Rig> fish = new(() => BotFishRigs.Fish.Named(Art + "fish").Flipped()
        .Animation(BOT_FISH_ANIM.Bot_Angry, BotFishRigs.Rage)
        .Animation(BOT_FISH_ANIM.Bot_Khieng_Do, Heave)
        .Animation(BOT_FISH_ANIM.Bot_Khieng_Do_Move, Scurry.Times(5), Carrying.Held(), Face.Laughing, Cue("AUDIO_Fish-Giggle"))
        .Animation(BOT_FISH_ANIM.Bot_Move, Scurry.Times(2), Reveal("brows").Held(), Cue("AUDIO_Fish-Sneak"))
        .Animation(BOT_FISH_ANIM.Bot_Wait_1, BotFishRigs.Wait)
        .Animation(BOT_FISH_ANIM.Bot_Wait_2, BotFishRigs.Wait, Reveal("brows").Held(), Glance(0, -2, -2, 2, 2, 0).Lasting(2),
            Bend(0, 6, 6, -6, -6, 0).Lasting(2)));

    /// <summary>
    /// Heave ends in this pose and Bot_Khieng_Do_Move holds it, so the arms stay up from the lift
    /// into the run.
    /// </summary>
    static Motion Carrying => RaiseArms(140) & Stretch(1.08);

    static Motion Heave =>
        (Stretch(1, 0.8, 0.8, 1) & Bend(0, 8, 8, 0) & Face.Disgusted).Lasting(0.7f).Then(Carrying.Lasting(0.46f));

    /// <summary>
    /// The legs swing in opposite phase, and each track ends on the value it began with, so repeats
    /// join without a jump; five rounds of 0.33 seconds take about 1.65.
    /// </summary>
    static Motion Scurry => (Turn("leg_left", 35, -35, 35) & Turn("leg_right", -35, 35, -35) & Rise(0, 0.05, 0, 0.05, 0)
        & Turn("tail", 16, -16, 16)).Lasting(0.33f);
}
