namespace Zingo.Common;

/// <summary>The standard animations, each named after its motion in <see cref="Moves"/>.</summary>
public static class Repertoire
{
    /// <summary>What any picture can do.</summary>
    public static IReadOnlyList<(string Name, Motion Motion)> Thing { get; } =
    [
        ("Idle", Moves.Idle), ("Tap", Moves.Tap), ("Wiggle", Moves.Wiggle), ("Hop", Moves.Hop), ("Cheer", Moves.Cheer),
        ("Dance", Moves.Dance), ("Beckon", Moves.Beckon), ("Appear", Moves.Appear), ("DropIn", Moves.DropIn),
        ("Vanish", Moves.Vanish),
    ];

    /// <summary>What every member of the cast can do.</summary>
    public static IReadOnlyList<(string Name, Motion Motion)> Character { get; } =
    [
        .. Thing,
        ("Walk", Moves.Walk), ("Run", Moves.Run), ("Swim", Moves.Swim), ("Fly", Moves.Fly), ("Jump", Moves.Jump),
        ("Somersault", Moves.Somersault), ("LookAround", Moves.LookAround),
        ("Eat", Moves.Eat), ("Drink", Moves.Drink), ("Refuse", Moves.Refuse),
        ("FallAsleep", Moves.FallAsleep), ("Sleep", Moves.Sleep), ("Wake", Moves.Wake),
        ("Talk", Moves.Talk), ("Call", Moves.Call), ("Laugh", Moves.Laugh), ("Wave", Moves.Wave), ("Clap", Moves.Clap),
        ("Nod", Moves.Nod), ("ShakeHead", Moves.ShakeHead), ("Surprise", Moves.Surprise), ("Scared", Moves.Scared),
        ("Sad", Moves.Sad), ("Dizzy", Moves.Dizzy), ("ShakeOff", Moves.ShakeOff),
        ("DanceStep", Moves.DanceStep), ("DanceTwist", Moves.DanceTwist), ("DanceJump", Moves.DanceJump),
        ("DanceTwirl", Moves.DanceTwirl),
    ];
}
