/*
 * Builds the animated figures that the sea's triggers show, each from an existing drawing under a
 * name of its own, with a waiting motion and one reaction. SeaTriggers puts them on scene nodes
 * and tells each trigger entity which reaction to play. The entity starts that reaction unlooped
 * on a touch and later returns the figure to "Idle", so a figure must hold both names its entity
 * asks for.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>The figures of the sea's answering things: each waits with "Idle" and answers a touch with its reaction.</summary>
sealed class TriggerRigs : RigSet
{
    /// <summary>
    /// The trigger entities default to their own literal "Idle", so renaming it here alone breaks
    /// the return to waiting.
    /// </summary>
    public const string Idle = "Idle", Sing = "Sing", React = "React";

    /// <summary>
    /// The body is back at 0 by 0.45, and the squash to 0.88 at 0.5 then reads as the landing.
    /// Hop(60) peaks at 60 after 0.2.
    /// </summary>
    static Motion Hop(float height) => MoveY(Whole, (0, 0), (0.2, height, Ease.OutQuad), (0.45, 0, Ease.InQuad), (0.6, 0))
        & Squash(Whole, (0, 1), (0.08, 0.85), (0.2, 1.1), (0.45, 1), (0.5, 0.88), (0.65, 1));

    public static Rig Clam => clam.Value;
    static readonly Remade<Rig> clam = new(() => Rig.From("undersea/menu/music-clam").Named("undersea/triggers/clam")
        .Animation(Idle, Pulse(Whole, 0.03f, 2.6f))
        .Animation(Sing, Hop(60) & Turn(Whole, (0, 0), (0.15, -6), (0.35, 6), (0.6, 0))));

    public static Rig Seahorse => seahorse.Value;
    static readonly Remade<Rig> seahorse = new(() => Rig.From("cast/seahorse").Named("undersea/triggers/seahorse")
        .Animation(Idle, Moves.Swim & Bob(Whole, 12, 2.4f))
        .Animation(Sing, Moves.Somersault & Face.Happy));

    public static Rig Fish => fish.Value;
    static readonly Remade<Rig> fish = new(() => Rig.From("cast/fish").Named("undersea/triggers/fish").Flipped()
        .Animation(Idle, Moves.Swim)
        .Animation(Sing, Hop(50) & Face.Happy & Moves.WagTail));

    public static Rig SeaStar => seaStar.Value;
    static readonly Remade<Rig> seaStar = new(() => Rig.From("cast/starfish").Named("undersea/triggers/starfish")
        .Animation(Idle, Moves.Idle)
        .Animation(Sing, Moves.Wave & Hop(40)));

    public static Rig Eyes => eyesMade.Value;
    /// <summary>
    /// Both eyes share the same blink keys so that they shut together, at 2.3, while the pupils
    /// look aside. In the reaction the pupils visit the four corners of a 20 by 16 box and are
    /// centred again at 0.75.
    /// </summary>
    static readonly Remade<Rig> eyesMade = new(() => Rig.From("undersea/triggers/eyes").Named("undersea/triggers/eyes")
        .Animation(Idle, MoveX("pupils", (0, 0), (1.2, 0), (1.5, -8), (2.8, -8), (3.1, 0)), ScaleY("eye_left", (0, 1), (2.2, 1), (2.3, 0.1), (2.4, 1)),
            ScaleY("eye_right", (0, 1), (2.2, 1), (2.3, 0.1), (2.4, 1)))
        .Animation(Sing, MoveThrough("pupils", (0, 0, 0), (0.15, -10, 8), (0.3, 10, 8), (0.45, 10, -8), (0.6, -10, -8), (0.75, 0, 0))));

    public static Rig Turtle => turtle.Value;
    static readonly Remade<Rig> turtle = new(() => Rig.From("cast/turtle").Named("undersea/triggers/turtle").Flipped()
        .Animation(Idle, Moves.Swim & Bob(Whole, 16, 3))
        .Animation(React, Moves.Somersault & Face.Happy));

    /// <summary>The sound of the sun's greeting.</summary>
    public const string SunSound = "Sparkle";

    /// <summary>
    /// With at = 2.6 the eyes stay open until 2.6, are nearly shut at 2.68 and open again at 2.76.
    /// </summary>
    static Motion Blink(string eyes, float at) => ScaleY(eyes, (0, 1), (at, 1), (at + 0.08, 0.1), (at + 0.16, 1));

    /// <summary>The sun over the surf: it breathes and blinks under its slowly turning rays, and greets the character with a
    /// whirl of its rays, a bounce and a laugh.</summary>
    public static Rig Sun => sun.Value;
    /// <summary>
    /// CSpineSingleTriggerEntity plays no sound itself, so the greeting carries its own as a cue.
    /// </summary>
    static readonly Remade<Rig> sun = new(() => Rig.From("undersea/triggers/sun").Named("undersea/triggers/sun")
        .Animation(Idle, Spin("rays", 40) & Pulse("face", 0.03f, 3) & Rock("face", 3, 5) & Blink("eyes", 2.6f))
        .Animation(React, Spin("rays", 1.2f, 1) & Hop(30) & ScaleY("eyes", (0, 1), (0.1, 0.35), (1, 0.35), (1.2, 1))
            & ScaleY("mouth", (0, 1), (0.1, 1.8), (1, 1.8), (1.2, 1)) & Pulse("face", 0.08f, 0.4f), Cue(0.05f, "AUDIO_" + SunSound)));

    public static Rig Seagull => seagull.Value;
    /// <summary>
    /// The reaction ends away from its start, 260 across and 220 up. CSeagullTriggerEntity ignores
    /// its completion and restores "Idle" only once the trigger area is outside the camera's view.
    /// </summary>
    static readonly Remade<Rig> seagull = new(() => Rig.From("kit/scenery/gull").Named("undersea/triggers/seagull")
        .Animation(Idle, Bob(Whole, 6, 1.6f) & Rock(Whole, 4, 2.2f))
        .Animation(React, MoveY(Whole, (0, 0), (0.2, -6), (1.6, 220, Ease.InQuad)) & MoveX(Whole, (0, 0), (1.6, 260, Ease.InQuad))
            & Turn(Whole, (0, 0), (0.3, 12), (1.6, 20))));
}
