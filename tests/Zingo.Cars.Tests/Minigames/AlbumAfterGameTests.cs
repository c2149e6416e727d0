/*
 * Follows one tank from the island through puzzle, minigame and decorating studio into the album,
 * then restarts to check that the saved vehicle was kept. The stages run in the game's own order,
 * borrowing the tank and studio tests' helpers.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class AlbumAfterGameTests
{
    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void A_tank_played_from_the_island_and_saved_in_the_studio_is_still_in_the_album_after_a_restart()
    {
        using var play = Play.Start();
        play.EnterPack().TapVehicle(CAR_TYPE.TANK).UntilScene(GlobalDefine.ChooseSceneOf(CAR_TYPE.TANK)!).UntilReady().BuildTheRightVehicle(CAR_TYPE.TANK);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!, 15).UntilReady();
        TankTests.ReadyToFire(play);
        TankTests.PopEveryNaughtyBot(play);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 50).UntilReady();
        // Read after the minigame, to compare with the name stored in the album entry.
        var driver = GameManager.Instance.CharacterName;
        foreach (var button in new[] { 1, 3, 4 })
            DecorTests.Decorate(play, button);
        play.Tap(DecorScene.SaveName).UntilScene(GlobalDefine.POMBYCAR_SCENE_ALBUM, 10).UntilReady().Wait(5.5f);
        // Exactly one entry is expected, so a double save fails too.
        var saved = Assert.Single(DecorTests.Album().p_ListCarDecor);
        Assert.Equal(("TANK", driver.ToString()), (saved.NameCar, saved.NameCharactor));

        play.Restart(GlobalDefine.POMBYCAR_SCENE_ALBUM).UntilReady().Wait(1);
        Assert.True(play.Find("TANK_1").IsActiveInScene);
        Assert.NotNull(play.Find("TANK_1").Find("Car/CarPart_0/Look"));
    }
}
