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
}
