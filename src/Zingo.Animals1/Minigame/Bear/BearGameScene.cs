namespace Zingo.Animals1;

/// <summary>
/// The bear's honey game in the forest: three great trees in a sunny glade, a golden hive hanging from a bough of each,
/// and the bear under the right-hand one. A tapped hive shakes, the bear eats its honey and ambles on to the next tree;
/// at the third the bees are at home: out they swarm, and the stung bear runs off to the left, into its story.
/// </summary>
sealed class BearGameScene() : MinigameScene(GlobalDefine.MinigameOf("Bear"))
{
    public const string Music = "Music-Bear-Honey", BeeSound = "Bees-Buzz";

    public const int Bees = 6;

    const int TreeOrder = 4, HiveOrder = 8, BearOrder = 20, BeeOrder = 40;

    /// <summary>Where, on the tree's drawing at scale 1, the bough holds its hive, from the foot of the trunk.</summary>
    static readonly Vector2 TreeBough = new(246, 650);

    static float BearHeight => Screen.Pick(560f, 500f, 500f);

    static float HiveHeight => Screen.Pick(280f, 250f, 250f);

    static float Ground => Screen.Pick(-560f, -440f, -440f);

    /// <summary>The bear's stops, right to left; it faces left, so its head comes under the hive over each.</summary>
    static float[] Stops => Screen.Pick<float[]>([560, -20, -560], [580, -20, -580], [740, -20, -740]);

    /// <summary>How far left of the bear's stop its head, and so the hive, is.</summary>
    static float HeadAhead => BearHeight * 0.27f;

    /// <summary>The height of the hanging point of each hive.</summary>
    static float[] Hangs => Screen.Pick<float[]>([290, 310, 280], [330, 350, 320], [330, 350, 320]);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var forest = stage.Forest();
        forest.FindDeep("stump")?.IsActive = false;
        forest.FindDeep("log")?.IsActive = false;
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, BeeSound, BearControl.Roar, BearGameRigs.KnockSound, BearGameRigs.YumSound,
            BearGameRigs.OuchSound, BearGameRigs.ChewSound);

        var manager = new BearManager();
        var trees = stage.Add("Trees");
        var hives = stage.Add("Hives");
        var stops = stage.Add("Stops");
        for (var i = 0; i < Stops.Length; i++)
        {
            var hang = new Vector2(Stops[i] - HeadAhead, Hangs[i]);
            var footY = Ground + 110;
            var scale = (hang.Y - footY) / TreeBough.Y;
            trees.Add($"Tree {i + 1}").At(hang.X - TreeBough.X * scale, footY).Scaled(scale)
                .Sprite("honeytree/tree").Order(TreeOrder);
            var hive = hives.Add($"Hive {i + 1}").At(hang)
                .Box(HiveHeight * 0.75f, HiveHeight * 1.05f, y: -HiveHeight * 0.5f);
            hive.Add("Picture").Sprite("honeytree/hive", height: HiveHeight).Order(HiveOrder).Sway(1.5f, 3.6f + 0.5f * i);
            manager.m_ListBeeHouseClick.Add(hive.Attach(new BearItemControll()));
            manager.m_ListTransPosActive.Add(stops.Add($"Stop {i}").At(Stops[i], Ground));
        }
        manager.m_TransPosRun = stage.Add("RunPoint").At(-Screen.Width / 2f - BearHeight * 1.6f, Ground);
        manager.m_TransPosTargetBee = stage.Add("BeeTarget").At(-Screen.Width / 2f - 400, Ground + BearHeight * 0.6f);

        var bear = stage.Add("Bear").At(Stops[0], Ground);
        var figure = bear.Add("Figure")
            .Rig(BearGameRigs.Bear, nameof(BearControl.ANIM_NAME.PombyAnimal_AVT_Idle), height: BearHeight, order: BearOrder, loop: true)
            .CuedSounds().With<SpineControll>();
        manager.m_BearControl = bear.Attach(new BearControl { m_AnimControl = figure.Require<SpineControll>(), m_FlipX = true });

        // The bees wait in the last hive, each with the point it darts out to first.
        var home = new Vector2(Stops[^1] - HeadAhead, Hangs[^1] - HiveHeight * 0.7f);
        var swarm = stage.Add("Bees");
        for (var i = 0; i < Bees; i++)
        {
            var angle = MathF.PI * (0.15f + 1.4f * i / (Bees - 1));
            var bee = swarm.Add($"Bee {i + 1}").At(home);
            var picture = bee.Add("Picture").Sprite("honeytree/bee", height: 120).Order(BeeOrder).Bob(14, 0.5f + 0.07f * i).Sway(8, 0.6f);
            var renderer = picture.Require<SpriteView>();
            renderer.IsEnabled = false;
            var outPoint = swarm.Add($"Bee {i + 1} Out").At(home + new Vector2(MathF.Cos(angle) * 260, MathF.Sin(angle) * 170 - 120));
            manager.m_ListBeeControll.Add(bee.Attach(new BearBeeControll { m_TransPos = outPoint, m_TimeStart = 0.12f * i, m_Rd = renderer }));
        }
        manager.m_beeSound = stage.Add("BeeSound").With(new SoundSource { Clip = SoundClip.Find(BeeSound) }).Require<SoundSource>();

        var firstHive = manager.m_ListBeeHouseClick[0].Node.Position;
        var hand = stage.Add("Hint").At(firstHive.X, firstHive.Y - HiveHeight * 0.55f);
        hand.PointingHand(out var pointing, name: "HandGuide");
        pointing.IsClick = true;
        manager.m_Hand = hand;
        stage.IdleHand(BearManager.IdleSeconds, () => manager.NextMove);

        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Bear").With(manager);
    }
}
