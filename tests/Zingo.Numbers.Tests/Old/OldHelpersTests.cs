/*
 * Tries small helper components of the old pack on bare stages built in code, without a scene of
 * the game. Each test attaches the components with their fields already set, lets some frames pass
 * so that they can act, and then reads the result from the node or its view.
 */
using Zingo.Mechanics.Puzzles;
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldHelpersTests
{
    /// <summary>
    /// Makes a plain PNG, 20 high, as a text asset. The tests give pictures different widths, so
    /// that the size of the shown sprite tells which one was taken.
    /// </summary>
    static TextAsset Picture(string name, int width, Color color)
    {
        using var texture = new Texture(width, 20);
        texture.Clear(color);
        return new(name, texture.ToPng());
    }

    [Fact]
    public void Pictures_kept_as_bytes_show_the_first_under_its_name_and_a_switched_off_one_shows_nothing()
    {
        using var play = Play.Start(stage =>
        {
            // The view starts without a sprite, so the one found later can only come from the
            // attached component.
            stage.Add("Board").Sprite((Sprite?)null).Attach(new ImageTextAsset
            {
                m_listImageText = [Picture("red", 30, Color.Hex("#ff0000")), Picture("green", 40, Color.Hex("#00ff00")), Picture("blue", 50, Color.Hex("#0000ff"))],
            });
            stage.Add("Poster").Sprite((Sprite?)null).Attach(new MaterialTextAssetNumber { m_Texture = Picture("poster", 64, Palette.Sun) });
            stage.Add("Off").Sprite((Sprite?)null).Attach(new MaterialTextAssetNumber { m_Texture = Picture("off", 64, Palette.Sun), m_Enable = false });
        }).Wait(0.1f);
        var board = play.Get<ImageTextAsset>("Board");
        Assert.Equal("red", board.SpriteName);
        Assert.Equal([30, 40, 50], board.m_listTexture.Select(texture => texture.Width));
        Assert.Equal(new Vector2(30, 20), play.Get<SpriteView>("Board").Sprite!.Size);
        Assert.Equal(new Vector2(64, 20), play.Get<SpriteView>("Poster").Sprite!.Size);
        Assert.False(play.Find("Off").Require<SpriteView>().IsEnabled);
    }

    [Fact]
    public void A_follower_keeps_to_its_target_once_or_while_asked_and_a_glow_comes_up_when_played()
    {
        using var play = Play.Start(stage =>
        {
            var target = stage.Add("Target").At(100, 50, 7);
            stage.Add("Follower").At(0, 0, 3).Attach(new UpdateFolowPos { m_PosTarget = target });
            var light = stage.Add("Light").Sprite(Sprite.Disc(40));
            light.Attach(new LightGlowEffect { liveTime = 1, img_1 = light.Require<SpriteView>() });
        }).Wait(0.1f);
        var follower = play.Get<UpdateFolowPos>("Follower");
        // Only X and Y are taken over: Z ends at 0, neither the target's 7 nor the follower's own
        // 3.
        Assert.Equal(new Vector3(100, 50, 0), follower.Node.Position);
        play.Find("Target").XY = new(-40, 10);
        play.Wait(0.1f);
        // With `m_IsUpdate` left unset the follower has placed itself once, and the target's later
        // move to (-40, 10) does not draw it along.
        Assert.Equal(new Vector2(100, 50), follower.Node.XY);
        follower.m_IsUpdate = true;
        play.Wait(0.05f);
        Assert.Equal(new Vector2(-40, 10), follower.Node.XY);

        var light = play.Get<LightGlowEffect>("Light");
        Assert.Equal(0, light.img_1.Color.A);
        light.PlayEffect();
        // The glow lives for 1 second; at 0.6 its alpha must have come up from 0 to 1.
        play.Wait(0.6f);
        Assert.Equal(1, light.img_1.Color.A, 2);
    }

    [Fact]
    public void The_tiled_backgrounds_setting_reaches_the_background_on_its_own_node_and_is_harmless_alone()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Pattern").Sprite(Sprite.Disc(10)).With(new TilingBGToolControllVariables { m_PixelPerUnit = 4 }).Attach<CTilingBGHandler>();
            stage.Add("Alone").Attach(new TilingBGToolControllVariables { m_PixelPerUnit = 4 });
        }).Wait(0.05f);
        Assert.Equal(4, play.Get<CTilingBGHandler>("Pattern").PixelPerUnit);
        // A fresh handler has 1, which shows that the 4 above came from the setting beside it.
        Assert.Equal(1, new CTilingBGHandler().m_PixelPerUnit);
    }
}
