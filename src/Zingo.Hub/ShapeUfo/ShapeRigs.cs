/*
 * Builds the rigs the game plays: lightning and sparks that crackle, one saucer per shape, and two
 * rigs per animal, one as itself and one as a shape that wears its features. Static properties
 * read them from Remade holders, whose lambdas call the matching private builder. The lists follow
 * the order of Shapes.All or ShapeAnimals.Create(), and ShapeScene picks from them by index, so
 * the orders must stay in step. Animation names come from the shape or the animal's kind, and
 * whoever plays them must spell them alike.
 */
using Zingo.Mechanics.ShapeParts;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Hub.ShapeUfo;

/// <summary>The saucers, their lightning, and every animal as itself and as the ten shapes.</summary>
sealed class ShapeRigs : RigSet
{
    const string Folder = "hub/shapeufo";

    public static Rig Lightning => lightning.Value;
    static readonly Remade<Rig> lightning = new(() => Crackling("lightning"));
    public static Rig Sparks => sparks.Value;
    static readonly Remade<Rig> sparks = new(() => Crackling("sparks"));

    public static IReadOnlyList<Rig> Saucers => saucers.Value;
    static readonly Remade<IReadOnlyList<Rig>> saucers = new(() => [.. Shapes.All.Select(Saucer)]);

    /// <summary>In the order of <see cref="ShapeAnimals.Create"/>.</summary>
    public static IReadOnlyList<Rig> Animals => animals.Value;
    static readonly Remade<IReadOnlyList<Rig>> animals = new(() => [.. ShapeAnimals.Create().Select(animal => Animal(animal.Kind))]);
    public static IReadOnlyList<Rig> AnimalShapes => animalShapes.Value;
    static readonly Remade<IReadOnlyList<Rig>> animalShapes = new(() => [.. ShapeAnimals.Create().Select(animal => AnimalShape(animal.Kind))]);

    /// <summary>
    /// The two stages last 0.45 + 0.4 = 0.85, the same time that the glance and the bend are given
    /// in the sided scares, so that all end together. Change one and the others must follow.
    /// </summary>
    static Motion Fright => Moves.Surprise.Lasting(0.45f).Then(Moves.Tremble.For(0.4f) & Face.Afraid);

    static Rig Crackling(string name) => Rig.From($"{Folder}/{name}").Named($"shapeufo/{name}")
        .Animation("Crackle", Flip("flash", 0.07f, "flash_1", "flash_2", "flash_3"));

    /// <summary>
    /// Each lamp has its own lag, 0.2 for light_1 up to 1 for light_5, which staggers the pulses
    /// instead of flashing all five at once. The divisor must stay 5f: whole-number division would
    /// give the first four lamps a lag of 0.
    /// </summary>
    static Motion Lights(float seconds) =>
        Together(Enumerable.Range(1, 5).Select(i => Pulse($"light_{i}", 0.14f, seconds, lag: i / 5f)))
        & Pulse("bulb", 0.2f, seconds);

    /// <summary>
    /// ShapeUFO puts together the names ending in _Drive and _Final from its own shape, so a rename
    /// here has to be made there too.
    /// </summary>
    static Rig Saucer(SHAPE_TYPE shape) => Rig.From($"{Folder}/saucers/{shape.FileName}")
        .Named($"shapeufo/saucer-{shape.FileName}")
        .Attach("seat", shape.Character.Fitting(290, 240), name: "pilot")
        .Animation($"{shape}_Drive", Moves.Idle.On("pilot"), Bob("body", 10, 2), Rock("body", 2.5f, 4), Lights(1))
        .Animation($"{shape}_Final", (Moves.Dance & Face.Laughing).On("pilot").For(2),
            Bob("body", 26, 0.5f), Rock("body", 13, 1), Drift("body", 70, 2), Lights(0.33f));

    static Rig Animal(AnimalKind kind)
    {
        string name = kind.Name.ToLowerInvariant();
        var call = Cue(0.05f, $"AUDIO_Call-{kind.Name}", volume: 0.5f);
        return Rig.From($"cast/{name}").Named($"shapeufo/{name}").Sized(kind.Height)
            .Animation(kind.Idle, Moves.Idle, kind.CallsWhenIdle ? call : None)
            .Animation(kind.Run, Moves.Run.For(1.4f), Face.Surprised, call)
            .Animation(kind.Scare, Fright)
            .Animation(kind.ScareLeft, Fright, Glance(0, -1, -1, 0).Lasting(0.85f), Bend(0, -8, -8, 0).Lasting(0.85f))
            .Animation(kind.ScareRight, Fright, Glance(0, 1, 1, 0).Lasting(0.85f), Bend(0, 8, 8, 0).Lasting(0.85f))
            .Animation(kind.Walk, kind.WalkWord == "Jump" ? Moves.Bounce : Moves.Walk);
    }

    /// <summary>Each skin is another body with the same bones, on which the animal's face, ears, tail and legs hang.</summary>
    static Rig AnimalShape(AnimalKind kind)
    {
        string name = kind.Name.ToLowerInvariant();
        var rig = Rig.From(Body(SHAPE_TYPE.Circle)).Named($"shapeufo/{name}-shape")
            .Tint("fur", Color.Hex(kind.Fur)).Shifted(0, kind.Stilts)
            .Attach("head", Part("face"), name: "face")
            .Attach("leg_left", Part("leg"), name: "foot_left").Attach("leg_right", Part("leg"), name: "foot_right");
        // Folds the kind's parts on to the rig one by one. An ear becomes two lobes, the right one
        // flipped, and a crest sits on the hair. Any other word is hung on the tail, so a new part
        // needs its own case to go elsewhere.
        rig = kind.Parts.Aggregate(rig, (dressed, part) => part switch
        {
            "ear" => dressed.Attach("ear_left", Part(part), name: "lobe_left")
                .Attach("ear_right", Part(part).Flipped(), name: "lobe_right"),
            "crest" => dressed.Attach("hair", Part(part), name: part),
            _ => dressed.Attach("tail", Part(part), name: "brush"),
        });
        var pop = Stretch((0, 0.6), (0.14, 1.18), (0.3, 0.92), (0.45, 1));
        return Shapes.All.Aggregate(rig, (skinned, shape) => skinned.Skin(shape.ToString(), Body(shape)))
            .Animation(kind.ShapeScare, Moves.Tremble, Face.Afraid.On("face"))
            .Animation(kind.ShapeWait, pop.Then(Moves.Breathe.For(2)), Moves.WagTail, Face.Excited.On("face"))
            .Animation(kind.ShapeWalk, Moves.Walk.Speed(1.6f), Face.Happy.On("face"));

        Rig Part(string part) => $"{Folder}/animals/{name}/{part}";

        static string Body(SHAPE_TYPE shape) => $"{Folder}/bodies/{shape.FileName}";
    }
}
