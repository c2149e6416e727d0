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
}
