namespace Zingo.Engine;

/// <summary>
/// On a camera, lets pointer events reach the colliders that the camera sees. Disabling it stops them. A second one on the
/// same camera adds nothing.
/// </summary>
public sealed class Raycaster : Component, IHitSource
{
    readonly List<Collider> found = [];

    public LayerMask Layers { get; set; } = LayerMask.All.Without(Colliders.IgnoredLayer);

    /// <summary>A collider lies where its node's picture, or else the first picture below it, is drawn.</summary>
    internal static DrawOrder OrderOf(Node node) => node.GetInChildren<Visual>() is { } visual
        ? visual.DrawOrder with { Z = node.Position.Z }
        : new(IsOverlay: false, Layer: 0, Order: 0, node.Position.Z, Creation: 0);

    void IHitSource.Cast(Vector2 screenPoint, List<PointerHit> hits)
    {
        if (Get<Raycaster>() != this || Get<Camera>() is not { IsRunning: true } camera || !camera.PixelArea.Contains(screenPoint))
            return;
        Colliders.AllAt(camera.ScreenToWorld(screenPoint).XY, new(Layers.Bits & camera.Layers.Bits), found);
        foreach (var collider in found)
            new PointerHit(collider.Node, camera.Depth, OrderOf(collider.Node)) { Camera = camera }.AddTo(hits);
    }

    protected override void OnEnabled() => PointerEvents.Router.Sources.Add(this);

    protected override void OnDisabled() => PointerEvents.Router.Sources.Remove(this);
}
