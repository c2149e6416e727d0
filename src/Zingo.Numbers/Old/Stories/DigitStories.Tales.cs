using Zingo.Mechanics.Films;
using Zingo.Mechanics.Strokes;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers.Old;

/// <summary>
/// The ten stories, each timed to its digit's sounds (<see cref="SfxTables"/>): a beginning, an event that the digit's
/// counting answers, and a happy end.
/// </summary>
sealed partial class DigitStories
{
    static Action<Node> Fair(int digit) => stage => DigitFair.Paint(stage, digit);

    static Motion Hidden(float until, float grow = 0.3f) => Size(Whole, (0, 0), (until, 0), (until + grow, 1, Ease.OutBack));

    static Motion Gone(float from, float shrink = 0.3f) => Size(Whole, (0, 1), (from, 1), (from + shrink, 0, Ease.InBack));

    const float HoopX = 430;

    /// <summary>
    /// The bunny bounces its ball and throws it at the hoop, but it hits the rim and rolls away: zero! Then 0 rolls after
    /// it like a ball and brings it back, and the second throw goes in.
    /// </summary>
    static Story Zero => new Story("DigitStory0", 13.5f, MusicOf(0), SettingOf(0))
        .Prop("hoop", Thing("old/stories/hoop", 620), HoopX + 60, Ground + 10)
        .Actor("pig", Cast.Pig, -780, Ground + 40, 240, (4.4, Surprise), (4.8, Sad.For(2)), (10, Hop.Times(2)), (11, Dance.For(2.5f)))
        .Actor("zero", NumberRigs.Of(0), 40, Ground - 10, 420,
            (0, Hidden(6.5f)), (6.5, DropIn, "Jump-short"), (7.2, Point), (8, Revolve(1, 1.2f, 200).By(300, 0)),
            (9.4, Revolve(-1, 1.2f, 200).By(-300, 0)), (10.8, Cheer), (11.8, Dance.For(1.7f) & Face.Laughing))
        .Actor("bunny", Cast.Rabbit, -420, Ground, 380,
            (0, Hop.Times(3)), (2.4, Gestures.RaiseArms((0.2, 60), (0.5, 0))), (4.6, Surprise), (6.6, Sad.For(1.6f) & Face.Sad.For(1.6f)),
            (9, Gestures.RaiseArms((0.2, 60), (0.5, 0))), (9.8, Cheer.For(1.2f) & Face.Laughing), (11.2, Dance.For(2.3f)))
        .Prop("ball", Thing("stock/basketball", 110).Centered(), -360, Ground + 200,
            (0, MoveY(Whole, (0, 0), (0.3, -160, Ease.InQuad), (0.6, 0, Ease.OutQuad), (0.9, -160, Ease.InQuad), (1.2, 0, Ease.OutQuad))),
            (2.6, Arc(Whole, HoopX + 250, 240, 200, 0.7f)), (3.3, Arc(Whole, 60, -460, 60, 0.7f)),
            (4.2, Glide(1.4f, 420, 0, Ease.OutSine) & Turn(Whole, (1.4, -540))),
            (8.3, Glide(1.1f, -420, 0) & Turn(Whole, (1.1, 400))), (9.4, Glide(0.4f, -340, 0)),
            (9.8, Arc(Whole, HoopX + 280, 250, 220, 0.7f)), (10.5, MoveY(Whole, (0, 0), (0.5, -250, Ease.InQuad))))
        .Sound(10.4f, "Bonus-Item")
        .Sound(10.6f, "Cheering")
        .Burst(10.5f, Effect.Stars, HoopX, 40, 1.2f)
        .Told(1);

    /// <summary>The fair is dark at night. The owl brings one light bulb, hangs it on the wheel and it lights everything; 1 dances.</summary>
    static Story One => new Story("DigitStory1", 12, MusicOf(1), SettingOf(1))
        .Prop("glow", Rig.From("kit/effects/glow").Sized(1500), -600, 180,
            (0, Fade(Whole, (0, 0), (4.2, 0), (5.2, 0.8))))
        .Actor("one", NumberRigs.Of(1), -60, Ground - 10, 460,
            (0, Hidden(5.4f)), (5.4, DropIn, "Jump-short"), (6.4, Wave), (7.4, Dance.For(4.6f) & Face.Laughing))
        .Prop("bulb", Thing("stock/light-bulb", 130).Centered(), Wings, 320,
            (0.4, Glide(3, -Wings - 120, -40, Ease.OutSine) & Bob(Whole, 14, 0.5f)), (3.6, Glide(0.6f, -260, -20)),
            (4.2, Pulse(Whole, 0.2f, 0.5f).For(7.8f)))
        .Actor("owl", Cast.Owl, Wings, 300, 280,
            (0, Face.Sad.For(0.4f)), (0.4, Go(Fly, 3, -Wings - 80, -60)), (3.6, Go(Fly, 0.6f, -260, -20)), (4.4, Cheer & Face.Laughing),
            (5.4, Go(Fly, 1.6f, 780, -500)), (7.2, Dance.For(4.8f)))
        .Sound(4.2f, "Magic-Chime")
        .Sound(4.4f, "1-r")
        .Sound(7.2f, "1-r")
        .Burst(4.3f, Effect.Stars, -200, 260, 1.3f)
        .Told(0.4f);

    /// <summary>Mother duck has lost her two ducklings in the reeds. She whistles, and out they come, one, two; 2 swims up to cheer.</summary>
    static Story Two => new Story("DigitStory2", 13, MusicOf(2), SettingOf(2))
        .Prop("reeds", Scenery("reeds", 300), 420, Ground - 10)
        .Each(new[] { 330f, 520 }, (story, x, i) => story.Actor($"duckling-{i + 1}", StrokeRigs.Duckling, x, Ground + 20, 150,
            (0, Hidden(6.8f + 1.2f * i)), (6.8 + 1.2 * i, Go(Swim, 1.4f, -560 - 200 * i + 120 * i)), (8.6 + 1.2 * i, Hop.Times(2)), (11, Dance.For(2))))
        .Actor("two", NumberRigs.Of(2), -640, Ground - 10, 420,
            (0, Hidden(9.2f)), (9.2, DropIn, "Jump-short"), (10, Cheer), (11, Dance.For(2) & Face.Laughing))
        .Actor("mother", StrokeRigs.MotherDuck, -320, Ground, 300,
            (0, LookAround), (2, Face.Sad.For(3.6f)), (3, LookAround), (5.6, Gestures.LiftHead((0.2, 30), (0.8, 30), (1, 0))),
            (7, Surprise), (8.6, Hop), (10, Dance.For(3) & Face.Laughing))
        .Sound(7.2f, "1-r")
        .Sound(8.4f, "2-r")
        .Sound(7.0f, "Call-Chick")
        .Burst(9.6f, Effect.Hearts, -300, 0, 1.2f)
        .Told(0.5f);

    static readonly float[] ClamsAt = [-80, 160];

    /// <summary>
    /// A plane flies over the beach, and the crab digs up a clam: one; and another: two. A wave rolls in and takes the
    /// second away, and the crab is sad; but the wave brings it back with a third: three, with 3 laughing alongside.
    /// </summary>
    static Story Three => new Story("DigitStory3", 34.5f, MusicOf(3), SettingOf(3))
        .Prop("plane", Thing("stock/airplane", 160).Centered(), -Wings, 420, (0, Glide(4, 2 * Wings, 60, Ease.Linear)))
        .Actor("three", NumberRigs.Of(3), 480, Ground - 10, 440,
            (0, Hidden(2.6f)), (2.6, DropIn, "Jump-short"), (6, Hop), (9, Dance.For(1.6f) & Face.Laughing), (16.9, Hop),
            (19, Cheer), (21.2, Surprise), (22.4, Sad.For(2)), (30, Dance.For(4.5f) & Face.Laughing))
        .Each(ClamsAt, (story, x, i) => story.Prop($"clam-{i + 1}", Thing("stock/oyster", 130).Centered(), x, Ground + 40,
            (0, Hidden(i == 0 ? 4.6f : 15)), (i == 0 ? 5.2 : 15.6, Arc(Whole, -400 - x + 90 * i, 20, 200, 0.6f)),
            i == 0 ? (26.9, Arc(Whole, 0, 0, 80, 0.4f)) : (20.6, Glide(1.4f, 1500, 60, Ease.InSine) & Turn(Whole, (1.4, 540)))))
        .Prop("wave", Thing("old/stories/wave", 360), Wings + 300, Ground - 60,
            (19.6, Glide(1.4f, -Wings - 200, 0, Ease.OutSine)), (21, Glide(1.6f, Wings + 900, 0, Ease.InSine)),
            (24.4, Glide(1.6f, -Wings - 900, 0, Ease.OutSine)), (26.2, Glide(1.4f, Wings + 900, 0, Ease.InSine)))
        .Each(new[] { 0, 1 }, (story, _, i) => story.Prop($"back-{i + 1}", Thing("stock/oyster", 130).Centered(), 900 + 120 * i, Ground + 40,
            (0, Hidden(25.2f)), (25.6, Glide(1, -1140 - 30 * i, 0, Ease.OutSine) & Turn(Whole, (1, -360))), (26.9 + 0.2 * i, Arc(Whole, 0, 0, 80, 0.4f))))
        .Actor("crab", Cast.Crab, -Wings, Ground, 320,
            (0, Go(Walk, 2.8f, Wings - 560)), (3.4, Gestures.Bend(20).Lasting(0.4f).AndBack(Pause(0.6f))), (4.8, Surprise),
            (6, Dance.For(2) & Face.Laughing), (11.5, Gestures.Bend(20).Lasting(0.4f).AndBack(Pause(0.6f))), (15.2, Surprise),
            (16.9, Hop.Times(2) & Face.Laughing), (20.4, Scared.For(0.8f)), (21.6, Sad.For(3) & Face.Sad.For(3)), (25.8, Surprise),
            (27, Hop & Face.Laughing), (28, Dance.For(6.5f) & Face.Laughing))
        .Sound(19.6f, "Splash")
        .Sound(24.4f, "Splash")
        .Burst(26.9f, Effect.Confetti, -300, 120, 1.4f)
        .Burst(32, Effect.Stars, 200, 200, 1.4f)
        .Told(1.2f);

    static readonly (Rig Rig, float Seat)[] Riders = [(Cast.Chicken, -200), (Cast.Rabbit, -50), (Cast.Pig, 100)];

    /// <summary>When the jeep has driven its riders off, and the 4's story ends.</summary>
    const float RidersOff = 24;

    /// <summary>
    /// The jeep waits for riders. Three friends come and climb aboard, one, two, three; a seat is still empty, and 4 runs
    /// up and jumps in: four! The jeep bounces and drives off with them all.
    /// </summary>
    static Story Four => new Story("DigitStory4", RidersOff, MusicOf(4), SettingOf(4))
        .Actor("jeep", Cast.Jeep, -40, Ground, 460, (4.5, Face.Sad.For(9.5f)), (19.2, Hop), (20.5, Go(Drive, 3.5f, 2200)))
        .Each(Riders, (story, rider, i) => story.Actor($"rider-{i + 1}", rider.Rig, -Wings, Ground + 200, 210,
            (2 + 4 * i, Go(Run, 2.6f, Wings + rider.Seat)), (4.7 + 4.1 * i, Hop), (5.5 + 4.1 * i, Face.Happy.For(RidersOff - 5.5f - 4.1f * i)), (19.2, Hop),
            (20.5, Glide(3.5f, 2200, 0, Ease.InSine))))
        .Actor("four", NumberRigs.Of(4), Wings, Ground - 10, 380,
            (3.3, Wave), (8, Wave), (14.5, Sad.For(1.5f)), (16.8, Go(Run, 1.2f, -Wings + 470)),
            (18, Arc(Whole, -340, 170, 200, 0.6f) & Face.Laughing), (19.2, Hop), (20.5, Glide(3.5f, 2200, 0, Ease.InSine)))
        .Burst(18.2f, Effect.Confetti, 0, 100, 1.3f)
        .Told(0.4f);

    static readonly float[] Flowers = [4.6f, 5.1f, 5.8f, 6.1f, 7];

    /// <summary>The elephant waters five seeds; one after another five flowers shoot up like rockets, and their petals rain down on 5.</summary>
    static Story Five => new Story("DigitStory5", 13, MusicOf(5), SettingOf(5))
        .Each(Flowers, (story, at, i) => story.Prop($"flower-{i + 1}", Thing("stock/sunflower", 170), -120 + 150 * i, Ground + 30,
            (0, Hidden(at - 0.1f, 0.2f)), (at - 0.1, MoveY(Whole, (0, -160), (0.35, 80, Ease.OutBack), (0.6, 0))),
            (at + 0.6, Rock(Whole, 6, 1.2f).For(12 - at))))
        .Actor("five", NumberRigs.Of(5), 760, Ground - 10, 420,
            (0, Hidden(7.6f)), (7.6, DropIn, "Jump-short"), (8.4, Cheer), (9.6, Dance.For(3.4f) & Face.Laughing))
        .Actor("elephant", Cast.Elephant, -Wings, Ground, 380,
            (0, Go(Walk, 2.6f, Wings - 560)), (2.8, Gestures.LiftHead((0.3, 20), (1.6, 20), (1.8, 0))), (4.6, Surprise),
            (8.2, Hop & Face.Laughing), (9.6, Dance.For(3.4f)))
        .Burst(3f, Effect.Splash, -150, -220, 1.1f)
        .Burst(8.2f, Effect.Confetti, 100, 300, 1.6f)
        .Burst(8.8f, Effect.Hearts, 300, 200, 1.2f)
        .Told(0.6f);

    static Rig[] Dancers => dancers.Value;
    static readonly Remade<Rig[]> dancers = new(() => [Cast.Cat, Cast.Rabbit, Cast.Pig, Cast.Sheep, Cast.Chicken]);

    /// <summary>The dog plays its guitar by the sea, and every tune brings a friend dancing: one to five; at the last, 6 joins in: six!</summary>
    static Story Six => new Story("DigitStory6", 25, MusicOf(6), SettingOf(6))
        .Prop("guitar", Thing("stock/guitar", 170), -420, Ground + 60, (1.4, Rock(Whole, 8, 0.5f).For(22)))
        .Actor("dog", Cast.Dog, -560, Ground, 330, (0, Face.Happy.For(1)), (1.4, Rock(Whole, 4, 0.5f).For(19)), (20.2, Cheer), (21, Dance.For(4)))
        .Each(Dancers, (story, rig, i) => story.Actor($"dancer-{i + 1}", rig.Flipped(), Wings, Ground + (i % 2) * 40, 270,
            (new[] { 1.4f, 4.4f, 8.3f, 12, 16.1f }[i], Go(Walk, 1.2f, -Wings - 180 + 190 * i)),
            (new[] { 1.4f, 4.4f, 8.3f, 12, 16.1f }[i] + 1.3, Dance.For(21 - new[] { 1.4f, 4.4f, 8.3f, 12, 16.1f }[i]) & Face.Laughing)))
        .Actor("six", NumberRigs.Of(6), 640, Ground - 10, 420,
            (0, Hidden(19.8f)), (19.8, DropIn, "Jump-short"), (20.6, Cheer), (21.6, Dance.For(3.4f) & Face.Laughing))
        .Burst(20.2f, Effect.Confetti, 200, 150, 1.5f)
        .Told(22);

    static readonly float[] Fish = [1.2f, 3.5f, 5.8f, 7.8f, 10, 11.5f, 13.5f];

    /// <summary>The clownfish is alone in the sea; one by one seven little fish come to swim with it, and 7 leads them round.</summary>
    static Story Seven => new Story("DigitStory7", 17.5f, MusicOf(7), SettingOf(7))
        .Each(Fish, (story, at, i) => story.Actor($"fish-{i + 1}", Cast.Fish.Flipped(), Wings, -150 + 70 * (i % 3) - 30 * (i / 3), 110,
            (at - 1, Go(Swim, 1.2f, -Wings - 240 + 95 * i, 0)), (at + 0.4, Bob(Whole, 20, 1.2f + 0.1f * i).For(17 - at))))
        .Actor("clownfish", Cast.Clownfish, -560, -80, 230, (0, Face.Sad.For(1.2f)), (1.4, Face.Happy.For(12)), (14, Dance.For(3.5f)))
        .Actor("seven", NumberRigs.Of(7), 600, Ground - 10, 420,
            (0, Hidden(13.8f)), (13.8, DropIn, "Underwater-Pass-By"), (14.6, Cheer), (15.6, Dance.For(1.9f) & Face.Laughing))
        .Burst(13.6f, Effect.Stars, 0, 0, 1.3f)
        .Told(14.3f);

    static readonly float[] Nuts = [4.7f, 6.7f, 8.7f, 10.8f, 13.2f, 15.2f, 17.2f, 19.7f];

    /// <summary>A chestnut falls into the squirrel's paws; the first seven are eaten, the eighth is tossed to the bird.</summary>
    static Beat[] NutBeats(float at, int nut) =>
    [
        (0, Hidden(at - 0.9f, 0.1f)), (at - 0.9, MoveY(Whole, (0, 0), (0.9, -600, Ease.InQuad))),
        .. nut < 7 ? new Beat[] { (at + 0.5, Gone(0, 0.3f)) } : [(20.4, Arc(Whole, 420, -230, 120, 0.6f)), (21.2, Gone(0, 0.3f))],
    ];

    /// <summary>
    /// The squirrel hops onto a stump under a chestnut tree and eight chestnuts drop one by one: it catches and munches
    /// seven of them; a hungry bird lands, and the squirrel gives it the eighth. 8 cheers.
    /// </summary>
    static Story Eight => new Story("DigitStory8", 24, MusicOf(8), SettingOf(8))
        .Prop("stump", Scenery("stump", 180), -300, Ground - 10)
        .Each(Nuts, (story, at, i) => story.Prop($"nut-{i + 1}", Thing("stock/chestnut", 90).Centered(), -300, 560, NutBeats(at, i)))
        .Actor("squirrel", Cast.Squirrel, -Wings, Ground, 340,
        [
            (0, Go(Run, 1.2f, Wings - 300)), (1.4, Arc(Whole, 0, 165, 140, 0.5f)), (2.2, Face.Happy.For(2)),
            .. Nuts.Take(7).Select(at => (Beat)(at + 0.3, Moves.Eat & Face.Happy)),
            (20.2, Gestures.RaiseArms((0.2, 50), (0.6, 0))), (21.4, Dance.For(2.6f) & Face.Laughing),
        ])
        .Actor("bird", Cast.Parrot.Flipped(), Wings, 300, 220,
            (19.4, Go(Fly, 1, -Wings + 260, -490)), (20.6, Moves.Eat.Times(2)), (22, Dance.For(2)))
        .Actor("eight", NumberRigs.Of(8), 620, Ground - 10, 420,
            (0, Hidden(3)), (3, DropIn, "Jump-short"), (19.9, Cheer), (21, Dance.For(3) & Face.Laughing))
        .Burst(21f, Effect.Hearts, 200, -50, 1.2f)
        .Told(0.3f);

    static readonly float[] Stars = [2.6f, 3.6f, 4.6f, 5.2f, 6.2f, 7, 8, 8.8f, 9.6f];

    /// <summary>The night sky is empty. The songbird rings its bell, and nine stars spring up one after another; 9 laughs among them.</summary>
    static Story Nine => new Story("DigitStory9", 14.5f, MusicOf(9), SettingOf(9))
        .Prop("bell", Thing("stock/bell", 150).Centered(), 330, 170, (0.9, Rock(Whole, 24, 0.3f).For(1.2f)))
        .Each(Stars, (story, at, i) => story.Prop($"star-{i + 1}", Thing("stock/glowing-star", 110).Centered(),
            -520 + 130 * i, 260 + 80 * (i % 2), (0, Hidden(at, 0.4f)), (at + 0.5, Pulse(Whole, 0.1f, 0.8f).For(14 - at))))
        .Actor("bird", StrokeRigs.Songbird.Flipped(), 540, 60, 240, (0, Flap.For(1)), (3.5, Face.Laughing.For(2)), (10.4, Flap.For(4)))
        .Actor("nine", NumberRigs.Of(9), -220, Ground - 10, 440,
            (0, Hidden(1.6f)), (1.6, DropIn, "Jump-short"), (3.5, Face.Laughing.For(6)), (10.2, Cheer), (11.4, Dance.For(3.1f)))
        .Burst(10.2f, Effect.Stars, 0, 300, 1.6f)
        .Told(10.8f);
}
