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

    /// <summary>
    /// In the cat's story its yarn rolls away across the rug and stays in the picture, with a strand of yarn unwound behind
    /// it back towards the cat. When the mouse rolls it back to play, the cat pounces after it and catches it on the floor
    /// between its front paws, below its head, and holds it there as the story ends: the far paw behind the yarn, the near
    /// paw over it, and the yarn as it stops rolling is where the cat then holds it. The yarn rolled out of the picture; it
    /// hung at the cat's chin, and later lay in front of both paws, against them.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_cats_yarn_unwinds_as_it_rolls_away_and_the_cat_catches_it_and_holds_it_in_its_paws(ScreenRatio ratio)
    {
        var film = Animal1Films.All.Single(film => film.Name == "Cat");
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:CAT", Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var screen = play.All<RigView>().Single(each => each.Rig?.Name == Story.FilmNameOf(film.StoryName));
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(2.6f);
        var (yarn, trail) = (screen.Bone("yarn").Bounds, screen.Bone("trail").Bounds);
        Assert.True(yarn.Left > view.Left && yarn.Right < view.Right, $"the yarn {yarn} has rolled out of the picture {view}");
        Assert.True(!trail.IsEmpty && trail.Left < yarn.Left - 0.5f * yarn.Width && trail.Right > yarn.Left && trail.Bottom < yarn.Bottom + 0.2f * yarn.Height,
            $"no strand {trail} lies unwound on the floor behind the yarn {yarn}");

        // Whichever yarn shows: the rolling one, or the one that the cat holds once it has caught it.
        Rect Yarn() => new[] { "yarn", "cat/held yarn" }.Where(screen.Has).Select(name => screen.Bone(name).Bounds).Single(box => !box.IsEmpty);
        play.UntilSound($"Story-{film.StoryName}-4", 15);
        var sat = screen.Bone("cat/body").Bounds.Center.X;
        play.Wait(1.3f);
        var stopping = Yarn();
        play.Wait(0.2f);
        Assert.True(Vector2.Distance(Yarn().Center, stopping.Center) < 0.1f * stopping.Width, $"the yarn jumps from {stopping} to {Yarn()} as the cat catches it");
        foreach (var (line, wait) in new[] { (4, 0.3f), (5, 1.5f) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(wait);
            (yarn, var head, var body) = (Yarn(), screen.Bone("cat/head").Bounds, screen.Bone("cat/body").Bounds);
            var (near, far) = (screen.Bone("cat/leg_front_near").Bounds, screen.Bone("cat/leg_front_far").Bounds);
            Assert.True(Math.Abs(near.Center.X - yarn.Center.X) < yarn.Width / 4 && yarn.Center.Y < head.Bottom && Math.Abs(yarn.Bottom - near.Bottom) < 0.15f * yarn.Height,
                $"while \"{film.Lines[line - 1]}\" the yarn {yarn} is not on the floor between the cat's front paws {near} and {far}, below its head {head}");
            Assert.True(body.Center.X > sat + 0.1f * body.Width, $"the cat {body} did not pounce after the yarn from where it sat, at {sat}");

            // Halfway up the near leg, across the yarn, shows the leg's orange over it, and high on the far leg the yarn's blue.
            using var picture = play.Picture(Screen.Height / 2);
            Color Seen(Vector2 point)
            {
                var at = Camera.Main.WorldToViewport(point.WithZ(0)) * picture.Size;
                return picture.GetPixel((int)at.X, (int)at.Y);
            }
            var (onNear, onFar) = (Seen(near.Center), Seen(new(far.Center.X, far.Top - 0.2f * far.Height)));
            Assert.True(onNear is { R: > 0.8f, B: < 0.35f } && onFar.B > onFar.R + 0.2f,
                $"while \"{film.Lines[line - 1]}\" the near paw shows {onNear} over the yarn and the far paw {onFar} behind it: the yarn is not held between them");
        }
    }
}
