namespace Zingo.Animals1;

/// <summary>
/// The dog's game in the house's garden, three screens side by side: the lawn behind the house with the dog's kennel,
/// the flower garden, and the vegetable patch by the apple trees. Each screen has three mounds of loose earth, one of
/// which hides a Pomby; the dog digs where the child taps, and after each find the camera moves on to the next screen,
/// where a second figure of the dog already waits. After the third find, the dog's story follows.
/// </summary>
sealed class DogGameScene() : MinigameScene(GlobalDefine.MinigameOf("Dog"))
{
    public const string Music = "Music-Dog-Dig";

    /// <summary>How far apart the three screens lie.</summary>
    public const float ScreenStep = 2600;

    const float MoundWidth = 500, HoleWidth = 560, PombyHeight = 330, StandAside = 400;
    const int KennelOrder = 6, MoundOrder = 10, HoleOrder = 12, PombyOrder = 14, LipOrder = 16, DogOrder = 40, EarthOrder = 46, FrontOrder = 60;

    static float DogHeight => Screen.Pick(500f, 460f, 460f);

    static float Ground => Screen.Pick(-330f, -300f, -300f);

    /// <summary>The holes of each screen, about the screen's middle: the first screen's dog comes from the left, the others' from the right.</summary>
    static readonly Vector2[][] Holes =
    [
        [new(-170, -170), new(560, -200), new(190, -450)],
        [new(-600, -200), new(120, -170), new(-220, -450)],
        [new(-560, -170), new(160, -210), new(-180, -460)],
    ];

    static Rig[] Pombies => pombies.Value;
    static readonly Remade<Rig[]> pombies = new(() => [DogGameRigs.Yorv, DogGameRigs.Pirro, DogGameRigs.Zud]);

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        AddGarden(stage);
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, MNG_Dog.DigSound, MNG_Dog.FoundSound, "Call-Dog", "Take",
            DogGameRigs.SadSound, DogGameRigs.SniffSound);

        var manager = new MNG_Dog { mainCamera = camera };
        var holes = stage.Add("Holes");
        List<Hole>[] lists = [manager.BtnSelectList1, manager.BtnSelectList2, manager.BtnSelectList3];
        for (var screen = 0; screen < 3; screen++)
        {
            var fromLeft = screen == 0;
            foreach (var (at, i) in Holes[screen].Select((at, i) => (at, i)))
            {
                var x = screen * ScreenStep + at.X;
                var hole = holes.Add($"Hole {screen + 1}-{i + 1}").At(x, at.Y).Box(MoundWidth, 260, y: 0);
                var mound = hole.Add("Mound").Sprite("dog/mound", width: MoundWidth).Order(MoundOrder);
                var dug = hole.Add("Dug").Inactive();
                dug.Add("Back").Sprite("dog/hole", width: HoleWidth).Order(HoleOrder);
                dug.Add("Lip").Sprite("dog/hole-lip", width: HoleWidth).Order(LipOrder);
                var center = hole.Add("Center").At(0, 10);
                center.Add("Pomby").Rig(Pombies[screen], Hole.PombyFloat, height: PombyHeight, order: PombyOrder, loop: true).Inactive();
                var stand = stage.Add($"Stand {screen + 1}-{i + 1}").At(x + (fromLeft ? -StandAside : StandAside), at.Y - 20);
                lists[screen].Add(hole.Attach(new Hole { destination = stand, m_Mound = mound, m_Dug = dug }));
            }
        }
        GameUtils.DeactiveAll(manager.BtnSelectList3);

        var start = new Vector3(-740, Ground, 0);
        manager.dogPos1 = stage.Add("DogPos1").At(ScreenStep + 740, Ground);
        manager.dogPos2 = stage.Add("DogPos2").At(2 * ScreenStep + 740, Ground);
        manager.camPos2 = stage.Add("CamPos2").At(ScreenStep, 0);
        manager.camPos3 = stage.Add("CamPos3").At(2 * ScreenStep, 0);
        var dog = stage.Add("Dog").At(start).Box(DogHeight * 0.9f, DogHeight * 0.8f, y: DogHeight * 0.4f);
        dog.Add("Figure").Rig(DogGameRigs.Dog, nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Wait), height: DogHeight, order: DogOrder, loop: true)
            .CuedSounds();
        dog.Attach(new DogMNGController { manager = manager });
        manager.dog = dog;
        manager.subDog = stage.Add("SubDog").At(manager.dogPos1.Position);
        manager.subDog.Add("Figure").Rig(DogGameRigs.Dog, nameof(MNG_Dog.DOG_ANIM.PombyAnimal_ATV_Wait), height: DogHeight, order: DogOrder, loop: true);

        manager.effect2 = stage.Add("Earth").Inactive();
        manager.effect2.Add("Clods").Particles(EarthClods, plays: false).Order(EarthOrder);
        manager.effect2.Add("Dust").Particles(EarthDust, plays: false).Order(EarthOrder - 1);

        var shown = manager.BtnSelectList1[0].Node.Position + new Vector3(0, 20, 0);
        manager.minigameTutorial = stage.SelfTimedHand(new Vector3(shown.X + 200, -900, 0), shown);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Dog").With(manager);
    }

    /// <summary>How wide the vegetable patch is drawn, and how its carrots stand in rows in its soil.</summary>
    const float PatchWidth = 900, SproutHeight = 120, SproutStep = 130;

    static readonly (float Y, int Count)[] SproutRows = [(55, 4), (5, 5), (-45, 4)];

    /// <summary>Rows of carrots with their leafy tops out of the patch's soil, the back rows behind the front.</summary>
    static void AddSprouts(Node bed)
    {
        foreach (var (row, (y, count)) in SproutRows.Index())
        {
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * SproutStep;
                bed.Add($"Carrot {row + 1}-{i + 1}").At(x, y).Sprite("rabbit/carrot", height: SproutHeight).Order(KennelOrder - 2)
                    .Sway(3, 2.6f + 0.3f * ((row + i) % 4));
            }
        }
    }

    /// <summary>Clods of earth thrown up and falling back.</summary>
    static ParticleStyle EarthClods => EffectStyles.Splash with
    {
        Colors = [Color.Hex("#a5673f"), Color.Hex("#8e5533"), Color.Hex("#c98955")],
        Bursts = [new(8, Times: 4, Interval: 0.12f)],
        Speed = (500, 900),
        Size = (34, 64),
        FacesForward = false,
    };

    /// <summary>A brown puff of dust.</summary>
    static ParticleStyle EarthDust => EffectStyles.Smoke with { Colors = [Color.Hex("#c98955"), Color.Hex("#dca26f")], Bursts = [new(6, Times: 2, Interval: 0.3f)] };

    /// <summary>
    /// The garden: the sky, the hills and the fence stay behind as the camera moves; the house and kennel, the flower
    /// beds and the vegetable patch stand on their own screens.
    /// </summary>
    static void AddGarden(Stage stage)
    {
        var horizon = Screen.Pick(140f, 60f, 60f);
        var farm = stage.Farm(horizon: horizon).FollowingCamera();
        foreach (var node in farm.Descendants().Where(node => node.Name is "barn" or "haystack" or "windmill" or "tree-apple" or "tree"
            or "tree-tall" or "bush-berries" or "rocks" or "Near"))
            node.IsActive = false;

        var garden = stage.Add("Garden");
        // The back of the house with the dog's kennel, the washing line and the dog's toys about.
        garden.Prop("cottage", -260, horizon - 20, 1.45f).Order(KennelOrder - 2);
        garden.Add("Washing line").At(560, horizon - 30).Sprite("dog/washing-line", height: 380).Order(KennelOrder - 2).Sway(1.2f, 3.4f);
        garden.Add("Kennel").At(-800, Ground + 160).Sprite("dog/doghouse", height: 360).Order(KennelOrder);
        garden.Add("Bowl").At(-470, Ground + 140).Sprite("dog/bowl", height: 80).Order(KennelOrder + 1);
        garden.Add("Bone").At(-560, Ground - 190).Turned(-20).Sprite("stock/bone", height: 90).Order(KennelOrder + 1);
        garden.Add("Ball").At(860, Ground - 190).Sprite("stock/soccer-ball", height: 110).Order(KennelOrder + 1);
        garden.Prop("tree-apple", 1000, horizon - 70, 1).Order(KennelOrder - 1).Sway(0.9f, 4);
        // The flower garden.
        var flowers = ScreenStep;
        garden.Prop("tree-blossom", flowers - 920, horizon - 60, 1.05f).Order(KennelOrder - 1).Sway(0.9f, 4.2f);
        foreach (var (x, i) in new[] { -360f, -240f, 560f, 680f, 800f }.Select((x, i) => (x, i)))
            garden.Prop("sunflower", flowers + x, horizon - 20, 0.8f).Order(KennelOrder - 2).Sway(3, 3 + 0.4f * i);
        garden.Prop("bush-flowers", flowers + 120, horizon - 50, 0.8f).Order(KennelOrder - 2);
        garden.Prop("tree", flowers + 1000, horizon - 60, 0.95f).Order(KennelOrder - 1).Sway(0.9f, 4.6f);
        // The vegetable patch by the apple trees.
        var patch = 2 * ScreenStep;
        garden.Prop("tree-apple", patch - 960, horizon - 70, 1.05f).Order(KennelOrder - 1).Sway(0.9f, 4.1f);
        var bed = garden.Add("Patch").At(patch + 120, horizon - 90).Sprite("rabbit/bed", width: PatchWidth).Order(KennelOrder - 2);
        AddSprouts(bed);
        garden.Prop("haystack", patch + 700, horizon + 10, 0.7f).Order(KennelOrder - 3);
        garden.Prop("tree-apple", patch + 1020, horizon - 60, 0.9f).Order(KennelOrder - 1).Sway(0.9f, 3.8f);

        // Along the front of every screen, flowers and tufts.
        for (var screen = 0; screen < 3; screen++)
        {
            var x = screen * ScreenStep;
            garden.Prop("tulip", x - 980, -Screen.Height / 2f + 40, 0.9f).Order(FrontOrder).Sway(3, 3.2f);
            garden.Prop("bush-flowers", x + 1080, -Screen.Height / 2f + 30, 1.1f).Order(FrontOrder).Sway(1, 5);
            garden.Prop("grass", x - 420, -Screen.Height / 2f + 90, 1).Order(FrontOrder - 1).Sway(4, 3);
            garden.Prop("daisy", x + 520, -Screen.Height / 2f + 60, 0.8f).Order(FrontOrder).Sway(3, 2.9f);
        }
    }
}
