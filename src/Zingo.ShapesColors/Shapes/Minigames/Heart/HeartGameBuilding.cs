namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The heart's meadow game as its scene lays it out: the pump with its handle and nozzle, the heart beside it, balloons
/// of five shapes floating at five spots, and the places in the sky where the pumped hearts go.
/// </summary>
static class HeartGameBuilding
{
    const string Balloons = "shapes/heart/balloons", Pump = "shapes/heart/pump";
    const int PumpOrder = 8, CharacterOrder = 10, BalloonOrder = 20;
    // A heart flies to the pump from the farthest spot in about a second, and from the pump to its place in the sky in
    // half of one, so that a child who chose it waits only while it swells.
    const float CharacterHeight = 300, Ground = -470, PumpX = 330, BalloonScale = 0.7f, FlightSpeed = 900, RiseSpeed = 1200;

    // A balloon is touched a fingertip round its picture, yet not where its neighbour's box begins.
    const float TouchSize = 280;

    static readonly string[] Hearts = ["red", "pink", "violet", "orange", "blue"];
    static readonly string[] Others = ["circle", "star", "square", "triangle", "circle_violet"];
    static readonly Vector2[] Spots = [new(-880, -40), new(-620, 180), new(-360, -120), new(-760, -330), new(-420, 300)];
    static readonly Vector2[] Sky = [new(360, 220), new(560, 300), new(760, 200), new(940, 290), new(170, 320)];
    static readonly Vector2[] Bunch = [new(60, 120), new(180, 180), new(300, 120), new(120, 260), new(240, 270)];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([PieceGame.WrongSound, "Shape-Heart", M3_TouchSelect.FlightSound, M6_PumpController.DoneSound]);
        var root = stage.Add("Minigame");
        var pump = root.Add("Pump").At(PumpX, Ground);
        pump.Add("Body").Sprite($"{Pump}#body").Order(PumpOrder);
        var handle = pump.Add("Handle").At(0, 300).Sprite($"{Pump}#handle").Order(PumpOrder - 1);
        var nozzle = pump.Add("Nozzle").At(144, 346);
        var zone = pump.Add(IPieceReceiver.ZoneName).At(40, 260).Box(300, 420).AsTrigger();

        var character = root.Add("Character").At(PumpX - 250, Ground);
        var figure = character.Add("Figure").Rig(ShapeRigs.Heart, "Heart" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        character.Add("Shadow").At(0, 6).Sprite(Sprite.Disc(120)).Tint(Color.Hex("#2b2350")).Faded(0.18f)
            .Scaled(1.6f, 0.3f).Order(CharacterOrder - 1);
        var pumping = character.Attach(new M6_PumpAction { Skeleton = figure.Require<RigView>(), Handle = handle });

        var parking = root.Add("Parking").At(0, -1600);
        var game = root.Attach(new M6_PumpController
        {
            type = "Heart",
            Character = character,
            Skeleton = pumping.Skeleton,
            MainChar = pumping,
            baseSpawn = parking,
            AttachmentParent = nozzle,
            Robe = new("String", node => node.Sprite($"{Balloons}#string")),
            DummySpawns = [.. Spots.Select((at, i) => root.Add($"Spot {i + 1}").At(at.X, at.Y))],
            DummyFlyBaloon = [.. Sky.Select((at, i) => root.Add($"Sky {i + 1}").At(at.X, at.Y))],
            DummyBaloons = [.. Bunch.Select((at, i) => root.Add($"Bunch {i + 1}").At(PumpX - 250 + at.X - 180, Ground + CharacterHeight + at.Y))],
        });
        game.HeartObject = [.. Hearts.Select((colour, i) => Balloon(root, $"Heart_{i}_{colour}", $"heart_{colour}", game, zone, right: true))];
        game.NonHeartObject = [.. Others.Select((other, i) => Balloon(root, $"NonHeart_{i}_{other}", $"other_{other}", game, zone, right: false))];
        return game;
    }

    static Node Balloon(Node root, string name, string picture, IPieceReceiver game, Node zone, bool right)
    {
        var balloon = root.Add(name).At(0, -1600).Scaled(BalloonScale).Tagged(right ? game.RightTag : game.WrongTag);
        balloon.Add("Picture").Sprite($"{Balloons}#{picture}").Order(BalloonOrder).Bob(12, 2 + 0.1f * name.Length);
        balloon.Box(TouchSize, TouchSize, y: 96);
        balloon.Attach(new M3_MoveBack { Speed = right ? RiseSpeed : FlightSpeed, Active = !right });
        balloon.Attach(new M1_DragObject { Controller = game });
        if (right)
        {
            balloon.Attach(new Shaking { ShakeRadius = 8 });
            balloon.Attach(new M6_ScaleObject { minScale = BalloonScale, maxScale = BalloonScale * 2 });
        }
        else
        {
            balloon.Attach<M3_TouchSign>();
        }
        balloon.Attach(new M3_TouchSelect { Controller = game, Pos = zone });
        return balloon;
    }
}
