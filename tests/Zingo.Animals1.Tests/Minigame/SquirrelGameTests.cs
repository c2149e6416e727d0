/*
 * Plays the squirrel's food-gathering game by touch: acorns are fetched and counted, other foods
 * are refused, and the third acorn leads to the storyboard. The tests follow the squirrel through
 * its figure's animation name and wait for CanSelect before a tap that should count, since taps
 * are closed while it is busy. Sounds since the last touch show that even a tap without effect
 * gets an answer. The last test aims around the hinted point to measure how far off a finger may
 * land.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class SquirrelGameTests
{
    const string Game = "PombyAnimal_MiniGame_Squirrel";

    /// <summary>
    /// Aims 60 units above the food's node, not at the node itself.
    /// </summary>
    static Vector2 At(Play play, string food) => play.Find($"Foods/{food}").XY + new Vector2(0, 60);

    [Fact]
    public void An_acorn_is_fetched_from_just_left_of_and_below_it_and_the_third_puts_the_story_two_seconds_off()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<SquirrleMiniGame>();
        var squirrel = play.Find("Squirrel");
        var figure = play.Get<RigView>("Squirrel/Figure");

        // Pressed on one food and let go on another: nothing.
        play.Press(At(play, "Oak 1")).Move(At(play, "Onion 1"), 0.2f).Release().Wait(0.3f);
        Assert.Equal(nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait), figure.Animation);

        // Taken out of numerical order, so the counter and the basket must follow the order of
        // collection: Oak 3 comes first and has to play "FlyIn_Nuts 1" in slot 0.
        var acorns = new[] { "Oak 3", "Oak 1", "Oak 2" };
        foreach (var (index, name) in acorns.Index())
        {
            var acorn = play.Get<FruitSelection>($"Foods/{name}");
            play.Until(() => acorn.CanSelect, 12, "taps open");
            // The second tap lands while the squirrel is already on its way, so the onion must
            // stay unselected.
            play.Tap(At(play, name)).Tap(At(play, "Onion 2"));
            Assert.False(play.Get<FruitSelection>("Foods/Onion 2").isSeleted);
            play.Until(() => figure.Animation == nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_NhatLen), 10, "the pick-up");
            // The squirrel stops 150 left of and 50 below the acorn, give or take 10 units: for an
            // acorn at (400, 100) that is near (250, 50).
            Assert.InRange(Vector2.Distance(acorn.Node.XY - new Vector2(150, 50), squirrel.XY), 0, 10);
            play.Until(() => figure.Animation == nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_KetThuc), 10, "the basket");
            Assert.Equal(index + 1, game.collectedOakCount);
            Assert.Equal("FlyIn_Nuts " + (index + 1), game.oakGroupAnimatorList[index].StateName);
        }
        play.Until(() => figure.Animation == nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait), 3, "the wait");
        // The squirrel's own X axis points along the world's X again, so it faces right once it is
        // back at rest.
        Assert.True(Vector3.Transform(Vector3.UnitX, squirrel.Rotation).X > 0.9f);
        Assert.All(game.BtnSelectList, fruit => Assert.False(fruit.CanSelect));
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }

    [Fact]
    public void A_pepper_gets_a_head_shake_toward_it_and_can_be_tapped_again_and_a_collected_acorn_never()
    {
        using var play = Play.Start(Game).UntilReady();
        var figure = play.Get<RigView>("Squirrel/Figure");
        var squirrel = play.Find("Squirrel");
        var pepper = play.Get<FruitSelection>("Foods/Pepper 1");
        // Twice, because a refused food must open for taps again after the head shake.
        for (var time = 0; time < 2; time++)
        {
            play.Until(() => pepper.CanSelect, 3, "taps open");
            play.Tap(At(play, "Pepper 1"));
            Assert.Equal(nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Chonsai), figure.Animation);
            // The facing axis and the direction to the pepper must not oppose each other; a
            // negative product would mean the squirrel shakes its head with its back to it.
            Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitX, squirrel.Rotation), Vector3.Normalize(pepper.Node.Position - squirrel.Position)) >= 0);
        }
        var acorn = play.Get<FruitSelection>("Foods/Oak 1");
        play.Until(() => acorn.CanSelect, 3, "taps open").Tap(At(play, "Oak 1"));
        // CanSelect turns true again even on the collected acorn, so it cannot tell that the acorn
        // is gone; the squirrel staying in its wait after the tap does.
        play.Until(() => acorn.CanSelect, 12, "taps open again").Tap(At(play, "Oak 1")).Wait(0.5f);
        Assert.Equal(nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait), figure.Animation);
    }

    [Fact]
    public void Every_tap_on_a_food_is_answered_at_once_by_the_first_hop_or_while_the_squirrel_is_busy_by_the_sparkle()
    {
        using var play = Play.Start(Game).UntilReady();
        var acorn = play.Get<FruitSelection>("Foods/Oak 3");
        play.Until(() => acorn.CanSelect, 3, "taps open");

        // The far acorn: the squirrel is a long way from it, and its first hop is heard.
        play.Tap(At(play, "Oak 3")).Until(() => play.SoundsSinceTouch.Contains(SquirrelGameRigs.HopSound), 0.4f, "the first hop");

        // Another food while it hops, and then the acorn it has put away: the tap is seen and heard to be heard.
        play.Wait(0.5f).Tap(At(play, "Onion 2")).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a busy tap");
        play.Until(() => acorn.CanSelect, 12, "taps open again").Tap(At(play, "Oak 3"))
            .Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle on an acorn put away");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_finger_a_fingertip_off_where_the_hand_taps_takes_the_acorn_it_shows(ScreenRatio ratio)
    {
        // Eight directions 45° apart, each in a fresh game because a tap that hits uses up the
        // acorn.
        for (var turn = 0; turn < 8; turn++)
        {
            using var play = Play.Start(new PlayOptions { Scene = Game, Ratio = ratio }).UntilReady();
            play.Until(() => play.HintedSinceTouch, 12, "the hand");
            var shown = play.Hint!.Value;
            // The hand is expected to point at the first oak in the scene's order, so that one
            // must be selected.
            var acorn = play.Read(() => play.All<FruitSelection>().First(fruit => fruit.fruitType == FruitSelection.FruitType.Oak));
            var angle = turn * MathF.Tau / 8;
            // Offset in pixels, at nine tenths of a fingertip: turn 0 lands to the right of the
            // hint by that distance, turn 4 to the left.
            play.Tap(Target.Pixel(shown.From + 0.9f * Child.FingertipOnLaptop * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))).Frames(2);
            Assert.True(acorn.isSeleted, $"a finger {turn * 45}° off the hand's tap at {ratio} sends the squirrel for the acorn");
        }
    }
}
