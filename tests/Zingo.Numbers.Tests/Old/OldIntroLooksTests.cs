using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>Where the digit and its friend stand in the digit's introduction, on every shape of screen.</summary>
public class OldIntroLooksTests
{
    public static TheoryData<int, ScreenRatio> DigitsAtEveryRatio()
    {
        var data = new TheoryData<int, ScreenRatio>();
        foreach (var digit in new[] { 0, 3, 7 })
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(digit, ratio);
        return data;
    }

    /// <summary>
    /// The introduction is seen nearer on a squarer screen; the digit and its friend stand clear of the screen's sides
    /// throughout it all the same, then the digit is traced, its story and bow play and the end panel's menu button leaves.
    /// </summary>
    [Theory]
    [MemberData(nameof(DigitsAtEveryRatio))]
    public void The_digit_and_its_friend_stand_clear_of_the_screens_sides_through_the_introduction_and_the_digit_is_played_to_the_end(int digit, ScreenRatio ratio)
    {
        const float Margin = 80;
        using var play = Play.Start(new PlayOptions { Scene = OldNumbers.SceneOf(digit), Ratio = ratio }).UntilReady();
        var flow = play.Get<MainGameController2StoryNumber>();
        var (film, game) = (flow.m_Introduce!, flow.m_DrawGame!.Node);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var (looks, nearest) = (0, float.MaxValue);
        while (!game.IsActiveInScene && looks < 300)
        {
            play.Wait(0.1f);
            if (!film.Node.IsActiveInScene || film.Current is not { Time: >= 3 })
                continue;
            // Once the friend has walked in, neither it nor the digit comes near the sides.
            foreach (var actor in new[] { "digit", "friend" })
            {
                var box = film.Bone(actor).Bounds;
                nearest = Math.Min(nearest, Math.Min(box.Left - view.Left, view.Right - box.Right));
                Assert.True(box.Left >= view.Left + Margin && box.Right <= view.Right - Margin,
                    $"{ratio}: digit {digit}'s {actor} at {box} stands at the side of the screen {view} at {film.Current?.Time:0.0} s");
            }
            looks++;
        }
        Assert.True(looks > 10, $"only {looks} looks at the introduction");
        Assert.True(game.IsActiveInScene, "the tracing never came");

        play.Trace();
        var menu = $"{UIControllerNumber.EndPanel}/Row/{UIControllerNumber.MenuName}";
        play.UntilObject(menu, 90).Wait(0.5f).Tap(menu).UntilScene(OldNumbers.Menu, 8);
    }
}
