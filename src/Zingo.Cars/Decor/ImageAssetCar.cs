namespace Zingo.Cars;

/// <summary>
/// Shows a picture of the pack by its name: a decoration part, "QUAF_POLICE_CAR/Body2", drawn from the vehicle's drawing
/// at its node. Objects that show the same picture share it: one draws it, the others reuse it by its name.
/// </summary>
public sealed class ImageAssetCar : Component
{
    public enum Type { NONE, SPRITE, IMAGE, RAW_IMAGE, TEXTURE }

    public Type m_TypeObject = Type.SPRITE;

    /// <summary>The picture's name, which the album keeps.</summary>
    public string m_mainBinary = "";

    /// <summary>The size the picture's vehicle is drawn at.</summary>
    public float m_height = 500;

    public int m_order = 10;

    /// <summary>Shows only the first of the picture's groups, large enough to tell on a button.</summary>
    public bool m_iconOnly;

    public ImageAssetCar? ReusedAssetLoad;

    /// <summary>The size of what it shows, once shown.</summary>
    public Vector2 m_SizeTexture;

    /// <summary>How far the picture's middle lies from where the node stood when it was drawn.</summary>
    public Vector2 m_Offset;

    public bool IsShown { get; private set; }

    protected override void OnFirstFrame()
    {
        if (ReusedAssetLoad is { } other)
        {
            if (!other.IsShown)
                return;
            m_mainBinary = other.m_mainBinary;
        }
        if (!IsShown && m_mainBinary.Length > 0)
            SetTextAsset();
    }

    /// <summary>Draws the named picture with its middle at the node; a name that names no picture leaves the node empty.</summary>
    public void SetTextAsset()
    {
        if (m_TypeObject == Type.NONE)
            return;
        if (DecorParts.Parse(m_mainBinary) is not var (car, picture, wheel))
            return;
        var (groups, paint, glow, wash) = DecorParts.Picture(car, picture, wheel);
        if (m_iconOnly && groups.Length > 1)
            groups = groups[..1];
        var bounds = VehicleLook.Show(Node, car, groups, m_height, m_order, paint, glow, wash, faceAsDrawn: true);
        var look = Node.Children.First(child => child.Name == "Look");
        var offset = (bounds.Center - Node.XY) / Math.Max(0.0001f, Node.WorldScale.X);
        look.LocalPosition = (-offset).WithZ(0);
        m_SizeTexture = bounds.Size;
        m_Offset = offset;
        IsShown = true;
    }

    /// <summary>Where the picture's middle lies from its vehicle's feet, for a vehicle of the given height.</summary>
    public static Vector2 MiddleOf(string name, float height, Node scratch)
    {
        if (DecorParts.Parse(name) is not var (car, picture, wheel))
            return Vector2.Zero;
        var node = scratch.Add("Measure").At(0, 0);
        var (groups, paint, glow, wash) = DecorParts.Picture(car, picture, wheel);
        var bounds = VehicleLook.Show(node, car, groups, height, 0, paint, glow, wash, faceAsDrawn: true);
        var middle = bounds.Center - scratch.XY;
        node.Destroy();
        return middle;
    }
}
