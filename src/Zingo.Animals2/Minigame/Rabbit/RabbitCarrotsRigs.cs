using Zingo.Mechanics.Harvest;
using FishAnim = Zingo.Mechanics.Harvest.CCollectorBot_BotFish.BOT_FISH_ANIM;

namespace Zingo.Animals2;

/// <summary>What the rabbit plays in its carrot patch.</summary>
public enum MN_RABBIT_NAME_ANIM_RABBIT
{
    Rabbit_Angry, Rabbit_Endgame, Rabbit_Happy, Rabbit_Idle, Rabbit_Sad, Rabbit_Scare,
}

/// <summary>What a carrot plays in its hole.</summary>
public enum MN_RABBIT_NAME_ANIM_CARROT { Carrot_Heo, Carrot_Tuoi }

/// <summary>The rabbit, its carrots and the mouse bot who is after its heap.</summary>
sealed class RabbitCarrotsRigs : RigSet
{
    public static Rig Rabbit => rabbit.Value;
    static readonly Remade<Rig> rabbit = new(() => Rig.From(Cast.Rabbit.Name).Named("animals2/rabbitgame-rabbit")
        .Animation(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Idle, Moves.Idle)
        .Animation(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Happy, Moves.Hop.Times(2) & Face.Laughing)
        .Animation(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Endgame, Moves.Cheer & Face.Laughing)
        .Animation(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Sad, Moves.Sad & Face.Sad)
        .Animation(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Scare, Moves.Scared & Face.Afraid)
        .Animation(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Angry, (Moves.ShakeHead & Face.Disgusted).Then(Moves.Cry.Lasting(1.2f) & Face.Sad)));

    /// <summary>A carrot whose leaves stir in the breeze, and droop brown as it wilts.</summary>
    public static Rig Carrot => carrot.Value;
    static readonly Remade<Rig> carrot = new(() => Rig.From("rabbitgame/carrot").Named("animals2/rabbitgame-carrot")
        .Animation(MN_RABBIT_NAME_ANIM_CARROT.Carrot_Tuoi, Rock("leaves", 5, 1.6f))
        .Animation(MN_RABBIT_NAME_ANIM_CARROT.Carrot_Heo, Turn("leaves", (0, 0), (0.6, 30), (1, 26))
            & Scale(Whole, (0, 1), (0.6, 0.92), (1, 0.9))));

    /// <summary>The mouse bot: the bot with round ears and a pink tail, who peeks out of the holes and runs off with the heap.</summary>
    public static Rig Thief => thief.Value;
    static readonly Remade<Rig> thief = new(() => Cast.Bot.Named("animals2/rabbitgame-thief")
        .Attach("hat", Rig.From("house/mouse-ears"))
        .Attach("back", Rig.From("house/mouse-tail"), x: 40, y: -60, behind: true)
        .Flipped()
        .Animation(FishAnim.Bot_Wait_1, Moves.Idle)
        .Animation(FishAnim.Bot_Wait_2, Moves.LookAround & Face.Laughing, Cue(0.2f, "AUDIO_Mouse-Squeak", volume: 0.6f))
        .Animation(FishAnim.Bot_Angry, (Moves.Surprise & Face.Surprised).Then(Moves.Laugh & Face.Laughing), Cue(0.1f, "AUDIO_Mouse-Squeak"))
        .Animation(FishAnim.Bot_Move, Moves.Run & Face.Excited)
        .Animation(FishAnim.Bot_Khieng_Do, (RaiseArms(140) & Crouch(0.1f) & Face.Excited).Lasting(1.167f))
        .Animation(FishAnim.Bot_Khieng_Do_Move, Moves.Run.Times(4) & RaiseArms(140).Held() & Face.Laughing, Cue(1.3f, "AUDIO_Laugh-cute-B")));
}
