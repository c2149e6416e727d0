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

    const float WingBeat = 0.56f;

    public static readonly Rig Bot = Rig.From("cast/bot").Named(Art + "bot").WithoutShadow()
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
        .Animation("Bot_Loop", Moves.Somersault.While(Flap(28, 0.25f)), Cue(0.15f, "AUDIO_Whoosh"));

    public static readonly Rig DarkCloud = Rig.From(Art + "cloud-dark")
        .Animation(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Attack, Drift("body", 8, 0.1f), Face.Eyes("closed"),
        Face.Mouth("open"),
            Size("bolt", 1.2, 2.3, 1.5, 2.1, 1.2).Lasting(0.5f), Jiggle("body", 0.07f, 0.25f))
        .Animation(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Wait, Billow, Pulse("bolt", 0.14f, 0.6f));

    public static readonly Rig WhiteCloud = Rig.From(Art + "cloud-white").Hiding("rain_1", "rain_2")
        .Animation(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Attack, Jiggle("body", 0.06f, 0.333f), Face.Laughing,
            Shower("rain_1", 0), Shower("rain_2", 0.5f))
        .Animation(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Wait, Billow);

    public static readonly Rig Bubble = Rig.From(Art + "bubble")
        .Attach("inside", Cast.Bot.WithoutShadow().Tint("shell", Palette.Sky), x: -66, y: -105, height: 210, name: FirstRider)
        .Attach("inside", Cast.Bot.WithoutShadow().Tint("shell", Palette.Sea), x: 66, y: -105, height: 210, name: SecondRider)
        .Animation(Bot_BongBong_Do, Floating(Red)).Animation(Bot_BongBong_Do_Fail, Popped(Red))
        .Animation(Bot_BongBong_Vang, Floating(Yellow)).Animation(Bot_BongBong_Vang_Fail, Popped(Yellow));

    /// <summary>Invisible until it plays.</summary>
    public static readonly Rig Burst = Rig.From(Art + "burst").Hiding("body").Animation(CFlappyBot_ANIM_IMPACTBB.Effect_No_Bong,
        Reveal("body"), Size("body", (0, 0.7), (0.45, 1.6, Ease.OutCubic)), Fade("body", (0, 1), (0.2, 1), (0.45, 0)));

    public static readonly Rig Crab = Rig.From(Cast.Crab.Name).Named(Art + "crab")
        .Animation(CrabAnim.Move, Moves.Walk).Animation(CrabAnim.Wait, RaiseArms(0, 30, 0, 30, 0), Face.Happy);

    /// <summary>A bot who sails down on a leaf.</summary>
    public static readonly Rig LeafRider = Rig.From("cast/bot").Named(Art + "leaf-rider").WithoutShadow()
        .Tint("shell", Palette.Leaf).Attach("root", Art + "leaf", name: "raft", behind: true)
        .Animation("Sail", Rock("root", 10, 2), RaiseArms(70, 130, 70).Times(2), Face.Laughing);

    static Motion Flying => (Flap(30, WingBeat) & Bob("body", -9, WingBeat, lag: 0.1f)
        & Rock("leg_left", 10, WingBeat) & Rock("leg_right", 10, WingBeat, lag: 0.2f)
        & (Turn("body", -14) & Turn("leg_left", -24) & Turn("leg_right", -18) & RaiseRight(75) & Glance(1)).Held()).Looping();

    static Motion Struck => Reveal("zap").Held() & Pulse("zap", 0.16f, 0.15f) & Drift("body", 9, 0.075f) & Flap(10, 0.1f)
        & (RaiseArms(110) & SpreadLegs(35)).Held() & Face.Surprised
        & Shade("head", Color.White, Color.Hex("#8a84a8"), Color.White).Lasting(0.3f);

    static Motion Reeling => Rock("body", 22, 0.7f) & Flap(16, 0.175f) & Face.Dizzy & Stretch((0.08, 0.82), (0.3, 1.05), (0.5, 1))
        & RaiseArms(60, 140, 60).Lasting(0.7f).Times(2) & SpreadLegs(25).Held();

    static Motion Billow => Jiggle("body", 0.035f, 2.4f) & Moves.BlinkOnce.After(1.5f);

    static Motion Flap(float degrees, float seconds) =>
        Rock("wing_left", -degrees, seconds) & Rock("wing_right", degrees, seconds);

    static Motion Shower(string drops, float lag) => Reveal(drops).Held()
        & Cycle(drops, Channel.Y, 0.666f, t => -260 * t, lag) & Cycle(drops, Channel.Alpha, 0.666f, t => 1 - t * t * t, lag);

    static Motion Floating(Color color) =>
        Jiggle("film", 0.035f, 1.6f) & Shade("rim", color, color).Held() & Hide("sparks").Held()
        & Rock(FirstRider, 8, 1.6f) & Rock(SecondRider, -8, 1.6f);

    static Motion Popped(Color color) => Hide("film").Held() & Shade("sparks", color, color).Held() & Spin("sparks", 1.2f);

    static Rig Winged(Rig bot, string wing, Color shell, params string[] clothes) => bot.Tint("shell", shell)
        .Attach("back", $"{Art}wing-{wing}", x: 50, name: "wing_right")
        .Attach("back", Rig.From($"{Art}wing-{wing}").Flipped(), x: -50, name: "wing_left").Dressed(clothes);
}
