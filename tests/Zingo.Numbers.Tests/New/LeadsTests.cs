/*
 * Measures the digits of the parade, the logo and a film against the camera's view at each screen
 * ratio. Each test waits for a known moment, finds the rig and hands bone names to Figures, which
 * checks that every box is whole and clear of the buttons and returns the boxes for the size
 * checks. Sizes are shares of the view's height, so the same limits hold at every ratio. The
 * parade and the logo are then sampled again and again while they move.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>How large and where the numbers stand in the pack's opening scenes and its films, at every shape of screen.</summary>
public class LeadsTests
{
    public static TheoryData<ScreenRatio> Ratios() => [.. Layout.Ratios];

    /// <summary>The boxes of the digits shown, each checked whole inside the view and clear of every button.</summary>
    static List<Rect> Figures(RigView film, IEnumerable<string> bones, ScreenRatio ratio, float at)
    {
        // The view, buttons and bones are read as they stand now, so callers run this inside
        // play.Do at the moment they want to check. The boxes come back in the order of the bones,
        // which lets callers use the index as the digit. The time given only goes into the
        // messages and does not move the film.
        var view = Camera.Main.View;
        var buttons = Layout.Buttons();
        List<Rect> boxes = [];
        foreach (var bone in bones)
        {
            var box = film.Bone(bone).Bounds;
            Assert.True(Layout.Inside(box, view), $"{bone} {box} is cut at the edges of {view} at {ratio}, {at:0.0} s");
            foreach (var (name, button) in buttons)
                Assert.False(box.Overlaps(button), $"{bone} {box} stands under {name} {button} at {ratio}, {at:0.0} s");
            boxes.Add(box);
        }
        return boxes;
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_parades_ten_stand_large_in_two_ranks_whole_apart_and_clear_of_the_way_home_as_they_jump_and_cheer(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.FENNIMO123_NEW_INTRO, Ratio = ratio }).UntilReady();
        // The parade is timed from its sound, since the time the scene takes before it is not
        // fixed here.
        play.UntilSound("Intro-Count", 12).Wait(3.1f);
        var film = play.Get<RigView>("Parade");
        var bones = Enumerable.Range(0, 10).Select(digit => $"digit {digit}").ToArray();
        play.Do(() =>
        {
            var height = Camera.Main.View.Height;
            var boxes = Figures(film, bones, ratio, 3.4f);
            // The index is the digit, as the bones were listed from 0 to 9. In a view 10 units
            // high the back rank must be at least 2.4 high and the front rank 3.1.
            foreach (var (digit, box) in boxes.Index())
                Assert.True(box.Height >= (digit < 5 ? 0.24f : 0.31f) * height, $"{digit} is {box.Height / height:0.00} of the height at {ratio}");
            // 0 to 4 behind, 5 to 9 in front, each rank from left to right, neighbours no more than touching hands.
            foreach (var rank in new[] { boxes[..5], boxes[5..] })
                foreach (var (left, right) in rank.Zip(rank.Skip(1)))
                    Assert.True(right.Left > left.Right - 0.1f * Math.Min(left.Width, right.Width), $"{left} and {right} overlap at {ratio}");
            // Y grows upwards, so the lowest foot of the back rank must still stand higher than
            // the highest foot of the front rank.
            Assert.True(boxes[..5].Min(box => box.Bottom) > boxes[5..].Max(box => box.Bottom), $"The ranks stand on one line at {ratio}");
            // The back rank shows its bodies over the front's heads: the front hides little more than its feet.
            foreach (var (digit, box) in boxes[..5].Index())
            {
                // Adds up the area each front box covers. Where two front boxes overlap, the
                // shared part counts twice, so the sum is never less than what is really hidden.
                // For a back box of 2 by 4, the sum must stay under 1.2 of its 8 square units.
                var hidden = boxes[5..].Sum(front => front.Intersection(box) is { IsEmpty: false } cover ? cover.Width * cover.Height : 0);
                Assert.True(hidden < 0.15f * box.Width * box.Height, $"{digit} is {hidden / (box.Width * box.Height):P0} hidden by the front rank at {ratio}");
            }
        });
        // Looks again every 0.3 s for a little over four seconds, since a jump or a cheer could
        // carry a digit out of the view or under a button. Size and ranks are not checked again,
        // only wholeness and buttons.
        for (var at = 3.4f; at < 7.6f; at += 0.3f)
            play.Wait(0.3f).Do(() => Figures(film, bones, ratio, at));
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_logos_ten_stand_large_and_whole_as_they_pop_up_and_cheer(ScreenRatio ratio)
    {
        // The first Jump-short marks the start of the popping up, and the waits below count from
        // it.
        using var play = Play.Start(new PlayOptions { Scene = LogoScene.SceneName, Ratio = ratio }).UntilReady().UntilSound("Jump-short", 1);
        var logo = play.Get<RigView>(LogoScene.LogoName);
        var bones = Enumerable.Range(0, 10).Select(digit => $"d{digit}").ToArray();
        play.Wait(1.7f).Do(() =>
        {
            var height = Camera.Main.View.Height;
            // The ten share one limit here, unlike the parade's two ranks: at least 2.85 units in
            // a view 10 high.
            foreach (var (digit, box) in Figures(logo, bones, ratio, 1.7f).Index())
                Assert.True(box.Height >= 0.285f * height, $"{digit} is {box.Height / height:0.00} of the height at {ratio}");
        });
        // Goes on through the cheer in steps of 0.3 s, checking only that no digit is cut or
        // stands under a button.
        for (var at = 2f; at < 3.5f; at += 0.3f)
            play.Wait(0.3f).Do(() => Figures(logo, bones, ratio, at));
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void In_a_film_the_number_and_its_friend_stand_large_whole_and_clear_of_the_bar(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, ratio: ratio, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(1))
            .UntilReady().Wait(4);
        // The rig may be the Storyboard_1 node itself or a direct child of it, so both are
        // accepted; other rigs in the scene are passed over.
        var film = play.All<RigView>().First(view => view.Node.Parent?.Name == "Storyboard_1" || view.Node.Name == "Storyboard_1");
        play.Do(() =>
        {
            var height = Camera.Main.View.Height;
            // Each call asks for one bone and so returns one box. In a view 10 units high the
            // number needs 4 units and its friend 2.2.
            var (number, friend) = (Figures(film, ["digit 1"], ratio, 4)[0], Figures(film, ["friend 1"], ratio, 4)[0]);
            Assert.True(number.Height >= 0.4f * height, $"The number is {number.Height / height:0.00} of the height at {ratio}");
            Assert.True(friend.Height >= 0.22f * height, $"Its friend is {friend.Height / height:0.00} of the height at {ratio}");
        });
    }
}
