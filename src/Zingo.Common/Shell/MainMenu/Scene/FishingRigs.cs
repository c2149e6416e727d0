/*
 * Builds the boat, the anglers, their rod and the monsters as rigs whose animations are timed to
 * fit one another. The table of anglers feeds two of them: COLOR_TYPE picks its rows for the bot's
 * skins and BIG_MONSTER for the monsters', so the numbers of both enums must follow the order of
 * the rows. Rod and angler share the lengths of the catch and of the struggle, and many of their
 * keys fall at the same seconds; retime them together.
 */
using static Zingo.Common.FishingColorData;
using static Zingo.Common.IslandArt;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The boat, the ten anglers, their rod and the monsters that they hook.</summary>
public sealed class FishingRigs : RigSet
{
    /// <summary>
    /// Some keys below are plain numbers that fit these lengths, such as 2.35 and 4.1 s, and must
    /// move with them. LineLength turns the hook's lift into the line's scale: a lift of 120 leaves
    /// 1 - 120 / 260, about 0.54 of the line.
    /// </summary>
    const float CatchSeconds = 2.4f, MonsterSeconds = 4.2f, LineLength = 260, MonsterDepth = -190;

    /// <summary>In the order of <see cref="COLOR_TYPE"/>.</summary>
    internal static readonly Angler[] Anglers =
    [
        new("Orange", "#ff9226", "hat_straw", "cast/crab", "stock/carrot", "stock/tangerine", "stock/basketball"),
        new("Red", "#f0453f", "hat_captain", "cast/crab", "stock/strawberry", "stock/red-apple", "stock/cherries"),
        new("Black", "#38353f", "hat_pirate", "cast/octopus", "stock/musical-note", "stock/pool-8-ball"),
        new("Purple", "#9a55e0", "hat_straw", "cast/octopus", "stock/eggplant", "stock/umbrella", "stock/purple-heart"),
        new("Green", "#4cc34a", "hat_explorer", Folder + "toys/eel", "stock/broccoli", "stock/green-apple", "stock/cucumber"),
        new("White", "#f6f6fb", "hat_captain", "cast/jellyfish", "stock/volleyball", "stock/snowman-without-snow"),
        new("Yellow", "#ffd92e", "hat_bandana", Folder + "toys/ray", "stock/banana", "stock/lemon", "stock/star"),
        new("Blue", "#2f7df0", "hat_straw", "cast/shark", "stock/jeans", "stock/gem-stone", "stock/fish"),
        new("Brown", "#96603a", "hat_cowboy", "cast/shark", "stock/teddy-bear", "stock/chestnut", "stock/coconut"),
        new("Pink", "#ff8fc0", "hat_flower", "cast/whale", "stock/cherry-blossom", "stock/ballet-shoes", "stock/flamingo"),
    ];

    public static readonly Rig
        Boat = Drawn("toys/boat").Animation(Idle, Ride, Pulse("wash", 0.03f, Round / 4)),
        BoatBack = Drawn("toys/boat_back").Animation(Idle, Ride);

    /// <summary>
    /// Skins go by the angler's Name, such as "Orange", while the animations go by the names from
    /// AnimationsOf. The idle leaves out the left arm, which HoldRod keeps on the rod.
    /// </summary>
    public static readonly Rig Bot = Enum.GetValues<COLOR_TYPE>().Aggregate(
        Rig.From("cast/bot").Named(Folder + "toys/angler").WithoutShadow(),
        (bot, color) => bot
            .Skin(Anglers[(int)color].Name, Anglers[(int)color].Dress)
            .Animation(AnimationsOf(color).Catch, HoldRod, Haul)
            .Animation(AnimationsOf(color).Monster, HoldRod, Struggle)
            .Animation(AnimationsOf(color).Wait, HoldRod, Moves.Idle.Without("arm_left")));

    /// <summary>
    /// In the catch, the thing grows on the hook from 0.38 s, leaves it at 1.53 s and is down to
    /// 0.3 of its size at 1.88 s, about when the pop sounds. In the struggle the rod is tugged to
    /// and fro until 1.5 s, then swings up to 42 degrees at 1.8 s. The ripple is gone while the
    /// hook is out of the water.
    /// </summary>
    public static readonly Rig Rod = Drawn("toys/rod")
        .Animation(ROB_ANIM.Fishing_Rod_1, Pause(CatchSeconds), Cue("AUDIO_Fishing-Reel"), Cue(0.45f, "AUDIO_Splash-Small"),
            Cue(1.85f, "AUDIO_Pop"), Cue(2.3f, "AUDIO_Fishing-Plop"), Spin("reel", 0.8f, 4).Times(1),
            Raise((0.15, -6), (0.35, -4), (0.7, 24), (0.9, 19), (1.9, 20), (2.35, 0)),
            Reel((0.35, 0), (0.7, 120), (1.9, 120), (2.35, 0)),
            Turn("tip", (0.6, 0), (0.85, 12), (1.15, -8), (1.45, 4), (1.7, 0)),
            Size("catch", (0, 0), (0.38, 0), (0.7, 1.1, Ease.OutBack), (1.55, 1.1), (1.88, 0.3)),
            Arc("catch", 170, -70, 80, 0.35f).After(1.53f),
            Fade("ripple", (0.4, 1), (0.6, 0), (2.25, 0), (2.4, 1)))
        .Animation(ROB_ANIM.Fishing_Rod_2, Pause(MonsterSeconds), Cue("AUDIO_Fishing-Strain"), Cue(0.8f, "AUDIO_Fishing-Reel"),
            Spin("reel", 1.6f, -7).Times(1), Pulse("ripple", 0.4f, 0.2f).For(1.6f),
            Raise((0.2, -12), (0.45, 2), (0.7, -14), (0.95, 4), (1.2, -16), (1.5, -10),
                (1.8, 42), (2.1, 34), (3.5, 34), (4.1, 0)),
            Reel((0.2, 56), (0.45, 0), (0.7, 66), (0.95, -10), (1.2, 76), (1.5, 46), (1.8, 190), (3.5, 190), (4.1, 0)),
            Fade("ripple", (1.6, 1), (1.7, 0), (4, 0), (4.2, 1)))
        .Animation(ROB_ANIM.Fishing_Rod_Wait, Rock("rod", 1, 2), Rock("tip", -1, 2), Pulse("ripple", 0.15f, 2));

    /// <summary>
    /// The animations belong to the shared leap and the skins only fill it, so every monster must
    /// be attached under the name "beast" that the swimming addresses. In the final leap it waits
    /// at MonsterDepth until 1.5 s, peaks at 1.95 s and is under again at 3.7 s, with a splash at
    /// 1.55 and 3.45 s.
    /// </summary>
    public static readonly Rig Monster = Enum.GetValues<BIG_MONSTER>().Aggregate(
        Drawn("toys/leap").Hiding("swimmer", "splash", "ring")
            .Animation(BIG_MONSTER_ANIM.Pig_Water, Surfacing(0, 2),
                MoveY("swimmer", (0, MonsterDepth), (0.6, 20), (1.4, 30), (2, MonsterDepth)))
            .Animation(BIG_MONSTER_ANIM.Pig_Water_Final, Surfacing(1.5f, 3.7f), Cue(1.55f, "AUDIO_Splash"),
                Cue(1.7f, "AUDIO_Fishing-Monster"), Cue(3.5f, "AUDIO_Splash"),
                MoveY("swimmer", (0, MonsterDepth), (1.5, MonsterDepth), (1.95, 250, Ease.OutQuad), (2.4, 215), (3.15, 240),
                    (3.7, MonsterDepth, Ease.InQuad)),
                Turn("swimmer", (1.5, -25), (2, 6), (2.4, -6), (2.8, 6), (3.15, 0), (3.7, 40)),
                (Moves.Swim.For(2.2f) & Face.Excited).After(1.5f).On("beast").WherePossible(),
                SeaRigs.Splashing.After(1.55f), SeaRigs.Splashing.After(3.45f)),
        (leap, kind) => leap.Skin(kind.ToString(), empty => empty.Attach("swimmer", Anglers[(int)kind].Beast, name: "beast")));

    /// <summary>
    /// Boat and BoatBack both play this, so that the two drawings rock and bob alike.
    /// </summary>
    static Motion Ride => Rock("body", 1.2f, Round / 2) & Bob("body", 3, Round / 4);

    static Motion HoldRod => Turn("arm_left", -35).Held();

    /// <summary>
    /// The bends share the rod's times and oppose its sign: 6 against -6 at 0.15 s, -10 against 24
    /// at 0.7 s. The back is straight at 2.35 s, as the rod comes to rest.
    /// </summary>
    static Motion Haul => Gestures.Bend((0.15, 6), (0.35, 4), (0.7, -10), (1.1, -3), (1.9, -3), (CatchSeconds - 0.05, 0))
        & Gestures.RaiseRight((0.7, 0), (1, 125), (1.25, 95), (1.5, 125), (1.9, 0))
        & Face.Surprised.For(0.7f).Then(Face.Laughing.For(1.3f));

    /// <summary>
    /// Until 1.5 s each bend answers a tug of the rod with the opposite sign, 16 against -16 at 1.2
    /// s. The faces add up to 1.6 + 1.3 + 1.2 = 4.1 s, when the rod is level again.
    /// </summary>
    static Motion Struggle =>
        Gestures.Bend((0.2, 12), (0.45, -6), (0.7, 14), (0.95, -8), (1.2, 16), (1.5, 8),
            (1.8, -18), (2.2, -8), (3.5, -8), (MonsterSeconds, 0))
        & Gestures.Rise((1.6, 0), (1.85, 0.2), (2.1, 0)) & Gestures.RaiseRight((1.6, 0), (1.8, 130), (3.2, 110), (3.8, 0))
        & Face.Disgusted.For(1.6f).Then(Face.Surprised.For(1.3f), Face.Laughing.For(1.2f));

    /// <summary>
    /// The steps of 0.01 s make the fade a switch. From 1.5 until 3.7, the swimmer is unseen up to
    /// 1.51 s, full from 1.52 to 3.69 s and gone at 3.7 s.
    /// </summary>
    static Motion Surfacing(float from, float until) =>
        Fade("swimmer", (0, 0), (from + 0.01, 0), (from + 0.02, 1), (until - 0.01, 1), (until, 0));

    /// <summary>Lifts the rod by degrees, while the line goes on hanging straight.</summary>
    static Motion Raise(params MotionKey[] degrees) => Turn("rod", degrees).Strength(-1) & Turn("tip", degrees);

    /// <summary>Shortens the line.</summary>
    static Motion Reel(params MotionKey[] lengths) =>
        MoveY("hook", lengths) & ScaleY("line", [.. lengths.Select(key => key with { Value = 1 - key.Value / LineLength })]);

    /// <summary>One colour's angler: the colour's spoken name, a hat, a monster's drawing, and things of that colour.</summary>
    internal sealed record Angler(string Name, string Hex, string Hat, string MonsterDrawing, params string[] Catches)
    {
        public Color Color => Color.Hex(Hex);

        /// <summary>
        /// Some colours share a drawing, as orange and red share the crab, and there only the tint
        /// tells the monsters apart. Fitting brings drawings of different sizes into one box, so
        /// that the same leap suits them.
        /// </summary>
        public Rig Beast => Rig.From(MonsterDrawing).WithoutShadow().Tint("skin", Color).Fitting(370, 330).Centered().Flipped();

        public Rig Dress(Rig bot) => bot.Tint("shell", Color).Dressed(Hat);
    }
}
