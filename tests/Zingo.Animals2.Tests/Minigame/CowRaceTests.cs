/*
 * Plays the cow milking race from the outside: each test starts a Play session, taps or rewrites
 * race values between frames, and reads the outcome back from MN_Cow_Manager and
 * MN_Cow_CowControll. One test walks in from the island through the menus, while the others start
 * straight in the race scene. Progress is the Y of two icons, one for the cow and one for the bot,
 * and the race ends when one of them gets to the top. Tests that depend on the race first wait for
 * m_IsStartGame, because a countdown comes before it.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class CowRaceTests
{
    const string Scene = "FennimoAnimal2_Minigame_Cow";
    /// <summary>
    /// The two points differ only in the sign of X, so the side of the screen is the sole thing
    /// that can make their taps act differently.
    /// </summary>
    static readonly Vector2 RightHalf = new(560, -100), LeftHalf = new(-560, -100);

    [Fact]
    public void A_child_goes_from_the_island_to_the_cow_race_wins_it_by_tapping_and_comes_back_to_the_cow_farm()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Cow")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.COW)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var race = Manager(play);
        var cow = play.Find("Cow").Require<MN_Cow_CowControll>();

        // During the countdown the count shows and taps do nothing.
        play.Until(() => play.Find("Count").Require<TextView>().Text == "2", 3).Tap(RightHalf);
        Assert.Equal(MN_COW_STATE.Wait, cow.m_State);
        Assert.Equal(0, cow.m_CountClick);
        // The ignored tap leaves the hint hand up too; it has to be gone only after the three taps
        // that count, further down.
        Assert.True(play.Find("HandSpot").IsActive);
        play.Until(() => race.m_IsStartGame, 3);
        Assert.False(play.Has("StartPanel"));

        // A tap on the left half is not the cow's; on the right it starts a stroke, and a tap in the stroke hurries it.
        play.Tap(LeftHalf);
        Assert.Equal(0, cow.m_CountClick);
        // Read before the first stroke, so that the rise of two whole strokes can be measured from
        // it.
        var start = race.m_IconCow.Y;
        play.Tap(RightHalf);
        Assert.Equal(MN_COW_STATE.Right, cow.m_State);
        Assert.Equal("Mini_VuBo_VatSua_Phai", Figure(play, "Cow/Figure"));
        play.Tap(RightHalf);
        // A stroke begins at speed 1, and this second tap inside it brings it to 1.7.
        Assert.Equal(1.7f, cow.m_SpeedAnim, 3);
        play.Tap(RightHalf);
        Assert.False(play.Has("HandSpot"));
        // Waiting for the Wait state makes the next tap open a new stroke instead of hurrying the
        // old one. Strokes change sides, so this one is Left.
        play.Until(() => cow.m_State == MN_COW_STATE.Wait, 2).Tap(RightHalf);
        Assert.Equal(MN_COW_STATE.Left, cow.m_State);
        Assert.Equal(1, cow.m_SpeedAnim);
        play.Wait(1);
        // Four taps on the right half made only two strokes, so the icon has risen by two
        // StrokeRise: the height counts strokes, not taps.
        Assert.Equal(start + 2 * MN_Cow_CowControll.StrokeRise, race.m_IconCow.Y, 1);
        Assert.True(play.Find("Cow Jar/Milk").IsActive);

        // Tapping on, the cow wins: the rival is sad, the star settles on the cow's jar and the cow's farm comes back.
        play.Until(() => { play.Tap(RightHalf).Wait(0.1f); return race.p_IsEndGame; }, 60);
        Assert.True(race.m_IsCowWin);
        Assert.Equal("Mini_VuBo_Loser", Figure(play, "Bot/Figure"));
        play.Until(() => play.Find("Star").Parent?.Name == "Cow Jar", 4)
            .UntilSound(MinigameManager.BackSound, 3).UntilScene(GlobalDefine.ActivityOf(ANIMAL.COW)).UntilReady();
    }

    [Fact]
    public void A_child_who_does_not_tap_loses_the_race_to_the_bot_who_cheers_and_the_farm_comes_back()
    {
        using var play = Play.Start(Scene).UntilReady();
        var race = Manager(play);
        // Both bot speeds go up to 200 before the start, which brings the bot to the top within
        // the 20 seconds allowed below.
        play.Do(() => (race.m_SpeedBotNormal, race.m_SpeedBotAcceleration) = (200, 200)).Until(() => race.m_IsStartGame, 5)
            .Until(() => Figure(play, "Bot/Figure") == "Mini_VuBo_Bot", 1).UntilSound("Laugh-Hihi-B", 1);
        play.Until(() => race.p_IsEndGame, 20);
        Assert.False(race.m_IsCowWin);
        Assert.Equal("Mini_VuBo_Win", Figure(play, "Bot/Figure"));
        Assert.True(play.Find("Bot Jar/Milk").IsActive);
        Assert.False(play.Has("Cow Jar/Milk"));
        play.Until(() => play.Find("Star").Parent?.Name == "Bot Jar", 4).UntilScene(GlobalDefine.ActivityOf(ANIMAL.COW), 4);
    }

    [Fact]
    public void A_cow_that_pulls_ahead_startles_the_rival_who_then_sprints_and_milks_normally_once_caught_up()
    {
        using var play = Play.Start(Scene).UntilReady();
        var race = Manager(play);
        // Levels the icons once the race runs, so that the leads set below are exact.
        play.Until(() => race.m_IsStartGame, 5).Do(() => race.m_IconBot.Y = race.m_IconCow.Y);

        // A lead of exactly 30 does not startle it; more does.
        play.Do(() => race.m_IconCow.Y = race.m_IconBot.Y + 30).Frames(1);
        Assert.NotEqual(MN_COW_STATE.Fast, race.m_StateBot);
        play.Do(() => race.m_IconCow.Y = race.m_IconBot.Y + 200).Frames(1);
        Assert.Equal(MN_COW_STATE.Fast, race.m_StateBot);
        Assert.Equal("Mini_VuBo_Scare", Figure(play, "Bot/Figure"));
        // The startled bot stands still for at least 0.8 seconds, so its height must be exactly
        // the same before the sprint begins.
        var still = race.m_IconBot.Y;
        play.Wait(0.8f);
        Assert.Equal(still, race.m_IconBot.Y);
        play.Until(() => Figure(play, "Bot/Figure") == "Mini_VuBo_Bot_Fast", 1);
        Assert.InRange(race.m_SpeedBot, 30, 70);

        // Caught up, it is back to milking at its own pace on the next frame.
        play.Do(() => race.m_IconBot.Y = race.m_IconCow.Y).Frames(2);
        Assert.False(race.m_IsFast);
        Assert.Equal(MN_COW_STATE.Normal, race.m_StateBot);
    }

    [Fact]
    public void When_both_reach_the_top_on_one_frame_the_cow_wins()
    {
        using var play = Play.Start(Scene).UntilReady();
        var race = Manager(play);
        // Both icons are put 1 past the finish between two frames, so a single update sees both as
        // finished and has to settle the tie.
        play.Until(() => race.m_IsStartGame, 5)
            .Do(() => race.m_IconCow.Y = race.m_IconBot.Y = race.m_PosEndGame.Y + 1).Frames(1);
        Assert.True(race.p_IsEndGame);
        Assert.True(race.m_IsCowWin);
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_cow_farm_at_any_time()
    {
        // Does not wait for m_IsStartGame, so the button has to work before the race has begun.
        using var play = Play.Start(Scene).UntilReady().Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.COW));
    }

    static MN_Cow_Manager Manager(Play play) => play.Find("GameManager").Require<MN_Cow_Manager>();

    static string? Figure(Play play, string path) => play.Find(path).Require<RigView>().Animation;
}
