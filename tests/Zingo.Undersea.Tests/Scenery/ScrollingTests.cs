/*
 * Checks the ways scenery scrolls: jumping a span to stay near the camera, parallax and drift,
 * leapfrogging background layers, and tiled pictures that grow or slide. The first two tests share
 * a helper that stages one rock, 10 by 4, and prepares it; they then call its update by hand
 * inside a single action, so the expected positions can be worked out exactly.
 */
using Zingo.Testing;
using Zingo.Undersea.Tests.Effects;

namespace Zingo.Undersea.Tests.Scenery;

public class ScrollingTests
{
    static (Play Play, CScrollingEntity Entity) Scrolling(Action<CScrollingEntity> adjust, float entityX = 0)
    {
        var play = Play.Start(new SeaTest(stage =>
        {
            var entity = new CScrollingEntity();
            // Settings are applied before the entity is initialised and loaded, so they are the
            // defaults that a later restore brings back.
            adjust(entity);
            stage.Add("Rock").At(entityX, 0).Box(10, 4).With(entity);
        }));
        var scrolling = play.Get<CScrollingEntity>();
        play.Do(() =>
        {
            scrolling.Init();
            scrolling.Load();
        });
        return (play, scrolling);
    }

    /// <summary>
    /// The rock starts at 0. With the camera at 366 it jumps a whole span to 380.60397, and at 360
    /// it stays, so the threshold lies between the two.
    /// </summary>
    [Theory]
    [InlineData(366, 380.60397f)]
    [InlineData(360, 0)]
    public void Scenery_too_far_from_the_camera_jumps_a_span_towards_it(float cameraX, float expected)
    {
        var (play, entity) = Scrolling(_ => { });
        using var _ = play;
        play.Do(() =>
        {
            // A view 20 units wide, whatever the screen.
            Camera.Main.HalfHeight = 10 / UtilitiesGubbly.GetScreenRatio();
            entity.Init();
            Camera.Main.Node.X = cameraX;
            entity.UpdateManually();
            Assert.Equal(expected, entity.Node.X, 0.01f);
        });
    }

    [Fact]
    public void Parallax_drift_and_the_band_move_scenery_and_the_defaults_come_back()
    {
        var (play, entity) = Scrolling(entity => (entity._parallaxSpeedV2, entity._movementSpeed, entity._enableLimitPosY, entity._limitPosY) =
            (new(0.5f, 0), 3, true, new(-5, 5)));
        using var _ = play;
        play.Do(() =>
        {
            Camera.Main.Node.X += 2;
            entity.Node.Y = 4;
            entity.UpdateManually();
            // The camera moved 2 and the parallax factor is 0.5, which gives 1; the drift adds 3
            // units a second for one frame.
            Assert.Equal(1 + 3 * Time.Delta, entity.Node.X, 0.001f);
            // The band limits the rock's edges, not its centre: half its height is 2, so under a
            // top of 5 the centre comes down from 4 to 3.
            Assert.Equal(3, entity.Node.Y, 0.001f);
            entity._limitPosY = new(-1, 1);
            entity.UpdateManually();
            // This band, 2 high, is too small for a rock of 4, and the upper limit wins: 1 - 2 =
            // -1.
            Assert.Equal(-1, entity.Node.Y, 0.001f);
            entity.SetMovementSpeed(0);
            entity.RestoreDefaultSetting();
            Assert.Equal(3, entity._movementSpeed);
        });
    }

    [Fact]
    public void Background_layers_leapfrog_to_the_right_as_the_camera_reaches_the_last()
    {
        using var play = Play.Start(new SeaTest(stage =>
        {
            var row = stage.Add("Row").With(new CBGScrollingGubbly { p_LayerSize = 20 });
            for (int i = 0; i < 3; i++)
                row.Add($"Layer{i}").At(20 * i, 0);
        }));
        var row = play.Get<CBGScrollingGubbly>();
        play.Frames(1).Do(() => Camera.Main.Node.X = 40).Frames(1);
        // The layers stand at 0, 20 and 40. With the camera on the last, the first goes one layer
        // size beyond it, to 60, and becomes the last, leaving the layer at 20 as the first.
        Assert.Equal((60f, 1, 0), (play.Find("Layer0").X, row.FirstIndex, row.LastIndex));
        play.Do(() => Camera.Main.Node.X = 60).Frames(1);
        Assert.Equal(80, play.Find("Layer1").X);
    }

    [Fact]
    public void A_tiled_picture_grows_and_folds_back_and_a_sliding_piece_comes_back_in_at_the_end_of_its_range()
    {
        using var play = Play.Start(new SeaTest(stage =>
        {
            stage.Add("Waves").Sprite(Sprite.Box(10, 2)).Tiled(10, 2)
                .With(new CTilingAnimationGubbly { p_TilingMode = CTilingAnimationGubbly.TilingMode.WithoutCamera });
            stage.Add("Strip").Sprite(Sprite.Box(4, 4)).Tiled(4, 4).With(new CTilingTextureGubbly
            {
                m_TilingDimension = CTilingTextureGubbly.TilingDimension.HEIGHT,
                m_TilingDirection = CTilingTextureGubbly.TilingDirection.RIGHT_OR_DOWN,
                m_TilingSpeed = 0.2f,
            });
        }));
        var waves = play.Find("Waves").Require<SpriteView>();
        play.Wait(2);
        // The width doubles from 10 to 20 in about 2 seconds, and after 2.1 more it must be back
        // near 10.
        Assert.Equal(20, waves.Size.X, 0.3f);
        play.Wait(2.1f);
        Assert.InRange(waves.Size.X, 10, 11);
        // Height picks the Y component, and right or down makes it negative, so a speed of 0.2
        // becomes -0.2.
        Assert.Equal(new Vector4(0, -0.2f, 0, 0), play.Get<CTilingTextureGubbly>().ScrollSpeed);
    }
}
