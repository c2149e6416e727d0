/*
 * Places the bots in hiding and plays out what happens when one is tapped. InitAllBot is given the
 * list of places the hiders have claimed, so it must run after them. Each MN_Lion_BotControll
 * peeks until tapped, and ClickBot then branches on m_Type. Two types hand part of the work to a
 * component on the same node: MN_Lion_BotThrow for the shrieking bot, MN_Lion_BotParachute for the
 * second tap on the parachute one. The steps are chained through tween endings and the figure's
 * Completed events.
 */
namespace Zingo.Animals2;

/// <summary>The bots of the lion's game, who hide in the places the hiders left free.</summary>
public sealed class MN_Lion_BotManager : Component
{
    public List<MN_Lion_BotControll> m_ListBotControll = [];

    public void InitAllBot(List<int> taken, List<int> layers)
    {
        foreach (var bot in m_ListBotControll)
            bot.OrNull()?.InitBot(taken, layers);
    }
}

/// <summary>
/// A bot hiding among the hiders to tease the seeker: it peeks like them, and a tap sends it off in its own way, while the
/// lion jumps. The default bot hops out and walks off, the shrieking one throws something at the lion, the parachute one
/// floats away and, tapped again, drops and runs.
/// </summary>
public sealed class MN_Lion_BotControll : Component
{
    public MN_LION_TYPE_BOT m_Type;
    public MN_LION_ANIM_NAME_BOTS m_NameBot = MN_LION_ANIM_NAME_BOTS.Bot;
    public MN_LION_ANIM_BOTS m_NameAnimClick = MN_LION_ANIM_BOTS.Scare, m_NameAnimMmove = MN_LION_ANIM_BOTS.Walk;
    public List<MN_Lion_AlnimalData> m_Datas = [];
    public MN_Lion_AlnimalData? m_DataActive;
    public int m_Index = -1, m_IDLayer;
    /// <summary>
    /// m_IsStartAnimHide allows peeking once a place is found; m_IsClick ends both peeking and
    /// tapping.
    /// </summary>
    public bool m_IsStartAnimHide, m_IsClick, m_IsShow;
    /// <summary>
    /// The wait starts at 0, so a bot's first turn comes on its first counted frame; after that it
    /// draws a new wait each time.
    /// </summary>
    public float m_Timer, m_TimerRd;
    public int m_CountClickParaChute;

    SpineControll? m_Spine;
    RigView? m_Figure;
    /// <summary>
    /// Set when the walk-off has been hooked to the reaction, so that it is hooked only once.
    /// </summary>
    bool m_EndPending;
    int m_WaitRounds, m_Laugh;

    /// <summary>What each bot says as it walks off, and the two giggles of the one who waits.</summary>
    public static readonly string[] Sounds = ["Ahgr-Dark-B", "Angry-Offended-Cute-B", "Laugh-Hihi-B", "Laugh-Interested-B"];

    public string AnimName(MN_LION_ANIM_BOTS value) => m_NameBot + "_" + value;

    protected override void OnCreated()
    {
        m_Spine = Node.Get<SpineControll>() ?? Node.Descendants().Select(node => node.Get<SpineControll>()).FirstOrDefault(found => found is not null);
        m_Figure = m_Spine?.p_Skele;
    }

    /// <summary>
    /// Clears m_IsStartAnimHide, so InitBot has to come later or the bot would not peek.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (m_IsStartAnimHide, m_IsClick, m_CountClickParaChute) = (false, false, 0);
        if (m_Figure is null)
            return;
        m_Figure.Started += play =>
        {
            if (play.Name == "Bot_Mole_Walk")
                AudioManager.Play(Sounds[0]);
            else if (play.Name == "Bot_Sau_Walk")
                AudioManager.Play(Sounds[1]);
        };
        m_Figure.Completed += play =>
        {
            if (play.Name != "Bot_Choi_Wait")
                return;
            m_WaitRounds = (m_WaitRounds + 1) % 4;
            // Played every fourth round of waiting; the index runs 2, 3, 2, 3, so the two giggles
            // take turns.
            if (m_WaitRounds == 0)
                AudioManager.Play(Sounds[2 + m_Laugh++ % 2]);
        };
    }

    public void ChangeAnim(MN_LION_ANIM_BOTS value, bool loop) => m_Spine?.ChangeAnim(AnimName(value), loop);

    public void AddAnim(MN_LION_ANIM_BOTS value, bool loop) => m_Spine?.AddAnim(AnimName(value), loop);

    public void SetLayer(int order)
    {
        if (m_Figure is not null)
            m_Figure.Order = order;
    }

    public void InitBot(List<int> taken, List<int> layers)
    {
        // Shuffles all of the bot's places and takes the first one not in the list. When none is
        // left, m_DataActive stays null, and both OnUpdate and ClickBot ignore the bot.
        var order = GameUtils.GetListRandom(m_Datas.Count, m_Datas.Count);
        var data = order.Where(i => i >= 0 && i < m_Datas.Count).Select(i => m_Datas[i]).FirstOrDefault(data => !taken.Contains(data.Index));
        if (data is null)
            return;
        (m_DataActive, m_Index) = (data, data.Index);
        Node.Position = new Vector3(data.Pos, 0);
        Node.LocalScale = new Vector3(data.Size, 1);
        m_IDLayer = MN_Lion_AnimalsGeneControll.LayerOf(layers, data.Index);
        SetLayer(m_IDLayer);
        Node.IsActive = true;
        m_IsStartAnimHide = true;
    }

    protected override void OnUpdate()
    {
        if (!m_IsStartAnimHide || m_IsClick || m_DataActive is not { } data)
            return;
        if (Peeking.Turns(Node, ref m_Timer, m_TimerRd, ref m_IsShow, data.Size, data.Peeks))
            m_TimerRd = Rand.Range(3, 6);
    }

    public void ClickBot()
    {
        if (m_IsClick || m_DataActive is not { } data)
            return;
        // Stops a peek in progress and restores the full size. On the parachute bot's second tap
        // it also stops the flight, which would otherwise pull against the fall.
        Node.KillTweens();
        Node.LocalScale = new Vector3(data.Size, 1);
        var lion = MN_Lion_Manager.ST_instance;
        switch (m_Type)
        {
            case MN_LION_TYPE_BOT.Default:
                m_IsClick = true;
                // Raised halfway through the 0.2 second hop, so the bot starts behind its cover
                // and lands in front of it.
                After(0.1f, () => SetLayer(m_IDLayer + 6));
                Node.JumpTo(new Vector3(data.PosActive, 0), 150, 0.2f).Linear().Then(() =>
                {
                    ChangeAnim(m_NameAnimClick, false);
                    lion?.ChangeAnim(MN_LION_ANIM_LION.Lion_Scare, false);
                    lion?.AddAnim(MN_LION_ANIM_LION.Lion_Idle, true);
                    if (m_EndPending || m_Figure is null)
                        return;
                    m_EndPending = true;
                    var landedX = Node.X;
                    var reaction = AnimName(m_NameAnimClick);
                    // Waits for the reaction to complete, ignoring other animations, and unhooks
                    // itself so that later completions do not start the walk again.
                    void Leave(RigPlay play)
                    {
                        if (play.Name != reaction)
                            return;
                        m_Figure.Completed -= Leave;
                        ChangeAnim(m_NameAnimMmove, false);
                        // Mirrored when it leaves to the right. At place 1, from about 800 to
                        // 1500, the side is -1 and a size of 1 becomes (-1.1, 1.1); the hollow
                        // tree's 0.55, leaving to the left, becomes 0.65.
                        var side = landedX < data.PosEnd.X ? -1 : 1;
                        Node.LocalScale = new Vector3(side * (data.Size.X + 0.1f), data.Size.Y + 0.1f, 1);
                        Node.MoveTo(new Vector3(data.PosEnd, 0), 500).BySpeed();
                    }
                    m_Figure.Completed += Leave;
                });
                break;
            case MN_LION_TYPE_BOT.Shriek:
                m_IsClick = true;
                Node.MoveTo(new Vector3(data.PosActive, 0), 0.15f).Linear().Then(() =>
                {
                    ChangeAnim(m_NameAnimClick, false);
                    AddAnim(MN_LION_ANIM_BOTS.Wait, true);
                    Node.Get<MN_Lion_BotThrow>()?.Throw();
                    // The throw takes 0.54 seconds in all, so it is over well before the bot
                    // slides away.
                    After(1.5f, () => Node.MoveTo(new Vector3(data.PosEnd, 0), 0.5f));
                });
                break;
            // The guarded case must stand before the plain one, which would otherwise take the
            // first tap too. m_IsClick stays false here, so that a second tap can still get
            // through.
            case MN_LION_TYPE_BOT.Parachute when m_CountClickParaChute == 0:
                m_CountClickParaChute = 1;
                lion?.ChangeAnim(MN_LION_ANIM_LION.Lion_Tap, false);
                lion?.AddAnim(MN_LION_ANIM_LION.Lion_Idle, true);
                Node.MoveTo(new Vector3(data.PosActive, 0), 3).Linear().Then(() =>
                {
                    // Raised only after the three-second climb, so until then the bot keeps its
                    // place's order, behind the cover.
                    SetLayer(m_IDLayer + 6);
                    Node.MoveTo(new Vector3(data.PosEnd, 0), 8).Linear();
                });
                break;
            case MN_LION_TYPE_BOT.Parachute:
                m_IsClick = true;
                SetLayer(m_IDLayer + 6);
                lion?.ChangeAnim(MN_LION_ANIM_LION.Lion_Fun, false);
                lion?.AddAnim(MN_LION_ANIM_LION.Lion_Idle, true);
                // The place's end point gives the side to fall on as well as the spot to run to.
                Node.Get<MN_Lion_BotParachute>()?.Fall(data.PosEnd);
                break;
        }
    }
}

/// <summary>The parachute bot's drop: the canopy pops, it falls straight down, lands in a heap, and runs off.</summary>
public sealed class MN_Lion_BotParachute : Component
{
    public SpineControll? m_AnimControll, m_AnimControllEffect;
    public Node? m_TransPosFallRight, m_TransPosFallLeft;
    public bool m_IsMoveRight = true;

    /// <summary>
    /// A control that is already set is kept. The bot's own node is tried before its descendants
    /// because the burst effect, a child, carries a SpineControll too.
    /// </summary>
    protected override void OnCreated() => m_AnimControll ??= Node.Get<SpineControll>()
        ?? Node.Descendants().Select(node => node.Get<SpineControll>()).FirstOrDefault(found => found is not null);

    public void Fall(Vector2 end)
    {
        m_AnimControll?.ChangeAnim(nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Tap_Roi), true);
        if (m_AnimControllEffect is { } effect)
        {
            effect.Node.IsActive = true;
            effect.ChangeAnim(nameof(MN_LION_BOT_PARACHUTE_EFFECT.Effect_No_Du), false);
        }
        m_IsMoveRight = Node.X < end.X;
        // Only the landing node's height is used, as the bot falls straight down. Without a node
        // the ground is its own height, and it lands where it is.
        var ground = (m_IsMoveRight ? m_TransPosFallRight : m_TransPosFallLeft)?.Y ?? Node.Y;
        // From a height of 150 to the scene's landing height of -660 is 810 units, about 0.8
        // seconds at this speed.
        Node.MoveTo(new Vector3(Node.X, ground, 0), 1000).BySpeed().Linear().Then(() =>
        {
            m_AnimControll?.ChangeAnim(nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fail), true);
            var figure = m_AnimControll?.p_Skele;
            if (figure is null)
                return;
            void Run(RigPlay play)
            {
                if (play.Name != nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fail))
                    return;
                // The dazed animation loops and completes on every round; unhooking after the
                // first lets the bot sit through one round and start its run once.
                figure.Completed -= Run;
                if (m_IsMoveRight)
                    RotateRight();
                else
                    RotateLeft();
                m_AnimControll?.ChangeAnim(nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fail_Run), true);
                Node.MoveTo(new Vector3(end, 0), 600).BySpeed();
            }
            figure.Completed += Run;
        });
    }

    /// <summary>
    /// Going through the absolute value makes repeated calls harmless: the result depends on the
    /// side asked for, not on the current one. Positive X faces left.
    /// </summary>
    public void RotateLeft() => Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) };

    public void RotateRight() => Node.LocalScale = Node.LocalScale with { X = -Math.Abs(Node.LocalScale.X) };
}

/// <summary>What the shrieking bot throws at the lion: it flies up, spins, bonks the lion and drops to the grass.</summary>
public sealed class MN_Lion_BotThrow : Component
{
    public List<Node> m_ListItem = [];
    /// <summary>
    /// The four points of the flight: where the item appears, the top of the toss, the hit on the
    /// lion and the landing. Throw does nothing unless all are set.
    /// </summary>
    public Node? m_PosInit, m_PosStart, m_PosEnd, m_PosFall;

    public void Throw()
    {
        if (m_ListItem.Count == 0 || m_ListItem[Rand.Range(0, m_ListItem.Count)] is not { } item)
            return;
        if (m_PosInit is null || m_PosStart is null || m_PosEnd is null || m_PosFall is null)
            return;
        // Read once at the throw: the first two points hang on the bot in this scene, and the
        // later legs should not depend on where it has moved since.
        var (start, end, fall) = (m_PosStart.Position, m_PosEnd.Position, m_PosFall.Position);
        item.IsActive = true;
        item.Position = m_PosInit.Position;
        // Three legs, each started by the end of the one before: 0.1 seconds up, 0.3 to the lion
        // and 0.14 down to the grass. The lion's reaction sits at the end of the second, so it
        // flinches as the item hits.
        item.MoveTo(start, 0.1f).Linear().Then(() =>
        {
            item.TurnTo(160, 0.3f);
            item.JumpTo(end, 200, 0.3f).Linear().Then(() =>
            {
                var lion = MN_Lion_Manager.ST_instance;
                lion?.ChangeAnim(MN_LION_ANIM_LION.Lion_Scare_Trung, false);
                lion?.AddAnim(MN_LION_ANIM_LION.Lion_Idle, true);
                item.TurnTo(60, 0.14f);
                item.JumpTo(fall, 100, 0.14f).Linear();
            });
        });
    }
}
