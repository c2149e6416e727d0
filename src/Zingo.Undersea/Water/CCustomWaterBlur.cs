namespace Zingo.Undersea;

/// <summary>The look and spacing of the bands that thicken the water with depth, read from the water blur file.</summary>
public sealed class CWaterBlurSO
{
    public Sprite? WaterSpr { get; init; }
    public Color WaterBlurMat { get; init; } = Color.Hex("#1f5fa8");
    public string SortingLayerName { get; init; } = nameof(SortingLayerType.Water);
    public int SortingOrder { get; init; }
    public int NumOfWaterBlur { get; init; } = 15;
    public float StartPosY { get; init; } = -5.84f;
    public float DistanceSpacingY { get; init; } = 0.15f;
    public float StartAlpha { get; init; }
    public float DistanceBlurAlpha { get; init; } = 5;
    public float ParallaxSpeedY { get; init; } = 0.7f;

    public static CWaterBlurSO? Load(string? path) => Json.Load(path).Record(static root => new CWaterBlurSO
    {
        WaterSpr = root["WaterSpr"].Text is { } sprite ? Sprite.Named(sprite) : null,
        WaterBlurMat = root["WaterBlurMat"].Text is { } color ? Color.Hex(color) : Color.Hex("#1f5fa8"),
        SortingLayerName = root["SortingLayerName"].Text ?? nameof(SortingLayerType.Water),
        SortingOrder = root["SortingOrder"].Int(),
        NumOfWaterBlur = root["NumOfWaterBlur"].Int(15),
        StartPosY = root["StartPosY"].Float(-5.84f),
        DistanceSpacingY = root["DistanceSpacingY"].Float(0.15f),
        StartAlpha = root["StartAlpha"].Float(),
        DistanceBlurAlpha = root["DistanceBlurAlpha"].Float(5),
        ParallaxSpeedY = root["ParallaxSpeedY"].Float(0.7f),
    });
}

/// <summary>
/// Lays band after band of the same picture in the water, each a little lower and a little more opaque, so that the
/// water seems to thicken with depth; their parent, "WaterBlurs", scrolls with a share of the camera's motion.
/// </summary>
public sealed class CCustomWaterBlur : CBaseComponent
{
    public enum LoadingState
    {
        CreateWaterBlur, FindWaterBlurParent, InitBlurData, ProcessingWaterBlurCreation, ProcessingFindWaterBlurParent,
        ProcessingBlurDataInit, Complete,
    }

    public const string ParentName = "WaterBlurs", BandName = "WaterBlurEffect", PictureName = "WaterBlurPicture";

    // The bands shade only from top to bottom, and are drawn together as one shading in so many steps.
    const int PictureSteps = 512;

    Node? _waterBlurParent;
    Sprite? _waterBlurSpr;
    string _waterBlurSortingLayerName = nameof(SortingLayerType.Water);
    int _waterBlurSortingOrder;
    Color _waterBlurMat = Color.Hex("#1f5fa8");
    int _numOfWaterBlur = 15;
    float _startPosY = -5.24f;
    float _distanceSpacingY = 0.15f;
    float _startAlpha;
    float _distanceBlurAlpha = 5;
    float _parallaxSpeedY = 0.7f;
    Node[] _waterBlurGos = [];
    Node? _picture;
    LoadingState _loadingState;
    int _loadedWaterBlurCount;

    public IReadOnlyList<Node> Bands => _waterBlurGos;

    /// <summary>What draws the bands once they have all loaded: one picture of them all.</summary>
    public Node? Picture => _picture;

    /// <summary>The band's picture when the file names none: a wide stripe that fades out at its top and bottom.</summary>
    static Sprite SoftBand => Sprite.Gradient(90, 4, Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));

    public LoadingState Loading_State => _loadingState;

    public override string Waiting => $"{nameof(CCustomWaterBlur)} ({_loadingState})";

    public override void Init() => _loadingState = LoadingState.CreateWaterBlur;

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.CreateWaterBlur:
                LoadWaterBlurSettings();
                _waterBlurGos = _numOfWaterBlur >= 1 ? [.. Enumerable.Range(0, _numOfWaterBlur).Select(_ => new Node(BandName))] : [];
                _loadingState = LoadingState.ProcessingWaterBlurCreation;
                break;
            case LoadingState.ProcessingWaterBlurCreation:
                _loadingState = LoadingState.FindWaterBlurParent;
                break;
            case LoadingState.FindWaterBlurParent:
                _waterBlurParent = CEnvironmentManager.Instance?.GetOrderParentOfLayer(SortingLayerType.Water, SortingOrderType.Middle)?.Find(ParentName);
                _loadingState = LoadingState.ProcessingFindWaterBlurParent;
                break;
            case LoadingState.ProcessingFindWaterBlurParent:
                _loadingState = LoadingState.InitBlurData;
                break;
            case LoadingState.InitBlurData:
                _loadedWaterBlurCount = 0;
                _loadingState = LoadingState.ProcessingBlurDataInit;
                break;
            case LoadingState.ProcessingBlurDataInit:
                if (_loadedWaterBlurCount < _numOfWaterBlur)
                    InitWaterBlurData();
                else
                    _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                DrawBandsAsOne();
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() => (_waterBlurSpr, _waterBlurGos, _picture) = (null, [], null);

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    public void InitWaterBlurCollider(int index) { }

    void LoadWaterBlurSettings()
    {
        string? path = CConfigManagerGubbly.Instance.GeneralPathConfig?.WaterBlurSettingPath ?? EffectPaths.WaterBlur;
        if (CWaterBlurSO.Load(path) is not { } settings)
            return;
        (_waterBlurSpr, _waterBlurMat, _waterBlurSortingLayerName, _waterBlurSortingOrder) =
            (settings.WaterSpr, settings.WaterBlurMat, settings.SortingLayerName, settings.SortingOrder);
        (_numOfWaterBlur, _startPosY, _distanceSpacingY, _startAlpha, _distanceBlurAlpha, _parallaxSpeedY) =
            (settings.NumOfWaterBlur, settings.StartPosY, settings.DistanceSpacingY, settings.StartAlpha, settings.DistanceBlurAlpha, settings.ParallaxSpeedY);
    }

    /// <summary>
    /// Draws the bands, each where it stands and in its own colour, into one shading that stands in for them all: laid one
    /// by one, fifteen wide see-through layers cost the processor several milliseconds a frame, and one shading a fraction.
    /// The bands stay, as the places and colours that the picture was drawn from.
    /// </summary>
    void DrawBandsAsOne()
    {
        if (_picture is not null || _waterBlurParent is not { IsDestroyed: false } parent || _waterBlurGos.Length == 0)
            return;
        var bands = _waterBlurGos.Where(static band => band.Parent is not null && band.Get<SpriteView>() is not null).ToList();
        if (bands.Count == 0)
            return;
        var together = Sprite.Stack(BandName, [.. bands.Select(static band =>
        {
            var view = band.Require<SpriteView>();
            var place = Matrix3x2.CreateScale(band.LocalScale.X, band.LocalScale.Y) * Matrix3x2.CreateTranslation(band.LocalPosition.X, band.LocalPosition.Y);
            return view.Sprite!.Transformed(place).Tinted(view.Color);
        })]);
        _picture = parent.Add(PictureName).Sprite(together.AsShading(PictureSteps)).Order(_waterBlurSortingOrder, _waterBlurSortingLayerName);
        foreach (var band in bands)
            band.Require<SpriteView>().Hidden = true;
    }

    /// <summary>One band a call, only once the parent is found; without it loading waits.</summary>
    void InitWaterBlurData()
    {
        if (_numOfWaterBlur <= 0 || _waterBlurParent is not { IsDestroyed: false } parent)
            return;
        int k = _loadedWaterBlurCount;
        var band = parent.Add(_waterBlurGos[k]);
        _waterBlurSpr ??= SoftBand;
        band.LocalPosition = new(0, _startPosY - _distanceSpacingY * k, 0);
        band.LocalScale = new(2, 1, 1);
        band.Sprite(_waterBlurSpr).Order(_waterBlurSortingOrder, _waterBlurSortingLayerName)
            .Tint(_waterBlurMat.WithAlpha((_startAlpha + _distanceBlurAlpha * k) / 255));
        if (parent.Get<CScrollingEntity>() is { } scrolling)
        {
            scrolling.SetParallaxSpeedV2(new(1, _parallaxSpeedY));
            scrolling.Init();
            scrolling.Load();
        }
        _loadedWaterBlurCount++;
    }
}

/// <summary>Makes the water's bands and loads them, a step a frame, once the sea's layers stand.</summary>
public sealed class CWaterBlurOwner : Component
{
    readonly CCustomWaterBlur _blur = new();
    bool _started;

    public CCustomWaterBlur Blur => _blur;

    protected override void OnUpdate()
    {
        if (_blur.IsLoaded || CEnvironmentManager.Instance is not { IsLoaded: true })
            return;
        if (!_started)
        {
            _started = true;
            _blur.Init();
        }
        _blur.Load();
    }
}
