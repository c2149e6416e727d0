namespace Zingo.Animals1;

/// <summary>
/// The beaver's game on the river bank by its lodge: three fallen logs lie on the bank, one far back by the water at the
/// right. A tapped log sends the beaver waddling over to gnaw it while chips fly, and its end is left gnawed to a
/// point; after the third the beaver cheers, and its story follows.
/// </summary>
sealed class BeaverGameScene() : MinigameScene(GlobalDefine.MinigameOf("Beaver"))
{
    public const string Music = "Music-Beaver-Logs";

    const int LogOrder = 20, BeaverOrder = 40, ChipOrder = 45, HighBankOrder = 8;
    const int WholePicture = 1, GnawedPicture = 2;
    const float LogWidth = 400, LogHeight = 182, LogLift = 80;

    /// <summary>How much larger the beaver and its logs are on the tall tablet screen, which shows more of the bank.</summary>
    static float Size => Screen.Pick(1.25f, 1f, 1f);

    /// <summary>How far above the middle of play the camera looks on the tablet.</summary>
    public const float TabletLookUp = 110;

    static float BeaverHeight => BeaverGameRigs.Height * Size;

    static Vector2 PictureSize => new Vector2(LogWidth, LogHeight) * Size;

    /// <summary>Where each log lies on the ground, beside its gnawing place.</summary>
    static readonly Vector2[] Logs = [new(-430, -372), new(243, -259), new(800, -48)];

    static readonly Vector3 BeaverStart = new(-80, -545, 0);

    protected override void Build(Stage stage)
    {
        // The tall tablet screen looks a little higher, so that the logs and the beaver stand in its lower half, nearer
        // the child, and more sky shows above the lodge.
        stage.FittedCamera().Y = Screen.Ratio == ScreenRatio.Tablet ? TabletLookUp : 0;
        stage.RiverBank(horizon: 250);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, BeaverGameRigs.GnawSound, BeaverGameRigs.SettleSound, "Bounce", "Call-Beaver", "Success-Cute");
        AddBank(stage);
        stage.FrontFlowers(BeaverOrder + 20);
        AddLoader(stage);

        var manager = new MNG_Beaver { m_fSize = Size };
        var logs = stage.Add("Logs");
        var placed = Logs.Select((spot, i) =>
        {
            var log = logs.Add($"Log {i + 1}").At(spot.X, spot.Y, -spot.Y / 100);
            var shadow = log.Add("Shadow").Sprite("cow/shadow", width: LogWidth * Size * 1.05f).Order(LogOrder - 1);
            var finalShadow = log.Add("FinalShadow").At(0, -MNG_Beaver.FinishedDrop).Sprite("cow/shadow", width: LogWidth * Size).Order(LogOrder - 1).Inactive();
            var wood = log.Add("Wood").At(0, LogLift * Size).Sprite(Sprite.Box(1, 1), width: 1, height: 1).Box(1, 1);
            return wood.Attach(new MNG_Beaver_Wood
            {
                m_MainRenderer = wood.Require<SpriteView>(),
                shadow = shadow,
                finalShadow = finalShadow,
                m_nWoodIndexLoading = WholePicture,
                m_nWoodDoneIndexLoading = GnawedPicture,
                m_nSortingOrder = LogOrder + i,
            });
        }).ToArray();
        (manager.m_Wood01, manager.m_Wood02, manager.m_Wood03) = (placed[0], placed[1], placed[2]);

        var beaver = stage.Add("Beaver").At(BeaverStart)
            .Box(BeaverHeight * 0.7f, BeaverHeight * 0.85f, y: BeaverHeight * 0.42f);
        var figure = beaver.Add("Figure").Scaled(-1, 1)
            .Rig(BeaverGameRigs.Beaver, nameof(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Wait), height: BeaverHeight, order: BeaverOrder, loop: true)
            .CuedSounds();
        var shadow = figure.Add("Shadow").At(-12, 0).Sprite("cow/shadow", width: BeaverHeight * 0.9f).Order(BeaverOrder - 1);
        var gnawing = beaver.Add("Gnawing").At(StandIn.Parking).Scaled(-1, 1)
            .Rig(BeaverGameRigs.Beaver, nameof(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Wait), height: BeaverHeight, order: BeaverOrder, loop: true)
            .CuedSounds();
        var chips = stage.Add("Chips").Particles(WoodChips).Order(ChipOrder)
            .With(new BoneFollower { View = gnawing.Require<RigView>(), Bone = "head", FollowsTurn = false }).Inactive();
        beaver.Attach(manager);
        manager.m_SkeletonAnim = figure.Require<RigView>();
        manager.m_subSkeletonAnim = gnawing.Require<RigView>();
        manager.m_gShadow = shadow;
        manager.m_Particle = chips;

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
    }

    /// <summary>Wood chips that fly from the beaver's teeth and fall.</summary>
    static ParticleStyle WoodChips => EffectStyles.Splash with
    {
        Sprites = [Sprite.Named("beaverlogs/chip")],
        Colors = [Color.White, Color.Hex("#f7dcae"), Color.Hex("#e8b980")],
        Bursts = [],
        Rate = 14,
        Loops = true,
        Area = new(40, 20),
        Speed = (300, 600),
        Size = (26, 44),
        Spin = (-360, 360),
        FacesForward = false,
    };

    /// <summary>The lodge in the river, reeds by the far log, an old stump and pebbles.</summary>
    static void AddBank(Stage stage)
    {
        var bank = stage.Add("Bank");
        bank.Add("Lodge").At(-560, 40).Sprite("beaverlogs/lodge", width: 620).Order(HighBankOrder - 2).Bob(3);
        bank.Prop("reeds", 1130, -20, 1).Order(HighBankOrder + 1).Sway(3, 3.3f);
        bank.Prop("stump", -930, -300, 0.7f).Order(HighBankOrder + 1);
        bank.Prop("pebbles", 560, -560, 1).Order(HighBankOrder + 1);
    }

    /// <summary>The logs' two pictures, whole and gnawed, loaded behind no screen as the game opens.</summary>
    static void AddLoader(Stage stage)
    {
        var loader = new LoadingTexture { m_listIsSprite = [] };
        foreach (var (name, path) in new[] { ("log", "beaverlogs/log"), ("log-gnawed", "beaverlogs/log-gnawed") })
        {
            loader.m_ListTextAssetTexture.Add(Catalog.Current.FindFile(path, ".svg")!);
            loader.m_listNameTextAssetTexture.Add(name);
            loader.m_ListSizeTex.Add(PictureSize);
            loader.m_listIsSprite.Add(true);
        }
        stage.Add("Loader").Attach(loader);
    }
}
