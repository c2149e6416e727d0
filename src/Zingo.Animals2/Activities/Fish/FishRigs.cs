using static Zingo.Animals2.NameAnimCollection.Fish.BOT_CAT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_EFFECT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Fish.FISH_TOY;

namespace Zingo.Animals2;

/// <summary>
/// The fish and its sleeping double, the bowl it swims in, the diver and his chest, the cat at the glass, the radio, the
/// flower in its pot, and the splashes and the bubbles' bursts, with the animations that the bowl names.
/// </summary>
sealed class FishRigs : RigSet
{
    /// <summary>How many gems the diver may bring up, each held in his hand in its own colour.</summary>
    public static readonly Color[] GemColors = [Color.Hex("#ff5d7a"), Color.Hex("#4fd18b"), Color.Hex("#5aa8ff")];

    /// <summary>The gem held in the diver's hand, by its number.</summary>
    public static string HeldGem(int index) => $"gem_{index + 1}";

    /// <summary>The flower's petals, whose colour the pot sets.</summary>
    public const string Petals = "petals";

    /// <summary>A spout of water: it leaps up from the mouth, and two sprays of drops fly out and fall.</summary>
    static Motion Spout(float seconds) =>
        Scale("spout", (0, 0.1), (0.25 * seconds, 1.1, Ease.OutBack), (0.7 * seconds, 0.9), (seconds, 0.2))
        & Fade("spout", (0, 0), (0.1 * seconds, 1), (0.7 * seconds, 1), (seconds, 0))
        & Scale("drops_left", (0, 0.2), (0.4 * seconds, 1.1), (seconds, 1.2)) & Scale("drops_right", (0, 0.2), (0.4 * seconds, 1.1), (seconds, 1.2))
        & MoveY("drops_left", (0, 0), (0.4 * seconds, 20), (seconds, -40)) & MoveY("drops_right", (0, 0), (0.4 * seconds, 20), (seconds, -40))
        & Fade("drops_left", (0, 0), (0.15 * seconds, 1), (0.75 * seconds, 1), (seconds, 0))
        & Fade("drops_right", (0, 0), (0.15 * seconds, 1), (0.75 * seconds, 1), (seconds, 0));

    /// <summary>The end of the fish's jet: drops that come in from one side and rain down where the splash stands.</summary>
    static Motion Shower(float from, float seconds) =>
        MoveX(Whole, (0, from), (0.5 * seconds, from * 0.3), (0.7 * seconds, 0)) & MoveY(Whole, (0, 0), (0.35 * seconds, 140, Ease.OutQuad), (0.7 * seconds, 0, Ease.InQuad))
        & Turn(Whole, (0, 50), (0.7 * seconds, 180)) & Fade(Whole, (0, 0), (0.1 * seconds, 1), (0.8 * seconds, 1), (seconds, 0))
        & Scale("spout", (0, 0.4), (0.7 * seconds, 0.8), (seconds, 1.2));

    /// <summary>The fish of the activity, the cast's fish; the sleeping fish in the cage is the same figure.</summary>
    public static Rig Fish => fishMade.Value;
    static readonly Remade<Rig> fishMade = new(() => Herd.Fish.Dressed(fish => fish
        .Attach(Whole, Rig.From("cat/zzz"), x: -60, y: 260, height: 150, name: "zzz")
        .Hiding("zzz")).Rig("animals2/fish", "Fish_"));

    /// <summary>How high the middle of the bowl's lip is above its foot, and how tall the lip is drawn, in the bowl's drawing.</summary>
    public const float RimHeight = 328, RimDrawingHeight = 42;

    /// <summary>The bowl without its fish, whose weed sways and whose bubbles rise while the room's fish swims in front.</summary>
    public static Rig Bowl => bowl.Value;
    static readonly Remade<Rig> bowl = new(() => Rig.From("cast/fishbowl").Named("animals2/fish-bowl")
        .Hiding(FishBowl.Swimmer)
        .Animation("Bowl_Idle", Rock("weed", 5, 4.2f) & Rock("weed_small", 6, 2.1f, lag: 0.5f)));

    /// <summary>The cat, who comes to tap at the glass and runs off wet.</summary>
    public static Rig Cat => cat.Value;
    static readonly Remade<Rig> cat = new(() => Rig.From(Cast.Cat.Name).Named("animals2/fish-cat")
        .Animation(Fish_Bot_Cat_Walk, Moves.Walk)
        .Animation(Fish_Bot_Cat_DapKinh, (Moves.RearUp & Face.Excited).Then(
                Turn("leg_front_near", (0, 0), (0.2, -70), (0.35, -40), (0.5, -70), (0.65, -40), (0.8, -70), (1.0, 0)) & Face.Laughing,
                Moves.LookAround),
            Cue(0.7f, "AUDIO_Knock"), Cue(1.0f, "AUDIO_Knock"), Cue(1.3f, "AUDIO_Cat-Meow-Happy"))
        .Animation(Fish_Bot_Cat_Wait, (Moves.LookAround & Face.Happy & Turn("tail", (0.5, 20), (1.2, -10), (2, 15), (2.6, 0))))
        .Animation(Fish_Bot_Cat_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.ShakeOff & Face.Dizzy, Moves.Tremble.For(0.5f) & Face.Afraid),
            Cue(0.05f, "AUDIO_Cat-Hiss")));

    /// <summary>The diver: the bot in his helmet, who fetches gems from the chest, holding one up in his hand.</summary>
    public static Rig Diver => diver.Value;
    static readonly Remade<Rig> diver = new(() => GemsInHand(Cast.Bot.Named("animals2/fish-diver").Dressed("hat_diver"))
        .Animation(Fish_Bot_KhoBau_Fun, Moves.Swim & Face.Laughing)
        .Animation(Fish_Bot_KhoBau_Scare, (Moves.Scared & Face.Afraid), Cue(0.05f, "AUDIO_Scream-scared-B"))
        .Animation(Fish_Bot_KhoBau_Wait, Moves.Swim & Face.Happy));

    static Rig GemsInHand(Rig bot)
    {
        for (var i = 0; i < GemColors.Length; i++)
            bot = bot.Attach("hand_right", Rig.From("fish/gem"), x: 0, y: 30, height: 70, name: HeldGem(i));
        return bot;
    }

    /// <summary>The chest on the sand, whose lid flies open on its gems and shuts again.</summary>
    public static Rig Chest => chest.Value;
    static readonly Remade<Rig> chest = new(() => Rig.From("shell/island/chest").Named("animals2/fish-chest")
        .Still("Chest_Idle")
        .Animation(NameAnimCollection.Fish.Chest, Turn("lid", (0, 0), (0.3, -35, Ease.OutBack), (1.4, -35), (1.7, 0, Ease.InQuad))
            & Stretch((0, 1), (0.3, 1.05), (0.5, 1)) & Pulse("gem_1", 0.15f, 0.6f).For(1.4f), Cue(0.05f, "AUDIO_Cage-Door")));

    /// <summary>The radio, which bounces to its tune while notes rise from it.</summary>
    public static Rig Radio => radio.Value;
    static readonly Remade<Rig> radio = new(() => Rig.From("mouse/radio").Named("animals2/fish-radio")
        .Still("Radio_Idle")
        .Animation(NameAnimCollection.Fish.Radio, (Stretch((0, 1), (0.25, 1.08), (0.5, 0.96), (0.75, 1)).Times(6)
                & Pulse("speaker", 0.12f, 0.5f).For(4.5f) & (Reveal("notes") & MoveY("notes", (0, 0), (1.5, 60)) & Fade("notes", (0, 0), (0.3, 1), (1.2, 1), (1.5, 0))).Times(3)),
            Cue(0, "AUDIO_Radio-Tune")));

    /// <summary>The flower in its pot: it opens and lifts its head, droops, and hangs dry.</summary>
    public static Rig Flower => flower.Value;
    static readonly Remade<Rig> flower = new(() => Rig.From("fish/flower-pot").Named("animals2/fish-flower")
        .Animation(Fish_Chau_Hoa_Fun, Turn("stem", (0, -22), (0.5, 6, Ease.OutBack), (0.8, 0)) & Turn("flower", (0, -30), (0.6, 8), (0.9, 0))
            & Scale("flower", (0, 0.7), (0.5, 1.15, Ease.OutBack), (0.9, 1)) & Turn("leaf_left", (0, 30), (0.6, -6), (0.9, 0))
            & Turn("leaf_right", (0, -30), (0.6, 6), (0.9, 0)), Cue(0.1f, "AUDIO_Correct"))
        .Animation(Fish_Chau_Hoa_Sad, Turn("stem", (0, 0), (1.4, -22, Ease.InOutSine)) & Turn("flower", (0, 0), (1.4, -30, Ease.InOutSine))
            & Scale("flower", (0, 1), (1.4, 0.7)) & Turn("leaf_left", (0, 0), (1.4, 30)) & Turn("leaf_right", (0, 0), (1.4, -30)))
        .Animation(Fish_Chau_Hoa_Sad_Loop, Turn("stem", (0, -22), (1.5, -19), (3, -22)) & Turn("flower", (0, -30), (3, -30))
            & Scale("flower", (0, 0.7), (3, 0.7)) & Turn("leaf_left", (0, 30), (3, 30)) & Turn("leaf_right", (0, -30), (3, -30))));

    /// <summary>The splashes: at the top of the water, over the flower, and over the cat.</summary>
    public static Rig Splash => splash.Value;
    static readonly Remade<Rig> splash = new(() => Rig.From("fish/splash").Named("animals2/fish-splash")
        .Animation(Fish_Effect_NuocVang, Spout(0.9f))
        .Animation(Fish_Effect_TuoiChau, Shower(90, 1.1f))
        .Animation(Fish_Effect_Tuoi_Bot_Cat, Shower(-90, 1.0f)));

    /// <summary>A bubble's burst: a ring of water that widens and fades.</summary>
    public static Rig Burst => burst.Value;
    static readonly Remade<Rig> burst = new(() => Rig.From("kit/effects/ring").Named("animals2/fish-burst")
        .Animation(Fish_Effect_BongBongNo, Scale(Whole, (0, 0.4), (0.3, 1.3, Ease.OutQuad)) & Fade(Whole, (0, 1), (0.1, 1), (0.3, 0))));
}
