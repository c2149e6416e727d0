namespace Zingo.Undersea;

/// <summary>
/// Lights the scenery of the groups it is given by the sea's light at the camera's depth (white near the top, greyer deep
/// down), as the water controller works it out. Each picture keeps its own colour under that light.
/// </summary>
public sealed class CAmbientLight : Component
{
    public List<Node> groups = [];

    readonly Dictionary<Visual, Color> _own = [];
    Color _applied = Color.White;

    protected override void OnLateUpdate()
    {
        if (CEnvironmentManager.Instance?.WaterController is not { } water || water.AmbientLight == _applied)
            return;
        _applied = water.AmbientLight;
        foreach (var group in groups)
        {
            foreach (var visual in group.AllInChildren<Visual>())
            {
                if (!_own.TryGetValue(visual, out var own))
                    _own[visual] = own = visual.Color;
                visual.Color = new(own.R * _applied.R, own.G * _applied.G, own.B * _applied.B, own.A);
            }
        }
    }

    protected override void OnDestroyed() => _own.Clear();
}
