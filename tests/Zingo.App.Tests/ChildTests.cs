using Xunit.Abstractions;
using Zingo.Testing;
using Zingo.Undersea;

namespace Zingo.App.Tests;

// Every game a child plays, played by a child of four with the mouse or on the touch screen of a window that keeps up or
// that draws only fifteen pictures a second: it reaches the game's end within two minutes.
public class ChildTests(ITestOutputHelper output)
{
    const float Limit = 120;

    /// <summary>
    /// The games that a child does not yet win, each with what it lacks; the test below keeps the list to games. Where even
    /// a child who makes each move as and when its hint shows it, at once and exactly, is not through in two minutes, the
    /// game asks more moves than its hints allow in that time, whatever its tolerance.
    /// </summary>
    static readonly Dictionary<string, string> NotYet = new()
    {
    };

    /// <summary>
    /// The games that have no end of their own, each with why: a child plays on until it goes back or picks another topic.
    /// Played as long as the others may take, most of the child's moves must be answered by a sound or by something it sees
    /// change where its finger went (<see cref="ChildAnswers"/>), a good share of them seen, and the child is still in the
    /// game at the end, having lost nothing that sent it elsewhere.
    /// </summary>
    static readonly Dictionary<string, string> Endless = new()
    {
        ["FennimoAnimal2_Minigame_Elephant"] = "a free colouring book of six pictures with no score, no goal and no end: what is painted stays until the child goes back",
        ["Game_NinjaBot"] = "boards and bombs are flung up without end and there is no score: the throws go on until the child goes back",
        ["Game_SurferBot"] = "the sea goes by without end, its stars and items caught without a score: the surfing goes on until the child goes back",
    };

    /// <summary>The share of its moves that a child in an endless game must hear or see answered.</summary>
    const double AnsweredShare = 0.6;

    /// <summary>The share of its moves that must be answered by something the child sees, more than by a sound alone.</summary>
    const double SeenShare = 0.4;

    /// <summary>
    /// The games that go round after round in one scene, each with the sound of the reward that ends a round: the first is
    /// the game's end.
    /// </summary>
    static readonly Dictionary<string, string> Rounds = new()
    {
        ["CardMatching"] = "Cheering",
        ["PombyColor_DrawBoard"] = "Bonus-Item",
        ["Practice_SoundPicture"] = "Cheering",
        ["Practice_SoundText"] = "Get-Item-1",
        ["Practice_TextPicture"] = "Cheering",
        ["Puzzle"] = "Cheering",
        ["SceneTracing_Pomby123_New"] = "Cheering",
    };

    /// <summary>
    /// The games that have no end of their own but go on from one thing to do to the next, each with what one of them is and
    /// how the check sees it done: the first done is the game's end.
    /// </summary>
    static readonly Dictionary<string, (string What, Func<Play, Func<bool>> Done)> Open = new()
    {
        ["Gubbly_Gameplay"] = ("a place of the sea swum to and its films played through, as a shop left by its go", PlaceVisited),
    };

    /// <summary>Whether the sea has played a place's films through since the check began, its first waking aside.</summary>
    static Func<bool> PlaceVisited(Play play)
    {
        var playing = false;
        return () =>
        {
            var (place, state) = play.Read(() => CEventManager.Instance is { } events
                ? (events.RunningActivity?.Activity_Name, events.Updating_State)
                : (null, CEventManager.UpdatingState.EnterGame));
            if (place is { } name && name != Zingo.Undersea.ENumCollection.ActivityName.StartGame
                && state is CEventManager.UpdatingState.PlayActivity or CEventManager.UpdatingState.ProcessingPlayActivity)
                playing = true;
            return playing && place is null;
        };
    }

    /// <summary>
    /// The games with a clock or a number of lives, each with which: once it runs out the game must end in its reward, as its
    /// manager says, or give a new try in its scene, never go back silently.
    /// </summary>
    static readonly Dictionary<string, string> Timed = new()
    {
        ["FennimoAnimal2_Minigame_Bear"] = "countdown of 20 s, which only makes the fish quicker",
        ["FennimoAnimal2_Minigame_Turtle"] = "six lives, whose end ends nothing",
        ["FennimoAnimal2_Minigame_Woodpecker"] = "five lives, after which a fall plays the game again",
        ["Game_FlappyBot"] = "six lives, after which a fall plays the game again",
    };

    /// <summary>
    /// The shapes of screen, seeds and pictures a second that each game is played at, and whether on a touch screen: the
    /// tablet's and the phone's shapes are played with a finger once.
    /// </summary>
    static readonly (string Ratio, int Seed, int Pictures, bool Touch)[] Ways =
    [
        ("16:9", 1, 60, false), ("4:3", 2, 60, true), ("19.5:9", 3, 60, false), ("16:9", 4, 15, false), ("4:3", 5, 15, false),
        ("19.5:9", 6, 15, true),
    ];

    public static TheoryData<string> Games => [.. HintTests.All().Where(game => !NotYet.ContainsKey(game) && !Endless.ContainsKey(game)).Order()];

    public static TheoryData<string> EndlessGames => [.. Endless.Keys.Order()];

    [Theory]
    [Trait("Run", "Long")]
    [MemberData(nameof(Games))]
    public void A_child_of_four_reaches_the_end_of_the_game(string game)
    {
        List<string> failures = [];
        var slowest = 0.0;
        foreach (var (ratio, seed, pictures, touch) in Ways)
        {
            var way = $"{ratio}, seed {seed}, {pictures} pictures a second{(touch ? ", by touch" : "")}";
            using var play = Play.Start(game, seed, Ratios.ByName[ratio]).UntilReady();
            var child = new Child(play, seed, pictures, touch);
            var heardBefore = play.Sounds.Count;
            Func<bool>? rewarded = Rounds.TryGetValue(game, out var reward) ? () => play.Sounds.Skip(heardBefore).Contains(reward)
                : Open.TryGetValue(game, out var open) ? open.Done(play) : null;
            var (took, ended, scene, _) = child.PlayToEnd(Limit, rewarded);
            output.WriteLine($"{game} at {way}: {(took is { } t ? $"{t:0.0} s" : "not over")}, {child.Moves} moves");
            if (took is not null && !ended && Timed.TryGetValue(game, out var clock))
                failures.Add($"at {way}: went back to {scene} after {took:0.0} s with neither its end nor a new try, in a game with a {clock}");
            else if (took is null)
                failures.Add($"at {way}: not over after {Limit} s and {child.Moves} moves, the last:\n    " + string.Join("\n    ", child.Journal.TakeLast(6)));
            else
                slowest = Math.Max(slowest, took.Value);
        }
        output.WriteLine($"{game}: {(failures.Count == 0 ? $"{slowest:0.0} s at the slowest" : "lost")}");
        Assert.True(failures.Count == 0, $"{game}:\n" + string.Join("\n", failures));
    }

    [Theory]
    [Trait("Run", "Long")]
    [MemberData(nameof(EndlessGames))]
    public void A_child_of_four_in_a_game_without_an_end_is_answered_and_plays_on(string game)
    {
        List<string> failures = [];
        foreach (var (ratio, seed, pictures, touch) in Ways)
        {
            var way = $"{ratio}, seed {seed}, {pictures} pictures a second{(touch ? ", by touch" : "")}";
            using var play = Play.Start(game, seed, Ratios.ByName[ratio]).UntilReady();
            var child = new Child(play, seed, pictures, touch);
            var answers = new ChildAnswers(play, child);
            var (took, _, scene, moves) = child.PlayToEnd(Limit, answers.Look);
            answers.Finish();
            output.WriteLine($"{game} at {way}: {answers.Answered} of {moves} moves answered, {answers.Seen} seen, {answers.Heard} heard, "
                + $"{answers.OnlyHeard} only heard{(took is { } t ? $", left for {scene} after {t:0.0} s" : "")}");
            if (took is not null)
                failures.Add($"at {way}: went to {scene} after {took:0.0} s");
            else if (answers.Answered < AnsweredShare * moves || answers.Seen < SeenShare * moves)
            {
                failures.Add($"at {way}: {answers.Answered} of {moves} moves heard or seen answered, {answers.Seen} seen, the last:\n    "
                    + string.Join("\n    ", answers.Moves.TakeLast(6).Select(move => move.Seen ? $"{move.Move}, seen" : move.Move)));
            }
        }
        Assert.True(failures.Count == 0, $"{game}:\n" + string.Join("\n", failures));
    }

    [Fact]
    public void Every_game_not_yet_won_or_timed_is_a_game()
    {
        var games = HintTests.All();
        Assert.All(NotYet.Keys.Concat(Timed.Keys).Concat(Rounds.Keys).Concat(Endless.Keys).Concat(Open.Keys), name => Assert.Contains(name, games));
        Assert.Empty(Endless.Keys.Intersect(NotYet.Keys));
        Assert.Empty(Open.Keys.Intersect(NotYet.Keys));
    }
}
