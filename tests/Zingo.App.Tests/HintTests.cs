using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.App.Tests;

// Every game opened as a child opens it, at each shape of screen: one who stops is shown the next move with the hand
// whole on the screen, doing what it shows is answered, and the hint comes back after that move, and after the next.
public class HintTests
{
    /// <summary>How long a child waits for a hint, the intro before a game's first one included.</summary>
    const float Patience = 30;

    /// <summary>How soon the move that the hint shows must be answered with a sound.</summary>
    const float Answer = 3;

    /// <summary>
    /// The games not yet held to the rule, each with what it lacks, or a game at one shape of screen; a game is taken off as
    /// it is mended, and the test below keeps the list to games that exist.
    /// </summary>
    static readonly Dictionary<string, string> NotYet = new()
    {
    };

    /// <summary>
    /// The scenes with a game in them that a child never reaches, each with why: they open only for developers, and the
    /// test below keeps the list to such scenes.
    /// </summary>
    static readonly Dictionary<string, string> Unreached = new()
    {
        ["PombyFruits_BowlCutter"] = "a second fruit cutter on a bowl and a board that no menu or scene of the fruits leads to, kept for developers to try, and silent",
        ["FennimoAnimal2_Minigame_Elephant_Parts"] = "a developers' book, opened by a key from the colouring book, which a child does not reach",
    };

    /// <summary>The minigame scenes that are films, in which nothing waits for the child, each with what it shows.</summary>
    static readonly Dictionary<string, string> Films = new()
    {
        ["FennimoAnimal2_Minigame_Squirrel_Final"] = "a film after the tree game, in which nothing waits for the child, that goes back to the squirrel's room",
    };

    /// <summary>
    /// The games, or stages of games as "scene:entry", that keep a rule of their own on the hint, each with that rule in
    /// plain words; a whole game named here is not played above, and the test below keeps the list to scenes and entries
    /// that exist.
    /// </summary>
    internal static readonly Dictionary<string, string> Kept = new()
    {
        ["Practice_SoundPicture"] = "the bot says the word of the picture to find again every 4 s, and a door that a wrong tap opened shows its shark again after 6 s without a touch; before a wrong tap nothing else moves for a child who stops",
        ["PombyColor_DrawBoard"] = "its hand draws a stroke over the picture again and again only until the child first presses on the board, and a stroke makes no sound until the picture is painted; once painting has begun a page still missing paint has the hand tap where it is missing",
    };

    /// <summary>
    /// The games a child plays that are not minigame scenes: the kitchen and the tree, the hub's bots and practice, the
    /// puzzles and cards, the tracing of shapes, digits and letters, the letters' games, the painting board, the vehicle
    /// puzzle, the sea's game and its dressing room.
    /// </summary>
    static readonly string[] Others =
    [
        "PombyFruits_MNG_Baking", "PombyFruits_MNG_Cake", "PombyFruits_MNG_Cooking", "PombyFruits_MNG_Juice",
        "PombyFruits_MNG_Popsicle", "PombyFruits_Takecare",
        "Game_CollectorBot", "Game_FlappyBot", "Game_HeroBot", "Game_NinjaBot", "Game_PirateBot", "Game_SurferBot",
        "Practice_SoundPicture", "Practice_SoundText", "Practice_TextPicture", "Puzzle", "CardMatching",
        "TC_Arrow", "TC_Circle", "TC_Crescent", "TC_Eight", "TC_Five", "TC_Four", "TC_Heart", "TC_Nine", "TC_One", "TC_Oval",
        "TC_Pentagon", "TC_Rectangle", "TC_Seven", "TC_Six", "TC_Square", "TC_Star", "TC_Three", "TC_Triangle", "TC_Two",
        "TC_Zero",
        "PombyShape_Arrow", "PombyShape_Circle", "PombyShape_Heart", "PombyShape_Papaya", "PombyShape_Polygon",
        "PombyShape_Rectangle", "PombyShape_Square", "PombyShape_Star", "PombyShape_Triangle", "PombyShape_Watermelon",
        "Pomby123_Number_0", "Pomby123_Number_1", "Pomby123_Number_2", "Pomby123_Number_3", "Pomby123_Number_4",
        "Pomby123_Number_5", "Pomby123_Number_6", "Pomby123_Number_7", "Pomby123_Number_8", "Pomby123_Number_9",
        "SceneTracing_Pomby123_New", "TracingZingo",
        "TracingAndDrag", "Flashcard", "PombyABC_Gameplay",
        "PombyColor_DrawBoard", "PombyCar_PuzzleCar", "Gubbly_Gameplay", "Gubbly_CharacterSetup",
    ];

    /// <summary>Every game that a child plays: the minigame scenes and the others.</summary>
    internal static HashSet<string> All() =>
        [.. ZingoApp.Catalog.All<Scene>().OfType<MinigameScene>().Where(scene => !scene.IsForDevelopers && !Films.ContainsKey(scene.Name))
            .Select(scene => scene.Name), .. Others];

    /// <summary>How many moves in turn the child makes as the hints show them, each hint after the one before's move.</summary>
    const int Moves = 3;

    /// <summary>How far inside the screen's edges the move that a hint shows lies.</summary>
    const float Margin = 30;

    /// <summary>
    /// For how many frames the hand of the hint after the last move is watched; the moves before are made as their hints
    /// show them, since a game that waits for its moment takes them only then.
    /// </summary>
    const int Watched = 150;

    /// <summary>For how many frames a hand stands where it is to count as showing the move there.</summary>
    const int Still = 3;

    public static TheoryData<string, string> Games
    {
        get
        {
            var games = All().Where(name => !NotYet.ContainsKey(name) && !Kept.ContainsKey(name)).Order();
            var data = new TheoryData<string, string>();
            foreach (var game in games)
            {
                foreach (var ratio in Ratios.ByName.Keys.Where(ratio => !NotYet.ContainsKey($"{game} {ratio}")))
                    data.Add(game, ratio);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_child_who_stops_is_shown_the_next_move_whole_on_the_screen_and_after_each_move_again(string game, string ratio)
    {
        using var play = Play.Start(game, ratio: Ratios.ByName[ratio]).UntilReady(Patience);
        var screen = Screen.SizeOf(Ratios.ByName[ratio]);
        var managed = play.All<MinigameManager>().Count > 0;
        bool IsOver() => play.IsGameOver(game, managed);
        for (var move = 1; move <= Moves + 1; move++)
        {
            var what = move == 1 ? "the first hint" : $"the hint after move {move - 1}";
            play.Until(() => play.HintedSinceTouch || IsOver(), Patience, what);
            if (IsOver())
                return;
            var hint = play.Hint!.Value;
            Assert.True(IsInside(Rect.Between(hint.From, hint.To), screen, Margin),
                $"{what} in {game} at {ratio}, a {hint.Gesture} from {hint.From} to {hint.To}, shows a move at the screen's edge");
            // A hand that stands where the hint shows the move shows it whole there.
            var cut = play.HandsShown.Find(hand => Vector2.Distance(hand.Tip, hint.From) < 2 && !IsInside(hand.Box, screen, 0));
            Assert.True(cut.Box.IsEmpty, $"{what} in {game} at {ratio}, a {hint.Gesture} at {hint.From}, shows its hand cut at the screen's edge: {cut.Box}");
            if (move > Moves)
            {
                HandStaysWhole(play, screen, Watched, $"{what} in {game} at {ratio}, a {hint.Gesture} at {hint.From},");
                return;
            }
            play.Follow(play.Hint!.Value);
            play.Until(() => play.SoundsSinceTouch.Count > 0 || play.Scene != game, Answer, $"an answer to the move that {what} showed");
        }
    }

    /// <summary>
    /// Watches the hint's hand for so many frames: wherever it stands still for <see cref="Still"/> frames, as it presses or
    /// holds, its picture lies whole on the screen. A hand on its way in from the edge, or waiting off the screen, is not yet
    /// showing the move.
    /// </summary>
    static void HandStaysWhole(Play play, Vector2 screen, int frames, string what)
    {
        List<List<(Vector2 Tip, Rect Box)>> seen = [play.HandsShown];
        for (var frame = 0; frame < frames; frame++)
        {
            play.Frames(1);
            seen.Add(play.HandsShown);
            if (seen.Count < Still)
                continue;
            var cut = seen[^1].Find(hand => seen.TakeLast(Still).All(then => then.Exists(was => Vector2.Distance(was.Tip, hand.Tip) < 1))
                && !IsInside(hand.Box, screen, 0) && hand.Box.Right > 0 && hand.Box.Top > 0 && hand.Box.Left < screen.X && hand.Box.Bottom < screen.Y);
            Assert.True(cut.Box.IsEmpty, $"{what} shows its hand cut at the screen's edge, its fingertip at {cut.Tip}: {cut.Box}");
        }
    }

    /// <summary>Whether a box of the screen lies inside it, at least <paramref name="margin"/> from its edges.</summary>
    static bool IsInside(Rect box, Vector2 screen, float margin) =>
        box.Left >= margin && box.Bottom >= margin && box.Right <= screen.X - margin && box.Top <= screen.Y - margin;

    [Fact]
    public void Every_game_named_or_left_out_is_a_game()
    {
        var scenes = ZingoApp.Catalog.All<Scene>().Select(scene => scene.Name).ToHashSet();
        Assert.All(Others, name => Assert.Contains(name, scenes));
        Assert.All(Unreached.Keys, name =>
        {
            Assert.True(ZingoApp.Catalog.Find<Scene>(name) is { IsForDevelopers: true }, $"{name} is no scene that opens only for developers");
            Assert.DoesNotContain(name, All());
        });
        Assert.All(Films.Keys, name => Assert.Contains(name, scenes));
        var games = All();
        Assert.All(NotYet.Keys, name => Assert.Contains(name.Split(' ')[0], games));
        Assert.All(Kept.Keys.Select(stage => stage.Split(':')), stage =>
        {
            Assert.Contains(stage[0], games);
            if (stage.Length > 1)
                Assert.Contains(stage[1], ZingoApp.Catalog.All<Scene>().Single(scene => scene.Name == stage[0]).Entries);
        });
    }
}
