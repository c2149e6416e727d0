namespace Zingo.Hub.Tv;

/// <summary>The figures that only the TV has.</summary>
sealed class TvRigs : RigSet
{
    public static readonly Rig Hundred = Lively.Picture("hub/tv/hundred");
}
