namespace Zingo.Undersea;

/// <summary>
/// A clothing item, which hangs between the loose ends of two ropes by two hinges. Drawn far enough from the middle of its
/// ropes, or tapped, it tears loose and the ropes' ends hang joined; its next skin hangs it again.
/// </summary>
public class CClothingShopItemInfo : CShopItemInfoBase
{
    public const float SwingLimit = 25;

    protected float _sqrLinkBreakDistance = ShopKind.SeaBreakDistance * ShopKind.SeaBreakDistance;
    readonly CRopeSystem _ropeSystem;
    List<Hinge> _iconHjs = [];
    bool _isLinkBroken = true;

    public CClothingShopItemInfo(Node root, CharacterSkinPart part, float maxScale, Func<bool>? isMinigameComplete)
        : base(root, part, maxScale, isMinigameComplete)
    {
        _ropeSystem = new CRopeSystem(root);
        _ropeSystem.Init();
    }

    public bool IsLinkBroken => _isLinkBroken;

    public CRopeSystem Ropes => _ropeSystem;

    public override void Load() => _ropeSystem.Load();

    protected override bool IsLoadingComplete() => _ropeSystem.IsLoaded;

    /// <summary>Hangs the item where its ropes meet, by the middle of its picture, wherever the point it is worn by lies in it.</summary>
    protected override void UpdateIconPosition()
    {
        base.UpdateIconPosition();
        if (_iconRender is not { } render)
            return;
        if (render.Sprite is { } picture)
            render.Sprite = picture.Pivoted(0.5f, 0.5f);
        render.Node.Position = new Vector3(_ropeSystem.RopeCenterPosition, render.Node.Position.Z);
    }

    protected override void UpdateIconRender()
    {
        base.UpdateIconRender();
        if (_iconRender?.Node is not { } icon || _iconRb is null)
            return;
        EnableRigidbody(true);
        _iconRb.Stop();
        _iconHjs = [.. icon.Components.OfType<Hinge>()];
        while (_iconHjs.Count < 2)
        {
            _iconHjs.Add(icon.Attach(new Hinge
            {
                FindsConnectedAnchor = false,
                Anchor = Vector2.Zero,
                ConnectedAnchor = Vector2.Zero,
                UsesMotor = true,
                UsesLimits = true,
                LowerAngle = -SwingLimit,
                UpperAngle = SwingLimit,
            }));
        }
        foreach (var hinge in _iconHjs)
            hinge.IsEnabled = true;
        _ropeSystem.ConnectToRopeLinks(_iconHjs);
        _isLinkBroken = false;
    }

    public override void ShowItem(bool enable)
    {
        base.ShowItem(enable);
        _ropeSystem.EnableRope(enable);
    }

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        if (_iconRb is not null && !_isLinkBroken)
            EnableRigidbody(false);
    }

    public override void OnDrag(Pointer pointer)
    {
        base.OnDrag(pointer);
        if (_isLinkBroken || _iconRender?.Node is not { } icon)
            return;
        if (Vector2.DistanceSquared(icon.Position.XY, _ropeSystem.RopeCenterPosition) >= _sqrLinkBreakDistance)
            BreakLink();
    }

    public override bool OnClickItem()
    {
        if (!base.OnClickItem())
            return false;
        BreakLink();
        return true;
    }

    /// <summary>Lets go of the ropes, whose loose ends then hang joined.</summary>
    public void BreakLink()
    {
        foreach (var hinge in _iconHjs)
        {
            hinge.ConnectedBody = null;
            hinge.IsEnabled = false;
        }
        _ropeSystem.ConnectAllLinks();
        _isLinkBroken = true;
    }
}
