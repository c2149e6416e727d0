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
}
