namespace Zingo.Mechanics.Films;

/// <summary>
/// The screen on which a pack's chosen film plays, with its one way out while it plays, the back arrow in the corner that
/// skips the rest of the film for wherever its end would go, and its end screen, whose return then stands in for it. The
/// pack names the scene, says
/// which films are its entries and what each is called when it plays again (<see cref="Voices"/>), and makes the manager
/// that knows which film was chosen and where the child goes after it (<see cref="NewManager"/>).
/// </summary>
public abstract class StoryboardScene(string name) : Scene(name), IOpensTheCurtain
{
    public const string BackButtonName = "BackBtn", EndName = "Screen Button";

    public override IReadOnlyList<string> Exit => [BackButtonName, $"{EndName}/Return"];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>The names that the end screen says before a film plays again.</summary>
    protected abstract IEnumerable<string> Voices { get; }

    /// <summary>The pack's manager, which the scene then hands its buttons.</summary>
    protected abstract StoryboardManager NewManager();

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(Voices);
        var canvas = stage.Canvas().Order(200);
        var end = canvas.Add(EndName).Stretch();
        end.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.35f));
        end.Add("Return").Anchor(Corner.Center, -170, 0).RoundButton(Icon.Back, 220);
        end.Add("Replay").Anchor(Corner.Center, 170, 0).RoundButton(Icon.Replay, 220);
        var skip = canvas.RoundButton(BackButtonName, Icon.Back, Corner.TopLeft);
        var manager = NewManager();
        (manager.skipButton, manager.screenButton, manager.storyboardScene) = (skip, end, Name);
        stage.Add("Storyboard").With(manager);
    }
}
