/*
 * Goes from the island's lighthouse through the TV's animal category into the player, and checks
 * that the right story was chosen, that its film really runs with words and captions, and that the
 * back button returns to the same category.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class HubTvTests
{
    [Fact]
    public void The_island_tv_plays_the_packs_farm_story_from_its_animal_category_and_comes_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_LightHouse");
        play.Wait(1).Tap("Icon Animal 2").Wait(1.5f).Tap("PlayBtn").UntilObject("FARM", 10).Wait(1)
            .Tap("FARM").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady();
        play.Do(() => Assert.Equal(("PombyAnimal_2", "FARM"), (UserCache.TV_Load_STB_AppName(), UserCache.TV_Load_STB_GroupName())));

        // The pack's own film, its words and its captions, not the interval of a film that is missing.
        play.UntilObject("Chicken_2", 20).UntilSound("Story-Chicken-1", 15);
        var film = play.Find("Chicken_2").GetInChildren<RigView>()!;
        // The film's time is noted before the second line of the story is awaited, so the check
        // below shows that the picture moved on with the voice rather than standing still.
        var (started, caption) = (film.Current!.Time, play.Find("Chicken_2/Caption/Words").Require<TextView>());
        play.UntilSound("Story-Chicken-2", 15);
        Assert.True(film.Current!.Time > started + 1, $"the film stands at {film.Current.Time} s");
        Assert.NotEqual("", caption.Text);

        play.Tap("Button Back").UntilScene(GlobalDefine.ZINGO_TV).UntilReady();
        Assert.True(play.Has("Screen Animal 2"));
        play.LeaveForIsland();
    }
}
