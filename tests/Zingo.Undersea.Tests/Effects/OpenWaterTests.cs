using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Effects;

/// <summary>The water between two places, on the narrowest screen, is as alive as the places: full of colour, and moving.</summary>
public class OpenWaterTests
{
    /// <summary>How much of the screen at least is not the water's own blue, and how much of it changes within a second.</summary>
    const float LeastFilled = 0.3f, LeastMoving = 0.05f;

    [Theory]
    [InlineData(ActivityName.Movie, ActivityName.Pufferfish)]
    [InlineData(ActivityName.Shop_Hat, ActivityName.Crab_Castle)]
    public void Between_two_places_on_the_narrow_screen_the_water_is_full_of_life(ActivityName from, ActivityName to)
    {
        using var play = SeaPlay.Wake(Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, seed: 1, ratio: ScreenRatio.Tablet).UntilReady());
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        var (one, other) = (CEntityManager.Instance.FindActivityByName(from)!, CEntityManager.Instance.FindActivityByName(to)!);
        // Midway between the two places and halfway up the water, where neither is in sight on a 4:3 screen.
        var middle = new Vector3((one.Node.X + other.Node.X) / 2, (GubblyGameplayScene.Waterline + GubblyGameplayScene.FloorTop) / 2, 0);
        play.Do(() => gubbly.SetPosition(false, middle, forceUpdateMousePosition: true)).Wait(3);
        Assert.False(one.IsInsideCameraView() || other.IsInsideCameraView(), "a place is still in sight");

        using var first = play.Picture(240);
        play.Wait(1);
        using var later = play.Picture(240);
        var (pixels, next) = (first.GetPixels(), later.GetPixels());
        // The water shades with depth, so its own blue is taken row by row: the commonest colour of each row, each channel
        // taken to the nearest sixteenth.
        static int Bucket(SkiaSharp.SKColor color) => (color.Red >> 4) << 8 | (color.Green >> 4) << 4 | color.Blue >> 4;
        var filled = pixels.Chunk(first.Width).Sum(row =>
        {
            var water = row.GroupBy(Bucket).MaxBy(group => group.Count())!.Key;
            return row.Count(pixel => Bucket(pixel) != water);
        }) / (float)pixels.Length;
        var moving = pixels.Zip(next).Count(pair => Bucket(pair.First) != Bucket(pair.Second)) / (float)pixels.Length;
        Assert.True(filled >= LeastFilled, $"only {filled:P0} of the screen is more than open water");
        Assert.True(moving >= LeastMoving, $"only {moving:P1} of the screen moved in a second");
    }
}
