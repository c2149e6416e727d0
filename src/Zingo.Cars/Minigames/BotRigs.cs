/*
 * Builds the bot's rig by pairing the text of each BOT member with a motion made of body moves and
 * faces. Reading Bot goes to the holder, whose factory starts from the cast's bot and adds what
 * Animations yields. Animations walks the enumeration and asks MotionOf for each member's motion,
 * with Fright and Giggle as shared pieces. Names and order thus come from AnimCollection.BOT, and
 * a new animation needs both a member there and an arm in MotionOf.
 */
using static Zingo.Engine.Motion;
using BOT = Zingo.Cars.AnimCollection.BOT;

namespace Zingo.Cars;

/// <summary>
/// The naughty bots of the vehicles' games, the cast's bot with its fifty animations in their order: giggles and faces
/// while they wait, a fright that jumps and shivers, a sulk when tapped too soon, runs, falls and tumbling flights.
/// </summary>
public sealed class BotRigs : RigSet
{
    /// <summary>How long a bot's fright lasts: longer than the searchlight's rest, so that only a tap catches it.</summary>
    public const float ScareSeconds = 3;

    public static Rig Bot => bot.Value;
    /// <summary>
    /// The factory receives the whole sequence from Animations, so a motion is changed in MotionOf
    /// rather than on the finished rig.
    /// </summary>
    static readonly Remade<Rig> bot = new(() => Rig.From(Cast.Bot.Name).Named("cars/bot").Animations(Animations()));

    static IEnumerable<(string, Motion)> Animations()
    {
        // BOT has no negative values, so GetValues returns the members in declared order, which
        // keeps the positions that games pick by.
        foreach (var name in Enum.GetValues<BOT>())
            yield return (name.ToString(), MotionOf(name));
    }

    /// <summary>
    /// The jump takes 0.5 seconds and the shiver the remaining 2.5, making ScareSeconds in total.
    /// Bot_Scare_2 splits the same 3 seconds into 0.9 and 2.1, so ScareSeconds has to stay above
    /// 0.9 for both shivers to have time left.
    /// </summary>
    static Motion Fright => (Moves.Surprise & Face.Surprised).Lasting(0.5f).Then((Moves.Tremble & Face.Afraid).For(ScareSeconds - 0.5f));

    /// <summary>
    /// The seconds cover only the happy idle; the laugh's own length comes on top, so Giggle(1.2f)
    /// runs longer than 1.2 seconds.
    /// </summary>
    static Motion Giggle(float seconds) => (Moves.Laugh & Face.Laughing).Then((Moves.Idle & Face.Happy).For(seconds));

    /// <summary>
    /// Where For stands decides what it times: after a whole Then chain, as in Bot_Cuoi_2, it
    /// covers both parts, while inside Then, as in Bot_Scare_2, it covers only the second. The last
    /// arm serves Steamoller_Bot_Bay_2, the one member not named above it, and would also give its
    /// dizzy roll to a newly added member without an arm, with no exception to show the omission.
    /// </summary>
    static Motion MotionOf(BOT name) => name switch
    {
        BOT.Bot_Scare_1 => Fright,
        BOT.Bot_Scare_2 => Moves.Scared.Lasting(0.9f).Then((Moves.Tremble & Face.Afraid).For(ScareSeconds - 0.9f)),
        BOT.Bot_Scare_1_loop or BOT.Bot_Scare_2_loop => (Moves.Tremble & Face.Afraid).For(0.66f),
        BOT.Bot_Color_Tank_Binhthuong_1 => (Moves.Idle & Face.Happy).For(2.4f),
        BOT.Bot_Color_Tank_Binhthuong_2 => (Moves.LookAround & Face.Happy).For(2.4f),
        BOT.Bot_Color_Tank_Binhthuong_3 => (Moves.Wave & Face.Happy).For(2.4f),
        BOT.Bot_Color_Tank_Binhthuong_4 => (Moves.Float & Face.Happy).For(2.4f),
        BOT.Bot_Dark_Tank_Den_Angry_1 => (Moves.ShakeHead & Face.Disgusted).For(1.6f),
        BOT.Bot_Dark_Tank_Den_Angry_2 => (Moves.Wiggle & Face.Disgusted).For(1.6f),
        BOT.Bot_Dark_Tank_Den_Angry_3 => (Moves.Laugh & Face.Disgusted).For(1.6f),
        BOT.Bot_Dark_Tank_Den_Fall => (Moves.Dizzy & Face.Dizzy).For(1.4f),
        BOT.Bot_Color_Tank_SoHai_1 => Moves.Scared.For(1.8f),
        BOT.Bot_Color_Tank_SoHai_2 => (Moves.Tremble & Face.Afraid).For(1.8f),
        BOT.Bot_Color_Tank_SoHai_3 => (Moves.Surprise & Face.Afraid).Then(Moves.Tremble & Face.Afraid).For(1.8f),
        BOT.Bot_ChamSai_1 or BOT.Bot_ChamSai_2 or BOT.Bot_ChamSai_3 => (Moves.ShakeHead & Face.Disgusted).Then(Moves.Laugh & Face.Laughing),
        BOT.Bot_ChuaCham_1 => (Moves.Idle & Face.Happy).For(2.2f),
        BOT.Bot_ChuaCham_2 => (Moves.LookAround & Face.Happy).For(2.2f),
        BOT.Bot_ChuaCham_3 => (Moves.Beckon & Face.Happy).For(2.2f),
        BOT.Bot_ChuaCham_4 => (Moves.Wiggle & Face.Laughing).For(2.2f),
        BOT.Bot_Cuoi_1 => Giggle(1.2f).OutOfStep(),
        BOT.Bot_Cuoi_2 => (Moves.Laugh & Face.Laughing).Then(Moves.Wiggle & Face.Happy).For(2.2f),
        BOT.Bot_Cuoi_3 => (Moves.Wiggle & Face.Laughing).Then(Moves.Laugh & Face.Laughing).For(2.4f).OutOfStep(),
        BOT.Bot_Cuoi_4 => (Moves.Hop & Face.Laughing).Then(Moves.Laugh & Face.Laughing),
        BOT.Bot_Nhan_1 => (Moves.ShakeHead & Face.Disgusted).For(1.6f),
        BOT.Bot_Nhan_2 => (Moves.Wiggle & Face.Disgusted).For(1.6f),
        BOT.Bot_Nhan_3 => (Moves.Sad & Face.Disgusted).For(1.6f),
        BOT.Bot_Nhan_4 => (Moves.Refuse & Face.Disgusted).For(1.6f),
        BOT.Bot_Nhan_5 => (Moves.TurnAround & Face.Disgusted).For(1.6f),
        BOT.Bot_Nhan_6 => (Moves.Tap & Face.Disgusted).For(1.6f),
        BOT.Bot_Run_1 => Moves.Run & Face.Laughing,
        BOT.Bot_Run_2 => Moves.Run & Face.Afraid,
        BOT.Bot_Sadness_1 => (Moves.Sad & Face.Sad).For(2),
        BOT.Bot_Sadness_2 => (Moves.Cry & Face.Sad).For(2),
        BOT.Bot_Sadness_3 => (Moves.ShakeHead & Face.Sad).For(2),
        BOT.Bot_Sadness_4 => (Moves.Sad & Face.Sad).Then(Moves.Cry & Face.Sad).For(2.4f),
        BOT.Bot_SchoolBus_CamGay => (Moves.Idle & Face.Happy).For(2),
        BOT.Bot_SchoolBus_CamGay_Run or BOT.Bot_SchoolBus_GayLua_Run => Moves.Run & Face.Laughing,
        BOT.Bot_SchoolBus_CamGay_Run2 => Moves.Run & Face.Excited,
        BOT.Bot_SchoolBus_GayLua => (Moves.Wiggle & Face.Laughing).For(2),
        BOT.Bot_SchoolBus_Hong or BOT.Bot_SchoolBus_Vang => (Moves.Wave & Face.Happy).For(2),
        BOT.Bot_SchoolBus_Hong_RunScare or BOT.Bot_SchoolBus_Vang_RunScare => Moves.Run & Face.Afraid,
        BOT.Bot_SchoolBus_XanhLa => (Moves.Beckon & Face.Happy).For(2),
        BOT.Steamoller_Bot_Bay => (Moves.Somersault & Face.Dizzy).For(1.2f),
        _ => (Moves.Roll & Face.Dizzy).For(1.2f),
    };
}
