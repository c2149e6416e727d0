/*
 * Defines the animated figures as rigs, each built by a lambda in a static holder and reached
 * through the property beside it. Scenes put a rig on a node, and components then play its
 * animations by the enum value or the string constant that it was registered under, so those names
 * must agree on both sides. The gate and the two clam halves pass through Colored, which gives
 * them the same skin names. The motions that need several steps, Lunge and Slide, stand apart at
 * the end.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Practice;

/// <summary>The figures that the menu shares with its games: gate, shark and clam; and the menu's own.</summary>
public sealed class PracticeRigs : RigSet
{
    public const string Folder = "hub/practice";
    public const string Swimming = "Swim", Basking = "Island_Idle";

    /// <summary>
    /// SlabDrop is the slab's height when the gate is fully open, with 0 as closed. It is in
    /// drawing units: at 1/64 it comes to about 8.4 world units, before the node's own scale.
    /// </summary>
    const float SlabDrop = -535, DoorSeconds = 0.5f;

    /// <summary>
    /// The order counts, for Colored ties a tint to each index and callers pick a skin by index. A
    /// further name needs its own Skin call there.
    /// </summary>
    public static readonly IReadOnlyList<string> Colors = ["Orange", "Pink", "Violet"];

    public static Rig Gate => gate.Value;
    /// <summary>
    /// Close and Open are the same slide with its ends exchanged. Gate_Wait leaves the slab out and
    /// moves just the weed, the star and the glint.
    /// </summary>
    static readonly Remade<Rig> gate = new(() => Colored(Rig.From($"{Folder}/gate"), "door")
        .Animation(GATE_ANIM.Gate_Close, Slide(SlabDrop, 0))
        .Animation(GATE_ANIM.Gate_Open, Slide(0, SlabDrop))
        .Animation(GATE_ANIM.Gate_Wait, (Sway("weed", 7, 3) & Rock("star", 12, 3) & Pulse("glint", 0.5f, 1.5f)).OutOfStep()));

    public static Rig Shark => shark.Value;
    /// <summary>
    /// The chomp at 0.55 seconds falls where Lunge squeezes the mouth to 0.9 of its size, so the
    /// cue and that key have to be retimed together.
    /// </summary>
    static readonly Remade<Rig> shark = new(() => Rig.From("cast/shark").Named($"{Folder}/shark").Centered()
        .Animation(SHARK_ANIM.Shark_Idle, Moves.Idle)
        .Animation(SHARK_ANIM.Shark_Scare, Lunge, Cue(0.05f, "AUDIO_Shark-Growl"), Cue(0.55f, "AUDIO_Shark-Chomp"))
        .Animation(SHARK_ANIM.Shark_Swim, Moves.Swim));

    /// <summary>The shark who swims along with snapping jaws.</summary>
    public static Rig HungryShark => hungryShark.Value;
    /// <summary>
    /// Here the idle is a bite followed by 1.6 seconds of swimming, so a looped play snaps now and
    /// then instead of without pause.
    /// </summary>
    static readonly Remade<Rig> hungryShark = new(() => Rig.From("cast/shark").Named($"{Folder}/hungry-shark").Centered()
        .Animation(SHARK_ANIM.Shark_Swim, Moves.Swim & Face.Mouths(0.22f, "open", "smile"))
        .Animation(SHARK_ANIM.Shark_Idle, Moves.Bite.Then(Moves.Swim.For(1.6f)), Cue(0.3f, "AUDIO_Shark-Chomp", volume: 0.4f)));

    /// <summary>The upper half of a clam: a fan that stands open at rest, and the lid that it becomes.</summary>
    public static Rig ClamShell => clamShell.Value;
    /// <summary>
    /// The fan and the lid take turns: closing flattens the fan to 0.45 before the lid replaces it,
    /// and opening squashes the lid before the fan springs up from 0.5. Each swap is made at the
    /// flattest or most squashed moment of the part that leaves.
    /// </summary>
    static readonly Remade<Rig> clamShell = new(() => Colored(Rig.From($"{Folder}/clam_shell"), "shell")
        .Attach("fan", $"{Folder}/clam_cushion", y: -130).Hiding("lid")
        .Animation(CLAM_ANIM.Clam_Close,
            ScaleY("fan", (0, 1), (0.2, 0.45, Ease.InQuad))
                .Then(Hide("fan"), Reveal("lid"), Squash("lid", 1, 0.8, 1.08, 1).Lasting(0.4f)))
        .Animation(CLAM_ANIM.Clam_Open,
            Hide("fan").Then(Reveal("lid"), Squash("lid", 1, 0.8, 1.15).Lasting(0.25f), Hide("lid"), Reveal("fan"),
                ScaleY("fan", (0, 0.5), (0.3, 1, Ease.OutBack))))
        .Animation(CLAM_ANIM.Clam_Idle, Jiggle("fan", 0.02f, 2) & Drift("peepers", 6, 4)));

    public static Rig ClamBody => clamBody.Value;
    /// <summary>
    /// The lengths match the shell's, so both halves finish together: closing takes 0.2 + 0.4 = 0.6
    /// seconds there, and opening 0.25 + 0.3 = 0.55.
    /// </summary>
    static readonly Remade<Rig> clamBody = new(() => Colored(Rig.From($"{Folder}/clam_body"), "shell")
        .Animation(CLAM_ANIM.Clam_Close, Squash("body", 1, 1, 0.85, 1.05, 1).Lasting(0.6f))
        .Animation(CLAM_ANIM.Clam_Open, Squash("body", 1, 0.88, 1.08, 1).Lasting(0.55f))
        .Animation(CLAM_ANIM.Clam_Idle, Turn("body", 0, 2.5, -2.5, 1.5, 0) & Squash("body", 1, 0.92, 1.06, 1)));

    public static Rig Octopus => octopus.Value;
    static readonly Remade<Rig> octopus = new(() => Rig.From("cast/octopus").Named($"{Folder}/octopus").Dressed("hat_graduate")
        .Animation(OCTOPUS_ANIM.Octupus_Swim, Moves.Swim & Moves.Blink)
        .Animation(OCTOPUS_ANIM.Octupus_Tap, Moves.Somersault, Cue(0.1f, "AUDIO_Giggle-Cute-B")));

    public static Rig Island => island.Value;
    static readonly Remade<Rig> island = new(() => Rig.Film($"{Folder}/island")
        .Actor("palm", Rig.From("kit/scenery/palm").Flipped(), x: 270, y: 40, height: 330)
        .Actor("sand", $"{Folder}/island")
        .Actor("crab", Cast.Crab, x: -270, y: 25, height: 105)
        .Animation(Basking, (Rock("palm", 2.5f, 3.5f) & Moves.Wave.Then(Moves.Idle).On("crab")).For(7),
            Cue(2, "AUDIO_Island-Gull")));

    public static Rig Turtle => turtle.Value;
    static readonly Remade<Rig> turtle = new(() => Rig.From("cast/turtle").Named($"{Folder}/turtle").WithoutShadow().Flipped()
        .Animation(Swimming, Moves.Swim));

    /// <summary>
    /// The body draws back to 0.9 while tipping by -10, then shoots out to 1.3. It starts and ends
    /// at scale 1 and turn 0, so a looped scare joins up without a jump.
    /// </summary>
    static Motion Lunge => Scale("body", (0, 1), (0.2, 0.9), (0.45, 1.3, Ease.OutBack), (0.6, 1.2), (0.85, 1))
        & Turn("body", (0, 0), (0.2, -10), (0.55, 8), (0.85, 0)) & Moves.WagTail & Show("mouth", "mouth_open", 0.55f)
        & Scale("mouth", (0, 1), (0.4, 1.35), (0.55, 0.9), (0.7, 1)) & Show("eyes", "eyes_happy", 0.25f).After(0.55f);

    static Motion Slide(float from, float to) =>
        MoveY("slab", (0, from), (DoorSeconds, to, Ease.InOutQuad)) & Drift("slab", 4, 0.1f) & Cue(0.01f, "AUDIO_Gate-Slide");

    static Rig Colored(Rig rig, string tintGroup) => rig
        .Skin(Colors[0], tintGroup, Palette.Orange).Skin(Colors[1], tintGroup, Color.Hex("#ff7aa2"))
        .Skin(Colors[2], tintGroup, Palette.Violet);
}
