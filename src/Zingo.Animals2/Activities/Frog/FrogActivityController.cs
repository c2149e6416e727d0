using static Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;
using FROG_ANIMS = Zingo.Animals2.NameAnimCollection.Frog.FROG_ANIMS;

namespace Zingo.Animals2;

/// <summary>One floating pad of the frog's pond: what is tapped, and what the frog rides while it sits there.</summary>
public sealed class Duckweed : Component
{
    /// <summary>The pad's touchable object.</summary>
    public ActivityObject item = null!;

    /// <summary>The point on the bank from which the frog jumps onto this pad and back; only the middle pad's is used.</summary>
    public Node jumpLandPosision = null!;

    /// <summary>What the frog is a child of while it sits on the pad, so that it bobs with it.</summary>
    public Node cargo = null!;

    public Node? dockPosition;
    public float dockDistance;
}

/// <summary>
/// The frog of the pond: it hops about its bank, and in the pond it sits on one of a row of floating pads and hops from pad
/// to pad. It eats on the middle pad, sleeps in its cage, is flung into the water by its spring toy, catches dragonflies with
/// its tongue, plays with the butterfly from the stone, and leads the band that the radio calls, with its babies singing.
/// </summary>
/// <remarks>
/// Every way between bank and pond goes through the middle pad: from the bank the frog jumps onto it from its bank point, and
/// from any pad it hops back to it, pad by pad, before it jumps onto the bank. While it sits on a pad it is a child of that
/// pad's <see cref="Duckweed.cargo"/>.
/// </remarks>
public sealed partial class FrogActivityController : RiverActivity
{
    public const float HopSeconds = 0.425f, HopMoveSeconds = 0.435f, WakeSeconds = 0.667f;

    /// <summary>The bank: the only place where a release walks the frog.</summary>
    public Rect land;

    /// <summary>The pads of the pond in path order; the frog hops only between neighbours.</summary>
    public List<Duckweed> Duckweeds = [];

    /// <summary>The pad that the frog jumps to from the bank and back.</summary>
    public Duckweed midstairItem = null!;

    public int midstairItemId = -1, numStepJump = -1;

    /// <summary>The right edge, where dragonflies start and the butterfly leaves.</summary>
    public Node RightBound = null!;

    /// <summary>How high the bank jumps go, and the swim-back jump.</summary>
    public float jumpPower = 200;

    /// <summary>Where the frog swims to after the toy, before it jumps onto the bank.</summary>
    public Node jumpLandPosition = null!;

    /// <summary>The frog lies asleep in the cage.</summary>
    public bool runningSleeping;

    /// <summary>The frog's draw order on the bank and on the pads.</summary>
    public int normalLayer;

    /// <summary>The sounds of the frog's figure.</summary>
    public AudioController? frogAudioController;

    /// <summary>
    /// Where the frog sleeps, kept apart from what it plays with: a tap that wakes it (the bowl's too) never changes where it
    /// walks out from.
    /// </summary>
    ActivityObject? sleepingPlace;

    /// <summary>Where the frog is: on a pad, on the bank, asleep.</summary>
    public bool OnPad => InWater && movement.Node.Parent is { } parent && Duckweeds.Any(pad => pad.cargo == parent);

    public bool IsAsleep => runningSleeping;

    protected override string Prefix => "Frog";

    protected override bool SortsInWater => false;

    protected override void Begin()
    {
        frogAudioController = skeAnim.Get<AudioController>();
        GameUtils.DeactiveAll(dragonflys);
        midstairItemId = numStepJump = FindStairId(midstairItem);
        skeAnimEffectHit?.Node.IsActive = false;
        DisableTongue();
        BeginBand();
        BeginButterfly();
        dragonflyRoutine = Run(SpawnDragonfly(timeSpawnDragonfly));
        SetAnimalLayer(normalLayer);
    }

    protected override void OnDestroyed()
    {
        dragonflyRoutine?.Stop();
        base.OnDestroyed();
    }

    protected override void OnUpdate()
    {
        TimerSpawnButterfly();
        base.OnUpdate();
    }

    protected override void AfterInput()
    {
        if (isTouchFly)
            UpdateTongue();
    }

    // ---- moving

    /// <summary>The index of a pad in <see cref="Duckweeds"/>, -1 when it is not there.</summary>
    public int FindStairId(Duckweed pad) => Duckweeds.FindIndex(each => ReferenceEquals(each, pad));

    /// <summary>Plays one of the frog's animations; every change stops the swimming splash and restarts the stuck guard.</summary>
    public void ChangeFrogAnim(string name, bool loop, bool force)
    {
        frogAudioController?.Stop(SwimSound);
        ChangeAnim(name, loop, force);
    }

    public const string SwimSound = "Water-Swimming";

    void Play(FROG_ANIMS name, bool loop = false, bool force = true) => ChangeFrogAnim(name.ToString(), loop, force);

    Node Root => movement.Node;

    void Face(Vector3 point) => AutoSwitchFaceDirection(Root.Position, point);

    /// <summary>Hops the frog to a point, always in its hop.</summary>
    void Walk(Vector3 point, Action arrived, bool force = true)
    {
        Play(Frog_Jump, loop: true, force);
        Face(point);
        movement.p_speed = normalSpeed;
        movement.SetDestination(point with { Z = Root.Position.Z }, arrived);
    }

    void Detach() => Root.SetParent(Node, keepWorldPose: true);

    void SitOn(Duckweed pad) => Root.SetParent(pad.cargo, keepWorldPose: true);

    /// <summary>Hops from pad to neighbouring pad until the frog stands on the pad of that index, then goes on.</summary>
    public void FollowJumpPath(int destination, Action? then, float moveSeconds = HopMoveSeconds)
    {
        if (numStepJump == destination || destination < 0 || numStepJump < 0)
        {
            then?.Invoke();
            return;
        }
        numStepJump += destination < numStepJump ? -1 : 1;
        var pad = Duckweeds[numStepJump];
        var to = pad.Node.Position with { Z = Root.Position.Z };
        var scale = pad.Node.LocalScale;
        Face(to);
        var size = new Vector3(MathF.CopySign(scale.X, Root.LocalScale.X), scale.Y, Root.LocalScale.Z);
        Play(Frog_Jump);
        Root.ScaleTo(size, HopSeconds);
        Root.MoveTo(to, moveSeconds).Linear().Then(() => FollowJumpPath(destination, then, moveSeconds));
    }

    public void ReturnToMidPosition(Action? then) => FollowJumpPath(midstairItemId, then, HopSeconds);

    /// <summary>A pad was tapped: in the pond the frog hops there; from the bank it jumps onto the middle pad.</summary>
    public void ProcessDuckweedsActivity(ActivityObject item, Action? then)
    {
        if (InWater)
        {
            if (activityAnimal.heightLevel == HEIGHT_LEVEL.LOW)
                return;
            var index = Duckweeds.FindIndex(pad => pad.item == item);
            if (index < 0)
                return;
            runningAnim = true;
            Detach();
            FollowJumpPath(index, () =>
            {
                runningAnim = false;
                Play(Frog_Idle, loop: true);
                SitOn(Duckweeds[index]);
                then?.Invoke();
            });
            return;
        }
        if (WokenFirst(() => ProcessDuckweedsActivity(item, then)))
            return;
        runningAnim = true;
        JumpOntoMiddlePad(scale: true, ease: Ease.Linear, () =>
        {
            runningAnim = false;
            Play(Frog_Idle, loop: true);
            then?.Invoke();
        });
    }

    /// <summary>From the bank: to the middle pad's bank point, and a jump onto the pad, where it sits.</summary>
    void JumpOntoMiddlePad(bool scale, Ease? ease, Action landed)
    {
        var mid = midstairItem;
        Walk(mid.jumpLandPosision.Position, () =>
        {
            activityAnimal.enviroment = ENVIROMENT_TYPE.WATER;
            activityAnimal.heightLevel = HEIGHT_LEVEL.MEDIUM;
            numStepJump = midstairItemId;
            Play(Frog_Jump);
            var to = mid.Node.Position with { Z = Root.Position.Z };
            Face(to);
            var jump = Root.JumpTo(to, jumpPower, HopSeconds);
            if (ease is { } curve)
                jump.Eased(curve);
            if (scale)
            {
                var size = mid.Node.LocalScale;
                Root.ScaleTo(new Vector3(MathF.CopySign(size.X, Root.LocalScale.X), size.Y, Root.LocalScale.Z), HopSeconds);
            }
            jump.Then(() =>
            {
                SitOn(mid);
                landed();
            });
        });
    }

    /// <summary>From any pad: back to the middle one and a jump onto the bank; the caller's end runs on landing.</summary>
    void BackToBank(Action landed)
    {
        Detach();
        ReturnToMidPosition(() =>
        {
            var bank = midstairItem.jumpLandPosision;
            var to = bank.Position with { Z = Root.Position.Z };
            Play(Frog_Jump);
            Face(to);
            var size = bank.LocalScale;
            Root.ScaleTo(new Vector3(MathF.CopySign(size.X, Root.LocalScale.X), size.Y, Root.LocalScale.Z), HopSeconds);
            Root.JumpTo(to, jumpPower, HopSeconds).Then(() =>
            {
                activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
                landed();
            });
        });
    }

    // ---- the ground

    protected override void ProcessClickOpenGround(Vector3 point)
    {
        // In the pond the frog moves only by its pads; a release on the water does nothing.
        if (land.Contains(point.AsVector2()))
            ProcessClickGround(point with { Z = 0 });
    }

    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (InWater)
        {
            runningAnim = true;
            BackToBank(() =>
            {
                runningAnim = false;
                Play(Frog_Idle, loop: true);
            });
            return;
        }
        if (runningSleeping)
        {
            Wakeup(() =>
            {
                playingItem = null;
                runningAnim = false;
                HopOnBank(point, force: true);
            });
            return;
        }
        playingItem = null;
        HopOnBank(point, force: false);
    }

    void HopOnBank(Vector3 point, bool force)
    {
        isFrogMoving = true;
        Walk(point, () =>
        {
            isFrogMoving = false;
            if (!runningAnim)
                Play(Frog_Idle, loop: true);
        }, force);
    }

    /// <summary>Set while the frog hops about the bank.</summary>
    public bool isFrogMoving;

    // ---- sleep

    /// <summary>
    /// The first step of a tap: a sleeping frog is woken and then does <paramref name="again"/>, free of what it was busy
    /// with first when <paramref name="free"/>, and the answer is yes; an awake frog answers no.
    /// </summary>
    bool WokenFirst(Action again, bool free = false)
    {
        if (!runningSleeping)
            return false;
        Wakeup(free ? () =>
        {
            runningAnim = false;
            again();
        }
        : again);
        return true;
    }

    /// <summary>Out of the cage to its stop point, at the bank's size, and then what woke it.</summary>
    public void Wakeup(Action? then)
    {
        runningAnim = true;
        var target = (sleepingPlace ?? playingItem)?.Get<StopPosition>()?.stopPos;
        Play(Frog_Jump);
        if (target is null)
        {
            // Nowhere to walk out to: it wakes where it lies.
            Woken(then);
            return;
        }
        Face(target.Position);
        var scale = target.LocalScale;
        Root.ScaleTo(new Vector3(MathF.CopySign(scale.X, Root.LocalScale.X), scale.Y, Root.LocalScale.Z), WakeSeconds);
        movement.p_speed = normalSpeed;
        movement.SetDestination(target.Position with { Z = Root.Position.Z }, () => Woken(then));
    }

    void Woken(Action? then)
    {
        runningSleeping = false;
        sleepingPlace = null;
        SetAnimalLayer(normalLayer);
        if (then is not null)
        {
            then();
            return;
        }
        Log.Error("Wakeup");
        runningAnim = false;
        Play(Frog_Idle, loop: true);
    }

    /// <summary>Puts the frog's node where its figure is, which a jump of the figure alone has left behind.</summary>
    public void SyncPosition()
    {
        var figure = skeAnim.Node;
        figure.SetParent(Node, keepWorldPose: true);
        Root.Position = figure.Position with { Z = Root.Position.Z };
        Run(GameUtils.DelayOneFrameCallback(() => figure.SetParent(Root, keepWorldPose: true)));
    }

    // ---- food, the frog itself, waiting

    /// <summary>The frog eats on the middle pad, not at the bowl; in the pond at the lowest height it does not eat.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans) =>
        ProcessDuckweedsActivity(midstairItem.item, () =>
        {
            runningAnim = true;
            Run(GameUtils.DelayOneFrameCallback(() =>
            {
                // Any index past the two liked foods, a negative one too, is refused.
                var eats = (uint)index <= 1;
                p_FoodController?.EatFood(eats, eats ? nameof(Frog_Eat) : nameof(Frog_Eat_Scare));
                Play(eats ? Frog_Eat : Frog_Eat_Scare);
            }));
        });

    /// <summary>It says its name and plays one of its two tricks, wherever it is.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        var t = Rand.Value;
        movement.Stop();
        ChangeFrogAnim(nameof(Frog_Idle), loop: true, force: false);
        PlayVoiceAnimal(() => Play(t > 0.5f ? Frog_Tap_1 : Frog_Tap_2));
    }

    /// <summary>Left alone it looks about, on the bank or on a pad; asleep it sleeps on.</summary>
    protected override void OnIdleTimeUp()
    {
        if (runningSleeping)
            return;
        Play(Frog_Wait);
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<FROG_ANIMS>(name, out var finished))
            return;
        switch (finished)
        {
            case Frog_Eat_ChuonChuon when isTouchFly:
                // The tongue is still on its way home: the frog waits with its mouth open until it is back.
                Play(Frog_Idle, loop: true);
                break;
            case Frog_Bat_Buom or Frog_Eat or Frog_Eat_ChuonChuon or Frog_Eat_Scare or Frog_Music_Leader or Frog_Tap_1 or Frog_Tap_2:
                runningAnim = false;
                Play(Frog_Idle, loop: true);
                break;
            case Frog_Loxo_Jump:
                Tumble();
                break;
            case Frog_Loxo_Final:
                SwimBack();
                break;
            case Frog_Sleep:
                runningAnim = false;
                runningSleeping = true;
                Play(Frog_Sleep_Loop, loop: true);
                break;
            case Frog_Wait:
                runningAnim = false;
                IdleTime.Restart();
                Play(Frog_Idle, loop: true);
                break;
        }
    }

    /// <summary>Whether the frog is sitting idle with nothing to do, as a test waits for.</summary>
    public bool IsFree => !runningAnim && !movement.IsMoving;
}
