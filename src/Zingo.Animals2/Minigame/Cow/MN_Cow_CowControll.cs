using CowAnim = Zingo.Animals2.MN_COW_NAME_ANIM_COW;

namespace Zingo.Animals2;

/// <summary>
/// The child's cow: a tap on the right half while it stands ready milks it once, by turns at the right and the left of the
/// udder, and sends its icon one step up the track; taps during a stroke hurry the stroke along.
/// </summary>
public sealed class MN_Cow_CowControll : Component
{
    /// <summary>How far up the track one stroke takes the cow.</summary>
    public const float StrokeRise = 30;

    /// <summary>How much faster each tap during a stroke makes it play.</summary>
    public const float Hurry = 0.7f;

    public SpineControll? m_SpineCtrl;
    public Node m_IconCow = null!;
    public Node? m_Hand;
    public float m_Speed = 50;
    public MN_COW_STATE m_State;
    public int m_CountClick;
    public bool m_IsAnimLeft;
    public float m_SpeedAnim = 1;
    public bool m_EnableInput;
    public Vector2 m_PosTarget;

    /// <summary>Told at the start of each stroke, with true for the left side of the udder.</summary>
    public Action<bool>? Stroked;

    public void EnableInput(bool enable) => m_EnableInput = enable;

    protected override void OnFirstFrame()
    {
        (m_State, m_IsAnimLeft, m_EnableInput) = (MN_COW_STATE.Wait, false, false);
        m_PosTarget = m_IconCow.XY;
    }

    protected override void OnUpdate()
    {
        var manager = MN_Cow_Manager.ST_Instance;
        if (m_EnableInput && Input.Pressed)
            Press(manager);
        if (manager is { p_IsEndGame: true })
            return;
        var step = Vector2.MoveTowards(m_IconCow.XY, m_PosTarget, m_Speed * Time.Delta);
        m_IconCow.Position = step.WithZ(0);
    }

    void Press(MN_Cow_Manager? manager)
    {
        var world = Camera.Main.ScreenToWorld(Input.Position);
        if (world.X < 0 || manager is { p_IsEndGame: true } || m_SpineCtrl.OrNull() is not { } spine)
            return;
        if (m_State is MN_COW_STATE.Left or MN_COW_STATE.Right)
        {
            m_SpeedAnim += Hurry;
            spine.SetSpeed(m_SpeedAnim);
        }
        else if (m_State == MN_COW_STATE.Wait)
        {
            m_PosTarget.Y += StrokeRise;
            var left = m_IsAnimLeft;
            (m_State, m_IsAnimLeft) = left ? (MN_COW_STATE.Left, false) : (MN_COW_STATE.Right, true);
            ChangeAnimCow(left ? CowAnim.Mini_VuBo_VatSua_Trai : CowAnim.Mini_VuBo_VatSua_Phai, false);
            spine.p_Action = _ =>
            {
                spine.p_Action = null;
                m_State = MN_COW_STATE.Wait;
                ChangeAnimCow(CowAnim.Mini_VuBo_Wait, true);
            };
            Stroked?.Invoke(left);
        }
        if (m_CountClick <= 1)
            m_CountClick++;
        else
            m_Hand?.IsActive = false;
    }

    /// <summary>The cow plays one of its animations at its own pace.</summary>
    public void ChangeAnimCow(CowAnim animation, bool loop)
    {
        m_SpeedAnim = 1;
        m_SpineCtrl.OrNull()?.SetSpeed(1);
        m_SpineCtrl.OrNull()?.ChangeAnim(animation.ToString(), loop);
    }
}
