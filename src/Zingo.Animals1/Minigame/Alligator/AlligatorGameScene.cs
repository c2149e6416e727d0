namespace Zingo.Animals1;

/// <summary>
/// The alligator's game on a sunny river bank: the alligator lies on the grass with its jaws open wide and three smudges
/// of mud on its teeth. A stump at the right carries the toothbrush, later the spray bottle; the child scrubs each smudge
/// till it foams, then rinses the foam away, and the alligator grins before its story follows.
/// </summary>
sealed class AlligatorGameScene() : MinigameScene(GlobalDefine.MinigameOf("Alligator"))
{
    public const string Music = "Music-Alligator-Brush";

    const int AlligatorOrder = 30, SpotOrder = 34, BubbleOrder = 35, StandOrder = 40, ToolOrder = 50;
    const float DrawnFor = 560, BrushWidth = 400, SprayerHeight = 320, BubbleSize = 96, BubbleHits = 3, DropRadius = 55;

    /// <summary>How tall the alligator lies: larger on the tall tablet screen.</summary>
    static float AlligatorHeight => Screen.Pick(740f, 560f, 560f);

    static Vector3 AlligatorAt => Screen.Pick(new Vector3(-60, -640, 0), new Vector3(-150, -470, 0), new Vector3(-250, -470, 0));

    /// <summary>Where each spot's three bubbles grow round it.</summary>
    static readonly Vector2[] BubblePlaces = [new(-46, 22), new(44, 34), new(4, -36)];

    /// <summary>Where the brush's head ends, from its grip, and where foam shows on it.</summary>
    static readonly Vector2 HeadAt = new(276, -2);

    static readonly Vector2[] FoamPlaces = [new(-40, 42), new(10, 56), new(50, 40)];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.RiverBank(horizon: 330);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, AlligatorGameRigs.ScrubSound1, AlligatorGameRigs.ScrubSound2, AlligatorGameRigs.SpraySound,
            "Call-Alligator", "Success-Cute");
        AddBank(stage);
        var manager = new MNG_Alligator { m_fSpotScale = AlligatorHeight / DrawnFor };

        var alligator = stage.Add("Alligator").At(AlligatorAt);
        var figure = alligator.Add("Figure")
            .Rig(AlligatorGameRigs.Alligator, nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_Wait), height: AlligatorHeight, order: AlligatorOrder, loop: true)
            .CuedSounds();
        manager.m_SkeletonAnim = figure.Require<RigView>();

        var zone = stage.Add("Zone").At(MNG_Alligator.ZoneOut, 0);
        zone.Prop("stump", 720, -520, 1.25f).Order(StandOrder);
        var brush = AddBrush(zone);
        var spots = stage.Add("Spots");
        var placed = Enumerable.Range(1, 3).Select(number => AddSpot(spots, number, brush)).ToArray();
        (manager.m_gDirty01, manager.m_gDirty02, manager.m_gDirty03) = (placed[0], placed[1], placed[2]);
        manager.m_Brush = brush;
        manager.m_Sprayer = AddSprayer(zone);
        manager.m_gBrushZone = zone;

        stage.TutorialHand(out manager.m_HandTut);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Alligator").With(manager);
    }

    /// <summary>A smudge with its box and its three bubbles, hidden until they grow.</summary>
    static MNG_Alligator_Dirty AddSpot(Node spots, int number, MNG_Alligator_Brush brush)
    {
        var spot = spots.Add($"Spot {number}").Sprite("alligatorteeth/dirt", width: 130).Order(SpotOrder).Box(130, 96).AsTrigger();
        var bubbles = BubblePlaces.Select((at, i) =>
        {
            var bubble = spot.Add($"Bubble {i + 1}").At(at.X, at.Y).Sprite("alligatorteeth/foam", width: BubbleSize).Order(BubbleOrder)
                .Circle(BubbleSize / 2).AsTrigger().Inactive();
            bubble.Tag = "Disable";
            return bubble.Attach(new MNG_Alligator_BongBong { sprite = bubble.Require<SpriteView>(), maxHealthPoint = BubbleHits });
        }).ToArray();
        return spot.Attach(new MNG_Alligator_Dirty
        {
            m_gBongBong01 = bubbles[0],
            m_gBongBong02 = bubbles[1],
            m_gBongBong03 = bubbles[2],
            m_BoxCollider2D = spot.Require<Collider>(),
            m_Brush = brush,
        });
    }

    /// <summary>The toothbrush lying on the stump, its head to the right, with the box of its head and its foam.</summary>
    static MNG_Alligator_Brush AddBrush(Node zone)
    {
        var brush = zone.Add("Brush").At(530, -395).Sprite("alligatorteeth/toothbrush", width: BrushWidth).Order(ToolOrder)
            .Box(BrushWidth, 160, x: BrushWidth / 2 - 60);
        var head = brush.Add("Head").At(HeadAt.X, HeadAt.Y).Box(130, 110).AsTrigger();
        var foam = FoamPlaces.Select((at, i) => head.Add($"Foam {i + 1}").At(at.X, at.Y).Sprite("alligatorteeth/foam", width: 60).Order(ToolOrder + 1)
            .Require<SpriteView>()).ToArray();
        var sounds = new[] { AlligatorGameRigs.ScrubSound1, AlligatorGameRigs.ScrubSound2 }
            .Select(name => brush.Add(name).With(new SoundSource { Clip = SoundClip.Find(name), Volume = 0.8f }).Require<SoundSource>()).ToArray();
        return brush.Attach(new MNG_Alligator_Brush
        {
            m_HeadBrushBox = head.Require<Collider>(),
            m_listBongBong = foam,
            m_soundCleaning1 = sounds[0],
            m_soundCleaning2 = sounds[1],
        });
    }

    /// <summary>The spray bottle standing on the stump, its five drops each with a trigger on the bone that carries it.</summary>
    static MNG_Alligator_Sprayer AddSprayer(Node zone)
    {
        var sprayer = zone.Add("Sprayer").At(760, -330)
            .Rig(AlligatorGameRigs.Sprayer, AlligatorGameRigs.SprayAnimation, height: SprayerHeight, order: ToolOrder, loop: true)
            .Box(SprayerHeight * 1.1f, SprayerHeight, x: -20, y: -40).Inactive();
        var view = sprayer.Require<RigView>();
        view.TimeScale = 0;
        var drops = Enumerable.Range(1, 5).Select(i => sprayer.Add($"Drop {i}").Circle(DropRadius).AsTrigger()
            .With(new BoneFollower { View = view, Bone = $"drop{i}", FollowsTurn = false }).With(new ObjectTrigger2D()).Require<ObjectTrigger2D>()).ToList();
        var sound = sprayer.Add("Spray").With(new SoundSource { Clip = SoundClip.Find(AlligatorGameRigs.SpraySound), Volume = 0.7f }).Require<SoundSource>();
        return sprayer.Attach(new MNG_Alligator_Sprayer
        {
            skeAnim = view,
            animationName = AlligatorGameRigs.SprayAnimation,
            waterTears = drops,
            sfx = sound,
        });
    }

    /// <summary>Reeds and stones along the water, a bush behind the alligator and flowers in front.</summary>
    static void AddBank(Stage stage)
    {
        var bank = stage.Add("Bank");
        bank.Prop("reeds", -980, -60, 1).Order(12).Sway(3, 3.3f);
        bank.Prop("rocks", -720, -120, 0.8f).Order(12);
        bank.Prop("bush-berries", 240, -90, 0.8f).Order(12);
        bank.Prop("reeds", 520, -70, 0.8f).Order(12).Sway(3, 3.7f);
        bank.Prop("lilypad", -300, 60, 0.8f).Order(11).Bob(3);
        bank.Prop("lotus", 300, 110, 0.7f).Order(11).Bob(4);
    }
}
