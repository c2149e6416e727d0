/*
 * Plays the beaver's minigame and checks three courses: logs gnawed out of order, the hint and the
 * reaction that a child sees before choosing a log, and the larger layout on the tablet. Each test
 * starts its own Play, whose taps and waits move the game on, then reads the outcome from
 * MNG_Beaver, its logs and the figure's RigView. The steps depend on their order, since each wait
 * brings the game to the state that the next tap or check needs.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class BeaverGameTests
{
    const string Game = "PombyAnimal_MiniGame_Beaver";

    static string Log(int number) => $"Logs/Log {number}/Wood";

    [Fact]
    public void Logs_taken_out_of_order_are_gnawed_one_trip_at_a_time_and_the_hint_offers_the_first_still_whole()
    {
        using var play = Play.Start(Game).UntilReady();
        var beaver = play.Get<MNG_Beaver>();
        var third = play.Get<MNG_Beaver_Wood>(Log(3));
        // The taps on log 1 and on the beaver come 0.3 s into the trip to log 3. Both must be
        // lost: log 1 is still whole once the beaver is back.
        play.Tap(Log(3)).Wait(0.3f).Tap(Log(1)).Tap("Beaver");
        Assert.True(beaver.isMoving);
        Assert.Equal(MNG_Beaver.NEXTWOOD.WAIT, beaver.NextWood);

        // The double gnaws while the log is hidden; 1.6 s later the log shows its finished piece, 50 lower.
        var lying = play.Find(Log(3)).Y;
        play.Until(() => play.Get<RigView>("Beaver/Figure").Hidden, 10, "the double gnawing");
        Assert.False(third.m_MainRenderer.IsEnabled);
        play.Until(() => third.IsDone, MNG_Beaver.GnawSeconds + 0.1f, "the finished piece");
        Assert.Equal(lying - MNG_Beaver.FinishedDrop, play.Find(Log(3)).Y, 1);
        Assert.Equal(MNG_Beaver.NEXTWOOD.WOOD01, beaver.NextWood);
        // The finished piece shows before the log is counted, so Gnawed is still 0 here although
        // log 3 is done.
        Assert.Equal(0, beaver.Gnawed);
        play.Until(() => !beaver.isMoving, 5, "the beaver back");
        Assert.False(play.Get<MNG_Beaver_Wood>(Log(1)).IsDone);

        // The beaver stands where the gnawing left it, and walks on from there.
        Assert.True(Vector2.Distance(new Vector2(530 - 98, -335 + 215.4f), play.Find("Beaver/Figure").XY) < 0.01f);
        play.SlowTap(play.Find(Log(1)).XY).Until(() => beaver.Gnawed == 2, 15, "log 1");
        Assert.Equal(MNG_Beaver.NEXTWOOD.WOOD02, beaver.NextWood);
        // Log 3 is already done, so a tap on it must not send the beaver off again.
        play.Tap(Log(3)).Wait(0.5f);
        Assert.False(beaver.isMoving);
        play.SlowTap(play.Find(Log(2)).XY).Until(() => beaver.p_IsEndGame, 20, "the cheer after the third");
        Assert.Equal(MNG_Beaver.NEXTWOOD.DONE, beaver.NextWood);
    }

    [Fact]
    public void An_idle_child_is_shown_the_first_log_and_a_tap_on_the_waiting_beaver_plays_its_reaction()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        float shown = 0;
        play.Until(() => !hand.AnimDone, 8, "the hand").Do(() => shown = Time.SinceSceneLoad);
        Assert.InRange(shown, 6, 7);
        // The hand points from below: its goal is HandBelow under the log's middle, and it may be
        // up to 60 away from it.
        Assert.True(Vector2.Distance(hand.Node.XY, play.Find(Log(1)).XY - new Vector2(0, MNG_Beaver.HandBelow)) < 60);

        var figure = play.Get<RigView>("Beaver/Figure");
        play.Tap("Beaver").UntilSound("Call-Beaver", 1);
        Assert.Equal(nameof(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Tap), figure.Animation);
        play.Until(() => figure.Animation == nameof(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Wait), 5, "the wait again");
    }

    /// <summary>On the tablet the beaver and its logs stand larger, and so do its lifts and the gnawings' shifts.</summary>
    [Fact]
    public void On_the_tablet_the_larger_beaver_stands_where_its_larger_gnawing_leaves_it()
    {
        using var play = Play.Start(new PlayOptions { Scene = Game, Ratio = ScreenRatio.Tablet }).UntilReady();
        var beaver = play.Get<MNG_Beaver>();
        Assert.Equal(1.25f, beaver.m_fSize);
        // The camera looks a little higher: the beaver stands low on the screen, near the child, its logs in the lower half.
        var view = Camera.Main.View;
        var figure = play.Get<RigView>("Beaver/Figure").Bounds;
        Assert.InRange(figure.Bottom - view.Bottom, 0, 0.12f * view.Height);
        Assert.All(Enumerable.Range(1, 3), n => Assert.True(play.Find(Log(n)).Y < view.Center.Y, $"log {n} lies in the upper half"));
        play.Tap(Log(3)).Until(() => beaver.Gnawed == 1, 15, "log 3");
        // Only the shifts grow with the size, not the log's place: 530 - 122.5 = 407.5 across and
        // -335 + 269.25 = -65.75 up.
        var expected = new Vector2(530 - 98 * 1.25f, -335 + 215.4f * 1.25f);
        Assert.True(Vector2.Distance(expected, play.Find("Beaver/Figure").XY) < 0.01f, $"the beaver stands at {play.Find("Beaver/Figure").XY}");
    }
}
