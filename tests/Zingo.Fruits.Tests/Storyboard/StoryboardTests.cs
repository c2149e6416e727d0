using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class StoryboardTests
{
    [Fact]
    public void A_fruits_story_plays_its_parts_with_captions_and_words_and_then_offers_the_steps_left()
    {
        using var play = Play.Start().ToFruitMenu().ChooseFruit(Fruit_Name.Apple)
            .ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD);
        play.UntilObject("Part 1/Caption 1").UntilSound("Story-Apple-1");
        play.UntilObject("Part 2", 20);
        Assert.False(play.Has("Part 1"));
        play.UntilSound("Story-Apple-6", 30).UntilObject(FruitsUi.GroupName, 15).Wait(1);
        Assert.True(play.Has("Part 3"));
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(GlobalDefine.FRUITS_STORYBOARD)));
        Assert.Equal(["Takecare", "MenuCooking"], play.Get<MenuIconCtr>().ActiveIcons.Select(icon => icon.Name));
        Assert.True(play.Has(FruitsUi.PanelName));
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU);
    }

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void The_island_tv_plays_every_fruits_story_to_its_end_and_comes_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_LightHouse");
        play.Wait(1).Tap("Icon Fruit").Wait(1.5f).Tap("PlayBtn");
        foreach (var story in FruitStories.All)
        {
            play.UntilObject($"{story.Fruit}", 10).Wait(0.5f);
            if (story.Fruit == Fruit_Name.Watermelon)
                play.Drag(Target.Fraction(0.8f, 0.6f), Target.Fraction(0.3f, 0.6f)).Wait(1.5f);
            play.Tap($"{story.Fruit}").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady();
            play.UntilObject($"{FruitStoryFilms.TvTopic}{story.Fruit}", 10);
            foreach (var (sound, _) in story.Lines)
                play.UntilSound(sound, 20);
            play.UntilScene(GlobalDefine.ZINGO_TV, 20).UntilReady();
        }
        play.LeaveForIsland();
    }
}
