/*
 * Plays the bench that shows the word card's effects one at a time, and checks the title's wave
 * and the whitening of the side picture. The first two tests run the scene and compare what its
 * components hold after set times or frame counts, so they depend on the play's own clock. The
 * last works on the warp alone, with a text layout and curve of its own.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

/// <summary>The developers' bench of the word card's effects, played by touch.</summary>
public sealed class FlashcardTestersTests
{
    [Fact]
    public void The_arrows_step_round_the_effects_each_cheered_and_the_last_one_is_remembered()
    {
        using var play = Play.Start(EffectTestManager.SceneName).UntilReady();
        {
            var tester = play.Get<EffectTestManager>();
            Assert.Equal(0, tester.m_Index);
            Assert.Equal([true, false, false, false, false], tester.m_ListObj.Select(shown => shown.IsActive));
            play.UntilSound("Cheering", 2);

            // Back from index 0 wraps to the last effect; the two taps on Next then wrap to 0 and
            // go on to 1.
            play.Tap(EffectTestManager.BackName).Wait(0.3f);
            Assert.Equal(FlashcardTestersScene.EffectNames.Count - 1, tester.m_Index);
            Assert.Equal(1, tester.m_ListObj.Count(shown => shown.IsActive));
            play.Tap(EffectTestManager.NextName).Wait(5).Tap(EffectTestManager.NextName).Wait(1);
            Assert.Equal(1, tester.m_Index);
            Assert.True(tester.m_ListObj[1].IsActive);
            // One second after the step the word's voice has been heard but the trumpet has not;
            // it must follow within the next 0.4 seconds.
            Assert.True(play.Heard("Animal-Alligator") && !play.Heard("Victory-Trumpet"), string.Join(",", play.Sounds));
            play.UntilSound("Victory-Trumpet", 0.4f);
        }
        // The restart proves that index 1 was stored, not just held by the running scene.
        play.Restart().UntilReady();
        Assert.True(play.Get<EffectTestManager>().m_ListObj[1].IsActive);
    }

    [Fact]
    public void The_title_rides_its_wave_and_the_side_picture_is_washed_white_while_the_bot_fades_in_over_fifteen_frames()
    {
        using var play = Play.Start(EffectTestManager.SceneName);
        var whitening = play.Get<TestopacitySpine>();
        // Frames are counted from the first one with any opacity: thirteen more leave the fade
        // just short of full, and one more ends it at exactly 1.
        play.Until(() => whitening.m_AlphaColor.A > 0, 1);
        play.Frames(13);
        Assert.True(whitening.m_IsSetColor);
        Assert.InRange(whitening.m_Skele!.Color.A, 0.97f, 0.99f);
        play.Frames(1);
        Assert.False(whitening.m_IsSetColor);
        Assert.Equal(1, whitening.m_Skele!.Color.A);

        var pixels = whitening.m_MainTexture!.GetPixels();
        // Pixels that are almost transparent may keep their colour; the next check makes sure the
        // texture is not made up of those alone.
        Assert.All(pixels, pixel => Assert.True(pixel.Alpha <= 2 || pixel == SkiaSharp.SKColors.White));
        Assert.Contains(pixels, pixel => pixel == SkiaSharp.SKColors.White);
        play.UntilReady();
        var title = play.Find(FlashcardTestersScene.TitleName);
        var warp = title.Require<AnimationTextControll>();
        Assert.True(title.Require<TestTextMesh>().Counted > 0);

        var before = title.Require<TextView>().WorldGlyphs()[1].Center;
        play.Wait(0.2f);
        Assert.True(warp.Warps > 2);
        Assert.NotEqual(before, title.Require<TextView>().WorldGlyphs()[1].Center);
    }

    [Fact]
    public void At_the_curves_full_swing_characters_a_quarter_and_three_quarters_along_rise_by_twenty()
    {
        using var play = Play.Start(EffectTestManager.SceneName);
        TextLayout layout = null!;
        play.Do(() => layout = new TextLayout("abcdefghi", new TextStyle { Size = 40 }));
        var curve = new AnimationTextControll().VertexCurve;
        var (up, down) = (AnimationTextControll.Warp(layout, curve, 10), AnimationTextControll.Warp(layout, curve, -10));
        // In nine characters, numbers 2 and 6 lie near a quarter and three quarters along but not
        // exactly there, hence a rise of 17 to 20 instead of 20 flat. A swing of -10 must mirror
        // it.
        foreach (var i in new[] { 2, 6 })
        {
            var along = (layout.PivotOf(i).X - layout.Bounds.Left) / layout.Bounds.Width;
            Assert.Equal(curve.Evaluate(along) * 10, up[i].Offset.Y, 0.01f);
            Assert.InRange(up[i].Offset.Y, 17, 20);
            Assert.Equal(-up[i].Offset.Y, down[i].Offset.Y, 0.01f);
        }
        // At a quarter the curve is 2, and 2 × 10 gives the full rise of 20; beyond its end, at
        // 1.5, it gives 0.
        Assert.Equal(20, curve.Evaluate(0.25f) * 10);
        Assert.Equal(0, curve.Evaluate(1.5f));
    }
}
