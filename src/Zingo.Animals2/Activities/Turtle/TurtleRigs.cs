using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>The turtle of the river with its rope double, its babies and eggs, and its slingshot and whirlpool.</summary>
sealed class TurtleRigs : RigSet
{
    /// <summary>The names of the parts that the turtle is drawn in: its body, then its head in front of the water.</summary>
    public static readonly string[] Parts = ["head"];

    /// <summary>How far the rope hangs from its branch down to the turtle's shell, in the drawing's units.</summary>
    public const float RopeLength = Herd.TurtleRopeLength;

    static readonly Vector2 RopeGrip = Herd.TurtleRopeGrip;

    /// <summary>The animations that the pack still names "Turle_", as they were first written.</summary>
    static readonly string[] Turle = ["Sleep", "Sleep_Loop", "Sleep_Up", "XoayNuoc_Down", "XoayNuoc_Up"];

    /// <summary>The turtle without the shadow of its drawing: the scene gives it one that stays on the bank.</summary>
    static Rig Body(string name) => Herd.Turtle.Dressed(turtle => turtle.Hiding("shadow"))
        .Rig(name, Herd.Turtle.Roles.Select(role => ((Turle.Contains(role) ? "Turle_" : "Turtle_") + role, role)));

    /// <summary>The turtle of the river.</summary>
    public static Rig Turtle => turtleMade.Value;
    static readonly Remade<Rig> turtleMade = new(() => Body("animals2/turtle"));

    /// <summary>Its double on the rope, which hangs from the branch above and swings it out over the water and back.</summary>
    public static Rig RopeTurtle => ropeTurtle.Value;
    static readonly Remade<Rig> ropeTurtle = new(() => Body("animals2/turtle-rope")
        .Attach(Whole, Rig.From("turtle/rope"), x: RopeGrip.X, y: RopeGrip.Y + RopeLength, height: RopeLength, name: "swing_rope", behind: true));

    /// <summary>A baby turtle, which is an egg before it hatches.</summary>
    public static Rig Baby => baby.Value;
    static readonly Remade<Rig> baby = new(() => Rig.From(Cast.Turtle.Name).Named("animals2/turtle-baby")
        .Attach(Whole, Rig.From("turtle/egg"), y: 0, height: 240, name: "egg")
        .Hiding("egg", "shadow")
        .Animation(Turtle_Baby_Egg, Reveal("egg") & Fade("body", (0, 0), (1.1, 0), (1.3, 1))
            & Rock("egg", 8, 0.35f).For(0.7f).Then(Fade("egg", (0, 1), (0.4, 0)).After(0.3f)) & Moves.Idle.For(2))
        .Animation(Turtle_Baby_Lan, Herd.TurtleDive(50, 0.35f))
        .Animation(Turtle_Baby_Tap, Moves.Hop & Face.Laughing)
        .Animation(Turtle_Baby_Tap_Run, Moves.Walk.Speed(2) & Face.Surprised)
        .Animation(Turtle_Baby_Walk, Moves.Walk & Face.Happy));

    /// <summary>An egg of the nest: it rocks, cracks and throws off its top.</summary>
    public static Rig Egg => egg.Value;
    static readonly Remade<Rig> egg = new(() => Rig.From("turtle/egg").Named("animals2/turtle-egg")
        .Hiding("crack")
        .Animation(Turtle_Baby_Egg, Rock(Whole, 8, 0.35f).For(0.7f)
            .Then(Reveal("crack").Lasting(0.1f), Pause(0.2f),
                MoveY("shell_top", (0, 0), (0.4, 70, Ease.OutQuad)) & Turn("shell_top", (0, 0), (0.4, -40)) & Fade("shell_top", (0.2, 1), (0.4, 0)),
                Pause(0.6f))));

    /// <summary>The slingshot on the bank: its pad pulled down, and let go with a twang.</summary>
    public static Rig Slingshot => slingshot.Value;
    static readonly Remade<Rig> slingshot = new(() => Rig.From("turtle/slingshot").Named("animals2/slingshot")
        .Still("Slingshot_Idle")
        .Animation(Turtle_CayNa, MoveY("pad", (0, 0), (0.5, -80, Ease.OutQuad), (0.58, 30, Ease.OutQuad), (0.75, -12), (0.9, 5), (1.05, 0))
            & ScaleY("band", (0, 1), (0.5, 2.9, Ease.OutQuad), (0.58, 0.3, Ease.OutQuad), (0.75, 1.3), (0.9, 0.9), (1.05, 1)),
            Cue(0.56f, "AUDIO_Throw")));

    /// <summary>The whirlpool, turning for ever.</summary>
    public static Rig WhirlPool => whirlPool.Value;
    static readonly Remade<Rig> whirlPool = new(() => Rig.From("turtle/whirlpool").Named("animals2/whirlpool")
        .Animation("XoayNuoc_Idle", Spin("swirl", 1.8f, -1)));
}
