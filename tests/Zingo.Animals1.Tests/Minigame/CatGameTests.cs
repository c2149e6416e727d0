using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class CatGameTests
{
    const string Game = "PombyAnimal_MiniGame_Cat";

    [Fact]
    public void The_first_mouse_is_shown_ten_struck_mice_count_up_in_two_digits_and_the_victory_leads_to_the_story_eight_seconds_on()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Cat_Mouse_Controller>();
        Assert.True(play.Heard(CatGameScene.Music) || play.Has("Music"));
        play.Until(() => CatPawsHole.ST_IsStop && play.Has("HandGuide/Finger"), 4, "the guide on the first mouse");
        var guided = game.holes.Single(hole => !hole.isStop);
        play.SlowTap(guided.Node.XY).Until(() => game.currentScore == 1, 2);
        Assert.Equal("01", game.score!.Text);
        Assert.True(Time.SinceSceneLoad < 20);

        GamePlayers.All["Cat"](play);
        Assert.Equal(("10", CatGameScene.Goal), (game.score.Text, game.currentScore));
        play.UntilSound(CatPawsGame.VictoryMusic, 1);
        Assert.True(play.Has("EffectMinigame/Cat"));
        play.Wait(CatPawsGame.BackDelay - 1);
        Assert.Equal(Game, play.Scene);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }
}
