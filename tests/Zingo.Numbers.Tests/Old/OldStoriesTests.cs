using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldStoriesTests
{
    static readonly string[] Films = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void The_tv_plays_the_ten_digit_stories_in_turn_each_with_its_counting_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Scene = "" }).Do(() =>
        {
            UserCache.TV_SaveInfo("Pomby123_Old", "ALL");
            Scenes.Load(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        }).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        foreach (var (film, next) in Films.Zip([.. Films.Skip(1), "Nothing"]))
        {
            play.UntilObject(film, 40);
            var digit = film == "Ten" ? 0 : Array.IndexOf(Films, film) + 1;
            play.UntilSound($"{digit}-r", 36);
            Assert.False(play.Has(next));
        }
        play.UntilScene(GlobalDefine.ZINGO_TV, 40);
    }
}
