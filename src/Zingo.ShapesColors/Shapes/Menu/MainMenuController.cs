using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// Runs the shapes menu: the music, and once the carousel has its choice, the pan to the chosen shape and its scene.
/// </summary>
/// <remarks>
/// The choice is kept in three places: the preference "ShapeNameChoice" (the scene to open), <see cref="playingShape"/>
/// (whose story plays after it) and <see cref="CurrentScene"/> (where the carousel stands when the menu opens again).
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

    /// <summary>The scene last chosen, which the carousel centres on.</summary>
    public static string? CurrentScene
    {
        get => current.Value;
        set => current.Value = value;
    }

    public string shapeName = "";
    public bool m_isShapeScrolling;

    bool leaving;

    protected override void OnFirstFrame() => CSceneTransitionManager.Instance.CloseAllTransitions(0);

    /// <summary>The shape in the slot was tapped: it says its name and leaps, the camera closes in, and its scene opens.</summary>
    public void Choose(ShapeButton button, Node cart)
    {
        if (m_isShapeScrolling)
            return;
        AudioManager.Play(ShapeMenuScene.ChoiceSound);
        AudioManager.Play(button.Type.Voice);
        if (cart.GetInChildren<RigView>() is { } figure)
            figure.Play(button.Name + ShapeRigs.MenuChoice, loop: false);
        var camera = Camera.Main;
        Tween.Value(camera.Zoom, ChoiceZoom, ChoiceSeconds, zoom => camera.Zoom = zoom).For(Node).Eased(Ease.InOutSine);
        Tween.Value(camera.Node.Position.Y, CloseUpY, ChoiceSeconds, y => camera.Node.Position = camera.Node.Position with { Y = y })
            .For(Node).Eased(Ease.InOutSine);
        ActiveScrolling(button);
    }

    /// <summary>Remembers the choice and opens the shape's scene.</summary>
    public void ActiveScrolling(ShapeButton button)
    {
        if (leaving)
            return;
        (leaving, m_isShapeScrolling) = (true, true);
        shapeName = button.Scene;
        Prefs.Set(ChoiceKey, button.Scene);
        (playingShape, CurrentScene) = (button.Type, button.Scene);

        // While the chosen shape leaves, home would race its scene for the curtain.
        if (UIControllerShape.Instance()?.m_gHome?.Get<TwoTapButton>() is { } home)
            home.IsAllowed = () => false;
        After(ChoiceSeconds, () =>
        {
            AudioManager2.Instance?.StopAllSound();
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(shapeName), SceneTransitionType.Fade);
        });
    }

    const float ChoiceSeconds = 2.2f, ChoiceZoom = 1.6f, CloseUpY = -160;
}
