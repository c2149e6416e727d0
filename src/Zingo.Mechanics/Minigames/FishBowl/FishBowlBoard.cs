namespace Zingo.Mechanics.Minigames;

/// <summary>
/// What a fish's bowl-jumping game stands on, in whatever room the pack sets it: the jumping goldfish with its water
/// trigger and the catch below the view, the stars over the bowls, the power bar with its ends, zones and sliding marker,
/// the lesson's spotlight and hand, and the nine leaps worked out from where the bowls and stars stand.
/// </summary>
public static class FishBowlBoard
{
    public const string Art = "mechanics/fishbowl/";

    /// <summary>What the game and its goldfish are heard saying, for the scene to register.</summary>
    public static readonly string[] Sounds = [FishBowlGame.JumpSound, FishBowlGame.FallSound, FishBowlGame.DropSound,
        FishBowlGame.StarSound, FishBowlGame.SplashSound, FishBowlGame.WinSound, FishBowlRigs.Name, FishBowlRigs.Laugh];

    /// <summary>
    /// The good leap of each level rises <paramref name="heights"/> over its resting place and comes down
    /// <paramref name="across"/> further on (0 for the lesson's, straight up into the same bowl); a weak one falls short of
    /// the bowl's rim and a strong one flies over the next bowl. <paramref name="gravity"/> is the fish's pull in units a second.
    /// </summary>
    public static void SetLeaps(FishBowlGame game, float gravity, IReadOnlyList<float> heights, IReadOnlyList<float> across)
    {
        Vector2 Good(int level)
        {
            var vy = MathF.Sqrt(2 * gravity * heights[level - 1]);
            return new(across[level - 1] / (2 * vy / gravity), vy);
        }
        (game.jumpSuccessForce1, game.jumpSuccessForce2, game.jumpSuccessForce3) = (Good(1), Good(2), Good(3));
        static Vector2 Weak(Vector2 good) => new(MathF.Max(good.X, 600) * 0.35f, good.Y * 0.7f);
        static Vector2 Strong(Vector2 good) => new(MathF.Max(good.X, 900) * 1.35f, good.Y * 1.15f);
        (game.jumpFailForce1, game.jumpFailForce2, game.jumpFailForce3) = (Weak(game.jumpSuccessForce1), Weak(game.jumpSuccessForce2), Weak(game.jumpSuccessForce3));
        (game.jumpOutForce1, game.jumpOutForce2, game.jumpOutForce3) = (Strong(game.jumpSuccessForce1), Strong(game.jumpSuccessForce2), Strong(game.jumpSuccessForce3));
    }

    /// <summary>How tall the cast's bowl is drawn, and its water, a circle round a point above its foot.</summary>
    const float BowlDrawingHeight = 440, WaterMiddle = 178, WaterRadius = 175, WaterTop = 298;

    /// <summary>How far above its foot a bowl <paramref name="height"/> tall holds the fish at rest.</summary>
    public static float RestAbove(float height) => WaterMiddle * height / BowlDrawingHeight - 10;

    /// <summary>
    /// A bowl <paramref name="height"/> tall standing at <paramref name="foot"/>, drawn by <paramref name="rig"/> at
    /// <paramref name="order"/> with its shadow under and the glass's shine over the fish; its water holds the fish on a
    /// floor at its middle (a <typeparamref name="TWater"/>, which tells of landings) between two low walls inside the
    /// glass, and the top of the water splashes.
    /// </summary>
    public static Node AddBowl<TWater>(Node parent, string name, FishBowlGame game, Vector2 foot, float height, float fishRadius,
        Rig rig, string animation, int order, float shadowWidth = 300)
        where TWater : FishBowlWater, new()
    {
        var k = height / BowlDrawingHeight;
        var bowl = parent.Add(name).At(foot);
        bowl.Add("Shadow").At(0, 4).Sprite(Sprite.Disc(100).Tinted(Palette.Ink.WithAlpha(0.16f)), shadowWidth, 26).Order(order - 1);
        bowl.Add("Figure").Rig(rig, animation, height: height, order: order);
        var glass = bowl.Add("Glass");
        glass.Add("Shine").At(-118 * k, 300 * k).Turned(-28).Sprite(Sprite.Disc(100).Tinted(Color.White.WithAlpha(0.32f)), 26 * k, 120 * k)
            .Order(order + 2);
        glass.Add("Shine Small").At(-146 * k, 206 * k).Turned(-12).Sprite(Sprite.Disc(100).Tinted(Color.White.WithAlpha(0.28f)), 14 * k, 36 * k)
            .Order(order + 2);

        var rest = RestAbove(height);
        var floor = bowl.Add("Water").At(0, rest - fishRadius - 20).Box(220 * height / 360, 40).Surface(bounciness: 0, friction: 1);
        floor.Attach(new TWater { controller = game });
        game.boxs.Add(floor.Require<Collider>());
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Low, so that a fish coming down into the bowl clears them, and high enough to stop one sliding out.
            var wall = bowl.Add(side < 0 ? "Left Glass" : "Right Glass").At(side * (WaterRadius * k * 0.78f), rest - 25)
                .Box(30, 80).Surface(bounciness: 0, friction: 1);
            game.boxs.Add(wall.Require<Collider>());
        }
        bowl.Add("Surface").At(0, WaterTop * k - 8).Tagged(FishBowlGame.WaterSurface).Box(WaterRadius * k * 1.7f, 24).AsTrigger();
        return bowl;
    }

    /// <summary>
    /// The goldfish at <paramref name="rest"/>, a body of <paramref name="radius"/> pulled down <paramref name="gravityScale"/>
    /// times, with its water trigger and the figure that <paramref name="addFigure"/> adds to it; the blink's colour; the
    /// spawn points of levels 1 to 3; and, below the view, the catch (a <typeparamref name="TCatch"/>) that puts a fallen
    /// fish back.
    /// </summary>
    public static void AddFish<TCatch>(Stage stage, FishBowlGame game, Vector2 rest, float radius, float gravityScale,
        Func<Node, Node> addFigure, IReadOnlyList<Vector2> spawns)
        where TCatch : FishBowlCatch, new()
    {
        var fish = stage.Add("Fish").At(rest).Tagged(FishBowlGame.PlayerTag)
            .Circle(radius).Surface(bounciness: 0, friction: 1).Body(gravityScale: gravityScale, frozen: Frozen.Turning);
        var figure = addFigure(fish);
        var trigger = fish.Add("WaterTrigger").Box(60, 60).AsTrigger();
        (game.fishGo, game.rigidBodyFish) = (fish, fish.Require<Body>());
        game.skeAnimFish = game.meshRendererFish = figure.Require<RigView>();
        game.waterEffectTrigger = trigger.Attach<ObjectTrigger2D>();
        game.colorCacher = stage.Add("ColorCacher").Sprite((Sprite?)null, height: 1).Require<SpriteView>();

        game.spawnPoint1 = stage.Add("SpawnPoint1").At(spawns[0]);
        game.spawnPoint2 = stage.Add("SpawnPoint2").At(spawns[1]);
        game.spawnPoint3 = stage.Add("SpawnPoint3").At(spawns[2]);
        stage.Add("DisableArea").At(0, -Screen.Height / 2f - 300).Box(20000, 300).AsTrigger()
            .Attach(new TCatch { controller = game });
    }

    /// <summary>
    /// The stars at <paramref name="places"/>, each a <typeparamref name="TStar"/> <paramref name="size"/> across, glowing and
    /// bobbing at <paramref name="order"/>, with a burst where it is taken; the game counts them.
    /// </summary>
    public static IReadOnlyList<TStar> AddStars<TStar>(Stage stage, FishBowlGame game, IReadOnlyList<Vector2> places, float size, int order)
        where TStar : FishBowlStar, new()
    {
        var stars = new List<TStar>();
        foreach (var (index, place) in places.Index())
        {
            var taken = stage.Add($"Star {index + 1} Taken").At(place).Burst(Effect.Stars).Inactive();
            var star = stage.Add($"Star {index + 1}").At(place).Box(size * 1.1f, size * 1.1f).AsTrigger();
            star.Add("Glow").Sprite("kit/effects/glow", size * 2.2f).Order(order - 1).Pulse(0.08f, 1.2f);
            star.Add("Picture").Sprite("kit/effects/star", size).Order(order).Bob(12, 1.6f + index * 0.2f);
            stars.Add(star.Attach(new TStar { controller = game, Effect = taken }));
        }
        game.numStarOnScreen = stars.Count;
        return stars;
    }

    /// <summary>
    /// The power bar at <paramref name="at"/>, <paramref name="width"/> wide and <paramref name="ends"/> in from each end to
    /// its marker's turns, with the zones of levels 1 to 3 as shares of the way between the ends, and the sliding fish.
    /// </summary>
    public static Node AddBar(Stage stage, FishBowlGame game, Vector2 at, float width, float ends, float height,
        IReadOnlyList<(float From, float To)> zones, int order)
    {
        var bar = stage.Add("PowerBar").At(at);
        bar.Add("Frame").Sprite(Art + "bar", width: width).Order(order);
        var (left, right) = (-width / 2 + ends, width / 2 - ends);
        game.start = bar.Add("Start").At(left, 0);
        game.end = bar.Add("End").At(right, 0);
        Node[] starts = new Node[3], stops = new Node[3], areas = new Node[3];
        foreach (var (index, (from, to)) in zones.Index())
        {
            var (x0, x1) = (left + from * (right - left), left + to * (right - left));
            starts[index] = bar.Add($"AcceptStart{index + 1}").At(x0, 0);
            stops[index] = bar.Add($"AcceptEnd{index + 1}").At(x1, 0);
            areas[index] = bar.Add($"Zone {index + 1}").At((x0 + x1) / 2, 4).Sprite(Art + "zone", x1 - x0, height).Order(order + 1);
        }
        (game.acceptStartPos1, game.acceptStartPos2, game.acceptStartPos3) = (starts[0], starts[1], starts[2]);
        (game.acceptEndPos1, game.acceptEndPos2, game.acceptEndPos3) = (stops[0], stops[1], stops[2]);
        (game.yellowArea1, game.yellowArea2, game.yellowArea3) = (areas[0], areas[1], areas[2]);
        game.go = bar.Add("Marker").At(left, 8).Sprite("cast/fish", height: height * 96 / 74).Order(order + 2);
        return bar;
    }

    /// <summary>
    /// Lays the whole board on a pack's seat or sideboard as <paramref name="layout"/> places it: the leaps, three bowls of
    /// <paramref name="bowlRig"/> on the seat's top with the middle one at the screen's middle, the goldfish resting in the
    /// first, the stars over the bowls at the good leaps' heights, the power bar below and the lesson. The bowls stand two
    /// over <paramref name="seatOrder"/> and the fish three over it. Answers the stars, for the pack to dress.
    /// </summary>
    public static IReadOnlyList<TStar> Lay<TWater, TCatch, TStar>(Stage stage, FishBowlGame game, FishBowlLayout layout, Rig bowlRig,
        string bowlAnimation, int seatOrder, int barOrder, int starOrder)
        where TWater : FishBowlWater, new()
        where TCatch : FishBowlCatch, new()
        where TStar : FishBowlStar, new()
    {
        var (spacing, heights) = (layout.BowlSpacing, layout.Heights);
        SetLeaps(game, Body.Gravity * FishBowlLayout.FishGravity, heights, [0, spacing, spacing]);
        for (var bowl = 1; bowl <= 3; bowl++)
        {
            AddBowl<TWater>(stage, $"Bowl {bowl}", game, new((bowl - 2) * spacing, layout.SeatTop), layout.BowlHeight, layout.FishRadius,
                bowlRig, bowlAnimation, seatOrder + 2, layout.ShadowWidth);
        }
        var rest = layout.Rest;
        AddFish<TCatch>(stage, game, rest(1), layout.FishRadius, FishBowlLayout.FishGravity,
            fish => fish.Add("Figure").Scaled(-1, 1)
                .Rig(FishBowlRigs.Fish, nameof(FishBowlAnims.Fish_Idle), height: layout.FishHeight, order: seatOrder + 3, centered: true)
                .CuedSounds(),
            [rest(1) + new Vector2(0, 200), rest(1) + new Vector2(0, 200), rest(2) + new Vector2(0, 200)]);
        var stars = AddStars<TStar>(stage, game,
            [rest(1) + new Vector2(0, heights[0]), (rest(1) + rest(2)) / 2 + new Vector2(0, heights[1]),
                (rest(2) + rest(3)) / 2 + new Vector2(0, heights[2])], layout.StarSize, starOrder);
        AddBar(stage, game, new(0, layout.SeatTop - layout.BarDrop), layout.BarWidth, layout.BarEnds, layout.BarHeight, layout.Zones, barOrder);
        AddLesson(stage, game, span: layout.BarWidth);
        return stars;
    }

    // How much wider than the bar the lesson's oval of light is, how tall, and how far above the bar's middle it stands, so
    // that the sliding fish and the hand's tap on it are lit too.
    const float LitBeyond = 360, LitHeight = 330, LitAbove = 10;

    /// <summary>
    /// The lesson's light spotlight, which leaves the room warm behind it, and the tapping hand. The light falls on the first
    /// zone; given the bar's <paramref name="span"/>, it is an oval over the whole bar instead, so that the bar stands bright
    /// from end to end, its zone and sliding fish in it, and only the room about it is dimmed.
    /// </summary>
    public static void AddLesson(Stage stage, FishBowlGame game, float diameter = 520, float? span = null)
    {
        stage.Spotlight(out var spotlight, diameter: diameter, dim: GuideBuilding.LightDim);
        spotlight.StartsOpen = false;
        var zone = game.yellowArea1;
        var bar = zone.Parent!.Position;
        if (span is { } width)
        {
            spotlight.mask.Position = new Vector3(bar.X, bar.Y + LitAbove, 0);
            spotlight.mask.LocalScale = new Vector3((width + LitBeyond) / diameter, LitHeight / diameter, 1);
        }
        else
            spotlight.mask.Position = new Vector3(zone.Position.X, bar.Y, 0);
        (game.tutorialPanel, game.mask, game.blackScreen) = (spotlight.Node, spotlight.mask, spotlight.blackScreen);
        stage.TappingHand(out game.hand);
    }
}

/// <summary>
/// Where a bowl game's pieces stand on a pack's seat or sideboard, whose top is at <see cref="SeatTop"/>, and how large:
/// the bowls <see cref="BowlSpacing"/> apart, the goldfish and its body, the stars, how high over its resting place each
/// level's good leap rises (<see cref="Heights"/>, which places the stars), and the power bar <see cref="BarDrop"/> below
/// the seat's top with each level's zone as a share of its way.
/// </summary>
public sealed record FishBowlLayout(float SeatTop, float BowlSpacing, float BowlHeight, float FishHeight, float FishRadius, float StarSize,
    IReadOnlyList<float> Heights, float BarWidth, float BarEnds, float BarHeight, float BarDrop, IReadOnlyList<(float From, float To)> Zones)
{
    /// <summary>How strongly the fish is pulled down, times the world's pull.</summary>
    public const float FishGravity = 980;

    /// <summary>How wide the shadow under each bowl is.</summary>
    public float ShadowWidth { get; init; } = 300;

    /// <summary>Where the fish rests in the water of a bowl, 1 to 3.</summary>
    public Vector2 Rest(int bowl) => new((bowl - 2) * BowlSpacing, SeatTop + FishBowlBoard.RestAbove(BowlHeight));
}
