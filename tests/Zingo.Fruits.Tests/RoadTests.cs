using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class RoadTests
{
    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void Two_fruits_go_from_the_island_through_all_their_steps_by_touch_and_their_kitchens_lead_into_each_of_the_four_recipes()
    {
        using var play = Play.Start().ToFruitMenu();
        (Fruit_Name Fruit, string Slot, DataCtr.FRUIT_SCENE Dish, Action Make)[] roads =
        [
            (Fruit_Name.Apple, "Slot 3", DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice, () => play.MakeJuice()),
            (Fruit_Name.Banana, "Slot 3", DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle, () => play.MakePopsicle()),
        ];
        foreach (var (fruit, slot, dish, make) in roads)
        {
            // The tree, then the story; with the kitchen the only step left, the step menu opens it by itself.
            play.ChooseFruit(fruit).ChooseStep("Takecare", GlobalDefine.FRUITS_TAKECARE).CareForTree();
            play.ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD).WatchStory(fruit);
            play.UntilScene(GlobalDefine.FRUITS_MENU_COOKING, 15).UntilReady().Cook(slot, dish);
            make();
            Assert.True(play.Read(() => DataCtr.GetStatus(GlobalDefine.FRUITS_TAKECARE) == 1 && DataCtr.GetStatus(GlobalDefine.FRUITS_STORYBOARD) == 1
                && DataCtr.GetStatus(GlobalDefine.FRUITS_MENU_COOKING) == 1));

            // Every step done, the fruit goes back to the menu.
            play.UntilScene(GlobalDefine.FRUITS_MENU, 15).UntilReady();
        }

        // Chosen again, each fruit starts afresh, and its kitchen leads into the other two recipes.
        play.ChooseFruit(Fruit_Name.Apple).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING).Cook("Slot 1", DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking).BakePie();
        play.HomeToMenu();
        play.ChooseFruit(Fruit_Name.Banana).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING).Cook("Slot 2", DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake).MakeCake();
        play.HomeToMenu();
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }
}
