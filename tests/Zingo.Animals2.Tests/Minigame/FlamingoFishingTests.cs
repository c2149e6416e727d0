/*
 * Plays the flamingo's fishing game through simulated touches, both as a whole journey from the
 * island to the win and as single rules set up by hand. Tests that need a known situation keep one
 * order: wait for the tutorial's finger, answer it with a slow tap, empty the water, and only then
 * place a chosen swimmer under the beak and dip. The tutorial goes first because the game stays
 * paused until its hand is tapped. Game time moves on with the waits and touches, so a value read
 * after a tap belongs to that later moment.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FlamingoFishingTests
{
    const string Scene = "FennimoAnimal2_Minigame_Flamingo";

    /// <summary>Where the beak's dip reaches along the rows.</summary>
    static readonly (float From, float To) Reach = (-230, 20);

    [Fact]
    public void The_hand_taps_as_a_shrimp_swims_up_to_the_beak_alone_so_a_child_who_copies_it_a_moment_late_hardly_ever_catches_a_bot_or_a_bomb()
    {
        using var play = Play.Start(Scene, seed: 2).UntilReady().Wait(4).Tap(Vector2.Zero).Wait(2);
        var game = play.Find("GameManager").Require<CFlamingoManager>();
        List<string> spoilt = [];
        var (tries, caught) = (0, 0);
        // At most thirty dips are made. If the game ends while waiting for a hint, the break
        // leaves the count at the dips really made, which the failure message then reports.
        for (; tries < 30 && !game.p_IsEndGame; tries++)
        {
            play.Until(() => play.HintedSinceTouch || game.p_IsEndGame, 30);
            if (game.p_IsEndGame)
                break;
            // Score and sound count are noted before the dip, so that only a point gained and a
            // fright heard after this moment are put down to it.
            var (before, heard) = (game.GetCurScore(), play.Sounds.Count);
            // The child's delay after the hint cycles through 0.4, 0.6 and 0.8 seconds. The 1.2
            // seconds afterwards give the dip time to score or go wrong before the result is read.
            play.Wait(0.4f + tries % 3 * 0.2f).Tap(Vector2.Zero).Wait(1.2f);
            if (game.GetCurScore() > before)
                caught++;
            // The flamingo's fright at the bot, or the bomb's blast.
            if (play.Sounds.Skip(heard).FirstOrDefault(sound => sound is "Whoah-B" or "Explosion-blast-2") is { } fright)
                spoilt.Add($"{fright} at dip {tries + 1}");
        }
        Assert.True(game.p_IsEndGame, $"{caught} shrimps in {tries} hinted dips; {string.Join(", ", spoilt)}");
        // One spoilt dip in the whole game is tolerated; a second one fails the test.
        Assert.True(spoilt.Count <= 1, string.Join(", ", spoilt));
    }

    [Fact]
    public void A_child_goes_from_the_island_to_the_flamingo_fishing_game_dips_slowly_for_ten_shrimps_and_the_show_leads_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Flamingo")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FLAMINGO)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = CFlamingoManager.Instance!;
        var flamingo = game.p_FlamingoController!;

        // The first swimmer is the tutorial's shrimp; everything waits under the spotlight until the hand is tapped.
        play.Until(() => play.Has("HandGuide/Finger"), 5);
        Assert.True(game.IsPaused);
        Assert.Equal(CFlamingoManager.TutorialFish, game.CreatedFishList[0].Node.Name);
        Assert.Equal("20", play.Find("Canvas/Time/Value").Require<TextView>().Text);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Until(() => game.GetCurScore() == 1, 1.5f);
        // Counted from the loading of the fishing scene, so the trip through the island and menus
        // takes nothing from the twenty seconds.
        Assert.True(Seconds(play) < 20);
        Assert.Equal("1", play.Find("ScoreBoard/scoreValue").Require<TextView>().Text);

        // A slow finger that dips when a shrimp comes under the beak, and waits while a bomb fish or the bot is there.
        play.Until(() =>
        {
            // Under looks half a second ahead: a swimmer at X -300 with velocity 200 counts as
            // being at -200, inside the reach of -230 to 20. It sorts shrimps last, so a bomb or
            // bot in reach is returned instead of the shrimp beside it and the finger holds back.
            if (!flamingo.IsBusyHunting() && flamingo.EnableInput && Under(game) is { p_FishType: CFlamingoFishController.FishType.Shrimp })
                SlowTap(play, new Vector2(300, 200));
            // Each call of this condition may itself play a slow tap of 0.55 seconds, so the time
            // is checked again on the scene's own clock below.
            return game.p_DoFinishGame;
        }, 110);
        Assert.True(Seconds(play) < 120);
        Assert.Equal("10", play.Find("ScoreBoard/scoreValue").Require<TextView>().Text);

        // Won: the dance, the show with its melody, and six seconds later the river.
        play.UntilSound(CFlamingoManager.EndMelody, 1);
        // The enum member's name doubles as the animation's name, so renaming one without the
        // other breaks this comparison.
        play.Until(() => flamingo.Figure!.Animation == nameof(CFlamingoController.FlamingoAnim.Flam_MNG_Final), 3);
        play.Wait(2.5f);
        Assert.True(play.Has("EffectFinal/BotLeft") && play.Has("EffectFinal/Light"));
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.FLAMINGO), 6).UntilReady();
    }

    [Fact]
    public void A_bomb_fish_throws_out_as_many_eaten_shrimps_as_the_score_and_takes_the_score_back_to_nothing()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = CFlamingoManager.Instance!;
        var flamingo = game.p_FlamingoController!;
        play.Until(() => play.Has("HandGuide/Finger"), 5);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Wait(1.5f);
        ClearWater(play, game);
        // Starts from the present score because the tutorial's tap may already have brought a
        // point. From 1 it catches Shrimp_3 and Shrimp_4; from 0 it would begin with Shrimp_2.
        // Each hunt is waited out before the next dip.
        for (var i = game.GetCurScore(); i < 3; i++)
            CatchHere(play, game, $"Shrimp_{i + 2}").Until(() => !flamingo.IsBusyHunting(), 3);
        Assert.Equal(3, game.GetCurScore());

        CatchHere(play, game, "Bomb_1");
        Assert.Equal(0, game.GetCurScore());
        Assert.Equal("0", play.Find("ScoreBoard/scoreValue").Require<TextView>().Text);
        Assert.Equal(nameof(CFlamingoController.FlamingoAnim.Flam_MNG_Bomb), flamingo.Figure!.Animation);
        Assert.False(flamingo.EnableInput);
        // The list holds five shrimps to throw, and a score of 3 sends off just the first three.
        // The score itself is already 0 by now, so the number thrown must come from its value
        // before the bomb.
        Assert.Equal([true, true, true, false, false], flamingo.p_ThrowShrimpList.Select(shrimp => shrimp.IsFlying));
        play.Until(() => flamingo.EnableInput, 2).Until(() => flamingo.p_ThrowShrimpList.All(shrimp => !shrimp.IsFlying), 3);
        Assert.DoesNotContain(game.CreatedFishList, fish => fish.Node.Name == "Bomb_1");
    }

    [Fact]
    public void No_bomb_fish_comes_before_the_first_point_and_no_more_than_four_shrimps_come_one_after_another()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = CFlamingoManager.Instance!;
        var seen = new List<CFlamingoFishController>();
        play.Do(() => game.p_TotalFishToAppear = [14, 14]);
        // Looks after every step, so that swimmers are noted in order of appearance even if they
        // leave again soon. It stops at the first point, at the tutorial's pause or after 600
        // steps, which keeps the list to swimmers from before the first point.
        for (var frame = 0; frame < 60 * 10 && game.GetCurScore() == 0; frame++)
        {
            play.Step();
            foreach (var fish in game.CreatedFishList.Where(fish => !seen.Contains(fish)))
                seen.Add(fish);
            if (play.Has("HandGuide/Finger") && game.IsPaused)
                break;
        }
        Assert.DoesNotContain(seen, fish => fish.p_FishType == CFlamingoFishController.FishType.Fish_Bomb);
        var run = 0;
        foreach (var fish in seen)
        {
            // Counts shrimps in a row and starts again at any other swimmer: shrimp, shrimp, bomb,
            // shrimp gives 1, 2, 0, 1. Four pass and a fifth fails.
            run = fish.p_FishType == CFlamingoFishController.FishType.Shrimp ? run + 1 : 0;
            Assert.True(run < 5, "five shrimps in a row");
        }
    }

    /// <summary>
    /// The deeper catches leap 60 higher: 263 against 203 in 16:9, and 360 against 300 in 4:3. At
    /// -550 the higher value already applies, while -549, here on a 39:18 screen, still gives the
    /// lower one.
    /// </summary>
    [Theory]
    [InlineData(-400, ScreenRatioType.R_16_9, 203)]
    [InlineData(-550, ScreenRatioType.R_16_9, 263)]
    [InlineData(-400, ScreenRatioType.R_4_3, 300)]
    [InlineData(-600, ScreenRatioType.R_4_3, 360)]
    [InlineData(-549, ScreenRatioType.R_39_18, 203)]
    public void The_bot_leaps_at_the_flamingo_from_where_it_was_caught(float y, ScreenRatioType screen, float rise) =>
        Assert.Equal(rise, CFlamingoFishController.AttackRise(y, screen));

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_beak_itself_plunges_down_to_the_lower_row_and_catches_there(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        var game = CFlamingoManager.Instance!;
        var flamingo = game.p_FlamingoController!;
        var beak = play.Find("Beak");
        play.Until(() => play.Has("HandGuide/Finger"), 5);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Wait(0.5f);
        ClearWater(play, game);
        play.Until(() => !flamingo.IsBusyHunting(), 3);
        // Taken only after the tutorial's hunt is over, otherwise a beak still on its way up would
        // pass for the resting place.
        var rest = beak.XY;
        Assert.True(rest.Y > FlamingoFishingScene.WaterLine, $"at rest the beak is above the water: {rest}");

        // At the bottom of the dip the drawn beak's tip, which the trigger rides, is down among the lower row.
        var (deepest, head) = (rest, float.MaxValue);
        // The water is empty during the measuring dip, so the score noted here must rise by
        // exactly one when the placed shrimp is caught.
        var score = game.GetCurScore();
        play.Press(new Vector2(300, 200)).Wait(0.2f).Release();
        for (var i = 0; i < 30; i++)
        {
            // Samples thirty single frames and keeps the lowest beak together with the head's
            // height in that same frame. If the beak never went down, the head would keep its huge
            // starting value and fail the check below.
            play.Frames(1);
            if (beak.Y < deepest.Y)
                (deepest, head) = (beak.XY, flamingo.Figure!.Bone("head").Position.Y);
        }
        Assert.InRange(deepest.Y, FlamingoFishingScene.BottomRow - 60, FlamingoFishingScene.BottomRow + 90);
        Assert.True(head < FlamingoFishingScene.WaterLine - 100, $"the head goes under with it: {head}");

        // A shrimp waiting there is caught by the next dip.
        play.Until(() => !flamingo.IsBusyHunting(), 3);
        var shrimp = game.FishControllerBottomList.Concat(game.FishControllerTopList)
            .First(fish => fish.p_FishType == CFlamingoFishController.FishType.Shrimp);
        play.Do(() =>
        {
            // The shrimp has to join the created swimmers first. Switching off its agent then
            // keeps it from swimming away from the spot where the beak was seen to reach.
            game.AddFish(shrimp);
            shrimp.Agent.IsEnabled = false;
            shrimp.Node.XY = deepest with { Y = FlamingoFishingScene.BottomRow };
        }).Step();
        SlowTap(play, new Vector2(300, 200)).Until(() => game.GetCurScore() == score + 1, 2);
    }

    [Fact]
    public void A_swimmer_is_heard_only_between_the_two_sound_areas_and_never_every_frame()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = CFlamingoManager.Instance!;
        play.Until(() => play.Has("HandGuide/Finger"), 5);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Wait(0.5f);
        ClearWater(play, game);
        var bot = game.FishControllerTopList.Concat(game.FishControllerBottomList).First(fish => fish.Node.Name == "Bot_2");
        Assert.True(bot.p_IsMute);
        play.Do(() =>
        {
            bot.waitingTime = 0;
            game.AddFish(bot);
        }).Until(() => !bot.p_IsMute, 3);
        var laughs = play.Sounds.Count;
        play.Wait(1);
        // The count takes in whatever is heard during the second, and the water was cleared so
        // that the bot is the only swimmer put in. A sound started on every frame would go far
        // beyond three.
        Assert.InRange(play.Sounds.Count - laughs, 1, 3);
        // Leaving the sounding stretch shows either as silence or as the bot's removal from the
        // water; both are accepted.
        play.Until(() => bot.p_IsMute || !game.CreatedFishList.Contains(bot), 12);
    }

    /// <summary>
    /// Finds the swimmer by name among the waiting and the created ones, adds it if needed and
    /// holds it still at X -110, near the middle of the beak's reach. The slow tap has run its 0.55
    /// seconds on return, so callers can read the catch's result at once. An unknown name throws.
    /// </summary>
    static Play CatchHere(Play play, CFlamingoManager game, string name)
    {
        var fish = game.FishControllerTopList.Concat(game.FishControllerBottomList).Concat(game.CreatedFishList).First(swimmer => swimmer.Node.Name == name);
        play.Do(() =>
        {
            if (!game.CreatedFishList.Contains(fish))
                game.AddFish(fish);
            fish.Agent.IsEnabled = false;
            fish.Node.XY = new Vector2(-110, FlamingoFishingScene.TopRow);
        }).Step();
        return SlowTap(play, new Vector2(300, 200));
    }

    /// <summary>
    /// Creation has to stop before the removal, or new swimmers would follow the ones taken out.
    /// The list is copied because removing a fish changes the list being walked. No more swimmers
    /// come by themselves afterwards, so tests add their own.
    /// </summary>
    static void ClearWater(Play play, CFlamingoManager game) =>
        play.Do(() => game.p_TotalFishToAppear = [0, 0]).Until(() => !game.IsCreatingFish, 8)
            .Do(() => game.CreatedFishList.ToList().ForEach(game.RemoveFish)).Wait(0.3f);

    /// <summary>What will be under the beak when a slow tap begun now dips it.</summary>
    static CFlamingoFishController? Under(CFlamingoManager game) =>
        game.CreatedFishList.Where(fish => fish.Node.X + fish.Agent.Velocity.X * 0.5f is var ahead && ahead > Reach.From && ahead < Reach.To)
            .OrderBy(fish => fish.p_FishType == CFlamingoFishController.FishType.Shrimp ? 1 : 0).FirstOrDefault();

    /// <summary>
    /// A child's slow tap: 0.3 seconds of holding, 0.1 of drifting by (20, -15) and 0.15 after
    /// letting go, 0.55 in all. The drift must still count as a tap.
    /// </summary>
    static Play SlowTap(Play play, Vector2 at) =>
        play.Press(at).Wait(0.3f).Move(at + new Vector2(20, -15), 0.1f).Release().Wait(0.15f);

    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}
