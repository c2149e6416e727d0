using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The little films on the activity menu's podiums, each of a mascot at play.</summary>
sealed class ActivityRigs : RigSet
{
    public const string Folder = "shell/activities/";

    const string Player = "player";
    const float PlayerHeight = 350;
    const int KeyCount = 7;
    const float KeyPitch = 76, HopSeconds = 0.42f;

    public static readonly Rig Puzzle = Rig.From(Folder + "puzzle")
        .Actor(Player, Cast.Yorv, 262, -25, PlayerHeight - 20)
        .Animation("Activity_Puzzle", InTurn(
            (Move("piece", 170, 90, 0.6f, Ease.OutBack) & Turn("piece", (0.6, -24)) & Moves.Surprise.On(Player)).Then(
                Bob("piece", 12).For(2) & Rock("piece", 5, 2) & Moves.LookAround.Lasting(2).On(Player)),
            Arc("piece", -170, -90, 70, 0.8f) & Turn("piece", (0.8, 24))
                & (RaiseLeft(0, 130, 0) & Face.Excited).Lasting(0.8f).On(Player),
            Scale("pieces", (0.12, 1.07), (0.4, 1)) & Twinkle("sparkles") & Moves.Cheer.On(Player)));

    public static readonly Rig Cards = Enum.GetNames<MenuActivity_Matching.SKIN_NAME>()
        .Aggregate(Rig.From(Folder + "cards"), (rig, name) =>
            rig.Skin(name, cards => cards.Actor(Player, $"cast/{name.ToLowerInvariant()}", 0, 408, 300)))
        .Animation(MenuActivity_Matching.ANIM_NAME.Card_Fun, Round(Moves.Cheer, Twinkle("sparkles")))
        .Animation(MenuActivity_Matching.ANIM_NAME.Card_Idle, Moves.Appear.Then(Moves.Wiggle).Lasting(1).On(Player),
            Rock("card_left", 1.5f),
            Rock("card_right", -1.5f))
        .Animation(MenuActivity_Matching.ANIM_NAME.Card_Sad,
            Round(Moves.ShakeHead & Face.Sad, (Rock("card_left", 3, 0.3f) & Rock("card_right", 3, 0.3f)).For(0.9f)));

    public static readonly Rig Paint = Rig.From(Folder + "easel")
        .Actor(Player, Cast.Wendra.Dressed("hand_brush").Flipped(), 250, -25, PlayerHeight + 60)
        .Animation(MenuActivity_Paint.ANIM_NAME.Activity_Paint, Colouring("rainbow", other: "butterfly"))
        .Animation(MenuActivity_Paint.ANIM_NAME.Activity_Paint2, Colouring("butterfly", other: "rainbow"));

    public static readonly Rig Piano = Rig.From(Folder + "piano")
        .Actor(Player, Cast.Pirro, 0, 338, PlayerHeight - 30)
        .Animation(MenuActivity_Piano.ANIM_NAME.Activity_Piano_Opt1, HopOver(3, 2, 1, 0, 2, 4, 6, 5, 4, 3), RisingNotes)
        .Animation(MenuActivity_Piano.ANIM_NAME.Activity_Piano_Opt2, Moves.DanceTwirl.For(3.2f).On(Player), RisingNotes,
            Together(Each(0, KeyCount, key => Press(key).After(key * 0.16f).Then(Press(key).After((KeyCount - key) * 0.32f)))));

    public static readonly Rig Dancing = Rig.From(Folder + "disco")
        .Actor("left", Cast.Quaf, -135, -15, PlayerHeight + 30)
        .Actor("right", Cast.Zud, 140, -25, PlayerHeight - 20)
        .Animation("Activity_Dancing", Dances.On("left"), Dances.Mirrored().On("right"),
            Rock("ball", 7, 2), Rock("beam_left", 14, 2), Rock("beam_right", -14, 2), Pulse("glints", 0.12f, 0.5f),
            Jiggle("speaker_left", 0.05f, 0.5f), Jiggle("speaker_right", 0.05f, 0.5f));

    static Motion Dances => InTurn(Moves.Dance.For(2), Moves.DanceJump.For(2), Moves.DanceTwist.For(2), Moves.DanceTwirl.For(2));

    /// <summary>How far the notes rise: no higher than the piano's lid, which keeps them below the home button.</summary>
    const float NoteRise = 50;

    static Motion RisingNotes => Together(Each(0, 4, i =>
        Cycle($"note_{i}", Channel.Y, 1.6f, t => NoteRise * t, lag: i * 0.27f)
        & Cycle($"note_{i}", Channel.Size, 1.6f, t => MathF.Sqrt(Math.Abs(MathF.Sin(MathF.PI * t))), lag: i * 0.27f)
        & Rock($"note_{i}", 12, 0.8f)));

    /// <summary>Stars that spring out and fade.</summary>
    public static Motion Twinkle(string bone) =>
        Reveal(bone) & Scale(bone, (0, 0.6), (0.9, 1.15, Ease.OutCubic), (1, 1))
            & Fade(bone, (0, 1), (0.6, 1), (0.9, 0)).After(0.01f);

    /// <summary>The player points at each card as it turns up, takes the outcome, and makes way for the next.</summary>
    static Motion Round(Motion feeling, Motion outcome)
    {
        const float outcomeTime = 2.1f, endTime = 4.3f;
        static Motion Point(int side) => (side < 0 ? RaiseLeft(0, 70, 0) : RaiseRight(0, 70, 0)).Lasting(0.6f);
        static Motion Card(string side, float upTime) => InTurn(
            Size($"picture_{side}", (0, 0), (upTime - 0.3, 0)),
            Flipped(side, "face"),
            Size($"picture_{side}", (0, 0), (0.25, 1, Ease.OutBack)).Then(Pause(endTime - upTime - 0.45f)),
            Size($"picture_{side}", (0, 1), (0.15, 0)),
            Flipped(side, "back"));

        var player = InTurn(Moves.LookAround.Lasting(0.9f), Point(1), Point(-1), feeling.For(endTime - outcomeTime),
            Moves.Vanish.Lasting(0.35f));
        return player.On(Player) & outcome.After(outcomeTime)
            & Card("right", MenuActivity_Matching.RightCardTime) & Card("left", MenuActivity_Matching.LeftCardTime);
    }

    static Motion Flipped(string side, string shown) =>
        ScaleX($"card_{side}", (0, 1), (0.15, 0.02), (0.3, 1)) & Show($"side_{side}", $"{shown}_{side}").After(0.15f);

    /// <summary>A blank page springs onto the easel and gets a colour with each stroke of the brush.</summary>
    static Motion Colouring(string page, string other)
    {
        const int colors = 4;
        const float stroke = 0.55f;
        var strokes = (RaiseRight(70, 135, 70).Lasting(stroke) & Rise(0, 0.12, 0).Lasting(stroke)).Times(colors);
        return Hide(other) & Size(page, (0, 0.2), (0.3, 1, Ease.OutBack), (5, 1), (5.2, 0.2))
            & Together(Each(1, colors, i =>
            Fade($"{page}_{i}", (0, 0), (i * stroke - 0.25, 0), (i * stroke + 0.1, 1))))
            & InTurn(strokes & Face.Excited, Moves.Cheer, Moves.Idle.For(1.3f)).On(Player)
            & Twinkle("sparkles").After(colors * stroke);
    }

    static Motion Press(int key) =>
        MoveY($"key_{key}", (0.06, -16), (0.3, 0)) & Fade($"glow_{key}", (0, 0.35), (0.06, 1), (0.3, 0.35));

    /// <summary>Hops along the piano; the key below each landing goes down.</summary>
    static Motion HopOver(params int[] keys) => InTurn(Each(1, keys.Length - 1, i =>
        Moves.Hop.Lasting(HopSeconds).By((keys[i] - keys[i - 1]) * KeyPitch).On(Player)
            & Press(keys[i]).Lasting(0.18f).After(HopSeconds - 0.14f)));

    /// <summary>
    /// The motions made for each number in turn from the first: a plain loop, as the menu's films are made when the title
    /// first shows a figure, and the compiled image holds it where a query over numbers would be compiled then.
    /// </summary>
    static Motion[] Each(int first, int count, Func<int, Motion> make)
    {
        var made = new Motion[Math.Max(0, count)];
        for (var i = 0; i < made.Length; i++)
            made[i] = make(first + i);
        return made;
    }
}
