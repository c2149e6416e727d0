/*
 * Plays the woodpecker game by touch through four meals and checks the hint and the bird's answer
 * to a tap on itself. The manager's p_StaBird says when the bird is ready for a hole, while the
 * figure's animation name says which meal it eats. Each round waits for the bird, taps a hole,
 * checks that taps during the meal change nothing, and then checks the landing.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class WoodpeckerGameTests
{
    const string Game = "PombyAnimal_MiniGame_Woodpecker";

    static Vector2 Hole(Play play, int hole) => play.Find($"Holes/Hole {hole}").XY;

    [Fact]
    public void The_bird_eats_an_insect_and_a_worm_by_turns_at_its_start_and_each_spot_and_its_story_follows_the_fourth_meal()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<WoodpeckerManager>();
        var bird = play.Get<WoodpeckerControll>();
        var figure = play.Get<RigView>("Woodpecker/Figure");
        play.Until(() => play.Has("HandGuide/Finger"), 4, "the hint");

        var meals = new List<string>();
        for (var meal = 1; meal <= 4; meal++)
        {
            play.Until(() => game.p_StaBird == WoodpeckerManager.StatusBirt.Wait, 10, "the bird waiting");
            // Any hole counts; a tap while the bird is busy is lost.
            play.Tap(Hole(play, 5 - meal));
            Assert.False(play.Has("HandGuide/Finger"));
            Assert.Equal(nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Go), figure.Animation);
            play.Until(() => figure.Animation is nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Bo_Eat)
                or nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Sau_Eat), 5, "the meal");
            meals.Add(figure.Animation!);
            // Taps another hole and the bird itself in the middle of the meal; neither may
            // interrupt it.
            play.Tap(Hole(play, 1)).Tap(play.Find("Woodpecker").XY + new Vector2(0, 150));
            Assert.Equal(meals[^1], figure.Animation);
            // The fourth meal has no landing to check, because the dance and the storyboard follow
            // it.
            if (meal < 4)
            {
                play.Until(() => game.p_StaBird == WoodpeckerManager.StatusBirt.Wait, 10, "the landing");
                Assert.Equal(game.m_ListPosEat[meal - 1].Position, bird.Node.Position);
                // The bird is mirrored after the first meal only; a negative X scale means
                // flipped.
                Assert.Equal(meal == 1 ? -1 : 1, MathF.Sign(bird.Node.LocalScale.X));
                // The shadow takes its X from the bird, so a frame passes before the two are
                // compared.
                play.Frames(1);
                Assert.Equal(bird.Node.X, play.Find("Shadow").X);
            }
        }
        // Expands to Bo, Sau, Bo, Sau: the kind of meal depends on the turn, not on the hole.
        Assert.Equal([.. Enumerable.Repeat(new[] { "PombyAnimal_AVT_Bo_Eat", "PombyAnimal_AVT_Sau_Eat" }, 2).SelectMany(pair => pair)], meals);
        play.Until(() => figure.Animation == nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_KetThuc), 5, "the dance");
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }

    [Fact]
    public void A_hole_tapped_before_three_seconds_keeps_the_hint_away_and_a_tap_on_the_waiting_bird_is_answered()
    {
        using var play = Play.Start(Game).UntilReady();
        var figure = play.Get<RigView>("Woodpecker/Figure");
        play.Tap(play.Find("Woodpecker").XY + new Vector2(0, 150)).UntilSound(WoodpeckerGameRigs.CallSound, 1);
        Assert.Equal(nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Tap), figure.Animation);
        play.Until(() => figure.Animation == nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Wait), 3, "the wait again");
        // Six seconds outlasts the four within which an untouched game shows its hint, so its
        // absence here comes from the tap.
        play.Tap(Hole(play, 2)).Wait(6);
        Assert.False(play.Has("HandGuide/Finger"));
    }
}
