namespace Zingo.Hub.Matching;

/// <summary>The memory game, on a river bank at night.</summary>
public sealed class CardMatchingScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_MATCHING)
{
    const string Art = "hub/matching/";

    static readonly (string Picture, string Color)[] Backs =
    [
        ("star", "#8b6cff"), ("moon", "#1c98d4"), ("heart", "#ffb02e"),
        ("flower", "#3fb56b"), ("cloud", "#ff7fa6"), ("planet", "#f4675f"),
    ];

    static readonly string[] Decors = ["dots", "sparkles", "rays"];

    /// <summary>
    /// Who keeps the child company on the bank, at what distance from the side of the screen, and how tall; what each says
    /// when tapped or when a pair is found, and what at the end of a deal.
    /// </summary>
    static readonly Watcher[] Watchers =
    [
        new("Frog", Cast.Frog, FromSide: 135, Height: 200, OnTheRight: false, Call: "Call-Frog", Delight: "Giggle-Cute-B"),
        new("Owl", Cast.Owl, FromSide: 130, Height: 250, OnTheRight: true, Call: "Call-Bird", Delight: "Laugh-HoHo-B"),
    ];

    /// <summary>What a watcher does when tapped, when a pair is found, and when the whole deal is.</summary>
    public const string TapAnimation = "Laugh", MatchAnimation = "Jump", DealAnimation = "Cheer";

    /// <summary>
    /// The watchers stand in front of the cheering bots, who rise in the same corners, so that their own cheer at the end of
    /// a deal is seen; they stand clear of the cards and buttons, so being drawn over them hides nothing.
    /// </summary>
    const int WatcherOrder = CCardMatchingManager.BotOrder + 10;

    /// <summary>How much wider than tall a watcher's box for taps is.</summary>
    const float TapBoxShare = 0.8f;

    /// <summary>How far above the screen's lower edge the watchers stand, in front of the flower beds.</summary>
    const float WatcherFooting = 40;

    public override IReadOnlyList<string> Entries => [.. Topic.All.Select(topic => topic.Name), UserCache.TOPIC_MIX];

    public override void Prepare(string? entry)
    {
        UserCache.SetActivityName(ActivityName.CardMatching);
        if (entry is not null)
            UserCache.SetGameTopicName(entry);
    }

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f).With<Raycaster>();
        var watchers = AddWatchers(stage.RiverBank(time: Daytime.Night).Find("Near")!);
        stage.Add("Fireflies").At(0, -200).Particles(EffectStyles.Fireflies).Order(0, Backdrop.SortingLayer);
        stage.Sounds(CCardMatchingManager.SoundNames).Music("Music-Tiptoe");
        stage.CheeringBots();
        stage.StarGreeting();

        var canvas = stage.CameraCanvas();
        var data = stage.Add("DataManager").Attach(new CCardDataManager
        {
            p_CardFaceList = [.. Backs.Select(back => new CCardDataManager.CCardBack(
                Sprite.Named($"{Art}back-{back.Picture}"), Color.Hex(back.Color)))],
            p_CardDecorSprList = [.. Decors.Select(decor => Sprite.Named($"{Art}decor-{decor}"))],
        });
        var manager = stage.Add("GameManager").Attach(new CCardMatchingManager
        {
            m_DataManager = data,
            p_CardPool = canvas.Add("CardPool").Stretch().Inactive(),
            p_CardGridGroupUI = canvas.Add("CardsGrid").Stretch().Attach<GridLayout>(),
            p_NextLevelBtn = canvas.RoundButton("NextLevelBtn", Icon.Plus, Corner.Right).Require<Button>(),
            p_PreviousLevelBtn = canvas.RoundButton("PreviousLevelBtn", Icon.Minus, Corner.Left).Require<Button>(),
        });
        manager.PairMatched.Listen(() => watchers.ForEach(watcher => watcher.Answer.Cheer(MatchAnimation, watcher.Sound)));
        manager.AllMatched.Listen(() => watchers.ForEach(watcher => watcher.Answer.Cheer(DealAnimation, watcher.Delight)));
        var moves = CardMoves.Chart;
        for (int pair = 1; pair <= manager.p_PairsMaximum; pair++)
            manager.p_Pairs.Add([AddCard(manager.p_CardPool, pair, moves), AddCard(manager.p_CardPool, pair, moves)]);
        canvas.With(new CCardMatchingUI { buttonBack = canvas.TwoTapButton("BackBtn", Icon.Back).Require<TwoTapButton>() });
        // The watchers answer every tap, so a child may tap them on and on without stopping: the hand shows a card as the finger
        // lifts once it has not shown for the idle time.
        canvas.IdleHand(CCardMatchingManager.HintSeconds, () => manager.NextMove, "CardHint").StuckSeconds = CCardMatchingManager.HintSeconds;
    }

    static List<(TapAnswer Answer, string Sound, string Delight)> AddWatchers(Node near)
    {
        var halfWidth = Screen.Width / 2f;
        return
        [
            .. Watchers.Select(watcher =>
            {
                var node = near.Add(watcher.Name)
                    .At(watcher.OnTheRight ? halfWidth - watcher.FromSide : watcher.FromSide - halfWidth, WatcherFooting)
                    .Rig(watcher.Figure, "Idle", height: watcher.Height).OrderAll(WatcherOrder, Effect.SortingLayer)
                    .Sounds(watcher.Delight)
                    .AnswersTaps(TapBoxShare * watcher.Height, watcher.Height, TapAnimation, watcher.Call);

                // Figures are drawn facing left, so the one on the left turns round to face the cards.
                if (!watcher.OnTheRight)
                    node.Mirrored();
                return (node.Require<TapAnswer>(), watcher.Call, watcher.Delight);
            }),
        ];
    }

    /// <summary>One of the watchers on the bank, with its own call and its own laugh of delight.</summary>
    sealed record Watcher(string Name, Rig Figure, float FromSide, float Height, bool OnTheRight, string Call, string Delight);

    static CCardController AddCard(Node pool, int pair, StateChart moves)
    {
        static Image Layer(Node parent, string name, Sprite? picture) =>
            parent.Add(name).Stretch().Image(picture).Untouchable().Require<Image>();

        // Both sides share the stitched edge, the white rim and the gloss; the back adds a panel of pattern and a medallion.
        var card = pool.Add($"Card_{pair}").Size(400, 400).Button().Set<Button>(button => button.DisabledOpacity = 1);
        var shadow = Layer(card, "Shadow", Sprite.Named(Art + "card-shadow"));
        shadow.Node.Ui.Y = -10;
        var front = Layer(card, "CardFront", Sprite.Named(Art + "card-face"));
        Layer(front.Node, "Halo", Sprite.Named(Art + "card-halo"));
        var back = front.Node.Add("CardBack").Stretch();
        var controller = new CCardController
        {
            m_CardFrontBG = front,
            m_CardBackBG = Layer(back, "BG", Sprite.Named(Art + "card-back")),
            m_CardBackDecor = Layer(back, "Decor", null),
        };
        var emblem = back.Add("Emblem").Stretch();
        Layer(emblem, "Medallion", Sprite.Named(Art + "back-medallion"));
        controller.m_CardBackFace = Layer(emblem, "FaceImg", null);
        emblem.Sway(5, 3);
        Layer(front.Node, "Rim", Sprite.Named(Art + "card-rim"));
        Layer(front.Node, "Gloss", Sprite.Named(Art + "card-gloss"));
        controller.m_CardSpineAnim = front.Node.Add("Spine_1").Anchor(Corner.Center).Attach<RigView>();
        return card.Animator(moves).Attach(controller);
    }
}
