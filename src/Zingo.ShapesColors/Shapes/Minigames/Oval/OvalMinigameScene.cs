/*
 * Assembles the oval's minigame as a node tree and hands its parts to a MinigameOvalController,
 * which then runs the play. BuildGame lays the straw and the oval, stacks the eggs row by row, and
 * rings the world with trigger boxes. The controller's lists link the two: its hint reads the rows
 * in order, its count starts from the flat egg list, and its bounds switch off eggs that touch
 * them.
 */
using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The oval's farmyard: a heap of fifteen eggs in five layers on the straw by the hen house, the oval napping on its side
/// beside it, and the edges beyond the screen that take the thrown eggs away.
/// </summary>
sealed class OvalMinigameScene() : ShapeMinigameScene(ShapeButtons.Of(SHAPE_TYPE.Oval))
{
    const int StrawOrder = 6, CharacterOrder = 8, EggOrder = 20, LayerStep = 2;
    /// <summary>How far beyond its picture a tap still takes an egg: a fingertip in all, half of it on each side.</summary>
    const float Fingertip = 70;

    /// <summary>
    /// An egg flies about 200 units a frame, so a 1400-thick edge cannot be jumped over between two
    /// frames.
    /// </summary>
    const float EggSize = 150, CharacterHeight = 320, Ground = -470, HeapX = -250, EdgeDistance = 2600, EdgeThickness = 1400;

    static readonly string[] Colours = ["cream", "pink", "sky", "mint", "sun"];


    protected override IEnumerable<string> Sounds => [ItemOval.ThrowSound, "Shape-Oval"];

    protected override void Setting(Stage stage) => stage.Farm();

    protected override ShapeSceneMinigame BuildGame(Stage stage)
    {
        stage.Add("Straw").At(HeapX, Ground + 30).Sprite(Sprite.Named($"{Props.Folder}/haystack"), width: 900).Order(StrawOrder).Scaled(1, 0.45f);
        var character = stage.Add("Character").At(480, Ground + 70);
        // Lying at -90 cancels the controller's closing turn of the parent to 90, which leaves the
        // figure upright.
        var figure = character.Add("Figure").Rig(ShapeRigs.Oval, "Oval" + ShapeRigs.Idle, CharacterHeight, CharacterOrder).Turned(-90);
        var box = character.Add("Box").At(0, CharacterHeight / 2).Box(CharacterHeight * 0.7f, CharacterHeight);
        var game = stage.Add("Game").Attach(new MinigameOvalController
        {
            skeAnimCharacter = figure.Require<RigView>(),
            soundVoice = "Shape-Oval",
            objectCharacter = character,
            characterBox = box.Require<HitBox>(),
            waitTimeShake = 1.5f,
        });
        // Taps reach this only after the last egg, because SetUp disables the box and Finish
        // enables it.
        box.Attach<TapController>().onClick += game.PlayVoice;
        game.audioController = character.GetOrAttach<AudioController>();

        var heap = stage.Add("Eggs");
        // Rows go in from the top down, since the hint takes the first row that still has eggs.
        for (int layer = 1; layer <= 5; layer++)
        {
            var row = new List<ItemOval>();
            // Row 2 has half = 0.5, so its eggs sit at x -325 and -175, centred on HeapX.
            float y = Ground + 90 + (5 - layer) * 115, half = (layer - 1) / 2f;
            for (int i = 0; i < layer; i++)
                row.Add(Egg(heap, $"Egg_{layer}_{i + 1}", Colours[(layer + i) % Colours.Length], HeapX + (i - half) * 150, y,
                    EggOrder + (5 - layer) * LayerStep));
            game.itemsLayers.Add(row);
        }
        game.eggs = [.. game.itemsLayers.SelectMany(row => row)];
        var edges = stage.Add("Edges");
        game.bounds =
        [
            Edge(edges, "Left", -EdgeDistance, 0, EdgeThickness, 2 * EdgeDistance), Edge(edges, "Right", EdgeDistance, 0, EdgeThickness, 2 * EdgeDistance),
            Edge(edges, "Top", 0, EdgeDistance, 2 * EdgeDistance, EdgeThickness), Edge(edges, "Bottom", 0, -EdgeDistance, 2 * EdgeDistance, EdgeThickness),
        ];
        return game;
    }

    static ItemOval Egg(Node heap, string name, string colour, float x, float y, int order)
    {
        // HideItem ignores colliders whose node lacks this tag.
        var egg = heap.Add(name).At(x, y).Tagged(ItemOval.TargetTag);
        egg.Add("Picture").Sprite($"shapes/oval/eggs#egg_{colour}", height: EggSize).Order(order).Turned(Rand.Range(-12f, 12f));
        egg.Box(EggSize * 0.8f + Fingertip, EggSize + Fingertip);
        // The egg keeps its shaker so that a throw can stop the shaking.
        var shaker = egg.Attach(new Shaking { ShakeRadius = 8 });
        return egg.Attach(new ItemOval { animShake = shaker });
    }

    static ObjectTrigger2D Edge(Node edges, string name, float x, float y, float width, float height) =>
        edges.Add(name).At(x, y).Box(width, height).AsTrigger().Attach<ObjectTrigger2D>();
}
