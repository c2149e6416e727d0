/*
 * Carries one shot from launch to outcome, with the same rocket re-armed for the next. The
 * controller runs Fire, which sets enableUpdate once the fuse has burnt; OnPhysicsStep then moves
 * the node until a balloon or the screen's edge decides the shot. Either outcome starts an arrow
 * animation in the controller, whose reload calls Setup again.
 */
namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The arrow's firework rocket: lit, it sizzles a moment and then flies straight ahead; a balloon it strikes bursts, and
/// one that leaves the screen first is a miss.
/// </summary>
sealed class Rocket : Component
{
    public const string FuseSound = "Cook-Sizzle-1s", BangSound = "bang-6", Boom = "FireWork_Boom", TargetTag = "Target", DisableTag = "Disable";

    public MinigameArrowController controller = null!;
    public RigView effectBoom = null!;
    public float p_speed = 1000;
    /// <summary>
    /// isDestroy marks a shot already judged a miss: the rocket flies on to the rails, but can
    /// neither burst a balloon nor report a second miss.
    /// </summary>
    public bool enableUpdate, isDestroy;

    protected override void OnFirstFrame()
    {
        Setup();
        effectBoom.Completed += play =>
        {
            if (play.Name == Boom)
                effectBoom.Node.IsActive = false;
        };
    }

    /// <summary>Ready again: not judged, not flying, shown.</summary>
    public void Setup() => (isDestroy, enableUpdate, Node.IsActive) = (false, false, true);

    public IEnumerable<Wait> Fire(float delay)
    {
        var fuse = AudioManager.Play(FuseSound);
        yield return Wait.Seconds(delay);
        AudioManager.Instance.KillWorker(fuse);
        enableUpdate = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!enableUpdate)
            return;
        Node.Position += Node.Up with { Z = 0 } * (p_speed * Time.Delta);
        if (!isDestroy && controller.CheckOutScreen(Node.Position.XY))
        {
            controller.ChangeAnimSad();
            isDestroy = true;
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == DisableTag)
        {
            Node.IsActive = false;
            return;
        }
        if (other.Node.Tag != TargetTag || isDestroy)
            return;
        var target = other.Node;
        // The first child is the balloon's Middle, 96 above the knot where the node itself stands.
        ShowEffect((target.Children.Count > 0 ? target.Children[0] : target).Position, 1);
        (Node.IsActive, target.IsActive) = (false, false);
        // Counted first, because ChangeAnimFun reads numFruit: the last balloon takes it from 1 to
        // 0, which wins instead of reloading.
        controller.RemoveFruit();
        controller.ChangeAnimFun();
        AudioManager.Play(BangSound);
    }

    public void ShowEffect(Vector3 point, int order)
    {
        effectBoom.Node.Position = point with { Z = effectBoom.Node.Position.Z };
        effectBoom.Node.IsActive = true;
        effectBoom.Clear();
        effectBoom.Play(Boom);
        // Order 1 gives 31, in front of the balloons at 20.
        effectBoom.Order = order + 30;
    }
}
