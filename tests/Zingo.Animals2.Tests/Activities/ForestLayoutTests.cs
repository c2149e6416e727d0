using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>What every forest room keeps to on every screen: its things clear of the corner buttons, and large enough.</summary>
public class ForestLayoutTests
{
    static readonly string[] Rooms = ["Squirrel", "Lion", "Elephant", "Bear", "Woodpecker", "Monkey"];

    static readonly string[] Buttons = [FarmActivityScene.BackButtonName, KitButtons.HomeButtonName, "StoryboardBtn", "MinigameBtn"];

    public static TheoryData<string, ScreenRatio> Screens()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var room in Rooms)
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(room, ratio);
        return data;
    }

    /// <summary>The corners of a rectangle of the world, on the virtual screen.</summary>
    static Rect OnScreen(Rect world)
    {
        Vector2[] corners = [world.Min, world.Max, new(world.Left, world.Top), new(world.Right, world.Bottom)];
        var points = corners.Select(corner => Camera.Main.WorldToScreen(corner.WithZ(0))).ToList();
        return new(new(points.Min(p => p.X), points.Min(p => p.Y)), new(points.Max(p => p.X), points.Max(p => p.Y)));
    }

    static bool Overlaps(Rect box, Vector2 centre, float radius)
    {
        var nearest = Vector2.Clamp(centre, box.Min, box.Max);
        return Vector2.Distance(nearest, centre) < radius;
    }

    /// <summary>
    /// Each thing that stands in the glade to be tapped (all but the animal and its visitors, which come and go): where a
    /// press finds it, and what of it is drawn when it is a prop, not a tree or a cave whose crown may reach into a corner.
    /// </summary>
    static IEnumerable<(string Name, Rect Box)> Tappables(Play play)
    {
        var room = play.Find("Activity").Require<ForestActivity>();
        foreach (var item in room.items.Where(item => item.Node.IsActiveInScene && item != room.activityAnimal))
        {
            if (item.itemType is ITEM_TYPE.Bot or ITEM_TYPE.SubAnimal || !new Rect(Vector2.Zero, Screen.Size).Contains(item.Node.ScreenPoint()))
                continue;
            yield return (item.Node.Name + " (touch)", OnScreen(item.bounds.Transformed(item.Node.FlatMatrix)));
            foreach (var picture in item.Node.Descendants().Prepend(item.Node).SelectMany(node => node.Components.OfType<Visual>()))
                if (picture.Node.IsActiveInScene && picture.Bounds is { Width: > 0, Height: > 0 } bounds
                    && OnScreen(bounds) is { Height: var tall } box && tall < Screen.Height * 0.3f)
                    yield return ($"{picture.Node.Name} of {item.Node.Name}", box);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_thing_to_tap_stands_clear_of_the_corner_buttons(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady().Wait(0.5f);
        var radius = ButtonPictures.Diameter / 2;
        var faults = new List<string>();
        var things = Tappables(play).ToList();
        Assert.NotEmpty(things);
        foreach (var button in Buttons)
        {
            var centre = play.Locate($"Canvas/{button}");
            faults.AddRange(things.Where(thing => Overlaps(thing.Box, centre, radius)).Select(thing => $"{thing.Name} {thing.Box} under {button}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_animal_stands_a_fifth_of_the_screen_tall_and_each_prop_a_tenth(string room, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + room, ratio: ratio).UntilReady().Wait(0.5f);
        var activity = play.Find("Activity").Require<ForestActivity>();
        var animal = activity.activityAnimal.Node.Descendants().SelectMany(node => node.Components.OfType<RigView>()).First(view => view.Node.IsActiveInScene);
        var height = OnScreen(animal.Bounds).Height / Screen.Height;
        Assert.True(height >= 0.2f, $"the {room} stands {height:P0} of the screen tall");
        var small = new List<string>();
        foreach (var item in activity.items.Where(item => item.Node.IsActiveInScene && item != activity.activityAnimal && item.itemType is not ITEM_TYPE.Bot and not ITEM_TYPE.SubAnimal))
        {
            var tall = OnScreen(item.bounds.Transformed(item.Node.FlatMatrix)).Size;
            if (Math.Max(tall.X, tall.Y) / Screen.Height < 0.1f)
                small.Add($"{item.Node.Name} {tall}");
        }
        Assert.True(small.Count == 0, string.Join("\n", small));
    }
}
