using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>From the island to the banana's kitchen, its ice pop chosen, the banana peeled and sliced, the ice pop made, and home.</summary>
sealed class PopsicleLeg : TourLeg
{
    /// <summary>The bowl cutter and the more-apps panel are developers' scenes, which no child's way leads to.</summary>
    public override IReadOnlyList<string> NotForChildren => [BowlCutterScene.SceneName, MoreAppsScene.SceneName];

    public override void Walk(Play play)
    {
        play.ToFruitMenu().ChooseFruit(Fruit_Name.Banana).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING).Wait(1.5f)
            .Tap("Slot 3").UntilScene(GlobalDefine.FRUITS_COOKING, 15).UntilReady().CutToTheEnd();
        play.UntilScene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle)).MakePopsicle();
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU).UntilReady();
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }
}
