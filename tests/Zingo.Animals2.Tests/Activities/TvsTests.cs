/*
 * Follows the wall of TVs from the menu into an animal's story and back, and checks that the wall
 * stands at the column it was left at. TvsLeg turns the wall to a column, a tap on a TV plays the
 * story, and the carousel's Index is read after the return. The last test checks the sum behind
 * this without a running game.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class TvsTests
{
    [Fact]
    public void The_menus_tv_opens_the_wall_whose_horse_says_its_name_plays_its_story_and_returns_to_the_wall_at_the_horse()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("TVBtn").UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV)
            .UntilReady();
        TvsLeg.TurnTo(play, 3).Tap("TV Horse").UntilSound("Animal-Horse").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady()
            .UntilObject("Horse_2", 5).Wait(2).Tap(StoryboardScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV)
            .UntilReady().Wait(1);
        Assert.Equal(3, play.Find("TV Wall").Require<Carousel>().Index);
        play.Tap(TvsScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU);
    }

    [Theory]
    [InlineData(ANIMAL.CHAMELEON, "Chameleon", 2)]
    [InlineData(ANIMAL.FISH, "Fish", 2)]
    public void From_the_island_a_house_animals_tv_tapped_twice_plays_its_film_once_to_the_end_and_returns_to_its_wall(
        ANIMAL which, string animal, int column)
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("TVBtn").UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV)
            .UntilReady();
        // The second tap comes 0.2 after the first, before the scene has changed. The two Single
        // checks below would find the name or the first line of the story twice if it had started
        // anything.
        TvsLeg.TurnTo(play, column).Tap($"TV {animal}").Wait(0.2f).Tap($"TV {animal}")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilObject($"{animal}_2", 5)
            .UntilSound($"Story-{animal}-5", 30).UntilObject("Canvas/Screen Button", 10).Wait(1);
        Assert.Single(play.Sounds, sound => sound == GlobalDefine.GetSoundNameAnimal(which));
        Assert.Single(play.Sounds, sound => sound == $"Story-{animal}-1");
        play.Tap("Return").UntilScene(GlobalDefine.ANIMAL_2_SCENE_TV).UntilReady().Wait(1);
        Assert.Equal(column, play.Find("TV Wall").Require<Carousel>().Index);
    }

    /// <summary>
    /// Two TVs share a column and are numbered from 1, so the column is (number - 1) / 2 rounded
    /// down: 5 gives 2 and 24 gives 11. With 12 columns the numbers 0 and 40 lie outside 1 to 24
    /// and give column 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(5, 2)]
    [InlineData(12, 5)]
    [InlineData(24, 11)]
    [InlineData(0, 0)]
    [InlineData(40, 0)]
    public void The_wall_opens_at_the_column_of_the_tv_last_chosen(int number, int column) =>
        Assert.Equal(column, SnapToElement.ColumnOf(number, 12));
}
