namespace Zingo.Hub.Piano;

/// <summary>A piece of background that sounds, shrinks, swells and settles when it is tapped.</summary>
public sealed class ItemBackground : CMenuItem
{
    public Action<Node>? OnTouchComplete;

    /// <summary>What pulses; by default the item itself.</summary>
    public Node? target;

    public SoundSource? sfx;

    /// <summary>The small factor and the large one.</summary>
    public Vector2 scaleRange = Vector2.One;

    public float animTime = 0.1f;

    Vector3 originScale;

    Node Pulsing => target ?? Node;

    public override void OnTouch()
    {
        sfx?.Play();
        var pulse = Tween.Sequence();
        foreach (var factor in (float[])[scaleRange.X, scaleRange.Y, 1])
            pulse.Append(Pulsing.ScaleTo(originScale * factor, animTime).Eased(Ease.Linear));
        pulse.For(Node).Then(() => OnTouchComplete?.Invoke(Node));
    }

    protected override void OnFirstFrame() => originScale = Pulsing.LocalScale;
}
