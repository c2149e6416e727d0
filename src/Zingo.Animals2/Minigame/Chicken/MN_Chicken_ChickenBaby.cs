using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_CHICK_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// A chick of the yard: it wanders, joins the hen's line when she touches it, trails behind her (finding its way round a
/// wall when stuck), runs off when the bot comes, and once home runs about the coop and dances at the end.
/// </summary>
public sealed class MN_Chicken_ChickenBaby : MN_Chicken_ChickenControll
{
    public enum STATE { Wait, Walk }

    public const string JoinSound = "Get-Item-2";

    public bool p_IsAutoWalk = true;
    public bool p_IsCheckMoveForTarget = true;
    public bool m_IsMoveForTarget, m_IsAutoFollow, m_IsColider, m_IsComeBack, m_IsAtHome, m_IsStartAtHome;
    public Node? m_Target;
    public MN_Chicken_ChickenMother? m_RdTarget;
    public float m_DisConnect;
    public int m_IndexList, m_IndexInList;
    public STATE state = STATE.Wait;
    public Vector2 velocity, m_Direc;
    public Node? m_EffectConnect;
    public ControllFollowPath follower = null!;
    public Node? bot;

    Vector2 m_Size = Vector2.One;
    float m_CountCheckAuto, m_TimerTestStop = 0.2f;
    bool joining, goingHome;

    /// <summary>Out of any house, not joining, following, going home by itself, running off nor home.</summary>
    public bool IsFree => !m_IsMoveForTarget && !joining && !goingHome && !m_IsComeBack && !m_IsAtHome && Node.IsActive;

    /// <summary>Whether, led long enough, it is walking to the coop by itself.</summary>
    public bool IsGoingHome => goingHome;

    /// <summary>
    /// Led long enough, it knows the way: it leaves the hen's line and walks round the walls to a spot of the coop, where
    /// it is home as soon as it steps into the coop's yard. A walk that finds no way leaves it free to be led again.
    /// </summary>
    public void FindHome(Node spot)
    {
        if (m_IsAtHome || m_IsComeBack || goingHome)
            return;
        (m_IsMoveForTarget, m_Target, velocity, joining) = (false, null, Vector2.Zero, false);
        (goingHome, p_IsCheckMoveForTarget, m_IsAutoFollow) = (true, false, true);
        SetState(STATE.Walk);
        follower.StartMoveFollowPath(spot, 10, HomeSpeed, () =>
        {
            if (m_IsAtHome)
                return;
            (goingHome, m_IsAutoFollow, p_IsCheckMoveForTarget) = (false, false, true);
            SetState(STATE.Wait);
        });
    }

    Vector2 lastSpot;
    float stuckTime;

    /// <summary>
    /// A chick on its way home that has stood still for a second, its feet at a hedge's edge where no way starts, steps
    /// out to open lawn, and its way is found again from there.
    /// </summary>
    void Unstick()
    {
        if (Vector2.Distance(lastSpot, Node.XY) > 2)
            (lastSpot, stuckTime) = (Node.XY, 0);
        else if ((stuckTime += Time.Delta) > 1 && !Node.IsTweening() && Manager is { } manager)
        {
            stuckTime = 0;
            Vector2[] ways = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];
            foreach (var way in ways)
            {
                if (manager.yard.Blocked(Node.XY + way * 90, 40))
                    continue;
                Node.MoveTo(Node.XY + way * 90, 0.25f);
                break;
            }
        }
    }

    /// <summary>How fast a chick walks to the coop by itself.</summary>
    public const float HomeSpeed = 450;

    protected override void OnCreated() => follower = Node.Require<ControllFollowPath>();

    protected override void OnFirstFrame()
    {
        SetStateDirec(DIRECTION.Right);
        m_Size = Node.LocalScale.XY;
        follower.UpdateDirection += UpdateDirection;
        Play(Chicken_Baby_Wait);
    }

    protected override void OnUpdate()
    {
        if (m_IsMoveForTarget && !m_IsAutoFollow && m_Target is { } target)
            UpdateDirection(target.XY - Node.XY);
        if (p_IsAutoWalk && !m_IsMoveForTarget && !m_IsAtHome && !joining)
        {
            if (m_CountCheckAuto > 3)
            {
                m_CountCheckAuto = 0;
                if (Rand.Range(0, 2) == 1)
                    StopAutoWalk();
                else
                    StartAutoWalk();
            }
            else
                m_CountCheckAuto += Time.Delta;
        }
        if (m_IsMoveForTarget && !m_IsAutoFollow && m_Target is not null)
            Follow();
        if (goingHome)
            Unstick();
        Step();
        Contacts();
        UpdateLayer();
    }

    void Step()
    {
        if (velocity == Vector2.Zero || m_IsAutoFollow || m_IsAtHome)
            return;
        var next = Node.XY + velocity * Time.Delta;
        if (Manager is { } manager && manager.yard.Blocked(next, 20))
        {
            if (m_IsMoveForTarget)
                m_IsColider = true;
            else if (m_IsComeBack)
                velocity = -velocity;
            else
                StopAutoWalk();
            return;
        }
        Node.XY = next;
    }

    void Follow()
    {
        var target = m_Target!;
        var dist = Vector2.Distance(Node.XY, target.XY);
        m_Direc = target.XY - Node.XY;
        var speed = m_RdTarget is { } hen && hen.velocity != Vector2.Zero ? hen.velocity.Length() : 500;
        var follow = Direction(m_Direc) * speed;
        if (dist < m_DisConnect)
        {
            m_IsColider = false;
            velocity = Vector2.Zero;
            if (m_TimerTestStop > 0)
                m_TimerTestStop -= Time.Delta;
            else
                SetState(STATE.Wait);
        }
        else if (dist > 1.5f * m_DisConnect && m_IsColider)
        {
            // Stuck behind a wall: it finds its way to the hen.
            velocity = Vector2.Zero;
            m_IsAutoFollow = true;
            SetState(STATE.Walk);
            follower.StartMoveFollowPath(m_RdTarget!.Node, m_DisConnect, 500, () =>
            {
                m_IsAutoFollow = false;
                m_IsColider = false;
                SetState(STATE.Wait);
            });
        }
        else
        {
            velocity = follow;
            m_Direc = follow;
            m_TimerTestStop = 0.2f;
            SetState(STATE.Walk);
        }
    }

    void Contacts()
    {
        if (m_IsMoveForTarget && bot is { } b && Vector2.Distance(b.XY, Node.XY) < 90)
            ComeBack();
        if (!m_IsAtHome && !joining && Manager is { } manager && manager.coopArea.Contains(Node.XY))
        {
            goingHome = false;
            StopMoveTarget();
            manager.AddBaby(this);
        }
    }

    void SetState(STATE wanted)
    {
        if (state == wanted)
            return;
        state = wanted;
        ChangeAnim(wanted == STATE.Walk ? Chicken_Baby_Walk : Chicken_Baby_Wait, true);
    }

    public void ChangeAnim(Enum animation, bool loop)
    {
        if (!IsPlaying(animation))
            Play(animation, loop);
        figure.TimeScale = Rand.Range(0.8f, 1.3f);
    }

    /// <summary>How near the hen a wandering chick must be to wander towards her.</summary>
    public const float CallDistance = 1800;

    /// <summary>How near the coop's yard a wandering chick must be to find its way in by itself.</summary>
    public const float CoopSightDistance = 500;

    /// <summary>A few steps in a random way; with the coop near, into it; with the hen near, towards her.</summary>
    public void StartAutoWalk()
    {
        var coop = Manager?.coopArea ?? Rect.Empty;
        var d = !coop.IsEmpty && Vector2.Distance(coop.Clamp(Node.XY), Node.XY) < CoopSightDistance ? Direction(coop.Center - Node.XY)
            : Manager?.m_MotherControll is { } hen && Vector2.Distance(hen.Node.XY, Node.XY) < CallDistance ? Direction(hen.Node.XY - Node.XY)
            : RandomDirection();
        velocity = d * 200;
        m_Direc = d;
        UpdateDirection(d);
        SetState(STATE.Walk);
    }

    public void StopAutoWalk()
    {
        velocity = Vector2.Zero;
        SetState(STATE.Wait);
    }

    /// <summary>Let out of a house: it wanders and can be picked up.</summary>
    public void StartAutoWait()
    {
        p_IsAutoWalk = true;
        p_IsCheckMoveForTarget = true;
    }

    public void StartMoveTarget(Node point, MN_Chicken_ChickenMother hen, float distance, int line, int place)
    {
        joining = true;
        velocity = Vector2.Zero;
        m_EffectConnect?.IsActive = true;
        Node.ScaleTo(new Vector3(1.2f * m_Size.X, 1.2f * m_Size.Y, 1), 0.2f).Then(() =>
            Node.ScaleTo(new Vector3(m_Size.X, m_Size.Y, 1), 0.3f).Then(() =>
            {
                m_EffectConnect?.IsActive = false;
                joining = false;
                if (m_IsComeBack || m_IsAtHome)
                    return;
                m_IsMoveForTarget = true;
                p_IsCheckMoveForTarget = false;
                (m_Target, m_RdTarget, m_DisConnect, m_IndexList, m_IndexInList) = (point, hen, distance, line, place);
            }));
        AudioManager.Play(JoinSound);
    }

    /// <summary>It leaves the hen: no longer following, and free to be picked up again.</summary>
    public void StopConnect()
    {
        m_IsMoveForTarget = false;
        velocity = Vector2.Zero;
        m_Target = null;
        if (m_IsAutoFollow)
        {
            follower.Stop();
            m_IsAutoFollow = false;
        }
        if (!m_IsComeBack)
        {
            p_IsCheckMoveForTarget = true;
            SetState(STATE.Wait);
        }
    }

    /// <summary>The bot scatters it: it runs off for a second, then can be picked up again.</summary>
    public void ComeBack()
    {
        if (m_IsComeBack)
            return;
        m_IsComeBack = true;
        Play(Chicken_Baby_Run_Scare);
        p_IsCheckMoveForTarget = false;
        var wasFollowing = m_IsMoveForTarget || joining;
        m_IsMoveForTarget = false;
        if (m_IsAutoFollow)
        {
            follower.Stop();
            m_IsAutoFollow = false;
        }
        velocity = Vector2.Zero;
        m_Target = null;
        if (wasFollowing)
            Manager?.ReMoveBabyFollow(m_IndexList, m_IndexInList);
        var d = RandomDirection();
        velocity = d * 800;
        UpdateDirection(d);
        After(1, () =>
        {
            if (m_IsAtHome)
                return;
            velocity = Vector2.Zero;
            p_IsCheckMoveForTarget = true;
            state = STATE.Wait;
            Play(Chicken_Baby_Wait);
            m_IsStartAtHome = m_IsComeBack = m_IsColider = false;
            m_TimerTestStop = 0.2f;
        });
    }

    /// <summary>Home: it runs to a spot in the coop, cheers, and walks about there.</summary>
    public void StopMoveTarget()
    {
        m_IsMoveForTarget = false;
        m_IsAtHome = true;
        velocity = Vector2.Zero;
        m_Target = null;
        follower.Stop();
        m_IsAutoFollow = false;
        if (Manager is not { } manager)
            return;
        var spot = manager.GetPosAtHome();
        Play(Chicken_Baby_Run_Fun);
        UpdateDirection(spot - Node.XY);
        var speed = Rand.Range(700, 800);
        Node.KillTweens();
        Node.MoveTo(spot, Vector2.Distance(Node.XY, spot) / speed).Linear().Then(() =>
        {
            m_IsStartAtHome = true;
            Play(Chicken_Baby_Final, loop: false);
            After(Rand.Range(1, 1.066f), () =>
            {
                if (IsEndGame)
                    Dance();
                else
                {
                    Play(Chicken_Baby_Wait);
                    After(Rand.Range(1, 1.066f), CoopWalk);
                }
            });
        });
    }

    void CoopWalk()
    {
        if (IsEndGame || Manager is not { } manager)
            return;
        var spot = manager.GetPosAtHome();
        Play(Chicken_Baby_Walk);
        UpdateDirection(spot - Node.XY);
        Node.MoveTo(spot, Vector2.Distance(Node.XY, spot) / Rand.Range(120, 180)).Linear().Then(() =>
        {
            Play(Chicken_Baby_Wait);
            After(Rand.Range(1, 3), CoopWalk);
        });
    }

    public void Dance()
    {
        if (!m_IsStartAtHome)
            return;
        Node.KillTweens();
        Play(Chicken_Baby_Final);
        Node.MoveXTo(Node.X + 50, 0.533f).Linear().Forever(LoopKind.BackAndForth);
    }
}
