using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>How far the monkey's arms are raised to hang by the paws.</summary>
    public const float MonkeyHandsUp = 120;

    /// <summary>
    /// The monkey: it reaches into the tree's hollow for a worm and an apple, climbs the vine, plays with a visitor and
    /// eats.
    /// </summary>
    public static AnimalRig Monkey => monkey.Value;
    static readonly Remade<AnimalRig> monkey = new(() => new AnimalRig(Rig.From(Cast.Monkey.Name))
        .Role("Idle", Moves.Idle & Moves.SwishTail)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround.Then(
            RaiseRight((0, 0), (0.3, 160), (0.5, 148), (0.7, 165), (0.9, 148), (1.1, 165), (1.4, 0))
            & TiltHead((0, 0), (0.3, 10), (1.1, 10), (1.4, 0)) & Face.Happy.Lasting(1.4f)), Cue(1.2f, "AUDIO_Sand-Scratch"))
        .Role("Tap_1", (Moves.Jump & Face.Laughing).Then(Moves.Laugh), Cue(0.05f, "AUDIO_Call-Monkey"))
        .Role("Tap_2", (Moves.Clap & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Role("Eat", (Moves.Eat & Face.Happy.After(1)).Then(Moves.Cheer & Face.Laughing), Cue(0.4f, "AUDIO_Chew"), Cue(1.1f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse & Face.Disgusted.Lasting(2), Cue(0.2f, "AUDIO_Wrong"))
        .Role("NamDoc", (Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy.Lasting(1.3f))
            .Then(Moves.Dizzy & Face.Dizzy, Moves.ShakeOff & Face.Surprised, Moves.Laugh & Face.Laughing),
            Cue(0.5f, "AUDIO_Chew"), Cue(1.5f, "AUDIO_Dizzy"), Cue(3.2f, "AUDIO_Laugh-Hihi-B"))
        .Role("HocCay_Bot", MonkeyReach.Then(Moves.Surprise & Face.Surprised, Moves.Laugh & Face.Laughing),
            Cue(0.4f, "AUDIO_Sand-Scratch"), Cue(1.4f, "AUDIO_Surprised-B"), Cue(2.4f, "AUDIO_Laugh-HoHo-B"))
        .Role("HocCay_Sau", MonkeyReach.Then(
                Reveal("worm") & RaiseRight((0, 155), (0.3, 90), (0.5, 120), (0.7, 90), (0.9, 120), (1.2, 60)) & Face.Disgusted.Lasting(1.2f),
                RaiseRight((0, 60), (0.2, 150), (0.4, 30)) & Hide("worm").After(0.25f) & Face.Surprised.Lasting(0.4f),
                Moves.Laugh & Face.Laughing),
            Cue(0.4f, "AUDIO_Sand-Scratch"), Cue(1.4f, "AUDIO_Eek-cute-B"), Cue(2.7f, "AUDIO_Throw"))
        .Role("HocCay_Tao", MonkeyReach.Then(
                Reveal("apple") & RaiseRight((0, 155), (0.4, 100)) & Face.Surprised.Lasting(0.4f),
                (Reveal("apple") & RaiseRight(100) & Moves.Chew.Times(3) & Face.Happy).Lasting(1.4f),
                Moves.Cheer & Face.Laughing),
            Cue(0.4f, "AUDIO_Sand-Scratch"), Cue(1.4f, "AUDIO_Take"), Cue(1.9f, "AUDIO_Chew"), Cue(2.5f, "AUDIO_Chew"))
        .Role("Choi_Bot", (RaiseRight((0, 0), (0.12, 170), (0.25, 60, Ease.OutQuad), (0.5, 0)) & Bend((0, 0), (0.12, -6), (0.28, 10), (0.5, 0))
                & Face.Excited.Lasting(0.5f)).Then(Moves.Cheer & Face.Laughing),
            Cue(0.2f, "AUDIO_Throw"))
        .Role("LeoDay_MNG", (MonkeyHanging(0.8f) & Face.Laughing).Looping()));

    /// <summary>MonkeyHanging by both paws over the head, the legs kicking, for so many seconds.</summary>
    public static Motion MonkeyHanging(float seconds) => MonkeyPawsUp((0, MonkeyHandsUp), (seconds, MonkeyHandsUp))
        & (Turn("leg_left", (0, 10), (0.4, 40), (0.8, 10)) & Turn("leg_right", (0, -10), (0.4, -40), (0.8, -10))
            & Turn("tail", (0, 0), (0.4, 20), (0.8, 0))).For(seconds);

    /// <summary>An arm reaching up into the hollow, feeling about in it, and coming out again.</summary>
    static Motion MonkeyReach => (RaiseRight((0, 0), (0.4, 165, Ease.OutBack), (0.7, 150), (1.0, 170), (1.3, 155)) & Rise((0, 0), (0.4, 0.12), (1.3, 0.12))
        & Face.Excited.Lasting(1.3f));

    /// <summary>
    /// Both arms swung up and out, so many degrees from hanging at the sides, and a little longer as they rise, so that the
    /// paws stand clear of the big head on either side of it, at the height of its ears.
    /// </summary>
    public static Motion MonkeyPawsUp(params MotionKey[] degrees)
    {
        MotionKey[] By(float factor) => [.. degrees.Select(key => key with { Value = key.Value * factor })];
        MotionKey[] Longer() => [.. degrees.Select(key => key with { Value = 1 + 0.3f * key.Value / MonkeyHandsUp })];
        return Turn("arm_left", By(-1)) & Turn("arm_right", By(1)) & ScaleY("arm_left", Longer()) & ScaleY("arm_right", Longer())
            & Turn("hand_left", By(0.2f)) & Turn("hand_right", By(-0.2f));
    }
}
