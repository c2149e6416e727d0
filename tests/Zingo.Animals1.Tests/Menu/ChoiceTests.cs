/*
 * Measures the screen where a habitat is chosen, then taps one habitat's animal and waits for its
 * menu. Everything is compared in world units, so the buttons' screen rectangles are first carried
 * into the world through the camera. The measuring runs inside one `Do`, and the centre of the
 * wanted animal is carried out of it in `tap`.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>The habitats' choice: four windows, each with its animal standing large beside it.</summary>
public class ChoiceTests
{
    /// <summary>
    /// Four rows tap each habitat once and cover each of the three ratios at least once.
    /// </summary>
    public static TheoryData<ScreenRatio, string> Ratios => new()
    {
        { ScreenRatio.Tablet, "HOUSE" }, { ScreenRatio.Wide, "FARM" }, { ScreenRatio.Phone, "RIVER" }, { ScreenRatio.Wide, "FOREST" },
    };

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Each_habitat_shows_its_window_and_its_animal_large_whole_apart_and_clear_of_the_buttons_and_a_tap_on_the_animal_opens_it(
        ScreenRatio ratio, string topic)
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP, ratio: ratio).UntilReady().Wait(1);
        Vector2 tap = default;
        play.Do(() =>
        {
            var camera = Camera.Main;
            var view = camera.View;
            // Only active buttons with a `UiRect` are taken, the ones laid out on the screen;
            // their two opposite corners are enough to rebuild each box in the world.
            var buttons = World.AllNodes().Where(node => node.IsActiveInScene && node.Get<Button>() is not null && node.Get<UiRect>() is not null)
                .Select(node => (node.Name, Box: Rect.Between(camera.ScreenToWorld(node.Require<UiRect>().Bounds.Min).XY,
                    camera.ScreenToWorld(node.Require<UiRect>().Bounds.Max).XY))).ToList();
            List<Rect> animals = [];
            foreach (var habitat in Habitats.All)
            {
                var group = World.AllNodes().Single(node => node.Name == habitat.Button && node.IsActiveInScene);
                var (window, animal) = (group.Find("Window")!.Require<Visual>().Bounds, group.Find("Animal")!.Require<RigView>().Bounds);
                foreach (var (what, box) in new[] { ("window", window), ("animal", animal) })
                {
                    // The boxes have upright sides, so a box is whole in the view when its lowest
                    // and highest corners are.
                    Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"{habitat.Topic}'s {what} {box} is cut by {view} at {ratio}");
                    foreach (var (name, button) in buttons)
                        Assert.False(box.Overlaps(button), $"{habitat.Topic}'s {what} {box} stands under {name} at {ratio}");
                }
                // Two floors, of which the higher counts: a view 1536 high asks for 307, while one
                // 1152 high would ask for 230 and so falls back on 300.
                Assert.True(animal.Height >= 300 && animal.Height >= 0.2f * view.Height,
                    $"{habitat.Topic}'s animal is {animal.Height:0} tall, {animal.Height / view.Height:0.00} of the height at {ratio}");
                Assert.True(window.Height >= 0.26f * view.Height, $"{habitat.Topic}'s window is {window.Height / view.Height:0.00} of the height at {ratio}");
                // Beside its window, a little over the rim.
                Assert.True(animal.Overlaps(window) && animal.Center.X > window.Center.X, $"{habitat.Topic}'s animal {animal} is not by its window {window}");
                var covered = animal.Intersection(window);
                // The shared area is set against the window's area: a window of 500 by 400 may
                // lose less than 32000 of its 200000.
                Assert.True(covered.Width * covered.Height < 0.16f * window.Width * window.Height,
                    $"{habitat.Topic}'s animal covers {covered.Width * covered.Height / (window.Width * window.Height):P0} of its window at {ratio}");
                animals.Add(animal);
                if (habitat.Topic == topic)
                    tap = animal.Center;
            }
            // `Skip(i + 1)` meets each pair once and never an animal with itself.
            foreach (var (one, other) in animals.SelectMany((one, i) => animals.Skip(i + 1).Select(other => (one, other))))
                Assert.False(one.Overlaps(other), $"Animals at {one} and {other} overlap at {ratio}");
        });
        var chosen = Habitats.All.Single(habitat => habitat.Topic == topic);
        // The touch lands on the middle of the animal, not on its window, so the animal must
        // answer as a button too.
        play.Tap(tap).UntilScene(chosen.Menu, 5);
    }
}
