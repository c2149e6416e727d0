using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

/// <summary>Runs the digging game: it answers the bot's questions about the ground, and lays a new chunk at every gate.</summary>
public sealed partial class CHeroBot_Manager : BotGameManager<CHeroBot_Manager>
{
    public const float FuseSeconds = 1.2f, FuseSpeed = 1.3f, ScoldSeconds = 2.167f;

    const int ChunksKeptBehind = 2, BurningOrder = -5, BlastOrder = 10;
    const float FarewellSeconds = 6;

    /// <summary>The chunk that the bot digs in.</summary>
    public CHeroBot_GroundController p_MapCreator = null!;

    /// <summary>The chunk beyond the gate.</summary>
    public CHeroBot_GroundController p_SubMapCreator = null!;

    public Template p_MapPrefab = null!;

    /// <summary>The surface, which bears the bot only while it is above ground.</summary>
    public Node p_Land = null!;

    /// <summary>How far above the entry square the bot starts to dig in.</summary>
    public float p_SizeSquare = 376;

    public CHeroBot_Controller DogControll = null!;
    public Node m_TreePosition = null!;
    public Node m_InitPosition = null!;
    public Collider m_BoxCheckFly = null!;
    public Collider m_BoxLand = null!;

    /// <summary>What belongs at the current chunk's way down: the arrow, and the middle of the surface.</summary>
    public Node Entrance = null!;

    readonly Queue<CHeroBot_GroundController> trash = [];

    public static CHeroBot_Manager? ST_Instance => Instance;

    public IReadOnlyList<CTopicContentSO> TopicContentList => Topics.TopicContentList;

    public MapSize MapSize => p_MapCreator.FullMapSize;

    List<CHeroBot_SquareGround> p_ListTranSquare => p_MapCreator.allSlot;

    CHeroBot_DataManager m_DataManager => (CHeroBot_DataManager)Topics;

    public override void LoadGameStatus()
    {
        base.LoadGameStatus();
        ChangeBotSkin();
        ResetBotPosition();
    }

    /// <summary>How far the hand draws the stick out, well past its dead zone.</summary>
    const float StickReach = 220;

    /// <summary>How far from the way down the bot may stand on the surface and go straight down.</summary>
    const float AtTheWayDown = 60;

    /// <summary>
    /// The stick drawn from the bot the way it must go: along the surface to the way down, then through the earth towards
    /// the nearest caged item, or, with none left, towards the next chunk.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (DogControll.p_IsEnd || DogControll.m_IsDig)
                return null;
            var bot = DogControll.Node.XY;
            var goal = DogControll.IsOnLand && Math.Abs(bot.X - Entrance.X) > AtTheWayDown ? new Vector2(Entrance.X, bot.Y)
                : World.FindAll<CHeroBot_CageController>().Where(cage => cage.m_isItemFree)
                    .Select(cage => cage.Node.XY).OrderBy(cage => Vector2.Distance(cage, bot))
                    .Cast<Vector2?>().FirstOrDefault() ?? p_MapCreator.m_NextGroupPosititon.XY;
            return Vector2.Distance(goal, bot) < 1 ? null : MoveHint.Drag(bot, bot + Vector2.Normalize(goal - bot) * StickReach);
        }
    }

    public void ChangeBotSkin() => DogControll.ChangeSkin(BotSkinIndex);

    public void ResetBotPosition() => DogControll.ResetPosition(m_InitPosition.Position);

    public void SetupMap()
    {
        Fill(p_MapCreator);
        Fill(p_SubMapCreator);
    }

    /// <summary>Whether the bot touches neither the current chunk's earth nor the surface.</summary>
    public bool CheckFly()
    {
        var feet = m_BoxCheckFly.Bounds;
        foreach (var square in p_ListTranSquare)
        {
            if (square.Box.IsRunning && square.Box.Bounds.Overlaps(feet))
                return false;
        }
        return !(m_BoxLand.IsRunning && m_BoxLand.Bounds.Overlaps(feet));
    }

    /// <summary>The nearest of the current chunk's first slots, dug or not; a count of 0 means all.</summary>
    public CHeroBot_SquareGround? FindTransSquareGroundTarget(Vector2 point, int count = 0) =>
        DigGrid.Nearest(p_ListTranSquare, point, count);

    public CHeroBot_SquareGround? GetSquare(int index) => p_ListTranSquare.ElementAtOrDefault(index);

    public void SwapMap()
    {
        trash.Enqueue(p_MapCreator);
        p_MapCreator = p_SubMapCreator;
        p_SubMapCreator = CHeroBot_GroundController.Lay(p_MapPrefab, World.Stage, p_MapCreator.m_NextGroupPosititon.Position);
        Fill(p_SubMapCreator);
        Entrance.X = p_ListTranSquare[CHeroBot_Controller.EntryIndex].Node.X;
        m_ListLand.ForEach(land => land.Require<MN_Dog_Land>().HideHole());
        if (trash.Count > ChunksKeptBehind)
            trash.Dequeue().Node.Destroy();
    }

    public void StartBoom(SpineControll bomb)
    {
        bomb.SetSpeed(FuseSpeed);
        bomb.ChangeAnim(HeroRigs.BombAnimation, loop: false);
        bomb.Node.Order(BurningOrder);
        After(FuseSeconds, () =>
        {
            bomb.Node.Order(BlastOrder);
            bomb.SetSpeed(1);
        });
    }

    /// <summary>The mole scolds, fills the square in again and goes back to sleep.</summary>
    public void StartBotMole(CHeroBot_BotMouse mole, Node square, Action? onDone) =>
        mole.ScoldAndRefill(DogControll, square, ScoldSeconds, this, onDone);

    /// <summary>How many caged friends the bot frees before it cheers and goes home: the ground itself never ends.</summary>
    public int FriendsToFree = 2;

    /// <summary>The friends freed so far.</summary>
    public int FriendsFreed { get; private set; }

    /// <summary>A friend has joined the bot; the last of them ends the game.</summary>
    public void OnFriendFreed()
    {
        if (++FriendsFreed == FriendsToFree)
            EndGame();
    }

    public void EndGame()
    {
        if (DogControll.p_IsEnd)
            return;
        HintLog.NoteGoalReached();
        DogControll.p_IsEnd = true;
        DogControll.ChangeAnimBot(CHeroBot_Controller.BOT_HERO_ANIM.Miner_Bot_Fun);
        After(FarewellSeconds, BackToGameplay);
    }

    public void BackToGameplay() => GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);

    protected override void OnTopicLoaded()
    {
        SetupMap();
        EffectTapScreenManager.Instance?.TurnOnAutoInit();
    }

    void Fill(CHeroBot_GroundController chunk)
    {
        m_DataManager.SetupBG(chunk);
        m_DataManager.SetupTree(chunk, m_TreePosition.Position.WithX(chunk.m_NextGroupPosititon.X));
    }
}
