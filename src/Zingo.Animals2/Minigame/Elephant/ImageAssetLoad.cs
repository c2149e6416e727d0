namespace Zingo.Animals2;

/// <summary>
/// Shows a picture whose PNG or JPEG bytes ship as a plain file rather than a drawing: once the scene starts it decodes them
/// into a texture of a given size and hands it to the node's sprite, image, or the picture that several nodes share.
/// </summary>
public sealed class ImageAssetLoad : Component
{
    /// <summary>Where the picture goes; NONE leaves the component idle.</summary>
    public enum Type { NONE = 0, SPRITE = 1, IMAGE = 2, RAW_IMAGE = 3, TEXTURE = 4 }

    public Type m_TypeObject;
    public byte[]? m_mainBinary;
    public Vector2 m_SizeTexture = Vector2.One;
    public Vector2 m_Pivot = new(0.5f);
    public float m_PixelPerUnit = 1;

    /// <summary>For <see cref="Type.TEXTURE"/>: the picture that every node holding it shows.</summary>
    public SharedPicture? m_Material;

    public Texture? m_texture;

    protected override void OnFirstFrame()
    {
        if (m_TypeObject == Type.NONE || m_mainBinary is null)
            return;
        var (width, height) = (Math.Max(1, (int)m_SizeTexture.X), Math.Max(1, (int)m_SizeTexture.Y));
        m_texture = new Texture(width, height) { Name = Node.Name };
        if (!m_texture.Load(m_mainBinary) && Texture.Decode(m_mainBinary) is { } other)
        {
            using (other)
                m_texture.CopyFrom(other);
        }
        switch (m_TypeObject)
        {
            case Type.SPRITE:
                SetSprite();
                break;
            case Type.IMAGE:
                SetImage();
                break;
            case Type.RAW_IMAGE:
                SetRawImage();
                break;
            case Type.TEXTURE:
                SetTexture();
                break;
            default:
                Log.Warning("Error because something !!!");
                break;
        }
    }

    /// <summary>The texture as a sprite around its pivot, at so many pixels to a unit.</summary>
    Sprite? PlacedSprite() => m_texture is null ? null : Sprite.From(m_texture).Transformed(
        Matrix3x2.CreateTranslation((new Vector2(0.5f) - m_Pivot) * m_texture.Size) * Matrix3x2.CreateScale(1 / m_PixelPerUnit));

    public void SetSprite()
    {
        if (Get<SpriteView>() is { } view)
            view.Sprite = PlacedSprite();
    }

    public void SetImage()
    {
        if (Get<Image>() is { } image)
            image.Sprite = PlacedSprite();
    }

    public void SetRawImage()
    {
        if (Get<Image>() is { } image && m_texture is not null)
            image.Sprite = Sprite.From(m_texture);
    }

    public void SetTexture()
    {
        if (m_Material is not null)
            m_Material.Main = m_texture;
    }

    protected override void OnDestroyed()
    {
        if (m_Material?.Main == m_texture)
            m_Material!.Main = null;
        m_texture?.Dispose();
    }
}

/// <summary>One picture that several nodes show, like a material that they share: each shows the last one given to it.</summary>
public sealed class SharedPicture
{
    public Texture? Main { get; set; }
}
