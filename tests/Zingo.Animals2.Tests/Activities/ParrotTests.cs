/*
 * Plays through the parrot's room with taps and waits, checking where the bird flies, what it
 * plays and how its cup game runs. GP_Parrot_Manager holds the state the tests wait on:
 * p_IsChangeState is set while the parrot is occupied by a game or an open choice of foods, and
 * must clear before the next step. PlayCups and Feed run a whole cup game or meal and leave the
 * room ready for another, so they can be called in a row. The cup game is random, so its tests
 * read the bean's cup from the controller or fix the seed.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ParrotTests
{
    const string Scene = "FennimoAnimal2_Activity_Parrot";

    [Fact]
    public void A_child_goes_from_the_island_to_the_parrot_sends_it_about_its_room_plays_the_cup_game_twice_feeds_it_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Parrot")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var manager = Manager(play);
        var bird = manager.m_ParrotControll;

        // A tap on the parrot: it says its name, then answers.
        play.Tap(ParrotScene.ParrotName).UntilSound("Animal-Parrot", 2).Until(() => Animation(play) == "Parrot_Tap_1", 4)
            .Until(() => Animation(play) == "Parrot_Idle", 5);

        // To the boards: it reads, and the front board flips to show another picture.
        var boards = play.Find(ParrotScene.Boards).Require<GP_Parrot_BoardControll>();
        // Remembers which board is in front, so the flip can be proved by another one having taken
        // its place.
        var front = boards.BoardTop;
        // The start of the flip is waited for before its end, because IsFlipping is also false
        // before it begins and a single wait could pass at once.
        play.Tap(ParrotScene.Boards).Until(() => Animation(play) == "Parrot_Read", 6).Until(() => boards.IsFlipping, 1)
            .Until(() => !boards.IsFlipping, 6);
        Assert.NotSame(front, boards.BoardTop);
        Assert.True(Near(play, manager.m_TransPos_Tree!));

        // The bell and the spray bottle on the shelf: each vanishes while the parrot plays with it and is back after.
        foreach (var (thing, animation) in new[] { (ParrotScene.Bell, "Parrot_Toy"), (ParrotScene.Spray, "Parrot_Spray") })
        {
            var node = play.Find(thing);
            play.Until(() => Animation(play) == "Parrot_Idle", 6).Tap(thing).Until(() => Animation(play) == animation, 6).Wait(0.2f);
            // The thing is hidden by shrinking it to scale 0, so its scale is checked and not
            // whether it is active.
            Assert.Equal(0, node.LocalScale.X, 3);
            play.Until(() => Animation(play) == "Parrot_Idle", 6);
            Assert.Equal(1, node.LocalScale.X, 3);
        }

        // Up to the nest, where it stays sitting until it is sent elsewhere; then along the bridge.
        play.Tap(ParrotScene.Nest).Until(() => Animation(play) == "Parrot_Nest", 8).Wait(4);
        Assert.Equal("Parrot_Nest", Animation(play));
        Assert.True(Near(play, manager.m_TransPos_Nest!));
        play.Tap(ParrotScene.Bridge).Until(() => Animation(play) == "Parrot_Fly", 2)
            .Until(() => Animation(play) == "Parrot_Bridge", 8);
        // The nest has to be back at full size once the parrot has left it.
        Assert.Equal(1, play.Find(ParrotScene.Nest).LocalScale.X, 3);
        play.Until(() => Animation(play) == "Parrot_Idle", 6);

        // The cup game, won and then lost.
        var cups = play.Find($"{ParrotScene.Table}/Cups").Require<GP_Parrot_CupControll>();
        PlayCups(play, won: true);
        // The count of swaps stays at 6 after the game is over and is only started afresh by the
        // next one.
        Assert.Equal(6, cups.SwapCount);
        PlayCups(play, won: false);

        // Two foods eaten, one refused.
        Feed(play, 0, "Parrot_Eat_Convert");
        Feed(play, 2, "Parrot_Eat_Scare_Convert");
        Assert.False(bird.IsPlayingVoice);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    /// <summary>
    /// A seed makes the shuffle repeatable. The bean's index alone could agree by chance, one time
    /// in three, so the places of all the cups are compared too, and without tolerance.
    /// </summary>
    [Fact]
    public void Two_plays_of_one_seed_hide_the_bean_under_the_same_cup_after_the_same_shuffle()
    {
        (int Bean, float BeanX, float[] Xs) Shuffle()
        {
            using var play = Play.Start(new PlayOptions { Scene = Scene, Seed = 5 }).UntilReady().Wait(0.5f);
            var manager = Manager(play);
            var cups = play.Find($"{ParrotScene.Table}/Cups").Require<GP_Parrot_CupControll>();
            // Stops as soon as a choice is accepted, which is when the shuffle is done and the
            // cups stand still.
            play.Until(() => !manager.p_IsChangeState && Animation(play) == "Parrot_Idle", 10).Tap(ParrotScene.Table)
                .Until(() => cups.TakesChoice, 20);
            return (cups.BeanCup, cups.m_ListCup[cups.BeanCup].X, [.. cups.m_ListCup.Select(cup => cup.X)]);
        }

        var (first, second) = (Shuffle(), Shuffle());
        Assert.Equal(first.Bean, second.Bean);
        Assert.Equal(first.BeanX, second.BeanX);
        Assert.Equal(first.Xs, second.Xs);
    }

    /// <summary>A whole cup game: the bean is shown, the cups shuffle, the child picks, and the parrot pecks the bean's cup.</summary>
    static void PlayCups(Play play, bool won)
    {
        var manager = Manager(play);
        var cups = play.Find($"{ParrotScene.Table}/Cups").Require<GP_Parrot_CupControll>();
        // The table is tapped only once the parrot is idle and no change is under way, since a
        // press that comes while it is occupied does not start a game.
        play.Until(() => !manager.p_IsChangeState && Animation(play) == "Parrot_Idle", 10).Tap(ParrotScene.Table)
            .Until(() => manager.p_IsChangeState && manager.p_IsMovePlay, 2).UntilSound("Slide", 8);
        // The slide sound marks the running shuffle, during which no cup may be chosen.
        Assert.False(cups.TakesChoice);
        play.Until(() => cups.TakesChoice, 10);
        Assert.Equal(6, cups.SwapCount);
        var bean = cups.BeanCup;
        // Picks the bean's cup or the next one round: with the bean under cup 2, the wrong choice
        // is (2 + 1) % 3 = 0.
        var chosen = won ? bean : (bean + 1) % 3;
        // Read after the shuffle, as the cups have moved by now and the index no longer tells
        // where one stands.
        var beanX = cups.m_ListCup[bean].X;
        play.Tap(cups.m_ListCup[chosen]).Until(() => Animation(play) == "Parrot_Pick", 6);
        Assert.False(cups.TakesChoice);
        // The parrot goes to the bean's cup even when another was chosen, and stands beside it by
        // the peck offset. Precision 0 compares whole units.
        Assert.Equal(beanX + GP_Parrot_CupControll.PeckOffset.X, play.Find(ParrotScene.ParrotName).X, 0);
        // Standing among the cups, it is drawn in front of every one of them, and back in its place once the game is over.
        var figure = manager.m_ParrotControll.m_SkleParrot;
        // The figure's order is raised above the cups for the peck and must drop below the lowest
        // of them afterwards, or the parrot would be drawn over them in later activities.
        Assert.All(cups.m_ListCup, cup => Assert.True(figure.Order > cup.Find("Picture")!.Require<SpriteView>().Order));
        play.UntilSound("Cup-Lift", 2);
        if (won)
            play.Until(() => Animation(play) == "Parrot_Tap_2", 3).UntilSound("Correct", 2);
        else
            play.Until(() => Animation(play) == "Parrot_Gameplay_Wrong", 3).UntilSound("Wrong", 2);
        // Waiting here leaves the room free, so the caller can start another game or a meal at
        // once.
        play.Until(() => !manager.p_IsChangeState, 8);
        Assert.True(figure.Order < cups.m_ListCup.Min(cup => cup.Find("Picture")!.Require<SpriteView>().Order));
    }

    /// <summary>
    /// Sends the parrot to the trough and picks a food, counted from 0 while the nodes count from
    /// 1. The panel opens only after the parrot's flight, so IsOpen is waited for, and then 0.6
    /// seconds more before the tap.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        var manager = Manager(play);
        play.Until(() => !manager.p_IsChangeState, 10).Tap("Bowl/Trough").Until(() => manager.m_ParrotFoodControll!.IsOpen, 6).Wait(0.6f)
            .Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !manager.p_IsChangeState, 6).Until(() => Animation(play) == "Parrot_Idle", 4);
    }

    [Fact]
    public void A_thing_tapped_while_the_parrot_plays_its_cups_swells_to_show_it_was_heard_and_the_game_goes_on()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var spray = play.Find(ParrotScene.Spray);
        var rest = spray.LocalScale.X;
        var manager = Manager(play);
        // The shuffle has to be running before the spray is tapped, so that the parrot is
        // occupied.
        play.Tap(ParrotScene.Table).Until(() => manager.p_IsChangeState && manager.p_IsMovePlay, 2).UntilSound("Slide", 8);
        var largest = rest;
        play.Tap(ParrotScene.Spray);
        // The swelling is brief, so the scale is sampled frame by frame for a third of a second
        // and the largest value kept.
        for (var i = 0; i < 20; i++)
            largest = MathF.Max(largest, play.Wait(1 / 60f).Find(ParrotScene.Spray).LocalScale.X);
        // The peak must be 8 to 15 percent above rest: enough to be seen, and still a nudge. It is
        // back at rest 0.3 seconds later.
        Assert.InRange(largest, rest * 1.08f, rest * 1.15f);
        play.Wait(0.3f);
        Assert.Equal(rest, spray.LocalScale.X, 3);
        // At least one swap and the state still set show that the tap did not break off the game.
        Assert.True(play.Find($"{ParrotScene.Table}/Cups").Require<GP_Parrot_CupControll>().SwapCount > 0);
        Assert.True(manager.p_IsChangeState);
        Assert.NotEqual("Parrot_Spray", Animation(play));
    }

    [Fact]
    public void Taps_on_the_parrot_go_round_its_three_answers_and_none_is_taken_while_it_answers()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var seen = new List<string?>();
        // Four taps for three answers, so that the fourth shows the round starting again at the
        // first.
        foreach (var _ in Enumerable.Range(0, 4))
        {
            play.Tap(ParrotScene.ParrotName).Until(() => Animation(play) is "Parrot_Tap_1" or "Parrot_Tap_2" or "Parrot_Tap_3", 4);
            seen.Add(Animation(play));
            // This tap falls into a running answer. If it were queued, the next answer would start
            // after the idle, which the extra 0.2 seconds would reveal.
            play.Tap(ParrotScene.ParrotName).Until(() => Animation(play) == "Parrot_Idle", 6).Wait(0.2f);
            Assert.Equal("Parrot_Idle", Animation(play));
        }
        Assert.Equal(["Parrot_Tap_1", "Parrot_Tap_2", "Parrot_Tap_3", "Parrot_Tap_1"], seen);
    }

    [Fact]
    public void A_press_while_the_parrot_flies_is_dropped_and_a_tap_on_the_room_closes_the_choice_of_foods()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var manager = Manager(play);
        // The nest is pressed only once the parrot is in its Move state, and the flight must still
        // end at the bridge.
        play.Tap(ParrotScene.Bridge).Until(() => manager.m_ParrotControll.p_StateParrot == PARROT_GL_STATE.Move, 2)
            .Tap(ParrotScene.Nest).Until(() => Animation(play) == "Parrot_Bridge", 8);
        // The target still reads Bridge, so the dropped press was not kept for later either.
        Assert.Equal(PARROT_GL_STATE_POS.Bridge, manager.m_StatePosNext);

        // A second press on the thing whose animation plays does nothing.
        play.Tap(ParrotScene.Bridge).Wait(0.3f);
        Assert.False(manager.p_IsChangeState);

        var food = manager.m_ParrotFoodControll!;
        play.Until(() => Animation(play) == "Parrot_Idle", 6).Tap("Bowl/Trough").Until(() => food.IsOpen, 8).Wait(0.5f);
        // The open choice of foods holds the state as changing until a food is taken or the choice
        // is closed.
        Assert.True(manager.p_IsChangeState);
        play.Tap(new Vector2(200, 420)).Wait(0.5f);
        // Both must be false; a panel that closed but left the state set would block the presses
        // that follow.
        Assert.False(food.IsOpen || manager.p_IsChangeState);

        // With the choice open, a press on another thing closes it and sends the parrot there.
        play.Tap("Bowl/Trough").Until(() => food.IsOpen, 8).Wait(0.5f).Tap(ParrotScene.Bell).Wait(0.3f);
        Assert.False(food.IsOpen);
        play.Until(() => Animation(play) == "Parrot_Toy", 6);
    }

    [Fact]
    public void The_parrot_walks_up_beside_the_cup_over_the_bean_whichever_cup_is_chosen_and_a_second_choice_is_ignored()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var manager = Manager(play);
        var cups = play.Find($"{ParrotScene.Table}/Cups").Require<GP_Parrot_CupControll>();
        play.Tap(ParrotScene.Table).Until(() => cups.TakesChoice, 14);
        var bean = cups.BeanCup;
        // The other wrong cup than the one PlayCups takes: with the bean under cup 0 this gives 2,
        // where PlayCups would pick 1.
        var wrong = (bean + 2) % 3;
        var beanX = cups.m_ListCup[bean].X;
        play.Do(() =>
        {
            // Both choices come in the same step, wrong first. If the second counted, the game
            // would be won and the wrong animation would not play.
            cups.UserChooseCup(wrong);
            cups.UserChooseCup(bean);
        }).Until(() => Animation(play) == "Parrot_Pick", 6);
        Assert.Equal(beanX + GP_Parrot_CupControll.PeckOffset.X, play.Find(ParrotScene.ParrotName).X, 0);
        var sorry = 0;
        // Counts starts and not the current animation, since a repeat under the same name could
        // not be told apart by polling.
        play.Find($"{ParrotScene.ParrotName}/Figure").Require<RigView>().Started += started =>
            sorry += started.Name == "Parrot_Gameplay_Wrong" ? 1 : 0;
        play.Until(() => !manager.p_IsChangeState, 8);
        // The parrot plays its wrong animation twice before the game lets go.
        Assert.Equal(2, sorry);

        // After the reveal the table starts a new game.
        play.Tap(ParrotScene.Table).Until(() => cups.SwapCount == 1, 6);
    }

    [Fact]
    public void The_parrots_button_plays_its_story_of_the_fallen_bell_with_its_words_and_returns_to_the_parrot()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Parrot")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Parrot-2", 12);
        Assert.Equal("Oh no! The bell falls down to the floor.", play.Find("Storyboard/Parrot_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Parrot-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
    }

    /// <summary>
    /// Compares X and Y only, leaving depth out, and allows just under 6 units between the parrot
    /// and its stop.
    /// </summary>
    static bool Near(Play play, Node place) => Vector2.Distance(play.Find(ParrotScene.ParrotName).XY, place.XY) < 6;

    static GP_Parrot_Manager Manager(Play play) => play.Find("Activity").Require<GP_Parrot_Manager>();

    static string? Animation(Play play) => play.Find($"{ParrotScene.ParrotName}/Figure").Require<RigView>().Animation;
}
