using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals1;

/// <summary>The river animals' stories, which follow their games.</summary>
static class RiverStories
{
    public static readonly string[] TurtleLines =
    [
        "The little turtle wakes up by the river.",
        "Its friend the frog waves from down the river.",
        "Oh no! The river is too wide to swim.",
        "A big lily pad floats by. Hop on, turtle!",
        "Over it sails, and the two friends play!",
    ];

    /// <summary>Where the water flows in the river's setting, and the near bank below it.</summary>
    const float Water = -300;

    /// <summary>Where the turtle waits on the near bank, looking across the river, once it has walked down to it.</summary>
    const float Shore = -340;

    /// <summary>
    /// Where the foot of the big lily pad floats by along the near side of the river, and where it lands on the far side; once
    /// the turtle is off, it floats on down the river.
    /// </summary>
    const float PadNear = -240, PadFar = -85;

    /// <summary>Where the lily pad sails the turtle to, across the river, below the far bank a little up the river from the frog.</summary>
    const float Landing = 230;

    /// <summary>How far above the foot of its pad the turtle stands on it, and how large it is drawn there, farther off than the bank.</summary>
    const float Deck = 70, Aboard = 0.8f;

    /// <summary>How much smaller the pad and its rider are drawn on the far side of the river than on the near one.</summary>
    const float Across = 0.7f;

    /// <summary>Where feet stand on the far bank, beyond the river.</summary>
    const float FarShore = 20;

    /// <summary>Where the frog waits on the far bank, down the river, and how large it is drawn over there.</summary>
    const float Waiting = 520, FrogAcross = 160;

    /// <summary>The big lily pad that the turtle sails across on: wide enough for the turtle's shell.</summary>
    static Rig Pad => Thing("stories/lily-pad", 150);

    /// <summary>
    /// The turtle's story: it wakes on the near bank and sees the frog wave from the far one, down the river, but cannot swim
    /// over, until a big lily pad drifts by along the river and carries it across to play. The far side is drawn smaller.
    /// </summary>
    public static Story Turtle => new Story("TurtleSails", 26, "Music-Meadow", stage => stage.RiverBank())
        .Actor("frog", Cast.Frog, Waiting, FarShore, FrogAcross,
            (5.0, Wave & Face.Happy, "Call-Frog"), (10.4, Sad.For(2)), (19.6, Hop.Times(3) & Face.Laughing), (23.0, Cheer))
        .Prop("pad", Pad, -1500, PadNear,
            (12.6, Glide(2.6f, 1500 + Shore, 0)), (15.2, Pause(1.0f)),
            (16.2, Glide(2.8f, Landing - Shore, PadFar - PadNear) & Scale(Whole, (2.8, Across))), (20.0, Glide(6, 1300, -60, Ease.InSine)))
        .Actor("turtle", MenuRigs.Turtle.Flipped(), -480, Ground, 270,
            (0.4, Moves.Wake.For(2)), (2.6, Go(Walk, 2.4f, 140)), (5.6, Surprise & Face.Surprised), (9.6, Sad.For(3)),
            (15.2, Hop & Face.Excited), (15.4, Glide(0.6f, 0, PadNear + Deck - Ground) & Scale(Whole, (0.6, Aboard))),
            (16.2, Glide(2.8f, Landing - Shore, PadFar + Across * Deck - (PadNear + Deck)) & Scale(Whole, (2.8, Across)) & Face.Happy),
            (19.2, Glide(0.5f, 30, FarShore - (PadFar + Across * Deck)) & Face.Laughing, "Turtle-Wake"), (20.2, Go(Walk, 1.4f, 20)),
            (23.0, Cheer & Face.Laughing))
        .Burst(22.8f, Effect.Hearts, Waiting - 110, FarShore + 40, 0.7f)
        .Told(0.6f, 4.8f, 9.4f, 13.4f, 19.8f);

    public static readonly string[] AlligatorLines =
    [
        "The alligator has a very big smile.",
        "But oh! Its teeth feel sticky today.",
        "The frog hops in with a giant toothbrush.",
        "Brush, brush, brush! Bubbles everywhere!",
        "Now its smile shines bright. Snap, snap!",
    ];

    /// <summary>The frog's giant toothbrush, with a blob of paste on it.</summary>
    static Rig Toothbrush => Thing("stories/giant-toothbrush", 90);

    /// <summary>Back and forth along the teeth, as many times as given.</summary>
    static Motion Scrub(int times) => Glide(0.22f, 90, 10).Then(Glide(0.22f, -90, -10)).Times(times);

    /// <summary>
    /// The alligator's story: its big smile feels sticky, the frog brings a giant toothbrush and scrubs until bubbles fly,
    /// and the clean smile shines.
    /// </summary>
    public static Story Alligator => new Story("AlligatorSmile", 25, "Music-Meadow", stage => stage.RiverBank())
        .Actor("alligator", MenuRigs.Alligator.Flipped(), -260, Ground, 330,
            (0.6, Laugh & Face.Laughing), (4.8, Sad & Face.Disgusted), (8.0, Sad.For(2)), (11.6, Surprise & Face.Surprised),
            (13.6, Talk.For(5) & Face.Happy), (19.4, Cheer & Face.Laughing, "Call-Alligator"), (22.4, Laugh & Face.Laughing))
        .Prop("brush", Toothbrush, Wings, Ground + 150,
            (10.2, Glide(2.2f, -(Wings - 60), 0)), (13.6, Scrub(11)), (18.8, Glide(1.6f, Wings, 60)))
        .Actor("frog", Cast.Frog, Wings, Ground - 20, 240,
            (9.8, Go(Hop, 2.6f, -(Wings - 330))), (13.6, Wave.For(5) & Face.Excited), (19.4, Hop.Times(2) & Face.Laughing),
            (22.4, Cheer))
        .Burst(14.6f, Effect.Bubbles, 0, -260, 1.2f)
        .Burst(16.6f, Effect.Bubbles, -80, -240, 1.0f)
        .Burst(19.4f, Effect.Stars, -160, -120, 1.3f)
        .Told(0.6f, 4.6f, 9.6f, 13.8f, 19.2f);
    public static readonly string[] FrogLines =
    [
        "The frog wants to get across the pond.",
        "Hop! Onto the first lily pad.",
        "Hop, hop! From pad to pad.",
        "The last pad! And a fly for dinner. Snap!",
        "Ribbit, ribbit! The frog sings a happy song.",
    ];

    /// <summary>
    /// The frog's story: it hops from pad to pad, as in its game, across the pond from the near bank towards the far one,
    /// catches a fly on the last pad, hops onto the far bank and sings there. Each pad lies farther off, so the frog is drawn
    /// a little smaller on each.
    /// </summary>
    /// <remarks>A fish leaps beside a lotus and a small pad in the water past the last pad, which the wider screens show.</remarks>
    /// <summary>
    /// Where the fly buzzes until the frog snaps it up, over the trees across the river, clear of the sun, and where the
    /// frog's mouth is then, on the last pad.
    /// </summary>
    const float FlyX = 250, FlyY = 80, SnapX = 385, SnapY = -105;

    public static Story Frog => new Story("FrogHops", 24, "Music-Tiptoe", stage => stage.RiverBank())
        .Prop("lotus", Scenery("lotus", 76).Sized(76), 625, -195, (0, Bob(Whole, 5, 2.3f).For(24)))
        .Prop("small pad", Scenery("lilypad", 60).Sized(60), 960, -250, (0, Bob(Whole, 4, 1.9f).For(24)))
        .Prop("ripple", Scenery("ripple-ring", 50).Sized(50), 680, -235,
            (0, Hide(Whole).Lasting(0.01f)), (11.2, Reveal(Whole).Lasting(0.1f) & Size(Whole, (0, 0.4), (1.6, 1.3)) & Fade(Whole, (0.6, 1), (1.6, 0))))
        .Prop("fish", Cast.Fish.Sized(90), 630, -215,
            (0, Hide(Whole).Lasting(0.01f)), (10.2, Reveal(Whole).Lasting(0.1f) & Arc(Whole, 50, -10, 170, 1.0f) & Turn(Whole, (0, 40), (1.0, -60)), "Splash-Small"),
            (11.2, Hide(Whole).Lasting(0.1f)))
        .Each(FrogPads, (story, pad, i) => story.Prop($"pad {i + 1}", Scenery("lilypad", pad.Size).Sized(pad.Size), pad.X, pad.Y,
            (0, Bob(Whole, 6, 1.6f + i * 0.2f).For(24))))
        .Prop("fly", Thing("stock/fly", 90), FlyX, FlyY,
            (0, Bob(Whole, 30, 0.6f).For(14) & Rock(Whole, 10, 0.3f).For(14)), (14.2, Glide(0.3f, SnapX - FlyX, SnapY - FlyY) & Fade(Whole, (0.3, 0)), "Snap"))
        .Actor("frog", Cast.Frog.Flipped(), -500, Ground, 250,
            (0.6, LookAround.For(2.6f) & Face.Happy, "Call-Frog"), (4.8, HopTo(0, 220), "Splash-Small"),
            (6.2, Bob(Whole, 6, 1.2f).For(2.4f)), (9.2, HopTo(1, 200), "Splash-Small"),
            (10.6, HopTo(2, 200), "Splash-Small"), (11.6, Bob(Whole, 6, 1.2f).For(2)),
            (13.6, Bite & Face.Excited), (14.6, Chew.Times(2) & Face.Happy, "Chew"),
            (16.4, HopOnto(FrogShore.X, FrogShore.Y, FrogShore.Scale, 3, 120) & Face.Excited, "Jump-short"),
            (18.2, Talk.For(3) & Face.Laughing, "Call-Frog"), (21.4, Hop.Times(2) & Face.Laughing))
        .Burst(5.6f, Effect.Splash, FrogPads[0].X, FrogPads[0].Y, 0.8f)
        .Burst(10.0f, Effect.Splash, FrogPads[1].X, FrogPads[1].Y, 0.7f)
        .Burst(11.4f, Effect.Splash, FrogPads[2].X, FrogPads[2].Y, 0.6f)
        .Burst(18.4f, Effect.Stars, FrogShore.X, FrogShore.Y + 260, 1.1f)
        .Told(0.6f, 4.8f, 9.2f, 13.6f, 18.2f);

    /// <summary>
    /// Where the frog's lily pads float, from the near bank up towards the far one, each smaller with the distance and clear
    /// of the next, short of the lotus, and how large the frog is drawn on each.
    /// </summary>
    static readonly (float X, float Y, float Size, float Scale)[] FrogPads = [(-438, -270, 124, 0.94f), (26, -205, 84, 0.63f), (370, -140, 68, 0.5f)];

    /// <summary>Where the frog lands on the far bank, past its last pad, and how large it is drawn there.</summary>
    static readonly (float X, float Y, float Scale) FrogShore = (560, 22, 0.5f);

    /// <summary>The frog's hop from where it sits onto a lily pad, shrinking a little as the pad lies farther off.</summary>
    static Motion HopTo(int pad, float height) => HopOnto(FrogPads[pad].X, FrogPads[pad].Y + OnPad, FrogPads[pad].Scale, pad, height);

    /// <summary>The frog's hop from where it sits to a place, where it is drawn at the given size, from the pad it sat on.</summary>
    static Motion HopOnto(float x, float y, float scale, int from, float height)
    {
        var (fromX, fromY, wasScale) = from == 0 ? (-500f, Ground, 1f) : (FrogPads[from - 1].X, FrogPads[from - 1].Y + OnPad, FrogPads[from - 1].Scale);
        return Arc(Whole, x - fromX, y - fromY, height, 0.8f) & Scale(Whole, (0.8, scale / wasScale));
    }

    /// <summary>How far above the foot of its pad the frog sits.</summary>
    const float OnPad = 10;

    public static readonly string[] BeaverLines =
    [
        "The duck wants to cross the river.",
        "The busy beaver gnaws a log. Crunch, crunch!",
        "Another log, and one more!",
        "Log by log, the beaver builds a bridge.",
        "Across walks the duck. Thank you, beaver!",
    ];

    /// <summary>
    /// A log that lies in the beaver's pile on the grass until its turn: the beaver picks it up, gnaws it in its arms,
    /// carries it to the water's edge and lays it in the river, slanting from the near bank up to the far one, beside the
    /// others into the bridge. Its cut end is at the near bank.
    /// </summary>
    static Story Log(Story story, int log)
    {
        var at = Turns(log);
        var (pileX, pileY) = (-130 - log * 25, Ground + 40 - log * 20);
        var (heldX, heldY) = (Home + Held.X, Ground + Held.Y);
        var laid = new Vector2(Bridge + (log - 1) * LogsApart, Span.Y);
        return story.Prop($"log {log + 1}", Thing("stories/bridge-log", 90).Flipped(), pileX, pileY,
            (at, Glide(0.3f, heldX - pileX, heldY - pileY, Ease.OutSine) & Rock(Whole, 6, 0.3f)), (at + 0.3, Rock(Whole, 4, 0.16f).For(1.0f)),
            (at + 1.4, Glide(0.8f, Carry, 0, Ease.OutSine)),
            (at + 2.2, Arc(Whole, laid.X - heldX - Carry, laid.Y - heldY, 30, 0.6f) & Turn(Whole, (0.6, -Slant)), "Splash-Small"),
            (at + 2.8, Squash(Whole, (0, 1), (0.12, 0.85), (0.3, 1))),
            (at + 3.1, Bob(Whole, 3, 1.6f + log * 0.3f).For((float)(22 - at))));
    }

    /// <summary>When the beaver picks up each of its logs in turn.</summary>
    static double Turns(int log) => 4.8 + log * 3.6;

    /// <summary>
    /// Where the foot of the middle log of the bridge lies, on the water by the near bank, and how steeply the logs slant
    /// up to the far bank, in degrees.
    /// </summary>
    static readonly (float Y, float Slant) Span = (-192, 34);

    static float Slant => Span.Slant;

    /// <summary>How far the bridge reaches to either side of its middle, from its foot by the near bank to its end on the far one.</summary>
    const float HalfSpan = 190;

    /// <summary>How far apart the bridge's logs lie, side by side.</summary>
    const float LogsApart = 70;

    /// <summary>
    /// Where the beaver stands by its pile, far enough in that its broad tail is whole on the squarer screen, and where it
    /// holds a log in its arms, from its feet.
    /// </summary>
    const float Home = -350;

    static readonly Vector2 Held = new(-10, 6);

    /// <summary>How far the beaver carries each log to the water's edge, beside the bridge's foot.</summary>
    const float Carry = 100;

    /// <summary>Where the middle of the beaver's bridge crosses the river.</summary>
    const float Bridge = 200;

    /// <summary>Where the duck waits on the near bank, and where it stands on the far bank once it has walked over the bridge.</summary>
    const float Duck = 560, FarBank = 6;

    /// <summary>The beaver's story: the logs it gnawed in its game become a bridge for the duck.</summary>
    /// <remarks>The beaver carries its logs only as far as the bridge's foot, beside it, so that it stands in front of none.</remarks>
    public static Story Beaver => new Story("BeaverBridge", 25, "Music-Stroll", stage => stage.RiverBank())
        .Actor("beaver", Cast.Beaver.Flipped(), Home - 160, Ground, 350,
            [(1.0, Go(Walk, 2.6f, 160)), .. Enumerable.Range(0, 3).SelectMany(log => Trip(log)),
            (14.8, Clap.For(1.6f) & Face.Excited), (17.6, Wave & Face.Happy), (19.8, Cheer & Face.Laughing, "Call-Beaver"), (22.0, Dance.For(2.6f) & Face.Laughing)])
        .Each([0, 1, 2], (story, n, _) => Log(story, n))
        .Actor("duck", Cast.Duck, Duck, Ground, 270,
            (0.6, Sad.For(3) & Face.Sad, "Call-Duck"), (8.4, Surprise & Face.Surprised), (15.8, Go(Walk, 1.0f, Bridge + HalfSpan - Duck) & Face.Happy),
            (16.8, Go(Walk, 2.6f, -2 * HalfSpan, FarBank - Ground) & Scale(Whole, (2.6, 0.6)) & Face.Happy), (19.6, Hop.Times(2) & Face.Laughing, "Call-Duck"),
            (21.6, Wave & Face.Happy))
        .Burst(15.0f, Effect.Sparkle, Bridge, -140, 1.2f)
        .Burst(19.8f, Effect.Hearts, Bridge, 200, 1.0f)
        .Told(0.6f, 4.6f, 8.2f, 11.8f, 15.6f);

    /// <summary>The beaver's beats for one log: it picks it up, gnaws it, carries it to the water, lays it and goes back for the next.</summary>
    static IEnumerable<Beat> Trip(int log)
    {
        var at = Turns(log);
        yield return (at, Nod & Face.Happy);
        yield return (at + 0.3, Chew.Times(3) & Face.Excited, "Chew");
        yield return (at + 1.4, Go(Walk, 0.8f, Carry) & Face.Happy);
        yield return (at + 2.2, Hop & Face.Laughing);
        if (log < 2)
            yield return (at + 2.8, Go(Walk, 0.8f, -Carry));
    }

    public static readonly string[] HippoLines =
    [
        "The friends want to play on the other side.",
        "The kind hippo says: climb on my back!",
        "Splish, splash! The hippo swims across.",
        "Everybody hops off on the far bank.",
        "Now they all play together. Hooray!",
    ];

    /// <summary>
    /// The hippo's story: as in its game it carries its friends across the river, swimming away from the near bank to the
    /// far one and growing smaller with the distance; there they hop off onto the far bank, it climbs out after them, and
    /// they play together on the far side.
    /// </summary>
    /// <remarks>The friends wait near enough the middle, and land near enough it, that all of them are whole on the squarer screen.</remarks>
    public static Story Hippo => new Story("HippoFerry", 25, "Music-Shanty", stage => stage.RiverBank())
        .Actor("hippo", Ferryman.Flipped(), Boarding, Ground, 340,
            (0.6, Nod & Face.Happy), (4.6, Talk.For(2) & Face.Happy, "Call-Hippo"), (8.6, Glide(0.6f, 0, IntoRiver)),
            (9.0, Swim.For(7.2f) & Underwater.Held().For(7.2f)), (9.2, Ferry & Face.Happy, "Splash"), (16.2, Glide(0.8f, 30, Ashore - Moored.Y, Ease.OutSine) & Face.Laughing),
            (18.4, Cheer & Face.Laughing))
        .Each([(Cast.Duck, "duck", 190f, 380f), (Cast.Frog, "frog", 170f, 220f), (Cast.Rabbit, "rabbit", 220f, 60f)], (story, friend, i) =>
        {
            var seat = -550 + i * 115 + 20;
            var (rode, ridden) = (Moored.X + Far * (seat - Boarding), Moored.Y + Far * Back);
            return story.Actor(friend.Item2, friend.Item1.Flipped(), seat - 20, Ground, friend.Item3,
                (0.6 + i * 0.3, Hop & Face.Excited), (6.6 + i * 0.5, Arc(Whole, 20, Back, 200, 0.6f), "Jump-short"),
                (8.6, Glide(0.6f, 0, IntoRiver)), (9.2, (Glide(4, rode - seat, ridden - (Ground + IntoRiver + Back)) & Scale(Whole, (4, Far))) & Face.Laughing),
                (14.2 + i * 0.5, Arc(Whole, friend.Item4 - rode, Ashore - ridden, 150, 0.6f), "Jump-short"),
                (18.4, Dance.For(4) & Face.Laughing));
        })
        .Burst(9.4f, Effect.Splash, Boarding + 80, Ground + IntoRiver + 60, 1.2f)
        .Burst(18.6f, Effect.Confetti, 120, Ashore - 180, 0.6f)
        .Told(0.6f, 4.6f, 9.0f, 13.8f, 18.4f);

    /// <summary>
    /// The hippo, in water the colour of the river where it swims, about halfway across, so that the water about it is one
    /// with the river.
    /// </summary>
    static Rig Ferryman => Cast.Hippo.Tint("water/water", Backdrops.RiverWater(0.42f));

    /// <summary>While the hippo swims, its legs are under the water, out of sight.</summary>
    static Motion Underwater => Hide("leg_front_far") & Hide("leg_back_far") & Hide("leg_front_near") & Hide("leg_back_near");

    /// <summary>How far up from the near bank the hippo wades into the river to swim, so that the river's water laps across its body.</summary>
    const float IntoRiver = 250;

    /// <summary>How high above the ground the hippo's back is, where its friends ride.</summary>
    const float Back = 230;

    /// <summary>Where the hippo waits on the near bank for its friends to climb on.</summary>
    const float Boarding = -380;

    /// <summary>
    /// Where the hippo swims its friends to, in the water just below the far bank, a little to the right of where it set
    /// off, so that it and its friends beside it are whole on the squarer screen; and how large they are drawn over there.
    /// </summary>
    static readonly Vector2 Moored = new(-260, -75);

    const float Far = 0.6f;

    /// <summary>Where the friends' feet stand on the far bank, beyond the river.</summary>
    const float Ashore = 20;

    /// <summary>The swim across: the hippo goes from the near side of the river to the far one, growing smaller as it goes.</summary>
    static Motion Ferry => Glide(4, Moored.X - Boarding, Moored.Y - (Ground + IntoRiver)) & Scale(Whole, (4, Far));

    public static readonly string[] FlamingoLines =
    [
        "The flamingo wades in the shallow water.",
        "A little shrimp. Peck! Yum!",
        "A tiny fish, and one more shrimp.",
        "Look! Its feathers glow a bright pink.",
        "It dances on one leg. What a show!",
    ];

    /// <summary>A treat in the water that the flamingo pecks up in its turn, as it picks its foods in its game.</summary>
    static Story Treat(Story story, (string Picture, float X) treat, int i) => story.Prop($"treat {i + 1}", Thing(treat.Picture, 110), treat.X, Shallows + 30,
        (0, Bob(Whole, 6, 1.2f).For(24)), (5.4 + i * 2.2, Glide(0.3f, 0, 120) & Fade(Whole, (0.3, 0)), "Snap"));

    /// <summary>A ring that spreads on the water and fades, where a fish has gone in or a reed stirs.</summary>
    static Motion Ring => Reveal(Whole).Lasting(0.1f) & Size(Whole, (0, 0.4), (1.6, 1.3)) & Fade(Whole, (0.6, 1), (1.6, 0));

    /// <summary>Where the flamingo wades, in the river's shallow water near its near bank, and its foods float.</summary>
    const float Shallows = Water + 110;

    /// <summary>
    /// The flamingo's story: it wades in the river, in water the colour of the river about its shins, picks up its three
    /// foods in turn, glows pink, and dances.
    /// </summary>
    /// <remarks>
    /// The duck comes to dance beside it inside the squarer screen. The river floats no lotus or lily pads here: the
    /// flamingo wades all along it, and its water would cut across them. Past where it stops, reeds stand in the water by
    /// the far bank, rings spread now and then, and a fish leaps once.
    /// </remarks>
    public static Story Flamingo => new Story("FlamingoDance", 24, "Music-Disco", stage => stage.RiverBank().Without("lotus", "lilypad"))
        .Each([("stock/shrimp", -360f), ("stock/tropical-fish", -60f), ("stock/shrimp", 240f)], Treat)
        .Prop("reeds", Scenery("reeds", 130).Sized(130), 540, -110, (0, Rock(Whole, 3, 2.6f).For(24)))
        .Prop("reeds 2", Scenery("reeds", 100).Sized(100), 625, -100, (0, Rock(Whole, 3, 2.2f).For(24)))
        .Prop("ring", Scenery("ripple-ring", 60).Sized(60), 610, -175,
            (0, Hide(Whole).Lasting(0.01f)), (2.0, Ring), (6.4, Ring), (12.2, Ring), (16.8, Ring))
        .Prop("fish", Cast.Fish.Sized(90), 545, -190,
            (0, Hide(Whole).Lasting(0.01f)), (11.2, Reveal(Whole).Lasting(0.1f) & Arc(Whole, 60, -10, 170, 1.0f) & Turn(Whole, (0, 40), (1.0, -60)), "Splash-Small"),
            (12.2, Hide(Whole).Lasting(0.1f)))
        .Actor("duck", Cast.Duck, Wings, Ground, 230,
            (16.4, Go(Walk, 2, 560 - Wings)), (18.6, Dance.For(4) & Face.Laughing, "Call-Duck"))
        .Actor("flamingo", Cast.Flamingo.WithWater().Tint("water/water", Backdrops.RiverWater(0.55f)).Flipped(), -570, Shallows, 400,
            (0, Wade.For(24)), (0.6, Go(Walk, 3.4f, 160) & Face.Happy), (4.4, Peck, "Chew"),
            (6.6, Go(Walk, 1, 300)), (7.6, Peck, "Chew"),
            (8.8, Go(Walk, 1, 300)), (9.8, Peck, "Chew"),
            (13.6, Shade("body", Color.White, Palette.Pink, Color.White).Lasting(1.6f) & Face.Excited, "Magic"),
            (16.0, Hop & Face.Laughing, "Call-Flamingo"), (18.4, DanceTwirl.Then(Dance.For(3)) & Face.Laughing))
        .Burst(13.8f, Effect.Sparkle, -60, Shallows + 80, 1.3f)
        .Burst(18.6f, Effect.Hearts, 200, Ground + 360, 1.2f)
        .Told(0.6f, 4.4f, 8.6f, 13.4f, 18.2f);
}
