namespace Zingo.Undersea;

/// <summary>
/// Lights the scenery of the groups it is given by the sea's light at the camera's depth (white near the top, greyer deep
/// down), as the water controller works it out. Each picture keeps its own colour under that light, and its opacity as it
/// is at the time, so that pictures fade in and out under a changing light.
/// </summary>
public sealed class CAmbientLight : Component
{
    public List<Node> groups = [];

    readonly Dictionary<Visual, Color> _own = [];

    /// <summary>Kept from frame to frame: the light changes in most frames while the character swims up or down.</summary>
    readonly List<Visual> _lit = [];
    Color _applied = Color.White;

    protected override void OnLateUpdate()
    {
        if (CEnvironmentManager.Instance?.WaterController is not { } water || water.AmbientLight == _applied)
            return;
        _applied = water.AmbientLight;
        foreach (var group in groups)
        {
            group.AllInChildren(_lit);
            foreach (var visual in _lit)
            {
                if (!_own.TryGetValue(visual, out var own))
                    _own[visual] = own = visual.Color;
                // The light tints; how far a picture has faded is its own, and a fade going on must not be undone.
                visual.Color = new(own.R * _applied.R, own.G * _applied.G, own.B * _applied.B, visual.Color.A);
            }
        }
    }

    protected override void OnDestroyed()
    {
        _own.Clear();
        _lit.Clear();
    }
}
