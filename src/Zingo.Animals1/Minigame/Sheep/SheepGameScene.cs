namespace Zingo.Animals1;

/// <summary>
/// The sheep's game on the farm: before the barn, a round straw mat is the shearing spot, and three woolly sheep wait
/// their turn at the left by the haystacks. The scissor lies on a stump in front; held and rubbed over the wool of the
/// sheep on the mat, it snips, tufts of wool fly, and the sheep, shorn pink and clean, jumps for joy and trots off to the
/// right before the next one walks in. After the third, the sheep's story follows.
/// </summary>
sealed class SheepGameScene() : MinigameScene(GlobalDefine.MinigameOf("Sheep"))
{
    public const string Music = "Music-Sheep-Shearing", DoneSound = "Sparkle";

    const int MatOrder = 9, SheepOrder = 20, StumpOrder = 30, ScissorOrder = 34, CutOrder = 36;

    /// <summary>How tall a sheep stands; its drawing is 360 high.</summary>
    const float SheepHeight = 430, DrawingHeight = 360;

    const float ScissorWidth = 500;

    /// <summary>
    /// Where each sheep waits for its turn, the two after the first clear of each other: on the wide phone side by side,
    /// elsewhere the second further back by the haystack and the third nearer, to its left. The first walks in at once.
    /// </summary>
    static Vector2[] Waiting => Screen.Pick<Vector2[]>(
        [new(-380, -250), new(-330, 160), new(-790, -210)],
        [new(-380, -250), new(-330, 120), new(-800, -220)],
        [new(-380, -250), new(-340, -50), new(-920, -110)]);

    static readonly Vector2 ScissorAt = new(-520, -330);

    /// <summary>
    /// The wool of a sheep standing at the spot, as a box in the world: its middle is the box's offset, read as a world point.
    /// </summary>
    static readonly Vector2 WoolMiddle = new(240, -18), WoolSize = new(340, 270);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Farm(horizon: Screen.Pick(140, 60, 60));
        stage.FrontFlowers(ScissorOrder + 10);
        stage.Music(Music, 0.6f);
        stage.Sounds(MinigameManager.BackSound, DoneSound, "Call-Sheep", "Scissors-Cut");

        stage.Add("Mat").At(MNG_Sheep.ShearingSpot.X, MNG_Sheep.ShearingSpot.Y - 60).Sprite(SheepGameRigs.Art + "mat", width: 760).Order(MatOrder);
        stage.Prop("haystack", -760, -40, 0.9f).Order(MatOrder - 1);
        stage.Prop("haystack", -420, -30, 0.7f).Order(MatOrder - 1);
        stage.Add("Stump").At(ScissorAt.X + 60, ScissorAt.Y - 150).Prop("stump", 0, 0, 1.1f).Order(StumpOrder);

        var scissor = stage.Add("Scissor").At(ScissorAt).Box(ScissorWidth, ScissorWidth * 0.6f);
        var blades = scissor.Add("Figure").Rig(SheepGameRigs.Scissor, MNG_Sheep_Scissor.CutAnimation, height: ScissorWidth * 240 / 420, order: ScissorOrder,
            centered: true, loop: true);
        blades.Require<RigView>().TimeScale = 0;
        var tool = scissor.Attach(new MNG_Sheep_Scissor { m_SkeletonAnim = blades.Require<RigView>(), m_ScissorBoxCollider = scissor.Require<Collider>() });

        var herd = stage.Add("Sheep");
        var sheep = Enumerable.Range(1, MNG_Sheep_Control.Sheep).Select(number => AddSheep(herd, number, Waiting[number - 1], tool)).ToArray();

        var manager = new MNG_Sheep_Control
        {
            m_Sheep01 = sheep[0],
            m_Sheep02 = sheep[1],
            m_Sheep03 = sheep[2],
            m_Scissor = tool,

            // A waiting child is shown the drag sooner than the countdown's eight seconds: a second and a half after the
            // sheep has come to the spot or the scissor is let go.
            m_fHintSeconds = 1.5f,
        };
        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Sheep").With(manager);
    }

    /// <summary>A sheep facing right, waiting at <paramref name="at"/>, a little further back the higher it stands.</summary>
    static MNG_Sheep AddSheep(Node herd, int number, Vector2 at, MNG_Sheep_Scissor tool)
    {
        var k = SheepHeight / DrawingHeight;
        var node = herd.Add($"Sheep {number}").At(at).Box(WoolSize.X, WoolSize.Y, x: WoolMiddle.X, y: WoolMiddle.Y);
        var order = SheepOrder - number;
        var figure = node.Add("Figure").Mirrored()
            .Rig(SheepGameRigs.Sheep, nameof(MNG_Sheep.ANIM_NAME.Sheep_Mini_Wait), height: SheepHeight, order: order, loop: true).CuedSounds();
        var view = figure.Require<RigView>();
        var woolly = node.Add("BodyBasic").With(new SheepLook { m_View = view });
        var shorn = node.Add("BodyDone").With(new SheepLook { m_View = view, m_Skin = SheepGameRigs.ShornSkin }).Inactive();
        shorn.Add("Fresh").At(0, 200 * k).Stardust(360 * k, 240 * k, order + 1);
        var cutting = node.Add("CutHair").At(0, 200 * k).Particles(EffectStyles.Smoke with
        {
            Sprites = [Sprite.Named(SheepGameRigs.Art + "tuft")],
            Bursts = [],
            Rate = 16,
            Loops = true,
            Area = new(220, 120),
            Lifetime = (0.7f, 1.1f),
            Speed = (180, 380),
            Size = (50, 80),
            Acceleration = new(0, -600),
        }).Order(CutOrder).Inactive();
        return node.Attach(new MNG_Sheep
        {
            m_SkeletonAnim = view,
            m_gBodyBasic = woolly,
            m_gBodyDone = shorn,
            m_gParticleCutHair = cutting,
            m_Scissor = tool,
            m_sfxDone = node.Sound(DoneSound).Require<SoundSource>(),
            m_SheepBoxCollider = node.Require<Collider>(),
        });
    }
}
