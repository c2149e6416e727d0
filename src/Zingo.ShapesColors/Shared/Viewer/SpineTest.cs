using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Shapes;

namespace Zingo.ShapesColors;

/// <summary>
/// The developers' viewer of the shapes and colours figures: a button for each; a tap puts the figure on the stage and plays
/// its first animation, the pause button stops and starts it with every sound, the Space key turns it round, and back,
/// which shows once the animation has run through, returns to the list.
/// </summary>
sealed class SpineTestScene() : Scene(SpineTest.SceneName)
{
    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [];

    protected override void Build(Stage stage)
    {
        var cell = new Vector2(212, 88);
        stage.FittedCamera();
        stage.Room(furnished: false);
        var canvas = stage.Canvas().ScaledFor(2048, 1152, match: 1);
        var list = canvas.Add("List").Panel(0, 0, Palette.Cream.WithAlpha(0.92f)).Stretch(new Insets(24, 24, 24, 24));
        var grid = list.Add("Figures").Stretch(new Insets(12, 12, 12, 12)).Grid(cell, 10, columns: 9);
        var test = new SpineTest { m_Stage = stage.Add("Figure").At(0, -380), m_List = list };
        foreach (var rig in SpineTest.Figures)
        {
            var label = SpineTest.LabelOf(rig);
            test.m_gListBtn.Add(grid.Add(label).WordButton(label, Palette.Sea, cell.X, cell.Y).OnTap(() => test.ClickPlaySpine(label)));
        }
        test.m_gBtnPause = canvas.Add(SpineTest.PauseName).Anchor(Corner.TopRight, -200, -90).WordButton(SpineTest.Pause, Palette.Orange, 320, 110);
        test.m_gBtnPause.OnTap(() => test.ClickPausePlay(test.PauseLabel));
        test.m_gBtnBack = canvas.Add(SpineTest.BackName).Anchor(Corner.TopLeft, 200, -90).WordButton("BACK", Palette.Leaf, 320, 110);
        test.m_gBtnBack.OnTap(test.ClickBack);
        stage.Add("Viewer").With(test);
    }
}

/// <summary>Shows one figure at a time from the list, with pause and back.</summary>
public sealed class SpineTest : Component
{
    public const string SceneName = "ShapesColors_SpineTest", PauseName = "Pause", BackName = "Back", Pause = "PAUSE", Unpause = "UNPAUSE";
    public const float HoldSeconds = 0.1f;

    public List<Node> m_gListBtn = [];

    /// <summary>The board on which the buttons lie, hidden with them.</summary>
    public Node? m_List;
    public Node m_gBtnPause = null!, m_gBtnBack = null!;
    public RigView? m_spineAnimation;

    /// <summary>Where the chosen figure stands.</summary>
    public Node m_Stage = null!;

    internal static IReadOnlyList<Rig> Figures => [.. new ShapeRigs().Members.Concat(new ColorRigs().Members).DistinctBy(LabelOf)];

    internal static string LabelOf(Rig rig) => rig.Name[(rig.Name.LastIndexOf('/') + 1)..];

    public string PauseLabel => m_gBtnPause.Find("Text")?.Get<TextView>()?.Text ?? Pause;

    protected override void OnFirstFrame()
    {
        m_gListBtn.ForEach(button => button.IsActive = true);
        m_List?.IsActive = true;
        (m_gBtnPause.IsActive, m_gBtnBack.IsActive) = (false, false);
    }

    public void ClickPlaySpine(string label)
    {
        if (Figures.FirstOrDefault(rig => LabelOf(rig) == label) is not { } rig)
            return;
        m_gListBtn.ForEach(button => button.IsActive = false);
        m_List?.IsActive = false;
        m_gBtnPause.IsActive = true;
        m_gBtnBack.IsActive = true;
        m_spineAnimation = m_Stage.Add(label).Rig(rig, rig.AnimationNames is [var first, ..] ? first : null, height: 600, loop: false).Require<RigView>();
        m_spineAnimation.TimeScale = 0;
        After(HoldSeconds, () => m_spineAnimation.TimeScale = 1);
        m_spineAnimation.Completed += _ => m_gBtnBack.IsActive = true;
    }

    public void ClickPausePlay(string label)
    {
        var pausing = label.Equals("pause", StringComparison.OrdinalIgnoreCase);
        m_gBtnPause.Find("Text")?.Get<TextView>()?.Text = pausing ? Unpause : Pause;
        m_spineAnimation?.TimeScale = pausing ? 0 : 1;
        foreach (var source in World.FindAll<SoundSource>())
        {
            if (pausing)
                source.Pause();
            else
                source.UnPause();
        }
    }

    public void ClickBack() => Scenes.Load(SceneName);

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Space) && m_spineAnimation?.Node is { } figure)
            figure.LocalScale = figure.LocalScale with { X = -figure.LocalScale.X };
    }
}
