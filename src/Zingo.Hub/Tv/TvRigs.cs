namespace Zingo.Hub.Tv;

/// <summary>The figures that only the TV has.</summary>
sealed class TvRigs : RigSet
{
    public static Rig Hundred => hundred.Value;
    static readonly Remade<Rig> hundred = new(() => Lively.Picture("hub/tv/hundred"));
}
