using Zingo.Mechanics.Runners;
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>The surfer game: the bot rides to the right for ever and jumps at a tap.</summary>
/// <remarks>It lies in the play section, so its first frame comes with the first play, when the topic is loaded.</remarks>
public sealed partial class CSurferBotController : Component, IRunner
{
    public const string PlayerTag = RunnerTags.Player, BodyTag = RunnerTags.Body;

    public Node background_1 = null!;
    public Node background_2 = null!;
    public ObjectCollision2D ground_1 = null!;
    public ObjectCollision2D ground_2 = null!;

    /// <summary>Where the bot starts, or where the tutorial stops it.</summary>
    public Node enterScreenPos = null!;

    public Node backpackPos = null!;
    public RigView skeAnimMouse = null!;

    /// <summary>The bot's twin, who always wears the same skin.</summary>
    public RigView skeAnimSubMouse = null!;

    public Body rigidbodyMouse = null!;
    public CameraController m_CamController = null!;

    public float moveSpeed;
    public float forwardSpeed;
    public float jumpSpeed;
    public bool enableUpdate = true;
    public bool enableMove = true;

    static readonly Effect LandingSplash = Effect.Splash with { Sound = null };

    bool enableClick = true;
    bool hitGround;
    float twoBGdistance;
    float nextSwapBGX;

    /// <summary>Whether a tap would make the bot jump.</summary>
    public bool CanJump => enableClick && hitGround && !runningAnim;

    /// <summary>
    /// After the lesson, the tap that makes the bot jump: shown only while it rides on the water and a jump now would carry
    /// its body clear over what comes next. A stumble that holds the bot does not start the idle time again.
    /// </summary>
    public MoveHint? WaitingMove =>
        !PlayTutorial ? MoveHint.Tap(skeAnimMouse.Bounds.Center).When(CanJump && enableMove && JumpClearsWhatComes()) : null;

    static CSurferBotGameManager Manager => CSurferBotGameManager.Instance!;

    Node Bot => rigidbodyMouse.Node;

    Body IRunner.RunnerBody => rigidbodyMouse;

    Node IRunner.Backpack => backpackPos;

    public void ChangeBotSkin(int skinIndex)
    {
        skeAnimMouse.WearSkin(skinIndex);
        skeAnimSubMouse.WearSkin(skinIndex);
    }

    public void Jump()
    {
        if (runningAnim || !hitGround)
            return;
        rigidbodyMouse.Velocity = new(forwardSpeed * Boost.Value, jumpSpeed);
        ChangeMouseAnim(Surfer_Bot_Anim.Bot_Jump, loop: false);
        (hitGround, PlayTutorial, enableMove) = (false, false, true);
        handTutorial.ForceStop();
    }

    /// <summary>Plays an animation at its own pace; unless forced, one that is playing already runs on.</summary>
    public void ChangeMouseAnim(Surfer_Bot_Anim name, bool loop, bool forceChangeAnim = true)
    {
        if (!forceChangeAnim && skeAnimMouse.Animation == name.ToString())
            return;
        skeAnimMouse.TimeScale = 1;
        skeAnimMouse.Play(name, loop);
    }

    public float GetAnimDuration(string name) => GameUtils.GetAnimDuration(skeAnimMouse, name);

    public void SetVolumeMouse(float value) => skeAnimMouse.Require<AudioController>().SetVolume(value);

    bool JumpClearsWhatComes()
    {
        if (Bot.Find("Body")?.Get<Collider>() is not { } body)
            return false;
        var ahead = ((IEnumerable<SurferObstacle>)traps).Concat(stones).Concat(mushrooms)
            .Where(piece => piece.Pooled.IsActiveInScene && !piece.IsHit && piece.Get<Collider>() is not null)
            .Select(piece => piece.Get<Collider>()!.Bounds);
        return RunnerJump.ClearsWhatComes(body.Bounds, ahead, jumpSpeed, forwardSpeed * Boost.Value,
            Body.Gravity * rigidbodyMouse.GravityScale);
    }

    protected override void OnCreated()
    {
        GameUtils.DeactiveAll(trapsParent);
        GameUtils.DeactiveAll([.. stones, .. mushrooms, .. cheeses, .. stars]);
        EffectTapScreenManager.Instance?.TurnOnAutoInit();
    }

    protected override void OnEnabled() => ChangeBotSkin(Manager.BotSkinIndex);

    protected override void OnFirstFrame()
    {
        ground_1.CollisionEnter = ground_2.CollisionEnter = OnHitGround;
        nextSwapBGX = twoBGdistance = background_2.X - background_1.X;
        Spawns.Begin();
        skeAnimMouse.Completed += OnAnimComplete;
        m_CamController.stopFollow = PlayTutorial;
        if (PlayTutorial)
            InitTutorial();
        else
            Bot.XY = enterScreenPos.XY;
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        UpdateSpawning();
        UpdateInput();
        UpdateEffect();
        UpdateSpeed();
        UpdateMovement();
        UpdateBGSwap();
    }

    protected override void OnDestroyed() => Utilities.FreeMemory();

    void OnHitGround(Bump bump)
    {
        if (bump.Other.Node.Tag != PlayerTag)
            return;
        if (!hitGround)
            LandingSplash.Play(Bot);
        hitGround = true;
        if (runningAnim || PlayTutorial)
            return;
        if (Boost.TakeSound())
            soundBoostSpeed.Play();
        ChangeMouseAnim(Surfer_Bot_Anim.Bot_Run, loop: true);
    }

    void UpdateInput()
    {
        if (!enableClick || !Input.Pressed)
            return;
        Jump();
        m_CamController.stopFollow = false;
    }

    void UpdateMovement()
    {
        if (!enableMove || !hitGround)
            return;
        Bot.X += Time.Delta * moveSpeed * Boost.Value * (enablePoisonEffect ? PoisonedPace : 1);
        if (PlayTutorial && Bot.X > enterScreenPos.X - TutorialReach)
            ShowHowToJump();
    }

    void UpdateBGSwap()
    {
        if (m_CamController.GameplayCamTrans.X <= nextSwapBGX)
            return;
        nextSwapBGX += twoBGdistance;
        background_1.X += 2 * twoBGdistance;
        (background_1, background_2) = (background_2, background_1);
    }
}
