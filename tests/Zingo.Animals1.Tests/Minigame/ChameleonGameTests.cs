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

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void At_every_wait_each_fruit_lies_wholly_on_the_screen_or_beyond_it_and_the_tongue_pulls_each_into_the_mouth(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var chameleon = play.Get<MNG_Chameleon>();
        var manners = play.Get<ChameleonManners>();
        string[] order = ["Red", "Yellow", "Blue", "Green"];
        var half = Screen.SizeOf(ratio) / 2;
        foreach (var (turn, name) in order.Index())
        {
            play.Until(() => !Ctrler_Mng_Chameleon.isMoving && play.Get<OnTouchPomby_Chameleon>($"Fruits/{name}").canTouch, 12, $"the {name} fruit's turn");
            var camera = Camera.Main.Node.X;
            foreach (var later in order.Skip(turn))
            {
                var box = play.Get<Visual>($"Fruits/{later}").Bounds;
                bool inside = box.Left >= camera - half.X && box.Right <= camera + half.X, beyond = box.Left >= camera + half.X;
                Assert.True(later == name ? inside : inside || beyond, $"{ratio}, {name}'s turn: the {later} fruit at {box} is cut by the screen's edge {camera + half.X}");
            }
            var fruit = play.Get<OnTouchPomby_Chameleon>($"Fruits/{name}").Node;
            play.Tap($"Fruits/{name}").Until(() => chameleon.PositionIndex == turn + 1, 8, $"the walk to {name}");
            // Where the tip is when the tongue is furthest out, and how near the fruit comes to the mouth.
            var (reach, tipToFruit, fruitToMouth, miss) = (0f, float.MaxValue, float.MaxValue, Vector2.Zero);
            play.Until(() =>
            {
                var middle = fruit.XY;
                if (Vector2.Distance(manners.TongueTip, manners.Mouth) is var outward && outward > reach)
                    (reach, tipToFruit, miss) = (outward, Vector2.Distance(middle, manners.TongueTip), middle - manners.TongueTip);
                fruitToMouth = Math.Min(fruitToMouth, Vector2.Distance(middle, manners.Mouth));
                return !fruit.IsActive;
            }, 3, "the fruit eaten");
            Assert.True(play.Heard("Pop"), "the tongue's catch is heard");
            Assert.True(tipToFruit < 40, $"{ratio}: the tongue's tip, {reach} out, comes within {tipToFruit} ({miss}) of the {name} fruit");
            Assert.True(fruitToMouth < 20, $"{ratio}: the {name} fruit comes within {fruitToMouth} of the mouth");
        }
    }
}
