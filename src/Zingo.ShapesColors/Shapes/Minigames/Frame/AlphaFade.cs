namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>Fades its object's pictures in toward <see cref="maximum"/> or out toward <see cref="minimum"/>.</summary>
sealed class AlphaFade : Component
{
    public float minimum, maximum = 1, speed = 5;

    /// <summary>True: fading in; false: fading out, and a piece that fades out cannot be dragged.</summary>
    public bool faded = true;

    Visual[] visuals = [];

    protected override void OnCreated() => visuals = [.. Node.AllInChildren<Visual>(includeInactive: true)];

    /// <summary>True makes it appear from nothing, false makes it vanish from whole.</summary>
    public void setFade(bool b)
    {
        faded = b;
        foreach (var visual in visuals)
            visual.Color = Color.White with { A = b ? 0 : 1 };
    }

    protected override void OnUpdate()
    {
        foreach (var visual in visuals)
            visual.Color = Color.White with { A = float.Lerp(visual.Alpha, faded ? maximum : minimum, speed * Time.Delta) };
    }
}
