using System.Globalization;

namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The cat's paws game: waves of toy mice, and now and then the bot, rise out of the holes; a tap on one sends the nearer
/// free paw to strike it. A struck mouse scores; a struck bot clears the board and holds new toys back a while. The first
/// mouse up is shown by a spotlight and a tapping hand, and the whole game waits for it. The goal reached, every toy sinks,
/// victory music plays and <see cref="BackDelay"/> later the pack's <see cref="AfterGoal"/> leads on; a delay still waiting
/// when the scene goes ends with it.
/// </summary>
public abstract class CatPawsGame : MinigameManager
{
    public const string VictoryMusic = "Music-Victory-Big-Band-Funk";

    /// <summary>Seconds from the goal to the way back.</summary>
    public const float BackDelay = 8;

    /// <summary>How long after a paw lands its strike takes effect.</summary>
    const float StrikeDelay = 0.3f;

    /// <summary>How many times its guiding size the spotlight opens to once the first mouse is struck.</summary>
    const float GuideWidening = 13;

    const float BackToRestSeconds = 0.2f;

    /// <summary>How far and how quickly a paw lifts off a toy before it goes home, how much nearer it looks in the air, and
    /// how high it arcs on the way; it stays up until the end of the way, and sets down in its corner.</summary>
    const float LiftHeight = 90, LiftSeconds = 0.08f, LiftedScale = 1.08f, LiftArc = 110, SetDownSeconds = 0.06f;

    public Node LeftHand = null!, rightHand = null!;
    public Node? EffectMinigame, HandGuide;

    /// <summary>The spotlight that shows the first mouse.</summary>
    public Spotlight? CircleGuide;

    public float SpeedGuide = 0.8f;
    public float ValueHight = 60;
    public Vector3 SizeGuide = Vector3.One;
    public SoundSource? soundHitLeft, soundHitRight, backgroundMusic;
    public RigView skeAnimLeftHand = null!, skeAnimRightHand = null!;
    public TextView? score;
    public int maxScore = 10;
    public int maxBot = 3;
    public Vector2 timeBetweenShow = new(3, 4);
    public Vector2 numToyShow = new(1, 2);
    public List<CatPawsHole> holes = [];

    public bool pauseSpawning;
    public int currentScore;
    readonly Timer countDown = new();
    public Vector3 originPosLeftHand, originPosRightHand;
    public bool isPlayingLeftHand, isPlayingRightHand;

    /// <summary>The goal has been reached.</summary>
    public bool IsEndGame => p_IsEndGame;

    /// <summary>How long a child is idle before the hand shows a mouse to tap again.</summary>
    public const float HintSeconds = 1.5f;

    protected override float HintIdleSeconds => HintSeconds;

    /// <summary>Once the first mouse has been shown, a tap on a mouse that is up and not yet struck, while a paw is free.</summary>
    protected override MoveHint? WaitingMove =>
        CatPawsHole.ST_IsStop || HandGuide is { IsActiveInScene: true }
            ? null
            : holes.FirstOrDefault(hole => hole is { ShowingObject: true, IsHit: false, isStop: false, isBotActive: false } && HaveFreeHand(hole.hitDir)) is { } up
                ? MoveHint.Tap(up.Node.XY)
                : null;

    /// <summary>One wave: a toy or two rise out of free holes, mice first, and the bot only while two mice are up.</summary>
    public void ShowRandomMouse()
    {
        var free = holes.FindAll(hole => !hole.ShowingObject);
        var showing = holes.FindAll(hole => hole.ShowingObject);
        int bots = showing.Count(hole => hole.isBotActive), mice = showing.Count - bots;
        var count = (int)MathF.Round(Rand.Range(numToyShow.X, numToyShow.Y));
        for (var i = 0; i < count && free.Count > 0; i++)
        {
            var hole = free[Rand.Range(0, free.Count)];
            if (mice < 2)
            {
                hole.ChooseMouse();
                mice++;
            }
            else if (bots < maxBot)
            {
                hole.RandomShowObject();
                if (hole.isBotActive)
                    bots++;
            }
            else
                hole.ChooseMouse();
            hole.ShowObject();
            free.Remove(hole);
        }
    }

    /// <summary>
    /// Sends the paw that the hole prefers, or else the other, to strike at a point; false if both are busy. The pad lands
    /// <paramref name="beside"/> the point, to the side <paramref name="side"/> names (-1 left, 1 right, 0 the paw's own), so
    /// that the paw swats the toy's cheek and leaves its face in sight.
    /// </summary>
    public bool ShowCatHand(HIT_DIRECTION direction, Vector3 point, Action result, Vector2 beside = default, int side = 0) =>
        direction == HIT_DIRECTION.LEFT
            ? PlayAnimLeftHand(point, result, beside, side) || PlayAnimRightHand(point, result, beside, side)
            : PlayAnimRightHand(point, result, beside, side) || PlayAnimLeftHand(point, result, beside, side);

    public bool PlayAnimLeftHand(Vector3 point, Action result, Vector2 beside = default, int side = 0)
    {
        if (isPlayingLeftHand)
            return false;
        isPlayingLeftHand = true;
        Strike(LeftHand, skeAnimLeftHand, soundHitLeft, Landing(point, beside, side, originPosLeftHand), result);
        return true;
    }

    public bool PlayAnimRightHand(Vector3 point, Action result, Vector2 beside = default, int side = 0)
    {
        if (isPlayingRightHand)
            return false;
        isPlayingRightHand = true;
        Strike(rightHand, skeAnimRightHand, soundHitRight, Landing(point, beside, side, originPosRightHand), result);
        return true;
    }

    /// <summary>Where the pad comes down: beside the point, on the side asked for or else on the side the paw comes from.</summary>
    static Vector3 Landing(Vector3 point, Vector2 beside, int side, Vector3 rest) =>
        point + new Vector3((side != 0 ? side : Math.Sign(rest.X - point.X)) * beside.X, beside.Y, 0);

    /// <summary>Whether a paw is free; either will do, whichever the hole would rather have.</summary>
    public bool HaveFreeHand(HIT_DIRECTION direction) => !isPlayingLeftHand || !isPlayingRightHand;

    public void IncreaseScore()
    {
        currentScore++;
        if (score is { } text)
        {
            text.Text = currentScore < 10 ? string.Format(CultureInfo.InvariantCulture, "0{0}", currentScore)
                : currentScore.ToString(CultureInfo.InvariantCulture);
            text.Node.Parent?.KillTweens(complete: true);
            text.Node.Parent?.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f, vibrato: 4);
        }
        if (currentScore != maxScore)
            return;
        p_IsEndGame = true;
        HideAllObject();
        EffectMinigame?.IsActive = true;
        GameUtils.DelayCallBackMEC(BackDelay, AfterGoal);
        AudioManager.Play(VictoryMusic);
        backgroundMusic?.Stop();
    }

    public void HideAllObject() => holes.ForEach(hole => hole.HideObject());

    /// <summary>Shines the spotlight on the first mouse, and then shows the tapping hand on it.</summary>
    public void ActiveGuide(Node hole)
    {
        if (CircleGuide is not { } spotlight)
            return;
        spotlight.IsShown = true;
        spotlight.FocusOn(hole.Position + new Vector3(0, ValueHight, 0), SpeedGuide, SizeGuide).Then(() =>
        {
            if (!CatPawsHole.ST_IsStop || !HandGuide.IsAlive())
                return;
            HandGuide.Position = hole.Position with { Z = HandGuide.Position.Z };
            HandGuide.IsActive = true;
        });
    }

    /// <summary>Lets every hole play on, and opens the spotlight away.</summary>
    public void DeActiveGuide()
    {
        holes.ForEach(hole => hole.Resume());
        if (CircleGuide is { } spotlight && spotlight.IsShown)
            spotlight.mask.ScaleTo(SizeGuide * GuideWidening, SpeedGuide).Then(() => spotlight.IsShown = false);
        HandGuide?.IsActive = false;
    }

    /// <summary>What follows the goal, once the victory has been heard.</summary>
    protected abstract void AfterGoal();

    /// <summary>Makes the paw's next completed animation free it again, back at rest.</summary>
    public void SetupLeftHand() => skeAnimLeftHand.Completed += _ => FreeLeftHand();

    public void SetupRightHand() => skeAnimRightHand.Completed += _ => FreeRightHand();

    protected override void OnCreated()
    {
        base.OnCreated();
        Input.MultiTouch = true;
    }

    protected override void SetUp()
    {
        (p_IsEndGame, currentScore, pauseSpawning) = (false, 0, false);
        countDown.SetCountDown(1);
        (originPosLeftHand, originPosRightHand) = (LeftHand.Position, rightHand.Position);
        SetupLeftHand();
        SetupRightHand();
        score?.Text = "00";
    }

    protected override void OnUpdate()
    {
        if (pauseSpawning || p_IsEndGame || CatPawsHole.ST_IsStop)
            return;
        countDown.Update(Time.Delta);
        if (!countDown.IsDone())
            return;
        countDown.SetCountDown(Rand.Range(timeBetweenShow.X, timeBetweenShow.Y));
        ShowRandomMouse();
    }

    protected override void OnDestroyed()
    {
        Input.MultiTouch = false;
        Scheduler.Kill(GameUtils.CanBeKilled);
        base.OnDestroyed();
    }

    void Strike(Node paw, RigView figure, SoundSource? sound, Vector3 point, Action result)
    {
        paw.KillTweens();
        paw.Require<Movement>().SetDestination(point with { Z = paw.Position.Z }, () =>
        {
            GameUtils.DelayCallBackMEC(StrikeDelay, result);
            figure.TimeScale = 1;
            figure.Play(NAME_ANIM.Cat_Mini_Hit);
            sound?.Play();
        });
    }

    void FreeLeftHand()
    {
        isPlayingLeftHand = false;
        BackToRest(LeftHand, originPosLeftHand);
    }

    void FreeRightHand()
    {
        isPlayingRightHand = false;
        BackToRest(rightHand, originPosRightHand);
    }

    /// <summary>
    /// Lifts the paw off what it struck, up and a little larger as it comes nearer, carries it home in the air over the other
    /// toys, and sets it down at rest.
    /// </summary>
    static void BackToRest(Node paw, Vector3 rest)
    {
        if (!paw.IsAlive() || paw.Position == rest)
            return;
        paw.KillTweens();
        paw.ScaleTo(LiftedScale, LiftSeconds).Eased(Ease.OutQuad);
        paw.MoveYTo(paw.Position.Y + LiftHeight, LiftSeconds).Eased(Ease.OutQuad).Then(() =>
        {
            paw.JumpTo(rest, LiftArc, BackToRestSeconds);
            paw.ScaleTo(1, SetDownSeconds).Eased(Ease.InQuad).Delayed(BackToRestSeconds - SetDownSeconds);
        });
    }
}
