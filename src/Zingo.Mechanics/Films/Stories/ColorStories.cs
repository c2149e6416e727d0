/*
 * Builds the first half of the colour films and the Paint film, and lists the ten single-colour
 * ones for whoever makes them into reels. Own holds functions, so a story is put together only
 * when its function is called, and anew each time. Movements add up along a track: in Red the
 * hedgehog goes from 1000 by -900, 120 and -600 to -380, right under the apple. It arrives at 5.5
 * + 0.6 = 6.1, when the tree sways and the apple wobbles, so positions and times have to be
 * changed together across tracks.
 */
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Films;

/// <summary>A film for each of the ten colours, and one that takes on whichever colour was drawn.</summary>
static partial class ColorStories
{
    /// <summary>Each colour's film, by the name of its story, which is made only when it is played.</summary>
    public static IEnumerable<(string Name, Func<Story> Story)> Own =>
    [
        ("Red", () => Red), ("Orange", () => Orange), ("Yellow", () => Yellow), ("Green", () => Green), ("Blue", () => Blue),
        ("Purple", () => Purple), ("Pink", () => Pink), ("Brown", () => Brown), ("Black", () => Black), ("White", () => White),
    ];

    /// <summary>The name of the story that takes on whichever colour was drawn.</summary>
    public const string PaintName = "Paint";

    /// <summary>The chameleon steps into spilt paint and turns its colour.</summary>
    public static Story Paint =>
        new Story(PaintName, 11.5f, "Music-Funky", stage => stage.Room(wall: Color.Hex("#ffe9c9"), furnished: false))
        .Prop("picture", Scenery("picture", 280), -620, 130).Prop("plant", Scenery("plant", 380), 800, -250)
        .Prop("rug", Scenery("rug", 380).Centered(), -100, Ground + 20)
        .Prop("puddle", Drawn("puddle").Sized(170), -190, Ground - 10, (3.7, Grow(0.6f)))
        .Actor("bot", Cast.Bot.Dressed("hat_beret"), 1200, Ground + 30, 520,
            (0, Go(Walk, 2.2f, -700).Without("arm_left") & Gestures.RaiseLeft(50).Held()), (3, Ouch, "Bot-Oops"), (5, Surprise),
            (7.6, Clap), (9.2, Dance.For(2.2f)))
        .Prop("can", Drawn("paint-can").Sized(230), 1010, Ground + 40,
            (0, Glide(2.2f, -700, 0, Ease.OutSine) & Rock("body", 5, 0.55f)),
            (3.1, Arc(Whole, -80, 30, 230) & Turn(Whole, (0.6, 95)), "Slip"), (3.7, None, "Splat-Guts2"))
        .Actor("plain", Cast.Chameleon.Flipped().Tint("skin", Color.Hex("#a9b0a6")), -720, Ground, 380,
            (3.7, Surprise), (4.7, Go(Walk, 1.4f, 480)), (6.2, Fade(Whole, (0.5, 1), (0.6, 0))))
        .Actor("chameleon", Cast.Chameleon.Flipped(), -240, Ground, 380,
            (6.2, Fade(Whole, (0, 0), (0.5, 1)), "Magic"), (6.8, Surprise), (7.8, Somersault, "Jump-Fun"), (9.2, Dance.For(2.2f)))
        .Burst(6.4f, Effect.Sparkle, -240, -220, 1.4f)
        .Told(1, 5, 7.9f)
        .Each(Paints, (story, paint, _) => story.Skin(paint.Name, film => film
            .Tint("puddle/paint", paint.Color).Tint("can/paint", paint.Color).Tint("chameleon/skin", paint.Color)));

    /// <summary>
    /// Each entry becomes a skin of the Paint film, which tints the puddle, the can and the second
    /// chameleon by their track names; renaming one of those tracks means changing its tint path
    /// too. The grey chameleon is left out, because it plays the animal before the change: it walks
    /// from -720 by 480 to -240, where the coloured one fades in at 6.2 as it fades out. The names
    /// are spelled as in SkinColorName, whose names are used to choose skins. The shades are
    /// separate from the caption colours, so red is #f0372f here and #FF1800 there.
    /// </summary>
    static (string Name, Color Color)[] Paints =>
    [
        ("Black", Color.Hex("#33313b")), ("Blue", Color.Hex("#2b8ff5")), ("Brown", Color.Hex("#8d5430")),
        ("Green", Color.Hex("#3cc451")), ("Orange", Color.Hex("#ff8a1e")), ("Pink", Color.Hex("#ff80c4")),
        ("Purple", Color.Hex("#9d55ee")), ("Red", Color.Hex("#f0372f")), ("White", Color.White), ("Yellow", Color.Hex("#ffdf1f")),
    ];

    /// <summary>The hedgehog bumps the tree, and an apple drops on its spines.</summary>
    static Story Red => new Story("Red", 12, "Music-Stroll", stage => stage.Farm().Without("tree-apple", "tree-tall"))
        .Prop("tree", Scenery("tree", 940), -620, Ground + 20, (6.1, Sway(Whole, 3, 0.25f).For(0.75f)))
        .Actor("hedgehog", Cast.Hedgehog, 1000, Ground - 20, 300,
            (0, Go(Walk, 2, -900)), (2.3, Jump, "Jump-short"), (3.4, Jump, "Jump-short"), (4.8, Go(Walk, 0.6f, 120)),
            (5.5, Run.For(0.6f).By(-600, 0, Ease.InQuad)), (6.1, Ouch, "Thud"), (7.1, Surprise), (8.1, TurnAround),
            (8.5, Walk.For(3.5f).By(1000) & Face.Laughing))
        .Actor("apple", Cast.Apple.WithoutShadow(), -380, 20, 290,
            (0, Rock(Whole, 4, 2).For(4)), (4.1, Wave), (6.1, Wobble(10, 0.5f) & Face.Surprised),
            (6.6, Glide(0.5f, 0, -270, Ease.InQuad), "Fall-short"), (7.1, Tap, "Pop"), (8.5, Glide(3.5f, 1000, 0, Ease.Linear)),
            (9, Cheer))
        .Told(1.1f, 5.2f, 8.2f);

    /// <summary>The fox tugs at some leaves, and out comes a huge carrot.</summary>
    static Story Orange => new Story("Orange", 12, "Music-Playtime", stage => stage.Farm())
        .Prop("carrot", Drawn("carrot"), -200, Ground - 110,
            (0, Size(Whole, (0, 0.62), (6.9, 0.62), (7.2, 1.1))), (1, Wobble(4, 0.6f)), (3.8, Rock(Whole, -7, 1).For(3)),
            (6.9, Arc(Whole, -200, 110, 300, 0.8f), "Pop"), (7.7, Squash(Whole, 1, 0.88, 1.05, 1).Lasting(0.5f), "Thud"),
            (8.6, Rock(Whole, 6, 1).For(3)))
        .Prop("mound", Drawn("mound").Sized(230), -200, Ground - 10)
        .Actor("fox", Cast.Fox, 1100, Ground - 20, 470,
            (0, Go(Walk, 2, -1020)), (2.1, Think),
            (3.6, LowerHead.Strength(0.5f).AndBack(Tug.Times(3)) & Face.Disgusted, "Wiggle"),
            (6.9, Arc(Whole, 380, 0, 120, 0.7f) & Revolve(-1, 0.7f, 200)), (7.6, Dizzy.For(1.2f), "Dizzy"), (8.8, Surprise),
            (9.8, Cheer))
        .Burst(6.9f, Effect.Smoke, -200, -340)
        .Told(1.1f, 5.1f, 8.8f);

    /// <summary>The duck's seed grows into a sunflower, and a bee moves in.</summary>
    static Story Yellow => new Story("Yellow", 12, "Music-Meadow", stage => stage.Meadow())
        .Prop("sunflower", Scenery("sunflower", 760), -430, Ground,
            (3.4, Size(Whole, (0, 0), (0.6, 0.35, Ease.OutBack), (1.8, 0.35), (2.3, 0.65, Ease.OutBack), (3.1, 0.65),
                (3.7, 1, Ease.OutBack))),
            (3.4, None, "Star-1"), (5.2, None, "Star-3"), (6.5, None, "Star-5"), (7.2, Sway(Whole, 3, 2.4f).For(4.8f)))
        .Prop("mound", Drawn("mound").Sized(110), -430, Ground)
        .Prop("seed", Thing("stock/chestnut", 50), -110, Ground + 210,
            (2, Grow(0.2f).Then(Arc(Whole, -320, -190, 130), Size(Whole, (0.2, 0))), "Throw"))
        .Actor("duck", Cast.Duck, 900, Ground - 20, 440,
            (0, Go(Walk, 1.8f, -850)), (2, Nod), (3.5, Surprise), (5.2, Hop), (6.5, LeapBy(160) & Face.Surprised, "Call-Duck"),
            (8, Cheer), (9.8, Dance.For(2)))
        .Prop("bee", Thing("stock/honeybee", 190), Wings, 100,
            (6.8, MoveThrough(Whole, (0.8, -700, 90), (1.5, -1200, -40), (2.2, -1600, 100), (2.8, -1790, 40))
                & Rock("body", 7, 0.2f), "Fast-Whiring"),
            (9.6, Bob(Whole, 14, 0.6f).For(2.4f)))
        .Burst(9.7f, Effect.Hearts, -360, 230)
        .Told(1.1f, 5.1f, 8.2f);

    /// <summary>The frog's last lily pad turns out to be a turtle, which lies asleep in the pond's water until it swims off.</summary>
    static Story Green => new Story("Green", 12, "Music-Island", stage =>
        {
            // Strips the bank of its ground, plants and near layer, by name, to make room for the
            // pond. What remains is the far scenery above the water.
            stage.RiverBank(horizon: -20).Without("Near", "grass-edge", "Ground", "pebbles", "grass", "daisy", "reeds");
            // The water's edge at -340 lies above the pads at -400, so they float in it, and order
            // -1 keeps it behind the players. The turtle waits far below at -700; at 5.2 it rises
            // by 220, and the frog on its back makes the same glide to stay on top.
            stage.Band("Pond", -340, -Wings, Color.Hex("#3fb8ea"), Palette.Sea).Order(-1);
            // A row of waves a little below the pads, white to stand out from the blue.
            NearWaves(stage, -450, Color.White);
        })
        .Each([760f, 330], (story, x, i) => story.Prop($"pad{i}", Scenery("lilypad", 125), x, -400,
            (1.5 + 1.3 * i, MoveY(Whole, 0, -16, 5, 0).Lasting(0.6f))))
        .Actor("turtle", Cast.Turtle.WithoutShadow(), -330, -700, 440,
            (0, Face.Asleep.For(5.2f) & Reveal("water").Held().For(8.6f)), (5.2, Glide(1, 0, 220, Ease.OutBack), "Splash"), (6.6, Call, "Call-Turtle"),
            (8.6, Swim.For(3.4f).By(-420) & Face.Happy))
        .Actor("frog", Cast.Frog.WithoutShadow(), 760, -350, 310,
            (0.9, Hop, "Call-Frog"), (2.1, LeapBy(-430, 0, 0.7f), "Jump-short"), (3.4, LeapBy(-590, 0, 0.8f), "Jump-short"),
            (5.2, Glide(1, 0, 220, Ease.OutBack) & Scared), (7.6, Laugh), (8.6, Glide(3.4f, -420, 0, Ease.Linear)),
            (9.4, Cheer, "Call-Frog"))
        .Told(1.1f, 5.6f, 7.9f);

    /// <summary>An octopus tickles the sleeping whale, who sneezes it head over heels.</summary>
    static Story Blue => new Story("Blue", 13, "Music-Underwater", stage => stage.Underwater())
        .Actor("whale", Cast.Whale.Hiding("fin_top").Flipped(), -340, -380, 620,
            (0, Face.Asleep.For(6.8f), "Snore"), (6, Wiggle.Strength(0.3f)),
            (7, Gestures.Stretch((1.2, 1.16), (1.4, 0.84), (1.9, 1)) & Face.Yawning, "Whale-Sneeze"), (9, Surprise),
            (10.6, Laugh, "Call-Whale"))
        .Actor("octopus", Cast.Octopus.Tint("skin", Color.Hex("#1f5fe0")).WithoutShadow().Centered(), Wings, 0, 340,
            (2.6, Go(Swim, 2.4f, -1400, -60)), (5.2, Face.Laughing.For(2)), (8.3, Face.Dizzy.For(1.7f)),
            (5.2, Drift(Whole, 26, 0.3f).For(2.1f), "Wiggle"),
            (8.3, Glide(1.3f, 620, 160, Ease.OutQuad) & Turn(Whole, (1.3, -720, Ease.OutQuad))),
            (10, Go(Swim, 1.2f, -480, -100)), (11.2, Laugh, "Giggle-Cute-B"))
        .Burst(8.3f, Effect.Bubbles, 100, -120, 2).Burst(8.6f, Effect.Bubbles, 450, -40, 1.5f)
        .Told(1.1f, 5, 9.7f);

    /// <summary>
    /// One pull, bending and shifting together and ending where it began, so that repeats join
    /// without a jump and leave the actor in place. Its 0.9 seconds are built into the films that
    /// use it: in Black the first ant pulls twice from 5, which ends at 5 + 1.8 = 6.8, just as its
    /// run begins. In Orange the fox pulls three times from 3.6, which takes 2.7 seconds besides
    /// lowering and raising its head, and the carrot pops out at 6.9. A longer pull would run into
    /// those beats.
    /// </summary>
    static Motion Tug => (Gestures.Bend(0, -14, 0) & MoveX(Whole, 0, 40, 0)).Lasting(0.9f);
}
