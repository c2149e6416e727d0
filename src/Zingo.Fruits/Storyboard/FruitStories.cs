/*
 * Holds the nine fruit stories as data: music, backdrops, casts, narration lines and timed cues,
 * with next to no logic. A story is a row of parts; each part pairs a function that dresses the
 * stage with the actors standing on it, then lists its shots in order. Cues find an actor by the
 * name given in the same part's cast, so the two spellings must agree. Their times count in
 * seconds from the start of the shot. Places are cast positions plus offsets, and a shot that
 * carries on from an earlier one restates the offset, as Stays("apple", 600) does after a roll of
 * 600.
 */
using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Fruits.StoryActor;
using static Zingo.Fruits.StoryWords;
using static Zingo.Mechanics.Films.Stagecraft;

namespace Zingo.Fruits;

/// <summary>The nine fruits' own stories, each with a beginning, an event and an end, in the shots their classes name.</summary>
static class FruitStories
{
    /// <summary>
    /// Nearly every cast position is built on these two, so the actors keep their places relative
    /// to one another if a value changes. G is the height an actor stands at: the apple hangs at G
    /// + 340 and its fall of -340 lands it exactly on G. W is the side position where entering
    /// actors wait, W on one side and -W on the other. Entrances are fixed distances, such as the
    /// crab's -950 from W, so a new W also shifts where those actors stop.
    /// </summary>
    const float G = Story.Ground, W = Story.Wings;
    /// <summary>
    /// Begins the name of every shot below, so P + "Apple_Sc1" gives "PombyFruits_STB_Apple_Sc1".
    /// The numbers in the names do not set the playing order, which is the order of the list:
    /// Grape_Sc6 stands second in its story, between Grape_Sc1 and Grape_Sc2. Renumbering a shot
    /// therefore changes its name and nothing about when it comes, and moving a shot needs no new
    /// name.
    /// </summary>
    const string P = "PombyFruits_STB_";

    /// <summary>
    /// Each story property builds a new story whenever it is read, so this list, filled once when
    /// the class is initialised, is what keeps a single shared copy of each. Its order is a rule: a
    /// story's position must equal the number of its Fruit_Name value, Apple at 0 through
    /// Watermelon at 8, because Of looks it up by position. The stories use only constants and
    /// computed members of this class, so where this initialiser stands among them does not matter.
    /// An exception while building one story would make the whole class fail to initialise.
    /// </summary>
    public static IReadOnlyList<FruitStory> All { get; } =
        [Apple, Banana, Cherries, Grape, Mango, Orange, Pineapple, Strawberry, Watermelon];

    /// <summary>
    /// Uses the fruit's number directly as the list position, so a value of 3 gives Grape. The
    /// story's own fruit, its first argument, is not compared with the one asked for; the order of
    /// All is the only link between them. A value below 0 or above 8 throws instead of giving null,
    /// so a new fruit needs its story in All before anyone asks for it here.
    /// </summary>
    public static FruitStory Of(Fruit_Name fruit) => All[(int)fruit];

    /// <summary>
    /// Dresses the stage for a part and drops the node that FruitOrchard returns, which gives it
    /// the shape StoryPart is handed for a backdrop. Each part names its own backdrop, even when a
    /// story comes back to the same place, as the apple does in its last part. The mango and
    /// strawberry stories never use it. Its trees belong to the backdrop and are no actors: a tree
    /// that must shake or hold a fruit is put in the cast as well.
    /// </summary>
    static void Orchard(Node stage) => stage.FruitOrchard();

    /// <summary>
    /// The middle place of the apple, grape and pineapple stories, named here because several
    /// stories share it. Backdrops that just one story needs, such as the river bank, the farm or
    /// the meadow, are written as lambdas in their parts. Anything a shot has to move or hide
    /// behind is cast separately: the grapes' bush and stump are Things of that part, not pieces of
    /// this forest.
    /// </summary>
    static void Woods(Node stage) => stage.Forest();

    /// <summary>The beach without the sandcastle of its own, so that the only castle on it is the one the story builds.</summary>
    static void OpenBeach(Node stage) => stage.Beach().FindDeep("sandcastle")?.IsActive = false;

    /// <summary>
    /// Only the wall colour is chosen here. The banana's middle part is the one place that uses it,
    /// and that part's cast brings the bot and the cake. The cake is in the cast from the start, so
    /// the first kitchen shot sends it Away and the second holds it at size 0 for 2.4 seconds
    /// before it grows; a new shot in this kitchen has to settle the cake's state in the same way.
    /// </summary>
    static void Kitchen(Node stage) => stage.Room(wall: Palette.Cream);

    /// <summary>
    /// Gives both orchard parts of the apple story the same tree, differing only in where it
    /// stands: -250 at the beginning, with the apple hanging 70 to its right at -180, and 520 for
    /// the homecoming. It is an actor named "tree" and no part of the backdrop, so that
    /// Does("tree", ...) can rock it in the wind. If the first x changes, the apple's own x must
    /// move with it or the fruit hangs beside its tree. The banana and orange trees are written out
    /// in their own parts.
    /// </summary>
    static StoryActor AppleTree(float x) => new("tree", TreeRigs.Apple.Standing().Sized(TreeHeight), x, G, IsAlive: false);

    // Heights on the screen (a wide screen is 1152 tall): a fruit stands about as tall as the farm's cow, its friends as
    // tall or taller, and a fruit still on its tree a little smaller, so that the tree holds it.
    const float TreeHeight = 960, OnTree = 400;

    /// <summary>The apple falls from its tree in the wind, rolls off into the woods, and a squirrel brings it home.</summary>
    static FruitStory Apple => new(Fruit_Name.Apple, "Music-Orchard",
        new StoryPart(Orchard, [AppleTree(-250), Figure("apple", Cast.Apple, -180, G + 340, OnTree)],
            new StoryShot(P + "Apple_Sc1", 5, "A little apple grows on a big apple tree.",
                Does("apple", (0.5, Face.Happy.For(4)), (0.5, Rock(Whole, 6, 1.2f).For(4)))),
            new StoryShot(P + "Apple_Sc2", 5.5f, "Whoosh! The wind shakes the tree, and down falls the apple!",
                Does("tree", (0.4, Rock(Whole, 5, 0.4f).For(1.6f))),
                Does("apple", (0.4, Tremble.For(1.2f)), (1.6, Glide(0.6f, 260, -340, Ease.InQuad) & Face.Surprised.For(0.6f)),
                    (2.2, Dizzy.For(3.2f))),
                Sound(0.3, "Whoosh"), Sound(2.2, "Bounce"))),
        new StoryPart(Woods, [Figure("apple", Cast.Apple, -900, G, 480), Figure("squirrel", Cast.Squirrel.Flipped(), W, G, 500)],
            new StoryShot(P + "Apple_Sc3", 5, "Bump, bump! The apple rolls away into the woods.",
                Does("apple", (0.3, Roll.For(3).By(600, 0, Ease.OutSine) & Face.Dizzy.For(3))), Away("squirrel")),
            new StoryShot(P + "Apple_Sc4_1", 5, "Oh no! The apple is lost. Where is home?",
                Stays("apple", 600), Does("apple", (0.3, LookAround), (2.4, Sad.For(2.4f))), Away("squirrel")),
            new StoryShot(P + "Apple_Sc4_2", 5.5f, "Here comes a kind squirrel. I will help you!",
                Stays("apple", 600), Does("squirrel", (0.3, Go(Run, 2, -1100)), (2.5, Wave.After(0))),
                Does("apple", (2.6, Hop & Face.Happy)))),
        new StoryPart(Orchard, [AppleTree(520), Figure("apple", Cast.Apple, -W, G, 480), Figure("squirrel", Cast.Squirrel.Flipped(), -W - 300, G, 500)],
            new StoryShot(P + "Apple_Sc5", 7, "The squirrel rolls the apple back home. Hooray!",
                Does("apple", (0.3, Roll.For(3).By(1450, 0, Ease.OutSine)), (3.5, Cheer)),
                Does("squirrel", (0.3, Go(Walk, 3, 1200)), (3.6, Hop.Times(2))),
                Sound(3.5, "Cheering"))));

    /// <summary>The banana slips off its tree, rolls into the kitchen, and comes back to its friends with a banana cake.</summary>
    static FruitStory Banana => new(Fruit_Name.Banana, "Music-Picnic",
        new StoryPart(Orchard, [new("tree", TreeRigs.Banana.Standing().Sized(TreeHeight), -350, G, IsAlive: false),
                Figure("banana", Cast.Banana, -280, G + 340, OnTree), Figure("monkey", Cast.Monkey, 560, G, 600)],
            new StoryShot(P + "Banana_Sc1", 5, "The banana hangs on its tree and waves to the monkey.",
                Does("banana", (0.5, Wave), (2.5, Face.Laughing.For(2))), Does("monkey", (1.2, Wave), (3, Nod))),
            new StoryShot(P + "Banana_Sc2", 5.5f, "Oops! The banana slips, and slides all the way down.",
                Does("banana", (0.5, Tremble.For(0.8f)), (1.3, Glide(0.7f, 240, -340, Ease.InQuad) & Turn(Whole, (0.7, -340))),
                    (2, Dizzy.For(3))),
                Does("monkey", (1.6, Surprise)), Sound(1.3, "Whoosh"), Sound(2, "Bounce"))),
        new StoryPart(Kitchen, [Figure("banana", Cast.Banana, -W, G, 480), Figure("bot", Cast.Bot, 560, G, 560),
                Thing("cake", "stock/birthday-cake", 100, G + 60, 300)],
            new StoryShot(P + "Banana_Sc3", 5, "Roll, roll, roll, right into the kitchen!",
                Does("banana", (0.3, Roll.For(2.6f).By(1100, 0, Ease.OutSine)), (3, Face.Surprised.For(2))),
                Does("bot", (3, Wave)), Away("cake")),
            new StoryShot(P + "Banana_Sc4", 6, "The bot has an idea: a big banana cake!",
                Stays("banana", 1100), Does("bot", (0.3, Think), (2.2, Clap.For(1.4f))),
                Does("cake", (0, Size(Whole, (0, 0)).Held().For(2.4f)), (2.4, Grow(0.5f))), Does("banana", (3, Cheer)),
                Sound(2.4, "Magic-Chime"))),
        new StoryPart(Orchard, [Figure("monkey", Cast.Monkey, 700, G, 600), Figure("banana", Cast.Banana, -W, G, 480),
                Figure("bot", Cast.Bot, -W - 350, G, 560), Thing("cake", "stock/birthday-cake", 260, G, 320)],
            new StoryShot(P + "Banana_Sc5", 7, "Cake for everyone! The friends all cheer.",
                Does("banana", (0.3, Go(Walk, 2.4f, 1400)), (2.8, Cheer)),
                Does("bot", (0.5, Go(Walk, 2.4f, 1200)), (3, Clap.For(2))),
                Does("monkey", (2.8, Hop.Times(3) & Face.Laughing)),
                Does("cake", (0, Fade(Whole, (0, 0)).Held().For(2.8f)), (2.8, Grow(0.4f))), Sound(3, "Cheering"))));

    /// <summary>A parrot carries the two cherries off and drops them in the river; a frog brings them safely back together.</summary>
    static FruitStory Cherries => new(Fruit_Name.Cherries, "Music-Fruit-Market",
        new StoryPart(Orchard, [Figure("cherries", Cast.Cherries, -150, G, 480), Figure("parrot", Cast.Parrot, W, G + 500, 420)],
            new StoryShot(P + "Cherries_Sc1", 5, "Two little cherries hold hands and dance.",
                Does("cherries", (0.3, Dance.For(4.4f) & Face.Laughing)), Away("parrot")),
            new StoryShot(P + "Cherries_Sc2", 6, "Swoop! A parrot flies down and picks them up!",
                Does("parrot", (0.3, Fly.For(2).By(-1600, -140, Ease.OutSine)), (2.3, Fly.For(3).By(-1500, 560))),
                Does("cherries", (2.2, Surprise), (2.4, Glide(3, -1500, 560) & Scared.For(3))),
                Sound(0.5, "Whoosh"))),
        new StoryPart(stage => stage.RiverBank(), [Figure("parrot", Cast.Parrot, -W, G + 520, 420), Figure("cherries", Cast.Cherries, -W, G + 150, 400),
                Figure("frog", Cast.Frog, 620, G, 400)],
            new StoryShot(P + "Cherries_Sc3_1", 5, "Up, up they fly, high over the river.",
                Does("parrot", (0, Fly.For(5).By(1300, 0, Ease.InOutSine))), Does("cherries", (0, Glide(5, 1300, 0) & Scared.For(5)))),
            new StoryShot(P + "Cherries_Sc3_2", 5, "Oops! The parrot lets go. Splash, into the water!",
                Stays("parrot", 1300), Stays("cherries", 1300), Does("parrot", (0.5, Fly.For(3).By(1400, 300))),
                Does("cherries", (0.8, Glide(0.8f, 0, -190, Ease.InQuad) & Face.Surprised.For(0.8f)), (1.6, Tremble.For(3))),
                Does("frog", (2.2, Surprise)), Sound(1.6, "Splash")),
            new StoryShot(P + "Cherries_Sc4", 6, "The frog jumps in and pushes them to the shore.",
                Away("parrot"), Stays("cherries", 1300, -190),
                Does("frog", (0.3, Jump.By(-1150, 0)), (1.3, Glide(3, 500, 0))),
                Does("cherries", (1.3, Glide(3, 500, 0)), (4.4, Hop)), Sound(0.5, "Splash"))),
        new StoryPart(Orchard, [Figure("cherries", Cast.Cherries, -320, G, 480), Figure("frog", Cast.Frog, 330, G, 420)],
            new StoryShot(P + "Cherries_Sc5", 6, "Together again! Thank you, frog!",
                Does("cherries", (0.3, Cheer), (2.5, Dance.For(3) & Face.Laughing)), Does("frog", (0.6, Hop.Times(3))), Sound(0.4, "Cheering"))));

    /// <summary>The grapes play hide and seek; the rabbit helps look behind the bush and the stump, and everyone dances.</summary>
    static FruitStory Grape => new(Fruit_Name.Grape, "Music-Picnic",
        new StoryPart(Orchard, [Figure("grapes", Cast.Grape, -250, G, 520), Figure("rabbit", Cast.Rabbit, 380, G, 520)],
            new StoryShot(P + "Grape_Sc1", 5, "The grapes want to play hide and seek with the rabbit.",
                Does("grapes", (0.3, Hop.Times(2) & Face.Happy)), Does("rabbit", (1.4, Nod))),
            new StoryShot(P + "Grape_Sc6", 5, "One, two, three... The rabbit closes its eyes and counts.",
                Does("rabbit", (0.3, Face.Asleep.For(4.5f) & Nod.Times(3))),
                Does("grapes", (1, Go(Run, 2.5f, -W)))),
            new StoryShot(P + "Grape_Sc2", 5, "Ready or not! Are they behind the bush?",
                Away("grapes"), Does("rabbit", (0.3, Go(Walk, 2, -500)), (2.4, LookAround)))),
        new StoryPart(Woods, [Thing("bush", "kit/scenery/bush-berries", -560, G, 420), Figure("grapes", Cast.Grape, 600, G, 480),
                Thing("stump", "kit/scenery/stump", 600, G - 20, 330), Figure("rabbit", Cast.Rabbit, -100, G, 520)],
            new StoryShot(P + "Grape_Sc3", 5, "No, not behind the bush. Behind the stump?",
                Away("grapes"), Does("rabbit", (0.3, Go(Walk, 1.6f, -300)), (1.9, ShakeHead), (3.4, Go(Walk, 1.4f, 300)))),
            new StoryShot(P + "Grape_Sc4_1", 5, "Peekaboo! Here they are!",
                Does("grapes", (0.3, MoveY(Whole, (0, -300), (0.5, 140, Ease.OutBack), (0.8, 80)) & Face.Laughing.For(4))),
                Does("rabbit", (0.8, Surprise), (2.2, Laugh)), Sound(0.4, "Boing-Fruit")),
            new StoryShot(P + "Grape_Sc4_2", 5, "You found us! Now it is our turn to look!",
                Does("grapes", (0, MoveY(Whole, (0, 80), (0.4, 160), (1.4, 0))), (0.3, Glide(1.4f, -300, 0)), (1.8, Hop.Times(2))),
                Does("rabbit", (1.8, Clap.For(2))))),
        new StoryPart(Orchard, [Figure("grapes", Cast.Grape, -300, G, 520), Figure("rabbit", Cast.Rabbit, 330, G, 520)],
            new StoryShot(P + "Grape_Sc5", 6, "Everyone laughs and dances together!",
                Does("grapes", (0.3, Dance.For(5) & Face.Laughing)), Does("rabbit", (0.5, Dance.For(5))), Sound(0.4, "Cheering"))));

    /// <summary>A wave's swell as it rolls: it rises and settles, its crest leaning forward and back, a swell each second.</summary>
    static Motion Rolling(float seconds)
    {
        // Rounds up so that the motion holds whole swells only and can end at rest. The swells
        // then share the time evenly: 4 seconds give 4 swells of 1 second, while 1.6 seconds give
        // 2 swells of 0.8 second each, so a swell lasts exactly a second only for whole numbers.
        // The time must be above 0: at 0 there would be no swells, and the single key's time below
        // would come out as 0 divided by 0.
        var swells = (int)MathF.Ceiling(seconds);
        // Lays 2 * swells + 1 keys evenly from 0 to the full time, resting on the even ones and
        // peaking on the odd ones; the extra key closes the last swell at rest. For 1.6 seconds
        // the keys fall at 0, 0.4, 0.8, 1.2 and 1.6, and a high of 1.07 gives them 1, 1.07, 1,
        // 1.07, 1. Rest is 1 because that is an unchanged scale. A high of 0 is the special case:
        // it rests at 0 too, so every key is 0.
        MotionKey[] Swell(float high) => [.. Enumerable.Range(0, 2 * swells + 1)
            .Select(i => new MotionKey(i * seconds / (2 * swells), i % 2 == 0 ? (high == 0 ? 0 : 1) : high, Ease.InOutSine))];
        // Both lists come from the same function so that they share their key times and easing,
        // which keeps the lean in step with the rise. At this point the lean is flat, all zeros,
        // and serves only as a row of times; its values are filled in next.
        var (rise, lean) = (Swell(1.07f), Swell(0));
        // Keeps each key's time and easing and replaces its value, giving 0, 3, 0, 3, 0 for two
        // swells. The lean is greatest on the odd keys, the same moments at which the height
        // reaches 1.07, and it is back at 0 whenever the height is back at 1. It leans to one side
        // and returns upright, never past 0 to the other side.
        lean = [.. lean.Select((key, i) => key with { Value = i % 2 == 0 ? 0 : 3 })];
        // Plays the stretch and the lean together and leaves the sideways place alone, so a caller
        // can join it to a move with &, as Glide(4, -900, 0) & Rolling(4) does. Pass the same
        // seconds as the move: the wave then stands at scale 1 and turn 0 just as it stops. That
        // is also how the motion begins, so the next shot, which starts at -900 with its own
        // Rolling(WaveOver), takes the wave up without a jump in shape.
        return ScaleY(Whole, rise) & Turn(Whole, lean);
    }

    // The wave ends its first shot with its foot at the castle and sweeps it away in its second: the castle tips over and
    // melts under the wave's front as it passes, and is gone before the wave's back leaves it.
    const float WaveOver = 1.6f, CastleHit = 0.05f;

    /// <summary>The mango's sandcastle on the beach is washed away by a wave; the crab helps build a bigger one.</summary>
    static FruitStory Mango => new(Fruit_Name.Mango, "Music-Orchard",
        new StoryPart(OpenBeach, [Figure("mango", Cast.Mango, -W, G, 480), Thing("castle", "kit/scenery/sandcastle", 300, G, 380)],
            new StoryShot(P + "Mango_Sc1_1", 5, "The mango goes to the beach on a sunny day.",
                Does("mango", (0.3, Go(Walk, 3, 1200)), (3.4, Hop)), Away("castle")),
            new StoryShot(P + "Mango_Sc1_2", 5.5f, "Pat, pat, pat! It builds a sandcastle.",
                Stays("mango", 1200), Does("mango", (0.3, Nod.Times(3))),
                Does("castle", (0, Size(Whole, (0, 0.1f), (1, 0.4f), (2, 0.7f), (3, 1, Ease.OutBack)))), Sound(3, "Magic-Chime"))),
        new StoryPart(OpenBeach, [Thing("castle", "kit/scenery/sandcastle", 300, G, 380),
                Thing("wave", "fruits/stories/wave", 1800, G - 40, 640), Figure("mango", Cast.Mango, -350, G, 480), Figure("crab", Cast.Crab, W, G, 360)],
            new StoryShot(P + "Mango_Sc2_1", 5, "Oh! Here comes a big wave!",
                Does("wave", (0.3, Glide(4, -900, 0) & Rolling(4))), Does("mango", (1.6, Surprise), (3, Scared.For(2))), Away("crab"), Sound(1, "Splash")),
            new StoryShot(P + "Mango_Sc2_2", 5, "Splash! The sandcastle is gone.",
                Does("wave", (0, MoveX(Whole, (0, -900), (WaveOver, -3600)) & Rolling(WaveOver))),
                Does("castle", (CastleHit, Squash(Whole, (0, 1), (0.45, 0.05f)) & Turn(Whole, (0, 0), (0.3, 16)) & MoveX(Whole, (0, 0), (0.45, -120))
                    & Fade(Whole, (0.3, 1), (0.45, 0))), (CastleHit + 0.45, Fade(Whole, (0, 0)).Held())),
                Does("mango", (1.6, Dizzy.For(3))), Away("crab"), Sound(CastleHit, "Splash")),
            new StoryShot(P + "Mango_Sc3", 5, "The mango is sad. Its castle is all washed away.",
                Away("wave"), Away("castle"), Away("crab"), Does("mango", (0.2, Cry.For(4.5f))))),
        new StoryPart(OpenBeach, [Figure("mango", Cast.Mango, -600, G, 480), Figure("crab", Cast.Crab, W, G, 360),
                Thing("castle", "kit/scenery/sandcastle", 0, G, 500)],
            new StoryShot(P + "Mango_Sc4", 6, "Click, click! The crab comes to help.",
                Does("crab", (0.3, Go(Walk, 2.4f, -950)), (2.8, Wave)), Does("mango", (2.8, Surprise), (4, Hop)),
                Away("castle"), Sound(0.5, "Knock")),
            new StoryShot(P + "Mango_Sc5", 6, "Together they build a bigger castle. Hooray!",
                Stays("crab", -950), Does("castle", (0, Size(Whole, (0, 0), (2.5, 1, Ease.OutBack)))),
                Does("mango", (2.6, Cheer)), Does("crab", (2.6, Hop.Times(2))), Sound(2.6, "Cheering"))));

    /// <summary>The dog's ball is stuck in a tree; the orange jumps and jumps, knocks it down, and they play.</summary>
    static FruitStory Orange => new(Fruit_Name.Orange, "Music-Fruit-Market",
        new StoryPart(Orchard, [new("tree", TreeRigs.Orange.Standing().Sized(TreeHeight), 420, G, IsAlive: false),
                Figure("orange", Cast.Orange, -200, G, 460), Figure("dog", Cast.Dog, -720, G, 500), Thing("ball", "kit/scenery/beach-ball", 480, G + 700, 180)],
            new StoryShot(P + "Orange_Sc1", 5, "The orange and the dog want to play ball.",
                Does("orange", (0.3, Hop.Times(2) & Face.Happy)), Does("dog", (0.5, Wiggle))),
            new StoryShot(P + "Orange_Sc2", 5, "But oh no! The ball is stuck up in the tree.",
                Does("orange", (0.3, Point), (2, Sad.For(2.6f))), Does("dog", (1.2, Sad.For(3.4f))), Does("ball", (0.3, Rock(Whole, 8, 0.5f).For(3))))),
        new StoryPart(Orchard, [new("tree", TreeRigs.Orange.Standing().Sized(TreeHeight), 420, G, IsAlive: false),
                Figure("orange", Cast.Orange, 260, G, 460), Figure("dog", Cast.Dog, -720, G, 500), Thing("ball", "kit/scenery/beach-ball", 480, G + 700, 180)],
            new StoryShot(P + "Orange_Sc3", 6, "The orange jumps and jumps. Boing! Boing! Bonk!",
                Does("orange", (0.3, Jump.Times(3) & Face.Excited)), Does("tree", (3.3, Rock(Whole, 4, 0.3f).For(1))),
                Does("ball", (3.4, Glide(0.9f, -480, -700, Ease.InQuad))),
                Sound(0.5, "Boing-Fruit"), Sound(1.6, "Boing-Fruit"), Sound(2.7, "Boing-Fruit"), Sound(4.3, "Bounce")),
            new StoryShot(P + "Orange_Sc4", 6, "Down comes the ball! Let's play!",
                Does("ball", (0, MoveX(Whole, (0, -480), (0.5, -480), (3.5, -700)) & MoveY(Whole, (0, -700), (0.5, -700), (1, -400), (1.5, -700), (2, -470), (2.5, -700), (3, -560), (3.5, -700)))),
                Does("dog", (0.3, Go(Run, 2.6f, 330)), (3, Cheer)), Does("orange", (0.5, Cheer), (3, Dance.For(2.5f))),
                Sound(0.6, "Cheering"))));

    /// <summary>The pineapple whose crown is the loose tuft of the story, which the wind can take.</summary>
    static Rig Crownless => Cast.Pineapple.Hiding("leaf");

    // The hidden leaves still count in the figure's height, so it is drawn taller for its body to stand as a fruit does.
    const float PineappleHeight = 800, CrownAt = 470, CrownHeight = 300, CrownInHands = 200;

    /// <summary>The wind blows away the pineapple's crown; a monkey catches it and gives it back.</summary>
    static FruitStory Pineapple => new(Fruit_Name.Pineapple, "Music-Orchard",
        new StoryPart(stage => stage.Beach(), [Figure("pineapple", Crownless, -300, G, PineappleHeight), Thing("crown", "fruits/stories/pineapple-crown", -300, G + CrownAt, CrownHeight)],
            new StoryShot(P + "Pineapple_Sc1", 5, "The pineapple has a beautiful spiky crown.",
                Does("pineapple", (0.3, Dance.For(4.5f) & Face.Happy)), Does("crown", (0.3, Bob(Whole, 18, 0.5f).For(4.5f)))),
            new StoryShot(P + "Pineapple_Sc2", 5, "Whoosh! The wind blows the crown away!",
                Does("crown", (0.6, Glide(2.4f, 1500, 300) & Turn(Whole, (2.4, -720)))), Does("pineapple", (0.8, Surprise), (2.4, Scared.For(2.4f))),
                Sound(0.4, "Whoosh"))),
        new StoryPart(Woods, [Figure("pineapple", Crownless, -W, G, PineappleHeight), Figure("monkey", Cast.Monkey, 450, G, 600),
                Thing("crown", "fruits/stories/pineapple-crown", 450, G + 720, CrownHeight)],
            new StoryShot(P + "Pineapple_Sc3", 5, "The pineapple runs after its crown. Wait for me!",
                Does("pineapple", (0.3, Go(Run, 3, 1250)), (3.4, LookAround)),
                Does("crown", (0, Glide(4, 0, -60) & Rock(Whole, 12, 0.6f).For(4))), Does("monkey", (2.6, Surprise))),
            new StoryShot(P + "Pineapple_Sc4", 5, "Hop! The monkey catches the crown.",
                Stays("pineapple", 1250),
                Does("monkey", (0.4, Jump), (1.5, Cheer)), Does("crown", (0, MoveY(Whole, (0, -60), (0.6, -60), (1.1, -560)))), Sound(0.6, "Boing-Fruit"))),
        new StoryPart(Orchard, [Figure("pineapple", Crownless, -300, G, PineappleHeight), Figure("monkey", Cast.Monkey, 380, G, 600),
                Thing("crown", "fruits/stories/pineapple-crown", 330, G + CrownInHands, CrownHeight)],
            new StoryShot(P + "Pineapple_Sc5", 5, "Here you are! The monkey gives the crown back.",
                Does("crown", (0.5, Glide(1.4f, -630, CrownAt - CrownInHands) & Turn(Whole, (1.4, 360)))), Does("monkey", (0.3, Wave)), Does("pineapple", (2, Hop))),
            new StoryShot(P + "Pineapple_Sc6", 6, "The pineapple is happy again. Thank you, monkey!",
                // Back on its head, the crown is the pineapple's own again and goes with it as it cheers and dances.
                Does("crown", (0, Fade(Whole, (0, 0)).Held().For(6))),
                Does("pineapple", (0, Fade("leaf", (0, 1)).Held().For(6)), (0.3, Cheer), (2.2, Dance.For(3.4f))), Does("monkey", (0.6, Clap.For(3))), Sound(0.4, "Cheering"))));

    /// <summary>The strawberry wilts in the heat; the cow brings water, and it grows big and red.</summary>
    static FruitStory Strawberry => new(Fruit_Name.Strawberry, "Music-Picnic",
        new StoryPart(stage => stage.Farm(), [Figure("strawberry", Cast.Strawberry, -300, G, 460), Figure("cow", Cast.Cow, W, G, 600)],
            new StoryShot(P + "Strawberry_Sc1", 5, "A little strawberry wakes up in the garden.",
                Does("strawberry", (0.3, Wake), (2.4, Hop & Face.Happy))),
            new StoryShot(P + "Strawberry_Sc2", 6, "The sun is so hot! The strawberry is thirsty.",
                Does("strawberry", (0.3, Sad.For(5) & Squash(Whole, (0, 1), (2, 0.85f)))), Sound(0.5, "Sigh-Fruit"))),
        new StoryPart(stage => stage.Farm(), [Figure("strawberry", Cast.Strawberry, -300, G, 460), Figure("cow", Cast.Cow, W, G, 600),
                Thing("bucket", "stock/droplet", 250, G + 360, 160)],
            new StoryShot(P + "Strawberry_Sc3", 6, "Here comes the cow with cool water. Splash!",
                Does("cow", (0.3, Go(Walk, 3, -1050)), (3.3, Nod)), Does("strawberry", (3.6, Surprise)),
                Does("bucket", (0, Fade(Whole, (0, 0)).Held().For(3.4f)), (3.4, Glide(0.8f, -550, -60) & Fade(Whole, (0, 1), (0.8, 0)))),
                Sound(3.6, "Splash")),
            new StoryShot(P + "Strawberry_Sc4_5", 7, "The strawberry grows big and red. Thank you, cow!",
                Stays("cow", -1050), Away("bucket"),
                Does("strawberry", (0.3, Size(Whole, (0, 1), (1.5, 1.4f, Ease.OutBack)) & Cheer.After(1.6f))),
                Does("cow", (2, Hop), (3.4, Laugh)), Sound(1.8, "Cheering"))));

    /// <summary>The watermelon is too big to roll to the picnic; the elephant helps push it up the hill, and all share.</summary>
    static FruitStory Watermelon => new(Fruit_Name.Watermelon, "Music-Orchard",
        new StoryPart(Orchard, [Figure("watermelon", Cast.Watermelon, -300, G, 520), Figure("elephant", Cast.Elephant, W, G, 720)],
            new StoryShot(P + "Watermelon_Sc1_1", 5, "The watermelon wants to go to the picnic.",
                Does("watermelon", (0.3, Hop.Times(2) & Face.Happy)), Away("elephant")),
            new StoryShot(P + "Watermelon_Sc1_2", 5.5f, "Push, push! But it is so big and heavy.",
                Does("watermelon", (0.3, Wiggle.Times(3)), (3, Sad.For(2.4f))), Away("elephant"), Sound(3, "Sigh-Fruit"))),
        new StoryPart(Orchard, [Figure("elephant", Cast.Elephant, W, G, 720), Figure("watermelon", Cast.Watermelon, -420, G, 520)],
            new StoryShot(P + "Watermelon_Sc2", 5.5f, "Here comes the elephant. I can help!",
                Does("elephant", (0.3, Go(Walk, 3, -1000)), (3.4, Call)), Does("watermelon", (3.4, Hop))),
            new StoryShot(P + "Watermelon_Sc3", 6, "Heave, ho! Up the hill they go.",
                Does("elephant", (0.3, Walk.For(4.5f))), MoveX(Whole, (0, -1000), (0.3, -1000), (4.8, -3000, Ease.OutSine)).On("elephant"), Does("watermelon", (0.3, Roll.For(4.5f).By(-1000, 0) & Face.Laughing.For(4.5f))))),
        new StoryPart(stage => stage.Meadow(), [Thing("rug", "kit/scenery/rug", -100, G - 40, 200), Figure("elephant", Cast.Elephant, 555, G + 40, 720),
                Figure("watermelon", Cast.Watermelon, -200, G, 520), Figure("apple", Cast.Apple, -780, G - 50, 440), Figure("banana", Cast.Banana, 330, G - 60, 440)],
            new StoryShot(P + "Watermelon_Sc4", 6, "At the picnic, the watermelon shares a slice with everyone.",
                Does("watermelon", (0.3, Nod), (1.5, Wave)), Does("apple", (1, Hop)), Does("banana", (1.5, Hop)), Does("elephant", (2.5, Nod))),
            new StoryShot(P + "Watermelon_Sc5", 6, "Yum! What a happy picnic!",
                Does("watermelon", (0.3, Cheer)), Does("apple", (0.6, Dance.For(4))), Does("banana", (0.5, Dance.For(4))),
                Does("elephant", (0.8, Laugh)), Sound(0.4, "Cheering"))));
}
