using Zingo.Mechanics.Minigames;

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
/// broken egg hands over to the word. Its moves are the states of its animator, whose clips call back at their ends.
/// </summary>
public sealed class EggControll : Component, ITapHandler
{
    public const float DropHeight = 1800, LandSeconds = 0.6f, DanceSeconds = 1.2f, WaggleSeconds = 0.5f;
    public const float BlackHoleOpen = 70, BlackHoleOpenSeconds = 0.5f, BlackHoleCloseSeconds = 0.3f;
    public const float BrokenSpeed = 1.25f, BrokenSeconds = 1.9f;

    /// <summary>The scene's egg, while it lives.</summary>
    public static EggControll? ST_Instance => m_Instance.Value;

    static readonly Slot<EggControll?> m_Instance = new();

    public Node m_Letter = null!;

    /// <summary>The cracks of the shell, each closed at first, with the chips that fly when it opens as its first child.</summary>
    public List<Node> p_ListColliderCrack = [];

    /// <summary>The traced letter's holder, which pulses and plays the letter's dive into the shell.</summary>
    public AnimLetterControll? p_ClassAnimLetterControll;

    /// <summary>The full egg of the round's word, which plays the final light.</summary>
    public EggAnimSpineControll? p_EggAnimSpineControll;

    /// <summary>The egg's moves: falling, dancing, standing and waggling.</summary>
    public Animator? p_Animator;

    /// <summary>The broken egg, its shards and the picture that pops out of it; hidden until the egg breaks.</summary>
    public Node? p_SpineEggBroken;

    /// <summary>What holds the word's letters inside the egg: hidden while the letter is traced, shown at the final.</summary>
    public Node? p_BonesEgg;

    /// <summary>The black hole on the egg's face, opened and closed by its y scale.</summary>
    public Node? m_BlackHole;

    /// <summary>Where the egg comes to rest after its fall.</summary>
    public Vector2 m_Rest;

    /// <summary>How fast the egg falls, in strides of the tracing's reach a second.</summary>
    public float p_Speed = 10;

    public bool p_IsTap;
    public STATUS_EGG_ANIM m_StatusAnim = STATUS_EGG_ANIM.Fall;
    public string m_NameAnimFall = Fall, m_NameAnimDance = Dance, m_NameAnimIdle = Idle, m_NameAnimTap = Tap;
    public string m_EventIsActiveIdle = IsActiveIdle, m_EventIsActiveDance = IsActiveDance, m_EventIsTriggerWait = IsTriggerWait;
    public float m_Ratio, m_Timer, m_TimerTarget;
    public bool m_IsFall, m_IsPlayingBlackHole, m_IsWaitChangeAnimDance;

    public const string Fall = "EffectEggfall", Dance = "EffectEggDance", Idle = "IdleEgg", Tap = "WaggleEgg";
    public const string IsActiveIdle = "IsActiveIdle", IsActiveDance = "IsActiveDance", IsTriggerWait = "IsTriggerWait";

    /// <summary>The developer's key that sends the next round straight from the egg's landing to the word.</summary>
    public const Key TestDragKey = Key.D;

    List<Node> m_ListColliderCrackUse = [];
    List<Node> allCracks = [];
    Action? m_Action;

    /// <summary>The full egg's shell, shine and the word's picture inside it.</summary>
    public Node m_Body => p_EggAnimSpineControll!.m_Body!;
    public Node m_Shine => p_EggAnimSpineControll!.m_Shine!;
    public Node m_Picture => p_EggAnimSpineControll!.m_Picture!;

    /// <summary>The animator state the egg is in: <see cref="m_NameAnimIdle"/> when it stands still.</summary>
    public string CurrentAnim => p_Animator?.StateName ?? "";

    public bool IsTappable => p_IsTap && m_ListColliderCrackUse.Count > 0;

    /// <summary>How long a child may leave the egg that waits for taps before a hand taps on it, and again after each tap.</summary>
    public const float TapHintSeconds = 1.5f;

    /// <summary>How soon after a tap that opened a crack the hand taps on the egg again, for a child who looks for what next.</summary>
    public const float AfterCrackSeconds = 0.5f;

    /// <summary>The hand that taps on the egg while it waits for taps.</summary>
    public IdleHand? p_TapHand;

    /// <summary>The tap that the egg waits for, on its middle, while it waits for taps.</summary>
    public MoveHint? NextTap => IsTappable && Node.Get<HitBox>() is { } box ? MoveHint.Tap(box.Bounds.Center) : null;
    public int CracksLeft => m_ListColliderCrackUse.Count;
    public bool IsBroken { get; private set; }

    /// <summary>
    /// The egg's moves for an egg that stands with its foot at <paramref name="foot"/>: it stands still, upright on its
    /// foot, which lets the scene keep it as still pixels; it lands with a squash and a little rebound; it dances, swaying
    /// and hopping; it waggles under a tap. "IsActiveIdle" lets a dance or a waggle end standing, "IsActiveDance" makes a
    /// waggle end in a dance, and "IsTriggerWait" sends it to stand.
    /// </summary>
    public static StateChart Chart(float foot) => new StateChart()
        .State(Idle)
        .State(Fall, new KeyClip(LandSeconds)
            .Y("", (0, foot), (0.08f, foot), (0.26f, foot + 46, Ease.OutQuad), (0.42f, foot, Ease.InQuad), (LandSeconds, foot))
            .ScaleY("", (0, 1), (0.08f, 0.86f, Ease.OutQuad), (0.24f, 1.07f), (0.42f, 1.02f), (0.48f, 0.95f), (LandSeconds, 1))
            .ScaleX("", (0, 1), (0.08f, 1.12f, Ease.OutQuad), (0.24f, 0.95f), (0.42f, 0.99f), (0.48f, 1.04f), (LandSeconds, 1))
            .Call<EggControll>(LandSeconds, static egg => egg.StopAnimEggFall()), then: Idle)
        .State(Dance, new KeyClip(DanceSeconds)
            .Turn("", (0, 0), (0.15f, -9), (0.35f, 9), (0.55f, -8), (0.75f, 7), (0.95f, -4), (DanceSeconds, 0))
            .Y("", (0, foot), (0.15f, foot + 28, Ease.OutQuad), (0.3f, foot, Ease.InQuad), (0.55f, foot + 28, Ease.OutQuad),
                (0.7f, foot, Ease.InQuad), (DanceSeconds, foot))
            .ScaleY("", (0, 1), (0.3f, 1), (0.35f, 0.93f), (0.45f, 1.03f), (0.7f, 1), (0.75f, 0.93f), (0.87f, 1.03f), (1, 1))
            .Call<EggControll>(DanceSeconds, static egg => egg.StopAnimEggDance()))
        .State(Tap, new KeyClip(WaggleSeconds)
            .Turn("", (0, 0), (0.08f, 12), (0.18f, -10), (0.28f, 7), (0.38f, -4), (WaggleSeconds, 0))
            .Scale("", (0, 1), (0.08f, 1.08f, Ease.OutQuad), (0.2f, 0.96f), (0.34f, 1.03f), (WaggleSeconds, 1)))
        .OnTrigger(IsTriggerWait, Idle)
        .OnBool(IsActiveIdle, true, Idle, from: Dance, atEnd: true)
        .OnBool(IsActiveDance, true, Dance, from: Tap, atEnd: true)
        .OnBool(IsActiveIdle, true, Idle, from: Tap, atEnd: true);

    protected override void OnCreated()
    {
        m_Instance.Value ??= this;
        p_Animator ??= Node.Get<Animator>();
    }

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        m_Ratio = TracingAlphabet.ST_Instance?.p_Ratio ?? TracingAlphabet.Reach;
        p_SpineEggBroken?.IsActive = false;
        m_TimerTarget = Rand.Range(3.1f, 4.0f);
        Init();
        m_BlackHole?.LocalScale = m_BlackHole.LocalScale with { Y = 0 };
    }

    void Init()
    {
        m_StatusAnim = STATUS_EGG_ANIM.Fall;
        p_IsTap = false;
        m_ListColliderCrackUse = p_ListColliderCrack;
        allCracks = [.. p_ListColliderCrack];
    }

    /// <summary>The round has its egg and letter: the fall goes on, and once the egg has landed the callback runs.</summary>
    public void StartAnimEggFall(Action? landed)
    {
        m_IsFall = false;
        SetTrigger(m_EventIsTriggerWait);
        if (landed is not null)
            m_Action = landed;
    }

    /// <summary>The egg has landed and settled.</summary>
    public void StopAnimEggFall() => ActiveTracing();

    public void ActiveTracing()
    {
        m_StatusAnim = STATUS_EGG_ANIM.WaitTracing;
        p_BonesEgg?.IsActive = false;
        m_Action?.Invoke();
        if (TestDragLetter)
            EndTapEgg();
    }

    /// <summary>Whether the developer's switch sends the round from the landing straight to the word.</summary>
    static bool TestDragLetter => Game.Current.Options.DeveloperMode && DataTcAndDragManager.Instance.p_TestDragLetter;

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
        PlayAnim(m_NameAnimDance);
        m_StatusAnim = STATUS_EGG_ANIM.WaitTracing;
        ActiveAnim(m_EventIsActiveIdle, true);
        if (then is not null)
            m_Action = () =>
            {
                then();
                m_StatusAnim = STATUS_EGG_ANIM.WaitTap;
            };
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
        p_IsTap = true;
        m_StatusAnim = STATUS_EGG_ANIM.WaitTap;
        m_IsWaitChangeAnimDance = true;
        m_IsPlayingBlackHole = false;
        DanceForTaps();
    }

    /// <summary>
    /// The egg dances with a rustle to ask for taps: the round's hint while it waits for them, a tap on its middle, where
    /// any tap opens a crack.
    /// </summary>
    void DanceForTaps()
    {
        GameManagerTcAndDg.ST_Instance?.PlayAudioGrab();
        PlayAnim(m_NameAnimDance);
        if (IsTappable && Node.Get<HitBox>() is { } box)
            HintLog.Note(Node, HintGesture.Tap, box.Bounds.Center);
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
        if (!m_IsFall)
        {
            // Straight down at a steady speed, to stop exactly at rest.
            var y = Node.Y - Time.Delta * p_Speed * m_Ratio;
            if (y < m_Rest.Y)
            {
                y = m_Rest.Y;
                m_IsFall = true;
                PlayAnim(m_NameAnimFall);
                GameManagerTcAndDg.ST_Instance?.PlayAudioBounce();
            }
            Node.Y = y;
        }
        if (m_IsWaitChangeAnimDance)
        {
            if (m_Timer > m_TimerTarget)
            {
                m_Timer = 0;
                if (CurrentAnim == m_NameAnimIdle)
                {
                    m_TimerTarget = Rand.Range(7f, 10f);
                    DanceForTaps();
                }
            }
            else
            {
                m_Timer += Time.Delta;
            }
        }
        if (m_IsPlayingBlackHole && Input.Pressed)
            GameManagerTcAndDg.ST_Instance?.PlayAudioLetter();
        if (Game.Current.Options.DeveloperMode && Input.KeyPressed(TestDragKey))
            TestDrag();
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
        PlayAnim(m_NameAnimTap);
        var manager = GameManagerTcAndDg.ST_Instance;
        manager?.PlayAudioEggShellBreak();
        manager?.PlayAudioLetter();
        if (m_ListColliderCrackUse.Count > 0)
        {
            ActiveAnim(m_EventIsActiveIdle, true);
            p_TapHand?.Restart(AfterCrackSeconds);
            return;
        }
        p_IsTap = false;
        ActiveAnim(m_EventIsActiveIdle, false);
        ActiveAnim(m_EventIsActiveDance, true);
        m_StatusAnim = STATUS_EGG_ANIM.Final;
    }

    /// <summary>Where a crack answers a touch: a box round the middle of its line.</summary>
    static Rect CrackArea(Node crack) => Rect.Around(crack.ToWorld(Vector2.Zero), new Vector2(180, 130));

    /// <summary>Plays an animator state from its start.</summary>
    public void PlayAnim(string name) => p_Animator?.Play(name, 0);

    public void SetTrigger(string name) => p_Animator?.SetTrigger(name);

    public void ActiveAnim(string name, bool value) => p_Animator?.SetBool(name, value);

    /// <summary>The egg waits for taps, dancing; the callback, when given, runs at the end of that dance.</summary>
    public void ActiveTap(Action? then)
    {
        m_StatusAnim = STATUS_EGG_ANIM.WaitTap;
        PlayAnim(m_NameAnimDance);
        if (then is not null)
            m_Action = then;
    }

    /// <summary>Calls back after so many seconds of the game.</summary>
    public IEnumerable<Wait> WaitForCallBack(float seconds, Action? then)
    {
        yield return Wait.Seconds(seconds);
        then?.Invoke();
    }

    /// <summary>Turns the developer's switch that skips the tracing on or off.</summary>
    public void TestDrag()
    {
        var data = DataTcAndDragManager.Instance;
        data.p_TestDragLetter = !data.p_TestDragLetter;
    }

    /// <summary>The last crack is open and the dance done: the full egg plays its light and the egg will break.</summary>
    public void ActiveFinalEggTracing()
    {
        EndTapEgg();
        m_IsWaitChangeAnimDance = false;
    }

    /// <summary>The final without stopping the idle dances: the light, and the word's letters grow inside the egg.</summary>
    public void EndTapEgg()
    {
        Node.Get<Collider>()?.IsEnabled = false;
        p_EggAnimSpineControll?.RunAnimLight();
        p_BonesEgg?.IsActive = true;
        DragManager.ST_Instance?.SetupActiveLeterSpine();
    }

    /// <summary>
    /// The light has played: the broken egg takes the place of the full one, which goes away, and takes the word's picture
    /// out of it.
    /// </summary>
    public void EggBroken()
    {
        GameManagerTcAndDg.ST_Instance?.PlayAudioGrab();
        IsBroken = true;
        if (p_SpineEggBroken is { } broken)
        {
            if (p_EggAnimSpineControll?.m_Picture is { } picture)
                picture.SetParent(broken);
            broken.IsActive = true;
        }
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
        foreach (var shard in p_SpineEggBroken?.Children.Where(static child => child.Name.StartsWith("Shard", StringComparison.Ordinal)).ToList() ?? [])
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
        var size = m_Picture.LocalScale.X;
        m_Picture.IsActive = true;
        m_Picture.LocalScale = new Vector3(0.1f * size);
        Tween.Sequence(m_Picture.ScaleTo(1.15f * size, S(0.45f)).Eased(Ease.OutBack), m_Picture.ScaleTo(size, S(0.2f)))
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
