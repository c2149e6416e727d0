using Zingo.Hub.TopicPanels;

namespace Zingo.Hub.Practice;

/// <summary>What the four practice scenes are built from. They see 18 units of height, or 24 on a tablet.</summary>
public abstract class PracticeScene(string name) : Scene(name)
{
    /// <summary>The world size of one unit of a drawing, and of one pixel of the virtual screen.</summary>
    protected const float Pixel = 1 / 64f;
    protected const string Art = PracticeRigs.Folder;
    protected const int SharkOrder = 2, DoorOrder = 4;
    protected const int ShellBehind = 4, ClamItemOrder = 10, ClamBodyOrder = 12, ShellInFront = 14;

    /// <summary>Beyond the widest screen by more than any swimmer's length.</summary>
    const float BoundX = 32;

    /// <summary>
    /// How far below its foot a gate's threshold starts: a door that stands is then not cut at all, which is cheaper to
    /// draw, and the sand in front hides the line at which a sinking door is cut.
    /// </summary>
    const float ThresholdDrop = 0.15f;

    public override IReadOnlyList<string> Exit => [TopicPanelBuilding.CloseButton, "HomeBtn"];

    protected static float HalfHeight => Screen.Height * Pixel / 2;
    protected static float HalfWidth => Screen.Width * Pixel / 2;

    /// <summary>A drawing at the size at which it was drawn.</summary>
    protected static Sprite Picture(string path) => Sprite.Named(path).Transformed(Matrix3x2.CreateScale(Pixel));

    /// <summary>The height at which a rig shows at the size at which it was drawn.</summary>
    protected static float AsDrawn(Rig rig) => rig.Bounds.Height * Pixel;

    protected static void AddCamera(Stage stage) => stage.Camera(HalfHeight, Palette.Sea).With<Raycaster>();

    /// <summary>Adds the camera, the canvas and the manager, whose node it answers.</summary>
    protected static Node AddGame(Stage stage, CPracticeManagerBase manager, string music)
    {
        AddCamera(stage);
        stage.Music(music, volume: 0.5f);
        var root = stage.Add("Manager").With(manager).With<CPracticePositionData>();
        var canvas = stage.Canvas().ScaledFor(2048, 1152, match: Screen.Pick(0, 1, 1));
        var home = canvas.TwoTapButton("HomeBtn", Icon.Home).Require<TwoTapButton>();
        canvas.TopicChoice(manager.ui = new CPracticeUI { managerBase = manager, buttonHome = home });
        stage.IdleHand(manager.HintIdleSeconds, () => manager.WaitingMove, "PracticeHint").StuckSeconds = manager.HintStuckSeconds;
        return root;
    }

    /// <summary>Adds the trigger, off the right of the screen, at which swimmers are put away.</summary>
    protected static ObjectTrigger2D AddBound(Stage stage) =>
        stage.Add("Bound").At(BoundX, 0).Box(2, 40).AsTrigger().Attach<ObjectTrigger2D>();

    /// <summary>Adds a turtle who swims by once, far behind the play.</summary>
    protected static void AddPasserby(Stage stage, string tag, float y) => stage.Add("Turtle").At(5 - HalfWidth, y).Tagged(tag)
        .Rig(PracticeRigs.Turtle, PracticeRigs.Swimming, height: 1.4f).Order(Backdrop.MiddleOrder, Backdrop.SortingLayer)
        .Circle(1).OnLayer(Colliders.IgnoredLayer).With(new Movement { p_autoMode = true, p_speed = 1.2f });

    /// <summary>
    /// Builds a gate on its node and answers the door. The door, and all else that is masked, sinks into the threshold.
    /// </summary>
    protected static RigView AddGateway(Node gate, string doorName, string color)
    {
        gate.Add("Threshold").Mask(Sprite.Box(12, 12).Moved(0, -6 - ThresholdDrop), scope: gate);
        gate.Add("Cave").Sprite(Picture($"{Art}/cave"));
        return gate.Add(doorName).Rig(PracticeRigs.Gate, $"{GATE_ANIM.Gate_Wait}", AsDrawn(PracticeRigs.Gate), DoorOrder, color)
            .Masked(Masking.Outside).CuedSounds().Require<RigView>();
    }

    /// <summary>Adds one half of an open clam.</summary>
    protected static RigView AddClamHalf(Node clam, string name, Rig half, int order, string color) =>
        clam.Add(name).Rig(half, $"{CLAM_ANIM.Clam_Idle}", AsDrawn(half), order, color, loop: half == PracticeRigs.ClamShell)
            .Require<RigView>();
}
