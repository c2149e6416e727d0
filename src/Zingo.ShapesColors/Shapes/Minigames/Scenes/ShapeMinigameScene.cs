using Zingo.Mechanics.Effects;
using Zingo.ShapesColors.Shared;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A shape's minigame in a scene of its own: the shape's setting and music, the game that the subclass lays out, the
/// celebration at its end and the back button to the menu.
/// </summary>
abstract class ShapeMinigameScene(ShapeButton button) : MinigameScene(button.MinigameScene)
{
    const float CelebrationStart = 0.6f, CelebrationSeconds = 3;

    public ShapeButton Button => button;

    /// <summary>The three pieces of the scene's music, chained first, second, first, third.</summary>
    protected virtual IReadOnlyList<string> Music => PlayMusic;

    /// <summary>The pieces that the minigame scenes play unless they say otherwise.</summary>
    public static readonly IReadOnlyList<string> PlayMusic = ["Shapes-Play-1", "Shapes-Play-2", "Shapes-Play-3"];

    /// <summary>The sounds that the game plays, beyond the back button's and the end's.</summary>
    protected abstract IEnumerable<string> Sounds { get; }

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        Setting(stage);
        var music = CBGSound.Of(stage, Music, volume: 0.6f);
        var game = BuildGame(stage);
        stage.Sounds([MinigameManager.BackSound, .. Sounds]);
        (game.BGSound, game.m_EffectFinalMinigameManager) = (music, StrokeScene.AddCelebration(stage, CelebrationStart, CelebrationSeconds));
        AddBackButton(stage.Canvas(), game.OnClickBack);
    }

    protected abstract void Setting(Stage stage);

    /// <summary>Lays out the game and returns its controller.</summary>
    protected abstract ShapeSceneMinigame BuildGame(Stage stage);
}
