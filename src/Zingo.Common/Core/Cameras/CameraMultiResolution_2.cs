namespace Zingo.Common;

/// <summary>The older packs' names for the three classes of screen: 4:3, 19.5:9 and any other.</summary>
public enum DEVICE
{
    Ipad,
    IphoneX,
    Android,
}

/// <summary>The older packs' camera: it keeps the width of 4:3 on wider screens, and zooms and moves by tweens.</summary>
public sealed class CameraMultiResolution_2 : RatioFitter
{
    const float WideScreenFactor = 0.75f;

    static readonly Slot<CameraMultiResolution_2?> instance = new();

    /// <summary>Whether a screen wider than 16:9 keeps that height and shows more to the sides.</summary>
    public bool p_IsIphoneX;
    public bool m_PlayOnAwake;
    public bool m_IsInitPosX;
    public bool m_IsGetDevice;

    Camera? m_MainCamera;

    public static CameraMultiResolution_2? St_Instance => instance.Value;

    public float p_scaleRatio { get; private set; }

    public DEVICE p_Device { get; private set; }

    public float p_OrthographicSize { get; private set; }

    public float p_SizeDefault { get; set; }

    public Vector3 p_PosDefault { get; set; }

    public void SetSizeCamera()
    {
        p_scaleRatio = p_IsIphoneX && Screen.Aspect > Ratio_16_9 ? WideScreenFactor : Ratio_4_3 / Screen.Aspect;
        if (m_MainCamera is not null)
            m_MainCamera.HalfHeight = p_OrthographicSize = m_MainCamera.HalfHeight * p_scaleRatio;
    }

    /// <summary>Half the width that shows beyond 4:3, in whole units.</summary>
    public float GetDisX() => Math.Abs((int)(2 * GetSizeCamera() * (Screen.Aspect - Ratio_4_3)) / 2);

    public void GetDevice() => p_Device = Classify(Screen.Aspect) switch
    {
        ScreenRatioType.R_4_3 => DEVICE.Ipad,
        ScreenRatioType.R_39_18 => DEVICE.IphoneX,
        _ => DEVICE.Android,
    };

    public void SetOrthographicSize(float size) => m_MainCamera?.HalfHeight = size;

    public float GetSizeCamera() => m_MainCamera?.HalfHeight ?? 0;

    public void SetPosCamera(float x, float y) => Node.XY = new(x, y);

    public void SetColor(Color color) => m_MainCamera?.Background = color;

    /// <summary>Moves and zooms at once; the speeds are durations in seconds.</summary>
    public void ZoomCamera(Vector2 position, float sizeZoom, float speedZoom, float speedMove, Action? onDone = null)
    {
        MoveCamera(position, speedMove, onDone);
        Zoom(sizeZoom, speedZoom);
    }

    public void MoveCamera(Vector2 position, float speed, Action? onDone = null) => Node.MoveTo(position, speed).Then(onDone);

    public void ResetZoomCamera(float speedZoom, float speedMove)
    {
        Zoom(p_SizeDefault, speedZoom).Eased(Ease.Linear);
        Node.MoveTo(p_PosDefault, speedMove).Eased(Ease.Linear);
    }

    protected override void OnCreated()
    {
        instance.Value ??= this;
        m_MainCamera = Get<Camera>();
        if (m_PlayOnAwake)
            SetSizeCamera();
        if (m_IsInitPosX)
            Node.X += GetDisX();
        if (m_IsGetDevice)
            GetDevice();
    }

    protected override void OnFirstFrame() => (p_SizeDefault, p_PosDefault) = (GetSizeCamera(), Node.Position);

    Tween Zoom(float size, float seconds) => Tween.Value(GetSizeCamera, size, seconds, SetOrthographicSize);
}
