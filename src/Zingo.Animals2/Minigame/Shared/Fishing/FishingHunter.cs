namespace Zingo.Animals2;

/// <summary>
/// What the fishing games' hunters share: whether taps reach them, whether the game is being finished or is over, and the
/// calls made when a catch succeeds or fails.
/// </summary>
public abstract class FishingHunter : Component
{
    protected bool m_EnableInput, m_DoFinishGame, m_IsGameOver;

    public Action? OnSucceedCatchingFish { get; set; }

    public Action? OnFailCatchingFish { get; set; }

    public bool EnableInput
    {
        get => m_EnableInput;
        set => m_EnableInput = value;
    }

    public bool DoFinishGame
    {
        get => m_DoFinishGame;
        set => m_DoFinishGame = value;
    }

    public bool IsGameOver
    {
        get => m_IsGameOver;
        set => m_IsGameOver = value;
    }
}

/// <summary>
/// A fishing game's hunter with its figure: a finger lifted while it is free, taking taps and not yet beaten, strikes; an
/// animation that a completion asks for is played in the next frame; and the swimmer last caught is kept.
/// </summary>
/// <remarks>Order of a frame: the tap is taken, then an animation change left waiting by a completion is applied.</remarks>
public abstract class FishingHunter<TFish> : FishingHunter where TFish : FishingSwimmer
{
    protected RigView? m_SkeAnim;
    protected TFish? m_HuntedFish;
    protected bool m_DoChangeAnim, m_IsNewAnimLoop;
    protected string m_NewAnimName = "";

    /// <summary>The last swimmer caught.</summary>
    public TFish? HuntedFish => m_HuntedFish;

    public RigView? Figure => m_SkeAnim;

    /// <summary>The animations that hold the hunter, during which taps do nothing.</summary>
    protected abstract IReadOnlyCollection<string> BusyAnimations { get; }

    /// <summary>What a tap does; the game also calls it for the tutorial's tap, which is the first try.</summary>
    public abstract void Strike();

    protected override void OnUpdate()
    {
        if (!IsBusyHunting() && m_EnableInput && !m_IsGameOver && PlayTouch.Released && !Input.Pressed)
            Strike();
        if (!m_DoChangeAnim)
            return;
        m_DoChangeAnim = false;
        ChangeAnim(m_NewAnimName, m_IsNewAnimLoop, 1);
    }

    /// <summary>Whether the hunter is held by one of its <see cref="BusyAnimations"/>.</summary>
    public bool IsBusyHunting() => m_SkeAnim is { Animation: { } name } && BusyAnimations.Contains(name);

    public void ChangeAnim(string animName, bool isLoop, float timescale)
    {
        if (m_SkeAnim is not { } figure)
            return;
        figure.Clear();
        figure.Play(animName, isLoop);
        figure.TimeScale = timescale;
    }

    /// <summary>Won, the strike under way ends in the final dance; lost, taps end.</summary>
    public virtual void FinishGame(bool result)
    {
        if (result)
            m_DoFinishGame = true;
        m_IsGameOver = !result;
    }
}
