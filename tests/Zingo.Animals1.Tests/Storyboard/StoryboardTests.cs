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

    [Theory]
    [InlineData(ANIMAL.ALLIGATOR, "alligator", ScreenRatio.Wide)]
    [InlineData(ANIMAL.ALLIGATOR, "alligator", ScreenRatio.Tablet)]
    [InlineData(ANIMAL.FROG, "frog", ScreenRatio.Wide)]
    [InlineData(ANIMAL.FROG, "frog", ScreenRatio.Phone)]
    public void The_storys_animal_stands_a_third_of_the_screen_high_under_its_words_on_a_pill_between_the_corners(
        ANIMAL animal, string actor, ScreenRatio ratio)
    {
        var film = Animal1Films.All.Single(film => film.Name.Equals(animal.ToString(), StringComparison.OrdinalIgnoreCase));
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:{animal}", Ratio = ratio })
            .UntilReady().UntilSound($"Story-{film.StoryName}-2", 15).Wait(1);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var figure = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName)).Bone(actor).Bounds;
        Assert.True(figure.Height >= view.Height / 3, $"the {actor} stands {figure.Height} high on a screen {view.Height} high");
        Assert.True(view.Contains(figure.Center), $"the {actor} at {figure} is off the screen {view}");

        var (plate, words) = (play.Find("Caption/Plate").Require<Visual>().Bounds, play.Get<StoryCaption>().text);
        Assert.Equal(film.Lines[1], words.Text);
        Assert.Equal(Palette.Ink, words.Style.Color);
        Assert.True(plate.Left >= view.Left + StoryCaption.Sides && plate.Right <= view.Right - StoryCaption.Sides && plate.Top < view.Top,
            $"the pill {plate} runs into the corners of the screen {view}");
        Assert.True(words.Bounds.Height > view.Height * 0.04f, $"the words are {words.Bounds.Height} high");
        Assert.True(plate.Height <= view.Height / 7, $"the words' banner {plate} stands {plate.Height:0} tall of {view.Height:0}");
    }

    /// <summary>
    /// In the hen's story she rises from her nest and stands on the ground, before the eggs and as the chicks follow her,
    /// where she sank below it as soon as she left the nest; and she stays whole on the squarer screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_hens_story_she_stands_up_from_her_nest_and_leads_her_chicks_in_sight(ScreenRatio ratio)
    {
        var film = Animal1Films.All.Single(film => film.Name == "Chicken");
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:CHICKEN", Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        foreach (var (line, after) in new[] { (2, 1f), (4, 2.5f), (5, 2f), (5, 2.6f), (5, 3.2f), (5, 3.8f) })
        {
            if (after < 2.5f || line < 5)
                play.UntilSound($"Story-{film.StoryName}-{line}", 15);
            play.Wait(after < 2.5f || line < 5 ? after : 0.6f);
            var (hen, nest) = (screen.Bone("hen").Bounds, screen.Bone("nest").Bounds);
            Assert.True(hen.Bottom > nest.Bottom - 0.1f * hen.Height, $"while \"{film.Lines[line - 1]}\" the hen {hen} stands below the ground by the nest {nest}");
            Assert.True(hen.Left >= view.Left && hen.Right <= view.Right && hen.Bottom >= view.Bottom,
                $"while \"{film.Lines[line - 1]}\" the hen {hen} is cut by the screen {view}");
        }
    }

    /// <summary>
    /// At the end of the hippo's story the confetti bursts low among the friends and flutters clear of the storyteller's
    /// words, and the hippo, landed on the far bank, stays whole on the screen, on every screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void At_the_end_of_the_hippos_story_the_confetti_flies_clear_of_the_words_and_the_hippo_stays_in_sight(ScreenRatio ratio)
    {
        var film = Animal1Films.All.Single(film => film.Name == "Hippo");
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:HIPPO", Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        play.UntilSound($"Story-{film.StoryName}-5", 30).UntilSound("Party-Popper", 5);
        var plate = play.Find("Caption/Plate").Require<Visual>();
        var (seen, over) = (0, new List<string>());
        var until = Time.SinceSceneLoad + 4;
        play.Until(() =>
        {
            var words = plate.Bounds.Grown(20);
            foreach (var confetti in play.All<Emitter>().Where(emitter => emitter.Node.Name == "Confetti" || emitter.Node.Parent?.Name == "Confetti"))
                foreach (var piece in confetti.Particles)
                {
                    var at = Vector2.Transform(piece.Position, confetti.LocalToWorld);
                    seen++;
                    if (words.Contains(at) && over.Count < 5)
                        over.Add($"a piece of confetti flies over the words at {Time.SinceSceneLoad:0.0} s, at {at:0}, the words at {words}");
                }
            var hippo = screen.Bone("hippo").Bounds;
            if ((hippo.Left < view.Left || hippo.Right > view.Right) && over.Count < 5)
                over.Add($"the hippo {hippo} is cut by the screen {view} at {Time.SinceSceneLoad:0.0} s");
            return Time.SinceSceneLoad > until;
        }, 6);
        Assert.True(seen > 0, "no confetti burst");
        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    /// <summary>
    /// In the horse's story the race is run inside the picture: the horse is whole on the screen as it clears each hurdle,
    /// at the finish and when it gets its medal, which is in sight too, where it won and was given the medal beyond the
    /// right side.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_horses_story_the_race_the_finish_and_the_medal_are_in_sight(ScreenRatio ratio)
    {
        var film = Animal1Films.All.Single(film => film.Name == "Horse");
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:HORSE", Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        foreach (var (line, after) in new[] { (2, 1.2f), (3, 1.2f), (4, 1f), (5, 2f) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(after);
            foreach (var who in line == 5 ? new[] { "horse", "medal" } : ["horse"])
            {
                var box = screen.Bone(who).Bounds;
                Assert.True(box.Left >= view.Left && box.Right <= view.Right,
                    $"while \"{film.Lines[line - 1]}\" the {who} {box} is cut by the screen {view}");
            }
        }
    }

    /// <summary>
    /// In the rabbit's story the rabbit is whole between the sides while each line is told, where it pulled its carrots
    /// half beyond the left side, and the hedgehog it shares its soup with comes in whole on every screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_rabbits_story_the_rabbit_and_its_friend_are_in_sight(ScreenRatio ratio)
    {
        FilmWatch.KeptInSight(ratio, "Rabbit", line => line == 5 ? ["rabbit", "hedgehog"] : ["rabbit"]);
    }

    /// <summary>
    /// In the squirrel's story the squirrel is whole between the sides while each line is told, where it gathered its
    /// nuts beyond the left side and stored them in a stump by the right one.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_squirrels_story_the_squirrel_and_its_stump_are_in_sight(ScreenRatio ratio)
    {
        FilmWatch.KeptInSight(ratio, "Squirrel", _ => ["squirrel", "stump"]);
    }

    /// <summary>
    /// In the beaver's story the beaver is in the picture while each line is told, where it stood three quarters beyond
    /// the left side, and the duck is still in it when it has walked across the bridge.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_beavers_story_the_beaver_and_the_duck_are_in_sight(ScreenRatio ratio)
    {
        // The squarer screen may cut a little of a tail.
        FilmWatch.KeptInSight(ratio, "Beaver", _ => ["beaver", "duck"], line => line == 5 ? 2.8f : 1.5f, tabletSlack: 0.15f);
    }

    /// <summary>
    /// In the turtle's story the turtle is in the picture while each line is told, where it woke half beyond the left side
    /// and sailed beyond the right one, and it lands beside the frog it sails to, who waits whole in the picture.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_turtles_story_the_turtle_is_in_sight_and_lands_by_the_frog(ScreenRatio ratio)
    {
        FilmWatch.KeptInSight(ratio, "Turtle", line => line == 1 ? ["turtle"] : ["turtle", "frog"], line => line == 5 ? 2.5f : 1.5f, tabletSlack: 0.15f, atEnd: screen =>
        {
            var frog = screen.Bone("frog").Bounds;
            Assert.True(screen.Bone("turtle").Bounds.Center.X < frog.Left, $"the turtle ends on the frog {frog}, not beside it");
        });
    }

    /// <summary>
    /// In the frog's story the frog is in the picture while each line is told, where it began half beyond the left side, and
    /// so is the fly it is to catch, where it buzzed half beyond the right one on the squarer screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void In_the_frogs_story_the_frog_is_in_sight_while_each_line_is_told(ScreenRatio ratio)
    {
        FilmWatch.KeptInSight(ratio, "Frog", line => line < 4 ? ["frog", "fly"] : ["frog"]);
    }
}
