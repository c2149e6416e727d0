namespace Zingo.Hub.Dancing;

/// <summary>How a <see cref="SpectrumAnalyzer"/> listens, and what it builds.</summary>
public sealed record AnalyzerSettings(PillarSettings pillar, SpectrumSettings spectrum, PrefabSettings Prefabs);

/// <summary>How many pillars there are, where they stand and how eagerly they move.</summary>
public sealed class PillarSettings
{
    public float radius = 20;
    public float amount = 64;
    public float sensitivity = 40;
    public float speed = 5;
    public List<Vector2> positions = [];
    public List<Vector2> localScales = [];
}

/// <summary>How the sound is split into bands.</summary>
public sealed class SpectrumSettings
{
    public SpectrumWindow FffWindowType = SpectrumWindow.BlackmanHarris;
    public SampleRates sampleRate = SampleRates.Hz2048;
}

/// <summary>What one pillar is made from.</summary>
public sealed record PrefabSettings(Template boxPrefab);

/// <summary>The numbers of bands that a spectrum can have.</summary>
public enum SampleRates { Hz128 = 128, Hz256 = 256, Hz512 = 512, Hz1024 = 1024, Hz2048 = 2048 }
