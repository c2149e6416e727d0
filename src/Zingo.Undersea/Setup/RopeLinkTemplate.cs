namespace Zingo.Undersea;

/// <summary>One link of a clothing rope, in the units of the drawings of a shop's place: pinned at its top to the one above.</summary>
sealed class RopeLinkTemplate() : Template(CRopeSystem.LinkPrefabPath)
{
    public const float Width = 7, Length = 8;

    /// <summary>Light, so that the item hanging below keeps the ropes taut.</summary>
    const float Mass = 3;

    protected override void Build(Node root) => root.Sprite("undersea/setup/link", Width, Length)
        .Body(BodyKind.Dynamic).With(new Hinge { Anchor = new(0, Length / 2) })
        .Do(link =>
        {
            var body = link.Require<Body>();
            (body.Mass, body.Damping, body.SpinDamping) = (Mass, 1, 2);
        });
}
