/*
 * Holds frames that draw only what changed against the same frames drawn whole, mostly byte for
 * byte. The usual round changes the scene, steps the game, records once without a LastFrame and
 * once with it, plays each recording into its own bitmap and compares them. The bitmap beside a
 * LastFrame carries its pixels from one round to the next, so it must not be cleared and must be
 * played into in step with the recordings. Further tests look at when the backdrop is copied, when
 * recording is skipped, how large the changed areas are, and whether cores or bands alter the
 * picture.
 */
using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class RedrawTests
{
    /// <summary>
    /// A quarter of the 2048 by 1152 gradients each way, so those backs have the shape of the
    /// window.
    /// </summary>
    const int Width = 512, Height = 288;

    /// <summary>
    /// The same script runs with and without a kept backdrop, since keeping one may change how a
    /// frame is made but not its pixels.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drawing_only_what_changed_gives_every_frame_exactly_as_drawing_it_whole(bool keepsBackdrop)
    {
        // Set by the script in frame 12 and switched off in frame 22, so the order of those two
        // entries' frames matters.
        Node? late = null;
        using var game = Scene(stage =>
        {
            stage.Add("Back").Sprite(Sprite.Gradient(2048, 1152, Red, Blue)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 500).At(-500, -100);
            stage.Square(Green, 150).At(-900, 300).Glowing(Red, 12);
            stage.Square(Red, 120).At(0, 300).Masked().Order(3);
            stage.Add("Window").At(100, 300).Mask(Sprite.Disc(300));
            stage.Add("Words").At(400, -400).Label("One", 90, Blue);
            stage.Add("Spinner").At(500, 100).Sprite(Sprite.Box(300, 60, 20)).Tint(Green);
            var canvas = stage.Canvas();
            canvas.Add("Panel").Anchor(Corner.TopRight, -200, -150).Size(300, 200).Image((Sprite?)null).Tint(Red);
        });
        var stage = game.Stage;
        // Both ends of a range count, and ranges may overlap: the cow moves in frames 1 to 12,
        // twelve times. Frames 25, 31, 33 and 37 to 40 lie in no range and must come out
        // unchanged.
        var script = new (int From, int To, Action Step)[]
        {
            (1, 12, () => stage["Cow"].X += 37),
            (2, 6, () => stage["Square"].X += 29),
            (5, 20, () => stage["Spinner"].Angle += 11),
            (8, 14, () => stage["Square"].Require<Visual>().Color = Color.Lerp(Green, Blue, 0.1f * Time.Frame % 1)),
            (12, 12, () => late = stage.Square(Blue, 90).At(-200, -350)),
            (16, 16, () => stage["Words"].Require<TextView>().Text = "Two"),
            (18, 24, () => stage["Canvas/Panel"].Require<Visual>().Alpha -= 0.1f),
            (22, 22, () => late!.IsActive = false),
            (26, 30, () => Camera.Main.Node.X += 23),
            (32, 32, () => stage["Cow"].Order(5)),
            (34, 36, () => stage["Window"].X -= 40),
        };

        using var kept = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop);
        int copies = 0;
        for (int frame = 0; frame <= 40; frame++)
        {
            bool changes = false;
            foreach (var (from, to, step) in script)
            {
                if (frame >= from && frame <= to)
                {
                    step();
                    changes = true;
                }
            }
            // The step comes after the script, so that both recordings below see the change in the
            // same frame.
            game.Step();

            using (var full = Renderer.Current.Record(Width, Height))
            {
                // Only the whole picture starts empty; the kept one must still hold the last
                // frame, over which the partial recording is laid.
                whole.Erase(SKColors.Transparent);
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            }
            using var partial = Renderer.Current.Record(Width, Height, last);
            // Exactly one of the two must be true: a scripted change makes a new frame, no change
            // an unchanged one. Frame 0 is left out because it is new without any script step.
            if (frame > 0)
                Assert.True(changes != partial.IsUnchanged, $"Frame {frame} should be {(changes ? "new" : "unchanged")}.");
            // Played even when unchanged, to show that such a frame leaves the kept pixels right.
            partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs: {Diff(whole, kept)}.");
            copies += partial.Backdrop is BackdropUse.Copy ? 1 : 0;
        }
        // The comparison with 0 binds first: with a backdrop at least one frame must copy it,
        // without one none may.
        Assert.True(keepsBackdrop == copies > 0, $"{copies} frames copied a backdrop.");
    }

    /// <summary>
    /// Paints straight into the texture while its node stays as it is, so the change can be noticed
    /// only through the texture itself.
    /// </summary>
    [Fact]
    public void Rows_painted_into_a_page_are_drawn_again_where_only_what_changed_is_drawn()
    {
        using var page = new Texture(200, 100);
        page.Clear(Color.White);
        using var game = Scene(stage => stage.Add("Page").Sprite(Sprite.From(page), height: 600));
        using var kept = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop: false);
        var colors = page.GetPixels();
        for (int frame = 0; frame < 6; frame++)
        {
            // A stroke of a few rows at a time, as a finger paints one, and nothing else that changes.
            if (frame > 1)
            {
                // Frame 2 fills rows 20 to 23, which is 800 pixels from index 20 * 200 = 4000;
                // frame 5, the last, fills rows 50 to 53 of the 100.
                colors.AsSpan((frame * 10) * page.Width, 4 * page.Width).Fill(SKColors.Red);
                // The whole array is passed, with the first row and the number of rows that are to
                // be taken from it.
                page.SetPixels(colors, frame * 10, 4);
            }
            game.Step();
            using (var full = Renderer.Current.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            using var partial = Renderer.Current.Record(Width, Height, last);
            partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs: {Diff(whole, kept)}.");
        }
    }

    /// <summary>
    /// Three layers change at different times: the runner in every frame, the square only at first,
    /// the sky once. The record of how each frame used its backdrop then shows when a layer joins
    /// it or forces it to be drawn again.
    /// </summary>
    [Fact]
    public void A_backdrop_is_kept_while_it_stays_drawn_again_when_it_changes_and_takes_in_what_stops_in_front_of_it()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Back").Sprite(Sprite.Gradient(2048, 1152, Red, Blue)).Order(-10);
            stage.Square(Green, 300).At(-600, 0).Order(1);
            stage.Add("Runner").Sprite(Sprite.Disc(150)).Tint(Red).Order(2);
        });
        var (back, square, runner) = (game.Stage["Back"], game.Stage["Square"], game.Stage["Runner"]);
        using var kept = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop: true);
        var uses = new List<BackdropUse>();
        for (int frame = 0; frame < 80; frame++)
        {
            // Goes from -400 to 360 in steps of 40 and jumps back every 20 frames, so it never
            // stands still long enough to belong to the backdrop.
            runner.X = 40 * (frame % 20) - 400;
            if (frame < 10)
                square.Y += 20;
            // By now all but the runner has long been still, so what follows in the record comes
            // from the new colour alone.
            if (frame == 50)
                back.Require<Visual>().Color = new Color(0.8f, 0.9f, 1);
            game.Step();
            using (var full = Renderer.Current.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            using var partial = Renderer.Current.Record(Width, Height, last);
            partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs: {Diff(whole, kept)}.");
            uses.Add(partial.Backdrop);
        }

        // The sky settles first. The square, once still, is laid down with the sky from one layer from the step that makes
        // it, which the backdrop takes in whole. The new sky is drawn once, and once more when it is laid down with the
        // square again.
        string Uses(int from, int to) => string.Concat(uses[from..to].Select(use => use.ToString()[0]));
        // Each letter is the first of a BackdropUse, C being Copy. The copies start in frame 3,
        // while the square in front is still moving.
        Assert.Equal("NNDCCCCCCC", Uses(0, 10));
        // The spaces only split the pattern for reading and are removed before matching. How many
        // copies come before and after is left open, but the break between them must be exactly
        // three frames long.
        Assert.Matches("^C+NND C+$".Replace(" ", ""), Uses(10, 50));
        // Begins at the frame of the new colour: two breaks of three frames, 50 to 55, and then
        // copies to the end.
        Assert.Matches("^NND NND C+$".Replace(" ", ""), Uses(50, 80));
    }

    /// <summary>
    /// Makes three pictures of each frame: whole, redrawn over the last, and with hidden things
    /// drawn too. All three must agree, and the redrawn string tells in which frames something had
    /// to be drawn.
    /// </summary>
    [Fact]
    public void What_an_opaque_bar_over_the_cameras_hides_is_not_drawn_and_shows_again_once_the_bar_fades()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Back").Sprite(Sprite.Gradient(2048, 1152, Red, Blue)).Order(-10);
            stage.Square(Green, 150).At(-600, -450);
            var canvas = stage.Canvas();
            canvas.Add("Shelf").Bar(Corner.Bottom, 300).Group().Plate(new Color(0.6f, 0.4f, 0.2f))
                .Add("Card").Anchor(Corner.Center).Size(200, 200).Plate(Color.White, 30);
            canvas.Add("Veil").Bar(Corner.Top, 200).Plate(Color.White.WithAlpha(0.5f));
        });
        var (square, shelf) = (game.Stage["Square"], game.Stage["Canvas/Shelf"]);
        var renderer = Renderer.Current;
        using var kept = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);
        using var everything = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop: true);
        var redrawn = "";
        for (int frame = 0; frame < 22; frame++)
        {
            // The back settles into a still run in the first frames, while the square moves under the bar.
            square.X += 30;
            // Mostly under the shelf at the bottom; in the open in frames 12 and 13, and at the
            // height of the veil in 20 and 21.
            square.Y = frame is 12 or 13 ? 0 : frame is 20 or 21 ? 450 : -450;
            if (frame == 17)
                shelf.Require<UiGroup>().Alpha = 0.9f;
            game.Step();
            using (var full = renderer.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            using var partial = renderer.Record(Width, Height, last);
            partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            // Turned off for this one recording, which serves as the measure of what leaving
            // hidden things out may not alter. It is a setting of the renderer, so it goes back on
            // before the next frame is recorded.
            renderer.LeavesHidden = false;
            using (var all = renderer.Record(Width, Height))
                all.Play(everything.GetPixels(), everything.RowBytes, SKColorType.Bgra8888);
            renderer.LeavesHidden = true;
            Assert.True(whole.GetPixelSpan().SequenceEqual(everything.GetPixelSpan()), $"Frame {frame} differs from all drawn: {Diff(everything, whole)}.");
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs: {Diff(whole, kept)}.");
            // The first eight frames are left out of the string, as the back is still settling in
            // them.
            if (frame >= 8)
                redrawn += partial.IsUnchanged ? '-' : 'D';
        }

        // Under the bar the square changes nothing; in the open, under the veil, or under the bar once it lets some of
        // what is below show through, it is drawn where it moves, and where it left the open.
        Assert.Equal("----DDD--DDDDD", redrawn);
    }

    /// <summary>How many pixels differ, and the first of them.</summary>
    static string Diff(SKBitmap whole, SKBitmap kept)
    {
        var a = whole.GetPixelSpan();
        var b = kept.GetPixelSpan();
        // The common prefix is in bytes, four to a pixel: byte 2060 is pixel 515, at 3, 1. The
        // message is built for equal pictures as well, where the prefix is the whole length and
        // the place comes out as 0, 288, just past the last row.
        int first = a.CommonPrefixLength(b) / 4, count = 0;
        for (int i = 0; i < a.Length; i += 4)
            count += a.Slice(i, 4).SequenceEqual(b.Slice(i, 4)) ? 0 : 1;
        return $"{count} pixels, the first at {first % Width}, {first / Width}";
    }

    /// <summary>
    /// Takes one kind of change at a time, waits until it shows, then waits until a step is no
    /// longer recorded. Each change thus starts from a still scene, and what shows next can be put
    /// down to it.
    /// </summary>
    [Fact]
    public void A_step_that_changes_nothing_records_nothing_and_any_change_is_recorded_and_shown()
    {
        using var painted = new Texture(64, 64);
        using var game = Scene(stage =>
        {
            stage.Add("Back").Sprite(Sprite.Gradient(2048, 1152, Red, Blue)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 500).At(-500, -100);
            stage.Add("Words").At(400, -400).Label("One", 90, Blue);
            stage.Add("Painted").At(600, 300).Sprite(Sprite.From(painted), height: 200);
            stage.Add("Window").At(-600, 300).Mask(Sprite.Disc(300));
            stage.Square(Red, 300).At(-600, 300).Masked();
            stage.Add("Sparks").At(0, 300).Particles(new() { Lifetime = 0.2f, Speed = 300 });
            var group = stage.Canvas().Add("Group").Group(alpha: 1);
            group.Add("Panel").Anchor(Corner.TopRight, -200, -150).Size(300, 200).Plate(Red);
        });
        var stage = game.Stage;
        // Run in this order on the one scene, so later entries build on earlier ones: the cow is
        // moved and coloured before it is switched off.
        var changes = new (string Name, Action Change)[]
        {
            ("a move", () => stage["Cow"].X += 37),
            ("a colour", () => stage["Cow"].Require<Visual>().Color = Green),
            ("words", () => stage["Words"].Require<TextView>().Text = "Two"),
            ("painting on a texture", () => painted.Paint().Fill(new Rect(Vector2.Zero, new Vector2(32)), Green)),
            ("a mask", () => stage["Window"].X += 60),
            ("a fading group", () => stage["Canvas/Group"].Require<UiGroup>().Alpha = 0.5f),
            ("a camera's colour", () => Camera.Main.Background = Green),
            ("a node switched off", () => stage["Cow"].IsActive = false),
            ("particles", () => stage["Sparks"].Require<Emitter>().Emit(6)),
        };

        // Pixels kept as the window keeps them, and beside them the same frames checked against a fresh recording.
        using var kept = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop: true);
        // Has a history of its own, as each LastFrame must see every step once to know what the
        // frame before it was.
        using var checkedFrames = new LastFrame { ChecksStill = true };
        // Records the step three times and returns only the recording made against the kept
        // pixels, whose flags the caller reads. The caller has to dispose it.
        Frame Draw()
        {
            Renderer.Current.Record(Width, Height, checkedFrames).Dispose();
            using (var full = Renderer.Current.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            var frame = Renderer.Current.Record(Width, Height, last);
            frame.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"The window differs: {Diff(whole, kept)}.");
            return frame;
        }

        game.Step();
        // Gives both histories a first frame, so that the first change is compared with something.
        Draw().Dispose();
        foreach (var (name, change) in changes)
        {
            change();
            bool shown = false;
            // A change may take up to three steps to show, and the loop stops at the first that
            // does.
            for (int step = 0; step < 3 && !shown; step++)
            {
                game.Step();
                using var changed = Draw();
                // Being recorded is not enough, since a recording can still turn out to hold
                // nothing new.
                shown = changed.IsRecorded && !changed.IsUnchanged;
            }
            Assert.True(shown, $"After {name} the frame shows nothing new.");
            // Has no end condition of its own: it leaves at the first step that is not recorded,
            // or fails once 61 steps in a row were. Some steps are allowed because things such as
            // the sparks, which live 0.2 seconds, go on changing for a while.
            for (int settling = 0; ; settling++)
            {
                game.Step();
                using var next = Draw();
                if (!next.IsRecorded)
                {
                    Assert.True(next.IsUnchanged);
                    break;
                }
                Assert.True(settling < 60, $"After {name} every step is recorded.");
            }
        }
    }

    [Fact]
    public void One_core_draws_the_same_pixels_as_eight()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Back").Sprite(Sprite.Gradient(2048, 1152, Red, Blue)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 900).At(-300, 0).Turned(17);
            stage.Add("Words").At(400, -300).Label("Zingo", 120, Green);
        });
        using var one = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var eight = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // One recording is played twice, so the number of cores is all that can make the pictures
        // differ.
        using (var frame = Renderer.Current.Record(Width, Height))
        {
            frame.Play(one.GetPixels(), one.RowBytes, cores: 1);
            frame.Play(eight.GetPixels(), eight.RowBytes, cores: 8);
        }
        Assert.Equal(one.Bytes, eight.Bytes);

        // The cow's and the words' soft edges over the shading, not an empty window.
        Assert.True(one.Pixels.Distinct().Count() > 200);
    }

    /// <summary>
    /// Plays the same steps in bands and as one picture. The two may differ slightly when
    /// everything changed, but not at all inside the areas of a smaller change.
    /// </summary>
    [Fact]
    public void A_picture_drawn_as_one_shows_what_the_bands_show_and_a_small_change_is_still_drawn_in_its_bands()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Back").Sprite(Sprite.Gradient(2048, 1152, Red, Blue)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 1100).At(-300, 0);
            stage.Add("Pole").Sprite(Sprite.Box(60, 1200)).Tint(Green).At(300, 0).Turned(8);
            // Small and moving in all 24 steps, so that there is still something to draw after the
            // cow and the pole have stopped.
            stage.Square(Blue, 40).At(800, 400);
        });
        using LastFrame banded = new(keepsBackdrop: true), whole = new(keepsBackdrop: true);
        using SKBitmap inBands = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul),
            asOne = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var (everywhere, inPart) = (0, 0);
        for (int step = 0; step < 24; step++)
        {
            // At first the cow and the pole move from the top of the window to its foot, later only the square does.
            if (step < 8)
            {
                game.Stage["Cow"].X += 23;
                game.Stage["Pole"].Angle += 3;
            }
            game.Stage["Square"].X -= 30;
            game.Step();
            SKRectI[] changed;
            using (var frame = Renderer.Current.Record(Width, Height, banded))
            {
                frame.Play(inBands.GetPixels(), inBands.RowBytes, cores: 1);
                // Read while the frame is open, as the comparison below comes after it is
                // disposed.
                changed = frame.ChangedAreas;
            }
            using (var frame = Renderer.Current.Record(Width, Height, whole))
                frame.Play(asOne.GetPixels(), asOne.RowBytes, cores: 1, asOne: true);
            var (seen, drawn) = (inBands.Pixels, asOne.Pixels);

            // Changed everywhere, it is drawn as one, its soft edges a few levels apart; else each band drawn is drawn alike.
            if (changed.Length == BandPlayer.Bands)
            {
                everywhere++;
                // At most one pixel in a hundred, 1474 of 147,456, may be more than five levels
                // apart.
                Assert.InRange(Apart(seen, drawn, new(0, 0, Width, Height), levels: 5), 0, Width * Height / 100);
            }
            else
            {
                inPart++;
                // Only the changed areas are compared: outside them the pixels may still differ a
                // little from an earlier frame that was drawn as one.
                Assert.All(changed, box => Assert.Equal(0, Apart(seen, drawn, box, levels: 0)));
            }
        }
        // Makes sure that both branches were really tried: the first eight steps should change
        // everywhere, and at least four of the other sixteen only in part.
        Assert.True(everywhere >= 8 && inPart >= 4, $"{everywhere} pictures changed everywhere, {inPart} in part.");

        // Counts the pixels of the box in which red, green or blue differs by more than the given
        // levels; with 0 any difference counts. Alpha is not looked at, and the right and bottom
        // edges lie outside the box.
        static int Apart(SKColor[] one, SKColor[] other, SKRectI box, int levels)
        {
            int count = 0;
            for (int y = box.Top; y < box.Bottom; y++)
            {
                for (int x = box.Left; x < box.Right; x++)
                {
                    var (a, b) = (one[y * Width + x], other[y * Width + x]);
                    if (Math.Abs(a.Red - b.Red) > levels || Math.Abs(a.Green - b.Green) > levels || Math.Abs(a.Blue - b.Blue) > levels)
                        count++;
                }
            }
            return count;
        }
    }

    /// <summary>
    /// Only the size of the changed areas matters here, so the frames are recorded and disposed
    /// without being played.
    /// </summary>
    [Fact]
    public void A_small_change_draws_a_small_area_and_a_new_size_draws_all()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Cow").Sprite("cast/cow", height: 700);
            stage.Square(Red, 40).At(800, 400);
        });
        using var last = new LastFrame();

        // The cow is kept as pixels in the third step in a row that shows it, and then drawn from them as it was.
        for (int step = 0; step < 3; step++)
        {
            Area(Renderer.Current.Record(Width, Height, last));
            game.Stage["Square"].X -= 30;
            game.Step();
        }
        Area(Renderer.Current.Record(Width, Height, last));
        game.Stage["Square"].X -= 30;
        game.Step();

        // A band or two, of their whole width.
        Assert.InRange(Area(Renderer.Current.Record(Width, Height, last)), 1, 2 * Width * (Height / BandPlayer.Bands + 1));
        // Nothing in the scene has moved since the last recording; the new size alone makes all
        // 60,000 pixels count as changed.
        Assert.Equal(300 * 200, Area(Renderer.Current.Record(300, 200, last)));
        last.Forget();
        // After Forget there is no frame to compare with, so all is drawn again. The next call
        // finds this one remembered and nothing changed, hence 0.
        Assert.Equal(300 * 200, Area(Renderer.Current.Record(300, 200, last)));
        Assert.Equal(0, Area(Renderer.Current.Record(300, 200, last)));

        // Takes over the frame and disposes it once its areas are added up. For a frame drawn
        // whole the sum is just width times height, so the areas cover it without overlapping.
        static int Area(Frame frame)
        {
            using (frame)
                return frame.ChangedAreas.Sum(box => box.Width * box.Height);
        }
    }
}
