using BOT = Zingo.Cars.AnimCollection.BOT;

namespace Zingo.Cars;

/// <summary>
/// A naughty bot on a balcony: it giggles while it waits, jumps and shivers when a light finds it, sulks at a tap that
/// comes too soon, and once its fright has run its course it is pulled into the police car's light and shrinks away.
/// </summary>
/// <remarks>
/// Its status says what it shows. A fright that completes, whether from a tap or from the light resting on it, leads to
/// the pull-in a second later; a bot is pulled in once, and its balcony is marked served as the pull begins.
/// </remarks>
public sealed class Bot : Component
{
    /// <summary>The wait between a fright's end and the pull into the light.</summary>
    public const float PullAfter = 1, PullSeconds = 1.5f;

    public const string GiggleSound = "Bot-Giggle";

    /// <summary>What a bot says when it is tapped and will not go.</summary>
    public static IReadOnlyList<string> ProtestSounds { get; } = ["Bot-Tease", "Bot-Oops", "Bot-Hmph"];

    public BOT_TYPE p_type;
    public ANIM_STATUS p_animStatus = ANIM_STATUS.NONE;
    public RigView p_skeAnim = null!;
    public Node? p_pointLight;
    public AudioHolder? p_soundHolder;
    public string m_playingAnim = "";

    /// <summary>What a waiting bot does now and then: it peeks, beckons, wiggles, laughs aloud or hops.</summary>
    static readonly BOT[] Fidgets = [BOT.Bot_ChuaCham_2, BOT.Bot_ChuaCham_3, BOT.Bot_ChuaCham_4, BOT.Bot_Cuoi_2, BOT.Bot_Cuoi_4];

    bool m_isCreated, m_isPulled;

    /// <summary>True once it has had its first frame and plays its wait.</summary>
    public new bool IsCreated => m_isCreated;

    /// <summary>True from the moment its pull into the light is settled.</summary>
    public bool IsPulled => m_isPulled;

    protected override void OnCreated() => p_type = RandomBotType();

    protected override void OnFirstFrame()
    {
        p_skeAnim.Completed += OnComplete;
        SetAnimIdle();
        m_isCreated = true;
    }

    /// <summary>One of the first three kinds; the fourth never comes.</summary>
    public static BOT_TYPE RandomBotType() => (BOT_TYPE)Rand.Range(1, Enum.GetValues<BOT_TYPE>().Length);

    static BOT Pick(BOT_TYPE type, BOT one, BOT two, BOT three) => type switch
    {
        BOT_TYPE.TYPE_2 => two,
        BOT_TYPE.TYPE_3 => three,
        _ => one,
    };

    static string IdleOf(BOT_TYPE type) => Pick(type, BOT.Bot_Cuoi_1, BOT.Bot_Cuoi_1, BOT.Bot_Cuoi_3).ToString();

    public void SetAnimIdle()
    {
        if (p_animStatus == ANIM_STATUS.IDLE || m_isPulled)
            return;
        ChangeAnim(IdleOf(p_type), true);
        p_animStatus = ANIM_STATUS.IDLE;
    }

    /// <summary>Now and then, between giggles, a waiting bot peeks, beckons, wiggles or hops, and giggles aloud.</summary>
    void Fidget()
    {
        switch (Rand.Range(0, 4))
        {
            case 0:
                ChangeAnim(Fidgets[Rand.Range(0, Fidgets.Length)].ToString(), false);
                break;
            case 1:
                Node.Get<AudioController>()?.PlayAudioName(GiggleSound);
                break;
        }
    }

    public void SetAnimScare()
    {
        if (p_animStatus == ANIM_STATUS.SCARE || m_isPulled)
            return;
        var scare = Pick(p_type, BOT.Bot_Scare_2, BOT.Bot_Scare_1, BOT.Bot_Scare_2).ToString();
        if (p_animStatus == ANIM_STATUS.FUN)
            p_skeAnim.Queue(scare);
        else
            ChangeAnim(scare, false);
        p_animStatus = ANIM_STATUS.SCARE;
    }

    public void SetAnimChooseWrong()
    {
        if (p_animStatus is ANIM_STATUS.SCARE or ANIM_STATUS.FUN || m_isPulled)
            return;
        ChangeAnim(Pick(p_type, BOT.Bot_ChamSai_2, BOT.Bot_ChamSai_1, BOT.Bot_ChamSai_2).ToString(), false);
        p_animStatus = ANIM_STATUS.FUN;
    }

    public void SetAnimChooseCorrect()
    {
        if (p_animStatus == ANIM_STATUS.SADNESS || m_isPulled)
            return;
        ChangeAnim(Pick(p_type, BOT.Bot_Scare_2, BOT.Bot_Scare_1, BOT.Bot_Scare_2).ToString(), false);
        p_animStatus = ANIM_STATUS.SADNESS;
    }

    public void ChangeAnim(string animation, bool loop, bool unused = false)
    {
        m_playingAnim = animation;
        p_skeAnim.Play(animation, loop);
    }

    void OnComplete(RigPlay play)
    {
        switch (p_skeAnim.Animation)
        {
            case nameof(BOT.Bot_ChamSai_1) or nameof(BOT.Bot_ChamSai_2) or nameof(BOT.Bot_ChamSai_3):
                p_animStatus = ANIM_STATUS.NONE;
                SetAnimIdle();
                break;
            case nameof(BOT.Bot_Scare_1):
                Frightened(BOT.Bot_Scare_1_loop);
                break;
            case nameof(BOT.Bot_Scare_2):
                Frightened(BOT.Bot_Scare_2_loop);
                break;
            case nameof(BOT.Bot_Cuoi_1) or nameof(BOT.Bot_Cuoi_3) when p_animStatus == ANIM_STATUS.IDLE:
                Fidget();
                break;
            case var name when p_animStatus == ANIM_STATUS.IDLE && Fidgets.Any(fidget => fidget.ToString() == name):
                ChangeAnim(IdleOf(p_type), true);
                break;
        }
    }

    void Frightened(BOT loop)
    {
        if (m_isPulled)
            return;
        m_isPulled = true;
        if (Node.Parent?.Get<Balcony>() is { } balcony)
            balcony.IsClicked = true;
        ChangeAnim(loop.ToString(), true);
        After(PullAfter, ScaleRotate);
    }

    /// <summary>Goes to the back, then glides into the light point as it shrinks away; at the end it is gone and counted.</summary>
    public void ScaleRotate()
    {
        p_skeAnim.Order = -1;
        var to = p_pointLight?.Position ?? Node.Position;
        Node.MoveTo(to, PullSeconds);
        Node.ScaleTo(Vector3.Zero, PullSeconds).Then(() =>
        {
            Node.IsActive = false;
            if (MinigamePolice.Instance is { } manager)
            {
                manager.IsScaling = false;
                manager.CheckFinish();
            }
        });
    }

    /// <summary>A protest or a giggle, at once.</summary>
    public void PlaySoundHolder() => p_soundHolder?.PlayRandomSounds(forcePlay: true);
}
