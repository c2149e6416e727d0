/*
 * Builds the rigs of the pirate game from the shared bot, the wardrobe and the game's own
 * pictures. Their animations are keyed by the controllers' own enums and names, so both sides must
 * change together. The motions at the end are the parts of the longer animations, where & runs
 * motions side by side.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;
using static Zingo.Hub.BotGames.Pirate.CPirateBot_BoomController;
using static Zingo.Hub.BotGames.Pirate.CPirateBot_BotController;
using static Zingo.Hub.BotGames.Pirate.CPirateBotController;

namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The child's deckhand, the bearded pirate with his key and his hats, and the splash of a miss.</summary>
sealed class PirateRigs : RigSet
{
    public const string Art = "hub/botgames/pirate/";

    /// <summary>How long he holds his key. It is most of his cycle, so that most throws at him count.</summary>
    const float KeySeconds = 9;

    /// <summary>
    /// Arm angles at which one animation hands over to another without a jump. Lob starts at 105,
    /// where the carrying pose holds the arm; Bot_Key_Have ends at 95, where Gloat and DropKey hold
    /// it.
    /// </summary>
    const float CarryAngle = 105, KeyAngle = 95;

    /// <summary>
    /// Where the bomb sits from the right hand. The bone is set back by PlaceInHand, to (68 - 100,
    /// 8 - 100) = (-32, -92), because a real bomb's body stands at (100, 100) from the node that
    /// follows the bone. It thus comes out at (68, 8), where the panel's bomb is attached.
    /// </summary>
    static readonly Vector2 BombFromHand = new(68, 8);

    /// <summary>
    /// Each name serves both as a skin of the enemy and as a picture in his headgear slot, so
    /// Wardrobe.Thing must know it. The hat he starts with, hat_pirate, is prepended to the slot
    /// and has no skin.
    /// </summary>
    static readonly string[] SpareHats =
        ["hat_captain", "hat_viking", "hat_crown", "hat_top", "hat_cowboy", "hat_chef", "hat_bunny"];

    public static Rig Deckhand => deckhand.Value;
    static readonly Remade<Rig> deckhand = new(() => Rig.From("cast/bot").Named(Art + "deckhand")
        .Bone(HandBone, "hand_right", BombFromHand.X - PlaceInHand.X, BombFromHand.Y - PlaceInHand.Y)
        .Attach("hand_right", Rig.From("hub/botgames/bomb").Turned(-25), BombFromHand.X, BombFromHand.Y, 150)
        .Alias(BombSlot, "bomb")
        .Skin("Deckhand", bot => bot.Dressed("costume_pirate", "hat_bandana"))
        .Skin("Captain", bot => bot.Tint("shell", Palette.Sky).Dressed("costume_police", "hat_captain"))
        .Skin("Buccaneer", bot => bot.Tint("shell", Palette.Orange).Dressed("costume_pirate", "hat_pirate"))
        .Skin("Queen", bot => bot.Tint("shell", Color.Hex("#ff86ad")).Dressed("costume_dress", "hat_crown"))
        .Skin("Viking", bot => bot.Tint("shell", Palette.Leaf).Dressed("costume_overalls", "hat_viking"))
        .Animation(BotAnim.Bot_Wait, Moves.Idle)
        .Animation(BotAnim.Bot_Chon_Item_Wait, RaiseRight(CarryAngle).Held(), Stretch(1, 1.025, 1),
            Rock("head", 2), Rock("arm_right", 4))
        .Animation(BotAnim.Bot_Lay_Bom, Reach.Lasting(GrabSeconds).AndBack())
        .Animation(BotAnim.Bot_Nap_Dan, Lob, Cue("AUDIO_Jump-short", volume: 0.5f))
        .Animation(BotAnim.Bot_Fun, Moves.Cheer, Cue("AUDIO_Bot-Hooray"))
        .Animation(BotAnim.Bot_Fun_Final, Moves.DanceJump)
        .Animation(BotAnim.Bot_Chon_Item_Tap, Moves.Somersault, RaiseRight(CarryAngle).Held(), Cue("AUDIO_Laugh-Hihi-B"))
        .Animation(BotAnim.Bot_Sad, Moves.Sad));

    public static Rig Enemy => enemy.Value;
    /// <summary>
    /// The fold starts from Bearded and adds one skin per spare hat. The key belongs to the base
    /// rig, so an animation in which he is without it must hide it itself.
    /// </summary>
    static readonly Remade<Rig> enemy = new(() => SpareHats
        .Aggregate(Bearded, (rig, hat) => rig.Skin(hat, pirate => pirate.Showing("headgear", hat)))
        .Animation(PirateEnemyAnim.Bot_Wait, Gloat, Cue(0.6f, "AUDIO_Pirate-Ho-2", volume: 0.7f))
        .Animation(PirateEnemyAnim.Bot_Jump, Hide("key"), Moves.Leap(0.42f, 0.5f), RaiseArms(0, 130, 110, 0), Face.Surprised,
            Cue(0.15f, "AUDIO_Jump-Fun"))
        .Animation(PirateEnemyAnim.Bot_Key_Have, RaiseLeft((0.25, -15), (0.5, 125), (0.8, KeyAngle)),
            Crouch(0, 0.5, 0, 0).Lasting(0.8f), Size("key", (0, 0), (0.25, 0), (0.55, 1.4), (0.8, 1)),
            Face.Laughing, Cue(0.3f, "AUDIO_Sparkle"))
        .Animation(PirateEnemyAnim.Bot_Key_Lost, DropKey, Glance(-1.5), Stretch(1, 1.1, 0.94, 1), Face.Surprised)
        .Animation(PirateEnemyAnim.Bot_Trung_Boom, Blasted, Cue(0.15f, "AUDIO_Pirate-Arrr", volume: 0.7f))
        .Animation(PirateEnemyAnim.Bot_Trung_Boom_Change_Hat, Hide("key"), CatchHat, Cue(0.4f, "AUDIO_Pop"))
        .Animation(PirateEnemyAnim.Bot_Wait_Lost_Key, Hide("key"), Search, Cue("AUDIO_Dau-Cham-Hoi", volume: 0.6f)));

    public static Rig Splash => splash.Value;
    /// <summary>
    /// The parts stay hidden until the animation reveals them, and each has faded out by its own
    /// end: the crown at 0.55 s, the drops at 0.7 and the ring at 0.9.
    /// </summary>
    static readonly Remade<Rig> splash = new(() => Rig.From(Art + "splash").Hiding("ring", "crown", "drops").Animation(
        SplashAnim, Reveal("ring"), Reveal("crown"), Reveal("drops"), Cue("AUDIO_Splash"),
        ScaleY("crown", (0, 0.1), (0.2, 1.1, Ease.OutQuad), (0.55, 0.05, Ease.InQuad)), Fade("crown", (0.45, 1), (0.55, 0)),
        Size("drops", (0, 0.3), (0.4, 1.15, Ease.OutQuad)), MoveY("drops", (0.3, 0), (0.7, -130, Ease.InQuad)),
        Fade("drops", (0.45, 1), (0.7, 0)), Size("ring", (0, 0.3), (0.9, 1.4, Ease.OutQuad)), Fade("ring", (0.3, 1), (0.9, 0))));

    static Rig Bearded => Rig.From("cast/bot").Named(Art + "enemy").Tint("shell", Color.Hex("#e8504f")).Dressed("costume_pirate")
        .Attach("glasses", Art + "patch").Attach("hand_left", Rig.From(Art + "key").Turned(-125), -8, 6, 180)
        .Slot("headgear", "hat", SpareHats.Prepend("hat_pirate").Select(hat => (hat, Wardrobe.Thing(hat))))
        .Showing("headgear", "hat_pirate");

    static Motion Reach => Bend(-13) & Crouch(0.4) & RaiseRight(45) & TiltHead(-8) & Glance(1.3);

    static Motion Lob => RaiseRight((0, CarryAngle), (0.12, 150), (0.5, 10)) & Stretch((0.1, 1.1), (0.3, 0.93), (0.5, 1))
        & Bend((0.12, -7), (0.5, 0)) & Face.Excited;

    static Motion Gloat => Pause(KeySeconds) & RaiseLeft(KeyAngle).Held()
        & Rock("key", 16, 0.9f) & Sway(AboveGround, 3, 1.8f) & Moves.Breathe & Moves.Blink;

    static Motion DropKey => RaiseLeft(KeyAngle).Held()
        & Arc("key", -20, -520, 330, 0.8f) & Turn("key", (0.8, 540, Ease.Linear)) & Fade("key", (0.65, 1), (0.8, 0));

    static Motion Search => (Glance(0, -1.5, -1.5, 1.5, 1.5, 0) & TiltHead(0, 10, 10, -10, -10, 0) & RaiseArms(0, 55, 55, 0)
        & Face.Sad).Lasting(1.1f);

    /// <summary>
    /// The hat flies during the leap, not after the dizziness, since Then joins only the leap to
    /// what follows. It is invisible from 0.6 s, and CatchHat starts with it invisible, so its
    /// picture can change unseen.
    /// </summary>
    static Motion Blasted => Hide("key") & Moves.Leap(0.3f, 0.45f).Speed(1.3f).While(Face.Surprised).Then(Moves.Dizzy.For(2.2f))
        & Arc("headgear", -500, 500, 200) & Turn("headgear", (0.6, 300)) & Fade("headgear", (0.45, 1), (0.6, 0));

    /// <summary>
    /// The hat falls from 520 above and lands at 0.4 s, just when the animation's pop is cued, then
    /// bounces up by 30 and settles at 0.64.
    /// </summary>
    static Motion CatchHat => Moves.ShakeOff.Lasting(0.9f)
        & MoveY("headgear", (0, 520), (0.4, 0, Ease.InQuad), (0.52, 30), (0.64, 0))
        & Fade("headgear", (0, 0), (0.1, 1));
}
