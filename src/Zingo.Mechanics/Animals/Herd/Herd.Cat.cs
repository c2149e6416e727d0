using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>
    /// How the carrier's door stands when open: swung round its hinge to lie back along the carrier's side.
    /// </summary>
    public const float CatDoorOpen = -0.45f;

    /// <summary>
    /// How far the startled cat leaps back from the mouse, and how far the sand bath carries it forward, in the room's
    /// units.
    /// </summary>
    public static readonly Vector2 CatScareLeap = new(114, -5), CatShowerShift = new(-33.5f, 0.94f);

    /// <summary>
    /// The cat: it plays with the toy mouse and the wool, takes a sand bath, takes fright at a mouse and goes into and
    /// out of its carrier.
    /// </summary>
    public static AnimalRig Cat => cat.Value;
    static readonly Remade<AnimalRig> cat = new(() => new AnimalRig(Rig.From(Cast.Cat.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround & Turn("tail", (0.5, 20), (1.2, -10), (2, 15), (2.6, 0)))
        .Role("Jump", Moves.Leap(0.18f, 0.6f) & Face.Excited & Turn("tail", (0.1, 30), (0.4, -20), (0.6, 0)),
            Cue(0.02f, "AUDIO_Jump-short"))
        .Role("Jump_Fail", Moves.Leap(0.12f, 0.5f).Then(Moves.Ouch.Then(Moves.ShakeHead)) & Face.Dizzy.After(0.5f).Lasting(1.2f),
            Cue(0.02f, "AUDIO_Jump-short"), Cue(0.5f, "AUDIO_Thud"))
        .Role("Sleep", Moves.FallAsleep.Then(Moves.Sleep.For(4) & CatSnooze), Cue(1.4f, "AUDIO_Snore"), Cue(3.6f, "AUDIO_Snore"))
        .Role("Sleep_2", Moves.Wake, Cue(0.3f, "AUDIO_Cat-Meow-Happy"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Cat-Hiss"))
        .Role("Tap_1", Moves.Call, Cue(0.1f, "AUDIO_Call-Cat"))
        .Role("Tap_2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Cat-Purr"))
        .Role("Play_Mouse", Reveal("toy_mouse") & (CatStalk.Then(CatBat(0.6f).Times(2))
                & MoveX("toy_mouse", (1.2, 0), (1.4, -40), (1.8, 10), (2.0, -30), (2.2, 0))
                & MoveY("toy_mouse", (1.2, 0), (1.3, 30), (1.45, 0), (1.9, 24), (2.05, 0))).Then(Face.Happy.Lasting(0.4f)),
            Cue(1.25f, "AUDIO_Toy-Squeak"), Cue(1.85f, "AUDIO_Toy-Squeak"))
        .Role("Play_Wool_Yellow", Reveal("wool") & (CatStalk.Then(CatBat(0.6f).Times(3))
                & Turn("wool", (1, 0), (1.5, 40), (2.2, 10), (2.8, 0)) & MoveX("wool", (1, 0), (1.5, -60), (2.2, -20), (2.8, 0))
                & Face.Laughing.After(1).Lasting(1.8f)),
            Cue(1.05f, "AUDIO_Wool-Roll"), Cue(1.9f, "AUDIO_Wool-Roll"))
        .Role("Play_Woo", CatStalk.Then((Moves.Leap(0.2f, 0.45f) & Turn("leg_front_near", (0.1, -70), (0.35, -60), (0.45, 0))
                & Turn("leg_front_far", (0.1, -60), (0.35, -50), (0.45, 0)) & Face.Laughing), Moves.Tap.Strength(0.5f)),
            Cue(1.05f, "AUDIO_Jump-short"), Cue(1.5f, "AUDIO_Cat-Meow-Happy"))
        .Role("Shower", (Reveal("sand_front") & Reveal("sand_back")
                & Scale("sand_front", (0, 0.2), (0.4, 1), (0.8, 0.5), (1.2, 1.1), (1.6, 0.6), (2.0, 1), (2.4, 0))
                & Scale("sand_back", (0, 0.2), (0.5, 1.1), (0.9, 0.4), (1.3, 1), (1.7, 0.5), (2.1, 1), (2.4, 0))
                & (Crouch(0.3f).Lasting(0.3f).Then(Moves.Wiggle.Times(2), Moves.ShakeOff) & Face.Asleep.Lasting(1.2f))
                ).By(CatShowerShift.X, CatShowerShift.Y),
            Cue(0.1f, "AUDIO_Sand-Scratch"), Cue(1.3f, "AUDIO_Sand-Scratch"))
        .Role("Mouse_Scare", (Moves.Surprise & Face.Surprised).Then(
                Moves.LeapBy(CatScareLeap.X, CatScareLeap.Y, 0.5f) & Face.Afraid & Turn("tail", (0.1, 40), (0.5, 35)),
                Moves.Tremble.For(0.5f) & Face.Afraid, Moves.ShakeOff),
            Cue(0.05f, "AUDIO_Cat-Hiss"))
        .Role("Cage_In", Reveal("cage") & Reveal("cage_door") & ScaleX("cage_door", (0, CatDoorOpen), (0.9, CatDoorOpen), (1.25, 1, Ease.OutBack))
                & Moves.LieDown & Face.Surprised.Lasting(0.9f).Then(Face.Sad.Lasting(0.4f)),
            Cue(1.0f, "AUDIO_Cage-Door"))
        .Role("Cage_In_Loop", Reveal("cage") & Reveal("cage_door") & Moves.LieDown.Held().Lasting(0.01f).Then(
                (Moves.Breathe & Moves.SwishTail).For(2.6f) & Face.Sad & Glance((0.6, 0), (0.9, -1), (1.8, -1), (2.1, 0))))
        .Role("Cage_Out", Reveal("cage") & Reveal("cage_door") & CatSwing("cage_door", 0)
                & Moves.LieDown.Held().Lasting(0.01f).Then(Moves.LieDown.Undone().Lasting(0.4f), Moves.Hop & Face.Laughing),
            Cue(0.05f, "AUDIO_Cage-Door"), Cue(0.6f, "AUDIO_Cat-Meow-Happy")));

    /// <summary>The front paw that bats a toy: up, a quick swipe down, and up again.</summary>
    static Motion CatBat(float seconds) =>
        Turn("leg_front_near", (0.3 * seconds, -50), (0.55 * seconds, 12), (0.8 * seconds, -30), (seconds, 0));

    /// <summary>Little z's rise from the sleeping cat's head and fade, twice.</summary>
    static Motion CatSnooze => Reveal("zzz") & (Fade("zzz", (0, 0), (0.4, 1), (1.5, 1), (2, 0))
        & MoveY("zzz", (0, 0), (2, 45)) & Scale("zzz", (0, 0.6), (2, 1.1))).Times(2);

    /// <summary>The cat crouches low, its behind wiggling, ready to pounce.</summary>
    static Motion CatStalk => Crouch((0.25, 0.18), (0.9, 0.18), (1.0, 0)) & Tip(0, -4, 4, -4, 4, 0).Lasting(1) & Face.Excited
        & Turn("tail", (0.2, 25), (0.4, -10), (0.6, 25), (0.8, -10), (1, 0));

    /// <summary>
    /// The door swings open round its hinge, past edge-on, and knocks to a stop against the side with a little bounce.
    /// </summary>
    public static Motion CatSwing(string door, float start) => ScaleX(door, (start, 1), (start + 0.22, 0.1, Ease.InQuad), (start + 0.34, CatDoorOpen - 0.08, Ease.OutQuad),
        (start + 0.44, CatDoorOpen + 0.05), (start + 0.52, CatDoorOpen)) & Turn(door, (start + 0.3, 0), (start + 0.38, 4), (start + 0.46, -2), (start + 0.52, 0));
}
