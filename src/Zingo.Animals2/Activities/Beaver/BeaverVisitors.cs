using static Zingo.Animals2.NameAnimCollection.Beaver;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_TRAVEL_ANIMS;

namespace Zingo.Animals2;

/// <summary>Draws a visitor in front of the beaver when the beaver stands behind it on land, and at its own order otherwise.</summary>
static class BeaverDepth
{
    /// <summary>The order for a thing at a height: in front of a beaver on land farther back, its own when the beaver is nearer.</summary>
    public static int? OrderFor(BeaverActivityController controller, float y, int own)
    {
        var beaver = controller.movementBeaver.Node.Position.Y;
        if (beaver <= y)
            return own;
        return controller.activityBeaver.enviroment == ENVIROMENT_TYPE.LAND ? controller.highLandLayer + 10 : null;
    }
}

/// <summary>
/// The bot who comes by jeep with its radio: it jumps out, walks to its place and dances to its tune until it is time to go,
/// or until the beaver comes to scare it, when it runs back to the jeep and is driven off.
/// </summary>
public sealed class BotTravel_Beaver : JeepRider
{
    public const string RadioSound = "Radio-Jazz-1920";

    public BeaverActivityController controller = null!;
    public int initLayer;

    /// <summary>The least order it has out of the jeep, where it dances in front of the camp and its fire.</summary>
    public int frontLayer;
    public bool pauseRefreshLayer = true;
    public SpineObject? effect;
    public AudioController? botAudioController;

    public BotTravel_Beaver() => walkSpeed = 220;

    protected override void OnFirstFrame()
    {
        initLayer = Math.Max(jeepCar.meshCar.Order + 1, frontLayer);
        botAudioController = spineAnim.Get<AudioController>();
        if (effect is { } stars)
            stars.Node.Require<RigView>().Completed += _ => stars.Node.IsActive = false;
        Run(Cadence.Every(0.5f, RefreshLayer));
    }

    void RefreshLayer()
    {
        if (!pauseRefreshLayer)
            Figure.Order = BeaverDepth.OrderFor(controller, movement.Node.Position.Y, initLayer) ?? initLayer;
    }

    public void JumpOutCar() => JumpOutOfJeep(() => initLayer, () =>
        {
            pauseRefreshLayer = false;
            movement.Node.SetParent(controller.Node, keepWorldPose: true);
            spineAnim.ChangeAnim(nameof(Bot_Radio_Walk), loop: true);
            Way.Index = 0;
            Way.Forward(() =>
            {
                activity.isReady = true;
                spineAnim.ChangeAnim(nameof(Bot_Radio_Play_Wait), loop: true);
            });
            After(0.33f, PlaySoundFun);
        });

    /// <summary>Walks back along its path to the jeep, gets in and is driven off.</summary>
    public void ReturnCar()
    {
        botAudioController?.Stop(RadioSound);
        RunBackToJeep(() =>
        {
            pauseRefreshLayer = true;
            JumpIntoJeep(nameof(Bot_Radio_Drive_Wait), nameof(Bot_Radio_Drive), null);
        });
    }

    /// <summary>The beaver has come roaring: stars burst from the radio, the tune stops and the bot runs back to the jeep.</summary>
    public void ScareBot()
    {
        if (effect is { } stars)
        {
            stars.Node.IsActive = true;
            var view = stars.Node.Require<RigView>();
            view.Order = Figure.Order + 1;
            view.TimeScale = 1;
            view.Play(BotScareEffect, loop: false);
        }
        botAudioController?.Stop(RadioSound);
        spineAnim.ChangeAnim(nameof(Bot_Radio_Play_Scare), loop: false);
        var length = effect is null ? 0.6f : Math.Max(0, GameUtils.GetAnimDuration(effect.Node.Require<RigView>(), BotScareEffect));
        After(length, () =>
        {
            spineAnim.ChangeAnim(nameof(Bot_Radio_Walk_Scare), loop: true);
            AudioManager.Play("Eek-cute-B");
            ReturnCar();
        });
    }

    public void PlaySoundFun() => AudioManager.Play(Rand.Value > 0.5f ? "Laugh-Hihi-B" : "Laugh-hoHo-B");
}

/// <summary>The bot picking apples in the big tree: shaken down, it lands in a heap and runs off, and climbs back unseen.</summary>
public sealed class Bot_Beaver : Component
{
    public BeaverActivityController controller = null!;
    public Movement movement = null!;
    public ActivityObject activity = null!;
    public SpineObject spineAnim = null!;
    public RigView meshBot = null!;
    public List<Node> path = [];
    public float walkSpeed = 380, dropSpeed = 900;
    public int currentPathId, initLayer;
    public bool pauseRefreshLayer = true;

    protected override void OnFirstFrame()
    {
        initLayer = meshBot.Order;
        Run(Cadence.Every(0.5f, CheckLayer));
    }

    void CheckLayer()
    {
        if (!pauseRefreshLayer && BeaverDepth.OrderFor(controller, movement.Node.Position.Y, initLayer) is { } order)
            meshBot.Order = order;
    }

    /// <summary>Falls to a point, lets the beaver answer, lands dizzy and then runs away along its path.</summary>
    public void Fall(Vector3 point, Action? landed)
    {
        spineAnim.ChangeAnim(nameof(Bot_GamCayTo), loop: true);
        AudioManager.Play("Scream-scared-B");
        movement.p_speed = dropSpeed;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            landed?.Invoke();
            spineAnim.ChangeAnim(nameof(Bot_GamCayTo_Fail), loop: false);
            After(Math.Max(0, GameUtils.GetAnimDuration(spineAnim.skeAnimation, nameof(Bot_GamCayTo_Fail))), () =>
            {
                pauseRefreshLayer = false;
                currentPathId = 0;
                spineAnim.ChangeAnim(nameof(Bot_GamCayTo_Fail_Run), loop: true);
                movement.p_speed = walkSpeed;
                AudioManager.Play("Scare-High-B");
                FollowPath();
            });
        });
    }

    public void FollowPath()
    {
        if (currentPathId >= path.Count)
        {
            pauseRefreshLayer = true;
            spineAnim.skeAnimation.Order = initLayer;
            activity.isReady = true;
            return;
        }
        var point = path[currentPathId].Position;
        if (point.X < movement.Node.Position.X)
            spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        else if (point.X > movement.Node.Position.X)
            spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            currentPathId++;
            FollowPath();
        });
    }
}

/// <summary>The camp on the high bank: its bot is drawn in front of a beaver that walks behind the tent, and behind it otherwise.</summary>
public sealed class BotCamp_Beaver : Component
{
    public BeaverActivityController controller = null!;
    public Node checkPoint = null!;
    public RigView meshRenderer = null!;
    public int oldlayer, newLayer;
    public Movement? movementBeaver;

    protected override void OnFirstFrame()
    {
        movementBeaver = controller.movementBeaver;
        Run(RefreshLayer());
    }

    IEnumerable<Wait> RefreshLayer()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            var behind = controller.activityBeaver.enviroment == ENVIROMENT_TYPE.LAND
                && movementBeaver!.Node.Position.Y > checkPoint.Position.Y;
            meshRenderer.Order = behind ? newLayer : oldlayer;
        }
    }
}

/// <summary>The beaver's bowl, drawn over the beaver when the beaver stands behind it on the bank.</summary>
public sealed class CupFood_Beaver : Component
{
    public BeaverActivityController controller = null!;
    public SpriteView sprite = null!;
    public int initLayer;

    /// <summary>Whether a picture under the bowl goes with it; the choice of foods floats apart, above everything.</summary>
    public Func<Visual, bool> goesWithBowl = _ => true;

    /// <summary>The order each picture of the bowl has of its own, the foods that fall into it too, as it first showed.</summary>
    readonly Dictionary<Visual, int> own = [];

    protected override void OnFirstFrame() => Run(CheckLayer());

    IEnumerable<Wait> CheckLayer()
    {
        while (true)
        {
            if (BeaverDepth.OrderFor(controller, Node.Position.Y, initLayer) is { } order)
            {
                foreach (var gone in own.Keys.Where(visual => visual.IsDestroyed).ToList())
                    own.Remove(gone);
                foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
                {
                    if (!goesWithBowl(visual))
                        continue;
                    if (!own.TryGetValue(visual, out var rest))
                        own[visual] = rest = visual.Order;
                    visual.Order = rest + order - initLayer;
                }
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
