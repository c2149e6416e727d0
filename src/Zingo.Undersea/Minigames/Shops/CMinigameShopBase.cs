using Zingo.Mechanics.Minigames;

namespace Zingo.Undersea;

/// <summary>
/// A dress-up shop: a row of item places, each showing one skin of the shop's part, which the child drags onto the character
/// or taps to send flying there. It loads a step a call (its lights, exits and pool; its settings; its items until all are
/// loaded), then runs the minigame's cycle: on entering it shows the items, their lights and, half a second later, its exits
/// and the go button; each frame it updates the items; a tap on go or an exit ends it, and the next step hides everything,
/// rebuilds the pool and saves the profile. <see cref="Open"/> and <see cref="OnExitShop"/> are the entry and the exit that a
/// film may call.
/// </summary>
public abstract class CMinigameShopBase(MinigameName minigameName) : CMinigameBase(minigameName)
{
    public enum LoadingState { Setup, Settings, ItemInfo, ProcessingSetup, ProcessingSettings, ProcessingItemInfo, Complete }

    /// <summary>How far the shop's spotlights swing either way, in degrees.</summary>
    const float LightSwing = 4;

    const float ShowDelay = 0.5f, LightSeconds = 1;

    public const string CharacterLightsName = "CharacterLights", ExitClickColliderName = "ExitClickCollider",
        ExitDragColliderName = "ExitDragCollider";

    LoadingState _loadingState;
    protected CPlayerProfile? _characterProfile;
    protected CharacterSkinPart _charSkinPartType;
    readonly Queue<string> _skinNamePool = new();
    protected CShopItemInfoBase[] _itemInfos = [];
    SpriteView?[] _commonBulbRenders = [];
    Node?[] _commonLightSources = [];
    Vector3[] _commonLightDefaultLocalRotations = [];
    Tween?[] _commonLightRotationTweeners = [];
    Node? _exitClickColliderGo, _exitDragColliderGo;
    protected float _itemMaxScale;
    bool _hasTriedOn;

    /// <summary>How far inside the screen's edges, in pixels, an item must stand for the hand to point at it.</summary>
    const float HintInset = 60;

    /// <summary>The shop's row of the table of shops.</summary>
    public ShopKind Kind => ShopKind.Of(MinigameName);

    public LoadingState Loading_State => _loadingState;

    public IReadOnlyList<CShopItemInfoBase> ItemInfos => _itemInfos;

    public IEnumerable<string> SkinNamePool => _skinNamePool;

    public override void Init()
    {
        base.Init();
        _loadingState = LoadingState.Setup;
    }

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.Setup:
                Setup();
                _loadingState = LoadingState.Settings;
                break;
            case LoadingState.Settings:
                if (CConfigManagerGubbly.Instance.GeneralPathConfig is null)
                    Log("[CMinigameShopBase-LoadSettings] - General path config not found!");
                _loadingState = LoadingState.ProcessingSettings;
                break;
            case LoadingState.ProcessingSettings:
                _loadingState = LoadingState.ItemInfo;
                break;
            case LoadingState.ItemInfo:
                _itemInfos = [.. CreateItemInfo()];
                foreach (var item in _itemInfos)
                    WireItem(item);
                _loadingState = LoadingState.ProcessingItemInfo;
                break;
            case LoadingState.ProcessingItemInfo:
                var loaded = true;
                foreach (var item in _itemInfos)
                {
                    item.Load();
                    loaded &= item.IsLoaded;
                }
                if (loaded)
                {
                    ShowItems(false);
                    _loadingState = LoadingState.Complete;
                }
                break;
            case LoadingState.Complete:
                _isLoaded = true;
                break;
        }
    }

    void Setup()
    {
        List<(SpriteView Bulb, Node Source)> lights = [];
        foreach (var light in World.Find(CharacterLightsName) is { IsActiveInScene: true } holder ? holder.Children : [])
        {
            if (light.Find("Bulb")?.Get<SpriteView>() is { } bulb && light.Find("LightSource") is { } source)
                lights.Add((bulb, source));
        }
        _commonBulbRenders = [.. lights.Select(light => light.Bulb)];
        _commonLightSources = [.. lights.Select(light => light.Source)];
        _commonLightDefaultLocalRotations = [.. lights.Select(light => light.Source.LocalEulerAngles)];
        _commonLightRotationTweeners = new Tween?[lights.Count];
        _exitClickColliderGo = UtilitiesGubbly.FindObject(ExitClickColliderName, includeInactive: true);
        _exitDragColliderGo = UtilitiesGubbly.FindObject(ExitDragColliderName, includeInactive: true);
        _itemMaxScale = FindItemMaxScale();
        _charSkinPartType = Kind.Part;
        _characterProfile = CDataManager.Instance.PlayerProfile;
        CollectSkinPool();
    }

    protected virtual float FindItemMaxScale() => Kind.ItemMaxScale;

    /// <summary>One item for each direct child of the shop's own minigame object, in order.</summary>
    protected virtual IEnumerable<CShopItemInfoBase> CreateItemInfo()
    {
        if (CEntityManager.Instance?.FindEntity(EntityType.Minigame, MinigameName.ToString(), caseSensitive: true) is not { } shop)
            return [];
        return [.. shop.Node.Children.Select(place => NewItem(place))];
    }

    /// <summary>An item of the shop's kind on one place.</summary>
    protected virtual CShopItemInfoBase NewItem(Node place) =>
        new CShopItemInfoBase(place, _charSkinPartType, _itemMaxScale, IsComplete);

    void WireItem(CShopItemInfoBase item)
    {
        item.OnUpdateCharSkin -= OnUpdateCharSkin;
        item.OnUpdateCharSkin += OnUpdateCharSkin;
        item.OnUpdateCharSkin -= OnTriedOn;
        item.OnUpdateCharSkin += OnTriedOn;
        item.OnChangeCharAnim -= OnChangeCharAnim;
        item.OnChangeCharAnim += OnChangeCharAnim;
        item.OnAddCompleteAnimEvent -= OnAddCompleteAnimEvent;
        item.OnAddCompleteAnimEvent += OnAddCompleteAnimEvent;
        item.OnGetSkinNameFromPool -= OnGetSkinNameFromPool;
        item.OnGetSkinNameFromPool += OnGetSkinNameFromPool;
        item.OnReturnCharSkinNameToPool -= OnReturnCharSkinNameToPool;
        item.OnReturnCharSkinNameToPool += OnReturnCharSkinNameToPool;
        item.OnReturnItemSkinNameToPool -= OnReturnItemSkinNameToPool;
        item.OnReturnItemSkinNameToPool += OnReturnItemSkinNameToPool;
    }

    /// <summary>Shows the items and lights with a tune, gives each item its first skin and, a moment later, the exits.</summary>
    public override void EnterState()
    {
        base.EnterState();
        _hasTriedOn = false;
        if (_exitClickColliderGo?.Get<PointerRelay>() is { } click)
        {
            click.Tapped.ForgetListeners();
            click.Tapped.Listen(_ => OnExitShop());
        }
        if (_exitDragColliderGo?.Get<PointerRelay>() is { } drag)
        {
            drag.DragEnded.ForgetListeners();
            drag.DragEnded.Listen(_ => OnExitShop());
        }
        ShowItems(true);
        AudioManager.Instance.PlayNewSoundV2(CAudioNameCache.rainbowRolls1);
        UpdateItemIcons();
        if (CGameplayUI.Instance is { } ui)
        {
            Tween.After(ShowDelay, () =>
            {
                if (!ui.IsAlive() || IsComplete())
                    return;
                EnableExits(true);
                ui.EnableGoBtn(true);
                ui.SetBtnGoEvent(OnExitShop);
            }).For(ui);
        }
    }

    public override void UpdateState()
    {
        foreach (var item in _itemInfos)
            item.Update();
    }

    /// <summary>Hides what the shop showed, keeps the pool to what the character does not wear and saves the profile.</summary>
    public override void ExitState()
    {
        if (!_isShown)
            return;
        CollectSkinPool();
        ShowItems(false);
        ClearData();
        CDataManager.Instance.SavePlayerProfile();
    }

    void OnTriedOn(string skinName, bool forceUpdateProfile) => _hasTriedOn = true;

    /// <summary>Whether the shop is open to the child, and nothing in it is on its way: no item flies or is dragged.</summary>
    bool IsWaiting => _isShown && _logicState == LogicState.Update && !_itemInfos.Any(item => item.IsMoving || item.IsDragging);

    /// <summary>
    /// The move that waits in the shop among its items: until something has been tried on, a tap on an item in sight that
    /// the character does not wear. None once something has been tried, when the go waits (<see cref="GoMove"/>), or while
    /// an item is on its way.
    /// </summary>
    public MoveHint? NextMove()
    {
        if (!IsWaiting || _hasTriedOn || Camera.FindMain() is not { } camera)
            return null;
        var worn = _characterProfile?.Skin_Name_Info?.GetSkinName(_charSkinPartType);
        var inner = Rect.Between(new(HintInset), Screen.Size - new Vector2(HintInset));
        foreach (var item in _itemInfos)
        {
            if (item.AllowsInteraction && item.ItemSkinName is { Length: > 0 } skin && skin != worn
                && item.Icon?.Get<SpriteView>() is { Bounds.IsEmpty: false } picture && inner.Contains(camera.WorldToScreen(picture.Bounds.Center.WithZ(0))))
                return MoveHint.Tap(picture.Bounds.Center);
        }
        return null;
    }

    /// <summary>The tap on the go button, once something has been tried on and the go shows, in the gameplay UI's own space.</summary>
    public MoveHint? GoMove() =>
        IsWaiting && _hasTriedOn && CGameplayUI.Instance?.Node.FindDeep(CGameplayUI.GoButtonName) is { IsActiveInScene: true } go
            ? MoveHint.Tap(go)
            : null;

    /// <summary>Opens the shop, as the film of its place does when the character has swum in.</summary>
    public void Open()
    {
        if (CEntityManager.Instance?.FindEntity(EntityType.Minigame, MinigameName.ToString(), caseSensitive: true) is { } shop)
            shop.Node.IsActive = true;
        Reset();
    }

    /// <summary>Ends the shop: from the go button, a tap on the exit, or a swipe across it.</summary>
    public void OnExitShop()
    {
        if (IsComplete())
            return;
        OnChangeCharAnim(GubblyRigs.Wait, true);
        SetLogicState(LogicState.Exit);
        CGameplayUI.Instance?.EnableGoBtn(false);
        EnableExits(false);
    }

    void EnableExits(bool enable)
    {
        _exitClickColliderGo?.IsActive = enable;
        _exitDragColliderGo?.IsActive = enable;
    }

    bool _isShown;

    public void ShowItems(bool enable)
    {
        _isShown = enable;
        foreach (var item in _itemInfos)
            item.ShowItem(enable);
        EnableCommonLights(enable);
    }

    /// <summary>The shop's part's skins in the order of the configuration, without its default and what is worn now.</summary>
    public void CollectSkinPool()
    {
        _skinNamePool.Clear();
        if (CConfigManagerGubbly.Instance.CharacterInfoConfig?.Skin_Name_Data is not { } names || _characterProfile is null)
            return;
        var (fallback, worn) = (names.GetDefaultSkinName(_charSkinPartType), _characterProfile.Skin_Name_Info?.GetSkinName(_charSkinPartType));
        foreach (var name in names.GetAllCustomSkinNames(_charSkinPartType) ?? [])
        {
            if (!string.IsNullOrEmpty(name) && name != fallback && name != worn)
                _skinNamePool.Enqueue(name);
        }
    }

    public void UpdateItemIcons()
    {
        foreach (var item in _itemInfos)
            item.UpdateIconData();
    }

    /// <summary>The character the shop dresses: the sea's "Player".</summary>
    protected virtual CCharacterEntity? FindCharacter() => CEntityManager.Instance?.FindCharacterEntityByName(CEventManager.PlayerName);

    protected virtual void OnUpdateCharSkin(string skinName, bool forceUpdateProfile)
    {
        if (FindCharacter() is not { CharacterData: { } character })
            return;
        character.Wear(CDataManager.Instance.PlayerProfile, _charSkinPartType, skinName);
        if (forceUpdateProfile)
            CDataManager.Instance.UpdatePlayerProfileCustomSkin(_charSkinPartType, skinName);
    }

    protected virtual void OnChangeCharAnim(string animation, bool isLoop) => FindCharacter()?.ChangeAnim(animation, isLoop);

    protected virtual void OnAddCompleteAnimEvent(Action<RigPlay> callback) => FindCharacter()?.AddCompleteAnimCallback(callback);

    string OnGetSkinNameFromPool() => _skinNamePool.TryDequeue(out var name) ? name : "";

    /// <summary>Puts the skin taken off back in the pool, the part's default too, so that a child can put it on again.</summary>
    void OnReturnCharSkinNameToPool() => OnReturnItemSkinNameToPool(_characterProfile?.Skin_Name_Info?.GetSkinName(_charSkinPartType));

    void OnReturnItemSkinNameToPool(string? skinName)
    {
        if (string.IsNullOrEmpty(skinName) || _skinNamePool.Contains(skinName))
            return;
        _skinNamePool.Enqueue(skinName);
    }

    /// <summary>Switches the bulbs at once, and grows or shrinks the beams, which swing while they shine.</summary>
    protected virtual void EnableCommonLights(bool enable)
    {
        foreach (var bulb in _commonBulbRenders)
            bulb?.Hidden = !enable;
        if (!enable)
            AnimateCommonLights(false);
        else if (_commonLightSources.Length > 0 && _commonLightSources[0] is { } first)
            Tween.After(ShowDelay, () => AnimateCommonLights(_isShown)).For(first);
    }

    void AnimateCommonLights(bool enable)
    {
        for (var i = 0; i < _commonLightSources.Length; i++)
        {
            if (_commonLightSources[i] is not { } source || !source.IsAlive())
                continue;
            source.ScaleTo(enable ? new Vector3(1, 0.9f, 1) : Vector3.Zero, LightSeconds).Eased(Ease.OutQuint);
            if (!enable)
                continue;
            source.LocalEulerAngles = _commonLightDefaultLocalRotations[i];
            _commonLightRotationTweeners[i]?.Kill();
            _commonLightRotationTweeners[i] = source.TurnLocalTo(_commonLightDefaultLocalRotations[i] - new Vector3(0, 0, LightSwing), LightSeconds)
                .Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth);
        }
    }

    void ClearData()
    {
        foreach (var tween in _commonLightRotationTweeners)
            tween?.Kill();
        foreach (var item in _itemInfos)
            item.ClearData();
    }

    public override void DestroyOnExit()
    {
        ClearData();
        _itemInfos = [];
    }
}
