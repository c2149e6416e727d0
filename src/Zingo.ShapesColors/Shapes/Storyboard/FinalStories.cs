using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;
using SHAPE_TYPE = Zingo.Common.SHAPE_TYPE;

namespace Zingo.ShapesColors.Shapes.Storyboard;

/// <summary>
/// The stories that close each shape's play: what the shape did in its minigame pays off for someone. Each is a template
/// under "Prefabs/Storyboard/", named after its shape and "Final".
/// </summary>
sealed class FinalStories : StoryReels
{
    public const string Folder = "Prefabs/Storyboard/";

    /// <summary>Each built story, by the shape it closes: its template's name, which holds the shape's name as the storyboard
    /// looks for it ("Crecent"), and its story's name.</summary>
    public static IReadOnlyList<(SHAPE_TYPE Shape, string Name, string StoryName, Func<Story> Story)> All { get; } =
    [
        (SHAPE_TYPE.Circle, "Circle_Final", "CircleFinal", () => Circle),
        (SHAPE_TYPE.Square, "Square_Final", "SquareFinal", () => Square),
        (SHAPE_TYPE.Rectangle, "Rectangle_Final", "RectangleFinal", () => Rectangle),
        (SHAPE_TYPE.Heart, "Heart_Final", "HeartFinal", () => Heart),
        (SHAPE_TYPE.Star, "Star_Final", "StarFinal", () => Star),
        (SHAPE_TYPE.Triangle, "Triangle_Final", "TriangleFinal", () => Triangle),
        (SHAPE_TYPE.Crecent, "Crecent_Final", "CrescentFinal", () => Crescent),
        (SHAPE_TYPE.Oval, "Oval_Final", "OvalFinal", () => Oval),
        (SHAPE_TYPE.Arrow, "Arrow_Final", "ArrowFinal", () => Arrow),
        (SHAPE_TYPE.Pentagon, "Pentagon_Final", "PentagonFinal", () => Pentagon),
    ];

    protected override IEnumerable<Reel> Reels =>
        All.Select(film => new Reel(Folder + film.Name, film.StoryName, film.Story, (_, _, _) => { }));

    /// <summary>The puppy and the crab have nothing to play with, and the circle brings its basket of balls.</summary>
    static Story Circle => new Story("CircleFinal", 16, "Music-Island", stage => stage.Beach())
        .Actor("crab", Cast.Crab, 620, Ground - 30, 230,
            (0, Sad.For(3.6f)), (1.4, LookAround), (6, Surprise), (9.4, Hop, "Jump-short"), (10.4, Dance.For(5.6f)))
        .Actor("puppy", Cast.Dog.Flipped(), -480, Ground, 400,
            (0, Face.Sad.For(3.6f)), (0.6, LowerHead.Strength(0.6f).AndBack(Pause(2.4f))), (6, Surprise, "Call-Dog"),
            (9.2, Hop), (10.4, Go(Run, 1.6f, 220)), (12.2, WagTail.For(3.8f) & Face.Laughing))
        .Prop("ball-1", Scenery("beach-ball", 110).Centered(), Wings + 10, Ground + 150,
            (3.6, Glide(2.6f, -1480, 0, Ease.OutSine)),
            (8.9, Arc(Whole, -420, -80, 300, 0.9f).Then(Arc(Whole, -120, 0, 90, 0.5f)) & Turn(Whole, (1.4, 400)), "Bounce"),
            (12, Arc(Whole, 240, 0, 240, 0.8f).Then(Arc(Whole, -240, 0, 240, 0.8f)).Times(2), "Bounce"))
        .Prop("ball-2", Scenery("beach-ball", 90).Centered(), Wings + 50, Ground + 150,
            (3.6, Glide(2.6f, -1480, 0, Ease.OutSine)),
            (9.1, Arc(Whole, 300, -110, 320, 1).Then(Arc(Whole, 60, 0, 70, 0.4f)) & Turn(Whole, (1.4, -420)), "Bounce"))
        .Actor("circle", Cast.Circle, Wings - 140, Ground - 10, 330,
            (3.6, Go(Walk, 2.6f, -1480)), (6.4, Wave), (8.6, Gestures.Bend(14).Lasting(0.4f).AndBack(Pause(0.8f))),
            (10.6, Cheer), (12.4, Dance.For(3.6f)))
        .Prop("basket", Thing("shapes/stories/basket", 200), Wings + 30, Ground + 40,
            (3.6, Glide(2.6f, -1480, 0, Ease.OutSine) & Bob(Whole, 6, 0.45f)),
            (8.6, Turn(Whole, (0.4, 28, Ease.OutBack), (1.4, 28), (1.8, 0)), "Whoosh"))
        .Burst(10.6f, Effect.Confetti, 0, 120, 1.4f)
        .Told(0.5f, 4, 10.8f, 13.8f);

    const float HouseX = 380, HouseHeight = 640, HouseScale = HouseHeight / 800;

    /// <summary>Where the panes of the house's six windows are, from its doorstep, as the square's game fills them.</summary>
    static readonly Vector2[] Windows = [new(-106, 416), new(106, 416), new(-106, 266), new(106, 266), new(-106, 116), new(106, 116)];

    /// <summary>Night falls on the bunny's dark house in the forest, and the square lights its six windows with its squares.</summary>
    static Story Square => new Story("SquareFinal", 16.5f, "Music-Lullaby", stage => stage.Forest(time: Daytime.Night))
        .Prop("glow", Rig.From("kit/effects/glow").Sized(1100), HouseX, Ground + 300, (0, Fade(Whole, (0, 0), (9.6, 0), (10.8, 0.6))))
        .Prop("house", Thing("shapes/square/house", HouseHeight), HouseX, Ground)
        .Each(Windows, (story, window, i) => story.Prop($"pane-{i + 1}", Thing("shapes/stories/pane", 128 * HouseScale).Centered(),
            HouseX + window.X * HouseScale, Ground + window.Y * HouseScale,
            (0, Size(Whole, (0, 0), (7 + 0.5 * i, 0), (7.4 + 0.5 * i, 1, Ease.OutBack))), (7 + 0.5 * i, Pause(0.1f), "Sparkle")))
        .Actor("bunny", Cast.Rabbit.Flipped(), -470, Ground - 10, 360,
            (0, Face.Afraid.For(3.6f) & Tremble.For(3.6f)), (1.6, LookAround), (4.8, Surprise),
            (10.2, Hop & Face.Laughing, "Jump-short"), (11.2, Dance.For(4.8f)))
        .Actor("owl", Cast.Owl, -830, Ground + 30, 260,
            (0, Face.Sad.For(3.6f)), (5, Surprise), (10.4, Flap.For(1.2f)), (12, Dance.For(4)))
        .Actor("square", Cast.Square, Wings, Ground - 20, 330,
            (3.6, Go(Walk, 2.8f, -1660)), (6.4, Wave), (7, Hop.Times(6) & Face.Laughing), (10.4, Cheer), (12.4, Dance.For(3.6f)))
        .Burst(10.2f, Effect.Stars, HouseX, 80, 1.4f)
        .Told(0.5f, 4.6f, 8.6f, 12f);

    static readonly float[] Chests = [-200, -20, 160];

    /// <summary>It is the beaver's birthday by the river and there are no presents, until the rectangle brings the chests it fished up.</summary>
    static Story Rectangle => new Story("RectangleFinal", 16, "Music-Parade", stage => stage.RiverBank(horizon: 110))
        .Prop("bunting", Scenery("bunting", 200), -360, 280)
        .Actor("beaver", Cast.Beaver.Flipped(), -560, Ground, 380,
            (0, Face.Sad.For(4)), (0.8, LowerHead.Strength(0.6f).AndBack(Pause(2.4f))), (5, Surprise),
            (9.4, Hop & Face.Laughing, "Jump-short"), (10.6, Dance.For(5.4f)))
        .Actor("otter", Cast.Otter.Flipped(), -780, Ground + 20, 300,
            (0, Face.Sad.For(4)), (5.4, Surprise), (9.8, Clap.For(1.6f)), (11.6, Dance.For(4.4f)))
        .Each(Chests, (story, x, i) => story.Prop($"chest-{i + 1}", Thing("shapes/rectangle/chest", 130), Wings + 80 + 140 * i, Ground - 10,
            (4, Glide(3.2f, x - Wings - 80 - 140 * i + 40, 0, Ease.OutSine) & Bob(Whole, 5, 0.4f)),
            (8.4 + 0.4 * i, Size(Whole, (0.2, 0, Ease.InBack)), "Pop")))
        .Each(Chests, (story, x, i) => story.Prop($"open-{i + 1}", Thing("shapes/stories/chest-open", 190), x + 40, Ground - 10,
            (0, Size(Whole, (0, 0), (8.6 + 0.4 * i, 0), (9 + 0.4 * i, 1, Ease.OutBack))), (8.6 + 0.4 * i, Pause(0.1f), "Sparkle")))
        .Actor("rectangle", Cast.Rectangle, Wings + 560, Ground - 10, 300,
            (4, Go(Walk, 3.2f, -1460)), (7.4, Wave), (8.2, Gestures.Bend(14).Lasting(0.4f).AndBack(Pause(0.6f))),
            (9.6, Cheer), (11.6, Dance.For(4.4f) & Face.Laughing))
        .Burst(9f, Effect.Confetti, -40, 60, 1.6f)
        .Burst(10.4f, Effect.Stars, -560, 300, 1.2f)
        .Told(0.5f, 4.4f, 8.6f, 11.8f);

    const float TableTop = Ground + 190, PizzaX = 640, PizzaY = Ground + 390;
    static readonly float[] Diners = [-640, -180, 280];

    /// <summary>Lunch time, and three friends sit at empty plates, until the triangle brings a hot pizza on its peel.</summary>
    static Story Triangle => new Story("TriangleFinal", 16, "Music-Playtime", stage => Playroom(stage, "#e3f2ff").Without("toy-box", "plant"))
        .Actor("puppy", Cast.Dog, Diners[0], TableTop - 30, 380,
            (0, Face.Sad.For(4)), (0.8, LowerHead.Strength(0.6f).AndBack(Pause(2.4f))), (5, Surprise, "Call-Dog"),
            (10.4, Moves.Eat.Times(2) & Face.Happy, "Chew"), (12.6, Hop & Face.Laughing))
        .Actor("kitten", Cast.Cat, Diners[1], TableTop - 30, 340,
            (0, Face.Sad.For(4)), (1.4, LookAround), (5.2, Surprise),
            (10.6, Moves.Eat.Times(2) & Face.Happy), (12.8, Dance.For(3.2f)))
        .Actor("mouse", Cast.Mouse, Diners[2], TableTop - 10, 270,
            (0, Face.Sad.For(4)), (5.4, Surprise), (10.8, Moves.Eat.Times(2) & Face.Happy), (13, Hop.Times(2), "Jump-short"))
        .Prop("table", Thing("shapes/triangle/table", 190), 0, TableTop - 190)
        .Each(Diners, (story, x, i) => story.Prop($"plate-{i + 1}", Thing("shapes/triangle/plate", 80).Centered(), x, TableTop + 20))
        .Each(Diners, (story, x, i) => story.Prop($"slice-{i + 1}", Thing("shapes/triangle/slice", 130).Centered(), PizzaX, PizzaY,
            (0, Size(Whole, (0, 0), (8.2 + 0.5 * i, 0), (8.4 + 0.5 * i, 1))),
            (8.2 + 0.5 * i, Arc(Whole, x - PizzaX, TableTop + 50 - PizzaY, 220, 0.7f) & Turn(Whole, (0.7, 360)), "Whoosh"),
            (10.6 + 0.2 * i, Size(Whole, (0.6, 0.5), (1.2, 0, Ease.InBack)))))
        .Prop("pizza", Thing("shapes/stories/pizza", 230).Centered(), Wings + PizzaX, PizzaY,
            (4, Glide(3.6f, -Wings, 0, Ease.OutSine)), (8, Size(Whole, (0.4, 0.8), (1.6, 0, Ease.InBack)), "Pop"))
        .Actor("triangle", Cast.Triangle, Wings + PizzaX + 30, Ground, 340,
            (4, Go(Walk, 3.6f, -Wings)), (7.8, Gestures.Bend(14).Lasting(0.4f).AndBack(Pause(1.4f))), (9.8, Wave),
            (11.6, Cheer), (13, Dance.For(3) & Face.Laughing))
        .Burst(12.4f, Effect.Hearts, -200, 200, 1.4f)
        .Told(0.5f, 4.4f, 8.4f, 12f);

    /// <summary>The lamb's party has no balloons, until the heart brings the ones it pumped.</summary>
    static Story Heart => new Story("HeartFinal", 15.5f, "Music-Stroll", stage => stage.Meadow())
        .Prop("bunting", Scenery("bunting", 200), -330, 250)
        .Actor("lamb", Cast.Sheep.Flipped(), -380, Ground, 380,
            (0, Face.Sad.For(4.4f)), (0.8, LowerHead.Strength(0.6f).AndBack(Pause(2.6f))), (5.4, Surprise, "Call-Sheep"),
            (9.2, Hop & Face.Laughing, "Jump-short"), (10.4, Dance.For(5.1f)))
        .Actor("pig", Cast.Pig.Flipped(), -820, Ground + 30, 320,
            (0, Face.Sad.For(4.4f)), (5.8, Surprise), (10.6, Dance.For(4.9f)))
        .Prop("bunch", Thing("shapes/stories/balloon-bunch", 560), Wings + 60, Ground + 230,
            (4.4, Glide(3.6f, -1390, 0, Ease.OutSine) & Bob(Whole, 10, 0.6f)),
            (8.6, Glide(1.2f, -60, 110, Ease.OutBack), "Rise-Up"),
            (9.8, Rock(Whole, 4, 1.6f).For(5.7f)))
        .Actor("heart", Cast.Heart, Wings, Ground - 10, 330,
            (4.4, Go(Walk, 3.6f, -1390)), (8.2, Wave), (8.8, Cheer), (11, Dance.For(4.5f) & Face.Laughing))
        .Burst(9.4f, Effect.Hearts, -300, 200, 1.4f)
        .Told(0.5f, 4.8f, 8.8f, 11.6f);

    static readonly Vector2[] SkyStars = [new(-760, 330), new(-380, 450), new(0, 360), new(380, 460), new(760, 340)];

    const float HedgehogHouseX = 700, HedgehogHouseHeight = 400, HedgehogHouseScale = HedgehogHouseHeight / 366;

    /// <summary>Where the panes of the hedgehog's three windows are, from its doorstep, and how large each is.</summary>
    static readonly (Vector2 At, float Size)[] HedgehogWindows = [(new(-154, 124), 74), (new(154, 124), 74), (new(0, 262), 56)];

    /// <summary>Where fireflies hang over the night meadow.</summary>
    static readonly Vector2[] Fireflies = [new(-880, -250), new(-300, -190), new(120, -300), new(480, -170), new(980, -280), new(-1120, -160)];

    /// <summary>
    /// A hedgehog is lost on a starless night, until the star puts the stars back and their light shows it home: its low
    /// cottage's windows light up one by one as it walks the sandy path to its door, and it stops beside it.
    /// </summary>
    static Story Star => new Story("StarFinal", 16, "Music-Lullaby", NightMeadow)
        .Each(SkyStars, (story, at, i) => story.Prop($"star-{i + 1}", Thing("shapes/stories/sky-star", 150).Centered(), at.X, at.Y,
            (0, Size(Whole, (0, 0), (6.4 + 0.6 * i, 0), (6.8 + 0.6 * i, 1, Ease.OutBack))), (6.4 + 0.6 * i, Pause(0.1f), "Sparkle")))
        .Prop("house", Thing("shapes/stories/hedgehog-house", HedgehogHouseHeight), HedgehogHouseX, Ground + 10)
        .Each(HedgehogWindows, (story, window, i) => story.Prop($"pane-{i + 1}", Thing("shapes/stories/pane", window.Size * 140 / 128 * HedgehogHouseScale).Centered(),
            HedgehogHouseX + window.At.X * HedgehogHouseScale, Ground + 10 + window.At.Y * HedgehogHouseScale,
            (0, Size(Whole, (0, 0), (10.4 + 0.8 * i, 0), (10.7 + 0.8 * i, 1, Ease.OutBack))), (10.4 + 0.8 * i, Pause(0.1f), "Sparkle")))
        .Actor("hedgehog", Cast.Hedgehog.Flipped(), -560, Ground - 10, 260,
            (0, Face.Afraid.For(4) & Tremble.For(4)), (1.6, LookAround), (9.6, Surprise),
            (10.6, Go(Walk, 3.4f, 820) & Face.Happy), (14.2, Hop & Face.Laughing, "Jump-short"))
        .Actor("star", Cast.Star, -Wings, Ground + 60, 300,
            (3.8, Go(Walk, 2.4f, 1500)), (6.2, Cheer.For(3.2f) & Face.Laughing), (9.6, Wave), (11, Dance.For(5)))
        .Burst(9.6f, Effect.Stars, 0, 380, 1.6f)
        .Told(0.5f, 4.2f, 8.6f, 11.6f);

    /// <summary>
    /// The meadow at night, given depth: rows of knolls roll away behind the actors, darker the nearer they lie, a sandy path
    /// runs along the front to the hedgehog's door, tufts of grass stand dark along it and fireflies glow over it.
    /// </summary>
    static void NightMeadow(Node stage)
    {
        var middle = stage.Meadow(time: Daytime.Night).Without("moon")["Middle"];
        var field = middle.Add("Night field");
        var knolls = Sprite.Named("shapes/stories/night-knolls");
        field.Add("Knolls far").At(0, -160).Sprite(knolls).Tiled(Props.StripWidth, 150);
        field.Add("Knolls near").At(230, -245).Sprite(knolls).Tiled(Props.StripWidth, 130).Tint(Color.Hex("#c4cde6"));
        // The path's doorstep end lies under the hedgehog's door, and its middle under the hedgehog's feet.
        field.Add("Path").At(HedgehogHouseX - 1070 * 2100 / 2200f, Ground + 6 - middle.LocalPosition.Y).Sprite(Sprite.Named("shapes/stories/night-path"), 2100, 200);
        // A tall screen shows more of the near field: a third row of knolls, the darkest, rolls along below the path.
        if (Screen.Ratio == ScreenRatio.Tablet)
            field.Add("Knolls nearest").At(-180, -650 - middle.LocalPosition.Y).Sprite(knolls).Tiled(Props.StripWidth, 170).Tint(Color.Hex("#a9b6dc"));
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(-860, -500, 0.9f), (-140, -385, 0.7f), (330, -505, 0.8f), (1000, -470, 0.8f), (-1160, -390, 0.8f), (-420, -660, 1), (560, -690, 1.1f)])
            field.Prop("grass", x, y - middle.LocalPosition.Y, scale).Sway(5, 3 + scale).Tint(Color.Hex("#7c9cf0"));
        foreach (var (at, i) in Fireflies.Select((at, i) => (at, i)))
        {
            var fly = field.Add($"Firefly {i + 1}").At(at.X, at.Y - middle.LocalPosition.Y).Bob(24, 2.6f + 0.3f * i).Roam(40 + 8 * i, 5 + i);
            fly.Add("Glow").Sprite(Sprite.Disc(30), 60, 60).Tint(Color.Hex("#fff3a0").WithAlpha(0.28f)).Twinkle(0.6f, 1.4f + 0.2f * i);
            fly.Add("Light").Sprite(Sprite.Disc(10), 16, 16).Tint(Color.Hex("#fff8c8"));
        }
        field.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }

    /// <summary>A hungry monkey's picnic basket holds only round things, until the crescent shares the crescent fruits it saved.</summary>
    static Story Crescent => new Story("CrescentFinal", 15, "Music-Stroll", stage => stage.Meadow())
        .Prop("rug", Scenery("rug", 160), -300, Ground - 40)
        .Actor("monkey", Cast.Monkey.Flipped(), -560, Ground, 380,
            (0, Face.Sad.For(4)), (0.6, LookAround), (4.6, Surprise), (8.2, Hop & Face.Laughing, "Jump-short"),
            (9.2, Moves.Eat.Times(2) & Face.Happy, "Chew"), (11.6, Dance.For(3.4f)))
        .Actor("crescent", Cast.Crescent.WithoutShadow(), Wings, Ground, 380,
            (3.6, Go(Walk, 2.8f, -1500)), (6.4, Wave), (7, Gestures.Bend(14).Lasting(0.4f).AndBack(Pause(0.6f))),
            (9.2, Moves.Eat.Times(2) & Face.Happy), (11.6, Dance.For(3.4f)))
        .Prop("banana", Thing("stock/banana", 150), Wings - 120, Ground + 120,
            (3.6, Glide(2.8f, -1500, 0, Ease.OutSine) & Bob(Whole, 6, 0.45f)),
            (7.2, Arc(Whole, -420, -60, 160, 0.8f) & Turn(Whole, (0.8, 360)), "Whoosh"))
        .Prop("croissant", Thing("stock/croissant", 130), Wings - 40, Ground + 150,
            (3.6, Glide(2.8f, -1500, 0, Ease.OutSine) & Bob(Whole, 6, 0.5f)),
            (7.6, Arc(Whole, -180, -120, 120, 0.7f) & Turn(Whole, (0.7, -360)), "Whoosh"))
        .Burst(8.2f, Effect.Hearts, -300, 0, 1.2f)
        .Told(0.5f, 4.4f, 8.2f, 11.4f);

    static readonly float[] Nest = [-260, -180, -100];

    /// <summary>The hen's nest is empty, until the eggs that the oval threw land in it and hatch.</summary>
    static Story Oval => new Story("OvalFinal", 15, "Music-Meadow", stage => stage.Farm())
        .Prop("nest", Scenery("haystack", 150), -180, Ground - 20)
        .Actor("hen", Cast.Chicken.Flipped(), -620, Ground, 360,
            (0, Face.Sad.For(3.6f)), (0.8, LookAround), (4.2, Surprise, "Call-Chicken"), (9, Hop & Face.Laughing), (11.2, Dance.For(3.8f)))
        .Each(Nest, (story, x, i) => story.Prop($"egg-{i + 1}", Thing("stock/egg", 90), 1300, 700,
            (4.2 + 0.5 * i, Glide(0.9f, x - 1300, Ground + 60 - 700 + 10 * i, Ease.OutQuad) & Turn(Whole, (0.9, 540)), "Whoosh"),
            (8.6 + 0.25 * i, Size(Whole, (0.2, 0, Ease.InBack)), "Pop")))
        .Each(Nest, (story, x, i) => story.Actor($"chick-{i + 1}", Cast.Chicken, x, Ground + 40, 130,
            (0, Size(Whole, (0, 0), (8.8 + 0.25 * i, 0), (9.2 + 0.25 * i, 1, Ease.OutBack))), (9.6 + 0.2 * i, Hop.Times(2)),
            (11.4, Dance.For(3.6f))))
        .Actor("oval", Cast.Oval, Wings, Ground, 340,
            (5.4, Go(Walk, 2.6f, -1250)), (8, Wave), (9.4, Cheer), (11.4, Dance.For(3.6f) & Face.Laughing))
        .Burst(9f, Effect.Hearts, -180, 0, 1.2f)
        .Told(0.5f, 4.2f, 8.4f, 11.4f);

    const float CrownX = -60, CrownY = Ground + 150, KingX = -420, HeadX = KingX + 175, HeadY = Ground + 345;

    /// <summary>The bear's crown has lost its jewel, until the pentagon brings the diamond it chipped out of the stone.</summary>
    static Story Pentagon => new Story("PentagonFinal", 16, "Music-Parade", stage => stage.Forest())
        .Actor("bear", Cast.Bear.Flipped(), KingX, Ground, 400,
            (0, Face.Sad.For(4)), (0.8, LowerHead.Strength(0.6f).AndBack(Pause(2.6f))), (5, Surprise),
            (9.4, Hop & Face.Laughing), (11.8, Laugh.For(4.2f)))
        .Actor("rabbit", Cast.Rabbit.Flipped(), -840, Ground + 20, 320,
            (0, Face.Sad.For(4)), (5.4, Surprise), (9.8, Clap.For(1.6f)), (12, Dance.For(4)))
        .Prop("stump", Scenery("stump", 150), CrownX, Ground - 10)
        .Prop("crown", Thing("shapes/stories/crown", 140), CrownX, CrownY,
            (10.6, Glide(0.8f, HeadX - CrownX, HeadY - CrownY, Ease.OutBack), "Whoosh"))
        .Prop("diamond", Thing("shapes/pentagon/diamond", 190).Centered(), Wings + 360, Ground + 380,
            (4, Glide(3.4f, -Wings, 0, Ease.OutSine) & Bob(Whole, 8, 0.5f)),
            (8, Arc(Whole, CrownX - 360, CrownY + 78 - Ground - 380, 160, 0.8f) & Size(Whole, (0.8, 0.3)), "Whoosh"),
            (10.6, Glide(0.8f, HeadX - CrownX, HeadY - CrownY, Ease.OutBack)))
        .Actor("pentagon", Cast.Pentagon, Wings + 420, Ground, 320,
            (4, Go(Walk, 3.4f, -Wings)), (7.6, Gestures.Bend(14).Lasting(0.4f).AndBack(Pause(0.4f))), (9, Wave),
            (11.6, Cheer), (13, Dance.For(3) & Face.Laughing))
        .Burst(8.8f, Effect.Sparkle, CrownX, CrownY + 80, 1.2f)
        .Burst(11.4f, Effect.Stars, HeadX, HeadY + 80, 1.4f)
        .Told(0.5f, 4.4f, 8.8f, 11.8f);

    /// <summary>The animals' night party is dark and dull, until the arrow's rockets light it with fireworks.</summary>
    static Story Arrow => new Story("ArrowFinal", 15, "Music-Parade", stage => stage.Meadow(time: Daytime.Night))
        .Prop("bunting", Scenery("bunting", 200), 120, 260)
        .Actor("bear", Cast.Bear.Flipped(), -420, Ground, 380,
            (0, Face.Sad.For(3.6f)), (0.8, LookAround), (7.2, Surprise), (8.6, Dance.For(6.4f) & Face.Laughing))
        .Actor("fox", Cast.Fox.Flipped(), -760, Ground + 20, 320,
            (0, Face.Sad.For(3.6f)), (7.4, Surprise), (8.8, Hop.Times(2), "Jump-short"), (10.2, Dance.For(4.8f)))
        .Actor("arrow", Cast.Arrow, Wings, Ground, 330,
            (3.4, Go(Walk, 2.6f, -1050)), (6.1, Point), (6.8, Jump), (9, Cheer), (10.6, Dance.For(4.4f) & Face.Laughing))
        .Prop("rocket-1", Thing("shapes/arrow/rocket", 150), Wings + 60, Ground + 40,
            (3.4, Glide(2.6f, -1050, 0, Ease.OutSine)), (6.6, Glide(0.8f, -260, 700, Ease.InQuad), "Whoosh"))
        .Prop("rocket-2", Thing("shapes/arrow/rocket", 150), Wings + 120, Ground + 40,
            (3.4, Glide(2.6f, -1050, 0, Ease.OutSine)), (7.2, Glide(0.8f, 140, 700, Ease.InQuad), "Whoosh"))
        .Burst(7.4f, Effect.Confetti, 300, 180, 1.6f)
        .Burst(8f, Effect.Stars, 760, 220, 1.6f)
        .Burst(8.8f, Effect.Confetti, -200, 200, 1.4f)
        .Sound(7.4f, "bang-6")
        .Sound(8f, "bang-6")
        .Told(0.5f, 3.8f, 8.2f, 11.2f);
}
