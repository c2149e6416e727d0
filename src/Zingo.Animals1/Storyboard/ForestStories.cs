using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals1;

/// <summary>The forest animals' stories, which follow their games.</summary>
static class ForestStories
{
    public static readonly string[] ElephantLines =
    [
        "The elephant plants three little seeds.",
        "The ground is dry. The seeds are thirsty.",
        "Whoosh! Water from its long trunk.",
        "Up, up, up! The flowers grow tall.",
        "A garden of sunflowers. How lovely!",
    ];

    /// <summary>A seedling that the elephant's shower turns into a tall sunflower.</summary>
    static Story Bloom(Story story, int plant) => story
        .Prop($"seedling {plant + 1}", Thing("stock/seedling", 110), Plant(plant), Ground,
            (0, Hide(Whole).Lasting(0.01f)), (1.6 + plant * 0.8, Reveal(Whole) & Grow(0.4f), "Pop"),
            (5.4, Turn(Whole, (0.8, -18))), (14.0 + plant * 0.5, Fade(Whole, (0.3, 0))))
        .Prop($"sunflower {plant + 1}", Scenery("sunflower", 340), Plant(plant), Ground,
            (0, Hide(Whole).Lasting(0.01f)), (14.0 + plant * 0.5, Reveal(Whole) & Size(Whole, (0, 0.2), (1.2, 1, Ease.OutBack)), "Rise-Up"),
            (16.0, Rock(Whole, 4, 1.6f).For(8)));

    /// <summary>A drop of the shower that the elephant blows from its trunk, which arcs down onto a plant.</summary>
    static Story Drop(Story story, int drop) => story.Prop($"drop {drop + 1}", Thing("stock/droplet", 90), Trunk.X, Trunk.Y,
        (0, Hide(Whole).Lasting(0.01f)),
        (9.6 + drop * 0.25, Reveal(Whole) & Arc(Whole, Plant(drop % 3) - Trunk.X, Ground + 60 - Trunk.Y, 200, 0.9f)
            & Fade(Whole, (0.7, 1), (0.9, 0))));

    /// <summary>Where the tip of the raised trunk is, from which the water comes.</summary>
    static readonly Vector2 Trunk = new(Gardener + 230, Ground + 300);

    /// <summary>Where the elephant stands to plant and water: near enough the middle that it is whole on the squarer screen.</summary>
    const float Gardener = -330;

    /// <summary>Where each of the three plants grows, in a row before the elephant's trunk.</summary>
    static float Plant(int plant) => 190 + plant * 185;

    /// <summary>The elephant's story: as in its game it waters its plants, and they grow into a garden.</summary>
    /// <remarks>The elephant stands near the middle, and its garden grows close by, so that all of it is in the picture.</remarks>
    public static Story Elephant => new Story("ElephantGarden", 24, "Music-Meadow", stage => stage.Forest())
        .Each([0, 1, 2], (story, n, _) => Bloom(story, n))
        .Actor("elephant", Cast.Elephant.Flipped(), Gardener, Ground, 440,
            (0.6, Gestures.Crouch((0, 0), (0.3, 0.3), (2.4, 0.3), (2.7, 0)) & Face.Happy, "Call-Elephant"),
            (5.4, Sad.For(3) & Face.Sad), (9.4, Gestures.LiftHead((0.3, 0.1), (3.6, 0.1), (4, 0)) & Face.Excited, "Splash"),
            (14.2, Surprise & Face.Surprised), (16.0, Hop.Times(2) & Face.Laughing), (19.0, Dance.For(3) & Face.Laughing, "Call-Elephant"))
        .Each(Enumerable.Range(0, 15), (story, n, _) => Drop(story, n))
        .Burst(9.8f, Effect.Splash, Trunk.X, Trunk.Y, 0.9f)
        .Burst(10.2f, Effect.Splash, Plant(0), Ground + 60, 1.1f)
        .Burst(10.6f, Effect.Splash, Plant(1), Ground + 60, 1.1f)
        .Burst(11.0f, Effect.Splash, Plant(2), Ground + 60, 1.1f)
        .Burst(16.0f, Effect.Sparkle, Plant(1), Ground + 300, 1.3f)
        .Told(0.6f, 5.2f, 9.4f, 13.8f, 18.6f);

    public static readonly string[] MonkeyLines =
    [
        "The monkey sees bananas on a far tree.",
        "Wheee! It swings from vine to vine.",
        "One more big swing... and it is there!",
        "Bananas for the monkey and its friend.",
        "Munch, munch! The best snack ever.",
    ];

    /// <summary>
    /// The monkey with a vine and a banana, each out of sight until it is caught: the vine hangs from high above down
    /// through the paw that it holds up by a long arm over its ear, as in its game, and the banana is in its other hand.
    /// </summary>
    static Rig Swinger => Cast.Monkey.Attach("body", Rig.From("stories/swing-vine").Standing(), VineX, VineFoot, 900, name: "vine", behind: true)
        .Attach("hand_left", Rig.From("stock/banana").Centered(), 0, 10, 120, name: "banana");

    /// <summary>
    /// Where the vine runs up from, from the monkey's body, in the units of its drawing: under the paw held up over its ear,
    /// as low as a hanging vine's end, so that it runs on down beside the monkey.
    /// </summary>
    const float VineX = 110, VineFoot = 0;

    /// <summary>How far to the left of its feet the flipped monkey holds its vine, on the stage: where the vines hang that it catches.</summary>
    const float GripFromFeet = 133;

    /// <summary>
    /// Holds the vine up by its long arm for so long. Its shadow stays on the ground below it, smaller, as it leaps up
    /// from the ground and down to it again.
    /// </summary>
    static Motion Holding(float seconds) =>
        Turn("arm_right", (0, 0), (0.4, MonkeyGameRigs.HoldUp), (seconds - 0.5, MonkeyGameRigs.HoldUp), (seconds, 0))
        & MonkeyGameRigs.LongArm((0, 1), (0.4, MonkeyGameRigs.HoldStretch), (seconds - 0.5, MonkeyGameRigs.HoldStretch), (seconds, 1))
        & MoveY("shadow", (0, 0), (0.9, -Aloft), (seconds - 0.5, -Aloft), (seconds + 0.5, 0))
        & Scale("shadow", (0, 1), (0.9, 0.7), (seconds - 0.5, 0.7), (seconds + 0.5, 1));

    /// <summary>How high above the ground the monkey hangs on its vines, in the units of its drawing.</summary>
    const float Aloft = 227;

    /// <summary>
    /// Swings to and fro on the vine it holds, as from a point high above: it leans towards that point at either end, and
    /// comes back below it. Its shadow stays level on the ground: the figure is drawn flipped, so that a turn inside it goes
    /// the other way round, and the swing's own keys turn the shadow back.
    /// </summary>
    static Motion SwingOnVine => Turn(Whole, (0, 0), (0.7, 14), (2.1, -14), (2.8, 0)) & MoveX(Whole, (0, 0), (0.7, 120), (2.1, -120), (2.8, 0))
        & MoveY(Whole, (0, 0), (0.7, 14), (1.4, 0), (2.1, 14), (2.8, 0)) & Turn("shadow", (0, 0), (0.7, 14), (2.1, -14), (2.8, 0));

    /// <summary>The monkey's story: it swings from vine to vine, as in its game, to the banana tree and shares.</summary>
    /// <remarks>
    /// It leaps up to catch each vine and swings on it, short swings that keep it whole on the squarer screen and below
    /// the storyteller's words, to a tree inside the picture, where its friend the elephant comes from the other side to
    /// share the bunch of bananas.
    /// </remarks>
    public static Story Monkey => new Story("MonkeySwings", 24, "Music-Adventure", stage => stage.Forest())
        .Each([-260f, 160f], (story, x, i) => story.Prop($"vine {i + 1}", Scenery("vine", 520), x - GripFromFeet, Ground + 380,
            (0, Rock(Whole, 6, 2.2f).For(5.6f + i * 4)), (5.6 + i * 4, Hide(Whole)), (8.6 + i * 4, Reveal(Whole) & Rock(Whole, 10, 1.2f).For(6))))
        .Prop("tree", Scenery("tree-tall", 700), 600, Ground)
        .Prop("bananas", Thing("stories/banana-bunch", 170), 560, Ground + 560,
            (0, Rock(Whole, 5, 2).For(13.6f)), (13.6, Arc(Whole, -160, -560, 120, 0.8f), "Bounce"))
        .Actor("elephant", Cast.Elephant.Flipped(), -Wings, Ground, 400,
            (12.0, Go(Walk, 3, Wings - 260)), (16.2, Nod & Face.Happy, "Call-Elephant"), (18.4, Eat & Face.Happy, "Chew"))
        .Actor("monkey", Swinger.Flipped(), -490, Ground, 350,
            (0, Hide("vine").Lasting(0.01f) & Hide("banana").Lasting(0.01f)), (0.6, Point.For(2) & Face.Excited, "Call-Monkey"),
            (4.6, Arc(Whole, 230, 260, 100, 1.0f) & Face.Laughing, "Jump-Fun"), (4.7, Holding(8.4f)),
            (5.6, Reveal("vine") & SwingOnVine & MonkeyGameRigs.Kicking.For(2.8f)), (8.6, Hide("vine") & Arc(Whole, 420, 0, 70, 1.0f), "Jump-Fun"),
            (9.6, Reveal("vine") & SwingOnVine & MonkeyGameRigs.Kicking.For(2.8f)), (12.6, Hide("vine") & Arc(Whole, 260, -260, 120, 1.0f), "Jump-Fun"),
            (13.8, Hop.Times(2) & Face.Excited), (15.0, Reveal("banana")), (15.6, Chew.Times(3) & Face.Happy, "Chew"),
            (18.4, Laugh & Face.Laughing), (20.6, Cheer))
        .Burst(14.2f, Effect.Stars, 400, Ground + 300, 1.2f)
        .Burst(20.6f, Effect.Hearts, 200, Ground + 380, 1.2f)
        .Told(0.6f, 4.8f, 9.2f, 13.8f, 18.4f);

    public static readonly string[] LionLines =
    [
        "Splash! The rain makes the lion's mane wet.",
        "The sun comes out to dry it.",
        "The parrot combs it, brush, brush.",
        "The lion looks in the mirror. So fluffy!",
        "Roar! The proudest lion in the forest.",
    ];

    /// <summary>
    /// Where the grey rain cloud hangs over the lion's mane, below the words and clear above the mane, how high it is, and
    /// how far its rain falls in each of the two sheets of drops that fall one after the other from behind it.
    /// </summary>
    const float CloudX = -150, CloudY = Ground + 626, CloudHeight = 100, RainFall = 70;

    /// <summary>The kit's smiling sun in its ring of rays, as the other films' skies have it, standing on its origin.</summary>
    static Rig SmilingSun => Rig.Film("lion sun")
        .Actor("rays", Rig.From($"{Props.Folder}/sun-rays").Centered().Sized(260), 0, 90)
        .Actor("face", Rig.From($"{Props.Folder}/sun").Centered().Sized(180), 0, 90);

    /// <summary>How far the lion crouches, as a share of its legs' length, as it hunches under the rain.</summary>
    const float Cower = 0.45f;

    /// <summary>
    /// The rain under the cloud: two columns of drops side by side, nearly as wide as the cloud, in two sheets, one above
    /// the other. It falls behind the lion, so that its drops land on the top of the mane and pass beside it, never over
    /// its face.
    /// </summary>
    static Rig RainCurtain
    {
        get
        {
            var (sheet, half) = (Drawn("rain").Sized(RainFall), RainFall * 500 / 220 / 2);
            return Rig.Film("lion rain")
                .Actor("high left", sheet, -half).Actor("high right", sheet, half)
                .Actor("low left", sheet, -half, -RainFall).Actor("low right", sheet, half, -RainFall);
        }
    }

    static readonly Color RainGrey = Color.Hex("#a7b0d0");

    /// <summary>The parrot with the big pink comb of the lion's game in the tip of its near wing, hidden until it combs.</summary>
    static Rig Groomer => Cast.Parrot.Attach("wing_near", Rig.From("lionsalon/comb").Centered().Turned(-70), -95, -55, 80, name: "comb");

    /// <summary>Where the parrot hovers to comb, in front of the right side of the lion's mane.</summary>
    const float Perch = 110;

    /// <summary>The lion's story: its wet mane is dried and combed, as in its game, and it roars at its fine look.</summary>
    public static Story Lion => new Story("LionMane", 24, "Music-Parade", stage => stage.Forest())
        .Prop("sun", SmilingSun, 520, Ground + 1100,
            (4.6, Glide(1.4f, 0, -700, Ease.OutBack), "Magic"), (6.4, Rock(Whole, 8, 1.6f).For(6.2f)), (12.8, Glide(1.2f, 300, 840, Ease.InSine)))
        .Prop("mirror", Thing("stock/mirror", 320), 420, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (13.6, Reveal(Whole) & Grow(0.5f), "Sparkle"))
        .Prop("rain", RainCurtain, CloudX, CloudY + 40,
            (0, Cycle(Whole, Channel.Y, 0.4f, t => -RainFall * t).For(4.4f)), (3.8, Fade(Whole, (0, 1), (0.4, 0))))
        .Actor("lion", Cast.Lion.Flipped(), -300, Ground, 430,
            (0, Gestures.Crouch((0, 0), (0.4, Cower), (3.8, Cower), (4.3, 0))), (0.6, ShakeOff & Face.Sad, "Splash-Small"), (2.0, Sad.For(2.4f)), (5.4, Yawn & Face.Happy),
            (9.6, Nod.Times(3) & Face.Happy), (13.8, Surprise & Face.Excited), (15.0, Laugh & Face.Laughing),
            (18.2, Gestures.LiftHead((0.3, 0.1), (1.6, 0.1), (1.9, 0)) & Face.Excited, "Call-Lion"), (21.0, Cheer & Face.Laughing))
        .Actor("parrot", Groomer, Wings, Ground + 320, 270,
            (0, Hide("comb").Lasting(0.01f)), (8.8, Glide(1.6f, -(Wings - Perch), 0)),
            (10.2, Reveal("comb")), (10.4, Gestures.RaiseArms((0, 0), (0.3, 40), (0.6, 0)).Times(5) & Face.Happy, "Comb-Stroke"),
            (13.4, Hide("comb") & Glide(1.2f, 400 - Perch, 120)), (18.2, Cheer & Face.Laughing))
        .Prop("cloud", Scenery("cloud-long", CloudHeight), CloudX, CloudY,
            (0, Shade(Whole, RainGrey).Lasting(0.01f) & Bob(Whole, 6, 1.2f).For(4.2f)), (4.2, Glide(1.4f, -1500, 100)))
        .Burst(1.0f, Effect.Splash, -300, Ground + 320, 1.1f)
        .Burst(14.0f, Effect.Sparkle, 420, Ground + 160, 1.2f)
        .Burst(18.4f, Effect.Stars, -300, Ground + 360, 1.3f)
        .Told(0.6f, 4.8f, 9.4f, 13.8f, 18.2f);

    public static readonly string[] BearLines =
    [
        "The bear eats all the honey. Oh no, bees!",
        "The bear has an idea. Pancakes!",
        "Mix, mix, and flip, flip!",
        "Pancakes with honey for everyone.",
        "Buzz, buzz! Now they are all friends.",
    ];

    /// <summary>A bee that circles, sad, then comes in for its share of the pancakes on the plate.</summary>
    static Story Bee(Story story, int bee) => story.Prop($"bee {bee + 1}", Thing("stock/honeybee", 100), 360 + bee * 130, Ground + 360 + bee * 60,
        (0, Bob(Whole, 20, 0.5f + bee * 0.1f).For(24) & Rock(Whole, 10, 0.3f).For(24)),
        (14.0 + bee * 0.4, Glide(1.2f, Plate - 80 + bee * 80 - (360 + bee * 130), 250 + bee * 30 - (360 + bee * 60))));

    /// <summary>
    /// A pancake that the bear flips out of its bowl with a flick of its paw: it turns over in the air and lands on the plate,
    /// on top of those before it.
    /// </summary>
    static Story Pancake(Story story, int pancake) => story.Prop($"pancake {pancake + 1}", Thing("stories/pancake", 56), Bowl, Ground + 80,
        (0, Hide(Whole).Lasting(0.01f)), (Flips[pancake], Reveal(Whole).Lasting(0.05f) & Arc(Whole, Plate - Bowl, pancake * 20 - 40, 260, 0.7f) & Spin(Whole, 0.7f, 1), "Jump-short"),
        (Flips[pancake] + 0.7, Squash(Whole, (0, 1), (0.1, 0.8), (0.25, 1))), (13.6, Fade(Whole, (0.4, 0))));

    /// <summary>Where the bear's bowl stands, by its front paw once it has stepped up, and the plate; when each pancake flips.</summary>
    const float Bowl = 60, Plate = 360;

    static readonly double[] Flips = [11.2, 11.9, 12.6];

    /// <summary>The bear's paw, stirring in the bowl or flicking a pancake up out of it.</summary>
    static Motion Paw(float degrees, float seconds) => Turn("leg_front_near", (0, 0), (seconds / 2, degrees), (seconds, 0));

    /// <summary>
    /// The bear's story: after the honey of its game it makes it up to the bees with pancakes: it stirs the batter in a bowl
    /// with its paw, flips the pancakes out onto a plate, and the bees share them.
    /// </summary>
    /// <remarks>The bear and the bees keep inside the squarer screen, the bees circling no further out than it shows.</remarks>
    public static Story Bear => new Story("BearPancakes", 25, "Music-Playtime", stage => stage.Forest())
        .Prop("honey", Thing("stock/honey-pot", 200), -80, Ground)
        .Prop("plate", Thing("stories/plate", 60), Plate, Ground, (0, Hide(Whole).Lasting(0.01f)), (9.4, Reveal(Whole) & Grow(0.4f)))
        .Prop("pancakes", Thing("stock/pancakes", 220), Plate, Ground + 10,
            (0, Hide(Whole).Lasting(0.01f)), (13.6, Reveal(Whole).Lasting(0.4f) & Squash(Whole, (0, 0.8), (0.3, 1.05), (0.5, 1)), "Pop"))
        .Actor("bear", Cast.Bear.Flipped(), -400, Ground, 460,
            (0.6, EatHolding(null) & Face.Happy, "Chew"), (2.6, Surprise & Face.Surprised), (3.4, Sad.For(1.6f)),
            (5.4, Think.For(2.6f)), (8.0, Hop & Face.Excited, "Call-Bear"), (8.6, Go(Walk, 0.8f, 100)),
            (9.6, Paw(-30, 0.45f).Times(3) & Face.Excited), (11.1, Paw(-50, 0.5f) & Face.Laughing), (11.8, Paw(-50, 0.5f)), (12.5, Paw(-50, 0.5f)),
            (14.0, Wave & Face.Happy), (16.0, Eat & Face.Happy, "Chew"), (18.4, Dance.For(4) & Face.Laughing))
        .Prop("bowl", Thing("stock/bowl-with-spoon", 170), Bowl, Ground - 10,
            (0, Hide(Whole).Lasting(0.01f)), (9.2, Reveal(Whole) & Grow(0.4f), "Pop"), (9.6, Rock(Whole, 6, 0.45f).For(1.35f)))
        .Each([0, 1, 2], (story, n, _) => Pancake(story, n))
        .Each([0, 1, 2], (story, n, _) => Bee(story, n))
        .Burst(13.8f, Effect.Sparkle, Plate, Ground + 200, 1.0f)
        .Burst(18.4f, Effect.Hearts, Plate - 100, Ground + 380, 1.3f)
        .Told(0.6f, 5.4f, 9.6f, 13.8f, 18.4f);

    public static readonly string[] WoodpeckerLines =
    [
        "Knock, knock! The woodpecker taps a tree.",
        "A little hole, and a tasty worm inside!",
        "Knock, knock! The hole gets bigger and round.",
        "Now it is a cosy house in the tree.",
        "Good night, woodpecker. Sweet dreams!",
    ];

    /// <summary>
    /// The woodpecker's story: it taps the tree for food, as in its game, and makes itself a home there, which it squeezes
    /// into for the night: it sleeps inside the round hole, its head in the opening and the hole's lower lip in front of it,
    /// while the forest darkens to dusk, its snores rise over the hole as white z's and the moon comes down below the words.
    /// Its forest has no butterfly, which would flit on into the night.
    /// </summary>
    public static Story Woodpecker => new Story("WoodpeckerHome", 25, "Music-Lullaby", stage => stage.Forest().Without("butterfly"))
        .Prop("tree", Scenery("oak", 1000), Hole + 5, Ground)
        .Prop("hole", Thing("stories/tree-hole", HoleHeight), Hole, Ground + HoleFoot,
            (0, Hide(Whole).Lasting(0.01f)), (3.4, Reveal(Whole) & Grow(0.3f)),
            (9.4, Size(Whole, (1.6, HoleGrowth, Ease.OutBack)), "Knock"))
        .Prop("worm", Thing("stock/worm", 90), Hole + 10, Ground + HoleFoot,
            (0, Hide(Whole).Lasting(0.01f)), (5.0, Reveal(Whole) & Glide(0.4f, 0, 30)), (6.4, Fade(Whole, (0.3, 0))))
        .Actor("woodpecker", Cast.Woodpecker, 220, Ground + 240, 300,
            (0.6, Peck.Times(4), "Knock"), (4.8, Surprise & Face.Excited), (6.0, Eat & Face.Happy, "Chew"),
            (9.4, Peck.Times(4) & Face.Excited, "Knock"), (13.8, Hop.Times(2) & Face.Laughing, "Call-Woodpecker"),
            (16.0, Arc(Whole, Hole + 10 - 220, HoleFoot + SnugFoot - 240, 60, 0.6f) & Size(Whole, (0.6, Snug, Ease.InOutSine)), "Pop"),
            (17.0, FallAsleep.Then(Sleep.For(6.3f)), "Snore"))
        .Prop("hole lip", Thing("stories/tree-hole-lip", HoleHeight * LipShare), Hole, Ground + HoleFoot,
            (0, Hide(Whole).Lasting(0.01f) & Size(Whole, (0, HoleGrowth))), (16.1, Reveal(Whole)))
        .Prop("dusk", Thing("stories/dusk", 2000), 0, -1000, (0, Hide(Whole).Lasting(0.01f)), (16.6, Fade(Whole, (2.4, 1))))
        .Prop("zzz", Thing("mechanics/digging/zzz", 110), Hole + 150, Ground + HoleFoot + HoleHeight * HoleGrowth - 20,
            (0, Hide(Whole).Lasting(0.01f)), (17.6, Reveal(Whole) & Cycle(Whole, Channel.Y, 2, t => 70 * t).For(8)
                & Cycle(Whole, Channel.Alpha, 2, t => t < 0.2f ? t * 5 : 1.25f * (1 - t)).For(8)))
        .Prop("moon", Scenery("moon", 200), -420, 700,
            (17.4, Glide(2, 0, -640, Ease.OutSine)), (19.4, Rock(Whole, 6, 2).For(5)))
        .Burst(5.0f, Effect.Sparkle, Hole + 10, Ground + HoleFoot + 20, 0.8f)
        .Burst(14.0f, Effect.Hearts, Hole + 20, Ground + HoleFoot + 120, 1.1f)
        .Burst(19.6f, Effect.Twinkle, 430, 110, 1.1f)
        .Told(0.6f, 4.8f, 9.2f, 13.8f, 18.0f);

    /// <summary>Where the woodpecker's hole is made, over the knot in the middle of the oak's trunk, and how high its foot is.</summary>
    const float Hole = 70, HoleFoot = 367;

    /// <summary>How high the hole is drawn when it is first pecked, and how much it grows once it is made round and big.</summary>
    const float HoleHeight = 60, HoleGrowth = 2.9f;

    /// <summary>How much of the hole's height its lower lip takes, from its foot: the bark in front of the sleeping bird.</summary>
    const float LipShare = 77f / 144;

    /// <summary>
    /// How small the woodpecker curls up to fit inside its hole, as a share of its height, and how high its feet are then
    /// above the hole's foot: its head fills the opening, its body behind the lip.
    /// </summary>
    const float Snug = 0.475f, SnugFoot = 68;

    public static readonly string[] SquirrelLines =
    [
        "The squirrel looks for nuts in the forest.",
        "One nut, two nuts, three nuts!",
        "It hides them all in its tree stump.",
        "Brrr! Winter comes with soft white snow.",
        "Snug and warm, the squirrel has a feast.",
    ];

    /// <summary>
    /// A nut that lies in the leaves until the squirrel comes to it: it hops up into the squirrel's arms, on top of those it
    /// holds already, goes with it to the stump, and is tossed, the top one first, into the hollow top of the stump. The
    /// first nut comes out again for the feast.
    /// </summary>
    static Story Nut(Story story, int nut)
    {
        var (x, picked, held) = (NutsAt[nut], Picks[nut], new Vector2(Stops[nut] + Paws.X, Ground + Paws.Y + nut * NutStack));
        var beats = new List<Beat> { (0, Rock(Whole, 8, 1.4f).For((float)picked)), (picked, Arc(Whole, held.X - x, held.Y - Ground, 60, 0.35f), "Pop") };
        for (var hop = nut + 1; hop < Stops.Length; hop++)
            beats.Add((Hops[hop - 1], Glide(HopSeconds[hop - 1], Stops[hop] - Stops[hop - 1], 0, Ease.OutSine)));
        var from = new Vector2(held.X + Stops[^1] - Stops[nut], held.Y);
        var tossed = Tosses[NutsAt.Length - 1 - nut];
        beats.Add((tossed, Arc(Whole, Stump - from.X, Ground + StumpTop - from.Y, 160, 0.6f) & Fade(Whole, (0.45, 1), (0.6, 0)), "Pop"));
        if (nut == 0)
            beats.Add((18.0, Reveal(Whole).Lasting(0.1f) & Arc(Whole, Stops[^1] + Paws.X - Stump, Feast - StumpTop, 120, 0.5f), "Pop"));
        return story.Prop($"nut {nut + 1}", Thing("stock/chestnut", NutHeight), x, Ground, [.. beats]);
    }

    /// <summary>Where the nuts lie, where the squirrel stops by each and then beside the stump, and when it picks each up.</summary>
    static readonly float[] NutsAt = [-250, -110, 30], Stops = [-320, -180, -40, 100];

    static readonly double[] Picks = [4.9, 6.3, 7.7], Hops = [5.3, 6.7, 9.6], Tosses = [10.6, 11.3, 12.0];

    static readonly float[] HopSeconds = [0.9f, 0.9f, 1.4f];

    /// <summary>Where the squirrel starts, whole on the squarer screen.</summary>
    const float Start = -400;

    /// <summary>Where the squirrel holds a nut in its arms, from its feet, and how much higher each further nut sits.</summary>
    static readonly Vector2 Paws = new(35, 30);

    const float NutStack = 36;

    /// <summary>How high each nut is drawn: small enough that the squirrel holds all three below its mouth.</summary>
    const float NutHeight = 72;

    /// <summary>How high above its feet the squirrel holds the nut it feasts on: low in its arms, below its mouth.</summary>
    const float Feast = 45;

    /// <summary>Where the squirrel's stump stands, and how high its hollow top is.</summary>
    const float Stump = 460, StumpTop = 250;

    /// <summary>
    /// The squirrel's story: it gathers nuts in its arms, as in its game, hides them in the hollow top of its stump, and when
    /// the snow comes and lies white over the forest it has a feast of one beside it.
    /// </summary>
    /// <remarks>
    /// The squirrel stands beside its stump, never in front of it, and the stump stands near enough that both are whole on
    /// the squarer screen.
    /// </remarks>
    public static Story Squirrel => new Story("SquirrelWinter", 25, "Music-Tiptoe", stage => stage.Forest())
        .Prop("winter", Thing("stories/winter-veil", 2000), 0, -1000, (0, Hide(Whole).Lasting(0.01f)), (14.2, Fade(Whole, (2.6, 1))))
        .Prop("snow", Thing("stories/snow-cover", 300), 0, -640, (0, Hide(Whole).Lasting(0.01f)), (14.6, Fade(Whole, (3.0, 1)) & Glide(3.0f, 0, 60, Ease.OutSine)))
        .Prop("stump", Scenery("stump", 200), Stump, Ground)
        .Each(Enumerable.Range(0, 14), (story, flake, _) => story.Prop($"flake {flake + 1}", Thing("stories/snowflake-soft", 22 + flake % 3 * 8),
            -820 + flake * 125 + flake % 2 * 40, 620, (13.8 + flake % 5 * 0.7, Glide(6.5f, 60 - flake % 4 * 40, -1150, Ease.Linear) & Rock(Whole, 30, 1.2f).For(6.5f)),
            (20.3 + flake % 5 * 0.7, Glide(0.01f, -(60 - flake % 4 * 40), 1150)), (20.4 + flake % 5 * 0.7, Glide(6.5f, 60 - flake % 4 * 40, -1150, Ease.Linear))))
        .Actor("squirrel", Cast.Squirrel.Flipped(), Start, Ground, 320,
            (0.6, LookAround.For(2.6f) & Face.Happy, "Call-Squirrel"), (3.4, Go(Hop, 0.8f, Stops[0] - Start)),
            (4.9, Nod & Face.Excited), (Hops[0], Go(Hop, HopSeconds[0], Stops[1] - Stops[0])), (6.3, Nod & Face.Excited),
            (Hops[1], Go(Hop, HopSeconds[1], Stops[2] - Stops[1])), (7.7, Nod & Face.Laughing), (Hops[2], Go(Hop, HopSeconds[2], Stops[3] - Stops[2]) & Face.Happy),
            (10.6, Hop & Face.Excited), (11.3, Hop), (12.0, Hop & Face.Laughing),
            (13.8, Tremble.For(1.8f) & Face.Surprised), (15.8, Nod & Face.Happy),
            (18.5, Chew.Times(6) & Face.Happy, "Chew"), (21.4, Cheer & Face.Laughing))
        .Each([0, 1, 2], (story, n, _) => Nut(story, n))
        .Burst(12.4f, Effect.Sparkle, Stump, Ground + StumpTop, 0.9f)
        .Burst(18.6f, Effect.Hearts, Stops[^1] + 40, Ground + 360, 1.2f)
        .Told(0.6f, 4.8f, 9.6f, 13.8f, 18.2f);
}

