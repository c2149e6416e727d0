using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>How a room's things lie on the screen: what a finger finds of each, what of it is drawn, and the corner buttons.</summary>
static class RoomLayout
{
    public static readonly string[] Buttons = [FarmActivityScene.BackButtonName, KitButtons.HomeButtonName, "StoryboardBtn", "MinigameBtn"];

    /// <summary>The corners of a rectangle of the world, on the virtual screen.</summary>
    public static Rect OnScreen(Rect world)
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

    /// <summary>The room's things that stand to be tapped: all but the animal, its visitors and whatever the room leaves out.</summary>
    public static IEnumerable<ActivityObject> Props(AnimalActivity room, Func<ActivityObject, bool>? leftOut = null) =>
        room.items.Where(item => item.Node.IsActiveInScene && item != room.activityAnimal && item.itemType is not ITEM_TYPE.Bot and not ITEM_TYPE.SubAnimal
            && leftOut?.Invoke(item) != true);

    /// <summary>
    /// Where a press finds each prop on the screen, and what of it is drawn, but for a part as tall as a tree or a cave,
    /// whose crown may reach into a corner.
    /// </summary>
    public static IEnumerable<(string Name, Rect Box)> Tappables(AnimalActivity room, Func<ActivityObject, bool>? leftOut = null)
    {
        foreach (var item in Props(room, leftOut))
        {
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(item.Node.ScreenPoint()))
                continue;
            yield return (item.Node.Name + " (touch)", OnScreen(item.bounds.Transformed(item.Node.FlatMatrix)));
            foreach (var picture in item.Node.Descendants().Prepend(item.Node).SelectMany(node => node.Components.OfType<Visual>()))
                if (picture.Node.IsActiveInScene && picture.Bounds is { Width: > 0, Height: > 0 } bounds
                    && OnScreen(bounds) is { Height: var tall } box && tall < Screen.Height * 0.3f)
                    yield return ($"{picture.Node.Name} of {item.Node.Name}", box);
        }
    }

    /// <summary>What of the things lies under a corner button, a line each.</summary>
    public static List<string> UnderButtons(Play play, IEnumerable<(string Name, Rect Box)> things)
    {
        var radius = ButtonPictures.Diameter / 2;
        var list = things.ToList();
        Assert.NotEmpty(list);
        var faults = new List<string>();
        foreach (var button in Buttons)
        {
            var centre = play.Locate($"Canvas/{button}");
            faults.AddRange(list.Where(thing => Overlaps(thing.Box, centre, radius)).Select(thing => $"{thing.Name} {thing.Box} under {button}"));
        }
        return faults;
    }

    /// <summary>
    /// What of the pictures under a room's dressing is cut by an edge of the screen, lies behind the back button or behind
    /// one of the boxes given, a line each. Bunting runs across the whole top: its string is at the edge, its flags below.
    /// </summary>
    public static List<string> WallFaults(Play play, string dressing, Rect[] keepClearOf)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var button = play.Locate($"Canvas/{MinigameScene.BackButtonName}");
        var faults = new List<string>();
        var views = play.Find(dressing).Descendants().SelectMany(node => node.Components.OfType<SpriteView>()).ToList();
        Assert.NotEmpty(views);
        foreach (var view in views)
        {
            var box = OnScreen(view.Bounds);
            if (view.Node.Name == "bunting")
            {
                if (box.Max.Y > Screen.Height + 12 || box.Min.Y < Screen.Height * 0.8f)
                    faults.Add($"bunting {box}");
                continue;
            }
            if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                faults.Add($"{view.Node.Name} {box} cut by an edge");
            if (keepClearOf.Any(box.Overlaps))
                faults.Add($"{view.Node.Name} {box} behind a counter");
            if (Overlaps(box, button, ButtonPictures.Diameter / 2))
                faults.Add($"{view.Node.Name} {box} behind the back button");
        }
        return faults;
    }

    /// <summary>How tall the animal's figure stands, as a share of the screen's height.</summary>
    public static float AnimalHeight(AnimalActivity room)
    {
        var animal = room.activityAnimal.Node.Descendants().SelectMany(node => node.Components.OfType<RigView>()).First(view => view.Node.IsActiveInScene);
        return OnScreen(animal.Bounds).Height / Screen.Height;
    }

    /// <summary>The props whose touch is less than a tenth of the screen's height either way, a line each.</summary>
    public static List<string> SmallProps(AnimalActivity room, Func<ActivityObject, bool>? leftOut = null)
    {
        var small = new List<string>();
        foreach (var item in Props(room, leftOut))
        {
            var tall = OnScreen(item.bounds.Transformed(item.Node.FlatMatrix)).Size;
            if (Math.Max(tall.X, tall.Y) / Screen.Height < 0.1f)
                small.Add($"{item.Node.Name} {tall}");
        }
        return small;
    }
}
