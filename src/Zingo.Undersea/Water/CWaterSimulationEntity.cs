/*
 * Keeps the strip as an array of vertices, the top row first and the bottom row after it, with one
 * velocity for each top column. Load does one step per call, and the order matters: the mask and
 * the arrays come first, then the mesh, its bottom edge, and last the trigger, which is fitted to
 * what is shown. At each physics step UpdateHeights moves the top columns by their velocities and
 * the wave, UpdateSpread passes height differences on to the neighbours' velocities, and
 * ShowVertices copies the result into the mesh. Splashes enter by overwriting velocities, either
 * from the physics trigger or from WatchCharacter, and the next steps turn them into movement.
 */
namespace Zingo.Undersea;

/// <summary>
/// A stretch of the sea's surface: a strip whose top edge is a chain of damped springs, driven by a slow wave and set
/// bouncing by whatever splashes in. It builds its own strip, its mask's colour and its surface trigger while it loads,
/// and moves at every physics step. Lengths are in the strip's own units, and the wave's height is added at every step,
/// so a sea measured in world units wants a <see cref="heightScale"/> of hundredths.
/// </summary>
public sealed class CWaterSimulationEntity : CEntity, IActivationOptimization, IWaterSurface, ILayerAndOrder
{
    /// <summary>
    /// The four edges, given clockwise from the top. The default (0, 10, -1, -10) is a strip 20
    /// wide and 1 deep; top must lie above bottom, because their difference is a divisor in
    /// SetBoxCollider2D.
    /// </summary>
    public struct Bound(float top, float right, float bottom, float left)
    {
        public float top = top, right = right, bottom = bottom, left = left;
    }

    public enum LoadingState
    {
        InitWaterMasks, InitPhysics, GenerateMesh, InitMeshData, InitMeshCollider, ProcessingWaterMasksInit,
        ProcessingPhysicsInit, ProcessingMeshGeneration, ProcessingMeshDataInit, ProcessingMeshColliderInit, Complete,
    }

    public enum WaterSimulationMode { PerlinNoise, Sine, SineWithoutHeightReduction }

    public const string WaterMaskName = "WaterMask";

    public Bound bound = new(0, 10, -1, -10);
    /// <summary>
    /// The number of columns. The first and last are held still, so with 20 columns 1 to 18 move,
    /// and with 2 or fewer none does. The arrays are sized from it while loading but the loops read
    /// it at every step, so it must not be raised afterwards.
    /// </summary>
    public int quality = 20;

    /// <summary>The strip's colours: its top edge and its bottom edge.</summary>
    public Color surfaceColor = Color.Hex("#e9fcff"), depthColor = new(0.45f, 0.8f, 0.93f, 0);

    /// <summary>What appears where something splashes in; without it nothing splashes.</summary>
    public Template? splash;

    public Vector2 _splashOffset;
    public float springConstant = 0.02f;
    public float damping = 0.1f;
    public float spread = 0.1f;
    public float collisionVelocityFactor = 0.04f;
    public float wavesSpeed = 5;
    public float detailScale = 5;
    public float heightScale = 5;
    /// <summary>
    /// Heights are updated every this many physics steps and the spread every one more than that:
    /// with 1, at each step and at every second one. Values below 1 count as 1.
    /// </summary>
    public int frameUpdateInterval = 1;
    public float heightReductionSpeed = 1;
    public WaterSimulationMode waterSimulationMode;
    public List<string> allowedTriggerTags = ["Player", "WaterInteraction"];
    /// <summary>
    /// When false, no trigger is built here, and without it WatchCharacter has no surface to test
    /// the character against.
    /// </summary>
    public bool _manualColliderData = true;
    public bool _applyPhysics = true;
    public SortingLayerAndOrderMode _sortingMode = SortingLayerAndOrderMode.Auto;
    public float constTime = 1;
    public float constDetail = 15;
    public float constHeight = 10;

    Vector3[]? _vertices;
    Mesh? _mesh;
    HitBox? _waterSurfaceCol2D;
    MeshView? _waterRenderer;
    Visual? _waterInsideMaskRenderer;
    LoadingState _loadingState;
    float[]? _velocities, _accelerations, _leftDeltas, _rightDeltas;
    int _frameCounter;
    const int _frameThreshold = 3000;
    bool _characterWasIn;

    /// <summary>
    /// Hands out the live array, not a copy, so the values change with each step; it is empty
    /// before the mesh is made.
    /// </summary>
    public IReadOnlyList<Vector3> Vertices => _vertices ?? [];

    public IReadOnlyList<float> Velocities => _velocities ?? [];

    public LoadingState Loading_State => _loadingState;

    public HitBox? SurfaceTrigger => _waterSurfaceCol2D;

    public SortingLayerAndOrderMode SortingMode => _sortingMode;

    /// <summary>
    /// The counter starts at -1 so that the first physics step makes it 0, where heights and spread
    /// both run.
    /// </summary>
    public override void Init() => (_loadingState, _frameCounter) = (LoadingState.InitWaterMasks, -1);

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.InitWaterMasks:
                InitWaterMasks();
                _loadingState = LoadingState.InitPhysics;
                break;
            case LoadingState.InitPhysics:
                // A negative quality would make the array sizes invalid, so it becomes 0. Only the
                // top row has velocities, hence one entry per column and not two.
                int count = Math.Max(quality, 0);
                (_velocities, _accelerations, _leftDeltas, _rightDeltas) = (new float[count], new float[count], new float[count], new float[count]);
                _loadingState = LoadingState.GenerateMesh;
                break;
            case LoadingState.GenerateMesh:
                GenerateMesh();
                _loadingState = LoadingState.InitMeshData;
                break;
            case LoadingState.InitMeshData:
                SetMeshData();
                _loadingState = LoadingState.InitMeshCollider;
                break;
            case LoadingState.InitMeshCollider:
                if (_manualColliderData)
                    SetBoxCollider2D();
                _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually()
    {
        // While switched off, the water freezes where it is and the character is not watched
        // either.
        if (!_allowLogicActivation || _vertices is null || _velocities is null)
            return;
        _frameCounter = _frameCounter + 1 >= _frameThreshold ? 0 : _frameCounter + 1;
        int interval = Math.Max(frameUpdateInterval, 1);
        bool heights = _frameCounter % interval == 0, spreads = _frameCounter % (interval + 1) == 0;
        if (heights)
            UpdateHeights();
        if (spreads)
            UpdateSpread();
        // The mesh is written once, after both updates, and not at all in a step where neither
        // ran.
        if (heights || spreads)
            ShowVertices();
        WatchCharacter();
    }

    public override void UpdateManually() { }

    public override void DestroyOnExit()
    {
        (splash, _vertices, _mesh, _waterSurfaceCol2D, _waterRenderer, _waterInsideMaskRenderer) = (null, null, null, null, null, null);
    }

    /// <summary>Keeps the mask's colour and sets how much it shows.</summary>
    public void ChangeWaterAlpha(float alpha)
    {
        if (_waterInsideMaskRenderer is { } mask)
            mask.Alpha = alpha;
    }

    /// <summary>
    /// Stops the movement and hides the strip and its mask, but leaves the trigger as it is;
    /// EnableCollision sets that.
    /// </summary>
    public void ToggleActivation(bool enable)
    {
        _allowLogicActivation = enable;
        EnableSimulationRenders(enable);
    }

    public void EnableSimulationRenders(bool enable)
    {
        if (_waterRenderer is not null)
            _waterRenderer.IsEnabled = enable;
        if (_waterInsideMaskRenderer is not null)
            _waterInsideMaskRenderer.IsEnabled = enable;
    }

    public void EnableCollision(bool enable)
    {
        if (_waterSurfaceCol2D is not null)
            _waterSurfaceCol2D.IsEnabled = enable;
    }

    /// <summary>Loads at once, for a scene without an entity manager.</summary>
    public void SetupWaterManually()
    {
        Init();
        // Six calls are enough from a fresh start. The limit ends the loop if the state ever stops
        // moving on.
        for (int calls = 0; !_isLoaded && calls < 5000; calls++)
            Load();
    }

    public static bool PointInsideCircle(Vector2 point, Vector2 center, float radius) => Vector2.Distance(point, center) < radius;

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    /// <summary>Sets the columns within the splashing thing's width of it bouncing, and shows the splash.</summary>
    public void Splash(Rect bounds, float force, bool enableEffect)
    {
        // The template is the switch for the whole splash: without it even the springs stay calm.
        if (splash is null || _vertices is null || _velocities is null)
            return;
        float width = bounds.Size.X, cx = bounds.Center.X;
        if (enableEffect)
        {
            var copy = splash.Spawn(Node.Parent, new Vector3(cx, bound.top + (MathF.Abs(Node.Y) + _splashOffset.Y) - 1, 0));
            copy.LocalAngle = 60;
            copy.Destroy(2);
        }
        if (!_applyPhysics)
            return;
        for (int i = 1; i < quality - 1; i++)
        {
            // The column is moved along x by the node's position to meet the splash's centre,
            // while its height stays in the strip's own units, like bound.top.
            var point = new Vector2(_vertices[i].X + Node.X, _vertices[i].Y);
            // The full width serves as the radius, so a thing 2 wide at x = 5 reaches resting
            // columns strictly between 3 and 7. The velocity is replaced, not added to, so
            // repeated splashes do not pile up.
            if (PointInsideCircle(point, new(cx, bound.top), width))
                _velocities[i] = force;
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (allowedTriggerTags.Contains(other.Node.Tag))
            Enter(other.Bounds);
    }

    /// <summary>The character's reach is a box of its own, which meets the surface as a collider would.</summary>
    void WatchCharacter()
    {
        // Losing the surface or the character counts as having left, so coming back inside
        // splashes again.
        if (_waterSurfaceCol2D is not { } surface || EffectCharacter.Find() is not { EffectTrigger.Bounds: var (min, max) })
        {
            _characterWasIn = false;
            return;
        }
        var reach = Rect.Between(min.XY, max.XY);
        bool isIn = reach.Overlaps(surface.Bounds);
        // Only the step from outside to inside splashes; a character that stays in the surface
        // does not splash at every step.
        if (isIn && !_characterWasIn && allowedTriggerTags.Contains(EffectCharacter.PlayerName))
            Enter(reach);
        _characterWasIn = isIn;
    }

    void Enter(Rect bounds)
    {
        // With the default factor this is 0.04 * 14 = 0.56, a positive velocity, so the struck
        // columns first jump up.
        Splash(bounds, collisionVelocityFactor * 14, enableEffect: true);
        // Splash does nothing without a template, so the sound is held back too.
        if (splash is not null)
            AudioManager.Play(CAudioNameCache.waterSplash, 0.5f);
    }

    void InitWaterMasks()
    {
        if (Node.Find(WaterMaskName) is not { } mask)
        {
            CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce,
                "[CWaterSimulationEntity]-InitWaterMasks] - Unable to find water mask!");
            return;
        }
        _waterInsideMaskRenderer = mask.Get<Visual>();
    }

    void GenerateMesh()
    {
        // A strip needs a column at each end, so the mesh has at least two even when quality is
        // smaller.
        int q = Math.Max(quality, 2);
        _mesh = Mesh.Strip(q, bound.left, bound.right, bound.top, bound.bottom);
        _vertices = new Vector3[2 * q];
        for (int i = 0; i < _vertices.Length; i++)
        {
            // Z is flattened to 0, so in the noise only x tells the columns apart.
            _vertices[i] = _mesh.Place(i).WithZ(0);
            _mesh.Tint(i, i < q ? surfaceColor : depthColor);
        }
        _waterRenderer = Node.Get<MeshView>() ?? Node.Attach<MeshView>();
        _waterRenderer.Mesh = _mesh;
    }

    void SetMeshData()
    {
        if (_sortingMode == SortingLayerAndOrderMode.Manual && _waterRenderer is not null)
            (_waterRenderer.SortingLayer, _waterRenderer.Order) = (SortingLayers.Default, 0);
        if (_vertices is null)
            return;
        float a = constTime / wavesSpeed;
        // Shapes the bottom row once, as the later updates touch only the top row. It starts at
        // index quality, so with 20 columns i = 1 is vertex 21; the two bottom corners are skipped
        // and keep their places.
        for (int i = 1; i < quality - 1; i++)
        {
            ref var vertex = ref _vertices[quality + i];
            vertex.Y = Noise.At(a + vertex.X / constDetail, a + vertex.Z / constDetail) * constHeight - (bound.top - bound.bottom) - 0.1f;
        }
        ShowVertices();
    }

    void SetBoxCollider2D()
    {
        var box = Node.Attach(new HitBox { IsTrigger = true });
        // Fits the box to the drawn strip, so the mesh must be built and shaped by now.
        box.FitToShown();
        var (size, offset) = (box.Size, box.Offset);
        // Thins the box to a band along the top. For a shown height of 1 and a depth of 1 the
        // height is 0.5 and the offset rises by 0.25, which leaves the upper edge where it was.
        float height = size.Y / (2 * (bound.top - bound.bottom));
        (box.Size, box.Offset) = (new(size.X, height), new(offset.X, offset.Y + (size.Y - height) * 0.5f));
        _waterSurfaceCol2D = box;
    }

    void UpdateHeights()
    {
        float t = Time.Now, r = MathF.Sin(t * heightReductionSpeed);
        for (int i = 1; i < quality - 1; i++)
        {
            ref var vertex = ref _vertices![i];
            float v = _velocities![i];
            // A damped spring towards bound.top, taken from the height before this step's move. A
            // resting column 1 above the top gets -0.02 with the defaults; one at the top moving
            // at 0.5 gets -0.05, so it rises by 0.5 and goes on at 0.45.
            float acceleration = -(v * damping + springConstant * (vertex.Y - bound.top));
            float wave = waterSimulationMode switch
            {
                WaterSimulationMode.PerlinNoise =>
                    Noise.At(t / wavesSpeed + vertex.X / detailScale, t / wavesSpeed + vertex.Z / detailScale) * heightScale,
                WaterSimulationMode.Sine => r * heightScale * MathF.Sin(t / wavesSpeed + vertex.X / detailScale),
                _ => MathF.Sin(t / wavesSpeed + vertex.X / detailScale) * heightScale,
            };
            vertex.Y += wave + v;
            _velocities[i] = v + acceleration;
            _accelerations![i] = acceleration;
        }
    }

    /// <summary>
    /// Each column pushes its neighbours by the difference in height: one standing 0.5 above both
    /// gives each 0.1 * 0.5 = 0.05 upwards, and their turns take 0.05 from it for each side. Only
    /// velocities change here, so the order of the columns does not affect the result.
    /// </summary>
    void UpdateSpread()
    {
        for (int i = 0; i < quality; i++)
        {
            // The two limits keep the writes within columns 1 to quality - 2, so the end columns
            // never gain a velocity.
            if (i >= 2)
            {
                _leftDeltas![i] = spread * (_vertices![i].Y - _vertices[i - 1].Y);
                _velocities![i - 1] += _leftDeltas[i];
            }
            if (i < quality - 2)
            {
                _rightDeltas![i] = spread * (_vertices![i].Y - _vertices[i + 1].Y);
                _velocities![i + 1] += _rightDeltas[i];
            }
        }
    }

    void ShowVertices()
    {
        if (_mesh is null || _vertices is null)
            return;
        for (int i = 0; i < _vertices.Length; i++)
            _mesh.Move(i, _vertices[i].XY);
    }
}
