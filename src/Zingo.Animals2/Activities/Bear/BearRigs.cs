using static Zingo.Animals2.NameAnimCollection.Bear.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.EFFECT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.TREE_ANIMS;

namespace Zingo.Animals2;

/// <summary>The bear in its three coats and its double, the tree that shakes, the wardrobe's smoke and the honey thief.</summary>
sealed class BearRigs : RigSet
{
    /// <summary>When, in the blow at the tree, the bear's two pushes land, as shares of its length.</summary>
    public const float FirstHit = Herd.BearFirstHit, SecondHit = Herd.BearSecondHit, HitSeconds = Herd.BearHitSeconds;

    /// <summary>When, in the stone play, the bear steps out of the mud onto the grass.</summary>
    public const float FootprintsAt = Herd.BearFootprintsAt;

    /// <summary>Where the hive hangs over the double at the hive, from its feet, in the bear's drawing's units.</summary>
    public const float HiveX = -70, HiveY = 600, HiveHeight = 150;

    /// <summary>How long the nap in the den lasts, from lying down to getting up.</summary>
    public const float NapSeconds = Herd.BearNapSeconds;

    /// <summary>The bear of the den, in the coat that the wardrobe gave it, and its double at the hive and in the den.</summary>
    public static Rig Bear => bearMade.Value;
    static readonly Remade<Rig> bearMade = new(() => Herd.Bear.Dressed(bear => bear
        .Attach("root", Rig.From("bear/drop"), x: -60, y: 10, height: 40, name: "drop_1")
        .Attach("root", Rig.From("bear/drop"), x: 0, y: 10, height: 34, name: "drop_2")
        .Attach("root", Rig.From("bear/drop"), x: 80, y: 10, height: 30, name: "drop_3")
        .Attach("root", Rig.From("bear/hive"), x: HiveX, y: HiveY, height: HiveHeight, name: "hive")
        .Attach("root", Rig.From("bear/honey"), x: HiveX, y: HiveY - HiveHeight, height: 36, name: "honey")
        .Attach("head", Rig.From("bear/z"), x: -40, y: 200, height: 50, name: "z_1")
        .Attach("head", Rig.From("bear/z"), x: 10, y: 230, height: 40, name: "z_2")
        .Hiding("drop_1", "drop_2", "drop_3", "hive", "honey", "z_1", "z_2")
        .Skin(nameof(NameAnimCollection.Bear.BEAR_SKIN_NAMES.Bear_Solid))
        .Skin(nameof(NameAnimCollection.Bear.BEAR_SKIN_NAMES.Bear_Black), "bear/bear-black")
        .Skin(nameof(NameAnimCollection.Bear.BEAR_SKIN_NAMES.Bear_Panda), "bear/bear-panda")).Rig("animals2/bear", "Bear_"));

    /// <summary>Where the tree's falling leaves start under its crown, in its drawing's units from the crown's pivot.</summary>
    static readonly (float X, float Y, float Sway)[] Leaves = [(-170, -60, 50), (40, -110, -60), (190, -40, 45), (-90, -120, -40), (120, -80, 55), (-20, -30, -50)];

    /// <summary>A leaf shaken loose at a hit: it flutters down past the trunk, turning, and fades as it nears the grass.</summary>
    static Motion Flutter(string leaf, double at, float sway) =>
        Reveal(leaf) & Fade(leaf, (0, 0), (at, 0), (at + 0.05, 1), (at + 1.3, 1), (at + 1.7, 0))
        & MoveY(leaf, (0, 0), (at, 0), (at + 0.5, -170), (at + 1.7, -520))
        & MoveX(leaf, (0, 0), (at, 0), (at + 0.45, sway), (at + 0.9, -sway * 0.6), (at + 1.3, sway * 0.8), (at + 1.7, 0))
        & Turn(leaf, (0, 0), (at, 0), (at + 0.45, 40), (at + 0.9, -30), (at + 1.3, 35), (at + 1.7, -10));

    /// <summary>
    /// The two blows' shake: a jolt of the trunk as the paws land, then a swing that dies away, the crown lagging and wider,
    /// the hive's branch bobbing against it; the second blow, the harder, lands while the first still swings.
    /// </summary>
    static Motion Jolts(double first, double second) =>
        Turn("trunk", (0, 0), (first, 0), (first + 0.05, 4), (first + 0.17, -3.5), (first + 0.31, 2.5), (first + 0.46, -1.5),
            (second, 0), (second + 0.05, 5.5), (second + 0.18, -4.5), (second + 0.33, 3.5), (second + 0.5, -2), (second + 0.7, 1),
            (second + 0.9, 0))
        & Turn("crown", (0, 0), (first, 0), (first + 0.07, 9), (first + 0.23, -8), (first + 0.4, 6), (first + 0.56, -3),
            (second, 1), (second + 0.07, 12), (second + 0.24, -10), (second + 0.42, 7), (second + 0.6, -4.5), (second + 0.8, 2.5),
            (second + 1.05, -1), (second + 1.3, 0))
        & Squash("crown", (0, 1), (first, 1), (first + 0.06, 0.94), (first + 0.2, 1.04), (first + 0.36, 1), (second, 1),
            (second + 0.06, 0.92), (second + 0.2, 1.06), (second + 0.36, 0.98), (second + 0.5, 1))
        & Turn("branch", (0, 0), (first, 0), (first + 0.07, -9), (first + 0.23, 7), (first + 0.4, -5), (first + 0.56, 2.5),
            (second, 0), (second + 0.07, -12), (second + 0.24, 9), (second + 0.42, -6), (second + 0.62, 3.5), (second + 0.9, -1.5),
            (second + 1.2, 0));

    /// <summary>
    /// The tree that the bear scratches against and hits: at each of the bear's two blows its trunk jolts, its crown and the
    /// hive's branch swing, and leaves shake loose and flutter down.
    /// </summary>
    public static Rig Tree => treeMade.Value;
    static readonly Remade<Rig> treeMade = new(() => LeafyTree().Named("animals2/bear-tree")
        .Still(nameof(Cay_Idle))
        .Animation(Cay_Rung,
            Jolts(FirstHit * HitSeconds, SecondHit * HitSeconds).Lasting(2.6f)
            & Leaves.Take(3).Select((leaf, i) => Flutter($"leaf_{i + 1}", FirstHit * HitSeconds + 0.05 + i * 0.12, leaf.Sway)).Aggregate((a, b) => a & b)
            & Leaves.Skip(3).Select((leaf, i) => Flutter($"leaf_{i + 4}", SecondHit * HitSeconds + 0.05 + i * 0.1, leaf.Sway)).Aggregate((a, b) => a & b),
            Cue(FirstHit * HitSeconds, "AUDIO_Leaves-Rustle"), Cue(SecondHit * HitSeconds, "AUDIO_Whoosh")));

    static Rig LeafyTree()
    {
        var tree = Rig.From("bear/tree");
        foreach (var (i, leaf) in Leaves.Index())
            tree = tree.Attach("crown", Rig.From("bear/leaf"), x: leaf.X, y: leaf.Y, height: 46 + i % 3 * 8, name: $"leaf_{i + 1}");
        return tree.Hiding([.. Leaves.Select((_, i) => $"leaf_{i + 1}")]);
    }

    /// <summary>The puff of smoke in which the bear's coat changes, with a sparkle of stars.</summary>
    public static Rig Smoke => smoke.Value;
    static readonly Remade<Rig> smoke = new(() => Rig.From("bear/smoke").Named("animals2/bear-smoke")
        .Animation(Bear_Smoke_Skin,
            Scale("puff_1", (0, 0), (0.25, 1.1, Ease.OutBack), (0.9, 1.2)) & Fade("puff_1", (0, 1), (0.8, 1), (1.3, 0))
            & Scale("puff_2", (0, 0), (0.05, 0), (0.3, 1.1, Ease.OutBack), (0.9, 1.2)) & Fade("puff_2", (0, 1), (0.85, 1), (1.3, 0))
            & Scale("puff_3", (0, 0), (0.1, 0), (0.35, 1.15, Ease.OutBack), (1.0, 1.25)) & Fade("puff_3", (0, 1), (0.9, 1), (1.4, 0))
            & Scale("puff_4", (0, 0), (0.2, 1.1, Ease.OutBack), (0.8, 1.2)) & Fade("puff_4", (0, 1), (0.7, 1), (1.2, 0))
            & Scale("star_1", (0, 0), (0.5, 0), (0.7, 1.3), (1.0, 0.8), (1.4, 0)) & Scale("star_2", (0, 0), (0.6, 0), (0.8, 1.3), (1.1, 0.8), (1.5, 0))
            & Scale("star_3", (0, 0), (0.7, 0), (0.9, 1.3), (1.2, 0.8), (1.5, 0)) & Spin("star_1", 1, 1.5f) & Spin("star_2", 1.2f, 1.5f),
            Cue(0.02f, "AUDIO_Poof"), Cue(0.6f, "AUDIO_Sparkle")));

    /// <summary>The honey thief: a bot in a ninja's hood, who swings in on a rope for the hive.</summary>
    public static Rig Thief => thief.Value;
    static readonly Remade<Rig> thief = new(() => Cast.Bot.Named("animals2/honey-thief").Dressed("costume_ninja", "hat_ninja")
        .Attach("root", Rig.From("bear/hive"), x: -70, y: 150, height: 110, name: "hive")
        .Attach("root", Rig.From("bear/honey"), x: -70, y: 40, height: 30, name: "honey")
        .Hiding("hive", "honey")
        .Animation(Bear_Bot_DuDay, (RaiseArms((0, 170), (1, 170)) & SpreadLegs((0, 10), (0.4, 30), (0.8, 10)) & Face.Excited).Looping())
        .Animation(Bear_Bot_AnTrom,
            (Moves.EatHolding(null).Times(5) & Face.Happy).Lasting(5.6f).Then(Moves.Laugh.Lasting(0.8f))
            & Reveal("hive") & Reveal("honey") & MoveY("honey", (0, 0), (0.8, 0), (1.4, -60), (2.2, 0), (2.8, -60), (3.8, 0), (4.4, -60))
            & Fade("honey", (0, 0), (0.8, 0), (0.9, 1), (1.4, 0), (2.2, 0), (2.3, 1), (2.8, 0), (3.8, 0), (3.9, 1), (4.4, 0)),
            Cue(0.5f, "AUDIO_Chew"), Cue(1.6f, "AUDIO_Chew"), Cue(2.7f, "AUDIO_Chew"), Cue(3.8f, "AUDIO_Chew"), Cue(4.9f, "AUDIO_Chew"),
            Cue(5.7f, "AUDIO_Giggle-Cute-B"))
        .Animation(Bear_Bot_Roi, (RaiseArms((0, 160), (0.3, 175), (0.6, 160)) & Face.Afraid & Moves.Tremble).Looping())
        .Animation(Bear_Bot_Fail, (Moves.Dizzy & Face.Dizzy).Lasting(1.6f))
        .Animation(Bear_Bot_Run, (Moves.Run & Face.Laughing).Looping())
        .Animation(Bear_Bot_Run_Fail, (Moves.Run & Face.Sad).Looping()));
}
