using static Zingo.Animals2.CHippoBotController;
using static Zingo.Animals2.CHippoController;

namespace Zingo.Animals2;

/// <summary>The hippo of the slingshot game, in its river, and the fruit bot on the bank.</summary>
sealed class HippoShotRigs : RigSet
{
    /// <summary>Where a held fruit sits from the bot's hand.</summary>
    public static readonly Vector2 FruitInHand = new(-10, -30);

    /// <summary>How long the bot takes to pick a fruit out of the basket: within the half second before it holds it.</summary>
    public const float TakeSeconds = 0.45f;

    const float HoldAngle = 120;

    /// <summary>
    /// The hippo, swimming: it waits with a bob and flapping ears while its mouth opens and shuts over its face, chews with
    /// its eyes shut, snaps sideways at a fruit gone by, rubs its nose when one bonks it, and cheers at the end.
    /// </summary>
    public static Rig Hippo => hippo.Value;
    static readonly Remade<Rig> hippo = new(() => Rig.From(Cast.Hippo.Name).Named("animals2/hipposhot-hippo")
        .Animation(HippoAnim.Hippo_MNG_Wait, Moves.Breathe & Moves.Blink & Rock("ear_left", 10, 1.1f) & Rock("ear_right", 10, 1.3f)
            & Rock("tail", 8, 0.9f) & Face.Happy)
        .Animation(HippoAnim.Hippo_MNG_Fun, (Moves.Chew & Face.Happy & Face.Eyes("closed")).Then(Moves.Nod & Face.Laughing))
        .Animation(HippoAnim.Hippo_MNG_Hut_Trai, Snap(-1), Cue(0.05f, "AUDIO_Whoosh", volume: 0.6f))
        .Animation(HippoAnim.Hippo_MNG_Hut_Phai, Snap(1), Cue(0.05f, "AUDIO_Whoosh", volume: 0.6f))
        .Animation(HippoAnim.Hippo_MNG_TrungDau, (Moves.Ouch & Face.Surprised).Then(Moves.ShakeHead & Face.Dizzy),
            Cue(0, "AUDIO_Knock"), Cue(0.1f, "AUDIO_Surprised-B", volume: 0.8f))
        .Animation(HippoAnim.Hippo_MNG_Final, Moves.Laugh & Face.Laughing & Rock("ear_left", 14, 0.5f) & Rock("ear_right", 14, 0.6f), Cue(0.1f, "AUDIO_Call-Hippo")));

    /// <summary>
    /// The bot in its gardener's hat and overalls beside the fruit basket: it bends down to the basket and comes up with a
    /// fruit held high, waits with it, and lobs it over onto the paddle; at the end it dances.
    /// </summary>
    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Cast.Bot.Named("animals2/hipposhot-bot").Dressed("hat_flower", "costume_overalls")
        .Bone(CHippoFruitController.HandBone, "hand_left", FruitInHand.X, FruitInHand.Y)
        .Animation(BotAnim.Bot_Lay_TraiCay, (Bend(14) & Crouch(0.35) & RaiseLeft(-20) & Glance(-1.5) & TiltHead(10)).Lasting(TakeSeconds / 2)
            .AndBack())
        .Animation(BotAnim.Bot_Lay_TraiCay_Wait, RaiseLeft(HoldAngle).Held() & Rock("arm_left", 5) & Moves.Breathe & Face.Happy & Glance(1))
        .Animation(BotAnim.Bot_Lay_NemTraiCay, RaiseLeft((0, HoldAngle), (0.12, 160), (0.5, 10)) & Stretch((0.1, 1.1), (0.3, 0.93), (0.5, 1))
            & Bend((0.12, 8), (0.5, 0)) & Face.Excited, Cue("AUDIO_Jump-short", volume: 0.5f))
        .Animation(BotAnim.Bot_Fun_Final, Moves.DanceJump & Face.Laughing, Cue("AUDIO_Bot-Hooray"))
        .Animation(BotAnim.Bot_Eat_Fun, Moves.Cheer & Face.Laughing)
        .Animation(BotAnim.Bot_Eat_Sad, Moves.Sad));

    /// <summary>A snap towards one side (-1 left), the mouth wide, then a good-natured shake of the head at the miss.</summary>
    static Motion Snap(int side) => ((TiltHead(-12 * side) & Glance(1.5 * side) & Bend(6 * side) & Face.Excited).Lasting(0.35f).AndBack()
        .Then(Moves.ShakeHead & Face.Happy)).Lasting(1.3f);
}
