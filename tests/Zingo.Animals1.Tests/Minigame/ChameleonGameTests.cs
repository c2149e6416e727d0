/*
 * Checks the chameleon's minigame, in which the fruits are taken in the order red, yellow, blue,
 * green. A tap on the fruit whose turn it is starts a walk, PositionIndex rises on arrival, and
 * the static isMoving stays true until the eating and colour change are over. The longer tests
 * therefore wait for both isMoving to clear and the next fruit's canTouch before each tap. On the
 * way they measure the fruits' places, the tongue's reach and, from pictures, what covers the
 * floor.
 */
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
        // The camera has left its start at 0 but goes no further than midway between the first
        // stop and 620, with 5 to spare.
        Assert.InRange(camera.X, 1, (ChameleonGameScene.Points[0] + 620) / 2 + 5);
        Assert.Equal(Ctrler_Mng_Chameleon.NEXTCOLOR.YELLOW, game.m_nextcolor);

        // The chameleon has arrived, but isMoving still holds during the change, so this tap on
        // the next fruit must be dropped, not kept for later.
        play.Wait(0.3f).Tap("Fruits/Yellow");
        Assert.False(play.Get<OnTouchPomby_Chameleon>("Fruits/Yellow").isTouched, "no touch before the change is done");
        play.Until(() => !Ctrler_Mng_Chameleon.isMoving, 10, "the colour change");
        Assert.Equal(nameof(MNG_Chameleon.SKIN_NAME.Red), walker.Skin);
        // Two figures take turns: the walker is shown again, in its new skin, and the one that
        // plays the change is switched off.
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
        // NextPart names the part to come, so it is already 2 while part 1 is the one that has
        // been heard.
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
        // Half the screen's size, so that the camera's X plus or minus half.X gives the screen's
        // side edges in the world.
        var half = Screen.SizeOf(ratio) / 2;
        foreach (var (turn, name) in order.Index())
        {
            play.Until(() => !Ctrler_Mng_Chameleon.isMoving && play.Get<OnTouchPomby_Chameleon>($"Fruits/{name}").canTouch, 12, $"the {name} fruit's turn");
            var camera = Camera.Main.Node.X;
            // Skip leaves out the fruits already eaten: on turn 1 it yields Yellow, Blue and
            // Green, the current fruit first.
            foreach (var later in order.Skip(turn))
            {
                var box = play.Get<Visual>($"Fruits/{later}").Bounds;
                // Beyond counts on the right side only. With the camera at 0 and half.X at 600, a
                // box from 650 to 750 is beyond, while one from 550 to 650 is neither and fails.
                bool inside = box.Left >= camera - half.X && box.Right <= camera + half.X, beyond = box.Left >= camera + half.X;
                // The fruit whose turn it is must be inside, as the child has to tap it; a later
                // one may also wait wholly off the screen.
                Assert.True(later == name ? inside : inside || beyond, $"{ratio}, {name}'s turn: the {later} fruit at {box} is cut by the screen's edge {camera + half.X}");
            }
            var fruit = play.Get<OnTouchPomby_Chameleon>($"Fruits/{name}").Node;
            play.Tap($"Fruits/{name}").Until(() => chameleon.PositionIndex == turn + 1, 8, $"the walk to {name}");
            // Where the tip is when the tongue is furthest out, and how near the fruit comes to the mouth.
            var (reach, tipToFruit, fruitToMouth, miss) = (0f, float.MaxValue, float.MaxValue, Vector2.Zero);
            // The condition does the measuring as well: each time Until evaluates it, it takes a
            // sample, and it ends the wait once the fruit is switched off.
            play.Until(() =>
            {
                var middle = fruit.XY;
                // Only a new furthest reach replaces the stored values. For reaches of 100, 250
                // and 180 the distance kept is the one at 250, where the tongue should meet the
                // fruit.
                if (Vector2.Distance(manners.TongueTip, manners.Mouth) is var outward && outward > reach)
                    (reach, tipToFruit, miss) = (outward, Vector2.Distance(middle, manners.TongueTip), middle - manners.TongueTip);
                // The nearest approach is kept over the whole pull, because the fruit is gone by
                // the time the check below runs.
                fruitToMouth = Math.Min(fruitToMouth, Vector2.Distance(middle, manners.Mouth));
                return !fruit.IsActive;
            }, 3, "the fruit eaten");
            Assert.True(play.Heard("Pop"), "the tongue's catch is heard");
            Assert.True(tipToFruit < 40, $"{ratio}: the tongue's tip, {reach} out, comes within {tipToFruit} ({miss}) of the {name} fruit");
            Assert.True(fruitToMouth < 20, $"{ratio}: the {name} fruit comes within {fruitToMouth} of the mouth");
        }
    }

    /// <summary>
    /// At every fruit's turn, the floor between the wall's foot and the runner has something on it in each quarter of the
    /// screen: no quarter of it is bare floorboards.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void At_every_turn_the_floor_before_the_wall_is_not_bare_boards(ScreenRatio ratio)
    {
        // The boards and the lines between them.
        Color[] boardColours = [Color.Hex("#e8b478"), Color.Hex("#dea369"), Color.Hex("#cf935a")];
        // The strips are sixths of the picture's width, counted by quarter from 0 to 5. In a
        // picture 1200 pixels wide, quarter 2 covers columns 400 to 599.
        const int Parts = 6;
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var chameleon = play.Get<MNG_Chameleon>();
        var runner = play.Get<Visual>("Hall/Runner").Bounds;
        // The bottom of the first seat stands for the wall's foot. With the runner's top it bounds
        // the band of floor that is looked at.
        var wall = play.Get<Visual>("Hall/Seat 1").Bounds.Bottom;
        var bare = new List<string>();
        foreach (var (turn, name) in new[] { "Red", "Yellow", "Blue", "Green" }.Index())
        {
            play.Until(() => !Ctrler_Mng_Chameleon.isMoving && play.Get<OnTouchPomby_Chameleon>($"Fruits/{name}").canTouch, 12, $"the {name} fruit's turn");
            // World heights become shares of the view and then rows of this picture, so the band
            // fits whatever the picture's size: 0.4 of 500 rows is row 200. The picture is
            // disposed of before the next tap.
            using (var picture = play.Picture(Screen.Height / 2))
            {
                // Pixels count from the lower left.
                var (low, high) = ((int)(Camera.Main.WorldToViewport(new Vector3(0, runner.Top + 20, 0)).Y * picture.Size.Y),
                    (int)(Camera.Main.WorldToViewport(new Vector3(0, wall - 30, 0)).Y * picture.Size.Y));
                for (var quarter = 0; quarter < Parts; quarter++)
                {
                    var (left, right) = ((int)(quarter * picture.Size.X / Parts), (int)((quarter + 1) * picture.Size.X / Parts));
                    // A strip counts as bare until one pixel proves otherwise. A band without rows
                    // would leave this true and be reported as bare.
                    var boards = true;
                    for (var y = low; y < high && boards; y += 2)
                    {
                        // Every second column of every second row is enough to find an object, and
                        // both loops stop at the first pixel that is not board.
                        for (var x = left; x < right && boards; x += 2)
                        {
                            var colour = picture.GetPixel(x, y);
                            // All three channels must lie within 0.05 of the same board colour,
                            // which allows for slight blending in the drawing.
                            boards = boardColours.Any(board => Math.Abs(colour.R - board.R) < 0.05f && Math.Abs(colour.G - board.G) < 0.05f
                                && Math.Abs(colour.B - board.B) < 0.05f);
                        }
                    }
                    if (boards)
                        bare.Add($"{name}'s turn ({quarter})");
                }
            }
            play.Tap($"Fruits/{name}").Until(() => chameleon.PositionIndex == turn + 1, 8, $"the walk to {name}");
        }
        // The bare strips of all four turns are gathered first, so that a failure names every one
        // of them and not just the first.
        Assert.True(bare.Count == 0, $"{ratio}: bare boards at {string.Join(", ", bare)}");
    }
}
