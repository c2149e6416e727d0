namespace Zingo.Common;

/// <summary>Gives each frame's new particles one of its colours.</summary>
public sealed class ParticleColorChanger : Component
{
    public Emitter sys = null!;
    public List<Color> colors = [];

    protected override void OnLateUpdate() => sys.StartColor = Rand.Pick(colors);
}
