using Zingo.Mechanics.Effects;
using Zingo.ShapesColors.Shapes.Menu;
using Zingo.ShapesColors.Shapes.Minigames;

namespace Zingo.ShapesColors.Shapes.Scenes;

/// <summary>The pack's scene of each shape, named after its button: the film, the tracing and what follows.</summary>
sealed class PackShapeScenes : IFamily<Scene>
{
    public IEnumerable<Scene> Members => ShapeButtons.All.Select(button => new PackShapeScene(button));
}

/// <summary>
/// One shape's scene of the pack: its film, then the tracing, then its minigame here or in a scene of its own, and the
/// story. Its back button goes back to the shapes menu on one tap, which shows the shape just played in the middle.
/// </summary>
sealed class PackShapeScene(ShapeButton button) : ShapeScene(HomeOf(button), ShapeRows.Of(button.Shape))
{
    const string FilmFolder = "Prefabs/Shape_Stories/";
    const string IdlePrompt = "Are-You-There";
    const float MinigameFanfare = 0.6f, MinigameCelebration = 3;

    public ShapeButton Button => button;

    static StrokeHome HomeOf(ShapeButton button) => new(_ => button.Scene, GlobalDefine.POMBYSHAPE_MENU, _ =>
    {
        MainMenuController.playingShape = button.Type;
        // The hub's tracing leaves its name behind, and in the pack the tracing leads on to the minigame.
        if (UserCache.GetActivityName() == nameof(ActivityName.Tracing))
            UserCache.SetActivityName(ActivityName.None);
    }, StepsBack: true);

    protected override void AddSequel(Stage stage, MainGameControllerShape controller)
    {
        controller.shapeName = "txt" + button.Shape;
        if (Template.Load(FilmFolder + button.Shape) is { } film)
            controller.m_Introduce = film.Spawn(stage.Add("Introduce")).Require<RigView>();
        if (button.HasOwnMinigame || ShapeMinigames.Of(button) is not { } minigame)
            return;
        controller.p_GameType = "";
        controller.m_MiniGame = minigame(stage);
        controller.m_EffectFinalMinigameManager = AddCelebration(stage, MinigameFanfare, MinigameCelebration);
        controller.p_FinalMNGSound = MainGameControllerShape.Fanfare;
        stage.Sounds(IdlePrompt);
        stage.Find(nameof(AudioManager2))?.Require<AudioManager2>().sounds.Add(new(Shaking.IdlePrompt, SoundClip.Named(IdlePrompt)));
    }
}
