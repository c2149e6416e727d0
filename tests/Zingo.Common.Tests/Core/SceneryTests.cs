/*
 * Checks box areas, scrolling backdrops and pictures or objects that repeat by wrapping round.
 * Most expectations are positions worked out from speed and time. The tiled picture is checked by
 * rendering it and reading one pixel.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// The box is 2 by 1 around (10, 5), so its left is 9 and its top 5.5. Under a parent named
    /// Lines both sides grow by 1.8: half of 3.6 gives 8.2, and half of 1.8 gives 5.9.
    /// </summary>
    [Theory]
    [InlineData("Zones", 9, 5.5f)]
    [InlineData("Lines", 8.2f, 5.9f)]
    public void A_box_area_is_enlarged_only_along_lines_and_follows_its_object(string parent, float left, float top)
    {
        using var play = Play.Start(stage => stage.Add(parent).Add("Box").At(10, 5).Box(2, 1).With<BoxUtils>().With<Box2D_Utils>());
        var (signed, unsigned) = (play.Get<BoxUtils>(), play.Get<Box2D_Utils>());
        Assert.Equal((left, top), (signed.Left, signed.Top));
        // A point exactly on the corner counts as a hit.
        Assert.True(signed.CheckHitBound(new(left, top)));
        // Mirroring makes the width negative. The signed area then holds no point, not even its
        // centre, while the unsigned one still covers its corner. Both sit on the same node, so
        // one call moves both.
        signed.Node.Mirrored().At(0, 0);
        Assert.False(signed.CheckHitBound(default));
        Assert.True(unsigned.CheckHitBound(new(-1, 0.5f)));
    }

    [Fact]
    public void A_backdrop_moves_its_first_layer_on_when_the_camera_reaches_the_last()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            var backdrop = stage.Add("Backdrop").With(new CBGScrolling { p_LayerSize = 20 });
            foreach (var x in new[] { 0, 20, 40 })
                backdrop.Add("Layer").At(x, 0);
        });
        float[] LayersAt(float cameraX) =>
            [.. play.Do(() => Camera.Main.Node.X = cameraX).Frames(3).Find("Backdrop").Children.Select(layer => layer.X)];
        Assert.Equal([0, 20, 40], LayersAt(39));
        // Reaching the last layer at 40 sends the one at 0 to 40 + 20 = 60. At 60 the next one
        // goes from 20 to 80. The order of the children does not change, only their positions.
        Assert.Equal([60, 20, 40], LayersAt(40));
        Assert.Equal([60, 80, 40], LayersAt(60));
    }

    [Fact]
    public void Tiles_and_sliders_wrap_at_their_ends()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Tiles").Sprite(Sprite.Box(10, 10)).Tiled(10, 10)
                .With(new CTilingAnimation { p_TilingMode = CTilingAnimation.TilingMode.WithoutCamera });
            stage.Add("Slider").With(new LocalMoveLoop
            {
                moveDir = Movement.DIRECTION.LEFT,
                moveSpeed = 5,
                beginPosition = new(100, 0, 0),
                endPosition = new(-20, 0, 0),
            });
            stage.Canvas().Add("Strip").With(new CTilingUI { p_TilingRange = new(-20, 100) });
        });
        play.Wait(5);
        Assert.Equal(15, play.Get<SpriteView>("Tiles").Size.X, 0.2f);
        // Going left at 5 a second, the slider takes 4 seconds from 0 to -20, jumps to 100 and
        // covers 5 more in the last second. The tolerance allows for about two frames of movement.
        Assert.Equal(95, play.Find("Slider").X, 0.2f);
        Assert.Equal(95, play.Find("Strip").Ui.X, 0.2f);
    }

    [Theory]
    [InlineData(CTilingTexture.TilingDimension.WIDTH, CTilingTexture.TilingDirection.LEFT_OR_UP, -1, 0)]
    [InlineData(CTilingTexture.TilingDimension.HEIGHT, CTilingTexture.TilingDirection.LEFT_OR_UP, 0, 1)]
    [InlineData(CTilingTexture.TilingDimension.HEIGHT, CTilingTexture.TilingDirection.RIGHT_OR_DOWN, 0, -1)]
    public void A_tiled_picture_travels_the_way_that_its_direction_says(
        CTilingTexture.TilingDimension dimension, CTilingTexture.TilingDirection direction, int x, int y)
    {
        // One second at a speed of 0.25 shifts the pattern by a quarter of a tile, 25 of 100
        // units. The picture shows 100 units in 90 pixels, so that is 22.5 pixels. The
        // whole-number 22 still falls well inside the white box, which is 18 pixels wide.
        const int side = 90, quarter = side / 4;
        var tile = Sprite.Stack(Sprite.Box(100, 100).Tinted(Color.Black), Sprite.Box(20, 20));
        using var play = Play.Start(stage =>
        {
            stage.Camera(50);
            stage.Add("Tiles").Sprite(tile).Tiled(100, 100)
                .With(new CTilingTexture { m_TilingDimension = dimension, m_TilingDirection = direction, m_TilingSpeed = -0.25f });
        });
        var picture = play.Wait(1).Picture(side);
        Assert.Equal(Color.White, picture.GetPixel(picture.Width / 2 + x * quarter, side / 2 + y * quarter));
    }
}
