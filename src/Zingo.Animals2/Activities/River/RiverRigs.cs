namespace Zingo.Animals2;

/// <summary>The figures that every river scene shares.</summary>
static class RiverRigs
{
    /// <summary>The splash of something that jumps into the water.</summary>
    public static Rig Splash => FishRigs.Splash;
}
