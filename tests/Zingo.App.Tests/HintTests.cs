using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.App.Tests;

// Every game opened as a child opens it: one who stops is shown the next move, doing what it shows is answered, and the
// hint comes back after that move too.
public class HintTests
{
    /// <summary>How long a child waits for a hint, the intro before a game's first one included.</summary>
    const float Patience = 30;

    /// <summary>How soon the move that the hint shows must be answered with a sound.</summary>
    const float Answer = 3;

    /// <summary>
    /// The games not yet held to the rule, each with what it lacks; a game is taken off as it is mended, and the test below
    /// keeps the list to games that exist.
    /// </summary>
    static readonly Dictionary<string, string> NotYet = new()
    {
        ["FennimoAnimal2_Minigame_Elephant_Parts"] = "a developers' book, opened by a key from the colouring book, which a child does not reach",
        ["FennimoAnimal2_Minigame_Squirrel_Final"] = "a film after the game, in which nothing waits for the child, that goes back to the squirrel's room",
    };

    public static TheoryData<string> Games =>
        [.. ZingoApp.Catalog.All<Scene>().OfType<MinigameScene>().Select(scene => scene.Name).Where(name => !NotYet.ContainsKey(name)).Order()];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_child_who_stops_is_shown_the_next_move_which_is_answered_and_shown_again_after_it(string game)
    {
        using var play = Play.Start(game).UntilReady(Patience);
        play.Until(() => play.Hint is not null, Patience, "the first hint");
        Do(play, play.Hint!.Value);
        play.Until(() => play.SoundsSinceTouch.Count > 0 || play.Scene != game, Answer, "an answer to the move the hint showed");
        play.Until(() => play.HintedSinceTouch || play.Scene != game, Patience, "the hint after the first move");
    }

    [Fact]
    public void Every_game_left_out_is_a_game()
    {
        var games = ZingoApp.Catalog.All<Scene>().OfType<MinigameScene>().Select(scene => scene.Name).ToHashSet();
        Assert.All(NotYet.Keys, name => Assert.Contains(name, games));
    }

    static void Do(Play play, HintShown hint)
    {
        Target from = Target.Pixel(hint.From), to = Target.Pixel(hint.To);
        _ = hint.Gesture switch
        {
            HintGesture.Tap => play.Tap(from),
            HintGesture.Hold => play.Hold(from, 3),
            HintGesture.Swipe => play.Drag(from, to, 0.2f),
            _ => play.Drag(from, to, 1),
        };
    }
}
