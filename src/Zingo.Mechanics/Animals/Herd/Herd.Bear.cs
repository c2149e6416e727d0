using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>When, in the bear's blow at a tree, its two pushes land, as shares of its length.</summary>
    public const float BearFirstHit = 0.1f, BearSecondHit = 0.36f, BearHitSeconds = 2.5f;

    /// <summary>When, in its stone play, the bear steps out of the mud onto the grass.</summary>
    public const float BearFootprintsAt = 2.8f;

    /// <summary>How long the bear's nap in its den lasts, from lying down to getting up.</summary>
    public const float BearNapSeconds = 9;

    /// <summary>A drop of mud thrown up by a splash, out and down, and gone.</summary>
    static Motion BearDrop(string drop, double at, double x, double y) =>
        Reveal(drop) & Fade(drop, (0, 0), (at, 0), (at + 0.05, 1), (at + 0.5, 1), (at + 0.6, 0))
        & MoveX(drop, (at, 0), (at + 0.6, x)) & MoveY(drop, (at, 0), (at + 0.25, y), (at + 0.6, y * 0.2));

    /// <summary>Three drops of mud at once.</summary>
    static Motion BearSplashes(double at) =>
        BearDrop("drop_1", at, -120, 160) & BearDrop("drop_2", at + 0.05, 60, 200) & BearDrop("drop_3", at + 0.1, 150, 130);

    /// <summary>Two Zs that float up from the sleeping head and fade.</summary>
    static Motion BearZs =>
        Reveal("z_1") & Reveal("z_2")
        & (MoveY("z_1", (0, 0), (1.6, 120)) & MoveX("z_1", (0, 0), (1.6, -40)) & Fade("z_1", (0, 0), (0.3, 1), (1.3, 1), (1.6, 0))
            & MoveY("z_2", (0, 0), (0.8, 0), (2.4, 110)) & MoveX("z_2", (0, 0), (0.8, 0), (2.4, -60))
            & Fade("z_2", (0, 0), (0.8, 0), (1.1, 1), (2.1, 1), (2.4, 0)) & Scale("z_2", (0.8, 0.6), (2.4, 1.2))).Lasting(2.4f);

    /// <summary>
    /// The bear: it scratches its back on a tree and hits it for the hive's honey, rolls in the mud and steps out of it,
    /// eats honey from the hive, and naps in its den. Its coats, the hive and the drops and Zs it shows are the pack's.
    /// </summary>
    public static AnimalRig Bear => bear.Value;
    static readonly Remade<AnimalRig> bear = new(() => new AnimalRig(Rig.From(Cast.Bear.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround.Then(Moves.Yawn), Cue(1.6f, "AUDIO_Bear-Growl-Small"))
        .Role("Tap_1", Moves.Call & Face.Excited, Cue(0.3f, "AUDIO_Bear-Growl"))
        .Role("Tap_2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"),
            Cue(1.1f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Fun", Moves.Cheer, Cue(0.1f, "AUDIO_Bear-Growl-Small"))
        .Role("GaiNgua",
            (Moves.RearUp.Lasting(0.6f) & Face.Happy)
                .Then((Rise(0.1) & Tip((0, -4), (0.25, 4), (0.5, -4), (0.75, 4), (1.0, -4), (1.25, 4), (1.5, -4), (1.75, 4), (2.0, 0))
                    & Step((0, 0), (0.25, 0.04), (0.5, 0), (0.75, 0.04), (1.0, 0), (1.25, 0.04), (1.5, 0), (1.75, 0.04), (2.0, 0))
                    & Face.Eyes("happy") & Face.Mouth("open")).Lasting(2.0f),
                    Moves.ShakeOff.Lasting(0.7f) & Face.Laughing),
            Cue(0.6f, "AUDIO_Sand-Scratch"), Cue(1.6f, "AUDIO_Sand-Scratch"), Cue(2.7f, "AUDIO_Bear-Growl-Small"))
        .Role("VungBun_Tap",
            (Moves.Hop.Times(3) & Face.Laughing).Then(Moves.Roll.Lasting(1.2f), Moves.ShakeOff.Lasting(0.8f) & Face.Happy)
            & BearSplashes(0.35) & BearSplashes(0.95),
            Cue(0.35f, "AUDIO_Mud-Splat"), Cue(0.95f, "AUDIO_Mud-Splat"), Cue(1.6f, "AUDIO_Mud-Splat"), Cue(3.2f, "AUDIO_Laugh-HoHo-B"))
        .Role("VungBun_Da",
            (Moves.Hop.Times(2) & Face.Laughing).Lasting(1.2f)
                .Then((Moves.Walk.For(1.6f) & Face.Happy), (Crouch((0, 0), (0.15, 0.2), (0.3, 0)) & Face.Excited).Lasting(0.4f),
                    Moves.Cheer.Lasting(1.2f) & Face.Laughing)
            & BearSplashes(0.3) & BearSplashes(0.9),
            Cue(0.3f, "AUDIO_Mud-Splat"), Cue(0.9f, "AUDIO_Mud-Splat"), Cue(BearFootprintsAt, "AUDIO_Impact-whorn"), Cue(3.3f, "AUDIO_Bear-Growl-Small"))
        .Role("Bot_Trom",
            (Moves.RearUp.Lasting(0.2f) & Face.Excited)
                .Then((Tip((0, 0), (0.05, 14), (0.35, 0)) & Face.Mouth("open")).Lasting(0.4f),
                    (Tip((0, 0), (0.05, 16), (0.5, 0)) & Face.Mouth("open")).Lasting(0.5f),
                    Moves.Laugh.Lasting(1.4f))
            .Lasting(BearHitSeconds),
            Cue(BearFirstHit * BearHitSeconds, "AUDIO_Impact-whorn"), Cue(BearSecondHit * BearHitSeconds, "AUDIO_Impact-whorn"), Cue(1.3f, "AUDIO_Bear-Growl"))
        .Role("MatOng",
            (Moves.RearUp.Lasting(0.6f) & Face.Excited)
                .Then((Moves.EatHolding(null).Times(2) & Face.Happy).Lasting(2.6f), Moves.Wiggle.Lasting(1.0f) & Face.Laughing)
            & Reveal("hive") & MoveY("hive", (0, 0), (0.6, 0), (1.0, -260), (3.2, -260), (3.6, 0))
            & Turn("hive", (1.0, 0), (1.4, -8), (1.8, 8), (2.2, -8), (2.6, 8), (3.0, 0))
            & Reveal("honey") & MoveY("honey", (0, -260), (1.2, -260), (2.0, -330)) & Fade("honey", (0, 0), (1.2, 0), (1.3, 1), (1.9, 1), (2.0, 0)),
            Cue(1.0f, "AUDIO_Chew"), Cue(1.8f, "AUDIO_Chew"), Cue(3.8f, "AUDIO_Bear-Growl-Small"))
        .Role("Sleep",
            Moves.FallAsleep.Lasting(2.0f)
                .Then((Moves.Sleep.Times(2) & BearZs.Times(2)).Lasting(BearNapSeconds - 4.0f), Moves.Wake.Lasting(2.0f)),
            Cue(0.2f, "AUDIO_Bear-Yawn"), Cue(2.4f, "AUDIO_Snore"), Cue(4.8f, "AUDIO_Snore"), Cue(BearNapSeconds - 1.6f, "AUDIO_Bear-Growl-Small")));
}
