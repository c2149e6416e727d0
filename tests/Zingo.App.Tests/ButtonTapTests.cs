using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.App.Tests;

// Every game a child plays, opened as a child opens it and played until its first hint shows that a move is possible, or for
// as long as a child waits for one: a tap on its way out is the button's alone. Nothing that the game does on a move follows
// it: no sound of the game's beyond the button's own answer, and no step to the game's end.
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

    /// <summary>
    /// The games that still take a touch on the screen's buttons as a move, each with what it does: a game, or "game: finger"
    /// for one that answers only a finger on a button; a game is taken off as it is mended.
    /// </summary>
    static readonly Dictionary<string, string> NotYet = new()
    {
        ["Pomby123_Number_0: finger"] = "a finger held on the back arrow holds the character's run a few points on, the hint that waits for an idle child, so that its stars sound at other times; no move is taken",
    };

    public static TheoryData<string> Games => [.. HintTests.All().Where(game => !NotYet.ContainsKey(game)).Order()];

    public static TheoryData<string> FingerGames =>
        [.. HintTests.All().Where(game => !NotYet.ContainsKey(game) && !NotYet.ContainsKey($"{game}: finger")).Order()];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_tap_on_the_way_out_is_not_taken_as_a_move(string game)
    {
        if (Reach(game, Touch.Tap, -1) is { } tapped)
            Assert.True(IsNoMove(tapped, Reach(game, Touch.None, -1)!, out var more), $"a tap on {tapped.Button} in {game} after its first hint {more}");
    }

    [Theory]
    [MemberData(nameof(FingerGames))]
    public void A_finger_on_any_of_the_screens_buttons_is_not_taken_as_a_move(string game)
    {
        // The finger comes down on each button in turn and the system takes it away, so that the button itself does nothing:
        // whatever answers is the game.
        if (Reach(game, Touch.None, -1) is not { } still)
            return;
        for (var button = 0; button < still.Buttons; button++)
        {
            var pressed = Reach(game, Touch.Cancel, button)!;
            Assert.True(IsNoMove(pressed, still, out var more), $"a finger on {pressed.Button} in {game} after its first hint {more}");
        }
    }

    /// <summary>
    /// Whether nothing followed the touch that would not have come without it, the button's own answer apart. A line that
    /// the game says of itself on a clock, as a bot's idle chatter, may come in another of its takes, picked at random, as
    /// the touch's sparkle draws from the same dice: "Bot-Idle-3" where the untouched play said "Bot-Idle-1".
    /// </summary>
    static bool IsNoMove(After touched, After still, out string more)
    {
        var heard = touched.Sounds.ToList();
        foreach (var sound in still.Sounds)
        {
            if (!heard.Remove(sound) && heard.FindIndex(other => Line(other) == Line(sound)) is >= 0 and var take)
                heard.RemoveAt(take);
        }
        heard.RemoveAll(ButtonSounds.Contains);
        more = $"was answered by {string.Join(", ", heard)}" + (touched.IsOver && !still.IsOver ? " and ended the game" : "");
        return heard.Count == 0 && touched.IsOver == still.IsOver;
    }

    /// <summary>The line of which a sound is a take: its name without a number after its last dash.</summary>
    static string Line(string sound) =>
        sound.LastIndexOf('-') is > 0 and var dash && sound[(dash + 1)..].All(char.IsAsciiDigit) ? sound[..dash] : sound;

    enum Touch { None, Tap, Cancel }

    /// <summary>
    /// What followed the first hint in a play of the game: the button touched, the sounds in the next while, whether the game
    /// was over, and how many of the screen's buttons a finger reached.
    /// </summary>
    sealed record After(string? Button, List<string> Sounds, bool IsOver, int Buttons);

    /// <summary>
    /// Plays the game until its first hint, or as long as a child waits for one, and then touches its way out, or the
    /// screen's button numbered so, or lets the same time pass; none where the game is over by then, or no way out stands on
    /// the screen.
    /// </summary>
    static After? Reach(string game, Touch touch, int button)
    {
        using var play = Play.Start(game).UntilReady(Patience);
        var managed = play.All<MinigameManager>().Count > 0;
        bool IsOver() => play.Scene != game || play.IsGoalReached || play.Read(() => World.FindAll<MinigameManager>()) is var managers
            && (managers.Exists(manager => manager.p_IsEndGame) || managed && managers.Count == 0);
        // A game that shows no hint waits for the child all the same once a child would have looked for one.
        play.TryUntil(() => play.HintedSinceTouch || IsOver(), Patience);
        if (IsOver())
            return null;
        var buttons = play.Read(Buttons);
        if ((button < 0 ? play.Read(WayOut) : buttons[button]) is not ({ } name, var at))
            return null;
        var before = play.Sounds.Count;
        if (touch == Touch.None)
            play.Step();
        else
            play.Press(Target.Pixel(at));
        play.Frames(2);
        if (touch == Touch.Cancel)
            play.Cancel();
        else if (touch == Touch.Tap)
            play.Release();
        else
            play.Step();
        // A way out that leaves on this tap ends what is heard of the game.
        var heard = play.Sounds.Count;
        for (var waited = 0f; waited < Heard && play.Scene == game; waited += 0.1f)
        {
            heard = play.Sounds.Count;
            play.Wait(0.1f);
        }
        if (play.Scene == game)
            heard = play.Sounds.Count;
        var sounds = play.Sounds.Skip(before).Take(heard - before).ToList();
        return new(name, sounds, play.Scene == game && IsOver(), buttons.Count);
    }

    /// <summary>The first way out that a finger reaches on the screen, with where it stands.</summary>
    static (string? Name, Vector2 At) WayOut() => Reached(Scenes.Active!.Exit.Select(World.Find).OfType<Node>()
        .Concat(World.Stages.SelectMany(stage => stage.AllInChildren<SceneExit>()).Select(marked => marked.Node))).FirstOrDefault();

    /// <summary>The screen's buttons, over the scene, that a finger reaches, in the order of the tree.</summary>
    static List<(string? Name, Vector2 At)> Buttons() =>
        Reached(World.FindAll<Button>().Select(button => button.Node).Where(node => node.GetInParents<Canvas>() is not null));

    static List<(string? Name, Vector2 At)> Reached(IEnumerable<Node> nodes) =>
        [.. nodes.Distinct().Where(node => new Rect(Vector2.Zero, Screen.Size).Contains(node.ScreenPoint())
            && PointerEvents.TopAt(node.ScreenPoint()) is { } top && (top.IsAtOrBelow(node) || node.IsAtOrBelow(top)))
            .Select(node => ((string?)node.Name, node.ScreenPoint()))];

    [Fact]
    public void Every_game_left_out_is_a_game() => Assert.All(NotYet.Keys, game => Assert.Contains(game.Split(':')[0], HintTests.All()));
}
