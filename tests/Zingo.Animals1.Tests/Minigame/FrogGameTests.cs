using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class FrogGameTests
{
    const string Game = "PombyAnimal_MiniGame_Frog";

    static string Point(int number) => $"Points/Point {number}";

    [Fact]
    public void Only_a_neighbour_of_the_frogs_point_takes_a_tap_and_the_camera_follows_each_leap_sideways_but_not_the_last()
    {
        using var play = Play.Start(Game).UntilReady();
        var frog = play.Get<MNG_Frog>();
        var start = play.Find("Frog").XY;
        foreach (var closed in new[] { 1, 3 })
            play.Tap(Point(closed)).Wait(0.2f);
        Assert.Equal(start, play.Find("Frog").XY);

        // To the right: the flip is cleared; a tap on the point behind during the leap is ignored.
        play.Tap(Point(2)).Tap(Point(1));
        Assert.True(frog.IsJumping);
        play.Until(() => !frog.IsJumping, 2, "the landing on point 2");
        Assert.Equal(play.Find(Point(2)).XY, play.Find("Frog").XY);
        Assert.False(frog.IsFlipped);
        var camera = play.Find("Main Camera");
        Assert.Equal(0, camera.Y);
        Assert.InRange(camera.X, 0.7f * (play.Find(Point(2)).X - start.X), play.Find(Point(2)).X - start.X);
        var stopped = camera.X;
        play.Wait(0.5f);
        Assert.Equal(stopped, camera.X);

        // Back to the stone: the frog turns left, and from there only point 2 is open again.
        play.Tap(Point(1)).Until(() => !frog.IsJumping && frog.m_nIndexPoint == 1, 2, "the landing on point 1");
        Assert.True(frog.IsFlipped);
        Assert.True(camera.X < stopped);
        play.Tap(Point(3)).Wait(0.5f);
        Assert.Equal(play.Find(Point(1)).XY, play.Find("Frog").XY);

        foreach (var number in new[] { 2, 3, 4 })
            play.Tap(Point(number)).Until(() => !frog.IsJumping && frog.m_nIndexPoint == number, 2, $"the landing on point {number}");
        // On the far bank the beaver and the turtle beckon the frog over from the last pad, and cheer it in.
        var friends = new[] { play.Get<RigView>("Friends/Beaver/Figure"), play.Get<RigView>("Friends/Turtle/Figure") };
        Assert.All(friends, friend => Assert.Equal(FarBankFriends.Beckon, friend.Animation));
        Assert.All(friends, friend => Assert.True(friend.IsVisible));
        var beforeLast = camera.X;
        play.Tap(Point(5)).Until(() => frog.m_SkeletonAnim.Animation == nameof(MNG_Frog.ANIM_NAME.Frog_Final), 2, "the cheer");
        Assert.Equal([FarBankFriends.Clap, FarBankFriends.Cheer], friends.Select(friend => friend.Animation));
        play.UntilSound(FarBankFriends.CheerSound, 0.5f).UntilSound("Call-Turtle", 1.5f);
        Assert.Equal(beforeLast, camera.X);
        Assert.Equal(play.Find(Point(5)).XY, play.Find("Frog").XY);
        Assert.False(play.Get<MNG_Frog_Control>().p_IsEndGame);
        play.UntilSound("Call-Frog", 1);
        play.Until(() => play.Get<MNG_Frog_Control>().p_IsEndGame, 6, "the end of the cheer");
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 5);
    }

    [Fact]
    public void An_idle_child_is_shown_the_open_point_furthest_on_once_every_five_seconds()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        float shown = 0;
        play.Until(() => !hand.AnimDone, 7, "the hand").Do(() => shown = Time.SinceSceneLoad);
        Assert.InRange(shown, 5, 6);
        play.Until(() => Vector2.Distance(hand.Node.XY, play.Find(Point(2)).XY) < 12, 2, "the hand on point 2");

        // From point 3 both neighbours are open: the hand shows the way on, point 4, and only that.
        var frog = play.Get<MNG_Frog>();
        foreach (var number in new[] { 2, 3 })
            play.Tap(Point(number)).Until(() => !frog.IsJumping && frog.m_nIndexPoint == number, 2, $"the landing on point {number}");
        play.Until(() => !hand.AnimDone, 7, "the hand again");
        for (var step = 0; step < 30; step++)
        {
            Assert.True(Vector2.Distance(hand.Node.XY, play.Find(Point(2)).XY) > 300, "the hand went to point 2 too");
            play.Wait(0.1f);
        }
        Assert.True(Vector2.Distance(hand.Node.XY, play.Find(Point(4)).XY) < 12);
    }

    /// <summary>
    /// Wherever the camera stands on the way across, the river in sight has life on it: no block of the screen's water, a
    /// sixth of the screen's width by a quarter of the water's height, is all bare blue.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void No_stretch_of_the_river_on_the_way_across_is_bare_water(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady().Wait(1.5f);
        var frog = play.Get<MNG_Frog>();
        var bare = new List<string>();
        void Look(string where)
        {
            using var picture = play.Picture(Screen.Height / 2);
            var (width, height) = (picture.Size.X, picture.Size.Y);
            // The water lies below the far shore's grass; pixels count from the lower left.
            var shore = Camera.Main.WorldToViewport(new Vector3(0, 300, 0)).Y * height;
            const int Across = 6, Down = 4;
            for (var column = 0; column < Across; column++)
            {
                for (var row = 0; row < Down; row++)
                {
                    var (left, bottom) = ((int)(column * width / Across), (int)(row * shore / Down));
                    var (right, top) = ((int)((column + 1) * width / Across), (int)((row + 1) * shore / Down));
                    var open = true;
                    for (var y = bottom; y < top && open; y += 2)
                    {
                        for (var x = left; x < right && open; x += 2)
                        {
                            var colour = picture.GetPixel(x, y);
                            open = colour.R <= colour.B + 0.05f && colour.G <= colour.B + 0.05f;
                        }
                    }
                    if (open)
                        bare.Add($"{where} ({column}, {row})");
                }
            }
        }

        Look("at the start");
        foreach (var number in new[] { 2, 3, 4 })
        {
            play.Tap(Point(number)).Until(() => !frog.IsJumping && frog.m_nIndexPoint == number, 2, $"the landing on point {number}").Wait(1);
            Look($"on point {number}");
        }
        Assert.True(bare.Count == 0, $"{ratio}: bare water {string.Join(", ", bare)}");
    }
}
