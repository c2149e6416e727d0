using static Zingo.Animals2.BOT_FLY_ANIMS;
using static Zingo.Animals2.CHAMELEON_MINI_ANIMS;
using static Zingo.Animals2.FRUIT_FLIES_ANIMS;

namespace Zingo.Animals2;

/// <summary>The chameleon on its branch, the fruit flies, the flying bots in their costumes and the splash of a catch.</summary>
sealed class ChameleonFliesRigs : RigSet
{
    /// <summary>The bots' costumes, one drawn for each flight.</summary>
    public static readonly string[] BotSkins = ["Propeller", "Fairy", "Pilot", "Party"];

    /// <summary>
    /// The chameleon, whose head the game turns toward the aim: it breathes and blinks, gulps a fly down and, at the win,
    /// hops and cheers on its branch.
    /// </summary>
    public static Rig Chameleon => chameleon.Value;
    static readonly Remade<Rig> chameleon = new(() => Rig.From(Cast.Chameleon.Name).Named("animals2/chameleonflies-chameleon")
        .Animation(Cham_Mini_Idle, Moves.Idle)
        .Animation(Cham_Mini_Gulp, Moves.Chew.Times(2).Then(Moves.Swallow, Moves.Idle.For(0.4f)) & Face.Happy.Lasting(1.4f),
            Cue(0.05f, "AUDIO_Chew"))
        .Animation(Cham_Mini_Win, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Cheer & Face.Excited, Moves.Wiggle & Face.Laughing),
            Cue(0.05f, "AUDIO_Call-Chameleon")));

    /// <summary>A fruit fly: the cast's dragonfly, beating its wings as it goes, and startled when the tongue takes it.</summary>
    public static Rig Fly => fly.Value;
    static readonly Remade<Rig> fly = new(() => Rig.From(Cast.Dragonfly.Name).Named("animals2/chameleonflies-fly")
        .Animation(Chameleon_Fly, Moves.Flap & Face.Happy)
        .Animation(Chameleon_Fly_Tap, (Moves.Surprise & Face.Surprised).Then(Moves.Flap.For(0.4f) & Face.Dizzy)));

    /// <summary>
    /// A flying bot in one of its costumes: it hovers along, blinking; licked, it either reels and flies on or takes
    /// fright and drops.
    /// </summary>
    public static Rig Bot => botMade.Value;
    static readonly Remade<Rig> botMade = new(() => Cast.Bot.Named("animals2/chameleonflies-bot").WithoutShadow()
        .Skin(BotSkins[0], bot => bot.Tint("shell", Palette.Sky).Dressed("hat_propeller", "back_jetpack"))
        .Skin(BotSkins[1], bot => bot.Tint("shell", Color.Hex("#ff86ad")).Dressed("hat_flower", "back_wings"))
        .Skin(BotSkins[2], bot => bot.Tint("shell", Palette.Orange).Dressed("hat_aviator", "back_jetpack"))
        .Skin(BotSkins[3], bot => bot.Tint("shell", Palette.Leaf).Dressed("hat_party", "back_wings"))
        .Animation(Char_Bot_Fly, Moves.Flap.Times(5) & Moves.Blink & Face.Happy & Wingbeat.Times(10).WherePossible()
            & Thrust.Times(10).WherePossible())
        .Animation(Char_Bot_Tap1, (Moves.Ouch & Face.Surprised).Then(Moves.Dizzy & Face.Dizzy))
        .Animation(Char_Bot_Tap2, (Moves.Scared & Face.Afraid).Then(Moves.Tremble.For(0.8f) & Face.Afraid)));

    /// <summary>The costume's wings beating, a tenth of a second down and up.</summary>
    static Motion Wingbeat => ScaleX("back_wings", (0, 1), (0.11, 0.72), (0.22, 1)) & ScaleY("back_wings", (0, 1), (0.11, 1.06), (0.22, 1));

    /// <summary>The jetpack shaking with its thrust.</summary>
    static Motion Thrust => MoveY("back_jetpack", (0, 0), (0.11, -3), (0.22, 0)) & ScaleY("back_jetpack", (0, 1), (0.11, 1.05), (0.22, 1));

    /// <summary>A puff with a ring and sparks thrown out, where the tongue takes a fly.</summary>
    public static Rig Splash => splash.Value;
    static readonly Remade<Rig> splash = new(() => Rig.From("chameleonflies/pop").Named("animals2/chameleonflies-pop")
        .Still("Pop_Idle", Fade(Whole, 0))
        .Animation(Charmeleon_Tap, Scale("ring", (0, 0.3), (0.3, 1.3, Ease.OutQuad)) & Fade("ring", (0, 1), (0.2, 1), (0.45, 0))
            & Scale("puff", (0, 0.2), (0.12, 1.1, Ease.OutQuad), (0.45, 0.6)) & Fade("puff", (0, 1), (0.25, 1), (0.45, 0))
            & Scale("sparks", (0, 0.4), (0.35, 1.5, Ease.OutQuad)) & Turn("sparks", (0, 0), (0.45, 50)) & Fade("sparks", (0, 1), (0.3, 1), (0.45, 0))));
}
