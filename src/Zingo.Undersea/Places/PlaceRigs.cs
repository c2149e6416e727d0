/*
 * Builds the rigs of the sea's places and maps them to their activity names in Figures. A single
 * drawing goes through Drawn and its parts are addressed by bare names, while Film gathers several
 * actors, whose parts are addressed as actor/part. Each rig gets its waiting and ready-again
 * motions here, and many take further animations from PlaceActing; those are found by bone and
 * actor name, so a name changed here must be changed there too. The three shops share Shop, whose
 * window slots take the names that GoodsOnShow returns.
 */
using static Zingo.Engine.Motion;
using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// The figures of the sea's places, each drawn to be known at a glance and alive while it waits: "Idle" loops, and
/// "Reset" is the flourish with which a place that was visited shows that it is ready again.
/// </summary>
sealed class PlaceRigs : RigSet
{
    public const string Idle = "Idle", Reset = "Reset";

    const string Folder = "undersea/places";

    /// <summary>
    /// The path serves both to find the drawing and to name the rig: "volcano" gives
    /// "undersea/places/volcano" for each.
    /// </summary>
    static Rig Drawn(string name) => Rig.From($"{Folder}/{name}").Named($"{Folder}/{name}");

    /// <summary>A place made of several figures, standing on the bottom of what they cover.</summary>
    static Rig Film(string name) => Rig.Film($"{Folder}/{name}").Standing();

    /// <summary>A little hop of a whole place, squashing as it lands.</summary>
    static Motion Hop(string bone, float height = 40) =>
        MoveY(bone, (0, 0), (0.25, height, Ease.OutQuad), (0.5, 0, Ease.InQuad), (0.6, 0)) & Squash(bone, (0, 1), (0.1, 0.9), (0.25, 1.08), (0.5, 1), (0.55, 0.9), (0.7, 1));

    /// <summary>
    /// Reads the rig through its holder at each use rather than keeping a copy; the other figures
    /// follow the same pattern of a property over a Remade field.
    /// </summary>
    public static Rig Home => home.Value;
    /// <summary>
    /// The swelling takes 3.2 s and the rocking 4.4 s, so the two fall into step again only after
    /// 35.2 s and the house doesn't seem to repeat itself.
    /// </summary>
    static readonly Remade<Rig> home = new(() => Film("home")
        .Actor("house", "undersea/menu/shell-house")
        .Animation(Idle, Pulse("house", 0.015f, 3.2f) & Rock("house", 1, 4.4f))
        .Animation(Reset, Hop("house", 30), Pause(0.4f))
        .Animations(PlaceActing.Home));

    /// <summary>The bubbling that the volcano's idle lets out, on every few of its puffs so that it does not drone.</summary>
    public const string VolcanoBubbles = "Underwater-Bubbles";

    /// <summary>
    /// Put into the idle's sound cue as the text "COUNTDOWN_3". With a puff every 2.6 s, one sound
    /// in three puffs comes about every 7.8 s.
    /// </summary>
    public const int VolcanoBubblesEvery = 3;

    public static Rig Volcano => volcano.Value;
    /// <summary>
    /// The puff is at its fullest 1.3 s into its 2.6 s fade, and both the bubble cue and the sound
    /// cue stand at that moment, so a change to the fade's timing must move the cues as well. In
    /// Reset the puff rises 140 and has faded to nothing by 1.2 s, so it is gone when the rise
    /// ends.
    /// </summary>
    static readonly Remade<Rig> volcano = new(() => Drawn("volcano")
        .Animation(Idle, Pulse("lava", 0.06f, 1.4f), Bob("puff", 30, 2.6f), Fade("puff", (0, 0.3), (1.3, 1), (2.6, 0.3)),
            Cue(1.3f, CVolcanoIdleEffect.BubbleCue), Cue(1.3f, "AUDIO_" + VolcanoBubbles, $"COUNTDOWN_{VolcanoBubblesEvery}", 0.5f))
        .Animation(Reset, Scale("lava", (0, 1), (0.3, 1.35, Ease.OutBack), (0.9, 1)) & MoveY("puff", (0, 0), (1.2, 140, Ease.OutQuad))
            & Fade("puff", (0, 1), (1.2, 0)) & Lean(Whole, (0, 0), (0.15, 2), (0.3, -2), (0.45, 0)))
        .Animations(PlaceActing.Volcano));

    public static Rig Island => island.Value;
    /// <summary>
    /// The crab is an actor beside the islet, not a part of it, so it has moves of its own: it
    /// idles while the islet rocks, and waves when the place is ready again.
    /// </summary>
    static readonly Remade<Rig> island = new(() => Film("island")
        .Actor("islet", "kit/scenery/islet")
        .Actor("crab", Cast.Crab, x: -120, y: 10, height: 90)
        .Animation(Idle, Bob("islet", 8, 3.4f) & Rock("islet", 1.2f, 4.6f) & Moves.Idle.On("crab"))
        .Animation(Reset, Moves.Wave.On("crab") & Bob("islet", 12, 1.2f))
        .Animations(PlaceActing.Island));

    public static Rig FishingBot => fishingBot.Value;
    /// <summary>
    /// Boat, bot and rod are separate actors, each moved by its own motion; "rod/float" reaches the
    /// float inside the rod's drawing, so that it bobs faster, at 1.6 s, than the boat's 2.4 s.
    /// </summary>
    static readonly Remade<Rig> fishingBot = new(() => Film("fishing-bot")
        .Actor("boat", "kit/scenery/sailboat")
        .Actor("bot", Cast.Bot, x: -40, y: 80, height: 150)
        .Actor("rod", $"{Folder}/rod", x: 10, y: 130, height: 220)
        .Animation(Idle, Rock("boat", 3, 3.2f) & Bob("boat", 10, 2.4f) & Moves.Idle.On("bot") & Rock("rod", 3, 2.4f) & Bob("rod/float", 8, 1.6f))
        .Animation(Reset, Moves.Cheer.On("bot") & Turn("rod", (0, 0), (0.3, 18), (0.9, 0)) & Rock("boat", 4, 1.2f))
        .Animations(PlaceActing.FishingBot)
        .Animations(PlaceActing.FishingBotEvents));

    public static Rig SurfingBot => surfingBot.Value;
    /// <summary>
    /// The bot is not carried by the board, so both are given the same bob of 14 and rock of 5 over
    /// 2.2 s. Change one and the other must follow, or the feet leave the board. The bot's rock
    /// lags by 0.1 s, as if it were balancing.
    /// </summary>
    static readonly Remade<Rig> surfingBot = new(() => Film("surfing-bot")
        .Actor("board", "hub/topics/surfboard", y: 0, height: 50)
        .Actor("bot", Cast.Bot, x: 0, y: 36, height: 170)
        .Animation(Idle, Bob("board", 14, 2.2f) & Rock("board", 5, 2.2f) & Bob("bot", 14, 2.2f) & Rock("bot", 5, 2.2f, lag: 0.1f) & Moves.Idle.On("bot"))
        .Animation(Reset, Moves.Jump.On("bot") & Rock("board", 8, 1))
        .Animations(PlaceActing.SurfingBot)
        .Animations(PlaceActing.SurfingBotEvents));

    public static Rig BotBuoy => botBuoy.Value;
    /// <summary>
    /// Belt and bot share a bob of 12 over 2.6 s so that they float as one, while only the belt
    /// rocks, tilting round the bot.
    /// </summary>
    static readonly Remade<Rig> botBuoy = new(() => Film("bot-buoy")
        .Actor("bot", Cast.Bot, y: 20, height: 170)
        .Actor("belt", "hub/botgames/pirate/lifebelt", y: 40, height: 150)
        .Animation(Idle, Bob("belt", 12, 2.6f) & Bob("bot", 12, 2.6f) & Rock("belt", 4, 3.4f) & Moves.Idle.On("bot"))
        .Animation(Reset, Moves.Wave.On("bot") & Bob("belt", 18, 1.1f))
        .Animations(PlaceActing.BotBuoy)
        .Animations(PlaceActing.BotBuoyEvents));

    public static Rig Mermaid => mermaid.Value;
    /// <summary>
    /// The greeting swings the arm twice between -30 and 10 and brings it back to 0 at 1.1 s, the
    /// same time that the head's rock takes, so the idle can take over from rest.
    /// </summary>
    static readonly Remade<Rig> mermaid = new(() => Drawn("mermaid")
        .Animation(Idle, Rock("tail", 4, 2.8f), Rock("fin", 12, 1.4f), Rock("head", 3, 3.6f), Rock("arm", 10, 2.2f), Pulse("starclip", 0.1f, 1.6f))
        .Animation(Reset, Turn("arm", (0, 0), (0.2, -30), (0.4, 10), (0.6, -30), (0.8, 10), (1.1, 0)) & Rock("fin", 24, 0.5f) & Rock("head", 6, 1.1f))
        .Animations(PlaceActing.Mermaid));

    public static Rig Movie => movie.Value;
    /// <summary>
    /// The bulbs' alpha is 0.6 plus 0.4 of the cosine's absolute value: 1 at turn 0, 0.6 at turn
    /// 0.5 and 1 again at turn 1, so they dim without going out and the loop closes without a jump.
    /// The show on the screen is another rig, MovieRigs.SlideShow, hung there by SpecialPlaces.
    /// </summary>
    static readonly Remade<Rig> movie = new(() => Drawn("theatre")
        .Animation(Idle, Spin("reel", 6), Cycle("bulbs", Channel.Alpha, 0.8f, turn => 0.6f + 0.4f * MathF.Abs(float.CosPi(turn))))
        .Animation(Reset, Spin("reel", 1.2f) & Scale("sign", (0, 1), (0.2, 1.12, Ease.OutBack), (0.6, 1)) & Pause(1.2f)));

    public static Rig Ship => ship.Value;
    /// <summary>
    /// Reset leans the whole ship 3 one way and 2 the other, and ends upright at 1 s so that
    /// nothing is left tilted.
    /// </summary>
    static readonly Remade<Rig> ship = new(() => Drawn("ship")
        .Animation(Idle, Rock("sail", 2, 4.2f), Rock("flag", 8, 1.4f), Rock("mast", 0.8f, 5))
        .Animation(Reset, Lean(Whole, (0, 0), (0.3, 3), (0.7, -2), (1, 0)) & Rock("flag", 14, 0.5f))
        .Animations(PlaceActing.Ship));

    public static Rig CrabCastle => crabCastle.Value;
    /// <summary>
    /// The castle hops only 10, against the default of 40, so that it shakes with the crab's
    /// clapping rather than leaping.
    /// </summary>
    static readonly Remade<Rig> crabCastle = new(() => Film("crab-castle")
        .Actor("castle", "kit/scenery/sandcastle")
        .Actor("crab", Cast.Crab, x: 150, y: 0, height: 120)
        .Animation(Idle, Moves.Idle.On("crab") & Pulse("castle", 0.01f, 3))
        .Animation(Reset, Moves.Clap.On("crab") & Hop("castle", 10))
        .Animations(PlaceActing.CrabCastle));

    public static Rig ElectricEel => electricEel.Value;
    /// <summary>
    /// Both bolts are the same drawing under two names. The first dips to 0.2 at 0.15 s and is back
    /// at 0.3 s, while the second stays at 0.2 until 0.7 s and flares at 0.85 s, so they flash in
    /// turn. Each ends at 1.6 s on the alpha it began with, which keeps the loop free of a jump.
    /// The eel is a rig with an "Idle" of its own, which Perform plays inside this one.
    /// </summary>
    static readonly Remade<Rig> electricEel = new(() => Film("electric-eel")
        .Actor("rock", "kit/scenery/rocks", x: 0, height: 120)
        .Actor("eel", GubblyRigs.Eel, y: 150, height: 110)
        .Actor("bolt_1", $"{Folder}/bolt", x: -150, y: 300, height: 90)
        .Actor("bolt_2", $"{Folder}/bolt", x: 170, y: 290, height: 70)
        .Animation(Idle, Perform("Idle").On("eel"), Bob("eel", 16, 2.6f),
            Fade("bolt_1", (0, 1), (0.15, 0.2), (0.3, 1), (1.6, 1)), Fade("bolt_2", (0, 0.2), (0.7, 0.2), (0.85, 1), (1.6, 0.2)))
        .Animation(Reset, Perform("Idle").On("eel") & Jiggle("eel", 0.06f, 0.15f).For(1.2f) & Jiggle("bolt_1", 0.3f, 0.2f).For(1.2f)
            & Jiggle("bolt_2", 0.3f, 0.2f).For(1.2f))
        .Animations(PlaceActing.ElectricEel));

    public static Rig DancingEel => dancingEel.Value;
    /// <summary>
    /// Everything keeps one beat of 0.5 s: the speakers pulse on it, the second lagging by 0.25 s
    /// so that they answer each other, the eel bobs on it, and the rocks take two beats for the eel
    /// and four for the ball. A new tempo must change them all together.
    /// </summary>
    static readonly Remade<Rig> dancingEel = new(() => Film("dancing-eel")
        .Actor("speaker", "hub/dancing/speaker", x: -230, height: 200)
        .Actor("speaker_2", "hub/dancing/speaker", x: 330, height: 160)
        .Actor("eel", GubblyRigs.Eel, x: 50, y: 70, height: 110)
        .Actor("ball", "hub/dancing/ball", x: 50, y: 420, height: 170)
        .Animation(Idle, Perform("Idle").On("eel"), Rock("eel", 8, 1), Bob("eel", 14, 0.5f), Pulse("speaker", 0.04f, 0.5f), Pulse("speaker_2", 0.04f, 0.5f, lag: 0.25f), Rock("ball", 6, 2))
        .Animation(Reset, Hop("eel", 60) & Rock("eel", 16, 0.5f) & Pulse("speaker", 0.08f, 0.25f) & Pause(1))
        .Animations(PlaceActing.DancingEel)
        .Animations(PlaceActing.DancingEelEvents));

    public static Rig Swing => swing.Value;
    /// <summary>
    /// Each swing is smaller than the last, 22, then -18, then 8, and the seat comes to rest at 0
    /// after 2 s.
    /// </summary>
    static readonly Remade<Rig> swing = new(() => Drawn("swing")
        .Animation(Idle, Rock("swing", 9, 3.2f))
        .Animation(Reset, Turn("swing", (0, 0), (0.5, 22, Ease.InOutSine), (1.1, -18, Ease.InOutSine), (1.6, 8, Ease.InOutSine), (2, 0)))
        .Animations(PlaceActing.Swing));

    public static Rig Bath => bath.Value;
    /// <summary>
    /// The duck leaps 60 one way and then 60 back, each in 0.5 s, so it ends where it began; the
    /// second leap is lower, 40 against 60.
    /// </summary>
    static readonly Remade<Rig> bath = new(() => Drawn("bathtub")
        .Animation(Idle, Bob("duck", 8, 1.8f), Rock("duck", 6, 2.4f), Pulse("foam", 0.02f, 2.2f))
        .Animation(Reset, Arc("duck", 60, 0, 60, 0.5f).Then(Arc("duck", -60, 0, 40, 0.5f)) & Jiggle("foam", 0.05f, 0.3f))
        .Animations(PlaceActing.Bath));

    public static Rig Stage => stage.Value;
    /// <summary>
    /// Both curtains have the same keys, narrowing to 0.45 by 0.5 s, staying there until 1.2 s and
    /// closing at 1.6 s, which is also the time of the star's spin; keep the two lists alike or the
    /// curtains part unevenly. The lamps go between 0.5 and 1.
    /// </summary>
    static readonly Remade<Rig> stage = new(() => Drawn("stage")
        .Animation(Idle, Pulse("star", 0.1f, 1.3f), Rock("star", 6, 2.6f), Cycle("lamps", Channel.Alpha, 0.9f, turn => 0.5f + 0.5f * MathF.Abs(float.CosPi(turn))), Rock("curtain_left", 1.5f, 3.3f), Rock("curtain_right", 1.5f, 3.1f))
        .Animation(Reset, ScaleX("curtain_left", (0, 1), (0.5, 0.45, Ease.OutQuad), (1.2, 0.45), (1.6, 1)) & ScaleX("curtain_right", (0, 1), (0.5, 0.45, Ease.OutQuad), (1.2, 0.45), (1.6, 1)) & Spin("star", 1.6f))
        .Animations(PlaceActing.Stage));

    public static Rig Picnic => picnic.Value;
    /// <summary>
    /// The lid is up from 0.3 s to 1 s and shut at 1.3 s. The sandwich's hop has settled by 0.7 s,
    /// so it is down again before the lid comes over it.
    /// </summary>
    static readonly Remade<Rig> picnic = new(() => Drawn("picnic")
        .Animation(Idle, Rock("lid", 6, 2.4f), Bob("sandwich", 4, 2.8f))
        .Animation(Reset, Turn("lid", (0, 0), (0.3, -40, Ease.OutBack), (1, -40), (1.3, 0)) & Hop("sandwich", 30))
        .Animations(PlaceActing.Picnic));

    public static Rig OctopusPoison => octopusPoison.Value;
    /// <summary>
    /// WithInks wraps the finished film and adds a skin for each ink, from "Ink_red" to
    /// "Ink_yellow", that tints "ink/ink", the part "ink" of the actor "ink". Rename that actor and
    /// the skins no longer find what they colour.
    /// </summary>
    static readonly Remade<Rig> octopusPoison = new(() => SpecialPlaces.WithInks(Film("octopus-poison")
        .Actor("ink", $"{Folder}/ink", x: -150, y: 160, height: 200)
        .Actor("octopus", Cast.Octopus, height: 240)
        .Animation(Idle, Moves.Swim.On("octopus") & Pulse("ink", 0.06f, 2.4f) & Drift("ink", 10, 3.6f))
        .Animation(Reset, Scale("ink", (0, 0.3), (0.5, 1.2, Ease.OutBack), (1.2, 1)) & Moves.Somersault.On("octopus"))));

    public static Rig Clownfish => clownfish.Value;
    /// <summary>
    /// The fish bobs over 2.2 s and drifts over 4 s, so its path among the anemone wanders instead
    /// of tracing the same loop each time.
    /// </summary>
    static readonly Remade<Rig> clownfish = new(() => Film("clownfish")
        .Actor("anemone", "kit/scenery/anemone", height: 200)
        .Actor("clownfish", Cast.Clownfish, x: 30, y: 170, height: 120)
        .Animation(Idle, Sway("anemone", 4, 3) & Moves.Swim.On("clownfish") & Bob("clownfish", 14, 2.2f) & Drift("clownfish", 30, 4))
        .Animation(Reset, Moves.Somersault.On("clownfish") & Sway("anemone", 8, 1))
        .Animations(PlaceActing.Clownfish));

    public static Rig OctopusSmall => octopusSmall.Value;
    /// <summary>
    /// The octopus stands at 80 on a rock 110 high, so the two overlap by 30 and it seems to sit on
    /// the rock rather than hover.
    /// </summary>
    static readonly Remade<Rig> octopusSmall = new(() => Film("octopus-small")
        .Actor("rock", "kit/scenery/rock", height: 110)
        .Actor("octopus", Cast.Octopus, y: 80, height: 170)
        .Animation(Idle, Moves.Idle.On("octopus"))
        .Animation(Reset, Moves.Wave.On("octopus"))
        .Animations(PlaceActing.OctopusSmall));

    public static Rig Pufferfish => pufferfish.Value;
    /// <summary>
    /// The fish swells to 1.45 by 0.3 s, holds its breath until 1.1 s and is back at its own size
    /// at 1.4 s.
    /// </summary>
    static readonly Remade<Rig> pufferfish = new(() => Film("pufferfish")
        .Actor("coral", "kit/scenery/coral", x: -90, height: 180)
        .Actor("pufferfish", Cast.Pufferfish, x: 60, y: 110, height: 150)
        .Animation(Idle, Moves.Swim.On("pufferfish") & Bob("pufferfish", 12, 2.6f) & Sway("coral", 3, 3.4f))
        .Animation(Reset, Scale("pufferfish", (0, 1), (0.3, 1.45, Ease.OutBack), (1.1, 1.45), (1.4, 1)) & Face.Surprised.On("pufferfish"))
        .Animations(PlaceActing.Pufferfish));

    public static Rig HermitCrab => hermitCrab.Value;
    /// <summary>
    /// The actor's name is "hermitcrab" in one word, unlike the film's "hermit-crab"; motions must
    /// use the actor's form.
    /// </summary>
    static readonly Remade<Rig> hermitCrab = new(() => Film("hermit-crab")
        .Actor("pebbles", "kit/scenery/pebbles", x: 60, height: 50)
        .Actor("hermitcrab", Cast.HermitCrab, height: 150)
        .Animation(Idle, Moves.Idle.On("hermitcrab"))
        .Animation(Reset, Moves.Clap.On("hermitcrab"))
        .Animations(PlaceActing.HermitCrab));

    /// <summary>Where the three goods on show stand in a stall's window, left to right, and how high their mounts rock.</summary>
    static readonly float[] GoodsX = [-140, 0, 140];

    /// <summary>
    /// The height of the bones that the goods hang from and rock about. Shop takes it off each
    /// good's own height, so changing it moves the point they turn on but not where they rest.
    /// </summary>
    const float GoodsMount = 200;

    /// <summary>One thing on show in a stall: its drawing, how high its mount stands, so that it rests on the counter, and its height.</summary>
    readonly record struct Good(string Name, float Y, float Height);

    /// <summary>The goods that a stall can show: the first three stand in its window, and the last waits for the place of one that is worn.</summary>
    static readonly Dictionary<CharacterSkinPart, Good[]> StallGoods = new()
    {
        [CharacterSkinPart.Bag] = [new("Shell", 310, 170), new("Treasure", 310, 170), new("Star", 310, 170), new("Fish", 310, 170)],
        [CharacterSkinPart.Body] = [new("Sailor", 290, 176), new("Tutu", 322, 104), new("LifeVest", 290, 176), new("Scarf", 290, 176)],
        [CharacterSkinPart.Hat] = [new("Crown", 218, 100), new("Pirate", 214, 76), new("Straw", 212, 70), new("Party", 218, 96)],
    };

    /// <summary>The slot of a stall's window in which its good number <paramref name="index"/> stands.</summary>
    public static string GoodSlot(int index) => $"window{index}";

    /// <summary>
    /// What the stall of <paramref name="part"/> shows in its window while <paramref name="worn"/> is worn: its three goods,
    /// the one worn replaced in its place by the one that waits, so that the window never shows what the character has on.
    /// </summary>
    public static string[] GoodsOnShow(CharacterSkinPart part, string? worn)
    {
        // A part that has no stall in the table throws here, so only Bag, Body and Hat may be
        // asked for.
        var goods = StallGoods[part];
        // With Body and "Tutu" worn the window is Sailor, Scarf, LifeVest. Null, the waiting good
        // itself or a name the stall doesn't hold leaves the first three. The place in the result
        // is the index that GoodSlot takes.
        return [.. goods.Take(GoodsX.Length).Select(good => good.Name == worn ? goods[^1].Name : good.Name)];
    }

    /// <summary>
    /// A shop's stall: its awning in the shop's colour, its sign, and behind its glass three of the things that it sells, swaying
    /// a little out of step, so that the stall reads as that shop from afar.
    /// </summary>
    static Rig Shop(string name, Color awning, string sign, float signHeight, CharacterSkinPart part)
    {
        // The three stalls share one drawing and differ in the awning's tint, the sign above it
        // and the goods.
        var stall = Film(name)
            .Actor("shop", Rig.From($"{Folder}/shop").Tint("awning", awning))
            .Actor("item", sign, y: 560, height: signHeight);
        // Each part's row must hold at least as many goods as there are places in GoodsX, since
        // the loop below reads goods[i] for each place.
        var goods = StallGoods[part];
        for (var i = 0; i < GoodsX.Length; i++)
        {
            // Each slot is given all four pictures, not just its own, because the waiting good may
            // have to stand in any of the three places. Heights are turned from the ground to the
            // mount: the Crown at 218 is shifted by 18, so on its bone at 200 it rests at 218
            // again.
            var pictures = goods.Select(good => (good.Name, Rig.From($"{GubblyRigs.SkinFolder}/{part}/{good.Name}").Sized(good.Height).Shifted(0, good.Y - GoodsMount)));
            // The slot starts with the good of its own number, which is the same window that
            // GoodsOnShow gives when nothing is worn. The result is assigned back so that each
            // turn of the loop builds on the last.
            stall = stall.Bone($"good{i}", Whole, x: GoodsX[i], y: GoodsMount).Slot(GoodSlot(i), $"good{i}", pictures).Showing(GoodSlot(i), goods[i].Name);
        }
        // The goods rock over 2.9, 3.35 and 3.8 s, so they drift out of step. Aggregate has no
        // seed and would throw on an empty list, so there must be at least one place in GoodsX.
        var sway = Enumerable.Range(0, GoodsX.Length).Select(i => Rock($"good{i}", 2.5f, 2.9f + 0.45f * i)).Aggregate((a, b) => a & b);
        // The sway is part of both animations, so the goods don't stop dead when the sign hops.
        // All the shops take the same PlaceActing list, which works because their actors and bones
        // bear the same names.
        return stall
            .Animation(Idle, Rock("shop/sign", 3, 2.6f) & Rock("item", 3, 2.6f) & Pulse("shop/awning", 0.01f, 3) & sway)
            .Animation(Reset, Hop("item", 40) & Jiggle("shop/awning", 0.04f, 0.3f) & sway)
            .Animations(PlaceActing.Shop);
    }

    public static Rig ShopBag => shopBag.Value;
    /// <summary>
    /// The part picks the row of goods and is also, by its enum name, the folder their pictures
    /// come from.
    /// </summary>
    static readonly Remade<Rig> shopBag = new(() => Shop("shop-bag", Palette.Red, $"{Folder}/bag", 96, CharacterSkinPart.Bag));

    public static Rig ShopClothing => shopClothing.Value;
    /// <summary>
    /// The place is called clothing, but its goods and their folder go by Body.
    /// </summary>
    static readonly Remade<Rig> shopClothing = new(() => Shop("shop-clothing", Palette.Sky, $"{Folder}/shirt", 96, CharacterSkinPart.Body));

    public static Rig ShopHat => shopHat.Value;
    /// <summary>
    /// The sign is a hat from the wardrobe's drawings, not one of this folder's, and stands 84 high
    /// where the other shops' stand 96.
    /// </summary>
    static readonly Remade<Rig> shopHat = new(() => Shop("shop-hat", Palette.Violet, "cast/wardrobe/hat_top", 84, CharacterSkinPart.Hat));

    /// <summary>
    /// The food submarine, with a hatch on top where it carries the food that the slot machine gives it: while the reels roll
    /// it trembles with its hatch empty and its propeller racing, and once they stop the food pops up out of the hatch, large,
    /// as the submarine hops for joy.
    /// </summary>
    public static Rig FoodSubmarine => foodSubmarine.Value;
    /// <summary>
    /// The cargo bone hangs from the submarine, so the food moves with its hop, and WithCargo then
    /// adds a skin for each food on that bone. Spinning holds the cargo at scale 0 and Reset starts
    /// from 0, so the food doesn't flash up between them; it grows to 1.6 by 0.4 s and settles at 1
    /// by 1.3 s. The propeller's height runs between 0.2 and 1 to look like turning, faster as its
    /// cycle shortens from 0.25 s to 0.08 s.
    /// </summary>
    static readonly Remade<Rig> foodSubmarine = new(() => SlotMachineStage.WithCargo(Film("food-submarine")
        .Actor("submarine", "hub/submarine/submarine", height: 300)
        .Bone(SlotMachineStage.CargoBone, "submarine", x: 10, y: 250)
        .Animation(Idle, Bob("submarine", 10, 2.4f) & Rock("submarine", 1.5f, 4) & Rock("submarine/periscope", 5, 2)
            & Cycle("submarine/propeller", Channel.ScaleY, 0.25f, turn => 0.2f + 0.8f * MathF.Abs(float.CosPi(turn))))
        .Animation(PlaceActing.Spinning, Scale(SlotMachineStage.CargoBone, (0, 0), (0.4, 0)) & Jiggle("submarine", 0.03f, 0.12f).For(0.4f)
            & Cycle("submarine/propeller", Channel.ScaleY, 0.08f, turn => 0.2f + 0.8f * MathF.Abs(float.CosPi(turn))))
        .Animation(Reset, Hop("submarine", 40) & Scale(SlotMachineStage.CargoBone, (0, 0), (0.4, 1.6, Ease.OutBack), (0.9, 1.6), (1.3, 1))
            & Cycle("submarine/propeller", Channel.ScaleY, 0.1f, turn => 0.2f + 0.8f * MathF.Abs(float.CosPi(turn))))));

    public static Rig Seaweed => seaweed.Value;
    /// <summary>
    /// The lags grow from the left stalk to the right, 0, 0.4 and 0.8 s, so a current seems to pass
    /// through them; Reset does the same in a quicker, wider sway with 0, 0.15 and 0.3 s.
    /// </summary>
    static readonly Remade<Rig> seaweed = new(() => Film("seaweed")
        .Actor("kelp_1", "kit/scenery/kelp", x: -110, height: 300)
        .Actor("kelp_2", "kit/scenery/kelp", x: 0, height: 380)
        .Actor("kelp_3", "kit/scenery/kelp", x: 110, height: 280)
        .Actor("fan", "kit/scenery/coral-fan", x: 60, height: 120)
        .Animation(Idle, Sway("kelp_1", 5, 3.2f), Sway("kelp_2", 6, 3.8f, lag: 0.4f), Sway("kelp_3", 5, 3.4f, lag: 0.8f), Sway("fan", 3, 2.6f))
        .Animation(Reset, Sway("kelp_1", 14, 1), Sway("kelp_2", 16, 1, lag: 0.15f), Sway("kelp_3", 14, 1, lag: 0.3f)));

    /// <summary>The chest's lid, shut over the treasure until the child's tap bursts it open.</summary>
    public const string ChestLid = "chest/lid", LidShut = "lid_shut", LidOpen = "lid_open";

    public static Rig PirateTreasure => pirateTreasure.Value;
    /// <summary>
    /// Reset shuts the lid first of all, so a chest that was opened is closed again when it is
    /// ready. ChestLid starts with this actor's name, "chest", and the two must stay alike.
    /// </summary>
    static readonly Remade<Rig> pirateTreasure = new(() => Film("pirate-treasure")
        .Actor("chest", "undersea/places/treasure-chest", height: 220)
        .Animation(Idle, Pulse("chest", 0.02f, 2.4f) & Rock("chest", 1, 3))
        .Animation(Reset, Show(ChestLid, LidShut) & Hop("chest", 30) & Jiggle("chest", 0.05f, 0.2f))
        .Animations(PlaceActing.Treasure));

    /// <summary>The monster's head, which rears towards the viewer, in front of whoever swims by it.</summary>
    public const string MonsterHead = "monster/head";

    public static Rig HugeMonster => hugeMonster.Value;
    /// <summary>
    /// The coils rock more from one to the next, 6 for the first and 11 for the sixth, each 0.3 s
    /// later than the one before, so the movement runs along the body. Reset does this at 0.8 s
    /// with 11 to 16. Its cue comes at 0.3 s, just as the head is largest, and makes a ripple only
    /// while the monster's entity has its effect switched on.
    /// </summary>
    static readonly Remade<Rig> hugeMonster = new(() => Film("huge-monster")
        .Actor("monster", "hub/submarine/monster", height: 360)
        .Animation(Idle, Together(Enumerable.Range(1, 6).Select(i => Rock($"monster/coil_{i}", 5 + i, 2.4f, lag: i * 0.3f))),
            Bob("monster/body", 20, 2.4f), Rock("monster/head", 4, 2.4f), Rock("monster/fin_near", 14, 1.2f))
        .Animation(Reset, Together(Enumerable.Range(1, 6).Select(i => Rock($"monster/coil_{i}", 10 + i, 0.8f, lag: i * 0.12f))),
            Scale("monster/head", (0, 1), (0.3, 1.15, Ease.OutBack), (1, 1)), Show("monster/mouth", "mouth_open", 0.8f),
            Cue(0.3f, CHugeMonsterActivityEntity.SonicWaveEventName))
        .Animations(PlaceActing.HugeMonster));

    public static Rig Whirlpool => whirlpool.Value;
    /// <summary>
    /// In Reset the spiral drifts and pulses over 0.4 s, three times as fast as its idle drift, and
    /// the pause of 1.2 s leaves room for three such turns.
    /// </summary>
    static readonly Remade<Rig> whirlpool = new(() => Drawn("whirlpool")
        .Animation(Idle, Drift("spiral", 14, 1.2f), Pulse("spiral", 0.04f, 0.9f), Bob("foam", 6, 1.4f))
        .Animation(Reset, Drift("spiral", 30, 0.4f) & Pulse("spiral", 0.1f, 0.4f) & Pause(1.2f)));

    /// <summary>The figure of each place that a child sees; the start of the game is a spot by the home, with none.</summary>
    public static IReadOnlyDictionary<ActivityName, Rig> Figures => figures.Value;
    /// <summary>
    /// Building the table reads each figure's property, so the rigs are all made at that point. A
    /// new place needs its entry here as well as its property. A name entered twice would not
    /// throw: the later rig would silently take the place of the earlier.
    /// </summary>
    static readonly Remade<IReadOnlyDictionary<ActivityName, Rig>> figures = new(() => new Dictionary<ActivityName, Rig>
    {
        [ActivityName.Gubbly_Home] = Home,
        [ActivityName.Volcano] = Volcano,
        [ActivityName.Island] = Island,
        [ActivityName.Fishing_Bot] = FishingBot,
        [ActivityName.Sufting_Bot] = SurfingBot,
        [ActivityName.Bot_Phao] = BotBuoy,
        [ActivityName.Mermaid] = Mermaid,
        [ActivityName.Movie] = Movie,
        [ActivityName.Ship] = Ship,
        [ActivityName.Crab_Castle] = CrabCastle,
        [ActivityName.Electric_Eel] = ElectricEel,
        [ActivityName.Dancing_Eel] = DancingEel,
        [ActivityName.Swing] = Swing,
        [ActivityName.Bath] = Bath,
        [ActivityName.Stage] = Stage,
        [ActivityName.Picnic] = Picnic,
        [ActivityName.Octopus_Poison] = OctopusPoison,
        [ActivityName.Clownfish] = Clownfish,
        [ActivityName.Octopus_Small] = OctopusSmall,
        [ActivityName.Pufferfish] = Pufferfish,
        [ActivityName.Hermit_Crab] = HermitCrab,
        [ActivityName.Shop_Bag] = ShopBag,
        [ActivityName.Shop_Clothing] = ShopClothing,
        [ActivityName.Shop_Hat] = ShopHat,
        [ActivityName.Food_Submarine] = FoodSubmarine,
        [ActivityName.Seaweed] = Seaweed,
        [ActivityName.PirateTreasure] = PirateTreasure,
        [ActivityName.HugeMonster] = HugeMonster,
        [ActivityName.Whirlpool] = Whirlpool,
    });
}
