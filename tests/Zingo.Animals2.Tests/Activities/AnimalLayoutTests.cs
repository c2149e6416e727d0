using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// What every room keeps to on every screen for its animal, where it stands and wherever a tap on the ground sends it: the
/// figure clear of every corner button, and drawn in front of the room's scenery.
/// </summary>
public class AnimalLayoutTests
{
    /// <summary>How much of the figure may lie under scenery drawn over it, such as a tuft of the near grass at its feet.</summary>
    const float HiddenShare = 0.12f;

    public static TheoryData<ANIMAL, ScreenRatio> Rooms()
    {
        var data = new TheoryData<ANIMAL, ScreenRatio>();
        foreach (var world in Planets.All)
            foreach (var animal in world.Animals)
                foreach (var ratio in Enum.GetValues<ScreenRatio>())
                    data.Add(animal, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_animal_stays_clear_of_the_buttons_and_in_front_of_the_scenery_where_it_stands_and_where_taps_send_it(
        ANIMAL animal, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ActivityOf(animal), ratio: ratio).UntilReady().Wait(0.5f);
        var faults = new List<string>();
        if (animal == ANIMAL.PARROT)
        {
            // The parrot's room is a scene of its own: the parrot sits on its perch and the props are hit boxes.
            var parrot = play.Find("Parrot");
            var props = play.All<GP_Parrot_EventItem>().Select(item => item.Node).Append(parrot);
            play.Do(() => faults.AddRange(Faults(play, parrot, props, animal, "where it stands")));
            Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
            return;
        }

        var room = play.Find("Activity").Require<AnimalActivity>();
        var things = room.items.Select(item => item.Node);
        play.Do(() => faults.AddRange(Faults(play, room.activityAnimal.Node, things, animal, "where it stands")));

        // Taps on the ground by each corner of the screen, each away from the things to touch.
        // A river animal walks its bank and swims its water, which the rooms name apart.
        var ground = room switch
        {
            TurtleActivityController turtle => turtle.water,
            RiverActivity river when room.ground.Width <= 0 => river.water_1,
            _ => room.ground,
        };
        Vector2[] corners = ground.Width <= 0 || ground.Height <= 0 ? []
            : [ground.Min, ground.Max, new(ground.Left, ground.Top), new(ground.Right, ground.Bottom)];
        foreach (var corner in corners)
        {
            // A tap just beside a button, if the ground reaches under it.
            var spot = Vector2.Lerp(corner, ground.Center, 0.05f);
            for (var k = 0.1f; k < 1 && NearButton(play, spot); k += 0.02f)
                spot = Vector2.Lerp(corner, ground.Center, k);
            if (room.items.Any(item => item.Node.IsActiveInScene && item.CheckPointInBound(spot))
                || !new Rect(Vector2.Zero, Screen.Size).Contains(Camera.Main.WorldToScreen(spot.WithZ(0))))
                continue;
            // A splash or a puff of the walk's end has gone by the time a child looks.
            play.Tap(spot.WithZ(0)).Wait(0.2f).Until(() => !room.movement.IsMoving, 12).Wait(1.2f);
            play.Do(() => faults.AddRange(Faults(play, room.activityAnimal.Node, things, animal, $"sent to {spot}")));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Whether a point of the world lies on a corner button's picture or just at its rim.</summary>
    static bool NearButton(Play play, Vector2 point) => RoomLayout.Buttons.Any(button =>
        Vector2.Distance(play.Locate($"Canvas/{button}"), Camera.Main.WorldToScreen(point.WithZ(0))) < ButtonPictures.Diameter * 0.85f);

    static IEnumerable<Node> AndAbove(Node node)
    {
        for (Node? up = node; up is not null; up = up.Parent)
            yield return up;
    }

    /// <summary>What of the figure lies under a button or behind the scenery, a line each.</summary>
    static IEnumerable<string> Faults(Play play, Node animal, IEnumerable<Node> things, ANIMAL name, string where)
    {
        var figure = animal.Descendants().SelectMany(node => node.Components.OfType<Visual>())
            .Where(view => view is RigView or RigLayer && view.Node.IsActiveInScene && !view.Hidden).ToList();
        if (figure.Count == 0)
            yield break;
        var box = figure.Select(view => view.Bounds).Aggregate((a, b) => a.Union(b));
        var painted = new List<Vector2>();
        for (var i = 0; i <= 16; i++)
            for (var j = 0; j <= 16; j++)
            {
                var point = box.Min + box.Size * new Vector2(i / 16f, j / 16f);
                if (figure.Any(view => view.Covers(point)))
                    painted.Add(point);
            }
        if (painted.Count == 0)
            yield break;

        var radius = ButtonPictures.Diameter / 2 + 10;
        foreach (var button in RoomLayout.Buttons)
        {
            if (!play.Has($"Canvas/{button}"))
                continue;
            var centre = play.Locate($"Canvas/{button}");
            if (painted.Any(point => Vector2.Distance(Camera.Main.WorldToScreen(point.WithZ(0)), centre) < radius))
                yield return $"{where}: the {name} is under {button}";
        }

        var front = figure.Min(view => view.DrawOrder);
        var mine = things.SelectMany(thing => thing.Descendants().Prepend(thing)).ToHashSet();
        var scenery = play.All<Visual>().Where(view => !view.IsOverlay && view is not Emitter and not TextView && view.Color.A > 0.05f
            && view.DrawOrder > front && !AndAbove(view.Node).Any(mine.Contains)
            // The fish's own bubbles rise over it.
            && view.Node.Parent?.Name.StartsWith("Bubble", StringComparison.Ordinal) != true).ToList();
        var hidden = painted.Where(point => scenery.Any(view => view.Covers(point))).ToList();
        if (hidden.Count > painted.Count * HiddenShare)
        {
            var names = scenery.Where(view => hidden.Any(view.Covers)).Select(view => $"{view.Node.Parent?.Name}/{view.Node.Name}").Distinct();
            yield return $"{where}: {hidden.Count} of {painted.Count} points of the {name} lie behind {string.Join(", ", names)}";
        }
    }
}
