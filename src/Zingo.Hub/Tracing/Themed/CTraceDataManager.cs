namespace Zingo.Hub.Tracing;

/// <summary>What the themes share in a scene: the colours of the sky, and the sounds of fire and water.</summary>
sealed class CTraceDataManager() : OnDemandSingleton<CTraceDataManager>("DataManager", OnLoadType.DESTROY)
{
    public List<Color> TraceBGColorList = [];
    public SoundSource? FireTracingSFX;
    public SoundSource? WaterEndingSFX;
}
