namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The pentagon's clearing in the wood: a great stone in five pieces around its core, each piece with its crack and a
/// golden mark on it, the diamond hidden inside, and the pentagon with its chisel and mallet. The stone sits on the
/// clearing's floor on its own shadow, among rocks and ferns.
/// </summary>
sealed class PentagonMinigameScene() : ShapeMinigameScene(ShapeButtons.Of(SHAPE_TYPE.Pentagon))
{
    const string Stone = "shapes/pentagon/stone", Tools = "shapes/pentagon/tools";
    const int StoneOrder = 8, CharacterOrder = 12, ToolOrder = 13, MarkOrder = 10, DiamondOrder = 9;
    const float CharacterHeight = 390, WorkerHeight = 280, Ground = -470, OuterRadius = 330, InnerRadius = 190;
    /// <summary>How far the stone's flat foot lies under its middle: its lowest side, between the corners at 234° and 306°.</summary>
    const float FootDepth = OuterRadius * 0.809f;
    const float FallSpeed = 14, ZonePadding = 40, Leeway = 18;

    /// <summary>How far from its middle a tap takes a mark: the mark and a fingertip around it, clear of the next mark.</summary>
    const float MarkReach = 88;

    static readonly Vector2 Middle = new(300, -40);


    protected override IEnumerable<string> Sounds =>
        [MinigamePentagonController.AwardSound, "Chisel", "Shape-Pentagon"];

    protected override void Setting(Stage stage) => stage.Forest();

    protected override ShapeSceneMinigame BuildGame(Stage stage)
    {
        var boulder = stage.Add("Boulder").At(Middle);
        boulder.Add("Shadow").At(0, -FootDepth + 4).Sprite(Sprite.Disc(200)).Tint(Color.Hex("#2b2350")).Faded(0.22f)
            .Scaled(2.1f, 0.34f).Order(StoneOrder - 2);
        // Rocks lean on the stone's foot, in front of it, and a fern grows behind its left corner.
        boulder.Add("Rocks Left").At(-250, -FootDepth - 14).Sprite("kit/scenery/rocks", width: 230).Order(StoneOrder + 2);
        boulder.Add("Rocks Right").At(240, -FootDepth - 24).Sprite("kit/scenery/rocks", width: 190).Flipped().Order(StoneOrder + 2);
        boulder.Add("Fern").At(-330, -FootDepth + 6).Sprite("kit/scenery/fern", width: 200).Order(StoneOrder - 1).Sway(3, 3.2f);
        boulder.Add("Pebbles").At(90, -FootDepth - 40).Sprite("kit/scenery/pebbles", width: 150).Order(StoneOrder + 2);
        var core = boulder.Add("Stone").Sprite($"{Stone}#core").Order(StoneOrder);
        var zones = Enumerable.Range(0, 5).Select(k => Piece(boulder, k)).ToList();
        var diamond = stage.Add("Diamond").At(Middle.X, Middle.Y - OuterRadius + 180).Sprite("shapes/pentagon/diamond").Order(DiamondOrder).Pulse(0.06f, 1.4f);
        diamond.Add("Shine").Sprite("kit/effects/glow", 520).Order(DiamondOrder - 1).Faded(0.7f);
        var smoke = stage.Add("Smoke").At(Middle);
        smoke.Add("Puff").Burst(Effect.Smoke);
        smoke.Add("Sparkle").Burst(Effect.Sparkle);

        var character = stage.Add("Character").At(-700, Ground).Box(CharacterHeight * 0.8f, CharacterHeight, y: CharacterHeight / 2);
        var figure = character.Add("Figure").Rig(ShapeRigs.Pentagon, nameof(MinigamePentagonController.CHAR_ANIM.Pentagon_MNG_Idle),
            CharacterHeight, CharacterOrder);
        // The working pentagon stands beside and below the finger, where the tip of its chisel is.
        var feet = new Vector2(182, -218) * (WorkerHeight / 230);
        var workerFigure = character.Add("Worker").At(feet)
            .Rig(ShapeRigs.PentagonWorker, nameof(MinigamePentagonController.CHAR_ANIM.Pentagon_MNG_Duc), WorkerHeight, CharacterOrder);
        workerFigure.Add("Chisel").At(-feet).Sprite($"{Tools}#chisel").Order(ToolOrder);
        workerFigure.Add("Mallet").At(new Vector2(0.45f * WorkerHeight, 0.45f * WorkerHeight)).Sprite($"{Tools}#mallet", height: 0.39f * WorkerHeight).Order(ToolOrder).Turned(-50).Sway(30, 0.22f);
        var mover = character.Attach<Movement>();
        character.Attach<BoxUtils>();

        var game = stage.Add("Game").Attach(new MinigamePentagonController
        {
            skeAnimCharacter = figure.Require<RigView>(),
            skeAnimSubCharacter = workerFigure.Require<RigView>(),
            movementCharacter = mover,
            effectSmoke = smoke,
            shakeObjects = [.. zones.Select(zone => zone.Node.Attach(new Shaking { ShakeRadius = 10, TapOn = zone.Node.Find("Mark") }))],
            stone = core,
            diamond = diamond,
            cutZones = zones,
            soundVoice = "Shape-Pentagon",
            shakeTime = 2,
            waitTimeShake = 1.5f,
        });
        return game;
    }

    /// <summary>The corner of the stone at the given radius and count, from its middle.</summary>
    static Vector2 Corner(float radius, int k)
    {
        float angle = float.DegreesToRadians(90 + 72 * k);
        return radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>The piece between corners k and k + 1: its picture, its box, its mark, and the ways a swipe cuts it.</summary>
    static BoxUtils Piece(Node boulder, int k)
    {
        var (outerA, outerB, innerA, innerB) = (Corner(OuterRadius, k), Corner(OuterRadius, k + 1), Corner(InnerRadius, k), Corner(InnerRadius, k + 1));
        Vector2[] corners = [outerA, outerB, innerA, innerB];
        var (low, high) = (Vector2.Min(Vector2.Min(outerA, outerB), Vector2.Min(innerA, innerB)), Vector2.Max(Vector2.Max(outerA, outerB), Vector2.Max(innerA, innerB)));
        // The box reaches a little beyond the piece, over its crack, where a finger that follows the crack goes.
        var size = high - low + new Vector2(2 * ZonePadding);
        var centre = (low + high) / 2;
        var crack = (innerA + innerB) / 2;
        var piece = boulder.Add($"Piece_{k}").Sprite($"{Stone}#piece_{k}").Order(StoneOrder + 1).Box(size.X, size.Y, centre.X, centre.Y);
        piece.Add("Mark").At(crack).Tagged(MinigamePentagonController.MarkTag).Sprite($"{Stone}#mark").Order(MarkOrder).Pulse(0.12f, 1.1f).Circle(MarkReach);
        var outward = Vector2.Normalize(corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner));
        piece.Attach(new StoneFragment
        {
            cutPointStart = Middle + innerA,
            cutPointEnd = Middle + innerB,
            cutPoint = Middle + crack,
            moveDirection = Vector2.Normalize(outward + new Vector2(0, -0.6f)),
            moveSpeed = FallSpeed,
            cutDirection = [.. WaysAlong(innerA, innerB).Concat(WaysAlong(innerB, innerA)).Distinct()],
        });
        return piece.Attach<BoxUtils>();
    }

    /// <summary>The ways that a swipe from one end of a crack toward the other may go, a little to either side included.</summary>
    static IEnumerable<DIRECTION_SHAPES> WaysAlong(Vector2 from, Vector2 to)
    {
        foreach (float turn in (float[])[-Leeway, 0, Leeway])
        {
            var way = Vector2.Transform(to - from, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
            yield return MinigamePentagonController.FindDirection(Vector2.Zero, way);
        }
    }
}
