using static Zingo.Animals2.NameAnimCollection.Squirrel.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Squirrel.SQUIRREL_ANIMS;

namespace Zingo.Animals2;

/// <summary>The squirrel, its double, its peeking head, the swing, the tree hollow, the mushrooms, the dancer and the hedgehog.</summary>
sealed class SquirrelRigs : RigSet
{
    /// <summary>How long the swing swings, and how far it swings out at most, in degrees.</summary>
    public const float SwingSeconds = 4, SwingDegrees = 28;

    /// <summary>When, in the throw, the chestnut leaves the paw.</summary>
    public const float ThrowRelease = Herd.SquirrelThrowRelease;

    /// <summary>The swing's angle over its ride: pushed off, swinging higher and settling back to rest.</summary>
    static MotionKey[] SwingArc(float degrees, int keysPerSecond = 20)
    {
        var count = (int)(SwingSeconds * keysPerSecond);
        return [.. Enumerable.Range(0, count + 1).Select(i =>
        {
            var t = (double)i / keysPerSecond;
            var share = t / SwingSeconds;
            var reach = Math.Sin(Math.PI * share) * (share < 0.3 ? 0.6 + share * 1.3 : 1);
            return new MotionKey((float)t, (float)(degrees * reach * Math.Sin(2 * Math.PI * t / 1.3)));
        })];
    }

    /// <summary>Sitting on the swing's seat, holding its ropes and kicking with delight.</summary>
    static Motion Swinging => (RaiseArms(110).Lasting(0.3f)
        & Crouch((0, 0), (0.2, 0.18))
        & Turn("leg_left", (0, 0), (0.3, 60)) & Turn("leg_right", (0, 0), (0.3, 55))).Then(
            (Turn("leg_left", (0, 60), (0.35, 90), (0.65, 60)) & Turn("leg_right", (0, 55), (0.35, 85), (0.65, 55))
                & Crouch(0.18) & RaiseArms(110) & Face.Laughing).Lasting(0.65f).Times(5),
            (RaiseArms((0, 110), (0.25, 0)) & Crouch((0, 0.18), (0.25, 0)) & Turn("leg_left", (0, 60), (0.25, 0))
                & Turn("leg_right", (0, 55), (0.25, 0))));

    /// <summary>Drumming on a mushroom's cap, both paws in turn, faster and faster, and a proud bow.</summary>
    static Motion Drumming => (RaiseLeft((0, 20), (0.15, 90), (0.3, 20)).Then(RaiseRight((0, 20), (0.15, 90), (0.3, 20)))
            & Bob("body", 6, 0.3f) & Face.Laughing).Times(6)
        .Then((RaiseArms((0, 20), (0.1, 100), (0.2, 20)) & Face.Excited).Times(6), Moves.Bow & Face.Happy);

    static Rig Body => Rig.From(Cast.Squirrel.Name);

    /// <summary>The squirrel of the forest, facing left as drawn.</summary>
    public static Rig Squirrel => squirrel.Value;
    static readonly Remade<Rig> squirrel = new(() => Herd.Squirrel.Rig("animals2/squirrel", "Squirrel_"));

    /// <summary>The squirrel's double: it swings on the swing and drums on the mushrooms.</summary>
    public static Rig Double => doubleMade.Value;
    static readonly Remade<Rig> doubleMade = new(() => Body.Named("animals2/squirrel-double")
        .Animation(Squirrel_Idle, Moves.Idle)
        .Animation(Squirrel_Jump, Moves.Jump, Cue(0.05f, "AUDIO_Jump-Short"))
        .Animation(Squirrel_XichDu, Swinging, Cue(0.2f, "AUDIO_Squirrel-Happy"), Cue(1.5f, "AUDIO_Laugh-Hihi-B"), Cue(2.8f, "AUDIO_Squirrel-2-Chirp"))
        .Animation(Squirrel_DanhTrong, [Drumming, .. Enumerable.Range(0, 18).Select(i => Cue(i < 12 ? 0.15f + i * 0.3f : 3.7f + (i - 12) * 0.2f, "AUDIO_Drum-Cap"))]));

    /// <summary>The squirrel's head and paws, peeking out of a hole of the log: its body stays in the log below.</summary>
    public static Rig Head => head.Value;
    static readonly Remade<Rig> head = new(() => Body.Named("animals2/squirrel-head")
        .Hiding("tail", "shadow")
        .Animation(Squirrel_KhucCay_Up, MoveY(Whole, (0, -260), (0.3, 20, Ease.OutQuad), (0.42, 0)) & Face.Surprised.For(0.4f),
            Cue(0.05f, "AUDIO_Pop"))
        .Animation(Squirrel_KhucCay_Loop, (Glance((0, 0), (0.4, -1), (1.1, -1), (1.5, 1), (2.2, 1), (2.6, 0)) & Face.Happy
            & Moves.Blink).Lasting(2.6f).Looping())
        .Animation(Squirrel_KhucCay_Down, MoveY(Whole, (0, 0), (0.1, 16), (0.35, -260, Ease.InQuad)) & Face.Laughing,
            Cue(0.05f, "AUDIO_Whoosh"))
        .Animation(Squirrel_KhucCay_Tap, Moves.Surprise & Face.Surprised)
        .Animation(Squirrel_KhucCay_Final, Moves.Cheer & Face.Laughing));

    /// <summary>The swing: ropes from a high branch and a red seat, which swings out and back.</summary>
    public static Rig Swing => swing.Value;
    static readonly Remade<Rig> swing = new(() => Rig.From("squirrel/swing").Named("animals2/squirrel-swing")
        .Animation("Swing_Idle", Turn(Whole, (0, 0), (0.8, 4, Ease.InOutSine), (1.6, -3, Ease.InOutSine), (2.4, 0, Ease.InOutSine)))
        .Animation(Squirrel_XichDu, Turn(Whole, SwingArc(SwingDegrees)), Cue(0.3f, "AUDIO_Swing-Creak"), Cue(1.6f, "AUDIO_Swing-Creak"),
            Cue(2.9f, "AUDIO_Swing-Creak")));

    /// <summary>The hollow at the tree's foot, where the squirrel keeps its nuts; leaves fly out when it rummages.</summary>
    public static Rig Hollow => hollow.Value;
    static readonly Remade<Rig> hollow = new(() => Rig.From("squirrel/hollow").Named("animals2/squirrel-hollow")
        .Hiding("leaf_1", "leaf_2", "leaf_3")
        .Animation("Hollow_Idle", Rock("nuts", 3, 0.8f).For(1.6f))
        .Animation("Item_HocCay", Scale("rim", (0, 1), (0.3, 1), (0.45, 1.06), (0.6, 1), (1.2, 1), (1.35, 1.06), (1.5, 1))
            & Leaves("leaf_1", -90, 0.4) & Leaves("leaf_2", 80, 0.55) & Leaves("leaf_3", 20, 1.2)));

    /// <summary>A leaf thrown out of the hollow: up, over and down, turning and fading.</summary>
    static Motion Leaves(string leaf, float x, double at) => Reveal(leaf) & Fade(leaf, (at, 0), (at + 0.05, 1), (at + 0.9, 1), (at + 1.1, 0))
        & MoveX(leaf, (at, 0), (at + 1.1, x)) & MoveY(leaf, (at, 0), (at + 0.4, 90, Ease.OutQuad), (at + 1.1, -60, Ease.InQuad))
        & Turn(leaf, (at, 0), (at + 1.1, x > 0 ? -200 : 200));

    /// <summary>Three mushrooms whose caps bounce now and then, and on every beat of the squirrel's drum.</summary>
    public static Rig Mushrooms => mushrooms.Value;
    static readonly Remade<Rig> mushrooms = new(() => Rig.From("squirrel/mushrooms").Named("animals2/squirrel-mushrooms")
        .Animation("Mushrooms_Idle", Squash("cap_1", (0, 1), (0.15, 0.85), (0.35, 1.06), (0.5, 1))
            & Squash("cap_2", (0.2, 1), (0.35, 0.85), (0.55, 1.06), (0.7, 1)) & Squash("cap_3", (0.4, 1), (0.55, 0.85), (0.75, 1.06), (0.9, 1)))
        .Animation("Mushrooms_Drum", (Squash("cap_1", (0, 1), (0.15, 0.82), (0.3, 1)) & Squash("cap_3", (0.15, 1), (0.3, 0.86), (0.45, 1))
            & Squash("cap_2", (0.1, 1), (0.3, 0.9), (0.6, 1))).Lasting(0.6f).Times(8)));

    /// <summary>The bot who dances to the squirrel's drum.</summary>
    public static Rig Dancer => dancer.Value;
    static readonly Remade<Rig> dancer = new(() => Rig.From(Cast.Bot.Name).Named("animals2/squirrel-dancer")
        .Animation(Squirrel_Bot_Walk, Moves.Walk)
        .Animation(Squirrel_Bot_Dance, Moves.Dance));

    /// <summary>The hedgehog from the jungle, who comes by for the chestnuts.</summary>
    public static Rig Visitor => visitor.Value;
    static readonly Remade<Rig> visitor = new(() => Rig.From(Cast.Hedgehog.Name).Named("animals2/squirrel-visitor")
        .Animation(Bot_Jungle_Run, Moves.Run)
        .Animation(Bot_Jungle_DuDay, Moves.Idle & Face.Happy)
        .Animation(Bot_Jungle_NoTap, (Moves.LowerHead.AndBack(Pause(0.6f)) & Face.Sad.After(0.4f)).Then(Moves.ShakeHead & Face.Sad),
            Cue(0.3f, "AUDIO_Sniff"))
        .Animation(Bot_Jungle_NoTap_Run, Moves.Run & Face.Sad)
        .Animation(Bot_Jungle_Wait, (Moves.Idle & Face.Excited & Moves.Wave.For(1.2f)).Lasting(1.6f))
        .Animation(Bot_Jungle_Tap, (Moves.Surprise & Face.Surprised).Then(Moves.Cheer & Face.Laughing, Moves.Hop.Times(2)),
            Cue(0.3f, "AUDIO_Giggle-Cute-B"))
        .Animation(Bot_Jungle_Tap_Run, Moves.Run & Face.Laughing));
}
