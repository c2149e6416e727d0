namespace Zingo.Animals2;

/// <summary>
/// The one controller of every animal's activity: the animal lives among touchable things and does one thing at a time.
/// </summary>
/// <remarks>
/// A press picks the last <see cref="items"/> entry under the finger, and its release runs that thing's activity wherever the
/// finger lifts; a tap on open ground walks the animal there. While an activity runs, <see cref="runningAnim"/> is set and
/// other requests are dropped; the animal's animation completions end each activity, and a stuck guard clears the flag 10 s
/// after the last animation change. A sleeping animal wakes first and then does what woke it. Left alone, it waits by day and
/// falls asleep at night. An animal is a subclass that names its own things: what a tap on it, on its toys and on its visitor
/// does (<see cref="ProcessAnimalActivity"/> and the others), what its own animations end in
/// (<see cref="OnAnimationComplete"/>) and when its visitor comes (<see cref="OnVisitorDue"/>). Its animations are named after
/// the animal, "Horse_Idle", in the roles that <see cref="Roles"/> lists.
/// </remarks>
public abstract class AnimalActivity : Component, IFedAnimal
{
    /// <summary>Within this many units of where it went down, a finger that lifts has tapped.</summary>
    public const float TapSlop = 50;

    /// <summary>How close to its goal a walk ends, and within which the animal need not walk at all.</summary>
    public const float ArrivalDistance = 5;

    public const float StuckSeconds = 10;

    /// <summary>The animation roles that every animal has, named "Horse_" and the role.</summary>
    public static IReadOnlyList<string> Roles { get; } =
        ["Idle", "Walk", "Wait", "Sleep", "Sleep_Loop", "Sleep_Up", "Eat", "Eat_Scare", "Eat_Carrot", "Eat_Grass", "Tap_1", "Tap_2"];

    public ANIMAL animal;
    public FACE_DIRECTION faceDir = FACE_DIRECTION.LEFT;
    public ANIMAL_STATUS status = ANIMAL_STATUS.WAKEUP;
    public SkyController? skyController;
    public GP_Food_Controll? p_FoodController;
    public UIControllerAnimal2? uiController;

    /// <summary>The framed picture of the animal on its farm.</summary>
    public AnimalPicture? animalPicture;

    /// <summary>Walks the animal; its node carries the animal's scale and facing.</summary>
    public Movement movement = null!;

    public RigView skeAnim = null!;
    public ActivityObject activityAnimal = null!;

    /// <summary>Every touchable thing, in the order in which a press tests them: the last one hit wins.</summary>
    public List<ActivityObject> items = [];

    /// <summary>Where the animal may walk.</summary>
    public Rect ground;

    /// <summary>The animal's scale at the front of the ground, <see cref="beginScaleY"/>, and at the back, <see cref="fullScaleY"/>.</summary>
    public Vector2 minScale = Vector2.One, maxScale = Vector2.One;

    public float beginScaleY, fullScaleY;
    public float normalSpeed = 300, runSpeed = 600;

    /// <summary>Walks on <paramref name="area"/>, at its front scale along the area's bottom and its back scale along its top.</summary>
    public void SetGround(Rect area)
    {
        ground = area;
        beginScaleY = area.Bottom;
        fullScaleY = area.Top;
    }
    public float delayShowBot = 8;

    /// <summary>No touch and no activity for this long, and the animal waits or falls asleep.</summary>
    public IdleHint IdleTime { get; } = new(8);

    /// <summary>Input is taken; off while the sky changes or the game is locked.</summary>
    public bool enableUpdate = true;

    protected ActivityObject? playingItem, touchingItem;
    protected Vector3 touchPoint;
    protected float stuckTime;
    protected readonly Timer botTimer = new();
    protected bool isMoving, m_isMouseDown, enableClock = true;

    /// <summary>Set while an activity runs; see <see cref="IsBusy"/>.</summary>
    protected bool runningAnim;

    /// <summary>What a sleeping animal does once it has woken; set only while it wakes.</summary>
    public Action? WakeUpAction { get; protected set; }

    public bool EnableBot { get; set; } = true;

    /// <summary>The animal's name in its animations and scenes: "Horse".</summary>
    protected virtual string Prefix => GlobalDefine.NameOf(animal);

    protected string Anim(string role) => $"{Prefix}_{role}";

    /// <summary>Set while an activity or an animation that may not be cut short runs.</summary>
    public bool IsBusy => runningAnim;

    bool IFedAnimal.IsMoving => movement.IsMoving;

    protected override void OnFirstFrame()
    {
        skeAnim.Completed += play => OnAnimComplete(play.Name);
        IdleTime.Restart();
        botTimer.SetCountDown(delayShowBot);
        ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
        if (skyController is not null)
        {
            skyController.OnChangeSkyStart = ChangeSkyStart;
            skyController.OnChangeSkyComplete = ChangeSkyComplete;
        }
        status = ANIMAL_STATUS.WAKEUP;
        p_FoodController?.ActionFood = ChooseFood;
        p_FoodController?.Accepts = () => !runningAnim;
        Begin();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The animal's own start, after the shared one and before the curtain opens.</summary>
    protected virtual void Begin() { }

    protected override void OnUpdate()
    {
        if (!enableUpdate && !TimersRunWhileLocked)
            return;
        RunTimer();
        if (!enableUpdate)
            return;
        TakeInput();
        AfterInput();
    }

    /// <summary>Whether the timers run on while the game is locked; a river animal's stand still with it.</summary>
    protected virtual bool TimersRunWhileLocked => true;

    /// <summary>What the frame does after the touch: a walk sizes the animal by its height; the river does more.</summary>
    protected virtual void AfterInput()
    {
        if (isMoving)
            ScaleByHeight();
    }

    // ---- input

    void TakeInput()
    {
        if (Input.Pressed)
        {
            if (Utilities.IsAnyPointerOverUI())
                return;
            m_isMouseDown = true;
            IdleTime.Restart();
            touchPoint = WorldPoint();
            ProcessMouseDown(touchPoint.AsVector2());
        }
        else if (Input.Held && m_isMouseDown)
        {
            IdleTime.Restart();
        }
        else if (Input.Released && m_isMouseDown)
        {
            m_isMouseDown = false;
            if (touchingItem is { } item)
            {
                touchingItem = null;
                ProcessClick(item);
            }
            else if (!runningAnim && Vector2.Distance(WorldPoint().AsVector2(), touchPoint.AsVector2()) < GroundTapSlop)
            {
                ProcessClickOpenGround(ClearOfButtons(TapsWhereReleased ? WorldPoint() : touchPoint));
            }
        }
    }

    /// <summary>Whether a tap on the ground goes where the finger lifted rather than where it came down.</summary>
    protected virtual bool TapsWhereReleased => false;

    /// <summary>How far a finger may travel between press and lift and still tap the ground.</summary>
    protected virtual float GroundTapSlop => TapSlop;

    /// <summary>
    /// Whether the finger that is down still counts as a tap of the controller's; something that takes the touch for itself,
    /// such as a lamb being dragged, clears it.
    /// </summary>
    public bool IsMouseDown
    {
        get => m_isMouseDown;
        set => m_isMouseDown = value;
    }

    static Vector3 WorldPoint() => Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };

    /// <summary>
    /// Finds what a press touches: the last of <see cref="items"/> whose box holds it, unless it falls on the picture of an
    /// object that has one, or where that picture passed a moment ago, and no picture of that last object is drawn over the point.
    /// </summary>
    public void ProcessMouseDown(Vector2 mousePos)
    {
        foreach (var item in items)
        {
            if (item.Node.IsActiveInScene && item.CheckPointInBound(mousePos))
                touchingItem = item;
        }
        foreach (var item in items)
        {
            if (item.picture is { } picture && item != touchingItem && item.Node.IsActiveInScene && item.PictureCovers(mousePos)
                && touchingItem?.CoversAbove(mousePos, picture.DrawOrder) != true)
                touchingItem = item;
        }
    }

    /// <summary>A tap on no object: a walk when it falls where the animal walks. An animal with more ways overrides it.</summary>
    protected virtual void ProcessClickOpenGround(Vector3 point)
    {
        if (IsWalkable(point.AsVector2()))
            ProcessClickGround(point);
    }

    /// <summary>Whether a tap there walks the animal: on its ground, or on a second stretch of it that a room adds.</summary>
    protected virtual bool IsWalkable(Vector2 point) => ground.Contains(point);

    /// <summary>The corner buttons over the room, which a walk on the ground stops short of.</summary>
    public List<Node> cornerButtons = [];

    /// <summary>How far from a corner button's rim the figure keeps, in pixels of the virtual screen.</summary>
    const float ButtonClearance = 20;

    /// <summary>
    /// Where a walk to a point of the ground ends so that the figure, as it is drawn now, facing the way it walks and sized
    /// for its height there, is clear of every corner button: the point itself, or as far towards the middle of the room as that needs.
    /// </summary>
    protected Vector3 ClearOfButtons(Vector3 point)
    {
        var figure = movement.Node.Descendants().Prepend(movement.Node).SelectMany(node => node.Components.OfType<Visual>())
            .Where(view => view is RigView or RigLayer && view.Node.IsActiveInScene && !view.Hidden).ToList();
        if (cornerButtons.Count == 0 || figure.Count == 0)
            return point;
        var box = figure.Select(view => view.Bounds).Aggregate((a, b) => a.Union(b));
        var here = movement.Node.Position.AsVector2();
        var painted = new List<Vector2>();
        for (var i = 0; i <= 16; i++)
            for (var j = 0; j <= 16; j++)
                if (box.Min + box.Size * new Vector2(i / 16f, j / 16f) is var spot && figure.Any(view => view.Covers(spot)))
                    painted.Add(spot - here);
        var radius = ButtonPictures.Diameter / 2 + ButtonClearance;
        for (var step = 0; step < 60 && Covered(point.AsVector2()); step++)
            point.X -= Math.Sign(point.X) * 20;
        return point;

        bool Covered(Vector2 at)
        {
            // The figure grows or shrinks about its feet as the walk sizes it by its height.
            var grow = ScaleAt(here.Y) is { Y: > 0 } now ? ScaleAt(at.Y).Y / now.Y : 1;
            var turns = (at.X > here.X && faceDir != FACE_DIRECTION.RIGHT) || (at.X < here.X && faceDir != FACE_DIRECTION.LEFT);
            var size = new Vector2(turns ? -grow : grow, grow);
            return painted.Any(offset => Camera.Main.WorldToScreen((at + offset * size).WithZ(0)) is var onScreen
                && cornerButtons.Any(button => button.IsActiveInScene && Vector2.Distance(button.Position.AsVector2(), onScreen) < radius));
        }
    }

    /// <summary>
    /// Stands the animal on its node: a figure of the rig on it, with its cued sounds, a <see cref="movement"/> that walks the
    /// node, and the touch target that a press within <paramref name="bounds"/> of the node hits (<see cref="activityAnimal"/>).
    /// </summary>
    /// <returns>The figure, whose view is <see cref="skeAnim"/>.</returns>
    public Node StandOn(Node node, Rig rig, string idle, float height, int order, Rect bounds, Movement? walk = null,
        bool centered = false)
    {
        var figure = node.Add("Figure").Rig(rig, idle, height: height, order: order, centered: centered).CuedSounds();
        var item = new ActivityObject { itemType = ITEM_TYPE.Animal, bounds = bounds };
        node.With(walk ?? new Movement()).With(item);
        movement = node.Require<Movement>();
        skeAnim = figure.Require<RigView>();
        activityAnimal = item;
        items.Add(item);
        return figure;
    }

    PropTable? props;

    /// <summary>
    /// What a tap on each kind of thing does: the animal itself and the bowl, as every animal has them, and what the animal
    /// lists of its own, <c>new(base.Props) { ... }</c>. Asked for once, at the first tap.
    /// </summary>
    protected virtual PropTable Props => new()
    {
        { ITEM_TYPE.Animal, ProcessAnimalActivity },
        { ITEM_TYPE.Food, ProcessFoodActivity },
    };

    /// <summary>Runs the activity of the thing tapped, unless another runs and the thing waits for it.</summary>
    public virtual void ProcessClick(ActivityObject item) => (props ??= Props).Tap(item, busy: runningAnim);

    /// <summary>The animal itself was tapped.</summary>
    protected abstract void ProcessAnimalActivity(ActivityObject item);

    // ---- walking

    public virtual void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessClickGround(point)))
            return;
        botTimer.SetCountDown(delayShowBot);
        playingItem = null;
        WalkTo(point, Gait(point), IdleOnArrival);
    }

    /// <summary>A walk has arrived: the animal stands idle, unless something began on the way.</summary>
    protected void IdleOnArrival()
    {
        if (!runningAnim)
            ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
    }

    /// <summary>The walk or run that takes the animal to a point; it walks unless an animal says otherwise.</summary>
    protected virtual (string Animation, float Speed) Gait(Vector3 point) => (Anim("Walk"), normalSpeed);

    /// <summary>Walks to a point in a gait, facing it, and calls back on arrival.</summary>
    protected void WalkTo(Vector3 point, (string Animation, float Speed) gait, Action arrived, bool forceAnimation = false)
    {
        movement.p_speed = gait.Speed;
        AutoSwitchFaceDirection(movement.Node.Position, point);
        if (Vector2.Distance(movement.Node.Position.AsVector2(), point.AsVector2()) > ArrivalDistance)
            ChangeAnim(gait.Animation, loop: true, forceChange: forceAnimation);
        isMoving = true;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            isMoving = false;
            arrived();
        });
    }

    /// <summary>
    /// Wakes a sleeping animal and keeps the request for when it is awake; answers whether it did. The request runs with
    /// <see cref="runningAnim"/> still set.
    /// </summary>
    protected bool WakeFirst(Action request)
    {
        if (status != ANIMAL_STATUS.SLEEPING)
            return false;
        status = ANIMAL_STATUS.WAKEUP;
        runningAnim = true;
        WakeUpAction = request;
        ChangeAnim(Anim("Sleep_Up"), loop: false, forceChange: true);
        return true;
    }

    /// <summary>
    /// Wakes a sleeping animal, and answers whether it did; once awake the animal is free, and the request is asked again
    /// from its start.
    /// </summary>
    protected bool WakeThenAgain(Action again) => WakeFirst(() =>
    {
        runningAnim = false;
        again();
    });

    // ---- timers

    void RunTimer()
    {
        if (runningAnim)
        {
            if (!HoldsStuckGuard)
            {
                stuckTime += Time.Delta;
                if (stuckTime > StuckLimit)
                    runningAnim = false;
            }
        }
        else
        {
            stuckTime = 0;
            if (IdleTime.Tick(Time.Delta, paused: !enableClock))
                OnIdleTimeUp();
        }
        if (EnableBot && !runningAnim && botTimer.Tick())
        {
            botTimer.SetCountDown(delayShowBot);
            OnVisitorDue();
        }
    }

    /// <summary>How long one busy spell may go without a change of animation before the stuck guard frees the animal.</summary>
    protected virtual float StuckLimit => StuckSeconds;

    /// <summary>Set while something may take longer than the stuck guard allows, such as a visitor at work.</summary>
    protected virtual bool HoldsStuckGuard => false;

    /// <summary>No touch and no activity for a while: it waits by day and falls asleep at night.</summary>
    protected virtual void OnIdleTimeUp()
    {
        if (isMoving)
            return;
        if (skyController?.skyStatus != Daytime.Night)
        {
            ChangeAnim(Anim("Wait"), loop: false, forceChange: true);
        }
        else if (status == ANIMAL_STATUS.WAKEUP)
        {
            FallAsleep();
        }
    }

    /// <summary>Its visitor may come now; the animal's own class decides.</summary>
    protected virtual void OnVisitorDue() { }

    void FallAsleep()
    {
        runningAnim = true;
        status = ANIMAL_STATUS.SLEEPING;
        movement.Stop();
        isMoving = false;
        ChangeAnim(Anim("Sleep"), loop: false, forceChange: true);
    }

    // ---- day and night

    public void ChangeSkyStart() => enableUpdate = false;

    public void ChangeSkyComplete()
    {
        if (runningAnim)
        {
            Run(WaitRunningAnimFinish());
            return;
        }
        enableUpdate = true;
        if (skyController?.skyStatus == Daytime.Night)
        {
            FallAsleep();
        }
        else if (status == ANIMAL_STATUS.SLEEPING)
        {
            status = ANIMAL_STATUS.WAKEUP;
            runningAnim = true;
            ChangeAnim(Anim("Sleep_Up"), loop: false, forceChange: true);
        }
        OnSkyChanged();
    }

    IEnumerable<Wait> WaitRunningAnimFinish()
    {
        // An animal asleep in its shelter is left as it is, and the farm answers again at once.
        if (KeepsSleepInShelter)
        {
            enableUpdate = true;
            yield break;
        }
        while (runningAnim)
            yield return Wait.Frame;
        enableUpdate = true;
        var now = skeAnim.Animation;
        if (skyController?.skyStatus == Daytime.Night)
        {
            status = ANIMAL_STATUS.SLEEPING;
            if (now != Anim("Sleep") && now != Anim("Sleep_Loop"))
                FallAsleep();
        }
        else
        {
            status = ANIMAL_STATUS.WAKEUP;
            if (now == Anim("Sleep_Loop"))
            {
                runningAnim = true;
                ChangeAnim(Anim("Sleep_Up"), loop: false, forceChange: true);
            }
        }
        OnSkyChanged();
    }

    /// <summary>Set while the animal is in a shelter of its own, where a turn of the sky does not reach it.</summary>
    protected virtual bool KeepsSleepInShelter => false;

    /// <summary>The sky has turned and the animal has answered; others of the scene may follow.</summary>
    protected virtual void OnSkyChanged() { }

    // ---- food

    public void ProcessFoodActivity(ActivityObject item)
    {
        movement.p_speed = normalSpeed;
        p_FoodController ??= item.Get<GP_Food_Controll>();
        playingItem = item;
        if (!item.isReady || p_FoodController is not { } panel)
            return;
        if (panel.IsOpen)
        {
            panel.ActiveChooseFood(false);
            return;
        }
        panel.ActiveChooseFood(true);
        panel.RecreateFood();
    }

    /// <summary>A food has dropped into the bowl: the animal wakes if need be and goes to eat it, or to refuse it.</summary>
    public void ChooseFood(int index, Node eatingPosTrans) => OnFoodChosen(index, eatingPosTrans);

    /// <summary>What a food dropped into the bowl does; an animal that must first come down or out answers its own.</summary>
    protected virtual void OnFoodChosen(int index, Node eatingPosTrans)
    {
        if (runningAnim)
            return;
        runningAnim = true;
        botTimer.SetCountDown(delayShowBot);
        if (status == ANIMAL_STATUS.SLEEPING)
        {
            WakeFirst(() => GoToFood(index, eatingPosTrans));
            return;
        }
        GoToFood(index, eatingPosTrans);
    }

    void GoToFood(int index, Node eatingPosTrans) => WalkTo(eatingPosTrans.Position, (Anim("Walk"), normalSpeed), () =>
    {
        activityAnimal.heightLevel = HEIGHT_LEVEL.LOW;
        FlipFace(FACE_DIRECTION.LEFT);
        ChangeAnim(TasteFood(index < 2, Anim("Eat"), Anim("Eat_Scare")), loop: false, forceChange: true);
    }, forceAnimation: true);

    /// <summary>
    /// A tap on a thing that answers once while it is ready: the food panel closes, the thing is no longer ready, and the
    /// answer is yes; while it is not ready the tap does nothing.
    /// </summary>
    protected bool TakeReadyTap(ActivityObject item)
    {
        if (!item.isReady)
            return false;
        p_FoodController?.ActiveChooseFood(false);
        item.isReady = false;
        return true;
    }

    /// <summary>Turns the animal toward the bowl that it was called to, if one called it.</summary>
    protected void FaceBowl()
    {
        if (playingItem is { } bowl)
            AutoSwitchFaceDirection(movement.Node.Position, bowl.Node.Position);
    }

    /// <summary>
    /// The animal takes the food it walked to: it eats it when <paramref name="eats"/>, and refuses it otherwise, and the bowl's
    /// panel is told which. Answers the animation that shows it, <paramref name="eat"/> or <paramref name="refuse"/>.
    /// </summary>
    protected string TasteFood(bool eats, string eat, string refuse)
    {
        var animation = eats ? eat : refuse;
        p_FoodController?.EatFood(eats, animation);
        return animation;
    }

    // ---- animations

    /// <summary>Plays an animation of the animal; one that is already playing goes on unless forced to start again.</summary>
    public void ChangeAnim(string name, bool loop, bool forceChange)
    {
        stuckTime = 0;
        skeAnim.TimeScale = 1;
        if (!forceChange && skeAnim.Animation == name)
            return;
        skeAnim.Play(name, loop);
    }

    /// <summary>One of the animal's animations has ended; an animal whose day differs from the farm's answers its own.</summary>
    protected virtual void OnAnimComplete(string name)
    {
        var role = name.StartsWith(Prefix + "_", StringComparison.Ordinal) ? name[(Prefix.Length + 1)..] : name;
        switch (role)
        {
            case "Wait":
                runningAnim = false;
                IdleTime.Restart();
                ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
                return;
            case "Sleep":
                runningAnim = false;
                ChangeAnim(Anim("Sleep_Loop"), loop: true, forceChange: true);
                return;
            case "Sleep_Up":
                if (WakeUpAction is { } request)
                {
                    WakeUpAction = null;
                    request();
                    return;
                }
                runningAnim = false;
                ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
                return;
            case "Eat" or "Eat_Scare" or "Eat_Carrot" or "Eat_Grass" or "Tap_1" or "Tap_2":
                EndActivity();
                return;
        }
        OnAnimationComplete(role);
    }

    /// <summary>One of the animal's own animations has ended, named by its role: "Jump" for "Horse_Jump".</summary>
    protected virtual void OnAnimationComplete(string role) { }

    /// <summary>The activity is over: the animal is free again and stands idle.</summary>
    protected void EndActivity()
    {
        runningAnim = false;
        ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
    }

    // ---- facing and size

    public void AutoSwitchFaceDirection(Vector3 orgin, Vector3 destination)
    {
        if (destination.X < orgin.X)
            FlipFace(FACE_DIRECTION.LEFT);
        else if (destination.X > orgin.X)
            FlipFace(FACE_DIRECTION.RIGHT);
    }

    /// <summary>The cast is drawn facing left, so a positive x scale faces left.</summary>
    public void FlipFace(FACE_DIRECTION dir)
    {
        if (dir == FACE_DIRECTION.NONE)
            return;
        faceDir = dir;
        var node = movement.Node;
        node.LocalScale = node.LocalScale with { X = MathF.Abs(node.LocalScale.X) * (dir == FACE_DIRECTION.LEFT ? 1 : -1) };
    }

    /// <summary>Further back on the field, the animal is smaller.</summary>
    void ScaleByHeight()
    {
        var node = movement.Node;
        var scale = ScaleAt(node.Position.Y);
        node.LocalScale = new(MathF.CopySign(scale.X, node.LocalScale.X), scale.Y, node.LocalScale.Z);
    }

    /// <summary>How large a walk sizes the animal at a height of the ground.</summary>
    Vector2 ScaleAt(float y)
    {
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        return Vector2.Lerp(minScale, maxScale, t);
    }

    // ---- voice and exits

    /// <summary>Says the animal's name, then goes on; at once when there is nothing to hear.</summary>
    public void PlayVoiceAnimal(Action playEnd)
    {
        var clip = AudioManager.Instance.PlayNewSoundV2(GlobalDefine.GetSoundNameAnimal(animal));
        if (clip is null)
            playEnd();
        else
            After(clip.Length, playEnd);
    }

    /// <summary>To the animal's game; while that game has not come yet, a message says so and the farm waits behind it.</summary>
    public virtual void ChangeSceneMinigame(Node button)
    {
        if (!Exits.HasLeft)
            button.Get<PictureDog>()?.StopTween();
        var scene = MinigameScene;
        if (Catalog.Current.Find<Scene>(scene) is null
            && uiController?.GetPanel<UIDialogNotification>(nameof(UIEnum.PANEL_NAME.DIALOG_MESSAGE)) is { } dialog)
        {
            if (Exits.HasLeft)
                return;
            LockGame();
            dialog.ShowMessage(ComingSoon, UnlockGame);
            return;
        }
        Exits.Leave(button, () => Exits.Load(scene));
    }

    /// <summary>The scene that the minigame button opens: the animal's minigame, unless it opens on a scene of its own.</summary>
    protected virtual string MinigameScene => GlobalDefine.MinigameOf(animal);

    /// <summary>The room's ways out by its buttons.</summary>
    protected RoomExits Exits => field ??= new(this);

    /// <summary>What the message says of a game that has not come yet.</summary>
    public const string ComingSoon = "This game is on its way!";

    public void ChangeSceneStoryboard(Node button)
    {
        StoryboardAnimal2Manager.Enviroment = GlobalDefine.WorldOf(animal);
        StoryboardAnimal2Manager.Animal = animal;
        Exits.Leave(button, () => PlayVoiceAnimal(() => Exits.Load(GlobalDefine.ANIMAL_2_STORYBOARD)));
    }

    // ---- pause

    /// <summary>A panel covers the farm: nothing on it answers, and the animal's picture shows above the panel.</summary>
    public void LockGame()
    {
        enableUpdate = false;
        Camera.Main.Node.Get<Raycaster>()?.IsEnabled = false;
        animalPicture?.ShowUIMode();
    }

    public void UnlockGame()
    {
        enableUpdate = true;
        Camera.Main.Node.Get<Raycaster>()?.IsEnabled = true;
        animalPicture?.ShowDefaultMode();
    }
}
