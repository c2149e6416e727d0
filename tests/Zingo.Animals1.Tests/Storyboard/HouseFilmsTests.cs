using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>The house's six stories keep the figures that act in them whole in the picture while each line is told.</summary>
public class HouseFilmsTests
{
    public static TheoryData<string, ScreenRatio> EveryHouseFilm()
    {
        var films = new TheoryData<string, ScreenRatio>();
        foreach (var name in new[] { "Cat", "Dog", "Mouse", "Parrot", "Fish", "Chameleon" })
        {
            films.Add(name, ScreenRatio.Tablet);
            films.Add(name, ScreenRatio.Wide);
        }
        return films;
    }

    /// <summary>
    /// Who is watched while each line is told, and how long after it begins: the cat, sad once its yarn has rolled away,
    /// and the mouse once it has brought the yarn back; the dog as it eats the bone it dug up; the mouse, the cheese it
    /// finds, and the cushion it naps on, as it naps, which it did below the picture's foot; the parrot, and the cards it
    /// names; the fish with its friend and the bowls it leaps between; the chameleon, and the parrot once it has come to
    /// look for it.
    /// </summary>
    static (Func<int, string[]> Figures, Func<int, float>? Wait) Watched(string name) => name switch
    {
        "Cat" => (line => line >= 4 ? ["cat", "mouse"] : ["cat"], line => line == 2 ? 2.4f : 1.5f),
        "Dog" => (_ => ["dog"], line => line == 5 ? 0.5f : 1.5f),
        "Mouse" => (line => line switch { 4 => ["mouse", "cheese"], 5 => ["mouse", "cushion"], _ => ["mouse"] }, line => line == 5 ? 3 : 1.5f),
        "Parrot" => (line => line >= 4 ? ["parrot", "card 1", "card 3"] : ["parrot"], null),
        "Fish" => (line => line >= 4 ? ["fish", "friend", "bowl 1", "bowl 3"] : ["fish", "bowl 1", "bowl 3"], null),
        "Chameleon" => (line => line >= 4 ? ["chameleon", "parrot"] : ["chameleon"], null),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(EveryHouseFilm))]
    public void The_house_films_keep_their_figures_whole_in_the_picture_while_each_line_is_told(string name, ScreenRatio ratio)
    {
        var (figures, wait) = Watched(name);
        FilmWatch.KeptInSight(ratio, name, figures, wait);
    }

    /// <summary>
    /// In the chameleon's story the parrot who comes to look for it stands on the forest's ground as the chameleon does, its
    /// shadow as low as the chameleon's, from the moment it has walked in to the end; it stood a little above it.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_chameleons_friend_stands_on_the_ground(ScreenRatio ratio)
    {
        var film = Animal1Films.All.Single(film => film.Name == "Chameleon");
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:CHAMELEON", Ratio = ratio }).UntilReady();
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        foreach (var line in new[] { 4, 5 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15);
            foreach (var _ in Enumerable.Range(0, 3))
            {
                play.Wait(1);
                var (parrot, chameleon) = (screen.Bone("parrot/shadow").Bounds, screen.Bone("chameleon/shadow").Bounds);
                Assert.True(Math.Abs(parrot.Center.Y - chameleon.Center.Y) < chameleon.Height / 4,
                    $"while \"{film.Lines[line - 1]}\" the parrot's shadow {parrot} is not on the ground with the chameleon's {chameleon}");
            }
        }
    }
}
