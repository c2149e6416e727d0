namespace Zingo.Fruits;

/// <summary>
/// A mask for the pictures below its node: they show only where its shape lies, a rectangle of <see cref="size"/> placed
/// by its <see cref="pivot"/>, or a sprite's own shape. A textured rectangle is a soft one: the rectangle's oval, opaque in
/// its middle and fading out to its rim, so that what it reveals comes and goes without an edge. Masks below masks nest,
/// three deep, each cutting what lies inside it.
/// </summary>
/// <remarks>
/// At its first frame it takes the pictures below it in (<see cref="updateSprites"/>); pictures added later are taken in by
/// <see cref="updateFor"/>. Size and pivot belong to the rectangle: a sprite mask keeps its sprite's own and says so.
/// </remarks>
public sealed class SpriteMaskCus : Component
{
    public enum Type { Rectangle = 0, Sprite = 1, Texture = 2 }

    public const int MAX_LEVELS = 3;

    /// <summary>How far out a soft mask stays opaque, as a share of the way to its rim.</summary>
    const float SoftHardness = 0.35f;

    public Type _type = Type.Rectangle;
    public Vector2 _size = new(100, 100), _pivot = new(0.5f, 0.5f);
    public Sprite? _sprite;

    Node? shape;

    public Type type
    {
        get => _type;
        set
        {
            if (value == _type && shape is not null)
                return;
            _type = value;
            Apply();
        }
    }

    public Vector2 size
    {
        get => _type == Type.Sprite ? _sprite?.Bounds.Size ?? Vector2.Zero : _size;
        set
        {
            _size = value;
            if (_type == Type.Sprite)
                Log.Warning("Size change not supported on mask type: " + _type);
            else
                Apply();
        }
    }

    public Vector2 pivot
    {
        get => _type == Type.Sprite
            ? _sprite is { Bounds: var box } && box.Width > 0 && box.Height > 0 ? new(-box.Left / box.Width, -box.Bottom / box.Height) : Vector2.Zero
            : _pivot;
        set
        {
            _pivot = value;
            if (_type == Type.Sprite)
                Log.Warning("Pivot change not supported on mask type: " + _type);
            else
                Place();
        }
    }

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            if (_type != Type.Sprite)
            {
                Log.Warning("Sprite change not supported on mask type: " + _type);
                return;
            }
            _sprite = value;
            Apply();
        }
    }

    /// <summary>How many enabled masks lie above it, 0 to 2.</summary>
    public int level => Math.Min(Node.Parent is { } parent && getParentMask(parent) is { } above ? above.level + 1 : 0, MAX_LEVELS - 1);

    public bool isRoot => level == 0;

    public bool isChild => level > 0;

    public void update()
    {
        Apply();
        updateSprites();
    }

    /// <summary>Makes every picture below the mask show only inside it.</summary>
    public void updateSprites()
    {
        foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
        {
            if (visual.Node != shape)
                visual.Masking = Masking.Inside;
        }
    }

    /// <summary>Takes the pictures below a node into the nearest mask above it; that mask, or none.</summary>
    public static SpriteMaskCus? updateFor(Node node)
    {
        if (getParentMask(node) is not { } mask)
            return null;
        foreach (var visual in node.AllInChildren<Visual>(includeInactive: true))
            visual.Masking = Masking.Inside;
        return mask;
    }

    /// <summary>The nearest enabled mask on the node or above it.</summary>
    public static SpriteMaskCus? getParentMask(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<SpriteMaskCus>() is { IsEnabled: true } mask)
                return mask;
        }
        return null;
    }

    protected override void OnFirstFrame() => update();

    void Apply()
    {
        shape ??= Node.Add("Mask Shape");
        var mask = shape.Get<Mask>() ?? shape.Attach(new Mask { Scope = Node });
        mask.Sprite = _type switch
        {
            Type.Sprite => _sprite,
            Type.Texture => Sprite.SoftDisc(_size.X, _size.Y, SoftHardness),
            _ => Sprite.Box(_size.X, _size.Y),
        };
        mask.IsSoft = _type == Type.Texture;
        Place();
    }

    // The rectangle lies with its pivot, a share of its size, on the node.
    void Place()
    {
        if (shape is not null)
            shape.LocalPosition = _type == Type.Sprite ? Vector3.Zero : new((0.5f - _pivot.X) * _size.X, (0.5f - _pivot.Y) * _size.Y, 0);
    }
}
