namespace Zingo.Numbers;

/// <summary>
/// A bot that carries a number at the end of the counting game: the black bot lowers its hook onto the chosen number and
/// carries it away up out of the picture, hanging from the hook and tilting as the hook swings; a pink bot holds one of
/// the sum's three over the sand until it lets go. While it carries, the number hangs from its joint, the foot of the
/// hook; what the bot does is told to it as the events "drag" and "drop" and the end of its flight.
/// </summary>
public sealed class BotChangeScene : Component
{
    /// <summary>The joint of a bot that holds its number from the start, and of one that takes it on its way.</summary>
    public const string PinkJointName = "Number_Pink", JointName = "Number";

    /// <summary>The hook of the black bot, whose foot is the joint.</summary>
    public const string HookName = "Hook";

    /// <summary>Where a number carried away is left: out of sight above the screen, a half bigger, as it comes back.</summary>
    public const float AwayHeight = 1500, AwayScale = 1.5f;

    /// <summary>
    /// How much the joint is turned at rest: the number hangs upright from a joint turned so far, and tilts by as much as
    /// the joint turns beyond it.
    /// </summary>
    public const float RestTurn = 13;

    /// <summary>How far below the joint the carried number's feet hang: as tall as the number, less what the hook's foot takes of its top.</summary>
    public float HangBelow { get; set; } = 58.82f;

    public RigView? m_SkeAnimation;
    public Node? m_JointGO;

    /// <summary>What builds the bot's figure; the bot finds its joint once the figure stands.</summary>
    public SpineCreateRuntime_Pomby123New? m_SpineRuntime;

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
        m_SpineRuntime ??= Get<SpineCreateRuntime_Pomby123New>();
        if (m_SpineRuntime is { IsCreated: false } builder)
            builder.OnFinish += OnSpineBuilt;
        else
            ProcessSpine();
    }

    void OnSpineBuilt()
    {
        m_SpineRuntime?.OnFinish -= OnSpineBuilt;
        ProcessSpine();
    }

    /// <summary>Finds its joint, and holds its number at once if it is one that holds it from the start.</summary>
    public void ProcessSpine()
    {
        m_JointGO ??= Node.FindDeep(m_AttachAtStart ? PinkJointName : JointName);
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
        if (m_AttachedNumber is not { } number)
            return;
        if (!m_AttachAtStart)
        {
            number.Node.Y = AwayHeight;
            number.p_NumberStructure.p_Controller?.LocalScale = new Vector3(AwayScale, AwayScale, AwayScale);
        }
        SetAnimPartRot(Vector3.Zero);
        SetStaticPartRot(Vector3.Zero);
        number.p_NumberStructure.Content?.LocalPosition = Vector3.Zero;
    }

    /// <summary>Turns the carried number's animated part, or its still part, to these angles.</summary>
    public void SetAnimPartRot(Vector3 euler) => m_AttachedNumber?.p_NumberStructure.p_AnimPart?.LocalEulerAngles = euler;

    public void SetStaticPartRot(Vector3 euler) => m_AttachedNumber?.p_NumberStructure.p_StaticPart?.LocalEulerAngles = euler;

    /// <summary>Starts a flight again, as when the bot is shown once more.</summary>
    public void Restart()
    {
        m_IsAnimComplete = false;
        ProcessSpine();
    }

    /// <summary>While it carries, the number hangs from the joint, up and down with it, and tilts as it turns.</summary>
    protected override void OnLateUpdate()
    {
        if (!m_UpdatePos || m_AttachedNumber is not { } number || m_JointGO is not { } joint)
            return;
        number.Node.Y = joint.Y - HangBelow;
        var turn = joint.EulerAngles;
        var tilt = new Vector3(turn.X, turn.Y, turn.Z - RestTurn);
        SetAnimPartRot(tilt);
        SetStaticPartRot(tilt);
        HangFromJoint(number, joint, tilt.Z);
    }

    /// <summary>
    /// Our figures turn about their feet: the part is moved so that the point the hook holds stays on the joint, and the
    /// number swings under the hook as a weight does.
    /// </summary>
    void HangFromJoint(NumberController number, Node joint, float degrees)
    {
        if (number.p_NumberStructure.Content is not { } content)
            return;
        var scale = number.Node.WorldScale;
        var grip = HangBelow / scale.Y;
        var turn = degrees * MathF.PI / 180;
        content.LocalPosition = new Vector3((joint.X - number.Node.X) / scale.X + grip * MathF.Sin(turn), grip * (1 - MathF.Cos(turn)), content.LocalPosition.Z);
    }
}
