/*
 * Checks, through the Glow of the square's Visual and through drawn pixels, that an outline stands
 * in for the picture's own glow only while it is enabled and not erased.
 */
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class OutlineEffectTests
{
    [Fact]
    public void An_outline_rims_the_picture_until_erased_and_comes_back_when_the_erase_is_switched_off_leaving_its_own_glow()
    {
        using var game = Scene(stage => stage.Square(Green, 200).Outlined(Red, 40));
        var square = game.Stage.Find("Square")!;
        var outline = square.Require<OutlineEffect>();
        game.Wait(0.1f);
        Expect(Green, 0, 0);
        // The square reaches 100 from its middle, so 106 lies just outside it and within the
        // outline's 40.
        Expect(Red, 106, 0);

        outline.Erase = true;
        Assert.Null(square.Require<Visual>().Glow);
        game.Wait(0.1f);
        Expect(Color.White, 106, 0);
        Assert.False(outline.IsShowing);

        outline.Erase = false;
        game.Wait(0.1f);
        Expect(Red, 106, 0);

    }

    [Fact]
    public void Erased_or_switched_off_an_outline_gives_the_picture_back_its_own_glow()
    {
        using var game = Scene(stage => stage.Square(Green, 200).Glowing(Blue, 20).Outlined(Red, 40));
        var square = game.Stage.Find("Square")!;
        var outline = square.Require<OutlineEffect>();
        Assert.Equal(new Glow(Red, 40), square.Require<Visual>().Glow);
        outline.Erase = true;
        Assert.Equal(new Glow(Blue, 20), square.Require<Visual>().Glow);
        // Erase is put back first, so that switching the effect off is alone in bringing the blue
        // glow back.
        outline.Erase = false;
        outline.IsEnabled = false;
        Assert.Equal(new Glow(Blue, 20), square.Require<Visual>().Glow);
    }
}
