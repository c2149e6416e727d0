namespace Zingo.Numbers.Old;

/// <summary>
/// The digits' own fair: big tops, a wheel of numbered cars that turns slowly, a carousel, stalls with their keepers,
/// bunting, balloons and visitors, over a fairground strewn with confetti. The menu sees it at noon with its stalls; each
/// digit has a corner of its own (<see cref="Rooms"/>), laid out by the same builder from a row of data.
/// </summary>
static class DigitFair
{
    public const string Folder = "old/world";

    const float Horizon = -110, Beyond = 1700, SkyTop = 900;

    /// <summary>A sky, from its top down to the horizon, and the ground's colour.</summary>
    public sealed record Sky(string Top, string Middle, string Low, string Ground, string Hills, bool Night = false);

    public static readonly Sky Noon = new("#4fb8f0", "#8fd6fb", "#fff0c8", "#9edb7a", "#c9e8d8");

    /// <summary>Each digit's sky, 0 to 9.</summary>
    public static readonly IReadOnlyList<Sky> Skies =
    [
        Noon,
        new("#2b2f6e", "#4b4d9a", "#8d7fd0", "#6a9e78", "#5b5f9e", Night: true),
        new("#5cc4f7", "#a6e3ff", "#e6fbff", "#97dc86", "#b8e6f0"),
        new("#3fa8e8", "#8fd6fb", "#fff3d6", "#f0d9a0", "#bfe2ee"),
        new("#ff9d6e", "#ffc48a", "#ffe6b0", "#a8cf76", "#f4c6a8"),
        new("#62c6f2", "#b2ecff", "#f4ffe0", "#8fd870", "#c6ecc4"),
        new("#8b6cff", "#bfa8ff", "#ffd6e8", "#a6e58a", "#d9cdfb"),
        new("#1c98d4", "#5cc4f7", "#c9f1ff", "#8bd2a0", "#9fd8ea"),
        new("#f59c4a", "#ffc98a", "#ffefc2", "#b4d47a", "#f0cfa0"),
        new("#3a2f7a", "#6a4fb0", "#e08ab8", "#7fae7a", "#7c6ab8", Night: true),
    ];

    /// <summary>What stands at a place of the fair.</summary>
    public enum Attraction { Wheel, Tent, Carousel, Stall, WaresStall, Bunting, Lights, AirBalloon, Visitor }

    /// <summary>Which side of the screen a place is measured from: its edge, or the middle.</summary>
    public enum Side { Left, Middle, Right }

    /// <summary>
    /// One place of the fair: what stands there, how far in from its side, how high over the horizon and at what size.
    /// A stall's <paramref name="Wares"/> are the pictures on its counter and its <paramref name="Who"/> the keeper behind
    /// it; a visitor is <paramref name="Who"/> itself, with balloons in hand where it has <paramref name="Wares"/>.
    /// </summary>
    public sealed record Spot(Attraction What, Side From, float Inset, float Y = 0, float Scale = 1,
        Rig? Who = null, string[]? Wares = null, bool Mirrored = false);

    /// <summary>A corner of the fair: its sky and its places.</summary>
    public sealed record Room(Sky Sky, IReadOnlyList<Spot> Spots);

    /// <summary>The fair as the menu and the counting games see it: the wheel, the big top, two stalls and bunting.</summary>
    public static readonly IReadOnlyList<Spot> Fairground =
    [
        new(Attraction.Wheel, Side.Left, 360, Scale: 0.75f),
        new(Attraction.Tent, Side.Right, 420, -10, 0.85f),
        new(Attraction.Stall, Side.Left, 760, -40, 0.62f),
        new(Attraction.Stall, Side.Right, 840, -50, 0.55f, Mirrored: true),
        new(Attraction.Bunting, Side.Middle, -420, 330, 0.9f),
        new(Attraction.Bunting, Side.Middle, 460, 350, 0.9f, Mirrored: true),
    ];

    static readonly string[] Sweets = ["stock/lollipop", "stock/candy", "stock/lollipop"];
    static readonly string[] Popcorn = ["stock/popcorn", "stock/popcorn", "stock/soft-ice-cream"];
    static readonly string[] Prizes = ["stock/teddy-bear", "stock/wrapped-gift", "stock/teddy-bear"];
    static readonly string[] Cakes = ["stock/cupcake", "stock/doughnut", "stock/cookie"];
    static readonly string[] Treats = ["stock/soft-ice-cream", "stock/ice-cream", "stock/soft-ice-cream"];
    static readonly string[] Held = ["balloons"];

    /// <summary>
    /// The fair at its gate, where the digits greet the child: the menu's fairground with its paved floor, and friends come
    /// with their balloons on either side of the open ground.
    /// </summary>
    public static readonly IReadOnlyList<Spot> Entrance =
    [
        .. Fairground,
        new(Attraction.Visitor, Side.Left, 225, -430, 1.35f, Cast.Pig, Held),
        new(Attraction.Visitor, Side.Left, 420, -150, 0.9f, Cast.Chicken),
        new(Attraction.Visitor, Side.Right, 390, -150, 0.9f, Cast.Sheep, Held, Mirrored: true),
    ];

    /// <summary>
    /// Each digit's corner of the fair, 0 to 9: the rides and the big top stand back at the sides, the stalls and their
    /// keepers nearer the middle, and visitors at their places, so that the open ground before them is the digit's own. From
    /// 2 on the rides and big tops stand out near the edges and a balloon drifts over the right-hand one, leaving the sky in
    /// the middle to the things the digit counts.
    /// </summary>
    public static readonly IReadOnlyList<Room> Rooms =
    [
        new(Skies[0],
        [
            new(Attraction.Carousel, Side.Left, 380, -40, 0.8f),
            new(Attraction.Tent, Side.Right, 400, -10, 0.8f),
            new(Attraction.WaresStall, Side.Left, 820, -45, 0.6f, Cast.Pig, Popcorn),
            new(Attraction.Stall, Side.Right, 860, -50, 0.55f, Cast.Sheep, Mirrored: true),
            new(Attraction.Bunting, Side.Middle, -380, 340, 0.9f),
            new(Attraction.Bunting, Side.Middle, 420, 360, 0.9f, Mirrored: true),
            new(Attraction.Visitor, Side.Left, 120, -80, Who: Cast.Chicken, Wares: Held),
            new(Attraction.AirBalloon, Side.Right, 400, 615, 0.55f),
        ]),
        new(Skies[1],
        [
            new(Attraction.Wheel, Side.Left, 360, Scale: 0.75f),
            new(Attraction.Tent, Side.Right, 420, -10, 0.85f),
            new(Attraction.WaresStall, Side.Right, 820, -45, 0.58f, Cast.Cat, Sweets, Mirrored: true),
            new(Attraction.Lights, Side.Middle, -400, 330, 0.95f),
            new(Attraction.Lights, Side.Middle, 380, 350, 0.95f, Mirrored: true),
            new(Attraction.Visitor, Side.Right, 170, -90, Who: Cast.Sheep, Wares: Held, Mirrored: true),
            new(Attraction.Visitor, Side.Left, 700, -70, 0.85f, Cast.Mouse),
        ]),
        new(Skies[2],
        [
            new(Attraction.Tent, Side.Left, 270, -10, 0.8f),
            new(Attraction.Carousel, Side.Right, 250, -40, 0.78f),
            new(Attraction.WaresStall, Side.Left, 860, -45, 0.6f, Cast.Monkey, Treats),
            new(Attraction.Bunting, Side.Middle, -300, 330, 0.95f),
            new(Attraction.Bunting, Side.Middle, 480, 350, 0.85f, Mirrored: true),
            new(Attraction.AirBalloon, Side.Right, 395, 605, 0.6f),
            new(Attraction.Visitor, Side.Right, 160, -80, Who: Cast.Pig, Wares: Held, Mirrored: true),
            new(Attraction.Visitor, Side.Middle, 260, -70, 0.8f, Cast.Chicken),
        ]),
        new(Skies[3],
        [
            new(Attraction.Wheel, Side.Left, 210, Scale: 0.75f),
            new(Attraction.Tent, Side.Right, 270, -10, 0.85f),
            new(Attraction.WaresStall, Side.Left, 780, -45, 0.6f, Cast.Dog, Popcorn),
            new(Attraction.WaresStall, Side.Right, 880, -50, 0.55f, Cast.Rabbit, Prizes, Mirrored: true),
            new(Attraction.Bunting, Side.Middle, -420, 330, 0.9f),
            new(Attraction.Bunting, Side.Middle, 460, 350, 0.9f, Mirrored: true),
            new(Attraction.Visitor, Side.Left, 130, -85, Who: Cast.Cat, Wares: Held),
        ]),
        new(Skies[4],
        [
            new(Attraction.Tent, Side.Left, 250, -10, 0.8f),
            new(Attraction.Wheel, Side.Right, 230, Scale: 0.72f),
            new(Attraction.Stall, Side.Left, 860, -45, 0.58f, Cast.Sheep),
            new(Attraction.WaresStall, Side.Right, 820, -50, 0.56f, Cast.Elephant, Cakes, Mirrored: true),
            new(Attraction.Lights, Side.Middle, -360, 340, 0.9f),
            new(Attraction.Bunting, Side.Middle, 440, 350, 0.9f, Mirrored: true),
            new(Attraction.Visitor, Side.Right, 130, -85, Who: Cast.Horse, Wares: Held, Mirrored: true),
            new(Attraction.AirBalloon, Side.Right, 405, 615, 0.55f),
        ]),
        new(Skies[5],
        [
            new(Attraction.Carousel, Side.Left, 230, -40, 0.78f),
            new(Attraction.Wheel, Side.Right, 210, Scale: 0.68f),
            new(Attraction.WaresStall, Side.Middle, -160, -40, 0.58f, Cast.Pig, Sweets),
            new(Attraction.WaresStall, Side.Right, 860, -50, 0.55f, Cast.Chicken, Treats, Mirrored: true),
            new(Attraction.Bunting, Side.Middle, -420, 340, 0.9f),
            new(Attraction.Bunting, Side.Middle, 440, 360, 0.9f, Mirrored: true),
            new(Attraction.Visitor, Side.Left, 110, -85, Who: Cast.Rabbit, Wares: Held),
        ]),
        new(Skies[6],
        [
            new(Attraction.Tent, Side.Left, 270, -10, 0.82f),
            new(Attraction.Wheel, Side.Right, 210, Scale: 0.7f),
            new(Attraction.Stall, Side.Middle, -200, -40, 0.58f, Cast.Monkey),
            new(Attraction.WaresStall, Side.Right, 900, -50, 0.55f, Cast.Cat, Prizes, Mirrored: true),
            new(Attraction.Bunting, Side.Middle, -460, 330, 0.9f),
            new(Attraction.Bunting, Side.Middle, 380, 350, 0.9f, Mirrored: true),
            new(Attraction.AirBalloon, Side.Right, 398, 610, 0.55f),
            new(Attraction.Visitor, Side.Right, 190, -85, Who: Cast.Elephant, Wares: Held, Mirrored: true),
        ]),
        new(Skies[7],
        [
            new(Attraction.Wheel, Side.Right, 210, Scale: 0.74f),
            new(Attraction.Carousel, Side.Left, 250, -40, 0.8f),
            new(Attraction.WaresStall, Side.Left, 860, -45, 0.58f, Cast.Rabbit, Cakes),
            new(Attraction.Bunting, Side.Middle, -360, 340, 0.9f),
            new(Attraction.Bunting, Side.Middle, 440, 350, 0.9f, Mirrored: true),
            new(Attraction.Visitor, Side.Right, 160, -85, Who: Cast.Dog, Wares: Held, Mirrored: true),
            new(Attraction.Visitor, Side.Middle, 300, -65, 0.8f, Cast.Sheep, Mirrored: true),
        ]),
        new(Skies[8],
        [
            new(Attraction.Tent, Side.Right, 270, -10, 0.85f),
            new(Attraction.Carousel, Side.Left, 230, -40, 0.76f),
            new(Attraction.Stall, Side.Left, 820, -45, 0.6f, Cast.Horse),
            new(Attraction.WaresStall, Side.Right, 860, -50, 0.55f, Cast.Mouse, Popcorn, Mirrored: true),
            new(Attraction.Bunting, Side.Middle, -420, 330, 0.9f),
            new(Attraction.Bunting, Side.Middle, 420, 350, 0.9f, Mirrored: true),
            new(Attraction.AirBalloon, Side.Right, 402, 615, 0.55f),
            new(Attraction.Visitor, Side.Left, 120, -85, Who: Cast.Monkey, Wares: Held),
        ]),
        new(Skies[9],
        [
            new(Attraction.Carousel, Side.Left, 240, -40, 0.8f),
            new(Attraction.Wheel, Side.Right, 230, Scale: 0.72f),
            new(Attraction.WaresStall, Side.Right, 840, -50, 0.56f, Cast.Dog, Sweets, Mirrored: true),
            new(Attraction.Lights, Side.Middle, -420, 330, 0.95f),
            new(Attraction.Lights, Side.Middle, 380, 350, 0.95f, Mirrored: true),
            new(Attraction.Visitor, Side.Left, 165, -85, Who: Cast.Pig, Wares: Held),
            new(Attraction.Visitor, Side.Middle, -260, -65, 0.8f, Cast.Cat),
        ]),
    ];

    static float HalfWidth => Screen.Width / 2f;

    /// <summary>
    /// Where the sun or the moon stands: left of the tent's peak, clear of the two button places of the upper right
    /// corner, where the sound, play and parents' buttons stand at every shape of screen.
    /// </summary>
    public static float SunX => HalfWidth - 700;

    public const float SunY = 560;

    /// <summary>How far the sun's rays reach from its middle, as they pulse.</summary>
    const float SunReach = 210;

    static float HalfHeight => Screen.Height / 2f;

    /// <summary>Where a place stands across the screen.</summary>
    public static float XOf(Spot spot) => spot.From switch
    {
        Side.Left => -HalfWidth + spot.Inset,
        Side.Right => HalfWidth - spot.Inset,
        _ => spot.Inset,
    };

    /// <summary>
    /// Where the sun or the moon stands over a digit's corner, and how large: at the left, over the ride or big top there,
    /// right of the buttons of the upper left corner, so that the sky in the middle is left to the digit's counted things.
    /// </summary>
    public static float RoomSunX => -HalfWidth + 500;

    const float RoomSunScale = 0.7f;

    /// <summary>Paints a digit's corner of the fair.</summary>
    public static Node Paint(Node stage, int digit) => Paint(stage, Rooms[digit].Sky, Rooms[digit].Spots, sunX: RoomSunX, sunScale: RoomSunScale);

    /// <summary>
    /// Paints the fair; the answer has the layers "Far", "Middle" and "Near" as the kit's settings do. Where the scene covers
    /// the top of the sky, <paramref name="sunBelow"/> is the height in the world under which the sun stands whole; the sun
    /// stands at <paramref name="sunX"/> across the screen (by default <see cref="SunX"/>) at <paramref name="sunScale"/>.
    /// The fairground's paved and confetti-strewn floor lies where <paramref name="paved"/> asks, and by default wherever the
    /// scene names its places.
    /// </summary>
    public static Node Paint(Node stage, Sky sky, IReadOnlyList<Spot>? spots = null, float? sunBelow = null, float? sunX = null,
        float sunScale = 0.85f, bool? paved = null)
    {
        var sunAt = sunX ?? SunX;
        var sunY = Math.Min(SunY, (sunBelow ?? float.MaxValue) - Horizon - SunReach);
        var root = stage.Add("DigitFair");
        var far = root.Add("Far").At(0, Horizon);
        var middle = root.Add("Middle").At(0, Horizon);
        var near = root.Add("Near").At(0, -HalfHeight);

        far.Band("Zenith", Beyond, SkyTop - 2, Color.Hex(sky.Top));
        far.Band("Sky", SkyTop, -40, Color.Hex(sky.Top), Color.Hex(sky.Middle), Color.Hex(sky.Low));
        if (sky.Night)
        {
            foreach (var (x, y) in new[] { (-700f, 620f), (-300, 700), (120, 560), (480, 680), (820, 600), (-880, 420), (300, 400) })
                far.Add("Star").At(x, y).Sprite(Sprite.Disc(10)).Tint(Palette.Cream).Twinkle(0.6f, 1.2f + x / 3000);
            far.Add("Moon").At(sunAt, sunY).Sprite(Sprite.Disc(110)).Tint(Color.Hex("#fff2c4")).Pulse(0.03f, 4);
        }
        else
        {
            far.Sun(sunAt, sunY, sunScale);
        }
        far.Prop("cloud-long", -520, 580, 0.7f).Drift(7).Faded(sky.Night ? 0.35f : 1);
        far.Prop("cloud-small", 40, 500, 0.6f).Drift(5).Faded(sky.Night ? 0.35f : 1);
        far.Strip("mountains", 40, 0.7f).Tint(Color.Hex(sky.Hills));

        middle.Strip("hills", -10, 1).Tint(Color.Hex(sky.Hills).Lighter(0.2f));
        middle.Band("Ground", -60, -Beyond, Color.Hex(sky.Ground));
        middle.Add("Path").At(0, -300).Sprite(Sprite.Disc(100), 1900, 340).Tint(Color.Hex("#f6dfa8"));
        middle.Add("PathLight").At(0, -290).Sprite(Sprite.Disc(100), 1500, 240).Tint(Color.Hex("#fbeac0"));
        // The floor lies straight after the ground, so that the still ground and floor are laid down together.
        if (paved ?? spots is not null)
            AddFloor(middle);
        foreach (var spot in spots ?? Fairground)
            Place(spot.What is Attraction.Wheel or Attraction.Tent or Attraction.AirBalloon ? far : middle, spot, sky);
        foreach (var (name, x, y, scale) in new[] { ("grass", -640f, -130f, 0.8f), ("daisy", 560, -110, 0.45f), ("tulip", -240, -90, 0.45f) })
            middle.Prop(name, x, y, scale).Sway(5, 3 + scale);

        near.Prop("bush-flowers", -HalfWidth + 160, -20, 1).Sway(2, 5);
        near.Prop("bush-flowers", HalfWidth - 140, -30, 0.9f).Mirrored().Sway(2, 6);
        near.Prop("tulip", HalfWidth - 380, -4, 0.8f).Sway(5, 4);

        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        middle.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        near.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        return root.With(new Backdrop { OnHorizon = [far, middle] });
    }

    /// <summary>The names that the places of the fair go by, as a child's eye finds them.</summary>
    public static string NameOf(Attraction what) => what.ToString();

    static void Place(Node layer, Spot spot, Sky sky)
    {
        var x = XOf(spot);
        var place = layer.Add(NameOf(spot.What)).At(x, spot.Y).Scaled(spot.Scale);
        switch (spot.What)
        {
            case Attraction.Wheel:
                place.Add("Stand").Sprite($"{Folder}/wheel-stand");
                place.Add("Cars").At(0, 380).Sprite($"{Folder}/wheel").Spin(-9);
                break;
            case Attraction.Tent:
                place.Sprite($"{Folder}/tent");
                break;
            case Attraction.Carousel:
                AddCarousel(place);
                break;
            case Attraction.Stall or Attraction.WaresStall:
                // The keeper stands still behind the counter, where a breathing figure would be drawn afresh in every frame.
                if (spot.Who is { } keeper)
                    place.Add("Keeper").At(spot.Mirrored ? 40 : -40, 40).Rig(keeper, height: 300);
                var stall = place.Add("Booth").Sprite(spot.What is Attraction.Stall ? $"{Folder}/stall" : $"{Folder}/stall-stripes");
                if (spot.Mirrored)
                    stall.Mirrored();
                foreach (var (i, ware) in (spot.Wares ?? []).Index())
                    place.Add("Ware").At(-110 + 110 * i, 150).Sprite(ware, 96);
                break;
            case Attraction.Bunting:
                place.Sprite($"{Props.Folder}/bunting").Sway(1.5f, 5 + spot.Inset / 1000);
                break;
            case Attraction.Lights:
                place.Sprite($"{Folder}/lights").Sway(1.2f, 5 + spot.Inset / 1000);
                break;
            case Attraction.AirBalloon:
                place.Sprite($"{Props.Folder}/air-balloon").Bob(30, 7).Roam(60, 26);
                break;
            case Attraction.Visitor:
                var who = place.Add("Who").Rig(spot.Who ?? Cast.Pig, "Idle", height: 200);
                if (spot.Mirrored)
                    who.Mirrored();
                if (spot.Wares is not null)
                    place.Add("Balloons").At(spot.Mirrored ? -70 : 70, 60).Scaled(0.55f).Sprite("new/world/balloon-bunch").Sway(4, 3.2f).Bob(8, 2.6f);
                break;
        }
        if (spot.Mirrored && spot.What is Attraction.Bunting or Attraction.Lights or Attraction.Tent)
            place.Mirrored();
    }

    /// <summary>A carousel whose three horses rise and fall in turn on their poles.</summary>
    static void AddCarousel(Node place)
    {
        place.Add("Canopy").Sprite($"{Folder}/carousel");
        foreach (var (i, x) in new[] { -200f, 0, 200 }.Index())
        {
            place.Add("Horse").At(x, 170).Sprite("stock/carousel-horse", 170).Do(horse =>
            {
                if (i == 1)
                    horse.Mirrored();
            }).Bob(34, 2.4f + 0.35f * i);
        }
    }

    /// <summary>
    /// The fairground's floor where the digit stands: a ring of bright paving stones round the sandy middle, and confetti
    /// strewn over it, the ground of a fair in full swing.
    /// </summary>
    static void AddFloor(Node middle)
    {
        var colors = Palette.Rainbow;
        const float rx = 930, ry = 160, y = -300;
        var stones = Enumerable.Range(0, 44).Select(i =>
        {
            var angle = MathF.Tau * i / 44;
            return Sprite.Disc(44).Tinted(colors[i % colors.Count].Lighter(0.25f)).Moved(rx * MathF.Cos(angle), y + ry * MathF.Sin(angle));
        });
        middle.Add("Stones").Sprite(Sprite.Stack([.. stones]));
        var random = new Random(7);
        var bits = Enumerable.Range(0, 64).Select(i =>
        {
            var (x, at) = ((float)(random.NextDouble() * 2 - 1) * 1100, -170 - (float)random.NextDouble() * 500);
            var size = 12 + (float)random.NextDouble() * 12;
            return (i % 3 == 0 ? Sprite.Box(size * 1.8f, size * 0.8f) : Sprite.Disc(size)).Tinted(colors[i % colors.Count]).Moved(x, at);
        });
        middle.Add("Confetti").Sprite(Sprite.Stack([.. bits]));
    }
}
