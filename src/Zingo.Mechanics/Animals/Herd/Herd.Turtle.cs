using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>How far a rope hangs from its branch down to the turtle's shell, in the drawing's units.</summary>
    public const float TurtleRopeLength = 450;

    /// <summary>Where a rope meets the turtle's shell, in the drawing's units.</summary>
    public static readonly Vector2 TurtleRopeGrip = new(-60, 250);

    /// <summary>How long a swing on the rope takes there and back, and how far it swings either way in degrees.</summary>
    public const float TurtleSwingPeriod = 1.4f;

    const float TurtleSwingDegrees = 22;

    /// <summary>The dive: head first under the water, where it fades from sight.</summary>
    public static Motion TurtleDive(float depth, float seconds) =>
        MoveY(Whole, (0, 0), (seconds, -depth, Ease.InQuad)) & Turn(Whole, (0, 0), (seconds, 25)) & Fade(Whole, (0, 1), (seconds, 0));

    /// <summary>Up again out of the water, and a shake of the head.</summary>
    static Motion TurtleSurface => (MoveY(Whole, (0, -90), (0.45, 0, Ease.OutBack)) & Turn(Whole, (0, 15), (0.45, 0)) & Fade(Whole, (0, 0), (0.2, 1))
            & Face.Surprised.Lasting(0.45f))
        .Then(Moves.ShakeOff & Face.Happy);

    /// <summary>
    /// A pendulum from the rope's top: the figure turns about its feet and moves so that the top of the rope stays where it
    /// hangs, lifted a little while it swings.
    /// </summary>
    static Motion TurtleSwing(int swings, float lift)
    {
        var top = TurtleRopeGrip + new Vector2(0, TurtleRopeLength);
        var steps = swings * 16;
        var seconds = swings * TurtleSwingPeriod;
        List<MotionKey> x = [], y = [], turn = [];
        for (var i = 0; i <= steps; i++)
        {
            var t = seconds * i / steps;
            var degrees = TurtleSwingDegrees * MathF.Sin(2 * MathF.PI * t / TurtleSwingPeriod);
            var a = degrees * MathF.PI / 180;
            var turned = new Vector2(top.X * MathF.Cos(a) - top.Y * MathF.Sin(a), top.X * MathF.Sin(a) + top.Y * MathF.Cos(a));
            var shift = top - turned;
            x.Add((t, shift.X));
            y.Add((t, shift.Y + lift));
            turn.Add((t, degrees));
        }
        return MoveX(Whole, [.. x]) & MoveY(Whole, [.. y]) & Turn(Whole, [.. turn]);
    }

    /// <summary>The rope act: a grab, a pull up, two swings and a let-go into the water with a splash.</summary>
    static Motion TurtleRopeAct => (MoveY(Whole, (0, 0), (0.5, 40, Ease.OutQuad)) & RaiseArms((0, 0), (0.3, 1)) & Face.Excited.Lasting(0.5f))
        .Then(TurtleSwing(2, 40) & Face.Laughing, MoveY(Whole, (0, 40), (0.25, -10, Ease.InQuad), (0.4, 0)) & Face.Surprised.Lasting(0.4f),
            Moves.ShakeOff & Face.Happy);

    /// <summary>The peek-a-boo of a tap: the head goes into the shell and pops out again with a laugh.</summary>
    static Motion TurtlePeekABoo => (ScaleX("head", (0, 1), (0.25, 0.15), (0.85, 0.15), (1.0, 1.15), (1.2, 1))
            & ScaleY("head", (0, 1), (0.25, 0.15), (0.85, 0.15), (1.0, 1.15), (1.2, 1))
            & MoveX("head", (0, 0), (0.25, 60), (0.85, 60), (1.0, 0)) & Face.Laughing.After(0.85f))
        .Then(Moves.Wiggle & Face.Laughing);

    /// <summary>
    /// The turtle: it dives and surfaces, swings on a rope into the water, spins down a whirlpool and up again, is flung
    /// from a slingshot, slides down a pipe, hides its head from a tap and eats on the bank and as it swims.
    /// </summary>
    public static AnimalRig Turtle => turtle.Value;
    static readonly Remade<AnimalRig> turtle = new(() => new AnimalRig(Rig.From(Cast.Turtle.Name))
        .Role("Sleep", Moves.FallAsleep)
        .Role("Sleep_Loop", Moves.Sleep)
        .Role("Sleep_Up", Moves.Wake)
        .Role("XoayNuoc_Down", Turn(Whole, (0, 0), (2.0, 1440, Ease.InQuad)) & Scale(Whole, (0, 1), (0.6, 0.8), (2.0, 0, Ease.InQuad))
            & Face.Dizzy.Lasting(2.0f))
        .Role("XoayNuoc_Up", (Turn(Whole, (0, -1080), (0.6, 0, Ease.OutQuad)) & Scale(Whole, (0, 0.3), (0.4, 1.1), (0.6, 1)) & Face.Surprised.Lasting(0.6f))
            .Then(Moves.Dizzy & Face.Dizzy, Moves.ShakeOff & Face.Happy), Cue(0.05f, "AUDIO_Whoosh"))
        .Role("CayNa", (Crouch((0, 0.35), (0.12, 0.35), (0.3, 0)) & Face.Excited.Lasting(0.3f))
            .Then(Turn(Whole, (0, 0), (0.7, -360, Ease.InOutQuad)) & Face.Laughing, Pause(0.2f) & Face.Laughing), Cue(0.05f, "AUDIO_Whoosh"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Eat_Swim", Moves.Chew.Times(3) & Face.Happy & Bob(Whole, 6, 0.6f).For(1.8f), Cue(0.2f, "AUDIO_Chew"))
        .Role("Swim_Eat", (Moves.Walk.For(0.8f)).Then(Moves.Chew.Times(2) & Face.Happy), Cue(0.9f, "AUDIO_Chew"))
        .Role("Fun_Final", Moves.Cheer & Face.Laughing)
        .Role("Idle", Moves.Idle)
        .Role("Lan_Down", TurtleDive(90, 0.3f))
        .Role("Lan_Up", TurtleSurface)
        .Role("Rock", TurtleRopeAct, Cue(0.55f, "AUDIO_Whoosh"), Cue(0.55f + TurtleSwingPeriod, "AUDIO_Whoosh"),
            Cue(0.5f + 2 * TurtleSwingPeriod + 0.2f, "AUDIO_water-spill"))
        .Role("Tap1", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle & Face.Happy))
        .Role("Tap2", TurtlePeekABoo)
        .Role("Tap3_DuoiNuoc", (TurtleDive(70, 0.35f) & Face.Laughing).Then(Pause(0.5f), TurtleSurface), Cue(0.3f, "AUDIO_Underwater-Pass-By"))
        .Role("TruotOng", Crouch((0, 0), (0.2, 0.3), (0.34, 0)) & Face.Excited)
        .Role("TruotOng_Loop", Turn(Whole, (0, 24), (0.6, 24)) & Face.Laughing & Jiggle("head", 0.04f, 0.3f).For(0.6f))
        .Role("Wait", Moves.LookAround)
        .Role("Walk", Moves.Walk));
}
