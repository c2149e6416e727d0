namespace Zingo.Common;

/// <summary>Keeps a mesh hidden until loading is complete, and then shows one of the loader's textures on it.</summary>
public sealed class GetTexFromLoading : Component
{
    public int m_IDTex;
    public MeshView m_MainRenderer = null!;
    public int sortingOrder;

    protected override void OnCreated() => m_MainRenderer.IsEnabled = false;

    protected override void OnFirstFrame()
    {
        var loader = LoadingTexture.Instance!;
        loader.WhenComplete(this, () => Show(loader.GetTex(m_IDTex)));
    }

    void Show(Texture texture) =>
        (m_MainRenderer.Picture, m_MainRenderer.IsEnabled, m_MainRenderer.Order) = (Sprite.From(texture), true, sortingOrder);
}
