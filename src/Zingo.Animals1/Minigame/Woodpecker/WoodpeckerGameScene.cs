namespace Zingo.Animals1;

/// <summary>
/// The woodpecker's game in the forest: a great old tree stands in the middle of the glade, with branches on both sides
/// and four holes in its bark where little eyes peep out. The woodpecker sits on the lowest branch; each hole tapped
/// feeds it, and it flies on round the tree, up one side and down the other, until it has eaten four times.
/// </summary>
sealed class WoodpeckerGameScene() : MinigameScene(GlobalDefine.MinigameOf("Woodpecker"))
{
    public const string Music = "Music-Woodpecker-Tree";

    const int TrunkOrder = 6, HoleOrder = 8, BranchOrder = 9, BirdOrder = 20, ShadowOrder = 5;

    static float BirdHeight => Screen.Pick(380f, 340f, 340f);

    static float Ground => Screen.Pick(-600f, -480f, -480f);

    static float TrunkX => -60;

    /// <summary>Where the bird perches to feed, first where it starts, then its spots in turn, and which way it faces there.</summary>
    static (float X, float Y, bool Left)[] Perches => Screen.Pick<(float, float, bool)[]>(
        [(-390, -380, false), (-390, 120, false), (270, 300, true), (270, -200, true)],
        [(-390, -300, false), (-390, 90, false), (270, 220, true), (270, -130, true)],
        [(-390, -300, false), (-390, 90, false), (270, 220, true), (270, -130, true)]);

    /// <summary>How wide the tree's drawing is, and how far its bark reaches to each side of its middle.</summary>
    const float TrunkWidth = 760, BarkHalf = 230;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var forest = stage.Forest();
        forest.FindDeep("mushrooms")?.IsActive = false;
        stage.Music(Music, 0.7f);
        stage.Sounds(MinigameManager.BackSound, WoodpeckerGameRigs.CallSound, WoodpeckerGameRigs.ChewSound, WoodpeckerGameRigs.GulpSound,
            WoodpeckerGameRigs.PopSound);

        var manager = new WoodpeckerManager();
        stage.Add("Tree").At(TrunkX, Ground + 40).Sprite("peckertree/trunk", width: TrunkWidth).Order(TrunkOrder);
        stage.Add("Roots").At(TrunkX + 320, Ground + 10).Prop("mushrooms", 0, 0, 0.7f).Order(TrunkOrder + 1);

        var holes = stage.Add("Holes");
        var perches = stage.Add("Perches");
        foreach (var ((x, y, left), i) in Perches.Select((perch, i) => (perch, i)))
        {
            // The bird's beak reaches the bark a little above and before its feet.
            var beak = new Vector2(x + (left ? -1 : 1) * BirdHeight * 0.42f, y + BirdHeight * 0.6f);
            var hole = holes.Add($"Hole {i + 1}").At(beak).Box(190, 220);
            hole.Sprite("peckertree/hole", height: 170).Order(HoleOrder);
            manager.m_Holes.Add(hole.Attach(new WoodpeckertreeHoleControll()));
            // The branch grows out of the bark beside the hole, the bird standing on it near the trunk.
            const float BranchWidth = 400, Overlap = 30;
            var side = left ? 1 : -1;
            stage.Add($"Branch {i + 1}").At(TrunkX + side * (BarkHalf - Overlap + BranchWidth / 2), y - 12).Scaled(left ? -1 : 1, 1)
                .Sprite("peckertree/branch", width: BranchWidth).Order(BranchOrder);
            if (i > 0)
                manager.m_ListPosEat.Add(perches.Add($"Spot {i}").At(x, y));
        }

        var (startX, startY, _) = Perches[0];
        var bird = stage.Add("Woodpecker").At(startX, startY).Scaled(-1, 1)
            .Box(BirdHeight * 0.55f, BirdHeight * 0.8f, y: BirdHeight * 0.4f);
        var figure = bird.Add("Figure")
            .Rig(WoodpeckerGameRigs.Woodpecker, nameof(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_Wait), height: BirdHeight,
                order: BirdOrder, loop: true)
            .CuedSounds().With<SpineControll>();
        manager.m_BirdControll = bird.Attach(new WoodpeckerControll { m_AnimControll = figure.Require<SpineControll>() });

        var shadow = stage.Add("Shadow").At(startX, Ground - 20).Sprite("peckertree/shadow", width: BirdHeight * 0.6f).Order(ShadowOrder);
        manager.m_ShadowControll = shadow.Attach(new WoodPeckerShadowControll { m_Target = bird });

        var firstHole = manager.m_Holes[0].Node.Position;
        var hint = stage.Add("Hint").At(firstHole.X, firstHole.Y - 30);
        hint.PointingHand(out var pointing, name: "HandGuide");
        pointing.IsClick = true;
        hint.IsActive = false;
        manager.m_Tutorial = hint;

        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Woodpecker").With(manager);
    }
}
