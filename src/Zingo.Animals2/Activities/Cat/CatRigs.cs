using static Zingo.Animals2.NameAnimCollection.Cat.CAT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cat.CAT_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cat.CAT_TOY_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The cat and its double, the feather toy, the carrier and the mouse bot, with the animations that the room names.</summary>
sealed class CatRigs : RigSet
{
    /// <summary>How far the startled cat leaps back from the mouse, and how far the sand bath carries it forward, in the room's units.</summary>
    public static readonly Vector2 ScareLeap = new(114, -5), ShowerShift = new(-33.5f, 0.94f);

    /// <summary>How large the carrier stands round the cat, in the cat's drawing's units, and where its door hangs.</summary>
    public const float CageHeight = 520, CageScale = CageHeight / 300f;

    /// <summary>How the carrier's door stands when open: swung round its hinge to lie back along the carrier's side.</summary>
    const float DoorOpen = -0.45f;

    /// <summary>The door swings open round its hinge, past edge-on, and knocks to a stop against the side with a little bounce.</summary>
    static Motion Swing(string door, float start) => ScaleX(door, (start, 1), (start + 0.22, 0.1, Ease.InQuad), (start + 0.34, DoorOpen - 0.08, Ease.OutQuad),
        (start + 0.44, DoorOpen + 0.05), (start + 0.52, DoorOpen)) & Turn(door, (start + 0.3, 0), (start + 0.38, 4), (start + 0.46, -2), (start + 0.52, 0));

    /// <summary>The front paw that bats a toy: up, a quick swipe down, and up again.</summary>
    static Motion Bat(float seconds) =>
        Turn("leg_front_near", (0.3 * seconds, -50), (0.55 * seconds, 12), (0.8 * seconds, -30), (seconds, 0));

    /// <summary>The cat crouches low, its behind wiggling, ready to pounce.</summary>
    static Motion Stalk => Crouch((0.25, 0.18), (0.9, 0.18), (1.0, 0)) & Tip(0, -4, 4, -4, 4, 0).Lasting(1) & Face.Excited
        & Turn("tail", (0.2, 25), (0.4, -10), (0.6, 25), (0.8, -10), (1, 0));

    /// <summary>Little z's rise from the sleeping cat's head and fade, twice.</summary>
    static Motion Snooze => Reveal("zzz") & (Fade("zzz", (0, 0), (0.4, 1), (1.5, 1), (2, 0))
        & MoveY("zzz", (0, 0), (2, 45)) & Scale("zzz", (0, 0.6), (2, 1.1))).Times(2);

    /// <summary>The cat, and its double, which plays the sand bath, the carrier and the fright in the cat's place.</summary>
    public static readonly Rig Cat = Rig.From(Cast.Cat.Name).Named("animals2/cat")
        .Attach("shadow", Rig.From("cat/toy-mouse"), x: -210, y: 0, height: 70, name: "toy_mouse")
        .Attach("shadow", Rig.From("cat/wool"), x: -250, y: 0, height: 190, name: "wool")
        .Attach("shadow", Rig.From("cat/sand-puff"), x: -150, y: 0, height: 90, name: "sand_front")
        .Attach("shadow", Rig.From("cat/sand-puff"), x: 140, y: 0, height: 110, name: "sand_back")
        .Attach("shadow", Rig.From("cat/cage"), x: 0, y: -10, height: CageHeight, name: "cage", behind: true)
        .Attach(Whole, Rig.From("cat/cage-door"), x: -160 * CageScale, y: 108 * CageScale, height: 196 * CageScale, name: "cage_door")
        .Attach(Whole, Rig.From("cat/zzz"), x: -110, y: 270, height: 150, name: "zzz")
        .Hiding("toy_mouse", "wool", "sand_front", "sand_back", "cage", "cage_door", "zzz")
        .Animation(Cat_Idle, Moves.Idle)
        .Animation(Cat_Walk, Moves.Walk)
        .Animation(Cat_Wait, Moves.LookAround & Turn("tail", (0.5, 20), (1.2, -10), (2, 15), (2.6, 0)))
        .Animation(Cat_Jump, Moves.Leap(0.18f, 0.6f) & Face.Excited & Turn("tail", (0.1, 30), (0.4, -20), (0.6, 0)),
            Cue(0.02f, "AUDIO_Jump-short"))
        .Animation(Cat_Jump_Fail, Moves.Leap(0.12f, 0.5f).Then(Moves.Ouch.Then(Moves.ShakeHead)) & Face.Dizzy.After(0.5f).Lasting(1.2f),
            Cue(0.02f, "AUDIO_Jump-short"), Cue(0.5f, "AUDIO_Thud"))
        .Animation(Cat_Sleep, Moves.FallAsleep.Then(Moves.Sleep.For(4) & Snooze), Cue(1.4f, "AUDIO_Snore"), Cue(3.6f, "AUDIO_Snore"))
        .Animation(Cat_Sleep_2, Moves.Wake, Cue(0.3f, "AUDIO_Cat-Meow-Happy"))
        .Animation(Cat_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.3f, "AUDIO_Chew"))
        .Animation(Cat_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Cat-Hiss"))
        .Animation(Cat_Tap_1, Moves.Call, Cue(0.1f, "AUDIO_Call-Cat"))
        .Animation(Cat_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Cat-Purr"))
        .Animation(Cat_Play_Mouse, Reveal("toy_mouse") & (Stalk.Then(Bat(0.6f).Times(2))
                & MoveX("toy_mouse", (1.2, 0), (1.4, -40), (1.8, 10), (2.0, -30), (2.2, 0))
                & MoveY("toy_mouse", (1.2, 0), (1.3, 30), (1.45, 0), (1.9, 24), (2.05, 0))).Then(Face.Happy.Lasting(0.4f)),
            Cue(1.25f, "AUDIO_Toy-Squeak"), Cue(1.85f, "AUDIO_Toy-Squeak"))
        .Animation(Cat_Play_Wool_Yellow, Reveal("wool") & (Stalk.Then(Bat(0.6f).Times(3))
                & Turn("wool", (1, 0), (1.5, 40), (2.2, 10), (2.8, 0)) & MoveX("wool", (1, 0), (1.5, -60), (2.2, -20), (2.8, 0))
                & Face.Laughing.After(1).Lasting(1.8f)),
            Cue(1.05f, "AUDIO_Wool-Roll"), Cue(1.9f, "AUDIO_Wool-Roll"))
        .Animation(Cat_Play_Woo, Stalk.Then((Moves.Leap(0.2f, 0.45f) & Turn("leg_front_near", (0.1, -70), (0.35, -60), (0.45, 0))
                & Turn("leg_front_far", (0.1, -60), (0.35, -50), (0.45, 0)) & Face.Laughing), Moves.Tap.Strength(0.5f)),
            Cue(1.05f, "AUDIO_Jump-short"), Cue(1.5f, "AUDIO_Cat-Meow-Happy"))
        .Animation(Cat_Shower, (Reveal("sand_front") & Reveal("sand_back")
                & Scale("sand_front", (0, 0.2), (0.4, 1), (0.8, 0.5), (1.2, 1.1), (1.6, 0.6), (2.0, 1), (2.4, 0))
                & Scale("sand_back", (0, 0.2), (0.5, 1.1), (0.9, 0.4), (1.3, 1), (1.7, 0.5), (2.1, 1), (2.4, 0))
                & (Crouch(0.3f).Lasting(0.3f).Then(Moves.Wiggle.Times(2), Moves.ShakeOff) & Face.Asleep.Lasting(1.2f))
                ).By(ShowerShift.X, ShowerShift.Y),
            Cue(0.1f, "AUDIO_Sand-Scratch"), Cue(1.3f, "AUDIO_Sand-Scratch"))
        .Animation(Cat_Mouse_Scare, (Moves.Surprise & Face.Surprised).Then(
                Moves.LeapBy(ScareLeap.X, ScareLeap.Y, 0.5f) & Face.Afraid & Turn("tail", (0.1, 40), (0.5, 35)),
                Moves.Tremble.For(0.5f) & Face.Afraid, Moves.ShakeOff),
            Cue(0.05f, "AUDIO_Cat-Hiss"))
        .Animation(Cat_Cage_In, Reveal("cage") & Reveal("cage_door") & ScaleX("cage_door", (0, DoorOpen), (0.9, DoorOpen), (1.25, 1, Ease.OutBack))
                & Moves.LieDown & Face.Surprised.Lasting(0.9f).Then(Face.Sad.Lasting(0.4f)),
            Cue(1.0f, "AUDIO_Cage-Door"))
        .Animation(Cat_Cage_In_Loop, Reveal("cage") & Reveal("cage_door") & Moves.LieDown.Held().Lasting(0.01f).Then(
                (Moves.Breathe & Moves.SwishTail).For(2.6f) & Face.Sad & Glance((0.6, 0), (0.9, -1), (1.8, -1), (2.1, 0))))
        .Animation(Cat_Cage_Out, Reveal("cage") & Reveal("cage_door") & Swing("cage_door", 0)
                & Moves.LieDown.Held().Lasting(0.01f).Then(Moves.LieDown.Undone().Lasting(0.4f), Moves.Hop & Face.Laughing),
            Cue(0.05f, "AUDIO_Cage-Door"), Cue(0.6f, "AUDIO_Cat-Meow-Happy"));

    /// <summary>The wand with its feathers, which the cat jumps at: the stick bends and the feathers fly about.</summary>
    public static readonly Rig Feather = Rig.From("cat/feather").Named("animals2/feather")
        .Animation("Feather_Idle", Rock("stick", 1.5f, 3.2f) & Rock("feathers", 5, 2.1f, lag: 0.3f))
        .Animation(Cat_Feather, Turn("stick", (0.15, -14), (0.4, 10), (0.65, -6), (0.9, 3), (1.2, 0))
            & Turn("feathers", (0.15, 35), (0.4, -40), (0.65, 25), (0.9, -12), (1.2, 0)), Cue(0.05f, "AUDIO_Feather-Swish"));

    /// <summary>The carrier, whose door swings open and shut.</summary>
    public static readonly Rig Cage = Rig.From("cat/cage").Named("animals2/cage")
        .Attach(Whole, Rig.From("cat/cage-door"), x: -160, y: 108, name: "door")
        .Still("Cage_Idle")
        .Animation(Cat_Cage_Out, Swing("door", 0.05f), Cue(0, "AUDIO_Cage-Door"))
        .Animation(Cat_Cage_In, ScaleX("door", (0, DoorOpen), (0.35, 1, Ease.OutBack)), Cue(0.3f, "AUDIO_Cage-Door"));

    /// <summary>The mouse bot: the bot with round ears and a pink tail, who peeks out of the hole in the wall.</summary>
    public static readonly Rig MouseBot = Cast.Bot.Named("animals2/mouse-bot")
        .Attach("hat", Rig.From("house/mouse-ears"))
        .Attach("back", Rig.From("house/mouse-tail"), x: 40, y: -60, behind: true)
        .Animation(Bot_Move, (Moves.Walk.For(1.1f) & Fade(Whole, (0, 0), (0.35, 1))).From(0, 70), Cue(0.6f, "AUDIO_Mouse-Squeak"))
        .Animation(Bot_Move_Back, Moves.Walk.For(1.1f).By(0, 70) & Fade(Whole, (0.6, 1), (1.1, 0)))
        .Animation(Bot_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Run.For(0.6f).By(0, 70) & Fade(Whole, (0.3, 1), (0.6, 0))),
            Cue(0.05f, "AUDIO_Mouse-Squeak"))
        .Animation(Bot_Wait, (Moves.Wave & Face.Happy).Then(Moves.Idle.For(1.2f)), Cue(0.1f, "AUDIO_Toy-Squeak"));
}
