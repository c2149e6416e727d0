/*
 * Builds the forest films as chains of timed cues: a new story with its scenery, then props and
 * actors that each carry their own list of moments and motions, then sounds and bursts, and last
 * the usual times for the spoken lines. Nothing links one figure to another except the clock, so a
 * cause in one list and its effect in another agree only because their numbers do. Distances in
 * the motions count from where the figure's earlier cues left it. The bees and acorns come from
 * helpers that add one numbered prop to the story per call, and the list at the top pairs each
 * film with its animal and its lines.
 */
using static Zingo.Animals2.StoryPieces;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The films of the forest's animals.</summary>
static class ForestStories
{
    /// <summary>
    /// The list is made anew on each read, but the stories sit behind lambdas, so reading it builds
    /// none of them. As a property it also reads the line arrays after they are set; a field
    /// initialised here, above them, would hold nulls, since static initialisers run from top to
    /// bottom. Film and lines are paired by hand, and a mismatched pair would still compile.
    /// </summary>
    public static IReadOnlyList<AnimalFilm> All =>
    [
        new(ANIMAL.ELEPHANT, "FOREST", "Elephant_2", () => Elephant, ElephantLines),
        new(ANIMAL.MONKEY, "FOREST", "Monkey_2", () => Monkey, MonkeyLines),
        new(ANIMAL.LION, "FOREST", "Lion_2", () => Lion, LionLines),
        new(ANIMAL.BEAR, "FOREST", "Bear_2", () => Bear, BearLines),
        new(ANIMAL.WOODPECKER, "FOREST", "Woodpecker_2", () => Woodpecker, WoodpeckerLines),
        new(ANIMAL.SQUIRREL, "FOREST", "Squirrel_2", () => Squirrel, SquirrelLines),
    ];

    /// <summary>
    /// The lines follow the film's turns in order, so a line moved here is spoken over the wrong
    /// scene. In the film the cause comes just before its effect: the flower droops at 5.4 and the
    /// bot is sad at 6.2; the trunk lifts at 13.2, the splash bursts at 13.6, the flower rises at
    /// 14 and the bot cheers at 15. Shift one of these and the rest must follow.
    /// </summary>
    static readonly string[] ElephantLines =
    [
        "The bot plants a little flower.",
        "Oh no! The flower is thirsty and droopy.",
        "Here comes the elephant to help!",
        "Whoosh! A shower for the flower.",
        "The flower grows big and tall. Hooray!",
    ];

    /// <summary>The bot's new flower wilts; the elephant showers it from its trunk, and it stands up tall.</summary>
    static Story Elephant => new Story("Elephant", 24, "Music-Meadow", stage => stage.Forest())
        .Prop("flower", Thing("stories/flower", 230), 160, Ground,
            (1.4, Grow(0.6f), "Pop"), (5.4, Turn(Whole, (0.9, -32, Ease.OutBack))),
            (14, Turn(Whole, (0.8, 32, Ease.OutBack)) & Scale(Whole, (1.2, 1.45, Ease.OutBack)), "Rise-Up"),
            (16, Rock(Whole, 5, 1.6f).For(7)))
        .Actor("bot", Cast.Bot, 430, Ground, 320,
            (0.6, Gestures.Crouch((0, 0), (0.3, 0.4), (0.9, 0.4), (1.2, 0))), (2.4, Nod), (6.2, Sad.For(3)),
            (12.8, Surprise), (15, Cheer), Cheers(19))
        .Actor("elephant", Cast.Elephant.Flipped(), -Wings, Ground, 360,
            (8.2, Go(Walk, 3, 1330)), (13.2, Gestures.LiftHead((0.3, 0.08), (1.4, 0.08), (1.7, 0)), "Water-Spray"),
            (16.2, Nod & Face.Happy, "Call-Elephant"), (18.4, Hop.Times(2) & Face.Laughing), (21, Wiggle))
        .Burst(13.6f, Effect.Splash, 150, Ground + 260, 1.3f)
        .Burst(18.4f, Effect.Stars, 160, Ground + 360, 1.3f)
        .ToldAsUsual();

    /// <summary>
    /// The knock is spread over three lists: the bot swings at 13.3, the stars burst at 13.7 and
    /// the bananas drop at 13.8, landing 0.55 later, before their squash at 14.5. The fall leaves
    /// them at 230 - 40 = 190, and the toss of -220 takes them to -30, beside the monkey, which
    /// walked from -760 to -70. They fade from 17.4, the moment both friends start to eat.
    /// </summary>
    static readonly string[] MonkeyLines =
    [
        "The hungry monkey looks for bananas.",
        "Oh no! The bananas are up too high.",
        "Here comes the bot with a long stick.",
        "Bonk! Down fall the bananas.",
        "Yum! The monkey shares with the bot.",
    ];

    /// <summary>The monkey jumps and jumps for the bananas; the bot knocks them down with a stick, and they share.</summary>
    static Story Monkey => new Story("Monkey", 24, "Music-Playtime", stage => stage.Forest())
        .Prop("branch", Thing("stories/branch", 70), 200, -10)
        .Prop("bananas", Rig.From("stories/bananas").Sized(150), 230, -40,
            (0, Rock(Whole, 4, 2).For(13.6f)),
            (13.8, Turn(Whole, (0.2, 12)) & Glide(0.55f, -40, -250, Ease.InQuad), "Whoosh"),
            (14.5, Squash(Whole, (0, 1), (0.1, 0.8), (0.3, 1)), "Bounce"),
            (16.3, Toss(-220, 110, 90, 0.6f)), (17.4, Fade(Whole, (0.4, 0))))
        .Actor("monkey", Cast.Monkey.Flipped(), -760, Ground, 300,
            (0.5, Go(Walk, 3, 690) & Face.Happy), (3.8, LookAround), (5.6, Jump, "Jump-Fun"), (6.8, Jump),
            (8, Sad.For(2.4f), "Call-Monkey"), (10.6, Nod), (14.4, Surprise), (15.2, Hop.Times(2) & Face.Laughing, "Call-Monkey"),
            (17.4, Eat, "Chew"), (20.2, Hop.Times(2) & Face.Laughing), (22.2, Wiggle))
        .Actor("bot", BotWith("stick", 240), Wings, Ground, 330,
            ComesIn(8.2, 480), (12.6, Wave), (13.3, Swing, "Knock"), (15, Laugh), (17.4, Eat), Cheers(20.2))
        .Burst(13.7f, Effect.Stars, 230, -120, 0.9f)
        .Burst(19.8f, Effect.Hearts, 0, Ground + 320, 1.2f)
        .ToldAsUsual();

    /// <summary>
    /// The bot's crouch is split in two cues so that it stays down while it pulls: it sinks to 0.4
    /// at 13.2, heaves twice from 13.6, and the second cue starts from that same 0.4 at 14.8 to
    /// avoid a jump. The thorn flies and the lion starts at 14.2, and the thorn fades at 15.3, once
    /// its toss of 0.9 is over.
    /// </summary>
    static readonly string[] LionLines =
    [
        "The proud lion walks through the forest.",
        "Ouch! A thorn in the lion's paw.",
        "Here comes the bot to help.",
        "Pull! Out pops the thorn.",
        "The happy lion roars: thank you!",
    ];

    /// <summary>The lion steps on a thorn; the bot pulls it out, and the lion roars its thanks.</summary>
    static Story Lion => new Story("Lion", 24, "Music-Adventure", stage => stage.Forest())
        .Prop("thorn", Thing("stories/thorn", 50), 70, Ground,
            (14.2, Glide(0.1f, 0, 30) & Toss(520, 60, 200, 0.9f), "Pop"), (15.3, Fade(Whole, (0.3, 0))))
        .Actor("lion", Cast.Lion.Flipped(), -900, Ground, 340,
            (0.5, Go(Walk, 4.4f, 760)), (1.2, Nod, "Call-Lion"), (5.2, Ouch, "Rat-Pain"), (5.9, Cry.For(3.2f)),
            (10.6, LookAround), (12.6, Nod), (14.2, Surprise), (15, Hop & Face.Happy),
            (16.4, Gestures.LiftHead((0.3, 0.1), (1.4, 0.1), (1.7, 0)) & Face.Excited, "Call-Lion"),
            (18.6, Nod & Face.Happy), (20.4, Hop.Times(2) & Face.Laughing), (22.4, Wiggle))
        .Actor("bot", Cast.Bot, Wings, Ground, 330,
            ComesIn(8.2, 330), (12.6, Wave), (13.2, Gestures.Crouch((0, 0), (0.3, 0.4))), (13.6, Heave.Times(2), "Metal-Chain-Slide"),
            (14.8, Gestures.Crouch((0, 0.4), (0.3, 0))), (15.2, Laugh), Cheers(20.4))
        .Burst(14.3f, Effect.Sparkle, 80, Ground + 40, 0.9f)
        .Burst(18.4f, Effect.Hearts, -80, Ground + 380, 1.3f)
        .ToldAsUsual();

    /// <summary>
    /// The bear's walks cancel out: from -900 it goes 840 to -60, flees 260 to -320, and 260 brings
    /// it back to -60 at 18, just before it eats at 18.2. The bot likewise follows the bees by 120
    /// and returns by 120. The buzzing is added to the film and not to each bee, so that it sounds
    /// once for the swarm rather than three times over.
    /// </summary>
    static readonly string[] BearLines =
    [
        "The bear finds a pot of honey.",
        "Buzz, buzz! Oh no, the bees are cross!",
        "The bot brings flowers for the bees.",
        "Off fly the bees to the flowers.",
        "Yum! Sweet honey for the bear.",
    ];

    /// <summary>A bee that rises out of the honey pot, circles the bear, chases off after the bot's flowers.</summary>
    static Story Bee(Story story, int bee)
    {
        // Added to each cue after the first, so the bees follow one another by 0, 0.25 and 0.5
        // while the gaps between one bee's own moves stay the same.
        var lag = bee * 0.25f;
        // The bees start around the pot's 160, at 140, 160 and 180, hidden from the first moment
        // until they rise. Each move must end before the next begins: the first bee glides from
        // 5.4 to 6, circles from 6.1 to 12.1 and leaves at 12.4. The last hide waits 1.6, the
        // length of the flight it ends.
        return story.Prop($"bee {bee + 1}", Thing("stories/bee", 70), 140 + bee * 20, Ground + 150,
            (0, Hide(Whole).Lasting(0.01f)),
            (5.4 + lag, Reveal(Whole) & Grow(0.3f) & Glide(0.6f, -120 - bee * 60, 110 + bee * 40)),
            (6.1 + lag, Revolve(4, 6, 50 + bee * 12) & Bob(Whole, 10, 0.3f).For(6)),
            (12.4 + lag, Glide(1.2f, 420 - bee * 40, 140 + bee * 30)),
            (13.9 + lag, Revolve(1, 1.2f, 40) & Bob(Whole, 8, 0.3f).For(1.2f)),
            (15.2 + lag, Glide(1.6f, 900, 300, Ease.InSine) & Hide(Whole).After(1.6f)));
    }

    /// <summary>The bear's honey is guarded by bees; the bot's flowers lead them away, and the bear has its honey.</summary>
    static Story Bear => new Story("Bear", 25, "Music-Tiptoe", stage => stage.Forest())
        .Prop("honey", Thing("stories/honey-pot", 150), 160, Ground)
        .Actor("bear", Cast.Bear.Flipped(), -900, Ground, 350,
            (0.5, Go(Walk, 3.4f, 840)), (4, LowerHead.AndBack(Pause(0.8f)), "Call-Bear"), (5.8, Scared),
            (7.4, Go(Run, 1.2f, -260)), (8.8, Tremble.For(2.6f) & Face.Afraid), (13.4, Nod),
            (16.6, Go(Walk, 1.4f, 260) & Face.Happy), (18.2, Eat, "Chew"), (20.6, Hop.Times(2) & Face.Laughing, "Call-Bear"),
            (22.6, Wiggle))
        .Each(Enumerable.Range(0, 3), (story, bee, _) => Bee(story, bee))
        .Sound(5.4f, "Story-Buzz")
        .Sound(12.4f, "Story-Buzz")
        .Actor("bot", BotWith("bouquet", 150), Wings, Ground, 330,
            ComesIn(8.2, 560), (12.4, Gestures.RaiseRight((0.3, 110), (2.2, 110), (2.6, 20))), (15.4, Go(Walk, 1.6f, 120)),
            (17.6, Go(Walk, 1.4f, -120)), Cheers(20.6))
        .Burst(18.6f, Effect.Hearts, 0, Ground + 380, 1.3f)
        .ToldAsUsual();

    /// <summary>
    /// The tree comes before the kite so that the kite is drawn in front of it. The kite glides 730
    /// from -380 to 350, close to the tree at 380, and rocks there until 13.6, the time of the
    /// third peck; it comes free at 13.8. A change to the pecks must move the kite's cues and the
    /// stars at 13.9 too.
    /// </summary>
    static readonly string[] WoodpeckerLines =
    [
        "The bot flies its kite in the forest.",
        "Oh no! The kite is stuck in the tree.",
        "Here comes the woodpecker to help.",
        "Peck, peck, peck! The kite is free.",
        "Up fly the kite and the woodpecker!",
    ];

    /// <summary>The bot's kite catches in a tree; the woodpecker pecks it free and flies beside it.</summary>
    static Story Woodpecker => new Story("Woodpecker", 24, "Music-Adventure", stage => stage.Forest())
        .Prop("tree", Scenery("oak", 820), 380, Ground + 20)
        .Prop("kite", Rig.From("stories/kite").Sized(250), -380, 160,
            (0, (Bob(Whole, 30, 1.6f) & Rock(Whole, 12, 1.2f)).For(4.4f)),
            (4.4, Glide(1.4f, 730, 20, Ease.InOutQuad) & Turn(Whole, (0.7, 30), (1.4, -25)), "Wind"),
            (5.8, Rock(Whole, 6, 0.5f).For(7.8f)),
            (13.8, Glide(1.2f, -600, -40) & Turn(Whole, (1.2, 0)), "Whoosh"),
            (16.8, (Bob(Whole, 30, 1.6f) & Rock(Whole, 12, 1.2f)).For(7)), (18, Glide(3, 200, 40)))
        .Actor("bot", Cast.Bot.Flipped(), -520, Ground, 330,
            (0.4, Go(Walk, 3, 200) & Face.Happy), (4.4, Gestures.RaiseRight((0.3, 120), (1.2, 20))), (6, Surprise),
            (6.8, Sad.For(3)), (11.2, Point), (15, Cheer), (16.4, Hop), Cheers(19.6))
        .Actor("woodpecker", Cast.Woodpecker, Wings, 60, 320,
            (8.2, Go(Fly, 3, -1250, 40)), (12.8, Peck, "Knock"), (13.2, Peck, "Knock"), (13.6, Peck, "Knock"),
            (15, Nod & Face.Happy, "Call-Woodpecker"), (17.6, Go(Fly, 3.4f, -450, -90)), (21.6, Wiggle))
        .Burst(13.9f, Effect.Stars, 170, 180, 1)
        .Burst(19.4f, Effect.Confetti, -150, -300, 1.2f)
        .ToldAsUsual();

    /// <summary>
    /// The count of three in the fourth line matches the three acorns that the film adds and the
    /// bot's three swings, so a different number needs all of them changed. The wind sounds at 5.5,
    /// just before the first acorn rolls.
    /// </summary>
    static readonly string[] SquirrelLines =
    [
        "The squirrel gathers acorns.",
        "Whoosh! The wind rolls the acorns away.",
        "Here comes the bot. Look what it found!",
        "One, two, three! Into the basket.",
        "The squirrel has a full basket. Hooray!",
    ];

    /// <summary>An acorn on the grass, blown away by the wind, carried back by the bot and tossed into the basket.</summary>
    static Story Acorn(Story story, int acorn)
    {
        // The acorns lie 110 apart, at 150, 260 and 370.
        var x = 150 + acorn * 110;
        // The toss is a distance and not a place, so the acorn's own start is taken off the
        // basket's -540, and the last term spreads the acorns out. For the second acorn this is
        // -540 - 260 + 0 = -800.
        var into = -540 - x + (acorn - 1) * 40;
        // The way back is 20 shorter per acorn than the way out, so the second acorn goes from 260
        // to 1760, back to 280, and with its toss of -800 ends at -520. Tosses start at 13.8, 15
        // and 16.2, each 0.2 after a swing of the bot, and the squash comes 0.8 later, when the
        // toss lands.
        return story.Prop($"acorn {acorn + 1}", Thing("stories/acorn", 80), x, Ground,
            (5.6 + acorn * 0.15, Glide(1.6f, 1500, 0, Ease.InQuad) & Turn(Whole, (1.6, -900))),
            (9.6, Glide(2.8f, -1500 + 20 * acorn, 0, Ease.OutSine) & Turn(Whole, (2.8, 0))),
            (13.8 + acorn * 1.2, Toss(into, 105, 220, 0.8f), "Pop"),
            (14.6 + acorn * 1.2, Squash(Whole, (0, 1), (0.1, 0.8), (0.3, 1))));
    }

    /// <summary>The wind rolls the squirrel's acorns away; the bot brings them back and they land, one by one, in its basket.</summary>
    static Story Squirrel => new Story("Squirrel", 25, "Music-Tiptoe", stage => stage.Forest())
        .Prop("basket", Thing("stories/basket", 150), -540, Ground)
        .Actor("squirrel", Cast.Squirrel.Flipped(), -640, Ground, 310,
            (0.5, Hop & Face.Happy, "Call-Squirrel"), (1.6, Go(Bounce, 2.2f, 380)), (4.2, LowerHead.AndBack(Pause(0.5f))),
            (5.8, Surprise), (6.6, Sad.For(3)), (12.4, Hop & Face.Excited), (13.8, Clap.For(3.6f) & Face.Laughing),
            (18.2, Hop.Times(2) & Face.Laughing, "Call-Squirrel"), (20.4, Wiggle), (22.6, Hop))
        .Actor("bot", Cast.Bot, Wings, Ground, 330,
            ComesIn(8.2, 430), (12.6, Wave), (13.6, Swing), (14.8, Swing), (16, Swing), Cheers(20.2))
        .Each(Enumerable.Range(0, 3), (story, acorn, _) => Acorn(story, acorn))
        .Sound(5.5f, "Wind")
        .Burst(17.6f, Effect.Sparkle, -540, Ground + 150, 1)
        .Burst(18.6f, Effect.Stars, -200, Ground + 300, 1.3f)
        .ToldAsUsual();
}
