/*
 * Follows a developer from the story test screen into the fish's story, back again, and out to the
 * main menu through the hold gate.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class TestStbScreenTests
{
    [Fact]
    public void A_developer_plays_an_animals_story_comes_back_by_back_and_leaves_through_the_hold_gate()
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.TEST_STB_SCREEN, DeveloperMode = true }).UntilReady();
        play.Tap("Fish").UntilScene(GlobalDefine.SCENE_STB_ANIMAL1).UntilReady().UntilSound("Story-FishLeaps-1");
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.TEST_STB_SCREEN).UntilReady();

        play.Tap(TestStbScreenScene.HomeName).Wait(0.5f);
        // Two fingers must rest on two gate buttons together; the 4.3 second wait comes before
        // either lifts, since the hold opens the gate.
        play.Press(GateBuilding.ButtonNames[0]).Press(GateBuilding.ButtonNames[1], finger: 2).Wait(4.3f).Release(2).Release();
        play.UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        play.Do(() => Assert.False(GlobalDefine.TEST_STB_ANIMAL_1));
    }

}
