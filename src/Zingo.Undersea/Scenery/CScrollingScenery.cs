/*
 * Keeps scenery and patterns moving without end by shifting them a little each frame and jumping
 * or folding them back at a limit. CScrollingEntity is driven from outside: Init finds the camera
 * and boxes, Load measures the size, and UpdateManually then moves it. The other components run on
 * engine callbacks and work alone. Those that follow the camera remember where it was last time
 * and use the difference, so that memory must be renewed at each step or the same motion would
 * count twice.
 */
namespace Zingo.Undersea;

/// <summary>
/// Scenery that follows a share of the camera's motion, drifts at its own speed, may be kept within a band of heights, and
/// jumps by one span of the sea when it falls too far from the camera, so that it keeps coming round.
/// </summary>
public sealed class CScrollingEntity : CEntity
{
    public const float MaxScrollSize = 380.60397f;

    public float _maxScrollSizeMultiplier = 1;
    public Vector2 _parallaxSpeedV2;
    public float _movementSpeed;
    public bool _enableLimitPosY;
    public Vector2 _limitPosY;
    public Vector2 _entitySize;

    Vector2 _defaultParallaxSpeedV2;
    float _defaultMovementSpeed;
    bool _defaultEnableLimitPosY;
    Vector2 _defaultLimitPosY;
    Vector2 _defaultEntitySize;
    Camera? _mainCamera;
    Vector2 _mainCamSize;
    HitBox? _boxCol2D;
    TriggerBox? _boxCol3D;
    Vector2 _lastMainCamPos;

    public Vector2 MainCamSize => _mainCamSize;

    /// <summary>
    /// The defaults are copied from the fields as they stand here, so settings meant to survive
    /// RestoreDefaultSetting must be made before this call. They are copied ahead of the camera
    /// check and so exist even without a camera.
    /// </summary>
    public override void Init()
    {
        _mainCamera = Camera.FindMain();
        (_boxCol2D, _boxCol3D) = (Node.Get<HitBox>(), Node.Get<TriggerBox>());
        (_defaultParallaxSpeedV2, _defaultMovementSpeed, _defaultEnableLimitPosY, _defaultLimitPosY, _defaultEntitySize) =
            (_parallaxSpeedV2, _movementSpeed, _enableLimitPosY, _limitPosY, _entitySize);
        if (_mainCamera is null)
            return;
        float h = _mainCamera.HalfHeight;
        _mainCamSize = new(2 * h * UtilitiesGubbly.GetScreenRatio(), 2 * h);
        // Starting from the camera's present place keeps the first update from taking its whole
        // position as motion.
        _lastMainCamPos = _mainCamera.Node.XY;
    }

    public override void Load()
    {
        Setup();
        _isLoaded = true;
    }

    /// <summary>Measures the entity again by its box.</summary>
    public void Setup()
    {
        // The flat box wins when both are present. With neither, the size set on the field stays
        // in use and the error is logged.
        if (_boxCol2D is not null)
            _entitySize = _boxCol2D.Size;
        else if (_boxCol3D is not null)
            _entitySize = _boxCol3D.Size.XY;
        else
        {
            CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce,
                "[CEntityScroll-GetEntitySize] {0} collider is missing!", Node.Name);
            return;
        }
        // The measured size also becomes the default; otherwise RestoreDefaultSetting would bring
        // back the size from before measuring.
        _defaultEntitySize = _entitySize;
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        if (_mainCamera is not { IsDestroyed: false } camera)
            return;
        var p = Node.Position;
        var c = camera.Node.XY;
        float span = _maxScrollSizeMultiplier * MaxScrollSize;
        // At this limit a jump lands the near edge 4 units outside the view. With a span of 380.6,
        // an entity 20 wide and a view 40 wide, it jumps at a distance of 346.6 and lands 34 away
        // on the other side, where the half widths together take up 30.
        if (MathF.Abs(c.X - p.X) + _entitySize.X / 2 + _mainCamSize.X / 2 >= span - 4)
        {
            // The jump goes towards the camera and past it. The local p must change too, as the
            // final position below is built from it.
            p.X += c.X >= p.X ? span : -span;
            Node.Position = p;
        }
        // This is already a whole frame's motion, so it isn't multiplied by the frame time, unlike
        // the drift speed. A share of 0 leaves the entity still in the world, and 1 makes it keep
        // pace with the camera.
        var moved = c - _lastMainCamPos;
        _lastMainCamPos = c;
        float y = p.Y + moved.Y * _parallaxSpeedV2.Y;
        if (_enableLimitPosY)
        {
            // The band holds the edges, not the centre: for a band from -10 to 10 and a height of
            // 4, the centre stays within -8 and 8. If the entity is taller than the band, the
            // upper limit wins, as it is tested last.
            float half = _entitySize.Y / 2;
            if (y - half < _limitPosY.X)
                y = _limitPosY.X + half;
            if (y + half > _limitPosY.Y)
                y = _limitPosY.Y - half;
        }
        float x = p.X + _movementSpeed * Time.Delta + moved.X * _parallaxSpeedV2.X;
        Node.Position = new(x, y, p.Z);
    }

    public override void DestroyOnExit() { }

    public void SetParallaxSpeedV2(Vector2 speed) => _parallaxSpeedV2 = speed;

    public void SetMovementSpeed(float newMovementSpeed) => _movementSpeed = newMovementSpeed;

    /// <summary>
    /// Only the settings go back; the node stays where it has scrolled to.
    /// </summary>
    public void RestoreDefaultSetting() =>
        (_parallaxSpeedV2, _movementSpeed, _enableLimitPosY, _limitPosY, _entitySize) =
        (_defaultParallaxSpeedV2, _defaultMovementSpeed, _defaultEnableLimitPosY, _defaultLimitPosY, _defaultEntitySize);
}

/// <summary>A row of background layers that leap-frog to the right as the camera passes them, the whole row following a share of its motion.</summary>
public sealed class CBGScrollingGubbly : Component
{
    /// <summary>
    /// The distance from one layer's position to the next; it should match the spacing of the
    /// children, or gaps or overlaps appear as layers are moved.
    /// </summary>
    public float p_LayerSize;
    public float p_ParallaxSpeed;

    readonly List<Node> m_BGLayerList = [];
    Camera? m_MainCamera;
    float m_LastCameraXPos;
    int m_FirstIndex;
    int m_LastIndex;

    public int FirstIndex => m_FirstIndex;

    public int LastIndex => m_LastIndex;

    protected override void OnFirstFrame()
    {
        // The children's order is taken as left to right. With no children the last index is -1,
        // which the empty-list test in OnLateUpdate keeps from being used.
        m_BGLayerList.Clear();
        (m_FirstIndex, m_LastIndex) = (0, Node.Children.Count - 1);
        m_MainCamera = Camera.FindMain();
        m_LastCameraXPos = m_MainCamera?.Node.X ?? 0;
        m_BGLayerList.AddRange(Node.Children);
    }

    protected override void OnLateUpdate()
    {
        if (m_MainCamera is not { IsDestroyed: false } camera || m_BGLayerList.Count == 0)
            return;
        var (first, last) = (m_BGLayerList[m_FirstIndex], m_BGLayerList[m_LastIndex]);
        // The indices go round the list as a ring, and the nodes are never reordered. With layers
        // at 0, 20 and 40 and a size of 20, a camera reaching 40 sends the first to 60; it becomes
        // the last, and the one at 20 the first. At most one layer moves each frame.
        if (!first.IsDestroyed && !last.IsDestroyed && camera.Node.X >= last.X)
        {
            first.X = last.X + p_LayerSize;
            m_LastIndex = m_FirstIndex;
            m_FirstIndex = (m_FirstIndex + 1) % m_BGLayerList.Count;
        }
        float dx = camera.Node.X - m_LastCameraXPos;
        Node.X += dx * p_ParallaxSpeed;
        m_LastCameraXPos = camera.Node.X;
    }
}

/// <summary>Makes a tiled picture's pattern seem to run by growing its size, with or without the camera, folding it back at a set factor.</summary>
public sealed class CTilingAnimationGubbly : Component
{
    public enum TilingMode { WithCamera, WithoutCamera }

    public enum TilingDimension { WIDTH, HEIGHT }

    public enum TilingDirection { LEFT, RIGHT }

    public TilingDimension p_TilingDimension;
    public TilingDirection p_TilingDirection;
    public TilingMode p_TilingMode;
    public float p_MaxTilingMutiply = 3;
    public float p_TilingSpeed = 5;

    SpriteView? m_SprRenderer;
    Vector2 m_DefaultTilingSize;
    Camera? m_MainCamera;
    Vector3 m_LastCamPos;

    protected override void OnCreated()
    {
        m_SprRenderer = Node.Get<SpriteView>();
        // The size at creation is the base of the fold limit, so it must be read before any
        // growth.
        m_DefaultTilingSize = m_SprRenderer?.Size ?? Vector2.Zero;
    }

    protected override void OnFirstFrame()
    {
        m_MainCamera = Camera.FindMain();
        m_LastCamPos = m_MainCamera?.Node.Position ?? Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (m_SprRenderer is null)
            return;
        float grow;
        if (p_TilingMode == TilingMode.WithCamera)
        {
            if (m_MainCamera is not { IsDestroyed: false } camera)
                return;
            // Growth follows the camera's sideways motion, so a still camera stops the pattern and
            // a move to the left shrinks it at a positive speed. The direction setting isn't read
            // in this mode.
            grow = (camera.Node.X - m_LastCamPos.X) * p_TilingSpeed * Time.Delta;
            m_LastCamPos = camera.Node.Position;
        }
        else
        {
            // Growth itself has no direction, so half a turn about the upright axis mirrors the
            // picture and makes it run the other way.
            if (p_TilingDirection == TilingDirection.RIGHT)
                Node.LocalEulerAngles = new(0, 180, 0);
            grow = p_TilingSpeed * Time.Delta;
        }
        var size = m_SprRenderer.Size;
        if (p_TilingDimension == TilingDimension.WIDTH)
            m_SprRenderer.Width = Fold(size.X + grow, m_DefaultTilingSize.X);
        else
            m_SprRenderer.Height = Fold(size.Y + grow, m_DefaultTilingSize.Y);
    }

    /// <summary>
    /// Dividing, rather than going back to the start, keeps a share of the overshoot: from a start
    /// of 10 with a factor of 3, 30 becomes 10 and 30.3 becomes 10.1.
    /// </summary>
    float Fold(float length, float start) => length >= start * p_MaxTilingMutiply ? length / p_MaxTilingMutiply : length;
}

/// <summary>Scrolls a tiled picture's pattern at a steady speed along one side.</summary>
public sealed class CTilingTextureGubbly : Component
{
    public enum TilingDimension { WIDTH, HEIGHT }

    public enum TilingDirection { LEFT_OR_UP, RIGHT_OR_DOWN }

    public TilingDimension m_TilingDimension;
    public TilingDirection m_TilingDirection;
    public float m_TilingSpeed;

    SpriteView? m_SprRender;

    /// <summary>The speed that the pattern last took, in tiles a second along x and y.</summary>
    public Vector4 ScrollSpeed { get; private set; }

    protected override void OnCreated() => m_SprRender = Node.Get<SpriteView>();

    protected override void OnUpdate()
    {
        if (m_SprRender is null)
            return;
        // The direction alone decides the sign: a speed of -3 gives 3 for LEFT_OR_UP and -3 for
        // RIGHT_OR_DOWN.
        float s = m_TilingDirection switch
        {
            TilingDirection.LEFT_OR_UP => MathF.Abs(m_TilingSpeed),
            TilingDirection.RIGHT_OR_DOWN => -MathF.Abs(m_TilingSpeed),
            _ => m_TilingSpeed,
        };
        ScrollSpeed = m_TilingDimension switch
        {
            TilingDimension.WIDTH => new(s, 0, 0, 0),
            TilingDimension.HEIGHT => new(0, s, 0, 0),
            _ => Vector4.Zero,
        };
        // The view gets a speed, not an offset, and gets it again at each update, so changed
        // settings take hold at the next one.
        m_SprRender.ScrollSpeed = new(ScrollSpeed.X, ScrollSpeed.Y);
    }
}

/// <summary>Slides a piece of the interface at a steady speed and brings it back to the upper end of its range when it leaves it.</summary>
public sealed class CTilingUIGubbly : Component
{
    public enum TilingDimension { WIDTH, HEIGHT }

    public enum TilingDirection { LEFT, RIGHT }

    public TilingDimension p_TilingDimension;
    public TilingDirection p_TilingDirection;
    /// <summary>
    /// X is the lower end and Y the upper end, whichever side the piece slides along.
    /// </summary>
    public Vector2 p_TilingRange;
    public float p_TilingSpeed = 5;

    protected override void OnUpdate()
    {
        var position = Node.Ui.Position;
        if (p_TilingDimension == TilingDimension.WIDTH)
            position.X = Step(position.X);
        else
            position.Y = Step(position.Y);
        Node.Ui.Position = position;
    }

    /// <summary>Going left it comes back in at the upper end; going right, at the lower end.</summary>
    float Step(float v)
    {
        bool right = p_TilingDirection == TilingDirection.RIGHT;
        v += right ? Time.Delta * p_TilingSpeed : -Time.Delta * p_TilingSpeed;
        // The ends themselves still count as inside, and any overshoot is dropped: in a range from
        // -100 to 100, going left to -100.5 gives exactly 100. A piece that starts outside the
        // range is brought to its entry end in the same way.
        return v < p_TilingRange.X || v > p_TilingRange.Y ? (right ? p_TilingRange.X : p_TilingRange.Y) : v;
    }
}
