using static Zingo.Common.SpineObject;

namespace Zingo.Animals2;

/// <summary>
/// The horse: tapped, it rears or hops for joy; across the field it runs rather than walks. Now and then a rider comes,
/// jumps on its back and rides it up and down the field, until the child taps the horse and it throws him off.
/// </summary>
public sealed class HorseController : AnimalActivity
{
    /// <summary>Farther than this, the horse runs.</summary>
    public const float RunBeyond = 350;

    /// <summary>The beats of the rider's jump on and of his fall.</summary>
    public const float RiderJumpSeconds = 0.58f, RiderBeat = 0.17f;

    const float RideX = 520;

    /// <summary>The visitor who rides it, waiting out of sight; his item is a bot.</summary>
    public ActivityObject rider = null!;

    /// <summary>The saddle, where the rider sits, over the horse's feet.</summary>
    public Vector2 saddle = new(0, 300);

    int taps, rides;
    RiderState riding;

    enum RiderState { AWAY, COMING, RIDING, FALLING }

    public bool IsRidden => riding == RiderState.RIDING;

    RigView RiderFigure => rider.Node.Find("Figure")!.Require<RigView>();

    protected override void Begin()
    {
        rider.Node.IsActive = false;
        EnableBot = true;
    }

    protected override bool HoldsStuckGuard => riding != RiderState.AWAY;

    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => Perform(NextTap())))
            return;
        Perform(NextTap());
    }

    string NextTap() => taps++ % 2 == 0 ? "Tap_1" : "Tap_2";

    /// <summary>A tap on the horse or on its rider throws him off, busy or not.</summary>
    public override void ProcessClick(ActivityObject item)
    {
        if (riding == RiderState.RIDING && (item == rider || item == activityAnimal))
        {
            ThrowOff();
            return;
        }
        if (item == rider)
            return;
        base.ProcessClick(item);
    }

    protected override (string Animation, float Speed) Gait(Vector3 point) =>
        Vector2.Distance(point.AsVector2(), movement.Node.Position.AsVector2()) > RunBeyond
            ? (Anim("Run"), runSpeed)
            : (Anim("Walk"), normalSpeed);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (riding == RiderState.RIDING)
            rider.Node.Position = movement.Node.ToWorld(saddle.WithZ(0)) with { Z = rider.Node.Position.Z };
    }

    // ---- the rider

    /// <summary>The rider comes by day to an awake horse that is free.</summary>
    protected override void OnVisitorDue()
    {
        if (riding != RiderState.AWAY || isMoving || status != ANIMAL_STATUS.WAKEUP || skyController?.skyStatus == Daytime.Night)
            return;
        StartRiderVisit();
    }

    /// <summary>He walks in from the far side, jumps into the saddle and the horse starts its ride.</summary>
    public void StartRiderVisit()
    {
        riding = RiderState.COMING;
        p_FoodController?.ActiveChooseFood(false);
        BeginVisit();
        var horse = movement.Node.Position;
        var fromRight = horse.X < 0;
        var node = rider.Node;
        node.Position = new(fromRight ? 1350 : -1350, horse.Y, node.Position.Z);
        node.IsActive = true;
        FaceRider(fromRight);
        AutoSwitchFaceDirection(horse, node.Position);
        ChangeAnim(Anim("Idle"), loop: true, forceChange: true);
        RiderFigure.Play("Walk", loop: true);
        var beside = new Vector3(horse.X + (fromRight ? 300 : -300), horse.Y, node.Position.Z);
        node.MoveTo(beside, 2.2f).Then(() =>
        {
            RiderFigure.Play("Jump");
            AudioManager.Play("Jump-Fun");
            var seat = movement.Node.ToWorld(saddle.WithZ(0)) with { Z = node.Position.Z };
            node.JumpTo(seat, 160, RiderJumpSeconds).Then(() =>
            {
                riding = RiderState.RIDING;
                RiderFigure.Play("Cheer", loop: true);
                ChangeAnim(Anim("Bot_Up_1"), loop: false, forceChange: true);
            });
        });
    }

    void FaceRider(bool fromRight) =>
        rider.Node.LocalScale = rider.Node.LocalScale with { X = MathF.Abs(rider.Node.LocalScale.X) * (fromRight ? 1 : -1) };

    protected override void OnAnimationComplete(string role)
    {
        if (role is "Bot_Up_1" && riding == RiderState.RIDING)
            Ride();
        else if (role is "Bot_Tap")
            EndActivity();
    }

    /// <summary>Up the field and back, twice, and then he gets off by himself.</summary>
    void Ride()
    {
        if (riding != RiderState.RIDING)
            return;
        if (rides >= 4)
        {
            GetOff();
            return;
        }
        var x = rides++ % 2 == 0 ? RideX : -RideX;
        var goal = movement.Node.Position with { X = x };
        WalkTo(goal, (Anim("Run"), runSpeed * 0.7f), Ride, forceAnimation: true);
    }

    /// <summary>The horse rears, and the rider flies off and lands in a heap.</summary>
    void ThrowOff()
    {
        riding = RiderState.FALLING;
        movement.Stop();
        isMoving = false;
        ChangeAnim(Anim("Bot_Tap"), loop: false, forceChange: true);
        var node = rider.Node;
        var side = faceDir == FACE_DIRECTION.LEFT ? 1 : -1;
        var landing = new Vector3(Math.Clamp(movement.Node.Position.X + side * 420, -900, 900), movement.Node.Position.Y - 40, node.Position.Z);
        RiderFigure.Play("Scared");
        After(RiderBeat, () =>
        {
            AudioManager.Play("Whoosh");
            node.Find("Figure")!.TurnBy(side * -360, RiderJumpSeconds * 1.4f);
            node.JumpTo(landing, 280, RiderJumpSeconds * 1.4f).Then(() =>
            {
                AudioManager.Play("Fail-Fall");
                RiderFigure.Play("Dizzy");
                After(1.6f, () => Leave(landing.X > 0));
            });
        });
    }

    void GetOff()
    {
        riding = RiderState.FALLING;
        var node = rider.Node;
        var side = movement.Node.Position.X < 0 ? 1 : -1;
        var landing = movement.Node.Position with { X = movement.Node.Position.X + side * 300, Z = node.Position.Z };
        RiderFigure.Play("Jump");
        node.JumpTo(landing, 160, RiderJumpSeconds).Then(() =>
        {
            RiderFigure.Play("Wave");
            EndActivity();
            After(1.2f, () => Leave(side > 0));
        });
    }

    /// <summary>He walks away off the nearer edge, and the horse is free.</summary>
    void Leave(bool right)
    {
        var node = rider.Node;
        FaceRider(!right);
        RiderFigure.Play("Walk", loop: true);
        if (riding == RiderState.FALLING && IsBusy && skeAnim.Animation != Anim("Bot_Tap"))
            EndActivity();
        node.MoveTo(node.Position with { X = right ? 1400 : -1400 }, 2.5f).Then(() =>
        {
            node.IsActive = false;
            (riding, rides) = (RiderState.AWAY, 0);
            node.Find("Figure")!.LocalAngle = 0;
        });
    }
}
