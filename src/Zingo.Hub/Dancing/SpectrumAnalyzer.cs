namespace Zingo.Hub.Dancing;

/// <summary>A row of pillars, each as high as one band of what is being heard is loud.</summary>
public sealed class SpectrumAnalyzer : Component
{
    const float MillisecondsPerSecond = 1000;

    /// <summary>The pillars are paler than the wall, whose colours they share.</summary>
    const float Glow = 0.45f;

    public AnalyzerSettings settings = null!;

    /// <summary>The lowest and the highest y scale of a pillar.</summary>
    public Vector2 m_ScaleLevelRange = new(0.25f, 0.65f);

    readonly List<Node> pillars = [];
    readonly float[] spectrum = new float[(int)SampleRates.Hz2048];
    Node? folder;

    public float Amount { get => settings.pillar.amount; set => settings.pillar.amount = Math.Clamp(value, 4, 128); }
    public float Radius { get => settings.pillar.radius; set => settings.pillar.radius = Math.Clamp(value, 2, 256); }
    public float PillarSpeed { get => settings.pillar.speed; set => settings.pillar.speed = Math.Clamp(value, 1, 30); }

    public float Sensitivity
    {
        get => settings.pillar.sensitivity;
        set => settings.pillar.sensitivity = Math.Clamp(value, 1, 50);
    }

    public float SampleMethod
    {
        get => (int)settings.spectrum.FffWindowType;
        set => settings.spectrum.FffWindowType = (SpectrumWindow)Math.Clamp(value, 0, (int)SpectrumWindow.BlackmanHarris);
    }

    /// <summary>Reads the number of bands, but is written as a step: 0 for 128 bands up to 4 for 2048.</summary>
    public int SampleRate
    {
        get => (int)settings.spectrum.sampleRate;
        set => settings.spectrum.sampleRate = (SampleRates)((int)SampleRates.Hz128 << Math.Clamp(value, 0, 4));
    }

    public void Rebuild()
    {
        pillars.Clear();
        folder?.DestroyNow();
        folder = Node.Add($"Pillars-{(int)Amount}");
        var (positions, scales) = (settings.pillar.positions, settings.pillar.localScales);
        for (var i = 0; i < (int)Amount; i++)
        {
            var pillar = settings.Prefabs.boxPrefab.Spawn(folder);
            pillar.XY = positions.ElementAtOrDefault(i);
            pillar.LocalScale = (i < scales.Count ? scales[i] : Vector2.One).WithZ(1);
            pillars.Add(pillar);
        }
    }

    /// <summary>Shades every pillar from the first colour at its top to the second at its foot.</summary>
    public void SetMusicShapeColor(Color first, Color second)
    {
        var picture = Sprite.Gradient(1, 1, first.Lighter(Glow), second.Lighter(Glow)).Pivoted(0.5f, 0);
        foreach (var pillar in pillars)
            pillar.Get<SpriteView>()?.Sprite = picture;
    }

    protected override void OnFirstFrame() => CDancingManager.Instance?.OnSetMusicShapeColor = SetMusicShapeColor;

    protected override void OnUpdate()
    {
        SoundSystem.Current.GetSpectrum(spectrum.AsSpan(0, SampleRate), settings.spectrum.FffWindowType);
        for (var i = 0; i < pillars.Count; i++)
        {
            var (pillar, loudness) = (pillars[i], spectrum[i] * Sensitivity * Time.Delta * MillisecondsPerSecond);
            var height = Maths.Lerp(pillar.LocalScale.Y, loudness, PillarSpeed * Time.Delta);
            pillar.LocalScale = pillar.LocalScale.WithY(Math.Clamp(height, m_ScaleLevelRange.X, m_ScaleLevelRange.Y));
            pillar.Y = 0;
        }
    }
}
