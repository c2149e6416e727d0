using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals1;

/// <summary>The house animals' stories, which follow their games.</summary>
static class HouseStories
{
    public static readonly string[] CatLines =
    [
        "The cat plays with a ball of yarn.",
        "Oops! The yarn rolls far away.",
        "The little mouse rolls it back.",
        "Roll, roll! Now they play catch together.",
        "Two new friends. What a fun day!",
    ];

    /// <summary>
    /// The cat's story: it bats its yarn, which rolls off across the rug unwinding a strand behind it; the mouse it hunted in
    /// its game rolls it back, winding the strand up again, and they roll it to and fro, the cat pouncing on it and catching
    /// it in its front paws each time it comes back.
    /// </summary>
    /// <remarks>
    /// The yarn rolls no further than the squarer screen shows, and is caught on the floor under the cat's chin, never held up
    /// to it. Once caught it is held between the front paws, the near paw over it, until it is batted away again: the cat
    /// holds a yarn of its own there, hidden till then, which the rolling yarn gives way to where it stops.
    /// </remarks>
    public static Story Cat => new Story("CatYarn", 24, "Music-Playtime", stage => Playroom(stage, "#fde7c8"))
        .Prop("trail", Rig.From("stories/yarn-trail").Sized(TrailHeight), YarnHome, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (4.8, Reveal(Whole).Lasting(0.01f) & ScaleX(Whole, (0, 0), (2.4, 1, Ease.OutSine))),
            (11.8, ScaleX(Whole, (0, 1), (2.0, (YarnBack - YarnHome) / YarnAway, Ease.OutSine))),
            (14.6, ScaleX(Whole, (0, (YarnBack - YarnHome) / YarnAway), (1.0, 0.02, Ease.OutSine)) & Fade(Whole, (0.7, 1), (1.0, 0))))
        .Prop("yarn", Thing("stock/yarn", 160).Centered(), YarnHome, Ground + YarnRadius,
            (1.0, Bob(Whole, 30, 0.5f).For(3)), (4.8, RollBy(2.4f, YarnAway), "Slide"), (11.8, RollBy(2.0f, YarnBack - YarnHome - YarnAway)),
            (14.6, RollBy(1.0f, Caught - YarnBack), "Slide"), (15.6, Hide(Whole).Lasting(0.01f)),
            (16.8, Reveal(Whole).Lasting(0.01f) & RollBy(0.8f, YarnBack - Caught), "Slide"), (17.8, RollBy(0.8f, Caught - YarnBack), "Slide"),
            (18.6, Hide(Whole).Lasting(0.01f)))
        .Actor("cat", HoldingYarn(Cast.Cat.Flipped()), CatHome, Ground, CatHeight,
            (0.6, Tap.Times(3) & Face.Happy, "Call-Cat"), (4.3, Tap), (5.0, Surprise & Face.Surprised), (6.4, Sad.For(3)),
            (12.8, Hop & Face.Excited), (14.8, LeapBy(Pounce, 0, 0.3f) & Face.Excited, "Jump-short"),
            (15.6, Hug((0, 0), (0.2, 0.3), (1.0, 0.3), (1.2, 0)) & Face.Laughing), (16.6, Tap & Face.Happy), (16.8, Hide(HeldYarn).Lasting(0.01f)),
            (18.6, Hug((0, 0), (0.2, 0.3), (2.4, 0.3), (2.7, 0)) & Face.Laughing), (19.4, Laugh & Face.Laughing), (21.4, Cheer))
        .Actor("mouse", Cast.Mouse, Wings, Ground, 270,
            (9.6, Go(Walk, 2.0f, MouseFar - Wings)), (11.8, Go(Walk, 2.0f, YarnBack - YarnHome - YarnAway) & Face.Happy),
            (13.8, Wave & Face.Happy, "Call-Mouse"), (14.4, Tap), (16.9, Hop & Face.Laughing), (17.6, Tap), (19.4, Laugh), (21.4, Cheer & Face.Laughing))
        .Burst(19.6f, Effect.Hearts, 40, Ground + 380, 1.2f)
        .Told(0.6f, 5.2f, 9.8f, 14.2f, 19.4f);

    public static readonly string[] DogLines =
    [
        "The dog hides its best bone in the garden.",
        "Later... where is it? The dog forgot!",
        "Dig, dig! Only a ball in this hole.",
        "Dig, dig, dig! There is the bone!",
        "Yum! The happy dog wags its tail.",
    ];

    /// <summary>
    /// The dog's story: it buries its bone, forgets where, and digs hole after hole, as in its game, till it is found; the bone
    /// pops up in front of it, at its mouth.
    /// </summary>
    public static Story Dog => new Story("DogDigs", 25, "Music-Stroll", stage => stage.Meadow())
        .Prop("mound left", Thing("films/mound", 90), -320, Ground - 10)
        .Prop("mound right", Thing("films/mound", 90), 350, Ground - 10)
        .Prop("ball", Thing("stock/soccer-ball", 140), -320, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (11.6, Reveal(Whole) & Arc(Whole, -260, 0, 260, 0.9f), "Bounce"))
        .Actor("dog", Cast.Dog.Flipped(), -900, Ground, 400,
            (0.4, Go(Walk, 1.6f, 1160)), (2.0, Gestures.Crouch((0, 0), (0.3, 0.4), (1.2, 0.4), (1.5, 0)), "Dig"),
            (3.6, WagTail.For(1.6f) & Face.Happy), (5.4, Go(Walk, 1.4f, -700)), (6.8, LookAround.For(2.6f) & Face.Surprised),
            (10.0, Go(Walk, 0.8f, 120)), (10.8, Gestures.Crouch((0, 0), (0.3, 0.4), (0.9, 0.4), (1.2, 0)), "Dig"),
            (12.2, ShakeHead & Face.Disgusted), (13.4, Go(Walk, 1.8f, 570)), (15.2, Gestures.Crouch((0, 0), (0.3, 0.4), (1.0, 0.4), (1.3, 0)), "Dig"),
            (16.6, Hop.Times(2) & Face.Excited, "Corgi-Bark-Cute"), (19.4, Bite.Then(Chew.Times(3), Swallow) & Face.Happy, "Chew"),
            (21.6, WagTail.For(3) & Face.Laughing))
        .Prop("bone", Thing("stock/bone", 140), 350, Ground + 60,
            (1.6, Glide(0.8f, 0, -120) & Fade(Whole, (0.8, 0))),
            (16.2, Fade(Whole, (0.2, 1)) & Arc(Whole, 100, 180, 240, 0.8f), "Pop"), (19.4, Fade(Whole, (0.4, 0))))
        .Burst(16.3f, Effect.Sparkle, 440, Ground + 200, 1.1f)
        .Burst(21.6f, Effect.Hearts, 400, Ground + 300, 1.2f)
        .Told(0.6f, 5.6f, 10.2f, 14.8f, 19.6f);

    public static readonly string[] MouseLines =
    [
        "The little mouse is very hungry.",
        "It finds one grain, then another!",
        "Nibble, nibble! A trail of grains.",
        "At the end of the trail, a big cheese!",
        "The full little mouse has a nap.",
    ];

    /// <summary>
    /// The mouse's story: it leaves its cushion hungry, a trail of grains across the rug, as in its game, leads it to a big
    /// cheese, which it eats bite by bite, and it goes back to curl up on its cushion for a nap.
    /// </summary>
    /// <remarks>The mouse is in the picture throughout, and the cheese and the cushion are whole where it eats and naps.</remarks>
    public static Story Mouse => new Story("MouseCheese", 26, "Music-Tiptoe", stage => Playroom(stage, "#e7f0ff"))
        .Prop("cushion", Thing("stories/cushion", CushionHeight), -447, Ground + CushionBack)
        .Each([-270f, -180f, -90f, 0f, 90f], (story, x, i) => story.Prop($"grain {i + 1}", Thing("stories/grain", 32), x, Ground,
            (0, Rock(Whole, 5, 1.1f + 0.1f * i).For(5)), (5.7 + 1.9 * i, Squash(Whole, (0, 1), (0.3, 0.1)) & Fade(Whole, (0.3, 0)))))
        .Prop("cheese", Thing("stories/cheese", CheeseHeight), 295, Ground,
            (0, Squash(Whole, (0, 1), (1, 1.04), (2, 1)).Times(7)), (15.9, Hide(Whole).Lasting(0.01f)))
        .Prop("cheese bitten", Thing("stories/cheese-bitten", CheeseHeight), 295, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (15.9, Reveal(Whole)), (17.4, Hide(Whole).Lasting(0.01f)))
        .Prop("cheese nibbled", Thing("stories/cheese-nibbled", CheeseHeight), 295, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (17.4, Reveal(Whole)), (18.9, Squash(Whole, (0, 1), (0.3, 0.2)) & Fade(Whole, (0.3, 0))))
        .Actor("mouse", Cast.Mouse.Flipped(), -500, Ground, 240,
            (0.6, LookAround.For(2.4f) & Face.Sad, "Call-Mouse"), (4.6, Go(Walk, 0.5f, 20)),
            (5.2, Nibble, "Chew"), (6.6, Go(Walk, 0.5f, 90)), (7.1, Nibble, "Chew"), (8.5, Go(Walk, 0.5f, 90)), (9.0, Nibble, "Chew"),
            (10.4, Go(Walk, 0.5f, 90)), (10.9, Nibble, "Chew"), (12.3, Go(Walk, 0.5f, 90)), (12.8, Nibble, "Chew"),
            (14.2, Surprise & Face.Surprised), (15.0, Go(Walk, 0.6f, 90) & Face.Happy),
            (15.6, BiteAndChew & Face.Happy, "Chew"), (16.8, Go(Walk, 0.3f, 70)), (17.1, BiteAndChew, "Chew"),
            (18.3, Go(Walk, 0.3f, 70)), (18.6, BiteAndChew, "Chew"), (19.8, TurnAround),
            (20.1, Go(Walk, 1.1f, -450)), (21.2, Arc(Whole, -58, CushionBack + CushionTop, 120, 0.5f)),
            (21.8, FallAsleep.Then(Sleep.For(3)), "Snore"))
        .Burst(14.2f, Effect.Sparkle, 295, Ground + 200, 1.2f)
        .Told(0.6f, 5.2f, 9.4f, 13.4f, 20.2f);

    /// <summary>Bends to a grain on the ground and snaps it up.</summary>
    static Motion Nibble => LowerHead.AndBack(Bite);

    /// <summary>Bites off the end of what is at its mouth, and chews it.</summary>
    static Motion BiteAndChew => Bite.Then(Chew.Times(2));

    public static readonly string[] ParrotLines =
    [
        "The parrot loves picture cards.",
        "It looks at a card. A sun!",
        "Another card. A red apple!",
        "One more. A happy star!",
        "Clever parrot! It sings them all.",
    ];

    /// <summary>The parrot's story: three picture cards turn up, as its picture boards do in its game, and it names each.</summary>
    public static Story Parrot => new Story("ParrotCards", 24, "Music-Carousel", stage => Playroom(stage, "#e9fbe6"))
        .Each(["stock/sun", "food/apple", "stock/star"], (story, picture, i) => story
            .Prop($"card {i + 1}", Thing("parrotboards/card", CardHeight), -120 + 320 * i, Ground + CardLift,
                (0, Hide(Whole).Lasting(0.01f)), (5.2 + 4.2 * i, Reveal(Whole) & Grow(0.4f), "Pop"),
                (6.0 + 4.2 * i, Bob(Whole, 12, 1.2f).For(14 - 4.2f * i)))
            .Prop($"picture {i + 1}", Thing(picture, 130), -120 + 320 * i, Ground + CardLift + PictureOnCard,
                (0, Hide(Whole).Lasting(0.01f)), (5.5 + 4.2 * i, Reveal(Whole) & Grow(0.4f)),
                (6.0 + 4.2 * i, Bob(Whole, 12, 1.2f).For(14 - 4.2f * i))))
        .Actor("parrot", Cast.Parrot.Flipped(), -430, Ground, 400,
            (0.6, Hop.Times(2) & Face.Happy, "Call-Parrot"), (5.6, Talk.For(2) & Face.Excited),
            (9.8, Talk.For(2) & Face.Happy), (14.0, Talk.For(2) & Face.Laughing),
            (18.4, Dance.For(4) & Face.Laughing, "Call-Parrot"))
        .Burst(18.6f, Effect.Stars, 200, Ground + 260, 1.3f)
        .Told(0.6f, 5.2f, 9.4f, 13.6f, 18.2f);

    public static readonly string[] FishLines =
    [
        "The golden fish swims alone in its bowl.",
        "It jumps up high. Splash!",
        "Into a new bowl, and another!",
        "Here is a bowl with a friend inside!",
        "Now two fish swim and play together.",
    ];

    /// <summary>The fish's story: it leaps from bowl to bowl, as in its game, into the bowl where a friend swims.</summary>
    public static Story Fish => new Story("FishLeaps", 24, "Music-Underwater", stage => Playroom(stage, "#dff4ff"))
        .Each([-480f, 0f, 480f], (story, x, i) => story.Prop($"bowl {i + 1}", Thing("cast/fishbowl", 300), x, Ground))
        .Actor("friend", Cast.Tetra, 570, Ground + 190, 90,
            (13.6, Swim.For(10) & Face.Happy))
        .Actor("fish", Cast.Fish.Flipped(), -470, Ground + 80, 140,
            (0.6, Swim.For(3.6f) & Face.Sad), (5.0, Arc(Whole, 470, 0, 420, 1.2f), "Splash"), (6.2, Swim.For(2) & Face.Excited),
            (9.6, Arc(Whole, 450, 0, 420, 1.2f), "Splash"), (10.8, Swim.For(2.6f)), (13.6, Surprise & Face.Surprised),
            (14.8, Swim.For(4) & Face.Laughing, "Call-Fish"), (19.0, Hop.Times(2) & Face.Laughing))
        .Burst(6.0f, Effect.Splash, 0, Ground + 240, 1.0f)
        .Burst(10.6f, Effect.Splash, 450, Ground + 240, 1.0f)
        .Burst(19.0f, Effect.Hearts, 510, Ground + 340, 1.2f)
        .Told(0.6f, 4.8f, 9.2f, 13.6f, 18.6f);

    public static readonly string[] ChameleonLines =
    [
        "The chameleon walks to the flowers.",
        "Snap! Its long tongue catches a fly.",
        "Snap! And a little beetle too.",
        "Where did it go? It hides in the leaves!",
        "Peekaboo! Its friend laughs and laughs.",
    ];

    /// <summary>The chameleon's story: it catches a fly and a beetle, as in its game, then hides so well that its friend must look.</summary>
    public static Story Chameleon => new Story("ChameleonHides", 25, "Music-Tiptoe", stage => stage.Forest())
        .Prop("flowers", Scenery("tulip", 320), 0, Ground)
        .Prop("fly", Thing("stock/fly", 100), 60, Ground + 310,
            (0, Bob(Whole, 30, 0.6f).For(5.6f) & Rock(Whole, 10, 0.3f).For(5.6f)), (5.6, Glide(0.3f, -260, -110) & Fade(Whole, (0.3, 0)), "Snap"))
        .Prop("beetle", Thing("stock/lady-beetle", 100), 320, Ground + 240,
            (0, Bob(Whole, 24, 0.8f).For(10) & Rock(Whole, 8, 0.4f).For(10)), (10.0, Glide(0.3f, -280, -60) & Fade(Whole, (0.3, 0)), "Snap"))
        .Prop("bush", Scenery("bush", 190), 430, Ground)
        .Actor("parrot", Cast.Parrot.Flipped(), -1150, Ground, 320,
            (11.4, Go(Walk, 1.6f, 660) & Face.Happy), (13.2, LookAround.For(3)), (16.8, Surprise & Face.Surprised), (18.0, Laugh.For(3) & Face.Laughing, "Call-Parrot"))
        .Actor("chameleon", Cast.Chameleon.Flipped(), -440, Ground, 260,
            (0.6, Go(Walk, 3, 250)), (4.2, LookAround), (5.4, Bite & Face.Excited), (6.4, Chew.Times(2) & Face.Happy, "Chew"),
            (7.6, Go(Walk, 2, 150)), (9.8, Bite & Face.Excited), (10.8, Chew.Times(2) & Face.Happy, "Chew"),
            (12.0, Go(Walk, 2, 420)), (14.0, Fade(Whole, (0.8, 0.2)) & Face.Laughing),
            (17.0, Fade(Whole, (0.3, 1)) & Hop & Face.Laughing, "Magic"), (19.0, Cheer & Face.Laughing, "Call-Chameleon"))
        .Burst(17.0f, Effect.Sparkle, 340, Ground + 160, 1.2f)
        .Told(0.6f, 5.0f, 9.4f, 13.6f, 18.2f);

    /// <summary>How high the middle of the yarn, as drawn in the film, stands above the ground it rolls on.</summary>
    const float YarnRadius = 160 * Animal1Films.Growth / 2;

    /// <summary>
    /// Where the yarn lies by the cat, how far it rolls away, where the mouse rolls it back to and where the cat catches it,
    /// where the cat sits, how far it pounces, and where the mouse stops by the far yarn.
    /// </summary>
    const float YarnHome = -20, YarnAway = 400, YarnBack = 110, CatHome = -350, Pounce = 150, MouseFar = 760;

    /// <summary>How tall the cat is cast, and how far ahead of its feet it holds its yarn, between its front paws, in those units.</summary>
    const float CatHeight = 400, HeldAhead = 62;

    /// <summary>Where the yarn stops when the cat catches it: where the cat, landed from its pounce, holds it.</summary>
    const float Caught = CatHome + Pounce + HeldAhead * Animal1Films.Growth;

    /// <summary>The yarn the cat holds, a part of its own.</summary>
    const string HeldYarn = "held yarn";

    /// <summary>
    /// The cat with a yarn of its own held between its front paws, hidden until it catches the rolling one: hung on its body
    /// under its near front leg, so that the far paw is behind it and the near one over it, and lying on the floor.
    /// </summary>
    static Rig HoldingYarn(Rig cat)
    {
        // In the drawing's units, which the cast's height scales: how tall it is drawn, shadow and all, where the body hangs
        // above the feet, and the yarn's size.
        const float drawn = 404f / CatHeight, bodyHigh = 115, size = YarnRadius * 2 / Animal1Films.Growth * drawn;
        return cat.Attach("body", Rig.From("stock/yarn").Centered().Flipped(), -HeldAhead * drawn, size / 2 - bodyHigh, size, HeldYarn, under: "leg_front_near")
            .Hiding(HeldYarn);
    }

    /// <summary>Crouches over the yarn it holds, which stays on the floor as its body sinks.</summary>
    static Motion Hug(params MotionKey[] shares) =>
        Gestures.Crouch(shares) & Reveal(HeldYarn).Lasting(0.01f) & Gestures.Suited(figure => MoveY(HeldYarn, [.. shares.Select(key => key with { Value = key.Value * figure.LegLength })]));

    /// <summary>How high the strand of yarn is drawn, so that once the film grows it, it reaches as far as the yarn rolls.</summary>
    const float TrailHeight = 30 / Animal1Films.Growth * YarnAway / 400;

    /// <summary>How high the mouse's cushion is drawn, and how high above the ground the dent in its top lies once the film grows it.</summary>
    const float CushionHeight = 130, CushionTop = 0.7f * CushionHeight * Animal1Films.Growth;

    /// <summary>How far behind the mouse's path the cushion lies, so that the mouse passes in front of it.</summary>
    const float CushionBack = 30;

    /// <summary>How high the mouse's cheese is drawn, in each of its three stages: whole, bitten and nearly eaten.</summary>
    const float CheeseHeight = 180;

    /// <summary>How high the parrot's cards are drawn, and how high above the ground they float.</summary>
    const float CardHeight = 240, CardLift = 200;

    /// <summary>How far above a card's foot its picture stands, so that it lies in the middle of the card's face.</summary>
    const float PictureOnCard = 0.5875f * CardHeight * Animal1Films.Growth - 130 * Animal1Films.Growth / 2;

    /// <summary>Rolls along the ground by so much, turning about its middle as a ball does.</summary>
    static Motion RollBy(float seconds, float x) => Glide(seconds, x, 0, Ease.OutSine) & Turn(Whole, (seconds, -x / 3, Ease.OutSine));
}
