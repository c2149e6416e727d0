namespace Zingo.Undersea;

/// <summary>
/// A drawn band of the water's surface: waves standing over the waterline when it is seen from the surface, and, turned
/// over about x, their shimmering underside hanging below it when it is seen from inside. The water controller turns it
/// and fades it with the camera's height.
/// </summary>
public sealed class CWaterSurfaceStrip : CBackgroundEntity, IWaterSurface
{
    public float _baseAlpha = 1;

    public void ChangeWaterAlpha(float alpha)
    {
        foreach (var visual in Node.AllInChildren<Visual>())
            visual.Alpha = alpha * _baseAlpha;
    }
}

/// <summary>The water's cover under the surface: from inside it hides the sky behind the water's bright underside.</summary>
public sealed class CSubWaterCover : CBackgroundEntity;
