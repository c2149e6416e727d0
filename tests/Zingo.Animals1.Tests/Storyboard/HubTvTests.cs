/*
 * Plays a habitat's films through the island TV, once for each habitat in Habitats.All. The
 * expected order comes from Animal1Films.All filtered by topic, so reordering that list changes
 * what the TV must show.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class HubTvTests
{
    public static TheoryData<string> EveryHabitat => [.. Habitats.All.Select(habitat => habitat.Topic)];

    [Theory]
    [MemberData(nameof(EveryHabitat))]
    [Trait("Run", SideBySide.Long)]
    public void The_island_tv_plays_a_habitats_six_films_in_turn_and_comes_back(string topic)
    {
        var films = Animal1Films.All.Where(film => film.Topic == topic).Select(film => film.Name).ToArray();
        using var play = Play.Start().ChooseOnIsland("Menu_LightHouse");
        play.Wait(1);
        for (var i = 0; i < 3; i++)
            play.Tap("Button Next").Wait(1);
        play.Tap("PlayBtn").UntilObject(topic, 10).Wait(1).Tap(topic).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady();
        Assert.Equal(6, films.Length);
        // Pairs each film with its successor, and the last with Nothing, so that a following film
        // put up too early fails the test before the current one's first line is heard.
        foreach (var (film, next) in films.Zip([.. films.Skip(1), "Nothing"]))
        {
            play.UntilObject(film, 40);
            Assert.False(play.Has(next));
            play.UntilSound($"Story-{Animal1Films.All.Single(each => each.Name == film).StoryName}-1", 10);
        }
        play.UntilScene(GlobalDefine.ZINGO_TV, 40);
    }
}
