namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The square's forest game as its scene lays it out: the house with six dark windows, which is the drop zone, the square
/// beside it, and the squares and other shapes that each turn lays out on the forest floor.
/// </summary>
static class SquareGameBuilding
{
    const string Pieces = "shapes/square/pieces", Others = CatchShapesBuilding.Pieces, House = "shapes/square/house";
    const int HouseOrder = 8, CharacterOrder = 10, PieceOrder = 20;
    /// <summary>
    /// How far the hinted square jitters, in world units. The shaker's own 3 is a pixel or two on a phone, where the screen
    /// is some 1150 units high and the square 150 wide, too little for a child to see; 8 is some 5 pixels, a plain shake.
    /// </summary>
    const int HintShake = 8;

    const float CharacterHeight = 300, PieceSize = 150, Ground = -480, HouseX = 560, HouseHeight = 720, FlightSpeed = 900;

    const float HouseScale = HouseHeight / 800;

    static readonly string[] Colours = ["red", "blue", "yellow", "green", "violet", "orange"];
    static readonly string[] OtherPictures = ["circle_red", "triangle", "star", "heart", "circle_blue", "circle_green"];
    static readonly Vector2[] Windows = [new(-106, 416), new(106, 416), new(-106, 266), new(106, 266), new(-106, 116), new(106, 116)];
    static readonly Vector2[] Spots = [new(-520, -380), new(-250, -450), new(20, -380), new(-420, -120), new(-130, -200), new(110, -40), new(-300, 130)];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([PieceGame.WrongSound, "Shape-Square", M3_TouchSelect.FlightSound]);
        var root = stage.Add("Minigame");
        var house = root.Add("House").At(HouseX, Ground);
        house.Add("Picture").Sprite(House, height: HouseHeight).Order(HouseOrder);
        var windows = house.Add("Windows");
        var places = Windows.Select((at, i) => windows.Add($"Window {i + 1}").At(at.X * HouseScale, at.Y * HouseScale)).ToList();
        var zone = house.Add(IPieceReceiver.ZoneName).At(0, 240).Box(380, 480).AsTrigger();

        var character = root.Add("Character").At(-820, Ground);
        var figure = character.Add("Figure").Rig(ShapeRigs.Square, "Square" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        character.Add("Shadow").At(0, 6).Sprite(Sprite.Disc(120)).Tint(Color.Hex("#2b2350")).Faded(0.18f)
            .Scaled(1.6f, 0.3f).Order(CharacterOrder - 1);

        var pieces = root.Add("Pieces");
        var waiting = pieces.Add("Waiting").At(0, -1400);
        var spots = pieces.Add("Spots");
        var game = root.Attach(new M3_MatchSquarePos
        {
            type = "Square",
            Character = character,
            Skeleton = figure.Require<RigView>(),
            DummyBase = waiting,
            AttachmentParent = windows,
            SquarePosList = places,
            ListDummySpawn = [.. Spots.Select((at, i) => spots.Add($"Spot {i + 1}").At(at.X, at.Y))],
        });
        game.SquareList = [.. Colours.Select((colour, i) => Piece(pieces, $"Square_{i}_{colour}", $"{Pieces}#square_{colour}", game, zone, right: true))];
        game.NonSquareList = [.. OtherPictures.Select((picture, i) => Piece(pieces, $"NonSquare_{i}_{picture}", $"{Others}#{picture}", game, zone, right: false))];
        return game;
    }

    static Node Piece(Node pieces, string name, string picture, IPieceReceiver game, Node zone, bool right)
    {
        var piece = pieces.Add(name).At(0, -1400).Tagged(right ? game.RightTag : game.WrongTag)
            .Sprite(picture, PieceSize).Order(PieceOrder).Box(PieceSize, PieceSize);
        piece.Attach(new M3_MoveBack { Speed = FlightSpeed, Active = !right });
        piece.Attach(new M1_DragObject { Controller = game });
        if (!right)
            piece.Attach<M3_TouchSign>();
        piece.Attach(new M3_TouchSelect { Controller = game, Pos = zone });
        piece.Attach<AlphaFade>();
        if (right)
            piece.Attach(new Shaking { ShakeRadius = HintShake });
        return piece;
    }
}
