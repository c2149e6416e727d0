namespace Zingo.Cars;

/// <summary>
/// The pack's bar: the home button, which leaves the pack on a second tap within 2.5 s of the first, counted on a clock
/// of the <see cref="TimeWatcher"/>, and ends its state, the back button to the vehicles' wheel, and in the vehicles'
/// games and the workshop's puzzle the button that plays it again.
/// </summary>
public static class CarsButtons
{
    public const string BackButtonName = "BackBtn";
    public const string NextButtonName = "NextBtn";
    public const string RetryButtonName = "RetryBtn";
    public const float HomeWindowSeconds = 2.5f;

    /// <summary>How far from the left a story's words keep: clear of the home button and the back button beside it.</summary>
    public static float CaptionLeft => KitButtons.CornerReach(1) + 24;

    public static IReadOnlyList<string> Sounds { get; } = ["Pop", "Back-car", KitButtons.ArmedSound];

    public static Node Home(Node stage)
    {
        stage.Sounds(Sounds);
        var home = stage.TwoTapButton(KitButtons.HomeButtonName, Icon.Home, Corner.TopLeft, GoHome);
        var button = home.Require<TwoTapButton>();
        // The window for the second tap is a clock of the pack's watcher, opened by the first tap and not by later ones.
        button.ArmedSeconds = float.PositiveInfinity;
        button.Tapped.Listen(() =>
        {
            AudioManager.Play("Pop");
            if (button.IsArmed)
                return;
            TimeWatcher.CreateClock(HomeWindowSeconds, loop: false, queue: false).OnTimeOut += () =>
            {
                if (!button.IsAlive() || !button.IsArmed)
                    return;
                button.Disarm();
                button.Get<AnimationUIButton>()?.ProcessAnim();
            };
        });
        return home;
    }

    /// <summary>Back to the wheel of vehicles, with a Fade.</summary>
    public static Node Back(Node stage, Action? before = null)
    {
        stage.Sounds(Sounds);
        var leaving = false;
        return stage.Canvas().Add(BackButtonName).InCorner(Corner.TopLeft, 1).RoundButton(Icon.Back).OnTap(() =>
        {
            if (leaving)
                return;
            leaving = true;
            AudioManager.Play("Back-car");
            before?.Invoke();
            GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_MENU);
        });
    }

    /// <summary>
    /// The button that starts a vehicle's game again from its start: the game's scene is loaded at once, with no curtain,
    /// and the turn's vehicle and driver stay.
    /// </summary>
    public static Node Retry(Node stage, CAR_TYPE car) => Retry(stage, () => GlobalDefine.MinigameOf(car));

    /// <summary>The same for the puzzle of the workshop: every part back on the bench, the same vehicle.</summary>
    public static Node RetryPuzzle(Node stage) => Retry(stage, () => GlobalDefine.POMBYCAR_SCENE_PUZZLE);

    static Node Retry(Node stage, Func<string?> sceneOf)
    {
        stage.Sounds(Sounds);
        var leaving = false;
        return stage.Canvas().Add(RetryButtonName).InCorner(Corner.TopRight, 0).RoundButton(Icon.Replay).OnTap(() =>
        {
            if (leaving || sceneOf() is not { } scene)
                return;
            leaving = true;
            AudioManager.Play("Back-car");
            Utilities.LoadSceneByName(scene);
        });
    }

    /// <summary>Takes the scene's retry button away, if it has one, as its game ends.</summary>
    public static void HideRetry()
    {
        if (World.Stage.FindDeep(RetryButtonName) is { } retry)
            retry.IsActive = false;
    }

    static void GoHome()
    {
        GameManager.Existing?.FreeMemory();
        Utilities.ReturnToIsland();
    }
}
