using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>From the island to the strawberry's kitchen, its cake chosen, the berries picked onto the board, the cake shop, and home.</summary>
sealed class CakeLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ToFruitMenu().ChooseFruit(Fruit_Name.Strawberry).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING).Wait(1.5f)
            .Tap("Slot 1").UntilScene(GlobalDefine.FRUITS_COOKING, 15).UntilReady().CutToTheEnd();
        play.UntilScene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake)).UntilReady().Wait(1);
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU).UntilReady();
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }
}
