using static Zingo.Animals2.CTurtleBot;
using static Zingo.Animals2.CTurtleController;

namespace Zingo.Animals2;

/// <summary>The turtle of the river race, the diving bots that lie in its lanes, its friend at the finish, and the splash.</summary>
sealed class TurtleLanesRigs : RigSet
{
    /// <summary>
    /// The turtle, swimming on its front: paddles at its pace, laughs as it shoots ahead, cries out at a bump (its fail
    /// sound at the bump's cue), wears a leaf about its head a while, rides a boat's curve, tumbles in the air, and cheers.
    /// </summary>
    public static Rig Turtle => turtle.Value;
    static readonly Remade<Rig> turtle = new(() => Rig.From(Cast.Turtle.Name).Named("animals2/turtle-lanes").Hiding("shadow")
        .Animation(TurtleAnim.Turtle_Swim, Moves.Swim & Face.Happy)
        .Animation(TurtleAnim.Turtle_Swim_Fun, Moves.Swim & Face.Laughing & Stretch((0, 1), (0.2, 1.08), (0.4, 1)))
        .Animation(TurtleAnim.Turtle_Fish_Fail, (Moves.Ouch & Face.Surprised).Then(Moves.Dizzy & Face.Dizzy), Cue(0, "AUDIO_Turtle-Fail"))
        .Animation(TurtleAnim.Turtle_Rock_Fail, (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff & Face.Sad), Cue(0, "AUDIO_Knock"),
            Cue(0.05f, "AUDIO_Turtle-Fail"))
        .Animation(TurtleAnim.Turtle_La_Sen, (Moves.Surprise & Face.Surprised).Then(Moves.ShakeHead & Face.Sad), Cue(0.05f, "AUDIO_Turtle-Fail"))
        .Animation(TurtleAnim.Turtle_La_Sen_Loop, Moves.Swim & Face.Sad)
        .Animation(TurtleAnim.Turtle_Jump, Moves.Swim & Face.Excited & TiltHead(-10))
        .Animation(TurtleAnim.Turtle_Xoay, Turn(Whole, (0, 0), (0.9, 360, Ease.OutQuad)) & Face.Laughing.Lasting(0.9f))
        .Animation(TurtleAnim.Turtle_Wait_Bot, Moves.Idle & Face.Happy)
        .Animation(TurtleAnim.Turtle_Fun, Moves.Cheer & Face.Laughing));

    /// <summary>The diving bot in the lanes, with its air tank and mask: it waits under the water and grins as it catches the turtle.</summary>
    public static Rig FishBot => fishBot.Value;
    static readonly Remade<Rig> fishBot = new(() => Cast.Bot.Named("animals2/turtle-lanes-diver").Dressed("back_airtank", "hat_diver")
        .Animation(BotFishSpineAnim.Bot_Fish_Wait, Moves.Swim & Face.Happy)
        .Animation(BotFishSpineAnim.Bot_Fish_Attack, (Moves.Laugh & Face.Laughing).Lasting(1.2f)));

    /// <summary>The turtle's friend at the finish: it spins through the air, lands beside it and dances.</summary>
    public static Rig FinalBot => finalBot.Value;
    static readonly Remade<Rig> finalBot = new(() => Cast.Bot.Named("animals2/turtle-lanes-friend").Dressed("hat_party")
        .Animation(TurtleBot.MNG_Bot_Xoay, Moves.Somersault & Face.Excited)
        .Animation(TurtleBot.MNG_Bot_Jump, Moves.Jump & Face.Excited)
        .Animation(TurtleBot.MNG_Bot_Final, Moves.DanceJump & Face.Laughing, Cue(0.1f, "AUDIO_Bot-Hooray")));

    /// <summary>The splash of a turtle or a bot dropping into the water, and the ripple of one swimming.</summary>
    public static Rig Splash => splash.Value;
    static readonly Remade<Rig> splash = new(() => FishRigs.Splash.Named("animals2/turtle-lanes-splash")
        .Animation(CTurtleController.WaterEffect.Fish_Effect_Swim, Scale(Whole, (0, 0.6), (0.5, 1.1)) & Fade(Whole, (0, 0.8), (0.5, 0))));
}
