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
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a crescent tapped while the crescent is busy sparkles");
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
    public void The_fruits_on_the_blanket_are_large_enough_to_take(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_WatermelonMinigame", Ratio = ratio }).UntilReady().Wait(2);
        var view = play.Find("Main Camera").Require<Camera>().View;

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
    public void The_crescent_answers_a_tap_with_its_voice_and_eats_three_sets_to_its_win()
    {
        using var play = Play.Start("PombyShape_WatermelonMinigame").UntilReady();
        var crescent = play.Find("Character/Box");
        // The crescent answers a tap with its voice.
        play.Until(() => !play.Find("Game").Require<MinigameCrescentController>().isPlaying, 3)
            .Tap(crescent.XY).UntilSound("Eat-Yummy-B", 0.5f);

        play.EatCrescents();
    }

    [Fact]
    public void A_child_who_stops_is_soon_shown_a_crescent_to_eat_and_a_tap_a_fingertip_off_it_feeds_it()
    {
        using var play = Play.Start("PombyShape_WatermelonMinigame").UntilReady();
        var game = play.Find("Game").Require<MinigameCrescentController>();
        play.Until(() => !game.isPlaying, 3);
        foreach (var off in new Vector2[] { new(0, 1), new(-1, 0), new(0.7f, -0.7f) })
        {
            // A tap on the grass puts the hint off; it comes within a second after the finger lifts.
            play.Tap(new Vector2(600, 300)).Until(() => play.HintedSinceTouch, 1);
            play.Tap(Target.Pixel(play.Hint!.Value.From + off * 60)).UntilSound("Eat-Yummy-B", 1);
            play.Until(() => !game.isPlaying, 8, $"the crescent to wait again after eating, {off} a fingertip off the hint");
        }
    }
}
