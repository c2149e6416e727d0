using Zingo.Mechanics.Minigames;
namespace Zingo.Undersea;

/// <summary>
/// The sea itself, from its floor to the sky, going round every <see cref="CSeaWrap.Span"/> units: Gubbly swims where the
/// child drags, the camera follows, and at the surface the water turns over and the surface's tune plays. Its scenery stands
/// under "Environment" in three layers of five groups (<see cref="CEnvironmentManager"/>); the places of the sea stand in
/// the interaction layer's back group, and whatever stands directly in a group goes round with the sea.
/// </summary>
sealed partial class GubblyGameplayScene() : Scene(GlobalDefine.GUBBLY_GAMEPLAY)
{
    /// <summary>The size in the world of one unit of a drawing.</summary>
    public const float Pixel = 1 / 100f;

    public const float Waterline = 28, FloorTop = -18, SkyTop = 50, Deepest = -32;

    /// <summary>How far the character may swim up and down: from just over the sand to its head out of the water.</summary>
    public static readonly Vector2 CharacterHeightBounds = new(FloorTop + 2.2f, Waterline + 0.6f);

    /// <summary>How far the camera's view may reach up and down: a strip of sand under the floor's line, and the sky over the sun.</summary>
    public static readonly Vector2 CameraHeightBounds = new(FloorTop - 2.8f, SkyTop - 4);

    public const float CharacterHeight = 460;

    /// <summary>What the go button says when a shop's child taps it.</summary>
    const string GoSound = "Pop";

    /// <summary>Back to the menu; in a shop, where back is hidden, the go button first steps out of the shop.</summary>
    public override IReadOnlyList<string> Exit => [CGameplayUI.BackButtonName, CGameplayUI.GoButtonName];

    protected override void Build(Stage stage)
    {
        var config = CConfigManagerGubbly.Instance.GameConfig?.GameplayScene_Config;
        var start = config?.CharacterStartPosition ?? new Vector3(8, -12, 0);
        var cameraStart = config?.CameraStartPosition ?? new Vector3(8, -10, 0);
        float halfHeight = config is { CameraStartOrthographic: > 0 } ? config.CameraStartOrthographic : 10;

        stage.Sounds(CAudioNameCache.waterOar, GoSound);
        stage.Sounds(SeaShops.Sounds);
        AddMusic(stage);

        var environment = stage.Add(CEnvironmentManager.EnvironmentName);
        var layers = new[] { "BG_Layer", "Water_Layer", "Interaction_Layer" }.Select(name => environment.Add(name)).ToArray();
        var groups = layers.Select(layer => Enum.GetNames<SortingOrderType>().Select(name => layer.Add(name)).ToArray()).ToArray();
        AddSky(groups[0]);
        AddWater(groups[0]);
        AddFloor(groups[0], groups[2]);
        AddSurface(groups[1]);
        SeaPlaces.Add(groups[2][(int)SortingOrderType.Middle]);
        SeaTriggers.Add(groups[2][(int)SortingOrderType.Middle]);
        // The grass stands before the character in its group, so that the character swims through it in front.
        AddGrass(groups[2][(int)SortingOrderType.Middle_Front]);
        var player = AddPlayer(groups[2][(int)SortingOrderType.Middle_Front], start);
        environment.With(new CAmbientLight
        {
            groups =
            [
                groups[0][(int)SortingOrderType.Middle], groups[0][(int)SortingOrderType.Middle_Front],
                groups[2][(int)SortingOrderType.Middle_Back], groups[2][(int)SortingOrderType.Middle],
            ],
        });
        AddLivingWater(stage, groups);
        stage.Add("RopeCutter").With<RopeCutter>();
        stage.Add("WeatherData").With(new WeatherData { activateWind = true, minVelocity = new(0.1f, 0), maxVelocity = new(0.3f, 0) });

        var rig = stage.Add("CameraRig").At(cameraStart.X, cameraStart.Y);
        rig.Add(new Node("Main Camera").At(0, 0, -10).Tagged(Camera.MainTag)
            .With(new Camera { HalfHeight = halfHeight, Background = Color.Hex("#4cc6ec") })
            // The camera's touches meet only the places: a finger that lands on grass, a fish or the water still steers.
            .With(new Raycaster { Layers = LayerMask.Of(CTagLayerDataGubbly.INTERACTION_LAYER_VALUE) })
            .With(new CCameraController
            {
                playerGo = player,
                heightBoundaryV2 = CameraHeightBounds,
                movementSpeed = 5,
            })
            .With(new CCustomRippleEffect
            {
                _isRandomDroplet = true,
                _allowDropletTouch = true,
                bendsPicture = false,
                reflectionColor = Color.Hex("#e8fbff"),
                refractionStrength = 0.4f,
                reflectionStrength = 0.35f,
            }));

        stage.Add("GameManager").With<CGameManager>();

        var canvas = stage.Canvas("GameplayUI");
        canvas.TwoTapButton(CGameplayUI.BackButtonName, Icon.Back, Corner.TopLeft);
        canvas.RoundButton(CGameplayUI.GoButtonName, Icon.Next, Corner.BottomRight).Button()
            .With(new AudioEventTrigger { _audioEventTriggerData = new(GoSound) });
        canvas.With<CGameplayUI>();
        stage.Sounds([.. SeaFilms.Sounds, CEventManager.PlaceTapSound]);
        FilmCrew.Add(stage);
        stage.IdleHand(CEventManager.HintSeconds, () => CEventManager.Instance?.NextMove() ?? SeaShops.Current()?.NextMove());
        // In a shop, once something has been tried on, the hand shows the go over the buttons.
        canvas.IdleHand(CEventManager.HintSeconds, () => SeaShops.Current()?.GoMove(), "GoHint");
    }

    static void AddMusic(Stage stage)
    {
        var music = stage.Add(CBGMusicController.ObjectName);
        foreach (var (child, tune) in Tunes)
            music.Add(child).Sound(tune, volume: 0.8f, loop: true);
        music.With<CBGMusicController>();
    }

    /// <summary>The three tunes of the sea, by the child that plays each.</summary>
    public static readonly (string Child, string Tune)[] Tunes =
    [
        (nameof(CBGMusicController.BGMusicType.Underwater), GubblyPaths.UnderwaterMusic),
        (nameof(CBGMusicController.BGMusicType.Surfacewater), GubblyPaths.SurfaceMusic),
        (nameof(CBGMusicController.BGMusicType.MovieTheater), GubblyPaths.MovieMusic),
    ];

    static Node AddPlayer(Node group, Vector3 start)
    {
        var player = group.Add(CSeaWrap.PlayerName).At(start.X, start.Y);
        player.Add(CPlayerController.SkeletonName).Scaled(Pixel)
            .Rig(GubblyRigs.Character, GubblyRigs.Wait, height: CharacterHeight, centered: true).Glowing(Glow, 0.12f);
        player.Add(CCharacterEntity.EffectTriggerName)
            .With(new TriggerBox { Size = new(CharacterHeight * Pixel, CharacterHeight * Pixel * 0.8f, 2) });
        GubblyItemTriggers.AddTo(player, CharacterHeight * Pixel);
        SeaShops.AddCharacterFixtures(player);
        player.With(new CPlayerController { _heightBoundary = CharacterHeightBounds }).With<CCharacterEntity>()
            .With<CCharacterTrailBubbleEffect>();
        return player;
    }

    /// <summary>A soft warm light round the character, so that it stands clear of the water behind it.</summary>
    static readonly Color Glow = new(1, 0.97f, 0.85f, 0.55f);
}
