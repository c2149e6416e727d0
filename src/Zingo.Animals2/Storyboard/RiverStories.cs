using static Zingo.Animals2.StoryPieces;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The films of the river's animals.</summary>
static class RiverStories
{
    /// <summary>Where a swimmer floats in the river, between its banks.</summary>
    const float Water = -190;

    public static IReadOnlyList<AnimalFilm> All =>
    [
        new(ANIMAL.FROG, "RIVER", "Frog_2", () => Frog, FrogLines),
        new(ANIMAL.TURTLE, "RIVER", "Turtle_2", () => Turtle, TurtleLines),
        new(ANIMAL.ALLIGATOR, "RIVER", "Alligator_2", () => Alligator, AlligatorLines),
        new(ANIMAL.BEAVER, "RIVER", "Beaver_2", () => Beaver, BeaverLines),
        new(ANIMAL.HIPPO, "RIVER", "Hippo_2", () => Hippo, HippoLines),
        new(ANIMAL.FLAMINGO, "RIVER", "Flamingo_2", () => Flamingo, FlamingoLines),
    ];

    static Rig Ball => Scenery("beach-ball", 90);

    static readonly string[] FrogLines =
    [
        "The frog hops from pad to pad.",
        "Oh no! The frog's ball floats away.",
        "Here comes the turtle to help.",
        "The turtle brings the ball back!",
        "The frog and the turtle play catch. Hooray!",
    ];

    /// <summary>The frog's ball drifts off down the river; the turtle swims it back, and the two play catch.</summary>
    static Story Frog => new Story("Frog", 25, "Music-Playtime", stage => stage.RiverBank())
        .Each([-560f, -260f, 40f], (story, x, pad) => story.Prop($"pad {pad + 1}", Scenery("lilypad", 86), x, Water - 20,
            (0, Bob(Whole, 4, 1.8f, lag: pad * 0.4f).For(25))))
        .Prop("ball", Ball, 150, Water,
            (0, Bob(Whole, 5, 1.4f).For(5.2f)), (5.2, Glide(4, 1500, 30, Ease.InSine) & Turn(Whole, (4, -500)), "Water-Flow"),
            (10, Glide(3.2f, -1380, -30, Ease.OutSine) & Turn(Whole, (3.2, 0))), (13.2, Afloat(1.2f)),
            (14.6, Toss(-310, 90, 200, 0.9f), "Bounce"), (17.8, Toss(320, 0, 240, 1), "Bounce"),
            (19.6, Toss(-320, 0, 240, 1), "Bounce"), (21.4, Toss(320, -90, 240, 1), "Bounce"), (22.4, Afloat(2.6f)))
        .Actor("frog", Cast.Frog.Flipped(), -560, Water - 10, 215,
            (0.6, Hop & Face.Happy, "Call-Frog"), (1.6, LeapBy(300, 0, 0.6f), "Jump-short"), (3, LeapBy(300, 0, 0.6f), "Jump-short"),
            (5.6, Surprise), (6.4, Sad.For(3.2f)), (11.2, Hop & Face.Excited, "Call-Frog"), (14.6, Jump, "Jump-Fun"),
            (16.4, Nod & Face.Laughing), (18.8, Hop & Face.Laughing), (20.6, Hop & Face.Laughing), (22.4, Hop.Times(2), "Call-Frog"))
        .Actor("turtle", Cast.Turtle, Wings, Water - 10, 215,
            (8.2, Go(Swim, 3.4f, -1230)), (13.4, Nod & Face.Happy, "Call-Turtle"), (16, Wiggle), (18.6, Nod & Face.Laughing),
            (20.4, Nod & Face.Laughing), (22.6, Wiggle))
        .Burst(14.4f, Effect.Splash, 160, Water, 0.8f)
        .Burst(18.6f, Effect.Stars, -80, 120, 1.2f)
        .ToldAsUsual();

    static readonly string[] TurtleLines =
    [
        "The turtle goes down to the river.",
        "Oh no! It tips over onto its back.",
        "Here comes the bot to help.",
        "Heave-ho! The right way up again.",
        "Splash! The turtle swims. Hooray!",
    ];

    /// <summary>The turtle on land paddles its flippers quickly, with no water round it: the cast's turtle walks as it swims.</summary>
    static Motion Crawl => Float.Speed(1.8f);

    /// <summary>How far the turtle lies lifted while it is on its back, for its shell to rest on the ground.</summary>
    const float OnItsShell = 200;

    /// <summary>
    /// Trips on the stone and rolls over onto its back, lies there for so long, and rolls back onto its feet: one motion,
    /// so that the roll ends where it began. Its shadow, which would turn over with it, fades while it is off its feet.
    /// </summary>
    static Motion Overturned(float seconds) =>
        Turn(Whole, (0, 0), (0.5, -180, Ease.OutQuad), (seconds, -180), (seconds + 0.6, -360, Ease.InOutSine))
        & MoveY(Whole, (0, 0), (0.25, OnItsShell + 80), (0.5, OnItsShell, Ease.InQuad), (seconds, OnItsShell),
            (seconds + 0.3, OnItsShell + 90), (seconds + 0.6, 0, Ease.InQuad))
        & Fade("shadow", (0, 1), (0.2, 0), (seconds + 0.4, 0), (seconds + 0.6, 1))
        & Rock(Whole, 5, 0.5f).After(0.8f).For(seconds - 1);

    /// <summary>
    /// On its way to the river the turtle trips over a stone onto its back; the bot rolls it over, and in it swims, in water
    /// the colour of the river, which stays about it to the end, between its strokes too.
    /// </summary>
    static Story Turtle => new Story("Turtle", 25, "Music-Stroll", stage => stage.RiverBank())
        .Actor("turtle", Cast.Turtle.Tint("water/water", Backdrops.RiverWater(0.6f)).Flipped(), -800, Ground - 20, 330,
            (0.6, Nod & Face.Happy, "Call-Turtle"), (1.4, Go(Crawl, 3, 460) & Face.Happy),
            (4.4, Overturned(9.4f) & Face.Surprised.Lasting(1), "Thud"), (5.4, (Crawl.For(3) & Face.Sad).Then(Sad.For(2.2f))),
            (10.6, Crawl.For(2.6f) & Face.Afraid), (14.4, Hop & Face.Laughing, "Call-Turtle"),
            (16, Go(Swim, 2.2f, 420, Water - Ground + 10) & Wallowing(9) & Face.Excited), (18.4, Swim.For(2.2f) & Face.Laughing),
            (20.6, Nod & Face.Laughing, "Call-Turtle"), (21.8, Go(Swim, 2.6f, 380, 0) & Face.Laughing))
        .Actor("bot", Cast.Bot.Flipped(), Wings, Ground, 330,
            ComesIn(8.2, -110), (12.4, Gestures.Crouch((0, 0), (0.3, 0.4), (0.9, 0.4), (1.2, 0))), (13.4, Heave.Times(2), "Whoosh"),
            (14.5, Go(Walk, 1.2f, -260)), (15.8, Laugh), (18.4, Wave), Cheers(20.4), (22.6, Wave))
        .Prop("stone", Scenery("rock", 80), -140, Ground - 30)
        .Burst(4.6f, Effect.Stars, -300, Ground + 120, 0.8f)
        .Burst(18f, Effect.Splash, 120, Water - 10, 1.2f)
        .Burst(20.4f, Effect.Confetti, -100, -300, 1.2f)
        .ToldAsUsual();

    static readonly string[] AlligatorLines =
    [
        "The alligator yawns a great big yawn.",
        "Oh no! Its teeth are dirty.",
        "Here comes the bot with a toothbrush.",
        "Scrub, scrub, scrub! Open wide!",
        "What a shiny smile! Hooray!",
    ];

    /// <summary>A good scrub with the bot's great toothbrush gives the alligator the shiniest smile on the river.</summary>
    static Story Alligator => new Story("Alligator", 24, "Music-Tiptoe", stage => stage.RiverBank())
        .Actor("alligator", Cast.Alligator.Flipped(), -900, Ground, 310,
            (0.4, Go(Walk, 3, 720)), (3.6, Yawn, "Call-Alligator"), (5.6, Face.Sad.Lasting(3)), (6, ShakeHead),
            (7.6, Sad.For(2)), (12.2, Nod), (13.6, Face.Excited.Lasting(4) & Gestures.LiftHead((0.3, 0.06), (3.6, 0.06), (4, 0))),
            (18.2, Hop & Face.Laughing, "Call-Alligator"), (19.6, Nod & Face.Happy), (20.8, Hop.Times(2) & Face.Laughing),
            (22.6, Wiggle))
        .Actor("bot", BotWith("toothbrush", 200), Wings, Ground, 330,
            ComesIn(8.2, 170), (12.6, Wave),
            (13.6, Gestures.RaiseRight((0, 20), (0.25, 80), (0.5, 50), (0.75, 80), (1, 20)).Times(3), "Story-Scrub"),
            (16.8, Cheer), Cheers(20.6))
        .Burst(17.2f, Effect.Sparkle, -40, Ground + 185, 1.4f)
        .Burst(18.2f, Effect.Stars, -40, Ground + 345, 1.3f)
        .ToldAsUsual();

    static readonly string[] BeaverLines =
    [
        "The busy beaver builds a dam.",
        "Oh no! A log floats away.",
        "Here comes the bot with a new log.",
        "Chomp, chomp! The dam is fixed.",
        "Now the pond is just right. Hooray!",
    ];

    /// <summary>Where the beaver stands to gnaw at its dam: at the edge of the bank, its teeth at the dam's gap.</summary>
    const float AtTheDam = 30, BankEdge = Ground + 120;

    /// <summary>The river takes a log out of the beaver's dam; the bot brings another, and the beaver gnaws it into place.</summary>
    static Story Beaver => new Story("Beaver", 25, "Music-Meadow", stage => stage.RiverBank())
        .Prop("dam", Thing("stories/dam", 130), 120, Water - 40)
        .Prop("lost log", Scenery("log", 70), 150, Water + 60,
            (5.4, Turn(Whole, (0.4, -20)) & Glide(0.6f, 60, -60)), (6, Glide(4, 1500, 0, Ease.InSine) & Afloat(4)))
        .Prop("new log", Scenery("log", 70), 150, Water + 60,
            (0, Hide(Whole).Lasting(0.01f)), (14, Reveal(Whole) & Grow(0.3f)), (14.4, Wobble(6, 1.2f)))
        .Actor("beaver", Cast.Beaver.Flipped(), AtTheDam - 480, BankEdge, 250,
            (0.5, Chew.Times(2), "Chew"), (2, Go(Walk, 1.8f, 480)), (3.9, Bite.Times(2) & Face.Happy, "Chew"),
            (5.6, Surprise), (6.4, Sad.For(3.4f)), (12.4, Hop & Face.Excited),
            (14.8, Bite.Times(4) & Face.Happy, "Chew"), (17, Nod & Face.Happy),
            (18.2, Hop.Times(2) & Face.Laughing, "Call-Beaver"), (20.6, Clap.For(2)), (22.6, Wiggle))
        .Actor("bot", Cast.Bot.Attach("hand_right", Rig.From($"{Props.Folder}/log"), 0, -20, 150, name: "log"), Wings, Ground, 330,
            ComesIn(8.2, 360), (12.6, Wave), (13.6, Gestures.RaiseRight((0.3, 110), (0.6, 20)) & Hide("log").After(0.4f), "Whoosh"),
            (15.2, Laugh), Cheers(20.6))
        .Burst(14f, Effect.Splash, 150, Water + 40, 0.9f)
        .Burst(18.4f, Effect.Stars, 0, 100, 1.3f)
        .ToldAsUsual();

    static readonly string[] HippoLines =
    [
        "The hippo and the bot play ball.",
        "Oh no! The ball floats away.",
        "Swish, swish! The hippo swims after it.",
        "The hippo brings the ball back.",
        "What a splash! Hooray!",
    ];

    /// <summary>Where the hippo plays in the river, and how far its nose is from there, at its size.</summary>
    const float Wallow = -440, WallowY = Water - 20, HippoSize = 310, NoseX = 136, NoseY = WallowY + 186;

    /// <summary>Where the bot stands on the bank, and where the ball sits on its raised hand, the one nearer the hippo.</summary>
    const float Catcher = 250, HandsX = Catcher - 115, HandsY = Ground + 160;

    /// <summary>Where the ball falls in the river, how far it drifts, and where the hippo swims to fetch it.</summary>
    const float Landing = 600, LandingY = Water - 70, Drifted = Landing + 60, Fetch = Drifted - NoseX;

    /// <summary>Where the bot drops the ball in the river beside it at the end.</summary>
    const float Tossed = Catcher + 230;

    /// <summary>How long the hippo's story lasts.</summary>
    const float HippoSeconds = 25;

    /// <summary>
    /// Stands in the water that a swimmer wears, and casts no shadow, for so long: the turtle once it is in, between its
    /// strokes too. Its legs are under the water, out of sight.
    /// </summary>
    static Motion Wallowing(float seconds) =>
        (Reveal("water") & Hide("shadow") & Hide("leg_front_far") & Hide("leg_back_far") & Hide("leg_front_near") & Hide("leg_back_near")).Held().For(seconds);

    /// <summary>
    /// The hippo wallows in the river all through its story, in water as deep and as wide about it between its swims and
    /// after them as while it swims, its legs out of sight, so that only the river's own colour shows about its body; it
    /// swims in that same water (<see cref="Paddling"/>).
    /// </summary>
    static Motion HippoWallowing =>
        (Moves.Wallow & (Hide("leg_front_far") & Hide("leg_back_far") & Hide("leg_front_near") & Hide("leg_back_near")).Held()).For(HippoSeconds);

    /// <summary>Swims in the water that it wallows in, which stays as it was.</summary>
    static Motion Paddling => Swim.Without("water");

    /// <summary>The hippo, in water the colour of the river about it, three fifths of the way down from its far edge.</summary>
    static Rig Wallower => Cast.Hippo.Tint("water/water", Backdrops.RiverWater(0.6f));

    /// <summary>The bot holds up its hand, to throw or to catch the ball, for so long before it comes down.</summary>
    static Motion HoldUp(float seconds) => Gestures.RaiseLeft((0.3, 120), (0.3 + seconds, 120), (0.6 + seconds, 0));

    /// <summary>
    /// The hippo bumps the ball too far down the river, swims after it, brings it back on its nose, and splashes. The
    /// ball goes from the bot's hands to the hippo's nose and back, and drifts no further than the squarer screen shows.
    /// </summary>
    static Story Hippo => new Story("Hippo", HippoSeconds, "Music-Playtime", stage => stage.RiverBank())
        .Actor("hippo", Wallower.Flipped(), Wallow, WallowY, HippoSize,
            (0, HippoWallowing), (0.6, Nod & Face.Happy, "Call-Hippo"), (2.2, Tap & Face.Laughing), (4.8, Tap & Face.Excited), (5.8, Surprise),
            (9.6, Go(Paddling, 3, Fetch - Wallow)), (12.7, Nod & Face.Happy), (13.4, TurnAround), (13.8, Go(Paddling, 3, Wallow - Fetch)),
            (17, TurnAround), (17.5, Tap & Face.Laughing, "Call-Hippo"), (18.4, Bounce.For(1.2f) & Face.Laughing, "Splash"),
            (20.4, Nod & Face.Laughing), (22.4, Wiggle))
        .Actor("bot", Cast.Bot, Catcher, Ground, 330,
            (0, HoldUp(1)), (2.8, HoldUp(0.8f)), (6, Surprise), (6.8, Sad.For(2.4f)),
            (10, Point), (14.6, Cheer), (18, HoldUp(1.7f)), (18.8, Face.Laughing), (20, Laugh), Cheers(21))
        .Prop("ball", Ball, HandsX, HandsY,
            (1, Toss(Wallow + NoseX - HandsX, NoseY - HandsY, 200, 1), "Bounce"),
            (2.2, Toss(HandsX - Wallow - NoseX, HandsY - NoseY, 200, 1), "Bounce"),
            (3.6, Toss(Wallow + NoseX - HandsX, NoseY - HandsY, 200, 1), "Bounce"),
            (4.8, Toss(Landing - Wallow - NoseX, LandingY - NoseY, 280, 1.2f), "Splash-Small"),
            (6, Afloat(4) & Glide(4, Drifted - Landing, 20)), (10, Afloat(2.4f)),
            (12.5, Toss(0, NoseY - LandingY - 20, 80, 0.5f)), (13.4, Toss(-2 * NoseX, 0, 70, 0.4f)),
            (13.8, Glide(3, Wallow - Fetch, 0, Ease.OutSine) & Bob(Whole, 8, 0.5f).For(3)), (17, Toss(2 * NoseX, 0, 70, 0.4f)),
            (17.5, Toss(HandsX - Wallow - NoseX, HandsY - NoseY, 220, 1), "Bounce"),
            (19.7, Toss(Tossed - HandsX, LandingY - HandsY, 120, 0.7f), "Splash-Small"), (20.4, Afloat(4.6f)))
        .Burst(4.8f + 1.2f, Effect.Splash, Landing, Water + 20, 0.8f)
        .Burst(18.6f, Effect.Splash, Wallow + 140, Water + 60, 1.6f)
        .Burst(19.6f, Effect.Confetti, -100, -300, 1.2f)
        .Told(0.6f, 5.8f, 9.7f, 13.8f, 18.6f);

    static readonly string[] FlamingoLines =
    [
        "The flamingo wears its pretty sun hat.",
        "Whoosh! The wind blows the hat away.",
        "Oh no! The hat floats down the river.",
        "The flamingo wades in and picks it up.",
        "The hat is back on. Hooray!",
    ];

    /// <summary>Where the flamingo stands on the bank, how tall, and where its hat sits on its head from there.</summary>
    const float Wader = -420, Tall = 470, HatX = Wader + 0.18f * Tall, HatY = Ground + 0.87f * Tall;

    /// <summary>How far the hat flies, and drifts on the water, before the flamingo reaches it.</summary>
    const float Blown = 340, Drift = 240;

    /// <summary>How far before the flamingo its beak reaches down to the water.</summary>
    const float Beak = 0.4f * Tall;

    static Rig SunHat => Wardrobe.Thing("hat_straw");

    /// <summary>
    /// The wind takes the flamingo's sun hat out onto the river and it drifts off; the flamingo wades in after it, picks it
    /// up in its beak and wears it again.
    /// </summary>
    static Story Flamingo => new Story("Flamingo", 25, "Music-Carousel", stage => stage.RiverBank())
        .Actor("flamingo", Cast.Flamingo.Flipped().Attach("hat", SunHat, height: 120, name: "sun hat"), Wader, Ground, Tall,
            (0.6, Nod & Face.Happy, "Call-Flamingo"), (2, Dance.For(2.4f) & Face.Happy), (5.3, Surprise & Hide("sun hat")),
            (6.4, Sad.For(3.2f)), (10, ShakeHead), (11.2, Go(Walk, 2.4f, HatX + Blown + Drift - Wader - Beak, Water - Ground - 30)),
            (13.8, LowerHead.AndBack(Pause(0.5f)) & Reveal("sun hat").After(0.5f), "Pop"), (15.4, Hop & Face.Laughing, "Call-Flamingo"),
            (16.2, TurnAround), (16.8, Go(Walk, 1.6f, -(HatX + Blown + Drift - Wader - Beak), -(Water - Ground - 30))),
            (18.6, TurnAround), (19, Dance.For(3.6f) & Face.Laughing, "Call-Flamingo"), (23, Hop))
        .Prop("hat", Thing(SunHat.Name, 0.23f * Tall), HatX, HatY,
            (0, Hide(Whole).Lasting(0.01f)), (5.3, Reveal(Whole) & Arc(Whole, Blown, Water + 10 - HatY, 220, 1.2f)
                & Turn(Whole, (1.2, -340)), "Whoosh"),
            (6.5, Afloat(7.4f) & Glide(7.2f, Drift, 10, Ease.OutSine), "Splash-Small"), (14.3, Hide(Whole)))
        .Burst(6.5f, Effect.Splash, HatX + Blown, Water, 0.8f)
        .Burst(14.4f, Effect.Stars, HatX + Blown + Drift - 70, Water + 250, 1.2f)
        .Burst(19f, Effect.Hearts, -100, Ground + 360, 1.5f)
        .ToldAsUsual();
}
