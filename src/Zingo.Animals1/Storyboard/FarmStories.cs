using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals1;

/// <summary>The farm animals' stories, which follow their games.</summary>
static class FarmStories
{
    public static readonly string[] ChickenLines =
    [
        "The hen sits on her nest of eggs.",
        "Crack, crack! Something is moving.",
        "Peep! Out pop two little chicks.",
        "The chicks follow their mother.",
        "One big happy family. Cluck, cluck!",
    ];

    /// <summary>
    /// A chick that breaks out of its egg in the nest, its shell's top flying off, hops down out of the nest and walks after
    /// the hen across the yard, in a row with the other, the one that hatched nearer her first.
    /// </summary>
    static Story Chick(Story story, int chick)
    {
        var (x, hatched) = (Eggs[chick], 9.4 + chick * 0.6);
        var (ground, leaves) = (x + 170, 14.4 + (1 - chick) * 0.4);
        return story.Actor($"chick {chick + 1}", HatchingChick.Flipped(), x, Ground + EggRest, ChickHeight,
            (0, Hide(Whole).Lasting(0.01f)), (hatched, Hatch, "Call-Chick"), (hatched + 1.2, Idle.For((float)(leaves - hatched - 1.2)) & Face.Happy),
            (leaves, Arc(Whole, ground - x, -EggRest, 90, 0.5f) & Fade("shell_bottom", (0.2, 1), (0.4, 0))),
            (leaves + 0.5, Go(Walk, 17.8f - (float)leaves - 0.5f, Follows[chick] - ground) & Face.Happy),
            (18.8, Hop.Times(2) & Face.Laughing, "Call-Chick"), (20.6, Idle.For(3)));
    }

    /// <summary>The hen's chick, shown first in the lower half of its shell with the top on, as it is when it breaks out.</summary>
    static Rig HatchingChick => Rig.From("mechanics/chicks/chick").Standing().Hiding("shell_top", "shell_bottom", "crack");

    /// <summary>Shows the chick in its shell in place of the egg, throws off the shell's top, and the chick looks up, surprised, and hops.</summary>
    static Motion Hatch => Reveal(Whole).Lasting(0.01f) & Reveal("shell_top") & Reveal("shell_bottom")
        & Move("shell_top", 0, 0, 0.1f).Then(Move("shell_top", -60, 120, 0.35f, Ease.OutQuad)) & Fade("shell_top", (0.25, 1), (0.5, 0))
        & (Surprise & Face.Surprised).Then(Hop & Face.Laughing);

    /// <summary>
    /// The hen's story: she sits on her nest of straw, as in her game, until the eggs stir under her as "Crack, crack!" is
    /// told, and steps off it; her two eggs, sunk in the nest, rock and crack, the chicks break out of them, and the chicks
    /// walk after her in a row across the yard.
    /// </summary>
    /// <remarks>The nest stands to the left so that the hen can lead her chicks across the squarer screen and stop whole in it.</remarks>
    public static Story Chicken => new Story("HenChicks", 24, "Music-Meadow", stage => stage.Farm())
        .Prop("nest", Thing("chicken/nest", NestHeight), NestX, Ground - 20)
        .Each([0, 1], (story, egg, _) => story
            .Prop($"egg {egg + 1}", Thing("mechanics/chicks/egg", EggHeight), Eggs[egg], Ground + EggRest,
                (5.7, Rock(Whole, 10, 0.25f).For(0.4f), "Egg-Shell-Break"), (6.1 + egg * 0.3, Hide(Whole).Lasting(0.01f)))
            .Prop($"cracked egg {egg + 1}", Thing("stories/egg-cracked", EggHeight), Eggs[egg], Ground + EggRest,
                (0, Hide(Whole).Lasting(0.01f)), (6.1 + egg * 0.3, Reveal(Whole).Lasting(0.01f) & Rock(Whole, 10, 0.25f).For(3.2f - egg * 0.3f)),
                (9.4 + egg * 0.6, Hide(Whole).Lasting(0.01f))))
        .Prop("nest front", Thing("chicken/nest", NestHeight).Wearing("sunk").Hiding("straw"), NestX, Ground - 20)
        .Each([0, 1], (story, n, _) => Chick(story, n))
        .Actor("hen", Cast.Chicken.Flipped(), NestX, Ground, 380,
            (0.6, Sit.AndBack(Pause(3.9f)) & Face.Happy, "Call-Chicken"), (5.2, Surprise & Face.Surprised), (5.4, Go(Walk, 1.0f, HenBeside - NestX)),
            (6.6, Surprise & Face.Surprised), (7.4, LookAround.For(2)), (10.2, Hop & Face.Excited), (12.2, Nod.Times(2) & Face.Happy, "Call-Chicken"),
            (14.0, Go(Walk, 4.0f, HenEnd - HenBeside)), (18.0, Cheer & Face.Laughing), (20.4, Dance.For(3) & Face.Laughing))
        .Burst(9.8f, Effect.Sparkle, NestX, Ground + 160, 1.2f)
        .Burst(18.2f, Effect.Hearts, HenEnd - 200, Ground + 320, 1.2f)
        .Told(0.6f, 5.0f, 9.6f, 14.0f, 18.6f);

    /// <summary>
    /// Where the hen's nest stands and how high it is drawn, and how high above the ground her eggs lie, sunk in its hollow:
    /// the nest's front rim, drawn over them, hides their lower part.
    /// </summary>
    const float NestX = -400, NestHeight = 120, EggRest = 45;

    /// <summary>Where her two eggs lie in the nest, and where each chick stops behind the hen once they have followed her.</summary>
    static readonly float[] Eggs = [NestX - 62, NestX + 62], Follows = [-130, 100];

    /// <summary>How high each egg is drawn, and each chick, which stands taller than the egg it hatched from.</summary>
    const float EggHeight = 110, ChickHeight = 205;

    /// <summary>Where the hen stands beside her nest as the eggs hatch, and where she stops once she has led her chicks across the yard.</summary>
    const float HenBeside = -20, HenEnd = 410;

    public static readonly string[] HorseLines =
    [
        "The horse gets ready for the big race.",
        "Gallop, gallop! Over the first fence.",
        "Jump! Over the second fence too.",
        "Here is the finish. The horse wins!",
        "A shiny medal for the happy horse.",
    ];

    /// <summary>
    /// The horse's story: it gallops over two fences, as in its game, on past the finish flags, and wins a medal, which
    /// comes down onto its chest. It stops well past the flags, so that they stand behind it, clear of its legs.
    /// </summary>
    /// <remarks>The course is short and its fences narrow, so that the horse is whole on the squarer screen from its start to its medal.</remarks>
    public static Story Horse => new Story("HorseRace", 24, "Music-Adventure", stage => stage.Meadow())
        .Prop("first hurdle", Hurdle, Fences[0], Ground)
        .Prop("second hurdle", Hurdle, Fences[1], Ground)
        .Prop("finish", Thing("stock/chequered-flag", 130), Finish, Ground)
        .Actor("horse", Cast.Horse.Flipped(), Start, Ground, 280,
            (0.6, Nod & Face.Excited, "Call-Horse"), (3.0, Nod), (5.0, Go(Run, 0.6f, Fences[0] - Leap / 2 - Start)),
            (5.6, LeapBy(Leap, 0, Bound) & Face.Excited, "Jump-Fun"), (6.8, Go(Run, 1.0f, Fences[1] - RunUp - Fences[0] - Leap)), (7.8, Nod & Face.Happy),
            (9.2, Go(Run, 0.6f, RunUp)), (9.8, LeapBy(Leap, 0, Bound) & Face.Excited, "Jump-Fun"),
            (10.8, Go(Run, 3.0f, Past - Fences[1] - Leap / 2) & Face.Happy), (14.2, RearUp & Face.Laughing, "Call-Horse"), (16.0, Hop.Times(2)),
            (18.8, Nod.Times(2) & Face.Happy), (21.0, Cheer & Face.Laughing))
        .Prop("medal", Thing("stock/1st-place-medal", 100), Past + 85, Ground + 250,
            (0, Hide(Whole).Lasting(0.01f)), (18.6, Reveal(Whole) & Grow(0.5f) & Glide(0.8f, 0, -180), "Award"))
        .Burst(13.2f, Effect.Confetti, Finish, Ground + 200, 0.9f)
        .Burst(19.2f, Effect.Stars, Past + 85, Ground + 250, 0.8f)
        .Told(0.6f, 5.0f, 9.4f, 13.8f, 18.6f);

    /// <summary>
    /// Where the horse starts, where its two fences stand, where the finish flags stand and where it stops, well past them:
    /// the course is short enough that the horse, from its start to its medal, stays whole on the squarer screen.
    /// </summary>
    const float Start = -565, Finish = 340, Past = 500;

    /// <summary>
    /// Where the two fences stand: the horse runs up to each and springs from clear ground before it, its front hooves short
    /// of the rails, and lands on clear ground past it, its back hooves beyond them.
    /// </summary>
    static readonly float[] Fences = [-325, 165];

    /// <summary>
    /// How far short of its spring before the second fence the horse waits between the fences, so that its head, lowered as
    /// it nods, stands clear of that fence; it runs up to it as the line is told.
    /// </summary>
    const float RunUp = 60;

    /// <summary>How far the horse goes in each leap over a fence, and how high it springs, as a share of its height.</summary>
    const float Leap = 400, Bound = 0.6f;

    /// <summary>A fence of one bay, narrow, but as high as the horse's chest, so that its leap over it reads as a jump.</summary>
    static Rig Hurdle => Thing("stories/fence-low", 140);

    public static readonly string[] SheepLines =
    [
        "The sheep has a big, woolly coat.",
        "Snip, snip! The wool comes off.",
        "The bot knits and knits the wool.",
        "Look! A warm scarf for the sheep.",
        "Snow falls, and the sheep stays cosy.",
    ];

    /// <summary>The sheep with a scarf wound round its neck, under its chin, out of sight until the bot's scarf reaches it.</summary>
    static Rig ScarvedSheep => Cast.Sheep.Attach("body", Rig.From("films/scarf").Centered(), -52, -44, 84, name: "scarf").Hiding("scarf");

    /// <summary>The bot with scissors in its hand, out of sight until it shears.</summary>
    static Rig ShearingBot => Cast.Bot.Attach("hand_right", Rig.From("stock/scissors"), 0, -20, 120, name: "scissors");

    /// <summary>A tuft of wool snipped off the sheep, which floats to the bot's knitting.</summary>
    static Story Tuft(Story story, int tuft) => story.Prop($"tuft {tuft + 1}", Scenery("cloud-small", 110), -300 + tuft * 90, Ground + 260 - tuft * 50,
        (0, Hide(Whole).Lasting(0.01f)), (5.8 + tuft * 0.5, Reveal(Whole) & Grow(0.3f), "Scissors-Cut"),
        (6.2 + tuft * 0.5, Glide(1.4f, 520 - tuft * 90, -100 + tuft * 50)), (9.6, Fade(Whole, (0.4, 0))));

    /// <summary>The sheep's story: its wool, shorn as in its game, is knitted into a scarf that keeps it warm in the snow.</summary>
    public static Story Sheep => new Story("SheepScarf", 25, "Music-Lullaby", stage => stage.Farm())
        .Prop("snow cloud", Thing("stock/cloud-with-snow", 300), 0, 900,
            (16.8, Glide(1.2f, 0, -380, Ease.OutSine)), (18.0, Bob(Whole, 12, 2).For(7)))
        .Actor("sheep", ScarvedSheep.Flipped(), -300, Ground, 400,
            (0.6, Wiggle & Face.Happy, "Call-Sheep"), (5.6, Tremble.For(1.6f) & Face.Surprised),
            (6.0, Scale("body", (1.6, 0.78)) & Scale("hair", (1.6, 0.6))), (7.6, Laugh & Face.Laughing),
            (13.8, Surprise & Face.Excited), (15.0, Reveal("scarf")), (15.6, Hop.Times(2) & Face.Laughing, "Call-Sheep"), (18.2, Tremble.For(1.2f) & Face.Surprised),
            (19.6, Nod.Times(2) & Face.Happy), (21.4, Cheer & Face.Laughing))
        .Actor("bot", ShearingBot, Wings, Ground, 350,
            (0, Hide("scissors").Lasting(0.01f)), (3.4, Go(Walk, 1.6f, 180 - Wings)), (5.2, Reveal("scissors")),
            (5.6, Gestures.RaiseRight((0, 20), (0.3, 90), (0.6, 40), (0.9, 90), (1.2, 40), (1.5, 90), (1.8, 20))),
            (7.6, Hide("scissors") & Go(Walk, 0.8f, 120)), (9.6, Gestures.RaiseArms((0, 0), (0.25, 40), (0.5, 10)).Times(8) & Face.Happy),
            (14.4, Wave & Face.Happy), (21.4, Clap.For(2), "Cheering"))
        .Each([0, 1, 2], (story, n, _) => Tuft(story, n))
        .Prop("yarn", Thing("stock/yarn", 150), 220, Ground + 170,
            (0, Hide(Whole).Lasting(0.01f)), (9.6, Reveal(Whole) & Grow(0.4f), "Magic"), (10.2, Rock(Whole, 14, 0.3f).For(3.4f)),
            (13.6, Fade(Whole, (0.3, 0))))
        .Prop("scarf", Thing("films/scarf", 160), 380, Ground + 170,
            (0, Hide(Whole).Lasting(0.01f)), (10.4, Reveal(Whole) & Size(Whole, (0, 0.2), (3.2, 1))),
            (13.8, Glide(1.2f, -555, -120) & Size(Whole, (1.2, 0.59))), (15.0, Fade(Whole, (0.2, 0))))
        .Each([-900f, -620f, -340f, -60f, 220f, 500f, 780f, 1000f], (story, x, i) => story.Prop($"snow {i + 1}",
            Thing("stock/snowflake", 80 + i % 3 * 20), x, 620 + i % 2 * 120,
            (17.6 + i * 0.25, Glide(5.5f, 60 - 30 * i % 90, -1150, Ease.Linear) & Spin(Whole, 5.5f, 1))))
        .Burst(13.8f, Effect.Sparkle, 300, Ground + 200, 1.1f)
        .Told(0.6f, 5.2f, 9.6f, 13.8f, 18.4f);

    public static readonly string[] RabbitLines =
    [
        "The rabbit pulls big carrots from the ground.",
        "One, two, three, four carrots!",
        "Into the pot they go. Chop, chop!",
        "Mmm! A warm carrot soup.",
        "The rabbit shares its soup with a friend.",
    ];

    /// <summary>
    /// Where the first of the rabbit's four carrots comes up, before its front paws, how far apart they stand in a row to
    /// the pot, so that each is seen and counted on its own, and how tall each is.
    /// </summary>
    const float FirstCarrot = -515, CarrotStep = 95, CarrotHeight = 140;

    /// <summary>
    /// How high the garden bed that the carrots grow in is drawn, where their soil lies, how high each carrot's leafy top
    /// is drawn, standing out of it before it is pulled, how high the heap of soil before each is drawn, from as deep as a
    /// carrot lies as it is pulled up, and how deep its tip stays in the soil once it is.
    /// </summary>
    const float BedHeight = 120, Soil = Ground - 20, SproutHeight = 110, MoundHeight = 54, Buried = 45, InSoil = 15;

    /// <summary>The rabbit's story: the carrots it pulled in its game become a soup it shares.</summary>
    /// <remarks>
    /// Its carrot patch, the pot and its friend stand close, so that all are in the picture on the squarer screen; the carrots
    /// come up one by one in front of the rabbit, hop in turn as they are counted, and fly into the pot of water, which turns
    /// to a steaming soup as it is stirred; the rabbit stirs from the pot's left and its friend eats on its right, clear of it.
    /// </remarks>
    public static Story Rabbit => new Story("RabbitSoup", 25, "Music-Meadow", stage => stage.Farm())
        .Prop("pot", Thing("stories/soup-pot", 275), 0, Ground,
            (0, Hide("steam").Lasting(0.01f)), (12.2, Squash(Whole, (0, 1), (0.2, 0.94), (0.5, 1)).Times(3)),
            (13.5, Fade("water", (0, 1), (0.3, 0))),
            (13.6, Reveal("steam") & Fade("steam", (0, 0), (0.8, 1)) & (Bob("steam", 10, 1.6f) & Rock("steam", 4, 2.2f)).For(11.4f)))
        .Actor("hedgehog", Cast.Hedgehog, Wings, Ground, 240,
            (16.4, Go(Walk, 2.4f, -(Wings - 500))), (19.0, Eat & Face.Happy, "Chew"), (21.4, Hop.Times(2) & Face.Laughing))
        .Prop("bowl", Thing("stock/bowl-with-spoon", 140), 310, Ground + 20,
            (0, Hide(Whole).Lasting(0.01f)), (17.6, Reveal(Whole) & Grow(0.4f), "Pop"))
        .Prop("bed", Thing("rabbit/bed", BedHeight), FirstCarrot + 1.5f * CarrotStep, Ground - 60)
        .Actor("rabbit", Cast.Rabbit.Flipped(), -520, Ground, 380,
            (0.8, Gestures.Bend((0, 0), (0.3, 14), (0.6, 0)).Times(4) & Face.Excited, "Call-Rabbit"), (5.4, Hop.Times(3) & Face.Happy),
            (8.4, Go(Hop, 1.2f, 140)), (9.6, Tap.Times(4)), (13.8, Eat & Face.Happy, "Chew"), (15.2, Nod & Face.Laughing),
            (17.6, Wave & Face.Happy, "Call-Rabbit"), (19.2, Eat & Face.Happy, "Chew"), (21.4, Cheer & Face.Laughing))
        .Each([0, 1, 2, 3], (story, carrot, _) => story
            .Prop($"sprout {carrot + 1}", Thing("rabbit/carrot", SproutHeight), FirstCarrot + carrot * CarrotStep, Soil,
                (0.8 + carrot * 1.1, Rock(Whole, 6, 0.1f).For(0.2f)), (1.0 + carrot * 1.1, Hide(Whole).Lasting(0.01f)))
            .Prop($"carrot {carrot + 1}", Thing("films/carrot", CarrotHeight), FirstCarrot + carrot * CarrotStep, Soil - Buried,
                (0, Hide(Whole).Lasting(0.01f)), (1.0 + carrot * 1.1, Reveal(Whole) & Glide(0.35f, 0, Buried - InSoil, Ease.OutBack), "Pop"),
                (5.4 + carrot * 0.5, Arc(Whole, 0, 0, 50, 0.35f)),
                (9.6 + carrot * 0.5, Arc(Whole, -40 + carrot * 25 - FirstCarrot - carrot * CarrotStep, 170 - Soil + Buried + Ground, 260, 0.7f) & Fade(Whole, (0.2, 1), (0.7, 0)), "Splash-Small"))
            .Prop($"hole {carrot + 1}", Thing("films/mound", MoundHeight), FirstCarrot + carrot * CarrotStep, Soil - Buried))
        .Burst(13.6f, Effect.Smoke, 0, Ground + 250, 0.8f)
        .Burst(21.4f, Effect.Hearts, 60, Ground + 340, 1.2f)
        .Told(0.6f, 5.0f, 9.4f, 13.8f, 18.4f);

    public static readonly string[] PigLines =
    [
        "The little pig is all muddy.",
        "Whoosh! A shower of bubbles.",
        "Scrub, scrub! Now the pig is pink and clean.",
        "Oh! A big puddle of mud.",
        "Splosh! Mud is the best fun of all.",
    ];

    /// <summary>The pig with splats of mud on its back and flank, which the shower washes off and the puddle puts back.</summary>
    static Rig MuddyPig => Cast.Pig
        .Attach("body", Rig.From("stories/mud-splat").Centered(), 58, 48, 62, name: "mud 1")
        .Attach("body", Rig.From("stories/mud-splat").Centered().Turned(40), 30, -42, 52, name: "mud 2")
        .Attach("body", Rig.From("stories/mud-splat").Centered().Turned(-70), 96, -2, 44, name: "mud 3");

    /// <summary>The pig's story: showered clean, as in its game, it spots a puddle and jumps straight back in.</summary>
    /// <remarks>The puddle lies near enough that the pig, running to it and rolling in it, stays whole on the squarer screen.</remarks>
    public static Story Pig => new Story("PigPuddle", 24, "Music-Funky", stage => stage.Farm())
        .Prop("puddle", Thing("stories/mud", 90), Puddle, Ground - 30)
        .Prop("shower", Thing("stock/shower", 210), -180, Ground + 460,
            (0, Hide(Whole).Lasting(0.01f)), (4.8, Reveal(Whole) & Grow(0.4f), "Raining"), (12.0, Fade(Whole, (0.4, 0))))
        .Actor("pig", MuddyPig.Flipped(), -300, Ground, 380,
            (0.6, ShakeOff & Face.Disgusted, "Call-Pig"), (5.0, Wiggle.For(2) & Face.Laughing),
            (8.4, Fade("mud 1", (0.6, 0))), (8.8, Fade("mud 2", (0.6, 0))), (9.2, Fade("mud 3", (0.6, 0))), (9.6, Hop & Face.Happy),
            (11.0, Cheer & Face.Happy), (13.8, Surprise & Face.Excited), (15.0, Go(Run, 2, Puddle + 300) & Face.Excited),
            (17.4, Jump, "Splash"), (18.0, Fade("mud 1", (0.3, 1)) & Fade("mud 2", (0.3, 1)) & Fade("mud 3", (0.3, 1))),
            (18.6, Roll & Face.Laughing, "Call-Pig"), (21.0, Laugh.For(2) & Face.Laughing))
        .Burst(5.2f, Effect.Bubbles, -300, Ground + 260, 1.3f)
        .Burst(8.0f, Effect.Bubbles, -260, Ground + 180, 1.1f)
        .Burst(10.0f, Effect.Sparkle, -300, Ground + 200, 1.1f)
        .Burst(17.8f, Effect.Splash, Puddle, Ground + 40, 1.4f)
        .Told(0.6f, 5.0f, 9.2f, 13.6f, 17.8f);

    /// <summary>Where the puddle of mud lies that the pig jumps into.</summary>
    const float Puddle = 260;

    public static readonly string[] CowLines =
    [
        "The cow gives lots of fresh milk.",
        "One, two, three, four bottles!",
        "The kittens come running. Meow!",
        "A bottle for every little one.",
        "Slurp! Thank you, kind cow!",
    ];

    /// <summary>A kitten with a milk bottle at its mouth, hidden until the cow's bottle reaches it.</summary>
    static Rig Kitten => Cast.Cat.Attach("head", Rig.From("stories/milk-bottle").Centered().Turned(-145), -71, 93, 180, name: "bottle")
        .Hiding("bottle");

    /// <summary>The cow's story: the four bottles she filled in her game go round four hungry kittens, a bottle each.</summary>
    /// <remarks>
    /// The cow stands near the middle and the kittens come to stand side by side next to her, close enough that all of
    /// them are whole on the squarer screen; each bottle floats to its kitten, who holds it up to drink.
    /// </remarks>
    public static Story Cow => new Story("CowMilk", 24, "Music-Stroll", stage => stage.Farm())
        .Each([0, 1, 2, 3], (story, kitten, _) => story.Actor($"kitten {kitten + 1}", Kitten, Wings + kitten * 220, Ground, KittenHeight,
            (9.4 + kitten * 0.4, Go(Walk, 2.6f, KittenAt(kitten) - Wings - kitten * 220)), (12.4 + kitten * 0.1, Hop & Face.Excited, "Call-Cat"),
            (14.4 + kitten * 0.6, Reveal("bottle") & Face.Happy), (15.4 + kitten * 0.3, Chew.Times(3) & Face.Happy, "Gulp"),
            (18.4 + kitten * 0.15, Hop.Times(2) & Face.Laughing)))
        .Actor("cow", Cast.Cow.Flipped(), -380, Ground, 380,
            (0.6, Nod & Face.Happy, "Call-Cow"), (4.8, Talk.For(3.6f) & Face.Excited), (9.4, Surprise & Face.Surprised),
            (10.6, Laugh & Face.Laughing), (14.0, Nod.Times(2) & Face.Happy), (18.4, Cheer & Face.Laughing, "Call-Cow"))
        .Each([0, 1, 2, 3], (story, bottle, _) => story.Prop($"bottle {bottle + 1}", Thing("stories/milk-bottle", 140), Bottle(bottle), Ground,
            (0, Hide(Whole).Lasting(0.01f)), (5.0 + bottle * 0.9, Reveal(Whole) & Grow(0.4f), "Pop"),
            (13.6 + bottle * 0.6, Glide(0.8f, KittenAt(bottle) - 100 - Bottle(bottle), 80) & Fade(Whole, (0.6, 1), (0.8, 0)))))
        .Burst(18.6f, Effect.Hearts, 320, Ground + 300, 1.3f)
        .Told(0.6f, 4.8f, 9.4f, 13.6f, 18.2f);

    /// <summary>How tall the kittens are, small enough that four stand side by side next to the cow.</summary>
    const float KittenHeight = 180;

    /// <summary>Where each bottle stands when the cow has filled it, by her side.</summary>
    static float Bottle(int bottle) => -20 + bottle * 110;

    /// <summary>Where each kitten stops to have its bottle, side by side next to the cow.</summary>
    static float KittenAt(int kitten) => 70 + kitten * 175;
}
