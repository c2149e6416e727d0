namespace Zingo.Engine;

/// <summary>
/// A rim of one colour drawn round the outline of what its node shows, as long as it is not erased: switching
/// <see cref="Erase"/> on takes the rim away and switching it off brings it back. The pictures keep any glow of their own
/// while the rim is erased or the component is switched off.
/// </summary>
public sealed class OutlineEffect : Component
{
    Color color = Color.White;
    float width = 8;
    bool erase, on;
    readonly Dictionary<Visual, Glow?> before = [];

    /// <summary>The rim's colour.</summary>
    public Color Color
    {
        get => color;
        set
        {
            color = value;
            Apply();
        }
    }

    /// <summary>How wide the rim is, in screen pixels at a scale of 1.</summary>
    public float Width
    {
        get => width;
        set
        {
            width = value;
            Apply();
        }
    }

    /// <summary>Takes the rim away while true.</summary>
    public bool Erase
    {
        get => erase;
        set
        {
            erase = value;
            Apply();
        }
    }

    /// <summary>Whether the rim is drawn now.</summary>
    public bool IsShowing => on && !erase;

    protected override void OnEnabled()
    {
        on = true;
        Apply();
    }

    protected override void OnDisabled()
    {
        on = false;
        Restore();
    }

    void Apply()
    {
        if (!on)
            return;
        if (erase)
        {
            Restore();
            return;
        }
        foreach (var visual in Node.Components.OfType<Visual>())
        {
            before.TryAdd(visual, visual.Glow);
            visual.Glow = new Glow(color, width);
        }
    }

    void Restore()
    {
        foreach (var (visual, glow) in before)
            visual.Glow = glow;
        before.Clear();
    }
}
