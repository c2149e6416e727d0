/*
 * Covers the developers' list of scenes: its buttons, its way home through the splash, and how the
 * back key reaches it from the island. Developer mode decides whether the last works or ends in a
 * refusal.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class TestMenuTests
{
    [Fact]
    public void A_button_opens_its_scene_and_home_goes_through_the_splash()
    {
        // The list grows with every scene, so the button tapped is the first, which is always on the screen.
        using (var play = Play.Start("Test Menu"))
        {
            // KitGallery only serves to find the list through its parent; the button tapped is
            // that list's first child, whose name is also its scene's.
            var first = play.UntilReady().Find("KitGallery").Parent!.Children[0];
            play.Tap(first).UntilScene(first.Name).UntilReady();
        }

        using (var play = Play.Start("Test Menu"))
            play.UntilReady().Tap("HomeBtn").UntilScene("SplashScene").UntilIsland();
    }

    [Fact]
    public void In_developer_mode_the_back_key_leads_from_the_island_to_it()
    {
        using var play = Play.Start(new PlayOptions { DeveloperMode = true });
        play.UntilIsland().Key(Key.Escape).UntilScene("Test Menu").UntilReady();
    }

    [Fact]
    public void Outside_developer_mode_the_island_cannot_open_it()
    {
        // The missing scene is expected here, so this fault alone is tolerated.
        using var play = Play.Start(new PlayOptions { Tolerate = fault => fault.MissingName == "Test Menu" });
        string? refused = null;
        Scenes.Refused.Listen(name => refused = name);
        play.UntilIsland().Key(Key.Escape).Wait(1).Do(MenuController.OnClickBack).Wait(2);
        Assert.Equal(("Test Menu", "MainMenu"), (refused, play.Scene));
        // The key and the direct call to OnClickBack together must cause just one fault.
        Assert.Single(play.Faults);
    }
}
