namespace Zingo.Mechanics.Runners;

/// <summary>
/// The two tiles of a run's scenery that lie side by side and take turns ahead of the camera: once a second, when the
/// camera has passed the front tile's middle, the tile behind leaps two tiles on, and the two swap their drawing orders so
/// that the tile behind is drawn under the one ahead.
/// </summary>
public sealed class LeapfrogTiles
{
    /// <summary>The tile behind and the tile ahead.</summary>
    public Node background_1 = null!, background_2 = null!;

    /// <summary>How far apart the two tiles lie, and where the camera must pass for the next leap.</summary>
    public float twoBGdistance, nextSwapBGX;

    /// <summary>Measures the tiles as the scene laid them, the first leap due once the camera is past the second tile's start.</summary>
    public void Measure() => nextSwapBGX = twoBGdistance = background_2.X - background_1.X;

    /// <summary>The routine that leaps the tiles as the camera, whose x <paramref name="cameraX"/> gives, goes on.</summary>
    public IEnumerable<Wait> Leapfrogging(Func<float> cameraX)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (cameraX() <= nextSwapBGX)
                continue;
            nextSwapBGX += twoBGdistance;
            background_1.X += 2 * twoBGdistance;
            (background_1, background_2) = (background_2, background_1);
            if (background_1.Get<Visual>() is { } front && background_2.Get<Visual>() is { } back)
                (front.Order, back.Order) = (back.Order, front.Order);
        }
    }
}
