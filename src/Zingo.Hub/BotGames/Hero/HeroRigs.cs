/*
 * Builds the animated figures of the digging game: art is hung on shared base rigs, and motions
 * are filed under the names that the game plays them by. The public properties hand out the
 * finished rigs, while the private members below compose the longer motions and the costumes.
 * Lengths come from CHeroBot_Manager, whose timers use the same constants, so a change there moves
 * the miner's fright and the bomb's fuse together.
 */
using Zingo.Mechanics.Digging;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Hub.BotGames.Hero.CHeroBot_Controller;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>The miner in its five costumes, the buried bomb and the fish in the mole's place.</summary>
sealed class HeroRigs : RigSet
{
    public const string Art = "hub/botgames/hero/", BombAnimation = "Mini_Boom";

    /// <summary>
    /// The fuse in the animation's own time: StartBoom plays the bomb at FuseSpeed, so 1.2 * 1.3 =
    /// 1.56 seconds of motion pass in 1.2 real seconds, just as it sets the speed back to 1 for the
    /// blast.
    /// </summary>
    const float Fuse = CHeroBot_Manager.FuseSeconds * CHeroBot_Manager.FuseSpeed;

    public static Rig Miner => miner.Value;
    /// <summary>
    /// Soot, goo and stars are attached here but hidden, and show only where a motion reveals them:
    /// Singed for soot and stars, the poisoned animation for goo.
    /// </summary>
    static readonly Remade<Rig> miner = new(() => Rig.From("cast/bot").Named(Art + "miner").WithoutShadow()
        .Attach("costume", Art + "badge").Dressed("hand_pickaxe")
        .Attach("glasses", Art + "soot").Attach("body", Art + "goo", y: 40).Attach("head", Art + "stars", y: 215)
        .Hiding("soot", "goo", "stars")
        .Skin(nameof(BOT_HERO_SKIN.Super_1), Costume("#4aa8ff", Palette.Red, "hat_miner"))
        .Skin(nameof(BOT_HERO_SKIN.Super_2), Costume("#ff86ad", Palette.Violet, "hat_crown"))
        .Skin(nameof(BOT_HERO_SKIN.Super_3), Costume("#4fcf7d", Palette.Orange, "hat_viking"))
        .Skin(nameof(BOT_HERO_SKIN.Super_4), Costume("#f4574f", Palette.Sky, "hat_aviator"))
        .Skin(nameof(BOT_HERO_SKIN.Super_5), Costume("#9a7dff", Palette.Sun, "hat_propeller"))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Boom, Startled(CHeroBot_Manager.FuseSeconds).Then(Singed))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Dig, Swing, Cue(0.18f, "AUDIO_Pickaxe"))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Fish, Moves.Surprise.Then(Moves.ShakeOff))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Fly, Soar)
        .Animation(BOT_HERO_ANIM.Miner_Bot_Fun, Moves.Cheer, Cue(0.2f, "AUDIO_Bot-Hooray"))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Ilde, Moves.Idle, Sway("cape", 4, 1.6f))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Mole, Startled(CHeroBot_Manager.ScoldSeconds).Then(Moves.Run.For(0.7f)))
        .Animation(BOT_HERO_ANIM.Miner_Bot_Poisoned, Moves.Dizzy,
            (Reveal("goo") & Shade("body", Color.Hex("#c9f5b8"))).Held()));

    /// <summary>It hops out from behind the bot, swells while its fuse burns, and goes up.</summary>
    public static Rig Bomb => bomb.Value;
    /// <summary>
    /// The swelling lasts the whole Fuse, while the hop takes only its first 0.5, so the blast that
    /// follows waits for the fuse and not for the landing.
    /// </summary>
    static readonly Remade<Rig> bomb = new(() => BombRigs.Bomb.Named(Art + "bomb").Animation(BombAnimation,
        (Arc("body", 105, -30, 130, 0.5f) & Scale("body", 1, 1.1, 1, 1.2, 1.1, 1.35).Lasting(Fuse) & Spin("spark", Fuse, 4)
            & Cue(0.05f, "AUDIO_Fuse")).Then(Perform(nameof(BombAnim.Effect_Boom)))));

    public static Rig Fish => fish.Value;
    static readonly Remade<Rig> fish = new(() => BotFishRigs.Fish.Named(Art + "fish")
        .Animation(MN_DOG_NAME_ANIM_BOTFISH.Bot_Angry, BotFishRigs.Rage)
        .Animation(MN_DOG_NAME_ANIM_BOTFISH.Bot_Wait, BotFishRigs.Wait));

    /// <summary>
    /// The arm, hand and bend tracks end at 0.45 on the values they had at 0, so the loop closes
    /// without a jerk. The pickaxe sound, cued at 0.18, falls between the top of the swing at 0.14
    /// and the bottom at 0.22.
    /// </summary>
    static Motion Swing => (RaiseRight((0, 30), (0.14, 150), (0.22, 20), (0.45, 30)) & RaiseLeft((0, 30), (0.14, 70), (0.45, 30))
        & Turn("hand_right", (0, -50), (0.14, 40), (0.22, -70), (0.45, -50)) & Bend((0, -6), (0.14, 7), (0.22, -15), (0.45, -6))
        & Stretch((0.14, 1.05), (0.24, 0.9), (0.45, 1)) & Face.Excited).Looping();

    static Motion Soar => (Turn("body", -14) & RaiseRight(115) & RaiseLeft(25) & Turn("leg_left", -26) & Turn("leg_right", -14)
            & Turn("cape", -22)).Held()
        & Bob("body", 8, 0.9f) & Sway("cape", 10, 0.3f) & Rock("leg_left", 8, 0.45f) & Rock("leg_right", -8, 0.45f)
        & Face.Excited;

    static Motion Singed => (Reveal("soot") & Reveal("stars") & Cue(0.3f, "AUDIO_Dizzy") & Drift("stars", 26, 0.5f)
        & Moves.Ouch.Lasting(0.4f).Then(Moves.Dizzy.For(0.9f)));

    /// <summary>
    /// Lasts exactly the given seconds, which must be more than 0.6: a fuse of 1.2 gives 0.6 of
    /// surprise and 0.6 of trembling, and a scolding of 2.167 gives 0.6 and 1.567.
    /// </summary>
    static Motion Startled(float seconds) =>
        Cue("AUDIO_Bot-Oops") & Moves.Surprise.Lasting(0.6f).Then(Moves.Tremble.For(seconds - 0.6f) & Face.Afraid);

    static Func<Rig, Rig> Costume(string shell, Color cape, string hat) => bot => bot.Tint("shell", Color.Hex(shell))
        .Attach("back", Rig.From(Art + "cape").Tint("cloth", cape)).Dressed(hat);
}
