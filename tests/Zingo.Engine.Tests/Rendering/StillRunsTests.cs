using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class StillRunsTests
{
    const int Width = 512, Height = 288;

    /// <summary>How far a run laid down from its layer may differ from its visuals drawn afresh, on average, out of 255.</summary>
    const double Close = 0.05;

    sealed class Swing : Component
    {
        public float Reach = 300;

        protected override void OnUpdate() => Node.X = Reach * MathF.Sin(Time.Frame * 0.2f);
    }

    static SKBitmap Shot(bool keepsRuns = true)
    {
        var shot = new SKBitmap(Width, Height);
        Renderer.Current.KeepsStillRuns = keepsRuns;
        using (var frame = Renderer.Current.Record(Width, Height))
            frame.Play(shot.GetPixels(), shot.RowBytes, SKColorType.Bgra8888);
        Renderer.Current.KeepsStillRuns = true;
        return shot;
    }

    /// <summary>The largest difference of any channel of any pixel, and the mean, out of 255.</summary>
    static (int Most, double Mean) Difference(SKBitmap a, SKBitmap b)
    {
        var one = a.GetPixelSpan();
        var other = b.GetPixelSpan();
        long sum = 0;
        int most = 0;
        for (int i = 0; i < one.Length; i++)
        {
            int difference = Math.Abs(one[i] - other[i]);
            (most, sum) = (Math.Max(most, difference), sum + difference);
        }
        return (most, sum / (double)one.Length);
    }

    [Fact]
    public void Still_visuals_between_moving_ones_are_laid_down_from_a_layer_a_run_and_drawn_afresh_while_one_of_them_moves()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Sky").Sprite(Sprite.Gradient(2048, 1152, Blue, Color.White)).Order(-10);
            stage.Square(Green, 500).At(-500, -200).Faded(0.6f).Order(1);
            stage.Add("Cow").Sprite("cast/cow", height: 500).At(200, -100).Order(1);
            stage.Add("Swinger").Sprite(Sprite.Disc(150)).Tint(Red).Order(2).With<Swing>();
            stage.Square(new Color(1, 0.9f, 0.2f), 300).At(500, 300).Order(3).Name = "Sill";
            stage.Add("Calf").Sprite("cast/cow", height: 300).At(-600, 300).Order(3);
            stage.Square(Blue, 80).At(0, 450).Order(4).With<Swing>().Require<Swing>().Reach = 500;
        });
        var counts = new List<int>();
        for (int step = 0; step < 24; step++)
        {
            // The square of the second run slides for a while in the middle.
            if (step is >= 10 and < 14)
                game.Stage["Sill"].X -= 25;
            game.Step();
            using var runs = Shot();
            using var afresh = Shot(keepsRuns: false);
            Assert.InRange(Difference(runs, afresh).Mean, 0, Close);
            counts.Add(Renderer.Current.KeptLayers.Count);
        }

        // The sky and the square stand in the third step and are made a layer in the fourth; the cows, kept as pixels in
        // their third step, stand two steps later, when their runs are made layers too, the sky's with a cow beside the
        // layer without it, laid down in the step before; the square that slid stands again in its third step at rest,
        // and its run is made a layer once more, in place of its old one and of the sky's first, which are no longer laid
        // down and lie under it.
        Assert.Equal([0, 0, 0, 1, 1, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 2, 2, 2, 2, 2, 2, 2, 2], counts);
    }

    [Fact]
    public void A_run_is_laid_down_from_its_layer_in_the_step_that_makes_it_and_not_drawn_as_shapes_once_more()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Sky").Sprite(Sprite.Gradient(2048, 1152, Blue, Color.White)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 500).At(200, -100).Order(1);
            stage.Square(Red, 40).At(-900, 500).Order(2).With<Swing>().Require<Swing>().Reach = 30;
        });
        using var kept = new SKBitmap(Width, Height);
        using var last = new LastFrame();
        string redrawn = "", made = "";
        for (int step = 0; step < 10; step++)
        {
            var before = Renderer.Current.LayersMade;
            game.Step();
            using var frame = Renderer.Current.Record(Width, Height, last);
            frame.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            using var afresh = Shot(keepsRuns: false);
            Assert.InRange(Difference(kept, afresh).Mean, 0, Close);
            redrawn += frame.ChangedAreas.Sum(box => box.Width * box.Height) > Width * Height / 2 ? 'W' : '-';
            made += Renderer.Current.LayersMade > before ? 'M' : '-';
        }

        // The whole window is drawn as the cow's parts are first kept, and once more in the step that makes the sky's and
        // the cow's layer, which that step lays down: the step after changes only where the square swings.
        Assert.Equal(1, Renderer.Current.KeptLayers.Count);
        var laid = made.IndexOf('M');
        Assert.Equal("W-", redrawn.Substring(laid, 2));
        Assert.DoesNotContain('W', redrawn[(laid + 1)..]);
    }

    [Fact]
    public void After_the_camera_glides_runs_are_drawn_as_they_are_for_half_a_second_before_they_are_made_layers()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Sky").Sprite(Sprite.Gradient(4096, 1152, Blue, Color.White)).Order(-10);
            stage.Square(Green, 500).At(-500, -200).Faded(0.6f).Order(1);
            stage.Add("Swinger").Sprite(Sprite.Disc(150)).Tint(Red).Order(2).With<Swing>();
            stage.Square(new Color(1, 0.9f, 0.2f), 300).At(500, 300).Order(3);
            stage.Square(Blue, 200).At(-600, 300).Order(3);
        });
        var (made, counts) = (new List<long>(), new List<int>());
        for (int step = 0; step < 48; step++)
        {
            // The camera glides for a few steps in the middle.
            if (step is >= 6 and < 10)
                Camera.Main!.Node.X += 40;
            game.Step();
            using var runs = Shot();
            using var afresh = Shot(keepsRuns: false);
            Assert.InRange(Difference(runs, afresh).Mean, 0, Close);
            (made, counts) = ([.. made, Renderer.Current.LayersMade], [.. counts, Renderer.Current.KeptLayers.Count]);
        }

        // Made as the scene stands in its fourth step, the two layers no longer fit the moved view; the new ones wait for
        // half a second of the camera at rest, and take the old ones' place.
        Assert.Equal((2, 2), (made[5], counts[5]));
        Assert.Equal((2, 2), (made[9 + StillRuns.AfterPan - 1], counts[9 + StillRuns.AfterPan - 1]));
        Assert.Equal((4, 2), (made[9 + StillRuns.AfterPan], counts[9 + StillRuns.AfterPan]));
    }

    [Fact]
    public void What_is_kept_stays_within_its_limit_and_is_let_go_once_it_is_no_longer_drawn()
    {
        // Fourteen runs of two boxes over the whole screen, a moving square between each and the next.
        using var game = Scene(stage =>
        {
            for (int i = 0; i < 14; i++)
            {
                stage.Square(Green, 3000).Faded(0.1f).Order(3 * i);
                stage.Square(Blue, 3000).Faded(0.1f).Order(3 * i);
                stage.Square(Red, 40).Order(3 * i + 1).With<Swing>();
            }
        });
        for (int frame = 0; frame < 6; frame++)
        {
            game.Step();
            Renderer.Current.Record(1280, 720).Dispose();
        }
        var (count, bytes) = Renderer.Current.KeptLayers;
        Assert.InRange(bytes, StillRuns.Budget / 2, StillRuns.Budget);
        Assert.InRange(count, 2, 13);

        game.Stage.DestroyChildren();
        for (int frame = 0; frame < 160; frame++)
        {
            game.Step();
            Renderer.Current.Record(1280, 720).Dispose();
        }
        Assert.Equal((0, 0L), Renderer.Current.KeptLayers);
    }

    [Fact]
    public void Scenes_being_left_get_no_new_layer_and_lay_down_the_ones_they_have()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Sky").Sprite(Sprite.Gradient(2048, 1152, Blue, Color.White)).Order(-10);
            stage.Square(Green, 500).At(-500, -200).Faded(0.6f).Order(1);
            stage.Add("Swinger").Sprite(Sprite.Disc(150)).Tint(Red).Order(2).With<Swing>();
            stage.Square(new Color(1, 0.9f, 0.2f), 300).At(500, 300).Order(3).Name = "Sill";
            stage.Square(Blue, 200).At(-600, 300).Order(3);
        });
        void Steps(int count)
        {
            for (int step = 0; step < count; step++)
            {
                game.Step();
                using var runs = Shot();
                using var afresh = Shot(keepsRuns: false);
                Assert.InRange(Difference(runs, afresh).Mean, 0, Close);
            }
        }
        Steps(8);
        var kept = Renderer.Current.KeptLayers;
        Assert.Equal(2, kept.Count);

        // The sill slides and comes to rest while the scene is being left: its run stands again, and is drawn as it is.
        Scenes.MarkLeaving();
        Assert.True(Scenes.IsBeingLeft);
        game.Stage["Sill"].X -= 200;
        Steps(8);
        Assert.Equal(kept, Renderer.Current.KeptLayers);

        // The sky's run is still laid down from its layer: after two seconds only the sill's old one has gone.
        Steps(125);
        Assert.Equal(1, Renderer.Current.KeptLayers.Count);

        // Staying after all, the run is made a layer again.
        Scenes.MarkStaying();
        Steps(2);
        Assert.Equal(2, Renderer.Current.KeptLayers.Count);

        // A load that replaces the scene marks it until it is done, and ends the mark.
        Scenes.Load(new InlineScene("Next", null));
        Assert.True(Scenes.IsBeingLeft);
        Scenes.MarkLeaving();
        game.Step();
        Assert.False(Scenes.IsBeingLeft);
    }
}
