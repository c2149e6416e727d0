/*
 * Plays the intro scene to check its closing picture on three screen shapes and its skipping by a
 * double tap. The first test waits for the bot's line, by which time the letters have been heard
 * and all figures can be measured against the camera's view. The second depends on the time
 * between taps, so its waits are part of what it checks.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class IntroTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_letters_hatch_as_characters_and_the_bot_waves_beside_them_whole_on_every_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_NEW_SCENE_INTRO, ratio: ratio).UntilReady();
        play.UntilSound("Bot-Lets-Go", 10);
        Assert.True(play.Heard("Letter-A") && play.Heard("Letter-B") && play.Heard("Letter-C"));
        // The camera gives half extents, hence the doubling to get the full size.
        var screen = Rect.Around(Vector2.Zero, 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.SeenHalfHeight));
        var letters = IntroManager.Letters.Select(letter =>
            play.Find($"{IntroScene.EggsName}/Letter {letter}/{IntroScene.LetterFigure}").Require<RigView>()).ToList();
        foreach (var (letter, figure) in IntroManager.Letters.Zip(letters))
        {
            Assert.Equal(LetterRigs.NameOf(letter), figure.Rig!.Name.Split('/')[^1]);
            Assert.True(screen.Contains(figure.Bounds.Min) && screen.Contains(figure.Bounds.Max), $"{letter} is cut off at {ratio}");
        }
        var bot = play.Find(IntroScene.BotName).Require<RigView>();
        Assert.Equal("Wave", bot.Animation);
        Assert.False(bot.Bounds.Overlaps(letters[^1].Bounds), $"the bot stands over the C at {ratio}");
        // Up to 20 units past the right edge are tolerated for the bot, while the letters get no
        // such margin.
        Assert.True(bot.Bounds.Right <= screen.Right + 20, $"the bot leaves the screen at {ratio}");
    }

    [Fact]
    public void Two_quick_taps_skip_the_film_to_the_menu_and_slower_ones_do_not()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady();
        var sky = new Vector2(0, 380);

        // Taps a second apart: the second comes after the first one's window has closed.
        play.Tap(sky).Wait(1).Tap(sky).Wait(1.2f);
        Assert.Equal(GlobalDefine.ALPHABET_NEW_SCENE_INTRO, play.Scene);
        // The bot's line has not come yet, so the film is still short of its closing cue when the
        // quick pair of taps begins.
        Assert.False(play.Heard("Bot-Lets-Go"));

        play.Tap(sky).Wait(0.4f).Tap(sky).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 2).UntilReady();
    }
}
