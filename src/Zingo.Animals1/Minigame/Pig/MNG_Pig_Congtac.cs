namespace Zingo.Animals1;

/// <summary>
/// The shower's water switch, a valve wheel on the pipe that the game turns, not the child: a turn is 16 physics steps of
/// 10 degrees; turned open, the water runs and is heard, turned closed it stops. While locked it answers no request.
/// </summary>
public sealed class MNG_Pig_Congtac : Component
{
    /// <summary>Steps in a turn and degrees a step.</summary>
    public const int TurnSteps = 16, StepDegrees = 10;

    /// <summary>Run when a turn has ended with the switch open; set, not added to, by the game.</summary>
    public Action? OnOpen;

    public Node m_gWater = null!;
    public SoundSource m_AudioSource = null!;
    public bool m_isOpen, m_isLock, m_isTouched;
    public int m_nCountRotate, m_nDirectionRotate;

    public bool IsOpen => m_isOpen;

    protected override void OnFirstFrame()
    {
        (m_isOpen, m_isLock) = (false, false);
        m_gWater.IsActive = false;
    }

    /// <summary>Starts a turn the other way, unless locked.</summary>
    public void TurnOnWater()
    {
        if (m_isLock)
            return;
        m_isTouched = true;
        m_nDirectionRotate = m_isOpen ? -StepDegrees : StepDegrees;
    }

    /// <summary>Locks or unlocks it, and turns it towards <paramref name="open"/> when it stands the other way.</summary>
    public void Lock(bool _lock, bool open)
    {
        m_isLock = _lock;
        if (open != m_isOpen)
            Turn(open);
    }

    /// <summary>Starts a turn towards open or towards closed.</summary>
    public void Turn(bool open) => (m_isTouched, m_nDirectionRotate) = (true, open ? StepDegrees : -StepDegrees);

    protected override void OnPhysicsStep()
    {
        if (!m_isTouched)
            return;
        Node.LocalRotation = Node.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(m_nDirectionRotate));
        if (++m_nCountRotate < TurnSteps)
            return;
        (m_isTouched, m_nCountRotate) = (false, 0);
        m_isOpen = !m_isOpen;
        m_gWater.IsActive = m_isOpen;
        if (m_isOpen)
            OnOpen?.Invoke();
        if (m_isOpen)
            m_AudioSource.Play();
        else
            m_AudioSource.Stop();
    }
}
