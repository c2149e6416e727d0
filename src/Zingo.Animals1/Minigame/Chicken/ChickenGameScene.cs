namespace Zingo.Animals1;

/// <summary>
/// The hen's game by her red coop on the farm, a haystack beyond, an empty straw nest to her left and her dish of corn between them. Each tap on her lays
/// an egg that rolls spinning along an arc into the nest, where it hatches by itself or sooner when tapped; after the
/// fourth laying her story follows.
/// </summary>
sealed class ChickenGameScene() : MinigameScene(GlobalDefine.MinigameOf("Chicken"))
{
    public const string Music = "Music-Chicken-Eggs";

    const float EggHeight = 175, ChickHeight = 215;
    const int StrawOrder = 15, NestOrder = 20, EggOrder = 24, HenOrder = 30;

    static float HenHeight => Screen.Pick(660f, 530f, 530f);

    /// <summary>The coop behind her, as tall as the screen leaves room for above her.</summary>
    static float CoopHeight => Screen.Pick(760f, 680f, 680f);

    static Vector2 HenAt => new(Screen.Pick(520, 560, 560), -300);

    static readonly Vector2 NestAt = new(-340, -360);

    static Vector2 FeedAt => new((NestAt.X + 430 + HenAt.X - HenHeight * 0.42f) / 2, Screen.Pick(-480f, -385f, -385f));

    /// <summary>Where each egg comes to rest in the nest, from the left, and how many taps and seconds it takes to hatch.</summary>
    static readonly (float X, float Y, int Taps, float Seconds)[] Places =
        [(-600, -330, 3, 6), (-430, -350, 3, 7), (-250, -350, 2, 8), (-80, -330, 2, 9)];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        // The hen's corner of the farm: her coop stands where the barn would, and the barn is out of sight.
        var farm = stage.Farm(horizon: Screen.Pick(140, 60, 60));
        farm.FindDeep("barn")?.IsActive = false;
        stage.Add("Coop").At(HenAt.X + 80, HenAt.Y + 150).Sprite("chicken/coop", height: CoopHeight).Order(StrawOrder - 2);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, "Call-Chicken", "Call-Chick", "Pop", "Knock");
        var straw = stage.Add("Straw");
        straw.Prop("haystack", HenAt.X - 1020, HenAt.Y + 60, 0.9f).Order(StrawOrder);
        straw.Prop("grass", HenAt.X - 60, HenAt.Y - 40, 1).Order(HenOrder + 1);
        stage.FrontFlowers(HenOrder + 10);
        stage.Add("Nest").At(NestAt).Sprite("chicken/nest", width: 860).Order(NestOrder);
        // Her dish of corn on the lawn between the nest and her, below where her eggs roll.
        stage.Add("Feed").At(FeedAt).Sprite("chicken/feed", width: Screen.Pick(400f, 460f, 460f)).Order(NestOrder + 1);

        var hen = stage.Add("Hen").At(HenAt).Box(HenHeight * 0.8f, HenHeight * 0.9f, y: HenHeight * 0.45f);
        var figure = hen.Add("Figure")
            .Rig(ChickenGameRigs.Hen, nameof(MNG_Chicken.ANIM_NAME.PombyAnimal_ATV_Click1), height: HenHeight, order: HenOrder, loop: true)
            .CuedSounds();
        var manager = new MNG_Chicken
        {
            m_SkeletonAnimChicken = figure.Require<RigView>(),
            m_spawnPoint = stage.Add("SpawnPoint").At(HenAt.X + HenHeight * 0.22f, HenAt.Y + HenHeight * 0.15f),
            m_rotatePoint = stage.Add("RotatePoint").At(HenAt.X - HenHeight * 0.65f, HenAt.Y + HenHeight * 0.8f),
        };
        var eggs = stage.Add("Eggs");
        var places = stage.Add("Places");
        var laid = Places.Select((place, i) =>
        {
            var egg = eggs.Add($"Egg {i + 1}").At(StandIn.Parking).Box(EggHeight, EggHeight * 1.2f, y: EggHeight / 2);
            var shell = egg.Add("Shell").Rig(ChickenGameRigs.Egg, ChickenGameRigs.EggHatch, height: EggHeight, order: EggOrder + i).CuedSounds();
            var chick = egg.Add("Chick").Rig(ChickenGameRigs.Chick, ChickenGameRigs.ChickIdle, height: ChickHeight, order: EggOrder + i).CuedSounds();
            places.Add($"Place {i + 1}").At(place.X, place.Y);
            return egg.Attach(new MNG_Chicken_Egg
            {
                m_SkeletonEgg = shell.Require<RigView>(),
                m_skeletonChick = chick.Require<RigView>(),
                numTap = place.Taps,
                waitTime = place.Seconds,
            });
        }).ToArray();
        (manager.egg1, manager.egg2, manager.egg3, manager.egg4) = (laid[0], laid[1], laid[2], laid[3]);
        var at = places.Children.ToArray();
        (manager.m_eggPos1, manager.m_eggPos2, manager.m_eggPos3, manager.m_eggPos4) = (at[0], at[1], at[2], at[3]);

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        hen.Attach(manager);
    }
}
