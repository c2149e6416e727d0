using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>Each game, from its animal in its habitat's menu, played by slow and rough fingers to its story and back.</summary>
public class GameRoadTests
{
    public static TheoryData<string> Games => [.. GamePlayers.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void From_its_animal_a_game_is_played_by_slow_fingers_to_its_story_and_back_to_its_habitat(string animal)
    {
        var habitat = Habitats.Of(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()));
        using var play = Play.Start().EnterPack().ChooseHabitat(habitat).Feed(animal)
            .UntilScene(GlobalDefine.MinigameOf(animal), 30).UntilReady();
        Assert.False(play.Has(PackBar.HomeButtonName));
        GamePlayers.All[animal](play);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 15).UntilReady();
        play.Do(() => Assert.Equal(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()), GameManagerAnimals.Instance.AnimalName));
        play.Tap(PackBar.BackButtonName).UntilScene(habitat.Menu).UntilReady()
            .Until(() => play.Get<ControlMenuAnimal1>().IsLoadingComplete, 10, "the pages");
        // The menu comes back on the animal's own page.
        Assert.True(play.Has(animal), $"the {animal} is not on the page shown");
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Back_pressed_in_the_last_wait_of_a_game_stays_in_its_habitat(string animal)
    {
        var habitat = Habitats.Of(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()));
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.MinigameOf(animal),
            Before = () => Prefs.Set(UserCache.CURRENT_OLD_ANIMAL_GROUP, habitat.Menu),
        }).UntilReady();
        GamePlayers.All[animal](play);
        play.Tap(PackBar.BackButtonName).UntilScene(habitat.Menu).UntilReady().Wait(12);
        Assert.Equal(habitat.Menu, play.Scene);
    }

    /// <summary>How long a child waits for the hand to show the next move, and how many moves are made at most.</summary>
    const float HintWithin = 60;

    const int MostMoves = 30;

    /// <summary>
    /// A child who has played on as the hints show, up to the hint of the move that would end the game, taps the back arrow
    /// instead: it goes back to the habitat, and the game takes the tap for no move of its own that would lead on to the story.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void Back_tapped_as_the_hint_shows_the_last_move_goes_back_to_the_habitat_and_not_on_to_the_story(string animal)
    {
        var habitat = Habitats.Of(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()));
        Play Start() => Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.MinigameOf(animal),
            Before = () => Prefs.Set(UserCache.CURRENT_OLD_ANIMAL_GROUP, habitat.Menu),
        }).UntilReady();

        int moves;
        using (var play = Start())
            moves = PlayByTheHints(play, animal, MostMoves);
        using var again = Start();
        Assert.Equal(moves - 1, PlayByTheHints(again, animal, moves - 1));
        again.Until(() => again.HintedSinceTouch, HintWithin, $"the hint of move {moves}");
        again.Tap(PackBar.BackButtonName).UntilScene(habitat.Menu, 8);
    }

    /// <summary>Makes the moves that the hints show, one after another, until the game ends or so many are made: how many.</summary>
    static int PlayByTheHints(Play play, string animal, int most)
    {
        var game = play.Get<MinigameManager>();
        for (var move = 0; ; move++)
        {
            if (move == most)
                return move;
            if (!play.TryUntil(() => play.HintedSinceTouch || game.p_IsEndGame || play.Scene != GlobalDefine.MinigameOf(animal), HintWithin)
                || game.p_IsEndGame || play.Scene != GlobalDefine.MinigameOf(animal))
                return move;
            play.Follow(play.Hint!.Value).Wait(0.5f);
        }
    }
}
