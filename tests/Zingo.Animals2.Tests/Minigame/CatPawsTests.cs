/*
 * Plays the cat's paw-striking game with slow, wobbly taps and checks its guide, score, paws and
 * waves of toys. The first mouse of a game holds it under a spotlight until that hole is struck,
 * so most tests call PassGuide first and go on with a score of 1. They then often set
 * pauseSpawning, wait for an empty board and raise chosen toys by hand, which makes the outcome
 * independent of chance. The tests read and write the fields of MNG_Cat_Bot_Controller and its
 * holes directly.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class CatPawsTests
{
    const string Scene = "FennimoAnimal2_Minigame_Cat";

    [Fact]
    public void A_child_goes_from_the_island_to_the_cat_paws_game_strikes_mice_slowly_to_the_win_and_comes_back_to_the_room()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Cat")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CAT)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Manager(play);

        // The first mouse up holds the game under the spotlight, with the hand tapping on it; no other hole answers.
        play.Until(() => MNG_Cat_Bot_Hole.ST_IsStop && play.Has("HandGuide/Finger"), 4);
        // During the guide exactly one hole is not stopped, and Single throws if there are more or
        // none.
        var guided = game.holes.Single(hole => !hole.isStop);
        Assert.False(guided.isBotActive);
        play.Wait(1);
        // The spotlight is centred above the hole by ValueHight, where the risen toy is, and not
        // on the hole itself.
        Assert.Equal(guided.Node.XY + new Vector2(0, game.ValueHight), game.CircleGuide!.mask.XY);
        foreach (var other in game.holes.Where(hole => hole != guided))
            SlowTap(play, other);
        // A tap on a stopped hole must not even send a paw, so both paw flags are checked along
        // with the score.
        Assert.Equal((0, false, false), (game.currentScore, game.isPlayingLeftHand, game.isPlayingRightHand));

        // Struck, it scores its point well within the first twenty seconds, and the spotlight and the hand go.
        SlowTap(play, guided).Until(() => game.currentScore == 1, 2);
        Assert.True(Seconds(play) < 20);
        Assert.Equal("01", play.Find("Score/Count").Require<TextView>().Text);
        // A strike plays one of two sounds, so either is accepted.
        Assert.True(play.Heard("Paw-Bop-1") || play.Heard("Paw-Bop-2"));
        play.UntilGone("Spotlight", 1.5f);
        Assert.False(play.Has("HandGuide"));
        Assert.False(MNG_Cat_Bot_Hole.ST_IsStop);

        // Going after whichever mouse is up, a slow finger reaches the goal inside two minutes; then the music and the room.
        play.Until(() =>
        {
            // Only a mouse that is up and not yet struck is chosen; a bot would clear the board
            // and hold new toys back. The tap runs inside the condition, so each round with a
            // target uses about 0.6 seconds of play before the end is checked again.
            if (game.holes.FirstOrDefault(hole => hole is { ShowingObject: true, IsHit: false, isBotActive: false }) is { } up)
                SlowTap(play, up);
            return game.p_IsEndGame;
        }, 110);
        Assert.True(Seconds(play) < 120);
        Assert.Equal(CatPawsScene.Goal.ToString("00", System.Globalization.CultureInfo.InvariantCulture),
            play.Find("Score/Count").Require<TextView>().Text);
        play.UntilSound(MNG_Cat_Bot_Controller.VictoryMusic, 1);
        Assert.True(play.Has("EffectMinigame"));
        play.Wait(2);
        // Two seconds after the win, no toy may be left standing.
        Assert.All(game.holes, hole => Assert.False(hole.ShowingObject));
        play.UntilSound(MinigameManager.BackSound, 8).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CAT)).UntilReady();
    }

    [Fact]
    public void A_struck_bot_clears_the_board_and_holds_new_toys_back_while_a_struck_toy_cannot_be_struck_again()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassGuide(play, game);
        // With spawning paused and the board empty, only the toys raised below can be up.
        play.Do(() => game.pauseSpawning = true).Until(() => game.holes.All(hole => !hole.ShowingObject), 3);

        var (bot, mouse) = (game.holes[3], game.holes[0]);
        play.Do(() =>
        {
            (bot.isBotActive, mouse.isBotActive) = (true, false);
            // A bot raised by hand needs its flag and its active node set before ShowObject. The
            // wait that follows lasts until isShow falls, which marks the end of the rise.
            bot.bot.Node.IsActive = true;
            bot.ShowObject();
            mouse.ShowObject();
        }).Until(() => !bot.isShow && !mouse.isShow, 2);

        // The mouse, struck twice, counts once.
        SlowTap(play, mouse);
        SlowTap(play, mouse).Wait(1);
        // The guide gave the first point and this mouse the second, so the second tap on it has
        // added nothing.
        Assert.Equal(2, game.currentScore);

        // The mouse is raised again so that the bot has something to clear, and the pause is
        // lifted so that the strike can be seen to set it.
        play.Do(() => mouse.ShowObject()).Until(() => !mouse.isShow, 2).Do(() => game.pauseSpawning = false);
        SlowTap(play, bot).Until(() => game.pauseSpawning, 1);
        Assert.Equal("Mini_Bot_Kich", bot.bot.Animation);
        Assert.True(mouse.isHide);
        play.Wait(2);
        // Two seconds later the struck bot alone is still up, with no new toy beside it. Only
        // after that may the pause end and the bot go down.
        Assert.True(bot.ShowingObject);
        Assert.All(game.holes.Where(hole => hole != bot), hole => Assert.False(hole.ShowingObject));
        play.Until(() => !game.pauseSpawning, 1.5f).Until(() => !bot.isHide, 2);
        // The score is unchanged, as striking the bot earns no point.
        Assert.Equal(2, game.currentScore);
        Assert.False(bot.bot.Node.IsActive);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void A_paw_swats_a_toy_beside_its_face_with_its_arm_clear_of_the_other_toys_and_is_off_it_as_the_hit_shows(int index)
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassGuide(play, game);
        play.Do(() => game.pauseSpawning = true).Until(() => game.holes.All(hole => !hole.ShowingObject), 3);
        var struck = game.holes[index];
        // ChooseMouse comes before ShowObject so that each hole raises a mouse. A full board is
        // needed for the arm's path to be tested against its neighbours.
        play.Do(() => game.holes.ForEach(hole => { hole.ChooseMouse(); hole.ShowObject(); }))
            .Until(() => game.holes.All(hole => !hole.isShow), 2);

        play.Tap(struck.Node.XY).Until(() => game.isPlayingLeftHand || game.isPlayingRightHand, 1);
        var paw = game.isPlayingLeftHand ? game.LeftHand : game.rightHand;
        // The paw must have stopped before its place is measured, or the reach would be taken in
        // mid-flight.
        play.Until(() => !paw.Require<Movement>().IsMoving, 1);

        // The pad is on the toy's cheek, not its face; the arm running down from it passes between the toys in front.
        var reach = CatPawsScene.StrikeBeside.X * struck.Node.LocalScale.X;
        // The distance to the side grows with the hole's scale, and a tenth either way is allowed.
        Assert.InRange(Math.Abs(paw.X - struck.Node.X), reach * 0.9f, reach * 1.1f);
        // Holes lower on the screen are in front of the struck one, and the arm comes up past
        // them. The paw must be at least 210 from the middle of each sideways.
        foreach (var other in game.holes.Where(hole => hole.Node.Y < struck.Node.Y))
            Assert.InRange(Math.Abs(paw.X - other.Node.X), 150 + 60, float.MaxValue);

        // As the mouse squashes under its stars the paw is already off it, lifting on its way back.
        var landing = paw.XY;
        // The mouse's Y scale falling below 1 is the sign that the hit shows.
        play.Until(() => struck.mouse.LocalScale.Y < 1, 1);
        play.Wait(0.1f);
        Assert.False(game.isPlayingLeftHand && game.isPlayingRightHand);
        // A tenth of a second into the squash, the paw must be at least 60 units from where it
        // landed.
        Assert.InRange(Vector2.Distance(paw.XY, landing), 60, float.MaxValue);
    }

    [Theory]
    [InlineData(0, true), InlineData(1, false), InlineData(3, true), InlineData(3, false)]
    public void A_paw_going_home_from_across_the_rug_lifts_clear_of_the_other_toys_and_sets_down_at_rest(int index, bool leftBusy)
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassGuide(play, game);
        play.Do(() => game.pauseSpawning = true).Until(() => game.holes.All(hole => !hole.ShowingObject), 3);
        play.Do(() => game.holes.ForEach(hole => { hole.ChooseMouse(); hole.ShowObject(); }))
            .Until(() => game.holes.All(hole => !hole.isShow), 2);

        // The nearer paw is busy, so the other one comes all the way across.
        var struck = game.holes[index];
        // Setting a paw's flag is enough to make it count as busy, so the game has to send the
        // other one.
        play.Do(() => (game.isPlayingLeftHand, game.isPlayingRightHand) = (leftBusy, !leftBusy));
        var paw = leftBusy ? game.rightHand : game.LeftHand;
        var rest = leftBusy ? game.originPosRightHand : game.originPosLeftHand;
        // A paw at rest isn't moving either, so the second half of the condition makes sure it has
        // left its corner and landed.
        play.Tap(struck.Node.XY).Until(() => !paw.Require<Movement>().IsMoving && paw.XY != rest.XY, 1);
        play.Until(() => struck.mouse.LocalScale.Y < 1, 1);

        // Wherever the pad passes over another toy on the way home it is up in the air, larger as it comes nearer, until it
        // comes down onto its own spot in the corner.
        var others = game.holes.Where(hole => hole != struck).Select(hole => hole.mouse.Find("Figure")!.Require<RigView>()).ToList();
        var (overOthers, grounded) = (0, 0);
        play.Until(() =>
        {
            // Passes within 200 units of the corner don't count, since the paw is coming down
            // there. Elsewhere, a scale under 1.03 over another toy counts as too low.
            if (Vector2.Distance(paw.XY, rest.XY) > 200 && others.Any(toy => toy.Bounds.Contains(paw.XY)))
            {
                overOthers++;
                if (paw.LocalScale.X < 1.03f)
                    grounded++;
            }
            // The condition also does the counting each time it runs, and it ends only when the
            // paw is exactly at rest with no tween left.
            return paw.Position == rest && !paw.IsTweening();
        }, 2);
        // Without a crossing the count of low passes would be zero for no reason, so at least one
        // is demanded.
        Assert.True(overOthers > 0, "the way home should cross a toy");
        Assert.Equal(0, grounded);
        Assert.Equal(Vector3.One, paw.LocalScale);
    }

    [Fact]
    public void Waves_bring_mice_first_and_the_bot_only_while_two_mice_are_up_and_never_more_than_its_most()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassGuide(play, game);
        // A range from 2 to 2 fixes the size of each wave at two toys.
        play.Do(() => (game.pauseSpawning, game.numToyShow) = (true, new(2, 2))).Until(() => game.holes.All(hole => !hole.ShowingObject), 3);
        foreach (var hole in game.holes)
            hole.randomBot = true;

        // From an empty board, two mice; then with two mice up the rest may be bots, but at most its most.
        for (var round = 0; round < 12; round++)
        {
            play.Do(() =>
            {
                // The flags are cleared by hand to give an empty board without waiting for the
                // toys to go down.
                foreach (var hole in game.holes)
                    (hole.ShowingObject, hole.isBotActive, hole.isShow) = (false, false, false);
                game.ShowRandomMouse();
                // A wave marks its holes with isShow. Setting ShowingObject here makes those toys
                // count as up when the next wave is drawn.
                foreach (var hole in game.holes.Where(hole => hole.isShow))
                    hole.ShowingObject = true;
                var first = game.holes.Count(hole => hole.ShowingObject);
                Assert.Equal((2, 0), (first, game.holes.Count(hole => hole.ShowingObject && hole.isBotActive)));
                game.maxBot = 1;
                // Two more waves of two must fill the remaining holes, with at most one bot among
                // them, as maxBot is 1.
                for (var wave = 0; wave < 2; wave++)
                {
                    game.ShowRandomMouse();
                    foreach (var hole in game.holes.Where(hole => hole.isShow))
                        hole.ShowingObject = true;
                }
                Assert.InRange(game.holes.Count(hole => hole.ShowingObject && hole.isBotActive), 0, 1);
                Assert.Equal(game.holes.Count, game.holes.Count(hole => hole.ShowingObject));
            });
        }
    }

    [Fact]
    public void Two_fingers_send_both_paws_at_once_a_third_waits_for_a_free_paw_and_the_score_reads_in_two_digits_to_its_goal()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = Manager(play);
        PassGuide(play, game);
        play.Do(() => game.pauseSpawning = true).Until(() => game.holes.All(hole => !hole.ShowingObject), 3);
        var (left, middle, right) = (game.holes[2], game.holes[3], game.holes[4]);
        play.Do(() => new[] { left, middle, right }.ToList().ForEach(hole => { hole.ChooseMouse(); hole.ShowObject(); }))
            .Until(() => !middle.isShow && !left.isShow && !right.isShow, 2);

        // The second finger comes down while the first is still on the screen, so both strikes
        // begin before either paw is free.
        play.Press(left.Node.XY).Press(right.Node.XY, finger: 2).Frames(3).Release().Release(finger: 2).Frames(1);
        Assert.Equal((true, true), (game.isPlayingLeftHand, game.isPlayingRightHand));
        Assert.Equal((true, true), (left.IsHit, right.IsHit));
        play.Tap(middle.Node.XY);
        // With both paws out, the third tap is dropped and not kept for later, so the same hole is
        // tapped again once they are back.
        Assert.False(middle.IsHit);
        play.Until(() => !game.isPlayingLeftHand && !game.isPlayingRightHand, 2);
        Assert.Equal(game.originPosLeftHand.XY, play.Wait(0.3f).Find("LeftHand").XY);
        // The guide, the two fingers and this tap give one point each, which makes 4.
        play.Tap(middle.Node.XY).Until(() => game.currentScore == 4, 2);

        var text = play.Find("Score/Count").Require<TextView>();
        Assert.Equal("04", text.Text);
        // With a goal of 10 and a score of 8, the first increase gives 09 and no end, and the
        // second reaches the goal and ends the game.
        play.Do(() => (game.maxScore, game.currentScore) = (10, 8)).Do(game.IncreaseScore);
        Assert.Equal(("09", false), (text.Text, game.p_IsEndGame));
        play.Do(game.IncreaseScore);
        Assert.Equal(("10", true), (text.Text, game.p_IsEndGame));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_rooms_wall_reads_whole_clear_of_the_score_and_the_back_button(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
        var score = RoomLayout.OnScreen(play.Find("Score/Badge").Require<SpriteView>().Bounds);
        // The score's place on screen is handed in as something the wall must stay clear of. An
        // empty list of faults is a pass, and otherwise the message shows them all.
        var faults = RoomLayout.WallFaults(play, "Furnishings", [score]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The holes stay large: the middle ring is more than a quarter of the screen's height across.
        var ring = RoomLayout.OnScreen(play.Find("Holes/Hole 4/Ring").Require<SpriteView>().Bounds);
        Assert.InRange(ring.Width / Screen.Height, 0.25f, 1);
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_cat_room_even_during_the_guide()
    {
        // The tap comes while the guide still holds the game, so the button must work although the
        // holes are stopped.
        using var play = Play.Start(Scene).UntilReady().Until(() => MNG_Cat_Bot_Hole.ST_IsStop, 4).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CAT));
    }

    /// <summary>
    /// Waits for the guide, strikes its one open hole and leaves the score at exactly 1. Tests that
    /// check the score later count from there.
    /// </summary>
    static void PassGuide(Play play, MNG_Cat_Bot_Controller game)
    {
        play.Until(() => MNG_Cat_Bot_Hole.ST_IsStop, 4);
        SlowTap(play, game.holes.Single(hole => !hole.isStop)).Until(() => game.currentScore == 1, 2);
    }

    // A slow and wobbly finger, a little off the middle of the hole.
    static Play SlowTap(Play play, CatPawsHole hole) =>
        play.Press(hole.Node.XY + new Vector2(40, -50)).Wait(0.35f).Move(hole.Node.XY + new Vector2(55, -30), 0.15f).Release().Wait(0.1f);

    /// <summary>
    /// The clock is read inside Do and carried out through the captured variable, so the value
    /// belongs to the running play.
    /// </summary>
    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }

    static MNG_Cat_Bot_Controller Manager(Play play) => play.Find("GameManager").Require<MNG_Cat_Bot_Controller>();
}
