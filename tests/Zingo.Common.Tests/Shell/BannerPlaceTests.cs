/*
 * Checks at three screen ratios that neither kind of notification covers the parents' button or
 * its text on the island. Each banner is shown through the game's own UI and given time to settle
 * before its screen rectangle is compared with the joined area of button and text.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class BannerPlaceTests
{
    [Trait("Run", SideBySide.Long)]
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    [InlineData(ScreenRatio.Wide)]
    public void A_banner_on_the_island_leaves_the_button_for_parents_free(ScreenRatio ratio)
    {
        using var play = Play.Start("MainMenu", ratio: ratio).UntilReady();
        play.Until(() => play.Has("ParentGateButton"), 10).Wait(1);
        // The area is measured inside Do and handed out through the captured variable. It is taken
        // anew at each call, so call it only once the banner has settled.
        Rect OnScreen(string name)
        {
            var area = Rect.Empty;
            play.Do(() => area = Area(play.Find(name)));
            return area;
        }

        var button = OnScreen("ParentGateButton").Union(OnScreen("Parent Text"));

        play.Do(() => CZingoUI.Instance.ShowNotificationNoBtn("hello")).Wait(1.5f);
        Assert.False(OnScreen("NotificationNoBtn/Panel").Overlaps(button), $"{OnScreen("NotificationNoBtn/Panel")} {button}");
        // The first banner has to leave by itself before the second is shown, so that each is
        // measured alone.
        play.Wait(3).UntilGone("NotificationNoBtn", 2);

        play.Do(() => CZingoUI.Instance.ShowNotificationTwoBtn("ask", null, null)).Wait(1.5f);
        Assert.False(OnScreen("NotificationTwoBtn/Panel").Overlaps(button), $"{OnScreen("NotificationTwoBtn/Panel")} {button}");
    }

    static Rect Area(Node node) =>
        Rect.Between(node.WorldToScreen(node.Ui.Bounds.Min), node.WorldToScreen(node.Ui.Bounds.Max));
}
