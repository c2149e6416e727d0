/*
 * Drives the number menu by taps and drags and reads the result from MenuCtrl: its state, the
 * number in the middle and the offset of the ring. The menu opens on the view of all numbers and
 * zooms in by itself, so tests go through ZoomedIn before they touch a card. The stored number,
 * set before the scene starts, decides which card is in the middle. Waits after a gesture give the
 * ring time to settle.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class MenuTests
{
    /// <summary>
    /// Looked up afresh on each call, so that the answer comes from the controller now in the
    /// scene.
    /// </summary>
    static MenuCtrl Menu(Play play) => play.Find("Menu Controller").Require<MenuCtrl>();

    /// <summary>
    /// Fails the test if the zoom has not ended within three seconds; it returns the play so that a
    /// wait or tap can follow.
    /// </summary>
    static Play ZoomedIn(Play play) => play.Until(() => Menu(play).Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3);

    [Fact]
    public void The_menu_zooms_in_on_the_stored_number_and_a_swipe_to_the_left_of_a_hundred_comes_round_to_one()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(100))
            .UntilReady();
        Assert.Equal(MenuCtrl.MenuState._ALL, Menu(play).Menu_State);
        ZoomedIn(play);
        Assert.Equal(100, Menu(play).MainNumber);
        // A drag over a quarter of the screen's width turns the ring by one card. To the left it
        // goes on from 100 to 1, and the drag back to the right goes from 1 to 100.
        play.Drag(Target.Fraction(0.7f, 0.5f), Target.Fraction(0.45f, 0.5f), 0.6f).Wait(2);
        Assert.Equal(1, Menu(play).MainNumber);
        // An offset of 0 means that the ring has come to rest exactly on a card.
        Assert.Equal(0, Menu(play).Offset);
        play.Drag(Target.Fraction(0.3f, 0.5f), Target.Fraction(0.55f, 0.5f), 0.6f).Wait(2);
        Assert.Equal(100, Menu(play).MainNumber);
    }

    [Fact]
    public void At_rest_the_side_cards_stand_at_under_half_the_middle_ones_size_and_turning_the_ring_they_shrink_to_nothing_half_way()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(1)).UntilReady();
        ZoomedIn(play).Wait(0.5f);
        float ScaleOf(string tile) => play.Find(tile).LocalScale.X;
        Assert.Equal(1, ScaleOf("Number 1"), 2);
        Assert.Equal(0.45f, ScaleOf("Number 2"), 2);
        // With 1 in the middle its neighbours are 2 and 100, since the ring is closed.
        Assert.Equal(0.45f, ScaleOf("Number 100"), 2);

        // Held half a card's way along, the middle card and the one coming in are both small, neither near full size.
        play.Press(Target.Fraction(0.7f, 0.5f));
        // Creeps left by a hundredth of the width at a time and stops as soon as the offset
        // reaches 0.42. How far a finger must go for that is not assumed; the limit at 0.2 only
        // keeps the loop from running on for ever.
        for (var x = 0.69f; x > 0.2f && Math.Abs(Menu(play).Offset) < 0.42f; x -= 0.01f)
            play.Move(Target.Fraction(x, 0.5f), 0.05f);
        Assert.InRange(Math.Abs(Menu(play).Offset), 0.42f, 0.5f);
        Assert.True(ScaleOf("Number 1") < 0.2f, $"The middle card stays {ScaleOf("Number 1")} large half way");
        Assert.True(ScaleOf("Number 2") < 0.2f, $"The card coming in stays {ScaleOf("Number 2")} large half way");
        play.Release().Wait(2);
        // Either card may win from so near the middle, so the test asks the menu which one did and
        // expects that one at full size.
        Assert.Equal(1, ScaleOf($"Number {Menu(play).MainNumber}"), 2);
    }

    [Fact]
    public void A_tapped_side_number_comes_to_the_middle_and_a_second_tap_says_it_and_opens_its_game()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU).UntilReady();
        ZoomedIn(play).Wait(0.5f);
        play.Tap("Number 3").Wait(2);
        Assert.Equal(3, Menu(play).MainNumber);
        // Bringing a card to the middle does not yet mark it as played; the second tap does that
        // and stores it as the current number.
        Assert.False(UserCache_Pomby123_New.GetNumberWasPlayed(3));
        play.Tap("Number 3").UntilSound("3-r", 2);
        Assert.True(UserCache_Pomby123_New.GetNumberWasPlayed(3));
        Assert.Equal(3, UserCache_Pomby123_New.GetCurrentNumberPlayed());
    }

    [Fact]
    public void From_afar_the_home_button_goes_back_to_the_island_letting_go_of_the_packs_configuration_and_close_up_it_zooms_out()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU).UntilReady();
        ZoomedIn(play).Wait(0.3f);
        // Close up, the first tap on home only zooms out. The same button leaves for the island
        // once all numbers are in view.
        play.Tap(MenuScene.HomeName).Wait(1.5f);
        Assert.Equal(MenuCtrl.MenuState._ALL, Menu(play).Menu_State);
        // Shows that the pack's tables are held while the menu is open, so that finding them gone
        // on the island means they were let go.
        Assert.True(CConfigManager.Instance.Holds<SoundConfigData>() && CConfigManager.Instance.Holds<VirusInNumberConfigData>());
        play.Tap(MenuScene.HomeName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        Assert.False(CConfigManager.Instance.Holds<SoundConfigData>() || CConfigManager.Instance.Holds<VirusInNumberConfigData>()
            || CConfigManager.Instance.Holds<RandomNumberCountData>(), "the pack's configuration is still held on the island");
    }

    [Fact]
    public void The_middle_card_has_its_germs_and_its_films_still_and_a_number_not_yet_played_has_a_lighter_face_but_its_own_colours()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () =>
        {
            // Sets up three cases side by side: 23 is in the middle, 24 is marked as played and 25
            // is neither.
            UserCache_Pomby123_New.SetCurrentNumberPlayed(23);
            UserCache_Pomby123_New.SetNumberWasPlayed(24);
        }).UntilReady();
        ZoomedIn(play).Wait(0.5f);
        var middle = play.Find("Number 23");
        Assert.NotNull(middle.Find(MenuStill.StillName));
        // One germ for each unit of each digit: 23 has 2 + 3 = 5.
        Assert.Equal(2 + 3, middle.AllInChildren<MenuSpawnVirus>().Sum(spawner => spawner.m_arrVirus.Count));
        static Color FaceOf(Node tile) => tile.Find(MenuScene.FaceName)!.Require<SpriteView>().Color;
        var played = middle.Require<MenuNumber>().PlayedFace;
        Assert.Equal(played, FaceOf(middle));
        // 23 was only made current and 24 only marked as played, yet both wear the played face.
        Assert.Equal(played, FaceOf(play.Find("Number 24")));
        var waiting = play.Find("Number 25");
        Assert.Equal(waiting.Require<MenuNumber>().WaitingFace, FaceOf(waiting));
        // White leaves a rig's own colours unchanged, so the waiting look comes from the face
        // behind the digits alone.
        Assert.All(waiting.AllInChildren<RigView>(), digit => Assert.Equal(Color.White, digit.Color));

        play.Drag(Target.Fraction(0.7f, 0.5f), Target.Fraction(0.45f, 0.5f), 0.6f).Wait(2);
        Assert.Equal(24, Menu(play).MainNumber);
        // The still and the germs belong to the middle card only: 23 loses them when it moves
        // aside, and 24 gets a still and 2 + 4 = 6 germs.
        Assert.Null(middle.Find(MenuStill.StillName));
        Assert.Equal(0, middle.AllInChildren<MenuSpawnVirus>().Sum(spawner => spawner.m_arrVirus.Count));
        Assert.NotNull(play.Find("Number 24").Find(MenuStill.StillName));
        Assert.Equal(2 + 4, play.Find("Number 24").AllInChildren<MenuSpawnVirus>().Sum(spawner => spawner.m_arrVirus.Count));
    }
}
