namespace Zingo.Animals1;

/// <summary>
/// The turtle's game on the river bank: four turtles asleep on the grass, one by the water, one under a tree, two in the
/// front. A tap wakes each one with a yawn, and off it walks from edge to edge; once all four walk, their story follows.
/// </summary>
sealed class TurtleGameScene() : MinigameScene(GlobalDefine.MinigameOf("Turtle"))
{
    public const string Music = "Music-Turtle-Wake", TapSound = "Turtle-Wake";

    /// <summary>How tall a turtle is drawn: larger on the tall tablet screen, where the lawn reaches further down and they stand lower.</summary>
    static float TurtleHeight => Screen.Pick(420f, 260f, 260f);

    /// <summary>Where each turtle sleeps, whether it first walks right, and how fast.</summary>
    static (float X, float Y, bool Right, float Speed)[] Turtles => Screen.Ratio == ScreenRatio.Tablet
        ? [(-500, -190, true, 0.8f), (390, -250, false, 0.7f), (-280, -600, true, 1.0f), (600, -660, false, 0.9f)]
        : [(-620, -180, true, 0.8f), (380, -250, false, 0.7f), (-260, -360, true, 1.0f), (700, -430, false, 0.9f)];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.RiverBank();
        stage.Music(Music, 0.8f);
        stage.Sounds(MinigameManager.BackSound, TapSound);
        var manager = new MNG_Turtle_Control();
        var turtles = stage.Add("Turtles");
        var placed = Turtles.Select((turtle, i) =>
        {
            var node = turtles.Add($"Turtle {i + 1}").At(turtle.X, turtle.Y, -turtle.Y / 100)
                .Rig(MenuRigs.Turtle, MenuRigs.TurtleRest, height: TurtleHeight, order: 10 + i)
                .Box(TurtleHeight * 1.3f, TurtleHeight, y: TurtleHeight / 2).With<ElasticObject>();
            var sound = node.Add("Tap").With(new SoundSource { Clip = SoundClip.Find(TapSound) }).Require<SoundSource>();
            return node.Attach(new MNG_Turtle
            {
                m_SkeletonAnim = node.Require<RigView>(),
                m_isRightOrLeft = turtle.Right,
                m_fSpeed = turtle.Speed,
                m_AsTouch = sound,
            });
        }).ToArray();
        (manager.m_Turtle01, manager.m_Turtle02, manager.m_Turtle03, manager.m_Turtle04) = (placed[0], placed[1], placed[2], placed[3]);
        stage.TutorialHand(out manager.m_HandTutorial);
        var bar = stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Turtle").With(manager);
    }
}
