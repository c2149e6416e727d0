using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// Runs the shapes menu: the music, and once the row of buttons has its choice, the close-up of the chosen shape and its scene.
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

    bool leaving;

    protected override void OnFirstFrame() => CSceneTransitionManager.Instance.CloseAllTransitions(0);

    /// <summary>
    /// The row has its choice: the camera closes in on the chosen shape in the middle, and its scene opens.
    /// </summary>
    public void ActiveScrolling(string scene)
    {
        if (leaving)
            return;
        (leaving, m_isShapeScrolling, shapeName) = (true, true, scene);
        AudioManager.Play(ShapeMenuScene.ChoiceSound);
        var camera = Camera.Main;
        Tween.Value(camera.Zoom, ChoiceZoom, ChoiceSeconds, zoom => camera.Zoom = zoom).For(Node).Eased(Ease.InOutSine);
        Tween.Value(camera.Node.Position.Y, CloseUpY, ChoiceSeconds, y => camera.Node.Position = camera.Node.Position with { Y = y })
            .For(Node).Eased(Ease.InOutSine);
        After(ChoiceSeconds, () =>
        {
            AudioManager2.Instance?.StopAllSound();
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(shapeName), SceneTransitionType.Fade);
        });
    }

    const float ChoiceSeconds = 2.2f, ChoiceZoom = 1.6f, CloseUpY = -160;
}
