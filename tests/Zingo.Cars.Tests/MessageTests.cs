/*
 * Plays the message scene and checks how UIManager and its dialogs work together: a button shows
 * the message, the tick hides it, and the manager keeps the node in UICache under the enum
 * member's name. Since the dialog is hidden and not destroyed, showing it again must give back the
 * same object. The second test adds a rival manager and a dialog of its own to see which of them
 * survive.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class MessageTests
{
    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_developers_message_shows_its_words_on_a_card_over_the_town_and_its_tick_puts_it_away_and_sounds_the_horn(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = MessageScene.SceneName, Ratio = ratio, DeveloperMode = true }).UntilReady();
        var manager = play.Get<UIManager>();
        Assert.Same(manager, UIManager.Instance);
        // Only the main screen is cached at the start; the message dialog joins the cache when it
        // is first shown.
        Assert.Equal([nameof(UIManager.SCREEN.MAIN)], manager.UICache.Keys);

        play.Tap(MessageScene.ShowButtonName).Wait(0.5f);
        var dialog = play.Get<UIDialogMessage>();
        Assert.Equal(MessageScene.Words, play.Get<TextView>($"{UIManager.DialogMessageName}/Card/{UIDialogMessage.TextName}").Text);
        Assert.Same(dialog.Node, manager.UICache[nameof(UIManager.DIALOG.MESSAGE)]);
        // Shown over the town, whole on the screen, and the dim takes the touch meant for the button under it.
        var (card, screen) = (play.Get<UiRect>($"{UIManager.DialogMessageName}/Card").Bounds, dialog.Require<UiRect>().Bounds);
        Assert.True(screen.Contains(card.Min) && screen.Contains(card.Max), $"{card} on {screen}");
        // The tap aims at the button under the dim, so the dialog has to stay open and the horn
        // silent.
        play.Tap(MessageScene.ShowButtonName).Wait(0.3f);
        Assert.True(dialog.Node.IsActiveInScene);
        Assert.False(play.Heard(MessageScene.AfterSound));

        play.Tap($"{UIManager.DialogMessageName}/Card/{UIDialogMessage.ButtonName}").Wait(0.5f);
        Assert.False(dialog.Node.IsActiveInScene);
        Assert.True(play.Heard("Pop") && play.Heard(MessageScene.AfterSound));

        // Asked again, the same dialog comes back.
        play.Tap(MessageScene.ShowButtonName).Wait(0.5f);
        Assert.Same(dialog, play.Get<UIDialogMessage>());
        // Hidden dialogs are counted too, so a spare copy left inactive would fail here.
        Assert.Single(play.All<UIDialogMessage>(includeInactive: true));
    }

    [Fact]
    public void A_second_manager_takes_itself_away_and_a_dialog_placed_in_a_scene_waits_hidden_kept_by_the_manager()
    {
        using var play = Play.Start(new PlayOptions { Scene = MessageScene.SceneName, DeveloperMode = true }).UntilReady();
        var manager = play.Get<UIManager>();
        // The nodes are kept outside the callback so that they can still be examined after the
        // manager has removed one and hidden the other.
        Node? second = null, placed = null;
        play.Do(() =>
        {
            second = World.Stage.Add("Second").Attach<UIManager>().Node;
            placed = UIDialogMessage.Make(manager.p_dialogRoot!.Parent!, hideOnStart: true);
            // Set in the same step as Make, before the wait lets frames run, so that the dialog is
            // cached under VERIFY and not MESSAGE.
            placed.Require<UIDialogMessage>().p_dialog = UIManager.DIALOG.VERIFY;
        }).Wait(0.3f);
        Assert.False(second!.IsAlive());
        Assert.Same(manager, UIManager.Instance);
        Assert.False(placed!.IsActiveInScene);
        Assert.Same(placed, manager.UICache[nameof(UIManager.DIALOG.VERIFY)]);
    }
}
