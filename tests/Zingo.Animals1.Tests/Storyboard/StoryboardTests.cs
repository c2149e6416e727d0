using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class StoryboardTests
{
    [Fact]
    public void With_nothing_picked_the_alligators_story_plays_with_its_words_and_leads_to_the_house()
    {
        using var play = Play.Start(GlobalDefine.SCENE_STB_ANIMAL1).UntilReady();
        foreach (var line in Enumerable.Range(1, RiverStories.AlligatorLines.Length))
            play.UntilSound($"Story-AlligatorSmile-{line}", 15);
        play.UntilScene(GlobalDefine.POMBYANIMAL_MENUHOUSE, 15);
    }

    [Fact]
    public void The_picked_animals_story_plays_and_back_leaves_it_for_the_stored_menu()
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.SCENE_STB_ANIMAL1,
            Before = () => GameManagerAnimals.Instance.AnimalName = ANIMAL.TURTLE,
        }).UntilReady().UntilSound("Story-TurtleSails-1");
        play.Do(() => UserCache.SetCurrentOldAnimalGroup(4));
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENURIVER);
    }

    public static TheoryData<ANIMAL> EveryAnimal => [.. Enum.GetValues<ANIMAL>()];

    [Theory]
    [MemberData(nameof(EveryAnimal))]
    public void Every_animal_has_a_story_of_its_own_told_and_captioned_to_its_end(ANIMAL animal)
    {
        var film = Animal1Films.All.Single(film => film.Name.Equals(animal.ToString(), StringComparison.OrdinalIgnoreCase));
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.SCENE_STB_ANIMAL1,
            Before = () =>
            {
                GameManagerAnimals.Instance.AnimalName = animal;
                UserCache.SetCurrentOldAnimalGroup(Habitats.Of(animal).SaveIndex);
            },
        }).UntilReady();
        Assert.Equal(Habitats.Of(animal).Topic, film.Topic);
        foreach (var (line, words) in film.Lines.Index())
        {
            play.UntilSound($"Story-{film.StoryName}-{line + 1}", 15);
            play.Until(() => play.Get<StoryCaption>().text.Text == words, 2, $"the caption \"{words}\"");
        }
        play.UntilScene(Habitats.Of(animal).Menu, 20);
    }
}
