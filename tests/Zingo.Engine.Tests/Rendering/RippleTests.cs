/*
 * Checks a camera pass that bends and lights the picture along a ring spreading from a drop. Each
 * test sets a ripple's values by hand, hangs it on the main camera over a striped scene, steps the
 * game and compares pixels with a picture in which no ring shows, or with the same frame drawn
 * another way. A drop's age is set directly in seconds rather than waited for, so 1000 stands for
 * a ring that is long over. Game, camera and renderer are reached through statics, so a test that
 * needs two scenes closes the first before it opens the second.
 */
using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class RippleTests
{
    /// <summary>
    /// Pairs of time and height, in rising order of time. The heights swing about 0.5 with less and
    /// less reach and end on it, so 0.5 is the level of rest.
    /// </summary>
    static readonly (float, float)[] Waveform =
    [
        (0, 0.5f), (0.05f, 1), (0.15f, 0.1f), (0.25f, 0.8f), (0.35f, 0.3f), (0.45f, 0.6f), (0.55f, 0.4f), (0.65f, 0.55f),
        (0.75f, 0.46f), (0.85f, 0.52f), (0.99f, 0.5f),
    ];

    // Upright stripes, so that any bend of the picture shows as a changed colour.
    static TestGame Stripes(Ripple ripple)
    {
        var game = Scene(stage =>
        {
            // Stripes 32 wide stand 64 apart, so stripe and gap are equally wide and 32 stripes
            // span the 2048 units of the view.
            for (int x = -1024; x < 1024; x += 64)
                stage.Add("Stripe").At(x + 16, 0).Sprite(Sprite.Box(32, 1152)).Tint(Blue);
        });
        Camera.Main.Pass = ripple;
        return game;
    }

    /// <summary>
    /// Builds a ripple whose drop fell in the middle of the picture the given number of seconds
    /// ago. Lengths are measured in picture heights, so x runs from 0 to the aspect (about 1.78)
    /// and y from 0 to 1.
    /// </summary>
    static Ripple Dropped(float seconds, Color light)
    {
        var ripple = new Ripple(Waveform);
        const float aspect = 2048 / 1152f;
        ripple.Set(Ripple.Drop, new Vector4(0.5f * aspect, 0.5f, seconds, 0));
        ripple.Set(Ripple.Reflection, light);
        // The third value is the inverse of the front's speed: at 1.25 heights a second, a drop
        // 0.3 s old has its front 0.375 of the height away.
        ripple.Set(Ripple.Params1, new Vector4(aspect, 1, 1 / 1.25f, 0));
        ripple.Set(Ripple.Params2, new Vector4(1, 1 / aspect, 0.5f, 0.7f));
        return ripple;
    }

    /// <summary>
    /// Counts differing pixels among those the condition picks, looking at one pixel in four: every
    /// second column of every second row. Both pictures must have the same size, as the bounds come
    /// from the first.
    /// </summary>
    static int Changed(Texture a, Texture b, Func<int, int, bool> where)
    {
        int changed = 0;
        for (int y = 0; y < a.Height; y += 2)
        {
            for (int x = 0; x < a.Width; x += 2)
            {
                if (where(x, y) && a.GetPixel(x, y) != b.GetPixel(x, y))
                    changed++;
            }
        }
        return changed;
    }

    [Fact]
    public void The_profile_eases_between_its_keys_and_holds_beyond_them()
    {
        using var ripple = new Ripple(Waveform);
        Assert.Equal((Ripple.GradientWidth, 1), (ripple.Gradient.Width, ripple.Gradient.Height));
        Assert.Equal(1, Ripple.Evaluate(Waveform, 0.05f), 3);
        // 0.1 lies halfway between the keys at 0.05 and 0.15, so easing and a straight line agree
        // here: (1 + 0.1) / 2 = 0.55.
        Assert.Equal(0.55f, Ripple.Evaluate(Waveform, 0.1f), 3);
        // A tenth of the way to the next key, an ease with flat ends has covered 3 * 0.01 - 2 *
        // 0.001 = 0.028 of the drop of 0.9, which gives about 0.975.
        Assert.True(Ripple.Evaluate(Waveform, 0.06f) > 0.95f, "a flat tangent leaves a key slowly, where a line would be at 0.91");
        Assert.Equal(0.5f, Ripple.Evaluate(Waveform, 1.5f), 3);
        // A twentieth of the width is time 0.05, the key of height 1, so the profile is stored in
        // alpha and reaches it in full there.
        Assert.Equal(255, ripple.Gradient.GetPixel(Ripple.GradientWidth / 20, 0).A * 255, 0);
        Assert.Throws<ArgumentException>(() => ripple.Set("_Colour", Vector4.One));
    }

    [Fact]
    public void A_ring_bends_and_lights_the_picture_only_where_it_runs()
    {
        Texture plain, rippled;
        // At this age nothing shows, so the pass leaves the stripes as they are and the picture
        // serves as the reference.
        using (var game = Stripes(Dropped(1000, Color.White)))
        {
            Assert.False(Camera.Main.Pass!.Shows);
            game.Step();
            plain = Renderer.Current.Screenshot(288);
        }
        using (var game = Stripes(Dropped(0.3f, Color.White)))
        {
            Assert.True(Camera.Main.Pass!.Shows);
            game.Step();
            rippled = Renderer.Current.Screenshot(288);
        }

        // At 0.3 s the front has gone 0.375 of the height from the middle, and the profile trails it by 0.8 of the height.
        float centreX = plain.Width / 2f, centreY = plain.Height / 2f;
        float Distance(int x, int y) => MathF.Sqrt(MathF.Pow(x - centreX, 2) + MathF.Pow(y - centreY, 2)) / plain.Height;
        // The limits 0.37 and 0.4 stand on either side of the front at 0.375; the narrow band
        // between them is left unchecked, as the edge falls there.
        Assert.True(Changed(plain, rippled, (x, y) => Distance(x, y) < 0.37f) > 200, "the ring shows inside its front");
        Assert.Equal(0, Changed(plain, rippled, (x, y) => Distance(x, y) > 0.4f));
        plain.Dispose();
        rippled.Dispose();
    }

    [Fact]
    public void A_ring_that_only_lights_lights_round_its_drop_and_nowhere_else()
    {
        Texture plain, lit;
        const float aspect = 2048 / 1152f;
        Ripple Lower_left(float seconds)
        {
            var ripple = Dropped(seconds, Color.Hex("#fff4c0"));
            // Replaces the drop that Dropped put in the middle. The age has to be given again,
            // since the whole vector is overwritten.
            ripple.Set(Ripple.Drop, new Vector4(0.25f * aspect, 0.25f, seconds, 0));
            ripple.Bends = false;
            return ripple;
        }
        using (var game = Stripes(Lower_left(1000)))
        {
            game.Step();
            plain = Renderer.Current.Screenshot(288);
        }
        using (var game = Stripes(Lower_left(0.2f)))
        {
            game.Step();
            lit = Renderer.Current.Screenshot(288);
        }

        // At 0.2 s the front has gone a quarter of the height from the drop, a quarter of the way in from the lower left.
        float Distance(int x, int y) => Vector2.Distance(new(x, y), new(plain.Width / 4f, plain.Height / 4f)) / plain.Height;
        // The front is at 0.2 * 1.25 = 0.25, so 0.22 is inside it and 0.3 clearly beyond. With
        // bending off, a changed pixel here comes from the light alone.
        Assert.True(Changed(plain, lit, (x, y) => Distance(x, y) < 0.22f) > 200, "the ring lights the water inside its front");
        Assert.Equal(0, Changed(plain, lit, (x, y) => Distance(x, y) > 0.3f));
        plain.Dispose();
        lit.Dispose();
    }

    [Fact]
    public void Bands_bend_the_picture_as_one_canvas_does()
    {
        // At 0.6 s the front is 0.75 of the height from the middle, past the top and bottom edges,
        // so the ring crosses the full height of the picture.
        using var game = Stripes(Dropped(0.6f, Color.Hex("#ffe0a0")));
        game.Step();
        using var frame = Renderer.Current.Record(256, 144);
        using var banded = frame.ToTexture();
        using var whole = new SKBitmap(256, 144);
        using (var canvas = new SKCanvas(whole))
            frame.Play(canvas);
        int differ = 0;
        for (int y = 0; y < 144; y++)
        {
            for (int x = 0; x < 256; x++)
            {
                // A bitmap's first row is the top one and a texture's the bottom one, hence 143 -
                // y.
                var (a, b) = (whole.GetPixel(x, y), banded.GetPixel(x, 143 - y).ToSkia());
                // A pixel counts only when its three channels together are more than 12 off, so
                // small rounding differences pass.
                differ += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 12 ? 1 : 0;
            }
        }
        Assert.True(differ < 20, $"{differ} pixels differ between the bands and the whole");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_still_ring_draws_nothing_again_and_a_running_one_only_where_it_runs(bool bends)
    {
        const int width = 512, height = 288;
        var ripple = Dropped(0.02f, Color.White);
        ripple.Bends = bends;
        using var game = Stripes(ripple);
        using var last = new LastFrame();
        using var window = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // Takes one step and gives the area drawn again, in pixels. The last frame and the window
        // must both live on between calls, because only the changed areas are played over what the
        // window already holds.
        int Drawn()
        {
            game.Step();
            using var frame = Renderer.Current.Record(width, height, last);
            frame.Play(window.GetPixels(), window.RowBytes);
            return frame.ChangedAreas.Sum(box => box.Width * box.Height);
        }

        // With no earlier frame to compare with, the first one has to fill the window.
        Assert.Equal(width * height, Drawn());

        // The stripes stand still while the drop waits to fall, and are laid down as one layer from then on.
        for (int step = 1; step <= 5; step++)
        {
            // The age changes in every step though no ring shows, so a changed value alone must
            // not cause drawing.
            ripple.Set(Ripple.Drop, ripple[Ripple.Drop] with { Z = 1000 + step });
            Drawn();
        }
        Assert.Equal(1, Renderer.Current.KeptLayers.Count);
        Assert.Equal(0, Drawn());
        foreach (float seconds in (ReadOnlySpan<float>)[0.04f, 0.6f, 2.8f])
        {
            ripple.Set(Ripple.Drop, ripple[Ripple.Drop] with { Z = seconds });
            int drawn = Drawn();
            // At least one pixel is due even at 2.8 s, when no ring shows, because the ring left
            // from 0.6 s has to be painted over. At 0.04 s the front is only 0.05 of the height
            // out, so half the window is ample.
            Assert.InRange(drawn, 1, seconds < 0.1f ? width * height / 2 : width * height);

            // What is drawn again over the last picture is just what a whole picture shows.
            using var frame = Renderer.Current.Record(width, height);
            using var whole = frame.ToTexture();
            int differ = 0;
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                    differ += whole.GetPixel(x, height - 1 - y).ToSkia() == window.GetPixel(x, y) ? 0 : 1;
            }
            Assert.Equal(0, differ);
        }
        // By 2.8 s the front has gone 3.5 heights, while the corners are only about 1.02 from the
        // middle.
        Assert.False(ripple.Shows);
        Assert.Equal(0, Drawn());
    }
}
