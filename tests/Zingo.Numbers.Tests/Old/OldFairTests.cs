/*
 * Opens the fair's scenes at several screen shapes and measures what stands in them. Node names
 * under the fair's far and middle layers tell rides, stalls and visitors apart, and their drawn
 * boxes are compared with the camera's view. Some tests check the fair itself: enough life in it,
 * figures whole in sight and no two corners alike. Others wait until an introduction has counted
 * its things and check that those are large, apart and clear of the scenery. The wider sweeps
 * gather their faults in a list, so one run reports every failure instead of the first.
 */
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>How each digit's corner of the fair looks: full of the fair's life, its own, and with the digit in front.</summary>
public class OldFairTests
{
    /// <summary>
    /// Names come from the enum because the fair's nodes are found by name: renaming a member then
    /// breaks the build here instead of quietly matching nothing.
    /// </summary>
    static readonly string[] Rides = [nameof(DigitFair.Attraction.Wheel), nameof(DigitFair.Attraction.Carousel)];
    static readonly string[] Stalls = [nameof(DigitFair.Attraction.Stall), nameof(DigitFair.Attraction.WaresStall)];

    /// <summary>The places of the fair shown now, by name, with what each paints.</summary>
    static List<(string Name, Rect Box, Node Node)> Places() =>
    [
        .. World.AllNodes()
            .Where(node => node.IsActiveInScene && node.Parent is { Name: "Far" or "Middle", Parent.Name: "DigitFair" }
                && Enum.TryParse<DigitFair.Attraction>(node.Name, out _))
            .Select(node => (node.Name, Layout.Drawn(node), node)),
    ];

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_digits_corner_of_the_fair_has_a_ride_a_kept_stall_and_visitors_in_sight_that_move_and_no_two_corners_are_alike(ScreenRatio ratio)
    {
        // One line per digit is gathered for this screen shape and compared after the loop.
        var layouts = new List<string>();
        for (var digit = 0; digit < 10; digit++)
        {
            using var play = Play.Start(OldNumbers.SceneOf(digit), ratio: ratio).UntilReady().Wait(1);
            play.Do(() =>
            {
                var view = Camera.Main.View;
                var places = Places();
                Assert.Contains(places, place => Rides.Contains(place.Name));
                // A stall counts as kept only when its "Keeper" child carries a rig, so an empty
                // stall does not satisfy this.
                Assert.Contains(places, place => Stalls.Contains(place.Name) && place.Node.Find("Keeper")?.Get<RigView>() is not null);
                Assert.Contains(places, place => place.Name == nameof(DigitFair.Attraction.Visitor));
                Assert.True(places.Count >= 6, $"Only {places.Count} places at {digit}'s fair");
                // Bunting, lights and air balloons are left out, so they may run or float out of
                // the view without failing.
                foreach (var (name, box, _) in places.Where(place => place.Name is not (nameof(DigitFair.Attraction.Bunting) or nameof(DigitFair.Attraction.Lights) or nameof(DigitFair.Attraction.AirBalloon))))
                {
                    // Things at the sides may stand partly off the edge, but most of each is in sight, above the foot of the screen.
                    var seen = box.Intersection(view);
                    // The share is by area: a 200 by 300 box covers 60000, so at least 36000 of it
                    // must be in view.
                    Assert.True(seen.Width * seen.Height >= 0.6f * box.Width * box.Height, $"{digit}'s {name} {box} stands mostly out of {view} at {ratio}");
                }
                // Parts are counted, not places, so one ride with several rockers adds several. A
                // rig counts only while it has an animation.
                var moving = places.Sum(place => place.Node.AllInChildren<Component>().Count(part => part is Rocker or Glider or RigView { Animation: not null }));
                Assert.True(moving >= 6, $"Only {moving} things move at {digit}'s fair");
                // A corner is written as its places from left to right, each with its centre in
                // hundreds of units: a wheel at x = 340 becomes "Wheel@3". Small shifts therefore
                // do not make two corners differ, but another order, kind or clearly different
                // place does.
                layouts.Add(string.Join(" ", places.OrderBy(place => place.Box.Center.X).Select(place => $"{place.Name}@{MathF.Round(place.Box.Center.X / 100)}")));
            });
        }
        Assert.Equal(layouts.Count, layouts.Distinct().Count());
    }

    /// <summary>The scenes that stand in the fair: its gate, the menu, the digits' chooser and lesson, and each digit's corner.</summary>
    static IEnumerable<string> FairScenes =>
        [OldNumbers.Intro, OldNumbers.Menu, OldNumbers.ChooseNumber, OldNumbers.Tutorial, .. Enumerable.Range(0, 10).Select(OldNumbers.SceneOf)];

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_visitor_and_keeper_at_the_fair_stands_whole_in_sight(ScreenRatio ratio)
    {
        var faults = new List<string>();
        // Each scene is played afresh and disposed of before the next starts, so nothing left over
        // from one can show up in another.
        foreach (var scene in FairScenes)
        {
            using var play = Play.Start(scene, ratio: ratio).UntilReady().Wait(1);
            play.Do(() =>
            {
                var view = Camera.Main.View;
                // Figures are looked for inside visitors and both kinds of stall, which takes in
                // keepers as well as guests. Rigs elsewhere, such as on rides, are not held to
                // this rule.
                var figures = Places().Where(place => place.Name is nameof(DigitFair.Attraction.Visitor) or nameof(DigitFair.Attraction.Stall)
                    or nameof(DigitFair.Attraction.WaresStall)).SelectMany(place => place.Node.AllInChildren<RigView>());
                foreach (var figure in figures)
                {
                    var box = Layout.Drawn(figure.Node);
                    if (!Layout.Inside(box, view))
                        faults.Add($"{scene}'s {figure.Rig?.Name} {box.Min}-{box.Max} is cut off in {view.Min}-{view.Max}");
                }
            });
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 3)]
    [InlineData(ScreenRatio.Tablet, 9)]
    [InlineData(ScreenRatio.Wide, 7)]
    [InlineData(ScreenRatio.Phone, 9)]
    [InlineData(ScreenRatio.Wide, 1)]
    public void In_the_introduction_the_digit_and_its_friend_stand_large_and_in_front_and_the_counted_things_large_clear_and_in_sight(ScreenRatio ratio, int digit)
    {
        using var play = Play.Start(OldNumbers.SceneOf(digit), ratio: ratio).UntilReady();
        var film = play.Get<MainGameController2StoryNumber>().m_Introduce!;
        // The wait grows with the digit, since each counted thing takes 0.8 s: 3 waits 6.4 s and 9
        // waits 11.2 s. Measuring sooner could catch the last things before they are in place.
        play.Wait(3.4f + 0.8f * digit + 0.6f);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var (figure, friend) = (film.Bone("digit").Bounds, film.Bone("friend").Bounds);
            // Both heights are shares of the view, so the digit and its friend must look equally
            // large on each screen shape.
            Assert.True(figure.Height >= 0.36f * view.Height, $"{digit} stands {figure.Height} tall in {view.Height}");
            Assert.True(friend.Height >= 0.2f * view.Height, $"The friend stands {friend.Height} tall in {view.Height}");
            Assert.True(Layout.Inside(figure, view) && Layout.Inside(friend, view), $"{figure} or {friend} is cut off in {view}");
            // The bones are numbered from 1, while the index in the loop below starts at 0, hence
            // the i + 1 in its messages.
            var things = Enumerable.Range(1, digit).Select(i => film.Bone($"thing-{i}").Bounds).ToList();
            foreach (var (i, thing) in things.Index())
            {
                // This height is fixed at 138.24 units, unlike the digit's and the friend's, which
                // follow the view.
                Assert.True(thing.Height >= 0.12f * 1152 && Layout.Inside(thing, view), $"Thing {i + 1} {thing} is small or cut off in {view}");
                // Skipping the things already compared takes each pair once. A slight touch is
                // allowed, as long as it covers less than a tenth of the first thing's box.
                Assert.All(things.Skip(i + 1), other => Assert.True(thing.Intersection(other).Width * thing.Intersection(other).Height < 0.1f * thing.Width * thing.Height, $"{thing} and {other} cover each other"));
                Assert.False(thing.Overlaps(figure), $"Thing {i + 1} {thing} covers the digit {figure}");
                Assert.False(thing.Overlaps(friend), $"Thing {i + 1} {thing} covers the friend {friend}");
            }
            // The fair is all backdrop, behind the film's players.
            Assert.NotEqual(Backdrop.SortingLayer, film.SortingLayer);
            // Every visual in the fair must be on the backdrop's layer and the film on another, or
            // a ride could be drawn over the digit.
            Assert.All(Places(), place => Assert.All(place.Node.AllInChildren<Visual>(), visual => Assert.Equal(Backdrop.SortingLayer, visual.SortingLayer)));
        });
    }

    /// <summary>The big shapes of the fair's sky: its rides and big tops, balloons and the sun or moon.</summary>
    static readonly string[] BigShapes =
    [
        nameof(DigitFair.Attraction.Wheel), nameof(DigitFair.Attraction.Carousel), nameof(DigitFair.Attraction.Tent),
        nameof(DigitFair.Attraction.AirBalloon), "Sun", "Moon",
    ];

    /// <summary>
    /// What a child counts in each digit's introduction, at every shape of screen: each thing whole in sight, large enough
    /// to point at, apart from the others, and crossing none of the fair's big shapes, a balloon wherever it drifts.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void In_every_digits_introduction_each_counted_thing_stands_whole_apart_and_clear_of_the_fairs_big_shapes(ScreenRatio ratio)
    {
        var faults = new List<string>();
        for (var digit = 1; digit < 10; digit++)
        {
            using var play = Play.Start(OldNumbers.SceneOf(digit), ratio: ratio).UntilReady();
            var film = play.Get<MainGameController2StoryNumber>().m_Introduce!;
            // The count is taken to end at 3.4 s plus 0.8 s for each thing, so for 4 this is 6.6
            // s.
            var countEnd = 3.4f + 0.8f * digit;
            play.Wait(countEnd);
            foreach (var moment in new[] { 0.5f, 1.4f })
            {
                // Waits add up, so the second one is just the 0.9 s still missing: the looks fall
                // 0.5 s and 1.4 s after the count ends. Two looks catch a thing that is clear at
                // one moment and drifts into something at the next.
                play.Wait(moment - (moment > 1 ? 0.5f : 0));
                play.Do(() =>
                {
                    var view = Camera.Main.View;
                    // Only direct children of the far and middle layers are taken, so a part
                    // deeper inside a ride that shares one of these names is not counted twice.
                    var shapes = World.AllNodes()
                        .Where(node => node.IsActiveInScene && BigShapes.Contains(node.Name) && node.Parent is { Name: "Far" or "Middle", Parent.Name: "DigitFair" })
                        .Select(node => (node.Name, Box: Drifting(node))).ToList();
                    // A sun or moon must be found, which also proves that the search by name still
                    // works and the list is not empty.
                    Assert.Contains(shapes, shape => shape.Name is "Sun" or "Moon");
                    var things = Enumerable.Range(1, digit).Select(i => film.Bone($"thing-{i}").Bounds).ToList();
                    foreach (var (i, thing) in things.Index())
                    {
                        var at = $"{ratio} {digit}'s thing {i + 1} {thing.Min}-{thing.Max}";
                        if (thing.Height < 0.12f * 1152 || !Layout.Inside(thing, view))
                            faults.Add($"{at} is small or cut off in {view}");
                        // Here even the least overlap between two things is a fault, where the
                        // test of the large figures lets a tenth pass.
                        faults.AddRange(things.Skip(i + 1).Where(thing.Overlaps).Select(other => $"{at} touches {other.Min}-{other.Max}"));
                        faults.AddRange(shapes.Where(shape => thing.Overlaps(shape.Box)).Select(shape => $"{at} crosses the {shape.Name} {shape.Box.Min}-{shape.Box.Max}"));
                    }
                });
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Where a shape of the fair is drawn, grown by as far as its rockers carry it to and fro.</summary>
    static Rect Drifting(Node node)
    {
        var box = Layout.Drawn(node);
        foreach (var rocker in node.AllInChildren<Rocker>())
        {
            // Subtracting the parent's origin leaves the travel alone, turned and scaled into
            // world units. A travel of (30, -10) under a parent of scale 2 becomes (60, 20) once
            // its signs are dropped.
            var travel = Vector2.Abs(rocker.Node.Parent!.ToWorld(rocker.Travel) - rocker.Node.Parent.ToWorld(Vector2.Zero));
            // The box grows on both sides because a rocker swings to and fro: with a travel of 60,
            // a span from 100 to 200 becomes 40 to 260. Each further rocker widens the grown box
            // again, so the result covers them all swinging out together.
            box = Rect.Between(box.Min - travel, box.Max + travel);
        }
        return box;
    }
}
