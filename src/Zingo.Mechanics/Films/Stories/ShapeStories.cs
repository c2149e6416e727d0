using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Films;

/// <summary>The ten films in which a shape helps someone by being just that shape.</summary>
static partial class ShapeStories
{
    /// <summary>Each shape's film, by the name of its story, which is made only when it is played.</summary>
    public static IEnumerable<(SHAPE_TYPE Shape, string Name, Func<Story> Story)> All =>
    [
        (SHAPE_TYPE.Arrow, "Arrow", () => Arrow), (SHAPE_TYPE.Circle, "Circle", () => Circle),
        (SHAPE_TYPE.Crecent, "Crescent", () => Crescent), (SHAPE_TYPE.Heart, "Heart", () => Heart),
        (SHAPE_TYPE.Oval, "Oval", () => Oval), (SHAPE_TYPE.Pentagon, "Pentagon", () => Pentagon),
        (SHAPE_TYPE.Rectangle, "Rectangle", () => Rectangle), (SHAPE_TYPE.Square, "Square", () => Square),
        (SHAPE_TYPE.Star, "Star", () => Star), (SHAPE_TYPE.Triangle, "Triangle", () => Triangle),
    ];

    /// <summary>A duckling is lost in the forest by a pond, and the arrow points to its mother.</summary>
    static Story Arrow => new Story("Arrow", 13, "Music-Tiptoe", stage => stage.Forest())
        // The reeds where the duckling was lost, a berry bush behind them, and flowers before the glade.
        .Prop("bush", Scenery("bush-berries", 250), 700, Ground + 150)
        .Prop("reeds", Scenery("reeds", 330), 930, Ground + 40)
        .Prop("reeds left", Scenery("reeds", 250).Flipped(), 560, Ground + 70)
        .Actor("arrow", Cast.Arrow, 60, Ground + 90, 500,
            (4.6, DropIn, "Fall-short"), (5.8, Jump), (7.2, (MoveX(Whole, 0, -70, 0) & Face.Excited).Lasting(0.55f).Times(4)),
            (10.6, Cheer))
        .Actor("mother", Cast.Duck.Flipped(), -Wings, Ground - 20, 460,
            (7.6, Go(Walk, 2.2f, 880)), (9, Call, "Call-Duck"),
            (10.4, LowerHead.Strength(0.5f).AndBack(Pause(1.2f)) & Face.Happy))
        .Actor("duckling", Cast.Duck, 1200, Ground - 50, 350,
            (0, Go(Walk, 1.6f, -720)), (1.6, TurnAround), (2.5, TurnAround), (3, Cry.For(1.9f), "Call-Chick"), (5, Surprise),
            (8, Go(Run, 2.2f, -810)), (10.3, Cheer, "Call-Chick"))
        .Prop("flowers", Scenery("bush-flowers", 170), 330, Ground - 190)
        .Prop("daisies", Scenery("flower", 110), -520, Ground - 200)
        .Burst(10.4f, Effect.Hearts, -450, -80)
        .Told(0.6f, 7.6f, 10.6f);

    /// <summary>The cart loses its wheel, and the circle rolls in its place.</summary>
    static Story Circle => new Story("Circle", 15.5f, "Music-Stroll", stage => stage.Farm())
        .Prop("stone", Scenery("rock", 70), 170, Ground - 16)
        .Actor("horse", Cast.Horse, 440, Ground, 500,
            (0, Go(Walk, 3, -650)), (3.2, Surprise, "Call-Horse"), (4.4, Sad), (7, Face.Sad.For(1.6f)), (9.6, RearUp),
            (11.5, Walk.For(4).By(-480) & Face.Happy))
        .Prop("cart", Drawn("cart"), 930, Ground + 175,
            (0, Glide(3, -650, 0, Ease.OutSine) & Bob(Whole, 4, 0.5f)),
            (3, MoveY(Whole, (0.15, 40), (0.8, -110, Ease.OutBounce)) & Turn(Whole, (0.2, 0), (0.8, -17, Ease.OutBounce)),
                "Thud"),
            (8.8, Glide(0.5f, 0, 110, Ease.OutBack) & Turn(Whole, (0.5, 17)), "Snap"),
            (11.5, Glide(4, -480, 0, Ease.Linear) & Bob(Whole, 4, 0.5f)))
        .Prop("wheel", Drawn("wheel"), 930, Ground + 143,
            (0, Glide(3, -650, 0, Ease.OutSine) & Turn(Whole, (3, 260, Ease.OutSine))),
            (3.1, Arc(Whole, 400, 0, 200, 0.6f).Then(Arc(Whole, 300, 0, 60, 0.45f), Glide(1, 650, 0, Ease.Linear))
                & Turn(Whole, (2, -540, Ease.Linear)), "Bounce"))
        .Actor("circle", Cast.Circle, Wings, Ground, 360,
            (5.6, Glide(1.3f, -760, 0, Ease.OutSine) & Revolve(1, 1.3f, 200), "Whoosh"), (7, Wave),
            (8.4, LeapBy(-510, -58), "Jump-Fun"), (8.9, TuckLegs), (9.8, Wiggle),
            (11.5, Glide(4, -480, 0, Ease.Linear) & Revolve(1, 4, 200) & Face.Laughing))
        .Burst(9.1f, Effect.Stars, 280, -260)
        .Told(0.5f, 3.8f, 6.6f, 11.8f);

    /// <summary>A lamb is afraid of the dark until the crescent climbs into the sky to be its moon.</summary>
    static Story Crescent => new Story("Crescent", 12.5f, "Music-Lullaby", stage =>
        stage.Meadow(time: Daytime.Night).Without("moon"))
        .Prop("halo", Rig.From("kit/effects/glow").Sized(1000), 600, 270, (4.1, Fade(Whole, (0, 0), (0.8, 0.7))))
        .Prop("light", Rig.From("kit/effects/glow").Sized(1100), -220, Ground + 130, (4.4, Fade(Whole, (0, 0), (1.5, 0.35))))
        .Actor("lamb", Cast.Sheep.Flipped(), -220, Ground, 420,
            (0, Shade(Whole, Color.Hex("#9a9fd8")).Lasting(0.01f)), (0.3, Scared, "Call-Sheep"),
            (2.6, Tremble.For(1.6f) & Face.Afraid),
            (4.2, Shade(Whole, Color.Hex("#9a9fd8"), Color.White)), (4.5, Surprise), (5.8, Hop & Face.Laughing),
            (7.4, FallAsleep),
            (9.4, Face.Asleep.For(3.1f)))
        .Actor("crescent", Cast.Crescent.WithoutShadow(), Wings, Ground, 450,
            (0.8, Go(Walk, 1.8f, -1100)), (2.6, Nod), (3.3, LeapBy(150, 450), "Rise-Up"), (4.4, Wave),
            (6.2, Rock(Whole, 7, 3).For(6) & Face.Happy))
        .Burst(4.1f, Effect.Sparkle, 600, 270, 1.4f)
        .Sound(8.6f, "Snore")
        .Told(0.9f, 6.1f, 9.8f);

    /// <summary>A lonely puppy gets a hug from the heart, in its playroom with the sun on the floor.</summary>
    static Story Heart => new Story("Heart", 13, "Music-Meadow", stage => Playroom(stage, "#e6e0ff", sunlit: true))
        // The puppy's own corner: its teddy by the box of toys, and blocks on the floor.
        .Prop("teddy", Drawn("teddy"), 560, Ground + 110)
        .Prop("blocks", Scenery("blocks", 170), 640, Ground - 60)
        .Prop("ball", Scenery("beach-ball", 130).Centered(), -90, Ground + 55,
            (1, Glide(2, 1500, 0, Ease.InSine) & Turn(Whole, (2, -700, Ease.InSine)), "Bounce"))
        .Actor("puppy", Cast.Dog.Flipped(), -330, Ground, 520,
            (0.5, Bite), (0, Face.Sad.For(2)), (2, Cry.For(2.6f), "Sad-Cute-B"), (4.7, Surprise),
            (5.8, Gestures.Bend(6).Lasting(0.4f).AndBack(Pause(2.4f)) & Face.Happy & WagTail), (9, Hop, "Corgi-Bark-Cute"),
            (9.8, Dance.For(3)))
        .Actor("heart", Cast.Heart, Wings, Ground - 20, 480,
            (2.6, Go(Bounce, 2, -1180)), (4.6, Gestures.RaiseArms(85).Lasting(0.4f).AndBack(Pause(3.2f)), "Happy-B"),
            (5.1, Go(Walk, 0.7f, -190)),
            (5.8, Gestures.Bend(12).Lasting(0.4f).AndBack(Pulse("body", 0.05f, 0.6f).For(2.4f)) & Face.Happy),
            (9, LeapBy(200)), (9.8, Dance.For(3)))
        .Burst(6.2f, Effect.Hearts, -120, 40, 1.4f).Burst(8, Effect.Hearts, -120, 40)
        .Told(0.8f, 7.4f, 10.2f);

    /// <summary>The hen's enormous egg hatches, and out comes the oval.</summary>
    static Story Oval => new Story("Oval", 13, "Music-Playtime", stage => stage.Farm().Without("barn"))
        .Actor("oval", Cast.Oval.WithoutShadow(), -200, Ground + 50, 480,
            (6.1, Grow(0.3f)), (6.1, LeapBy(380, -60, 0.5f), "Jump-Fun"), (7.2, Wave), (9, DanceTwirl.For(4)))
        .Prop("egg", Rig.Film("egg").Actor("bottom", Drawn("egg-bottom")).Actor("top", Drawn("egg-top")), -200, Ground + 20,
            (3, Wobble(5, 0.6f), "Knock"), (4.3, Wobble(8, 0.6f), "Knock"),
            (5.3, Wobble(10, 0.6f) & Squash(Whole, 1, 0.88, 1.08, 1).Lasting(0.8f)),
            (6, (Arc(Whole, -1150, -100, 420, 1.1f) & Turn(Whole, (1.1, 80))).On("top"), "Egg-Shell-Break"))
        .Prop("nest", Drawn("nest"), -200, Ground)
        .Actor("hen", Cast.Chicken, 1150, Ground, 420,
            (0, Go(Walk, 1.6f, -870)), (1.7, Peck.Times(2), "Call-Chicken"), (3.1, Surprise), (4.2, Think),
            (5.9, LeapBy(330) & Face.Surprised, "Flap"), (7.9, Laugh), (9.3, Dance.For(3.6f)))
        .Burst(6.1f, Effect.Confetti, -200, -80)
        .Told(0.5f, 3.9f, 8.6f);
}
