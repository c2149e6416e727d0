using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>The timing of a digit's scene: its waits by name, and the pause that holds the whole game still.</summary>
public class OldFlowTests
{
    [Fact]
    public void An_introduction_that_completes_again_while_the_tracing_is_due_brings_the_tracing_once_and_the_later_wait_is_stopped()
    {
        using var play = Play.Start(OldNumbers.SceneOf(3)).UntilReady();
        var flow = play.Get<MainGameController2StoryNumber>();
        var (intro, game) = (flow.m_Introduce!.Node, flow.m_DrawGame!.Node);
        Assert.True(intro.IsActive);
        Assert.False(game.IsActive);

        // A looping introduction completes once a loop: here twice, 0.4 s apart.
        play.Do(flow.IntroduceEnd).Wait(0.4f).Do(flow.IntroduceEnd).Wait(0.5f);
        Assert.True(game.IsActive);
        Assert.False(intro.IsActive);

        // The second wait would end 0.4 s after the first: the first stopped it, so the tracing is not shown again.
        play.Do(() => game.IsActive = false).Wait(0.6f);
        Assert.False(game.IsActive);
    }

    [Fact]
    public void The_pause_holds_the_game_still_for_half_a_second_of_real_time_then_lets_it_run_on()
    {
        using var play = Play.Start(OldNumbers.SceneOf(5)).UntilReady();
        var flow = play.Get<MainGameController2StoryNumber>();
        play.Do(() => flow.Run(flow.DelayPlayScene())).Wait(0.3f);
        Assert.Equal(0, Time.Scale);
        play.Wait(0.3f);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void Well_into_the_story_the_digits_rosette_comes_up_over_a_shine_from_the_pictures_kept_as_bytes(int digit)
    {
        using var play = Play.Start(OldNumbers.SceneOf(digit)).UntilReady();
        var flow = play.Get<MainGameController2StoryNumber>();
        var score = flow.m_Story!.Node.Find(OldDigitScene.ScoreName)!;
        play.Do(flow.DrawGameEnd).Wait(1.2f);
        Assert.True(flow.m_Story.Node.IsActiveInScene);
        Assert.False(score.IsActiveInScene);
        play.Wait(6.5f);
        Assert.True(score.IsActiveInScene);
        var sticker = play.Get<ImageTextAsset>($"{OldDigitScene.ScoreName}/Sticker");
        Assert.Equal($"sticker-{digit}", sticker.SpriteName);
        Assert.Equal(new Vector2(256, 256), sticker.m_MainSprite!.Sprite!.Size);
        Assert.Equal(new Vector2(256, 256), play.Get<SpriteView>($"{OldDigitScene.ScoreName}/Shine").Sprite!.Size);
    }

    [Fact]
    public void Once_the_end_panel_covers_the_corner_its_menu_button_is_the_scenes_way_out()
    {
        using var play = Play.Start(OldNumbers.SceneOf(2)).UntilReady();
        var flow = play.Get<MainGameController2StoryNumber>();
        play.Do(flow.StoryOver.Raise).Wait(0.5f);
        var menu = $"{UIControllerNumber.EndPanel}/Row/{UIControllerNumber.MenuName}";
        Assert.True(play.Find(menu).IsActiveInScene);
        Assert.Contains(menu, new OldDigitScene(2, Mechanics.Tracing.DigitRows.All[2]).Exit);
        play.Tap(menu).UntilScene(OldNumbers.Menu, 8);
    }

    /// <summary>
    /// From the introduction through the tracing, the story and its bow to the end panel, the screen always shows a picture:
    /// each film cuts in and stays on its last frame, where the introduction used to fade to cream and leave the screen
    /// blank until the tracing came. The rosette, once up, stays through the bow, after which the end panel comes.
    /// </summary>
    [Fact]
    public void From_the_introduction_to_the_end_panel_the_screen_is_never_blank_and_the_rosette_stays_through_the_bow()
    {
        using var play = Play.Start(OldNumbers.SceneOf(1)).UntilReady();
        var flow = play.Get<MainGameController2StoryNumber>();
        var (game, story, bow) = (flow.m_DrawGame!.Node, flow.m_Story!.Node, flow.m_Storyboard2!.Node);
        var looks = new List<(string When, float Spread)>();
        void Look(string when, Func<bool> until, float seconds)
        {
            for (var waited = 0f; !until() && waited < seconds; waited += 0.1f)
            {
                looks.Add((when, Spread(play)));
                play.Wait(0.1f);
            }
        }
        Look("introduction", () => game.IsActiveInScene, 20);
        Assert.True(game.IsActiveInScene);
        play.Trace();
        Look("finish", () => story.IsActiveInScene, 3);
        var score = story.Find(OldDigitScene.ScoreName)!;
        Look("story", () => bow.IsActiveInScene, 20);
        Assert.True(bow.IsActiveInScene);
        Assert.False(story.IsActiveInScene);
        Assert.True(score.IsActiveInScene);
        Assert.False(play.Has(UIControllerNumber.EndPanel));
        Look("bow", () => play.Has(UIControllerNumber.EndPanel), 10);
        Assert.True(play.Has(UIControllerNumber.EndPanel));
        Assert.True(score.IsActiveInScene);
        Look("end panel", () => false, 1);
        Assert.All(looks, look => Assert.True(look.Spread > 0.08f, $"The screen stood blank during the {look.When}."));
    }

    /// <summary>How much the brightness of a small picture of the screen varies: a blank screen hardly at all.</summary>
    static float Spread(Play play)
    {
        using var picture = play.Picture(90);
        var light = picture.GetPixels().Select(pixel => (0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue) / 255).ToList();
        var mean = light.Average();
        return MathF.Sqrt(light.Average(value => (value - mean) * (value - mean)));
    }
}
