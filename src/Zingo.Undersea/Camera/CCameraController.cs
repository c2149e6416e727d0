namespace Zingo.Undersea;

/// <summary>
/// The gameplay camera, the child of a rig whose parent follows the character smoothly, within the sea's bounds, after
/// every frame's updates; films move the camera itself about that parent. It also hands the picture it draws to a pass over
/// the whole screen, the water's ripples, when one is registered.
/// </summary>
public sealed class CCameraController : Component, IBaseComponent
{
    /// <summary>The share of the remaining way that the rig covers each second, for each unit of speed.</summary>
    const float FollowRate = 2.35f;

    public Node? playerGo;

    /// <summary>The smallest x of the view's left edge and the largest of its right edge, when they apply.</summary>
    public Vector2 widthBoundaryV2;

    /// <summary>The smallest y of the view's bottom edge and the largest of its top edge.</summary>
    public Vector2 heightBoundaryV2;

    public float movementSpeed = 5;

    public bool _enableWidthBoundary;

    Camera? _mainCamera;
    Node? _cachedParentTrans;
    Vector4 _cameraLocalBoundary;
    Vector2 _maxHalfCameraSize = new(-1, -1);
    float _defaultMovementSpeed;
    float _waterOffsetY;
    bool _isLoaded;
    bool _isMovementComplete = true;
    readonly List<ScreenPass> _passes = [];

    public Vector3 ParentCameraPosition => _cachedParentTrans?.Position ?? Vector3.Zero;

    public Vector3 LocalParentCameraPosition => _cachedParentTrans?.LocalPosition ?? Vector3.Zero;

    public Vector3 CutsceneCameraPosition => Node.Position;

    public Vector3 LocalCutsceneCameraPosition => Node.LocalPosition;

    public float DefaultMovementSpeed => _defaultMovementSpeed;

    public bool IsLoaded => _isLoaded;

    public Node? CameraParentTrans => _cachedParentTrans;

    public Camera? MainCamera => _mainCamera;

    public bool IsMovementComplete => _isMovementComplete;

    /// <summary>The vertical offset that the water adds to the point followed.</summary>
    public float WaterOffsetY => _waterOffsetY;

    public void Init()
    {
        _cachedParentTrans = Node.Parent is { } parent && parent is not Stage ? parent : null;
        _mainCamera = Camera.FindMain();
        _defaultMovementSpeed = movementSpeed;
        _cameraLocalBoundary = CalculateCameraLocalBoundary();
    }

    public void Load() => _isLoaded = true;

    public void UpdateManually() { }

    public void DestroyOnExit() { }

    public void LateUpdateManually()
    {
        if (AllowToUpdateCamera())
            UpdateCamera();
    }

    public static bool AllowToUpdateCamera() => CGameManager.Instance.AllowUpdatingCamera();

    /// <summary>Moves the rig a share of the way to the character, never showing beyond the bounds.</summary>
    public void UpdateCamera()
    {
        if (playerGo is null || _cachedParentTrans is null)
            return;
        var p = playerGo.Position;
        var c = _cachedParentTrans.Position;
        var wanted = new Vector3(p.X - c.X, p.Y - c.Y + _waterOffsetY, 0);
        var d = CorrectDiffPos(GetWorldCameraBoundary(), wanted);
        float t = Math.Clamp(movementSpeed * FollowRate * Time.Delta, 0, 1);
        _cachedParentTrans.Position = c + d * t;
        _isMovementComplete = d.LengthSquared() <= 0.04f;
    }

    /// <summary>The wanted movement, cut so that the view stays within the bounds; the right and the bottom bound win.</summary>
    public Vector3 CorrectDiffPos(Vector4 view, Vector3 diff)
    {
        if (_enableWidthBoundary)
        {
            if (view.X + diff.X < widthBoundaryV2.X)
                diff.X = widthBoundaryV2.X - view.X;
            if (view.Y + diff.X > widthBoundaryV2.Y)
                diff.X = widthBoundaryV2.Y - view.Y;
        }
        if (view.W + diff.Y > heightBoundaryV2.Y)
            diff.Y = heightBoundaryV2.Y - view.W;
        if (view.Z + diff.Y < heightBoundaryV2.X)
            diff.Y = heightBoundaryV2.X - view.Z;
        return diff;
    }

    /// <summary>The view round the camera itself: (-half width, +half width, -half height, +half height).</summary>
    public Vector4 CalculateCameraLocalBoundary()
    {
        var half = GetHalfCameraSize();
        return _cameraLocalBoundary = new(-half.X, half.X, -half.Y, half.Y);
    }

    /// <summary>The world rectangle that the camera sees: (min x, max x, min y, max y).</summary>
    public Vector4 GetWorldCameraBoundary()
    {
        var local = CalculateCameraLocalBoundary();
        var at = Node.Position;
        return new(at.X + local.X, at.X + local.Y, at.Y + local.Z, at.Y + local.W);
    }

    public Vector2 GetHalfCameraSize()
    {
        float h = _mainCamera?.HalfHeight ?? 0;
        return new(h * UtilitiesGubbly.GetScreenRatio(), h);
    }

    public Vector2 GetMaxHalfCameraSize()
    {
        if (_maxHalfCameraSize.X <= 0 || _maxHalfCameraSize.Y <= 0)
            _maxHalfCameraSize = new(CGlobalDefinition.MaxCameraOrthographic * UtilitiesGubbly.GetScreenRatio(), CGlobalDefinition.MaxCameraOrthographic);
        return _maxHalfCameraSize;
    }

    /// <summary>Adds a pass over the drawn picture, once however often it is registered.</summary>
    public void RegisterRenderImageEvent(ScreenPass pass)
    {
        if (!_passes.Contains(pass))
            _passes.Add(pass);
        ApplyPasses();
    }

    public void UnregisterRenderImageEvent(ScreenPass pass)
    {
        _passes.Remove(pass);
        ApplyPasses();
    }

    public void ChangeWaterOffsetY(float offset) => _waterOffsetY = offset;

    public void SetCameraOrthographicSize(float size)
    {
        if (_mainCamera is not null)
            _mainCamera.HalfHeight = size;
    }

    public void SetCameraParentPosition(bool isLocal, Vector3 position)
    {
        if (_cachedParentTrans is null)
            return;
        if (isLocal)
            _cachedParentTrans.LocalPosition = position;
        else
            _cachedParentTrans.Position = position;
    }

    public void SetMovementSpeed(float speed) => movementSpeed = speed;

    void ApplyPasses()
    {
        if (_mainCamera is not null)
            _mainCamera.Pass = _passes.Count > 0 ? _passes[^1] : null;
    }
}
