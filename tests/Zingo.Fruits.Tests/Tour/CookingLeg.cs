using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>From the island to a fruit's kitchen, a dish tapped, the cutting board, and home.</summary>
sealed class CookingLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ToFruitMenu().ChooseFruit(Fruit_Name.Apple).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING).Wait(1.5f)
            .Tap("Slot 3").UntilScene(GlobalDefine.FRUITS_COOKING, 15).UntilReady().Wait(1);
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU).UntilReady();
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }
}
