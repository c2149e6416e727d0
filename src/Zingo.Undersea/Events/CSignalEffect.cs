namespace Zingo.Undersea;

/// <summary>
/// The golden ring that pulses over a place while the character is near, showing where a tap or a swim will take it.
/// A hidden one fades, then waits switched off to be shown again at the next place, so that none is made during play
/// once the first few have been.
/// </summary>
public sealed class CSignalEffect : Component
{
    public const string Drawing = "undersea/places/signal";

    const float FadeSeconds = 0.3f, PulseShare = 0.12f, PulseSeconds = 0.9f;

    static readonly Slot<Stack<CSignalEffect>> spare = new(static () => []);

    /// <summary>Its width in world units.</summary>
    public float size = 2.4f;

    SpriteView? _sprite;
    Action? _onHidden;

    public bool IsShown { get; private set; }

    /// <summary>A signal hung on the place, from those put away or made anew, not yet shown.</summary>
    public static CSignalEffect? Spawn(Node parent)
    {
        var pool = spare.Value;
        while (pool.TryPop(out var effect))
        {
            if (!effect.IsAlive())
                continue;
            effect.Node.SetParent(parent, keepWorldPose: false);
            effect.Node.LocalRotation = Quaternion.Identity;
            effect.Node.IsActive = true;
            return effect;
        }
        return parent.Add("Signal").With<CSignalEffect>().Get<CSignalEffect>();
    }

    protected override void OnCreated()
    {
        _sprite = Node.Get<SpriteView>() ?? Node.Sprite(Drawing, size, size).Get<SpriteView>();
        Node.LocalScale = Vector3.Zero;
    }

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        _onHidden = null;
        Node.KillTweens();
        _sprite?.KillTweens();
        _sprite?.FadeTo(1, FadeSeconds);
        Node.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack).Then(Beat);
    }

    /// <summary>Fades it out; <paramref name="onHidden"/> runs once it is gone.</summary>
    public void Hide(Action? onHidden)
    {
        if (!IsShown)
            return;
        IsShown = false;
        _onHidden = onHidden;
        Node.KillTweens();
        _sprite?.KillTweens();
        _sprite?.FadeTo(0, FadeSeconds);
        Node.ScaleTo(0, FadeSeconds).Eased(Ease.InBack).Then(PutAway);
    }

    void Beat()
    {
        if (IsShown)
            Node.ScaleTo(1 + PulseShare, PulseSeconds / 2).Eased(Ease.InOutSine).Then(() => Node.ScaleTo(1, PulseSeconds / 2).Eased(Ease.InOutSine).Then(Beat));
    }

    void PutAway()
    {
        var done = _onHidden;
        _onHidden = null;
        Node.IsActive = false;
        spare.Value.Push(this);
        done?.Invoke();
    }
}
