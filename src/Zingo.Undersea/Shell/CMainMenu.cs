/*
 * Brings the built menu picture to life in two steps: Init, on creation, finds the nodes by name
 * under "MenuLayers", and Setup, on the first frame, places them, dresses the character, starts
 * the pulse and binds the play button. The nodes found are kept in fields that may be null, and
 * the later steps skip what is missing. The pulse and the press share _scaleTweener, so that one
 * tween at a time drives the button's scale. OnClickPlay ends the scene by loading PlayScene after
 * the button's bounce.
 */
namespace Zingo.Undersea;

/// <summary>
/// Sets the world's title picture up: opens the curtain, lays the picture out for the screen's shape, dresses the character,
/// lets the play button pulse, and says the world's name a second later. Play leads to the character's set-up, or
/// into the sea while the set-up is still to come.
/// </summary>
public sealed class CMainMenu : Component, IOpensTheCurtain
{
    public const string DefaultTag = "DEFAULT";

    /// <summary>The smallest and largest scale of the play button's idle pulse.</summary>
    public Vector2 ScaleTweenerMinMax = new(0.8f, 1);

    const float PulseSeconds = 0.6f, PressSeconds = 0.4f, PressGrowth = 1.2f, TitleDelay = 1;

    Node? _layersGo;
    /// <summary>
    /// The pieces that SetupResolution moves; one that was not found stays null and is passed over
    /// by Place.
    /// </summary>
    Node? _firstLayerRightBGRockTrans, _firstLayerLeftBGRockTrans;
    Node? _secondLayerWeedplantsTrans, _secondLayerSeaPlantsTrans, _secondLayerElectricEelTrans;
    Node? _fourthLayerSharkHomeTrans;
    Node? _fifthLayerMusicClamTrans, _fifthLayerClownfishTrans, _fifthLayerMainCharTrans;
    Node? _fifthLayerLeftWeedplantsTrans, _fifthLayerRightWeedplantsTrans, _fifthLayerOrangeStarTrans, _fifthLayerPinkStarTrans;
    Node? _playButtonTrans;
    Button? _playEventTrigger;
    Tween? _scaleTweener;
    CCustomRippleEffect? _rippleEffect;

    /// <summary>Where play leads: the character's set-up, where the child dresses Gubbly before swimming out.</summary>
    public const string PlayScene = GlobalDefine.GUBBLY_CHARACTERSETUP;

    /// <summary>The layout that was applied, if any.</summary>
    internal CMainMenuMultipleResolutionSO? Layout { get; private set; }

    protected override void OnCreated() => Init();

    protected override void OnFirstFrame()
    {
        Setup();
        // Scheduled under the tag so that OnDestroyed can cancel it: leaving within the first
        // second must not let the title sound play over the next scene.
        Scheduler.After(TitleDelay, () => AudioManager.Play(GubblyPaths.TitleSound), DefaultTag);
    }

    protected override void OnDestroyed() => Scheduler.Kill(DefaultTag);

    public void Init()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        _rippleEffect = Camera.FindMain()?.Node.Get<CCustomRippleEffect>();
        _layersGo = World.Find("MenuLayers");
        // Hidden layers count as missing. Clearing the field makes SetupCharacter do nothing too,
        // and with no play button found, Setup is left with the camera's height alone.
        if (_layersGo is null || !_layersGo.IsActiveInScene)
        {
            _layersGo = null;
            return;
        }
        // Found before the layers are checked, so the play button still pulses and answers when
        // one of them is missing.
        _playButtonTrans = _layersGo.FindDeep("PlayButton");
        _playEventTrigger = _playButtonTrans?.Get<Button>();
        // All four layers or none: if one is missing, no piece is looked up and all keep the
        // positions they were built with.
        if (_layersGo.Find("First") is not { } first || _layersGo.Find("Second") is not { } second
            || _layersGo.Find("Fourth") is not { } fourth || _layersGo.Find("Fifth") is not { } fifth)
            return;
        _firstLayerRightBGRockTrans = first.FindDeep("Menu_BG_Rock");
        _firstLayerLeftBGRockTrans = first.FindDeep("Water_Decor_1");
        // Searched within its layer, not from the root, because the fifth layer has a
        // "WeedPlantsType2" of its own.
        _secondLayerWeedplantsTrans = second.FindDeep("WeedPlantsType2");
        _secondLayerSeaPlantsTrans = second.FindDeep("SeaPlants");
        _secondLayerElectricEelTrans = second.FindDeep("Electric_Eel");
        _fourthLayerSharkHomeTrans = fourth.FindDeep("Gubbly_Home");
        _fifthLayerMusicClamTrans = fifth.FindDeep("MusicClam");
        _fifthLayerClownfishTrans = fifth.FindDeep("Clownfish");
        _fifthLayerMainCharTrans = fifth.FindDeep("MainCharacter");
        _fifthLayerLeftWeedplantsTrans = fifth.FindDeep("WeedPlantsType1");
        _fifthLayerRightWeedplantsTrans = fifth.FindDeep("WeedPlantsType2");
        _fifthLayerOrangeStarTrans = fifth.FindDeep("Star_Orange");
        _fifthLayerPinkStarTrans = fifth.FindDeep("Star_Pink");
    }

    public void Setup()
    {
        SetupResolution();
        SetupCharacter();
        SetupButtonAnimation();
        SetupEvent();
    }

    public CMainMenuMultipleResolutionSO? FindClosestResolutionSetting() => CMainMenuMultipleResolutionSO.Closest(
        CMainMenuMultipleResolutionSO.LoadAll(GubblyPaths.BaseMainMenuResolutionSettingsPath), Screen.Aspect);

    void SetupResolution()
    {
        // With no layouts to choose from, the camera and the pieces stay as the scene built them,
        // and Layout stays null.
        if (FindClosestResolutionSetting() is not { } layout)
            return;
        Layout = layout;
        if (Camera.FindMain() is { } camera)
            camera.HalfHeight = layout.CameraOrthorgraphicSize;
        // Each position replaces the one given when the node was built, so moving a piece in the
        // scene's code has no effect where a layout applies. Positions are relative to the node's
        // parent.
        Place(_firstLayerRightBGRockTrans, layout.FirstLayerRightRockLocalPos);
        Place(_firstLayerLeftBGRockTrans, layout.FirstLayerLeftRockLocalPos);
        Place(_secondLayerWeedplantsTrans, layout.SecondLayerWeedPlantsLocalPos);
        Place(_secondLayerSeaPlantsTrans, layout.SecondLayerSeaPlantsLocalPos);
        Place(_secondLayerElectricEelTrans, layout.SecondLayerElectricEelLocalPos);
        Place(_fourthLayerSharkHomeTrans, layout.FourthLayerSharkHomeLocalPos);
        Place(_fifthLayerMusicClamTrans, layout.FifthLayerMusicClamLocalPos);
        Place(_fifthLayerClownfishTrans, layout.FifthLayerClownfishLocalPos);
        Place(_fifthLayerMainCharTrans, layout.FifthLayerMainCharLocalPos);
        Place(_fifthLayerLeftWeedplantsTrans, layout.FifthLayerLeftWeedPlantsLocalPos);
        Place(_fifthLayerRightWeedplantsTrans, layout.FifthLayerRightWeedPlantsLocalPos);
        Place(_fifthLayerOrangeStarTrans, layout.FifthLayerOrangeStarLocalPos);
        Place(_fifthLayerPinkStarTrans, layout.FifthLayerPinkStarLocalPos);

        static void Place(Node? node, Vector3 position)
        {
            if (node is not null)
                node.LocalPosition = position;
        }
    }

    void SetupCharacter() => _layersGo?.FindDeep("MainCharacter")?.Get<CCharacterEntity>()?.SetupCharacterManually();

    void SetupButtonAnimation()
    {
        // Setup may run again; without this the old endless pulse would go on beside the new one.
        _scaleTweener?.Kill();
        if (_playButtonTrans is null)
            return;
        // The pulse starts from its smallest size: from 0.8 up to 1 in 0.6 seconds, then back
        // down, and so on without end.
        _playButtonTrans.LocalScale = new(ScaleTweenerMinMax.X, ScaleTweenerMinMax.X, 1);
        _scaleTweener = _playButtonTrans.ScaleTo(new Vector3(ScaleTweenerMinMax.Y, ScaleTweenerMinMax.Y, 1), PulseSeconds)
            .Eased(Ease.InOutCubic).Forever(LoopKind.BackAndForth);
    }

    void SetupEvent() => _playEventTrigger?.Clicked.Bind(OnClickPlay);

    public void OnClickPlay()
    {
        if (_playButtonTrans is null)
            return;
        // Stops the endless pulse, or the bounce of an earlier press, before a new tween takes
        // over the scale.
        _scaleTweener?.Kill();
        AudioManager.Play(GubblyPaths.PlaySound);
        // With the default values 1 * 1.2 = 1.2. The button grows to that in 0.4 seconds and
        // settles to 1 in another 0.4, so the load begins about 0.8 seconds after the press.
        float largest = ScaleTweenerMinMax.Y * PressGrowth;
        _scaleTweener = Tween.Sequence(
                _playButtonTrans.ScaleTo(new Vector3(largest, largest, 1), PressSeconds).Eased(Ease.InOutCubic),
                _playButtonTrans.ScaleTo(Vector3.One, PressSeconds).Eased(Ease.InOutCubic))
            .Then(() =>
            {
                // The ripple stays on during the bounce and is switched off just before the
                // transition; it is null if the main camera was missing or had no such effect.
                if (_rippleEffect is not null)
                    _rippleEffect.IsEnabled = false;
                Utilities.LoadSceneByNameWithTransition(PlayScene, SceneTransitionType.Flash);
            });
    }
}
