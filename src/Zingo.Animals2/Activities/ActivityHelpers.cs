namespace Zingo.Animals2;

/// <summary>
/// A shadow under something that rises and falls: full size on the ground at <see cref="m_PosEnd"/>, none at all from
/// <see cref="m_PosStart"/> up.
/// </summary>
public sealed class ShadowControll : Component
{
    public Node? shadow;
    public Node? m_PosStart, m_PosEnd;
    public Vector2 m_SizeShadow;
    public float m_ValueSizeShadow, m_ValueS = 1;

    /// <summary>The shadow's scale at full size.</summary>
    public static readonly Vector2 FullSize = new(1.7f, 2.6f);

    protected override void OnCreated()
    {
        if (m_PosStart is not null && m_PosEnd is not null)
            m_ValueS = MathF.Abs(m_PosEnd.Position.Y - m_PosStart.Position.Y);
    }

    protected override void OnUpdate() => Measure();

    /// <summary>Sizes the shadow for the height at which it stands now.</summary>
    public void Measure()
    {
        if (m_PosStart is null || m_PosEnd is null)
            return;
        var y = Node.Position.Y;
        var start = m_PosStart.Position.Y;
        var ratio = y > start ? 0
            : y <= m_PosEnd.Position.Y ? 1
            : m_ValueS == 0 ? m_ValueSizeShadow
            : MathF.Abs(y - start) / m_ValueS;
        m_ValueSizeShadow = ratio;
        m_SizeShadow = FullSize * ratio;
        Node.LocalScale = m_SizeShadow.WithZ(0);
    }
}

/// <summary>
/// A decoration of the scene that plays its animation now and then by itself, each time with one of its sounds. The animal's
/// controller stops it while the animal plays with it and lets it go on afterwards.
/// </summary>
public sealed class SpineObjectUtils : Component
{
    public string loopAnimName = "";
    public List<string> soundNames = [];
    public float timePerLoop = 3, runtime;
    public bool isAnimFinish, enableUpdate = true;

    public SpineObject spineObject = null!;

    protected override void OnCreated()
    {
        spineObject ??= Require<SpineObject>();
        spineObject.skeAnimation ??= Require<RigView>();
        spineObject.skeAnimation.Completed += play =>
        {
            if (play.Name == loopAnimName)
                isAnimFinish = true;
        };
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !isAnimFinish)
            return;
        if (runtime > 0)
            runtime -= Time.Delta;
        if (runtime > 0)
            return;
        isAnimFinish = false;
        runtime = timePerLoop;
        spineObject.ChangeAnim(loopAnimName, loop: false);
        // Every one of its sounds has its turn, the last one too.
        if (soundNames.Count > 0)
            AudioManager.Play(soundNames[Rand.Range(0, soundNames.Count)]);
    }

    public void Stop()
    {
        enableUpdate = false;
        runtime = timePerLoop;
    }

    public void Resume() => enableUpdate = true;

    public void ResetTime() => runtime = timePerLoop;

    /// <summary>Starts the animation afresh at a speed of 0 to 1: 0 holds its first frame.</summary>
    public void ResetAnim(float timeScale)
    {
        spineObject.ChangeAnim(loopAnimName, loop: false);
        spineObject.skeAnimation.TimeScale = Math.Clamp(timeScale, 0, 1);
    }
}

/// <summary>
/// The framed picture of the animal on the farm, which is lifted above the buttons while a panel covers the farm, so that the
/// child still sees whose farm it is.
/// </summary>
public sealed class AnimalPicture : Component
{
    public Visual? picture, hanger_1, hanger_2;
    public string uiLayerName = "UI", defaultLayerName = SortingLayers.Default;
    public int uiSortingLayer, defaultSortingLayer;

    public void ShowUIMode() => Place(uiLayerName, uiSortingLayer);

    public void ShowDefaultMode() => Place(defaultLayerName, defaultSortingLayer);

    void Place(string layer, int order)
    {
        picture?.SortingLayer = layer;
        picture?.Order = order - 1;
        foreach (var hanger in new[] { hanger_1, hanger_2 })
        {
            hanger?.SortingLayer = layer;
            hanger?.Order = order;
        }
    }
}

/// <summary>The order in which the figures of a room are drawn: the higher one stands, the farther back.</summary>
public static class DepthOrder
{
    /// <summary>Sorts the visuals by their height in the world, the highest first, in place; equal heights keep their order.</summary>
    public static List<Visual> SortList(List<Visual> renderers)
    {
        for (var pass = 0; pass < renderers.Count; pass++)
        {
            for (var i = 0; i + 1 < renderers.Count - pass; i++)
            {
                if (renderers[i].Node.Position.Y < renderers[i + 1].Node.Position.Y)
                    (renderers[i], renderers[i + 1]) = (renderers[i + 1], renderers[i]);
            }
        }
        return renderers;
    }
}

/// <summary>A countdown on a <see cref="Timer"/>, run a frame at a time.</summary>
public static class Countdown
{
    /// <summary>
    /// Whether the countdown still runs: this frame's time comes off it, and on the frame that uses up the last of it, and
    /// every frame after, it has run out.
    /// </summary>
    public static bool Runs(Timer left)
    {
        left.Update(Time.Delta);
        return !left.IsDone();
    }

    /// <summary>
    /// Whether a repeating countdown runs out this frame: this frame's time comes off it, and on the frame that it runs out it
    /// starts again from <paramref name="seconds"/> and the answer is yes.
    /// </summary>
    public static bool Restarts(Timer left, float seconds)
    {
        if (Runs(left))
            return false;
        left.SetCountDown(seconds);
        return true;
    }

    /// <summary>
    /// Whether an armed countdown ends this frame: while <paramref name="armed"/> is set, this frame's time comes off it, and
    /// on the frame that it runs out it is disarmed and the answer is yes. Disarmed, it keeps its time and answers no.
    /// </summary>
    public static bool Ends(ref bool armed, Timer left)
    {
        if (!armed || Runs(left))
            return false;
        armed = false;
        return true;
    }
}

/// <summary>A step that a room takes again and again, for as long as the routine that runs it lasts.</summary>
public static class Cadence
{
    /// <summary>Takes the step at once, and again every <paramref name="seconds"/>.</summary>
    public static IEnumerable<Wait> Every(float seconds, Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Seconds(seconds);
        }
    }
}

/// <summary>The rooms' one-shot effects: a splash, a puff of smoke or a burst, shown at a place and played once.</summary>
public static class EffectBurst
{
    /// <summary>
    /// Shows <paramref name="effect"/> at <paramref name="position"/>, at its own depth, and plays <paramref name="animation"/>
    /// once from its start at the normal speed.
    /// </summary>
    public static void BurstAt(this RigView effect, Vector3 position, string animation)
    {
        effect.Node.IsActive = true;
        effect.Node.Position = position with { Z = effect.Node.Position.Z };
        effect.TimeScale = 1;
        effect.Play(animation, loop: false);
    }
}
