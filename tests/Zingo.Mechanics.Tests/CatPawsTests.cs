/*
 * Plays a whole round of the paws game: the guided first mouse, the strikes up to the goal, and
 * the end of the round. Build puts the shared board, celebration and guide on a stage around Game,
 * which needs three strikes. Game overrides AfterGoal to count its calls, so the test stays on the
 * board and can see that it is called once.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class CatPawsTests
{
    /// <summary>A paws game on the shared board alone, which marks its goal's end rather than leaving.</summary>
    sealed class Game : CatPawsGame
    {
        public int followed;

        protected override string BackScene => "Nowhere";

        protected override void AfterGoal() => followed++;
    }

    sealed class Hole : CatPawsHole;

    [Fact]
    public void The_first_mouse_up_holds_the_board_until_struck_and_the_goal_sinks_every_toy_and_leads_on_once_after_the_music()
    {
        using var play = Play.Start(Build).UntilReady();
        var game = play.Get<Game>();
        // ST_IsStop is static and so shared by all holes; while it is set, only the hole with
        // isStop false can be struck.
        play.Until(() => CatPawsHole.ST_IsStop, 4);
        var guided = game.holes.Single(hole => !hole.isStop);
        Assert.False(guided.isBotActive);

        // A held board lets no other hole be struck; the guided mouse is, and plays resume.
        foreach (var other in game.holes.Where(hole => hole != guided))
            play.Tap(other.Node.XY).Wait(0.2f);
        Assert.Equal(0, game.currentScore);
        play.Tap(guided.Node.XY).Until(() => game.currentScore == 1, 2);
        Assert.False(CatPawsHole.ST_IsStop);
        // The score is shown with two digits.
        Assert.Equal("01", game.score!.Text);

        // The condition plays as well as checks: each time it taps a hole whose mouse is up, not
        // yet hit and not marked isBotActive, until the game reports its end.
        play.Until(() =>
        {
            if (game.holes.FirstOrDefault(hole => hole is { ShowingObject: true, IsHit: false, isBotActive: false }) is { } up)
                play.Tap(up.Node.XY).Wait(0.4f);
            return game.p_IsEndGame;
        }, 60);
        play.UntilSound(CatPawsGame.VictoryMusic, 1).Wait(2);
        Assert.All(game.holes, hole => Assert.False(hole.ShowingObject));
        // With the 2 already waited, this ends 0.5 before BackDelay has passed since the music,
        // and the next wait ends 0.5 after it.
        play.Wait(CatPawsGame.BackDelay - 2.5f);
        Assert.Equal(0, game.followed);
        play.Wait(1);
        Assert.Equal(1, game.followed);
    }

    static void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([CatPawsGame.VictoryMusic, MinigameManager.BackSound, .. CatPawsBoard.Sounds, "Bot-Oops", "Dizzy"]);
        var game = new Game { maxScore = 3 };
        CatPawsBoard.AddBoard<Hole>(stage, game);
        game.EffectMinigame = CatPawsBoard.AddCelebration(stage, _ => { });
        CatPawsBoard.AddGuide(stage, game);
        stage.Add("GameManager").With(game);
    }
}
