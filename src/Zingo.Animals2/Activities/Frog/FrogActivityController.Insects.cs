using static Zingo.Animals2.NameAnimCollection.Frog;
using static Zingo.Animals2.NameAnimCollection.Frog.BUTTERFLY_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;

namespace Zingo.Animals2;

/// <summary>The dragonflies that the frog's tongue catches, and the butterfly that comes to sit on its stone.</summary>
/// <remarks>
/// A shot keeps what it caught apart from what the frog plays with, so that the tongue brings home the dragonfly it took and
/// nothing else; and the frog stays busy until the tongue is back in its mouth.
/// </remarks>
public sealed partial class FrogActivityController
{
    public const float TongueSpeed = 1200, TongueReach = 5, ButterflyStay = 1.15f, ButterflyClimb = 1500;

    public const string HitSound = "Impact-Wet-Hit";

    /// <summary>The tongue's tip, its body from the mouth to the tip, the mouth, and where the body meets the tip.</summary>
    public Node tongue = null!;

    public LineView line = null!;
    public LineView? lineShine;
    public Node initTonguePos = null!, connectLinePos = null!;

    /// <summary>The spark where the tip meets a dragonfly.</summary>
    public RigView? skeAnimEffectHit;

    public float speed = TongueSpeed;
    public Vector3 targetPos;
    public bool isTouchFly, forward, backward;

    /// <summary>The dragonflies, a fixed pool launched from the right edge one at a time.</summary>
    public List<FlyMovement> dragonflys = [];

    public Vector2 spawnHeight;
    public float timeSpawnDragonfly = 7;
    Routine? dragonflyRoutine;

    /// <summary>The dragonfly that the tongue has taken, or is on its way to.</summary>
    ActivityObject? caughtFly;

    public Movement movementButterfly = null!;
    public SpineObject spineAnimButterfly = null!;
    public ActivityObject activityStone = null!;
    public Node frogFacePosition = null!;
    public Vector3 initButterflyPosition;
    public float timeSpawnButterfly = 8;
    public readonly Timer timerButterfly = new();
    public bool enableSpawnButterfly = true;

    public ActivityObject? CaughtFly => caughtFly;

    void BeginButterfly()
    {
        var seat = activityStone.Require<StopPosition>().stopPos.Position;
        initButterflyPosition = new(leftBound!.Node.Position.X, seat.Y, seat.Z);
        movementButterfly.Node.Position = initButterflyPosition;
        activityStone.isReady = false;
    }

    // ---- the dragonflies

    public void ProcessSeedActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WokenFirst(() => ProcessSeedActivity(item), free: true))
            return;
        if (!item.isReady || isTouchFly)
            return;
        isTouchFly = true;
        backward = false;
        runningAnim = true;
        forward = true;
        caughtFly = item;
        targetPos = item.Node.Position;
        RotateTongue(targetPos);
        EnableTongue();
        tongue.Position = initTonguePos.Position with { Z = tongue.Position.Z };
        item.Require<FlyMovement>().autoMode = false;
        // It is taken: a second tap cannot send the tongue to it again.
        item.isReady = false;
        Play(Frog_Eat_ChuonChuon);
    }

    /// <summary>Points the tip along its way, from where it is to the target.</summary>
    public void RotateTongue(Vector3 target)
    {
        var d = tongue.Position - target;
        if (d.LengthSquared() > 0)
            d = Vector3.Normalize(d);
        tongue.EulerAngles = new(0, 0, MathF.Atan2(d.Y, d.X) * 180 / MathF.PI + 90);
    }

    public void EnableTongue()
    {
        tongue.IsActive = true;
        line.Node.IsActive = true;
        lineShine?.Node.IsActive = true;
        UpdateLineRenderer();
    }

    public void DisableTongue()
    {
        tongue.IsActive = false;
        line.Node.IsActive = false;
        lineShine?.Node.IsActive = false;
    }

    /// <summary>A frame of the shot: the tip out to the dragonfly, which it takes, and home again with it.</summary>
    public void UpdateTongue()
    {
        var step = speed * Time.Delta;
        if (backward)
        {
            var home = initTonguePos.Position;
            if (Vector3.Distance(tongue.Position, home with { Z = tongue.Position.Z }) > TongueReach)
            {
                tongue.Position = MoveToward(tongue.Position, home with { Z = tongue.Position.Z }, step);
            }
            else
            {
                if (caughtFly is { } fly)
                {
                    fly.Node.SetParent(Node, keepWorldPose: true);
                    fly.Node.IsActive = false;
                    caughtFly = null;
                }
                isTouchFly = false;
                backward = false;
                DisableTongue();
                // Home: the frog is free once it has swallowed.
                if (skeAnim.Animation != nameof(Frog_Eat_ChuonChuon))
                {
                    runningAnim = false;
                    Play(Frog_Idle, loop: true);
                }
            }
        }
        if (forward)
        {
            var target = targetPos with { Z = tongue.Position.Z };
            if (Vector3.Distance(tongue.Position, target) > TongueReach)
            {
                tongue.Position = MoveToward(tongue.Position, target, step);
            }
            else
            {
                if (caughtFly is { } fly)
                {
                    fly.Node.SetParent(tongue, keepWorldPose: true);
                    skeAnimEffectHit?.BurstAt(fly.Node.Position, Hit);
                    AudioManager.Play(HitSound);
                }
                backward = true;
                forward = false;
            }
        }
        UpdateLineRenderer();
    }

    static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        var length = d.Length();
        return length <= step ? to : from + d / length * step;
    }

    public void UpdateLineRenderer()
    {
        var mouth = initTonguePos.Position.AsVector2();
        var tip = connectLinePos.Position.AsVector2();
        line.Points = [mouth, tip];
        lineShine?.Points = [mouth, tip];
    }

    /// <summary>Every so often the first dragonfly at rest sets off from the right edge at a height of its own.</summary>
    public IEnumerable<Wait> SpawnDragonfly(float time)
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            if (dragonflys.FirstOrDefault(fly => !fly.Node.IsActive) is not { } fly)
                continue;
            var node = fly.Node;
            node.SetParent(Node, keepWorldPose: true);
            node.Position = new(RightBound.Position.X, Rand.Range(spawnHeight.X, spawnHeight.Y), RightBound.Position.Z);
            node.EulerAngles = Vector3.Zero;
            node.IsActive = true;
            fly.Get<ActivityObject>()?.isReady = true;
            fly.autoMode = true;
        }
    }

    // ---- the butterfly

    /// <summary>Counts down to the next butterfly, which flies in from the left to sit on the stone.</summary>
    public void TimerSpawnButterfly()
    {
        if (!Countdown.Ends(ref enableSpawnButterfly, timerButterfly))
            return;
        timerButterfly.SetCountDown(timeSpawnButterfly);
        var seat = activityStone.Require<StopPosition>().stopPos;
        spineAnimButterfly.ChangeAnim(nameof(Frog_Buom_Fly), loop: true);
        var butterfly = movementButterfly.Node;
        butterfly.IsActive = true;
        spineAnimButterfly.Node.IsActive = true;
        butterfly.Position = initButterflyPosition;
        butterfly.LocalScale = seat.LocalScale;
        butterfly.LocalEulerAngles = seat.LocalEulerAngles;
        movementButterfly.SetDestination(seat.Position with { Z = butterfly.Position.Z }, () =>
        {
            activityStone.isReady = true;
            spineAnimButterfly.ChangeAnim(nameof(Frog_Buom_Fly_Wait), loop: true);
        });
    }

    /// <summary>The stone with the butterfly on it: the butterfly goes to the frog's face, they play, and it flies off.</summary>
    public void ProcessStoneActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (runningSleeping)
        {
            Wakeup(() =>
            {
                Play(Frog_Idle, loop: true);
                runningAnim = false;
                ProcessStoneActivity(item);
            });
            return;
        }
        if (!item.isReady)
            return;
        runningAnim = true;
        item.isReady = false;
        spineAnimButterfly.ChangeAnim(nameof(Frog_Buom_Fly), loop: true);
        var butterfly = movementButterfly.Node;
        movementButterfly.SetDestination(frogFacePosition.Position with { Z = butterfly.Position.Z }, () =>
        {
            Play(Frog_Bat_Buom);
            spineAnimButterfly.ChangeAnim(nameof(Frog_Buom_Fly_Wait), loop: true);
            After(ButterflyStay, () =>
            {
                spineAnimButterfly.ChangeAnim(nameof(Frog_Buom_Fly), loop: true);
                var away = new Vector3(RightBound.Position.X, butterfly.Position.Y + ButterflyClimb, butterfly.Position.Z);
                movementButterfly.SetDestination(away, () =>
                {
                    spineAnimButterfly.Node.IsActive = false;
                    enableSpawnButterfly = true;
                });
            });
        });
    }
}
