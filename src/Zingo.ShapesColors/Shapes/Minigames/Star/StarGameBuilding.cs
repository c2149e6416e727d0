/*
 * Assembles the whole night scene under one root node and returns the game component attached to
 * it. Build makes the sky, bucket and star figure first, because the game is handed those nodes,
 * and only then the pieces, which need the finished game as their controller and the bucket's zone
 * as their target. The hedgehog shares the hill but has no link to the game.
 */
using Zingo.Mechanics.Effects;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The star's night game as its scene lays it out: a hill where five stars fell among other shapes, the bucket that is
/// the drop zone, the star beside it, the empty places in the sky, and a hedgehog that ambles over the hill.
/// </summary>
static class StarGameBuilding
{
    const string Pieces = "shapes/star/pieces", Others = CatchShapesBuilding.Pieces, Bucket = "shapes/star/bucket";
    /// <summary>
    /// Drawing order puts a piece (20) between the bucket's back (9) and front (25), so a star laid
    /// in the bucket looks as if it were inside.
    /// </summary>
    const int HillOrder = 4, BucketBackOrder = 9, CharacterOrder = 10, PieceOrder = 20, BucketFrontOrder = 25, SkyOrder = 3;
    const float CharacterHeight = 280, PieceSize = 140, BucketX = 560, BucketY = -420, FlightSpeed = 900;

    static readonly string[] Stars = ["yellow", "gold", "lemon", "peach", "cream"];
    static readonly string[] OtherPictures = ["circle_red", "square", "triangle", "heart"];
    /// <summary>
    /// One spot for each piece: five stars and four other shapes use up all nine, so a further
    /// piece needs a further spot.
    /// </summary>
    static readonly Vector2[] Spots =
        [new(-860, -450), new(-600, -330), new(-360, -470), new(-120, -350), new(140, -460), new(-760, -250), new(-470, -260), new(-220, -250), new(60, -280)];
    /// <summary>
    /// One place for each entry of Stars; the game uses the same number to pick the place and the
    /// lit star.
    /// </summary>
    static readonly Vector2[] Sky = [new(-700, 300), new(-320, 420), new(60, 320), new(420, 440), new(780, 300)];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([PieceGame.WrongSound, "Shape-Star", M3_TouchSelect.FlightSound, "Giggle-Cute-B"]);
        var root = stage.Add("Minigame");
        root.Add("Hill").At(0, -560).Sprite("shapes/star/hill").Order(HillOrder);
        var sky = root.Add("Sky");
        var places = Sky.Select((at, i) => sky.Add($"Place {i + 1}").At(at.X, at.Y)).ToList();
        foreach (var place in places)
            place.Add("Outline").Sprite($"{Pieces}#place", PieceSize).Order(SkyOrder).Sway(6, 3);
        var lit = sky.Add("Lit");

        var bucket = root.Add("Bucket").At(BucketX, BucketY);
        // Plain and Greeting are two whole buckets at one spot; the game shows the first at the
        // start and swaps to the second at the end.
        var plain = bucket.Add("Plain");
        plain.Add("Back").Sprite($"{Bucket}#back").Order(BucketBackOrder);
        plain.Add("Front").Sprite($"{Bucket}#front").Order(BucketFrontOrder);
        var greeting = bucket.Add("Greeting");
        greeting.Add("Back").Sprite($"{Bucket}#back").Order(BucketBackOrder);
        greeting.Add("Front").Sprite($"{Bucket}#front_happy").Order(BucketFrontOrder).Bob(8, 1.2f);
        // A matched star is moved here, 150 above the bucket's origin, which is (560, -270) in the
        // root's frame.
        var inside = bucket.Add("Inside").At(0, 150);
        var zone = bucket.Add(IPieceReceiver.ZoneName).At(0, 120).Box(300, 300).AsTrigger();

        var character = root.Add("Character").At(BucketX + 300, BucketY - 60);
        var figure = character.Add("Figure").Rig(ShapeRigs.Star, "Star" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        AddHedgehog(root);

        // The number of templates in StarPosList is also the number of matches that ends the game,
        // here five. Each lit star is drawn one order above its outline and gets its own sway
        // value, from 2 to 3.2, so that the five differ.
        var game = root.Attach(new M4_MatchStarPos
        {
            type = "Star",
            Character = character,
            Skeleton = figure.Require<RigView>(),
            BaseDummy = inside,
            AttachmentParent = lit,
            bucket = plain,
            bucketGreating = greeting,
            DummyList = places,
            StarPosList = [.. Stars.Select((_, i) => new Template($"Lit star {i + 1}", star => star.Sprite($"{Pieces}#sky_star", PieceSize * 1.2f).Order(SkyOrder + 1).Sway(8, 2 + 0.3f * i)))],
        });
        // The game looks the shaker up by this node name, both for its hints and for the hand's
        // move.
        root.Add(M5_ShakeTut.ObjectName).Attach(new M5_ShakeTut { Tag = game.RightTag });
        // The copy keeps the shuffle from reordering the static array; one running index through
        // both loops gives each piece a spot of its own.
        var spots = Spots.ToList();
        Rand.Shuffle(spots);
        int spot = 0;
        foreach (var (i, colour) in Stars.Index())
            Piece(root, $"Star_{i}_{colour}", $"{Pieces}#star_{colour}", spots[spot++], game, zone, right: true);
        foreach (var (i, picture) in OtherPictures.Index())
            Piece(root, $"NonStar_{i}_{picture}", $"{Others}#{picture}", spots[spot++], game, zone, right: false);
        return game;
    }

    /// <summary>
    /// Pieces must be direct children of the root, since the game searches only its own node's
    /// children for a star to point at.
    /// </summary>
    static void Piece(Node root, string name, string picture, Vector2 at, IPieceReceiver game, Node zone, bool right)
    {
        var piece = root.Add(name).At(at.X, at.Y).Tagged(right ? game.RightTag : game.WrongTag);
        piece.Add("Picture").Sprite(picture, PieceSize).Order(PieceOrder);
        piece.Box(PieceSize, PieceSize);
        piece.Attach(new M3_MoveBack { Speed = FlightSpeed, Active = !right });
        piece.Attach(new M1_DragObject { Controller = game });
        if (right)
            piece.Attach(new PickupObject { maxScale = 1.35f, minScale = 1, shrinkSpeed = 6, layer = PieceOrder });
        else
            piece.Attach<M3_TouchSign>();
        piece.Attach(new M3_TouchSelect { Controller = game, Pos = zone });
    }

    /// <summary>The hedgehog that ambles between three points of the hill and jumps when tapped.</summary>
    static void AddHedgehog(Node root)
    {
        var way = root.Add("Way");
        // The tag and the trigger box are what make the hedgehog choose a new goal. Its own box is
        // 170 wide and these are 40, so it turns about 105 before a point's centre: heading for
        // -900, at about -795.
        var points = new[] { new Vector2(-900, -150), new Vector2(-300, -140), new Vector2(250, -170) }
            .Select((at, i) => way.Add($"Point {i + 1}").At(at.X, at.Y).Tagged(M4_MoveRandom.TargetTag).Box(40, 40).AsTrigger()).ToList();
        var hedgehog = root.Add("Hedgehog").At(-600, -145);
        var figure = hedgehog.Add("Figure").Rig(ShapeRigs.Hedgehog, M4_MoveRandom.Walking, 170, HillOrder + 1);
        hedgehog.Box(170, 140, y: 70);
        hedgehog.Attach(new M4_MoveRandom { Skeleton = figure.Require<RigView>(), ListTargetPos = points, Speed = 90, tapSfx = "Giggle-Cute-B" });
    }
}
