using static Zingo.Animals2.NameAnimCollection.Bear.BEAR_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.EFFECT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.TREE_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The bear in its three coats and its double, the tree that shakes, the wardrobe's smoke and the honey thief.</summary>
sealed class BearRigs : RigSet
{
    /// <summary>When, in the blow at the tree, the bear's two pushes land, as shares of its length.</summary>
    public const float FirstHit = 0.1f, SecondHit = 0.36f, HitSeconds = 2.5f;

    /// <summary>When, in the stone play, the bear steps out of the mud onto the grass.</summary>
    public const float FootprintsAt = 2.8f;

    /// <summary>Where the hive hangs over the double at the hive, from its feet, in the bear's drawing's units.</summary>
    public const float HiveX = -70, HiveY = 600, HiveHeight = 150;

    /// <summary>How long the nap in the den lasts, from lying down to getting up.</summary>
    public const float NapSeconds = 9;

    static Motion Drop(string drop, double at, double x, double y) =>
        Reveal(drop) & Fade(drop, (0, 0), (at, 0), (at + 0.05, 1), (at + 0.5, 1), (at + 0.6, 0))
        & MoveX(drop, (at, 0), (at + 0.6, x)) & MoveY(drop, (at, 0), (at + 0.25, y), (at + 0.6, y * 0.2));

    static Motion Splashes(double at) =>
        Drop("drop_1", at, -120, 160) & Drop("drop_2", at + 0.05, 60, 200) & Drop("drop_3", at + 0.1, 150, 130);

    static Motion Zs =>
        Reveal("z_1") & Reveal("z_2")
        & (MoveY("z_1", (0, 0), (1.6, 120)) & MoveX("z_1", (0, 0), (1.6, -40)) & Fade("z_1", (0, 0), (0.3, 1), (1.3, 1), (1.6, 0))
            & MoveY("z_2", (0, 0), (0.8, 0), (2.4, 110)) & MoveX("z_2", (0, 0), (0.8, 0), (2.4, -60))
            & Fade("z_2", (0, 0), (0.8, 0), (1.1, 1), (2.1, 1), (2.4, 0)) & Scale("z_2", (0.8, 0.6), (2.4, 1.2))).Lasting(2.4f);

    static Rig Body => Rig.From(Cast.Bear.Name)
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
        .Skin(nameof(NameAnimCollection.Bear.BEAR_SKIN_NAMES.Bear_Panda), "bear/bear-panda");

    /// <summary>The bear of the den, in the coat that the wardrobe gave it, and its double at the hive and in the den.</summary>
    public static readonly Rig Bear = Body.Named("animals2/bear")
        .Animation(Bear_Idle, Moves.Idle)
        .Animation(Bear_Walk, Moves.Walk)
        .Animation(Bear_Wait, Moves.LookAround.Then(Moves.Yawn), Cue(1.6f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_Tap_1, Moves.Call & Face.Excited, Cue(0.3f, "AUDIO_Bear-Growl"))
        .Animation(Bear_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Animation(Bear_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"),
            Cue(1.1f, "AUDIO_Chew"))
        .Animation(Bear_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Bear_Fun, Moves.Cheer, Cue(0.1f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_GaiNgua,
            (Moves.RearUp.Lasting(0.6f) & Face.Happy)
                .Then((Rise(0.1) & Tip((0, -4), (0.25, 4), (0.5, -4), (0.75, 4), (1.0, -4), (1.25, 4), (1.5, -4), (1.75, 4), (2.0, 0))
                    & Step((0, 0), (0.25, 0.04), (0.5, 0), (0.75, 0.04), (1.0, 0), (1.25, 0.04), (1.5, 0), (1.75, 0.04), (2.0, 0))
                    & Face.Eyes("happy") & Face.Mouth("open")).Lasting(2.0f),
                    Moves.ShakeOff.Lasting(0.7f) & Face.Laughing),
            Cue(0.6f, "AUDIO_Sand-Scratch"), Cue(1.6f, "AUDIO_Sand-Scratch"), Cue(2.7f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_VungBun_Tap,
            (Moves.Hop.Times(3) & Face.Laughing).Then(Moves.Roll.Lasting(1.2f), Moves.ShakeOff.Lasting(0.8f) & Face.Happy)
            & Splashes(0.35) & Splashes(0.95),
            Cue(0.35f, "AUDIO_Mud-Splat"), Cue(0.95f, "AUDIO_Mud-Splat"), Cue(1.6f, "AUDIO_Mud-Splat"), Cue(3.2f, "AUDIO_Laugh-HoHo-B"))
        .Animation(Bear_VungBun_Da,
            (Moves.Hop.Times(2) & Face.Laughing).Lasting(1.2f)
                .Then((Moves.Walk.For(1.6f) & Face.Happy), (Crouch((0, 0), (0.15, 0.2), (0.3, 0)) & Face.Excited).Lasting(0.4f),
                    Moves.Cheer.Lasting(1.2f) & Face.Laughing)
            & Splashes(0.3) & Splashes(0.9),
            Cue(0.3f, "AUDIO_Mud-Splat"), Cue(0.9f, "AUDIO_Mud-Splat"), Cue(FootprintsAt, "AUDIO_Impact-whorn"), Cue(3.3f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_Bot_Trom,
            (Moves.RearUp.Lasting(0.2f) & Face.Excited)
                .Then((Tip((0, 0), (0.05, 14), (0.35, 0)) & Face.Mouth("open")).Lasting(0.4f),
                    (Tip((0, 0), (0.05, 16), (0.5, 0)) & Face.Mouth("open")).Lasting(0.5f),
                    Moves.Laugh.Lasting(1.4f))
            .Lasting(HitSeconds),
            Cue(FirstHit * HitSeconds, "AUDIO_Impact-whorn"), Cue(SecondHit * HitSeconds, "AUDIO_Impact-whorn"), Cue(1.3f, "AUDIO_Bear-Growl"))
        .Animation(Bear_MatOng,
            (Moves.RearUp.Lasting(0.6f) & Face.Excited)
                .Then((Moves.EatHolding(null).Times(2) & Face.Happy).Lasting(2.6f), Moves.Wiggle.Lasting(1.0f) & Face.Laughing)
            & Reveal("hive") & MoveY("hive", (0, 0), (0.6, 0), (1.0, -260), (3.2, -260), (3.6, 0))
            & Turn("hive", (1.0, 0), (1.4, -8), (1.8, 8), (2.2, -8), (2.6, 8), (3.0, 0))
            & Reveal("honey") & MoveY("honey", (0, -260), (1.2, -260), (2.0, -330)) & Fade("honey", (0, 0), (1.2, 0), (1.3, 1), (1.9, 1), (2.0, 0)),
            Cue(1.0f, "AUDIO_Chew"), Cue(1.8f, "AUDIO_Chew"), Cue(3.8f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_Sleep,
            Moves.FallAsleep.Lasting(2.0f)
                .Then((Moves.Sleep.Times(2) & Zs.Times(2)).Lasting(NapSeconds - 4.0f), Moves.Wake.Lasting(2.0f)),
            Cue(0.2f, "AUDIO_Bear-Yawn"), Cue(2.4f, "AUDIO_Snore"), Cue(4.8f, "AUDIO_Snore"), Cue(NapSeconds - 1.6f, "AUDIO_Bear-Growl-Small"));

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
    public static readonly Rig Tree = LeafyTree().Named("animals2/bear-tree")
        .Still(nameof(Cay_Idle))
        .Animation(Cay_Rung,
            Jolts(FirstHit * HitSeconds, SecondHit * HitSeconds).Lasting(2.6f)
            & Leaves.Take(3).Select((leaf, i) => Flutter($"leaf_{i + 1}", FirstHit * HitSeconds + 0.05 + i * 0.12, leaf.Sway)).Aggregate((a, b) => a & b)
            & Leaves.Skip(3).Select((leaf, i) => Flutter($"leaf_{i + 4}", SecondHit * HitSeconds + 0.05 + i * 0.1, leaf.Sway)).Aggregate((a, b) => a & b),
            Cue(FirstHit * HitSeconds, "AUDIO_Leaves-Rustle"), Cue(SecondHit * HitSeconds, "AUDIO_Whoosh"));

    static Rig LeafyTree()
    {
        var tree = Rig.From("bear/tree");
        foreach (var (i, leaf) in Leaves.Index())
            tree = tree.Attach("crown", Rig.From("bear/leaf"), x: leaf.X, y: leaf.Y, height: 46 + i % 3 * 8, name: $"leaf_{i + 1}");
        return tree.Hiding([.. Leaves.Select((_, i) => $"leaf_{i + 1}")]);
    }

    /// <summary>The puff of smoke in which the bear's coat changes, with a sparkle of stars.</summary>
    public static readonly Rig Smoke = Rig.From("bear/smoke").Named("animals2/bear-smoke")
        .Animation(Bear_Smoke_Skin,
            Scale("puff_1", (0, 0), (0.25, 1.1, Ease.OutBack), (0.9, 1.2)) & Fade("puff_1", (0, 1), (0.8, 1), (1.3, 0))
            & Scale("puff_2", (0, 0), (0.05, 0), (0.3, 1.1, Ease.OutBack), (0.9, 1.2)) & Fade("puff_2", (0, 1), (0.85, 1), (1.3, 0))
            & Scale("puff_3", (0, 0), (0.1, 0), (0.35, 1.15, Ease.OutBack), (1.0, 1.25)) & Fade("puff_3", (0, 1), (0.9, 1), (1.4, 0))
            & Scale("puff_4", (0, 0), (0.2, 1.1, Ease.OutBack), (0.8, 1.2)) & Fade("puff_4", (0, 1), (0.7, 1), (1.2, 0))
            & Scale("star_1", (0, 0), (0.5, 0), (0.7, 1.3), (1.0, 0.8), (1.4, 0)) & Scale("star_2", (0, 0), (0.6, 0), (0.8, 1.3), (1.1, 0.8), (1.5, 0))
            & Scale("star_3", (0, 0), (0.7, 0), (0.9, 1.3), (1.2, 0.8), (1.5, 0)) & Spin("star_1", 1, 1.5f) & Spin("star_2", 1.2f, 1.5f),
            Cue(0.02f, "AUDIO_Poof"), Cue(0.6f, "AUDIO_Sparkle"));

    /// <summary>The honey thief: a bot in a ninja's hood, who swings in on a rope for the hive.</summary>
    public static readonly Rig Thief = Cast.Bot.Named("animals2/honey-thief").Dressed("costume_ninja", "hat_ninja")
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
        .Animation(Bear_Bot_Run_Fail, (Moves.Run & Face.Sad).Looping());
}
