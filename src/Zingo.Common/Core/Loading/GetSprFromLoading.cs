namespace Zingo.Common;

/// <summary>Puts one of the loader's sprites on its node's sprite view or UI image once loading is complete.</summary>
public sealed class GetSprFromLoading : Component
{
    public bool DoEnableRenderer = true;
    public int m_IDSprite;

    protected override void OnFirstFrame()
    {
        var loader = LoadingTexture.Instance!;
        loader.WhenComplete(this, () => Show(loader.GetSpr(m_IDSprite)));
    }

    void Show(Sprite? sprite)
    {
        if (Get<SpriteView>() is { } view)
            (view.Sprite, view.IsEnabled) = (sprite, DoEnableRenderer);
        else if (Get<Image>() is { } image)
            (image.Sprite, image.IsEnabled) = (sprite, DoEnableRenderer);
    }
}
