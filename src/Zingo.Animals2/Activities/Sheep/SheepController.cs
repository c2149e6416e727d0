using static Zingo.Animals2.NameAnimCollection.Sheep;

namespace Zingo.Animals2;

/// <summary>
/// The sheep's farm: the big sheep hops the fence, goes through the wool machine, kicks its ball, grazes and eats; beside it
/// a pen of lambs, whose gate a prankster opens and from which a wolf steals a lamb until the big sheep butts him away.
/// </summary>
/// <remarks>
/// Over the fence the sheep stands in a paddock, and walks out round the fence's end before it does anything else but eat
/// from the bowl or hop back. Inside the machine only its head shows, above the machine; the sheep itself waits out of sight.
/// The pen, the lambs and the two bots are in SheepController.Pen.cs.
/// </remarks>
public sealed partial class SheepController : FarmActivity
{
    /// <summary>How high the sheep rises over one point of the fence.</summary>
    public const float HopHeight = 50;

    /// <summary>The fence's hop points in order: the first on the near side, the last in the paddock.</summary>
    public List<Node> jumpPositions = [];

    /// <summary>Where the sheep walks round the fence's end, out of the paddock.</summary>
    public Node outFencePosition = null!;

    /// <summary>The paddock behind the fence, where a tap on the ground does not walk the sheep.</summary>
    public Rect paddock;

    public RigView skeAnimMachine = null!;
    public RigView spineAnimHead = null!;
    public ActivityObject activityMachine = null!;

    /// <summary>The ball that the sheep kicks.</summary>
    public Node? toyBall;

    /// <summary>What stands at the fence and is drawn in front of the sheep once it is behind them.</summary>
    public List<Visual> spriteStone = [];

    public Node? stoneAnchor;

    /// <summary>The order of what is drawn in front of the sheep.</summary>
    public int frontOrder = 80;

    bool doorMachineClose, standFrontMachine, inMachine, isJumpOverFence;

    public bool IsOverFence => isJumpOverFence;

    public bool InMachine => inMachine;

    string SheepAnim(SHEEP_ANIMS anim) => anim.ToString();

    protected override bool TapsWhereReleased => true;

    protected override void Begin()
    {
        skeAnimMachine.Completed += play => OnMachineComplete(play.Name);
        spineAnimHead.Node.IsActive = false;
        BeginPen();
        Run(ChangeLayerStone());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TimerBot();
        if (enableUpdate && isBotMoving)
            ScaleBot();
    }

    // ---- the table

    protected override bool AnswersWhileBusy => false;

    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Fence, ProcessJumpFenceActivity },
        { ITEM_TYPE.Bath, ProcessMachineActivity },
        { ITEM_TYPE.Toy, ProcessToyActivity },
        { ITEM_TYPE.Bot, ProcessBotActivity },
    };

    protected override void ProcessClickOpenGround(Vector3 point)
    {
        if (!ground.Contains(point.AsVector2()) || paddock.Contains(point.AsVector2()))
            return;
        if (DetourOverFence(() =>
        {
            runningAnim = false;
            ProcessClickGround(point);
        }))
            return;
        ProcessClickGround(point);
    }

    /// <summary>
    /// Over the fence, the sheep first walks out of the paddock round the fence's end, and then does what it was asked;
    /// answers whether it had to.
    /// </summary>
    bool DetourOverFence(Action then)
    {
        if (!isJumpOverFence)
            return false;
        isJumpOverFence = false;
        runningAnim = true;
        WalkTo(outFencePosition.Position, (SheepAnim(SHEEP_ANIMS.Sheep_Walk), movement.p_speed), then, forceAnimation: true);
        return true;
    }

    // ---- a tap on the sheep

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => ProcessAnimalActivity(item)))
            return;
        runningAnim = true;
        var first = Rand.Value > 0.5f;
        movement.Stop();
        isMoving = false;
        ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Idle), loop: true, forceChange: false);
        PlayVoiceAnimal(() => ChangeAnim(SheepAnim(first ? SHEEP_ANIMS.Sheep_Tap_1 : SHEEP_ANIMS.Sheep_Tap_2), loop: false,
            forceChange: true));
    }

    // ---- the fence

    /// <summary>The sheep walks to the nearer end of the fence and hops over it, point by point.</summary>
    void ProcessJumpFenceActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (jumpPositions.Count == 0)
            return;
        // A sleeping sheep wakes before it goes; it used to hop the fence asleep and stay asleep.
        if (WakeThenAgain(() => ProcessJumpFenceActivity(item)))
            return;
        runningAnim = true;
        // The side that it stands on decides the way: by the nearer end alone, a sheep coming from behind the fence's end
        // would walk into the paddock to hop out of it.
        var forward = !isJumpOverFence;
        var first = jumpPositions[0].Position;
        var last = jumpPositions[^1].Position;
        WalkTo(forward ? first : last, (SheepAnim(SHEEP_ANIMS.Sheep_Walk), movement.p_speed), forward
            ? () => JumpFenceAscending(1, () => isJumpOverFence = true)
            : () => JumpFenceDescending(jumpPositions.Count - 2, () => isJumpOverFence = false), forceAnimation: true);
    }

    public void JumpFenceAscending(int positionIndex, Action callback)
    {
        if (positionIndex > jumpPositions.Count - 1)
        {
            EndHops(callback);
            return;
        }
        Hop(jumpPositions[positionIndex].Position, () => JumpFenceAscending(positionIndex + 1, callback));
    }

    public void JumpFenceDescending(int positionIndex, Action callback)
    {
        if (positionIndex < 0)
        {
            EndHops(callback);
            return;
        }
        Hop(jumpPositions[positionIndex].Position, () => JumpFenceDescending(positionIndex - 1, callback));
    }

    void Hop(Vector3 to, Action next)
    {
        AutoSwitchFaceDirection(movement.Node.Position, to);
        ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_HangRao), loop: false, forceChange: true);
        AudioManager.Play("Jump-Fun");
        movement.Node.JumpTo(to with { Z = movement.Node.Position.Z }, HopHeight, SheepRigs.HopSeconds).Linear().Then(next);
    }

    void EndHops(Action callback)
    {
        runningAnim = false;
        ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Idle), loop: true, forceChange: true);
        callback();
    }

    // ---- the wool machine

    /// <summary>The machine opens, the sheep walks in, gets washed and fluffed while its head peeps out, and comes out cold.</summary>
    public void ProcessMachineActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessMachineActivity(item)))
            return;
        if (DetourOverFence(() => GoToMachine(item)))
            return;
        GoToMachine(item);
    }

    void GoToMachine(ActivityObject item)
    {
        doorMachineClose = false;
        standFrontMachine = false;
        runningAnim = true;
        var stop = item.Get<StopPosition>()?.stopPos.Position ?? item.Node.Position;
        skeAnimMachine.Play(Machine_Anims.Sheep_MayMay_Open);
        WalkTo(stop, (SheepAnim(SHEEP_ANIMS.Sheep_Walk), movement.p_speed), () =>
        {
            standFrontMachine = true;
            if (doorMachineClose)
                GetIn();
        }, forceAnimation: true);
    }

    void GetIn()
    {
        inMachine = true;
        ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_MayMay_Lanh), loop: false, forceChange: true);
        skeAnim.TimeScale = 0.01f;
        movement.Node.Position = StandIn.Parking;
        spineAnimHead.Node.IsActive = true;
        spineAnimHead.Play(SHEEP_ANIMS.Sheep_MayMay_Wait, loop: true);
        skeAnimMachine.Play(Machine_Anims.Sheep_MayMay_Close);
    }

    void OnMachineComplete(string name)
    {
        if (!Enum.TryParse<Machine_Anims>(name, out var anim))
            return;
        switch (anim)
        {
            case Machine_Anims.Sheep_MayMay_Open:
                doorMachineClose = true;
                if (inMachine)
                {
                    inMachine = false;
                    spineAnimHead.Node.IsActive = false;
                    var stop = activityMachine.Get<StopPosition>()?.stopPos.Position ?? activityMachine.Node.Position;
                    movement.Node.Position = stop with { Y = stop.Y - 25, Z = movement.Node.Position.Z };
                    ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_MayMay_Lanh), loop: false, forceChange: true);
                    skeAnimMachine.Play(Machine_Anims.Sheep_MayMay_Close);
                }
                else if (standFrontMachine)
                {
                    GetIn();
                }
                break;
            case Machine_Anims.Sheep_MayMay_Close:
                if (inMachine)
                {
                    spineAnimHead.Play(SHEEP_ANIMS.Sheep_MayMay_Wait, loop: true);
                    skeAnimMachine.Play(Machine_Anims.Sheep_MayMay_Final);
                }
                break;
            case Machine_Anims.Sheep_MayMay_Final:
                skeAnimMachine.Play(Machine_Anims.Sheep_MayMay_Open);
                break;
        }
    }

    // ---- the ball, grass and carrots

    void ProcessToyActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeThenAgain(() => ProcessToyActivity(item)))
            return;
        if (DetourOverFence(() => GoToToy(item)))
            return;
        GoToToy(item);
    }

    void GoToToy(ActivityObject item)
    {
        runningAnim = true;
        var stop = item.Get<StopPosition>()?.stopPos.Position ?? item.Node.Position;
        WalkTo(stop, (SheepAnim(SHEEP_ANIMS.Sheep_Walk), movement.p_speed), () =>
        {
            // It kicks with its back legs, so it turns its back on the ball.
            FlipFace(item.Node.Position.X > movement.Node.Position.X ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_CucDa), loop: false, forceChange: true);
            After(0.32f, () => KickBall(item));
        }, forceAnimation: true);
    }

    /// <summary>The kicked ball flies off, spinning, bounces and rolls back to its place.</summary>
    void KickBall(ActivityObject item)
    {
        var ball = toyBall ?? item.Node;
        var home = ball.Position;
        var away = ball.Position.X > movement.Node.Position.X ? 1 : -1;
        var far = home with { X = home.X + away * 260 };
        ball.TurnLocalTo(ball.LocalAngle - away * 360, 0.7f, shortWay: false).Linear();
        ball.JumpTo(far, 160, 0.7f).Then(() => ball.JumpTo(home, 60, 0.8f).Then(() => ball.Position = home));
    }

    protected override void ProcessEatGrassActivity(ActivityObject item)
    {
        if (GrassWaits(item, () => ProcessEatGrassActivity(item)))
            return;
        if (DetourOverFence(() =>
        {
            runningAnim = false;
            ProcessEatGrassActivity(item);
        }))
            return;
        runningAnim = true;
        var here = movement.Node.Position;
        var left = item.Node.Position with { X = item.Node.Position.X - GrazeDistance };
        var right = item.Node.Position with { X = item.Node.Position.X + GrazeDistance };
        var toLeft = Vector3.Distance(here, left) < Vector3.Distance(here, right);
        WalkTo(toLeft ? left : right, (SheepAnim(SHEEP_ANIMS.Sheep_Walk), movement.p_speed), () =>
        {
            FlipFace(toLeft ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            After(CarrotBiteSeconds, () => GrassData.ReturnPool(item));
            ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Eat_Grass), loop: false, forceChange: true);
        });
    }

    protected override float GrazeDistance => 170 * movement.Node.LocalScale.Y;

    public override void ProcessSeedActivity(ActivityObject item)
    {
        if (item.isReady && isJumpOverFence && DetourOverFence(() =>
        {
            runningAnim = false;
            ProcessSeedActivity(item);
        }))
            return;
        base.ProcessSeedActivity(item);
    }

    // ---- day and night

    /// <summary>The lambs sleep and wake with the sky, however busy the big sheep was when it turned.</summary>
    protected override void OnSkyChanged()
    {
        var night = skyController?.skyStatus == Daytime.Night;
        foreach (var lamb in miniSheeps)
        {
            if (night)
                lamb.Sleep();
            else
                lamb.Wakeup();
        }
    }

    // ---- the fence's layers

    /// <summary>Every half second: what stands at the fence goes behind the sheep in front of it, and in front of it behind.</summary>
    IEnumerable<Wait> ChangeLayerStone()
    {
        yield return Wait.Seconds(0.5f);
        while (true)
        {
            if (stoneAnchor is not null)
            {
                var behind = movement.Node.Position.Y < stoneAnchor.Position.Y;
                var order = behind ? SheepOrder - 1 : frontOrder;
                foreach (var (i, visual) in spriteStone.Index())
                    visual.Order = order - (behind ? spriteStone.Count - 1 - i : 0) + (behind ? 0 : i);
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    int SheepOrder => skeAnim.Order;

    /// <summary>Tells the sheep that a bot is near, or gone: it lowers its head at him, or stands easy again.</summary>
    public void ChangeAnimSheepScareBot()
    {
        if (!runningAnim && skeAnim.Animation == SheepAnim(SHEEP_ANIMS.Sheep_Idle))
            ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Attack_Bot_Woft), loop: true, forceChange: true);
    }

    public void ChangeAnimSheepNotScare()
    {
        if (!runningAnim && skeAnim.Animation == SheepAnim(SHEEP_ANIMS.Sheep_Attack_Bot_Woft))
            ChangeAnim(SheepAnim(SHEEP_ANIMS.Sheep_Idle), loop: true, forceChange: true);
    }

    /// <summary>A bleat, one of three.</summary>
    public void PlaySoundSheep()
    {
        var r = Rand.Value;
        AudioManager.Play(r > 0.66f ? "Sheep-G-Baa" : r > 0.33f ? "Sheep-G-Baa-3" : "Sheep-G-Baa-5");
    }

    protected override void OnAnimationComplete(string role)
    {
        if (role is "Attack_Bot_Woft_Run_2" or "CucDa" or "MayMay_Lanh")
            EndActivity();
    }
}
