namespace Zingo.Common;

// Fades, pictures' sizes and what lies under the pointer.
public static partial class Utilities
{
    /// <summary>Makes a picture clear or solid at once and fades it to the opposite.</summary>
    public static Tween ShowImgFadeEffect(Visual picture, float fadeDuration, bool doFadeIn)
    {
        picture.Color = picture.Color.WithAlpha(doFadeIn ? 0 : 1);
        return picture.FadeTo(doFadeIn ? 1 : 0, fadeDuration).Eased(Ease.InOutQuad);
    }

    public static Tween ShowSkeAnimFadeEffect(RigView figure, float fadeDuration, bool doFadeIn) => ShowImgFadeEffect(figure, fadeDuration, doFadeIn);

    public static Tween ShowSkeGraphicFadeEffect(RigView figure, float fadeDuration, bool doFadeIn) => ShowImgFadeEffect(figure, fadeDuration, doFadeIn);

    public static bool IsPowerOfTwo(Texture texture) => texture.Width == texture.Height && IsPowerOfTwo(texture.Width);

    public static bool IsMultipleOfFour(Texture texture) => IsMultipleOfFour(texture.Width) && IsMultipleOfFour(texture.Height);

    public static bool IsAnyPointerOverUI() => PointerEvents.AnyFingerIsOverSomething;

    /// <summary>Whether anything that takes pointer events lies under the pointer, apart from what is on the ignored layers.</summary>
    public static bool IsAnyPointerOverUI_Ver2(params ReadOnlySpan<int> ignoredLayers)
    {
        if (ignoredLayers.IsEmpty)
            return PointerEvents.TopAt(Input.Position) is not null;
        var ignored = LayerMask.Of(ignoredLayers);
        foreach (var hit in PointerEvents.AllAt(Input.Position))
        {
            if (!ignored.Has(hit.Layer))
                return true;
        }
        return false;
    }
}
