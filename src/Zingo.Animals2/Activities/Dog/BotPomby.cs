using static Zingo.Animals2.NameAnimCollection.Dog.DOG_BOT_POMBY;

namespace Zingo.Animals2;

/// <summary>
/// The bot who runs across the dog's room from one side to the other. Tapped, it is barked at; it turns to the dog with a
/// start, and runs off the faster to the side away from it.
/// </summary>
/// <remarks>
/// Parked at a side, it comes in with <see cref="ShowBot"/> and walks to the other side, where it stops; past the point
/// before that side it can no longer be tapped, and a dog still chasing it gives up. <see cref="ScareBot"/> turns it round
/// and sends it home at <see cref="scareSpeed"/>.
/// </remarks>
public sealed class BotPomby : Component
{
    /// <summary>How long after one walking sound the next may start.</summary>
    const float StepSoundSeconds = 2;

    public DogController controller = null!;
    public Movement movement = null!;
    public ActivityObject activity = null!;
    public RigView skeAnimBotPomby = null!;
    public Visual meshRendererBot = null!;

    /// <summary>Which way it walks, or will flee.</summary>
    public FACE_DIRECTION direction = FACE_DIRECTION.NONE;

    public Node initPosLeft = null!, initPosRight = null!, offScreenPosLeft = null!, offScreenPosRight = null!;

    /// <summary>Where the dog runs to when it comes from the right of the bot or from its left; they move with the bot.</summary>
    public Node stopPosRight = null!, stopPosLeft = null!;

    public string botRunScare = "Bot-Flee", botRun1 = "Bot-Step-1", botRun2 = "Bot-Step-2";

    public float normalSpeed = 220, scareSpeed = 640;

    float runTime;
    bool runSound1;

    /// <summary>Within these of the bot the dog barks where it stands, from its right and from its left.</summary>
    public float DistanceStopRight { get; private set; }

    public float DistanceStopLeft { get; private set; }

    public bool BotOnScreen { get; set; }

    protected override void OnFirstFrame()
    {
        BotOnScreen = false;
        OnCompleteAnim();
        DistanceStopRight = Vector2.Distance(Node.Position.AsVector2(), stopPosRight.Position.AsVector2());
        DistanceStopLeft = Vector2.Distance(Node.Position.AsVector2(), stopPosLeft.Position.AsVector2());
    }

    /// <summary>It comes in at the given side and walks across.</summary>
    public void ShowBot(FACE_DIRECTION showDir)
    {
        switch (showDir)
        {
            case FACE_DIRECTION.RIGHT:
                Node.Position = initPosRight.Position with { Z = Node.Position.Z };
                direction = FACE_DIRECTION.LEFT;
                movement.p_moveDir = Movement.DIRECTION.LEFT;
                break;
            case FACE_DIRECTION.LEFT:
                Node.Position = initPosLeft.Position with { Z = Node.Position.Z };
                direction = FACE_DIRECTION.RIGHT;
                movement.p_moveDir = Movement.DIRECTION.RIGHT;
                break;
            default:
                return;
        }
        movement.p_speed = normalSpeed;
        movement.p_autoMode = true;
        FlipFace(direction);
        BotOnScreen = true;
        activity.isReady = true;
        ChangeAnimBotPomby(nameof(Bot_Run), loop: true);
    }

    protected override void OnUpdate()
    {
        if (!BotOnScreen)
            return;
        runTime -= Time.Delta;
        var x = Node.Position.X;
        switch (direction)
        {
            case FACE_DIRECTION.RIGHT:
                if (x >= initPosRight.Position.X)
                    Park();
                if (activity.isReady && x >= offScreenPosRight.Position.X)
                    Leave();
                break;
            case FACE_DIRECTION.LEFT:
                if (x <= initPosLeft.Position.X)
                    Park();
                if (activity.isReady && x <= offScreenPosLeft.Position.X)
                    Leave();
                break;
        }
    }

    void Park()
    {
        BotOnScreen = false;
        movement.p_autoMode = false;
        skeAnimBotPomby.TimeScale = 0;
        AudioManager.Instance.StopAudioWorker(botRunScare);
    }

    void Leave()
    {
        activity.isReady = false;
        controller.StopMoveDog();
    }

    /// <summary>The dog barks: the bot turns to it with a start, and will run home the other way.</summary>
    public void ScareBot(FACE_DIRECTION scareFaceDir, FACE_DIRECTION returnHomeDir, float delay)
    {
        movement.Stop();
        movement.p_autoMode = false;
        FlipFace(scareFaceDir);
        if (delay > 0)
        {
            ChangeAnimBotPomby(nameof(Bot_Scare_Wait), loop: false);
            After(delay, () => ChangeAnimBotPomby(nameof(Bot_Scare), loop: false));
        }
        else
        {
            ChangeAnimBotPomby(nameof(Bot_Scare), loop: false);
        }
        direction = returnHomeDir;
        activity.isReady = false;
    }

    /// <summary>The bot's drawing faces left, so a positive x scale faces left.</summary>
    public void FlipFace(FACE_DIRECTION faceDir)
    {
        if (faceDir == FACE_DIRECTION.NONE)
            return;
        var node = skeAnimBotPomby.Node;
        node.LocalScale = node.LocalScale with { X = MathF.Abs(node.LocalScale.X) * (faceDir == FACE_DIRECTION.RIGHT ? -1 : 1) };
    }

    public void ChangeAnimBotPomby(string name, bool loop)
    {
        skeAnimBotPomby.TimeScale = 1;
        skeAnimBotPomby.Play(name, loop);
    }

    public void OnCompleteAnim() => skeAnimBotPomby.Completed += _ => OnAnimComplete(skeAnimBotPomby.Animation);

    void OnAnimComplete(string? name)
    {
        if (name == nameof(Bot_Run) && runTime <= 0)
        {
            runTime = StepSoundSeconds;
            AudioManager.Play(runSound1 ? botRun1 : botRun2);
            runSound1 = !runSound1;
        }
        else if (name == nameof(Bot_Scare))
        {
            movement.p_moveDir = direction == FACE_DIRECTION.LEFT ? Movement.DIRECTION.LEFT : Movement.DIRECTION.RIGHT;
            movement.p_speed = scareSpeed;
            movement.p_autoMode = true;
            FlipFace(direction);
            AudioManager.Instance.StopAudioWorker(botRun1);
            AudioManager.Instance.StopAudioWorker(botRun2);
            AudioManager.Play(botRunScare);
            ChangeAnimBotPomby(nameof(Bot_Run_Scare), loop: true);
        }
    }
}
