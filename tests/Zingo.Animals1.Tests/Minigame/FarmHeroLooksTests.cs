/*
 * Measures where figures and pictures fall on the screen in the rabbit, mouse and hen games, at
 * each screen ratio. The main test starts a game, checks it at rest, then lets GamePlayers play it
 * through while a callback given as Draw inspects the figures. That callback shares local
 * variables with the test body, which fills them in before it switches the watching on. Two
 * smaller tests check the rabbit's bed and the hen's dish in a still scene. ScreenBox turns world
 * bounds into screen boxes for them all.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>The rabbit, the mouse and the hen lead their games as large as the cow leads hers, whole on the screen from the first tap to the last.</summary>
public class FarmHeroLooksTests
{
    /// <summary>Each game, its hero's figures (the hero and the double that plays its pulling or eating), and the things to touch.</summary>
    static readonly Dictionary<string, (string[] Figures, string[] Targets)> Games = new()
    {
        ["Rabbit"] = (["Rabbit/Figure", "Pickup/Figure"], [.. Enumerable.Range(1, 4).Select(i => $"Carrots/Carrot {i}/Picture")]),
        ["Mouse"] = (["Mouse/Figure", "Eater"], [.. Enumerable.Range(1, 5).Select(i => $"Rice/Heap {i}")]),
        ["Chicken"] = (["Hen/Figure", .. Enumerable.Range(1, 4).Select(i => $"Eggs/Egg {i}/Shell")], ["Nest"]),
    };

    /// <summary>
    /// Pairs each key of Games with each screen ratio, so a game added to the dictionary is tested
    /// at them all with no other change here.
    /// </summary>
    public static TheoryData<string, ScreenRatio> EveryGameAtEveryRatio()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var game in Games.Keys)
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(game, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryGameAtEveryRatio))]
    public void The_hero_stands_large_and_whole_clear_of_the_way_back_in_every_frame_of_its_game_played_to_the_end(string game, ScreenRatio ratio)
    {
        var (figures, targets) = Games[game];
        var size = Screen.SizeOf(ratio);
        // These are captured by the Draw callback below. While watching is false the callback
        // returns at once, which matters because seen is still empty and back still a default box
        // during loading.
        var (watching, frames, faults) = (false, 0, new List<string>());
        var seen = new Dictionary<string, RigView>();
        Rect back = default;
        var options = new PlayOptions
        {
            Scene = $"PombyAnimal_MiniGame_{game}",
            Ratio = ratio,
            Draw = () =>
            {
                if (!watching)
                    return;
                frames++;
                foreach (var (name, figure) in seen)
                {
                    // A hero and its double take turns on the screen, so a figure that is disabled
                    // or inactive at the moment is passed over and only what is on show is judged.
                    if (!figure.IsEnabled || !figure.Node.IsActiveInScene)
                        continue;
                    var box = ScreenBox(figure.Bounds);
                    // A figure parked off the screen is not shown.
                    if (!box.Overlaps(new Rect(Vector2.Zero, size)))
                        continue;
                    // One pixel of slack is allowed on each side: a left edge at -0.5 passes, one
                    // at -1.5 is a fault. Faults are collected here and asserted after the game,
                    // so the message can give both their number and the first of them.
                    if (box.Left < -1 || box.Bottom < -1 || box.Right > size.X + 1 || box.Top > size.Y + 1)
                        faults.Add($"{name} is cut at an edge: {box} at {Time.SinceSceneLoad:0.00} s");
                    if (box.Overlaps(back))
                        faults.Add($"{name} at {box} stands under the way back {back} at {Time.SinceSceneLoad:0.00} s");
                }
            },
        };
        using var play = Play.Start(options).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1);
        // The button's box is grown by 16, so a figure that comes close to the button without
        // touching it also counts as being under it.
        back = play.Find(PackBar.BackButtonName).Require<UiRect>().Bounds.Grown(16);
        foreach (var name in figures)
            seen[name] = play.Get<RigView>(name);

        // At rest, the hero is near half the screen's height, as the cow on the farm's picture, and every thing to touch lies whole on the screen.
        var hero = seen[figures[0]].Bounds;
        Assert.True(hero.Height > 0.37f * size.Y, $"the {game} is {hero.Height:0} tall of {size.Y:0}");
        Assert.True(hero.Width * hero.Height > 0.06f * size.X * size.Y, $"the {game} covers {hero.Width * hero.Height / (size.X * size.Y):P1} of the screen");
        foreach (var name in targets)
        {
            // Unlike the moving figures, the things to touch get no slack: their boxes must lie
            // strictly inside the screen and clear of the grown button box.
            var box = ScreenBox(play.Find(name).Require<SpriteView>().Bounds);
            Assert.True(box.Left > 0 && box.Bottom > 0 && box.Right < size.X && box.Top < size.Y, $"{name} is cut at an edge: {box}");
            Assert.False(box.Overlaps(back), $"{name} at {box} lies under the way back");
        }

        // From here the callback records faults, so seen and back must both be complete by now. It
        // is switched off again once the menu scene is reached.
        watching = true;
        GamePlayers.All[game](play);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 12);
        watching = false;
        // An empty fault list proves nothing if the callback hardly ran, so a minimum number of
        // inspected frames is required first.
        Assert.True(frames > 300, $"only {frames} frames watched");
        Assert.True(faults.Count == 0, $"{faults.Count} faults in {frames} frames, first: {faults.FirstOrDefault()}");
    }

    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_rabbits_bed_reaches_down_near_the_foot_of_the_screen_with_no_strip_of_bare_lawn_under_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyAnimal_MiniGame_Rabbit", Ratio = ratio, Draw = () => { } }).UntilReady().Wait(1);
        play.Do(() =>
        {
            var (bed, size) = (ScreenBox(play.Find("Bed").Require<SpriteView>().Bounds), Screen.SizeOf(ratio));
            Assert.True(bed.Bottom < 0.12f * size.Y, $"{bed.Bottom:0} of {size.Y:0} of bare lawn under the bed at {ratio}");
            Assert.True(bed.Bottom > 0, $"the bed is cut at the foot of the screen: {bed}");
            foreach (var i in Enumerable.Range(1, 4))
            {
                var carrot = ScreenBox(play.Find($"Carrots/Carrot {i}/Picture").Require<SpriteView>().Bounds);
                // The centre may stand above the bed's top edge by less than half the carrot's
                // height, which means that the carrot's lower edge is still in the bed. With the
                // bed's top at 200 and a carrot 100 tall, a centre at 240 passes (lower edge 190)
                // and one at 260 fails (lower edge 210).
                Assert.True(carrot.Bottom > bed.Bottom && carrot.Center.Y < bed.Top + 0.5f * carrot.Height, $"carrot {i} {carrot} is off its bed {bed}");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Between_the_nest_and_the_hen_stands_her_dish_of_corn_clear_of_both(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyAnimal_MiniGame_Chicken", Ratio = ratio, Draw = () => { } }).UntilReady().Wait(1);
        play.Do(() =>
        {
            var nest = ScreenBox(play.Find("Nest").Require<SpriteView>().Bounds);
            var hen = ScreenBox(play.Get<RigView>("Hen/Figure").Bounds);
            // A scene without the dish gives an empty box, so the width check below fails with its
            // message about bare lawn and not with a failed lookup.
            var feed = play.Has("Feed") ? ScreenBox(play.Find("Feed").Require<SpriteView>().Bounds) : default;
            var gap = hen.Left - nest.Right;
            Assert.True(feed.Width > 0.6f * gap, $"the lawn between the nest {nest} and the hen {hen} is bare but for {feed} at {ratio}");
            // The dish's centre may reach back over the nest's right edge by up to a quarter of
            // the dish's width, but it may not pass the hen's left edge.
            Assert.True(feed.Center.X > nest.Right - 0.25f * feed.Width && feed.Center.X < hen.Left, $"the dish {feed} is not between the nest {nest} and the hen {hen}");
            Assert.True(feed.Top < hen.Center.Y && feed.Bottom > 0, $"the dish {feed} does not lie on the lawn at the hen's feet {hen}");
        });
    }

    /// <summary>
    /// Converts two opposite corners through the main camera as it stands at the call, so a box is
    /// right only for that moment and has to be taken again after the camera or the object moves.
    /// </summary>
    static Rect ScreenBox(Rect world) =>
        Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));
}
