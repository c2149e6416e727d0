using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_BABY_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The turtle of the river with its rope double, its babies and eggs, and its slingshot and whirlpool.</summary>
sealed class TurtleRigs : RigSet
{
    /// <summary>The names of the parts that the turtle is drawn in: its body, then its head in front of the water.</summary>
    public static readonly string[] Parts = ["head"];

    /// <summary>How far the rope hangs from its branch down to the turtle's shell, and where it meets the shell, in the drawing's units.</summary>
    public const float RopeLength = 560;

    static readonly Vector2 RopeGrip = new(-60, 250);

    /// <summary>How long a swing on the rope takes there and back, and how far it swings either way in degrees.</summary>
    const float SwingPeriod = 1.4f, SwingDegrees = 22;

    /// <summary>The dive: head first under the water, where it fades from sight.</summary>
    static Motion Dive(float depth, float seconds) =>
        MoveY(Whole, (0, 0), (seconds, -depth, Ease.InQuad)) & Turn(Whole, (0, 0), (seconds, 25)) & Fade(Whole, (0, 1), (seconds, 0));

    /// <summary>Up again out of the water, and a shake of the head.</summary>
    static Motion Surface => (MoveY(Whole, (0, -90), (0.45, 0, Ease.OutBack)) & Turn(Whole, (0, 15), (0.45, 0)) & Fade(Whole, (0, 0), (0.2, 1))
            & Face.Surprised.Lasting(0.45f))
        .Then(Moves.ShakeOff & Face.Happy);

    /// <summary>
    /// A pendulum from the rope's top: the figure turns about its feet and moves so that the top of the rope stays where it
    /// hangs, lifted a little while it swings.
    /// </summary>
    static Motion Swing(int swings, float lift)
    {
        var top = RopeGrip + new Vector2(0, RopeLength);
        var steps = swings * 16;
        var seconds = swings * SwingPeriod;
        List<MotionKey> x = [], y = [], turn = [];
        for (var i = 0; i <= steps; i++)
        {
            var t = seconds * i / steps;
            var degrees = SwingDegrees * MathF.Sin(2 * MathF.PI * t / SwingPeriod);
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
    static Motion RopeAct => (MoveY(Whole, (0, 0), (0.5, 40, Ease.OutQuad)) & RaiseArms((0, 0), (0.3, 1)) & Face.Excited.Lasting(0.5f))
        .Then(Swing(2, 40) & Face.Laughing, MoveY(Whole, (0, 40), (0.25, -10, Ease.InQuad), (0.4, 0)) & Face.Surprised.Lasting(0.4f),
            Moves.ShakeOff & Face.Happy);

    /// <summary>The peek-a-boo of a tap: the head goes into the shell and pops out again with a laugh.</summary>
    static Motion PeekABoo => (ScaleX("head", (0, 1), (0.25, 0.15), (0.85, 0.15), (1.0, 1.15), (1.2, 1))
            & ScaleY("head", (0, 1), (0.25, 0.15), (0.85, 0.15), (1.0, 1.15), (1.2, 1))
            & MoveX("head", (0, 0), (0.25, 60), (0.85, 60), (1.0, 0)) & Face.Laughing.After(0.85f))
        .Then(Moves.Wiggle & Face.Laughing);

    /// <summary>The turtle without the shadow of its drawing: the scene gives it one that stays on the bank.</summary>
    static Rig Body => Rig.From(Cast.Turtle.Name).Hiding("shadow")
        .Animation(Turle_Sleep, Moves.FallAsleep)
        .Animation(Turle_Sleep_Loop, Moves.Sleep)
        .Animation(Turle_Sleep_Up, Moves.Wake)
        .Animation(Turle_XoayNuoc_Down, Turn(Whole, (0, 0), (2.0, 1440, Ease.InQuad)) & Scale(Whole, (0, 1), (0.6, 0.8), (2.0, 0, Ease.InQuad))
            & Face.Dizzy.Lasting(2.0f))
        .Animation(Turle_XoayNuoc_Up, (Turn(Whole, (0, -1080), (0.6, 0, Ease.OutQuad)) & Scale(Whole, (0, 0.3), (0.4, 1.1), (0.6, 1)) & Face.Surprised.Lasting(0.6f))
            .Then(Moves.Dizzy & Face.Dizzy, Moves.ShakeOff & Face.Happy), Cue(0.05f, "AUDIO_Whoosh"))
        .Animation(Turtle_CayNa, (Crouch((0, 0.35), (0.12, 0.35), (0.3, 0)) & Face.Excited.Lasting(0.3f))
            .Then(Turn(Whole, (0, 0), (0.7, -360, Ease.InOutQuad)) & Face.Laughing, Pause(0.2f) & Face.Laughing), Cue(0.05f, "AUDIO_Whoosh"))
        .Animation(Turtle_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Turtle_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Turtle_Eat_Swim, Moves.Chew.Times(3) & Face.Happy & Bob(Whole, 6, 0.6f).For(1.8f), Cue(0.2f, "AUDIO_Chew"))
        .Animation(Turtle_Swim_Eat, (Moves.Walk.For(0.8f)).Then(Moves.Chew.Times(2) & Face.Happy), Cue(0.9f, "AUDIO_Chew"))
        .Animation(Turtle_Fun_Final, Moves.Cheer & Face.Laughing)
        .Animation(Turtle_Idle, Moves.Idle)
        .Animation(Turtle_Lan_Down, Dive(90, 0.3f))
        .Animation(Turtle_Lan_Up, Surface)
        .Animation(Turtle_Rock, RopeAct, Cue(0.55f, "AUDIO_Whoosh"), Cue(0.55f + SwingPeriod, "AUDIO_Whoosh"), Cue(0.5f + 2 * SwingPeriod + 0.2f, "AUDIO_water-spill"))
        .Animation(Turtle_Tap1, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle & Face.Happy))
        .Animation(Turtle_Tap2, PeekABoo)
        .Animation(Turtle_Tap3_DuoiNuoc, (Dive(70, 0.35f) & Face.Laughing).Then(Pause(0.5f), Surface), Cue(0.3f, "AUDIO_Underwater-Pass-By"))
        .Animation(Turtle_TruotOng, Crouch((0, 0), (0.2, 0.3), (0.34, 0)) & Face.Excited)
        .Animation(Turtle_TruotOng_Loop, Turn(Whole, (0, 24), (0.6, 24)) & Face.Laughing & Jiggle("head", 0.04f, 0.3f).For(0.6f))
        .Animation(Turtle_Wait, Moves.LookAround)
        .Animation(Turtle_Walk, Moves.Walk);

    /// <summary>The turtle of the river.</summary>
    public static readonly Rig Turtle = Body.Named("animals2/turtle");

    /// <summary>Its double on the rope, which hangs from the branch above and swings it out over the water and back.</summary>
    public static readonly Rig RopeTurtle = Body.Named("animals2/turtle-rope")
        .Attach(Whole, Rig.From("turtle/rope"), x: RopeGrip.X, y: RopeGrip.Y + RopeLength, height: RopeLength, name: "swing_rope", behind: true);

    /// <summary>A baby turtle, which is an egg before it hatches.</summary>
    public static readonly Rig Baby = Rig.From(Cast.Turtle.Name).Named("animals2/turtle-baby")
        .Attach(Whole, Rig.From("turtle/egg"), y: 0, height: 240, name: "egg")
        .Hiding("egg", "shadow")
        .Animation(Turtle_Baby_Egg, Reveal("egg") & Fade("body", (0, 0), (1.1, 0), (1.3, 1))
            & Rock("egg", 8, 0.35f).For(0.7f).Then(Fade("egg", (0, 1), (0.4, 0)).After(0.3f)) & Moves.Idle.For(2))
        .Animation(Turtle_Baby_Lan, Dive(50, 0.35f))
        .Animation(Turtle_Baby_Tap, Moves.Hop & Face.Laughing)
        .Animation(Turtle_Baby_Tap_Run, Moves.Walk.Speed(2) & Face.Surprised)
        .Animation(Turtle_Baby_Walk, Moves.Walk & Face.Happy);

    /// <summary>An egg of the nest: it rocks, cracks and throws off its top.</summary>
    public static readonly Rig Egg = Rig.From("turtle/egg").Named("animals2/turtle-egg")
        .Hiding("crack")
        .Animation(Turtle_Baby_Egg, Rock(Whole, 8, 0.35f).For(0.7f)
            .Then(Reveal("crack").Lasting(0.1f), Pause(0.2f),
                MoveY("shell_top", (0, 0), (0.4, 70, Ease.OutQuad)) & Turn("shell_top", (0, 0), (0.4, -40)) & Fade("shell_top", (0.2, 1), (0.4, 0)),
                Pause(0.6f)));

    /// <summary>The slingshot on the bank: its pad pulled down, and let go with a twang.</summary>
    public static readonly Rig Slingshot = Rig.From("turtle/slingshot").Named("animals2/slingshot")
        .Still("Slingshot_Idle")
        .Animation(Turtle_CayNa, MoveY("pad", (0, 0), (0.5, -80, Ease.OutQuad), (0.58, 30, Ease.OutQuad), (0.75, -12), (0.9, 5), (1.05, 0))
            & ScaleY("band", (0, 1), (0.5, 2.9, Ease.OutQuad), (0.58, 0.3, Ease.OutQuad), (0.75, 1.3), (0.9, 0.9), (1.05, 1)),
            Cue(0.56f, "AUDIO_Throw"));

    /// <summary>The whirlpool, turning for ever.</summary>
    public static readonly Rig WhirlPool = Rig.From("turtle/whirlpool").Named("animals2/whirlpool")
        .Animation("XoayNuoc_Idle", Spin("swirl", 1.8f, -1));
}
