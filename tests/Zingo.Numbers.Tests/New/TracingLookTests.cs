/*
 * Runs the tracing menu and the tracing scene at each screen ratio in Layout.Ratios and measures
 * where things are drawn. The first test walks the menu's row once round by taps and checks the
 * digits at each rest. The second goes through one tracing of the nought in order: layout before
 * tracing, the strokes, the cheer and brush, then the crayons. Each phase needs the one before it,
 * since the brush is looked for only after the digit is finished and the crayons only after the
 * brush is tapped.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>What a child sees of the tracing lawn at every shape of screen, from the first look to the drawing pass.</summary>
public class TracingLookTests
{
    public static TheoryData<ScreenRatio> Ratios() => [.. Layout.Ratios];

    /// <summary>
    /// Wherever the tracing menu's row rests, every digit that a child sees in it stands whole in the picture, hands and
    /// feet: none is cut by the screen's sides. A tap on the digit beside the middle steps the row on, all round.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void Wherever_the_tracing_menus_row_rests_every_digit_in_the_picture_stands_whole(ScreenRatio ratio)
    {
        // The static digit is set to 0 before the scene starts, because the loop below expects the
        // row to rest on item 0 at its first step.
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU_TRACING, ratio: ratio, before: () => SceneTracingManager.p_idPrefabPlaying = 0)
            .UntilReady().Wait(1);
        var row = play.Get<ScrollRectSnap_CSPomby123_New>();
        var (seen, widest) = (0, 0f);
        for (var step = 0; step < row.items.Count; step++)
        {
            Assert.Equal(step, row.Middle);
            play.Do(() =>
            {
                var view = Camera.Main.View;
                foreach (var item in row.items)
                {
                    var figure = item.Children[0].Require<RigView>().Bounds;
                    // A digit wholly outside the view is passed over; one that shows even in part
                    // must then lie inside it entirely.
                    if (!figure.Overlaps(view))
                        continue;
                    seen++;
                    widest = Math.Max(widest, figure.Width);
                    Assert.True(Layout.Inside(figure, view), $"{ratio}: resting on {step}, {item.Name} from {figure.Left:0} to {figure.Right:0}, {figure.Bottom:0} to {figure.Top:0}, is cut by the picture {view.Left:0} to {view.Right:0}");
                }
            });
            // The remainder brings the last item round to the first: in a row of ten, step 9 taps
            // item 0.
            var next = row.items[(step + 1) % row.items.Count];
            // A whole Offset means the row has stopped sliding. Measuring as soon as Middle
            // changes would catch digits still crossing the screen's edge.
            play.Tap(next.Children[0]).Until(() => row.Middle == (step + 1) % row.items.Count && row.Offset % 1 == 0, 3).Wait(0.3f);
        }
        // Without this count the test would pass if no digit were in view at all. Ten items need
        // at least 30 sightings, three for each rest on average.
        Assert.True(seen >= 3 * row.items.Count, $"{ratio}: {seen / (float)row.items.Count:0.0} digits seen at each rest, the widest {widest:0}");
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_digit_stands_on_its_mat_watched_by_its_character_who_cheers_when_it_is_traced_and_no_prop_lies_under_a_button(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, ratio: ratio, before: () => SceneTracingManager.p_idPrefabPlaying = 0)
            .UntilReady().Wait(0.5f);
        var item = play.Get<SceneTracingManager>().CurrentPlaying!;
        var tracing = item.Require<Tracing_Pomby123_New>();
        var friend = item.Find(SceneTracingScene.FriendName)!.Require<RigView>();
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var buttons = Layout.Buttons();
            var band = Layout.Drawn(item.Find("Band")!);
            Assert.True(Layout.Inside(friend.Bounds, view), $"The character {friend.Bounds} is cut at the edges of {view} at {ratio}");
            Assert.True(friend.Bounds.Height >= 0.33f * view.Height, $"The character is {friend.Bounds.Height / view.Height:0.00} of the height at {ratio}");
            Assert.False(friend.Bounds.Overlaps(band), $"The character {friend.Bounds} stands on the digit {band} at {ratio}");
            Assert.All(buttons, button => Assert.False(button.Box.Overlaps(friend.Bounds), $"The character stands under {button.Name} at {ratio}"));

            var mat = Layout.Drawn(World.AllNodes().First(node => node.Name == SceneTracingScene.MatName));
            // The mat may reach up to 40 units past the view, unlike the character, which must be
            // wholly inside.
            Assert.True(Layout.Inside(mat, view.Grown(40)), $"The mat {mat} is cut off in {view} at {ratio}");
            // Only the digit's lower edge has to fall within the mat's height; its top may rise
            // above it.
            Assert.InRange(band.Bottom, mat.Bottom, mat.Top);
            Assert.True(band.Left >= mat.Left && band.Right <= mat.Right, $"The digit {band} reaches past its mat {mat} at {ratio}");

            // Boxes that are empty or at least half as wide as the view are left out, so broad
            // scenery may run behind the buttons.
            var props = World.AllNodes().Where(node => node.IsActiveInScene && node.Parent is { Name: "Middle" or "Near" or "Yard" })
                .Select(node => (node.Name, Box: Layout.Drawn(node))).Where(prop => !prop.Box.IsEmpty && prop.Box.Width < view.Width / 2).ToList();
            foreach (var button in buttons)
                Assert.All(props, prop => Assert.False(prop.Box.Overlaps(button.Box), $"{prop.Name} {prop.Box} lies under {button.Name} {button.Box} at {ratio}"));
        });
        Assert.Equal(NumberRigs.Idle, friend.Animation);

        foreach (var stroke in tracing.m_Strokes)
        {
            // The strokes are kept in the item's own coordinates, so each point is turned into
            // world space before the finger follows it.
            var points = stroke.Select(point => item.ToWorld(point)).ToList();
            play.Press(points[0]).Wait(0.1f).MoveAlong(points.Select(point => (Target)point), 0.03f * points.Count).Wait(0.1f).Release().Wait(0.3f);
        }
        // The spoken name marks the digit as finished, so the cheer is read only after it.
        play.UntilSound(NumberVoices.Number(0), 3);
        Assert.Equal(NumberRigs.Cheer, friend.Animation);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var brush = Layout.Drawn(play.Find(SceneTracingScene.PaintName));
            Assert.True(Layout.Inside(brush, view) && !brush.Overlaps(friend.Bounds), $"The brush {brush} is cut or behind the character at {ratio}");
        });

        play.Tap(SceneTracingScene.PaintName).Wait(0.3f);
        // The brush starts the drawing pass, and the character must have stopped cheering by then.
        Assert.Equal(NumberRigs.Idle, friend.Animation);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var band = Layout.Drawn(item.Find("Band")!);
            foreach (var crayon in play.Find(SceneTracingScene.CrayonsName).Children)
            {
                var box = Layout.Drawn(crayon);
                Assert.True(Layout.Inside(box, view), $"{crayon.Name} {box} is cut off at {ratio}");
                Assert.False(box.Overlaps(friend.Bounds) || box.Overlaps(band), $"{crayon.Name} {box} lies on the character or the digit at {ratio}");
            }
        });
        play.Tap(SceneTracingScene.HomeName).UntilScene(GlobalDefine.NUMBERS_MENU_TRACING, 5);
    }
}
