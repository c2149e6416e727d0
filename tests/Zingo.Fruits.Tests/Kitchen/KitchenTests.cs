/*
 * Plays the kitchen's menu of dishes by touch and checks what it offers, how it stands on the
 * screen and which choice it stores. The first test walks there from the fruit menu, so it also
 * covers the way in; the second starts right in the cooking menu to measure it at three screen
 * ratios. The last needs no play at all, as it asks MenuCookingCtr.DishesOf for a fruit's three
 * dishes directly.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class KitchenTests
{
    [Fact]
    public void The_kitchen_offers_the_fruits_three_dishes_and_the_first_one_tapped_is_stored_before_the_cutting()
    {
        using var play = Play.Start().ToFruitMenu().ChooseFruit(Fruit_Name.Apple).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING);
        play.Wait(1.5f);
        var slots = play.All<Slot>();
        Assert.Equal([DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice],
            slots.Select(slot => slot.DishType));
        // Waiting for the juice's voice proves that slot 3 was taken before slot 1 is tapped; a
        // pie's voice after that would mean the second tap had replaced the choice.
        play.Tap("Slot 3").UntilSound("Voice-Juice").Tap("Slot 1").Wait(0.5f);
        Assert.False(play.Heard("Voice-Pie"));
        play.Until(() => play.Read(DataCtr.GetSceneNext) == nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice), 10);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_dishes_stand_large_on_the_worktop_whole_on_every_screen_beside_the_cook(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.FRUITS_MENU_COOKING, ratio: ratio).UntilReady().Wait(1.5f);
        var view = play.Read(() => Camera.Main.View);
        var cook = play.Read(() => play.Find("Kitchen").GetInChildren<RigView>()!.Bounds);
        Assert.True(view.Contains(cook.Min) && view.Contains(cook.Max), $"the cook is cut off at {ratio}");
        foreach (var slot in new[] { "Slot 1", "Slot 2", "Slot 3" })
        {
            var (dish, plate) = play.Read(() => (play.Find($"{slot}/Dish").Require<Visual>().Bounds, play.Find($"{slot}/Plate").Require<Visual>().Bounds));
            Assert.True(view.Contains(plate.Min) && view.Contains(dish.Max), $"{slot} is cut off at {ratio}: {plate} {dish} in {view}");
            // A quarter of 1152 is 288, so a dish 280 units tall fails. The limit is in world
            // units and does not change with the ratio.
            Assert.True(dish.Height >= 0.25f * 1152, $"{slot} is only {dish.Height} tall");
            // The plate's foot may lie up to 300 units below the counter's top, while the dish on
            // it must reach above that top.
            Assert.True(plate.Bottom > KitchenSetting.CounterTop - 300 && dish.Top > KitchenSetting.CounterTop, $"{slot} is not on the worktop: {plate} {dish}");
            Assert.False(cook.Overlaps(dish), $"the cook stands over {slot} at {ratio}");
        }
    }

    [Theory]
    [InlineData(Fruit_Name.Grape)]
    [InlineData(Fruit_Name.Mango)]
    [InlineData(Fruit_Name.Banana)]
    public void Cakes_and_pies_are_offered_only_where_their_recipes_have_the_fruit(Fruit_Name fruit)
    {
        var (left, center, right) = MenuCookingCtr.DishesOf(fruit);
        DataCtr.FRUIT_SCENE[] dishes = [left, center, right];
        // Banana is expected to have both a pie and a cake, Grape and Mango neither, so both
        // answers of each condition are tried.
        Assert.Equal(fruit is Fruit_Name.Apple or Fruit_Name.Banana, dishes.Contains(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking));
        Assert.Equal(fruit is Fruit_Name.Apple or Fruit_Name.Banana or Fruit_Name.Cherries or Fruit_Name.Strawberry,
            dishes.Contains(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake));
    }
}
