using static Zingo.Engine.Motion;
using static Zingo.ShapesColors.Colors.Pig.PIG_GAME;

namespace Zingo.ShapesColors.Colors;

// The pig game's figures.
sealed partial class ColorRigs
{
    static Rig cageBack => cageBackMade.Value;
    static readonly Remade<Rig> cageBackMade = new(() => Rig.From("colors/pig/cage-back").Named(Folder + "color-cage-back"));
    static Rig cageFront => cageFrontMade.Value;
    static readonly Remade<Rig> cageFrontMade = new(() => Rig.From("colors/pig/cage-front").Named(Folder + "color-cage-front"));

    /// <summary>
    /// A cage of each colour with the cast's pig inside: the pig breathes and looks round, shakes its head and sobs behind
    /// the bars at a wrong touch, jumps for joy at a right one, and the door swings open and the pig hops out.
    /// </summary>
    public static IReadOnlyList<Rig> Cages => cages.Value;
    static readonly Remade<IReadOnlyList<Rig>> cages = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/pig/cage-{Lower(color)}")
        .Actor("back", cageBack.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), height: 330)
        .Actor("pig", Cast.Pig, y: 18, height: 180)
        .Actor("front", cageFront.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), height: 330)
        .Animation(nameof(PIG_ANIM.Pig_Idle), Moves.Idle.On("pig") & Moves.LookAround.On("pig"))
        .Animation(nameof(PIG_ANIM.Pig_Wrong), (Moves.ShakeHead & Face.Sad).Then(Moves.Sad).On("pig")
            & Turn("door", (0, 0), (0.1, 3), (0.2, -3), (0.3, 2), (0.4, 0)).On("front"),
            Cue(0.1f, "AUDIO_" + SadSound))
        .Animation(nameof(PIG_ANIM.Pig_Wrong_Loop), Moves.Cry.On("pig"), Cue(0.3f, "AUDIO_" + SobSound))
        .Animation(nameof(PIG_ANIM.Pig_Right), (Moves.Jump & Face.Laughing).On("pig"), Cue(0.1f, "AUDIO_" + OinkSound))
        .Animation(nameof(PIG_ANIM.Pig_Chuong_Right),
            ScaleX("door", (0, 1), (0.15, 1.05), (0.6, 0.08, Ease.InOutQuad), (0.9, 0.08)).On("front")
            & Face.Laughing.On("pig") & MoveY("pig", (0.5, 18), (0.7, 60, Ease.OutQuad), (0.85, 18)) & Fade("pig", (0, 1), (0.8, 1), (0.9, 0)),
            Cue(0.05f, "AUDIO_" + CreakSound)))]);

    /// <summary>The freed pig: the cast's pig trots, and dances and laughs when it has come to the front.</summary>
    public static Rig FreedPig => freedPig.Value;
    static readonly Remade<Rig> freedPig = new(() => Rig.From(Cast.Pig.Name).Named(Folder + "color-pig")
        .Animation(nameof(PIG_ANIM.Pig_Walk), Moves.Walk & Face.Happy)
        .Animation(nameof(PIG_ANIM.Pig_Fun), (Moves.Jump & Face.Laughing).Then(Moves.Wiggle).Then(Moves.Cheer)));

    public const string PigStory = "Pig_Story";

    /// <summary>
    /// The pig's story: the freed pig trots up to a puddle of paint of the asked colour, looks at it in surprise, jumps in
    /// with a splash, comes out with spots of that colour all over and dances for joy.
    /// </summary>
    public static IReadOnlyList<Rig> PigStories => pigStories.Value;
    static readonly Remade<IReadOnlyList<Rig>> pigStories = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/pig/story-{Lower(color)}")
        .Actor("puddle", Rig.From("colors/pig/puddle").Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), x: 120, y: -40, height: 150)
        .Actor("pig", Cast.Pig.Flipped(), x: -200, height: 320)
        .Actor("spots", Rig.From("colors/pig/spots").Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), x: -250, y: 40, height: 130)
        .Animation(PigStory,
            MoveX("pig", (0, -1100), (1.6, -260, Ease.OutQuad), (2.4, -260), (2.9, 120, Ease.InOutQuad), (6.6, 120))
            & MoveX("spots", (0, -1100), (1.6, -260, Ease.OutQuad), (2.4, -260), (2.9, 120, Ease.InOutQuad), (6.6, 120))
            & Fade("spots", (0, 0), (2.9, 0), (3.1, 1), (6.6, 1)) & Size("spots", (2.9, 0.6), (3.2, 1.1), (3.4, 1))
            & Moves.Walk.For(1.6f).Then(Moves.Surprise).Then(Moves.Jump).Then(Moves.Wiggle).Then(Moves.Cheer).Then(Moves.Cheer).On("pig")
            & Size("splash", (0, 0), (2.85, 0), (3.1, 1.3, Ease.OutQuad), (3.5, 1.5)).On("puddle") & Fade("splash", (0, 0), (2.85, 0), (2.95, 1), (3.5, 0)).On("puddle")
            & Squash("puddle", (2.85, 1), (3, 0.7), (3.3, 1.1), (3.6, 1)).On("puddle"),
            Cue(0.3f, "AUDIO_" + OinkSound), Cue(2.9f, "AUDIO_" + SplashSound), Cue(4.4f, "AUDIO_" + OinkSound)))]);

    public const string OinkSound = "Call-Pig", SadSound = "Pig-Sad", SobSound = "Pig-Sob", CreakSound = "Cage-Open", SplashSound = "Paint-Splash";
}
