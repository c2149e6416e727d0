namespace Zingo.Undersea;

// The screen's shape, which the sea reads once.
public static partial class UtilitiesGubbly
{
    static readonly Slot<float?> screenRatio = new();

    /// <summary>The screen's width over its height, read the first time it is asked for and kept for the run.</summary>
    public static float GetScreenRatio() => screenRatio.Value ??= Screen.Aspect;
}
