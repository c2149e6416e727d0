namespace Zingo.Animals2;

/// <summary>
/// The lion's hide-and-seek game in a forest glade: the lion sits on the left; bushes, a log, a stump, a rock and a hollow
/// tree give the hiders their places; three icon slots at the top show whom to look for; the home button in the corner.
/// </summary>
sealed class LionHideScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.LION))
{
    const float LionHeight = 480, HiderHeight = 290, BotHeight = 250, SlotSize = 210, ParachuteHeight = 430;

    /// <summary>
    /// Where the parachute bot grows smaller as it floats up, from its full size just above the highest hiding place to
    /// the far height, and where it lands when its canopy pops.
    /// </summary>
    const float NearHeight = -80, FarHeight = 420, LandingHeight = -660;

    /// <summary>The places the parachute bot may hide in: behind the bushes and the log, where its canopy shows above.</summary>
    static readonly int[] ParachutePlaces = [0, 1, 2, 4];
    const int CoverStep = 3, IconOrder = 90;

    /// <summary>Where the row of icons is centred: right of the hollow tree's crown on the wider screens.</summary>
    static float IconsMiddle => Screen.Pick(0, 300, 300);

    /// <summary>Where the three hiders stand in view before they run off.</summary>
    static readonly Vector2[] StartSpots = [new(-40, -480), new(260, -510), new(560, -480)];

    /// <summary>
    /// The hiding places by number: where a hider sits, its size there, and where a bot comes out to and leaves for. Place 3
    /// is the hollow tree; 5 and 6 lie low behind the stump and the rock, and do not peek.
    /// </summary>
    static (Vector2 Pos, float Size, Vector2 Out, Vector2 End)[] Places =>
    [
        (new(Screen.Pick(40, 90, 90), -300), 1f, new(Screen.Pick(40, 90, 90), -440), new(-1400, -440)),
        (new(Screen.Pick(770, 800, 840), -310), 1f, new(Screen.Pick(770, 800, 840), -450), new(1500, -450)),
        (new(Screen.Pick(420, 440, 440), Screen.Pick(-470, -440, -440)), 0.95f, new(Screen.Pick(420, 440, 440), -560), new(1500, -560)),
        (new(Screen.Pick(-320, -260, -260), -40), 0.55f, new(Screen.Pick(-240, -180, -180), -480), new(-1400, -480)),
        (new(Screen.Pick(330, 400, 400), Screen.Pick(-80, -110, -110)), 0.8f, new(Screen.Pick(330, 400, 400), -250), new(1500, -250)),
        (new(Screen.Pick(-90, -20, -20), Screen.Pick(-520, -480, -480)), 0.85f, new(Screen.Pick(-90, -20, -20), -580), new(-1400, -580)),
        (new(Screen.Pick(830, 860, 940), Screen.Pick(-560, -500, -500)), 0.85f, new(Screen.Pick(830, 860, 940), -580), new(1500, -580)),
    ];

    /// <summary>The order in which each place draws its hider; its cover is three above.</summary>
    static readonly List<int> Layers = [30, 30, 40, 12, 20, 40, 40];

    /// <summary>The hiders: their names, which match their icons, their animation names and how each reacts when found.</summary>
    static readonly (string Name, MN_LION_ANIM_NAME_ANIMALS Prefix, MN_LION_ANIM_ANIMALS Found, int[] Places)[] Hiders =
    [
        ("Bear", MN_LION_ANIM_NAME_ANIMALS.Bear, MN_LION_ANIM_ANIMALS.Tap_Fun, [0, 1, 2, 4, 6]),
        ("Elephant", MN_LION_ANIM_NAME_ANIMALS.Ele, MN_LION_ANIM_ANIMALS.Tap, [0, 1, 2, 4, 5]),
        ("Monkey", MN_LION_ANIM_NAME_ANIMALS.Monkey, MN_LION_ANIM_ANIMALS.Tap_Fun, [0, 1, 3, 4, 5, 6]),
        ("Squirrel", MN_LION_ANIM_NAME_ANIMALS.Squirrel, MN_LION_ANIM_ANIMALS.Tap_Scare, [0, 2, 3, 4, 5, 6]),
        ("Woodpecker", MN_LION_ANIM_NAME_ANIMALS.WoodPK, MN_LION_ANIM_ANIMALS.Tap, [1, 2, 3, 4, 6]),
    ];

    /// <summary>The bots who hide among them, each with its costume and how it leaves.</summary>
    static readonly (MN_LION_ANIM_NAME_BOTS Prefix, string Costume, MN_LION_TYPE_BOT Type, MN_LION_ANIM_BOTS Click, MN_LION_ANIM_BOTS Leave)[] Bots =
    [
        (MN_LION_ANIM_NAME_BOTS.Bot_Mole, "hat_cap", MN_LION_TYPE_BOT.Default, MN_LION_ANIM_BOTS.Scare, MN_LION_ANIM_BOTS.Walk),
        (MN_LION_ANIM_NAME_BOTS.Bot_Sau, "hat_flower", MN_LION_TYPE_BOT.Default, MN_LION_ANIM_BOTS.Angry, MN_LION_ANIM_BOTS.Walk),
        (MN_LION_ANIM_NAME_BOTS.Bot_Choi, "hat_party", MN_LION_TYPE_BOT.Shriek, MN_LION_ANIM_BOTS.Angry, MN_LION_ANIM_BOTS.Walk),
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([MinigameManager.BackSound, MN_Lion_Manager.PartyMusic, MN_Lion_AnimalsGeneControll.BangSound, "Throw",
            MN_Lion_IconConTroll.CatchSound, "Call-Lion", "Pop", "Bot-Oops", .. MN_Lion_AnimalsControll.AllIdleSounds,
            .. MN_Lion_BotControll.Sounds]);
        stage.Forest(horizon: 160);
        stage.Music("Music-Lion-Hide", 0.6f);

        AddCover(stage);
        var lion = stage.Add("Lion").At(Screen.Pick(-730, -680, -740), -520)
            .Rig(LionHideRigs.Lion, nameof(MN_LION_ANIM_LION.Lion_Idle), height: Screen.Pick(430f, LionHeight, LionHeight), order: 50);
        var lionSpine = lion.With<SpineControll>().Require<SpineControll>();
        lionSpine.p_Skele = lion.Require<RigView>();

        var generator = new MN_Lion_AnimalsGeneControll { m_ListLayer = Layers };
        var starts = stage.Add("Starts");
        foreach (var (index, spot) in StartSpots.Index())
            generator.m_ListTransInitStart.Add(starts.Add($"Start {index}").At(spot));
        generator.m_Effect = AddPuffs(stage);

        var top = Screen.Height / 2f - 150;
        var slots = stage.Add("Icons");
        for (var k = 0; k < 3; k++)
            generator.m_ListIconControll.Add(AddSlot(slots, k, new Vector2(IconsMiddle + (k - 1) * (SlotSize + 50), top)));

        var hiders = stage.Add("Hiders");
        foreach (var (name, prefix, found, places) in Hiders)
            generator.m_ListAnimals.Add(AddHider(hiders, name, prefix, found, places));

        var botManager = new MN_Lion_BotManager();
        var bots = stage.Add("Bots");
        var lionHit = new Vector2(lion.X + 60, lion.Y + LionHeight * 0.7f);
        foreach (var (index, bot) in Bots.Index())
            botManager.m_ListBotControll.Add(AddBot(bots, index, bot.Prefix, bot.Costume, bot.Type, bot.Click, bot.Leave, lionHit));
        botManager.m_ListBotControll.Add(AddParachuteBot(bots));
        stage.Add("BotManager").With(botManager);
        stage.Add("Generator").With(generator);

        var manager = new MN_Lion_Manager
        {
            m_AnimalGeneControll = generator,
            m_AnimLionControll = lionSpine,
            p_BotManager = botManager,
        };
        stage.Add("GameManager").With(manager);
        AddBackButton(stage.Canvas(), manager.Home);
    }

    /// <summary>Where everybody hides: every piece of cover can be tapped, and bounces, so each stands at its own size.</summary>
    static void AddCover(Stage stage)
    {
        var cover = stage.Add("Cover");
        Add("Bush Left", "kit/scenery/bush-berries", Places[0].Pos + new Vector2(0, -60), 440, Layers[0] + CoverStep);
        Add("Bush Right", "kit/scenery/bush", Places[1].Pos + new Vector2(0, -60), 440, Layers[1] + CoverStep);
        Add("Log", "kit/scenery/log", Places[2].Pos + new Vector2(0, -50), 430, Layers[2] + CoverStep);
        Add("Bush Back", "kit/scenery/bush-flowers", Places[4].Pos + new Vector2(0, -40), 360, Layers[4] + CoverStep);
        Add("Stump", "kit/scenery/stump", Places[5].Pos + new Vector2(0, -40), 260, Layers[5] + CoverStep);
        Add("Rock", "kit/scenery/rock", Places[6].Pos + new Vector2(0, -40), 280, Layers[6] + CoverStep);
        cover.Add("Fern").At(-1000, -560).Sprite("kit/scenery/fern", height: 260).Order(60).Sway(3, 4.2f);
        cover.Add("Mushrooms").At(80, -580).Sprite("kit/scenery/mushrooms", width: 150).Order(60);

        var hole = Places[3].Pos;
        var tree = cover.Add("Tree").At(hole.X, hole.Y - 380).Sprite(Sprite.Named("lionhide/hollow-tree").Cached(), height: 920)
            .Order(Layers[3] - 2);
        tree.Box(300, 900, y: 450).AsTrigger();
        cover.Add("Tree Hole").At(hole.X, hole.Y - 40).Sprite(Sprite.Named("lionhide/hole-lip").Cached(), width: 250)
            .Order(Layers[3] + CoverStep).Box(240, 270, y: 110).AsTrigger();

        void Add(string name, string sprite, Vector2 at, float width, int order) =>
            cover.Add(name).At(at).Sprite(sprite, width: width).Order(order).Box(width * 0.9f, width * 0.5f, y: width * 0.25f).AsTrigger();
    }

    /// <summary>The puff of leaves at every place as the hiders dive in.</summary>
    static Node AddPuffs(Stage stage)
    {
        var puffs = stage.Add("Bang").Inactive();
        foreach (var (index, place) in Places.Index())
            puffs.Add($"Puff {index}").At(place.Pos + new Vector2(0, 80)).Burst(Effect.Smoke);
        return puffs;
    }

    static MN_Lion_IconConTroll AddSlot(Node slots, int k, Vector2 at)
    {
        var slot = slots.Add($"Slot {k}").At(at);
        slot.Add("Frame").Sprite(Sprite.Named("lionhide/slot").Cached(), width: SlotSize).Order(IconOrder);
        var picture = slot.Add("Picture");
        var icon = new MN_Lion_IconConTroll();
        foreach (var (name, prefix, _, _) in Hiders)
            icon.m_animalIcons.Add(picture.Add("Icon_" + name).At(0, -SlotSize * 0.36f).Inactive()
                .Rig(LionHideRigs.Hiders[prefix], prefix + "_" + MN_LION_ANIM_ANIMALS.Idle, height: SlotSize * 0.72f, order: IconOrder + 1));
        icon.m_EffectICon = slot.Add("Sparkle").Inactive().Burst(Effect.Stars);
        icon.m_EffectGlow = slot.Add("Glow").Inactive().Burst(Effect.Sparkle);
        picture.Attach(icon);
        return icon;
    }

    static Node AddHider(Node hiders, string name, MN_LION_ANIM_NAME_ANIMALS prefix, MN_LION_ANIM_ANIMALS found, int[] places)
    {
        var hider = hiders.Add(name).Inactive().Tagged(MN_Lion_Manager.TAG_NAME_ANIMAL)
            .Rig(LionHideRigs.Hiders[prefix], prefix + "_" + MN_LION_ANIM_ANIMALS.Idle, height: HiderHeight, order: 45)
            .Box(HiderHeight * 0.8f, HiderHeight, y: HiderHeight / 2).AsTrigger();
        hider.With<SpineControll>().Require<SpineControll>().p_Skele = hider.Require<RigView>();
        hider.Attach(new MN_Lion_AnimalsControll
        {
            m_NameAnim = prefix,
            m_NameAnimTap = found,
            m_Datas = [.. places.Select(PlaceFor)],
        });
        return hider;
    }

    static MN_Lion_BotControll AddBot(
        Node bots, int index, MN_LION_ANIM_NAME_BOTS prefix, string costume, MN_LION_TYPE_BOT type, MN_LION_ANIM_BOTS click,
        MN_LION_ANIM_BOTS leave, Vector2 lionHit)
    {
        var bot = bots.Add(prefix.ToString()).At(0, -2000).Tagged(MN_Lion_Manager.TAG_NAME_BOT)
            .Rig(LionHideRigs.Bot(prefix, costume), prefix + "_" + MN_LION_ANIM_BOTS.Wait, height: BotHeight, order: 30)
            .Box(BotHeight * 0.8f, BotHeight, y: BotHeight / 2).AsTrigger();
        bot.With<SpineControll>().Require<SpineControll>().p_Skele = bot.Require<RigView>();
        if (type == MN_LION_TYPE_BOT.Shriek)
        {
            var acorn = bots.Add($"Acorn {index}").Inactive().Sprite(Sprite.Named("lionhide/acorn").Cached(), width: 70).Order(70);
            bot.Attach(new MN_Lion_BotThrow
            {
                m_ListItem = [acorn],
                m_PosInit = bot.Add("ThrowInit").At(0, BotHeight * 0.6f),
                m_PosStart = bot.Add("ThrowStart").At(0, BotHeight * 0.9f),
                m_PosEnd = bots.Add($"Hit {index}").At(lionHit),
                m_PosFall = bots.Add($"Fall {index}").At(lionHit.X + 180, -560),
            });
        }
        return bot.Attach(new MN_Lion_BotControll
        {
            m_Type = type,
            m_NameBot = prefix,
            m_NameAnimClick = click,
            m_NameAnimMmove = leave,
            m_Datas = [.. Enumerable.Range(0, Places.Length).Select(PlaceFor)],
        });
    }

    /// <summary>
    /// The bot under a parachute, hiding with its canopy over the cover: a first tap floats it up out of hiding, smaller as
    /// it rises, and away on the breeze; a second pops the canopy, and it drops to the grass, sits dazed and runs off.
    /// </summary>
    static MN_Lion_BotControll AddParachuteBot(Node bots)
    {
        var bot = bots.Add("Bot_Parachute").At(0, -2000).Tagged(MN_Lion_Manager.TAG_NAME_BOT)
            .Rig(WoodpeckerRigs.Paratrooper, nameof(MN_LION_BOT_PARACHUTE.Bot_Du_Fly), height: ParachuteHeight, order: 30)
            .Box(BotHeight * 0.8f, ParachuteHeight * 0.9f, y: ParachuteHeight * 0.45f).AsTrigger();
        bot.With<SpineControll>().Require<SpineControll>().p_Skele = bot.Require<RigView>();
        var burst = bot.Add("Burst").At(0, ParachuteHeight * 0.78f).Inactive()
            .Rig(WoodpeckerRigs.Burst, nameof(MN_LION_BOT_PARACHUTE_EFFECT.Effect_No_Du), height: 240, order: IconOrder - 2, loop: false);
        burst.With<SpineControll>().Require<SpineControll>().p_Skele = burst.Require<RigView>();
        bot.Attach(new MN_Lion_BotParachute
        {
            m_AnimControllEffect = burst.Require<SpineControll>(),
            m_TransPosFallLeft = bots.Add("Landing Left").At(-Screen.Width / 2f, LandingHeight),
            m_TransPosFallRight = bots.Add("Landing Right").At(Screen.Width / 2f, LandingHeight),
        });
        bot.Attach(new MN_Lion_Controll
        {
            m_TransStart = bots.Add("Near").At(0, NearHeight),
            m_TransEnd = bots.Add("Far").At(0, FarHeight),
        });
        // It floats up above its place and away, down the breeze, off the right of the glade.
        return bot.Attach(new MN_Lion_BotControll
        {
            m_Type = MN_LION_TYPE_BOT.Parachute,
            m_NameBot = MN_LION_ANIM_NAME_BOTS.Bot,
            m_Datas = [.. ParachutePlaces.Select(index => PlaceFor(index) with
            {
                Size = Vector2.One,
                PosActive = new Vector2(Places[index].Pos.X + 160, 150),
                PosEnd = new Vector2(Screen.Width / 2f + 450, LandingHeight + 80),
            })],
        });
    }

    static MN_Lion_AlnimalData PlaceFor(int index) => new()
    {
        Index = index,
        Pos = Places[index].Pos,
        Size = new Vector2(Places[index].Size),
        PosActive = Places[index].Out,
        PosEnd = Places[index].End,
    };
}
