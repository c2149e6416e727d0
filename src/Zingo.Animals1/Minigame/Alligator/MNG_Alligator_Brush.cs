namespace Zingo.Animals1;

/// <summary>
/// The toothbrush. Pressed, it tilts up with its head at the finger and follows it until let go, when it lies back in its
/// place; foam shows on its head while it scrubs. Once retired it lies at rest and takes no more touches.
/// </summary>
/// <remarks>Its two scrubbing sounds take turns while scrubbing goes on, each to its end.</remarks>
public sealed class MNG_Alligator_Brush : Component, IPressHandler, IReleaseHandler
{
    /// <summary>How far the tool zone is put out to the right before it slides in, the brush with it.</summary>
    public float zoneOffset = MNG_Alligator.ZoneOut;

    /// <summary>How far the brush tilts up in the finger's grip, in degrees.</summary>
    public const float HeldTilt = 120;

    /// <summary>
    /// Where the held brush's head sits from the finger: just above it, so that the finger scrubs what it touches and still
    /// hides few of the bristles.
    /// </summary>
    public static readonly Vector2 HeadOverFinger = new(-20, 35);

    public Collider m_HeadBrushBox = null!;
    public SpriteView[] m_listBongBong = [];
    public SoundSource? m_soundCleaning1, m_soundCleaning2;

    Vector3 m_v3OriginPos, m_v3DeltaPos;
    bool m_isHold, m_isDrag, m_isPlayDone = true, m_Cantouch;

    public event Action? OnTouch, OnFree;

    /// <summary>The brush head's box.</summary>
    public Rect BoudingBox => m_HeadBrushBox.Bounds;

    public bool IsHold => m_isHold;

    public bool CanTouch => m_Cantouch;

    protected override void OnCreated()
    {
        m_v3OriginPos = Node.Position - new Vector3(zoneOffset, 0, 0);
        m_Cantouch = true;
        foreach (var foam in m_listBongBong)
            foam.IsEnabled = false;
    }

    public void OnPress(Pointer pointer)
    {
        if (!m_Cantouch)
            return;
        Node.LocalAngle = HeldTilt;
        var finger = Camera.Main.ScreenToWorld(pointer.Position) with { Z = 0 };
        Node.Position = finger;
        m_v3DeltaPos = (HeadOverFinger - (BoudingBox.Center - Node.XY)).WithZ(0);
        Node.Position = finger + m_v3DeltaPos;
        OnTouch?.Invoke();
        m_isHold = m_isDrag = true;
    }

    protected override void OnUpdate()
    {
        if (m_isDrag && m_Cantouch)
            Node.Position = Camera.Main.ScreenToWorld(Input.Position) + m_v3DeltaPos + new Vector3(0, 0, 10);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!m_Cantouch)
            return;
        Node.Position = m_v3OriginPos;
        Node.LocalAngle = 0;
        OnFree?.Invoke();
        HideFoam();
        m_isHold = m_isDrag = false;
    }

    public void ShowBongBong()
    {
        if (!m_isHold)
            return;
        foreach (var foam in m_listBongBong)
            foam.IsEnabled = true;
    }

    /// <summary>Retires the brush: at rest, foam gone, deaf to touches.</summary>
    public void Done()
    {
        m_Cantouch = false;
        Node.Position = m_v3OriginPos;
        Node.LocalAngle = 0;
        HideFoam();
    }

    public void PlaySoundCleaning()
    {
        if (!m_isPlayDone)
            return;
        m_isPlayDone = false;
        Run(Cleaning());
    }

    IEnumerable<Wait> Cleaning()
    {
        m_soundCleaning1?.Play();
        yield return Wait.Seconds(m_soundCleaning1?.Clip?.Length ?? 0);
        m_soundCleaning2?.Play();
        yield return Wait.Seconds(m_soundCleaning2?.Clip?.Length ?? 0);
        m_isPlayDone = true;
    }

    void HideFoam()
    {
        foreach (var foam in m_listBongBong)
            foam.IsEnabled = false;
    }
}
