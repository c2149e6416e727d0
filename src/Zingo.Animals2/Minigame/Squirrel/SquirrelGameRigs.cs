using OneLeaf = Zingo.Animals2.CSquirrelBotOneLeaf.BotOneLeafAnim;
using TwoLeaves = Zingo.Animals2.CSquirrelBotTwoLeaves.BotTwoLeavesAnim;
using static Zingo.Animals2.CSquirrelController.SquirrelAnim;
using static Zingo.Animals2.CSquirrelSpringBranch.SpringAnim;

namespace Zingo.Animals2;

/// <summary>The squirrel of the tree game and its films, the spring on a branch, and the two leaf bots.</summary>
sealed class SquirrelGameRigs : RigSet
{
    /// <summary>What the films' squirrel plays beside the game's own.</summary>
    public const string FilmRun = "Film_Run", FilmLook = "Film_Look", FilmWave = "Film_Wave", FilmCheer = "Film_Cheer", FilmSleep = "Film_Sleep";

    /// <summary>What the films' bot plays.</summary>
    public const string BotWave = "Bot_Wave", BotLand = "Bot_Land";

    /// <summary>Paws that scrabble at the air.</summary>
    static Motion Flail(float seconds) => (RaiseLeft((0, 40), (0.1, 130), (0.2, 40)) & RaiseRight((0, 130), (0.1, 40), (0.2, 130)))
        .Lasting(0.2f).Looping().For(seconds);

    static Rig Body => Rig.From(Cast.Squirrel.Name);

    /// <summary>The squirrel on its tree, facing left as drawn; it is so often in the air that it casts no shadow.</summary>
    public static Rig Squirrel => squirrel.Value;
    static readonly Remade<Rig> squirrel = new(() => Body.Named("animals2/squirrelgame-squirrel").WithoutShadow()
        .Animation(Squirrel_MNG_Idle, Moves.Idle & Moves.SwishTail)
        .Animation(Squirrel_MNG_Jump, Moves.Jump & Face.Excited, Cue(0.05f, "AUDIO_Jump-Short"))
        .Animation(Squirrel_MNG_BiTroi, (Moves.Wiggle & Flail(0.8f) & Face.Surprised).Then(Moves.Tremble.For(0.8f) & Face.Afraid))
        .Animation(Squirrel_MNG_DuoiNuoc, (Moves.Cry & Flail(1.2f)).Lasting(1.2f))
        .Animation(Squirrel_MNG_Fail, Flail(0.8f) & Face.Afraid & Moves.Tremble.For(0.8f))
        .Animation(Squirrel_MNG_Fun, RaiseArms((0, 150), (0.4, 165), (0.8, 150)) & Face.Laughing & Moves.SwishTail.For(0.8f)
            & Turn("leg_left", (0, 0), (0.2, 25), (0.4, 0), (0.6, 25), (0.8, 0)))
        .Animation(Squirrel_MNG_Scare, (Moves.Scared & Face.Afraid).Lasting(1.2f))
        .Animation(FilmRun, Moves.Run & Face.Happy)
        .Animation(FilmLook, Moves.LookAround & Face.Surprised)
        .Animation(FilmWave, Moves.Wave & Face.Happy)
        .Animation(FilmCheer, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Cheer & Face.Laughing), Cue(0.1f, "AUDIO_Squirrel-Happy"))
        .Animation(FilmSleep, Moves.Sleep & Face.Asleep));

    /// <summary>The spring on a branch: it squashes under the squirrel and throws it up.</summary>
    public static Rig Spring => spring.Value;
    static readonly Remade<Rig> spring = new(() => Rig.From("squirrelgame/spring").Named("animals2/squirrelgame-spring")
        .Animation(MNG_Loxo, Squash("coil", (0, 1), (0.1, 0.55, Ease.OutQuad), (0.22, 1.35, Ease.OutQuad), (0.36, 0.9), (0.5, 1.05), (0.6, 1)),
            Cue(0.1f, "AUDIO_Spring-Boing")));

    /// <summary>The leaf that the one-leaf bot glides under, rocking as it goes.</summary>
    const string Leaf = "leaf-one";

    /// <summary>The two leaves that spin over the two-leaves bot like a rotor.</summary>
    const string Rotor = "leaves-two/rotor";

    /// <summary>The bot who glides under one big leaf, held by its stem.</summary>
    public static Rig BotOneLeaf => botOneLeaf.Value;
    static readonly Remade<Rig> botOneLeaf = new(() => Cast.Bot.Named("animals2/squirrelgame-bot-one-leaf").WithoutShadow()
        .Tint("shell", Palette.Orange)
        .Attach("hat", Rig.From("squirrelgame/leaf-one"), y: 20)
        .Animation(OneLeaf.Bot_Fly, (Moves.Float & Face.Happy & Moves.Blink & Rock(Leaf, 7, 1.6f)).Lasting(1.6f))
        .Animation(OneLeaf.Bot_Fly_Fail, (Moves.Tremble.For(0.8f) & Face.Afraid & Rock(Leaf, 18, 0.4f) & RaiseArms(150)).Lasting(0.8f))
        .Animation(OneLeaf.Bot_Fly_Fail_Roi, (Moves.Dizzy & Face.Dizzy & Turn(Leaf, (0, 0), (0.6, 360))).Lasting(1.2f)));

    /// <summary>The bot who flies under two leaves that whirl like a rotor.</summary>
    public static Rig BotTwoLeaves => botTwoLeaves.Value;
    static readonly Remade<Rig> botTwoLeaves = new(() => Cast.Bot.Named("animals2/squirrelgame-bot-two-leaves").WithoutShadow()
        .Tint("shell", Palette.Leaf)
        .Attach("hat", Rig.From("squirrelgame/leaves-two"), y: 20)
        .Animation(TwoLeaves.Bot_Fly, (Moves.Float & Face.Laughing & Moves.Blink & Whirl(0.24f).Times(7)).Lasting(1.68f))
        .Animation(TwoLeaves.Bot_Fly_Scare, (Moves.Tremble.For(1) & Face.Surprised & RaiseArms(120) & Whirl(0.12f).Times(8)).Lasting(0.96f))
        .Animation(BotWave, (Moves.Wave & Face.Laughing & Whirl(0.24f).Times(5)).Lasting(1.2f))
        .Animation(BotLand, (Moves.Hop & Face.Happy).Then(Moves.Idle.For(0.6f) & Face.Happy)));

    /// <summary>One turn of the rotor, seen from the side: the leaves narrow to their edge, flip and widen again.</summary>
    static Motion Whirl(float seconds) => ScaleX(Rotor, (0, 1), (seconds / 2, -1), (seconds, 1));
}
