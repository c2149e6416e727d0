using static Zingo.Animals2.NameAnimCollection.Woodpecker.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// A bot who glides down across the woodpecker's forest under a parachute. Pecked by the woodpecker, his parachute bursts,
/// he drops to the ground, sits up dazed and runs off laughing.
/// </summary>
/// <remarks>
/// Pooled by the controller, which activates him, calls <see cref="Init"/> and glides him to the left. Order of a strike:
/// <see cref="Tap"/> (the burst, the drop), the landing ("Bot_Du_Fail", his order by his depth), the end of "Bot_Du_Fail"
/// (the run toward the nearer side, a laugh), and past that side he is put away. Each frame while he is chased and has
/// glided left of <see cref="leftMap"/>, the chase is called off.
/// </remarks>
public sealed class BotParatroop_Woodpecker : Component
{
    /// <summary>Seconds after his start when he giggles.</summary>
    public const float GiggleSeconds = 3;

    public WoodpeckerController controller = null!;
    public Movement movementBot = null!;
    public SpineObject spineAnim = null!;

    /// <summary>His figure while he glides.</summary>
    public Visual meshBot = null!;

    /// <summary>The burst of the parachute.</summary>
    public RigView effectTap = null!;

    public Node leftBound = null!, rightBound = null!;
    public int layerValue = 60;
    public float topMap, bottomMap, leftMap, rightMap;
    public float fallSpeed = 700, runSpeed = 420, normalSpeed = 120;

    /// <summary>How far he drops when pecked, least and most.</summary>
    public Vector2 fallDistance = new(300, 600);

    /// <summary>The heights at which a glide ends.</summary>
    public Vector2 minMaxGround;

    public bool isChasing, enableUpdate = true;
    public ActivityObject activity = null!;
    public bool isBotHitGround, isClick;

    protected override void OnCreated()
    {
        spineAnim.skeAnimation.Completed += play =>
        {
            if (play.Name == nameof(Bot_Du_Fail))
                RunOff();
        };
        effectTap.Completed += _ => effectTap.Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        var x = Node.Position.X;
        if (isBotHitGround && movementBot.p_autoMode && (x < leftBound.Position.X || x > rightBound.Position.X))
        {
            movementBot.Stop();
            movementBot.p_autoMode = false;
            Node.IsActive = false;
            return;
        }
        if (isChasing && x < leftMap)
        {
            controller.CancelWoodpeckerChaseBot();
            isChasing = false;
        }
    }

    /// <summary>Ready to glide from a point: tappable, his parachute open, and a giggle a little later.</summary>
    public void Init(Vector3 start)
    {
        isBotHitGround = false;
        isClick = false;
        isChasing = false;
        activity.isReady = true;
        effectTap.Node.IsActive = false;
        movementBot.p_autoMode = false;
        Node.Position = start;
        Node.LocalEulerAngles = Vector3.Zero;
        movementBot.p_speed = normalSpeed;
        meshBot.Order = layerValue;
        spineAnim.FlipFace(SpineObject.FACE_DIRECTION.LEFT);
        spineAnim.ChangeAnim(nameof(Bot_Du_Fly), loop: true);
        After(GiggleSeconds, () =>
        {
            if (!isClick)
                AudioManager.Play("Giggle-Cute-B");
        });
    }

    /// <summary>Pecked: the parachute bursts and he drops straight down, no lower than the front of the ground.</summary>
    public void Tap()
    {
        if (isClick)
            return;
        isClick = true;
        activity.isReady = false;
        effectTap.Node.IsActive = true;
        effectTap.TimeScale = 1;
        effectTap.Play("Effect_No_Du", loop: false);
        AudioManager.Play("Balloon-bang");
        var drop = Rand.Range(fallDistance.X, fallDistance.Y);
        var y = Math.Clamp(Node.Position.Y - drop, bottomMap, topMap);
        spineAnim.ChangeAnim(nameof(Bot_Du_Tap_Roi), loop: true);
        AudioManager.Play("Scream-scared-B");
        movementBot.p_speed = fallSpeed;
        movementBot.SetDestination(Node.Position with { Y = y }, () =>
        {
            isBotHitGround = true;
            spineAnim.ChangeAnim(nameof(Bot_Du_Fail), loop: false);
            AudioManager.Play("Thud");
            meshBot.Order = controller.FindSortingLayer(Node.Position);
        });
    }

    void RunOff()
    {
        spineAnim.ChangeAnim(nameof(Bot_Du_Fail_Run), loop: true);
        FindExitWay();
        movementBot.p_speed = runSpeed;
        movementBot.p_autoMode = true;
        AudioManager.Play(Rand.Range(0f, 1f) > 0.5f ? "Laugh-Hihi-B" : "Laugh-HoHo-B");
    }

    /// <summary>He runs off by the nearer side.</summary>
    public void FindExitWay()
    {
        var x = Node.Position.X;
        var left = MathF.Abs(x - leftBound.Position.X) < MathF.Abs(x - rightBound.Position.X);
        spineAnim.FlipFace(left ? SpineObject.FACE_DIRECTION.LEFT : SpineObject.FACE_DIRECTION.RIGHT);
        movementBot.p_moveDir = left ? Movement.DIRECTION.LEFT : Movement.DIRECTION.RIGHT;
    }

    /// <summary>Where he stands now, at a height drawn from the glide's ends.</summary>
    public Vector3 RandomGroundPosition() => Node.Position with { Y = Rand.Range(minMaxGround.X, minMaxGround.Y) };
}
