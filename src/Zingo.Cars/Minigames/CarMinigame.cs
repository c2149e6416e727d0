using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// The manager of a vehicle's game, one to a scene: back goes to the wheel of vehicles; the finish stops the play
/// (<see cref="MinigameManager.p_IsEndGame"/>), records the turn as played and, after the game's own delay, plays the end
/// storyboard in the scene through <see cref="p_sLoader"/> and then opens the decoration; without a loader it goes to
/// "PombyCar_STB_Final", which does both.
/// </summary>
public abstract class CarMinigame : MinigameManager
{
    /// <summary>The scene's end storyboard; may be absent.</summary>
    public STB_Loader? p_sLoader;

    /// <summary>The hand that shows a child who waits what to touch.</summary>
    public HandTutorial? p_hint;

    IdleHint? idle;

    /// <summary>How long a child may be idle before the hand shows the next move.</summary>
    protected virtual float HintSeconds => 4;

    /// <summary>Where the hand taps to show the next move; none while the game is busy or nothing waits for the child.</summary>
    protected virtual Vector3? HintAt => null;

    /// <summary>Where the hand takes a bot and flicks it away, to show the next move; none while nothing waits to be flung.</summary>
    protected virtual (Vector3 From, Vector3 To)? FlingAt => null;

    /// <summary>Where the hand presses and stays down, to show a hold; none while nothing waits to be held.</summary>
    protected virtual Vector3? HoldAt => null;

    /// <summary>How long the hand that shows a hold stays pressed down.</summary>
    protected virtual float HoldSeconds => 1.2f;

    /// <summary>Where the hand takes something and carries it slowly to where it goes; none while nothing waits to be carried.</summary>
    protected virtual (Vector3 From, Vector3 To)? DragAt => null;

    IdleHint Idle => idle ??= new(HintSeconds);

    /// <summary>
    /// For a game whose every touch is answered, so that a child may go on touching without ever stopping: once the hand has
    /// not shown for so long, it shows the next move as soon as no finger is down, and the idle time counts only while none is.
    /// None, by default, leaves the hand to the idle time alone, counted from each touch.
    /// </summary>
    protected virtual float? StuckSeconds => null;

    float unshownFor;

    bool HandShows => p_hint.OrNull() is { } hand && hand.handRenderer.Node.IsActiveInScene;

    Tween? flick;

    /// <summary>The idle time starts again, as at a touch: after the end of something the child watched.</summary>
    protected void RestartHint() => Idle.Restart();

    /// <summary>The idle time starts again at <paramref name="seconds"/>, for once: the hand comes sooner after a change.</summary>
    protected void RestartHint(float seconds) => Idle.Restart(seconds);

    protected void StopHint()
    {
        flick?.Kill();
        flick = null;
        p_hint?.ForceStop();
    }

    /// <summary>Every frame: a touch puts the hand away and starts the idle time again; then the game's own frame.</summary>
    protected sealed override void OnUpdate()
    {
        if (Input.Pressed)
        {
            Idle.Restart();
            StopHint();
        }
        else if (Input.Held && StuckSeconds is not null)
        {
            Idle.Restart();
        }
        var (at, fling, hold, drag) = p_IsEndGame ? (null, null, null, null) : (HintAt, FlingAt, HoldAt, DragAt);
        var waits = at is not null || fling is not null || hold is not null || drag is not null;
        unshownFor = HandShows ? 0 : unshownFor + Time.Delta;
        var stuck = waits && unshownFor >= StuckSeconds && !Input.Pressed && !Input.Held;
        if (stuck)
            Idle.Restart();
        if (Idle.Tick(Time.Delta, paused: !waits) || stuck)
        {
            unshownFor = 0;
            if (drag is { } carry)
                ShowCarry(carry.From, carry.To);
            else if (fling is { } way)
                ShowFling(way.From, way.To);
            else if (hold is { } held)
                ShowHold(held);
            else if (at is { } point)
                p_hint?.TouchScreen(point);
        }
        OnPlay();
    }

    /// <summary>The hand comes down on a bot, and flicks it quickly away toward <paramref name="to"/>; twice.</summary>
    void ShowFling(Vector3 from, Vector3 to) => ShowMove(from, to, 0.3f, HintGesture.Swipe);

    /// <summary>The hand comes down on something, and carries it slowly to <paramref name="to"/>; twice.</summary>
    void ShowCarry(Vector3 from, Vector3 to) => ShowMove(from, to, 1.1f, HintGesture.Drag);

    void ShowMove(Vector3 from, Vector3 to, float seconds, HintGesture shown)
    {
        if (p_hint.OrNull() is not { } hand)
            return;
        StopHint();
        var moving = hand.Node;
        moving.Position = from;
        hand.FaceAt(from.XY, to.XY);
        hand.ShowHand();
        hand.IsDone = false;
        HintLog.Note(moving, shown, from.XY, to.XY);
        var gesture = Tween.Sequence();
        for (var i = 0; i < 2; i++)
        {
            gesture.Call(() => (moving.Position, hand.handRenderer.Node.IsActive) = (from, true)).Wait(0.45f)
                .Append(moving.MoveTo(to, seconds).Eased(shown == HintGesture.Swipe ? Ease.OutQuad : Ease.InOutSine)).Wait(0.35f)
                .Call(() => hand.handRenderer.Node.IsActive = false).Wait(0.3f);
        }
        flick = gesture.For(this).Then(() => (hand.IsDone, flick) = (true, null));
    }

    /// <summary>The hand comes down at <paramref name="point"/>, presses and stays pressed a while, and lifts.</summary>
    void ShowHold(Vector3 point)
    {
        if (p_hint.OrNull() is not { } hand)
            return;
        StopHint();
        var picture = hand.handRenderer.Node;
        hand.Node.Position = point;
        // A touch can put the hand away while it is pressed down: it comes back at its own size.
        var size = hand.FaceAt(point.XY);
        hand.ShowHand();
        hand.IsDone = false;
        HintLog.Note(hand.Node, HintGesture.Hold, point.XY, held: HoldSeconds);
        flick = Tween.Sequence().Wait(0.3f).Append(picture.ScaleTo(size * 0.8f, 0.15f)).Wait(HoldSeconds).Append(picture.ScaleTo(size, 0.15f)).Wait(0.2f)
            .Call(() => picture.IsActive = false).For(this).Then(() => (hand.IsDone, flick) = (true, null));
    }

    /// <summary>The game's own frame.</summary>
    protected virtual void OnPlay()
    {
    }

    protected override string BackScene => GlobalDefine.POMBYCAR_SCENE_MENU;

    protected override string NextScene => GlobalDefine.POMBYCAR_SCENE_STB_FINAL;

    /// <summary>Ends the game: the play is recorded at once, or after the delay when <paramref name="saveLater"/>.</summary>
    protected void Finish(float delay, bool saveLater = false)
    {
        if (p_IsEndGame)
            return;
        p_IsEndGame = true;
        if (!saveLater)
            GameManager.Instance.SaveGame();
        After(delay, () =>
        {
            if (saveLater)
                GameManager.Instance.SaveGame();
            if (p_sLoader is { } loader && loader.Node.IsAlive())
                loader.PlayFinal(ChangeSceneDecor, true);
            else
                LoadSceneSTBFinal();
        });
    }

    /// <summary>The vehicle drives in from the right to where the scene put it, wheels turning and motor running, and brakes there.</summary>
    protected void DriveIn(RigView car, CAR_TYPE type, float distance, float seconds, Action? arrived = null)
    {
        var node = car.Node;
        var x = node.Position.X;
        node.Position = node.Position with { X = x + distance };
        car.Play("Run", loop: true);
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, type);
        node.MoveXTo(x, seconds).Eased(Ease.OutSine).Then(() =>
        {
            car.Play("Idle", loop: true);
            PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Stopping, type);
            arrived?.Invoke();
        });
    }

    public void LoadSceneSTBFinal() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_STB_FINAL), SceneTransitionType.Fade);

    public void ChangeSceneDecor() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(GlobalDefine.POMBYCAR_SCENE_DECOR), SceneTransitionType.Fade);
}

/// <summary>A vehicle's game that other pieces of its scene find through <see cref="Instance"/>; a second one in the scene removes itself.</summary>
public abstract class CarMinigame<T> : CarMinigame where T : CarMinigame<T>
{
    static readonly Slot<T?> instance = new();

    public static T? Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance.Value = (T)this;
        OnRegistered();
    }

    /// <summary>Sets the game up once it is the scene's one game.</summary>
    protected virtual void OnRegistered()
    {
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}
