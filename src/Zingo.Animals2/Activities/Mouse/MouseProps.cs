namespace Zingo.Animals2;

/// <summary>The rice jar: tapped, it wobbles, lifts its lid and throws its seeds onto the floor.</summary>
public sealed class RicePot : Component
{
    public const string Tap = "BinhThoc_Tap", Idle = "BinhThoc_Idle";

    public SpineObject spineObject = null!;
    public MouseController controller = null!;

    /// <summary>Where the seeds leave the jar.</summary>
    public Node spawnPoint = null!;

    public string soundEffect = "Jar-Shake";

    public bool runningAnim;

    protected override void OnFirstFrame() =>
        spineObject.skeAnimation!.Completed += _ =>
        {
            runningAnim = false;
            spineObject.skeAnimation.Play(Idle);
        };

    public void Click()
    {
        if (runningAnim)
            return;
        runningAnim = true;
        spineObject.ChangeAnim(Tap, loop: false);
        AudioManager.Play(soundEffect);
        controller.ClickRicePot(this);
    }
}

/// <summary>A rice seed on the floor, which the mouse eats from one side or the other.</summary>
public sealed class Seed : Component
{
    public ActivityObject activity = null!;
    public SpriteView spriteRenderer = null!;
    public Node stopRightSide = null!, stopLeftSide = null!;

    /// <summary>The area that the seed lies in, taken until it is eaten.</summary>
    public Area? deployArea;
}

/// <summary>A patch of floor where one seed may lie.</summary>
public sealed class Area : Component
{
    /// <summary>The patch, in the room's units.</summary>
    public Rect box2D;

    /// <summary>Whether a seed lies in it, or is on its way.</summary>
    public bool IsActive;

    public Vector3 GetRandomPoint() =>
        new(box2D.Left + Rand.Value * box2D.Width, box2D.Bottom + Rand.Value * box2D.Height, 0);

    public void SpawnObject(Node thing)
    {
        thing.Position = GetRandomPoint() with { Z = thing.Position.Z };
        thing.IsActive = true;
    }
}

/// <summary>A cave gate in the wall: the mouse walks in here and comes out at its partner.</summary>
public sealed class TeleportGate : Component
{
    public TeleportGate exitGate = null!;

    /// <summary>Where the mouse vanishes in the cave's mouth; its scale is the mouse's there.</summary>
    public Node enterPos = null!;

    /// <summary>Where the mouse comes out when it comes from the partner.</summary>
    public Node exitPos = null!;

    /// <summary>The way the mouse faces to walk in.</summary>
    public FACE_DIRECTION dir;
}
