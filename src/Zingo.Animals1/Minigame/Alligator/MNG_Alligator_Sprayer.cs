namespace Zingo.Animals1;

/// <summary>
/// The water sprayer. Held, it follows the finger, standing to its right, and sprays in a loop onto the finger's place,
/// its drops washing at the foam bubbles they hit;
/// let go, it goes back to its place and stands still. Once retired it takes no more touches.
/// </summary>
/// <remarks>
/// It takes its place, its drops and its loop's listener when the game first shows it. Its sound starts with the press and
/// again at the end of each loop while held, and stops at the release.
/// </remarks>
public sealed class MNG_Alligator_Sprayer : Component, IPressHandler, IReleaseHandler
{
    /// <summary>How fast the held sprayer's loop plays.</summary>
    public const float SprayPace = 1.5f;

    /// <summary>
    /// Where the held sprayer stands from the finger: to its right and a little below, clear of what the finger is on, so
    /// that the drops fly from the nozzle to the finger's place and fan out there, washing what the finger is on.
    /// </summary>
    public static readonly Vector3 HeldOffset = new(480, -20, 0);

    public RigView skeAnim = null!;
    public string animationName = "";
    public List<ObjectTrigger2D> waterTears = [];
    public SoundSource? sfx;

    Vector3 m_v3OriginPos, m_v3DeltaPos;
    bool m_isHold, m_isDrag, m_Cantouch;

    public event Action? OnTouch, OnFree;

    public bool IsHold => m_isHold;

    public bool CanTouch => m_Cantouch;

    protected override void OnCreated()
    {
        m_v3OriginPos = Node.LocalPosition;
        m_v3DeltaPos = HeldOffset;
        m_Cantouch = true;
        foreach (var drop in waterTears)
            drop.TriggerEnter += DisableHitCollider;
        ProcessEventSpine();
    }

    public void ProcessEventSpine() => skeAnim.Completed += _ =>
    {
        if (m_isHold && sfx is not null)
            sfx.Play();
    };

    public void OnPress(Pointer pointer)
    {
        if (!m_Cantouch)
            return;
        Node.Position = Camera.Main.ScreenToWorld(pointer.Position) with { Z = 0 } + m_v3DeltaPos;
        OnTouch?.Invoke();
        m_isHold = m_isDrag = true;
        skeAnim.Play(animationName, loop: true);
        skeAnim.TimeScale = SprayPace;
        sfx?.Play();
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
        Node.LocalPosition = m_v3OriginPos;
        Node.LocalAngle = 0;
        OnFree?.Invoke();
        m_isHold = m_isDrag = false;
        StandStill();
        sfx?.Stop();
    }

    /// <summary>A drop met something: a foam bubble takes a hit.</summary>
    public void DisableHitCollider(Collider other)
    {
        if (other.Node.Tag == "Disable" && other.Node.Get<MNG_Alligator_BongBong>() is { } bubble)
            bubble.Hit(1);
    }

    /// <summary>Retires the sprayer: at rest and still, deaf to touches.</summary>
    public void Done()
    {
        m_Cantouch = false;
        Node.LocalPosition = m_v3OriginPos;
        Node.LocalAngle = 0;
        StandStill();
    }

    /// <summary>The loop set again and held on its first frame.</summary>
    void StandStill()
    {
        skeAnim.Clear();
        skeAnim.Play(animationName, loop: true);
        skeAnim.TimeScale = 0;
    }
}
