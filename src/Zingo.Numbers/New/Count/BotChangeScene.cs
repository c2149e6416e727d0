namespace Zingo.Numbers;

/// <summary>
/// A bot that carries a number at the end of the counting game: the black bot takes the chosen number in its arms and
/// carries it away up out of the picture, a pink bot holds one of the sum's three over the sand until it lets go. While it
/// carries, the number hangs from its joint, the bot's arms; what the bot does is told to it as the events "drag" and
/// "drop" and the end of its flight.
/// </summary>
public sealed class BotChangeScene : Component
{
    /// <summary>The joint of a bot that holds its number from the start, and of one that takes it on its way.</summary>
    public const string PinkJointName = "Number_Pink", JointName = "Number";

    /// <summary>How far below the joint the carried number's feet hang.</summary>
    public const float Hang = 58.82f;

    /// <summary>Where a number carried away is left: out of sight above the screen.</summary>
    public const float AwayHeight = 1500;

    public RigView? m_SkeAnimation;
    public Node? m_JointGO;

    NumberController? m_AttachedNumber;
    bool m_AttachAtStart, m_IsAnimComplete, m_UpdatePos;

    /// <summary>The number it carries.</summary>
    public NumberController? AttachedNumber { get => m_AttachedNumber; set => m_AttachedNumber = value; }

    /// <summary>Whether it holds its number from the start (the pink bots) or takes it on its way (the black bot).</summary>
    public bool AttachAtStart { set => m_AttachAtStart = value; }

    /// <summary>Whether its flight is over.</summary>
    public bool IsAnimComplete => m_IsAnimComplete;

    /// <summary>Whether the number hangs from its arms now.</summary>
    public bool IsCarrying => m_UpdatePos;

    protected override void OnFirstFrame()
    {
        m_SkeAnimation ??= Get<RigView>();
        ProcessSpine();
    }

    /// <summary>Finds its joint, and holds its number at once if it is one that holds it from the start.</summary>
    public void ProcessSpine()
    {
        m_JointGO ??= Node.Find(m_AttachAtStart ? PinkJointName : JointName);
        (m_UpdatePos, m_IsAnimComplete) = (m_AttachAtStart && m_AttachedNumber is not null && m_JointGO is not null, false);
    }

    /// <summary>"drag": it takes its number in its arms; "drop": it lets go of it where it is.</summary>
    public void ProcessEvent(string name)
    {
        switch (name.ToLowerInvariant())
        {
            case "drag" when m_AttachedNumber is not null && m_JointGO is not null:
                m_UpdatePos = true;
                break;
            case "drop":
                m_UpdatePos = false;
                break;
        }
    }

    /// <summary>
    /// Its flight is over: it carries no more, and a number carried away is left out of sight above the screen.
    /// </summary>
    public void AnimComplete()
    {
        (m_UpdatePos, m_IsAnimComplete) = (false, true);
        if (!m_AttachAtStart && m_AttachedNumber is { } number)
            number.Node.Y = AwayHeight;
    }

    /// <summary>Starts a flight again, as when the bot is shown once more.</summary>
    public void Restart()
    {
        m_IsAnimComplete = false;
        ProcessSpine();
    }

    protected override void OnLateUpdate()
    {
        if (m_UpdatePos && m_AttachedNumber is { } number && m_JointGO is { } joint)
            number.Node.Y = joint.Y - Hang;
    }
}
