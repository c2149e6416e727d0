/*
 * Builds the second half of the colour films as chains of actors, props and timed beats, which the
 * list in the other half of the class calls on by name. Each property makes a new Story whenever
 * it is read. The tracks know nothing of each other and meet only through matching numbers: in
 * Brown the nut flies at 3.9 for 1.3 seconds, so the bear's Ouch stands at 5.2. Moving or
 * lengthening one beat therefore means adjusting its partners in the other tracks, along with the
 * bursts and the times given to Told.
 */
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Films;

// Purple, pink, brown, black and white.
static partial class ColorStories
{
    /// <summary>The bot conjures grapes out of a hat.</summary>
    static Story Purple => new Story("Purple", 12, "Music-Carousel", stage => Playroom(stage, "#fff0c9"))
        .Actor("grape", Cast.Grape.WithoutShadow(), 180, Ground + 200, 440,
            (7, Grow(0.3f) & Arc(Whole, 400, -210, 330, 0.9f), "Jump-Fun"), (7.9, Tap), (8.7, Moves.Bow), (10, Dance.For(2)))
        .Prop("hat", Wardrobe.Thing("hat_top").Centered().Sized(270).Turned(180), 180, Ground + 130,
            (3.8, Wobble(7, 0.9f)), (5.4, Wobble(10, 1.2f), "Drum-Roll"), (6.6, Squash(Whole, 1, 0.75, 1.15, 1).Lasting(0.6f)))
        .Actor("bot", Cast.Bot.Dressed("back_cape", "hand_wand"), -1150, Ground, 540,
            (0, Go(Walk, 1.6f, 850)), (1.7, Moves.Bow), (3, Wave, "Magic-Wand"), (5, Wave), (7.1, Surprise),
            (8.4, Cheer, "Applause"),
            (10, Dance.For(2)))
        .Burst(3.7f, Effect.Sparkle, 180, -120).Burst(7, Effect.Confetti, 180, -120)
        .Told(1.1f, 5.2f, 7.9f);

    /// <summary>The pig cannot fly, until the flamingo brings it balloons.</summary>
    static Story Pink => new Story("Pink", 12.5f, "Music-Carousel", stage => stage.Meadow())
        .Each([-22f, 20, 0], (story, degrees, i) =>
            story.Prop($"balloon{i}", Drawn("balloon").Sized(400).Turned(degrees), Wings, -150,
            (0, Rock("body", 3, 2, i * 0.3f).For(12)), (4, Glide(2.2f, -1260, 0, Ease.OutSine)),
            (6.5, Arc(Whole, -560, -30, 90, 1)), (8, LiftOff)))
        .Actor("pig", Cast.Pig.Flipped().WithoutShadow(), -260, Ground, 350,
            (1, Fly.For(1.4f) & Leap(0.3f, 0.6f), "Flap"), (2.4, Fly.For(1.2f) & Leap(0.5f, 0.8f), "Call-Pig"),
            (3.4, Ouch, "Thud"), (4.1, Sad),
            (6.6, Surprise), (8, LiftOff & Swim.For(4.4f) & Face.Laughing, "Rise-Up"))
        .Actor("flamingo", Cast.Flamingo, Wings + 130, Ground, 560,
            (4, Go(Walk, 2.2f, -1260)), (6.3, Nod, "Call-Flamingo"), (8.6, Wave), (10.4, Cheer))
        .Told(1.1f, 5, 8.8f);

    /// <summary>The squirrel's nut wakes the bear, who kindly gives it back.</summary>
    static Story Brown => new Story("Brown", 13, "Music-Tiptoe", stage => stage.Forest())
        .Prop("stump", Scenery("stump", 230), -520, Ground - 10)
        .Actor("bear", Cast.Bear, 300, Ground, 560,
            (0, Sleep.For(5.2f), "Snore"), (5.2, Ouch, "Knock"), (5.9, Dizzy.For(1)), (7, Surprise),
            (8, LowerHead.AndBack(Pause(0.1f))),
            (9.6, Face.Happy.For(1)), (10.6, Laugh, "Laugh-HoHo-B"))
        .Actor("squirrel", Cast.Squirrel.Flipped(), -520, Ground + 160, 330,
            (1, Hop), (2.2, Hop), (3.6, Jump, "Call-Squirrel"), (5.3, Scared), (7.4, Tremble.For(1.6f) & Face.Afraid),
            (9.9, Cheer), (11.5, Clap))
        .Prop("nut", Thing("stock/chestnut", 140).Centered(), -390, Ground + 300,
            (1.1, Arc(Whole, 0, 0, 200, 0.7f), "Throw"), (2.3, Arc(Whole, 0, 0, 300, 0.9f), "Throw"),
            (3.9, Arc(Whole, 560, 110, 330, 1.3f) & Turn(Whole, (1.3, -360)), "Whoosh"), (5.2, Arc(Whole, -200, -350, 240, 0.8f)),
            (8.8, Arc(Whole, -360, 240, 260, 1) & Turn(Whole, (1, 360)), "Throw"))
        .Burst(10, Effect.Hearts, -300, 40)
        .Told(1.1f, 5.6f, 8.6f);

    /// <summary>One ant cannot lift the cake, but three can.</summary>
    static Story Black => new Story("Black", 13, "Music-Parade", stage => stage.Meadow())
        .Prop("blanket", Scenery("rug", 210), -220, Ground - 90)
        .Prop("cake", Thing("stock/shortcake", 380), -440, Ground,
            (5, Wobble(2, 1.2f)), (7.4, Glide(0.6f, 330, 170, Ease.OutBack), "Boost-Excited"),
            (9, Glide(4, -900, 0, Ease.Linear) & Rock(Whole, 3, 0.5f)))
        .Each([-140f, 190, 520], (story, x, i) => story.Actor($"ant{i}", Drawn("ant"), x + 1300, Ground - 20, 290,
            (0, Go(Walk, 2.8f, -1300)), (3 + 0.25 * i, Hop), (5, i == 0 ? Tug.Mirrored().Times(2) & Face.Eyes("closed") : Nod),
            (6.8, Go(Run, 0.7f, -200 - 90 * i)), (8, Gestures.Stretch(1, 0.85, 1).Lasting(0.5f)),
            (9, Walk.For(4).By(-900) & Face.Laughing)))
        .Told(1.1f, 5.2f, 8.2f);

    /// <summary>The rabbit rolls a snowman, who comes to life.</summary>
    static Story White => new Story("White", 13, "Music-Lullaby", Snowfield)
        .Prop("arm", Drawn("twig"), -110, Ground + 230, (8.2, Grow()), (9.4, Rock(Whole, 20, 0.5f).For(3)))
        .Prop("other arm", Drawn("twig").Flipped(), -390, Ground + 230, (8.2, Grow()))
        .Prop("belly", Drawn("snowball").Sized(350), 700, Ground + 165,
            (0.2, Glide(3, -950, 0, Ease.OutSine) & Turn(Whole, (3, 500, Ease.OutSine))
                & Size(Whole, (0, 0.3), (3, 1, Ease.Linear))
                & MoveY(Whole, (0, -120), (3, 0, Ease.Linear)), "Hay-Step"))
        .Prop("top", Drawn("snowball").Sized(250), 330, Ground + 115, (5, Grow(0.8f)),
            (6.3, Arc(Whole, -580, 300, 200, 0.8f), "Throw"))
        .Prop("scarf", Drawn("scarf"), -250, Ground + 310, (7.8, Grow(), "Pop"))
        .Prop("face", Rig.From("cast/parts/face").Centered().Sized(105), -250, Ground + 420, (8.6, Grow()),
            (9.4, Face.Laughing.For(2)))
        .Prop("hat", Wardrobe.Thing("hat_top").Standing().Sized(140), -250, Ground + 505, (7.4, Grow(), "Pop"))
        .Actor("rabbit", Cast.Rabbit, 900, Ground - 10, 430,
            (0.2, Go(Bounce, 3, -820)), (3.3, Cheer), (4.6, LeapBy(480)), (6.1, Jump), (8.7, Surprise),
            (9.8, Go(Bounce, 1, -260)), (10.9, Cheer))
        .Burst(8.6f, Effect.Sparkle, -250, 0, 1.3f)
        .Told(1.1f, 5.2f, 9.2f);

    /// <summary>
    /// Shared by the pig and its three balloons, which all start it at 8 and so rise side by side
    /// although they stand in different places. The steps are seconds from the start of the beat,
    /// with the distance covered by then: the last falls at 8 + 4.4 = 12.4, just inside the film's
    /// 12.5 seconds. The pig's Swim lasts the same 4.4, so a change of length belongs in both.
    /// </summary>
    static Motion LiftOff => MoveThrough(Whole, (1.2, -60, 170), (2.6, -330, 240), (4.4, -520, 480));

    static void Snowfield(Node stage)
    {
        // Keeps the meadow's remaining scenery as the backdrop and takes out the two layers whose
        // place the snowy land fills.
        stage.Meadow().Without("Middle", "Near");
        var land = stage.Add("Snowfield");
        land.Strip("mountains", -110, 1.1f);
        // A small disc stretched far wider than it is high makes a low, rounded hill; the second
        // is a little darker and overlaps the first.
        land.Add("Drift").At(-600, -330).Sprite(Sprite.Disc(100), 2000, 520).Tint(Color.Hex("#e4f1fd"));
        land.Add("Drift").At(750, -340).Sprite(Sprite.Disc(100), 1900, 500).Tint(Color.Hex("#d6e9fb"));
        // Wings, elsewhere the distance at which actors wait at the side, serves here as a depth,
        // so that the snow runs on well below the ground line.
        land.Band("Snow", -230, -Wings, Color.Hex("#c9e0f7"), Color.Hex("#9fc3ec"));
        // The pines leave the middle free, from -640 to 680, where the rabbit and the snowman
        // play.
        foreach (var (x, scale) in new[] { (-1120, 0.9f), (-860, 1.1f), (-640, 0.6f), (680, 0.55f), (900, 1), (1150, 0.8f) })
            land.Prop("pine", x, -190 - 70 * scale, scale).Sway(0.8f);
        // Comes after the last piece of land is added, and puts the land behind the players, while
        // the snowfall below gets order 1 to pass in front.
        land.OrderAll(-1);
        // Starts from the style for rising bubbles and turns it downwards with -90, from a point
        // high above the stage. The with expression makes a changed copy, so the shared style
        // stays as it is.
        stage.Add("Snowfall").At(0, 800).Particles(EffectStyles.RisingBubbles with
        {
            Sprites = [Sprite.Disc(20)],
            Rate = 9,
            Direction = -90,
            Size = (12, 26),
            Speed = (130, 200),
        }).Order(1);
    }
}
