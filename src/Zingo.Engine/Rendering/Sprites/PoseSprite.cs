using SkiaSharp;

namespace Zingo.Engine;

/// <summary>A figure standing still in one moment of an animation, drawn as its shapes within a box of the figure's own space.</summary>
sealed class PoseSprite(string name, RigPose pose, Rect box) : Sprite(name, box)
{
    internal override bool IsVector => true;

    internal override bool HasOverlaps => true;

    internal override void Paint(Painter painter, Color tint) => pose.Draw(painter, tint, layer: null);

    private protected override SKPath TraceOutline() => BoxPath(Bounds.ToSkia());
}
