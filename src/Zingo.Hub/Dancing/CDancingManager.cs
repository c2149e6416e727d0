namespace Zingo.Hub.Dancing;

/// <summary>Runs the dance floor: places everyone, makes the dancers follow a leader, hands out taps and changes colours.</summary>
public sealed class CDancingManager : CGenericSingleton<CDancingManager>, IOpensTheCurtain
{
    public CDancingBot bot = null!;
    public List<CDancingCharacter> listCharacter = [];
    public List<SBackgroundInfo> p_BGInfoList = [];
    public List<Node> items = [];
    public SpectrumAnalyzer spectrumAnalyzer = null!;
    public Node spectrumMask = null!;
    public List<Box2D_Utils> spawnZones = [];

    /// <summary>The seconds without a touch after which the colours change.</summary>
    public float backgroundLifettime = 10;

    public SpriteView m_BGRender = null!;
    public SpriteView m_BGRevertRender = null!;
    public SpriteView m_ItemDecorRender = null!;

    readonly Timer m_RandomBGTimer = new();
    CDancingUIConfig.ResolutionData? resolutionData;
    Node? hitObject;
    bool isMouseDown;

    /// <summary>Told the background's colours the other way round, whenever they change.</summary>
    public Action<Color, Color>? OnSetMusicShapeColor { get; set; }

    /// <summary>Shows just one of the items, somewhere in a zone.</summary>
    public Node RandomItem(Box2D_Utils zone)
    {
        zone.GetBound();
        var point = new Vector3(Rand.Range(zone.Left, zone.Right), Rand.Range(zone.Top, zone.Bottom), 0);
        GameUtils.DeactiveAll(items);
        var item = Rand.Pick(items);
        (item.Position, item.IsActive) = (point, true);
        return item;
    }

    public void CancelMouseDown() => isMouseDown = false;

    /// <summary>Changes to another background, so that a tap never seems to do nothing.</summary>
    public void RandomBG()
    {
        if (p_BGInfoList is [])
            return;
        var others = p_BGInfoList.FindAll(variant => variant.p_ItemDecorInfo.p_Spr != m_ItemDecorRender.Sprite);
        var (first, second, decor) = Rand.Pick(others is [] ? p_BGInfoList : others);
        SetBGRenderColor(first, second);
        SetItemDecorInfo(decor);
        OnSetMusicShapeColor?.Invoke(second, first);
    }

    public void SetBGRenderColor(Color first, Color second)
    {
        m_BGRender.Sprite = Sprite.Gradient(1, 1, first, second);
        m_BGRevertRender.Sprite = Sprite.Gradient(1, 1, second, first);
    }

    public void SetItemDecorInfo(SItemDecorInfo info)
    {
        var outward = resolutionData?.ScreenRatio switch { { X: 16, Y: 9 } => 4, { X: 39, Y: 18 } => 8, _ => 0 };
        var decor = m_ItemDecorRender.Node;
        m_ItemDecorRender.Sprite = info.p_Spr;
        decor.LocalPosition = info.p_Position + outward * Vector3.UnitX;
        (decor.LocalEulerAngles, decor.LocalScale) = (info.p_Rotation, info.p_Scale);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CSceneTransitionManager.Instance.CloseAllTransitions();
    }

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.ResetUI();
        resolutionData = CConfigManager.Instance.DancingUIConfig?.LayoutFor(Utilities.GetScreenRatio());
        if (resolutionData is not null)
            Apply(resolutionData);
        m_RandomBGTimer.SetCountDown(0);
        StartDancing();
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
    }

    protected override void OnUpdate()
    {
        if (!CGameMasterInput.AllowMasterInput || IsFingerOnUi())
            return;
        if (Input.Pressed)
            Press();
        if (Input.Released)
            Release();
        if (m_RandomBGTimer.Tick())
        {
            RandomBG();
            m_RandomBGTimer.SetCountDown(backgroundLifettime);
        }
    }

    // The pointer stays where it last was, which may be on the home button: only a finger that is there counts.
    static bool IsFingerOnUi() => (Input.Held || Input.Released) && Utilities.IsAnyPointerOverUI_Ver2();

    static Node? UnderPointer() => Colliders.At(Camera.Main.ScreenToWorld(Input.Position))?.Node;

    void Apply(CDancingUIConfig.ResolutionData layout)
    {
        // Whoever stands lower on the floor is nearer, both to the eye and to a finger.
        foreach (var (dancer, place) in listCharacter.Zip(layout.CharacterPosition))
            dancer.Node.Position = place.WithZ(place.Y + Camera.Main.HalfHeight);
        foreach (var (zone, place) in spawnZones.Zip(layout.SpawnZonePosition))
            zone.Node.XY = place;
        bot.Node.XY = layout.BotPosition;
        spectrumMask.LocalScale = layout.MaskScale.WithZ(1);
        var pillars = spectrumAnalyzer.settings.pillar;
        (pillars.positions, pillars.localScales) = (layout.PillarPosition, layout.PillarScale);
        spectrumAnalyzer.Rebuild();
    }

    void StartDancing()
    {
        foreach (var leader in listCharacter)
        {
            foreach (var follower in listCharacter.Where(other => other.character != leader.character))
            {
                leader.OnAnimChanged += () => follower.FollowDancing(leader.character);
                leader.OnBeginTap += follower.ResetValue;
            }
        }
        var first = Rand.Pick(listCharacter);
        first.ProcessTapCharacter();
        first.PlayMusic();
    }

    void Press()
    {
        m_RandomBGTimer.SetCountDown(backgroundLifettime);
        (isMouseDown, hitObject) = (true, UnderPointer() ?? hitObject);
    }

    void Release()
    {
        m_RandomBGTimer.SetCountDown(backgroundLifettime);
        if (isMouseDown && UnderPointer() is { } hit)
        {
            if (hit == hitObject)
                hit.Get<CMenuItem>()?.OnTouch();
            if (hit.Tag == CTagLayerData.BACKGROUND_TAG)
                RandomBG();
        }
        CancelMouseDown();
    }

    /// <summary>One look of the room: the colours at the top and the foot of its wall, and what hangs there.</summary>
    public readonly record struct SBackgroundInfo(Color p_FirstColor, Color p_SecondColor, SItemDecorInfo p_ItemDecorInfo);

    /// <summary>An ornament and its pose on the narrowest screen.</summary>
    public readonly record struct SItemDecorInfo(Sprite p_Spr, Vector3 p_Position, Vector3 p_Rotation, Vector3 p_Scale);
}
