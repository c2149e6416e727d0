using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_RAFT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_TRAVEL_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The photographer who comes by jeep: it waits in the car laughing; tapped, it jumps out and walks to its spot, takes the
/// flamingo's picture once both are there, shows it, and runs back to the jeep, which drives off.
/// </summary>
/// <remarks>
/// Order of events: <see cref="SetParentCar"/> (it rides), <see cref="JumpOutCar"/> (to its spot, then
/// <see cref="FlamingoActivityController.CheckCondition"/>), <see cref="BotAction"/> (the flash and the picture, back to the
/// car, the drive out, then <see cref="FlamingoActivityController.ResumeTimerBot"/>).
/// </remarks>
public sealed class BotTravel_Flamingo : JeepRider
{
    public const float LaughEvery = 2, FlashAt = 0.7f, PhotoSeconds = 1.6f;

    public FlamingoActivityController controller = null!;
    public bool isBotReady, isBotWaiting;

    /// <summary>The white of the flash over the whole picture, and the photo that then shows.</summary>
    public SpriteView? flash;
    public Node? photo;

    public BotTravel_Flamingo() => walkSpeed = 240;

    /// <summary>How many pictures it has taken, for those who watch.</summary>
    public int Photos { get; private set; }

    protected override void OnCreated()
    {
        Figure.Completed += play => OnAnimComplete(play.Name);
        flash?.Node.IsActive = false;
        photo?.IsActive = false;
    }

    protected override void OnFirstFrame() => Run(Laughs());

    IEnumerable<Wait> Laughs()
    {
        while (true)
        {
            yield return Wait.Seconds(LaughEvery);
            if (isBotWaiting)
                AudioManager.Play(Rand.Value > 0.5f ? "Laugh-Hihi-B" : "Laugh-HoHo-B");
        }
    }

    public void JumpOutCar()
    {
        isBotWaiting = false;
        JumpOutOfJeep(() => jeepCar.meshCar.Order + 1, () =>
        {
            movement.Node.SetParent(controller.Node, keepWorldPose: true);
            spineAnim.ChangeAnim(nameof(Bot_Car_Walk), loop: true);
            AudioManager.Play("Happy-B");
            Way.Index = 0;
            Way.Forward(() =>
            {
                // At its spot it turns to the flamingo, to its right.
                spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
                spineAnim.ChangeAnim(nameof(Bot_Car_Wait), loop: true);
                isBotReady = true;
                controller.CheckCondition();
            });
        });
    }

    /// <summary>Takes the picture: the camera clicks, the screen flashes white and the photo shows; then back to the jeep.</summary>
    public void BotAction()
    {
        Figure.Clear();
        spineAnim.ChangeAnim(nameof(Bot_Car_ChupHinh), loop: false);
        After(FlashAt, ShowPhoto);
    }

    void ShowPhoto()
    {
        Photos++;
        if (flash is { } white)
        {
            white.Node.IsActive = true;
            white.Color = Color.White.WithAlpha(0.9f);
            white.TintTo(Color.White.WithAlpha(0), 0.5f).Then(() => white.Node.IsActive = false);
        }
        if (photo is not { } card)
            return;
        card.IsActive = true;
        card.LocalScale = new(0.2f, 0.2f, 1);
        card.ScaleTo(Vector3.One, 0.35f).Eased(Ease.OutBack);
        After(PhotoSeconds, () => card.ScaleTo(new Vector3(0.05f, 0.05f, 1), 0.3f).Then(() => card.IsActive = false));
    }

    void OnAnimComplete(string name)
    {
        if (name != nameof(Bot_Car_ChupHinh))
            return;
        spineAnim.ChangeAnim(nameof(Bot_Car_ChupHinh_Run), loop: true);
        AudioManager.Play("Sad-Cute-B");
        RunBackToJeep(() => JumpIntoJeep(nameof(Bot_Car_Run_Scare), nameof(Bot_Car_Run_Scare), controller.ResumeTimerBot));
    }
}

/// <summary>
/// A bot paddling a raft across the river, from the left edge to the right, again and again. The flamingo that lands on
/// the raft tips it into the water: it comes up swimming, climbs back and paddles off fast, laughing.
/// </summary>
public sealed class BotRaft_Flamingo : Component
{
    public const float RiseFrom = 400, RiseSeconds = 1;

    public FlamingoActivityController controller = null!;
    public ActivityObject activityRaft = null!;
    public Movement movementRaft = null!;
    public SpineObject spineAnim = null!;
    public SpriteView? waterCover;
    public Node leftBound = null!, rightBound = null!, fallPosition = null!;

    /// <summary>The bot's own node on the raft, carrying its figure and its water.</summary>
    public Node botRoot = null!;
    public float slowSpeed = 90, fastSpeed = 260, spawnTime = 6;
    public int underwaterLayer, initLayer;
    public bool clickable, hunting;

    bool drifting;
    readonly Timer waitTime = new();
    Vector3 restAt;

    RigView Figure => spineAnim.skeAnimation;

    protected override void OnCreated() => Figure.Completed += play => OnAnimComplete(play.Name);

    protected override void OnFirstFrame()
    {
        restAt = botRoot.LocalPosition;
        StartRun();
    }

    /// <summary>A new run from the river's left edge.</summary>
    void StartRun()
    {
        var root = movementRaft.Node;
        root.Position = root.Position with { X = controller.LeftEdgeX };
        movementRaft.p_speed = slowSpeed;
        movementRaft.p_moveDir = Movement.DIRECTION.RIGHT;
        movementRaft.p_autoMode = true;
        drifting = true;
        waterCover?.Node.IsActive = false;
        Figure.Order = initLayer;
        botRoot.LocalPosition = restAt;
        spineAnim.ChangeAnim(nameof(Bot_Be_Cheo), loop: true);
        activityRaft.isReady = true;
    }

    protected override void OnUpdate()
    {
        var x = movementRaft.Node.Position.X;
        clickable = leftBound.Position.X <= x && x <= rightBound.Position.X;
        if (!clickable && hunting)
        {
            hunting = false;
            controller.StopFlamingo();
        }
        if (drifting && x > controller.RightEdgeX)
        {
            drifting = false;
            movementRaft.p_autoMode = false;
            activityRaft.isReady = false;
            waitTime.SetCountDown(spawnTime);
        }
        else if (!drifting && !waitTime.IsDone() && !Countdown.Runs(waitTime))
        {
            StartRun();
        }
    }

    /// <summary>The flamingo has landed on the raft: the bot falls in.</summary>
    public void ChangeAnimDace()
    {
        spineAnim.ChangeAnim(nameof(Bot_Be_Fail), loop: false);
    }

    void OnAnimComplete(string name)
    {
        if (name != nameof(Bot_Be_Fail))
            return;
        waterCover?.Node.IsActive = true;
        waterCover?.Order = underwaterLayer + 1;
        spineAnim.ChangeAnim(nameof(Bot_Be_Swim), loop: true);
        Figure.Order = underwaterLayer;
        var bot = botRoot;
        var up = fallPosition.Position;
        bot.Position = up - new Vector3(0, RiseFrom, 0);
        bot.MoveTo(up with { Z = bot.Position.Z }, RiseSeconds).Linear().Then(() =>
        {
            bot.LocalPosition = restAt;
            Figure.Order = initLayer;
            waterCover?.Node.IsActive = false;
            spineAnim.ChangeAnim(nameof(Bot_Be_Final), loop: true);
            AudioManager.Play("Laugh-HoHo-B");
            movementRaft.p_speed = fastSpeed;
            movementRaft.p_autoMode = true;
        });
    }
}

/// <summary>A figure of the nest story that walks a path of its own: the egg thief, or the baby flamingo who chases it.</summary>
public abstract class NestWalker : Component
{
    public Movement movement = null!;
    public SpineObject spineAnim = null!;
    public List<Node> path = [];
    public float jumpPower = 150, jumpTime = 0.425f;
    public int showLayer = -900, hideLayer = -1050;

    int currentPathId;

    public RigView Figure => spineAnim.skeAnimation;

    public void ResetValue()
    {
        movement.Stop();
        currentPathId = 0;
    }

    /// <summary>Walks its path from where it left off to the last point, then goes on.</summary>
    public void FollowPathIn(Action? then)
    {
        if (currentPathId >= path.Count)
        {
            then?.Invoke();
            return;
        }
        var point = path[currentPathId].Position;
        AutoSwitchDirection(movement.Node.Position, point);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            currentPathId++;
            FollowPathIn(then);
        });
    }

    public void AutoSwitchDirection(Vector3 origin, Vector3 destination) => RiverWalks.Face(spineAnim, origin, destination);

    /// <summary>
    /// Shown at <paramref name="start"/>, hidden behind the bank, it leaps running and sounding to <paramref name="landing"/>,
    /// comes out in front <paramref name="showAfter"/> seconds later, walks its path from the first point, and is put away at
    /// its end.
    /// </summary>
    public void LeapIn(Vector3 start, Vector3 landing, string animation, string sound, float showAfter)
    {
        var node = movement.Node;
        node.IsActive = true;
        node.Position = start with { Z = node.Position.Z };
        Figure.Order = hideLayer;
        spineAnim.ChangeAnim(animation, loop: true);
        AudioManager.Play(sound);
        AutoSwitchDirection(node.Position, landing);
        node.JumpTo(landing with { Z = node.Position.Z }, jumpPower, jumpTime).Linear().Then(() =>
        {
            ResetValue();
            FollowPathIn(() => node.IsActive = false);
        });
        GameUtils.DelayCallBackMEC(showAfter, () => Figure.Order = showLayer);
    }
}

/// <summary>The bot who steals the flamingo's egg, and later runs back crying with the baby after it.</summary>
public sealed class BotThief_Flamingo : NestWalker
{
    public float botJumpPower => jumpPower;

    public float botJumpTime => jumpTime;
}

/// <summary>The baby flamingo, hatched from the stolen egg, who chases the thief away.</summary>
public sealed class BabyFlamingo : NestWalker
{
}
