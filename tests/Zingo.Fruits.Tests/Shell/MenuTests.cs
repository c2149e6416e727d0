/*
 * The fruit menu is driven by touch here, from the title to a chosen fruit's steps and round the
 * ring of stalls. Page numbers are read from the static ControlMenuFruits.MainObject, and the
 * presence of the step group tells whether a fruit has been chosen. Waits after each turn let the
 * stalls come to rest before the page is read.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_title_leads_to_the_menu_whose_chosen_fruit_introduces_itself_and_offers_its_three_steps()
    {
        using var play = Play.Start().ToFruitMenu();
        play.ChooseFruit(Fruit_Name.Mango);
        Assert.True(play.Heard("Fruit-Mango") && play.Heard("8-i-mango"));
        Assert.Equal(nameof(Fruit_Name.Mango), play.Read(() => DataCtr.GetNameFruit()));
        Assert.Equal(["Takecare", "Storyboard", "MenuCooking"], play.Get<MenuIconCtr>().ActiveIcons.Select(icon => icon.Name));
        // Taps four seconds apart do not count as a pair, so the scene stays. The next tap follows
        // the second by about one second and does complete a pair, which closes the steps.
        play.Tap(KitButtons.HomeButtonName).Wait(4).Tap(KitButtons.HomeButtonName).Wait(1);
        Assert.Equal(GlobalDefine.FRUITS_MENU, play.Scene);
        play.Tap(KitButtons.HomeButtonName).Wait(2).UntilReady().UntilObject(KitButtons.HomeButtonName);
        Assert.False(play.Has(FruitsUi.GroupName));
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }

    [Fact]
    public void Pages_turn_round_the_ring_by_arrow_and_by_drag_and_a_short_drag_snaps_back()
    {
        using var play = Play.Start().ToFruitMenu();
        Assert.Equal(0, play.Read(() => ControlMenuFruits.MainObject));
        play.Tap(MenuFruitsScene.PreviousName).Wait(1.5f);
        // Going back from page 0 wraps round to 2, and the leftward drag then goes forward from 2
        // to 0.
        Assert.Equal(2, play.Read(() => ControlMenuFruits.MainObject));
        Assert.True(play.Heard(FruitSounds.Slide));
        play.Drag(Target.Fraction(0.7f, 0.5f), Target.Fraction(0.3f, 0.5f), 0.4f).Wait(1.5f);
        Assert.Equal(0, play.Read(() => ControlMenuFruits.MainObject));
        play.Drag(Target.Fraction(0.5f, 0.5f), Target.Fraction(0.52f, 0.5f), 0.3f).Wait(1.5f);
        Assert.Equal(0, play.Read(() => ControlMenuFruits.MainObject));
        // The page number alone would not show a stall left askew, so its position must be back at
        // zero too.
        Assert.Equal(0, play.Find("Box Apple").Parent!.X);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide)]
    public void A_fruit_tapped_while_the_arrow_turns_its_stall_away_leaves_the_menu_as_it_was(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.FRUITS_MENU, Ratio = ratio }).FailOnBlank().UntilReady();
        // The tap lands 0.1 s into the turn. Six seconds then give a wrongly accepted choice time
        // to show its steps.
        play.Tap(MenuFruitsScene.NextName).Wait(0.1f).Tap($"Box {Fruit_Name.Cherries}").Wait(6);
        Assert.False(play.Has(FruitsUi.GroupName));
        Assert.True(play.Has(MenuFruitsScene.NextName));

        // The stall that came to the middle answers its fruits as ever.
        play.Tap($"Box {Fruit_Name.Grape}").UntilObject(FruitsUi.GroupName, 20);
    }
}
