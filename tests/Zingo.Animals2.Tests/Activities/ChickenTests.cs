/*
 * Plays the hen's yard through a scripted player and checks ChickenController, the chicks and the
 * visitors. The long test takes the route from the island through all the toys; the shorter ones
 * mostly begin with Start, which puts off idling and the thief so that the test decides what
 * happens. A chick is one object from laying to leaving: it is first activeEgg, is hatched by a
 * second tap on the house, is listed in chicksOnScreen, and only then walks free. House and Above
 * turn node positions into points to tap.
 */
using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.Chicken;

namespace Zingo.Animals2.Tests;

public class ChickenTests
{
    const string Scene = "FennimoAnimal2_Activity_Chicken";

    [Fact]
    public void A_child_goes_from_the_island_to_the_hen_feeds_her_plays_with_the_coop_and_its_visitors_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Chicken")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var hen = Controller(play);
        // A thousand seconds outlasts the test, so idling doesn't cut in between steps.
        hen.IdleTime.Seconds = 1000;
        // The thief comes when the test sends him.
        hen.spawnDelayBotThief = 1000;
        hen.botThiefTimer.SetCountDown(1000);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Chicken_Eat");
        Feed(play, 2, "Chicken_Eat_Scare");

        // Tapped, she clucks her name and then clucks or hops.
        play.Tap("Chicken/Figure").UntilSound("Animal-Chicken").Until(() => hen.Animation is "Chicken_Tap_1" or "Chicken_Tap_2", 4)
            .Until(() => !hen.IsBusy, 4);

        // She lays an egg in the hen house; a tap on the house hatches it, and the chick walks out into the yard.
        play.Tap(House(hen)).Until(() => hen.Animation == "Chicken_DeTrung", 8).Until(() => hen.activeEgg is not null, 2);
        // The reference is kept because the egg and the chick are the same object, which lets the
        // later steps follow it into the yard and the thief's sack.
        var chick = hen.activeEgg!;
        // The house is tapped again only once the egg lies in it and is being updated. Hatching
        // then shows in stages: the chick is listed on screen first, and is free and outside
        // later, so each is awaited separately.
        play.Until(() => hen.eggInHouse && chick.enableUpdate, 6).Tap(House(hen)).UntilSound("Egg-Shell-Break", 2)
            .Until(() => hen.chicksOnScreen.Contains(chick), 8).Until(() => chick.FreeMode && !chick.inHouse, 8)
            .Until(() => !hen.IsBusy, 8);
        Assert.False(hen.eggInHouse);

        // She jumps for the balloon and bursts it; another comes back.
        play.Tap(Above(play.Find("Balloon"), 240)).Until(() => hen.Animation == "Chicken_BongBongGa", 8).UntilSound("Balloon-bang", 2);
        // Checked right after the bang, before a new balloon can be ready; the return is awaited
        // only once the hen is free.
        Assert.False(hen.balloonManager.item.isReady);
        play.Until(() => !hen.IsBusy, 6).Until(() => hen.balloonManager.item.isReady, 8);

        // The cart throws seeds, which she pecks up.
        play.Tap("Carrot Cart").Until(() => hen.Animation == "Chicken_Eat_HatLua", 8).Until(() => !hen.IsBusy, 6);

        // A worm comes up, and she pulls it out.
        var worm = play.Find("Worm 1");
        play.Until(() => worm.IsActiveInScene && worm.Require<ActivityObject>().isReady, 20);
        // Two worms may come up on one spot: she pulls out the one on top.
        var worms = play.Find("Worms").Get<WormManager>()!.items;
        // Must test the very point tapped below, 50 above the worm, or the worm picked here might
        // not be the one she pulls out.
        var eaten = hen.items.Last(item => worms.Contains(item) && item.Node.IsActiveInScene
            && item.CheckPointInBound(worm.Position.AsVector2() + new Vector2(0, 50))).Node;
        play.Tap(Above(worm, 50)).Until(() => hen.Animation == "Chicken_Eat_Giun", 8).Until(() => !hen.IsBusy, 6);
        Assert.False(eaten.IsActiveInScene);

        // The straw pile calls the rooster up to crow; he crows three songs and goes home.
        play.Tap(Above(play.Find("Straws"), 60)).UntilSound("Chicken-Crow-Morning", 4).Until(() => hen.IsRoosterHome, 20);

        // The gong bot strikes the gong: the hen and her chick run, and then she calms down.
        play.Tap(Above(play.Find("GongBot"), 120)).UntilSound("Gong", 5).Until(() => hen.Animation == "Chicken_Trong_Scare_Run", 4);
        Assert.True(chick.isFear);
        play.Until(() => hen.Animation == "Chicken_Trong_Scare_Final", 10).Until(() => !hen.IsBusy, 6);

        // The thief sacks the chick; a tap on him sends the hen, who pecks him till he drops it and runs.
        // He meets it in the middle of the yard, clear of the buttons in the corners.
        play.Until(() => !chick.isFear, 6).Do(() =>
        {
            // Stopped before it is moved, since a walk under way could carry it off the chosen
            // spot before the thief arrives.
            chick.Stop();
            chick.Node.Position = new(-150, -450, 0);
            hen.SendThief(chick);
        }).Until(() => hen.chick == chick, 12);
        var thief = play.Find("Thief");
        // The point to tap is worked out after the first wait has ended, because the call chain
        // runs before the argument of Tap, so it aims at where the thief then stands. hen.chick
        // holds the stolen chick, and its return to null marks the moment he drops it.
        play.Until(() => MathF.Abs(thief.X) < 500, 6).Tap(Above(thief, 120)).Until(() => hen.Animation == "Chicken_Bot_Trom_Attack", 10).Until(() => hen.chick is null, 6)
            .UntilSound("Moan-Scream-D-B", 4).Until(() => !thief.IsActive, 12);
        Assert.True(chick.Node.IsActive && chick.enableUpdate);

        // Night: she and her chick sleep; day: she wakes.
        play.Tap("Sun").Until(() => hen.Animation == "Chicken_Sleep_Loop", 10);
        play.Tap("moon").Until(() => hen.Animation == "Chicken_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    /// <summary>
    /// With all the chicks active she still plays the laying animation, but neither activeEgg nor
    /// eggInHouse is set. Switching off only the last one then makes it the single free chick, so
    /// the next egg must be that very object.
    /// </summary>
    [Fact]
    public void With_every_chick_of_the_pool_out_the_hen_lays_no_egg_and_may_lay_again_once_one_comes_back()
    {
        using var play = Start(out var hen);
        play.Do(() => hen.miniChickens.ForEach(mini => mini.Node.IsActive = true)).Tap(House(hen))
            .Until(() => hen.Animation == "Chicken_DeTrung", 8).Until(() => !hen.IsBusy, 10);
        Assert.Null(hen.activeEgg);
        Assert.False(hen.eggInHouse);
        play.Do(() => hen.miniChickens[^1].Node.IsActive = false).Tap(House(hen)).Until(() => hen.activeEgg is not null, 12);
        Assert.Same(hen.miniChickens[^1], hen.activeEgg);
    }

    [Fact]
    public void A_sleeping_hen_is_woken_by_the_gong_bot_before_she_runs_and_is_awake_after()
    {
        using var play = Start(out var hen);
        play.Tap("Sun").Until(() => hen.Animation == "Chicken_Sleep_Loop", 10).Tap(Above(play.Find("GongBot"), 120))
            .Until(() => hen.Animation == "Chicken_Sleep_Up", 2).Until(() => hen.Animation == "Chicken_Trong_Scare_Run", 10);
        // She must count as awake while she is still running, not only once she has calmed down.
        Assert.Equal(ANIMAL_STATUS.WAKEUP, hen.status);
        play.Until(() => hen.Animation == "Chicken_Trong_Scare_Final", 10).Until(() => !hen.IsBusy, 6);
    }

    [Fact]
    public void At_night_the_straw_pile_calls_the_rooster_whose_crows_bring_the_morning()
    {
        using var play = Start(out var hen);
        play.Tap("Sun").Until(() => hen.Animation == "Chicken_Sleep_Loop", 10).Tap(Above(play.Find("Straws"), 60))
            .UntilSound("Chicken-Crow-Morning", 2);
        // The first crow has to sound while it is still night; day follows within 4 seconds, with
        // a crow awaited after it, and then the hen wakes.
        Assert.True(hen.IsNight);
        play.Until(() => !hen.IsNight, 4).UntilSound("Chicken-Crow-Morning", 3).Until(() => hen.Animation == "Chicken_Idle", 8);
    }

    [Fact]
    public void No_thief_comes_while_no_chick_is_out_and_at_most_two_worms_are_up_at_once()
    {
        using var play = Start(out var hen);
        var worms = play.Find("Worms").Require<WormManager>();
        play.Do(() =>
        {
            // With no egg hatched there is nothing to steal, yet the thief is due after half a
            // second. Eight seconds also hold about 26 worm intervals of 0.3 seconds, ample to
            // pass two if nothing held them back.
            hen.spawnDelayBotThief = 0.5f;
            hen.botThiefTimer.SetCountDown(0.5f);
            worms.spawnTime = 0.3f;
        }).Wait(8);
        Assert.False(hen.isBotOnScreen);
        Assert.Equal(2, worms.CountActive());
    }

    [Fact]
    public void A_chick_whose_stay_is_over_walks_off_beyond_the_nearer_edge_and_goes_back_to_the_pool()
    {
        using var play = Start(out var hen);
        play.Tap(House(hen)).Until(() => hen.activeEgg is not null, 8);
        var chick = hen.activeEgg!;
        play.Until(() => chick.enableUpdate, 6).Tap(House(hen)).Until(() => chick.FreeMode && !chick.inHouse, 12)
            .Do(() => chick.liveTime.SetCountDown(0)).Until(() => chick.timeOut, 1);
        // It leaves the list as soon as its time is up, while its node stays active until it has
        // walked out of view.
        Assert.DoesNotContain(chick, hen.chicksOnScreen);
        play.Until(() => !chick.Node.IsActive, 20);
        // The chick has only just come out of the house, and the left edge is taken as the nearer
        // one from there.
        Assert.True(chick.Node.Position.X < hen.spawnPointLeft.Position.X);
    }

    [Fact]
    public void A_thief_sent_for_a_chick_still_on_its_way_out_of_the_house_takes_nothing_there_and_walks_off()
    {
        using var play = Start(out var hen);
        play.Tap(House(hen)).Until(() => hen.activeEgg is not null, 8);
        var chick = hen.activeEgg!;
        play.Until(() => chick.enableUpdate, 6).Tap(House(hen)).Until(() => hen.chicksOnScreen.Contains(chick), 12);
        // This is the gap the test needs: already listed on screen, but not yet outside.
        Assert.True(chick.inHouse);
        play.Do(() => hen.SendThief(chick)).Until(() => hen.movementBotThief.p_autoMode, 12);
        // Neither field may be filled, as he must carry off neither an egg nor a chick.
        Assert.Null(hen.egg);
        Assert.Null(hen.chick);
        play.Until(() => !hen.isBotOnScreen, 15);
        Assert.True(chick.Node.IsActive);
    }

    [Fact]
    public void At_night_a_free_chick_sleeps_where_it_stands_and_the_rooster_goes_home_and_in_the_morning_he_comes_at_once()
    {
        using var play = Start(out var hen);
        play.Tap(House(hen)).Until(() => hen.activeEgg is not null, 8);
        var chick = hen.activeEgg!;
        play.Until(() => chick.enableUpdate, 6).Tap(House(hen)).Until(() => chick.FreeMode && !chick.inHouse, 12)
            .Tap(Above(play.Find("Straws"), 60)).Until(() => hen.activityRooster.isReady, 3);

        // A tap on him while he sings does not start his song again.
        var song = hen.skeAnimRooster.Current;
        play.Tap(Above(play.Find("Straws"), 200)).Wait(0.1f);
        // Compares the playing entry itself, not its name, so starting the same song over as a new
        // entry would show.
        Assert.Same(song, hen.skeAnimRooster.Current);

        play.Tap("Sun").Until(() => hen.IsNight, 3).Until(() => hen.IsRoosterHome, 4)
            .Until(() => chick.Animation == nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Loop), 8);
        var bed = chick.Node.Position;
        play.Wait(8);
        // Exact equality is meant: over 8 seconds the sleeper may not shift at all.
        Assert.Equal(bed, chick.Node.Position);
        Assert.False(chick.IsMoving);

        // The straws aren't tapped again, so the rooster has to come up by himself.
        play.Tap("moon").Until(() => !hen.IsNight, 3).Until(() => chick.Animation == nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Up), 3)
            .Until(() => hen.activityRooster.isReady, 4);
    }

    [Fact]
    public void The_hens_button_plays_her_story_of_the_egg_that_rolled_away_with_its_words_and_returns_to_her()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Chicken")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Chicken-2", 12);
        // Read once the second picture's words are heard, so that the caption belongs to the
        // picture then on show.
        Assert.Equal("Oh no! The egg rolls away!", play.Find("Storyboard/Chicken_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Chicken-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
    }

    /// <summary>
    /// Opens the scene with idling and the thief put off for 1000 seconds. The delay and the
    /// countdown are both set, so neither the current wait nor the next brings him early. The
    /// caller owns the returned play and has to dispose of it.
    /// </summary>
    static Play Start(out ChickenController hen)
    {
        var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        hen = Controller(play);
        hen.IdleTime.Seconds = 1000;
        hen.spawnDelayBotThief = 1000;
        hen.botThiefTimer.SetCountDown(1000);
        return play;
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Controller(play).Animation == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Chicken_Idle", Controller(play).Animation);
    }

    /// <summary>
    /// Aims 120 to the right of and 100 above the cage's position, a point on the hen house.
    /// </summary>
    static Vector3 House(ChickenController hen) => hen.activityCage.Node.Position + new Vector3(120, 100, 0);

    /// <summary>
    /// Uses the node's position at the moment of the call, so for something that moves it has to be
    /// called just before the tap.
    /// </summary>
    static Vector3 Above(Node node, float y) => node.Position + new Vector3(0, y, 0);

    static ChickenController Controller(Play play) => play.Find("Activity").Require<ChickenController>();
}
