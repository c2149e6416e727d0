/*
 * Builds the two rigs of the game and the motions they play. Each animation is registered under an
 * enum member, and the obstacles and the scene ask for it by that same member. The private motions
 * are the building blocks: some, such as Balance, Paddle and Teeter, serve more than one
 * animation, so a change to one shows in each of its uses. Parts hidden when a rig is built, the
 * spray, drips and jet, appear only in motions that reveal them.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Hub.BotGames.Surfer.CSurferBot_SeaBot;
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>The surfer, who has a board for each costume, and the clockwork fish.</summary>
sealed class SurferRigs : RigSet
{
    public const string Art = "hub/botgames/surfer/";

    /// <summary>
    /// Seconds in one rise and fall of the surfer. Balance takes its period from it and Spraying
    /// uses fractions of it, so they stay in time when it changes.
    /// </summary>
    const float Swell = 1.6f;

    public static Rig Bot => botMade.Value;
    static readonly Remade<Rig> botMade = new(() => Rig.From("cast/bot").Named(Art + "bot").WithoutShadow()
        .Attach("root", Art + "spray", x: -190, y: -36, behind: true).Hiding("spray")
        .Attach("hat", Art + "drips").Hiding("drips")
        .Skin("Sunny", bot => Riding(bot, "stripes", Palette.Orange, "glasses_sun"))
        .Skin("Hula", bot => Riding(bot, "flowers", Color.Hex("#ff86ad"), "hat_flower", "costume_leaves"))
        .Skin("Diver", bot => Riding(bot, "shark", Palette.Violet, "hat_diver", "back_airtank"))
        .Skin("Melon", bot => Riding(bot, "melon", Color.Hex("#4cc46f"), "hat_straw"))
        .Skin("Star", bot => Riding(bot, "rocket", Palette.Red, "hat_cap", "back_cape"))
        .Animation(Surfer_Bot_Anim.Bot_Fish_Attack, Soaked)
        .Animation(Surfer_Bot_Anim.Bot_Change_VanTruot, Balance.Times(3) & Moves.Blink)
        .Animation(Surfer_Bot_Anim.Bot_Jump, Soar, Cue("AUDIO_Jump-Fun"))
        .Animation(Surfer_Bot_Anim.Bot_Run, Balance.Times(3), Moves.Blink, Spraying, (Bend(-6) & Glance(1)).Held())
        .Animation(Surfer_Bot_Anim.Bot_VaCham_1, Teeter, Cue("AUDIO_Whoah-B"))
        .Animation(Surfer_Bot_Anim.Bot_VaCham_2, Tumble));

    public static Rig SeaBot => seaBot.Value;
    static readonly Remade<Rig> seaBot = new(() => Rig.From(Art + "sea-bot").Hiding("jet")
        .Animation(SeaBotAnim.Bot_Fish_Swim, Bob("body", 10, 1.2f), Rock("body", 4, 1.2f, lag: 0.25f), Paddle,
            Moves.BlinkOnce.After(0.7f), Cue("AUDIO_Sea-Bot-Whirr"))
        .Animation(SeaBotAnim.Bot_Fish_Attack, Squirt, Paddle, Cue(0.15f, "AUDIO_Water-Spray")));

    /// <summary>
    /// One turn lasts 1.6 seconds, so the three turns used by the riding animations last 4.8.
    /// </summary>
    static Motion Balance => (Rock("root", 4, Swell) & Bob("root", 8, Swell, lag: 0.25f) & SpreadLegs(16).Held()
        & (RaiseLeft(70, 45, 70) & RaiseRight(40, 68, 40) & Crouch(0.15, 0.4, 0.15)).Lasting(Swell)).Looping();

    static Motion Spraying => Reveal("spray").Held() & Pulse("spray", 0.12f, Swell / 5) & Rock("spray", 4, Swell / 3);

    static Motion Soar => Turn("root", (0.2, 20), (0.8, 4), (1.4, -12), (1.7, -4)) & Stretch((0.12, 1.14), (0.45, 1))
        & RaiseArms((0, 55), (0.3, 135), (1, 115), (1.7, 70)) & SpreadLegs(16).Held() & Face.Laughing;

    static Motion Teeter => Turn("root", (0.15, -14), (0.4, 12), (0.65, -8), (0.9, 4), (1.1, 0))
        & RaiseLeft(60, 150, 20, 150, 60).Lasting(1.1f) & RaiseRight(60, 20, 150, 20, 60).Lasting(1.1f) & Face.Surprised;

    /// <summary>
    /// The somersault takes 0.55 seconds, the same as the forward slide in SurferObstacle.Trip, so
    /// both end together; change them as a pair. A full turn of -360 brings the body back upright.
    /// The teetering that follows drops its own eyes and mouth, which leaves the face to Dizzy.
    /// </summary>
    static Motion Tumble => (Arc("root", 0, 0, 130, 0.55f) & Arc("body", 0, 0, 150, 0.55f) & RaiseArms(120).Held()
            & Turn("body", (0.55, -360, Ease.Linear)) & Face.Surprised)
        .Then(Teeter.Strength(0.6f).Without("eyes", "mouth").Lasting(0.7f) & Face.Dizzy);

    /// <summary>
    /// The arms' 0.4 seconds played twice, the rocking and the falling drips all come to 0.8
    /// seconds, so the motion joins up when the sea bot loops it.
    /// </summary>
    static Motion Soaked => Rock("root", 7, 0.8f) & Rock("head", 7, 0.4f) & Face.Disgusted & Reveal("drips").Held()
        & (RaiseLeft(130, 70, 130) & RaiseRight(70, 130, 70)).Lasting(0.4f).Times(2) & (Crouch(0.5) & Bend(8)).Held()
        & (Size("drips", 0.7, 1.25) & Fade("drips", 1, 1, 0)).Lasting(0.8f);

    static Motion Paddle => Rock("tail", 16, 0.4f) & Rock("fin_near", 22, 0.6f) & Cycle("key", Channel.ScaleX, 0.6f, Whirl);

    /// <summary>
    /// The body rises first; the jet has no size until 0.12 seconds, is full at 0.3 and is gone by
    /// 1.1, before the body has finished sinking at 1.2.
    /// </summary>
    static Motion Squirt => MoveY("body", (0.15, 130), (1.05, 150), (1.2, 60))
        & Squash("body", (0.12, 1.15), (0.25, 0.92), (1.2, 1))
        & Turn("body", (0.2, -8), (0.5, -2), (0.8, -9), (1.2, 10)) & Face.Eyes("happy") & Face.Mouth("o")
        & Reveal("jet") & Size("jet", (0, 0), (0.12, 0), (0.3, 1), (0.9, 1.05), (1.1, 0)) & Jiggle("jet", 0.05f, 0.15f);

    /// <summary>
    /// Gives 1 at share 0, 0 at a quarter, -1 at a half and 1 again at the end. Used as a width, it
    /// makes the flat key seem to spin.
    /// </summary>
    static float Whirl(float share) => float.CosPi(2 * share);

    /// <summary>
    /// Each skin's board gets the same part name, whatever its picture: "melon" loads board-melon
    /// but is still called "board".
    /// </summary>
    static Rig Riding(Rig bot, string board, Color shell, params string[] clothes) =>
        bot.Tint("shell", shell).Dressed(clothes).Attach("root", $"{Art}board-{board}", name: "board", behind: true);
}
