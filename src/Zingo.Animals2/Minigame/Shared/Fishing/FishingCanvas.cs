namespace Zingo.Animals2;

/// <summary>
/// The screen of a fishing game: the remaining seconds on a clock in a corner and the menu button back to the animal's
/// place. One canvas at a time: a second one removes itself as it is created.
/// </summary>
public abstract class FishingCanvas : Component
{
    protected TextView? m_TimeValue;

    /// <summary>Makes this the scene's canvas, or answers false if there is one already.</summary>
    protected abstract bool Claim();

    /// <summary>Hooks the clock to its game's countdown.</summary>
    protected abstract void Register();

    /// <summary>The scene the menu button goes back to.</summary>
    protected abstract string BackScene { get; }

    protected override void OnCreated()
    {
        if (!Claim())
        {
            Node.Destroy();
            return;
        }
        m_TimeValue = Node.Find("Time/Value")?.Get<TextView>();
        Register();
    }

    /// <summary>Lays the clock of a fishing game in the canvas's top right corner: a badge and its seconds.</summary>
    public static void AddClock(Node canvas)
    {
        var clock = canvas.Add("Time").InCorner(Corner.TopRight);
        clock.Add("Badge").Sprite(Sprite.Named("bearfishing/timer"), width: 200);
        clock.Add("Value").At(0, -6).Label("20", ScoreBadge.Figures(92, Palette.Ink));
    }

    /// <summary>
    /// The whole seconds of the remaining time, in two digits; the countdown runs on below zero, where the clock holds at
    /// "00" rather than show a minus sign.
    /// </summary>
    public static string TimeText(float curTime) =>
        Math.Max(TimeSpan.FromSeconds(curTime).Seconds, 0).ToString("00", CultureInfo.InvariantCulture);

    public void UpdateCountdown(float curTime) => m_TimeValue?.Text = TimeText(curTime);

    /// <summary>Back to the animal's place with a Fade, and a ping; a second press during the fade only pings.</summary>
    public void OnClickMenu()
    {
        var scene = BackScene;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
        AudioManager.Play(MinigameManager.BackSound);
    }

    public void OnClickReset()
    {
    }
}

/// <summary>
/// A fishing game's canvas of one kind: the first one made holds the kind's instance until it is destroyed, and a second
/// one removes itself.
/// </summary>
public abstract class FishingCanvas<TSelf>(ANIMAL animal) : FishingCanvas where TSelf : FishingCanvas<TSelf>
{
    static readonly Slot<TSelf?> instance = new();

    IFishingClock? clock;

    protected sealed override string BackScene => GlobalDefine.ActivityOf(animal);

    /// <summary>The clock hears the countdown of the scene's fishing game.</summary>
    protected sealed override void Register()
    {
        clock = MinigameManager.Current as IFishingClock;
        clock?.OnUpdateCountdown = UpdateCountdown;
    }

    public static TSelf? Instance => instance.Value.OrNull();

    protected sealed override bool Claim()
    {
        if (Instance is not null)
            return false;
        instance.Value = (TSelf)this;
        return true;
    }


    protected sealed override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        instance.Value = null;
        m_TimeValue = null;
        clock = null;
    }
}
