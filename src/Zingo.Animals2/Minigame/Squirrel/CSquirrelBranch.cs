namespace Zingo.Animals2;

/// <summary>
/// A branch of the squirrel's tree, tapped to send the squirrel there. A press marks it and the lift ends the lesson and
/// asks the manager to jump the squirrel to the branch's standing point; once it has landed, the branch's kind decides
/// what happens next (<see cref="OnJumpDone"/>), calling the squirrel's reaction as it starts and when it is over.
/// </summary>
public abstract class CSquirrelBranch : Component, IPressHandler, IReleaseHandler
{
    public enum BranchType { NORMAL, BROKEN, VINES, NEST, SPRING }

    public enum BranchSide { LEFT, RIGHT }

    /// <summary>Where the squirrel stands on a branch, how it is turned there, and on which side of the trunk.</summary>
    public readonly record struct DestinationData(Vector3 DestinationPos, Quaternion DestinationRot, BranchSide Branch_Side);

    public BranchSide p_BranchSide;
    public Node? p_DestinationGO;

    protected CSquirrelManager? m_SquirrelManagerIns;
    protected bool m_EnableInput;
    protected bool m_IsPointerDown;

    public Action<DestinationData, Action<Action<BranchType>, Action<BranchType>>>? OnJumpOnTreeBranch { get; set; }

    public DestinationData Destination_Data { get; private set; }

    public BranchType Branch_Type { get; protected set; }

    public int BranchIndex { get; set; }

    /// <summary>Whether taps are taken.</summary>
    public bool InputEnabled => m_EnableInput;

    /// <summary>Takes the manager and the standing point, and joins the manager's input switch.</summary>
    public virtual void Init()
    {
        m_SquirrelManagerIns = CSquirrelManager.Instance;
        if (m_SquirrelManagerIns is null || p_DestinationGO is null)
            return;
        Destination_Data = new(p_DestinationGO.Position, p_DestinationGO.Rotation, p_BranchSide);
        m_EnableInput = true;
        m_SquirrelManagerIns.OnEnableInput += EnableInput;
    }

    public void OnPress(Pointer pointer)
    {
        if (m_EnableInput)
            m_IsPointerDown = true;
    }

    public void OnRelease(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsPointerDown)
            return;
        m_IsPointerDown = false;
        m_SquirrelManagerIns?.DoEndTutorial = true;
        PerformJump();
    }

    /// <summary>Asks the manager to send the squirrel here.</summary>
    public virtual void PerformJump() => OnJumpOnTreeBranch?.Invoke(Destination_Data, OnJumpDone);

    /// <summary>What the branch does once the squirrel has landed; the two are the squirrel's start and end reactions.</summary>
    protected abstract void OnJumpDone(Action<BranchType> action, Action<BranchType> actionComplete);

    public virtual void SetBranchType(BranchType type)
    {
    }

    public BranchSide GetBranchSide() => p_BranchSide;

    public Vector3 GetPosition() => Node.Position;

    public void SetActive(bool active) => Node.IsActive = active;

    public void SetPosition(Vector3 position) => Node.Position = position;

    public CSquirrelController? GetSquirrelController() => m_SquirrelManagerIns?.GetSquirrelController();

    public void EnableInput(bool enable) => m_EnableInput = enable;
}
