namespace Zingo.Alphabet;

/// <summary>The round egg's state: falling, waiting for the letter to be traced, waiting for taps, and breaking.</summary>
public enum STATUS_EGG_ANIM
{
    Fall = 0,
    WaitTracing = 1,
    WaitTap = 2,
    Final = 3,
}

/// <summary>
/// The round's big egg: it falls in from above and bounces to rest, lifts its letter for tracing, and once the letter is
/// traced it dances, a black hole opens in it while the letter dives in, and it waits for taps, dancing now and then. Each
/// tap opens one more crack and says the letter; after the last the full egg shivers in a flash of light and breaks, and the
/// broken egg hands over to the word.
/// </summary>
public sealed class EggControll : Component, ITapHandler
{
    public const float FallSeconds = 0.9f, DanceSeconds = 1.2f, WaggleSeconds = 0.5f;
    public const float BlackHoleOpen = 70, BlackHoleOpenSeconds = 0.5f, BlackHoleCloseSeconds = 0.3f;
    public const float BrokenSpeed = 1.25f, BrokenSeconds = 1.9f;

    /// <summary>The scene's egg, while it lives.</summary>
    public static EggControll? ST_Instance => m_Instance.Value;

    static readonly Slot<EggControll?> m_Instance = new();

    public Node m_Body = null!, m_Shine = null!, m_Letter = null!, m_Picture = null!;

    /// <summary>The cracks of the shell, each closed at first, with the chips that fly when it opens as its first child.</summary>
    public List<Node> p_ListColliderCrack = [];

    /// <summary>The traced letter's holder, which pulses and plays the letter's dive into the shell.</summary>
    public AnimLetterControll? p_ClassAnimLetterControll;

    /// <summary>The full egg of the round's word, which plays the final light.</summary>
    public EggAnimSpineControll? p_EggAnimSpineControll;

    /// <summary>The black hole on the egg's face, opened and closed by its y scale.</summary>
    public Node? m_BlackHole;

    public Vector2 m_Rest;
    public bool p_IsTap;
    public STATUS_EGG_ANIM m_StatusAnim = STATUS_EGG_ANIM.Fall;
    public string m_NameAnimFall = "EffectEggfall", m_NameAnimDance = "EffectEggDance", m_NameAnimIdle = "IdleEgg", m_NameAnimTap = "WaggleEgg";
    public float m_Timer, m_TimerTarget;
    public bool m_IsPlayingBlackHole, m_IsWaitChangeAnimDance;

    List<Node> m_ListColliderCrackUse = [];
    List<Node> allCracks = [];
    Action? m_Action;
    Tween? moving;

    /// <summary>The animation the egg is playing: <see cref="m_NameAnimIdle"/> when it stands still.</summary>
    public string CurrentAnim => moving is { IsComplete: false, IsActive: true } ? playing : m_NameAnimIdle;

    string playing = "";

    public bool IsTappable => p_IsTap && m_ListColliderCrackUse.Count > 0;
    public int CracksLeft => m_ListColliderCrackUse.Count;
    public bool IsBroken { get; private set; }

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        m_TimerTarget = Rand.Range(3.1f, 4.0f);
        m_StatusAnim = STATUS_EGG_ANIM.Fall;
        p_IsTap = false;
        m_ListColliderCrackUse = p_ListColliderCrack;
        allCracks = [.. p_ListColliderCrack];
        m_BlackHole?.LocalScale = m_BlackHole.LocalScale with { Y = 0 };
    }

    public void SetColor(Color color) => m_Body.Tint(color);

    /// <summary>The egg drops in and bounces; once it has settled the callback runs and the tracing may begin.</summary>
    public void StartAnimEggFall(Action landed)
    {
        m_Action = landed;
        Node.XY = m_Rest + new Vector2(0, 1800);
        Node.MoveTo(m_Rest, FallSeconds).Eased(Ease.OutBounce).Then(() =>
        {
            GameManagerTcAndDg.ST_Instance?.PlayAudioBounce();
            PlayAnim(m_NameAnimFall, Node.PunchScale(new Vector3(0.06f, -0.06f, 0), 0.45f, 4), StopAnimEggFall);
        }).For(Node);
    }

    /// <summary>The egg has landed and settled.</summary>
    public void StopAnimEggFall() => ActiveTracing();

    public void ActiveTracing()
    {
        m_StatusAnim = STATUS_EGG_ANIM.WaitTracing;
        m_Action?.Invoke();
    }

    /// <summary>The letter grows from the egg's face to its size for tracing.</summary>
    public void PlayAnimLetterScale(Action then)
    {
        m_Letter.LocalScale = new Vector3(0.2f);
        m_Letter.IsActive = true;
        m_Letter.ScaleTo(1, 0.55f).Eased(Ease.OutBack).Then(then).For(m_Letter);
    }

    /// <summary>The traced letter swells and settles, then the callback runs.</summary>
    public void PulseLetter(Action? then)
    {
        if (p_ClassAnimLetterControll is { } letter)
            letter.PlayAnimScale(then);
    }

    /// <summary>The letter is traced: the egg dances, then says and pulses its letter, runs the callback and waits for taps.</summary>
    public void StartAnimEggDance(Action? then)
    {
        m_StatusAnim = STATUS_EGG_ANIM.WaitTracing;
        if (then is not null)
            m_Action = () =>
            {
                then();
                m_StatusAnim = STATUS_EGG_ANIM.WaitTap;
            };
        Dance();
    }

    /// <summary>The end of a dance: after the last crack the egg breaks; after the tracing the letter pulses.</summary>
    public void StopAnimEggDance()
    {
        switch (m_StatusAnim)
        {
            case STATUS_EGG_ANIM.Final:
                ActiveFinalEggTracing();
                break;
            case STATUS_EGG_ANIM.WaitTracing:
                GameManagerTcAndDg.ST_Instance?.PlayAudioLetter();
                PulseLetter(m_Action);
                break;
        }
    }

    /// <summary>
    /// A black hole opens in the egg while the traced letter dives into it, and closes after; then the egg dances and waits
    /// for taps.
    /// </summary>
    public void StartAnimeLetter(Action? _ = null)
    {
        m_IsPlayingBlackHole = true;
        OpenBlackHole(() =>
        {
            if (p_ClassAnimLetterControll is { } letter)
                letter.RunAnim(() => CloseBlackHole(TapsBegin));
            else
                CloseBlackHole(TapsBegin);
        });
    }

    void TapsBegin()
    {
        Dance();
        p_IsTap = true;
        m_StatusAnim = STATUS_EGG_ANIM.WaitTap;
        m_IsWaitChangeAnimDance = true;
        GameManagerTcAndDg.ST_Instance?.PlayAudioGrab();
        m_IsPlayingBlackHole = false;
    }

    public void OpenBlackHole(Action? then) => TweenBlackHole(BlackHoleOpen, BlackHoleOpenSeconds, then);

    public void CloseBlackHole(Action? then) => TweenBlackHole(0, BlackHoleCloseSeconds, then);

    void TweenBlackHole(float scale, float seconds, Action? then)
    {
        if (m_BlackHole is { } hole)
            hole.ScaleYTo(scale, seconds).Eased(Ease.Linear).Then(then).For(hole);
        else
            then?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_IsWaitChangeAnimDance)
        {
            if (m_Timer > m_TimerTarget)
            {
                m_Timer = 0;
                if (CurrentAnim == m_NameAnimIdle)
                {
                    m_TimerTarget = Rand.Range(7f, 10f);
                    GameManagerTcAndDg.ST_Instance?.PlayAudioGrab();
                    Dance();
                }
            }
            else
            {
                m_Timer += Time.Delta;
            }
        }
        if (m_IsPlayingBlackHole && Input.Pressed)
            GameManagerTcAndDg.ST_Instance?.PlayAudioLetter();
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (!IsTappable)
            return;
        var pick = Rand.Range(0, m_ListColliderCrackUse.Count);
        var at = pointer.WorldPosition;
        var hit = m_ListColliderCrackUse.FindIndex(crack => CrackArea(crack).Contains(new Vector2(at.X, at.Y)));
        var crack = m_ListColliderCrackUse[hit >= 0 ? hit : pick];
        m_Timer = 0;
        m_TimerTarget = Rand.Range(3.1f, 4.0f);
        crack.IsActive = true;
        if (crack.Children is [var chips, ..])
            chips.IsActive = true;
        m_ListColliderCrackUse.Remove(crack);
        var manager = GameManagerTcAndDg.ST_Instance;
        manager?.PlayAudioEggShellBreak();
        manager?.PlayAudioLetter();
        if (m_ListColliderCrackUse.Count > 0)
        {
            PlayAnim(m_NameAnimTap, Waggle(), null);
            return;
        }
        p_IsTap = false;
        m_StatusAnim = STATUS_EGG_ANIM.Final;
        PlayAnim(m_NameAnimTap, Waggle(), Dance);
    }

    /// <summary>Where a crack answers a touch: a box round the middle of its line.</summary>
    static Rect CrackArea(Node crack) => Rect.Around(crack.ToWorld(Vector2.Zero), new Vector2(180, 130));

    Tween Waggle()
    {
        Node.PunchScale(new Vector3(0.08f, 0.08f, 0), 0.4f, 5).For(Node);
        return Node.PunchTurn(12, WaggleSeconds, 6);
    }

    void Dance() => PlayAnim(m_NameAnimDance, Node.PunchTurn(9, DanceSeconds, 3), StopAnimEggDance);

    void PlayAnim(string name, Tween tween, Action? then)
    {
        if (moving is { IsComplete: false })
        {
            moving.Kill();
            Node.LocalAngle = 0;
        }
        playing = name;
        moving = tween.Then(then).For(Node);
    }

    /// <summary>The last crack is open and the dance done: the full egg plays its light and the egg will break.</summary>
    public void ActiveFinalEggTracing()
    {
        EndTapEgg();
        m_IsWaitChangeAnimDance = false;
    }

    public void EndTapEgg()
    {
        Node.Get<Collider>()?.IsEnabled = false;
        p_EggAnimSpineControll?.RunAnimLight();
    }

    /// <summary>The light is at its brightest: the shell flies apart and the word's picture jumps out.</summary>
    public void EggBroken()
    {
        GameManagerTcAndDg.ST_Instance?.PlayAudioGrab();
        IsBroken = true;
        Scheduler.Run(ProceedEggBroken());
    }

    IEnumerable<Wait> ProceedEggBroken()
    {
        yield return Wait.Frame;
        PlayBroken(BrokenSpeed, StartGameDrag);
    }

    /// <summary>The broken egg's animation at the given speed: shards fly, the picture pops and shows itself a while.</summary>
    void PlayBroken(float speed, Action done)
    {
        float S(float seconds) => seconds / speed;
        Effect.Stars.Play(Node.XY + new Vector2(0, 300), 1.6f);
        Effect.Confetti.Play(Node.XY + new Vector2(0, 500));
        foreach (var shard in Node.Children.Where(static child => child.Name.StartsWith("Shard", StringComparison.Ordinal)).ToList())
        {
            shard.IsActive = true;
            var away = shard.LocalXY * 3.2f + new Vector2(0, -500);
            shard.JumpLocalTo(away, 420, S(0.9f)).For(shard);
            shard.TurnBy(Rand.Range(-200f, 200f), S(0.9f)).For(shard);
            shard.ScaleTo(0.6f, S(0.9f)).Then(() => shard.IsActive = false).For(shard);
        }
        m_Body.IsActive = false;
        m_Shine.IsActive = false;
        allCracks.ForEach(static crack => crack.IsActive = false);
        p_ClassAnimLetterControll?.p_Cracks?.IsActive = false;
        m_Letter.ScaleTo(0, S(0.3f)).Eased(Ease.InBack).Then(() => m_Letter.IsActive = false).For(m_Letter);
        m_Picture.IsActive = true;
        m_Picture.LocalScale = new Vector3(0.1f);
        Tween.Sequence(m_Picture.ScaleTo(1.15f, S(0.45f)).Eased(Ease.OutBack), m_Picture.ScaleTo(1, S(0.2f)))
            .Then(() =>
            {
                GameManagerTcAndDg.ST_Instance?.PlayAudioWord();
                m_Picture.Bob(14, 2.4f);
            }).For(m_Picture);
        Tween.After(S(BrokenSeconds), done).For(Node);
    }

    /// <summary>The word's letters come out to be dragged into place.</summary>
    public void StartGameDrag() => DragManager.ST_Instance?.StartDrag();
}
