using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class RabbitGameTests
{
    const string Game = "PombyAnimal_MiniGame_Rabbit";

    [Fact]
    public void A_tapped_carrot_is_hopped_to_and_pulled_while_the_others_wait_and_the_rabbit_ends_305_left_of_its_spot()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Rabbit_Control>();
        var rabbit = play.Get<MNG_Rabbit>();
        play.Tap("Carrots/Carrot 2").Wait(0.3f).Tap("Carrots/Carrot 1");
        Assert.True(rabbit.isMoving);
        Assert.False(play.Get<MNG_Rabbit_Carrot>("Carrots/Carrot 1").IsTouched);

        // The rabbit moves only in the air part of each hop.
        var hop = play.Get<RigView>("Rabbit/Figure");
        play.Until(() => play.Find("Pickup").Position.Y > -1000, 10, "the pull");
        Assert.False(play.Find("Carrots/Carrot 2/Picture").Require<SpriteView>().IsEnabled);
        play.Until(() => !rabbit.isMoving, 10, "the round's end");
        Assert.Equal(MNG_Rabbit.CarrotSpots[1].X - MNG_Rabbit.BackAfterPull, play.Find("Rabbit").X, 1);
        Assert.Equal(1, game.Pulled);

        play.Tap("Carrots/Carrot 1").Until(() => game.Pulled == 2, 15, "the second carrot");
    }

    [Fact]
    public void An_idle_child_is_shown_the_first_carrot_still_standing_every_seven_seconds_and_a_tap_on_the_rabbit_only_plays_its_tap()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        float shown = 0;
        play.Until(() => !hand.AnimDone, 10, "the hand").Do(() => shown = Time.SinceSceneLoad);
        Assert.InRange(shown, 7, 8.5f);
        Assert.True(Vector3.Distance(hand.Node.Position, play.Find("Carrots/Carrot 1/TutPos").Position) < 11);

        var rabbit = play.Find("Rabbit");
        var at = rabbit.Position;
        play.Tap(rabbit.XY + new Vector2(0, 150)).UntilSound("Call-Rabbit", 1);
        play.Until(() => play.Get<RigView>("Rabbit/Figure").Animation == nameof(MNG_Rabbit.ANIM_NAME.PombyAnimal_ATV_Wait), 4, "the wait again");
        Assert.Equal(at, rabbit.Position);
    }

    /// <summary>
    /// A carrot clicked while the rabbit is busy, soon after the first or late in its round, sparkles, stands untouched for the
    /// round, and is pulled as soon as the rabbit is free; the hand comes back within seven seconds of the kept round. The
    /// clicks come as the window reports them, also on a slow machine, where a click goes down and up within one picture.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 60)]
    [InlineData(5f, 60)]
    [InlineData(0.8f, 15)]
    [InlineData(5f, 15)]
    public void A_carrot_tapped_while_the_rabbit_is_busy_sparkles_and_is_pulled_once_the_rabbit_is_free(float after, int pictures)
    {
        using var play = Play.Start(Game).UntilReady();
        var window = play.AsWindow(pictures);
        var game = play.Get<MNG_Rabbit_Control>();
        var rabbit = play.Get<MNG_Rabbit>();
        var first = window.Now;
        window.Tap("Carrots/Carrot 3");
        window.Wait(after - (float)(window.Now - first).TotalSeconds);
        Assert.True(rabbit.isMoving, "the rabbit is busy with the first carrot");
        window.Tap("Carrots/Carrot 1");
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "the click that must wait sparkles");
        Assert.False(play.Get<MNG_Rabbit_Carrot>("Carrots/Carrot 1").IsTouched);

        window.Until(() => game.Pulled == 2, 25, "the kept carrot pulled");
        window.Until(() => !rabbit.isMoving, 5, "the rabbit free again");
        window.Until(() => play.HintedSinceTouch, 7.5f, "the hand after the kept carrot");
        window.Tap(Target.Pixel(play.Hint!.Value.From)).Until(() => game.Pulled == 3, 12, "the carrot that the hand showed");
    }

    /// <summary>
    /// A click on the lower half of a carrot in the back row, its root or the earth it grows from, where the box of the carrot
    /// in front reaches over it, pulls the carrot behind, also clicked while the rabbit is busy and kept; a click on the front
    /// carrot's own root pulls the front one.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_click_on_the_root_of_a_carrot_behind_another_pulls_the_carrot_behind(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var window = play.AsWindow();
        var game = play.Get<MNG_Rabbit_Control>();
        var carrots = Enumerable.Range(1, 4).Select(number => play.Get<MNG_Rabbit_Carrot>($"Carrots/Carrot {number}")).ToArray();
        var height = play.Read(() => carrots[0].m_Renderer!.Height!.Value);
        Vector2 Root(int number, float rise) => play.Find($"Carrots/Carrot {number}").XY + new Vector2(0, rise * height);

        window.Tap(Root(2, 0.1f));
        Assert.True(carrots[1].IsTouched, "the carrot behind, clicked on the earth at its foot, is taken");
        Assert.False(carrots[3].IsTouched, "the carrot in front is taken");
        window.Wait(0.8f).Tap(Root(1, 0.2f));
        Assert.False(carrots[2].IsTouched, "the carrot in front is taken while the rabbit is busy");
        window.Until(() => game.Pulled == 2, 25, "the kept carrot pulled");
        Assert.True(carrots[0].IsTouched, "the kept click on the carrot behind pulled it");
        Assert.False(carrots[2].IsTouched || carrots[3].IsTouched, "a carrot in front is taken");

        window.Until(() => !play.Get<MNG_Rabbit>().isMoving, 5, "the rabbit free again").Tap(Root(4, 0.2f));
        Assert.True(carrots[3].IsTouched, "the front carrot, clicked on its root, is taken");
    }
}
