namespace Zingo.Undersea;

/// <summary>
/// One item place of a shop: its icon, which shows a skin of the shop's part, and its backdrop and spotlight. Pressed and
/// dragged, the icon follows the finger; let go on the character's body it is worn at once, anywhere else it falls, and once
/// it has left the view it comes back with the next skin of the pool while the character looks sad. Tapped, it flies onto the
/// character and is worn when it lands. Each wearing gives the item the next skin.
/// </summary>
public class CShopItemInfoBase
{
    /// <summary>Where the character's part is worn, from the trigger of that part.</summary>
    public const float FlightSeconds = 0.7f;

    const float FadeSeconds = 0.5f, GrowSeconds = 0.5f, LightDelay = 0.5f, LightSeconds = 1, LightSwing = 3;
    const float RestMass = 30, RestGravity = 10, FallMass = 10, FallGravity = 4, Damping = 0.1f;
    const float ThrowVolume = 0.7f, FunChance = 0.4f;

    /// <summary>The way the next item's spotlight swings; each lit item flips it, so that neighbours swing apart.</summary>
    static readonly Slot<float> rotationSign = new(1f);

    protected readonly Node _rootTrans;
    protected readonly SpriteView? _iconRender;
    protected Body? _iconRb;
    protected HitBox? _iconCollider;
    protected readonly CharacterSkinPart _skinPartType;
    readonly Func<bool>? _onIsMinigameComplete;
    readonly SpriteView? _decorRender, _lightRender;
    Tween? _iconScaleTweener, _iconMovementTweener, _itemLightScaleTweener, _itemLightRotationTweener;
    readonly float _itemMaxScale;
    string _itemSkinName = "";
    readonly Vector3 _itemLightLocalDefaultRotation;
    bool _allowToInteract;
    readonly Vector3 _defaultIconLocalPos;
    Vector2 _beginDragPos;
    bool _isPointerDown, _isDragging, _isMoving;
    int _fallenItemCount;

    public CShopItemInfoBase(Node root, CharacterSkinPart part, float maxScale, Func<bool>? isMinigameComplete)
    {
        (_rootTrans, _skinPartType, _itemMaxScale, _onIsMinigameComplete) = (root, part, maxScale, isMinigameComplete);
        var relay = root.GetOrAttach<PointerRelay>();
        _decorRender = UtilitiesGubbly.FindObjectChild(root, "Decor")?.Get<SpriteView>();
        _iconRender = UtilitiesGubbly.FindObjectChild(root, "Icon")?.Get<SpriteView>();
        _lightRender = UtilitiesGubbly.FindObjectChild(UtilitiesGubbly.FindObjectChild(root, "Light"), "LightSource")?.Get<SpriteView>();
        _iconCollider = _iconRender?.Get<HitBox>();
        _iconRb = _iconRender?.Get<Body>();
        _defaultIconLocalPos = _iconRender?.Node.LocalPosition ?? Vector3.Zero;
        _itemLightLocalDefaultRotation = _lightRender?.Node.LocalEulerAngles ?? Vector3.Zero;
        relay.Pressed.Listen(OnPointerDown);
        relay.Released.Listen(OnPointerUp);
        relay.DragBegan.Listen(OnBeginDrag);
        relay.Dragged.Listen(OnDrag);
    }

    public event Action<string, bool>? OnUpdateCharSkin;
    public event Action<Action<RigPlay>>? OnAddCompleteAnimEvent;
    public event Action<string, bool>? OnChangeCharAnim;
    public event Func<string>? OnGetSkinNameFromPool;
    public event Action? OnReturnCharSkinNameToPool;
    public event Action<string>? OnReturnItemSkinNameToPool;

    public bool IsLoaded => IsLoadingComplete();

    /// <summary>The skin that the item shows; empty when it has none.</summary>
    public string ItemSkinName => _itemSkinName;

    public Node Place => _rootTrans;

    public Node? Icon => _iconRender?.Node;

    public bool IsDragging => _isDragging;

    /// <summary>Whether the item flies onto the character.</summary>
    public bool IsMoving => _isMoving;

    /// <summary>Whether the item shows and takes a finger.</summary>
    public bool AllowsInteraction => _allowToInteract;

    bool IsShopComplete => _onIsMinigameComplete?.Invoke() ?? false;

    public virtual void Load() { }

    protected virtual bool IsLoadingComplete() => true;

    /// <summary>Brings back an item that has fallen out of view, with the next skin.</summary>
    public virtual void Update()
    {
        if (_iconCollider is null || _isDragging || _isMoving)
            return;
        if (UtilitiesGubbly.IsOverlapping(UtilitiesGubbly.GetWorldBoundary(_iconCollider), GetWorldCameraBoundary()))
            return;
        OnReturnItemSkinNameToPool?.Invoke(_itemSkinName);
        UpdateIconData();
        if (IsShopComplete)
            return;
        OnAddCompleteAnimEvent?.Invoke(BackToWaiting);
        OnChangeCharAnim?.Invoke(_fallenItemCount++ % 2 == 0 ? GubblyRigs.ChooseSad2 : GubblyRigs.ChooseSad, false);
    }

    /// <summary>Gives the item the next skin of the pool and puts it back in its place, at rest.</summary>
    public void UpdateIconData()
    {
        if (_iconRender is null || CDataManager.Existing is not { } data)
            return;
        UpdateIconSprite(data);
        UpdateIconPosition();
        UpdateIconRender();
    }

    void UpdateIconSprite(CDataManager data)
    {
        _itemSkinName = OnGetSkinNameFromPool?.Invoke() ?? "";
        if (_itemSkinName == "" || data.LoadSkinPartIcon(_skinPartType, _itemSkinName) is not { } icon)
            return;
        var node = _iconRender!.Node;
        _iconScaleTweener?.Kill();
        node.LocalScale = Vector3.Zero;
        _iconScaleTweener = node.ScaleTo(new Vector3(_itemMaxScale), GrowSeconds).Eased(Ease.InOutCubic);
        _iconRender.Sprite = icon;
    }

    protected virtual void UpdateIconPosition()
    {
        if (_iconRender is not null)
            _iconRender.Node.LocalPosition = _defaultIconLocalPos;
    }

    /// <summary>A new box round the new picture, and a body at rest in its place.</summary>
    protected virtual void UpdateIconRender()
    {
        if (_iconRender is not { } icon)
            return;
        var node = icon.Node;
        _iconCollider?.Remove();
        _iconCollider = node.Attach(new HitBox { IsTrigger = true });
        _iconCollider.FitToShown();
        _iconRb = node.Get<Body>() ?? node.Attach(new Body());
        (_iconRb.Mass, _iconRb.GravityScale, _iconRb.Damping, _iconRb.SpinDamping) = (RestMass, RestGravity, Damping, Damping);
        EnableRigidbody(false);
    }

    protected void EnableRigidbody(bool enable)
    {
        if (_iconRb is null)
            return;
        _iconRb.Wake();
        (_iconRb.Kind, _iconRb.Frozen) = enable ? (BodyKind.Dynamic, Frozen.None) : (BodyKind.Kinematic, Frozen.All);
        if (!enable)
            _iconRb.Stop();
    }

    public virtual void ShowItem(bool enable)
    {
        _allowToInteract = enable;
        _iconCollider?.IsEnabled = enable;
        _decorRender?.KillTweens();
        _decorRender?.FadeTo(enable ? 1 : 0, FadeSeconds);
        _iconRender?.KillTweens();
        _iconRender?.FadeTo(enable ? 1 : 0, FadeSeconds);
        EnableItemLight(enable);
    }

    void EnableItemLight(bool enable)
    {
        if (!enable)
            AnimateLight(false);
        else if (_lightRender is { } light)
            Tween.After(LightDelay, () => AnimateLight(true)).For(light.Node);
    }

    void AnimateLight(bool enable)
    {
        _itemLightScaleTweener?.Kill();
        _itemLightRotationTweener?.Kill();
        if (_lightRender?.Node is not { } light || !light.IsAlive())
            return;
        _itemLightScaleTweener = light.ScaleTo(new Vector3(enable ? 1 : 0), LightSeconds).Eased(Ease.OutQuint);
        light.LocalEulerAngles = _itemLightLocalDefaultRotation;
        var sign = rotationSign.Value;
        var rest = _itemLightLocalDefaultRotation;
        _itemLightRotationTweener = light.TurnLocalTo(rest + new Vector3(0, 0, LightSwing * sign), LightSeconds).Eased(Ease.InOutSine)
            .Then(() =>
            {
                if (light.IsAlive())
                {
                    _itemLightRotationTweener = light.TurnLocalTo(rest - new Vector3(0, 0, LightSwing * sign), LightSeconds)
                        .Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);
                }
            });
        rotationSign.Value = -sign;
    }

    public virtual void OnPointerDown(Pointer pointer)
    {
        if (!_isMoving)
            _isPointerDown = true;
        else
            TapHeard.AtFinger();
    }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        if (!_isPointerDown || _iconRb is null || Camera.FindMain() is not { } camera)
            return;
        _beginDragPos = camera.ScreenToWorld(pointer.Position).XY;
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!_isPointerDown || Camera.FindMain() is not { } camera || _iconRender is null)
            return;
        _isDragging = true;
        var at = camera.ScreenToWorld(pointer.Position).XY;
        var node = _iconRender.Node;
        node.Position += new Vector3(at - _beginDragPos, 0);
        _beginDragPos = at;
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        if (!_isPointerDown)
            return;
        if (_isDragging)
            AudioManager.Instance.PlayNewSoundV2(CAudioNameCache.throwSound, ThrowVolume);
        else
            OnClickItem();
        _isDragging = false;
        if (_iconRb is not null && !_isMoving)
        {
            EnableRigidbody(true);
            (_iconRb.Mass, _iconRb.GravityScale, _iconRb.Damping, _iconRb.SpinDamping) = (FallMass, FallGravity, Damping, Damping);
        }
        if (!_isMoving && CheckItemEquipmentStatus())
            AssignItemToChar(withFlight: false, Ease.InCirc);
        _isPointerDown = false;
    }

    /// <summary>Sends the item flying onto the character; false when it may not.</summary>
    public virtual bool OnClickItem()
    {
        if (!_allowToInteract || _isDragging || _isMoving)
            return false;
        AssignItemToChar(withFlight: true, Ease.InCirc);
        return true;
    }

    /// <summary>Whether the icon lies on the character's body, where everything is dropped.</summary>
    bool CheckItemEquipmentStatus() =>
        _iconCollider is { } collider && FindCharacterEntity() is { BodyItemTrigger: { } body } && collider.Overlaps(body);

    void AssignItemToChar(bool withFlight, Ease ease)
    {
        if (FindCharacterEntity() is not { } character)
        {
            OnReturnItemSkinNameToPool?.Invoke(_itemSkinName);
            UpdateIconData();
            return;
        }
        if (!withFlight || _iconRender is null)
        {
            Finish();
            return;
        }
        var trigger = _skinPartType switch
        {
            CharacterSkinPart.Body => character.BodyItemTrigger,
            CharacterSkinPart.Bag => character.BagItemTrigger,
            _ => character.HatItemTrigger,
        };
        var icon = _iconRender.Node;
        var target = FixedItemTriggerPos(trigger?.Node.Position ?? Vector3.Zero) with { Z = icon.Position.Z };
        _isMoving = true;
        EnableRigidbody(false);
        _iconMovementTweener?.Kill();
        _iconMovementTweener = icon.MoveTo(target, FlightSeconds).Eased(ease).Then(() =>
        {
            _isMoving = false;
            Finish();
        });
    }

    void Finish()
    {
        OnReturnCharSkinNameToPool?.Invoke();
        OnUpdateCharSkin?.Invoke(_itemSkinName, true);
        if (!IsShopComplete)
            OnSucceedInApplyingItem();
        UpdateIconData();
    }

    void OnSucceedInApplyingItem()
    {
        OnAddCompleteAnimEvent?.Invoke(BackToWaiting);
        OnChangeCharAnim?.Invoke(Rand.Range(0f, 1f) > FunChance ? GubblyRigs.ChooseFun : GubblyRigs.ChooseSad2, false);
    }

    void BackToWaiting(RigPlay play)
    {
        if (play.Name is GubblyRigs.ChooseFun or GubblyRigs.ChooseSad or GubblyRigs.ChooseSad2)
            OnChangeCharAnim?.Invoke(GubblyRigs.Wait, true);
    }

    /// <summary>Where on the character the item goes, from the world position of its part's trigger.</summary>
    protected virtual Vector3 FixedItemTriggerPos(Vector3 position) => position + new Vector3(ShopKind.Of(_skinPartType).Corrections.Sea, 0);

    protected virtual CCharacterEntity? FindCharacterEntity() =>
        CEntityManager.Instance?.FindCharacterEntityByName(CEventManager.PlayerName);

    protected virtual float[] GetWorldCameraBoundary() =>
        CCameraManager.Instance?.GetWorldCameraBoundary() is { } view && view != Vector4.Zero
            ? [view.X, view.Y, view.Z, view.W]
            : UtilitiesGubbly.GetWorldCameraBoundary();

    public virtual void ClearData()
    {
        _itemLightRotationTweener?.Kill();
        _itemLightScaleTweener?.Kill();
    }
}
