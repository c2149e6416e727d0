namespace Zingo.Animals1;

/// <summary>
/// The shearing scissor, which the child holds and rubs over a sheep's wool: pressed, its blades snip and it follows the
/// finger from where it was taken; let go, it stands open and jumps back to its place.
/// </summary>
/// <remarks>Order of events: pressed (<see cref="OnTouch"/>, then held) → dragged → released (<see cref="OnRelease"/>, back home).</remarks>
public sealed class MNG_Sheep_Scissor : MN_DragTool, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string CutAnimation = "Sheep_Mini_Keo_Cut";

    public event Action? OnTouch, OnRelease;

    public RigView m_SkeletonAnim = null!;
    public Collider m_ScissorBoxCollider = null!;
    public Vector3 m_v3WorldTouchDelta, m_v3OriginPos;

    bool m_isHold;

    public bool IsHold => m_isHold;

    public Collider BoxCollider => m_ScissorBoxCollider;

    protected override void OnFirstFrame()
    {
        m_v3OriginPos = Node.Position;
        m_isHold = false;
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        m_SkeletonAnim.Play(CutAnimation, loop: true);
        m_SkeletonAnim.TimeScale = 1;
        m_v3WorldTouchDelta = FingerAt(pointer) - Node.Position;
        OnTouch?.Invoke();
        m_isHold = true;
    }

    void IDragHandler.OnDrag(Pointer pointer) => Node.Position = FingerAt(pointer) - m_v3WorldTouchDelta;

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        m_SkeletonAnim.Seek(0);
        m_SkeletonAnim.TimeScale = 0;
        OnRelease?.Invoke();
        m_isHold = false;
        Node.Position = m_v3OriginPos;
    }
}
