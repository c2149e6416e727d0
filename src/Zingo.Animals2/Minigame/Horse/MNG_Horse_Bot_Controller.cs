using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2;

/// <summary>
/// The horse race: the child's horse against the rival bot, to the right over fences to a finish line, on the shared
/// jumping run. Once enough fences are cleared the finish line comes, and whoever crosses it first wins before the horse's
/// farm comes back.
/// </summary>
/// <remarks>
/// Its start: the run's own (<see cref="HorseRunGame"/>), then the bot's fence, the score and the coat, and the curtain
/// opened. A frame: the shadows, then, until the end, the touch, and once the first tap has come the drain, the horse, the
/// camera, the bot and the hint timer.
/// </remarks>
public sealed partial class MNG_Horse_Bot_Controller : HorseRunGame
{
    public const string SkinKey = HorseController.SkinKey;

    const float EndDelay = 3, SecondCryDelay = 1.33f;

    /// <summary>How long the horse may stand before the tap hint shows.</summary>
    public const float StandingHintSeconds = 1;

    public static MNG_Horse_Bot_Controller? ST_Instance => Current as MNG_Horse_Bot_Controller;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.HORSE);

    public Node bot = null!, botShadow = null!;
    public RigView skeAnimBot = null!;
    public Node botWinPos = null!;
    public TextView? scoretext;

    /// <summary>The board's fences, lit one a cleared fence.</summary>
    public List<Node> boardFences = [];

    public float botPowerJump = 600, botJumpRange = 300, botNormalSpeed = 100, botFastSpeed = 300, botSpeed;
    public float botWaitHorseDistance, botDistanceChasing, botOverHorse, distanceStopChasing;

    public BOT_STATUS botStatus = BOT_STATUS.EQUAL;
    public MNG_Horse_Fence? enemyObject;
    public readonly Queue<MNG_Horse_Fence> queueFenceAI = new();
    public int score;
    public bool isBotJumping;

    float standingTime;

    protected override void SetUp()
    {
        score = 0;
        base.SetUp();
        enemyObject = queueFenceAI.TryDequeue(out var first) ? first : null;
        botStatus = BOT_STATUS.EQUAL;
        var coat = (HORSE_SKIN_NAME)Math.Clamp(Prefs.GetInt(SkinKey, 0), 0, (int)HORSE_SKIN_NAME.Horse_Solid_White);
        skeAnimHorse.Skin = coat.ToString();
    }

    protected override void FollowShadows() => botShadow.X = bot.X;

    protected override void UpdateAlongside() => UpdateBot();

    protected override void OnRunStarted() => ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Run, loop: true, force: false);

    protected override void OnFenceCleared()
    {
        score++;
        LightFence();
        AudioManager.Play("Star-Ring");
    }

    protected override void Enqueue(MNG_Horse_Fence fence)
    {
        base.Enqueue(fence);
        queueFenceAI.Enqueue(fence);
    }

    protected override void OnFencePlaced() => enemyObject ??= queueFenceAI.TryDequeue(out var theirs) ? theirs : null;

    /// <summary>The back control: a ping, and back to the horse's farm.</summary>
    public void BackToSceneActivity() => OnClickBack();

    public void LoadSceneGameplay() => BackToActivity();

    public void ChangeHorseAnim(HORSE_MINIGAME_ANIMS name, bool loop, bool force) => ChangeHorseAnim(name.ToString(), loop, force);

    public void ChangeBotAnim(BOT_MINIGAME_ANIMS name, bool loop, bool force) => Change(skeAnimBot, name.ToString(), loop, force);

    protected override void ResetTapHint()
    {
        base.ResetTapHint();
        standingTime = 0;
    }

    /// <summary>
    /// The tap hint comes and goes while the horse runs. A horse that stands, as after the first fence, where the swipe
    /// took all its speed, shows it after <see cref="StandingHintSeconds"/> and keeps it until a tap, whatever else the
    /// child tries.
    /// </summary>
    protected override void UpdateHint()
    {
        if (showingDragHand)
            return;
        UpdateFenceHint();
        // At a fence the swipe is the move, standing or running: the tap's hand stays away while it shows.
        if (ShowingFenceHand)
        {
            (clickGuide.IsActive, showingClickHand, standingTime) = (false, false, 0);
            return;
        }
        if (!runningAnim && power < StopSpeed)
        {
            standingTime += Time.Delta;
            if (standingTime >= StandingHintSeconds)
            {
                (clickGuide.IsActive, showingClickHand) = (true, true);
                timer.SetCountDown(showClickHandTime);
                return;
            }
        }
        else
            standingTime = 0;
        ToggleTapHint();
    }

    void LightFence()
    {
        scoretext?.Text = string.Format(CultureInfo.InvariantCulture, "{0}", score);
        if (score > boardFences.Count)
            return;
        var icon = boardFences[score - 1];
        icon.IsActive = true;
        var size = icon.LocalScale;
        icon.LocalScale = size * 1.6f;
        icon.ScaleTo(size, 0.35f).Eased(Ease.OutBack);
    }

    protected override void EndRun()
    {
        if (isPlayerWinner)
        {
            power = maxPowerValue;
            horse.X += power * MathF.Min(Time.Delta, 1);
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Run, loop: true, force: false);
            if (horse.X <= horseWinPos.X)
            {
                bot.X += botNormalSpeed * MathF.Min(Time.Delta, 1);
                ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Run_Faster, loop: true, force: false);
                return;
            }
            isAutoMove = false;
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Wait, loop: true, force: true);
            ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Cry, loop: true, force: true);
            AudioManager.Play("Cry-0-B");
            After(SecondCryDelay, () => AudioManager.Play("Cry-1-B"));
            effectEndGame.Position = effectEndGame.Position.WithX(mainCamera.X);
            effectEndGame.IsActive = true;
            AudioManager.Instance.PlayNewSoundV1("Victory-Trumpet", 0.8f);
            AudioManager.Play("Cheering");
        }
        else
        {
            bot.X += botNormalSpeed * MathF.Min(Time.Delta, 1);
            ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Run, loop: true, force: false);
            if (bot.X <= botWinPos.X)
            {
                horse.X += power * MathF.Min(Time.Delta, 1);
                ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Run_Faster, loop: true, force: false);
                return;
            }
            isAutoMove = false;
            ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_ChocQue_Wait, loop: true, force: true);
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Idle, loop: true, force: true);
            AudioManager.Play("Fail-disappoint");
        }
        After(EndDelay, LoadSceneGameplay);
    }
}
