namespace Zingo.Hub.Painting;

/// <summary>Switches the scene between the list of pages and the board, and nudges a board that has been left alone.</summary>
/// <remarks>It wakes before all that listen to its events, so the canvas hears of each first and the manager second.</remarks>
public sealed class CPaintingManager() : OnDemandSingleton<CPaintingManager>("GameManager", OnLoadType.DESTROY)
{
    const float WobbleDegrees = 10;
    const int WobbleSwings = 15;

    public CCanvasController m_CanvasController = null!;
    public float m_UnactiveTime = 6;

    readonly Timer m_Timer = new() { IsEnabled = false };
    Tween? m_RotateTweener;

    public Camera ContentChoiceCamera { get; set; } = null!;
    public Camera PlayzoneCamera { get; set; } = null!;

    public Signal OnLoadPageConfig { get; } = new();
    public Signal OnUnloadPageConfig { get; } = new();
    public Signal<bool> OnEnableUIInput { get; } = new();
    public Signal OnDisableSettingSection { get; } = new();
    public Signal OnDisablePlayzoneSection { get; } = new();

    /// <summary>The places of the tools and the camera on this screen; empty if none suit it.</summary>
    public static CPaintConfig.SResolutionData Layout =>
        CConfigManager.Instance.PaintConfig?.GetResolutionDataByRatio(Screen.Aspect) ?? default;

    /// <summary>Saves now if forced, else at the end of the frame; false when a forced save could not be made.</summary>
    public bool SavePaintData(bool forceSaving) => m_CanvasController.SaveChangesToDisk(forceSaving);

    /// <summary>Fades through grey from one section to the other, with all input off meanwhile.</summary>
    public void DeloyCameraEffect(Camera source, Camera target, float duration, Action? callback)
    {
        EnableUserInput(false);
        PointerEvents.Enabled = false;
        source.FadeThroughGrey(target, duration, () =>
        {
            PointerEvents.Enabled = true;
            EnableUserInput(true);
            callback?.Invoke();
        });
    }

    public void EnableUserInput(bool enable) => OnEnableUIInput.Raise(enable);

    public void DisableContentSection() => OnDisableSettingSection.Raise();

    public void DisablePlayzoneSection() => OnDisablePlayzoneSection.Raise();

    public void EnableTimer(bool value) => m_Timer.IsEnabled = value;

    public void ResetTimer() => m_Timer.SetCountDown(m_UnactiveTime);

    public void StopRotateBoard() => m_RotateTweener?.Kill(complete: true);

    public void RotatePaintingBoard() => m_RotateTweener = m_CanvasController.Node.PunchTurn(WobbleDegrees, 1, WobbleSwings);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        m_CanvasController.Init();
        OnLoadPageConfig.Listen(StartIdling);
        OnUnloadPageConfig.Listen(() => EnableTimer(false));
        m_CanvasController.ScreenCamController.CameraResolutionData = Layout;
        m_CanvasController.ScreenCamController.SetupCamera();
    }

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.ResetUI();

        // A palm that rests on the screen must not keep the other hand from painting.
        Input.MultiTouch = true;
        OnUnloadPageConfig.Raise();
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            EnableTimer(false);
            StopRotateBoard();
        }
        else if (Input.Released)
        {
            StartIdling();
        }

        if (m_Timer.IsEnabled && m_Timer.Tick())
        {
            if (Input.Fingers.IsEmpty)
                RotatePaintingBoard();
            ResetTimer();
        }
    }

    void StartIdling()
    {
        EnableTimer(true);
        ResetTimer();
    }
}
