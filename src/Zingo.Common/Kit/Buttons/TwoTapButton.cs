namespace Zingo.Common;

/// <summary>An exit that a stray touch cannot take: the first tap arms it, and only a second in good time confirms.</summary>
/// <remarks>
/// It listens to its node's button by itself. Every tap restarts the wait, which runs on game time; when the wait runs out
/// the button goes back to rest and bounces. Confirming leaves it armed. While it is armed, a ring named
/// <see cref="HaloName"/> below its node, if there is one, ripples out from the button again and again, so that a grown-up
/// sees at a glance that the first tap was taken and another is awaited; arming also plays the node's own sound, if it has one.
/// </remarks>
public sealed class TwoTapButton : Component
{
    /// <summary>The child that ripples while the button is armed.</summary>
    public const string HaloName = "Armed Halo";

    const float RippleSeconds = 0.8f;
    const float RippleGrowth = 0.3f;

    readonly Timer wait = new();
    bool disarmsAfterFeedback;
    Node? halo;
    float armedFor;

    /// <summary>Raised by every tap while it is armed.</summary>
    public Signal Confirmed { get; } = new();

    /// <summary>Raised by every tap that counts, before the tap arms or confirms.</summary>
    public Signal Tapped { get; } = new();

    /// <summary>The symbol it shows, when the kit drew it: the home for a way out of a pack.</summary>
    public Icon? Icon { get; init; }

    public Sprite? RestingPicture { get; set; }
    public Sprite? ArmedPicture { get; set; }
    public float ArmedSeconds { get; set; } = 5;

    /// <summary>While this answers false, taps do not count.</summary>
    public Func<bool>? IsAllowed { get; set; }

    public bool IsArmed { get; private set; }

    /// <summary>Does what a tap on the button does.</summary>
    public void Tap()
    {
        if (IsAllowed?.Invoke() is false)
            return;
        Tapped.Raise();
        wait.SetCountDown(ArmedSeconds);
        if (IsArmed)
        {
            Confirmed.Raise();
            return;
        }
        Show(armed: true);
        Get<SoundSource>()?.Play();
    }

    /// <summary>A finger's tap: one that does not count now, while the scene is busy, shows that it was heard.</summary>
    void OnClicked()
    {
        if (IsAllowed?.Invoke() is false)
            TapHeard.AtFinger();
        else
            Tap();
    }

    public void Disarm()
    {
        disarmsAfterFeedback = false;
        Show(armed: false);
    }

    /// <summary>Goes back to rest once the confirming tap's bounce is over, for a button that stays on the screen.</summary>
    public void DisarmAfterFeedback() => disarmsAfterFeedback = true;

    protected override void OnCreated()
    {
        halo = Node.Find(HaloName);
        Show(armed: false);
        Require<Button>().Clicked.Listen(OnClicked);
        Get<AnimationUIButton>()?.OnCompleteAnim += () =>
        {
            if (disarmsAfterFeedback)
                Disarm();
        };
    }

    protected override void OnUpdate()
    {
        if (!IsArmed)
            return;
        Ripple(armedFor += Time.Delta);
        if (!wait.Tick())
            return;
        Disarm();
        Get<AnimationUIButton>()?.ProcessAnim();
    }

    void Show(bool armed)
    {
        IsArmed = armed;
        Require<Image>().Sprite = armed ? ArmedPicture : RestingPicture;
        armedFor = 0;
        halo?.IsActive = armed;
        Ripple(0);
    }

    // Each ripple starts at the rim, full, and spreads as it fades.
    void Ripple(float seconds)
    {
        if (halo is null)
            return;
        var phase = seconds % RippleSeconds / RippleSeconds;
        halo.LocalScale = new(1 + RippleGrowth * Ease.OutQuad.Apply(phase));
        halo.Require<Image>().Color = Color.White.WithAlpha(1 - phase * phase);
    }
}
