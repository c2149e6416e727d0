using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class ChameleonGameTests
{
    const string Game = "PombyAnimal_MiniGame_Chameleon";

    [Fact]
    public void Only_the_fruit_whose_turn_it_is_sends_the_chameleon_and_after_its_colour_change_it_wears_that_colour()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<Ctrler_Mng_Chameleon>();
        var chameleon = play.Get<MNG_Chameleon>();
        var walker = play.Get<RigView>("Chameleon/Figure");
        Assert.False(play.Get<OnTouchPomby_Chameleon>("Fruits/Yellow").canTouch);
        Assert.Equal(nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Wait), walker.Animation);

        var camera = Camera.Main.Node;
        play.Tap("Fruits/Red");
        Assert.True(Ctrler_Mng_Chameleon.isMoving);
        play.Until(() => chameleon.PositionIndex == 1, 6, "the walk to red");
        Assert.InRange(camera.X, 1, (ChameleonGameScene.Points[0] + 620) / 2 + 5);
        Assert.Equal(Ctrler_Mng_Chameleon.NEXTCOLOR.YELLOW, game.m_nextcolor);

        play.Wait(0.3f).Tap("Fruits/Yellow");
        Assert.False(play.Get<OnTouchPomby_Chameleon>("Fruits/Yellow").isTouched, "no touch before the change is done");
        play.Until(() => !Ctrler_Mng_Chameleon.isMoving, 10, "the colour change");
        Assert.Equal(nameof(MNG_Chameleon.SKIN_NAME.Red), walker.Skin);
        Assert.True(walker.IsEnabled);
        Assert.False(play.Get<RigView>("Chameleon/Change").IsEnabled);
        play.Tap("Fruits/Yellow").Until(() => chameleon.PositionIndex == 2, 6, "the walk to yellow");
    }

    [Fact]
    public void The_red_fruit_pulses_after_three_seconds_and_the_music_takes_turns_in_two_parts()
    {
        using var play = Play.Start(Game).UntilReady();
        var pulse = play.Get<ElasticObject>("Fruits/Red");
        float started = 0;
        play.Until(() => pulse.IsElastic, 4, "the red pulse").Do(() => started = Time.SinceSceneLoad);
        Assert.InRange(started, 3.1f, 3.4f);
        var music = play.Get<BG_Mucsic_MNG_Chameleon>();
        Assert.True(play.Heard(ChameleonGameScene.MusicPart1));
        Assert.Equal(2, music.NextPart);
    }
}
