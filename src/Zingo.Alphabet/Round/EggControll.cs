namespace Zingo.Alphabet;

/// <summary>
/// The round's big egg: it falls in from above and bounces to rest, lifts its letter for tracing, and once the letter is
/// traced it dances until tapped. Each tap cracks it further and says the letter; the last tap bursts it open, the shell
/// flies apart and the word's picture jumps out.
/// </summary>
public sealed class EggControll : Component, ITapHandler
{
    public const int Taps = 4;
    public const float FallSeconds = 0.9f, WobbleEvery = 2.2f;

    public Node m_Body = null!, m_Shine = null!, m_Letter = null!, m_Picture = null!;
    public List<Node> m_Cracks = [];

    /// <summary>The traced letter's holder, which pulses and plays the letter's dive into the shell.</summary>
    public AnimLetterControll? p_ClassAnimLetterControll;
    public Vector2 m_Rest;

    Action? onBroken;
    int taps;
    readonly Timer wobble = new();
    bool tappable;

    public bool IsTappable => tappable;
    public bool IsBroken { get; private set; }

    public void SetColor(Color color) => m_Body.Tint(color);

    public void StartAnimEggFall(Action landed)
    {
        Node.XY = m_Rest + new Vector2(0, 1800);
        Node.MoveTo(m_Rest, FallSeconds).Eased(Ease.OutBounce).Then(() =>
        {
            GameManagerTcAndDg.ST_Instance?.PlayAudioBounce();
            Node.PunchScale(new Vector3(0.06f, -0.06f, 0), 0.45f, 4).For(Node);
            landed();
        }).For(Node);
    }

    /// <summary>The letter grows from the egg's face to its size for tracing.</summary>
    public void PlayAnimLetterScale(Action then)
    {
        m_Letter.LocalScale = new Vector3(0.2f);
        m_Letter.IsActive = true;
        m_Letter.ScaleTo(1, 0.55f).Eased(Ease.OutBack).Then(then).For(m_Letter);
    }

    /// <summary>The traced letter swells and settles, then the callback runs.</summary>
    public void PulseLetter(Action then)
    {
        if (p_ClassAnimLetterControll is { } letter)
            letter.PlayAnimScale(then);
        else
            then();
    }

    /// <summary>The traced letter dives into the shell and leaves a crack; then the callback runs.</summary>
    public void StartAnimeLetter(Action then)
    {
        if (p_ClassAnimLetterControll is { } letter)
            letter.RunAnim(then);
        else
            then();
    }

    public void StartTapping(Action broken)
    {
        onBroken = broken;
        tappable = true;
        wobble.SetCountDown(WobbleEvery);
    }

    protected override void OnUpdate()
    {
        if (!tappable || !wobble.Tick())
            return;
        wobble.Restart();
        Node.PunchTurn(8, 0.8f, 4).For(Node);
        GameManagerTcAndDg.ST_Instance?.PlayAudioBounce();
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (!tappable)
            return;
        var manager = GameManagerTcAndDg.ST_Instance;
        manager?.PlayAudioEggShellBreak();
        manager?.PlayAudioLetter();
        if (taps < m_Cracks.Count)
            m_Cracks[taps].IsActive = true;
        taps++;
        Node.PunchTurn(12, 0.5f, 6).For(Node);
        Node.PunchScale(new Vector3(0.08f, 0.08f, 0), 0.4f, 5).For(Node);
        if (taps >= Taps)
            Break();
    }

    void Break()
    {
        tappable = false;
        IsBroken = true;
        Node.Get<Collider>()?.IsEnabled = false;
        Effect.Stars.Play(Node.XY + new Vector2(0, 300), 1.6f);
        Effect.Confetti.Play(Node.XY + new Vector2(0, 500));
        foreach (var shard in Node.Children.Where(static child => child.Name.StartsWith("Shard", StringComparison.Ordinal)).ToList())
        {
            shard.IsActive = true;
            var away = shard.LocalXY * 3.2f + new Vector2(0, -500);
            shard.JumpLocalTo(away, 420, 0.9f).For(shard);
            shard.TurnBy(Rand.Range(-200f, 200f), 0.9f).For(shard);
            shard.ScaleTo(0.6f, 0.9f).Then(() => shard.IsActive = false).For(shard);
        }
        m_Body.IsActive = false;
        m_Shine.IsActive = false;
        m_Cracks.ForEach(static crack => crack.IsActive = false);
        p_ClassAnimLetterControll?.p_Cracks?.IsActive = false;
        m_Letter.ScaleTo(0, 0.3f).Eased(Ease.InBack).Then(() => m_Letter.IsActive = false).For(m_Letter);
        m_Picture.IsActive = true;
        m_Picture.LocalScale = new Vector3(0.1f);
        Tween.Sequence(m_Picture.ScaleTo(1.15f, 0.45f).Eased(Ease.OutBack), m_Picture.ScaleTo(1, 0.2f))
            .Then(() =>
            {
                GameManagerTcAndDg.ST_Instance?.PlayAudioWord();
                m_Picture.Bob(14, 2.4f);
                onBroken?.Invoke();
            }).For(m_Picture);
    }
}
