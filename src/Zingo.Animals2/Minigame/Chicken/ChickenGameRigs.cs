using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;
using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_HEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The hen, her chicks and the bot of the hen's game. The hen and the chick are drawn looking left and are turned to look
/// right, so that a figure looks the way that it walks: the game turns it left by mirroring it.
/// </summary>
sealed class ChickenGameRigs : RigSet
{
    static Motion Flutter(float seconds) => (RaiseArms((0, 20), (0.06, 95), (0.12, 20)).Lasting(0.12f)).Looping().For(seconds);

    public static Rig Hen => hen.Value;
    static readonly Remade<Rig> hen = new(() => Rig.From(Cast.Chicken.Name).Named("animals2/game-hen").Flipped()
        .Animation(Chicken_Idle, Moves.Idle)
        .Animation(Chicken_Walk, Moves.Walk)
        .Animation(Chicken_Fun, Moves.Dance & Flutter(2) & Face.Laughing, Cue(0.1f, "AUDIO_Call-Chicken"))
        .Animation(Chicken_Sad, Moves.Sad & Face.Sad)
        .Animation(Chicken_Look, Moves.LookAround & Face.Surprised)
        .Animation(Chicken_Call, Moves.Call, Cue(0.1f, "AUDIO_Call-Chicken")));

    public static Rig Chick => chick.Value;
    static readonly Remade<Rig> chick = new(() => Rig.From("mechanics/chicks/chick").Named("animals2/game-chick").Flipped()
        .Hiding("shell_top", "shell_bottom", "crack")
        .Animation(Chicken_Baby_Wait, Moves.Idle)
        .Animation(Chicken_Baby_Walk, Moves.Walk)
        .Animation(Chicken_Baby_Run_Scare, Moves.Run & Flutter(1) & Face.Afraid, Cue(0.05f, "AUDIO_Call-Chick", volume: 0.6f))
        .Animation(Chicken_Baby_Run_Fun, Moves.Run & Face.Happy)
        .Animation(Chicken_Baby_Final, Moves.Hop.Times(2) & Flutter(0.8f) & Face.Laughing, Cue(0.05f, "AUDIO_Call-Chick", volume: 0.5f))
        .Animation(Chicken_Baby_Sacre, Moves.Surprise & Flutter(0.5f) & Face.Surprised));

    public static Rig Bot => bot.Value;
    static readonly Remade<Rig> bot = new(() => Cast.Bot.Named("animals2/yard-bot").Dressed("hat_party")
        .Animation(Bot_Walk, Moves.Walk & Face.Laughing)
        .Animation(Bot_Idle, Moves.Idle & Face.Laughing));
}
