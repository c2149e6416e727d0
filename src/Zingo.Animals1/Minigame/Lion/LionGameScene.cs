namespace Zingo.Animals1;

/// <summary>
/// The lion's grooming game in a sunny forest glade by the river: the lion, just out of the water, stands dripping at
/// the right; at the left a stump dressing table with a towel holds the violet hair dryer and the pink comb, which drop
/// in onto it. The child drags a tool over the lion's mane to groom it.
/// </summary>
sealed class LionGameScene() : MinigameScene(GlobalDefine.MinigameOf("Lion"))
{
    public const string Music = "Music-Lion-Salon";

    /// <summary>
    /// Seconds of rubbing that the drying and the combing take: a little less than one stroke across the mane takes inside it
    /// at the pace of the hint's hand, at every shape of screen, so that a child who copies the hand once sees the tool's work
    /// done, and a child who rubs about does it in a moment.
    /// </summary>
    public const float DryingTime = 0.2f, CombingTime = 0.2f;

    const int StandOrder = 8, ToolOrder = 30, LionOrder = 20, PuddleOrder = 6;

    /// <summary>
    /// Where each tool is taken, from its place: over its whole picture and a little beyond, the dryer's fan at the top
    /// included, the dryer standing with its foot behind the comb; the two meet along the comb's top edge, so that a finger
    /// a fingertip off the middle of either, where the hand takes it, still takes that one.
    /// </summary>
    static readonly (Vector2 Size, Vector2 Offset) DryerBox = (new(307, 203), new(73.5f, 141.5f)), CombBox = (new(370, 167), new(0, -3.5f));

    static float LionHeight => Screen.Pick(720f, 600f, 600f);

    static float Ground => Screen.Pick(-620f, -500f, -500f);

    static float LionX => Screen.Pick(330f, 380f, 420f);

    static float StandX => Screen.Pick(-560f, -600f, -680f);

    /// <summary>Where the mane is on the lion's drawing, from its feet, as shares of its height; and how far it reaches.</summary>
    static readonly Vector2 Mane = new(-0.264f, 0.596f);

    const float ManeReach = 0.4f;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var forest = stage.Forest();
        forest.FindDeep("log")?.IsActive = false;
        stage.Music(Music, 0.6f);
        stage.Sounds(MinigameManager.BackSound, LionGameRigs.DryerSound, LionGameRigs.CombSound, LionMiniGame.GrowlSound, LionGameRigs.RoarSound);

        var manager = new LionMiniGame { timeDryHair = DryingTime, timeCombHair = CombingTime };

        stage.Add("Puddle").At(LionX - 60, Ground - 10).Sprite("kit/scenery/ripple-ring", width: LionHeight * 0.9f)
            .Tint(Color.Hex("#5cc4f7").WithAlpha(0.55f)).Order(PuddleOrder);
        var lion = stage.Add("Lion").At(LionX, Ground)
            .Rig(LionGameRigs.Lion, nameof(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_Wait), height: LionHeight, order: LionOrder, loop: true)
            .CuedSounds().With<SpineControll>().With<SoundSource>();
        manager.lion = lion;
        var maneAt = new Vector2(LionX + Mane.X * LionHeight, Ground + Mane.Y * LionHeight);
        var mane = stage.Add("Mane").At(maneAt).Box(2 * ManeReach * LionHeight, 2 * ManeReach * LionHeight).AsTrigger().Require<HitBox>();

        var stand = stage.Add("Stand").At(StandX, Ground).Sprite("lionsalon/stand", width: 560).Order(StandOrder);
        var top = Ground + 290;
        var dryer = AddTool(stage, "Dryer", ItemSelection.ItemType.Dryer, new(StandX - 90, top + 60), DryerBox, mane, LionGameRigs.DryerSound, tool =>
            tool.Rig(LionGameRigs.Dryer, ItemSelection.DryerAnimation, height: 230, order: ToolOrder, loop: true));
        var comb = AddTool(stage, "Comb", ItemSelection.ItemType.Comb, new(StandX + 80, top + 20), CombBox, mane, LionGameRigs.CombSound, tool =>
            tool.Turned(-8).Sprite("lionsalon/comb", width: 330).Order(ToolOrder + 1));
        // The dryer rests still, its fan at a stand, until it is picked up.
        dryer.skeAnim = dryer.Node.Find("Look")?.Get<RigView>();
        dryer.skeAnim?.TimeScale = 0;
        manager.BtnSelectList = [dryer, comb];
        stand.Prop("mushrooms", 250, 0, 0.6f).Order(StandOrder + 1);
        stage.Prop("fern", StandX - 330, Ground + 10, 0.9f).Order(StandOrder + 1).Sway(2, 4);

        var hint = stage.Add("Hint");
        // The hand alone travels the drag, without the kit's arrow, which would lie across the lion's face.
        hint.PointingHand(out var finger, name: "HandGuide");
        finger.m_Swipe = null;
        hint.IsActive = false;
        manager.hand = hint;
        manager.handDrag = finger;
        // From the dryer into the mane and on across it, the stroke that the idle hand shows later, so that copying it dries.
        var grip = LionMiniGame.GripOf(dryer);
        var across = Vector2.Normalize(maneAt - grip);
        manager.dragPath = hint.Attach(new Line
        {
            p0 = grip.WithZ(0),
            p1 = (maneAt + across * ManeReach * LionHeight * LionMiniGame.StrokeReach).WithZ(0),
        });

        stage.FrontFlowers(LionOrder + 5);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Lion").With(manager);
    }

    /// <summary>
    /// A tool on its parent, whose animator drops it in onto the table at the start and sends it flying off, turning and
    /// fading, when it is retired; the tool itself follows the finger, its picture under it.
    /// </summary>
    static ItemSelection AddTool(Stage stage, string name, ItemSelection.ItemType type, Vector2 at, (Vector2 Size, Vector2 Offset) box, HitBox mane,
        string sound, Action<Node> look)
    {
        var parent = stage.Add($"{name} Place").At(at);
        var tool = parent.Add(name).Box(box.Size.X, box.Size.Y, box.Offset.X, box.Offset.Y).With(new SoundSource { Clip = SoundClip.Find(sound) });
        look(tool.Add("Look"));
        var path = $"{name}/Look";
        var leave = type == ItemSelection.ItemType.Dryer ? ItemSelection.ItemAnimName.DryerOut : ItemSelection.ItemAnimName.CombOut;
        var wiggle = type == ItemSelection.ItemType.Dryer ? ItemSelection.ItemAnimName.DryerMove : ItemSelection.ItemAnimName.CombMove;
        parent.With(new Animator
        {
            Chart = new StateChart()
                .State(nameof(ItemSelection.ItemAnimName.SlideIn), new KeyClip(0.9f)
                    .Y(path, (0, 900), (0.6f, 0), (0.75f, 40), (0.9f, 0))
                    .Turn(path, (0, 20), (0.6f, 0)))
                .State(wiggle.ToString(), new KeyClip(0.6f, loops: true).Turn(path, (0, 0), (0.15f, 8), (0.45f, -8), (0.6f, 0)))
                .State(leave.ToString(), new KeyClip(1f)
                    .Move(path, (0, Vector2.Zero), (0.25f, new Vector2(0, 120)), (1f, new Vector2(-700, 1300)))
                    .Turn(path, (0, 0), (1f, -160))
                    .Scale(path, (0, 1), (0.25f, 1.15f), (1f, 0.6f))
                    .Alpha(path, (0, 1), (0.7f, 1), (1f, 0))),
        });
        return tool.Attach(new ItemSelection { itemType = type, parentItem = parent, boxCheck = mane, voiceClip = tool.Require<SoundSource>() });
    }
}
