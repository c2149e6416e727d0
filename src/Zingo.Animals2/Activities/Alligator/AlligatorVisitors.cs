using static Zingo.Animals2.NameAnimCollection.Alligator.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Alligator;

namespace Zingo.Animals2;

/// <summary>
/// A visitor of the alligator's river: away for <see cref="spawnTime"/>, then it walks in, stays <see cref="waitTime"/> on
/// its spot, where it can be tapped, and walks off again. The alligator's controller reads its clock and its touch target,
/// halts the clock while it comes for the visitor, and scares it off with <see cref="TapBot"/>.
/// </summary>
/// <remarks>
/// Order of events: away (clock runs) → walking in (clock halted) → on the spot (<see cref="activity"/> ready, clock runs)
/// → walking out (clock halted) → away. A scare cuts the stay short: it plays, the visitor runs out and its absence starts.
/// </remarks>
public abstract class AlligatorVisitor : Component
{
    public SpineObject skeAnim = null!;
    public ActivityObject activity = null!;
    public Movement movement = null!;
    public float spawnTime = 12, waitTime = 10, walkSpeed = 160, runSpeed = 420;
    public readonly Timer runtime = new();
    public bool enableUpdate = true;
    public int currentPathId;

    public const string LaughHihi = "Laugh-Hihi-B", LaughInterested = "Laugh-interested-B", LaughHoHo = "Laugh-HoHo-B";

    protected override void OnCreated() => skeAnim.skeAnimation.Completed += play => OnAnimComplete(play.Name);

    protected abstract void OnAnimComplete(string name);

    /// <summary>Sends it to its spot at once when it is away and its clock runs; otherwise nothing.</summary>
    public void CallIn()
    {
        if (!activity.isReady && enableUpdate)
            runtime.SetCountDown(0);
    }

    public abstract void TapBot();

    public abstract void StopRunningClock();

    public void SetTimer(float seconds) => runtime.SetCountDown(seconds);

    /// <summary>Counts the clock down; answers whether it has run out.</summary>
    protected bool ClockDone()
    {
        if (Countdown.Runs(runtime))
            return false;
        return true;
    }

    /// <summary>Walks the points from <see cref="currentPathId"/> to the last, facing each, then calls back.</summary>
    protected void FollowPathMoveInScreen(IReadOnlyList<Node> path, Action? done)
    {
        if (currentPathId >= path.Count)
        {
            done?.Invoke();
            return;
        }
        var point = path[currentPathId].Position;
        AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            currentPathId++;
            FollowPathMoveInScreen(path, done);
        });
    }

    /// <summary>Walks the points back from <see cref="currentPathId"/> to the first, without turning, then calls back.</summary>
    protected void FollowPathMoveOutScreen(IReadOnlyList<Node> path, Action? done)
    {
        if (currentPathId < 0)
        {
            done?.Invoke();
            return;
        }
        movement.SetDestination(path[currentPathId].Position with { Z = movement.Node.Position.Z }, () =>
        {
            currentPathId--;
            FollowPathMoveOutScreen(path, done);
        });
    }

    /// <summary>One of three laughs, drawn at random.</summary>
    public void PlaySoundFun()
    {
        var r = Rand.Value;
        AudioManager.Play(r > 0.66f ? LaughHihi : r > 0.33f ? LaughInterested : LaughHoHo);
    }

    /// <summary>Turns the visitor toward where it goes; it keeps its facing when it goes straight up or down.</summary>
    public void AutoSwitchFaceDirection(Vector3 origin, Vector3 destination)
    {
        if (destination.X < origin.X)
            skeAnim.FlipFace(FACE_DIRECTION.LEFT);
        else if (destination.X > origin.X)
            skeAnim.FlipFace(FACE_DIRECTION.RIGHT);
    }

    protected float Duration(BOT_ANIMS animation) => Math.Max(0, GameUtils.GetAnimDuration(skeAnim.skeAnimation, animation.ToString()));

    protected void Play(BOT_ANIMS animation, bool loop) => skeAnim.ChangeAnim(animation.ToString(), loop);
}

/// <summary>
/// The fisherman: he walks in along the bank to the water's edge, casts his line and fishes, laughing now and then, and
/// walks back the way he came, backwards, still fishing; the alligator's snap makes him jump and run.
/// </summary>
public sealed class BotFishman_Alligator : AlligatorVisitor
{
    /// <summary>The second thing of his to tap, ready together with the first.</summary>
    public ActivityObject subActivity = null!;

    /// <summary>From off the screen to his fishing spot.</summary>
    public List<Node> path = [];

    /// <summary>Beyond its x he is off the screen, and his laughs stop.</summary>
    public Node outScreenPoint = null!;

    public float playSoundLoopTime = 1.5f;
    public readonly Timer playSoundCountDown = new();
    public bool enableSoundFun;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (path.Count > 0)
            movement.Node.Position = path[0].Position with { Z = movement.Node.Position.Z };
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        if (!activity.isReady)
        {
            if (ClockDone())
                WalkIn();
        }
        else if (ClockDone())
        {
            enableUpdate = false;
            SetReady(false);
            runtime.SetCountDown(spawnTime);
            currentPathId = path.Count - 1;
            Play(Bot_Fishing_Walk_Fishing, loop: true);
            FollowPathMoveOutScreen(path, () => enableUpdate = true);
        }
        if (!enableSoundFun)
            return;
        if (Countdown.Restarts(playSoundCountDown, playSoundLoopTime))
        {
            PlaySoundFun();
        }
        if (movement.Node.Position.X > outScreenPoint.Position.X)
            enableSoundFun = false;
    }

    void WalkIn()
    {
        enableUpdate = false;
        currentPathId = 0;
        runtime.SetCountDown(waitTime);
        movement.p_speed = walkSpeed;
        Play(Bot_Fishing_Walk, loop: true);
        FollowPathMoveInScreen(path, () =>
        {
            Play(Bot_Fishing_1, loop: false);
            After(Duration(Bot_Fishing_1), () =>
            {
                enableSoundFun = true;
                enableUpdate = true;
                SetReady(true);
                Play(Bot_Fishing_2_Loop, loop: true);
            });
        });
    }

    void SetReady(bool ready) => activity.isReady = subActivity.isReady = ready;

    public override void TapBot()
    {
        Play(Bot_Fishing_3_Scare, loop: false);
        enableSoundFun = false;
    }

    protected override void OnAnimComplete(string name)
    {
        if (name != nameof(Bot_Fishing_3_Scare))
            return;
        movement.p_speed = runSpeed;
        runtime.SetCountDown(spawnTime);
        currentPathId = path.Count - 1;
        Play(Bot_Fishing_4_Run, loop: true);
        FollowPathMoveOutScreen(path, () =>
        {
            SetReady(false);
            enableUpdate = true;
        });
    }

    public override void StopRunningClock()
    {
        enableSoundFun = false;
        enableUpdate = false;
    }
}

/// <summary>
/// The traveller: he walks by with his suitcase, stops beside the flowers, which sway as he smells them, and goes on his
/// way; snapped at by the alligator he jumps, cries and runs.
/// </summary>
public sealed class BotTravel_Alligator : AlligatorVisitor
{
    public List<Node> pathIn = [], pathOut = [];

    /// <summary>The flowers beside his spot.</summary>
    public Node flower = null!;

    public Vector3 flowerOriginScale;
    Tween? mySequence;

    public const string CrySound = "Cry-Moan-B";

    protected override void OnCreated()
    {
        base.OnCreated();
        runtime.SetCountDown(spawnTime);
        flowerOriginScale = flower.LocalScale;
        if (pathIn.Count > 0)
            movement.Node.Position = pathIn[0].Position with { Z = movement.Node.Position.Z };
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !ClockDone())
            return;
        enableUpdate = false;
        if (!activity.isReady)
        {
            currentPathId = 0;
            runtime.SetCountDown(waitTime);
            movement.Node.Position = pathIn[0].Position with { Z = movement.Node.Position.Z };
            movement.p_speed = walkSpeed;
            Play(Bot_Walk, loop: true);
            FollowPathMoveInScreen(pathIn, () =>
            {
                enableUpdate = true;
                activity.isReady = true;
                Play(Bot_Wait, loop: true);
                ScaleFlower();
            });
            After(1.5f, PlaySoundFun);
            return;
        }
        activity.isReady = false;
        currentPathId = 0;
        runtime.SetCountDown(spawnTime);
        Play(Bot_Walk, loop: true);
        FollowPathMoveInScreen(pathOut, () => enableUpdate = true);
    }

    /// <summary>The flowers sway up and down twice, 3.2 s in all.</summary>
    public void ScaleFlower()
    {
        var y = flowerOriginScale.Y;
        mySequence = Tween.Sequence(flower.ScaleYTo(1.05f * y, 0.4f), flower.ScaleYTo(0.95f * y, 0.4f), flower.ScaleYTo(1.025f * y, 0.4f),
            flower.ScaleYTo(y, 0.4f)).Looped(2).For(flower);
    }

    public void StopScaleFlower()
    {
        mySequence?.Kill();
        mySequence = null;
        flower.LocalScale = flowerOriginScale;
    }

    public override void TapBot()
    {
        Play(Bot_Scare, loop: false);
        StopScaleFlower();
    }

    protected override void OnAnimComplete(string name)
    {
        if (name != nameof(Bot_Scare))
            return;
        movement.p_speed = runSpeed;
        currentPathId = 0;
        runtime.SetCountDown(spawnTime);
        Play(Bot_Scare_Run, loop: true);
        FollowPathMoveInScreen(pathOut, () =>
        {
            activity.isReady = false;
            enableUpdate = true;
        });
        AudioManager.Play(CrySound);
    }

    public override void StopRunningClock() => enableUpdate = false;
}
