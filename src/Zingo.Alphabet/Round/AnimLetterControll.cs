namespace Zingo.Alphabet;

/// <summary>
/// The holder of the traced letter on the round's egg. It pulses on request, and once the letter is traced it plays the
/// letter's own animation: a glow of rays opens behind it, the letter swells, spins and dives into the egg, stars burst
/// where it went, and a crack is left in the shell.
/// </summary>
public sealed class AnimLetterControll : Component
{
    public const string Dive = "Dive";
    public const float PulseGrowth = 1.1f, PulseUp = 0.3f, PulseDown = 0.5f;

    /// <summary>The letter's own animation, which runs only from <see cref="RunAnim"/>.</summary>
    public Animator? p_Animator;

    /// <summary>The crack left when the letter has gone, the stars of its going and the glow of its start.</summary>
    public Node? p_Cracks, p_EffectEnd, m_EffectStart;

    Action? m_CallBack;

    /// <summary>The letter's dive into the egg: its calls show the burst, then end the animation.</summary>
    public static KeyClip DiveClip { get; } = new KeyClip(1.3f)
        .Scale("", (0, 1), (0.3f, 1.22f, Ease.OutBack), (0.5f, 1.15f), (1.2f, 0, Ease.InBack))
        .Turn("", (0, 0), (0.5f, -12), (1.2f, 360, Ease.InQuad))
        .Call<AnimLetterControll>(1.15f, static letter => letter.ActiveEffectEnd())
        .Call<AnimLetterControll>(1.25f, static letter => letter.StopAnim());

    protected override void OnCreated()
    {
        p_Animator ??= Node.Get<Animator>();
        p_Animator?.IsEnabled = false;
    }

    /// <summary>The letter swells a little and settles, then the callback runs.</summary>
    public void PlayAnimScale(Action? then)
    {
        var scale = Node.LocalScale;
        Tween.Sequence(Node.ScaleTo(scale * PulseGrowth, PulseUp), Node.ScaleTo(scale, PulseDown)).Then(then).For(Node);
    }

    /// <summary>Starts the letter's own animation; the callback runs when it has ended.</summary>
    public void RunAnim(Action? then)
    {
        m_EffectStart?.IsActive = true;
        p_Animator?.IsEnabled = true;
        if (then is not null)
            m_CallBack = then;
    }

    /// <summary>The end of the letter's animation: the letter is gone and the crack it left shows.</summary>
    public void StopAnim()
    {
        Node.IsActive = false;
        p_Cracks?.IsActive = true;
        m_CallBack?.Invoke();
    }

    public void ActiveEffectEnd() => p_EffectEnd?.IsActive = true;
}
