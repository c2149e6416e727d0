/*
 * Builds the night picnic and wires it to its controller. BuildGame places the blanket and the
 * crescent, attaches the controller with its slots and target boxes, then fills its fruit list.
 * From there the controller deals fruits into slots, and each ItemFruit reports a drag or tap back
 * to it.
 */
using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The crescent's picnic under the night sky: seven fruits lie in their places on a blanket, the crescent sits beside it,
/// and each set of fruits slides in from below the blanket.
/// </summary>
sealed class CrescentMinigameScene() : ShapeMinigameScene(ShapeButtons.Of(SHAPE_TYPE.Crecent))
{
    const int BlanketOrder = 6, CharacterOrder = 10, FruitOrder = 20;
    const float FruitSize = 200, CharacterHeight = 380, Ground = -470;

    /// <summary>
    /// Seven fruits for seven slots, so each deal shows them all and always holds three crescents
    /// to eat. With fewer slots the random draw could leave crescents out.
    /// </summary>
    static readonly (string Picture, SHAPE_TYPE_SHAPES Shape)[] Fruits =
    [
        ("banana", SHAPE_TYPE_SHAPES.CRESCENT), ("croissant", SHAPE_TYPE_SHAPES.CRESCENT), ("banana", SHAPE_TYPE_SHAPES.CRESCENT),
        ("cookie", SHAPE_TYPE_SHAPES.CIRCLE), ("cheese-wedge", SHAPE_TYPE_SHAPES.TRIANGLE), ("strawberry", SHAPE_TYPE_SHAPES.HEART),
        ("egg", SHAPE_TYPE_SHAPES.OVAL),
    ];

    static readonly Vector2[] Slots = [new(-820, -250), new(-560, -200), new(-300, -250), new(-40, -210), new(-700, -440), new(-430, -430), new(-160, -440)];


    protected override IEnumerable<string> Sounds =>
        ["Chew", "Eat-Yummy-B", "Melody-Swells"];

    protected override void Setting(Stage stage) => stage.Meadow(time: Daytime.Night);

    protected override ShapeSceneMinigame BuildGame(Stage stage)
    {
        stage.Add("Blanket").At(-430, -330).Sprite(Scenery("rug"), width: 1100).Order(BlanketOrder);
        var character = stage.Add("Character").At(520, Ground);
        var figure = character.Add("Figure").Rig(ShapeRigs.Crescent, "Crescent" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        // Raised by half its height, 190, so that it spans the figure from the ground up. A
        // dragged fruit counts as offered once its own box overlaps this one, and a tap here plays
        // the voice.
        var box = character.Add("Box").At(0, CharacterHeight / 2).Box(CharacterHeight * 0.8f, CharacterHeight);
        var game = stage.Add("Game").Attach(new MinigameCrescentController
        {
            skeAnimCharacter = figure.Require<RigView>(),
            soundVoice = "Eat-Yummy-B",
            characterBox = box.Require<HitBox>(),
            eatPoint = character.Add("Mouth").At(-40, CharacterHeight * 0.55f),
            initPoint = stage.Add("Below").At(0, -1000),
            slots = [.. Slots.Select((at, i) => stage.Add($"Slot {i + 1}").At(at.X, at.Y))],
        });
        box.Attach<TapController>().onClick += game.PlayVoice;
        var fruits = stage.Add("Fruits");
        // The index keeps the two bananas' names distinct. The list must be filled before the
        // controller deals, or the slots stay bare.
        game.fruits = [.. Fruits.Select((fruit, i) => Fruit(fruits, $"Fruit_{i}_{fruit.Picture}", fruit.Picture, fruit.Shape))];
        return game;
    }

    static ItemFruit Fruit(Node fruits, string name, string picture, SHAPE_TYPE_SHAPES shape)
    {
        // Stays hidden until a deal puts it in a slot and switches it on.
        var node = fruits.Add(name).Inactive();
        // The name's length varies the sway: "Fruit_0_banana" has 14 letters, giving 2.4, and
        // "Fruit_1_croissant" has 17, giving 2.2.
        node.Add("Picture").Sprite($"stock/{picture}", FruitSize).Order(FruitOrder).Sway(5, 2 + 0.1f * (name.Length % 5));
        node.Box(FruitSize, FruitSize);
        var shaker = node.Attach(new Shaking { ShakeRadius = 8 });
        return node.Attach(new ItemFruit { shape = shape, animShake = shaker, box2D = node.Require<HitBox>() });
    }

    static Sprite Scenery(string name) => Sprite.Named($"{Props.Folder}/{name}");
}
