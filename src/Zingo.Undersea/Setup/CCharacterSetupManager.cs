using Zingo.Mechanics.Minigames;

namespace Zingo.Undersea;

/// <summary>
/// Runs the set-up: a state a frame, it dresses "MainCharacter" from the profile, makes and loads the bag, hat and clothing
/// displays one after another, lays the scene out for the screen and wires the play button and the colours; then it steps
/// the displays every frame. A colour, tapped or dropped on the character, undresses it to its defaults and colours it; play
/// saves the profile and flashes into the sea.
/// </summary>
public sealed class CCharacterSetupManager : Component, IOpensTheCurtain
{
    public enum GameState { Character, ShopMinigames, Misc, Playing, ProcessingCharacter, ProcessingShopMinigames, ProcessingMisc, ProcessingPlaying }

    public const float DefaultSkinColorImgScale = 1, ChosenSkinColorImgScale = 1.4f;
    const float ChooseSeconds = 0.5f, PlayDelay = 0.25f;

    public const string CharacterName = SetupShop.CharacterName, ColorPanelName = "ColorPanel", PlayButtonName = "PlayBtn";

    /// <summary>The sound of a colour choice.</summary>
    public const string ColorSound = "Bubble-pop";

    static readonly Slot<CCharacterSetupManager?> instance = new();

    CCharacterEntity? _charEntity;
    CMinigameShopBase[] _shopMinigames = [];
    Tween? _colorChoiceBtnTweener;
    readonly List<Node> _colorChoiceTransforms = [];
    Node? _playBtnGo;
    GameState _gameState;
    Camera? _mainCamera;
    Node? _mainCharTrans, _shopBagTrans, _shopClothingTrans, _shopHatTrans, _colorPanelTrans, _colorPanelBGTrans, _playBtnTrans;
    CCharacterSetupResolutionSO? _resolutionSetting;
    Vector2 _colorChoiceEventPos;
    bool _isColorChoiceDragged;
    Action<CharacterSkinSlotColorId>? _onUpdateCharSkinColor, _onUpdateSkinColorIDPlayerProfile;
    Action? _onUpdateDefaultSkinPlayerProfile, _onSavePlayerProfile;

    public static CCharacterSetupManager? Instance => instance.Value;

    public GameState Game_State => _gameState;

    public IReadOnlyList<CMinigameShopBase> ShopMinigames => _shopMinigames;

    public IReadOnlyList<Node> ColorChoices => _colorChoiceTransforms;

    public CCharacterSetupResolutionSO? ResolutionSetting => _resolutionSetting;

    protected override void OnCreated()
    {
        if (!instance.Claim(this))
            return;
        _gameState = GameState.Character;
    }

    /// <summary>The curtain opens once the displays are loaded and the scene is laid out.</summary>
    public void CloseAllTransitions() => CSceneTransitionManager.Instance.CloseAllTransitions(0);

    protected override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        SavePlayerProfile();
        _charEntity?.DestroyOnExit();
        foreach (var shop in _shopMinigames)
            shop.DestroyOnExit();
        instance.Value = null;
    }

    protected override void OnUpdate() => UpdateState();

    void UpdateState()
    {
        switch (_gameState)
        {
            case GameState.Character:
                _charEntity = UtilitiesGubbly.FindObject(CharacterName, includeInactive: false)?.Get<CCharacterEntity>();
                if (_charEntity is not null)
                {
                    _charEntity.Init();
                    _charEntity.SetupCharacterManually();
                }
                _gameState = GameState.ProcessingCharacter;
                break;
            case GameState.ProcessingCharacter:
                _gameState = GameState.ShopMinigames;
                break;
            case GameState.ShopMinigames:
                _shopMinigames = [new ShopBagCharacterSetup(), new ShopHatCharacterSetup(), new ShopClothingCharacterSetup()];
                foreach (var shop in _shopMinigames)
                    shop.Init();
                _gameState = GameState.ProcessingShopMinigames;
                break;
            case GameState.ProcessingShopMinigames:
                if (LoadShopMinigamesData())
                    _gameState = GameState.Misc;
                break;
            case GameState.Misc:
                InitCommon();
                InitPlayButton();
                SetupResolutionSetting();
                SetupEvent();
                CloseAllTransitions();
                _gameState = GameState.ProcessingMisc;
                break;
            case GameState.ProcessingMisc:
                _gameState = GameState.Playing;
                break;
            case GameState.Playing:
                _gameState = GameState.ProcessingPlaying;
                break;
            case GameState.ProcessingPlaying:
                UpdatePlaying();
                break;
        }
    }

    public void SetGameState(GameState state) => _gameState = state;

    /// <summary>Loads the displays one after another; true once all three are loaded.</summary>
    bool LoadShopMinigamesData()
    {
        foreach (var shop in _shopMinigames)
        {
            shop.Load();
            if (!shop.IsLoaded)
                return false;
        }
        return true;
    }

    void InitCommon()
    {
        _mainCharTrans = UtilitiesGubbly.FindObject(CharacterName, includeInactive: false);
        var shop = UtilitiesGubbly.FindObject(SetupShop.ShopName, includeInactive: false);
        _shopBagTrans = UtilitiesGubbly.FindObjectChild(shop, SetupShop.Displays[CharacterSkinPart.Bag]);
        _shopClothingTrans = UtilitiesGubbly.FindObjectChild(shop, SetupShop.Displays[CharacterSkinPart.Body]);
        _shopHatTrans = UtilitiesGubbly.FindObjectChild(shop, SetupShop.Displays[CharacterSkinPart.Hat]);
        _mainCamera = Camera.FindMain();
        InitColorPanel();
    }

    void InitColorPanel()
    {
        _colorChoiceTransforms.Clear();
        if ((_colorPanelTrans = UtilitiesGubbly.FindObject(ColorPanelName, includeInactive: false)) is null
            || (_colorPanelBGTrans = UtilitiesGubbly.FindObjectChild(_colorPanelTrans, "BG")) is null
            || UtilitiesGubbly.FindObjectChild(_colorPanelTrans, "OptionPanel") is not { } options)
            return;
        _colorChoiceTransforms.AddRange(options.Children);
    }

    void InitPlayButton() => _playBtnTrans = _playBtnGo = UtilitiesGubbly.FindObject(PlayButtonName, includeInactive: false);

    void SetupResolutionSetting()
    {
        _resolutionSetting = CCharacterSetupResolutionSO.Closest(
            CCharacterSetupResolutionSO.LoadAll(CConfigManagerGubbly.Instance.GeneralPathConfig?.BaseCharacterSetupResolutionSettingsPath),
            UtilitiesGubbly.GetScreenRatio());
        if (_resolutionSetting is not { } setting || _mainCamera is null)
            return;
        _mainCamera.HalfHeight = setting.CameraOrthorgraphicSize;
        Place(_mainCharTrans, setting.MainCharLocalScale, setting.MainCharLocalPos);
        Place(_shopBagTrans, setting.ShopBagLocalScale, setting.ShopBagLocalPos);
        Place(_shopClothingTrans, setting.ShopClothingLocalScale, setting.ShopClothingLocalPos);
        Place(_shopHatTrans, setting.ShopHatLocalScale, setting.ShopHatLocalPos);
        Place(_colorPanelTrans, setting.ColorPanelLocalScale, setting.ColorPanelLocalPos);
        Place(_playBtnTrans, setting.PlayBtnLocalScale, setting.PlayBtnLocalPos);
        _colorPanelBGTrans?.LocalScale = setting.ColorPanelBGLocalScale;
        SetupColorChoicePosition();
    }

    static void Place(Node? node, Vector3 scale, Vector3 position)
    {
        if (node is null)
            return;
        (node.LocalScale, node.LocalPosition) = (scale, position);
    }

    void SetupColorChoicePosition()
    {
        if (_resolutionSetting is not { } setting)
            return;
        foreach (var (index, choice) in _colorChoiceTransforms.Index())
            choice.LocalPosition = setting.InitialColorLocalPos + new Vector3(setting.ColorChoiceDistance * index, 0, 0);
    }

    void SetupEvent()
    {
        _playBtnGo?.Get<PointerRelay>()?.Tapped.Listen(_ => OnClickPlayBtn());
        foreach (var (index, choice) in _colorChoiceTransforms.Index())
        {
            if (choice.Get<PointerRelay>() is not { } relay
                || !Enum.TryParse<CharacterSkinSlotColorId>(choice.Name, out var color) || color.ToString() != choice.Name)
                continue;
            var at = index;
            relay.Tapped.Listen(_ => OnClickColorChoice(color, at));
            relay.DragBegan.Listen(OnBeginDragColorChoice);
            relay.Dragged.Listen(pointer => OnDragColorChoice(pointer, at));
            relay.DragEnded.Listen(_ => OnEndDragColorChoice(color, at));
        }
        if (CDataManager.Instance.PlayerProfile is { SkinSlotColorId: not CharacterSkinSlotColorId.None and var saved })
            AnimateSkinColorChoiceSelection(FindColorChoiceIndex(saved));
        var data = CDataManager.Instance;
        _onSavePlayerProfile = data.SavePlayerProfile;
        _onUpdateSkinColorIDPlayerProfile = data.UpdatePlayerProfileSkinColorId;
        _onUpdateDefaultSkinPlayerProfile = data.UpdatePlayerProfileDefaultSkin;
        _onUpdateCharSkinColor = _charEntity?.CharacterData is { } character ? character.ChangeSkinSlotColor : null;
    }

    int FindColorChoiceIndex(CharacterSkinSlotColorId color) => _colorChoiceTransforms.FindIndex(choice =>
        Enum.TryParse<CharacterSkinSlotColorId>(choice.Name, out var named) && named == color);

    /// <summary>Grows the chosen colour and sets the others back at once; -1 chooses none.</summary>
    public void AnimateSkinColorChoiceSelection(int chosen)
    {
        for (var i = 0; i < _colorChoiceTransforms.Count; i++)
        {
            if (i == chosen)
            {
                _colorChoiceBtnTweener?.Kill();
                _colorChoiceBtnTweener = _colorChoiceTransforms[i].ScaleTo(ChosenSkinColorImgScale, ChooseSeconds).Eased(Ease.OutQuint);
                continue;
            }
            if (chosen < 0)
            {
                _colorChoiceBtnTweener?.Kill();
                _colorChoiceBtnTweener = null;
            }
            _colorChoiceTransforms[i].LocalScale = new Vector3(DefaultSkinColorImgScale);
        }
    }

    void OnClickColorChoice(CharacterSkinSlotColorId color, int index)
    {
        if (_isColorChoiceDragged)
            return;
        ApplyColor(color, index);
    }

    /// <summary>Undresses the character to its defaults and colours it, in the character and in the profile.</summary>
    void ApplyColor(CharacterSkinSlotColorId color, int index)
    {
        AnimateSkinColorChoiceSelection(index);
        AudioManager.Instance.PlayNewSoundV2(ColorSound);
        if (_charEntity?.CharacterData is { } character)
        {
            character.SetDefaultCharSkin();
            _onUpdateDefaultSkinPlayerProfile?.Invoke();
        }
        _onUpdateCharSkinColor?.Invoke(color);
        _onUpdateSkinColorIDPlayerProfile?.Invoke(color);
        _charEntity?.ChangeAnim(GubblyRigs.ChooseFun, false);
        _charEntity?.AddCompleteAnimCallback(BackToWaiting);
    }

    void BackToWaiting(RigPlay play)
    {
        if (play.Name == GubblyRigs.ChooseFun)
            _charEntity?.ChangeAnim(GubblyRigs.Wait, true);
    }

    void OnBeginDragColorChoice(Pointer pointer)
    {
        _isColorChoiceDragged = true;
        if (_mainCamera is not null)
            _colorChoiceEventPos = _mainCamera.ScreenToWorld(pointer.Position).XY;
    }

    void OnDragColorChoice(Pointer pointer, int index)
    {
        if (_mainCamera is null)
            return;
        var at = _mainCamera.ScreenToWorld(pointer.Position).XY;
        _colorChoiceTransforms[index].Position += new Vector3(at - _colorChoiceEventPos, 0);
        _colorChoiceEventPos = at;
    }

    void OnEndDragColorChoice(CharacterSkinSlotColorId color, int index)
    {
        _isColorChoiceDragged = false;
        if (_charEntity?.BodyItemTrigger is { } body && _colorChoiceTransforms[index].Get<Collider>() is { } dropped
            && UtilitiesGubbly.IsOverlapping(UtilitiesGubbly.GetWorldBoundary(dropped), UtilitiesGubbly.GetWorldBoundary(body)))
            ApplyColor(color, index);
        SetupColorChoicePosition();
    }

    /// <summary>Saves the profile at once, and again once the curtain has closed, just before the sea loads.</summary>
    void OnClickPlayBtn()
    {
        SavePlayerProfile();
        AudioManager.Instance.PlayNewSoundV2(GubblyPaths.PlaySound);
        Tween.After(PlayDelay, () => CSceneTransitionManager.Instance.DeloyTransition(() =>
        {
            SavePlayerProfile();
            Utilities.LoadSceneByName(GlobalDefine.GUBBLY_GAMEPLAY);
        }, SceneTransitionType.Flash)).For(Node);
    }

    void UpdatePlaying()
    {
        foreach (var shop in _shopMinigames)
            shop.UpdateManually();
        if (CDataManager.Instance.PlayerProfile?.SkinSlotColorId is CharacterSkinSlotColorId.None)
            AnimateSkinColorChoiceSelection(-1);
    }

    public void SavePlayerProfile() => _onSavePlayerProfile?.Invoke();

    /// <summary>
    /// Whether Gubbly is in the middle of taking something or of a laugh, or an item or a colour is on its way: an item given
    /// now is worn without a word, as Gubbly does not start again what it is doing.
    /// </summary>
    bool IsBusy => _isColorChoiceDragged || _charEntity is CCharacterEntitySetup character && GubblyTickle.IsBusy(character)
        || _shopMinigames.Any(shop => shop.ItemInfos.Any(item => item.IsMoving || item.IsDragging));

    /// <summary>How long a child who stops is left before the hand shows the next item to try on, or play.</summary>
    public const float HintSeconds = 1.5f;

    /// <summary>
    /// The move that waits for a child who stops: a tap on an item of a display from which nothing has been tried on yet,
    /// and once every display has dressed Gubbly, the tap on play; none until the set-up is laid out, nor while Gubbly is
    /// busy, as an item flies, is dragged or is being taken, or a colour is carried.
    /// </summary>
    public MoveHint? NextMove()
    {
        if (_gameState != GameState.ProcessingPlaying || IsBusy)
            return null;
        foreach (var shop in _shopMinigames)
        {
            if (shop.NextMove() is { } move)
                return move;
        }
        return _playBtnGo is { IsActiveInScene: true } play ? MoveHint.Tap(play) : null;
    }
}
