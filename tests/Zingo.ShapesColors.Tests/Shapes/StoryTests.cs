/*
 * Plays each story in FinalStories from its own scene, waiting for its four spoken lines in order
 * and then for the menu.
 */
using Zingo.ShapesColors.Shapes.Storyboard;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class StoryTests
{
    /// <summary>
    /// Built from FinalStories.All, so a story added there is tested too, and needs four lines.
    /// </summary>
    public static TheoryData<string> Stories => [.. FinalStories.All.Select(film => film.Shape.ToString())];

    [Theory]
    [MemberData(nameof(Stories))]
    public void Each_final_story_is_told_to_its_end_and_the_menu_follows(string shape)
    {
        using var play = Play.Start($"PombyShape_Storyboard:{shape}").FailOnBlank();
        var film = FinalStories.All.Single(film => film.Shape.ToString() == shape);
        play.UntilReady();
        for (int line = 1; line <= 4; line++)
            play.UntilSound($"Story-{film.StoryName}-{line}", 20);
        play.UntilScene("PombyShape_Menu", 20).UntilReady().Wait(4);
    }
}
