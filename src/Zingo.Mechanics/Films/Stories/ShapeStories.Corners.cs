using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Films;

// The shapes with corners.
static partial class ShapeStories
{
    /// <summary>The pentagon's corners, clockwise from the top.</summary>
    static Vector2[] Corners => [new(0, 200), new(250, 20), new(160, -270), new(-160, -270), new(-250, 20)];

    /// <summary>Five butterflies settle on the pentagon's corners and fly it away.</summary>
    static Story Pentagon => new Story("Pentagon", 16.5f, "Music-Meadow", stage => stage.Meadow().Without("butterfly"))
        .Actor("pentagon", Cast.Pentagon, 0, Ground, 620,
            (0.4, LookAround), (4.6, Face.Excited.For(5)), (9.8, Laugh, "Giggle-Cute-B"), (12.8, Hide("shadow")),
            (12.8, FlyAway & Fly.For(3.6f) & Face.Laughing))
        .Each(Corners, (story, corner, i) => story
            .Prop($"butterfly{i}", Scenery("butterfly", 130).Centered(), corner.X, corner.Y,
                (0, Cycle("body", Channel.ScaleX, 0.4f, t => 0.75f + 0.25f * float.CosPi(2 * t), i * 0.2f).For(story.Seconds)),
                (0, Flit(side: i < 3 ? 1 : -1, corner, height: 330 - i % 3 * 190, lands: 5 + i)), (12.8, FlyAway))
            .Sound(5 + i, $"{i + 1}-r").Sound(5 + i, $"Star-{i + 1}"))
        .Told(0.6f, 2.9f, 12.9f);

    /// <summary>Where what grows out of the banks' earth is drawn: in front of the banks and of everyone in the film.</summary>
    const int BanksFront = 100;

    /// <summary>The rectangle lies across the river, so that the rabbit can get to its carrot.</summary>
    static Story Rectangle => new Story("Rectangle", 15, "Music-Stroll", stage =>
        {
            stage.RiverBank().Without("Near", "grass-edge", "Ground", "pebbles", "grass", "daisy", "reeds", "butterfly");
            stage.Band("River", -320, -Wings, Color.Hex("#3fb8ea"), Palette.Sea).Order(-2);
            stage.Strip("glints", -470, 1.3f, speed: 50).Order(-1);
            // Ferns and leaves grow out of both banks' earth at the screen's lower corners, in front of the banks.
            var corners = stage.Add("Bank Corners").At(0, -Screen.Height / 2f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var half = Screen.Width / 2f;
                corners.Prop("leaves", side * (half - 30), -60, 0.75f).Sway(2, 3.9f).LocalScale *= new Vector3(side, 1, 1);
                corners.Prop("fern", side * (half - 290), -40, 1.1f).Sway(3, 3.3f).LocalScale *= new Vector3(side, 1, 1);
            }
            corners.OrderAll(BanksFront);
        })
        .Prop("left", Drawn("bank"), -250, -170).Prop("right", Drawn("bank").Flipped(), 250, -170)
        .Prop("carrot", Drawn("carrot").Sized(260), -800, -165,
            (12.2, Wobble(8, 0.9f) & Size(Whole, (0.3, 0.7), (0.6, 0.4), (0.9, 0))))
        .Actor("rectangle", Cast.Rectangle.WithoutShadow(), -Wings - 100, -160, 420,
            (4.2, Go(Walk, 1.9f, 1250)), (6.1, Wave), (7.2, LeapBy(400, -415), "Jump-Fun"), (7.8, TuckLegs),
            (7.8, Gestures.RaiseArms(100).Lasting(0.3f)), (9, Face.Laughing.For(1.8f)), (12.4, Face.Happy.For(2.4f)))
        .Actor("rabbit", Cast.Rabbit, 1050, -160, 360,
            (0, Go(Bounce, 1.4f, -620)), (1.5, Scared), (3.6, Sad), (7.6, Surprise), (8.6, LeapBy(-290), "Jump-short"),
            (9.6, LeapBy(-290), "Jump-short"), (10.6, LeapBy(-430), "Jump-short"), (12.1, Bite.Then(Chew.Times(2)), "Chew"),
            (13.3, Cheer))
        .Sound(7.9f, "Thud")
        .Told(0.5f, 4.9f, 11.3f);

    /// <summary>The square is the step from which the mouse reaches the cheese.</summary>
    static Story Square => new Story("Square", 14, "Music-Tiptoe", SittingRoom)
        .Prop("shelf", Scenery("shelf", 100), -620, -30)
        .Prop("cheese", Thing("stock/cheese-wedge", 170), -500, 64,
            (10.4, Wobble(6, 1.2f) & Size(Whole, (0.3, 0.75), (0.7, 0.4), (1.2, 0))))
        .Actor("square", Cast.Square, Wings, Ground - 10, 490,
            (3.8, Go(Walk, 2.6f, -1610)), (6.4, Nod), (8.2, Gestures.Stretch(1, 0.9, 1).Lasting(0.4f)),
            (8.6, Gestures.RaiseArms(110).Lasting(0.4f).AndBack(Pause(1)) & Face.Laughing), (11.8, Clap))
        .Actor("mouse", Cast.Mouse.WithoutShadow(), 250, Ground - 20, 250,
            (0, Go(Run, 1.1f, -750)), (1.3, Jump, "Jump-short"), (2.4, Leap(0.9f, 0.6f), "Jump-short"), (3.5, Sad, "Call-Mouse"),
            (5.9, TurnAround), (6.3, Surprise), (7.5, LeapBy(340, 478, 0.9f), "Jump-Fun"), (8.6, TurnAround),
            (9.5, Go(Walk, 0.6f, -70)), (10.2, Bite.Then(Chew.Times(3)), "Chew"), (12, Cheer, "Eat-Yummy-B"))
        .Told(0.8f, 4.6f, 10.3f);

    /// <summary>
    /// The mouse's sitting room: a lamp and a picture hang over the cheese's shelf on the left, the sun comes in at a curtained window on
    /// the right and lies across the floor to an armchair below it, a plant stands in front, and the wall between the lamp
    /// and the window stays clear for the caption; on a squarer screen bunting hangs under the cornice.
    /// </summary>
    static void SittingRoom(Node stage)
    {
        var room = Playroom(stage, "#ffd9d9", sunlit: true).Without("window", "window-light", "plant", "shelf-books", "toy-box");
        float half = Screen.Width / 2f, window = half - 340, lamp = -half + 330;
        // A squarer screen sees more of the wall above the furniture: bunting hangs under the cornice, over the caption, and
        // the window and the picture stand larger and higher.
        var tall = Screen.Height / 2f - WideHalfHeight;
        var (windowAt, windowSize) = tall > 0 ? (380 + 0.5f * tall, 1.05f) : (380f, 0.9f);
        var ceiling = room["Above"].Add("Ceiling");
        ceiling.Band("Cornice", 0, -34, Palette.Cream);
        ceiling.Band("Cornice shade", -34, -44, Color.Hex("#f3bcbc"));
        ceiling.Prop("lamp", lamp, -40, 0.9f);
        if (tall > 0)
            ceiling.Strip("bunting", -40, 0.9f).Bob(3, 4);
        ceiling.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        var wall = room["Middle"].Add("Sitting room");
        wall.Prop("picture", lamp + 200, 660 + 0.45f * tall, tall > 0 ? 0.95f : 0.78f);
        wall.Prop("window", window, windowAt, windowSize);
        wall.Prop("window-light", window, windowAt, windowSize).Mirrored();
        wall.Add("armchair").At(window - 70, -40).Scaled(0.95f).Sprite("mechanics/films/armchair");
        // The mouse's own door: a hole in the skirting with a mat before it, beside the armchair.
        wall.Add("mouse-hole").At(window - 400, -4).Scaled(1.25f).Sprite("mechanics/films/mouse-hole");
        wall.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);

        var near = room["Near"].Add("Corner");
        near.Prop("plant", half - 70, -10, 1.15f);
        near.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
    }

    /// <summary>Half the height that a wide screen sees, above which a squarer one sees more wall.</summary>
    const float WideHalfHeight = 576;

    /// <summary>The star falls into the sea, and the whale spouts it back into the sky.</summary>
    static Story Star => new Story("Star", 13, "Music-Lullaby", stage =>
        {
            MoonlitSea(stage.Sea(time: Daytime.Night).Without("buoy", "gull"));
            NearWaves(stage, -420, Color.Hex("#7c9cf0"));
        })
        .Prop("halo", Rig.From("kit/effects/glow").Sized(900), -450, 290,
            (0, Fade(Whole, (0, 0.6), (1.2, 0.6), (1.6, 0), (8, 0), (8.6, 0.7))))
        .Prop("spout", Drawn("spout").Sized(420), -450, -270,
            (7.3, Size(Whole, (0, 0), (0.8, 1, Ease.OutQuad), (1.8, 1), (2.3, 0)) & Jiggle("body", 0.04f, 0.25f), "Water-Spray"))
        .Actor("whale", Cast.Whale.Tint("skin", Color.Hex("#8fd0ff")).Hiding("fin_top"), -380, -1300, 500,
            (4.6, Glide(1.2f, 0, 790, Ease.OutBack), "Call-Whale"), (6.5, Gestures.Stretch((0.7, 0.85), (0.9, 1.1), (1.3, 1))),
            (9.8, TurnAround.Then(Go(Swim, 2.6f, 650) & Face.Laughing)))
        .Actor("star", Cast.Star.WithoutShadow(), -450, 110, StarHeight,
            (0.1, Dance.For(1.1f)), (1.2, Glide(0.9f, 0, -660, Ease.InQuad) & Revolve(1, 0.9f, 220) & Face.Surprised,
                "Fall-short"),
            (2.1, Bob(Whole, 18, 1.3f).For(2.6f) & Cry.For(2.6f)), (4.9, Glide(0.8f, 0, 370, Ease.OutBack) & Face.Surprised),
            (5.9, Laugh),
            (7.5, Glide(0.7f, 0, 290, Ease.OutQuad) & Face.Laughing), (9.6, Dance.For(3.2f)))
        .Burst(2.05f, Effect.Splash, -450, -420, 1.5f).Burst(8.3f, Effect.Sparkle, -450, 300, 1.5f)
        .Told(1.9f, 5.5f, 10.2f);

    const float StarHeight = 480, MoonX = 520;

    /// <summary>
    /// Dresses the night sea for the star: a far shore on the horizon, the moon's light in a path of shimmering bands down
    /// the water towards the viewer.
    /// </summary>
    static void MoonlitSea(Node sea)
    {
        var water = sea["Middle"].Add("Moonlit");
        water.Prop("islet", -40, -6, 0.34f).Tint(Color.Hex("#4d4f9e")).Name = "far shore";
        water.Prop("rocks", 160, -12, 0.4f).Tint(Color.Hex("#3f4290")).Name = "reef";
        // The whole path breathes as one, from the horizon under the moon.
        var path = water.Add("Moon path").At(MoonX, 0);
        for (int i = 0; i < 7; i++)
            path.Add("Shimmer").At(i % 2 == 0 ? -12 : 14, -36 - i * i * 9 - i * 22)
                .Sprite(Sprite.Disc(100), 70 + i * 45, 8 + i * 3).Tint(Color.Hex("#fff6c8") * new Color(1, 1, 1, 0.85f));
        path.Pulse(0.06f, 1.8f);
        water.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }

    /// <summary>
    /// Rain falls on a house with no roof, until the triangle becomes one, while a crab by the water's edge hides from it.
    /// The beach keeps its rocks and leaves in both near corners, where its sandcastle made way for the triangle's run, and
    /// behind that run lie a towel, a bucket and spade and shells above the wet sand of the tide line.
    /// </summary>
    /// <summary>How far above where they rain the triangle's clouds come from: out of sight on every screen.</summary>
    const float CloudsFrom = 700;

    static Story Triangle => new Story("Triangle", 18, "Music-Playtime", stage =>
        stage.Beach().Without("Sun", "cloud", "islet", "parasol", "sandcastle", "beach-ball").Do(beach =>
        {
            var middle = beach["Middle"];
            middle.Strip("tide-line", -228, 0.9f).InPixels();
            // The wet sand lies under the surf and the palms' trunks; the bucket stands in front of them.
            foreach (var above in middle.Children.Where(part => part.Name is "surf" or "palm"))
                above.LocalPosition = above.LocalPosition with { Z = -1 };
            middle.Prop("bucket", -705, -335, 0.7f).Do(bucket => bucket.LocalPosition = bucket.LocalPosition with { Z = -2 });
            middle.Prop("towel", 620, -380, 0.85f);
            middle.Prop("shell", 300, -262, 0.38f).Turned(-18);
            middle.Prop("starfish", -120, -246, 0.32f).Turned(20);
            middle.Prop("conch", 1090, -300, 0.45f).Mirrored();
            middle.Prop("shell", -930, -232, 0.34f).Turned(10);
            middle.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
            var near = beach["Near"];
            near.Prop("rocks", Screen.Width / 2f - 190, 4, 0.7f).Mirrored();
            near.Prop("leaves", Screen.Width / 2f - 20, -50, 0.7f).Mirrored().Sway(2, 3.7f);
            near.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        }))
        .Prop("rainbow", Scenery("rainbow", 620), -340, -170, (13.6, Fade(Whole, (0, 0), (1.2, 0.9)), "Magic-Chime"))
        .Actor("crab", Cast.Crab, 1300, -150, 150,
            (0.4, Go(Walk, 3, -650)), (3.6, LookAround), (4.8, Surprise), (5.4, Go(Run, 0.8f, 170)), (6.4, Scared.For(5)),
            (12.2, Go(Walk, 1.4f, -200)), (14.6, Cheer), (16.2, Dance.For(1.6f)))
        .Actor("pig", Cast.Pig, 960, Ground - 50, 330,
            (0, Go(Walk, 2, -800)), (2.1, LookAround), (4.7, Surprise, "Call-Pig"), (5.8, Cry.For(3.6f)), (11.6, Surprise),
            (12.8, ShakeOff), (14.6, Cheer, "Call-Pig"), (16.2, Dance.For(1.6f)))
        .Prop("house", Drawn("house"), -340, Ground, (11.6, Squash(Whole, 1, 0.93, 1.03, 1).Lasting(0.4f)))
        .Each([-330f, 130], (story, x, i) => story
            .Prop($"rain{i}", Rig.Film("rain").Actor("high", Drawn("rain")).Actor("low", Drawn("rain"), y: -220), x, 360,
                (4.4, Fade(Whole, (0, 0), (0.3, 1), (7.4, 1), (7.9, 0)) & Cycle(Whole, Channel.Y, 0.4f, t => -220 * t, i * 0.4f)))
            // Down from the sky above the house, clear of the way back in the corner, and up again as the rain stops.
            .Prop($"cloud{i}", Scenery("cloud", 300), x, 270 + CloudsFrom,
                (0, Shade(Whole, Color.Hex("#9aa3c8")).Lasting(0.01f)), (2.4, Glide(2, 0, -CloudsFrom, Ease.OutQuad)),
                (11.9, Glide(1.2f, 0, 600, Ease.InQuad))))
        .Actor("triangle", Cast.Triangle, Wings, Ground, 560,
            (7, Go(Run, 1.8f, -920)), (9, Wave),
            (10.6, Leap(0.45f, 0.8f) & Glide(0.8f, -970, 235, Ease.Linear).After(0.18f), "Jump-Fun"),
            (11.3, TuckLegs), (12.5, Laugh), (15, Wave))
        .Sound(4.4f, "Raining_LOOP").Sound(12, "Raining_STOP").Burst(11.6f, Effect.Stars, -340, -60)
        .Told(0.6f, 5, 8, 14.6f);

    static Motion FlyAway => MoveThrough(Whole, (1, -120, 90), (2, 200, 40), (3.6, 1000, 300));

    /// <summary>Comes in from one side, flutters about, and lands on a corner at a given second.</summary>
    static Motion Flit(int side, Vector2 corner, float height, float lands) => MoveThrough(Whole,
        (0, side * Wings - corner.X, height - corner.Y), (2.2, side * 620 - corner.X, height + 90 - corner.Y),
        (lands - 1.8, side * 780 - corner.X, height - 50 - corner.Y),
        (lands - 0.8, side * 560 - corner.X, height + 50 - corner.Y),
        (lands, 0, 0));
}
