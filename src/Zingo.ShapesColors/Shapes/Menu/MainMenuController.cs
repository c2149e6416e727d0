using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// Runs the shapes menu: once the row of buttons has its choice, it hides the row's slot and shows the view of the chosen shape.
/// </summary>
/// <remarks>
/// The choice is kept in three places: the preference "ShapeNameChoice" (the scene to open), <see cref="playingShape"/>
/// (whose story plays after it) and <see cref="CurrentScene"/> (where the row stands when the menu opens again).
/// </remarks>
sealed class MainMenuController : Component, IOpensTheCurtain
{
    public const string ChoiceKey = "ShapeNameChoice", Music = "BG_Music";

    static readonly Slot<SHAPE_TYPE?> playing = new();
    static readonly Slot<string?> current = new();

    /// <summary>The shape last chosen; the star until one is.</summary>
    public static SHAPE_TYPE playingShape
    {
        get => playing.Value ?? SHAPE_TYPE.Star;
        set => playing.Value = value;
    }

    /// <summary>The scene last chosen, which the row centres on.</summary>
    public static string? CurrentScene
    {
        get => current.Value;
        set => current.Value = value;
    }

    public string shapeName = "";
    public bool m_isShapeScrolling;

    /// <summary>The row of buttons' view, hidden once a choice is made.</summary>
    public Node? p_MenuChoiceGO;

    /// <summary>The view that the camera pans to after a choice.</summary>
    public Node? ShapeScrolling;

    /// <summary>The menu's own figure, if the scene has one.</summary>
    public RigView? m_Skeleton;

    /// <summary>What the menu's figure does as the child looks for a shape, and when one is chosen.</summary>
    public const string FigureWait = "Wait", FigureChoice = "Choice";

    /// <summary>How long after <see cref="ReturnPlaySelectMenu"/> the menu's panel shows again.</summary>
    public const float ReturnSeconds = 1.5f;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        PlayAnim(FigureWait, true);
    }

    /// <summary>The row has its choice: the scrolling view is shown, and the camera pans to the chosen shape.</summary>
    public void ActiveScrolling(string scene)
    {
        if (m_isShapeScrolling)
            return;
        Shared.GC.Instance?.ClearMemory();
        ShapeScrolling?.IsActive = true;
        (m_isShapeScrolling, shapeName) = (true, scene);
        p_MenuChoiceGO?.IsActive = false;
    }

    /// <summary>Shows the menu's panel again after a moment.</summary>
    public void ReturnPlaySelectMenu() => After(ReturnSeconds, () => UIControllerShape.Instance()?.ShowUIMenu(true));

    /// <summary>The name of the menu figure's animation that <see cref="PlayAnim"/> plays for a name.</summary>
    public static string FigureAnimation(string name) => $"PombyShape_Menu_{name}Pomby";

    /// <summary>Plays one of the menu figure's animations from its setup pose.</summary>
    public void PlayAnim(string name, bool loop)
    {
        if (m_Skeleton is not { } skeleton)
            return;
        skeleton.ResetPose();
        skeleton.Play(FigureAnimation(name), loop);
    }

    /// <summary>A figure's animation went round: the chosen scene opens.</summary>
    public void MyLoopListener(RigView _) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(shapeName), SceneTransitionType.Fade);

    public void MyStartListener(RigView _)
    {
    }

    public void MyEndListener(RigView _)
    {
    }
}
