/*
 * Describes the figures of the flappy game, bot, bubble and crab, as rigs with named animations.
 * Each property hands out the value of a Remade holder, whose recipe attaches parts and binds
 * motions to the names that the game's components play. The motions below are built from small
 * shared pieces such as Flap, joined with & to run together. Part names tie it all together: a
 * motion moves what an Attach has named.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Hub.BotGames.Flappy.CFlappyBot_ANIM_BOT_BB;
using static Zingo.Hub.BotGames.Flappy.CFlappyBot_BotBubble;
using static Zingo.Hub.BotGames.Flappy.CFlappyCrabController;

namespace Zingo.Hub.BotGames.Flappy;

/// <summary>The winged bot and all that it meets over the forest.</summary>
sealed class FlappyRigs : RigSet
{
    public const string Art = "hub/botgames/flappy/";

    public static readonly Color Red = Color.Hex("#ff7d93"), Yellow = Color.Hex("#ffc933");

    /// <summary>
    /// Wings, body and legs share this beat in flight, so they stay in step.
    /// </summary>
    const float WingBeat = 0.56f;

    public static Rig Bot => botMade.Value;
    /// <summary>
    /// CFlappyBot_Controll chooses a skin by number, so the order of the skins matters. The zap is
    /// attached hidden, and Struck brings it out.
    /// </summary>
    static readonly Remade<Rig> botMade = new(() => Rig.From("cast/bot").Named(Art + "bot").WithoutShadow()
        .Attach("body", Art + "zap", y: 90, height: 430, behind: true).Hiding("zap")
        .Skin("Pilot", bot => Winged(bot, "feather", Palette.Red, "hat_aviator"))
        .Skin("Fairy", bot => Winged(bot, "butterfly", Color.Hex("#ff86ad"), "hat_flower", "costume_dress"))
        .Skin("Dragon", bot => Winged(bot, "dragon", Color.Hex("#4cc46f"), "hat_dino", "back_dinotail"))
        .Skin("Bee", bot => Winged(bot, "bee", Color.Hex("#ffb62e"), "glasses_round").Attach("costume", Art + "stripes"))
        .Skin("Parrot", bot => Winged(bot, "rainbow", Palette.Violet, "hat_propeller"))
        .Animation(MN_FLYINGBOT_ANIM.Bot_Attack_Set_Danh, Struck)
        .Animation(MN_FLYINGBOT_ANIM.Bot_Attack_Tree, Reeling, Cue("AUDIO_Flappy-Bonk"))
        .Animation(MN_FLYINGBOT_ANIM.Bot_Fly, Flying.Times(8) & Moves.Blink)
        .Animation(MN_FLYINGBOT_ANIM.Bot_Wait, Moves.Idle.While(Flap(7, 1.4f)))
        .Animation("Bot_Hop", Moves.Jump.While(Flap(28, 0.25f)), Cue(0.15f, "AUDIO_Flap"))
        .Animation("Bot_Loop", Moves.Somersault.While(Flap(28, 0.25f)), Cue(0.15f, "AUDIO_Whoosh")));

    public static Rig Bubble => bubble.Value;
    /// <summary>
    /// The riders carry the names that DisableBotBone looks for when it shrinks them to make room
    /// for the item.
    /// </summary>
    static readonly Remade<Rig> bubble = new(() => Rig.From(Art + "bubble")
        .Attach("inside", Cast.Bot.WithoutShadow().Tint("shell", Palette.Sky), x: -66, y: -105, height: 210, name: FirstRider)
        .Attach("inside", Cast.Bot.WithoutShadow().Tint("shell", Palette.Sea), x: 66, y: -105, height: 210, name: SecondRider)
        .Animation(Bot_BongBong_Do, Floating(Red)).Animation(Bot_BongBong_Do_Fail, Popped(Red))
        .Animation(Bot_BongBong_Vang, Floating(Yellow)).Animation(Bot_BongBong_Vang_Fail, Popped(Yellow)));

    public static Rig Crab => crab.Value;
    static readonly Remade<Rig> crab = new(() => Rig.From(Cast.Crab.Name).Named(Art + "crab")
        .Animation(CrabAnim.Move, Moves.Walk).Animation(CrabAnim.Wait, RaiseArms(0, 30, 0, 30, 0), Face.Happy));

    /// <summary>
    /// The leaning pose is held while the beat goes on around it. Bot_Fly joins eight beats, 8 *
    /// 0.56 = 4.48 seconds, with the blink, so the blink is not tied to a single beat.
    /// </summary>
    static Motion Flying => (Flap(30, WingBeat) & Bob("body", -9, WingBeat, lag: 0.1f)
        & Rock("leg_left", 10, WingBeat) & Rock("leg_right", 10, WingBeat, lag: 0.2f)
        & (Turn("body", -14) & Turn("leg_left", -24) & Turn("leg_right", -18) & RaiseRight(75) & Glance(1)).Held()).Looping();

    /// <summary>
    /// The times fit together: the body shakes at 0.075, half the zap's pulse of 0.15, and the
    /// head's flash of 0.3 spans two pulses.
    /// </summary>
    static Motion Struck => Reveal("zap").Held() & Pulse("zap", 0.16f, 0.15f) & Drift("body", 9, 0.075f) & Flap(10, 0.1f)
        & (RaiseArms(110) & SpreadLegs(35)).Held() & Face.Surprised
        & Shade("head", Color.White, Color.Hex("#8a84a8"), Color.White).Lasting(0.3f);

    /// <summary>
    /// Four wing beats of 0.175 fill one rock of the body at 0.7, and the arms go up and down twice
    /// in 1.4, so the parts meet again at the end.
    /// </summary>
    static Motion Reeling => Rock("body", 22, 0.7f) & Flap(16, 0.175f) & Face.Dizzy & Stretch((0.08, 0.82), (0.3, 1.05), (0.5, 1))
        & RaiseArms(60, 140, 60).Lasting(0.7f).Times(2) & SpreadLegs(25).Held();

    /// <summary>
    /// The wings turn by opposite angles because they mirror each other: 30 degrees means -30 on
    /// the left and 30 on the right, and both rise together.
    /// </summary>
    static Motion Flap(float degrees, float seconds) =>
        Rock("wing_left", -degrees, seconds) & Rock("wing_right", degrees, seconds);

    /// <summary>
    /// The counterpart of Popped: here the film shows and the sparks are hidden, there it is the
    /// other way round. Giving Shade the same colour twice keeps the tint steady.
    /// </summary>
    static Motion Floating(Color color) =>
        Jiggle("film", 0.035f, 1.6f) & Shade("rim", color, color).Held() & Hide("sparks").Held()
        & Rock(FirstRider, 8, 1.6f) & Rock(SecondRider, -8, 1.6f);

    static Motion Popped(Color color) => Hide("film").Held() & Shade("sparks", color, color).Held() & Spin("sparks", 1.2f);

    /// <summary>
    /// One wing picture serves both sides, flipped and set at -50 for the left. Flap finds the
    /// wings by these two names, so every skin needs them.
    /// </summary>
    static Rig Winged(Rig bot, string wing, Color shell, params string[] clothes) => bot.Tint("shell", shell)
        .Attach("back", $"{Art}wing-{wing}", x: 50, name: "wing_right")
        .Attach("back", Rig.From($"{Art}wing-{wing}").Flipped(), x: -50, name: "wing_left").Dressed(clothes);
}
