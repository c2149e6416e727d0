using Zingo.Mechanics.Minigames;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The word's egg: it drops into the scene with the item hidden inside; three taps crack it in stages; then it opens, and
/// 1.8 s later the item jumps out; when the opening is over <see cref="OnEnd"/> is raised.
/// </summary>
/// <remarks>
/// Falling, cracked once, cracked twice: taps are taken. Opening (0.25 s after the third tap), releasing (1.8 s later) and
/// ended: none are, and one on the egg while it still shows sparkles where it went down. Quick taps after the third open at
/// once; the opening restarts the 1.8 s.
/// </remarks>
public sealed class EggCtrl : Component, ITapHandler
{
    public const float Rest = -283, ReleaseSeconds = 1.8f;
    public const string FallState = "EffectEggfall", WaitState = "EggWait";

    public Node? p_EggFullGO, p_EggSpine, p_EggSpineDecorTop, p_EggSpineDecorBot, p_EggSpineCenter;
    public List<Node> p_EggCrackList = [], p_EggDecorList = [];
    public Animator? m_Animator;

    public int m_MaxTouchCount = 3, m_CurTouchCount;
    public bool m_EnableInput;
    Node? m_EggDecorGO, m_EggContentGO;
    int m_EggDecorIndex;
    Tween? m_EggShakeTweener;
    public ShakingEgg? m_ShakeEffect;
    readonly Timer m_Timer = new(), m_FallingTimer = new();

    public Action? OnEnd { get; set; }

    public bool IsOpen => m_CurTouchCount >= m_MaxTouchCount;

    /// <summary>Whether the egg has landed and waits for a tap that cracks it.</summary>
    public bool IsWaiting => m_EnableInput && landed && !IsOpen;

    /// <summary>The tap that the egg waits for, on its middle, while it waits for one.</summary>
    public MoveHint? NextMove => IsWaiting ? MoveHint.Tap(Get<Collider>() is { Bounds.IsEmpty: false } box ? box.Bounds.Center : Node.ToWorld(Vector3.Zero).XY) : null;

    bool landed;

    protected override void OnFirstFrame()
    {
        Init();
        RandomDecor();
        MoveStart();
    }

    public void Init()
    {
        if (p_EggFullGO is null || p_EggSpine is null || p_EggCrackList.Count == 0 || p_EggSpine.Get<EggOpening>() is not { } opening)
            return;
        opening.Completed += () =>
        {
            OnEnd?.Invoke();
            p_EggSpine.IsActive = false;
        };
        m_ShakeEffect = Get<ShakingEgg>();
        p_EggSpine.IsActive = false;
        m_EnableInput = true;
        m_Timer.SetCountDown(-1);
        m_FallingTimer.SetCountDown(-1);
    }

    public void RandomDecor()
    {
        if (p_EggDecorList.Count == 0)
            return;
        m_EggDecorIndex = Rand.Range(0, p_EggDecorList.Count);
        m_EggDecorGO = p_EggDecorList[m_EggDecorIndex];
        m_EggDecorGO.IsActive = true;
    }

    public void MoveStart() => Node.MoveYTo(Rest, 0.3f).Eased(Ease.Linear).Then(() =>
    {
        landed = true;
        m_Animator?.Play(FallState);
    }).For(Node);

    public void AttachToEggCenter(Node content)
    {
        if (p_EggSpineCenter is null)
            return;
        m_EggContentGO = content;
        content.SetParent(p_EggSpineCenter, keepWorldPose: false);
        content.LocalPosition = Vector3.Zero;
    }

    public void DetachToEggCenter()
    {
        if (m_EggContentGO is null)
            return;
        m_EggContentGO.SetParent(Node.Parent);
        JumpAndFall();
    }

    public void JumpAndFall()
    {
        var content = m_EggContentGO!;
        content.LocalAngle = 0;
        content.MoveYTo(content.LocalPosition.Y + 200, 0.5f).Eased(Ease.Linear).Looped(2, LoopKind.BackAndForth).For(content);
    }

    public void StopAnimIdle() => m_Animator?.Play(WaitState);

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (!m_EnableInput)
        {
            if (p_EggSpine is { IsActiveInScene: true } || p_EggFullGO is { IsActiveInScene: true })
                TapHeard.AtFinger();
            return;
        }
        m_CurTouchCount++;
        Run(WaitForCracks(m_CurTouchCount));
    }

    IEnumerable<Wait> WaitForCracks(int count)
    {
        if (count <= m_MaxTouchCount)
        {
            m_EggShakeTweener?.Kill();
            m_EggShakeTweener = Node.ShakeTurn(new Vector3(0, 0, 25), 0.3f, 10, 90).For(Node);
            AudioManager.Instance.PlayNewSoundV2("Egg-Shell-Break");
        }
        switch (count)
        {
            case 1:
                Show(0);
                break;
            case 2 or 3:
                var first = count == 2 ? 1 : 4;
                Show(first);
                yield return Wait.Seconds(0.15f);
                Show(first + 1);
                yield return Wait.Seconds(0.1f);
                Show(first + 2);
                break;
        }
        if (m_CurTouchCount < m_MaxTouchCount)
            yield break;
        m_EnableInput = false;
        p_EggSpine!.IsActive = true;
        p_EggFullGO!.IsActive = false;
        StopAnimIdle();
        foreach (var crack in p_EggCrackList)
            crack.IsActive = false;
        if (m_EggDecorGO is not null)
            m_EggDecorGO.SetParent(m_EggDecorIndex < p_EggDecorList.Count / 2 ? p_EggSpineDecorTop : p_EggSpineDecorBot);
        m_Timer.SetCountDown(ReleaseSeconds);
    }

    void Show(int crack)
    {
        if (crack < p_EggCrackList.Count)
            p_EggCrackList[crack].IsActive = true;
    }

    protected override void OnUpdate()
    {
        m_Timer.Update(Time.Delta);
        if (m_Timer.IsJustDone())
            DetachToEggCenter();
    }
}

/// <summary>
/// The egg's opening, played each time its node is shown: the top of the shell pops up with a spin and falls away behind,
/// the bottom wobbles and sinks. It lasts longer than the 1.8 s after which the egg lets its item go.
/// </summary>
public sealed class EggOpening : Component
{
    public const float Seconds = 2.6f;

    public Node? Top, Bottom;

    public event Action? Completed;

    protected override void OnEnabled()
    {
        if (Top is null || Bottom is null)
            return;
        Top.LocalPosition = Vector3.Zero;
        Top.LocalAngle = 0;
        Bottom.LocalScale = Vector3.One;
        Tween.Sequence()
            .Append(Top.MoveTo(new Vector2(-60, 220), 0.45f).Eased(Ease.OutQuad))
            .Join(Top.TurnTo(-35, 0.45f))
            .Append(Top.MoveTo(new Vector2(-240, -120), 0.8f).Eased(Ease.InQuad))
            .Join(Top.TurnTo(-110, 0.8f))
            .For(Top);
        Tween.Sequence()
            .Append(Bottom.PunchScale(new Vector3(0.12f, -0.12f, 0), 0.6f, 6))
            .Wait(1.2f)
            .Append(Bottom.ScaleTo(new Vector3(1, 0, 1), 0.6f).Eased(Ease.InBack))
            .For(Bottom);
        After(Seconds, () => Completed?.Invoke());
    }
}
