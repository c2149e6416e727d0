namespace Zingo.Common;

/// <summary>
/// Moves the camera along the activity menu's strip by drag, fling and its two arrows, and hands taps to its items.
/// </summary>
public sealed class MenuActivityController : Component
{
    /// <summary>A finger that travels less than this many world units has tapped.</summary>
    const float TapReach = 1;
    const float DragSlack = 0.25f;
    const float NoLimit = -1;

    /// <summary>How near a limit the camera is at the end, for the arrow towards it to grey.</summary>
    const float NearEnd = 0.5f;
    const float GlideSeconds = 0.6f;

    // Speeds are in world units a physics step.
    public float minVelocity = 0.1f, maxVelocity = 5;
    public float decelerationRate = 1, scrollSensitivity = 1;
    public float minHoldTime = 0.01f, scaleTime = 5;
    public float m_DefaultResolutionX = 800;

    /// <summary>
    /// For each pixel of the reference width: how far the camera travels (x), and how much counts as a drag (y).
    /// </summary>
    public Vector2 m_ResolutionSpeed = new(0.04f, 0.4f);

    /// <summary>How far an arrow glides the camera: from one stand to the next, in world units.</summary>
    public float glideDistance;

    public Button previousButton = null!, nextButton = null!;

    float m_ResolutionRatio = 1;
    Vector2 m_CameraBoundary;
    Vector2 touchPosition, currentTouchPosition;
    Node? hitObject;
    bool onMouseDown, clickable, m_IsDragging, isAutoScroll;
    float holdTime, velocity, tempVelocity;
    int scrollDir;
    float? m_NewCamX;
    Tween? glide;

    public static void SaveData() => UserCache.SetGameplayScreen(GameplayScene.Activity);

    public void TurnOffAllSound() => Node["BG_Music"].IsActive = false;

    /// <summary>Glides the camera one stand to the right (1) or to the left (-1), stopping short of the limit.</summary>
    public void Glide(int direction)
    {
        var camera = Camera.Main.Node;
        var to = Math.Clamp(camera.X + direction * glideDistance, m_CameraBoundary.X + NearEnd, m_CameraBoundary.Y - NearEnd);
        (isAutoScroll, velocity) = (false, 0);
        glide?.Kill();
        glide = camera.MoveXTo(to, GlideSeconds).Eased(Ease.OutCubic);
    }

    public void ProcessMouseDown(Vector2 point)
    {
        if (onMouseDown)
            return;
        (onMouseDown, isAutoScroll, clickable, m_IsDragging) = (true, false, false, false);
        touchPosition = currentTouchPosition = point;
    }

    protected override void OnCreated()
    {
        SaveData();
        CZingoUI.Instance.ResetUI();
    }

    protected override void OnFirstFrame()
    {
        SetupScene();
        m_ResolutionRatio = m_DefaultResolutionX / Screen.Width;
        m_ResolutionSpeed *= m_ResolutionRatio;
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
    }

    protected override void OnUpdate()
    {
        var x = Camera.Main.Node.X;
        previousButton.IsInteractable = x > m_CameraBoundary.X + 2 * NearEnd;
        nextButton.IsInteractable = x < m_CameraBoundary.Y - 2 * NearEnd;
        if (!CGameMasterInput.AllowMasterInput || Input.Fingers is not [var finger, ..])
            return;
        switch (finger.Phase)
        {
            // A finger on an arrow or the home button is theirs, not a tap on the stand behind them.
            case FingerPhase.Began when PointerEvents.TopAt(finger.Position) is not null:
                onMouseDown = false;
                break;
            case FingerPhase.Began:
                glide?.Kill();
                (holdTime, onMouseDown) = (0, false);
                ProcessMouseDown(finger.Position);
                hitObject = FireRaycast(finger.Position);
                break;
            case FingerPhase.Moved when onMouseDown:
                ProcessMouseDrag(finger.Position);
                break;
            case FingerPhase.Ended when onMouseDown:
                ProcessMouseUp(finger.Position);
                ProcessRaycastResult(finger.Position);
                onMouseDown = false;
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isAutoScroll && velocity != 0)
            AutoScroll();
    }

    protected override void OnLateUpdate()
    {
        if (m_NewCamX is { } x)
            Camera.Main.Node.X = x;
        m_NewCamX = null;
    }

    protected override void OnDestroyed() => Utilities.FreeMemory();

    static Vector2 InWorld(Vector2 point) => Camera.Main.ScreenToWorld(point).XY;

    static Node? FireRaycast(Vector2 point) => Colliders.At(InWorld(point))?.Node;

    void SetupScene()
    {
        if (CConfigManager.Instance.ActivityMenuConfig?.GetResolutionDataByRatio(Utilities.GetScreenRatio()) is { } layout)
            (Camera.Main.Node.Position, m_CameraBoundary) = (layout.CameraPos, layout.CameraBoundary);
    }

    void ProcessMouseDrag(Vector2 point)
    {
        var step = point.X - currentTouchPosition.X;
        if (Math.Abs(step) > DragSlack / m_ResolutionRatio)
            TryMoveCamera(-step * m_ResolutionSpeed.X);
        currentTouchPosition = point;
        holdTime += Time.Delta;

        // The strip follows the finger, so a slow drag ends on the item it began on and would pass for a tap.
        m_IsDragging |= IsSwift(step) || Math.Abs(point.X - touchPosition.X) * m_ResolutionSpeed.X > TapReach;
    }

    void ProcessMouseUp(Vector2 point)
    {
        var step = point.X - currentTouchPosition.X;
        scrollDir = step < 0 ? -1 : 1;
        clickable = !IsSwift(step) && !m_IsDragging;
        if (clickable)
            return;
        velocity = Math.Abs(step) * m_ResolutionSpeed.Y * scrollSensitivity / (Math.Max(holdTime, minHoldTime) * scaleTime);
        if (maxVelocity != NoLimit)
            velocity = velocity < minVelocity ? 0 : Math.Min(velocity, maxVelocity);
        (isAutoScroll, tempVelocity) = (true, velocity);
    }

    void ProcessRaycastResult(Vector2 point)
    {
        if (clickable && FireRaycast(point) == hitObject && hitObject?.Get<CMenuItem>() is { } item)
            item.OnTouch();
        else if (Vector2.Distance(InWorld(point), InWorld(touchPosition)) < TapReach)
            EffectTapScreenManager.Instance?.ShowEffect(InWorld(point).WithZ(0), Vector3.One);
    }

    void AutoScroll() => velocity = TryMoveCamera(-velocity * scrollDir)
        ? Math.Max(0, velocity - Time.Delta * decelerationRate * velocity / tempVelocity)
        : 0;

    bool IsSwift(float pixels) => Math.Abs(pixels * m_ResolutionSpeed.Y) > 1 / m_ResolutionRatio;

    /// <summary>Asks for a move at the end of the frame, if it stays strictly inside the limits.</summary>
    bool TryMoveCamera(float distance)
    {
        var target = Camera.Main.Node.X + distance;
        if (target <= m_CameraBoundary.X || target >= m_CameraBoundary.Y)
            return false;
        m_NewCamX = target;
        return true;
    }
}
