namespace Zingo.Animals1;

/// <summary>
/// The elephant's sugarcane game in a forest clearing: a wooden bucket of water at the left, four little sugarcane
/// shoots in a row along the front, and the elephant waiting by the bucket. Each tapped shoot is watered and grows tall;
/// when all four stand tall the elephant trumpets and its story follows.
/// </summary>
sealed class ElephantGameScene() : MinigameScene(GlobalDefine.MinigameOf("Elephant"))
{
    public const string Music = "Music-Elephant-Canes";

    const int BucketOrder = 26, WaterOrder = 27, ElephantOrder = 20, PlantOrder = 30;

    /// <summary>How tall a grown cane stands, against its drawing's height.</summary>
    public const float GrownScale = 1.1f;

    /// <summary>How small a shoot starts, against its drawing's height.</summary>
    public const float ShootScale = 0.6f;

    static float ElephantHeight => Screen.Pick(640f, 560f, 560f);

    static float PlantHeight => Screen.Pick(560f, 520f, 520f);

    /// <summary>The line the plants stand on, and the line behind it that the elephant walks along.</summary>
    static float FrontLine => Screen.Pick(-560f, -460f, -460f);

    static float BackLine => FrontLine + 170;

    static float[] PlantsX => Screen.Pick<float[]>([-610, -270, 70, 410], [-610, -270, 70, 410], [-700, -320, 60, 440]);

    /// <summary>How far right of a plant, and of the bucket, the elephant stands, its trunk over it.</summary>
    static float Reach => ElephantHeight * 0.6f;

    static float BucketX => Screen.Pick(-850f, -850f, -1050f);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var forest = stage.Forest();
        forest.FindDeep("stump")?.IsActive = false;
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, ElephantGameRigs.SuckSound, ElephantGameRigs.SpraySound, ElephantGameRigs.CallSound,
            ElephantGameRigs.LaughSound);

        // The clearing's right-hand side: berry bushes, stones and flowers beyond the last shoot.
        var side = stage.Add("Side").At(Screen.Pick(0f, 0f, 160f), 0);
        side.Prop("bush-berries", 760, BackLine + 30, 1.1f).Order(12).Sway(1, 5);
        side.Prop("bush", 930, BackLine - 10, 0.9f).Order(13).Sway(1, 6);
        side.Prop("rocks", 660, FrontLine - 40, 0.9f).Order(35);
        side.Prop("tulip", 880, FrontLine - 60, 0.95f).Order(36).Sway(3, 3.4f);
        side.Prop("daisy", 560, FrontLine - 150, 0.8f).Order(36).Sway(3, 2.9f);

        var manager = new ElephantManager();
        var bucket = stage.Add("Bucket").At(BucketX, BackLine - 40);
        bucket.Add("Picture").Sprite("canefield/bucket", height: ElephantHeight * 0.5f).Order(BucketOrder);
        var water = bucket.Add("Water").At(0, ElephantHeight * 0.5f * 0.84f).Sprite("canefield/water", width: ElephantHeight * 0.5f * 0.8f)
            .Order(WaterOrder).Bob(3, 2.5f);
        manager.m_BucketRD = water.Require<SpriteView>();
        var bucketStand = stage.Add("Bucket Stand").At(BucketX + Reach, BackLine);
        manager.m_BucketClick = bucket.Attach(new ElephantItemControl { m_TransPosActive = bucketStand });

        var plants = stage.Add("Plants");
        foreach (var (x, i) in PlantsX.Select((x, i) => (x, i)))
        {
            var plant = plants.Add($"Plant {i + 1}").At(x, FrontLine).Scaled(ShootScale)
                .Box(PlantHeight * 0.8f, PlantHeight * 1.1f, y: PlantHeight * 0.5f);
            plant.Add("Picture").Sprite("canefield/cane", height: PlantHeight).Order(PlantOrder + i);
            var sway = plant.Attach(new AnimScaleControl
            {
                m_IsRotate = true,
                m_ValueScale = 1.04f,
                m_SpeedScale = 1.1f + 0.1f * i,
                m_ValueRotateStart = new(0, 0, 3),
                m_ValueRotateEnd = new(0, 0, -3),
                m_SpeedRotate = 1.6f + 0.2f * i,
            });
            var stand = stage.Add($"Plant {i + 1} Stand").At(x + Reach, BackLine);
            manager.m_ListSugercaneClick.Add(plant.Attach(new ElephantItemControl { m_TransPosActive = stand, m_AnimScaleControll = sway, scaleValue = new(GrownScale) }));
        }

        var elephant = stage.Add("Elephant").At(bucketStand.Position);
        var figure = elephant.Add("Figure")
            .Rig(ElephantGameRigs.Elephant, nameof(ElephantControl.ANIM_NAME.PombyAnimal_ATV_Idle), height: ElephantHeight, order: ElephantOrder, loop: true)
            .CuedSounds().With<SpineControll>();
        manager.m_ElephantControl = elephant.Attach(new ElephantControl { m_AnimControl = figure.Require<SpineControll>(), m_FlipX = true });

        var first = manager.m_ListSugercaneClick[0].Node;
        manager.m_TransPosTutorialSugercane = stage.Add("TutorialPoint").At(first.X, first.Y + PlantHeight * ShootScale * 0.5f);
        var hand = stage.Add("Hint");
        hand.PointingHand(out var pointing, name: "HandGuide");
        pointing.IsClick = true;
        hand.IsActive = false;
        manager.m_Hand = hand;
        stage.IdleHand(ElephantManager.IdleSeconds, () => manager.NextMove);

        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Elephant").With(manager);
    }
}
