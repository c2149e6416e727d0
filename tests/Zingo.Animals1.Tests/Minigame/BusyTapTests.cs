using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>
/// The games whose animal is busy between the child's taps: a tap then is answered, and kept for when the animal is free
/// where the game keeps it (the mouse's heap, the elephant's plant); the hand comes back after.
/// </summary>
public class BusyTapTests
{
    public static TheoryData<string, int> Games => new()
    {
        { "Mouse", 60 }, { "Mouse", 15 }, { "Bear", 60 }, { "Bear", 15 }, { "Elephant", 60 }, { "Elephant", 15 },
    };

    /// <summary>
    /// Where the first tap goes, where the tap that must wait goes, how long the game's idle time is, its count of rounds,
    /// and whether the animal is free again.
    /// </summary>
    static (Target First, Target Waiting, float Idle, Func<Play, int> Rounds, Func<Play, bool> Free) GameOf(string name) => name switch
    {
        "Mouse" => (Heap(3), Heap(1), 5, play => play.Get<MNG_Mouse>().Eaten, _ => !MNG_Mouse_Ctrler.IsMouseMoving),
        "Bear" => (Hive(1), Hive(2), BearManager.IdleSeconds, play => play.Get<BearManager>().m_IndexPosActive,
            play => play.Get<BearManager>().m_StatusBear is BearManager.STATUS_BEAR.Wait),
        _ => (Plant(3), Plant(1), ElephantManager.IdleSeconds, play => play.Get<ElephantManager>().m_ListSugercaneClick.Count(plant => plant.IsGrown),
            play => play.Get<ElephantManager>().m_StatusElaphant is ElephantManager.STATUS_ELEPHANT.Idle),
    };

    static Target Heap(int number) => $"Rice/Heap {number}";

    static Target Hive(int number) => $"Hives/Hive {number}";

    static Target Plant(int number) => $"Plants/Plant {number}";

    /// <summary>Clicked as the window reports its mouse, also on a slow machine, where a click goes down and up within one picture.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_tap_while_the_animal_is_busy_sparkles_and_after_the_round_the_hand_shows_a_move_that_the_game_takes(string name, int pictures)
    {
        using var play = Play.Start($"PombyAnimal_MiniGame_{name}").UntilReady();
        var window = play.AsWindow(pictures);
        var (first, waiting, idle, rounds, free) = GameOf(name);
        window.Tap(first, after: 0.5f).Tap(waiting, after: 0.6f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "the click that must wait sparkles");

        // The kept click's round may follow the first at once, with the animal free for no picture between them.
        var kept = name != "Bear";
        window.Until(() => rounds(play) >= 1, 20, "the first round");
        window.Until(() => rounds(play) == (kept ? 2 : 1) && free(play), 25, kept ? "the round of the click that waited" : "the animal free");
        Assert.False(play.HintedSinceTouch);
        window.Until(() => play.HintedSinceTouch, idle + 0.5f, "the hand after the round");
        var hint = play.Hint!.Value;
        Assert.Equal(HintGesture.Tap, hint.Gesture);
        var next = kept ? 3 : 2;
        window.Tap(Target.Pixel(hint.From)).Until(() => rounds(play) == next, 20, "the round that the hand showed");
    }
}
