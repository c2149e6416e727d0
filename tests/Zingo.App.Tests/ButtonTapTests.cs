using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.App.Tests;

// Every game a child plays, opened as a child opens it and played until its first hint shows that a move is possible: a tap
// on its way out is the button's alone. Nothing that the game does on a move follows it: no sound of the game's beyond the
// button's own answer, and no step to the game's end.
public class ButtonTapTests
{
    /// <summary>How long a child waits for the game to open and for its first hint.</summary>
    const float Patience = 30;

    /// <summary>How long after the tap the game is heard.</summary>
    const float Heard = 2;

    /// <summary>
    /// The sounds with which the screen's buttons answer their own tap: the games' back arrow, the two-tap home as it arms,
    /// and the bars of the cars and of the new numbers.
    /// </summary>
    static readonly HashSet<string> ButtonSounds = [MinigameManager.BackSound, KitButtons.ArmedSound, "Back-car", "Pop", "Next-Pre", "Click"];

    /// <summary>The games that still take a tap on the way out as a move, each with what it does; a game is taken off as it is mended.</summary>
    static readonly Dictionary<string, string> NotYet = new()
    {
    };

    public static TheoryData<string> Games => [.. HintTests.All().Where(game => !NotYet.ContainsKey(game)).Order()];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_tap_on_the_way_out_is_not_taken_as_a_move(string game)
    {
        var tapped = Reach(game, tap: true);
        if (tapped is null)
            return;
        var still = Reach(game, tap: false)!;
        // What follows the tap and would not have come without it, the button's own answer apart.
        var more = tapped.Sounds.ToList();
        foreach (var sound in still.Sounds)
            more.Remove(sound);
        more.RemoveAll(ButtonSounds.Contains);
        Assert.True(more.Count == 0 && tapped.IsOver == still.IsOver,
            $"a tap on {tapped.Button} in {game} after its first hint was answered by {string.Join(", ", more)}"
            + (tapped.IsOver && !still.IsOver ? " and ended the game" : ""));
    }

    /// <summary>What followed the first hint in a play of the game: the sounds in the next while and whether the game was over.</summary>
    sealed record After(string Button, List<string> Sounds, bool IsOver);

    /// <summary>
    /// Plays the game until its first hint and then taps its way out, or lets the same time pass; none where no hint came, or
    /// no way out stands on the screen.
    /// </summary>
    static After? Reach(string game, bool tap)
    {
        using var play = Play.Start(game).UntilReady(Patience);
        var managed = play.All<MinigameManager>().Count > 0;
        bool IsOver() => play.Scene != game || play.IsGoalReached || play.Read(() => World.FindAll<MinigameManager>()) is var managers
            && (managers.Exists(manager => manager.p_IsEndGame) || managed && managers.Count == 0);
        if (!play.TryUntil(() => play.HintedSinceTouch || IsOver(), Patience) || IsOver())
            return null;
        if (play.Read(WayOut) is not ({ } button, var at))
            return null;
        var before = play.Sounds.Count;
        var target = Target.Pixel(at);
        if (tap)
            play.Press(target);
        else
            play.Step();
        play.Frames(2);
        // A way out that leaves on this tap ends what is heard of the game: the sounds of its leaving are the button's own.
        var heard = play.Sounds.Count;
        if (tap)
            play.Release();
        else
            play.Step();
        for (var waited = 0f; waited < Heard && IsStaying(); waited += 0.1f)
        {
            heard = play.Sounds.Count;
            play.Wait(0.1f);
        }
        if (IsStaying())
            heard = play.Sounds.Count;
        var sounds = play.Sounds.Skip(before).Take(heard - before).ToList();
        bool IsStaying() => play.Scene == game;
        return new(button, sounds, play.Scene == game && IsOver());
    }

    /// <summary>The first way out that a finger reaches on the screen, with where it stands.</summary>
    static (string? Name, Vector2 At) WayOut()
    {
        var exits = Scenes.Active!.Exit.Select(World.Find).OfType<Node>()
            .Concat(World.Stages.SelectMany(stage => stage.AllInChildren<SceneExit>()).Select(marked => marked.Node));
        var node = exits.FirstOrDefault(node => new Rect(Vector2.Zero, Screen.Size).Contains(node.ScreenPoint())
            && PointerEvents.TopAt(node.ScreenPoint()) is { } top && (top.IsAtOrBelow(node) || node.IsAtOrBelow(top)));
        return (node?.Name, node?.ScreenPoint() ?? default);
    }

    [Fact]
    public void Every_game_left_out_is_a_game() => Assert.All(NotYet.Keys, game => Assert.Contains(game, HintTests.All()));
}
