namespace Zingo.Mechanics.Flyer;

/// <summary>A cloud or bubble that drifts to the left, perhaps bobbing, and waits its turn again once it is far behind.</summary>
public sealed class CFlappyBot_ItemFly : Component
{
    const float SwingSeconds = 2;

    /// <summary>Whether it is placed and moving.</summary>
    public bool p_IsActive;

    public float m_Speed = 300;
    public bool m_IsCurve;
    public float n_ValueCurve = 200;

    /// <summary>Whether it bobs about the height where it was placed, or else below it.</summary>
    public bool m_IsFlyCenter = true;

    /// <summary>Whether it is larger on long phones.</summary>
    public bool m_IsSetTrans;

    public float m_ValueScaleIphoneX = 1.05f;

    /// <summary>The course that it flies over, which takes it back when it is far behind.</summary>
    public CFlappyBot_BGManager? m_Ring;

    /// <summary>Told each time the item goes back to wait for its next turn.</summary>
    public Action? OnReset;

    bool m_IsFly = true;

    public void Reset()
    {
        m_Ring?.AddItemFly(this);
        Node.KillTweens();
        (Node.Position, p_IsActive, m_IsFly) = (Vector3.Zero, false, true);
        OnReset?.Invoke();
    }

    public void FlyCenter()
    {
        Node.KillTweens();
        Node.MoveYTo(Node.Y + n_ValueCurve, SwingSeconds / 2).Linear().Then(() => SwingDown(2 * n_ValueCurve));
    }

    public void FlyDown()
    {
        Node.KillTweens();
        SwingDown(n_ValueCurve);
    }

    protected override void OnFirstFrame()
    {
        if (m_IsSetTrans && CameraMultiResolution_2.St_Instance?.p_Device == DEVICE.IphoneX)
            Node.LocalScale *= m_ValueScaleIphoneX;
    }

    protected override void OnUpdate()
    {
        if (!p_IsActive)
            return;
        Node.X -= m_Speed * Time.Delta;
        if (Node.X < Camera.Main.Node.X - (m_Ring?.p_ValueResetItemFly ?? 0))
            Reset();
        else if (m_IsCurve && m_IsFly)
            StartBobbing();
    }

    void StartBobbing()
    {
        m_IsFly = false;
        if (m_IsFlyCenter)
            FlyCenter();
        else
            FlyDown();
    }

    void SwingDown(float depth) => Node.MoveYTo(Node.Y - depth, SwingSeconds).Linear().Forever(LoopKind.BackAndForth);
}
