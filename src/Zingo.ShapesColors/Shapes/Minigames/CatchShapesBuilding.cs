namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The circle's beach game as its scene lays it out: the circle with its basket, the sky that drops the shapes, and the
/// hand that shows an idle child the basket carried under a falling circle.
/// </summary>
static class CatchShapesBuilding
{
    public const string Pieces = "shapes/circle/pieces";

    const int CharacterOrder = 10, BasketBackOrder = 11, BasketFrontOrder = 13, FallingOrder = 20;
    const float CharacterHeight = 300, ShapeSize = 120;

    /// <summary>
    /// Where the circle stands: on the sand, with the whole of its basket above the screen's bottom edge on the wide and
    /// the narrow screens as on the squarer one.
    /// </summary>
    static float Ground => Math.Max(-540, -Screen.Height / 2f + 116);

    /// <summary>Where the shapes start falling: just above the screen's top, so that a child sees each one from its start.</summary>
    static float DropHeight => Screen.Height / 2f + ShapeSize;
    static readonly string[] Colours = ["red", "blue", "yellow", "green"];
    static readonly string[] Others = ["square", "triangle", "star", "heart"];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([M1_CatchShapes.CatchSound, .. M1_CatchShapes.WrongSounds]);
        var root = stage.Add("Minigame");
        var character = root.Add("Character").At(0, Ground);
        character.Add("Figure").Rig(ShapeRigs.Circle, M1_CatchShapes.Type + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        character.Add("Shadow").At(0, 6).Sprite(Sprite.Disc(120)).Tint(Color.Hex("#2b2350")).Faded(0.18f)
            .Scaled(2.2f, 0.35f).Order(CharacterOrder - 1);
        var basket = character.Add("Basket").At(0, 70).Scaled(0.85f);
        basket.Add("Back").Sprite($"{Pieces}#basket_back").Order(BasketBackOrder);
        basket.Add("Front").Sprite($"{Pieces}#basket_front").Order(BasketFrontOrder);
        var places = basket.Add("Places");
        for (int i = 0; i < 10; i++)
            places.Add($"Place {i + 1}").At(i < 6 ? -125 + 50 * i : -75 + 50 * (i - 6), i < 6 ? 42 : 80);

        var game = root.Attach(new M1_CatchShapes
        {
            Character = character,
            MouthOffset = new(0, 110),
            DummyLineList = [.. places.Children],
            minTime = 1.2f,
            maxTime = 2f,
            // Four in five of the shapes are circles: a child of four who misses one soon sees the next.
            Percentage = [0.8f, 0.2f],
            PrefabListCircle = [.. Colours.Select((colour, i) => Piece($"Circle_{i}_{colour}", $"circle_{colour}", M1_CatchShapes.CircleTag))],
            PrefabListNonCircle = [.. Others.Select(other => Piece($"Other_{other}", other, M1_CatchShapes.OtherTag))],
        });
        game.Hand = root.IdleHand(M1_CatchShapes.HintSeconds, () => game.NextMove);
        // A circle falls for some three seconds: the hand carries the basket as soon as it shows.
        game.Hand.DragsAtOnce = true;
        var drops = root.Add("Drops");
        game.ListDropDummy = [.. Enumerable.Range(0, 6).Select(i => drops.Add($"Drop {i + 1}").At(-700 + 280 * i, DropHeight))];
        return game;
    }

    static Template Piece(string name, string picture, string tag) =>
        new(name, piece => piece.Tagged(tag).Sprite($"{Pieces}#{picture}", ShapeSize).Order(FallingOrder));
}
