using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>
/// The stories of the farm, the forest and the river keep their figures whole in the picture, between the sides and above
/// the foot, while each line is told, on the squarer screen as on the wide one. A figure is named for the lines in which
/// it is on the stage: one that comes in or goes off during a line is named for the others.
/// </summary>
public class HabitatFilmsInSightTests
{
    /// <summary>A film's figures, named for the lines (from 1) in which they are to be seen.</summary>
    sealed record Sighting(params (string Figure, int[] Lines)[] Figures)
    {
        static readonly int[] Every = [1, 2, 3, 4, 5];

        public string[] At(int line) => [.. Figures.Where(figure => (figure.Lines.Length == 0 ? Every : figure.Lines).Contains(line)).Select(figure => figure.Figure)];
    }

    static readonly Dictionary<string, Sighting> Sightings = new()
    {
        ["Chicken"] = new(("hen", []), ("nest", []), ("chick 1", [4, 5]), ("chick 2", [4, 5])),
        ["Horse"] = new(("horse", []), ("finish", []), ("medal", [5])),
        ["Sheep"] = new(("sheep", []), ("bot", [2, 3, 4, 5]), ("scarf", [4, 5])),
        ["Pig"] = new(("pig", []), ("puddle", [])),
        ["Cow"] = new(("cow", []), ("bottle 1", [2, 3]), ("bottle 4", [2, 3]), ("kitten 1", [4, 5]), ("kitten 2", [4, 5]), ("kitten 3", [4, 5]), ("kitten 4", [4, 5])),
        ["Elephant"] = new(("elephant", []), ("sunflower 1", [5]), ("sunflower 3", [5])),
        ["Monkey"] = new(("monkey", []), ("bananas", []), ("elephant", [4, 5])),
        ["Lion"] = new(("lion", []), ("parrot", [3, 4, 5]), ("mirror", [4, 5])),
        ["Bear"] = new(("bear", []), ("honey", []), ("bee 1", []), ("bee 2", []), ("bee 3", []), ("pancakes", [4, 5])),
        ["Woodpecker"] = new(("woodpecker", []), ("moon", [5])),
        ["Alligator"] = new(("alligator", []), ("frog", [4, 5]), ("brush", [4])),
        ["Hippo"] = new(("hippo", []), ("duck", [1, 2, 4, 5]), ("frog", [1, 2, 4, 5]), ("rabbit", [1, 2, 4, 5])),
        ["Flamingo"] = new(("flamingo", []), ("duck", [5])),
    };

    public static TheoryData<string, ScreenRatio> Films()
    {
        var films = new TheoryData<string, ScreenRatio>();
        foreach (var film in Sightings.Keys)
        {
            films.Add(film, ScreenRatio.Tablet);
            films.Add(film, ScreenRatio.Wide);
        }
        return films;
    }

    [Theory]
    [MemberData(nameof(Films))]
    public void The_storys_figures_are_whole_in_the_picture_while_each_line_is_told(string film, ScreenRatio ratio)
    {
        FilmWatch.KeptInSight(ratio, film, Sightings[film].At);
    }

    /// <summary>
    /// In the hippo's story the water laps about the hippo only while it swims across: none stands on the grass under it
    /// while its friends climb on, nor once it has landed. While it swims, that water lies in the river, its foot above the
    /// river's near bank, and the hippo's back stands out of it: it swam on the grass below the river.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hippo_is_in_the_rivers_water_only_while_it_swims(ScreenRatio ratio)
    {
        using var play = OpenFilm("Hippo", ratio, out var film, out var screen, out _);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        foreach (var (line, swims) in new[] { (1, false), (2, false), (3, true), (5, false) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.5f);
            var (water, hippo) = (screen.Bone("hippo/water").Bounds, screen.Bone("hippo/body").Bounds);
            var when = $"while \"{film.Lines[line - 1]}\"";
            Assert.True(water.IsEmpty != swims, $"{when} the water about the hippo is {(swims ? "not " : "")}seen");
            if (swims)
                Assert.True(water.Bottom > river.Bottom && water.Top < river.Top && hippo.Top > water.Top,
                    $"{when} the water {water} about the hippo {hippo} is not in the river {river}");
        }
    }

    /// <summary>
    /// In the hippo's story the ride crosses the river: while "Everybody hops off on the far bank." is told and while they
    /// all play, its three riders stand on the far bank, their feet on the grass beyond the river's far edge, not in the sky
    /// above it; and the hippo has come out of the water there with them. They landed back on the near grass.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hippos_riders_hop_off_on_the_rivers_far_bank(ScreenRatio ratio)
    {
        using var play = OpenFilm("Hippo", ratio, out var film, out var screen, out _);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        string[] riders = ["duck", "frog", "rabbit"];
        foreach (var (line, wait, who) in new[] { (4, 2.6f, riders), (5, 1.5f, [.. riders, "hippo"]), (5, 2.5f, [.. riders, "hippo"]) })
        {
            if (line == 4 || wait < 2)
                play.UntilSound($"Story-{film.StoryName}-{line}", 15);
            play.Wait(wait);
            foreach (var figure in who)
            {
                var feet = screen.Bone($"{figure}/body").Bounds.Bottom;
                Assert.True(feet > river.Top - 0.08f * river.Height && feet < river.Top + 0.3f * river.Height,
                    $"while \"{film.Lines[line - 1]}\" the {figure}'s feet at {feet} are not on the far bank, beyond the river {river}");
            }
        }
    }

    /// <summary>
    /// In the beaver's story its broad tail is whole in the picture, clear of the screen's sides, from the time it has walked
    /// in to the end, on the squarer screen too, where it touched the left side as the beaver gnawed and built.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_beavers_tail_stays_clear_of_the_screens_sides(ScreenRatio ratio)
    {
        using var play = OpenFilm("Beaver", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-1", 15).Wait(3.2f);
        var gap = 0.02f * view.Width;
        foreach (var moment in Enumerable.Range(0, 40))
        {
            var tail = screen.Bone("beaver/tail").Bounds;
            Assert.True(tail.Left > view.Left + gap && tail.Right < view.Right - gap, $"{3.8f + moment * 0.5f:0.0} s into the story the beaver's tail {tail} touches a side of the screen {view}");
            play.Wait(0.5f);
        }
    }

    /// <summary>
    /// In the hippo's story, as it swims its friends across, the water about it is one with the river: low in that water,
    /// under the front and the back of its body, a child sees the colour of the river beside it, within what the river's
    /// own shading from its far edge to its near bank allows. The water was the cast's deeper blue, with the hooves
    /// showing through it.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hippos_water_is_the_colour_of_the_river_as_it_swims(ScreenRatio ratio)
    {
        using var play = OpenFilm("Hippo", ratio, out var film, out var screen, out _);
        play.UntilSound($"Story-{film.StoryName}-3", 15);
        foreach (var wait in new[] { 1.2f, 2f, 1.5f })
        {
            play.Wait(wait);
            using var picture = play.Picture(Screen.Height / 2);
            var (water, body) = (screen.Bone("hippo/water").Bounds, screen.Bone("hippo/body").Bounds);
            var (river, unders, y) = Play.WaterAbout(picture, water, body, mostRed: 0.6f);
            Assert.True(river is not null, $"the river beside the hippo's water {water} is hidden");
            foreach (var under in unders)
                Assert.True(Play.Apart(under, river.Value) < 0.1f, $"as the hippo swims, the water under it is {under}, the river beside it {river}, at height {y}");
        }
    }

    /// <summary>
    /// In the flamingo's story it wades in water that is one with the river: no lotus or lily pad of the river floats behind
    /// the water about its shins, where the water cut across them as a darker slab.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_flamingo_wades_in_water_that_cuts_across_no_lily_pads(ScreenRatio ratio)
    {
        using var play = OpenFilm("Flamingo", ratio, out var film, out var screen, out _);
        foreach (var line in new[] { 1, 2, 3, 4 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.5f);
            var water = screen.Bone("flamingo/water").Bounds;
            var behind = play.All<SpriteView>().Where(view => view.Node.Name is "lotus" or "lilypad" && view.Bounds.Intersection(water).Width > 0).Select(view => view.Bounds);
            Assert.True(water.Width > 0 && !behind.Any(), $"while \"{film.Lines[line - 1]}\" the flamingo's water {water} cuts across {string.Join(", ", behind)}");
        }
    }

    /// <summary>
    /// In the frog's story its three lily pads float apart, each clear of the next, so that every hop lands on a pad of its
    /// own, and the lotus past the last pad is whole in the picture, on the squarer screen too. The first two pads lay one
    /// over the other, and the squarer screen cut the lotus at its right side.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_frogs_lily_pads_float_apart_and_its_lotus_is_whole(ScreenRatio ratio)
    {
        using var play = OpenFilm("Frog", ratio, out var film, out var screen, out var view);
        foreach (var line in Enumerable.Range(1, film.Lines.Length))
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.2f);
            var when = $"while \"{film.Lines[line - 1]}\"";
            var pads = Enumerable.Range(1, 3).Select(pad => screen.Bone($"pad {pad}").Bounds).ToList();
            foreach (var (near, far) in pads.Zip(pads.Skip(1)))
            {
                var both = near.Intersection(far);
                Assert.True(both.Width <= 0 || both.Height <= 0, $"{when} the lily pad {near} lies over the next one {far}");
            }
            var lotus = screen.Bone("lotus").Bounds;
            Assert.True(lotus.Left > view.Left && lotus.Right < view.Right, $"{when} the lotus {lotus} is cut by a side of the screen {view}");
        }
    }

    /// <summary>
    /// In the flamingo's story its river is dressed past where the flamingo wades: reeds stand in the water there, whole in
    /// the picture, and a fish leaps out of the river once, all clear of the flamingo. The river lay bare once its floating
    /// pads had gone.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_flamingos_river_is_dressed_away_from_the_flamingo(ScreenRatio ratio)
    {
        using var play = OpenFilm("Flamingo", ratio, out var film, out var screen, out var view);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        play.UntilSound($"Story-{film.StoryName}-3", 15).Wait(3.0f);
        var flamingo = screen.Bone("flamingo").Bounds;
        foreach (var (what, box) in new[] { "reeds", "reeds 2", "fish" }.Select(name => (name, screen.Bone(name).Bounds)))
        {
            Assert.True(!box.IsEmpty && box.Left > view.Left && box.Right < view.Right && box.Bottom > river.Bottom && box.Bottom < river.Top,
                $"the {what} {box} is not in the river {river}, whole in the picture {view}");
            Assert.True(box.Left > flamingo.Right, $"the {what} {box} stands by the flamingo {flamingo}");
        }
    }

    /// <summary>
    /// In the monkey's story, while it swings on either vine, it hangs by a paw held up over its head, and the vine runs
    /// through that paw, on above and below it; its feet are off the ground, high above its shadow. It held the vine at its
    /// hip, standing on its shadow. The shadow lies level on the ground as it swings. The holding paw is the monkey's own, as big and as round as its free one, on the end of
    /// its long arm: it was drawn stretched to twice its length.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_monkey_hangs_from_its_vines_by_a_raised_paw(ScreenRatio ratio)
    {
        using var play = OpenFilm("Monkey", ratio, out var film, out var screen, out _);
        // The paws' boxes turn with them, so the largest over the swings are compared: the free paw waves through every turn.
        var (holding, free) = (0f, 0f);
        static float Size(Rect box) => Math.Max(box.Width, box.Height);
        foreach (var line in new[] { 2, 3 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.3f);
            foreach (var _ in Enumerable.Range(0, 3))
            {
                play.Wait(0.5f);
                var (vine, head, shadow) = (screen.Bone("monkey/vine").Bounds, screen.Bone("monkey/head").Bounds, screen.Bone("monkey/shadow").Bounds);
                var paws = new[] { "left", "right" }.Select(side => screen.Bone($"monkey/hand_{side}").Bounds);
                var held = paws.Where(paw => paw.Center.X > vine.Left && paw.Center.X < vine.Right && vine.Top > paw.Top && vine.Bottom < paw.Bottom);
                var when = $"while \"{film.Lines[line - 1]}\"";
                Assert.True(held.Any(paw => paw.Center.Y > head.Center.Y), $"{when} no paw over the middle of the head {head} holds the vine {vine}: {string.Join(", ", paws)}");
                (holding, free) = (Math.Max(holding, Size(screen.Bone("monkey/hand_right").Bounds)), Math.Max(free, Size(screen.Bone("monkey/hand_left").Bounds)));
                var feet = Math.Min(screen.Bone("monkey/leg_left").Bounds.Bottom, screen.Bone("monkey/leg_right").Bounds.Bottom);
                Assert.True(feet - shadow.Center.Y > head.Height / 2, $"{when} the monkey's feet at {feet} are not off the ground above its shadow {shadow}");
                Assert.True(shadow.Height < 0.25f * shadow.Width, $"{when} the monkey's shadow {shadow} is tilted on the flat ground");
            }
        }
        Assert.True(holding < 1.25f * free, $"the holding paw, {holding} across, is larger than the free one, {free}: it is stretched");
    }

    /// <summary>
    /// In the cow's story each of the bottles she counts goes to a kitten of its own: at the end as many kittens drink as
    /// there are bottles, each with its bottle at its mouth, and none is left standing in the grass. One stood alone.
    /// </summary>
    [Fact]
    public void Every_bottle_of_the_cows_goes_to_a_kitten()
    {
        var film = Animal1Films.All.Single(film => film.Name == "Cow");
        using var play = Play.Start($"{GlobalDefine.SCENE_STB_ANIMAL1}:COW").UntilReady();
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        play.UntilSound($"Story-{film.StoryName}-5", 30).Wait(1.5f);
        var bottles = Enumerable.Range(1, 9).Count(bottle => screen.Has($"bottle {bottle}"));
        var kittens = Enumerable.Range(1, 9).Where(kitten => screen.Has($"kitten {kitten}")).ToList();
        Assert.Equal(bottles, kittens.Count);
        Assert.All(kittens, kitten => Assert.False(screen.Bone($"kitten {kitten}/bottle").Bounds.IsEmpty, $"kitten {kitten} has no bottle"));
        Assert.All(Enumerable.Range(1, bottles), bottle => Assert.True(screen.Bone($"bottle {bottle}").Bounds.IsEmpty, $"bottle {bottle} still stands"));
    }

    /// <summary>
    /// In the woodpecker's story, once it has fallen asleep in its hole, it sleeps on, its eyes shut and its head down, to
    /// the very end of the film, as "Good night, woodpecker. Sweet dreams!" says; and the film lasts as long as it did. It
    /// woke a second and a half before the end, lifting its head in its hole and opening its eyes.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_woodpecker_sleeps_on_to_the_end_of_its_film(ScreenRatio ratio)
    {
        using var play = OpenFilm("Woodpecker", ratio, out var film, out var screen, out _);
        var story = screen.Current!;
        Assert.Equal(25.6f, story.Duration, 0.05f);
        play.UntilSound($"Story-{film.StoryName}-5", 30).Wait(1.5f);
        var (eyes, asleep) = (screen.Slot("woodpecker/eyes"), screen.Bone("woodpecker/head").Bounds);
        while (story.AnimationTime < story.Duration - 0.1f && !story.IsDone)
        {
            var head = screen.Bone("woodpecker/head").Bounds;
            Assert.True(eyes.Picture == "eyes_closed" && head.Top < asleep.Top + 0.15f * asleep.Height,
                $"the woodpecker shows {eyes.Picture}, its head {head} up from where it slept {asleep}, {story.AnimationTime:0.0} s into its film of {story.Duration:0.0} s");
            play.Wait(0.2f);
        }
    }

    /// <summary>
    /// In the woodpecker's story it sleeps in the hole it made: while "good night" is told, its head is inside the hole's
    /// opening and the hole's lower lip, in front of it, hides its body. It napped before the hole, hiding it. The head is
    /// large enough to read as a sleeping bird and its snores rise whole over the hole: it was a small dot in the bark.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_woodpecker_sleeps_inside_its_hole(ScreenRatio ratio)
    {
        using var play = OpenFilm("Woodpecker", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-5", 30);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            play.Wait(1);
            var (hole, head, body) = (screen.Bone("hole").Bounds, screen.Bone("woodpecker/head").Bounds, screen.Bone("woodpecker/wing_near").Bounds);
            Assert.True(hole.Left < head.Left && head.Right < hole.Right && hole.Bottom < head.Bottom && head.Center.Y < hole.Top,
                $"the woodpecker's head {head} is not inside its hole {hole}");
            Assert.True(screen.Bone("hole lip").Bounds.Top > body.Center.Y, $"the hole's lip does not hide the woodpecker's body {body}");
            Assert.True(head.Height > 0.095f * view.Height && hole.Height > 0.21f * view.Height,
                $"{ratio}: the sleeping head {head} or its hole {hole} is small on a screen {view.Height} high");
            var snore = screen.Bone("zzz").Bounds;
            Assert.True(view.Contains(snore.Min) && view.Contains(snore.Max) && snore.Bottom > head.Center.Y && snore.Left > head.Center.X,
                $"{ratio}: the snores {snore} do not rise whole beside the head {head}");
        }
    }

    /// <summary>
    /// In the woodpecker's story the forest dims to dusk only for the night, and the moon comes down whole into the sky
    /// below the words' panel, on every screen: it stood half under the panel. No butterfly flits on into the night.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_woodpeckers_night_falls_with_the_moon_below_the_words(ScreenRatio ratio)
    {
        using var play = OpenFilm("Woodpecker", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-4", 30).Wait(1);
        Assert.True(screen.Bone("dusk").Bounds.IsEmpty, "the forest is dark by day");
        play.UntilSound($"Story-{film.StoryName}-5", 15).Wait(2.5f);
        var (moon, plate) = (screen.Bone("moon").Bounds, play.Find("Caption/Plate").Require<Visual>().Bounds);
        Assert.False(screen.Bone("dusk").Bounds.IsEmpty, "the forest does not dim for the night");
        AssertWholeBelowTheWords(moon, plate, view, "the moon");
        Assert.False(play.Read(() => World.AllNodes().Any(node => node.Name == "butterfly" && node.IsActiveInScene)),
            "a butterfly flits on into the night");
    }

    /// <summary>
    /// In the flamingo's story it wades in the river: while it walks and pecks, the water about its legs lies inside the
    /// river and its body stands out of it. It stood on the grass below the river.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_flamingo_wades_in_the_river(ScreenRatio ratio)
    {
        using var play = OpenFilm("Flamingo", ratio, out var film, out var screen, out _);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        foreach (var line in new[] { 1, 2, 3, 4 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.5f);
            var (water, body) = (screen.Bone("flamingo/water").Bounds, screen.Bone("flamingo/wing_near").Bounds);
            Assert.True(!water.IsEmpty && water.Bottom > river.Bottom && water.Top < river.Top && body.Bottom > water.Top,
                $"while \"{film.Lines[line - 1]}\" the water {water} about the flamingo {body} is not in the river {river}");
        }
    }

    /// <summary>
    /// In the flamingo's story the water about its legs fades into the river at its sides: just inside either side of it the
    /// screen shows the same blue as the river just outside, so no edge of it shows. It was a darker slab standing in the
    /// river, its sides plain to see.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_flamingos_water_shows_no_edge_in_the_river(ScreenRatio ratio)
    {
        using var play = OpenFilm("Flamingo", ratio, out var film, out var screen, out _);
        var river = play.Find("River");
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(1.5f);
        var water = screen.Bone("flamingo/water").Bounds;
        using var picture = play.Picture(Screen.Height / 2);
        Color At(float x, float y)
        {
            var at = river.WorldToScreen(new(x, y)) / Screen.Size * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        var compared = 0;
        foreach (var height in new[] { 0.35f, 0.5f, 0.65f, 0.8f })
        {
            var y = water.Top - height * water.Height;
            foreach (var (inside, outside) in new[] { (water.Left + 0.03f * water.Width, water.Left - 0.03f * water.Width), (water.Right - 0.03f * water.Width, water.Right + 0.03f * water.Width) })
            {
                var (near, far) = (At(inside, y), At(outside, y));
                if (far.B < far.R + 0.3f)
                    continue; // scenery floats on the river there
                var step = MathF.Max(MathF.Abs(near.R - far.R), MathF.Max(MathF.Abs(near.G - far.G), MathF.Abs(near.B - far.B)));
                Assert.True(step < 0.05f, $"the water {water} about the flamingo shows an edge at ({inside:0}, {y:0}): {near} inside, {far} outside");
                compared++;
            }
        }
        Assert.True(compared >= 4, $"only {compared} points beside the water {water} show the river");
    }

    /// <summary>
    /// In the sheep's story the scarf the bot knits ends wound round the sheep's neck, under its chin, and hops with it:
    /// its mouth shows above the scarf. The scarf stopped in the air over its face.
    /// </summary>
    [Fact]
    public void The_sheeps_scarf_is_wound_round_its_neck()
    {
        var film = Animal1Films.All.Single(film => film.Name == "Sheep");
        using var play = Play.Start($"{GlobalDefine.SCENE_STB_ANIMAL1}:SHEEP").UntilReady();
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        foreach (var line in new[] { 4, 5 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(2);
            var (scarf, mouth, head) = (screen.Bone("sheep/scarf").Bounds, screen.Bone("sheep/mouth").Bounds, screen.Bone("sheep/head").Bounds);
            Assert.True(!scarf.IsEmpty && scarf.Top < mouth.Bottom && scarf.Top > head.Bottom && scarf.Right > head.Left && scarf.Left < head.Right,
                $"while \"{film.Lines[line - 1]}\" the scarf {scarf} is not under the sheep's chin, below its mouth {mouth}");
        }
    }

    /// <summary>
    /// In the pig's story its mud is splashed on its body, clear of its face, and moves with it: the shower washes it off,
    /// and the puddle puts it back. The mud stood still in the air in front of the pig, one spot over its mouth.
    /// </summary>
    [Fact]
    public void The_pigs_mud_is_on_its_body_until_the_shower_and_back_after_the_puddle()
    {
        var film = Animal1Films.All.Single(film => film.Name == "Pig");
        using var play = Play.Start($"{GlobalDefine.SCENE_STB_ANIMAL1}:PIG").UntilReady();
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        foreach (var (line, muddy) in new[] { (1, true), (3, false), (5, true) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(2);
            var (face, spots) = (screen.Bone("pig/mouth").Bounds, Enumerable.Range(1, 3).Select(spot => screen.Bone($"pig/mud {spot}").Bounds).ToList());
            var when = $"while \"{film.Lines[line - 1]}\"";
            Assert.True(spots.All(spot => spot.IsEmpty != muddy), $"{when} the pig is {(muddy ? "not " : "")}muddy: {string.Join(", ", spots)}");
            Assert.True(spots.All(spot => spot.IsEmpty || spot.Intersection(face).Width < 0.3f * spot.Width), $"{when} mud covers the pig's mouth {face}");
        }
    }

    /// <summary>
    /// In the lion's story the sun that comes out to dry its mane is whole in the sky below the words while that is told,
    /// on every screen, and has gone on its way once the parrot perches by the mirror. It stood mostly above the picture.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_lions_sun_shines_whole_below_the_words(ScreenRatio ratio)
    {
        using var play = OpenFilm("Lion", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(2);
        var (sun, plate) = (screen.Bone("sun").Bounds, play.Find("Caption/Plate").Require<Visual>().Bounds);
        AssertWholeBelowTheWords(sun, plate, view, "the sun");
        play.UntilSound($"Story-{film.StoryName}-4", 15).Wait(1.5f);
        var (gone, parrot) = (screen.Bone("sun").Bounds, screen.Bone("parrot").Bounds);
        Assert.True(gone.Intersection(parrot).IsEmpty, $"the sun {gone} stands behind the parrot {parrot}");
    }

    /// <summary>
    /// In the beaver's story the beaver brings each log it gnaws to the water in its arms: the log goes as far as the beaver
    /// walks. Then the logs lie slanting across the river, each from the near bank to the far one, and the duck walks up over
    /// them to the far bank. The logs flew from the pile by themselves and stood upright in the water.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_beaver_carries_its_logs_into_a_bridge_across_the_river(ScreenRatio ratio)
    {
        using var play = OpenFilm("Beaver", ratio, out var film, out var screen, out _);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        foreach (var log in new[] { 1, 2, 3 })
        {
            play.UntilSound($"Story-{film.StoryName}-{log + 1}", 15).Wait(0.8f);
            var (held, beaver) = (screen.Bone($"log {log}").Bounds, screen.Bone("beaver/body").Bounds);
            play.Wait(1.3f);
            var (carried, walked) = (screen.Bone($"log {log}").Bounds, screen.Bone("beaver/body").Bounds);
            var (logGoes, beaverGoes) = (carried.Center.X - held.Center.X, walked.Center.X - beaver.Center.X);
            Assert.True(beaverGoes > 100 && MathF.Abs(logGoes - beaverGoes) < 0.2f * beaverGoes && held.Left < beaver.Center.X && beaver.Center.X < held.Right,
                $"the log {log} at {held}, then {carried}, is not carried by the beaver at {beaver}, then {walked}");
        }
        play.UntilSound($"Story-{film.StoryName}-5", 15).Wait(0.2f);
        var logs = Enumerable.Range(1, 3).Select(log => screen.Bone($"log {log}").Bounds).ToArray();
        foreach (var log in logs)
            Assert.True(log.Bottom < river.Bottom + 40 && log.Top > river.Top - 40 && log.Width > 1.2f * log.Height,
                $"the log {log} does not lie across the river {river} from bank to bank");
        var span = logs.Aggregate((a, b) => a.Union(b));
        play.Wait(2.4f);
        var crossing = screen.Bone("duck").Bounds;
        Assert.True(crossing.Bottom > river.Bottom && crossing.Bottom < river.Top && crossing.Center.X > span.Left && crossing.Center.X < span.Right,
            $"the duck {crossing} is not on the bridge {span} over the river {river}");
        play.Wait(2);
        var duck = screen.Bone("duck").Bounds;
        Assert.True(duck.Bottom > river.Top - 60 && MathF.Min(duck.Right, span.Right) - MathF.Max(duck.Left, span.Left) > 0.5f * duck.Width,
            $"the duck {duck} has not walked over the bridge {span} to the far bank of the river {river}");
    }

    /// <summary>
    /// In the frog's story it gets across the pond, as its first line says: it catches its fly on the last pad, and sings
    /// on the far bank, whole in the picture, its feet above the river. It sang on the third pad, in the middle of the river.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_frog_ends_its_story_across_the_pond(ScreenRatio ratio)
    {
        using var play = OpenFilm("Frog", ratio, out var film, out var screen, out var view);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        play.UntilSound($"Story-{film.StoryName}-4", 20).Wait(0.5f);
        var (frog, pad) = (screen.Bone("frog").Bounds, screen.Bone("pad 3").Bounds);
        Assert.True(frog.Center.X > pad.Left && frog.Center.X < pad.Right, $"while \"{film.Lines[3]}\" the frog {frog} is not on the last pad {pad}");
        play.UntilSound($"Story-{film.StoryName}-5", 15);
        foreach (var wait in new[] { 1.5f, 3f })
        {
            play.Wait(wait);
            var singing = screen.Bone("frog").Bounds;
            Assert.True(singing.Bottom > river.Top - 30 && singing.Left > view.Left && singing.Right < view.Right,
                $"while \"{film.Lines[4]}\" the frog {singing} is not on the far bank above the river {river}, whole in the picture {view}");
        }
    }

    /// <summary>
    /// In the frog's story, on the wider screens, the water past its last pad is dressed: a lotus floats there, inside the
    /// picture, and a fish leaps out of the water there once. It was a plain stretch of water.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_frogs_pond_is_dressed_past_its_last_pad(ScreenRatio ratio)
    {
        using var play = OpenFilm("Frog", ratio, out var film, out var screen, out var view);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        play.UntilSound($"Story-{film.StoryName}-3", 20);
        var (pad, lotus) = (screen.Bone("pad 3").Bounds, screen.Bone("lotus").Bounds);
        Assert.True(lotus.Left > pad.Right && lotus.Right < view.Right && lotus.Center.Y > river.Bottom && lotus.Center.Y < river.Top,
            $"no lotus {lotus} floats in the river {river} between the last pad {pad} and the side of the picture {view}");
        play.Wait(1.5f);
        var fish = screen.Bone("fish").Bounds;
        Assert.True(!fish.IsEmpty && fish.Left > pad.Right && fish.Right < view.Right && fish.Bottom > river.Bottom,
            $"the fish {fish} does not leap from the water between the last pad {pad} and the side of the picture {view}");
    }

    /// <summary>
    /// In the frog's story the frog is small beside each lily pad it sits on, on every screen: it stands well inside the
    /// pad, which shows on both sides of it. It was nearly as wide as each pad, as if it stood on a plate.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_frog_sits_small_on_its_lily_pads(ScreenRatio ratio)
    {
        using var play = OpenFilm("Frog", ratio, out var film, out var screen, out _);
        foreach (var (line, wait, pad) in new[] { (2, 1.8f, 1), (3, 1.2f, 2), (4, 0.5f, 3) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(wait);
            var (frog, lily) = (screen.Bone("frog").Bounds, screen.Bone($"pad {pad}").Bounds);
            Assert.True(frog.Width < 0.7f * lily.Width && frog.Left > lily.Left && frog.Right < lily.Right,
                $"while \"{film.Lines[line - 1]}\" the frog {frog} is not small on its pad {lily}");
        }
    }

    /// <summary>
    /// In the turtle's story the frog waves from the far bank, down the river from the turtle, which cannot swim over; the big
    /// lily pad floats by and sails the turtle across, its foot on the river's water and its middle below the far edge, the
    /// turtle standing on it, its shell within the pad's width; and the turtle steps off onto the far bank by the frog. The
    /// frog stood on the near bank, so the pad sailed along the river, and the turtle's shell hung far over its pad.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_turtle_sails_across_the_river_on_its_lily_pad_to_the_frog_on_the_far_bank(ScreenRatio ratio)
    {
        using var play = OpenFilm("Turtle", ratio, out var film, out var screen, out _);
        var river = play.Find("River").Require<SpriteView>().Bounds;
        bool OnFarBank(Rect figure) => figure.Bottom > river.Top - 0.08f * river.Height && figure.Bottom < river.Top + 0.3f * river.Height;
        foreach (var line in new[] { 2, 3 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.5f);
            var (frog, turtle) = (screen.Bone("frog/body").Bounds, screen.Bone("turtle").Bounds);
            Assert.True(OnFarBank(frog) && frog.Left > turtle.Right, $"while \"{film.Lines[line - 1]}\" the frog {frog} does not wave from the far bank {river}, down the river from the turtle {turtle}");
        }
        play.UntilSound($"Story-{film.StoryName}-4", 15);
        var sailed = new List<Rect>();
        foreach (var wait in new[] { 2.9f, 1.2f, 1.2f })
        {
            play.Wait(wait);
            var (pad, turtle) = (screen.Bone("pad").Bounds, screen.Bone("turtle").Bounds);
            Assert.True(pad.Bottom > river.Bottom && pad.Center.Y < river.Top, $"the lily pad {pad} does not float on the river {river}");
            Assert.True(turtle.Bottom > pad.Bottom && turtle.Bottom < pad.Center.Y + 0.25f * pad.Height && turtle.Left > pad.Left && turtle.Right < pad.Right,
                $"the turtle {turtle} does not stand on its pad {pad}, within its width");
            sailed.Add(pad);
        }
        Assert.True(sailed[^1].Bottom - sailed[0].Bottom > 0.3f * river.Height, $"the lily pad does not sail across the river {river}: {string.Join(", ", sailed)}");
        play.UntilSound($"Story-{film.StoryName}-5", 15).Wait(2.5f);
        var landed = screen.Bone("turtle/body").Bounds;
        Assert.True(OnFarBank(landed), $"the turtle {landed} is not on the far bank beyond the river {river}");
    }

    /// <summary>
    /// In the horse's story each fence stands nearly half as high as the horse, from its hooves to its head, and the horse leaps it:
    /// as it passes over the fence's middle every hoof is above the fence's top. Between the jumps it stands on the fences'
    /// grass, on clear ground between them, and the finish flags stand apart, past the second fence. The fences were low
    /// beside it, under its knees; then, taller, the horse waited standing over the second fence, whose flags stood on it.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_horse_leaps_over_fences_as_high_as_its_legs(ScreenRatio ratio)
    {
        using var play = OpenFilm("Horse", ratio, out var film, out var screen, out _);
        string[] legs = ["leg_front_far", "leg_back_far", "leg_front_near", "leg_back_near"];
        play.UntilSound($"Story-{film.StoryName}-1", 15).Wait(1);
        var standing = screen.Bone("horse/head").Bounds.Union(screen.Bone("horse/leg_front_near").Bounds);
        var (first, second, finish) = (screen.Bone("first hurdle").Bounds, screen.Bone("second hurdle").Bounds, screen.Bone("finish").Bounds);
        Assert.True(finish.Left > second.Right, $"the finish flags {finish} stand on the second fence {second}");
        foreach (var (line, fence, wait) in new[] { (2, "first hurdle", 0.5f), (3, "second hurdle", 0.3f) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(wait);
            var hurdle = screen.Bone(fence).Bounds;
            var (nearest, feet) = (float.MaxValue, 0f);
            foreach (var _ in Enumerable.Range(0, 24))
            {
                play.Wait(0.04f);
                var body = screen.Bone("horse/body").Bounds;
                var off = MathF.Abs(body.Center.X - hurdle.Center.X);
                if (off < nearest)
                    (nearest, feet) = (off, legs.Min(leg => screen.Bone($"horse/{leg}").Bounds.Bottom));
            }
            Assert.True(hurdle.Height > 0.45f * standing.Height, $"the {fence} {hurdle} is low beside the horse {standing}, from its hooves to its head");
            Assert.True(nearest < 0.15f * hurdle.Width + 40 && feet > hurdle.Top, $"over the {fence} {hurdle} the horse's hooves at {feet} do not clear it ({nearest} off its middle)");
            if (line == 2)
            {
                // Between the jumps it stands on the fences' grass, on clear ground between them, no hoof by a rail.
                play.Wait(1.6f);
                var hooves = legs.Select(leg => screen.Bone($"horse/{leg}").Bounds).ToList();
                var ground = hooves.Min(hoof => hoof.Bottom);
                Assert.True(MathF.Abs(ground - first.Bottom) < 0.04f * standing.Height, $"between the jumps the horse's hooves at {ground} are not on the fences' ground, at {first.Bottom}");
                Assert.True(hooves.All(hoof => hoof.Left > first.Right && hoof.Right < second.Left),
                    $"between the jumps the horse's hooves {string.Join(", ", hooves)} stand by a fence, {first} or {second}");
            }
        }
    }

    /// <summary>
    /// In the horse's story, while it waits between the fences, nodding, before it runs up to the second one, its head stands
    /// clear of that fence, short of its top rail and its posts. Its head lay over the fence's top as it waited.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_horse_waits_between_the_fences_with_its_head_clear_of_the_second(ScreenRatio ratio)
    {
        using var play = OpenFilm("Horse", ratio, out var film, out var screen, out _);
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(2.9f);
        foreach (var _ in Enumerable.Range(0, 4))
        {
            var (head, fence) = (screen.Bone("horse/head").Bounds, screen.Bone("second hurdle").Bounds);
            var both = head.Intersection(fence);
            Assert.True(both.Width <= 0 || both.Height <= 0, $"while the horse waits between the fences its head {head} lies over the second fence {fence}");
            play.Wait(0.35f);
        }
    }

    /// <summary>
    /// In the horse's story it wins by running past the finish: from the line "Here is the finish" to the end of the story
    /// every one of its legs stands past the foot of the finish flags, which stand behind it, and its medal hangs on its
    /// chest, whole in the picture. It stopped with the flags' poles among its legs, as if it stood in the gate.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_horse_stops_past_its_finish_flags(ScreenRatio ratio)
    {
        using var play = OpenFilm("Horse", ratio, out var film, out var screen, out var view);
        string[] legs = ["leg_front_far", "leg_back_far", "leg_front_near", "leg_back_near"];
        foreach (var (line, wait) in new[] { (4, 1.5f), (5, 2f), (5, 2.5f) })
        {
            if (wait < 2.5f)
                play.UntilSound($"Story-{film.StoryName}-{line}", 15);
            play.Wait(wait);
            var (finish, horse) = (screen.Bone("finish").Bounds, screen.Bone("horse").Bounds);
            var behind = legs.Select(leg => screen.Bone($"horse/{leg}").Bounds).Where(leg => leg.Left < finish.Center.X + 0.1f * finish.Width);
            Assert.True(!behind.Any() && horse.Right < view.Right, $"while \"{film.Lines[line - 1]}\" the horse {horse} is not whole past the finish {finish}: {string.Join(", ", behind)}");
        }
        var (medal, chest) = (screen.Bone("medal").Bounds, screen.Bone("horse/body").Bounds);
        Assert.True(medal.Intersection(chest).Width > 0.5f * medal.Width && medal.Center.Y < screen.Bone("horse/mouth").Bounds.Bottom,
            $"the medal {medal} does not hang on the horse's chest {chest}, below its mouth");
    }

    /// <summary>
    /// In the squirrel's story it gathers its three nuts in its arms, one on top of another, and hides them in its stump
    /// standing beside it, never in front of it; then snow comes to lie white over the forest floor. The nuts rose into the
    /// air one by one beside it, the squirrel stood in front of its stump and hid it, and the snow was a few flakes.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_squirrel_carries_its_nuts_to_its_stump_and_the_snow_lies(ScreenRatio ratio)
    {
        using var play = OpenFilm("Squirrel", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-1", 15).Wait(1);
        Assert.True(screen.Bone("snow").Bounds.IsEmpty, "snow lies on the forest floor before winter comes");
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(3.4f);
        var body = screen.Bone("squirrel/body").Bounds;
        var nuts = Enumerable.Range(1, 3).Select(nut => screen.Bone($"nut {nut}").Bounds).ToArray();
        Assert.True(nuts.All(nut => nut.Intersection(body).Width > 0.5f * nut.Width) && nuts[0].Center.Y < nuts[1].Center.Y && nuts[1].Center.Y < nuts[2].Center.Y,
            $"the squirrel {body} does not hold its three nuts one on another: {string.Join(", ", nuts)}");
        foreach (var (line, wait) in new[] { (3, 2.5f), (4, 3f), (5, 2f) })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(wait);
            var (squirrel, stump) = (screen.Bone("squirrel/body").Bounds, screen.Bone("stump").Bounds);
            Assert.True(squirrel.Intersection(stump).Width < 0.2f * stump.Width && stump.Right < view.Right && stump.Left > view.Left,
                $"while \"{film.Lines[line - 1]}\" the squirrel {squirrel} stands in front of its stump {stump}, or the stump is cut by the picture {view}");
            if (line == 4)
            {
                var snow = screen.Bone("snow").Bounds;
                Assert.True(snow.Left < view.Left && snow.Right > view.Right && snow.Top > squirrel.Bottom && snow.Bottom < view.Bottom,
                    $"no snow {snow} lies over the forest floor across the picture {view}, under the squirrel {squirrel}");
            }
        }
    }

    /// <summary>
    /// In the squirrel's story it carries its three nuts in its arms below its mouth, and feasts on one holding it in its
    /// paws below its mouth, which shows above the nut while it chews: the nuts covered its mouth.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_squirrel_holds_its_nuts_below_its_mouth(ScreenRatio ratio)
    {
        using var play = OpenFilm("Squirrel", ratio, out var film, out var screen, out _);
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(3.4f);
        var (top, held) = (screen.Bone("nut 3").Bounds, screen.Bone("squirrel/mouth").Bounds);
        Assert.True(top.Top < held.Center.Y, $"while \"{film.Lines[1]}\" the top nut {top} of its armful covers the squirrel's mouth {held}");
        play.UntilSound($"Story-{film.StoryName}-5", 25);
        foreach (var wait in new[] { 1.0f, 1.0f, 1.2f })
        {
            play.Wait(wait);
            var (nut, mouth, body) = (screen.Bone("nut 1").Bounds, screen.Bone("squirrel/mouth").Bounds, screen.Bone("squirrel/body").Bounds);
            Assert.True(nut.Top < mouth.Center.Y && nut.Intersection(body).Width > 0.5f * nut.Width,
                $"while \"{film.Lines[4]}\" the nut {nut} is not held in the squirrel's paws {body} below its mouth {mouth}");
        }
    }

    /// <summary>
    /// In the bear's story it flips its pancakes out of its bowl onto a plate: once all three have flipped they lie one on
    /// another on the plate, and the stack with honey that the bees share stands on that plate, clear of the honey pot. The
    /// whole stack spun in the air by itself, with no bowl or plate, and the honey pot slid behind it.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_bear_flips_its_pancakes_onto_a_plate(ScreenRatio ratio)
    {
        using var play = OpenFilm("Bear", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-3", 15).Wait(3.8f);
        var plate = screen.Bone("plate").Bounds;
        var pancakes = Enumerable.Range(1, 3).Select(pancake => screen.Bone($"pancake {pancake}").Bounds).ToArray();
        Assert.True(pancakes.All(pancake => pancake.Center.X > plate.Left && pancake.Center.X < plate.Right && pancake.Bottom > plate.Bottom)
            && pancakes[0].Center.Y < pancakes[1].Center.Y && pancakes[1].Center.Y < pancakes[2].Center.Y,
            $"the pancakes do not lie one on another on the plate {plate}: {string.Join(", ", pancakes)}");
        foreach (var line in new[] { 4, 5 })
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(1.5f);
            var (stack, honey) = (screen.Bone("pancakes").Bounds, screen.Bone("honey").Bounds);
            Assert.True(stack.Center.X > plate.Left && stack.Center.X < plate.Right && MathF.Abs(stack.Bottom - plate.Bottom) < 0.5f * plate.Height
                && stack.Intersection(honey).IsEmpty && stack.Right < view.Right,
                $"while \"{film.Lines[line - 1]}\" the pancakes {stack} do not stand on the plate {plate}, clear of the honey pot {honey}");
        }
    }

    /// <summary>
    /// In the lion's story the rain cloud over its mane is whole in the sky below the words on every screen while the
    /// first line is told. It is a wide grey cloud, nearly as wide as the lion's maned head, and its rain falls from under it
    /// onto the mane, drop after drop. Cloud and rain read above the lion, not on it: the cloud hangs clear of the mane's
    /// top, and the drops fall behind the mane, so that none shows over the lion's brow or the mane's top. The drops ran down
    /// over its forehead, and on the wide screen the cloud all but sat on the mane.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_lions_wide_rain_cloud_rains_onto_its_mane_from_above_it_and_no_drop_runs_over_its_brow(ScreenRatio ratio)
    {
        using var play = OpenFilm("Lion", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-1", 15).Wait(0.4f);
        foreach (var moment in Enumerable.Range(0, 6))
        {
            play.Wait(0.3f);
            var (cloud, plate, lion) = (screen.Bone("cloud").Bounds, play.Find("Caption/Plate").Require<Visual>().Bounds, screen.Bone("lion").Bounds);
            var (head, rain) = (screen.Bone("lion/head").Bounds, screen.Bone("rain").Bounds);
            AssertWholeBelowTheWords(cloud, plate, view, "the rain cloud");
            Assert.True(cloud.Width > 0.75f * head.Width && cloud.Left < head.Center.X && cloud.Right > head.Center.X,
                $"the rain cloud {cloud} is not a wide cloud over the lion's head {head}");
            Assert.True(cloud.Bottom > head.Top + 0.02f * lion.Height, $"the rain cloud {cloud} sits on the lion's mane {head}");
            Assert.True(!rain.IsEmpty && rain.Bottom < head.Top && rain.Bottom > head.Center.Y && rain.Left > cloud.Left && rain.Right < cloud.Right,
                $"the rain {rain} does not fall from under the cloud {cloud} onto the mane {head}");

            // Where the rain shows, the picture changes once the rain is taken away; where the lion is, it changes once the
            // lion is taken away too. Over the lion's head hardly a pixel does both, only at the rim of the mane where a
            // drop passes behind it: the drops show nowhere over the lion. Over its brow they showed in their hundreds.
            var (rainBone, lionBone) = (screen.Bone("rain"), screen.Bone("lion"));
            using var whole = play.Picture(Screen.Height / 2);
            rainBone.Scale = Vector2.Zero;
            using var dry = play.Picture(Screen.Height / 2);
            lionBone.Scale = Vector2.Zero;
            using var empty = play.Picture(Screen.Height / 2);
            rainBone.Reset();
            lionBone.Reset();
            var (low, high) = (Camera.Main.WorldToViewport(head.Min.WithZ(0)) * whole.Size, Camera.Main.WorldToViewport(head.Max.WithZ(0)) * whole.Size);
            var drops = 0;
            for (var x = Math.Max(0, (int)low.X); x < Math.Min(whole.Width, (int)high.X); x++)
            {
                for (var y = Math.Max(0, (int)low.Y); y < Math.Min(whole.Height, (int)high.Y); y++)
                    drops += whole.GetPixel(x, y) != dry.GetPixel(x, y) && dry.GetPixel(x, y) != empty.GetPixel(x, y) ? 1 : 0;
            }
            Assert.True(drops < (high.X - low.X) * (high.Y - low.Y) / 2000,
                $"{drops} pixels of rain show over the lion's head {head}, {0.4f + 0.3f * (moment + 1):0.0} s into \"{film.Lines[0]}\"");
        }
    }

    /// <summary>
    /// In the rabbit's story its four carrots grow in a garden bed: before it pulls them only their leafy tops stand out of
    /// the soil (the last two are watched, which it pulls later), and once pulled each stands leaves up in its heap of soil on the bed, the tip of its root still in the soil.
    /// They stood on their tips in a row on the grass, out of no soil.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rabbits_carrots_are_pulled_from_the_soil_of_a_garden_bed(ScreenRatio ratio)
    {
        using var play = OpenFilm("Rabbit", ratio, out var film, out var screen, out _);
        Assert.True(screen.Has("bed") && screen.Has("sprout 1") && screen.Has("hole 1"), "the carrots grow in no garden bed");
        play.UntilSound($"Story-{film.StoryName}-1", 15).Wait(0.1f);
        var bed = screen.Bone("bed").Bounds;
        bool OnTheBed(Vector2 point) => bed.Contains(point);
        foreach (var carrot in new[] { 3, 4 })
        {
            var (top, whole) = (screen.Bone($"sprout {carrot}").Bounds, screen.Bone($"carrot {carrot}").Bounds);
            Assert.True(!top.IsEmpty && whole.IsEmpty && OnTheBed(new(top.Center.X, top.Bottom)), $"before it is pulled carrot {carrot} {top} does not grow in the bed {bed}, only its top showing");
        }
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(0.2f);
        using var picture = play.Picture(Screen.Height / 2);
        foreach (var carrot in Enumerable.Range(1, 4))
        {
            var (top, whole, hole) = (screen.Bone($"sprout {carrot}").Bounds, screen.Bone($"carrot {carrot}").Bounds, screen.Bone($"hole {carrot}").Bounds);
            Assert.True(top.IsEmpty && OnTheBed(hole.Center) && whole.Bottom > hole.Bottom && whole.Bottom < hole.Top && whole.Center.X > hole.Left && whole.Center.X < hole.Right,
                $"pulled carrot {carrot} {whole} does not stand in its heap of soil {hole} on the bed {bed}");
            // Just above its tip the heap's brown shows, not the root's orange: the tip is in the soil.
            var at = Camera.Main.WorldToViewport(new Vector3(whole.Center.X, whole.Bottom + 0.05f * whole.Height, 0)) * picture.Size;
            var seen = picture.GetPixel((int)at.X, (int)at.Y);
            Assert.True(seen is { R: < 0.8f } && seen.R > seen.G && seen.G > seen.B, $"carrot {carrot}'s tip shows {seen}, not the soil's brown");
        }
    }

    /// <summary>
    /// In the rabbit's story, while it counts "One, two, three, four carrots!", the four carrots it pulled stand in a row
    /// in front of it, each apart from the others and seen whole in the picture: a child sees four orange roots, not a
    /// heap. They lay over each other in two shapes, half behind the rabbit.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rabbits_four_carrots_stand_apart_to_be_counted(ScreenRatio ratio)
    {
        using var play = OpenFilm("Rabbit", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(0.2f);
        var carrots = Enumerable.Range(1, 4).Select(carrot => screen.Bone($"carrot {carrot}").Bounds).OrderBy(box => box.Center.X).ToList();
        using var picture = play.Picture(Screen.Height / 2);
        foreach (var (carrot, i) in carrots.Select((carrot, i) => (carrot, i)))
        {
            Assert.True(carrot.Left > view.Left && carrot.Right < view.Right && carrot.Bottom > view.Bottom, $"carrot {i + 1} {carrot} is not whole in the picture {view}");
            if (i > 0)
                Assert.True(carrot.Intersection(carrots[i - 1]).Width < 0.1f * carrot.Width, $"carrot {i + 1} {carrot} lies over the one before it {carrots[i - 1]}");
            // The middle of its root, a third of the way up, is the carrot's orange: nothing stands in front of it.
            var at = Camera.Main.WorldToViewport(new Vector3(carrot.Center.X, carrot.Bottom + 0.3f * carrot.Height, 0)) * picture.Size;
            var seen = picture.GetPixel((int)at.X, (int)at.Y);
            Assert.True(seen is { R: > 0.85f, G: > 0.35f and < 0.7f, B: < 0.35f }, $"carrot {i + 1}'s root shows {seen}, not its orange");
        }
    }

    /// <summary>
    /// In the lion's story, while "The parrot combs it, brush, brush." is told, the parrot holds the pink comb of the lion's
    /// game against the mane, in front of it, on every screen. It combed with no comb, hidden behind the mane.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_parrot_combs_the_lions_mane_with_a_comb(ScreenRatio ratio)
    {
        using var play = OpenFilm("Lion", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-3", 20).Wait(1.6f);
        var (comb, head) = (screen.Bone("parrot/comb").Bounds, screen.Bone("lion/head").Bounds);
        Assert.True(!comb.IsEmpty && comb.Overlaps(head) && view.Contains(comb.Min) && view.Contains(comb.Max),
            $"the parrot's comb {comb} is not on the lion's mane {head}");
        using var picture = play.Picture(Screen.Height / 2);
        var at = Camera.Main.WorldToViewport(comb.Center.WithZ(0)) * picture.Size;
        var seen = picture.GetPixel((int)at.X, (int)at.Y);
        Assert.True(seen is { R: > 0.8f, G: < 0.6f, B: > 0.35f and < 0.7f }, $"the comb's middle shows {seen}, not its pink: it is hidden");
        play.UntilSound($"Story-{film.StoryName}-4", 10).Wait(1);
        Assert.True(screen.Bone("parrot/comb").Bounds.IsEmpty, "the parrot still holds its comb at the mirror");
    }

    /// <summary>
    /// In the frog's story the fly buzzes clear of the sun, where it is seen against the sky, on every screen, and when the
    /// frog snaps it up it goes into the frog's mouth; on the far bank the frog sings and cheers below the words. The fly
    /// buzzed over the sun and ended on the top of the frog's head, and the frog's cheer took its head up into the words.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_frogs_fly_buzzes_clear_of_the_sun_and_goes_into_its_mouth(ScreenRatio ratio)
    {
        using var play = OpenFilm("Frog", ratio, out var film, out var screen, out var view);
        var sun = play.Find($"{Props.SunName}/sun").Require<Visual>();
        play.UntilSound($"Story-{film.StoryName}-1", 10);
        while (!play.Heard("Snap"))
        {
            var fly = screen.Bone("fly").Bounds;
            Assert.False(fly.Overlaps(sun.Bounds), $"the fly {fly} buzzes over the sun {sun.Bounds}");
            play.Wait(0.25f);
        }
        play.Wait(0.2f);
        var (caught, mouth) = (screen.Bone("fly").Bounds, screen.Bone("frog/mouth").Bounds);
        Assert.True(Vector2.Distance(caught.Center, mouth.Center) < 0.25f * caught.Height, $"the fly {caught} is not snapped into the frog's mouth {mouth}");
        // On the far bank it sings and cheers to the end below the words.
        play.UntilSound($"Story-{film.StoryName}-5", 10);
        var plate = play.Find("Caption/Plate").Require<Visual>();
        foreach (var _ in Enumerable.Range(0, 20))
        {
            var frog = screen.Bone("frog").Bounds;
            Assert.True(frog.Top < plate.Bounds.Bottom && frog.Right < view.Right, $"{Time.SinceSceneLoad:0.0} s: the frog {frog} is not whole below the words {plate.Bounds} in {view}");
            play.Wait(0.25f);
        }
    }

    /// <summary>
    /// In the rabbit's story the soup pot is seen a little from above: while "Mmm! A warm carrot soup." is told, its orange
    /// soup lies flat inside the rim at the top of the pot, far wider than it is high, on every screen. Its soup was a
    /// full disc facing us, stuck on the side of the pot like a sign.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rabbits_soup_lies_flat_in_its_pot_seen_from_above(ScreenRatio ratio)
    {
        using var play = OpenFilm("Rabbit", ratio, out var film, out var screen, out _);
        play.UntilSound($"Story-{film.StoryName}-4", 20).Wait(1);
        var pot = screen.Bone("pot").Bounds;
        using var picture = play.Picture(Screen.Height / 2);
        (int X, int Y) At(float x, float y)
        {
            var at = Camera.Main.WorldToViewport(new Vector3(x, y, 0)) * picture.Size;
            return ((int)at.X, (int)at.Y);
        }
        bool Soup(int x, int y) => picture.GetPixel(x, y) is { R: > 0.88f, G: > 0.4f and < 0.78f, B: < 0.4f };
        var ((left, bottom), (right, top)) = (At(pot.Left, pot.Bottom), At(pot.Right, pot.Top));
        var middle = At(pot.Center.X, 0).X;
        var high = Enumerable.Range(bottom, top - bottom).Where(y => Soup(middle, y)).ToList();
        Assert.True(high.Count > 0, $"no soup shows down the middle of the pot {pot}");
        var across = Enumerable.Range(left, right - left).Where(x => Soup(x, (high.Min() + high.Max()) / 2)).ToList();
        var (height, width) = (high.Max() - high.Min() + 1, across.Max() - across.Min() + 1);
        Assert.True(height < 0.4f * width, $"the soup is {width} pixels wide and {height} high: not seen from above in its pot");
        Assert.True(high.Min() > bottom + 0.5f * (top - bottom), $"the soup lies low in the pot {pot}, not at its rim");
    }

    /// <summary>
    /// In the rabbit's story the friend it shares its soup with stands beside the pot, clear of it, with its bowl before it,
    /// whole in the picture on every screen. The hedgehog stood half over the pot.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rabbits_friend_stands_apart_from_the_soup_pot(ScreenRatio ratio)
    {
        using var play = OpenFilm("Rabbit", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-5", 25);
        foreach (var wait in new[] { 1.5f, 1.5f, 2.5f })
        {
            play.Wait(wait);
            var (friend, pot, bowl) = (screen.Bone("hedgehog").Bounds, screen.Bone("pot").Bounds, screen.Bone("bowl").Bounds);
            Assert.True(friend.Left > pot.Right - 0.05f * friend.Width && friend.Right < view.Right,
                $"the hedgehog {friend} is not beside the pot {pot}, whole in the picture {view}");
            Assert.True(bowl.Intersection(friend).Width > 0.3f * bowl.Width && bowl.Intersection(pot).Width < 0.2f * bowl.Width,
                $"the bowl {bowl} is not before the hedgehog {friend}, clear of the pot {pot}");
        }
    }

    /// <summary>
    /// In the hen's story she sits on her nest while "The hen sits on her nest of eggs." is told and on until the eggs stir
    /// as "Crack, crack!" is told; then she steps off, and her eggs lie sunk in the nest's hollow, its front rim over their
    /// lower part and their tops above it. She stepped off at 3.6 s, long before the eggs stirred, and the eggs stood on
    /// the hollow, whole in front of the straw.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hen_sits_on_her_nest_till_the_eggs_stir_and_they_lie_sunk_in_it(ScreenRatio ratio)
    {
        using var play = OpenFilm("Chicken", ratio, out var film, out var screen, out _);
        play.UntilSound($"Story-{film.StoryName}-1", 15);
        var nest = screen.Bone("nest").Bounds;
        foreach (var moment in Enumerable.Range(1, 6))
        {
            play.Wait(0.5f);
            var hen = screen.Bone("hen").Bounds;
            Assert.True(Math.Abs(hen.Center.X - nest.Center.X) < 0.2f * nest.Width,
                $"{0.5f * moment:0.0} s into \"{film.Lines[0]}\" the hen {hen} has left her nest {nest}");
        }
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(1.5f);
        using var picture = play.Picture(Screen.Height / 2);
        Color Seen(Rect egg, float up)
        {
            var at = Camera.Main.WorldToViewport(new Vector3(egg.Center.X, egg.Bottom + up * egg.Height, 0)) * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        foreach (var egg in Enumerable.Range(1, 2))
        {
            var shell = screen.Bone($"cracked egg {egg}").Bounds;
            var (low, high) = (Seen(shell, 0.1f), Seen(shell, 0.7f));
            Assert.True(low.R - low.B > 0.3f && high.R - high.B < 0.2f,
                $"egg {egg} {shell} shows {low} low down and {high} higher up: it does not lie sunk in the nest {nest}, its top above the rim");
        }
    }

    /// <summary>
    /// In the hen's story her two eggs lie side by side in the hollow of her nest of straw, and crack while "Crack, crack!" is
    /// told. Once hatched, the chicks walk after her in a row across the yard: each behind her and the one before, on the
    /// ground, whole in the picture, each far from the nest it hatched in. The eggs were plain ovals on a flat nest, and the
    /// chicks slid a short step beside her.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hens_chicks_hatch_in_her_nest_and_follow_her_in_a_row(ScreenRatio ratio)
    {
        using var play = OpenFilm("Chicken", ratio, out var film, out var screen, out var view);
        play.UntilSound($"Story-{film.StoryName}-1", 15).Wait(3.2f);
        var nest = screen.Bone("nest").Bounds;
        var eggs = Enumerable.Range(1, 2).Select(egg => screen.Bone($"egg {egg}").Bounds).ToArray();
        Assert.True(eggs.All(egg => egg.Left > nest.Left && egg.Right < nest.Right && egg.Bottom > nest.Bottom + 0.3f * nest.Height && egg.Bottom < nest.Top)
            && eggs[0].Right <= eggs[1].Left + 0.1f * eggs[1].Width, $"the eggs {string.Join(", ", eggs)} do not lie side by side in the hollow of the nest {nest}");
        play.UntilSound($"Story-{film.StoryName}-2", 15).Wait(2);
        Assert.True(Enumerable.Range(1, 2).All(egg => screen.Bone($"egg {egg}").Bounds.IsEmpty && !screen.Bone($"cracked egg {egg}").Bounds.IsEmpty),
            $"while \"{film.Lines[1]}\" the eggs show no cracks");
        play.UntilSound($"Story-{film.StoryName}-4", 15);
        foreach (var wait in new[] { 2.5f, 1.6f, 2.2f })
        {
            play.Wait(wait);
            var (hen, first, second) = (screen.Bone("hen/body").Bounds, screen.Bone("chick 2").Bounds, screen.Bone("chick 1").Bounds);
            Assert.True(first.Center.X < hen.Center.X && second.Right < first.Center.X && first.Center.X > nest.Right && second.Left > nest.Center.X,
                $"the chicks {second}, {first} do not walk after the hen {hen} in a row, away from the nest {nest}");
            Assert.True(new[] { first, second }.All(chick => MathF.Abs(chick.Bottom - hen.Bottom) < 0.5f * chick.Height && chick.Right < view.Right)
                && screen.Bone("hen").Bounds.Right < view.Right, $"the chicks {second}, {first} are not on the ground with the hen {hen}, whole in the picture {view}");
        }
    }

    /// <summary>Opens a habitat's film by its name on the given screen, with the view that plays it and the camera's view.</summary>
    static Play OpenFilm(string name, ScreenRatio ratio, out StoryboardFilm film, out RigView screen, out Rect view)
    {
        var opened = Animal1Films.All.Single(each => each.Name == name);
        var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:{name.ToUpperInvariant()}", Ratio = ratio }).UntilReady();
        (film, screen, view) = (opened, play.All<RigView>().Single(each => each.Rig?.Name == Story.FilmNameOf(opened.StoryName)),
            play.Find("Main Camera").Require<Camera>().View);
        return play;
    }

    /// <summary>A thing in the sky stands whole between the picture's sides, its top below the words' panel.</summary>
    static void AssertWholeBelowTheWords(Rect thing, Rect plate, Rect view, string what) =>
        Assert.True(thing.Top < plate.Bottom && thing.Left > view.Left && thing.Right < view.Right,
            $"{what} {thing} is not whole in the sky {view} below the words {plate}");
}
