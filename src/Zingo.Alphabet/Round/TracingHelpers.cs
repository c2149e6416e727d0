namespace Zingo.Alphabet;

/// <summary>Remembers the colour that the sprite on its node starts with.</summary>
public sealed class SkinTracingControll : Component
{
    public SpriteView? m_SpriteR;
    public Color m_Color;
    public bool p_IsUpdateColor;

    protected override void OnCreated() => m_SpriteR = Get<SpriteView>();

    protected override void OnFirstFrame() => m_Color = m_SpriteR?.Color ?? Color.White;
}

/// <summary>
/// A figure whose animation stands still and is moved along by hand: <see cref="SetTracktime"/> shows it at a moment, and
/// <see cref="StopSetTracktime"/> lets it run on.
/// </summary>
public sealed class SpineStrokes : Component
{
    public RigView? m_Skeleton;

    protected override void OnCreated() => m_Skeleton = Get<RigView>();

    protected override void OnFirstFrame() => m_Skeleton?.TimeScale = 0;

    /// <summary>Starts an animation held at its first frame.</summary>
    public void changeAnim(string name, bool loop)
    {
        if (m_Skeleton is null)
            return;
        m_Skeleton.Play(name, loop);
        m_Skeleton.TimeScale = 0;
        m_Skeleton.Seek(0);
    }

    public void SetTracktime(float time) => m_Skeleton?.Seek(time);

    public void StopSetTracktime() => m_Skeleton?.TimeScale = 1;

    public void SetColorSpine(Color color) => m_Skeleton?.SetSlotColors(color);
}

/// <summary>Shapes a line's width while the scene runs: it starts thin and widens along it, and each frame adds a key.</summary>
public sealed class TestLineRender : Component
{
    public LineView? p_LineRender;

    /// <summary>Where along the line, from 0 to 1, and how wide a part of the full width, the key to add.</summary>
    public float index, Value;

    public List<(float At, float Value)> m_curve = [];

    protected override void OnFirstFrame()
    {
        if (p_LineRender is null)
            return;
        m_curve = [(0, 0), (1, 1)];
        p_LineRender.WidthAlong = new Profile([.. m_curve]);
    }

    protected override void OnUpdate()
    {
        if (p_LineRender is null)
            return;
        // A key where there is one already is not added again.
        if (!m_curve.Exists(key => key.At == index))
            m_curve = [.. m_curve.Append((At: index, Value)).OrderBy(key => key.At)];
        p_LineRender.WidthAlong = new Profile([.. m_curve]);
    }
}
