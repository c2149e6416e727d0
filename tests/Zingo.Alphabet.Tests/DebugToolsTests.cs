/*
 * Plays the tool bench scene through touches and reads the results back from its nodes. The first
 * test goes through the tools in one sitting: copies, pinning, tint read-out, picture frame and
 * the slider that scrubs an animation. The others check which tint groups count as letters and
 * that the scene buttons lead to their scenes.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>The authors' tool bench, played by touch.</summary>
public sealed class DebugToolsTests
{
    [Fact]
    public void The_bench_copies_pins_tints_reads_back_and_scrubs_and_fills_its_frame_from_the_shipped_pack_only()
    {
        using var play = Play.Start(DebugToolsScene.SceneName);
        var blocks = play.Find(DebugToolsScene.BlocksName).Require<RigView>();
        play.UntilReady().Wait(0.3f);
        // Only active children that carry a rig count as copies, so a hidden template beside them
        // would not be included.
        Assert.Equal(7, play.Find(DebugToolsScene.CopiesName).Children.Count(copy => copy.IsActive && copy.Get<RigView>() is not null));
        Assert.Equal(play.Find(DebugToolsScene.StarName).Position.X, play.Find(DebugToolsScene.FlagName).Position.X);
        Assert.Equal("pig", play.Get<TextField>($"Canvas/ScenePanel/{DebugToolsScene.FieldName}").Text);
        Assert.Matches(@"^\(\d\.\d{3}, \d\.\d{3}, \d\.\d{3}, 1\.000\)$", play.Get<TextView>(ShaderDebugging.LabelName).Text);
        Assert.Equal(0, blocks.TimeScale);

        // Nothing is fetched without an address; the pack's own icon comes by hand.
        var frame = play.Find($"{DebugToolsScene.FrameName}/Picture").Require<SpriteView>();
        Assert.Null(frame.Sprite);
        play.Tap(DebugToolsScene.DownloadButton).Wait(0.5f);
        Assert.Null(frame.Sprite);
        play.Tap(DebugToolsScene.FileButton).Wait(0.2f);
        Assert.Equal("Icon_Animals_A", frame.Sprite?.Name);

        var dancer = play.Find(DebugToolsScene.DancerName).Require<RigView>();
        var scrubber = play.Get<SetTimeSpine>();
        // The dancer's own time scale is 0, so its animation moves only when the slider sets the
        // time.
        Assert.Equal((0, dancer.DurationOf("Dance")), (dancer.TimeScale, scrubber.m_fTotalTimeAnim));
        var track = play.Find($"Canvas/{DebugToolsScene.SliderName}").ScreenPoint();
        // The drag starts 240 pixels left of the slider's middle and ends 80 right of it, so the
        // time must stop somewhere past the middle of the range rather than at either end.
        play.Drag(Target.Pixel(track - new Vector2(240, 0)), Target.Pixel(track + new Vector2(80, 0)), 0.4f).Wait(0.2f);
        Assert.InRange(scrubber.m_fCurrentTimeAnim, 0.3f * scrubber.m_fTotalTimeAnim, 0.9f * scrubber.m_fTotalTimeAnim);
        Assert.Equal(scrubber.m_fCurrentTimeAnim, dancer.Current!.Time, 0.02f);
    }

    [Fact]
    public void Only_the_groups_named_for_a_letter_are_chosen_for_the_colour()
    {
        using var play = Play.Start(DebugToolsScene.SceneName).UntilReady();
        var tinter = play.Get<SpineBledingColor>();
        Assert.Equal(["A_block", "B block", "C_block", "ribbon"], tinter.p_Skele!.TintGroups.Order());
        // The name is cut at an underscore or a space and its first piece must be one character
        // long: "A_block" and "B block" give A and B, while "ribbon" stays whole and is left out.
        // Sorting both lists keeps the flags in step with the names above.
        Assert.Equal([true, true, true, false], tinter.p_Skele.TintGroups.Order().Select(group => group.Split('_', ' ')[0].Length == 1));
    }

    [Theory]
    [InlineData(SCENCE.Intro, "Alphabet_Intro")]
    [InlineData(SCENCE.TracingAndDrag, "TracingAndDrag")]
    [InlineData(SCENCE.MenuMainNew, "MenuMainAlphabet")]
    public void Each_scene_button_opens_its_scene(SCENCE scene, string name)
    {
        using var play = Play.Start(DebugToolsScene.SceneName).UntilReady();
        play.Tap(DebugToolsScene.SceneButton(scene)).UntilScene(name, 2);
    }
}
