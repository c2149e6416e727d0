/*
 * Makes a silhouette of the sprite once, on the first frame, and at each update places it at the
 * node's position plus a fixed offset, so that turning the node does not swing the shadow round
 * it.
 */
namespace Zingo.Hub.Painting;

/// <summary>Gives a sprite a flat shadow that always falls the same way, however the sprite turns.</summary>
public sealed class CShadowCreator : Component
{
    public Color p_ShadowColor = Palette.Ink.WithAlpha(0.18f);
    public Vector3 p_ShadowPosOffset;

    Node? m_ShadowTrans;

    public void CreateShadow()
    {
        // A second call, or a node without a sprite, makes nothing, and the other methods then do
        // nothing either.
        if (m_ShadowTrans is not null || Get<SpriteView>() is not { Sprite: { } sprite } view)
            return;
        m_ShadowTrans = Node.Add("MainShadow").OnLayer(Node.Layer)
            .Sprite(sprite.Silhouette(p_ShadowColor), view.Width, view.Height).Order(view.Order - 1, view.SortingLayer);
        UpdateShadow();
    }

    public void UpdateShadow() => m_ShadowTrans?.Position = Node.Position + p_ShadowPosOffset;

    public void EnableShadow(bool enable) => m_ShadowTrans?.IsActive = enable;

    protected override void OnFirstFrame() => CreateShadow();

    protected override void OnUpdate() => UpdateShadow();
}
