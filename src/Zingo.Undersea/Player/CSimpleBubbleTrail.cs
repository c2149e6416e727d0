/*
 * Keeps the bubble emitter's node at the character's tail and switches the emitter on and off with
 * its swimming. The controller comes from the parent node and the emitter from this one, both
 * looked up on the first frame; while either is missing, updates do nothing.
 */
namespace Zingo.Undersea;

/// <summary>A little trail of bubbles from the character's tail while it swims, left behind in the water.</summary>
public sealed class CSimpleBubbleTrail : Component
{
    public static ParticleStyle Style => EffectStyles.RisingBubbles with
    {
        Rate = 9,
        StartsFull = false,
        Area = new(0.25f, 0.25f),
        Size = (0.14f, 0.38f),
        Speed = (0.6f, 1.5f),
        Lifetime = (1.2f, 2.2f),
        Sway = 0.3f,
        StaysInWorld = true,
    };

    CPlayerController? _controller;
    Emitter? _emitter;
    /// <summary>
    /// Starts true so that a character at rest on the first update counts as a change and Stop gets
    /// called.
    /// </summary>
    bool _emitting = true;

    protected override void OnFirstFrame()
    {
        _controller = Node.Parent?.Get<CPlayerController>();
        _emitter = Get<Emitter>();
    }

    protected override void OnUpdate()
    {
        if (_controller is null || _emitter is null)
            return;
        var tail = _controller.GetTailPosition();
        // Without a tail position the node stays where it last was.
        if (tail != CPlayerController.Nowhere)
            Node.Position = tail with { Z = Node.Position.Z };
        bool swimming = _controller.IsMoving() && CPlayerController.GetCurrnetWaterState() == WaterState.Interior;
        if (swimming == _emitting)
            return;
        _emitting = swimming;
        if (swimming)
            _emitter.Play();
        else
            _emitter.Stop();
    }
}
