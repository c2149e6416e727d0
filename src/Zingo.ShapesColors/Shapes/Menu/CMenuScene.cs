using Zingo.Mechanics.ShapeParts;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// The view after a choice: the camera pans from the conveyor over the meadow to where the chosen shape stands, the shape
/// appears, greets the child, and its scene opens.
/// </summary>
/// <remarks>
/// It starts when its node is shown. The pan's end is the only way on, so the view needs <see cref="p_Camera"/> and
/// <see cref="p_DesPosTrans"/>. A choice that none of <see cref="p_ShapeGOList"/> is named for still opens its scene.
/// </remarks>
sealed class CMenuScene : Component
{
    public const string DefaultChoice = "PombyShape_Circle";

    public const float PanSeconds = 3, BeforeGreeting = 0.75f, CircleGreeting = 4, OtherGreeting = 2, WithoutShape = 2.75f;

    public Node? p_Camera, p_DesPosTrans;

    /// <summary>The view's shapes, each named so that its name holds the scene name of its shape.</summary>
    public List<Node> p_ShapeGOList = [];

    public string m_ShapeNameChoice = "";
    public SoundClip? m_Sound_1, m_Sound_2;
    public SoundSource? m_AudioSource;

    /// <summary>What the view's scene does as the pan begins.</summary>
    public Action? Panning;

    /// <summary>What the shown shape does as it appears and as it greets; the view's scene fills these in.</summary>
    public Action<Node>? Appeared, Greeted;

    protected override void OnFirstFrame()
    {
        Panning?.Invoke();
        if (p_Camera is { } camera && p_DesPosTrans is { } destination)
        {
            Tween.Value(camera.Position.X, destination.Position.X, PanSeconds, x => camera.Position = camera.Position with { X = x })
                .For(Node).Eased(Ease.InOutSine).Then(EnableShape);
        }
        m_AudioSource = Get<SoundSource>();
        AudioManager.Play(ShapeMenuScene.ChoiceSound);
    }

    /// <summary>Shows the chosen shape, which says hello, and waits to open its scene.</summary>
    public void EnableShape()
    {
        m_ShapeNameChoice = Prefs.GetString(MainMenuController.ChoiceKey, DefaultChoice);
        Node? shown = null;
        foreach (var shape in p_ShapeGOList)
        {
            if (!shape.Name.Contains(m_ShapeNameChoice, StringComparison.Ordinal))
                continue;
            shape.IsActive = true;
            Appeared?.Invoke(shape);
            shown = shape;
        }
        m_AudioSource?.PlayOneShot(m_Sound_1);
        Run(WaitForChangeScene(shown));
    }

    IEnumerable<Wait> WaitForChangeScene(Node? shape)
    {
        if (shape is null)
            yield return Wait.Seconds(WithoutShape);
        else
        {
            var circle = m_ShapeNameChoice == DefaultChoice;
            if (!circle)
                yield return Wait.Seconds(BeforeGreeting);
            if (shape.Get<RigView>() is { } figure)
                figure.Order += 2;
            Greeted?.Invoke(shape);
            m_AudioSource?.PlayOneShot(m_Sound_2);
            yield return Wait.Seconds(circle ? CircleGreeting : OtherGreeting);
        }
        AudioManager2.Instance?.StopAllSound();
        var scene = m_ShapeNameChoice;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }
}
