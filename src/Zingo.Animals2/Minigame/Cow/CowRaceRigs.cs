using BotAnim = Zingo.Animals2.MN_COW_NAME_ANIM_BOT;
using CowAnim = Zingo.Animals2.MN_COW_NAME_ANIM_COW;

namespace Zingo.Animals2;

/// <summary>The cow that the child milks, the rival bot on its stool, and the bot's own cow.</summary>
sealed class CowRaceRigs : RigSet
{
    /// <summary>The child's cow: each stroke squeezes it a little and gives a squirt of milk from one side of the udder.</summary>
    public static Rig Cow => cow.Value;
    static readonly Remade<Rig> cow = new(() => Rig.From(Cast.Cow.Name).Named("animals2/cowrace-cow")
        .Animation(CowAnim.Mini_VuBo_Wait, Moves.Idle & Face.Happy)
        .Animation(CowAnim.Mini_VuBo_VatSua, Stroke(1), Cue(0.1f, "AUDIO_Milk-Squirt"))
        .Animation(CowAnim.Mini_VuBo_VatSua_Trai, Stroke(-1), Cue(0.1f, "AUDIO_Milk-Squirt"))
        .Animation(CowAnim.Mini_VuBo_VatSua_Phai, Stroke(1), Cue(0.1f, "AUDIO_Milk-Squirt"))
        .Animation(CowAnim.Mini_VuBo_Bot_Fast, Moves.Idle.Speed(2) & Face.Laughing));

    /// <summary>A squeeze: the body dips and lifts, leaning to the side that is milked, the tail flicks, and the cow smiles.</summary>
    static Motion Stroke(float side) =>
        Crouch((0, 0), (0.12, 0.07), (0.3, 0), (0.5, 0))
        & Tip((0, 0), (0.12, 4 * side), (0.35, -1.5f * side), (0.5, 0))
        & Turn("tail", (0, 0), (0.15, -30 * side), (0.35, 20 * side), (0.5, 0))
        & TiltHead((0, 0), (0.15, -6), (0.4, 3), (0.5, 0))
        & Face.Laughing.Lasting(0.5f);

    /// <summary>The rival bot in a straw hat, who milks its own cow from a stool.</summary>
    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Cast.Bot.Named("animals2/cowrace-bot").Dressed("hat_straw")
        .Animation(BotAnim.Mini_VuBo_Bot, Milking(0.5f) & Face.Happy)
        .Animation(BotAnim.Mini_VuBo_Bot_Fast, Milking(0.26f) & Face.Eyes("wide") & Bend(8).Held())
        .Animation(BotAnim.Mini_VuBo_Wait, Moves.Idle & RaiseArms(25).Held() & Face.Happy)
        .Animation(BotAnim.Mini_VuBo_Scare, Moves.Surprise.Lasting(1) & RaiseArms((0, 20), (0.15, 130), (0.8, 130), (1, 30)))
        .Animation(BotAnim.Mini_VuBo_Loser, Moves.Sad.Lasting(1.6f) & RaiseArms(10).Held())
        .Animation(BotAnim.Mini_VuBo_Win, Moves.Cheer & Face.Laughing));

    /// <summary>Both hands pull down in turn, one squeeze every <paramref name="seconds"/>.</summary>
    static Motion Milking(float seconds) =>
        RaiseLeft((0, 55), (seconds * 0.5, 25), (seconds, 55)).Lasting(seconds).Looping()
        & RaiseRight((0, 25), (seconds * 0.5, 55), (seconds, 25)).Lasting(seconds).Looping()
        & Bob(Whole, 4, seconds);

    /// <summary>The bot's cow, which stands and chews while it is milked.</summary>
    public static Rig BotCow => botCow.Value;
    static readonly Remade<Rig> botCow = new(() => Rig.From(Cast.Cow.Name).Named("animals2/cowrace-botcow")
        .Animation("Stand", Moves.Idle & Moves.Chew.Looping())
        .Animation("Moo", Moves.Call, Cue(0.1f, "AUDIO_Call-Cow")));
}
