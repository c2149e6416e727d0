using Zingo.Testing;

namespace Zingo.Undersea.Tests.Scenery;

public class AddressableRockTests
{
    [Fact]
    public void A_rock_far_from_the_camera_lets_its_picture_go_after_a_while_and_reads_it_again_as_the_camera_comes_near()
    {
        using var play = SeaPlay.Woken();
        var rocks = play.All<CAddressableSpriteEntity>();
        Assert.True(rocks.Count > 10);
        var player = play.Find(CSeaWrap.PlayerName);

        // The rocks near the start keep their pictures; the far side of the sea lets them go 3 s after finding them far.
        var far = rocks.MaxBy(rock => Math.Abs(Distance(rock.Node.X, player.X)))!;
        var near = rocks.MinBy(rock => Math.Abs(Distance(rock.Node.X, player.X)))!;
        play.Wait(3.5f);
        Assert.Null(far.Renderer!.Sprite);
        Assert.True(far.IsAssetUnloaded);
        Assert.NotNull(near.Renderer!.Sprite);

        // Taken to the far rock, the camera comes near it, and its picture is read again within a few frames.
        play.Do(() => player.Position = player.Position with { X = Maths.Repeat(far.Node.X, CSeaWrap.Span) });
        play.Until(() => far.Renderer.Sprite is not null, 5);
        Assert.Equal(far._sprAssetReference.Split('/')[^1], far.Renderer.Sprite!.Name);
    }

    static float Distance(float a, float b) => Maths.Repeat(a - b + CSeaWrap.Span / 2, CSeaWrap.Span) - CSeaWrap.Span / 2;
}
