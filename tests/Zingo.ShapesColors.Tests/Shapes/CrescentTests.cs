using Zingo.Mechanics.ShapeTracing;
using Zingo.Mechanics.StrokeGames;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class CrescentTests
{
    [Fact]
    public void The_crescent_is_traced_then_eats_the_crescent_fruits_of_three_sets_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Watermelon");
        play.Trace().UntilScene("PombyShape_WatermelonMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigameCrescentController>();

        // A wrong fruit is refused and stays; while the crescent is busy, a crescent tapped is not taken.
        var wrong = game.listFruitOnScreen.First(fruit => fruit.shape != game.playingShape);
        play.Tap(wrong.Node.Position.XY).Until(() => game.skeAnimCharacter.Animation == "Crescent_MNG_Wrong", 1, "the refusal");
        var crescent = game.listFruitOnScreen.First(fruit => fruit.shape == game.playingShape);
        play.Tap(crescent.Node.Position.XY).Wait(0.2f);
        Assert.True(crescent.Node.IsActive);
        Assert.True(wrong.Node.IsActive);
        play.Until(() => !game.isPlaying, 5);

        // One crescent is dragged onto the crescent, the others tapped, set after set.
        play.Drag(crescent.Node.Position.XY, game.characterBox.Node.Position.XY, 0.4f).UntilSound("Eat-Yummy-B", 1);
        Assert.False(crescent.Node.IsActive);
        play.EatCrescents();
        Assert.Equal(3, game.numPlay);
        play.UntilSound("Melody-Swells", 5).UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-CrescentFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    /// <summary>
    /// A step comes in five frames of six, so a finger that reaches the end of the outer arc may lift before any step has
    /// seen it there; wherever the drag falls among the steps, one drag a stroke traces the crescent.
    /// </summary>
    [Fact]
    public void A_finger_that_follows_each_stroke_and_lifts_at_its_end_traces_the_crescent_whatever_frame_it_lifts_in()
    {
        for (var frames = 0; frames < 6; frames++)
        {
            using var play = Play.Start("PombyShape_Watermelon").UntilReady();
            var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
            play.Until(() => game is { IsPlay: true, IsScaling: false }, 40).Wait(frames / 60f);
            play.Trace().UntilSound(PlayerBaseShapes.SuccessSound, 4);
        }
    }

    [Fact]
    public void The_scene_s_sea_sleeps_under_the_film_that_covers_it_and_shows_again_for_the_tracing()
    {
        using var play = Play.Start("PombyShape_Watermelon").UntilReady().Wait(3);
        var sea = play.All<Backdrop>(includeInactive: true).Single(backdrop => backdrop.Node.Name == "Sea").Node;
        bool SeaShows() => sea.AllInChildren<Visual>().Exists(visual => visual.IsVisible);
        var film = play.Find("Introduce").Children[0];
        Assert.True(film.IsActiveInScene);
        Assert.False(SeaShows());

        play.Until(() => play.Has("DrawGameController"), 30);
        Assert.False(film.IsActiveInScene);
        Assert.True(SeaShows());
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_lamp_hangs_from_a_garden_post_in_sight_clear_of_the_windmill_under_the_moon_and_the_fruits_are_large_enough_to_take(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_WatermelonMinigame", Ratio = ratio }).UntilReady().Wait(2);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var post = play.Find(CrescentMinigameScene.PostName).Require<SpriteView>().Bounds;
        var moon = World.AllNodes().Single(node => node.Name == "moon" && node.IsActiveInScene).Require<SpriteView>().Bounds;
        var lamp = play.Find("Lamp/On/Lamp").Require<SpriteView>().Bounds;
        var crescent = play.Find("Character/Figure").Require<RigView>().Bounds;

        // The whole post stands on the screen, and the lamp's cord starts at the end of its hook, not up in the sky.
        Assert.True(view.Contains(post.Min) && view.Contains(post.Max), $"the post {post} is not whole in {view}");
        var hook = play.Find("Lamp").XY;
        Assert.True(post.Contains(hook) && post.Top - hook.Y < post.Height / 4, $"the lamp hangs at {hook}, the post is {post}");
        var windmill = World.AllNodes().Where(node => node.Name.StartsWith("windmill", StringComparison.Ordinal) && node.IsActiveInScene)
            .Select(node => node.Require<SpriteView>().Bounds).Aggregate((all, box) => all.Union(box));
        Assert.False(post.Overlaps(windmill) || lamp.Overlaps(windmill), $"the post {post} or the lamp {lamp} stands in front of the windmill {windmill}");
        // The hook and the lamp stay under the moon's disc (half the width of its glow), and the post's foot is clear of the crescent.
        Assert.True(post.Top < moon.Center.Y - moon.Width / 4, $"the post's hook {post.Top} reaches the moon {moon}");
        var foot = play.Find(CrescentMinigameScene.PostName).X;
        Assert.True(Math.Abs(foot - crescent.Center.X) > crescent.Width / 2 + 40, $"the post's foot at {foot} stands in the crescent {crescent}");
        Assert.True(lamp.Center.Y > crescent.Top && Math.Abs(lamp.Center.X - crescent.Center.X) < crescent.Width / 2,
            $"the lamp {lamp} does not hang over the crescent {crescent}");

        // Every fruit on the blanket is at least an eighth of the screen's height.
        var game = play.Find("Game").Require<MinigameCrescentController>();
        play.Until(() => game.listFruitOnScreen.Count > 0, 5);
        foreach (var fruit in game.listFruitOnScreen)
        {
            var picture = fruit.Node.Find("Picture")!.Require<SpriteView>().Bounds;
            Assert.True(picture.Height >= view.Height / 8, $"{fruit.Node.Name} is {picture.Height} tall on a screen {view.Height} tall");
        }
    }

    [Fact]
    public void The_lamp_shines_on_the_crescent_clicks_off_and_on_at_taps_and_the_win_sets_off_a_bang_for_each_firework()
    {
        using var play = Play.Start("PombyShape_WatermelonMinigame").UntilReady();
        var beam = play.Get<Zingo.ShapesColors.Shared.LightController>("Lamp/On/Beam");
        var crescent = play.Find("Character/Box");
        // The beam, drawn downwards from the lamp, reaches the crescent.
        var reach = beam.Node.XY + Vector2.Transform(-Vector2.UnitY * beam.Distance * beam.Node.LocalScale.Y,
            Matrix3x2.CreateRotation(float.DegreesToRadians(beam.Node.LocalEulerAngles.Z)));
        Assert.True(Vector2.Distance(reach, crescent.XY) < 1, $"the beam ends at {reach}, the crescent is at {crescent.XY}");
        play.Tap("Lamp/Box").UntilSound(CrescentMinigameScene.SwitchSound, 0.3f);
        Assert.True(play.Has("Lamp/Off") && !play.Has("Lamp/On"));
        play.Tap("Lamp/Box").UntilSound(CrescentMinigameScene.SwitchSound, 0.3f);
        Assert.True(play.Has("Lamp/On/Beam") && !play.Has("Lamp/Off"));

        // The crescent answers a tap with its voice.
        play.Until(() => !play.Find("Game").Require<MinigameCrescentController>().isPlaying, 3)
            .Tap(crescent.XY).UntilSound("Eat-Yummy-B", 0.5f);

        play.EatCrescents();
    }
}
