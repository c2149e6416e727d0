using static Zingo.Animals2.NameAnimCollection.Monkey;
using static Zingo.Animals2.NameAnimCollection.Monkey.MONKEY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The monkey of the forest and its double with the props it plays with, the banana tree, the bat in the hollow, the jungle
/// vine, and the banana thief with the bunch he steals.
/// </summary>
sealed class MonkeyRigs : RigSet
{
    public const string Art = "monkey/";

    /// <summary>When the thrown toy leaves the monkey's hands and when it is caught again.</summary>
    public const float TossStarts = 1.7f, TossEnds = 3.3f;

    /// <summary>How far the jungle vine swings out either way, and how long it rests at the end of each swing.</summary>
    public const float VineDegrees = 11, VineRest = 0.45f, VineSwingSeconds = 1.5f;

    /// <summary>Where the double holds the branch, and how far it climbs the banana tree's liana, in the monkey's drawing's units.</summary>
    public const float BranchY = 540, BranchBase = 380, ClimbHeight = 170;

    /// <summary>The double's liana: how far above its feet it hangs from, and how long it is, in the monkey's drawing's units.</summary>
    public const float LianaTop = 700, LianaLength = 690, BranchHeight = 180;

    /// <summary>How far the arms are raised to hang by the paws, and how far the double leaps up to the branch.</summary>
    const float HandsUp = Herd.MonkeyHandsUp, BranchLift = 195;

    /// <summary>How far below the hollow's mouth the bat waits, in its drawing's units: out of sight behind the trunk.</summary>
    const float HiddenBat = 110, PeekingBat = 30;

    static Rig Body => Rig.From(Cast.Monkey.Name);

    /// <summary>Down on the ground for a thing, and up again with it.</summary>
    static Motion PickUp(float seconds = 0.8f) => Crouch((0, 0), (seconds / 2, 0.25), (seconds, 0))
        & RaiseRight((0, 0), (seconds / 2, -20), (seconds, 60));

    /// <summary>Down to the ground again, to lay the thing back where it was.</summary>
    static Motion PutDown => Crouch((0, 0), (0.4, 0.25), (0.8, 0)) & RaiseRight((0, 60), (0.4, -20), (0.8, 0));

    /// <summary>Climbing a rope: arms over one another, legs gripping, the body rising.</summary>
    static Motion Climb(float seconds, float height) =>
        MoveY("body", (0, 0), (seconds, height, Ease.InOutSine))
        & (RaiseLeft((0, 150), (0.3, 175), (0.6, 150)) & RaiseRight((0, 175), (0.3, 150), (0.6, 175))
            & Turn("leg_left", (0, 20), (0.3, 40), (0.6, 20)) & Turn("leg_right", (0, -40), (0.3, -20), (0.6, -40))).Lasting(0.6f).For(seconds);

    /// <summary>The monkey, facing left as drawn, with what it finds in the hollow.</summary>
    public static Rig Monkey => monkeyMade.Value;
    static readonly Remade<Rig> monkeyMade = new(() => Herd.Monkey.Dressed(monkey => monkey
        .Attach("hand_right", Rig.From("stock/worm"), x: 10, y: -20, height: 90, name: "worm")
        .Attach("hand_right", Rig.From("stock/red-apple"), x: 0, y: -20, height: 80, name: "apple")
        .Hiding("worm", "apple")).Rig("animals2/monkey", "Monkey_"));

    /// <summary>The monkey's double, with its props in paw, for its plays at the banana tree, the glove, the branch, the flower, the toy and the stick.</summary>
    public static Rig Double => doubleMade.Value;
    static readonly Remade<Rig> doubleMade = new(() => Body.Named("animals2/monkey-double")
        .Attach("hand_right", Rig.From("stock/boxing-glove"), x: 0, y: -10, height: 110, name: "glove")
        .Attach("hand_right", Rig.From(Art + "toy"), x: 0, y: -30, height: 120, name: "toy")
        .Attach("hand_right", Rig.From(Art + "stick"), x: 0, y: 0, height: 70, name: "stick")
        .Attach("hand_right", Rig.From("stock/hibiscus"), x: 0, y: 10, height: 110, name: "flower")
        .Attach("hand_right", Rig.From("stock/banana"), x: 0, y: 0, height: 110, name: "banana")
        .Attach("root", Rig.From("squirrel/branch").Flipped(), x: BranchBase, y: BranchY, height: BranchHeight, name: "branch", behind: true)
        .Attach("root", Rig.From(Art + "liana"), x: 0, y: LianaTop, height: LianaLength, name: "vines", behind: true)
        .Hiding("glove", "toy", "stick", "flower", "banana", "branch", "vines")
        .Animation(Monkey_Idle, Moves.Idle & Moves.SwishTail)
        .Animation(Monkey_CayChuoi, Reveal("vines") & InTurn(Climb(2, ClimbHeight),
                (RaiseLeft(175) & RaiseRight((0, 175), (0.3, 120), (0.6, 175)) & MoveY("body", ClimbHeight) & Face.Excited).Lasting(0.6f),
                (RaiseLeft(175) & RaiseRight(120) & MoveY("body", ClimbHeight) & Reveal("banana") & Face.Laughing).Lasting(0.6f),
                (MoveY("body", (0, ClimbHeight), (0.8, 0, Ease.InQuad)) & RaiseLeft((0, 175), (0.8, 0)) & RaiseRight((0, 120), (0.8, 60))
                    & Reveal("banana")).Lasting(0.8f),
                (Reveal("banana") & RaiseRight(100) & Moves.Chew.Times(3) & Face.Happy).Lasting(1.5f),
                Hide("banana") & Moves.Cheer & Face.Laughing),
            Cue(0.3f, "AUDIO_Leaves-Rustle"), Cue(2.6f, "AUDIO_Take"), Cue(3.2f, "AUDIO_Whoosh"), Cue(4.3f, "AUDIO_Chew"), Cue(4.9f, "AUDIO_Chew"),
            Cue(5.6f, "AUDIO_Call-Monkey"))
        .Animation(Monkey_DamBoc, PickUp().Then(
                (Reveal("glove") & RaiseRight((0, 60), (0.12, 100), (0.3, 40)) & Bend((0, 0), (0.12, -8), (0.3, 0)) & Face.Excited).Lasting(0.3f).Times(4),
                (Reveal("glove") & RaiseRight((0, 40), (0.3, 170), (1, 170)) & Moves.Hop & Face.Laughing).Lasting(1),
                Reveal("glove") & PutDown)
                & Reveal("glove").After(0.4f),
            Cue(0.4f, "AUDIO_Take"), Cue(0.9f, "AUDIO_Glove-Punch"), Cue(1.2f, "AUDIO_Glove-Punch"), Cue(1.5f, "AUDIO_Glove-Punch"),
            Cue(1.8f, "AUDIO_Glove-Punch"), Cue(2.1f, "AUDIO_Laugh-HoHo-B"))
        .Animation(Monkey_DuCay, Reveal("branch") & InTurn(
                (MoveY("body", (0, 0), (0.2, -10), (0.5, BranchLift, Ease.OutQuad)) & Herd.MonkeyPawsUp((0, 0), (0.4, HandsUp))).Lasting(0.5f),
                (MoveY("body", (0, BranchLift), (1.6, BranchLift)) & Herd.MonkeyHanging(1.6f) & MoveX("body", (0, 0), (0.4, 22), (0.8, 0), (1.2, -22), (1.6, 0))
                    & MoveY("branch", (0, 0), (0.4, -12), (0.8, 0), (1.2, -12), (1.6, 0)) & Face.Laughing).Lasting(1.6f).Times(2),
                (MoveY("body", (0, BranchLift), (0.3, 0, Ease.InQuad)) & Herd.MonkeyPawsUp((0, HandsUp), (0.3, 0))).Lasting(0.3f),
                Crouch((0, 0), (0.12, 0.2), (0.35, 0)),
                Moves.Cheer & Face.Laughing),
            Cue(0.05f, "AUDIO_Jump-Fun"), Cue(1.0f, "AUDIO_Swing-Creak"), Cue(2.6f, "AUDIO_Swing-Creak"), Cue(3.7f, "AUDIO_Whoosh"),
            Cue(4.2f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Monkey_LumHoa, PickUp(1.2f).Then(
                (Reveal("flower") & RaiseRight((0, 60), (0.4, 115)) & TiltHead((0, 0), (0.4, 8))).Lasting(0.4f),
                (Reveal("flower") & RaiseRight(115) & TiltHead(8) & Face.Happy & Face.Eyes("closed").Lasting(1)).Lasting(1),
                (Reveal("flower") & RaiseRight(90) & Moves.Wiggle & Face.Laughing).Lasting(1),
                Reveal("flower") & PutDown,
                Hide("flower") & Moves.Cheer & Face.Happy)
                & Reveal("flower").After(0.6f),
            Cue(0.6f, "AUDIO_Take"), Cue(1.8f, "AUDIO_Sniff"), Cue(2.7f, "AUDIO_Giggle-Cute-B"))
        .Animation(Monkey_Play_Apple, (PickUp(1.2f) & Reveal("toy").After(0.6f)).Then(
                (Reveal("toy") & RaiseArms((0, 60), (0.5, 100))).Lasting(0.5f),
                (Reveal("toy") & RaiseArms((0, 100), (0.15, 170), (1.45, 170), (1.6, 110))
                    & MoveY("toy", (0, 0), (0.8, 460, Ease.OutQuad), (1.6, 0, Ease.InQuad)) & Turn("toy", (0, 0), (1.6, -540))
                    & LiftHead((0, 0), (0.8, 0.1), (1.6, 0)) & Face.Excited.Lasting(1.6f)).Lasting(TossEnds - TossStarts),
                (Reveal("toy") & RaiseArms(110) & Moves.Hop & Face.Laughing).Lasting(0.8f),
                Reveal("toy") & PutDown),
            Cue(0.6f, "AUDIO_Take"), Cue(TossStarts, "AUDIO_Throw"), Cue(TossEnds, "AUDIO_Bounce"), Cue(TossEnds + 0.2f, "AUDIO_Laugh-Hihi-B"))
        .Animation(Monkey_Play_KhucCay, (PickUp(0.6f) & Reveal("stick").After(0.3f)).Then(
                (Reveal("stick") & RaiseRight(100) & Spin("stick", 0.5f) & Face.Excited).For(1.5f),
                (Reveal("stick") & RaiseRight((0, 100), (0.15, 20), (0.3, 100)) & Bend((0, 0), (0.15, 8), (0.3, 0)) & Face.Laughing).Lasting(0.3f).Times(4),
                (Reveal("stick") & RaiseRight((0, 100), (0.3, 165), (0.9, 165)) & Face.Laughing).Lasting(0.9f),
                Reveal("stick") & PutDown),
            Cue(0.3f, "AUDIO_Take"), Cue(0.7f, "AUDIO_Whoosh"), Cue(1.2f, "AUDIO_Whoosh"), Cue(2.25f, "AUDIO_Knock"), Cue(2.55f, "AUDIO_Knock"),
            Cue(2.85f, "AUDIO_Knock"), Cue(3.15f, "AUDIO_Knock"), Cue(3.4f, "AUDIO_Laugh-HoHo-B")));

    /// <summary>The banana tree: its great leaves rustle in bursts, and shake hard while the monkey climbs it for a banana.</summary>
    public static Rig BananaTree => bananaTree.Value;
    static readonly Remade<Rig> bananaTree = new(() => Rig.From(Art + "banana-tree").Named("animals2/monkey-banana-tree")
        .Animation(TreeIdle, Rock("leaf_1", 4, 1.2f) & Rock("leaf_2", 4, 1.2f, lag: 0.2f) & Rock("leaf_3", 3, 1.2f, lag: 0.1f)
            & Rock("leaf_4", 3, 1.2f, lag: 0.3f) & Rock("leaf_5", 2, 1.2f, lag: 0.15f) & Rock("bunch", 3, 1.2f, lag: 0.25f))
        .Animation(TreeShake, (Rock("leaf_1", 10, 0.5f) & Rock("leaf_2", 10, 0.5f, lag: 0.1f) & Rock("leaf_3", 8, 0.5f, lag: 0.05f)
            & Rock("leaf_4", 8, 0.5f, lag: 0.15f) & Rock("leaf_5", 6, 0.5f) & Rock("bunch", 9, 0.4f) & Rock("crown", 2, 0.5f)).For(3.5f),
            Cue(0.2f, "AUDIO_Leaves-Rustle"), Cue(2.4f, "AUDIO_Leaves-Rustle")));

    /// <summary>The bat who lives in the hollow: it peeks out now and then, and pops up with a squeak when the monkey reaches in.</summary>
    public static Rig Creature => creature.Value;
    static readonly Remade<Rig> creature = new(() => Rig.From(Cast.Bat.Name).Named("animals2/monkey-bat")
        .Animation(CreatureIdle, MoveY(Whole, (0, -HiddenBat), (0.5, -PeekingBat, Ease.OutBack), (1.8, -PeekingBat), (2.3, -HiddenBat))
            & Fade("root", (0, 0), (0.3, 1), (2.0, 1), (2.3, 0)) & Glance((0.5, 0), (1, -1), (1.5, 1), (1.8, 0))
            & Face.Happy.Lasting(2.3f))
        .Animation(CreatureMeet, (MoveY(Whole, (0, -HiddenBat), (0.3, 0, Ease.OutBack), (2.1, 0), (2.6, -HiddenBat)) & Fade("root", (0, 0), (0.2, 1), (2.3, 1), (2.6, 0)) & Face.Surprised.Lasting(0.9f).Then(Face.Laughing.Lasting(1.7f))
            & Moves.Flap.For(2.1f)), Cue(1.3f, "AUDIO_Eek-cute-B")));

    /// <summary>The jungle vine of the way to the monkey's game, which swings out and back and rests a moment at the end of each swing.</summary>
    public static Rig Vine => vine.Value;
    static readonly Remade<Rig> vine = new(() => Rig.From(Art + "liana").Named("animals2/monkey-vine")
        .Animation(VineSwing, Turn(Whole, (0, VineDegrees), (VineRest, VineDegrees), (VineRest + VineSwingSeconds, -VineDegrees, Ease.InOutSine),
            (VineRest + 2 * VineSwingSeconds, VineDegrees, Ease.InOutSine))));

    /// <summary>The thief in a ninja's hood, who sneaks in, grabs a bunch of bananas, and runs off with it or is hit.</summary>
    public static Rig Thief => thief.Value;
    static readonly Remade<Rig> thief = new(() => Cast.Bot.Named("animals2/banana-thief").Dressed("hat_ninja")
        .Attach("hand_right", Rig.From("monkey/bananas"), x: 0, y: -10, height: 70, name: "bananas")
        .Hiding("bananas")
        .Animation("Bot_Trom_Walk", Moves.Creep)
        .Animation("Bot_Trom_Walk_Chuoi", Reveal("bananas") & Moves.Run & Face.Laughing)
        .Animation("Bot_Trom_HaiChuoi", (Glance((0, 0), (0.3, -1), (0.6, 1), (0.9, 0)) & Face.Eyes("wide")).Lasting(0.9f)
            .Then(RaiseRight((0, 0), (0.3, 140), (0.6, 60)).Lasting(0.6f), (Reveal("bananas") & Moves.Laugh.Lasting(1.0f))),
            Cue(1.0f, "AUDIO_Pop"))
        .Animation("Bot_Trom_Tap", (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff), Cue(0.05f, "AUDIO_Bounce")));
}
