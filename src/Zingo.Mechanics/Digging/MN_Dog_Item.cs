namespace Zingo.Mechanics.Digging;

/// <summary>A find in the earth, which wobbles and comes loose when the digger touches it.</summary>
public sealed class MN_Dog_Item : Component
{
    const float Tilt = 10, SettleSeconds = 0.5f;

    /// <summary>Its sorting order after a touch.</summary>
    public int m_Layer;

    public void StartAnim()
    {
        Node.KillTweens();
        Tween.Sequence(
            Node.TurnLocalTo(-Tilt, 0.2f),
            Node.TurnLocalTo(Tilt, 0.4f).Looped(2, LoopKind.BackAndForth),
            Node.TurnLocalTo(0, 0.2f)).For(Node);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsDigger())
            return;
        StartAnim();
        Require<Body>().Kind = BodyKind.Dynamic;
        After(SettleSeconds, () => Require<SpriteView>().Order = m_Layer);
    }
}
