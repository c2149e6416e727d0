using ScissorsState = Zingo.Animals2.MN_SHEEP_STATE_SCISSORS;
using SheepAnim = Zingo.Animals2.MN_SHEEP_NAME_ANIM_SHEEP;

namespace Zingo.Animals2;

/// <summary>
/// A pair of scissors on the table, which makes one haircut. A tap sends it to the waiting point, where it pulses; a drag
/// from there takes it to the sheep, and while the finger holds it on the wool it cuts, piece by piece, its blades snipping.
/// </summary>
/// <remarks>
/// Its order of events: tap (<see cref="ScissorsClick"/> of the manager), flight, waiting; first drag (the manager's
/// <see cref="MN_Sheep_Manager.StopSelect"/>, while the camera moves it stays under the finger); then every frame of
/// contact with wool fades one piece, and 0.6 s after the last contact the sheep waits again.
/// </remarks>
public sealed class MN_Sheep_Scissors : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    const float FlySeconds = 0.5f, GrowSeconds = 0.2f, ShrinkSeconds = 0.3f, PulseSeconds = 0.3f, BackSpeed = 2500, WaitAfterCut = 0.6f;

    public bool p_IsMoveCamera;
    public int m_index;
    public ScissorsState m_State;
    public Collider? m_BoxCheckCut;
    public Node? m_EffectCut;
    public SpineControll? m_SpineCtr;
    public bool m_IsStartDrag, m_IsCheckCut, m_IsDrag;
    public Node? m_Parent;
    public Vector2 m_PosStart, m_DistansDrag;
    public readonly Timer m_TimerCheckWait = new();
    public bool m_IsCheckWait;

    static MN_Sheep_Manager? Manager => MN_Sheep_Manager.ST_Instance;

    static bool SheepDone => Manager is { p_IsEndCut1Sheep: true };

    protected override void OnCreated() => m_SpineCtr ??= Node.GetInChildren<SpineControll>();

    protected override void OnFirstFrame()
    {
        m_SpineCtr.OrNull()?.SetSpeed(0);
        (m_Parent, m_PosStart) = (Node.Parent, Node.LocalPosition.XY);
        m_EffectCut?.IsActive = false;
    }

    /// <summary>Ready to be tapped, on the table.</summary>
    public void Init() => (m_IsStartDrag, p_IsMoveCamera, m_State) = (false, false, ScissorsState.Wait_Click);

    protected override void OnUpdate()
    {
        if (m_IsCheckWait)
        {
            if (!Countdown.Runs(m_TimerCheckWait))
            {
                m_IsCheckWait = false;
                if (!SheepDone)
                    Manager?.ChangAnimSheep(SheepAnim.Sheep_Mini_Wait, true);
            }
        }
        if (p_IsMoveCamera && m_IsCheckCut)
            Node.Position = (Camera.Main.ScreenToWorld(Input.Position).XY - m_DistansDrag).WithZ(0);
        if (m_IsDrag && m_IsCheckCut && m_State is ScissorsState.Wait_Drag or ScissorsState.Cut && m_BoxCheckCut is not null)
            CheckCut(m_BoxCheckCut);
    }

    void CheckCut(Collider box)
    {
        if (Manager?.CheckColliderCut(box) is { } piece)
        {
            m_TimerCheckWait.SetCountDown(WaitAfterCut);
            piece.Get<MN_OpacityControll>()?.Reduction(() => Manager?.CheckEndCut1Sheep());
            if (m_State != ScissorsState.Cut)
            {
                m_IsCheckWait = false;
                StartCut();
            }
        }
        else if (m_State == ScissorsState.Cut)
        {
            EndCut();
            m_IsCheckWait = true;
        }
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        m_IsCheckCut = true;
        if (m_State == ScissorsState.Wait_Drag)
            m_IsDrag = true;
        else if (m_State == ScissorsState.Wait_Click)
        {
            Manager?.ScissorsClick(m_index);
            m_IsCheckCut = false;
            AudioManager.Instance.PlayNewSoundV1("Rise-Up");
        }
        m_DistansDrag = Camera.Main.ScreenToWorld(pointer.Position).XY - Node.XY;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!m_IsDrag || !m_IsCheckCut || m_State is not (ScissorsState.Wait_Drag or ScissorsState.Cut))
            return;
        if (!m_IsStartDrag)
        {
            m_IsStartDrag = true;
            StopAnimWait();
            Manager?.StopSelect(m_index);
        }
        Drag(pointer.Position);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        m_IsCheckCut = false;
        EndCut();
    }

    /// <summary>The pair follows the finger, held where it was taken.</summary>
    public void Drag(Vector2 screenPoint) => Node.Position = (Camera.Main.ScreenToWorld(screenPoint).XY - m_DistansDrag).WithZ(0);

    public void StartCut()
    {
        if (!SheepDone)
        {
            m_State = ScissorsState.Cut;
            Manager?.ChangAnimSheep(SheepAnim.Sheep_Mini_Wait_Cut, true);
        }
        m_SpineCtr.OrNull()?.SetSpeed(1);
        m_EffectCut?.IsActive = true;
    }

    public void EndCut()
    {
        if (!SheepDone && m_State == ScissorsState.Cut)
            m_State = ScissorsState.Wait_Drag;
        m_SpineCtr.OrNull()?.SetSpeed(0);
        m_EffectCut?.IsActive = false;
    }

    /// <summary>The tapped pair grows, shrinks and flies to the waiting point, where it pulses and waits.</summary>
    public void Move(Vector2 target, Action? callback)
    {
        m_State = ScissorsState.Move;
        Node.KillTweens();
        Node.ScaleTo(new Vector2(1.5f, 1.5f), GrowSeconds).Linear().Then(() => Node.ScaleTo(Vector2.One, ShrinkSeconds).Linear());
        Node.MoveTo(target, FlySeconds).Then(() =>
        {
            m_State = ScissorsState.Wait_Drag;
            AnimWait();
            callback?.Invoke();
        });
    }

    public void AnimWait() => Node.ScaleTo(new Vector2(1.03f, 1.03f), PulseSeconds).Linear().Forever(LoopKind.BackAndForth);

    public void StopAnimWait()
    {
        Node.KillTweens();
        Node.ScaleTo(Vector2.One, 0.1f);
    }

    /// <summary>A pair that was not tapped goes back to its slot.</summary>
    public void Back()
    {
        if (m_State == ScissorsState.Wait_Click)
            return;
        m_State = ScissorsState.Move;
        Node.KillTweens();
        Node.ScaleTo(Vector2.One, BackSpeed).BySpeed();
        Node.MoveLocalTo(Vector2.Zero, BackSpeed).Linear().BySpeed().Then(() =>
        {
            m_IsStartDrag = false;
            m_State = ScissorsState.Wait_Click;
        });
    }

    /// <summary>At once back in its slot, blades still, when a sheep is finished; its state waits for the next <see cref="Init"/>.</summary>
    public void Resset()
    {
        m_IsDrag = false;
        EndCut();
        ChangeAnim(MN_SHEEP_NAME_ANIM_SCISSORS.Sheep_Mini_Keo_Cut, true);
        m_SpineCtr.OrNull()?.SetSpeed(0);
        Node.KillTweens();
        if (m_Parent is { } slot && Node.Parent != slot)
            Node.SetParent(slot);
        (Node.LocalPosition, Node.LocalScale) = (m_PosStart.WithZ(0), Vector3.One);
    }

    public void ChangeAnim(MN_SHEEP_NAME_ANIM_SCISSORS animation, bool loop) => m_SpineCtr.OrNull()?.ChangeAnim(animation.ToString(), loop);

    public void SetState(ScissorsState state) => m_State = state;
}
