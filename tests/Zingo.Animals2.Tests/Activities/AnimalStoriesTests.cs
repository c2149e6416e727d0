using Zingo.App;
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class AnimalStoriesTests
{
    public static TheoryData<string> Films => [.. AnimalStories.All.Select(film => film.Animal.ToString())];

    [Theory]
    [MemberData(nameof(Films))]
    [Trait("Run", SideBySide.Long)]
    public void Each_animals_story_plays_to_its_end_once_with_all_its_words(string animal)
    {
        var film = AnimalStories.All.Single(film => film.Animal.ToString() == animal);
        var story = film.Story();
        var name = story.Name;
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{animal}").UntilReady().UntilObject(film.Name, 5);
        for (var line = 1; line <= film.Lines.Length; line++)
        {
            play.UntilSound($"Story-{name}-{line}", 15);
            Assert.Equal(film.Lines[line - 1], play.Find($"Storyboard/{film.Name}/Caption/Words").Require<TextView>().Text);
            // The film fills the screen, in units of the virtual screen from its middle.
            var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
            foreach (var actor in Named(film.Lines[line - 1]).Where(screen.Has))
            {
                var middle = screen.Node.ToLocal(screen.Bone(actor).Bounds.Center);
                Assert.True(Math.Abs(middle.X) < Screen.Width / 2 && Math.Abs(middle.Y) < Screen.Height / 2,
                    $"\"{film.Lines[line - 1]}\" is said while the {actor} is not in the picture, at {middle}");
            }
        }

        play.UntilObject("Canvas/Screen Button", 12).Wait(6);
        Assert.Single(play.Sounds, sound => sound == $"Story-{name}-1");
        Assert.InRange(story.Seconds, 20, 40);
    }

    /// <summary>
    /// In the stories in which the bot comes to help, in the room, the farmyard, the forest and the river, the animal and the bot stand large, the bot
    /// over a quarter of the screen tall, when the bot comes in.
    /// </summary>
    [Theory]
    [InlineData("CAT", "cat", 0.27f)]
    [InlineData("DOG", "dog", 0.25f)]
    [InlineData("MOUSE", "mouse", 0.26f)]
    [InlineData("PARROT", "parrot", 0.25f)]
    [InlineData("CHICKEN", "hen", 0.25f)]
    [InlineData("RABBIT", "rabbit", 0.25f)]
    [InlineData("PIG", "pig", 0.2f)]
    [InlineData("COW", "cow", 0.25f, "farmer", 0.29f)]
    [InlineData("HORSE", "horse", 0.33f, "bot", 0.29f)]
    [InlineData("HIPPO", "hippo", 0.27f)]
    [InlineData("SHEEP", "sheep", 0.36f, "lamb", 0.2f)]
    [InlineData("ALLIGATOR", "alligator", 0.2f)]
    [InlineData("TURTLE", "turtle", 0.25f)]
    [InlineData("BEAVER", "beaver", 0.15f)]
    [InlineData("ELEPHANT", "elephant", 0.25f)]
    [InlineData("LION", "lion", 0.25f)]
    [InlineData("BEAR", "bear", 0.25f)]
    [InlineData("SQUIRREL", "squirrel", 0.22f)]
    [InlineData("MONKEY", "monkey", 0.22f)]
    [InlineData("WOODPECKER", "woodpecker", 0.25f)]
    [InlineData("FISH", "bowl/fish", 0.26f)]
    [InlineData("CHAMELEON", "chameleon", 0.3f)]
    [InlineData("FLAMINGO", "flamingo", 0.39f, null)]
    public void In_the_stories_of_the_room_and_the_farmyard_the_animal_and_the_bot_stand_large(string animal, string actor, float share, string? helper = "bot", float helperShare = 0.27f)
    {
        var film = AnimalStories.All.Single(film => film.Animal.ToString() == animal);
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{animal}").UntilReady().UntilObject(film.Name, 5);
        play.UntilSound($"Story-{film.Story().Name}-3", 20).Wait(2.5f);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        // The flamingo fetches its hat alone.
        foreach (var (who, least) in helper is null ? [(actor, share)] : new[] { (actor, share), (helper, helperShare) })
        {
            // The chameleon is drawn apart from the film, on a node of its own.
            var apart = screen.Has(who) ? null : screen.Node.Descendants().Single(node => node.Name == who).Require<RigView>();
            var height = (apart?.Bounds ?? screen.Bone(who).Bounds).Height / Screen.Height;
            Assert.True(height >= least, $"the {who} stands {height:0.00} of the screen tall, less than {least}");
        }
    }

    /// <summary>
    /// What stands near the right side of a story, the helper, what it moves and the room's toy box, stays whole on the
    /// screen from the story's start to its end, on the squarer screen, which draws the film closer, as on the wide one.
    /// </summary>
    [Theory]
    [InlineData("DOG", ScreenRatio.Tablet, new[] { "bot", "chair", "ball" }, "toy-box")]
    [InlineData("DOG", ScreenRatio.Wide, new[] { "bot", "chair", "ball" }, "toy-box")]
    [InlineData("BEAR", ScreenRatio.Tablet, new[] { "bot", "bear", "honey" }, null)]
    [InlineData("BEAR", ScreenRatio.Wide, new[] { "bot", "bear", "honey" }, null)]
    [InlineData("HORSE", ScreenRatio.Tablet, new[] { "bot", "horse", "tractor", "finish" }, null)]
    [InlineData("HORSE", ScreenRatio.Wide, new[] { "bot", "horse", "tractor", "finish" }, null)]
    [InlineData("HIPPO", ScreenRatio.Tablet, new[] { "bot", "hippo", "ball" }, null)]
    [InlineData("HIPPO", ScreenRatio.Wide, new[] { "bot", "hippo", "ball" }, null)]
    [InlineData("SHEEP", ScreenRatio.Tablet, new[] { "sheep", "lamb" }, null)]
    [InlineData("SHEEP", ScreenRatio.Wide, new[] { "sheep", "lamb" }, null)]
    [InlineData("FLAMINGO", ScreenRatio.Tablet, new[] { "flamingo", "hat" }, null)]
    [InlineData("FISH", ScreenRatio.Tablet, new[] { "bot", "bowl" }, null)]
    [InlineData("CHAMELEON", ScreenRatio.Tablet, new[] { "bot" }, null)]
    [Trait("Run", SideBySide.Long)]
    public void Near_the_right_side_of_the_story_the_helper_and_the_things_stay_whole_on_the_screen(string animal, ScreenRatio ratio, string[] actors, string? piece)
    {
        var film = AnimalStories.All.Single(film => film.Animal.ToString() == animal);
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{animal}", 1, ratio).UntilReady().UntilObject(film.Name, 5);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        var pictures = piece is null ? [] : screen.Node.Descendants().Where(node => node.Name == piece).SelectMany(node => node.Components.OfType<Visual>()).ToList();
        Assert.True(piece is null || pictures.Count > 0, $"the story has no {piece}");
        // Each counts once it has come in whole: the bot walks in from the side.
        var (faults, whole) = (new List<string>(), new HashSet<string>());
        void Look()
        {
            var boxes = actors.Select(actor => (actor, box: RoomLayout.OnScreen(screen.Bone(actor).Bounds)))
                .Concat(pictures.Select(picture => (actor: piece!, box: RoomLayout.OnScreen(picture.Bounds))));
            foreach (var (who, box) in boxes.Where(thing => thing.box.Width > 0))
            {
                if (box.Left >= 0 && box.Right <= Screen.Width)
                    whole.Add(who);
                else if (whole.Contains(who) && faults.Count < 5)
                    faults.Add($"the {who} is cut by a side at {Time.SinceSceneLoad:0.0} s: {box.Left:0} to {box.Right:0} of {Screen.Width}");
            }
        }

        play.Until(() =>
        {
            Look();
            return play.Has("Canvas/Screen Button");
        }, 40);
        Assert.Superset(actors.Concat(piece is null ? [] : [piece]).ToHashSet(), whole);
        Assert.Empty(faults);
    }

    /// <summary>
    /// At the end of the woodpecker's and the hippo's stories the confetti bursts and flutters down where the storyteller's
    /// words are not: no piece of it flies over the caption, or under its plate, on any screen.
    /// </summary>
    [Theory]
    [InlineData(ANIMAL.WOODPECKER, ScreenRatio.Tablet)]
    [InlineData(ANIMAL.WOODPECKER, ScreenRatio.Wide)]
    [InlineData(ANIMAL.WOODPECKER, ScreenRatio.Phone)]
    [InlineData(ANIMAL.HIPPO, ScreenRatio.Tablet)]
    [InlineData(ANIMAL.HIPPO, ScreenRatio.Wide)]
    [InlineData(ANIMAL.HIPPO, ScreenRatio.Phone)]
    [InlineData(ANIMAL.TURTLE, ScreenRatio.Tablet)]
    [InlineData(ANIMAL.TURTLE, ScreenRatio.Wide)]
    [InlineData(ANIMAL.TURTLE, ScreenRatio.Phone)]
    public void At_the_end_of_the_story_the_confetti_flies_clear_of_the_words(ANIMAL animal, ScreenRatio ratio)
    {
        var film = AnimalStories.All.Single(film => film.Animal == animal);
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{animal}", 1, ratio).UntilReady().UntilObject(film.Name, 5);
        play.UntilSound($"Story-{film.Story().Name}-5", 30).UntilSound("Party-Popper", 5);
        var plate = play.Find($"Storyboard/{film.Name}/Caption/Plate").Require<Visual>();
        var (seen, over, highest) = (0, new List<string>(), float.MinValue);
        var until = Time.SinceSceneLoad + 3;
        play.Until(() =>
        {
            // A piece's middle, with half of a piece around it.
            var words = plate.Bounds.Grown(20);
            foreach (var confetti in play.All<Emitter>().Where(emitter => emitter.Node.Name == "Confetti" || emitter.Node.Parent?.Name == "Confetti"))
                foreach (var piece in confetti.Particles)
                {
                    var at = Vector2.Transform(piece.Position, confetti.LocalToWorld);
                    (seen, highest) = (seen + 1, Math.Max(highest, at.Y));
                    if (words.Contains(at) && over.Count < 5)
                        over.Add($"a piece of confetti flies over the words at {Time.SinceSceneLoad:0.0} s, at {at:0}, the words at {words}");
                }
            return Time.SinceSceneLoad > until;
        }, 5);
        Assert.True(seen > 0, "no confetti burst");
        Assert.True(over.Count == 0, string.Join("\n", over) + $"\nhighest {highest:0}");
    }

    /// <summary>
    /// In the hippo's story it wallows in the river all through: from its first line to its last, as it plays with the ball,
    /// between its swims and after them, the water laps across its body. It had none between the swims and after them.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hippo_wallows_in_water_all_through_its_story(ScreenRatio ratio)
    {
        var film = AnimalStories.All.Single(film => film.Animal == ANIMAL.HIPPO);
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:HIPPO", 1, ratio).UntilReady().UntilObject(film.Name, 5);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        // The first line is told 0.6 s into the story.
        play.UntilSound($"Story-{film.Story().Name}-1", 5);
        var story = 0.6f;
        foreach (var moment in Enumerable.Range(2, 47).Select(half => half / 2f))
        {
            play.Wait(moment - story);
            story = moment;
            var (water, body) = (screen.Bone("hippo/water").Bounds, screen.Bone("hippo/body").Bounds);
            // The water stands from below the hippo's body, its legs out of sight under it, up over the foot of the body, as it
            // bobs too, and leaves its back and head above.
            Assert.True(!water.IsEmpty && water.Bottom < body.Bottom && water.Top > body.Bottom + 0.05f * body.Height && water.Top < body.Center.Y,
                $"{moment} s into the story the hippo {body} is not in its water {water}");
        }
    }

    /// <summary>
    /// The swimmers of the river's stories are in water that is one with the river: the hippo wallowing at the start, while
    /// it fetches the ball and at the end, and the turtle swimming once it is in, between its strokes too. What a child sees
    /// low in that water, under the front and the back of the body, where the legs are, is the colour of the river beside
    /// it at that height. It was the cast's own deeper blue, a darker slab on the river's light blue with the hooves showing
    /// through, and the turtle stood on the river with its legs and shadow while it nodded between strokes. The hippo's
    /// water holds so at every moment that nothing stands in front of it, as the lotus roams behind it and whether it has
    /// swum or not: it was a shade off the river while it waited by the ball, and the lotus showed through it.
    /// </summary>
    public static TheoryData<ANIMAL, int, float[], ScreenRatio> Swimmers()
    {
        // From the first line: wallowing, by the ball once it has swum to it, and back, but while the bot stands in front.
        float[] wallowing = [0.5f, .. Enumerable.Repeat(0.25f, 32), 2.5f, .. Enumerable.Repeat(0.1f, 10), 1.2f, .. Enumerable.Repeat(0.25f, 23)];
        var rows = new TheoryData<ANIMAL, int, float[], ScreenRatio>();
        foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
        {
            rows.Add(ANIMAL.HIPPO, 1, [1.4f, 10f, 11f], ratio);
            rows.Add(ANIMAL.HIPPO, 1, wallowing, ratio);
            rows.Add(ANIMAL.TURTLE, 5, [2.8f, 2.2f], ratio);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Swimmers))]
    public void A_swimmers_water_is_the_colour_of_the_river_about_it(ANIMAL animal, int line, float[] waits, ScreenRatio ratio)
    {
        var film = AnimalStories.All.Single(film => film.Animal == animal);
        var swimmer = animal.ToString().ToLowerInvariant();
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{animal}", 1, ratio).UntilReady().UntilObject(film.Name, 5);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        play.UntilSound($"Story-{film.Story().Name}-{line}", 25);
        var told = 0f;
        foreach (var wait in waits)
        {
            play.Wait(wait);
            told += wait;
            using var picture = play.Picture(Screen.Height / 2);
            var (water, body) = (screen.Bone($"{swimmer}/water").Bounds, screen.Bone($"{swimmer}/body").Bounds);
            Assert.False(water.IsEmpty, $"{told:0.0} s on, the {swimmer} {body} is on the river in no water");
            var (river, unders, y) = Play.WaterAbout(picture, water, body, mostRed: 0.55f);
            Assert.True(river is not null, $"{told:0.0} s on, the river beside the {swimmer}'s water {water} is hidden");
            foreach (var under in unders)
                Assert.True(Play.Apart(under, river.Value) < 0.06f, $"{told:0.0} s on, the water under the {swimmer} is {under}, the river beside it {river}, at height {y}");
        }
    }

    /// <summary>
    /// In the horse's story the bot rests its hammer upright at its side, its head up by the bot's shoulder, when it comes
    /// in, after the shoeing and at the end, where it hung by the bot's knee as if dropped.
    /// </summary>
    [Fact]
    public void In_the_horses_story_the_bot_rests_its_hammer_upright_at_its_side()
    {
        var film = AnimalStories.All.Single(film => film.Animal == ANIMAL.HORSE);
        var name = film.Story().Name;
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:HORSE").UntilReady().UntilObject(film.Name, 5);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        foreach (var (line, after, moment) in new[] { (3, 1.3f, "as it comes in"), (4, 1f, "after the shoeing"), (5, 3f, "at the end") })
        {
            play.UntilSound($"Story-{name}-{line}", 15).Wait(after);
            var (hammer, bot) = (screen.Bone("bot/hammer").Bounds, screen.Bone("bot").Bounds);
            Assert.True(hammer.Top > bot.Center.Y, $"{moment} the hammer's head is {bot.Center.Y - hammer.Top:0} below the middle of the bot");
        }
    }

    /// <summary>
    /// In the sheep's story the wolf carries the lamb off hanging from his jaws, its back at his mouth and its body below
    /// his eyes, where it rode on top of his head.
    /// </summary>
    [Fact]
    public void In_the_sheeps_story_the_lamb_hangs_from_the_wolfs_mouth_as_he_carries_it_off()
    {
        var film = AnimalStories.All.Single(film => film.Animal == ANIMAL.SHEEP);
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:SHEEP").UntilReady().UntilObject(film.Name, 5);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        play.UntilSound($"Story-{film.Story().Name}-3", 20);
        for (var moment = 0; moment < 4; moment++)
        {
            play.Wait(0.5f);
            var (lamb, head, mouth) = (screen.Bone("lamb").Bounds, screen.Bone("wolf/head").Bounds, screen.Bone("wolf/mouth").Bounds);
            Assert.True(lamb.Top < head.Center.Y, $"at {Time.SinceSceneLoad:0.0} s the lamb rides {lamb.Top - head.Center.Y:0} above the middle of the wolf's head");
            Assert.True(lamb.Left < mouth.Right && lamb.Top > mouth.Bottom, $"at {Time.SinceSceneLoad:0.0} s the lamb, {lamb}, is not held at the wolf's mouth, {mouth}");
        }
    }

    /// <summary>What a story sends off the screen on purpose: blown, floated, led or flung away.</summary>
    static readonly Dictionary<string, string[]> SentOff = new()
    {
        ["BEAR"] = ["bee 1", "bee 2", "bee 3"],
        ["BEAVER"] = ["lost log"],
        ["FROG"] = ["ball"],
        ["SQUIRREL"] = ["acorn 1", "acorn 2", "acorn 3"],
        ["SHEEP"] = ["wolf"],
    };

    /// <summary>
    /// On the squarer screen, which draws the films closest, whoever and whatever of a story has come in whole stays whole
    /// between the sides to the story's end, but for what the story sends away; the animal and its helper come in whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Films))]
    [Trait("Run", SideBySide.Long)]
    public void On_the_squarer_screen_whoever_has_come_in_stays_whole_to_the_end_unless_the_story_sends_it_off(string animal)
    {
        var film = AnimalStories.All.Single(film => film.Animal.ToString() == animal);
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{animal}", 1, ScreenRatio.Tablet).UntilReady().UntilObject(film.Name, 5);
        var screen = play.Find($"Storyboard/{film.Name}").Require<RigView>();
        // Those drawn apart from the film, on nodes of their own, count as much as those in it.
        var story = film.Story();
        var cast = story.Film.BoneNames.Where(name => !name.Contains('/') && screen.Has(name))
            .Select(name => (name, bounds: (Func<Rect>)(() => screen.Bone(name).Bounds)))
            .Concat(story.Apart.Select(apart => (apart.Name, play.Find($"{film.Name}/{apart.Name}").Require<RigView>()))
                .Select(apart => (apart.Name, bounds: (Func<Rect>)(() => apart.Item2.Bounds))))
            .Where(member => !SentOff.GetValueOrDefault(animal, []).Contains(member.Item1)).ToList();
        var (faults, whole) = (new List<string>(), new HashSet<string>());
        play.Until(() =>
        {
            foreach (var (who, box) in cast.Select(member => (who: member.Item1, box: RoomLayout.OnScreen(member.bounds()))).Where(thing => thing.box.Width > 0))
            {
                if (box.Left >= 0 && box.Right <= Screen.Width)
                    whole.Add(who);
                else if (whole.Contains(who) && faults.Count < 5)
                    faults.Add($"the {who} is cut by a side at {Time.SinceSceneLoad:0.0} s: {box.Left:0} to {box.Right:0} of {Screen.Width}");
            }

            return play.Has("Canvas/Screen Button");
        }, 40);
        // The animal and its helper are seen whole at some moment: one that stays beyond a side is cut all the film.
        Assert.Superset(cast.Select(member => member.Item1).Intersect([animal.ToLowerInvariant(), "bot", "farmer"]).ToHashSet(), whole);
        Assert.Empty(faults);
    }

    /// <summary>The words of a line that may name someone or something of the film.</summary>
    static IEnumerable<string> Named(string line) =>
        line.Split([' ', '.', ',', '!', '?', ':', '\''], StringSplitOptions.RemoveEmptyEntries).Select(word => word.ToLowerInvariant())
            .Where(word => word.Length > 2).Distinct();

    [Fact]
    public void Each_film_and_each_actor_drawn_apart_is_listed_by_name_and_made_under_that_name()
    {
        var listed = ZingoApp.Catalog.Names<Rig>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        var templates = ZingoApp.Catalog.Names<Template>();
        Assert.All(AnimalStories.All, film =>
        {
            var story = film.Story();
            string[] rigs = [story.Film.Name, .. story.Apart.Select(apart => apart.Rig.Name)];
            Assert.Subset(listed, rigs.ToHashSet(StringComparer.OrdinalIgnoreCase));
            Assert.All(rigs, rig => Assert.Equal(rig, ZingoApp.Catalog.Find<Rig>(rig)?.Name));
            Assert.Contains(StoryboardFilms.PathOf(film.Topic, film.Name), templates);
        });
    }

    [Fact]
    public void The_chameleon_turns_red_by_the_flowers_and_flashes_back_to_its_own_green_through_its_material()
    {
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:{ANIMAL.CHAMELEON}").UntilReady()
            .UntilObject("Chameleon_2", 5).UntilSound("Story-Chameleon-2", 15).Wait(2);
        var chameleon = play.Find("Chameleon_2/chameleon").Require<RigView>();
        Assert.Equal(Shader.Find("Sprites/Tint/Red")!.Tint, chameleon.FigureTint);

        play.UntilSound("Story-Chameleon-4", 15).Wait(0.7f);
        Assert.NotEqual(Shader.Find("Sprites/Tint/Red")!.Tint, chameleon.FigureTint);
        play.UntilSound("Story-Chameleon-5", 15);
        Assert.Equal(0, chameleon.FigureTint!.Value.A);
    }

    [Theory]
    [InlineData("HOUSE", new[] { "Cat_2", "Dog_2", "Mouse_2", "Parrot_2", "Fish_2", "Chameleon_2" })]
    [InlineData("FOREST", new[] { "Elephant_2", "Monkey_2", "Lion_2", "Bear_2", "Woodpecker_2", "Squirrel_2" })]
    [InlineData("RIVER", new[] { "Frog_2", "Turtle_2", "Alligator_2", "Beaver_2", "Hippo_2", "Flamingo_2" })]
    [Trait("Run", SideBySide.Long)]
    public void The_hub_tvs_group_button_plays_its_six_stories_in_a_row(string group, string[] films)
    {
        using var play = Play.Start(GlobalDefine.ZINGO_TV).UntilReady();
        for (var i = 0; i < 4; i++)
            play.Tap("Button Next").Wait(1);
        play.Tap("PlayBtn").UntilObject(group, 10).Wait(1).Tap(group).UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER);
        foreach (var film in films)
            play.UntilObject(film, 45).UntilSound($"Story-{film[..^2]}-3", 20);
    }
}
