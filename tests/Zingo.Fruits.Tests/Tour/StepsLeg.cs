using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>From the island through the title and the menu to a fruit's tree care, its story and its kitchen, and home.</summary>
sealed class StepsLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ToFruitMenu().ChooseFruit(Fruit_Name.Banana).ChooseStep("Takecare", GlobalDefine.FRUITS_TAKECARE).Wait(2);
        Home(play);
        play.ChooseFruit(Fruit_Name.Banana).ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD).Wait(2);
        Home(play);
        play.ChooseFruit(Fruit_Name.Banana).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING).Wait(2);
        Home(play);
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }

    static void Home(Play play) =>
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU).UntilReady();
}
