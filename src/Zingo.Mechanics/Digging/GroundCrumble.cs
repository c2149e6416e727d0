namespace Zingo.Mechanics.Digging;

/// <summary>The two stages of a square of earth that is dug away or filled in, each with its shower of clods.</summary>
public sealed class GroundCrumble : Component
{
    public Node m_ObjGoundAnimDig1 = null!;
    public Node m_ObjGoundAnimDig2 = null!;
    public Emitter m_EffectAnimDig1 = null!;
    public Emitter m_EffectAnimDig2 = null!;

    static ParticleStyle Clods => new()
    {
        Sprites = [Sprite.Named(DiggingRigs.Art + "clod")],
        Bursts = [new(5, Times: 3, Interval: 0.12f)],
        Area = new(240, 120),
        Direction = (20, 160),
        Lifetime = (0.45f, 0.7f),
        Speed = (300, 700),
        Size = (26, 62),
        Spin = (-300, 300),
        Acceleration = new(0, -1800),
        SizeOverLife = Profile.Through(0.6f, 1, 1, 0),
    };

    /// <summary>Adds "Crumble", with the earth at one order and the clods at another.</summary>
    public static GroundCrumble AddTo(Node parent, int earthOrder, int clodOrder)
    {
        var node = parent.Add("Crumble");
        return node.Attach(new GroundCrumble
        {
            m_ObjGoundAnimDig1 = Earth("crumble-1"),
            m_ObjGoundAnimDig2 = Earth("crumble-2"),
            m_EffectAnimDig1 = Shower(),
            m_EffectAnimDig2 = Shower(),
        });

        Node Earth(string name) => node.Add(name).Inactive().Sprite(DiggingRigs.Art + name).Order(earthOrder);
        Emitter Shower() => node.Add("Clods").Particles(Clods, plays: false).Order(clodOrder).Require<Emitter>();
    }

    /// <summary>Takes the square away after the first delay, and most of what is left after the second.</summary>
    public void ActiveGroundtDig(Node square, float turn, float first, float second) =>
        Run(Change(square, turn, (first, m_ObjGoundAnimDig1, m_EffectAnimDig1), (second, m_ObjGoundAnimDig2, m_EffectAnimDig2)));

    /// <summary>The same stages the other way round. The caller brings the square back.</summary>
    public void ActiveGroundtFill(Node square, float turn, float first, float second) =>
        Run(Change(square, turn, (first, m_ObjGoundAnimDig2, m_EffectAnimDig2), (second, m_ObjGoundAnimDig1, m_EffectAnimDig1)));

    public void HideGroundDig() => m_ObjGoundAnimDig1.IsActive = m_ObjGoundAnimDig2.IsActive = false;

    IEnumerable<Wait> Change(Node square, float turn, params (float Delay, Node Earth, Emitter Clods)[] stages)
    {
        var color = square.GetInChildren<SpriteView>(includeInactive: true)?.Color ?? Color.White;
        foreach (var (delay, earth, clods) in stages)
        {
            yield return Wait.Seconds(delay);
            HideGroundDig();
            earth.XY = clods.Node.XY = square.XY;
            earth.Tint(color).Angle = clods.Node.Angle = turn;
            (earth.IsActive, square.IsActive) = (true, false);
            clods.Play();
        }
    }
}
